namespace Brimfrost.Game;

/// <summary>
/// The open editor's say before the player signs out or closes the window. An editor sets it while it is open; with work
/// that is not saved it asks first, and does what the player was about to do only on "yes".
/// </summary>
public static class UnsavedGuard
{
    /// <summary>Given what the player is about to do, true when the editor asks first and will do it itself.</summary>
    public static Func<Action, bool>? Holds { get; set; }

    /// <summary>Does it now, unless the open editor asks first.</summary>
    public static void Then(Action next)
    {
        if (Holds?.Invoke(next) != true)
            next();
    }
}
