namespace Brimfrost.Game;

/// <summary>
/// Nine fixed cameras on the number keys: a first press places one where the own rider's head is, a later press moves the main
/// camera there and a third goes back to the follow camera. Shift with the key deletes it; holding the key places it again
/// every second. From a spot the camera keeps looking at the rider being watched.
/// </summary>
public sealed partial class CameraSwitcher : Component
{
    public const string TemplatePath = "CameraSwitcher";
    public const int Spots = 9;
    private const float PlaceAgainSeconds = 1;
    private const float NoticeSeconds = 2;

    /// <summary>Degrees a second while = or - is held on a spot.</summary>
    public float fovChangeRate = 15;

    [NotCopied]
    private readonly float[] keyHoldTimes = new float[Spots];

    [NotCopied]
    private readonly PlacedCamSpot?[] placedCamSpots = new PlacedCamSpot?[Spots];

    [NotCopied]
    private Character? currentSpectatingCharacter;

    private int currentSpectatingId = -1;

    /// <summary>The slot in use, or -1 while the follow camera drives the main camera.</summary>
    public int CurrentCamIndex { get; private set; } = -1;

    public bool CameraExists(int i) => GetPlacedCamSpot(i) != null;

    public PlacedCamSpot? GetPlacedCamSpot(int i) => i is >= 0 and < Spots ? placedCamSpots[i] : null;

    public void PlaceCamera(int i)
    {
        Popup.Info("Place camera", $"Key {i + 1}", NoticeSeconds);
        var source = Cheater.Instance.cameraSteezeOn
            ? Camera.Main?.Transform
            : Character.Mine is { } mine ? BrimUtilities.FindChildIncludeInactive(mine.Transform, "neck") ?? mine.Transform : null;
        if (source == null)
            return;
        var spot = new PlacedCamSpot(source.Position, source.Rotation);
        spot.SetFollow(GetCurrentSpectatingCharacter()?.camTracker.Transform);
        placedCamSpots[i] = spot;
    }

    public void DeleteCamera(int i)
    {
        Popup.Info("Delete camera", $"Key {i + 1}", NoticeSeconds);
        placedCamSpots[i] = null;
        if (CurrentCamIndex != i)
            return;
        CurrentCamIndex = -1;
        UseCamSwitcher(false);
    }

    public void SwitchToCamera(int i)
    {
        if (CurrentCamIndex == i)
        {
            CurrentCamIndex = -1;
            UseCamSwitcher(false);
            Log.Info("Reset camera");
            return;
        }

        Log.Info($"Switch to camera key {i + 1}");
        if (GetPlacedCamSpot(i) is not { } spot || Camera.Main is not { } camera)
            return;
        UseCamSwitcher(true);
        CurrentCamIndex = i;
        spot.SetFollow(GetCurrentSpectatingCharacter()?.camTracker.Transform);
        camera.FieldOfView = spot.fieldOfView;
        camera.Transform.SetPositionAndRotation(spot.position, spot.rotation);
    }

    /// <summary>The follow camera drives the main camera exactly while no spot is in use.</summary>
    public void UseCamSwitcher(bool use)
    {
        if (Camera.Main is not { } camera)
            return;
        camera.GetComponent<SmoothFollow>()?.Enabled = !use;
        camera.FieldOfView = BrimUtilities.DEFAULT_FOV;
    }

    public Character? GetCurrentSpectatingCharacter()
    {
        var watched = SpectateManager.Instance?.SpectatingId ?? Network.LocalPlayer.ActorNumber;
        if (watched != currentSpectatingId || !currentSpectatingCharacter.IsAlive())
            (currentSpectatingId, currentSpectatingCharacter) = (watched, Character.GetCharacterFromActorId(watched));
        return currentSpectatingCharacter;
    }
}
