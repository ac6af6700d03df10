using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>The client of the site's poses and animation packs.</summary>
public static partial class PoserAPI
{
    private const string PackagedPoses = "Poses/";

    public static Coroutine GetPoseInfo(PoseInfoRequest request, Action<PoseInfo[]?> onComplete) =>
        Site.Start(DoGetPoseInfo(request, onComplete));

    public static IEnumerator DoGetPoseInfo(PoseInfoRequest request, Action<PoseInfo[]?> onComplete) =>
        Site.ReadZipped<PoseInfo[]>(WebRequest.Post(URL.getPoses, Site.Query(request)), reply =>
        {
            if (reply.RequestError != null)
                reply = reply with { RequestError = "Error Getting Pose info: " + reply.RequestError };
            onComplete(reply.Logged());
        });

    /// <summary>
    /// Downloads only the poses that are neither cached nor packaged, and leaves their ids in the request. With none to download
    /// it completes at once.
    /// </summary>
    /// <param name="onComplete">Gets an entry an id, null where the site has none; null when the download failed.</param>
    public static void LoadPoseInfoFromCacheOrDownload(PoseInfoRequest request, Action<PoseInfo?[]?> onComplete)
    {
        string?[] wanted = [.. request.Urlids];
        var answer = Array.ConvertAll(wanted, urlid => FindAtHand(urlid)?.GetCopy());
        if (answer.All(pose => pose != null))
        {
            onComplete(answer);
            return;
        }

        request.Urlids = [.. wanted.Where((_, i) => answer[i] == null)];
        GetPoseInfo(request, downloaded =>
        {
            foreach (var pose in downloaded ?? [])
            {
                if (pose is { urlid.Length: > 0 })
                    PoseUtilities.poseCache.TryAdd(pose.urlid, pose.GetCopy());
            }

            for (int i = 0; i < answer.Length; i++)
                answer[i] ??= downloaded?.FirstOrDefault(pose => pose != null && pose.urlid == wanted[i]);
            onComplete(downloaded == null ? null : answer);
        });
    }

    /// <summary>A pose for each state, with the pack's overrides. A state whose pose cannot be had is left out.</summary>
    public static void ConfigToPoses(AnimationPack pack, Action<Dictionary<string, PoseInfo>> onComplete)
    {
        var slots = pack.poses.Where(slot => slot.Value?.urlid != null).ToArray();
        var request = new PoseInfoRequest([.. slots.Select(slot => slot.Value.urlid).Distinct()])
        {
            GetParameters = true,
            GetName = true,
            GetRigType = true,
            GetRigVersion = true,
            GetPoseData = true,
        };
        LoadPoseInfoFromCacheOrDownload(request, answer =>
        {
            var poses = new Dictionary<string, PoseInfo>();
            foreach (var (state, slot) in slots)
            {
                var found = answer?.FirstOrDefault(pose => pose?.urlid == slot.urlid) ?? FindAtHand(slot.urlid);
                if (found?.GetCopy() is not { } copy)
                    continue;
                copy.parameters = (copy.parameters ?? new PoseParameters()).UserSetOverrides(slot.parameters);
                poses[state] = copy;
            }

            onComplete(poses);
        });
    }

    public static void GetOwnPoses(LoginInfo account, Action<Dictionary<string, string>?> onComplete) =>
        Site.Start(DoGetOwnPoses(account, onComplete));

    public static IEnumerator DoGetOwnPoses(LoginInfo account, Action<Dictionary<string, string>?> onComplete) =>
        Site.OwnItems(URL.getOwnPoses, account, "poses", onComplete);

    /// <param name="saveAs">True for a new pose, false to update the pose of the record's id.</param>
    /// <param name="onComplete">Gets the pose's id, or "".</param>
    public static void SavePose(PoseInfo pose, bool saveAs, Action<string> onComplete) =>
        Site.Start(DoSavePose(pose, saveAs, onComplete));

    public static IEnumerator DoSavePose(PoseInfo pose, bool saveAs, Action<string> onComplete)
    {
        var form = new AuthForm()
            .AddField(SiteFields.SaveAs, saveAs ? 1 : 0)
            .AddField(SiteFields.Token, Site.Account.token)
            .AddField(SiteFields.Urlid, pose.urlid)
            .AddField(SiteFields.PoseData, JsonConvert.SerializeObject(pose.poseData))
            .AddField(SiteFields.Name, pose.name)
            .AddField(SiteFields.Uid, Site.Account.uid)
            .AddField(SiteFields.Parameters, JsonConvert.SerializeObject(pose.parameters ?? new PoseParameters()))
            .AddField(SiteFields.RigType, pose.rigType.ToString())
            .AddField(SiteFields.RigVersion, pose.rigVersion)
            .AddField(SiteFields.Status, pose.status);
        return Site.Save(URL.savePose, form, "pose", PoseUtilities.GeneratePoseChecksum(pose), onComplete);
    }

    /// <summary>The default poses are packaged, so that riders are animated when no site answers.</summary>
    internal static PoseInfo? FindAtHand(string? urlid) =>
        urlid == null
            ? null
            : PoseUtilities.poseCache.GetValueOrDefault(urlid) ?? Resources.Load<PoseInfo>(PackagedPoses + urlid);
}
