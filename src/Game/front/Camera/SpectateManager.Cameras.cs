/*
 * Puts the main camera at the followed rider's neck and back, and films a chosen player into a
 * texture with a second camera. SetGoProMode makes the switch and records the outcome in
 * isInGoProMode, which Update reads each frame to decide whether the zoom keys apply. PointCamera
 * turns the head view off before it hands the main camera another rider. The preview camera is
 * built at the first request and from then on shown, retargeted or hidden, independently of the
 * main one.
 */
namespace Brimfrost.Game;

// The head camera, and the player list's preview.
public sealed partial class SpectateManager
{
    private const float HeadFieldOfView = 106.6f;
    private const float PreviewFieldOfView = 36;
    private const float HeadNearClip = 0.1f;
    private const float UsualNearClip = 0.3f;
    private const float TransitionSeconds = 1;
    private const float StickThreshold = 0.1f;

    public RenderTexture spectateCamRT = null!;

    private Camera? previewCam;

    public bool isInGoProMode { get; private set; }

    public void ToggleGoProMode() => SetGoProMode(!isInGoProMode);

    public void SetGoProMode(bool on)
    {
        if (Camera.Main is not { } camera || camera.GetComponent<SmoothFollow>() is not { } follow) return;
        // Without a living tracker or a "neck" child the search yields null, so a request for the
        // head view then ends in the ordinary view, with the flag false.
        var neck = on && follow.camTracker.IsAlive()
            ? BrimUtilities.FindChildIncludeInactive(follow.camTracker.character.Transform, "neck")
            : null;
        isInGoProMode = neck != null;
        if (neck != null) follow.TurnOnGoProMode(camera, neck);
        else follow.TurnOffGoProMode();

        camera.NearClip = isInGoProMode ? HeadNearClip : UsualNearClip;
        // A transition still running would write the field of view against the new one, so it is
        // ended first.
        Tween.KillAll(camera);
        Tween.To(camera, () => camera.FieldOfView, value => camera.FieldOfView = value,
            isInGoProMode ? HeadFieldOfView : BrimUtilities.DEFAULT_FOV, TransitionSeconds).SetEase(Ease.Linear);
    }

    public void ShowPreviewCam(int playerId)
    {
        if (FindRider(playerId) is not { } rider)
        {
            HidePreviewCam();
            return;
        }
        previewCam ??= CreatePreviewCam();
        var follow = previewCam.GetComponent<SmoothFollow>()!;

        // The list selects its player anew at every refresh, which must not jolt the picture.
        if (previewCam.SceneObject.ActiveSelf && follow.camTracker == rider.camTracker) return;
        // Reached when the preview was hidden or showed another rider; taking over the rider's
        // rotation starts the picture facing the rider's way.
        previewCam.SceneObject.SetActive(true);
        previewCam.Transform.Rotation = rider.Transform.Rotation;
        follow.camTracker = rider.camTracker;
    }

    public void HidePreviewCam() => previewCam?.SceneObject.SetActive(false);

    protected override void Update()
    {
        if (!isInGoProMode || Focus.IsTyping || Camera.Main is not { } camera) return;
        var stick = VirtualAxes.Get("Vertical", player: null);
        // Plus 1 widens the view, minus 1 narrows it: Minus alone gives 1 - 0 = 1, and Minus with
        // Equal gives 1 - 1 = 0.
        var zoom = (Input.GetKey(Key.Minus) || Input.GetKey(Key.KeypadMinus) || stick < -StickThreshold).ToInt()
            - (Input.GetKey(Key.Equal) || Input.GetKey(Key.KeypadEqual) || stick > StickThreshold).ToInt();
        var zoomed = camera.FieldOfView + zoom * BrimUtilities.ZOOM_SPEED * Time.DeltaTime;
        camera.FieldOfView = Math.Clamp(zoomed, BrimUtilities.MIN_FOV, BrimUtilities.MAX_FOV_GOPRO);
    }

    protected override void OnDestroy() => spectateCamRT.Destroy();

    private Camera CreatePreviewCam() => GameLogic.Instance!.mainCameraPrefab.Instantiate(null, copy =>
    {
        copy.Name = "Spectate Preview Camera";
        copy.GetComponent<AudioListener>()?.DestroyNow();
        var camera = copy.GetComponent<Camera>()!;
        (camera.IsMain, camera.Target, camera.FieldOfView) = (false, spectateCamRT, PreviewFieldOfView);
        camera.CullingMask = LayerMask.AllExcept(Layers.Preview, Layers.SkyDome, Layers.NameTags);
    }).GetComponent<Camera>()!;
}
