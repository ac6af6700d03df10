/*
 * Builds the settings page as one card, with a row from Line for each setting. The Settings
 * component is made first so that its fields can take the dropdowns and the volume slider, and is
 * added to the finished page. Full screen has a component of its own, and key bindings open
 * another panel.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

internal static class SettingsScreen
{
    public static Settings Create(UIManager menu)
    {
        var settings = new Settings { languagesDropdown = Dropdown(null, "English", "Français", "日本語", "Español", "Norsk") };
        // Each language is listed under its own name, which must read the same whatever language
        // is in use.
        settings.languagesDropdown.TranslatesOptions = false;
        // One instance is both the button's click handler and a component on that button.
        var fullscreen = new Fullscreen();
        var card = Card(
            Line(Icons.Mountain, "settings_rig_type", settings.rigTypeDropdown = Dropdown(null)),
            Line(Icons.Globe, "settings_language", settings.languagesDropdown),
            Line(Icons.Speaker, "settings_volume", settings.volumeSlider = Slider(0, 1)),
            Line(Icons.Fullscreen, "settings_display", Button("settings_full_screen", fullscreen.MakeFullscreen).Also(fullscreen))
                .Also(new DontShowOnMobile()),
            Line(Icons.Keyboard, "help_controls", Button("bindings_title", menu.ChangePanelToControlMapper)),
            Line(Icons.Key, "settings_cheat", CheatWords.Field()),
            Divider(),
            Column(
                Body("settings_more_in_game").Colored(Palette.Muted),
                Body("settings_stance_in_game").Colored(Palette.Muted)
                    .Also(new ShowOnlyForRigTypes { allowedRigTypes = [RigType.Snowboarder] })).Gap(0));
        return Page("settings", menu.ChangePanelToMainMenu, card.Pad(32).Width(640).At(Anchor.Center, new Edges(0, 0, 0, 40)))
            .SceneObject.Add(settings);
    }

    /// <summary>
    /// A button keeps the name it has; other controls take the row's term as theirs.
    /// </summary>
    private static StackLayout Line(Sprite icon, string term, Selectable control) =>
        Row(Emblem(icon), Heading(term).Flex(), (control is Button ? control : control.Named(term)).Width(280)).Gap(16);
}
