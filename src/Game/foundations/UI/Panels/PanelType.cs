/*
 * Names the menu's screens; UIManager finds a panel by comparing its panelType with these values,
 * which are explicit and skip 12.
 */
namespace Brimfrost.Game;

public enum PanelType
{
    MainMenu = 0,
    LevelSelector = 1,
    Lobby = 2,
    GearSelector = 3,
    Settings = 4,
    ControlMapper = 5,
    KeyBindings = 6,
    KeyBindingsCalibrator = 7,
    Login = 8,
    Register = 9,
    Help = 10,
    GrabEditor = 11,
    GrabSelector = 13,
    PlayMenu = 14,
    CustomizeMenu = 15,
    CreateMenu = 16,
    AnimPackSelector = 17,
    GearPackSelector = 18,
    SkyDomeSelector = 19,
    AdTester = 20,
}
