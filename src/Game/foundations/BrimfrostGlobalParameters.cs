/*
 * Supplies the wording for four named text parameters; names match by exact case, and any other
 * gives null.
 */
namespace Brimfrost.Game;

public sealed class BrimfrostGlobalParameters : GlobalParameterSource
{
    public override string? GetParameterValue(string name) => name switch
    {
        "GEAR_PACK_TERM" => "gear pack",
        "GEAR_PACK_TERM_PLURAL" => "gear packs",
        "ANIM_PACK_TERM" => "grab pack",
        "ANIM_PACK_TERM_PLURAL" => "grab packs",
        _ => null,
    };
}
