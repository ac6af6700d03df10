/*
 * Carries the open pack, _currentAnimPackInfo, from naming to wearing. A new name or public flag
 * changes the pack in memory and becomes a history step; SaveAnimationPack then sends the pack to
 * the site. Its callback stores the returned urlid, marks the session saved, lists the player's
 * packs again, and either updates the worn pack or offers to wear this one. Players who are not
 * signed in go through KeepGuestPack instead, which OnDisable calls.
 */
namespace Brimfrost.Game;

// Making, naming, saving and wearing a pack, and leaving the screen.
public sealed partial class AnimationPackEditor
{
    /// <summary>A new pack of the account, which holds its rig's default poses until rows are filled.</summary>
    public void Button_CreateNewAnimPack()
    {
        if (!Login.Instance.LoggedIn)
            return;
        Popup.Translated("choose_anim_pack_name", "make_sure_its_good")
            ?.ShowInputField(name => OnLoadFromAnimPackInfo(new AnimPackInfo(name, Site.Account)))
            .ShowButton("cancel");
        Vellum_PopupText.SetDefaultInputFieldText("");
    }

    /// <summary>Asks for the name, which may be changed here, and saves the pack under it.</summary>
    public void Button_SaveAnimationPack()
    {
        if (_currentAnimPackInfo is not { } pack)
            return;
        Popup.Translated("save_animpack_title", "modify_name")?.ShowInputField("ok", name =>
        {
            // The old state must be taken before the name changes, because RecordPack reads the
            // new state itself when called.
            var before = PackOf();
            pack.Name = name;
            _currentAnimPackInfoLabel.Text = name;
            // Recorded before the save starts, so the point later marked as saved already includes
            // the new name.
            RecordPack(before);
            SaveAnimationPack(pack);
        }).ShowButton("cancel");
        Vellum_PopupText.SetDefaultInputFieldText(pack.Name);
    }

    public void Button_SetAnimPackToCharacter()
    {
        if (_currentAnimPackInfo is not { animPackData: not null } pack)
        {
            Popup.Text(Localization.Translate("error_setting_animpack"),
                Localization.Translate("error_setting_animpack_nonexistent"))?.ShowButton("ok");
            return;
        }
        PoseUtilities.SetAnimPackInfoToProfile(pack, code => PoseUtilities.ShowAnimPackSetCompletePopup(code, pack.urlid));
    }

    public void Toggle_publicAnimPackToggleChanged(bool isOn)
    {
        // A negative status or another player's pack is left untouched. Undo and redo set the
        // toggle without notifying, so they do not come back here and record a second step.
        if (_currentAnimPackInfo is not { status: >= 0 } pack || !pack.IsMine())
            return;
        var before = PackOf();
        pack.status = isOn ? 1 : 0;
        RecordPack(before);
    }

    /// <summary>Leaves at once when nothing would be lost; otherwise asks first.</summary>
    public void Button_BackToMenu() => AskFirst(() => UIManager.Instance?.GoBackToLastPanel());

    private void SaveAnimationPack(AnimPackInfo pack)
    {
        var urlid = ("ANIM_PACK_URLID", pack.urlid);
        if (pack.animPackData == null)
        {
            Popup.Text(Localization.Translate("error_saving_animpack"),
                Localization.Translate("error_saving_animpack_nonexistent", urlid))?.ShowButton("ok");
            return;
        }
        if (!Login.Instance.LoggedIn)
        {
            Popup.Message("not_logged_in", "anim_pack_set_to_device");
            return;
        }
        Popup.Loading();
        PoserAPI.SaveAnimPackInfo(pack, saved =>
        {
            Popup.HideLoading();
            // An empty urlid means the save failed: the pack keeps the urlid it had, and the
            // session stays unsaved.
            if (saved.Length == 0)
            {
                Popup.Text(Localization.Translate("error_saving_animpack"),
                    Localization.Translate("error_saving_animpack_info", ("ANIM_PACK_URLID", "")))?.ShowButton("ok");
                return;
            }
            // The pack's data needs the urlid as well, since Initialise fetches the worn pack by
            // it.
            pack.urlid = pack.animPackData.urlid = saved;
            // Another pack may have been opened while the save ran, and its history must not count
            // as saved.
            if (pack == _currentAnimPackInfo)
                session?.MarkSaved();
            if (!IsDestroyed)
                ListOwnPacks();
            var account = Site.Account;
            var title = Localization.Translate("anim_pack_saved_title");
            var description = Localization.Translate("anim_pack_saved_description", ("ANIM_PACK_URLID", saved));
            // The account already wears this pack on its current rig, so the profile is updated
            // without asking.
            if (account.animationPacks.GetValueOrDefault(account.currentRigType) == saved)
            {
                PoseUtilities.SetAnimPackInfoToProfile(pack);
                Popup.Text(title, description)?.ShowButton("ok");
                return;
            }
            Popup.Text(title, $"{description} {Localization.Translate("set_anim_pack_to_profile_prompt")}")
                ?.ShowButton("yes", Button_SetAnimPackToCharacter).ShowButton("no");
        });
    }

    // A guest's pack lives on the device and in the player's property, where the editor reads it back.
    private void KeepGuestPack()
    {
        if (Login.Instance.LoggedIn || _currentAnimPackInfo?.animPackData is not { } pack)
            return;
        Log.Info("Not signed in: Saving grab pack to prefs");
        // The rig comes from the player's gear, as it does when Initialise opens a guest's pack.
        var rig = GearUtilities.DetermineRigType(GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.gearConfig);
        PoseUtilities.SaveAnimPackToPrefs(rig, pack);
        PoseUtilities.SetAnimationPack(Network.LocalPlayer, pack);
    }
}
