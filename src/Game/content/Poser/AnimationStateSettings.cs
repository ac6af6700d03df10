/*
 * Holds the playback settings that a ClipSlot carries beside its clip.
 */
namespace Brimfrost.Game;

public sealed class AnimationStateSettings
{
    public AnimationBlendMode blendMode;
    public WrapMode wrapMode;
    public bool enabledByDefault;
    public float initialWeight;
    public int layer;
}
