/*
 * Keeps one installed data folder for each build under the test output, and copies it into new
 * stages. The first CopyIfNew makes Install play a short game on a stage of its own and store the
 * result; later calls, and later runs of the same build, reuse that folder.
 */
using Brimfrost.Assets;
using Brimfrost.Server;

namespace Brimfrost.Driver;

/// <summary>What a first launch installs: the site's store and the local levels. It is played once a build.</summary>
internal static class Installation
{
    /// <summary>
    /// Lazy lets one thread install while others wait, as when PlayTogether starts several games.
    /// </summary>
    private static readonly Lazy<string> Folder = new(Install);

    /// <summary>The player's own files, which a copy must not bring along.</summary>
    private static readonly string[] Personal = ["settings.json", "secrets.bin", "Brimfrost.log"];

    private static Type[] Authors =>
        [typeof(GameInstance), typeof(GameAssets), typeof(GameControl), typeof(SceneObject), typeof(BrimfrostServer)];

    public static void CopyIfNew(string dataFolder, bool withSite)
    {
        // A folder that exists belongs to an earlier game or server of the stage, and keeps its
        // state.
        if (Directory.Exists(dataFolder))
            return;

        var site = Deployment.ServerFolder(Folder.Value);
        Copy(Folder.Value, dataFolder, file => withSite || file.DirectoryName != site);
    }

    private static string Install()
    {
        var builds = Path.Combine(AppContext.BaseDirectory, "installed");
        var build = BrimUtilities.CreateShaHash(string.Concat(Authors.Select(type => type.Module.ModuleVersionId)));
        var folder = Path.Combine(builds, build[..12]);
        if (Directory.Exists(folder))
            return folder;

        // Must be off: Play would otherwise ask for Folder while its value is still being made,
        // and Lazy throws on that.
        using var stage = new Stage { IsPreinstalled = false };
        stage.Play(game => game.Frames(2));

        // Clears other builds, and any draft that an interrupted run left, since Copy does not
        // overwrite.
        if (Directory.Exists(builds))
            Directory.Delete(builds, recursive: true);
        // Renamed only when complete, so a copy that breaks off is never taken for an
        // installation.
        var draft = folder + ".draft";
        Copy(stage.DataFolder(), draft, file => !Personal.Contains(file.Name));
        Directory.Move(draft, folder);
        return folder;
    }

    private static void Copy(string from, string to, Func<FileInfo, bool> isWanted)
    {
        foreach (var file in new DirectoryInfo(from).EnumerateFiles("*", SearchOption.AllDirectories).Where(isWanted))
        {
            var target = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file.FullName)));
            target.Directory!.Create();
            file.CopyTo(target.FullName);
        }
    }
}
