namespace Brimfrost.Assets;

/// <summary>A level that is made by code, the same every time.</summary>
public sealed class AuthoredLevel
{
    public const string Author = "Brimfrost";

    private readonly (string Title, string Description) texts;
    private readonly Func<Resort> lay;

    // On a first start both the site and the local store ask for the level; afterwards its megabytes can go.
    private readonly WeakReference<PackagedLevel?> recent = new(null);

    internal AuthoredLevel(string urlid, string title, string description, Func<Resort> lay) =>
        (Urlid, texts, this.lay) = (urlid, (title, description), lay);

    public string Urlid { get; }

    public string Title => texts.Title;

    public LevelDependencies Dependencies { get; init; } = new() { remoteFeatures = [], customFeatures = [], skydomeUrlid = "" };

    /// <summary>The line from the start to the finish that the level was shaped around.</summary>
    public IReadOnlyList<LinePoint> MainLine() => lay().MainLine;

    /// <summary>Builds the level and draws its icon. Any thread may call it.</summary>
    public PackagedLevel Package()
    {
        lock (recent)
        {
            if (recent.TryGetTarget(out var made))
                return made;

            var resort = lay();
            var contents = resort.ToContents();
            var info = new LevelInfo
            {
                urlid = Urlid,
                title = texts.Title,
                writeup = texts.Description,
                createdBy = Author,
                status = 1,
                skydome = Dependencies.skydomeUrlid,
                dependencies = Dependencies,
                levelData = LevelWriter.Write(contents),
            };
            var sky = Array.Find(PaintedSky.All, painted => painted.Urlid == Dependencies.skydomeUrlid);
            var icon = LevelPicture.Draw(contents, resort.View, sky == null ? null : sky.Toward);
            made = new PackagedLevel(info, LE_SaveLoad.SaveIconToByteArray(icon));
            recent.SetTarget(made);
            return made;
        }
    }
}
