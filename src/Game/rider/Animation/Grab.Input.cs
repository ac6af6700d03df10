using static Brimfrost.Game.GrabDirections;

namespace Brimfrost.Game;

public sealed partial class Grab
{
    // How far the stick must go to count as a direction, and to combine with a trigger.
    private const float Deflected = 0.3f;
    private const float FullyDeflected = 0.9f;

    private static readonly (int Action, GrabDirections Directions)[] keys =
    [
        (InputActionId.Grab1, Top), (InputActionId.Grab2, TopRight), (InputActionId.Grab4, Right),
        (InputActionId.Grab6, BottomRight), (InputActionId.Grab8, Bottom | Bottom2), (InputActionId.Grab9, Bottom | Bottom1),
        (InputActionId.Grab7, BottomLeft), (InputActionId.Grab5, Left), (InputActionId.Grab3, TopLeft),
    ];

    /// <summary>Seconds for which a grab key that was let go still combines with a trigger.</summary>
    public float secAmount = 0.3f;

    /// <summary>Keys combine with a trigger for ever.</summary>
    public bool keyGrab;

    private GrabDirections held;

    // The directions that combine with a trigger: those of a full deflection or of a recent key.
    private GrabDirections secondary;
    private float secCounter;
    private bool secLock;
    private bool usingController;

    /// <summary>Lets go of the chosen slot if a grab key came up in this frame, unless its pose is latched.</summary>
    public void UndoPrimaryGrabs()
    {
        if (character.controls.player is { } player && !Character.chatFocused && !latched
            && keys.Any(key => player.GetButtonUp(key.Action)))
            localPressedGrabId = 0;
    }

    private void ReadInput(InputPlayer player)
    {
        ReadStick(new Vector2(VirtualAxes.Get("Horizontal2", player), VirtualAxes.Get("Vertical2", player)));
        ReadKeys(player);
        if (player.GetButton(InputActionId.LeftShifty) || MobileUI.grabLeftTweak)
            held |= TriggerLeft;
        if (player.GetButton(InputActionId.RightShifty) || MobileUI.grabRightTweak)
            held |= TriggerRight;
    }

    private void ReadStick(Vector2 stick)
    {
        var sector = (int)MathF.Floor(MathF.Atan2(stick.X, stick.Y) * Maths.RadToDeg / 45 + 0.5f) & 7;
        held = stick.Length() > Deflected ? (GrabDirections)(1 << sector) : None;
        if (held == Bottom)
            held |= Bottom2;

        // The stick's own directions combine with a trigger; its bottom is the second bottom key only for a grab alone.
        var isFull = stick.Length() > FullyDeflected;
        if (isFull && !secLock)
            (secondary, usingController) = (held & ~Bottom2, true);
        else if (!isFull && usingController)
            secondary = None;
        secLock = isFull;
    }

    private void ReadKeys(InputPlayer player)
    {
        var pressed = None;
        foreach (var (action, directions) in keys)
        {
            if (player.GetButton(action))
                pressed |= directions;
        }
        held |= usingController ? pressed & (Bottom1 | Bottom2) : pressed;
        if (usingController)
            return;

        secCounter = pressed == None ? secCounter + Time.DeltaTime : 0;
        if (pressed != None)
            secondary = pressed;
        else if (secCounter > secAmount && !keyGrab)
            secondary = None;
    }
}
