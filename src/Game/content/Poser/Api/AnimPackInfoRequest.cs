namespace Brimfrost.Game.Cloud;

/// <summary>Asks the site for animation packs, naming the wanted fields.</summary>
public sealed class AnimPackInfoRequest(params string[] urlids) : PackInfoRequest<AnimPackInfoRequest>(urlids)
{
    public bool GetAnimPackData;
}
