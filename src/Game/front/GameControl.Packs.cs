namespace Brimfrost.Game;

// Keeps the local player's outfit and animation pack published: the account's win over stored ones, and those over the defaults.
public sealed partial class GameControl
{
    public void LoadInitialAnims(RigType rigType)
    {
        // Reading the stored pack publishes it. It stays unless the site knows its poses to be another rig's.
        if (PoseUtilities.LoadAnimationPackFromPlayerPrefs() is not { poses.Count: > 0 } stored)
        {
            PublishDefault();
            return;
        }

        var published = PublishedAnims();
        PoseUtilities.DetermineRigTypeFromAnimPack(stored, actual =>
        {
            if (actual != rigType && actual is not (0 or RigType.None) && PublishedAnims() == published)
                PublishDefault();
        });

        void PublishDefault() =>
            PoseUtilities.FetchDefaultConfig(rigType, () => PoseUtilities.SetAnimationPack(Network.LocalPlayer, new(rigType)));

        static string? PublishedAnims() => Network.LocalPlayer.Properties.Get<string>(PoseUtilities.animationsPropKey);
    }

    public void LoadInitialGear(RigType rigType)
    {
        var pack = new GearPackInfo(rigType);
        if (GearUtilities.TryLoadGearConfigFromPlayerPrefs() is { } stored && GearUtilities.DetermineRigType(stored) == rigType)
            pack.gearConfig = stored;
        else
            pack.Init("", Login.Instance.GetLoginInfo());
        GearUtilities.SetGearPackInfo(Network.LocalPlayer, pack);
    }

    private static void OnLoginSuccess(LoginInfo loginInfo)
    {
        // Packs that arrive after a sign-out would be stored over the guest's, or set to the next account.
        PoseUtilities.LoadOrCreateAnimPackInfo(loginInfo, pack => PoseUtilities.SetAnimPackInfoToProfile(IfSignedIn(pack)));
        GearUtilities.LoadOrCreateGearPackInfo(loginInfo, pack => GearUtilities.SetGearPackInfoToProfile(IfSignedIn(pack)));
        Network.LocalPlayer.Nickname = loginInfo.username;
        Network.LocalPlayer.SetStatus(loginInfo.status);

        T? IfSignedIn<T>(T? pack)
            where T : class => Site.Account == loginInfo ? pack : null;
    }

    private void OnRigTypeChanged(RigType rigType)
    {
        // An account's packs arrive with the site's answer to the change.
        if (!Login.Instance.LoggedIn)
            LoadInitialPacks(rigType);
    }

    private void OnLogout() => LoadInitialPacks(Login.Instance.GetLoginInfo().ForceAppropriateRigType());

    private void LoadInitialPacks(RigType rigType)
    {
        LoadInitialAnims(rigType);
        LoadInitialGear(rigType);
    }
}
