namespace Brimfrost.Game;

public static partial class LevelUtilities
{
    /// <summary>The level that the game scene loads when it starts.</summary>
    public static string? urlIdToLoad;

    public static LevelType GetLevelType() => RigTypeSetting.CurrentLevelType;

    /// <summary>
    /// A custom feature's data: the active level objects below its root, each posed relative to its own parent.
    /// </summary>
    public static byte[] GetSaveByteArray(LE_Object root) => LevelWriter.Block(writer =>
    {
        var pieces = Array.FindAll(
            root.GetComponentsInChildren<LE_Object>(), piece => piece != root && piece.Name != LE_SaveLoad.DuplicateName);
        writer.Write(pieces.Length);
        foreach (var piece in pieces)
            LE_SaveLoad.SaveLE_Object(writer, piece, isLocal: true);
    });

    public static void GetLevelIcon(string urlid, Action<Texture2D?> onComplete, bool forceRefresh = false)
    {
        var query = forceRefresh ? $"?rand={Random.Shared.Next(10001)}" : "";
        BrimUtilities.LoadTexFromUrl(ImageAddress("levels", urlid) + query, icon =>
        {
            if (icon == null)
                Log.Error($"Could not load icon for urlid {urlid}");
            onComplete(icon);
        });
    }

    public static void GetSkyDomeTexture(string urlid, Action<Texture2D?> onComplete) =>
        BrimUtilities.LoadTexFromUrl(ImageAddress("sky", urlid), onComplete);

    public static string GenerateSkydomeChecksum(byte[] texture, string? skyName, string? atmosphereProperties) =>
        BrimUtilities.CreateShaHash(Convert.ToBase64String(texture) + skyName + atmosphereProperties);

    // Escaped, so that an id taken from a level cannot lead out of the folder.
    private static string ImageAddress(string folder, string urlid) => $"{URL.images}{folder}/{Uri.EscapeDataString(urlid)}.png";
}
