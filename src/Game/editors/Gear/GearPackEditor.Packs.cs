/*
 * Carries out the pack editor's commands: opening one of the player's packs, starting a new one,
 * saving the current one and having the rider wear it. Saving and wearing first copy the
 * wardrobe's outfit into the current pack, then report the outcome in a popup. Each holds on to
 * its pack during the request, and the outfit is marked as saved only if that pack is still the
 * open one. ListOwnPacks fills the dropdown and the option list in the same order, so that a
 * dropdown index leads to a pack's id.
 */
using System.Globalization;

namespace Brimfrost.Game;

// Opening, making, saving and wearing packs.
public sealed partial class GearPackEditor
{
    /// <summary>
    /// The pack fetch in progress, shared by Init and OpenPack. Each stops the earlier fetch before
    /// starting its own, so that an older reply does not replace a newer choice.
    /// </summary>
    [NotCopied]
    private Coroutine? fetchTask;

    /// <summary>Shows what came of making a pack the one that the rider wears.</summary>
    public static void ShowSetToProfileOutcome(GearPackInfo pack, int errorCode)
    {
        // NotSignedIn is no error here: a guest is told that the pack was set on the device. Codes
        // other than these two are shown as a number.
        var (header, body) = errorCode switch
        {
            Site.NotSignedIn => (Localization.Translate("not_logged_in"), Localization.Translate("gear_pack_set_to_device")),
            Site.Success => (Localization.Translate("gear pack set"),
                Localization.Translate("gear pack set description", Named(pack), ("GEAR_PACK_URLID", pack.urlid ?? ""))),
            _ => (Localization.Translate("error_setting_gear_pack_title"), Localization.Translate(
                "error_setting_gear_pack_description", ("ERROR_CODE", errorCode.ToString(CultureInfo.InvariantCulture)))),
        };
        Popup.Text(header, body)?.ShowButton("ok");
    }

    // A notice names the pack as the player named it; its id, where one is shown, stands beside the name.
    private static (string, string) Named(GearPackInfo pack) => ("GEAR_PACK_NAME", pack.Name ?? "");

    public void Button_CreateNewGearPack()
    {
        Popup.Translated("choose_gear_pack_name", "make_sure_its_good")?.ShowInputField(name =>
        {
            var pack = new GearPackInfo();
            pack.Init(name, Site.Account);
            LoadFromGearInfo(pack);
        }).ShowButton("cancel");
        // The save popup leaves the current pack's name as the default text, so it is cleared for
        // a new pack.
        Vellum_PopupText.SetDefaultInputFieldText("");
    }

    public void Button_SaveGearPack()
    {
        if (_currentGearPackInfo is not { } pack)
            return;
        Popup.Translated("save_gear_pack", "modify_name")?.ShowInputField(name =>
        {
            pack.Name = name;
            SaveGearPack();
        }).ShowButton("cancel");
        Vellum_PopupText.SetDefaultInputFieldText(pack.Name ?? "");
    }

    public void SaveGearPack()
    {
        // Comes before the check, because a new pack may have no outfit until this call gives it
        // one. If the preview rider is not loaded yet, the pack stays as it was and may be refused
        // below.
        UpdateCurrentGearConfig();
        if (_currentGearPackInfo is not { gearConfig: not null } pack)
        {
            Popup.Message("error_saving_gearpack", "error_saving_gearpack_nonexistent");
            return;
        }
        if (!Login.Instance.LoggedIn)
        {
            Popup.Message("not_logged_in", "gear_pack_set_to_device");
            return;
        }
        Popup.Loading();
        GearAPI.SaveGearPackInfo(pack, saved =>
        {
            Popup.HideLoading();
            // Read only when the reply is in, so that an id written into the pack by the save is
            // shown.
            var urlid = ("GEAR_PACK_URLID", pack.urlid ?? "");
            if (!saved)
            {
                Popup.Text(Localization.Translate("error_saving_gearpack"),
                    Localization.Translate("error_saving_gearpack_info", Named(pack), urlid))?.ShowButton("ok");
                return;
            }
            // The reply may arrive after the editor is gone. Its labels and lists are then left
            // alone, but the popup is still shown.
            if (!IsDestroyed)
            {
                MarkSavedIfCurrent(pack);
                ListOwnPacks();
                _currentGearPackInfoLabel.Text = $"{pack.Name} | {pack.urlid}";
            }
            Popup.Text(Localization.Translate("gearpack_saved"),
                    Localization.Translate("gearpack_saved_profile_set_prompt", Named(pack), urlid))
                ?.ShowButton("yes", SetGearPackToCharacter).ShowButton("no");
        });
    }

    /// <summary>Makes the pack, with the outfit chosen in the wardrobe, the one that the rider wears.</summary>
    public void SetGearPackToCharacter()
    {
        UpdateCurrentGearConfig();
        if (_currentGearPackInfo is not { gearConfig: not null } pack)
        {
            Popup.Message("error_setting_gearpack_profile", "error_setting_gearpack_profile_info");
            return;
        }
        GearUtilities.SetGearPackInfoToProfile(pack, code =>
        {
            // Worn, or kept on the device for a guest: the outfit is no longer lost by leaving.
            if ((code == Site.Success || code == Site.NotSignedIn) && !IsDestroyed)
                MarkSavedIfCurrent(pack);
            ShowSetToProfileOutcome(pack, code);
        });
    }

    // The wardrobe's outfit is saved when the pack that took it is the one open.
    private void MarkSavedIfCurrent(GearPackInfo pack)
    {
        // If another pack was opened while the request ran, the wardrobe's session belongs to that
        // one, and its unsaved changes must stay marked as such.
        if (pack == _currentGearPackInfo)
            wardrobe.Session?.MarkSaved();
    }

    public void OnOwnGearPacksDropDownValueChanged(int optionId)
    {
        // For a guest the dropdown shows one row, the sign-in prompt, while the option list is
        // empty; choosing it gives index 0 against a count of 0 and is ignored here.
        if (optionId < 0 || optionId >= _gearPackDropdownOptions.Count || _gearPackDropdownOptions[optionId].urlid is not
            { Length: > 0 } urlid)
            return;
        // An open wardrobe session is handed the opening as an action instead of having its outfit
        // replaced straight away.
        if (wardrobe.Session is { } open)
            open.Ask(() => OpenPack(urlid));
        else
            OpenPack(urlid);
    }

    private void OpenPack(string urlid)
    {
        var request = new GearPackInfoRequest(urlid).Described();
        (request.GetStatus, request.GetGearPackData, request.GetIsStarred, request.GetMyRating) = (true, true, true, true);
        fetchTask?.Stop();
        fetchTask = GearAPI.GetGearPackInfo(request, pack =>
        {
            if (pack == null || IsDestroyed)
                return;
            LoadFromGearInfo(pack);
            // Choosing a pack also wears it. This must follow LoadFromGearInfo, which makes the
            // pack current and broadcasts it to the wardrobe, because wearing copies the
            // wardrobe's outfit back into the current pack.
            SetGearPackToCharacter();
        });
    }

    private void ListOwnPacks()
    {
        // Emptied along with the dropdown, so that no old id can be chosen while the new list is
        // on its way.
        _gearPackDropdownOptions.Clear();
        _myGearPacksDropdown.Options = [];
        _myGearPacksDropdown.Changed = OnOwnGearPacksDropDownValueChanged;
        if (!Login.Instance.LoggedIn)
        {
            _myGearPacksDropdown.Options = [Localization.Translate("gearpack_signin_to_save_prompt")];
            return;
        }
        GearAPI.GetOwnGearPacks(Site.Account, packs =>
        {
            if (packs == null || IsDestroyed)
                return;
            // Cleared again because two listings can overlap, one from opening the editor and one
            // from a save; without this the second reply would add its packs twice.
            _gearPackDropdownOptions.Clear();
            _gearPackDropdownOptions.AddRange(packs.Select(pack => new OwnDropdownItemOption(pack.Key, pack.Value)));
            _myGearPacksDropdown.Options = [.. _gearPackDropdownOptions.Select(option => option.itemName)];
            // Needs both lists filled, as it looks up an index in one and selects it in the other.
            SelectActivePack();
            _myGearPacksDropdownLabel.Text = Localization.Translate("my_gear_packs");
        });
    }

    private void SelectActivePack()
    {
        var account = Site.Account;
        if (account.gearPacks.GetValueOrDefault(account.currentRigType) is not { Length: > 0 } active)
            return;
        var index = _gearPackDropdownOptions.FindIndex(option => option.urlid == active);
        // Set without notifying, since the change handler would open the pack and wear it again. A
        // worn pack that is not in the list gives index -1.
        _myGearPacksDropdown.SetWithoutNotify(index);
    }
}
