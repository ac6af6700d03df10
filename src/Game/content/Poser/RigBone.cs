using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>One bone of a <see cref="RigSettings"/>.</summary>
public sealed class RigBone
{
    public const int MirrorFlipsBoth = 0;
    public const int MirrorFlipsUp = 1;
    public const int MirrorFlipsLook = 2;
    public const int MirrorFlipsNothing = 3;

    public string boneName = "";

    /// <summary>Which axes of the bone turn round when a pose is mirrored; one of the constants above.</summary>
    public int variation;
    public bool rotateable;
    public bool moveable;

    [JsonConverter(typeof(RigMaskConverter))]
    public RigType rigType;
}
