namespace Brimfrost.Game;

// The preview rider, and what it shows of a pose.
public sealed partial class PoseSelector
{
    // The previewed pose's card, with its margin, takes this share of the window's height below the rider at 1280 x 720.
    private const float DetailsCardShare = 0.3f;

    [NotCopied]
    private Coroutine? buildTask;

    /// <summary>Creates the preview rider when there is none, and dresses it in the player's outfit.</summary>
    public void LoadDummyCharacter()
    {
        if (dummyCharacter.IsAlive())
            return;
        buildTask = PreviewRider.Create("pose browser", DetailsCardShare, out dummyCharacter, out cameraPerspectiveCharacter, rider =>
        {
            buildTask = null;
            if (currentlyPreviewedPoseInfo is { } waiting)
                PreviewRider.Show(rider, waiting);
        });
    }

    /// <summary>Shows the pose on the preview rider, with the badges of where it works.</summary>
    public void OnPreviewPose(PoseInfo? poseInfo)
    {
        if (poseInfo == null)
            return;
        currentlyPreviewedPoseInfo = poseInfo;
        details.SetActive(true);
        // An entry's own record, so that starring it marks the entry too.
        var row = selectorItems.OfType<PoseSelectorItem>().FirstOrDefault(entry => entry.poseInfo == poseInfo)?.GetDataBaseData()
            ?? poseInfo.GetDataBaseData();
        star.InitStar(row);
        rate.InitRate(row);
        LoadDummyCharacter();
        var parameters = poseInfo.parameters;
        worksOnRails.SetActive(parameters is { onRail: true });
        worksOnGround.SetActive(parameters is { onGround: true });
        worksAsButter.SetActive(parameters is { isButter: true });
        if (dummyCharacter is { IsBuilt: true } rider)
            PreviewRider.Show(rider, poseInfo);
    }

    /// <summary>A pose's name, or what a sequence plays.</summary>
    public void OnChangePoseTitle(PoseInfo? poseInfo)
    {
        if (poseInfo != null)
            poseNameLabel.Text = TitleOf(poseInfo);
    }

    public static string TitleOf(PoseInfo poseInfo) => poseInfo.parameters is { } parameters && parameters.HasPoseSequence()
        ? $"{Localization.Translate("grabselector_animation")}: {string.Join(", ", parameters.poseSequence.poseUrlids!)}"
        : poseInfo.name;

    private void StopPreview()
    {
        buildTask?.Stop();
        buildTask = null;
    }
}
