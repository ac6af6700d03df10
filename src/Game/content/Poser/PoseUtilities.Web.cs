/*
 * Moves animation packs between the site, the account record, the local player and, for guests,
 * the device's preferences. LoadOrCreateAnimPackInfo either fetches the pack that the login record
 * names for the current rig type or saves a new one, built from the stored pack if the site says
 * that its first pose fits the rig type. SetAnimPackInfoToProfile then puts a pack on the player
 * and the account and saves it. Site requests answer through callbacks, but some paths call back
 * before the method returns, so callers must cope with both.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

public static partial class PoseUtilities
{
    /// <summary>
    /// The parts are joined in this order with no separator, so changing the order or the
    /// serialization changes the checksum of an unchanged pose. The invariant format keeps the last
    /// part the same under every culture.
    /// </summary>
    public static string GeneratePoseChecksum(PoseInfo poseInfo) => BrimUtilities.CreateShaHash(
        JsonConvert.SerializeObject(poseInfo.poseData) + JsonConvert.SerializeObject(poseInfo.parameters)
        + FormattableString.Invariant($"{poseInfo.name}{poseInfo.rigVersion}{poseInfo.rigType}"));

    /// <summary>
    /// Takes the poses as finished JSON, so the same poses written with other spacing or order give
    /// another checksum.
    /// </summary>
    public static string GenerateAnimPackChecksum(string posesJson, AnimPackInfo info) =>
        BrimUtilities.CreateShaHash(posesJson + info.Name + info.rigType);

    /// <summary>For moderators.</summary>
    public static void SetPoseName(string poseUrlid, string newName, Action<bool> onComplete) =>
        Site.Start(Site.Moderate(URL.setPoseName, "pose name", (SiteFields.PoseUrlid, poseUrlid), (SiteFields.NewName, newName), onComplete));

    /// <summary>
    /// Fetches the rig type's default pack if none is compiled in; <paramref name="done"/> runs only on success.
    /// </summary>
    public static void FetchDefaultConfig(RigType rigType, Action? done)
    {
        if (rigType == 0)
        {
            Log.Error("Trying to fetch default config of 0");
            return;
        }

        // Any text counts as a config already present, and done then runs before this method
        // returns; otherwise it runs from the reply to the request.
        if (GetDefaultConfigForRigType(rigType).Length > 0)
        {
            done?.Invoke();
            return;
        }

        var request = new AnimPackInfoRequest(GetDefaultAnimPackIdFromRigType(rigType)) { GetAnimPackData = true };
        PoserAPI.GetAnimPackInfo(request, info =>
        {
            if (info.animPackData == null)
            {
                Log.Error($"Error fetching default {rigType} config.");
                return;
            }

            // Must come before done, which may read the config at once.
            SetDefaultConfigForRigType(rigType, JsonConvert.SerializeObject(info.animPackData.poses));
            done?.Invoke();
        });
    }

    /// <summary>The account's pack of its current rig type. Its first is made from the pack worn as a guest.</summary>
    public static void LoadOrCreateAnimPackInfo(LoginInfo loginInfo, Action<AnimPackInfo?> callback)
    {
        // Read once, so that the callbacks below keep working with the rig type of the moment of
        // the call.
        var rigType = loginInfo.currentRigType;
        // A missing entry and an empty id both fail this pattern and go on to the branches that
        // create a pack.
        if (loginInfo.animationPacks.GetValueOrDefault(rigType) is { Length: > 0 } urlid)
        {
            var request =
                new AnimPackInfoRequest(urlid) { GetAnimPackData = true, GetName = true, GetRigType = true, GetUid = true };
            PoserAPI.GetAnimPackInfo(request, callback);
        }
        else if (!Login.Instance.LoggedIn)
        {
            Log.Error("LoadOrCreateAnimPackInfo Error: Must be logged in to create animpack.");
            callback(null);
        }
        else if (LoadAnimationPackFromPlayerPrefs() is { poses.Count: > 0 } stored)
        {
            // The count check above matters, as the lookup takes the first pose. A stored pack of
            // another rig type, or one whose type comes back as None because the site did not know
            // the pose, is passed over and an empty pack is created for the wanted type.
            DetermineRigTypeFromAnimPack(stored, storedRigType => CreateNewAnimPackInfo(
                loginInfo, rigType, storedRigType == rigType ? stored : new AnimationPack(rigType), callback));
        }
        else
        {
            CreateNewAnimPackInfo(loginInfo, rigType, new AnimationPack(rigType), callback);
        }
    }

    /// <summary>Asks the site about the first pose of a pack, which must have one.</summary>
    public static void DetermineRigTypeFromAnimPack(AnimationPack pack, Action<RigType> callback)
    {
        // First throws on an empty collection, while a null entry only gives a null urlid.
        string? urlid = pack.poses.Values.First()?.urlid;
        PoserAPI.GetPoseInfo(new PoseInfoRequest(urlid) { GetRigType = true, ForceRefresh = true }, poses =>
        {
            var pose = poses?.FirstOrDefault();
            if (pose == null)
                Log.Error(
                    $"DetermineRigTypeFromAnimPack error: Could not determine rig type for animpack using pose urlid {urlid}.");
            // Runs on failure too, with None, so the caller is not left waiting.
            callback(pose?.rigType ?? RigType.None);
        });
    }

    /// <param name="callback">Gets the pack even if it could not be saved; it then has no id.</param>
    public static void CreateNewAnimPackInfo(
        LoginInfo loginInfo, RigType rigType, AnimationPack pack, Action<AnimPackInfo> callback)
    {
        var info = GenerateNewAnimPackInfoFromData(loginInfo.username, pack, rigType);
        // The save's answer is dropped and the object built above is handed on either way, so the
        // callback cannot tell a failed save except by looking at the pack's id.
        PoserAPI.SaveAnimPackInfo(info, _ => callback(info));
    }

    /// <summary>Makes the pack the player's current one, and logs any result but success.</summary>
    public static void SetAnimPackInfoToProfile(AnimPackInfo? info) => SetAnimPackInfoToProfile(info, code =>
    {
        if (code != Site.Success)
            Log.Error($"SetAnimPackToProfile error: There was an error setting gear pack to profile. Error code {code}");
    });

    /// <summary>A guest's pack is kept on the device. The empty record of a failed fetch is ignored, like none.</summary>
    public static void SetAnimPackInfoToProfile(AnimPackInfo? info, Action<int>? callback)
    {
        // Without pack data nothing is changed and the callback is not called.
        if (info?.animPackData is not { } pack)
            return;

        // Done before the pack is worn or stored, so that the player's pack and the device's copy
        // both carry the id of their record.
        pack.urlid = info.urlid;
        SetAnimationPack(Network.LocalPlayer, pack);
        // The account record changes before the site is asked. An error code from the site reaches
        // only the callback; the player and the account keep the new pack.
        Site.Account.SetAnimPack(info.rigType, info.urlid);
        Site.Account.SetCurrentRigType(info.rigType);
        if (Login.Instance.LoggedIn)
        {
            PoserAPI.SetAnimationPackToProfile(info, code => callback?.Invoke(code));
        }
        else
        {
            // No request is made for a guest, so success is reported before this method returns.
            SaveAnimPackToPrefs(info.rigType, pack);
            callback?.Invoke(Site.Success);
        }
    }

    public static void ShowAnimPackSetCompletePopup(int errorCode, string urlid)
    {
        // The pack's id appears only in the success text and the code only in the error text.
        var popup = errorCode == Site.Success
            ? Popup.Text(
                Localization.Translate("animation pack set"),
                Localization.Translate("anim pack set description", ("ANIM_PACK_URLID", urlid)))
            : Popup.Text(
                Localization.Translate("error_setting_anim_pack_title"),
                Localization.Translate("error_setting_anim_pack_description", ("ERROR_CODE", $"{errorCode}")));
        popup?.ShowButton("ok");
    }
}
