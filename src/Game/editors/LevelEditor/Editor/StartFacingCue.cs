namespace Brimfrost.Game;

/// <summary>
/// Lays two arrows on the snow at the start position: the way riders face when they start, and beside it the way down the
/// slope there, so that a start can be turned to face downhill. While the pointer is on the tilt's controls, a third arrow in
/// the middle of the view shows the way that a tilt makes the snow fall, before it is applied.
/// </summary>
public sealed class StartFacingCue : Component
{
    /// <summary>Metres from the start to the tip of the facing arrow, and of the downhill one beside it.</summary>
    private const float FacingLength = 10;
    private const float DownhillLength = 7;

    /// <summary>Metres between the two arrows, and over the snow, so that neither sinks into a bump.</summary>
    private const float Beside = 2.5f;
    private const float Lift = 0.15f;

    // A slope gentler than this (metres of drop for each metre across) shows no downhill arrow: there is no fall line to face.
    private const float FlatSlope = 0.01f;

    /// <summary>The way a tilt makes the terrain fall: each row of its heights rises over the one before, along z.</summary>
    public static readonly Vector3 TiltFall = -Vector3.UnitZ;

    public EditOverlay overlay = null!;

    /// <summary>The panel's tilt controls; while the pointer is on them the view shows which way a tilt falls.</summary>
    public RectTransform? tiltControls;
    public Color facingColor = Color.White;
    public Color downhillColor = Color.White;

    private PlayerStartPosition? start;

    /// <summary>The way down the slope at the start, on the level, or null on flat snow or without a start.</summary>
    public Vector3? Downhill { get; private set; }

    /// <summary>The way the start faces, on the level, or null without a start.</summary>
    public Vector3? Facing { get; private set; }

    /// <summary>Whether the view shows the way a tilt would fall.</summary>
    public bool ShowsTiltFall { get; private set; }

    protected override void LateUpdate()
    {
        overlay.Arrows.Clear();
        (Facing, Downhill) = (null, null);
        ShowTiltFall();
        if (start == null || !start.IsAlive() || !start.SceneObject.ActiveInHierarchy)
            start = SceneManager.FindComponent<PlayerStartPosition>();
        if (start == null || Terrain.Active is not { } terrain)
            return;

        var at = start.Transform.Position;
        var forward = start.Transform.Forward with { Y = 0 };
        if (forward.LengthSquared() < 1e-6f)
            return;
        Facing = Vector3.Normalize(forward);
        overlay.Arrows.Add(new OverlayArrow(OnSnow(terrain, at), OnSnow(terrain, at + Facing.Value * FacingLength), facingColor, 8));

        Downhill = DownhillAt(terrain, at);
        if (Downhill is not { } down)
            return;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.Up, Facing.Value)) * Beside;
        overlay.Arrows.Add(new OverlayArrow(
            OnSnow(terrain, at + side), OnSnow(terrain, at + side + down * DownhillLength), downhillColor, 5, Dashed: true));
    }

    /// <summary>Degrees from the way down the slope to the start's facing, about the vertical, or null when either is missing.</summary>
    public float? DegreesFromDownhill => Facing is { } facing && Downhill is { } down
        ? Vector3.SignedAngle(down, facing, Vector3.Up)
        : null;

    private void ShowTiltFall()
    {
        ShowsTiltFall = tiltControls != null && tiltControls.SceneObject.ActiveInHierarchy &&
                        Pointers.Hit(Input.MousePosition) is { } under && under.Transform.IsChildOf(tiltControls.Transform);
        if (!ShowsTiltFall || Terrain.Active is not { } terrain || LE_LevelEditorMain.Instance is not { Cam: { } camera } root)
            return;
        // As long as a quarter of the way to the middle of the view, so that it reads at any distance.
        var middle = root.CamPivot;
        var half = MathF.Max(10, Vector3.Distance(camera.Transform.Position, middle) * 0.125f);
        overlay.Arrows.Add(new OverlayArrow(OnSnow(terrain, middle - TiltFall * half), OnSnow(terrain, middle + TiltFall * half),
            downhillColor, 10, Dashed: true));
    }

    private static Vector3 OnSnow(Terrain terrain, Vector3 point) => point with { Y = terrain.HeightAt(point) + Lift };

    /// <summary>The way down the slope at a point, on the level, or null on flat snow.</summary>
    public static Vector3? DownhillAt(Terrain terrain, Vector3 at)
    {
        const float Step = 2;
        var slope = new Vector3(
            terrain.HeightAt(at + new Vector3(Step, 0, 0)) - terrain.HeightAt(at - new Vector3(Step, 0, 0)), 0,
            terrain.HeightAt(at + new Vector3(0, 0, Step)) - terrain.HeightAt(at - new Vector3(0, 0, Step))) / (2 * Step);
        return slope.Length() < FlatSlope ? null : -Vector3.Normalize(slope);
    }
}
