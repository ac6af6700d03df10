using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>The grabs that older versions kept in the stored settings; entry i is slot i + 1.</summary>
public sealed class Legacy_GrabConfig
{
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Config[]? configs;

    public Legacy_GrabConfig() => configs = new Config[PoseUtilities.NUM_GRAB_SLOTS];

    public Legacy_GrabConfig(string[] grabNames, string[] urlids) =>
        configs = [.. urlids.Zip(grabNames, (urlid, name) => new Config { grab = name, id = urlid })];

    public Legacy_GrabConfig Copy() => new() { configs = configs?.ToArray() };

    public struct Config
    {
        public string? grab;

        /// <summary>The pose's urlid; empty for a slot without one.</summary>
        public string? id;
        public int uid;
        public bool onRail;
        public bool onGround;
        public bool latch;
        public float fadeInLength;
    }
}
