namespace Brimfrost.Engine;

/// <summary>
/// Grips over a transform that move, turn or scale it with the pointer: arrows, rings and square-ended stems in the axis
/// colours (x red, y green, z blue). A grip brightens under the pointer and turns yellow while held. Sizes are in pixels,
/// so the handles keep their size on the screen at any distance.
/// </summary>
public sealed partial class EditHandles
{
    /// <summary>The length of an arrow on the screen, in pixels.</summary>
    public const float Reach = 96;

    /// <summary>How near the pointer must come to a grip to take it, in pixels.</summary>
    public const float PickDistance = 9;

    /// <summary>The grip in the middle: the uniform scale box or the smart move disc.</summary>
    public const int Centre = 3;

    private Vector3 startPosition;
    private Quaternion startRotation;
    private Vector3 startScale;
    private Vector2 startPixel;
    private float startAlong;

    public EditHandleMode Mode { get; set; } = EditHandleMode.Move;

    public EditSpace Space { get; set; }

    /// <summary>Null shows nothing.</summary>
    public Transform? Target { get; set; }

    /// <summary>Which of x, y and z may be changed; the others show no grip.</summary>
    public bool[] Axes { get; } = [true, true, true];

    /// <summary>The grip under the pointer: 0 to 2 for an axis, <see cref="Centre"/>, or -1.</summary>
    public int Hovered { get; private set; } = -1;

    /// <summary>The grip being dragged, or -1.</summary>
    public int Held { get; private set; } = -1;

    public bool IsHeld => Held >= 0;

    /// <summary>Degrees that the ring held now has turned the target since the drag began, about its axis.</summary>
    public float TurnedDegrees { get; private set; }

    public bool IsShown => Target != null && Target.SceneObject.ActiveInHierarchy && Mode != EditHandleMode.None;

    /// <summary>Raised once when a drag ends, with the pose that the target had when it began.</summary>
    public event Action<Vector3, Quaternion, Vector3>? Released;

    /// <summary>The world direction of an axis in the current space.</summary>
    public Vector3 AxisDirection(int axis)
    {
        var unit = axis switch { 0 => Vector3.Right, 1 => Vector3.Up, _ => Vector3.Forward };
        return Space == EditSpace.World && Mode is not (EditHandleMode.Scale or EditHandleMode.UniformScale)
            ? unit
            : Vector3.Transform(unit, IsHeld ? startRotation : Target?.Rotation ?? Quaternion.Identity);
    }

    /// <summary>Updates <see cref="Hovered"/> for the pointer and answers it.</summary>
    public int Hover(Camera camera, Vector2 pixel) => Hovered = IsHeld ? Held : Pick(camera, pixel);

    /// <summary>Takes the grip under the pointer. Answers false when there is none.</summary>
    public bool Begin(Camera camera, Vector2 pixel)
    {
        if (Target == null || Pick(camera, pixel) is var grip && grip < 0)
            return false;
        (Held, Hovered, startPixel, TurnedDegrees) = (grip, grip, pixel, 0);
        (startPosition, startRotation, startScale) = (Target.Position, Target.Rotation, Target.LocalScale);
        if (grip < Centre)
            startAlong = AlongAxis(camera, pixel, grip);
        return true;
    }

    /// <summary>Moves the target for the pointer's new place. The smart grip is left to the owner.</summary>
    public void Drag(Camera camera, Vector2 pixel)
    {
        if (Target == null || Held < 0)
            return;
        switch (Mode)
        {
            case EditHandleMode.Move when Held < Centre:
                Target.Position = startPosition + AxisDirection(Held) * (AlongAxis(camera, pixel, Held) - startAlong);
                break;
            case EditHandleMode.Rotate when Held < Centre:
                TurnedDegrees = TurnDegrees(camera, pixel);
                Target.Rotation = Quaternion.AngleAxis(TurnedDegrees, AxisDirection(Held)) * startRotation;
                break;
            case EditHandleMode.Scale when Held < Centre:
                var factor = ScaleFactor(camera, pixel);
                Target.LocalScale = Held switch
                {
                    0 => startScale with { X = startScale.X * factor },
                    1 => startScale with { Y = startScale.Y * factor },
                    _ => startScale with { Z = startScale.Z * factor },
                };
                break;
            case EditHandleMode.UniformScale or EditHandleMode.Scale when Held == Centre:
                var drag = pixel - startPixel;
                Target.LocalScale = startScale * MathF.Max(0.02f, 1 + (drag.X - drag.Y) / (2 * Reach));
                break;
        }
    }

    /// <summary>Lets go of the grip, and raises <see cref="Released"/> when one was held.</summary>
    public void End()
    {
        if (Held < 0)
            return;
        Held = -1;
        Released?.Invoke(startPosition, startRotation, startScale);
    }

    /// <summary>Drops a drag without keeping its change.</summary>
    public void Cancel()
    {
        if (Held < 0 || Target == null)
            return;
        Held = -1;
        (Target.Position, Target.Rotation, Target.LocalScale) = (startPosition, startRotation, startScale);
    }
}
