/*
 * Start tests the running system once against targetPlatform and hides the object on a mismatch;
 * on a match it leaves the object as the scene has it.
 */
namespace Brimfrost.Game;

/// <summary>Hides its object unless the player plays by touch.</summary>
public sealed class ShowOnlyOnMobile : Gate
{
    public Platform targetPlatform;

    public enum Platform
    {
        All = 0,
        AndroidOnly = 1,
        IOSOnly = 2,
    }

    protected override void Start()
    {
        var isTarget = targetPlatform switch
        {
            Platform.AndroidOnly => OperatingSystem.IsAndroid(),
            Platform.IOSOnly => OperatingSystem.IsIOS(),
            _ => Application.IsMobilePlatform,
        };
        if (!isTarget)
            SetShown(false);
    }
}
