/*
 * Lists the account's own poses and, when one is picked, loads it, hides the popup and passes it
 * to OnOpenPose. Listing and loading share the request field, so starting either stops the one
 * before it.
 */
namespace Brimfrost.Game;

/// <summary>The grab editor's Open dialog: the player's own poses by name.</summary>
public sealed class OpenGrabs : OpenMenu
{
    public SceneObject popupRoot = null!;

    [NotCopied]
    private Coroutine? request;

    public event Action<PoseInfo>? OnOpenPose;

    public override void PopulateMenu()
    {
        AddOpenButtons([]);
        request?.Stop();
        request = StartCoroutine(PoserAPI.DoGetOwnPoses(Site.Account, poses => AddOpenButtons(poses ?? [])));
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
            // Null, an empty list and a list that starts with null all fail this match, which
            // leaves the popup open for another pick.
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
