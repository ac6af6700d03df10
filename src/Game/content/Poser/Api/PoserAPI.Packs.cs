/*
 * Loads, saves and assigns animation packs on the site, and switches the account's rig type. The
 * loading calls are layered: GetAnimationPackFromUrlid asks GetAnimPackInfo, which takes the first
 * record that GetAnimPackInfos brings. Results arrive through onComplete, since the work runs in
 * coroutines started on Site. SetCurrentRigTypeWithPacks sits above the plain rig switch and hands
 * the packs to the gear and pose utilities once the switch has gone through.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

public static partial class PoserAPI
{
    /// <param name="onComplete">Gets an empty array when the request failed, null when its reply cannot be read.</param>
    public static Coroutine GetAnimPackInfos(AnimPackInfoRequest request, Action<AnimPackInfo[]?> onComplete) =>
        Site.Start(DoGetAnimPackInfos(request, onComplete));

    public static IEnumerator DoGetAnimPackInfos(AnimPackInfoRequest request, Action<AnimPackInfo[]?> onComplete) =>
        Site.ReadZipped<AnimPackInfo[]>(WebRequest.Post(URL.getAnimPackInfo, Site.Query(request)), reply =>
        {
            var packs = reply.Logged(_ => $"{reply.Text} Error: {reply.ReadError}");
            // The id comes with the record, so it is copied into the pack inside; an AnimationPack
            // that is handed on alone then still tells which saved pack it is. Null records and
            // records without pack data are passed over.
            foreach (var pack in packs ?? [])
                pack?.animPackData?.urlid = pack.urlid;
            onComplete(reply.RequestError != null ? [] : packs);
        });

    /// <param name="onComplete">Gets an empty record when there is none.</param>
    public static Coroutine GetAnimPackInfo(AnimPackInfoRequest request, Action<AnimPackInfo> onComplete) =>
        GetAnimPackInfos(request, packs => onComplete(packs?.FirstOrDefault() ?? new AnimPackInfo()));

    /// <summary>
    /// Completes with null at once for an empty id. It also gives null when the request fails, the
    /// reply cannot be read or no record comes back, because GetAnimPackInfo turns all three into a
    /// blank record whose animPackData is null.
    /// </summary>
    public static void GetAnimationPackFromUrlid(string? urlid, Action<AnimationPack?> onComplete)
    {
        if (string.IsNullOrEmpty(urlid))
        {
            Log.Error("AnimationPackFromUrlid error: Empty urlid.");
            onComplete(null);
            return;
        }

        GetAnimPackInfo(new AnimPackInfoRequest(urlid) { GetAnimPackData = true, GetRigType = true }, info =>
        {
            if (info.animPackData == null)
                Log.Error("AnimationPackFromUrlid error.");
            onComplete(info.animPackData);
        });
    }

    public static void GetOwnAnimationPacks(LoginInfo account, Action<Dictionary<string, string>?> onComplete) =>
        Site.Start(DoGetOwnAnimationPacks(account, onComplete));

    public static IEnumerator DoGetOwnAnimationPacks(LoginInfo account, Action<Dictionary<string, string>?> onComplete) =>
        Site.OwnItems(URL.getOwnAnimPacks, account, "animation packs", onComplete);

    /// <summary>Saves the pack, as a new one when it has no id, and gives it the id under which it was saved.</summary>
    /// <param name="onComplete">Gets that id, or "".</param>
    public static void SaveAnimPackInfo(AnimPackInfo pack, Action<string> onComplete) =>
        Site.Start(DoSaveAnimationPack(pack, onComplete));

    public static IEnumerator DoSaveAnimationPack(AnimPackInfo pack, Action<string> onComplete)
    {
        if (!Login.Instance.LoggedIn)
        {
            Log.Info("Cannot save animation pack, you are not logged in.");
            onComplete("");
            yield break;
        }

        // The poses are serialized once, so that the form and the checksum are made from the very
        // same text.
        string posesJson = JsonConvert.SerializeObject(pack.animPackData?.poses);
        var form = new WebForm()
            .AddField(SiteFields.AnimationPackName, pack.Name)
            .AddField(SiteFields.Urlid, pack.urlid)
            .AddField(SiteFields.Status, pack.status)
            .AddToken()
            .AddField(SiteFields.RigType, pack.rigType.ToString())
            .AddField(SiteFields.PosesJson, posesJson);
        string checksum = PoseUtilities.GenerateAnimPackChecksum(posesJson, pack);
        yield return Site.Save(URL.saveAnimPack, form, "anim pack", checksum, urlid =>
        {
            // An empty id must not replace the one the pack has, or the next save would go out
            // without an id and make a new pack.
            if (urlid.Length > 0)
                pack.urlid = urlid;
            onComplete(urlid);
        });
    }

    /// <param name="onComplete">Gets one of the codes of <see cref="Site"/>, or the site's own number.</param>
    public static void SetAnimationPackToProfile(AnimPackInfo pack, Action<int> onComplete) =>
        Site.Start(DoSetAnimationPackToProfile(pack, onComplete));

    /// <summary>
    /// There is no yield here, so the check and its message run at the call itself. The message
    /// does not end the work: Site.SetToProfile is called either way and reports through
    /// onComplete.
    /// </summary>
    public static IEnumerator DoSetAnimationPackToProfile(AnimPackInfo pack, Action<int> onComplete)
    {
        if (!string.IsNullOrEmpty(pack.urlid) && !Login.Instance.LoggedIn)
            Log.Info("Cannot set animation pack to your account, you are not logged in.");
        return Site.SetToProfile(URL.setAnimPackToProfile, pack.urlid, pack.rigType, onComplete);
    }

    public static void SetCurrentRigType(RigType rigType, Action<bool> onComplete) =>
        Site.Start(DoSetCurrentRigType(rigType, onComplete));

    public static IEnumerator DoSetCurrentRigType(RigType rigType, Action<bool> onComplete) =>
        Site.Post(URL.setCurrentRigType, new WebForm().AddToken().AddField(SiteFields.RigType, rigType.ToString()), reply =>
        {
            // The local rig type follows only after the site has replied, and before onComplete,
            // so the callback already finds the new one. A null reply leaves it unchanged.
            if (reply != null)
                Site.Account.SetCurrentRigType(rigType);
            onComplete(reply != null);
        });

    /// <summary>Switches the rig type. For a pack that is not given, an account gets its own of that rig type.</summary>
    public static void SetCurrentRigTypeWithPacks(RigType rigType, GearPackInfo? gearPack, AnimPackInfo? animPack)
    {
        // When the rig type is already the current one, packs that were passed along are not
        // applied either.
        if (rigType == Login.Instance.GetCurrentRigType())
            return;

        // Without a login there is no request: the rig type changes locally, and both packs are
        // handed on as they came, null included.
        if (!Login.Instance.LoggedIn)
        {
            Site.Account.SetCurrentRigType(rigType);
            GearUtilities.SetGearPackInfoToProfile(gearPack, returnedErrorCode: null);
            PoseUtilities.SetAnimPackInfoToProfile(animPack);
            return;
        }

        // The packs wait for this reply because the LoadOrCreate calls are given Site.Account,
        // which must have received the new rig type by then. A failed switch leaves rig type and
        // packs alone.
        SetCurrentRigType(rigType, switched =>
        {
            if (!switched)
            {
                Log.Error($"Failed to set current rig type on account to {rigType}.");
                return;
            }

            if (animPack != null)
                PoseUtilities.SetAnimPackInfoToProfile(animPack);
            else
                PoseUtilities.LoadOrCreateAnimPackInfo(Site.Account, PoseUtilities.SetAnimPackInfoToProfile);

            if (gearPack != null)
                GearUtilities.SetGearPackInfoToProfile(gearPack);
            else
                GearUtilities.LoadOrCreateGearPackInfo(Site.Account, GearUtilities.SetGearPackInfoToProfile);
        });
    }
}
