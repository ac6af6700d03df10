namespace Brimfrost.Game;

/// <summary>
/// The grounds that the grab editor offers under the posed rider, one shown at a time. A single ground is a valid choice, and
/// with none there is simply nothing to show.
/// </summary>
public sealed class GrabPreviewGroundOptions : Component
{
    public List<GroundOption> groundOptions = [];

    [NotCopied]
    public int currentOptionIndex;

    public GroundOption? CurrentOption =>
        currentOptionIndex >= 0 && currentOptionIndex < groundOptions.Count ? groundOptions[currentOptionIndex] : null;

    /// <summary>Shows the ground of that index and hides every other; an index that names no ground hides them all.</summary>
    public void SetOptionIndex(int index)
    {
        currentOptionIndex = groundOptions.Count == 0 ? 0 : Math.Clamp(index, 0, groundOptions.Count - 1);
        Refresh();
    }

    /// <summary>The next ground, and after the last the first again.</summary>
    public void CycleOptions() => SetOptionIndex(groundOptions.Count == 0 ? 0 : (currentOptionIndex + 1) % groundOptions.Count);

    /// <summary>The current ground's name in the player's language, or "" when there is none.</summary>
    public string GetCurrentOptionButtonTitle() =>
        CurrentOption is { } option ? Localization.Translate(option.GetButtonLocKey()) : "";

    /// <summary>Shows or hides the shown ground, as test mode does, without changing which one it is.</summary>
    public void SetShown(bool show)
    {
        foreach (var option in groundOptions)
            option.SetShown(show && option == CurrentOption);
    }

    protected override void Awake() => SetOptionIndex(0);

    private void Refresh() => SetShown(true);
}
