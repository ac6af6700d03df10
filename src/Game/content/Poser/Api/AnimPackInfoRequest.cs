using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>Asks the site for animation packs, naming the wanted fields.</summary>
public sealed class AnimPackInfoRequest(params string[] urlids) : PackInfoRequest<AnimPackInfoRequest>(urlids)
{
    [JsonProperty(Order = DataOrder)]
    public bool GetAnimPackData;
}
