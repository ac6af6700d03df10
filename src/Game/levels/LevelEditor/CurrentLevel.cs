/*
 * Keeps one shared LevelInfo in static state and forwards its fields, so a write to Title or Uid
 * changes the record itself. The record is created on first read, and levelInfo therefore never
 * returns null. Camera pose and the two flags lie beside the record, not in it.
 */
namespace Brimfrost.Game;

/// <summary>The level being played or edited. It outlives scenes.</summary>
public static class CurrentLevel
{
    private static LevelInfo? _levelInfo;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static LevelInfo levelInfo
    {
        get => _levelInfo ??= new LevelInfo();
        set
        {
            _levelInfo = value;
            // Assigning null turns the flag off and leaves the next read to create an empty
            // record. That creation sets the field directly and does not touch the flag.
            WasLevelInfoExplicitlySet = value != null;
        }
    }

    public static bool WasLevelInfoExplicitlySet { get; set; }
    public static bool IsFromEditor { get; set; }
    public static Vector3 CamPos { get; set; }
    public static Vector3 CamRot { get; set; }

    public static string? Title { get => levelInfo.title; set => levelInfo.title = value; }
    public static string? Description { get => levelInfo.writeup; set => levelInfo.writeup = value; }
    public static byte[]? LevelData { get => levelInfo.levelData; set => levelInfo.levelData = value; }
    public static string? UrlId { get => levelInfo.urlid; set => levelInfo.urlid = value; }
    public static int Uid { get => levelInfo.uid; set => levelInfo.uid = value; }
    public static int Status { get => levelInfo.status; set => levelInfo.status = value; }
    public static string? Skydome { get => levelInfo.skydome; set => levelInfo.skydome = value; }

    public static bool Exists() => !string.IsNullOrEmpty(UrlId);

    public static LevelType GetLevelType() => LevelUtilities.GetLevelType();

    public static void Clear()
    {
        // Replaces the record instead of emptying it: whoever still holds the old one keeps its
        // values. Both flags stay as they are.
        _levelInfo = new LevelInfo();
        CamPos = Vector3.Zero;
        CamRot = Vector3.Zero;
    }
}
