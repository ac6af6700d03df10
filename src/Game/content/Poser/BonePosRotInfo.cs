namespace Brimfrost.Game;

/// <summary>The local pose of one bone at one moment.</summary>
public sealed class BonePosRotInfo(Transform bone)
{
    public string Name { get; set; } = bone.Name;
    public Vector3 Pos { get; set; } = bone.LocalPosition;
    public Quaternion Rot { get; set; } = bone.LocalRotation;

    public static BonePosRotInfo[] GetBonesPosAndRot(IEnumerable<Transform> bones) =>
        [.. bones.Select(bone => new BonePosRotInfo(bone))];
}
