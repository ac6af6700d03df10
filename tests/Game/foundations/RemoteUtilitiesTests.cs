using Brimfrost.Game.Cloud;

namespace Brimfrost.Game.Tests;

public class RemoteUtilitiesTests : ClientTest
{
    [Fact]
    public void Requests_for_one_path_share_a_download_even_if_the_first_is_given_up()
    {
        const string Path = "features/{version}/{platform}/rail";
        FakeSite.Answer(URL.website + "features/v4/android/rail", ObjectBundle.Write(new SceneObject("Any"), "rail"));

        var first = Site.Start(RemoteUtilities.FetchGameobject(Path, _ => { }));
        first.Stop();

        Assert.Equal(Path, Fetch(Path)?.Name);
        Assert.True(ObjectPool.Instance.Contains(Fetch(Path)!));
        Assert.Single(FakeSite.Requested);
    }

    [Fact]
    public void Only_a_failed_transfer_is_never_tried_again()
    {
        FakeSite.Answer(URL.website + "damaged", "glTF");
        for (int attempt = 0; attempt < 2; attempt++)
            Assert.All(["absent", "damaged"], path => Assert.Null(Fetch(path)));

        Assert.Equal(["absent", "damaged", "damaged"], FakeSite.Requested.Select(url => url[URL.website.Length..]));
        TakeError("WWW download had an error");
        TakeError("bundle damaged was null");
        TakeError("Object \"damaged\" could not be loaded");
    }

    private static SceneObject? Fetch(string path) =>
        Ask<SceneObject?>(done => Site.Start(RemoteUtilities.FetchGameobject(path, done)));
}
