namespace Brimfrost.Game;

public sealed partial class PoseData
{
    // Metres from its parent. Poses come from other players, and a bone beyond this takes the rider out of sight.
    private const float FarthestBone = 100;

    /// <summary>Captures the pose that a rider stands in.</summary>
    public static PoseData GetPoseData(Character character)
    {
        var (turning, moving) = PosedBones(character, RigSettings.CurrentRigSettings!);
        return new PoseData(RigSettings.CurrentVersion,
            [.. turning.Select(bone => bone.LocalRotation)], [.. moving.Select(bone => bone.LocalPosition)]);
    }

    /// <summary>
    /// Poses a rider wholly or not at all, and always reports which: at once, unless the rig has to be fetched.
    /// </summary>
    public static void SetPoseInfo(PoseInfo poseInfo, Character character, Action<bool> success)
    {
        if (poseInfo.rigType != character.CurrentRigType)
        {
            Log.Error($"Cannot set pose data of rig type [{poseInfo.rigType}] to character {character.Name} "
                + $"of rig type [{character.CurrentRigType}]");
            success(false);
        }
        else if (poseInfo.poseData is not { } data)
        {
            success(false);
        }
        else
        {
            RigSettings.GetRigSettings(data.rigVersion, rig =>
                success(rig != null && character.IsAlive() && character.root.IsAlive() && data.TryApply(character, rig)));
        }
    }

    private static (List<Transform> Turning, List<Transform> Moving) PosedBones(Character character, RigSettings rig)
    {
        (List<Transform> turning, List<Transform> moving) = ([], []);
        foreach (var bone in character.GetBones())
        {
            if (rig.GetBone(bone.Name) is not { } rigBone || !rigBone.rigType.HasFlag(character.CurrentRigType))
                continue;
            if (rigBone.rotateable)
                turning.Add(bone);
            if (rigBone.moveable)
                moving.Add(bone);
        }
        return (turning, moving);
    }

    private bool TryApply(Character character, RigSettings rig)
    {
        var (turning, moving) = PosedBones(character, rig);
        if (rotations == null || rotations.Length < turning.Count || positions == null || positions.Length < moving.Count
            || !rotations.All(rotation => rotation.Length() is > 0.5f and < 2)
            || !positions.All(position => position.Length() < FarthestBone))
            return false;
        foreach (var (bone, rotation) in turning.Zip(rotations))
            bone.LocalRotation = rotation;
        foreach (var (bone, position) in moving.Zip(positions))
            bone.LocalPosition = position;
        return true;
    }
}
