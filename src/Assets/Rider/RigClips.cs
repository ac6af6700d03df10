/*
 * Turns a rig's moves into named animation states, each a clip with its layer and blend settings.
 * Create has PostureSolver work out every posture, then Held wraps a single figure as a one-key
 * clip, while Gesture makes a clip with a key for each timed posture. Clip reads the bone curves
 * from the solved figures and Slot joins the clip to its settings. Bones are matched by their
 * index in Skeleton.Bones throughout.
 */
namespace Brimfrost.Assets;

/// <summary>Makes the animation states of a rig type from its <see cref="Moves"/>.</summary>
internal static class RigClips
{
    // Stances share the lowest layer; each of these covers what lies below it.
    private const int LandingLayer = 1;
    private const int GrabLayer = 5;
    private const int PushLayer = 11;
    /// <summary>
    /// The highest layer, so the open hands cover the fingers of any stance, grab or push below.
    /// </summary>
    private const int HandsLayer = 12;

    private static readonly string[] pushes = [PoseNames.push, PoseNames.push2, PoseNames.skateLeft, PoseNames.skateRight];

    /// <summary>
    /// Shares its indices with Skeleton.Bones, which lets Clip look up a path by bone index.
    /// </summary>
    private static readonly string[] paths = [.. Skeleton.Bones.Select(PathOf)];

    public static AnimationClipSlots Create(RigType rig)
    {
        var moves = Moves.Of(rig);
        // No posture is solved into this figure; it serves the T-pose and the open hands.
        var rest = new Figure(rig);
        return new AnimationClipSlots
        {
            slots =
            [
                Held(PoseNames.tPoseAnim, rest, 0),
                .. moves.States.Select(state => Held(state.Key, PostureSolver.Solve(state.Value, rig), LayerOf(state.Key))),
                .. pushes.Select(name => Gesture(name, moves)),
                Slot(Clip(PoseNames.openHands, [0], [rest], IsFinger), 0, Holding(HandsLayer)),
            ],
        };
    }

    private static int LayerOf(string state) =>
        PoseNames.IsGrab(state) ? GrabLayer : state == PoseNames.landing ? LandingLayer : 0;

    /// <summary>
    /// "finger" also matches the fingertips, so a clip filtered by this leaves wrists and arms
    /// alone.
    /// </summary>
    private static bool IsFinger(string bone) =>
        bone.Contains("finger", StringComparison.Ordinal) || bone.Contains("thumb", StringComparison.Ordinal);

    private static ClipSlot Held(string state, Figure figure, int layer) =>
        Slot(Clip(state, [0], [figure], _ => true), state == PoseNames.tPoseAnim ? 0 : figure.Rig, Holding(layer));

    /// <summary>A rig without the gesture gets a state that moves nothing, for a pack to fill.</summary>
    private static ClipSlot Gesture(string state, Moves moves)
    {
        // The fallback is a single neutral key at 0 seconds. An additive state adds only
        // differences, and one key has none.
        var keys = moves.Gestures.GetValueOrDefault(state) ?? [(0, moves[PoseNames.nuetralAnim])];
        var clip = Clip(state, [.. keys.Select(key => key.Seconds)],
            [.. keys.Select(key => PostureSolver.Solve(key.Posture, moves.Rig))], _ => true);
        // Additive, so a push plays on top of whichever stance is showing, and it runs once
        // instead of holding its last key.
        return Slot(clip, PoseNames.IsParameterizedPose(state) ? moves.Rig : 0,
            new() { blendMode = AnimationBlendMode.Additive, wrapMode = WrapMode.Once, layer = PushLayer });
    }

    /// <summary>Grabs are started by a cross-fade; every other held state is always on, and only its weight changes.</summary>
    private static AnimationStateSettings Holding(int layer) =>
        new() { wrapMode = WrapMode.ClampForever, layer = layer, enabledByDefault = layer != GrabLayer };

    /// <summary>
    /// The state takes its name from the clip, so the two can't differ.
    /// </summary>
    private static ClipSlot Slot(AnimationClip clip, RigType editableFor, AnimationStateSettings settings) => new()
    {
        animationStateName = clip.Name,
        mobileCompatiblePose = true,
        exposeInEditorForRigType = editableFor,
        animationClip = clip,
        animationStateSettings = settings,
    };

    /// <summary>
    /// The first key alone decides which bones get curves, so all figures must be of one rig and
    /// stand in the same order as the times.
    /// </summary>
    private static AnimationClip Clip(string name, float[] times, Figure[] keys, Func<string, bool> includes) => new(name, times,
    [
        .. keys[0].BonesThat(BoneFreedom.Fixed).Where(i => includes(Skeleton.Bones[i].Name)).Select(i => new BoneCurve(
            paths[i], [.. keys.Select(key => key.LocalPositions[i])], [.. keys.Select(key => key.LocalRotations[i])])),
    ]);

    /// <summary>
    /// Climbs to the root, whose parent is negative, and joins the names on the way back: the chest
    /// becomes "root/pelvis/spine/chest".
    /// </summary>
    private static string PathOf(SkeletonBone bone) =>
        bone.Parent < 0 ? bone.Name : $"{PathOf(Skeleton.Bones[bone.Parent])}/{bone.Name}";
}
