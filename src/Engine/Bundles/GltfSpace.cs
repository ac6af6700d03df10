namespace Brimfrost.Engine;

/// <summary>
/// Between the engine's space and glTF's, which is right-handed and counts v downward. Each is its own inverse.
/// </summary>
internal static class GltfSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 Flip(Vector3 point) => point with { X = -point.X };

    public static Quaternion Flip(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    public static Matrix4x4 Flip(Matrix4x4 matrix) => Mirror * matrix * Mirror;

    public static Vector2 Flip(Vector2 uv) => uv with { Y = 1 - uv.Y };

    public static int[] Flip(int[] triangles) => [.. triangles.Chunk(3).SelectMany(corners => corners.Reverse())];
}
