namespace Brimfrost.Game;

/// <summary>The rig that shows a preview rider beside a menu panel. It only steers the camera below it.</summary>
public sealed class CameraPerspectiveCharacter : Component
{
    /// <summary>While false, the camera cannot be switched on.</summary>
    public static bool CanShowCam = true;

    private Camera? cam;

    /// <summary>The camera that sees the preview layer; editors orbit and pan it.</summary>
    public Camera? Camera => cam;

    public void PlaceCamRect(Rect rect) => cam?.Viewport = rect;

    public void SetFOV(float fov) => cam?.FieldOfView = fov;

    public void SetDepth(int depth) => cam?.Depth = depth;

    public void SetCamYPos(float yPos) => cam?.Transform.Position = cam.Transform.Position with { Y = yPos };

    public void TrySetCameraEnabled(bool enable)
    {
        if (!enable || CanShowCam)
            cam?.Enabled = enable;
    }

    /// <summary>Slides the view sideways to the rectangle's left edge; its bottom stays, above what is kept clear below it.</summary>
    public void OnPlaceDummyCharacter(Rect rect, float animDuration)
    {
        if (cam != null)
            StartCoroutine(DoPlace(cam, rect with { Y = cam.Viewport.Y, Height = cam.Viewport.Height }, animDuration));
    }

    protected override void Awake()
    {
        cam = GetComponentInChildren<Camera>();
        if (cam == null)
            Log.Error("Could not find camera in children of CameraPerspectiveCharacter");
    }

    protected override void OnEnable() => EventBus.AddListener(EditorEvents.PlaceDummyCharacter, OnPlaceDummyCharacter);

    protected override void OnDisable() => EventBus.RemoveListener(EditorEvents.PlaceDummyCharacter, OnPlaceDummyCharacter);

    private static IEnumerator DoPlace(Camera camera, Rect goal, float duration)
    {
        var start = camera.Viewport;
        for (var t = 0f; t < 1;)
        {
            t = duration > 0 ? t + Time.DeltaTime / duration : 1;
            camera.Viewport = Rect.Lerp(start, goal, Maths.SmoothStep(0, 1, t));
            yield return null;
        }
        camera.Viewport = goal;
    }
}
