namespace Brimfrost.Game;

/// <summary>A level's lamp. From afar it is a glow; as the camera nears, the glow gives way to a point light.</summary>
public sealed class LightSource : Component
{
    public Renderer[] _renderers = [];
    public Light _light = null!;
    public SceneObject _sphereGrabber = null!;
    public VisibilityChange _visibilityChange = null!;
    public Color targetLightColor = Color.White;

    /// <summary>The squared distance at which the glow is at its fullest.</summary>
    public float _startFadeBillboardDistance = 4000;

    /// <summary>The squared distance at which the light has faded to nothing.</summary>
    public float _startShowLightDistance = 8000;

    public float _maxOpacity = 0.4f;
    public float _lightDisableThreshold = 0.1f;

    private bool _isVisible;
    private bool _isLightOn;
    private Camera? cam;

    public Camera? Cam => cam.IsAlive() ? cam : cam = Camera.Main;

    public void SetLightOn(bool on)
    {
        _isLightOn = on;
        foreach (var renderer in _renderers)
            renderer.SceneObject.SetActive(on);
        EnableLight(on);
    }

    public void EnableLight(bool enable) => _light.Enabled = enable;

    public void FadeBillboard(float interpolant)
    {
        foreach (var renderer in _renderers)
            renderer.Material!.Color = renderer.Material.Color.WithAlpha(_maxOpacity * Maths.Clamp01(interpolant));
    }

    protected override void Awake()
    {
        // Each glow fades by its own distance.
        foreach (var renderer in _renderers)
            renderer.Material = renderer.Material!.Copy();

        _sphereGrabber.Transform.LocalPosition = Vector3.Zero;
        ShowGrabber(GameControl.IsLevelEditor);
        EventBus.AddListener(LevelEvents.SetLightSourcesOn, Switch);
        EventBus.AddListener(LevelEvents.SetLightSourcesData, TakeData);
        EventBus.AddListener(LevelEvents.SetLightSourceGrabberShown, ShowGrabber);
        _visibilityChange.OnVisibilityChanged += SetVisible;
        SetLightOn(false);
    }

    protected override void LateUpdate()
    {
        if (!_isLightOn || !_isVisible || Cam is not { } camera)
        {
            // A lamp that has never been in view gets no notice of leaving it, and would shine at full strength.
            EnableLight(_isLightOn && _isVisible);
            return;
        }

        var fromCamera = Transform.Position - (PlayerCameras.NearestTo(Transform.Position) ?? camera).Transform.Position;
        Transform.Rotation = Quaternion.LookRotation(fromCamera);
        FadeBillboard(fromCamera.LengthSquared() / _startFadeBillboardDistance);

        var strength = 1 - fromCamera.LengthSquared() / _startShowLightDistance;
        _light.Color = targetLightColor.Shade(strength);
        EnableLight(strength > _lightDisableThreshold);
    }

    protected override void OnDestroy()
    {
        EventBus.RemoveListener(LevelEvents.SetLightSourcesOn, Switch);
        EventBus.RemoveListener(LevelEvents.SetLightSourcesData, TakeData);
        EventBus.RemoveListener(LevelEvents.SetLightSourceGrabberShown, ShowGrabber);
        _visibilityChange.OnVisibilityChanged -= SetVisible;
    }

    private void Switch(bool on)
    {
        _light.SceneObject.SetActive(on);
        SetLightOn(on);
    }

    private void TakeData(LightSourceData data)
    {
        // In this order, so that the scale of the object that carried the lamp doesn't stretch the glow.
        Transform.SetParent(data.container);
        Transform.LocalScale = new Vector3(data.scale);
    }

    private void ShowGrabber(bool show) => _sphereGrabber.SetActive(show);

    private void SetVisible(bool visible) => EnableLight(_isVisible = visible);
}
