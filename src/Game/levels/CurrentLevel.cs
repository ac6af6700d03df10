namespace Brimfrost.Game;

/// <summary>The level being played or edited. It outlives scenes.</summary>
public static class CurrentLevel
{
    private static LevelInfo? _levelInfo;

    // Pixels rather than a texture, which a change of scene could destroy.
    private static Color32[] iconColors = [];
    private static int width;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static LevelInfo levelInfo
    {
        get => _levelInfo ??= new LevelInfo();
        set
        {
            _levelInfo = value;
            WasLevelInfoExplicitlySet = value != null;
        }
    }

    public static bool WasLevelInfoExplicitlySet { get; set; }
    public static bool IsFromEditor { get; set; }

    /// <summary>Set when the editor scene is entered to show the current level rather than a new one.</summary>
    public static bool IsComingBackFromPlayTest { get; set; }

    /// <summary>Whether the level left the editor for a test ride with changes that were never saved.</summary>
    public static bool HasUnsavedEdits { get; set; }

    public static Vector3 CamPos { get; set; }
    public static Vector3 CamRot { get; set; }

    public static string? Title { get => levelInfo.title; set => levelInfo.title = value; }
    public static string? Description { get => levelInfo.writeup; set => levelInfo.writeup = value; }
    public static byte[]? LevelData { get => levelInfo.levelData; set => levelInfo.levelData = value; }
    public static string? UrlId { get => levelInfo.urlid; set => levelInfo.urlid = value; }
    public static int Uid { get => levelInfo.uid; set => levelInfo.uid = value; }
    public static int Status { get => levelInfo.status; set => levelInfo.status = value; }
    public static string? Skydome { get => levelInfo.skydome; set => levelInfo.skydome = value; }

    /// <summary>Each read makes a new texture, which the caller owns.</summary>
    public static Texture2D? Icon
    {
        get => width == 0 ? null : Texture2D.Generate(width, iconColors.Length / width, (x, y) => iconColors[y * width + x]);
        set => (width, iconColors) = (value?.Width ?? 0, [.. value?.Pixels ?? []]);
    }

    public static bool Exists() => !string.IsNullOrEmpty(UrlId);

    public static LevelType GetLevelType() => LevelUtilities.GetLevelType();

    public static void Clear()
    {
        _levelInfo = new LevelInfo();
        Icon = null;
        CamPos = Vector3.Zero;
        CamRot = Vector3.Zero;
        HasUnsavedEdits = false;
    }

    /// <summary>
    /// Fetches a level's record with its bytes and its icon, leaving the current level alone. Gets null unless both came
    /// and the record holds level data; the receiver owns the icon.
    /// </summary>
    public static void FetchRecord(string urlid, Action<(LevelInfo Record, Texture2D Icon)?> done)
    {
        var request = new LevelInfoRequest(urlid);
        request.GetId = request.GetTitle = request.GetWriteup = request.GetPassword = request.GetLevelData = true;
        request.GetUid = request.GetUp = request.GetDown = request.GetPlays = request.GetStatus = true;
        request.GetCreatedTime = request.GetUpdateTime = true;
        LevelUtilities.GetLevelInfo(request, record =>
        {
            if (record is not { levelData.Length: > 0 })
            {
                done(null);
                return;
            }

            LevelUtilities.GetLevelIcon(urlid, forceRefresh: true, onComplete: icon => done(icon == null ? null : (record, icon)));
        });
    }
}
