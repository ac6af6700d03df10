/*
 * Checks how remote templates are downloaded, shared between requests and remembered after a
 * failure. Requests go through Fetch or straight to FetchGameobject, and the fake site's request
 * log shows how many downloads really took place. The dictionary of downloads in flight is static
 * and open to the tests.
 */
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
        // Stopping the first request must not stop the download, or the later fetches would need a
        // second one.
        first.Stop();

        Assert.Equal(Path, Fetch(Path)?.Name);
        Assert.True(ObjectPool.Instance.Contains(Fetch(Path)!));
        Assert.Single(FakeSite.Requested);
    }

    [Fact]
    public void A_request_that_waits_for_a_download_gets_its_template_though_the_set_in_flight_is_emptied()
    {
        const string Path = "features/{version}/{platform}/kicker";
        FakeSite.Answer(URL.website + "features/v4/android/kicker", ObjectBundle.Write(new SceneObject("Any"), "kicker"));

        Site.Start(RemoteUtilities.FetchGameobject(Path, _ => { }));
        var download = Assert.Single(RemoteUtilities.currentlyLoading).Value;
        var waited = Ask<SceneObject?>(done =>
        {
            Site.Start(RemoteUtilities.FetchGameobject(Path, done));
            // The waiting request has to hold on to its result without looking the path up here
            // again.
            RemoteUtilities.currentlyLoading.Clear();
        });

        Assert.True(download.IsDone);
        Assert.Equal(Path, waited?.Name);
        Assert.Single(FakeSite.Requested);
        Assert.Empty(RemoteUtilities.currentlyLoading);
    }

    [Fact]
    public void Only_a_failed_transfer_is_never_tried_again()
    {
        FakeSite.Answer(URL.website + "damaged", "glTF");
        for (int attempt = 0; attempt < 2; attempt++)
            Assert.All(["absent", "damaged"], path => Assert.Null(Fetch(path)));

        // The absent path fails in transfer and is remembered, so it is requested once. The
        // damaged one arrives but holds no bundle, so both attempts request it.
        Assert.Equal(["absent", "damaged", "damaged"], FakeSite.Requested.Select(url => url[URL.website.Length..]));
        TakeError("WWW download had an error");
        TakeError("bundle damaged was null");
        TakeError("Object \"damaged\" could not be loaded");
    }

    private static SceneObject? Fetch(string path) =>
        Ask<SceneObject?>(done => Site.Start(RemoteUtilities.FetchGameobject(path, done)));
}
