/*
 * Gives moderators the buttons to lock the room, rename it and see its creator. Each button goes
 * through Begin, which hides the menu before a popup opens, and the prompts pass the typed text on
 * to SetRoomPasswordDialog or Rename.
 */
namespace Brimfrost.Game;

/// <summary>What a moderator can do to the room itself.</summary>
public sealed class InGameModTools : Component
{
    public static bool IsModerator => Login.Instance.IsModerator;

    public void Button_OnLockRoom()
    {
        if (Begin())
            Prompt(Popup.Translated("private_game_popup_title", "private_game_popup_description"), SetRoomPasswordDialog);
    }

    public void Button_OnChangeRoomName()
    {
        if (!Begin()) return;
        var current = Network.Room.GetModeratedRoomName();
        Prompt(Popup.Text("Change room name", $"Current room name: [{current}]"), Rename);
        // The default text is set last, after Prompt has shown the input field.
        Vellum_PopupText.SetDefaultInputFieldText(current);
    }

    public void Button_ShowRoomInfo()
    {
        if (Begin()) Popup.Text("Room Info", "Room created by " + Network.Room.GetRoomCreatedBy())?.ShowButton("ok");
    }

    public void SetRoomPasswordDialog(string password)
    {
        if (password == "") Popup.Message("password_empty", "password_cannot_be_empty");
        else LockRoom(password);
    }

    public void LockRoom(string password)
    {
        // A room that already has a password keeps it.
        if (!Network.Room.HasPwd()) Network.Room.SetRoomPwd(password);
    }

    /// <summary>
    /// For anyone but a moderator this returns false and leaves the menu open.
    /// </summary>
    private static bool Begin()
    {
        if (IsModerator) GameUI.Instance?.HideMenu();
        return IsModerator;
    }

    private static void Prompt(Vellum_PopupText? popup, Action<string> onOk)
    {
        popup?.ShowButton("cancel");
        popup?.ShowInputField(onOk);
    }

    private static void Rename(string name)
    {
        // The room may have been left while the popup was open. The local variable also keeps the
        // callback on the room that was renamed.
        if (Network.Room is not { } room) return;
        room.SetModeratedRoomName(name);
        MultiplayerAPI.ChangeRoomName(MultiplayerAPI.GetDBGameId(Network.Region, room.Name), name, renamed =>
        {
            if (!renamed) Log.Info("Failed to change room name for room identifier " + room.Name);
        });
    }
}
