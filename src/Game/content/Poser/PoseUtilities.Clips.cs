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
        if (_debug)
            Log.Info($"Bones for rig type {rigType}: {string.Join(", ", kept.Select(bone => bone.Name))}");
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
        if (keyframeTimes == null || poseInfos == null || keyframeTimes.Length != poseInfos.Length || poseInfos.Length == 0)
        {
            Log.Error("CreateAnimationAtPoses: " + (keyframeTimes == null ? "keyframeTimes is null"
                : poseInfos == null ? "poseInfos is null"
                : $"Key frame times length [{keyframeTimes.Length}] should be the same as "
                    + $"pose info length [{poseInfos.Length}]"));
            callback(null);
            return;
        }

        var bones = character.GetBones();
        var keys = new List<BonePosRotInfo[]>();
        PoseNext();

        // One pose at a time, so that key i is pose i even when a rig description has to be fetched in between.
        void PoseNext()
        {
            if (keys.Count == poseInfos.Length)
                callback(new AnimationClip("newclip", keyframeTimes, [.. bones.Select(CurveOf)]));
            else if (poseInfos[keys.Count] is { } pose)
                character.SetPoseInfo(pose, Record);
            else
                Record(false);
        }

        void Record(bool applied)
        {
            if (applied)
            {
                keys.Add(BonePosRotInfo.GetBonesPosAndRot(bones));
                PoseNext();
            }
            else
            {
                Log.Error($"Could not set pose {poseInfos[keys.Count]?.urlid} to character.");
                callback(null);
            }
        }

        BoneCurve CurveOf(Transform bone, int index) => new(BrimUtilities.CreateRelativePath(bone, "/"),
            [.. keys.Select(key => key[index].Pos)], [.. keys.Select(key => Quaternion.Normalize(key[index].Rot))]);
    }
}
