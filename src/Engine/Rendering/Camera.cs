namespace Brimfrost.Engine;

public enum CameraClear
{
    Sky,
    Color,

    /// <summary>Draws over what the cameras before it left.</summary>
    DepthOnly,
}

/// <summary>Looks along its object's +z.</summary>
public sealed class Camera : Tracked<Camera>
{
    public static IReadOnlyList<Camera> Running => Instances;

    /// <summary>The first running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => Instances.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>The narrowest and widest that a perspective projection can be made, in degrees.</summary>
    public const float MinFieldOfView = 0.01f, MaxFieldOfView = 179;

    /// <summary>Vertical, in degrees; kept within <see cref="MinFieldOfView"/> and <see cref="MaxFieldOfView"/>.</summary>
    public float FieldOfView
    {
        get;
        set => field = Math.Clamp(value, MinFieldOfView, MaxFieldOfView);
    } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 4000;

    /// <summary>The share of the screen or target to draw into, from 0 to 1, with y up from the bottom.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public CameraClear Clear { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The part of <see cref="Viewport"/> that lies on the screen or target. The picture is fitted to it.</summary>
    public Rect ShownViewport => Viewport.Intersect(new Rect(0, 0, 1, 1));

    public Vector2 PixelSize =>
        ShownViewport.Size * (Target == null ? Host.Window.Size : new Vector2(Target.Width, Target.Height));

    public float Aspect => MathF.Max(PixelSize.X, 1) / MathF.Max(PixelSize.Y, 1);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>With depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Aspect, NearClip, FarClip);

    public Frustum Frustum => new(View * Projection);

    /// <summary>x and y from 0 to 1 across the view, from its bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var inView = Vector3.Transform(point, View);
        var clip = Vector4.Transform(inView, Projection);
        return new Vector3((clip.X / clip.W + 1) / 2, (clip.Y / clip.W + 1) / 2, inView.Z);
    }

    /// <summary>The ray from the eye through a pixel of the window (y down).</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 pixel)
    {
        var viewport = ShownViewport;
        var window = Target == null ? Host.Window.Size : new Vector2(Target.Width, Target.Height);
        var share = new Vector2(pixel.X / window.X - viewport.X, 1 - pixel.Y / window.Y - viewport.Y) / viewport.Size;
        var (x, y) = (share.X * 2 - 1, share.Y * 2 - 1);
        if (Orthographic)
        {
            var origin = Transform.Position + Transform.Right * (x * OrthographicSize * Aspect) + Transform.Up * (y * OrthographicSize);
            return (origin, Transform.Forward);
        }

        var tan = MathF.Tan(FieldOfView * Maths.DegToRad / 2);
        var direction = Transform.Forward + Transform.Right * (x * tan * Aspect) + Transform.Up * (y * tan);
        return (Transform.Position, direction.Normalized);
    }

    /// <summary>A pixel of the window (y down) and, in z, the distance in front of the camera; negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var viewport = ShownViewport;
        var window = Target == null ? Host.Window.Size : new Vector2(Target.Width, Target.Height);
        var seen = WorldToViewportPoint(point);
        var share = new Vector2(viewport.X + seen.X * viewport.Width, viewport.Y + seen.Y * viewport.Height);
        return new Vector3(share.X * window.X, (1 - share.Y) * window.Y, seen.Z);
    }
}
