namespace Brimfrost.Desktop;

internal sealed partial class ShadowMap
{
    // The corners of the picture, in the engine's clip space, whose depth runs from 0 to 1.
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    /// <summary>
    /// The wide cascade fitted around what the camera sees within <paramref name="reach"/> metres in front of it (and behind
    /// it, for an orthographic camera whose near plane lies behind it), in the sun's view.
    /// </summary>
    private static (Vector3 Center, float Radius, float Depth) Fit(Camera camera, Matrix4x4 toLight, float reach)
    {
        if (!Matrix4x4.Invert(camera.View * camera.Projection, out var fromClip))
            return (Vector3.Transform(camera.Transform.Position, toLight), reach, Depth);

        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in Corners)
        {
            var (start, end) = (Unproject(corner, 0), Unproject(corner, 1));
            var (startDepth, endDepth) = (Vector3.Dot(start - eye, forward), Vector3.Dot(end - eye, forward));
            Include(Math.Max(startDepth, -reach));
            Include(Math.Min(endDepth, reach));

            void Include(float depth)
            {
                var along = endDepth > startDepth ? Math.Clamp((depth - startDepth) / (endDepth - startDepth), 0, 1) : 0;
                var inLight = Vector3.Transform(Vector3.Lerp(start, end, along), toLight);
                (least, most) = (Vector3.Min(least, inLight), Vector3.Max(most, inLight));
            }
        }

        var half = (most - least) / 2;
        return (least + half, Math.Max(Math.Max(half.X, half.Y), NearRadius), Math.Max(Depth, 2 * half.Z + Depth));

        Vector3 Unproject(Vector2 corner, float depth)
        {
            var point = Vector4.Transform(new Vector4(corner, depth, 1), fromClip);
            return point.AsVector3() / point.W;
        }
    }
}
