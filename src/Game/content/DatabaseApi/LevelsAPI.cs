/*
 * Lists an account's levels and custom features, reads and saves feature records, and loads
 * feature icons, answering through callbacks. Server calls run as coroutines started with
 * Site.Start. Icons go through a static cache keyed by their full address and shared by all
 * callers, so a texture put there with SetCachedCustomFeatureTexture is served to later requests
 * for that address.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>The client of an account's levels and of the site's custom features.</summary>
public static class LevelsAPI
{
    private const string IconFolder = "custom_feature_icons";

    /// <summary>By address. Null stands for a failed download, which the next request tries again.</summary>
    private static readonly Dictionary<string, Texture2D?> cachedCustomFeatureIcons = [];

    /// <summary>
    /// The level type comes from the current rig setting at the time of the call, so the same
    /// account can get a different list after the rig changes.
    /// </summary>
    public static void GetOwnLevels(LoginInfo account, Action<Dictionary<string, string>?> onComplete)
    {
        var form = new WebForm().AddField(SiteFields.Uid, account.uid).AddField(SiteFields.LevelType, (int)LevelUtilities.GetLevelType());
        Site.Start(Site.OwnItems(URL.getOwnLevels, form, "levels", account.uid, onComplete));
    }

    public static void GetOwnCustomFeatures(LoginInfo account, Action<Dictionary<string, string>?> onComplete)
    {
        var form = new WebForm().AddField(SiteFields.Uid, account.uid);
        Site.Start(Site.OwnItems(URL.getOwnCustomFeatures, form, "custom features", account.uid, onComplete));
    }

    /// <param name="onComplete">Gets one empty record after any failure.</param>
    public static Coroutine GetCustomFeatureInfos(CustomFeatureInfoRequest request, Action<CustomFeatureInfo[]> onComplete) =>
        Site.Start(Site.ReadZipped<CustomFeatureInfo[]>(WebRequest.Post(URL.getCustomFeatureInfo, Site.Query(request)), reply =>
        {
            if (reply.RequestError != null)
            {
                Log.Error($"Error getting custom feature info for uid {Site.Account.uid}: '{reply.RequestError}'. "
                    + $"Json request: {JsonConvert.SerializeObject(request)}");
            }
            else if (reply.ReadError != null)
            {
                Log.Error($"Could not fetch custom feature from json\n{reply.Text}\n - {reply.ReadError}");
            }

            // A reply that was read as an empty array passes through as it is, which is why
            // GetCustomFeatureInfo needs a fallback of its own.
            onComplete(reply.Value ?? [new()]);
        }));

    /// <param name="onComplete">Gets the empty record when there is none.</param>
    public static Coroutine GetCustomFeatureInfo(CustomFeatureInfoRequest request, Action<CustomFeatureInfo> onComplete) =>
        GetCustomFeatureInfos(request, features => onComplete(features.FirstOrDefault() ?? new()));

    /// <param name="onComplete">Gets the feature's id, or "".</param>
    public static void SaveCustomFeature(CustomFeatureInfo feature, Texture2D? icon, Action<string> onComplete)
    {
        if (!Login.Instance.LoggedIn)
        {
            Log.Info("Cannot save custom feature pack, you are not logged in.");
            // Calls back before the method returns, so a caller must be ready for the answer at
            // once.
            onComplete("");
            return;
        }

        // Encoded once, because the form and the checksum must hold the same text.
        string iconText = Convert.ToBase64String(LE_SaveLoad.SaveIconToByteArray(icon));
        var form = new WebForm()
            .AddField(SiteFields.CustomFeatureName, feature.Name)
            .AddField(SiteFields.Urlid, feature.urlid)
            .AddField(SiteFields.Status, feature.status)
            .AddField(SiteFields.Data, feature.data)
            .AddToken()
            .AddField(SiteFields.Icon, iconText);
        string checksum = LevelUtilities.GenerateCustomFeatureChecksum(iconText, feature);
        Site.Start(Site.Save(URL.saveCustomFeature, form, "custom feature", checksum, onComplete));
    }

    /// <summary>
    /// Escaping keeps the id a single path segment: a/b becomes a%2Fb.
    /// </summary>
    public static string GetCustomFeatureIconURL(string urlid) => $"{URL.images}{IconFolder}/{Uri.EscapeDataString(urlid)}.png";

    /// <summary>
    /// Looks for the folder name anywhere in the address, with case counting.
    /// </summary>
    public static bool IsCustomFeatureIconUrl(string address) => address.Contains(IconFolder);

    public static void GetCustomFeatureIconTexture(string urlid, Action<Texture2D?> onComplete) =>
        GetCustomFeatureIconTextureFromPath(GetCustomFeatureIconURL(urlid), onComplete);

    /// <summary>
    /// A cached icon is handed over before the method returns; otherwise the callback waits for the
    /// load. Requests for one address made before the first load ends each start their own, and the
    /// last to finish stays in the cache.
    /// </summary>
    public static void GetCustomFeatureIconTextureFromPath(string address, Action<Texture2D?> onComplete)
    {
        if (GetCachedCustomFeatureTexture(address) is { } cached)
            onComplete(cached);
        else
            BrimUtilities.LoadTexFromUrl(address, icon => onComplete(cachedCustomFeatureIcons[address] = icon));
    }

    /// <summary>
    /// Null means either that the address was never loaded or that its load failed; the two look
    /// the same here.
    /// </summary>
    public static Texture2D? GetCachedCustomFeatureTexture(string address) =>
        cachedCustomFeatureIcons.GetValueOrDefault(address);

    /// <summary>
    /// Replaces whatever is held. Passing null makes the next request load the icon again.
    /// </summary>
    public static void SetCachedCustomFeatureTexture(string address, Texture2D? texture) =>
        cachedCustomFeatureIcons[address] = texture;
}
