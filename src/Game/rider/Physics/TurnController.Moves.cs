/*
 * Answers the rider's controls by changing the board's velocity, grip and turn rate. Jump pops
 * through OnPop when grounded, and the didPop set there lets WaitToPop take off without waiting.
 * Boost works only in contact and leaves the change of speed to ForceBoost. Butter cuts the grip
 * while its button is held; letting go starts a coroutine that ends the butter, unless a new press
 * stops it first.
 */
namespace Brimfrost.Game;

// What the buttons do to the board: pop, push and butter.
public sealed partial class TurnController
{
    /// <summary>The upward speed that the last pop added.</summary>
    public float jumpAmount = 4;

    /// <summary>There was a pop since the last take-off.</summary>
    private bool didPop;

    private float _lastPopTime;
    private Coroutine? butterRelease;

    public void Jump()
    {
        // Presses in the air count too: with a window of 0.3 s, presses at 5.0 and 5.2 s switch
        // the mode on.
        if (Time.Now - _lastPopTime < Tuning.doublePopSeconds)
            character.controls.IsSpinFasterMode = true;
        _lastPopTime = Time.Now;
        if (character.ground.IsGrounded)
            OnPop();
    }

    public void OnPop()
    {
        jumpAmount = character.ground.OnRailOrBox ? Tuning.railPopSpeed : Tuning.popSpeed;
        // The wait is forgotten, not stopped, so the next WaitToPop gets past its first check and
        // sees didPop.
        waitToPop = null;
        didPop = true;
        rb.Velocity += Vector3.Up * jumpAmount;
    }

    public void Boost()
    {
        if (!CurrentlyColliding)
            return;

        ForceBoost(Tuning.boostAmount);
        EventBus.Broadcast(RiderEvents.OwnCharacterBoosted);
        var skisBackwards = character.CurrentRigType == RigType.Skier && character.characterSpeedMagnitude < 0;
        if (!character.ground.OnRailOrBox && !skisBackwards)
            character.view.Call(RemoteCalls.PushRPC);
    }

    /// <summary>Speeds up along the board, the way it is going, and drops all other motion.</summary>
    public void ForceBoost(float boostAmount)
    {
        var forward = rb.Rotation * Vector3.Forward;
        // The speed is signed: at -5, if that is below the threshold, a boost of 2 gives -7.
        var boost = character.characterSpeedMagnitude < Tuning.switchThreshold ? -boostAmount : boostAmount;
        rb.Velocity = forward * (Vector3.Dot(rb.Velocity, forward) + boost);
    }

    public void OnButterUp()
    {
        StopButterRelease();
        butterRelease = StartCoroutine(DoReleaseButter());
    }

    public void OnButterDown() => StopButterRelease();

    public void StopButterRelease() => butterRelease?.Stop();

    public void OnOwnCharacterLanded(LandingInfo landing)
    {
        character.controls.IsSpinFasterMode = false;
        // Keeps a press after the landing from pairing with one made before it.
        _lastPopTime = 0;
    }

    private void Butter()
    {
        if (character.controls.ButterBtn && CurrentlyColliding)
        {
            character.SetButtering(true);
            friction = 0;
        }

        if (character.IsPressing)
            turnAmount = Tuning.pressTurnAmount;
    }

    private IEnumerator DoReleaseButter()
    {
        for (var timer = 0f; timer < 1 && !character.ground.OnRailOrBox;)
        {
            friction = timer += Time.DeltaTime / Tuning.frictionResetTime;
            yield return null;
        }

        // The last step can carry the timer past 1, and a rail ends the loop early, so the final
        // grip is set here.
        friction = character.ground.OnRailOrBox ? 0 : 1;
        character.SetButtering(false);
    }
}
