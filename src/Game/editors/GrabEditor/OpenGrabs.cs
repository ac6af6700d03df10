namespace Brimfrost.Game;

/// <summary>The grab editor's Open dialog: the player's own poses by name.</summary>
public sealed class OpenGrabs : OpenMenu
{
    public SceneObject popupRoot = null!;

    /// <summary>Lists the poses of the rig that this editor poses, which may not be the account's latest.</summary>
    public GrabEditor? editor;

    [NotCopied]
    private Coroutine? request;

    public event Action<PoseInfo>? OnOpenPose;

    public override void PopulateMenu()
    {
        AddOpenButtons([]);
        request?.Stop();
        var account = Site.Account;
        var rig = editor?.dummyCharacter?.CurrentRigType ?? account.currentRigType;
        var form = new WebForm().AddField(SiteFields.Uid, account.uid).AddField(SiteFields.RigType, rig.ToString());
        request = StartCoroutine(Site.OwnItems(URL.getOwnPoses, form, "poses", account.uid, poses => AddOpenButtons(poses ?? [])));
    }

    public override void OnOpenButtonPressed(string urlid)
    {
        var asked = new PoseInfoRequest(urlid)
        {
            GetStatus = true,
            GetName = true,
            GetRigType = true,
            GetRigVersion = true,
            GetPoseData = true,
            GetParameters = true,
            ForceRefresh = true,
        };
        request?.Stop();
        request = StartCoroutine(PoserAPI.DoGetPoseInfo(asked, poses =>
        {
            if (poses is not [{ } pose, ..])
            {
                Popup.Message("errorWord", "grab_could_not_be_loaded");
                return;
            }

            popupRoot.SetActive(false);
            OnOpenPose?.Invoke(pose);
        }));
    }

    public void Close() => popupRoot.SetActive(false);
}
