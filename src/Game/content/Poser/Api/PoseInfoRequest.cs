using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>Asks the site for poses, naming the wanted fields. Only the flags that are set are written.</summary>
public sealed class PoseInfoRequest(params string?[] urlids)
{
    public string?[] Urlids = urlids;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool GetId, GetName, GetRigType, GetRigVersion, GetPoseData, GetParameters, GetUid, GetCreatedBy, GetUp, GetDown,
        GetCreatedTime, GetUpdateTime, GetStatus, GetIsStarred, GetMyRating, ForceRefresh;
}
