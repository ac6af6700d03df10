namespace Brimfrost.Game;

// Test mode, where the player spins the posed rider with the riding controls, and the grounds shown under it.
public sealed partial class GrabEditor
{
    // Degrees a second at full steer, lean or roll.
    private const float TestTurnRate = 180;

    /// <summary>What edit mode shows: the tools, the history and the keyframes. Test mode hides them.</summary>
    public SceneObject[] editPanel = [];

    /// <summary>What test mode shows: how to turn the rider, and the way back.</summary>
    public SceneObject? testPanel;

    /// <summary>A template of the grounds, copied under the preview rider whenever it is built.</summary>
    public GrabPreviewGroundOptions? groundPreviewTemplate;

    public Button? groundPreviewCycleButton;
    public Label? groundpreviewCycleButtonText;

    [NotCopied]
    public GrabPreviewGroundOptions? groundPreview;

    [NotCopied]
    public bool testMode;

    // The spin body's rotation when the rider was built; edit mode turns it back to this.
    [NotCopied]
    private Quaternion bodySaveRot = Quaternion.Identity;

    [NotCopied]
    private bool wasControllable;

    public void Button_Test()
    {
        if (dummyCharacter is not { IsBuilt: true } rider)
            return;
        ShowEditedPose();
        Handles.Cancel();
        SetTestMode(true);
        ReadSliders();

        // The controls turn the rider, but start none of its ride: a grab key must not play the worn pack over the pose.
        wasControllable = rider.Controllable;
        rider.SetControllable(false);
        rider.InitControls(0);
        Handles.Target = null;
    }

    public void Button_Edit()
    {
        SetTestMode(false);
        if (dummyCharacter is not { } rider)
            return;
        rider.Transform.Rotation = bodySaveRot;
        rider.controls.player = null;
        rider.SetControllable(wasControllable);
        ResetGizmo();
    }

    public void Button_CycleGroundPreviewOptions()
    {
        groundPreview?.CycleOptions();
        ShowGroundTitle();
    }

    /// <summary>Puts the grounds under the rider's board, showing the first of them.</summary>
    private void CreateGroundPreviews(Character rider)
    {
        bodySaveRot = rider.Transform.Rotation;
        groundPreview = groundPreviewTemplate?.SceneObject.Instantiate(rider.Transform).GetComponent<GrabPreviewGroundOptions>();
        if (groundPreview != null)
        {
            groundPreview.SceneObject.SetActive(true);
            groundPreview.Transform.ChangeLayersRecursively(Layers.Preview);
            groundPreview.SetOptionIndex(0);
        }
        groundPreviewCycleButton?.SceneObject.SetActive(groundPreview is { groundOptions.Count: > 1 });
        ShowGroundTitle();
    }

    private void ShowGroundTitle() => groundpreviewCycleButtonText?.Text = groundPreview?.GetCurrentOptionButtonTitle() ?? "";

    private void SetTestMode(bool on)
    {
        testMode = on;
        foreach (var part in editPanel)
            part.SetActive(!on);
        testPanel?.SetActive(on);
        groundPreview?.SetShown(!on);
    }

    // Steering spins the rider about the vertical, leaning flips it and the side-flip keys roll it, as in the air of a ride.
    private static void UpdateTestMode(Character rider)
    {
        var controls = rider.controls;
        var step = TestTurnRate * Time.DeltaTime;
        var body = rider.Transform;
        body.Rotation = Quaternion.AngleAxis(controls.Horizontal * step, Vector3.Up) * body.Rotation;
        body.Rotation *= Quaternion.AngleAxis(controls.Vertical * step, Vector3.Right)
            * Quaternion.AngleAxis(-controls.RotationSide * step, Vector3.Forward);
    }
}
