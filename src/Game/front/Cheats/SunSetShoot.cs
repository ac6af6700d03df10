namespace Brimfrost.Game;

/// <summary>
/// A room's tool for sunset photo shoots: its owner swaps the sky and the fog and switches the sun off or on, for their own
/// picture, and sets lamps down where their rider stands, for everybody in the room.
/// </summary>
public sealed class SunSetShoot : Component
{
    public const string TemplatePath = "SunsetShoot";
    public const string AddLightCall = "RPC_AddLight";

    // Above the rider's head, so that the pool of light takes in the whole rider.
    private const float LampHeight = 2.5f;
    private const int MostLamps = 8;

    public NetworkView view = null!;

    /// <summary>The owner's buttons; nobody else sees them.</summary>
    public SceneObject panel = null!;

    /// <summary>Made from the scene's directional light when the tool starts, for each lamp.</summary>
    public Light lampTemplate = null!;

    public Color skyboxTint;
    public Color fogColor;
    public Material? sunlessSkybox;
    public Material? regularSkybox;
    public Color regularSkyboxTint;
    public Color regularFogColor;

    [NotCopied]
    private readonly Queue<SceneObject> lamps = [];

    [NotCopied]
    private Light? directionalLight;

    public void RemoveSun() => Show(sunlessSkybox, skyboxTint, false, fogColor);

    public void PutBackSun() => Show(regularSkybox, regularSkyboxTint, true, regularFogColor);

    public void AddLightAtCharacter()
    {
        Log.Info("Add light at character's location");
        if (Cheater.GetMyCharacter() is { } rider)
            view.CallBuffered(AddLightCall, rider.spinController.rb.Position, rider.Transform.EulerAngles.Y);
    }

    /// <summary>Shows the owner's buttons, and takes the usual sky back when they go.</summary>
    public void SetPanelShown(bool shown)
    {
        panel.SetActive(shown && view.IsMine);
        if (!shown)
            PutBackSun();
    }

    protected override void Awake() => view.On<Vector3, float>(AddLightCall, RPC_AddLight);

    protected override void Start()
    {
        panel.SetActive(view.IsMine);
        regularSkybox ??= RenderSettings.Skybox;
        (regularSkyboxTint, regularFogColor) = (regularSkybox?.Color ?? regularSkyboxTint, RenderSettings.FogColor);
        sunlessSkybox ??= SceneManager.FindComponent<AtmosphereHandler>()?.sunlessSkybox;
    }

    private void RPC_AddLight(Vector3 position, float angle)
    {
        if (!position.IsFinite())
            return;
        var lamp = lampTemplate.SceneObject.Instantiate();
        lamp.SetActive(true);
        lamp.Transform.SetPositionAndRotation(position + new Vector3(0, LampHeight, 0), Quaternion.Euler(0, angle, 0));
        lamps.Enqueue(lamp);
        if (lamps.Count > MostLamps)
            lamps.Dequeue().Destroy();
    }

    private void Show(Material? skybox, Color tint, bool sun, Color fog)
    {
        RenderSettings.Skybox = skybox ?? RenderSettings.Skybox;
        RenderSettings.Skybox?.Color = tint;
        directionalLight ??= BrimUtilities.FindIncludeInactive("Directional light")?.GetComponent<Light>();
        if (directionalLight == null)
            Log.Error("\"Directional light\" could not be found");
        else
            directionalLight.Enabled = sun;
        RenderSettings.FogColor = fog;
    }
}
