/*
 * Exposes the template's board part, logging an error when it is missing.
 */
namespace Brimfrost.Game;

public sealed class GearSnowboard : Gear
{
    public SceneObject? snowboard;

    public SceneObject? Snowboard => Required(snowboard, "Snowboard");
}
