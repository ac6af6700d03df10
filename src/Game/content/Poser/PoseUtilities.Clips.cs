namespace Brimfrost.Game;

public static partial class PoseUtilities
{
    /// <summary>The bones that a rig type has among some nodes, in their order.</summary>
    public static List<Transform> FilterBones(IEnumerable<Transform> bones, RigType rigType, bool destroyInvalidBones)
    {
        var rig = RigSettings.CurrentRigSettings;
        var kept = new List<Transform>();
        foreach (var node in bones.Where(node => node.GetComponent<Bone>() != null))
        {
            if (rig?.GetBone(node.Name) is not { } bone)
                Log.Error($"Could not find bone named {node.Name}");
            else if (bone.rigType.HasFlag(rigType))
                kept.Add(node);
            else if (destroyInvalidBones)
                node.SceneObject.Destroy();
        }
        return kept;
    }

    /// <summary>A clip that holds one pose for a second.</summary>
    public static void ClipFromPose(Character character, PoseInfo poseInfo, Action<AnimationClip?> callback) =>
        ClipFromPoses(character, [poseInfo, poseInfo], [0, 1], callback);

    /// <summary>
    /// Poses the rider once for each key and records its bones. Calls back exactly once, with null unless every pose applied.
    /// </summary>
    public static void ClipFromPoses(
        Character character, PoseInfo?[]? poseInfos, float[]? keyframeTimes, Action<AnimationClip?> callback)
    {
        if (keyframeTimes == null)
            Fail("keyframeTimes is null");
        else if (poseInfos == null)
            Fail("poseInfos is null");
        else if (keyframeTimes.Length != poseInfos.Length || poseInfos.Length == 0)
            Fail($"Key frame times length [{keyframeTimes.Length}] should be the same as pose info length [{poseInfos.Length}]");
        else
            StaticCoroutine.Instance.StartCoroutine(CreateAnimationAtPoses(character, poseInfos, keyframeTimes, callback));

        void Fail(string reason)
        {
            Log.Error($"CreateAnimationAtPoses: {reason}");
            callback(null);
        }
    }

    // One pose at a time, so that key i is pose i even when a rig description has to be fetched in between. Nothing else waits.
    private static IEnumerator CreateAnimationAtPoses(
        Character character, PoseInfo?[] poseInfos, float[] keyframeTimes, Action<AnimationClip?> callback)
    {
        var bones = character.GetBones();
        var keys = new List<BonePosRotInfo[]>();
        foreach (var pose in poseInfos)
        {
            var (isAnswered, key) = (false, default(BonePosRotInfo[]));
            if (pose != null && character.IsAlive())
            {
                // Recorded within the callback, before the frame's animation poses the rider again.
                character.SetPoseInfo(
                    pose, applied => (isAnswered, key) = (true, applied ? BonePosRotInfo.GetBonesPosAndRot(bones) : null));
                while (!isAnswered)
                    yield return null;
            }

            if (key == null)
            {
                Log.Error($"Could not set pose {pose?.urlid} to character.");
                callback(null);
                yield break;
            }

            keys.Add(key);
        }

        callback(new AnimationClip("newclip", keyframeTimes, [.. bones.Select(CurveOf)]));

        BoneCurve CurveOf(Transform bone, int index) => new(BrimUtilities.CreateRelativePath(bone, "/"),
            [.. keys.Select(key => key[index].Pos)], [.. keys.Select(key => Quaternion.Normalize(key[index].Rot))]);
    }
}
