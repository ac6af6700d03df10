using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>Asks the site for gear packs, naming the wanted fields.</summary>
public sealed class GearPackInfoRequest(params string[] urlids) : PackInfoRequest<GearPackInfoRequest>(urlids)
{
    [JsonProperty(Order = DataOrder)]
    public bool GetGearPackData;
}
