/*
 * Each handler does its work at once and tells the player by a popup. Those for the player's own
 * rider go through WithMyRider, which looks the rider up on every call, while two others loop over
 * the Character components in the scene. The rest flip one of the console's flags or write the
 * gravity, so they need no rider.
 */
namespace Brimfrost.Game;

// The cheats that bend the ride of the local rider, or the world it rides in.
public sealed partial class Cheater
{
    // Metres per second squared, about half of the usual pull.
    private const float LowGravity = -5;

    /// <summary>
    /// The toggle runs while the notice's text is being built, and its result picks the word, so
    /// dropping the notice would drop the cheat too.
    /// </summary>
    public void OnSuperSpin() => WithMyRider("Super spin", rider =>
        Notice("Super spin " + (rider.spinController.ToggleSuperSpinCheat() ? "activated" : "deactivated")));

    public void OnLowGravity()
    {
        // The gravity itself is the state. With a default of -9.81 the difference is 0, so the
        // pull becomes -5; the next word finds a difference of 4.81 and restores the default. Any
        // other value set elsewhere also goes back to the default first.
        var low = MathF.Abs(Physics.Gravity.Y - defaultGravity) < 0.01f;
        Physics.Gravity = new Vector3(0, low ? LowGravity : defaultGravity, 0);
        Notice("Low gravity " + (low ? "on" : "off"));
    }

    public void OnDontCrash() => WithMyRider("Don't Crash", rider =>
    {
        // The result tells whether the rider can crash, so true means that the cheat is off.
        Notice("Don't Crash " + (rider.ToggleCanEatShit() ? "deactivated" : "activated"));
    });

    public void OnDrovanSwitchTurning() => WithMyRider("Switch turning", rider =>
    {
        var header = "Toggle switch drovan turning " + (rider.ToggleSwitchDrovanTurning() ? "on" : "off");
        Log.Info(header);
        Notice(header);
    });

    public void OnDontKickMe()
    {
        Said("Don't kick me Activated");
        foreach (var rider in SceneManager.FindComponents<Character>())
            rider.SpareFromKick();
    }

    public void OnStayPut() => WithMyRider("Stay put", rider =>
    {
        Log.Info("Toggle staying put");
        // The body's own flag holds the state, and the notice reads it back after the flip.
        rider.turnController.rb.IsKinematic = !rider.turnController.rb.IsKinematic;
        Notice("Stay put " + OnOff(rider.turnController.rb.IsKinematic));
    });

    public void OnInvisibleCharacter() => WithMyRider("Invisible", rider =>
    {
        Log.Info("Invisible character Mode activated");
        foreach (var renderer in rider.GetComponentsInChildren<Renderer>(includeInactive: true))
            renderer.Enabled = false;
        // Every slot is emptied but the array keeps its length, so code that walks it must cope
        // with empty slots. Nothing here undoes the cheat.
        Array.Clear(rider.ragdoll.skisAndPoles);
    });

    public void OnNoSounds()
    {
        foreach (var rider in SceneManager.FindComponents<Character>())
            rider.RemoveSounds();
        Notice("No sounds");
    }

    public void OnNoSpeedCap()
    {
        // The cap starts on, so the first word lifts it.
        speedCap = !speedCap;
        if (speedCap) Notice("Slow down mofo");
        else Popup.Info("No speed cap", "Go as fast as you want!", popupShowDuration);
    }

    public void OnStartBoosted()
    {
        canStartBoosted = !canStartBoosted;
        Popup.Info("Start boosted", "Start boosted toggled " + OnOff(canStartBoosted), 2);
    }

    public void OnAerialsTest()
    {
        isAerialFlipAxis = !isAerialFlipAxis;
        if (isAerialFlipAxis) Popup.Info("Aerial flip axis on", "Brimfrost is now aerials.", 2);
        else Popup.Info("Aerial flip axis off", "Flip/spin axis back to normal.", 2);
    }

    public void OnTolvo()
    {
        // Refused before the flip, so for other rigs the flag keeps its value.
        if (Login.Instance.GetLoginInfo().currentRigType != RigType.Skier)
        {
            Popup.Text("Skiers only cheat", "This cheat only works for skiers. Get lost!")?.ShowButton("ok");
            return;
        }

        isTolvo = !isTolvo;
        Popup.Info(isTolvo ? "YOU'RE A WIZARD TOLVO" : "Fine I guess you don't like free skis every time you jump.", "", 2);
    }

    public void OnShowTrails()
    {
        showTrails = !showTrails;
        if (showTrails) Popup.Text("Show trails ON", "You can now see your trails.")?.ShowButton("ok");
        else Popup.Text("Show trails OFF", "You can no longer see your trails.")?.ShowButton("ok");
    }

    private static string OnOff(bool on) => on ? "on" : "off";

    /// <summary>Without a rider of this client's, as in the menu, only says so.</summary>
    private void WithMyRider(string cheat, Action<Character> act)
    {
        if (GetMyCharacter() is { } rider) act(rider);
        else Popup.Info(cheat, "Start a ride first: this cheat changes your own rider.", popupShowDuration);
    }

    private void Notice(string header) => Popup.Info(header, "", popupShowDuration);

    /// <summary>A word whose change cannot be seen at once both logs the line and shows it, so the player knows it took.</summary>
    private void Said(string line)
    {
        Log.Info(line);
        Notice(line);
    }
}
