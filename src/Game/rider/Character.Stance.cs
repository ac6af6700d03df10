namespace Brimfrost.Game;

// Which way the rider looks when riding backwards, and whether a slide shows as a butter or as a plain shuffle.
public sealed partial class Character
{
    private const float DoublePressSeconds = 0.5f;

    // In radians a second: a slower turn in the air does not count as a spin.
    private const float SpinYawRate = 2;

    /// <summary>While riding backwards, steering also picks the shoulder to look over.</summary>
    public bool switchDrovanTurning;

    public bool switchLeft;
    public bool isButtering;

    private bool _canShowButterAnimation = true;
    private float lastButterDown = float.NegativeInfinity;
    private Coroutine? butterDisplayCheck;

    /// <summary>A butter that is shown keeps its side: setting this then does nothing.</summary>
    public bool SwitchLeft
    {
        get => switchLeft;
        set => switchLeft = isButtering && CanShowButterAnimation ? switchLeft : value;
    }

    public bool CanShowButterAnimation
    {
        get => !MobileUI.isShuffling && !IsPressing && _canShowButterAnimation;
        set => _canShowButterAnimation = value;
    }

    public bool IsPressing => isButtering && ground.OnRailOrBox && MathF.Abs(Vertical) > tuning.pressStick;

    public bool IsShuffling => isButtering && !CanShowButterAnimation;

    public void SetButtering(bool on) => isButtering = on;

    /// <returns>Whether steering now picks the shoulder while riding backwards.</returns>
    public bool ToggleSwitchDrovanTurning() => switchDrovanTurning = !switchDrovanTurning;

    private void TakeStanceFromRotation()
    {
        if (!ground.IsGrounded)
        {
            var yawRate = Transform.InverseTransformDirection(spinController.rb.AngularVelocity).Y;
            if (MathF.Abs(yawRate) > SpinYawRate)
                SwitchLeft = yawRate > 0;
        }
        else if (Horizontal != 0)
        {
            if (IsShuffling)
                SwitchLeft = Horizontal > 0;
            if (switchDrovanTurning && !animationController.ShowForward)
                SwitchLeft = Horizontal < 0;
        }
    }

    private void OnRightShifty() => SwitchLeft = true;

    private void OnLeftShifty() => SwitchLeft = false;

    private void OnSwitchSides() => SwitchLeft = !SwitchLeft;

    private void OnButterUp() => _canShowButterAnimation = true;

    private void OnButterDown()
    {
        if (Application.IsMobilePlatform)
            return;

        if (Time.Now - lastButterDown < DoublePressSeconds)
            _canShowButterAnimation = false;
        lastButterDown = Time.Now;
    }

    private void OnSnowboardStanceChanged(SnowboardStance stance) => locationInfo.SetSnowboardStance(stance);

    private void CheckCanShowButterAnimation(float delay)
    {
        butterDisplayCheck?.Stop();
        butterDisplayCheck = StartCoroutine(DoCheckCanShowButterAnimation(delay));
    }

    private IEnumerator DoCheckCanShowButterAnimation(float delay)
    {
        for (var timer = 0f; timer < 1; timer += Time.DeltaTime / delay)
        {
            if (controls.ButterBtn)
            {
                _canShowButterAnimation = false;
                yield break;
            }

            yield return null;
        }

        _canShowButterAnimation = true;
    }
}
