using Newtonsoft.Json.Linq;

namespace Brimfrost.Server;

/// <param name="Record">The item's whole record as JSON, with its "urlid".</param>
/// <param name="Picture">Its icon or texture as a PNG.</param>
public sealed record SeedItem(ItemType Type, JObject Record, byte[]? Picture = null);
