namespace Brimfrost.Game;

public static partial class GrabUtilities
{
    /// <summary>Swaps the left and right of a posed skeleton that stands at the world's origin; parents come first.</summary>
    public static bool Mirror(IReadOnlyList<Transform> bones)
    {
        var normal = bones[0].Parent?.Right ?? Vector3.Right;
        var frames = bones.DistinctBy(bone => bone.Name)
            .ToDictionary(bone => bone.Name, bone => (bone.Position, bone.Forward, bone.Up));
        foreach (var bone in bones)
        {
            var source = frames.GetValueOrDefault(Counterpart(bone.Name), frames[bone.Name]);
            var variation = RigSettings.CurrentRigSettings?.GetBone(bone.Name)?.variation;
            var look = variation is RigBone.MirrorFlipsBoth or RigBone.MirrorFlipsLook ? -source.Forward : source.Forward;
            var up = variation is RigBone.MirrorFlipsBoth or RigBone.MirrorFlipsUp ? -source.Up : source.Up;
            bone.SetPositionAndRotation(Vector3.Reflect(source.Position, normal),
                Quaternion.LookRotation(Vector3.Reflect(look, normal), Vector3.Reflect(up, normal)));
        }
        return true;
    }

    /// <summary>The name of the same bone on the other side; a bone on the centre line is its own.</summary>
    public static string Counterpart(string boneName) => boneName.Contains("left_", StringComparison.Ordinal)
        ? boneName.Replace("left_", "right_", StringComparison.Ordinal)
        : boneName.Replace("right_", "left_", StringComparison.Ordinal);
}
