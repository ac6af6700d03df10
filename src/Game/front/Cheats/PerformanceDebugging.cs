/*
 * Two of the switches only flip static flags, which other code has to check for itself. The other
 * three act directly on the riders found in the scene at that moment, so a rider who joins later
 * is not affected by them. Each change is logged, except that the shut-offs log one line for all
 * riders.
 */
namespace Brimfrost.Game;

/// <summary>A panel of switches that leave out a part of the riders' work, to see what it costs.</summary>
public sealed class PerformanceDebugging : Component
{
    public const string TemplatePath = "PerformanceDebugging";

    /// <summary>
    /// Static, so it keeps its value when the panel is destroyed.
    /// </summary>
    public static bool stopGrabUpdate;

    /// <summary>Spares the riders that are controlled here.</summary>
    public static bool stopAnimationsUpdate;

    /// <summary>
    /// Searched afresh on each use, and riders already switched off are found too.
    /// </summary>
    private static IEnumerable<Character> Riders => SceneManager.FindComponents<Character>(includeInactive: true);

    public void ToggleGrabUpdate()
    {
        stopGrabUpdate = !stopGrabUpdate;
        Log.Info("stopGrabUpdate: " + stopGrabUpdate);
    }

    public void ToggleAnimationsUpdate()
    {
        stopAnimationsUpdate = !stopAnimationsUpdate;
        Log.Info("stopAnimationsUpdate: " + stopAnimationsUpdate);
    }

    public void ToggleAnimationComponents()
    {
        Log.Info("Toggle Animation component");
        foreach (var rider in Riders)
        {
            // Each rider's component is flipped on its own, so a mix of on and off is swapped, not
            // evened out. Riders without one are skipped.
            if (rider.GetComponentInChildren<Animation>(includeInactive: true) is not { } animation)
                continue;
            animation.Enabled = !animation.Enabled;
            Log.Info(rider.Name + " animation component enabled: " + animation.Enabled);
        }
    }

    public void ShutOffOtherPlayers()
    {
        Log.Info("Shut off all other players");
        // Switches whole objects off; nothing in this class switches them on again.
        foreach (var rider in Riders.Where(rider => !rider.isMine))
            rider.SceneObject.SetActive(false);
    }

    public void ShutOffAllPlayers()
    {
        Log.Info("Shut off all players including own");
        foreach (var rider in Riders)
            rider.SceneObject.SetActive(false);
    }
}
