namespace Brimfrost.Game;

/// <summary>One pose on a page of the pose browser.</summary>
public sealed class PoseSelectorItem : SelectorItem
{
    [NotCopied]
    public PoseInfo poseInfo = new();

    [NotCopied]
    private DataBaseData? row;

    public bool IsStarred
    {
        get => poseInfo.isStarred;
        set
        {
            poseInfo.isStarred = value;
            GetDataBaseData().IsStarred = value ? 1 : 0;
        }
    }

    /// <summary>Made once, so that the star and vote widgets and this entry share one record.</summary>
    public DataBaseData GetDataBaseData() => row ??= poseInfo.GetDataBaseData();
}
