using Newtonsoft.Json.Linq;

namespace Brimfrost.Driver;

/// <summary>What a stage hands to the process that plays a journey.</summary>
internal sealed record JourneyOrder(JourneyOptions Options, string StageFolder, JToken Script);
