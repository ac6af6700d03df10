/*
 * Showing the menu asks for the account's levels, and the reply comes to a callback that fills in
 * the buttons and the status line. A pressed button hands its urlid to the editor's load, either
 * directly or, with `isMapOffset` on, after a popup has stored two offsets in the shared
 * `Cheater.Instance`. Both ways end in `OpenLevel`, so the offsets are set before the load starts.
 */
namespace Brimfrost.Game;

/// <summary>The level editor's open dialog: the signed-in player's own levels by title, fetched each time it is shown.</summary>
public sealed class OpenLevels : OpenMenu
{
    /// <summary>Says that the list could not be had, or that there is nothing in it.</summary>
    public Label? statusLabel;

    public override void PopulateMenu()
    {
        ShowStatus("");
        LevelsAPI.GetOwnLevels(Site.Account, levels =>
        {
            // The reply may come after the menu is gone, when there is nothing left to fill.
            if (IsDestroyed)
                return;
            AddOpenButtons(levels ?? []);
            // Null means that the request failed, an empty list that the player has no levels;
            // neither adds a button.
            ShowStatus(levels == null ? "list_failed" : levels.Count == 0 ? "le_open_empty" : "");
        });
    }

    public override void OnOpenButtonPressed(string urlid)
    {
        if (Cheater.Instance.isMapOffset)
            PromptToSetMapOffset(urlid);
        else
            OpenLevel(urlid);
    }

    public void OpenLevel(string urlid)
    {
        Vellum_PopupManager.Instance?.HidePopup(PopupType.Open);
        SceneManager.FindComponent<EditorLogic>()?.OnLoadLevelBtn(urlid);
    }

    private void PromptToSetMapOffset(string urlid)
    {
        Vellum_PopupManager.Instance?.HidePopup(PopupType.Open);
        Vellum_PopupText.SetPlaceholderInputFieldText("x and y offsets separated by space.");
        Popup.Text("Offset map", "Offset map amount for x and y. Enter both numbers separated by a space. Example:\n4 20")
            ?.ShowInputField(input =>
            {
                var parts = input.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // "4 20" gives x = 4 and y = 20; further parts are ignored, while "4", "4,20" or a
                // number beyond int's range goes to the message below.
                if (parts.Length >= 2 && int.TryParse(parts[0], out var x) && int.TryParse(parts[1], out var y))
                {
                    (Cheater.Instance.mapOffsetTestX, Cheater.Instance.mapOffsetTestY) = (x, y);
                    OpenLevel(urlid);
                    return;
                }

                Popup.Text("Offset parsing failed", $"Unable to parse x and y offset from input {input}. Make sure the input is " +
                    "two numbers separated by a space. Opening map with no offset applied.")?.ShowButton("ok", () =>
                {
                    (Cheater.Instance.mapOffsetTestX, Cheater.Instance.mapOffsetTestY) = (0, 0);
                    OpenLevel(urlid);
                });
            })
            .ShowButton("cancel");
    }

    private void ShowStatus(string term)
    {
        if (statusLabel == null)
            return;
        statusLabel.Text = term.Length > 0 ? Localization.Translate(term) : "";
        statusLabel.SetVisible(term.Length > 0);
    }
}
