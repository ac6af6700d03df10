/*
 * Fills the pose catalogue page by page and passes the chosen pose on. PopulateCatalog requests a
 * page for the current rig and hands the reply to SetSelector, which builds one entry per pose.
 * Clicking an entry leads to SelectedItem, which broadcasts the pose; the listeners registered
 * while the screen is enabled store it in currentlyPreviewedPoseInfo. Choosing and renaming both
 * work on that field, so they do nothing until a pose is previewed.
 */
namespace Brimfrost.Game;

// The catalogue's pages, the choice of a pose, and the moderators' rename.
public sealed partial class PoseSelector
{
    /// <summary>Broadcasts the previewed pose to whoever asked for one; with nothing previewed, nothing happens.</summary>
    public void Button_ChoosePose()
    {
        if (currentlyPreviewedPoseInfo is not { } pose)
            return;
        // The mode goes out with the pose before the next broadcast resets it, because
        // OnSetChoosePoseMode overwrites choosePoseMode.
        EventBus.Broadcast(EditorEvents.ChoosePose, pose, choosePoseMode);
        EventBus.Broadcast(EditorEvents.SetChoosePoseMode, ChoosePoseMode.AnimPackEditor);
    }

    public void Button_ChangePoseName()
    {
        if (!Login.Instance.IsModerator || currentlyPreviewedPoseInfo is not { } shown)
            return;
        Popup.Text("Change grab name", $"Change grab name of [{shown.name}]")?.ShowInputField("ok", name =>
        {
            // Read again on confirmation, since OnDisable clears the field while the popup may
            // still be open.
            if (currentlyPreviewedPoseInfo is not { } pose)
            {
                Log.Info("Unable to change grab");
                return;
            }
            var old = pose.name;
            PoseUtilities.SetPoseName(pose.urlid, name, renamed =>
            {
                if (!renamed)
                {
                    Log.Error($"Error: Failed to chang name from {old} to {name}");
                    return;
                }
                Log.Info($"Successfully changed grab name from {old} to {name}");
                // Changed only once the rename has succeeded; the broadcasts then redraw the title
                // from the same record.
                pose.name = name;
                EventBus.Broadcast(EditorEvents.PreviewPose, pose);
                EventBus.Broadcast(EditorEvents.ChangePoseTitle, pose);
            });
        }).ShowButton("cancel");
        Vellum_PopupText.SetDefaultInputFieldText(shown.name);
    }

    /// <param name="poseInfos">Null or empty shows the nothing-here entry.</param>
    public void SetSelector(PoseInfoList? poseInfos)
    {
        ClearContent();
        if (poseInfos is not { list.Count: > 0 } page)
        {
            nothingHerePrefab.Instantiate(catalogContent.Transform).SetActive(true);
            return;
        }
        // Rounds up so that a part-filled last page counts: 45 poses at 20 per page give 3.
        pageLimit = (int)Math.Ceiling((double)page.totalItems / maxItemsPerPage);
        foreach (var (index, pose) in page.list.Index())
        {
            var item = poseSelectorItemPrefab.Instantiate(catalogContent.Transform);
            item.SceneObject.SetActive(true);
            // ItemIndex restarts on each page while SelectedIndex runs on through the catalogue:
            // at 20 per page, the third entry of page 2 gets 2 and 22. The local page is the
            // reply, hence this.page for the number.
            selectorItems.Add(item);
            (item.ItemIndex, item.SelectedIndex) = (index, index + maxItemsPerPage * (this.page - 1));
            AddSelectButtonListener(item.GetComponent<Button>()!);
            item.poseInfo = pose;
            item.GetComponent<BrowserEntryLabels>()!.Show(pose.name, pose.up - pose.down, pose.createdBy, pose.urlid);
        }
    }

    protected override IEnumerator PopulateCatalog(string sortBy, int page, Action<bool> done)
    {
        var rig = GetCurrentRigType().ToString();
        var form = PageForm(sortBy, page).AddField("rigType", rig);
        return Site.ReadJson<PoseInfoList>(WebRequest.Post(URL.fetchPoses, form), reply =>
        {
            // A request that failed is reported once, for the browser to offer a retry.
            if (reply.RequestError != null)
            {
                Log.Info(reply.RequestError);
                done(false);
                return;
            }
            // An unreadable reply is logged with its query but still ends in done(true), so it
            // isn't reported as a failed request.
            if (reply.ReadError is { } why)
            {
                var search = sortBy == SearchSort ? $"\n searchTerm: {selectorSearch.GetSearchTerm()}" : "";
                Log.Error($"{why} json: {reply.Text}\n sortBy: {sortBy}\n itemsPerPage: {maxItemsPerPage}\n page: {page}"
                    + $"\n uid: {Site.Account.uid}\n rigType: {rig}{search}");
            }
            SetSelector(reply.Value);
            done(true);
        });
    }

    protected override void SelectedItem(SelectorItem item)
    {
        var pose = ((PoseSelectorItem)item).poseInfo;
        EventBus.Broadcast(EditorEvents.PreviewPose, pose);
        EventBus.Broadcast(EditorEvents.ChangePoseTitle, pose);
        // OnEnable hides this button, so it first appears with a selection.
        chooseBtn.SceneObject.SetActive(true);
        Pulse(chooseBtn.Rect);
    }

    // Two swells to 1.2 and back, 0.2 s each way, so that the player sees where to go next.
    private static void Pulse(RectTransform button)
    {
        // Stops a pulse still running from a quick earlier click, so that two tweens don't both
        // set the scale.
        Tween.KillAll(button);
        button.Scale = 1;
        // At t = 0.25 the sine is 1 and the scale 1.2; at 0.75 it is -1, which Abs turns into a
        // second swell instead of a shrink to 0.8.
        Tween.Over(button, 0.8f, t => button.Scale = 1 + 0.2f * MathF.Abs(MathF.Sin(t * 2 * MathF.PI)))
            .OnComplete(() => button.Scale = 1);
    }
}
