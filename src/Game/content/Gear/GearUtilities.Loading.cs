using System.Globalization;

namespace Brimfrost.Game;

// Getting hold of an item's template and its painted texture.
public static partial class GearUtilities
{
    /// <summary>Where the site keeps the templates that do not ship with the game.</summary>
    public const string RemoteGearFolder = "gear/assets/{version}/{platform}/";

    /// <summary>By urlid. Every rider shares these, so nobody may change or destroy one.</summary>
    private static readonly Dictionary<string, Texture2D> characterTextures = [];

    /// <summary>Looks only among the templates that ship with the game.</summary>
    public static GearCategory CategoryFromPrefabName(string? prefabName)
    {
        if (Resources.Load<SceneObject>(prefabName ?? "")?.GetComponent<Gear>() is { } gear)
            return gear.category;
        Log.Error($"Could not get category from prefab named {prefabName}. Make sure it exists in Resources.");
        return GearCategory.None;
    }

    /// <summary>
    /// Answers at once for a packaged template; for any other, after this task has ended, and possibly with null. A site's
    /// template is asked for by its bare name, as outfits store it, or by its whole path, as the site's gear tree gives it.
    /// </summary>
    public static IEnumerator LoadPrefab(string prefabName, Action<SceneObject?> returnedObject)
    {
        if (Resources.Load<SceneObject>(prefabName) is { } packaged)
            returnedObject(packaged);
        else
            StaticCoroutine.DoCoroutine(RemoteUtilities.FetchGameobject(RemotePath(prefabName), returnedObject));
        yield break;
    }

    public static string RemotePath(string prefabName) =>
        prefabName.StartsWith(RemoteGearFolder, StringComparison.Ordinal) ? prefabName : RemoteGearFolder + prefabName;

    /// <summary>The shared copy of a painted texture. A failure gives null and is tried again on the next call.</summary>
    public static void GetTexture(string urlid, Action<Texture2D?> tex) => StaticCoroutine.DoCoroutine(DoGetTexture(urlid, tex));

    /// <summary>A fresh copy of a painted texture, which the caller may paint on.</summary>
    public static void GetGearTexture(string urlid, Action<Texture2D?> result) =>
        BrimUtilities.LoadTexFromUrl(TextureUrl(urlid), result);

    public static IEnumerator GetObjectHierarchy(Action<ObjectHierarchy?> objectHierarchy)
    {
        var request = WebRequest.Get(URL.gearObjectHierarchy);
        yield return request;
        var tree = request.Succeeded ? PoseUtilities.TryParse<ObjectHierarchy>(request.Text, out _) : null;
        if (tree == null)
            Log.Error($"Was not able to get object hierarchy from {request.Url}");
        objectHierarchy(tree);
    }

    public static byte[] TextureToBytes(Texture texture) => TextureUtil.TextureToTexture2D(texture).EncodePng();

    public static string GenerateGearChecksum(byte[] textureBytes, Gear gear) => BrimUtilities.CreateShaHash(string.Concat(
        Convert.ToBase64String(textureBytes), gear.productName, gear.brandName,
        gear.year.ToString(CultureInfo.InvariantCulture), gear.prefabName));

    private static string TextureUrl(string urlid) => $"{URL.gearImages}{Uri.EscapeDataString(urlid)}.png";

    private static IEnumerator DoGetTexture(string urlid, Action<Texture2D?> tex)
    {
        if (!characterTextures.TryGetValue(urlid, out var texture))
        {
            var request = WebRequest.GetTexture(TextureUrl(urlid));
            yield return request;
            texture = request.Texture;
            if (texture == null)
                Log.Error($"Could not load texture at {request.Url} --> {request.Error}");
            else
                characterTextures.TryAdd(urlid, texture);
        }

        tex(texture);
    }
}
