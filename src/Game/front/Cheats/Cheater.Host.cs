namespace Brimfrost.Game;

// The cheats that try out what the game offers a page host and the adverts, which nothing in the desktop game hears.
public sealed partial class Cheater
{
    /// <summary>Whether the last test asked a host page to hold the player back from leaving.</summary>
    public bool preventBrowserLeaving;

    public void OnPushStateTest() => Popup.Text("JS push state test", "Enter a push state value")?.ShowInputField(text =>
    {
        Log.Info("Push state with value " + text);
        EventBus.Broadcast(FoundationEvents.PushState, "{page: test}", text);
    });

    public void OnTogglePreventBrowserLeavingTest()
    {
        preventBrowserLeaving = !preventBrowserLeaving;
        Said("Will prevent browser leaving: " + (preventBrowserLeaving ? "True" : "False"));
        EventBus.Broadcast(FoundationEvents.PreventBrowserLeaving, preventBrowserLeaving);
    }

    public void OnStartMidRollTest()
    {
        Log.Info("Start mid-roll test");
        EventBus.Broadcast(FrontEvents.TryStartMidRollAd);
    }

    public void OnDebugAdsConditions() => EventBus.Broadcast(FrontEvents.DebugDisplayBannerAdConditions);
}
