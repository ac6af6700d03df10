/*
 * Checks that GameLogic.AwaitRemoteItems watches the two static tables of running downloads,
 * including entries added during the wait, and stops at its deadline. Timed coroutines stand in
 * for downloads.
 */
using Brimfrost.Game.Cloud;

namespace Brimfrost.Game.Tests;

public class RemoteItemsWaitTests : ClientTest
{
    [Fact]
    public void The_wait_for_remote_items_takes_in_downloads_that_start_while_it_waits_and_gives_up_at_its_deadline()
    {
        var feature = Site.Start(Wait.Seconds(0.5f));
        CustomFeature.currentlyLoading["GARDEN"] = feature;
        Coroutine? gear = null;
        Site.Start(StartGearLater());
        var waiting = Site.Start(GameLogic.AwaitRemoteItems(Time.UnscaledNow + 10));
        Until(() => waiting.IsDone);
        Assert.True(feature.IsDone);
        // The gear starts at 0.3 seconds and runs for 1, so it outlasts the feature's 0.5. Null
        // would also fail here.
        Assert.True(gear?.IsDone);

        var stuck = Site.Start(Wait.Until(() => false));
        RemoteUtilities.currentlyLoading["gear/never"] = stuck;
        waiting = Site.Start(GameLogic.AwaitRemoteItems(Time.UnscaledNow + 1));
        Until(() => waiting.IsDone);
        // The wait gives up without ending the download itself.
        Assert.False(stuck.IsDone);

        stuck.Stop();
        // The tables are static and would make later waits hang on these entries.
        CustomFeature.currentlyLoading.Clear();
        RemoteUtilities.currentlyLoading.Clear();

        // A rider's gear is asked for once the level stands, while its features are still on their way.
        System.Collections.IEnumerator StartGearLater()
        {
            yield return Wait.Seconds(0.3f);
            gear = Site.Start(Wait.Seconds(1));
            RemoteUtilities.currentlyLoading["gear/jacket"] = gear;
        }
    }
}
