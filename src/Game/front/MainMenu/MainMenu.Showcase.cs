namespace Brimfrost.Game;

// The rider beside the menu. It appears once it is dressed and posed.
public sealed partial class MainMenu
{
    private static readonly Dictionary<RigType, string> defaultDisplayPoses = new()
    {
        [RigType.Skier] = "xCqn5r",
        [RigType.Snowboarder] = "xblg3m",
        [RigType.Scooter] = "WSvzZz",
    };

    private CameraPerspectiveCharacter? cameraPerspectiveCharacter;
    private GearPackInfo? currentGearPackInfo;
    private bool isDisplayPoseSet;

    // A request for a pack or a pose. It is stopped with the preview, so its answer never meets another rider.
    private Coroutine? fetchTask;
    private Coroutine? buildTask;

    private static string DefaultDisplayPose(RigType rigType)
    {
        if (!defaultDisplayPoses.TryGetValue(rigType, out var pose))
            Log.Error($"No default display pose found for rig type {rigType}");
        return pose ?? "";
    }

    private bool TryShowStoredOutfit()
    {
        var stored = GearUtilities.TryLoadGearConfigFromPlayerPrefs();
        prefsGearExists = stored != null;
        if (stored == null)
            return false;
        // Mended here rather than by the build, so that an outfit without a board still stands as the player's rig.
        var outfit = GearUtilities.MakeRideable(stored, Login.Instance.GetCurrentRigType());
        DestroyPreview();
        selectBtn.SetVisible(false);
        customizeBtnGuest.SetVisible(true);
        fitIndex = StoredOutfit;
        Dress(new GearPackInfo { gearConfig = outfit }, "", DefaultDisplayPose(GearUtilities.DetermineRigType(outfit)));
        return true;
    }

    private void ShowFit(int index)
    {
        var fit = fits[fitIndex = index];
        DestroyPreview();
        selectBtn.SetVisible(false);
        customizeBtnGuest.SetVisible(false);
        selectBtn.Interactable = false;
        var request = new GearPackInfoRequest(fit.gearPackUrlid) { GetGearPackData = true, GetRigType = true };
        fetchTask = GearAPI.GetGearPackInfo(request, pack =>
        {
            pack ??= CompiledInPack(fit);
            if (pack == null)
            {
                characterFitLabel.Text = "";
                selectPanelContainer.Interactable = true;
                return;
            }
            Dress(pack, fit.fitName, fit.displayPoseUrlid, () =>
            {
                // The local default fit, which a guest wears anyway, is the one to customise; every other is offered.
                var isLocalDefault = !prefsGearExists && index == 0;
                selectBtn.SetVisible(!isLocalDefault);
                customizeBtnGuest.SetVisible(isLocalDefault && ShouldShowCharacterSwitcher);
            });
        });
    }

    /// <summary>
    /// The outfit of a rig's local default fit is compiled in, so that the showcase rider stands beside the menu even when
    /// no site answers. Any other fit has nothing to fall back on.
    /// </summary>
    private static GearPackInfo? CompiledInPack(CharacterFit fit) =>
        defaultFits.FirstOrDefault(entry => entry.Value == fit) is { Value: not null } local
            ? new GearPackInfo
            {
                urlid = fit.gearPackUrlid,
                rigType = local.Key,
                gearConfig = GearUtilities.GetDefaultGearConfig(local.Key),
            }
            : null;

    private void Dress(GearPackInfo pack, string fitName, string poseUrlid, Action? onBuilt = null)
    {
        PoseUtilities.LoadDummyCharacter(out var rider, out var rig);
        cameraPerspectiveCharacter = rig;
        rig.SceneObject.Name += " from main menu";
        rig.PlaceCamRect(new Rect(0.5f, ShouldShowCharacterSwitcher ? 0.3f : 0.19f, 1, 1));
        rig.SetFOV(40);
        rig.TrySetCameraEnabled(false);
        if (rider.GetComponentInChildren<Animation>() is { } animation)
        {
            animation.Stop();
            animation.Enabled = false;
        }
        selectPanelContainer.Interactable = false;
        rider.builder.defaultGearLayer = Layers.Preview;
        PoseUtilities.SetAutoRotate(rider);

        buildTask = rider.Build(pack.gearConfig ?? rider.FetchGearConfig(returnDefaultIfNone: true), built =>
        {
            selectPanelContainer.Interactable = !built;
            if (!built)
                return;
            rider.Transform.LocalPosition = Vector3.Zero;
            rider.Transform.LocalRotation = Quaternion.Identity;
            rider.Transform.ChangeLayersRecursively(Layers.Preview);
            (currentGearPackInfo, selectBtn.Interactable) = (pack, true);
            characterFitLabel.Text = string.IsNullOrEmpty(fitName)
                ? ""
                : Localization.Translate("mainmenu_fit_label", ("FIT_NAME", fitName));
            onBuilt?.Invoke();
            if (string.IsNullOrEmpty(poseUrlid))
                Reveal(rider, rig);
            else
                FetchPose(rider, rig, poseUrlid);
        });
    }

    private void FetchPose(Character rider, CameraPerspectiveCharacter rig, string urlid)
    {
        var request =
            new PoseInfoRequest(urlid) { GetRigType = true, GetRigVersion = true, GetPoseData = true, GetParameters = true };
        fetchTask = PoserAPI.GetPoseInfo(request, poses =>
        {
            // Even without the pose the player must be able to leaf on.
            selectPanelContainer.Interactable = true;
            // A default pose is packaged too, for when no site answers.
            if ((poses is [var fetched, ..] ? fetched : PoserAPI.FindAtHand(urlid)?.GetCopy()) is not { } pose)
                return;
            rider.SetAttached(pose.parameters?.isDetached != true);
            rider.SetPoseInfo(pose);
            Reveal(rider, rig);
        });
    }

    private void Reveal(Character rider, CameraPerspectiveCharacter rig)
    {
        isDisplayPoseSet = selectPanelContainer.Interactable = true;
        rig.TrySetCameraEnabled(true);
        rider.Transform.LocalPosition = -Vector3.UnitZ;
        rider.Transform.TweenLocalPosition(Vector3.Zero, 1).SetEase(static t => 1 - MathF.Pow(1 - t, 5));
    }

    private void DestroyPreview()
    {
        fetchTask?.Stop();
        buildTask?.Stop();
        if (cameraPerspectiveCharacter.IsAlive())
        {
            cameraPerspectiveCharacter.TrySetCameraEnabled(false);
            cameraPerspectiveCharacter.SceneObject.Destroy();
        }
        (cameraPerspectiveCharacter, currentGearPackInfo, isDisplayPoseSet) = (null, null, false);
    }

    private void OnSetMainMenuVisibility(bool visible) =>
        this.ActionAfterFrames(1, () => cameraPerspectiveCharacter?.TrySetCameraEnabled(visible && isDisplayPoseSet));
}
