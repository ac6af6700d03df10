/*
 * Saves and fetches gear and gear packs and fetches default character fits, with Site running the
 * requests as coroutines. Packs are posted as a form with a token, gear as an upload that carries
 * its texture as a file. Both saves hand a checksum to Site and treat an empty id as failure.
 * Methods that return a Coroutine let the caller wait for the callback to have run.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>The client of the site's gear, gear packs and default fits.</summary>
public static class GearAPI
{
    /// <param name="isSave">True for a new item, false to update the item of the gear's id.</param>
    /// <param name="urlid">Gets the item's id, or "".</param>
    /// <param name="error">Then gets what went wrong, or null.</param>
    public static void SaveGear(Gear gear, bool isSave, Action<string> urlid, Action<string?> error) =>
        Site.Start(DoSaveGear(gear, isSave, urlid, error));

    public static void GetOwnGear(LoginInfo loginInfo, Action<Dictionary<string, string>?> ownGear) =>
        Site.Start(Site.OwnItems(URL.getOwnGear, loginInfo, "gear", ownGear));

    public static void GetOwnGearPacks(LoginInfo loginInfo, Action<Dictionary<string, string>?> ownGearPacks) =>
        Site.Start(Site.OwnItems(URL.getOwnGearPacks, loginInfo, "gear packs", ownGearPacks));

    /// <param name="gearPackInfos">Gets an empty array after a failure.</param>
    public static Coroutine GetGearPackInfos(GearPackInfoRequest request, Action<GearPackInfo[]> gearPackInfos) =>
        Site.Start(Site.ReadZipped<GearPackInfo[]>(
            WebRequest.Post(URL.getGearPackInfo, Site.Query(request)), reply => gearPackInfos(reply.Logged() ?? [])));

    /// <summary>
    /// Null covers both a failed request and a reply without packs, since GetGearPackInfos turns a
    /// failure into an empty array.
    /// </summary>
    public static Coroutine GetGearPackInfo(GearPackInfoRequest request, Action<GearPackInfo?> gearPackInfo) =>
        GetGearPackInfos(request, packs => gearPackInfo(packs.FirstOrDefault()));

    /// <summary>Saves the pack, as a new one when it has no id, and gives it the id under which it was saved.</summary>
    public static void SaveGearPackInfo(GearPackInfo gearPackInfo, Action<bool> onComplete)
    {
        if (!Login.Instance.LoggedIn)
        {
            Log.Info("Cannot save gear pack, you are not logged in.");
            // Answers before the method returns and leaves the pack unchanged.
            onComplete(false);
            return;
        }

        // Serialized once, so that the form and the checksum use the very same text even if the
        // pack is edited while the save is under way.
        string gearJson = JsonConvert.SerializeObject(gearPackInfo.gearConfig);
        var form = new WebForm()
            .AddField(SiteFields.GearPackName, gearPackInfo.Name)
            .AddField(SiteFields.Urlid, gearPackInfo.urlid)
            .AddField(SiteFields.Status, gearPackInfo.status)
            .AddToken()
            .AddField(SiteFields.RigType, gearPackInfo.rigType.ToString())
            .AddField(SiteFields.GearJson, gearJson);
        string checksum = GearUtilities.GenerateGearPackChecksum(gearJson, gearPackInfo);
        Site.Start(Site.Save(URL.saveGearPack, form, "gearpack", checksum, urlid =>
        {
            // A failed save leaves the id alone, so a pack that was new is still new when the
            // player tries again.
            if (urlid.Length > 0)
                gearPackInfo.urlid = urlid;
            onComplete(urlid.Length > 0);
        }));
    }

    /// <param name="errorCode">Gets one of the codes of <see cref="Site"/>, or the site's own number.</param>
    public static void SetGearPackToProfile(GearPackInfo gearPackInfo, Action<int> errorCode) =>
        Site.Start(Site.SetToProfile(URL.setGearPackToProfile, gearPackInfo.urlid, gearPackInfo.rigType, errorCode));

    public static Coroutine GetDefaultCharacterFits(LevelType levelType, Action<CharacterFit[]?> defaultCharacterFits)
    {
        // Sends the type's name, such as Snow, whereas LevelsAPI.GetOwnLevels puts its number in
        // the same field.
        var request = WebRequest.Post(URL.fetchDefaultCharacterFits, new WebForm().AddField(SiteFields.LevelType, levelType.ToString()));
        // Unlike the pack reader, this does not replace null with an empty array, so the callback
        // must handle null.
        return Site.Start(Site.ReadJson<CharacterFit[]>(request, reply => defaultCharacterFits(reply.Logged(_ =>
            $"Could not fetch character fits for level type {levelType}. json: {reply.Text.Trim()} \n {reply.ReadError}"))));
    }

    private static IEnumerator DoSaveGear(Gear gear, bool isSave, Action<string> urlid, Action<string?> error)
    {
        // The gear must have a main texture. Its bytes are taken once and serve both the upload
        // and the checksum.
        byte[] texture = GearUtilities.TextureToBytes(gear.MainTexture!);
        var upload = new Upload()
            .Add(SiteFields.ProductName, gear.productName)
            .Add(SiteFields.BrandName, gear.brandName)
            .Add(SiteFields.Year, gear.year)
            .Add(SiteFields.Status, gear.status)
            .Add(SiteFields.Category, gear.category.ToString())
            .Add(SiteFields.CategoryId, (int)gear.category)
            .Add(SiteFields.PrefabName, gear.prefabName)
            .Add(SiteFields.Uid, Site.Account.uid)
            .AddFile(SiteFields.TextureUpload, "tmp_name", texture);
        // Only an update sends the id. It uses SiteFields.UrlId, a different constant from the
        // SiteFields.Urlid of the packs, so the two must not be swapped.
        if (!isSave)
        {
            Log.Info("Updating, gear.Urlid: " + gear.urlid);
            upload.Add(SiteFields.UrlId, gear.urlid);
        }

        // Computed before the wait, so edits to the gear while the request is under way do not
        // alter the checksum.
        string checksum = GearUtilities.GenerateGearChecksum(texture, gear);
        var request = upload.Post(URL.saveGear);
        yield return request;

        // A failed request skips SavedId and counts as no id, so its text is not taken for one.
        string saved = request.Error == null ? Site.SavedId(request.Text, "gear", checksum) : "";
        urlid(saved);
        // Picks the most telling message at hand: the site's refusal, then the request's error,
        // then the raw reply. The last covers a request that went through but brought no usable
        // id.
        error(saved.Length > 0 ? null : Site.SaveRefusal(request) ?? request.Error ?? request.Text);
    }
}
