namespace Brimfrost.Game;

// Saving the pose as a new one or over the current one, opening one of one's own, and leaving.
public sealed partial class GrabEditor
{
    [NotCopied]
    private Coroutine? saveTask;

    /// <summary>Asks for the name, then saves: as a new pose, or over the current one for the update button.</summary>
    public void Button_SaveGrab(bool saveAs)
    {
        var popup = Popup.Translated(saveAs ? "grabeditor_save_as" : "grabeditor_update", "grabeditor_pick_name");
        popup?.ShowInputField(name => ConfirmSave(name, saveAs)).ShowButton("cancel");
        Vellum_PopupText.SetDefaultInputFieldText(currentPose?.name ?? "");
    }

    private void ConfirmSave(string name, bool saveAs)
    {
        // An empty name is refused before anything is sent.
        if (string.IsNullOrWhiteSpace(name))
        {
            Popup.Message("warning", "grabeditor_warning_pickname");
            return;
        }

        if (dummyCharacter is not { } rider || saveTask != null)
            return;
        ShowEditedPose();
        var pose = new PoseInfo
        {
            status = publicToggle.IsOn ? 1 : 0,
            urlid = saveAs ? "" : currentPose?.urlid ?? "",
            name = name.Trim(),
            uid = Site.Account.uid,
            poseData = PoseData.GetPoseData(rider),
            parameters = GetParameters(),
            rigType = rider.CurrentRigType,
            rigVersion = RigSettings.CurrentVersion,
        };
        Popup.Loading();
        saveTask = StartCoroutine(PoserAPI.DoSavePose(pose, saveAs || currentPose == null, urlid => OnSaved(pose, saveAs, urlid)));
    }

    private void OnSaved(PoseInfo pose, bool saveAs, string urlid)
    {
        saveTask = null;
        Popup.HideLoading();
        if (string.IsNullOrEmpty(urlid))
        {
            Popup.Message("warning", "error_saving_pose");
            return;
        }

        pose.urlid = urlid;
        currentPose = pose;
        currentPoseNameText.Text = pose.name;
        session?.MarkSaved();
        Popup.Message("save_success", saveAs ? "pose_saved" : "pose_updated");
    }

    /// <summary>Opens one of the player's poses, asking first when the pose so far would be lost.</summary>
    public void AskThenOpen(PoseInfo pose) => AskFirst(() => OnOpenPose(pose));

    /// <summary>Opens a pose: the rider takes it, the flags show it, and the history starts afresh.</summary>
    public void OnOpenPose(PoseInfo pose)
    {
        if (dummyCharacter is not { } rider)
            return;
        PoseData.SetPoseInfo(pose, rider, posed =>
        {
            if (!posed)
            {
                Popup.Message("errorWord", "grab_could_not_be_loaded");
                return;
            }

            currentPose = pose;
            currentPoseNameText.Text = pose.name;
            var flags = pose.parameters ?? new PoseParameters();
            rider.SetAttached(!flags.isDetached);
            Commands.Reset();

            // The switches change as the player's clicks would change them, so that each flip of a flag that the pose has
            // otherwise is a step of the new history, and an undo shows the flags as they were before.
            publicToggle.IsOn = pose.status == 1;
            railTrickToggle.IsOn = flags.onRail;
            groundTrickToggle.IsOn = flags.onGround;
            butterTrickToggle.IsOn = flags.isButter;
            detachedToggle.IsOn = flags.isDetached;
            BuildBoneList();
            ReadSliders();

            // Nothing is the player's own work yet, so leaving now asks nothing.
            session?.MarkSaved();
        });
    }

    public void OnMyGrabsBtn() => openGrabs?.SceneObject.SetActive(true);

    /// <summary>Leaves for the create menu, or closes the editor over a ride, asking first when there is work that is not saved.</summary>
    public void OnBackBtn() => AskFirst(Leave);
}
