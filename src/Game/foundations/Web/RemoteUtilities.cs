namespace Brimfrost.Game;

/// <summary>Obtains object templates by resource path: packaged, pooled, or downloaded once from the site.</summary>
public static class RemoteUtilities
{
    public const string remoteVersion = "v4";

    /// <summary>Paths whose transfer failed; they are not tried again.</summary>
    public static readonly List<string> brokenPaths = [];

    /// <summary>The downloads in flight by request key; each task ends when its template is pooled or has failed.</summary>
    public static readonly Dictionary<string, Coroutine> currentlyLoading = [];

    /// <summary>The gear models that are always packaged, and are asked for by their bare name.</summary>
    public static readonly string[] resourceGearPrefabNames =
    [
        "beanie", "beanieWithDreads", "bindings", "body_head", "boots", "gloves", "goggles", "helmet", "hoodie", "pants",
        "poles", "scooter", "snowscoot", "shoes", "skis", "snowboard", "snowboard_bindings", "snowboard_boots", "zarnetcam",
    ];

    private const string PlatformPlaceholder = "{platform}";
    private const string VersionPlaceholder = "{version}";

    private static readonly string[] versions = ["v1", "v2", "v3", "v4", "v5", "v6", "v7"];
    private static readonly string[] platforms = ["android", "ios", "osx", "webgl", "windows"];

    static RemoteUtilities() => BundledComponents.Allow();

    /// <param name="callback">Gets the template or null. The template may be inactive: activate what you copy from it.</param>
    public static IEnumerator FetchGameobject(string path, Action<SceneObject?> callback)
    {
        if (brokenPaths.Contains(path) || !StaysUnderSiteRoot(path))
        {
            callback(null);
        }
        else if ((TryGetPrefabFromResources(path) as SceneObject ?? ObjectPool.Instance.GetObjectPrefab(path)) is { } template)
        {
            callback(template);
        }
        else if (currentlyLoading.TryGetValue(path, out var inFlight))
        {
            yield return inFlight;
            callback(ObjectPool.Instance.GetObjectPrefab(path));
        }
        else
        {
            SceneObject? downloaded = null;
            yield return StartDownload(path, result => downloaded = result);
            callback(downloaded);
        }
    }

    public static object? TryGetPrefabFromResources(string path) => Resources.Load<object>(path);

    public static string GetPlatformDirectory() => "android";

    /// <summary>Where a resource path's bundle lies under the site root.</summary>
    public static string ResolvePath(string path) =>
        path.Replace(PlatformPlaceholder, GetPlatformDirectory()).Replace(VersionPlaceholder, remoteVersion);

    public static string PlatformDependentPath(string path) => ReplaceSegments(path, platforms, PlatformPlaceholder);

    public static string VersionDependentPath(string path)
    {
        if (path.Contains("/v8/"))
            Log.Error(
                "Version 8 wasn't added to the versions array. It's porbably time to add some regex magic to this instead.");
        return ReplaceSegments(path, versions, VersionPlaceholder);
    }

    // Paths come from levels and outfits that other players made.
    private static bool StaysUnderSiteRoot(string path) =>
        path.Split('/').All(segment => segment.Trim(' ', '.').Length > 0)
        && !path.Any(letter => char.IsControl(letter) || letter is '\\' or ':' or '?' or '#' or '%');

    private static string ReplaceSegments(string path, string[] segments, string placeholder) =>
        string.Join('/', path.Split('/').Select(segment => segments.Contains(segment) ? placeholder : segment));

    // On the persistent runner, so that those who wait are served even if the first to ask is gone by then.
    private static Coroutine StartDownload(string path, Action<SceneObject?> onComplete)
    {
        Coroutine? download = null;
        download = Site.Start(Tracked());
        if (!download.IsDone)
            currentlyLoading[path] = download;
        return download;

        // The key may have been emptied and taken by a later download meanwhile; that one keeps its entry.
        IEnumerator Tracked()
        {
            yield return Download(path, onComplete);
            if (currentlyLoading.TryGetValue(path, out var entry) && entry == download)
                currentlyLoading.Remove(path);
        }
    }

    private static IEnumerator Download(string path, Action<SceneObject?> onComplete)
    {
        string resolved = ResolvePath(path);
        string address = URL.website + resolved;
        string name = resolved[(resolved.LastIndexOf('/') + 1)..];

        var request = WebRequest.Get(address);
        yield return request;

        SceneObject? template = null;
        if (request.Error != null)
        {
            Log.Error($"WWW download had an error at path {address}: {request.Error}");
            brokenPaths.Add(path);
        }
        else
        {
            var reading = Background.Run(() => ObjectBundle.Read(request.Bytes, name));
            yield return reading;
            if (reading.Exception != null)
                Log.Error($"bundle {name} was null at path {address}: {reading.Exception.InnerException?.Message}");
            else
                template = reading.Result;

            if (template == null)
                Log.Error($"Object \"{name}\" could not be loaded at path {address}");
        }

        if (template != null)
        {
            template.Name = VersionDependentPath(PlatformDependentPath(resolved));
            ObjectPool.Instance.TryAddCopy(path, template);
        }

        onComplete(template);
    }
}
