/*
 * Holds the bones and IK settings of one rig version, of which only the marked fields are
 * serialized, and finds bones by name. GetBone builds its index from m_bones at the first lookup,
 * so the bones must be filled in before that.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>One version of the rider's skeleton as poses see it: which bones they hold, and which limbs follow targets.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class RigSettings
{
    public const int CurrentVersion = 5;

    [JsonProperty]
    public int rigVersion;

    [JsonProperty]
    public RigBone[] m_bones = [];

    [JsonProperty]
    public IkSettings[] ikSettings = [];

    private readonly Dictionary<string, RigBone> bonesAssoc = [];

    public int RigVersion => rigVersion;
    public IReadOnlyList<RigBone> BONES => m_bones;
    public IReadOnlyList<IkSettings> IKSettings => ikSettings;

    public static string ResourceName(int version) => $"rigSettings_{version}";

    public RigBone? GetBone(string? boneName)
    {
        if (string.IsNullOrEmpty(boneName))
            return null;
        // Once the index has entries it is not rebuilt, so later changes to m_bones go unseen. If
        // two bones share a name, the first one wins.
        if (bonesAssoc.Count == 0)
        {
            foreach (var bone in m_bones)
                bonesAssoc.TryAdd(bone.boneName, bone);
        }
        return bonesAssoc.GetValueOrDefault(boneName);
    }
}
