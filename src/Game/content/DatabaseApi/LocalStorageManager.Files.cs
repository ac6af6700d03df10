namespace Brimfrost.Game;

// An id may come from a link or from another player, so one that is not a plain name finds no file and can write none.
public sealed partial class LocalStorageManager
{
    private const int LongestId = 64;

    /// <exception cref="ArgumentException">The id is not a plain name.</exception>
    public static string GetLevelDataPath(string urlid) => PathOf("levels", urlid);

    /// <inheritdoc cref="GetLevelDataPath"/>
    public static string GetLevelIconPath(string urlid) => PathOf("levelIcons", urlid) + ".png";

    public static void SaveLevelData(string urlid, byte[] bytes) => AtomicFile.Write(GetLevelDataPath(urlid), bytes);

    public static void SaveLevelIcon(string urlid, Texture2D icon) => AtomicFile.Write(GetLevelIconPath(urlid), icon.EncodePng());

    public static byte[]? LoadLevelData(string urlid) => Read(urlid, GetLevelDataPath);

    public static Texture2D? LoadLevelIcon(string urlid) => Texture2D.Decode(Read(urlid, GetLevelIconPath));

    /// <summary>As <see cref="LoadLevelData"/>, for a level that ought to be there.</summary>
    public static byte[]? LoadLocalLevelData(string urlid) => Expect(LoadLevelData(urlid), "level data", urlid);

    /// <summary>As <see cref="LoadLevelIcon"/>, for an icon that ought to be there.</summary>
    public static Texture2D? LoadLocalLevelIcon(string urlid) => Expect(LoadLevelIcon(urlid), "icon", urlid);

    private static T? Expect<T>(T? loaded, string what, string urlid)
    {
        if (loaded == null)
            Log.Error($"No {what} found in local storage for urlid {urlid}");
        return loaded;
    }

    private static bool IsPlainName(string urlid) =>
        urlid.Length is > 0 and <= LongestId && urlid.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    private static string PathOf(string folder, string urlid) => IsPlainName(urlid)
        ? Path.Combine(Application.DataPath, folder, urlid)
        : throw new ArgumentException($"\"{urlid}\" is not a level id.", nameof(urlid));

    private static byte[]? Read(string urlid, Func<string, string> pathOf)
    {
        instance?.AwaitInstallation();
        try
        {
            return IsPlainName(urlid) && new FileInfo(pathOf(urlid)) is { Exists: true, Length: <= LevelReader.MaxBytes } file
                ? File.ReadAllBytes(file.FullName)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return null;
        }
    }
}
