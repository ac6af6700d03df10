/*
 * Keys that Vellum_PopupManager looks up in popupTypes to find a popup's index.
 */
namespace Brimfrost.Game;

public enum PopupType
{
    Loading = 0,
    Text = 1,
    TexturePicker = 2,
    Help = 3,
    Menu = 4,
    Open = 5,
    Loadbar = 6,
    Info = 7,
    InGameMenu = 8,
    Share = 9,
}
