/*
 * Finds the rig settings of a version in three places: the dictionary of those already known, the
 * packaged resources, then the site. FindLocal covers the first two without waiting, and
 * GetRigSettings starts DoFetch only when both fail. Settings found in the resources or on the
 * site go into the dictionary, so later calls get the same object at once.
 */
namespace Brimfrost.Game;

public sealed partial class RigSettings
{
    private static readonly Dictionary<int, RigSettings?> rigSettingsByVersion = [];

    public static RigSettings? CurrentRigSettings
    {
        get
        {
            if (FindLocal(CurrentVersion) is { } current)
                return current;
            // TryAdd succeeds only the first time, so the error is logged once. The null entry
            // does not block a later find, because FindLocal treats null as unknown and looks
            // again.
            if (rigSettingsByVersion.TryAdd(CurrentVersion, null))
                Log.Error($"No rig settings for version {CurrentVersion} found in Resources folder.");
            return null;
        }
    }

    /// <summary>
    /// Calls back at once for a known version, later for one that has to be fetched; with null if there is none.
    /// </summary>
    public static void GetRigSettings(int version, Action<RigSettings?> callback)
    {
        if (version <= 0)
        {
            Log.Error($"Rig settings version {version} does not exist");
            callback(null);
        }
        else if (FindLocal(version) is { } settings)
        {
            callback(settings);
        }
        else
        {
            StaticCoroutine.DoCoroutine(DoFetch(version, callback));
        }
    }

    private static RigSettings? FindLocal(int version)
    {
        if (rigSettingsByVersion.GetValueOrDefault(version) is { } known)
            return known;
        var packaged = Resources.Load<RigSettings>(ResourceName(version));
        return packaged == null ? null : rigSettingsByVersion[version] = packaged;
    }

    private static IEnumerator DoFetch(int version, Action<RigSettings?> callback)
    {
        var request = WebRequest.Get($"{URL.getRigSettings}/?version={version}");
        yield return request;
        if (request.Error != null)
            Log.Info(request.Error);
        var fetched = request.Error == null ? PoseUtilities.TryParse<RigSettings>(request.Text, out _) : null;
        // A reply that fails, cannot be parsed or has null bones gives null and is not stored, so
        // the next call fetches again.
        callback(fetched is { m_bones: not null } ? rigSettingsByVersion[version] = fetched : null);
    }
}
