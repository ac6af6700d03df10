using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>A level object that shows a painted sky from the site in place of the skybox.</summary>
public sealed partial class SkyDome : Component
{
    private const float FadeInSeconds = 2;

    public Material skyDomeMat = null!;
    public SkyDomeCamera skyDomeCamRef = null!;
    public LE_Object leObject = null!;
    public Renderer rend = null!;

    // In split screen, one for each player after the first.
    [NotCopied]
    private readonly List<SkyDomeCamera> furtherSkyCameras = [];

    private SkyDomeCamera? skyDomeCam;
    private Texture2D? skyDomeTex;
    private Coroutine? waitForMainCameraReadyCoroutine;
    private Color tint = Color.White;
    private float brightness;

    /// <summary>The dome that woke last. It may have been destroyed since.</summary>
    public static SkyDome? Instance { get; private set; }

    /// <summary>The sky that the level editor has chosen, taken by a dome placed afresh; set while the editor is open.</summary>
    public static Func<string>? EditorChoice { get; set; }

    /// <summary>Null when no sky is chosen, or the level's JSON info is damaged.</summary>
    public string? GetSkyDomeUrlid() => ReadInfo()?.urlid;

    public void SetSkyDomeUrlid(string urlid)
    {
        if (ReadInfo() is not { } info)
            return;

        info.urlid = urlid;
        leObject.JsonInfo = JsonConvert.SerializeObject(info);
    }

    /// <summary>Loads the sky that the level object names.</summary>
    public void Init()
    {
        WithMainCamera(camera => camera.Clear = CameraClear.Color);
        skyDomeCam ??= skyDomeCamRef.Instantiate();
        skyDomeCam.GetCamera().Enabled = false;
        DismountFurtherSkyCameras();
        // A dome placed afresh takes the editor's chosen sky; one that a level brought names its own, for the editor's panel.
        if (leObject.JsonInfo.Length == 0)
            leObject.JsonInfo = JsonConvert.SerializeObject(new SkyDomeInfo { urlid = EditorChoice?.Invoke() ?? "" });
        else if (GetSkyDomeUrlid() is { } chosen)
            EventBus.Broadcast(LevelEvents.SkyDomeNamed, chosen);
        if (GetSkyDomeUrlid() is not { Length: > 0 } urlid)
        {
            OnFailToSetSkyDome();
            return;
        }

        LevelUtilities.GetSkyDomeTexture(urlid, texture =>
        {
            if (IsDestroyed)
                return;
            if (texture != null)
            {
                OnLevelSkyDomeSet(texture);
                return;
            }

            OnFailToSetSkyDome();
            Log.Error($"Failed to get skydome texture for urlid {urlid}");
        });
    }

    public void SetTint(Color color)
    {
        tint = color;
        Shine(brightness);
    }

    protected override void Awake() => Instance = this;

    protected override void Start() => Init();

    // A second player's camera may come before or after the sky.
    protected override void Update()
    {
        if (skyDomeCam is not { Carrier.Clear: CameraClear.DepthOnly, skyDomeCamera.Enabled: true })
            return;

        for (var i = 0; i < Camera.Running.Count; i++)
        {
            if (Camera.Running[i] is not { IsMain: true, Clear: not CameraClear.DepthOnly } uncovered)
                continue;

            furtherSkyCameras.Add(skyDomeCamRef.Instantiate());
            furtherSkyCameras[^1].RideOn(uncovered);
        }
    }

    protected override void OnDestroy()
    {
        skyDomeTex?.Destroy();
        skyDomeCam?.Dismount();
        DismountFurtherSkyCameras();
    }

    private void DismountFurtherSkyCameras()
    {
        furtherSkyCameras.ForEach(camera => camera.Dismount());
        furtherSkyCameras.Clear();
    }

    private SkyDomeInfo? ReadInfo()
    {
        try
        {
            return JsonConvert.DeserializeObject<SkyDomeInfo>(leObject.JsonInfo);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void OnFailToSetSkyDome() => WithMainCamera(camera => camera.Clear = CameraClear.Sky);

    private void OnLevelSkyDomeSet(Texture2D texture)
    {
        var skyCamera = skyDomeCam!.GetCamera();
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(skyCamera.FarClip);

        skyDomeTex?.Destroy();
        rend.Material = skyDomeMat.Copy();
        rend.Material.MainTexture = skyDomeTex = texture;
        rend.Enabled = skyCamera.Enabled = true;
        Shine(0);
        Tween.KillAll(this);
        Tween.Over(this, FadeInSeconds, Shine);
        WithMainCamera(LinkSkydomeCameraWithMain);
    }

    // Until a sky has arrived the renderer holds no material of its own to tint.
    private void Shine(float share)
    {
        brightness = share;
        rend.Material?.Color = tint.Shade(share);
    }

    private void LinkSkydomeCameraWithMain(Camera camera)
    {
        skyDomeCam!.RideOn(camera);
        EventBus.Broadcast(LevelEvents.SkyDomeReady, this);
    }

    private void WithMainCamera(Action<Camera> callback)
    {
        waitForMainCameraReadyCoroutine?.Stop();
        waitForMainCameraReadyCoroutine = StartCoroutine(WaitForMainCameraReady());

        IEnumerator WaitForMainCameraReady()
        {
            yield return Wait.Until(() => Camera.Main != null);
            callback(Camera.Main!);
        }
    }
}
