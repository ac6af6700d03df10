namespace Brimfrost.Game;

// Watching the link to the site, so that a player learns that it is gone before a save fails.
public sealed partial class EditorLogic
{
    /// <summary>Seconds between two asks of whether the site answers.</summary>
    public float timeUntilNextConnectionCheck = 5;

    private Coroutine? continuousConnectionCheckCoroutine;

    /// <summary>Starts the watch afresh: a running one is stopped first.</summary>
    public void StartConnectionWatch()
    {
        if (continuousConnectionCheckCoroutine != null)
            continuousConnectionCheckCoroutine.Stop();
        continuousConnectionCheckCoroutine = StartCoroutine(ContinuousConnectionCheck());
    }

    /// <summary>Asks every few seconds; once the site does not answer, says so, and watches again after "ok".</summary>
    private IEnumerator ContinuousConnectionCheck()
    {
        while (true)
        {
            yield return Wait.Seconds(timeUntilNextConnectionCheck);
            bool? connected = null;
            GameControl.ConnectedToInternet(answer => connected = answer);
            yield return Wait.Until(() => connected.HasValue);
            if (connected == false)
                break;
        }

        continuousConnectionCheckCoroutine = null;
        Popup.Translated("le_connection_lost", "le_connection_lost_info")?.ShowButton("ok", StartConnectionWatch);
    }
}
