namespace Brimfrost.Game;

/// <summary>Hides its object when the player plays by touch.</summary>
public sealed class DontShowOnMobile : Gate
{
    protected override void Start()
    {
        if (Application.IsMobilePlatform)
            SetShown(false);
    }
}
