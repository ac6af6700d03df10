namespace Brimfrost.Game;

// The browser's own preview rider, which shows the grabs of the chosen pack one after another.
public sealed partial class AnimationPackSelector
{
    // Long enough to take a grab in, short enough to see several while choosing.
    private const float SecondsPerGrab = 1.6f;

    [NotCopied]
    public Character? dummyCharacter;

    [NotCopied]
    public CameraPerspectiveCharacter? cameraPerspectiveCharacter;

    [NotCopied]
    private Coroutine? buildTask, showTask;

    /// <summary>The poses that the preview rider shows in turn, by state.</summary>
    [NotCopied]
    public IReadOnlyList<(string State, PoseInfo Pose)> previewedGrabs = [];

    public void LoadDummyCharacter()
    {
        if (!dummyCharacter.IsAlive())
            buildTask = PreviewRider.Create("pack browser", 0, out dummyCharacter, out cameraPerspectiveCharacter, _ => buildTask = null);
    }

    /// <summary>The pack's grabs, the ones that differ from the rig's own first, shown in turn for as long as the pack is chosen.</summary>
    private void Preview(AnimationPack pack)
    {
        showTask?.Stop();
        previewCaption.Text = "";
        var defaults = PoseUtilities.GetDefaultPosesFromRigType(GetCurrentRigType());
        PoserAPI.ConfigToPoses(pack, poses =>
        {
            if (IsDestroyed || _currentSelectedAnimPackInfo?.animPackData != pack)
                return;
            var grabs = poses.Where(entry => PoseNames.IsGrab(entry.Key))
                .OrderBy(entry => defaults.GetValueOrDefault(entry.Key)?.urlid == entry.Value.urlid)
                .ThenBy(entry => PoseNames.GetGrabSlot(entry.Key))
                .Select(entry => (entry.Key, entry.Value)).ToArray();
            previewedGrabs = grabs;
            if (grabs.Length > 0)
                showTask = StartCoroutine(ShowInTurn(grabs));
        });
    }

    private IEnumerator ShowInTurn((string State, PoseInfo Pose)[] grabs)
    {
        for (var next = 0; ; next = (next + 1) % grabs.Length)
        {
            yield return Wait.Until(() => dummyCharacter is { IsBuilt: true } || !dummyCharacter.IsAlive());
            if (dummyCharacter is not { IsBuilt: true } rider)
                yield break;
            var (state, pose) = grabs[next];
            PreviewRider.Show(rider, pose);
            previewCaption.Text = $"{Localization.Translate("grab_slot_term")} {PoseNames.GetGrabSlot(state)} · {pose.name}";
            yield return Wait.Seconds(SecondsPerGrab);
        }
    }

    private void DestroyPreview()
    {
        buildTask?.Stop();
        showTask?.Stop();
        (buildTask, showTask, previewedGrabs) = (null, null, []);
        if (cameraPerspectiveCharacter.IsAlive())
            cameraPerspectiveCharacter.SceneObject.Destroy();
        (cameraPerspectiveCharacter, dummyCharacter) = (null, null);
    }
}
