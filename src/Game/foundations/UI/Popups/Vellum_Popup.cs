namespace Brimfrost.Game;

/// <summary>
/// A popup of the scene's popup service. It is shown while its object is active. Asked to show while the player holds a
/// mouse button, a finger or a key that answers it down, it waits until they let go, so that it never takes a click, stroke or
/// key that was already under way; it counts as shown while it waits. Once out, it takes no click for half a second: the
/// player's next click was aimed at what lay there before.
/// </summary>
public class Vellum_Popup : Component
{
    /// <summary>Real seconds after a popup comes out in which a click on it does nothing.</summary>
    public const float SettleSeconds = 0.5f;

    public virtual bool IsShown => SceneObject.ActiveSelf || IsWaiting;

    /// <summary>Asked to show, and waiting for the player to let go.</summary>
    public bool IsWaiting { get; private set; }

    public virtual void Show()
    {
        if (!SceneObject.ActiveSelf && Input.IsAnswerHeld && Vellum_PopupManager.Instance != null)
            IsWaiting = true;
        else
            SetShown(true);
    }

    public virtual void Hide()
    {
        IsWaiting = false;
        SetShown(false);
    }

    /// <summary>Shows a waiting popup, once the player has let go; the service calls it.</summary>
    internal void EndWait()
    {
        if (!IsWaiting)
            return;
        IsWaiting = false;
        SetShown(true);
        Appeared();
    }

    /// <summary>Runs when a popup that waited comes out at last, for what needed it to be on the screen.</summary>
    protected virtual void Appeared()
    {
    }

    private void SetShown(bool shown)
    {
        GetComponent<FocusScope>()?.SettleSeconds = SettleSeconds;
        EventBus.Broadcast(FoundationEvents.TogglePopup, this, shown);
        SceneObject.SetActive(shown);
    }
}
