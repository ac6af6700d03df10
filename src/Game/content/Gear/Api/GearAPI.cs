using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>The client of the site's gear, gear packs and default fits.</summary>
public static class GearAPI
{
    public static void GetOwnGear(LoginInfo loginInfo, Action<Dictionary<string, string>?> ownGear) =>
        Site.Start(Site.OwnItems(URL.getOwnGear, loginInfo, "gear", ownGear));

    public static void GetOwnGearPacks(LoginInfo loginInfo, Action<Dictionary<string, string>?> ownGearPacks) =>
        Site.Start(Site.OwnItems(URL.getOwnGearPacks, loginInfo, "gear packs", ownGearPacks));

    /// <param name="gearPackInfos">Gets an empty array after a failure.</param>
    public static Coroutine GetGearPackInfos(GearPackInfoRequest request, Action<GearPackInfo[]> gearPackInfos) =>
        Site.Start(Site.ReadZipped<GearPackInfo[]>(
            WebRequest.Post(URL.getGearPackInfo, Site.Query(request)), reply => gearPackInfos(reply.Logged() ?? [])));

    public static Coroutine GetGearPackInfo(GearPackInfoRequest request, Action<GearPackInfo?> gearPackInfo) =>
        GetGearPackInfos(request, packs => gearPackInfo(packs.FirstOrDefault()));

    /// <summary>Saves the pack, as a new one when it has no id, and gives it the id under which it was saved.</summary>
    public static void SaveGearPackInfo(GearPackInfo gearPackInfo, Action<bool> onComplete)
    {
        if (!Login.Instance.LoggedIn)
        {
            Log.Info("Cannot save gear pack, you are not logged in.");
            onComplete(false);
            return;
        }

        string gearJson = JsonConvert.SerializeObject(gearPackInfo.gearConfig);
        var form = new WebForm()
            .AddField("gearPackName", gearPackInfo.Name)
            .AddField("urlid", gearPackInfo.urlid)
            .AddField("status", gearPackInfo.status)
            .AddToken()
            .AddField("rigType", gearPackInfo.rigType.ToString())
            .AddField("gearJson", gearJson);
        Site.Start(Site.Save(URL.saveGearPack, form, "gearpack",
            GearUtilities.GenerateGearPackChecksum(gearJson, gearPackInfo), urlid =>
        {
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
        var request = WebRequest.Post(URL.fetchDefaultCharacterFits, new WebForm().AddField("levelType", levelType.ToString()));
        return Site.Start(Site.ReadJson<CharacterFit[]>(request, reply => defaultCharacterFits(reply.Logged(_ =>
            $"Could not fetch character fits for level type {levelType}. json: {reply.Text.Trim()} \n {reply.ReadError}"))));
    }
}
