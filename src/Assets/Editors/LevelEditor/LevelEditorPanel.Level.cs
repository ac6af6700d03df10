/*
 * Builds the level tab as a scrolling column and stores the widgets that are needed later in the
 * panel's fields. Edits and most buttons go out through the events object, while play calls the
 * editor logic directly and the sky button only opens the sky browser. Headed puts a heading over
 * each group of controls.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

// The level tab: what the level browser shows of the level, its sky, and the buttons that save and ride it.
internal static partial class LevelEditorPanel
{
    /// <summary>
    /// The logic object must exist when the tab is built, because its play handler is bound at
    /// once. The handlers in events are looked up at each click or edit, so they may be subscribed
    /// later, and with none subscribed nothing happens.
    /// </summary>
    private static ScrollView LevelTab(
        LE_GUIInterface_uGUIimpl panel, LE_GUIInterface.Events events, EditorLogic logic, FocusScope skyBrowser)
    {
        panel.LEVEL_TITLE = TextField("le_title").With(field => field.CharacterLimit = 60);
        panel.LEVEL_DESCRIPTION = TextField("le_description").With(field => field.CharacterLimit = 300);
        panel.LEVEL_TITLE.Changed = text => events.OnLevelTitleValueChange?.Invoke(text);
        panel.LEVEL_DESCRIPTION.Changed = text => events.OnLevelDescriptionValueChange?.Invoke(text);
        panel.IS_PUBLISHED = Toggle("le_published", published => events.OnPublishToggle?.Invoke(published));
        panel.LEVEL_ICON = Picture(8).With(icon => icon.Color = Palette.Well).Height(164).Named("le_level_icon");
        panel.LEVEL_SKY_PICTURE = Picture(8).With(sky => sky.Color = Palette.Well).Height(64).Named("le_sky_picture");
        panel.LEVEL_SKY_LABEL = Body().Colored(Palette.Muted).With(label => (label.Wrap, label.MaxLines) = (false, 1));
        var chooseSky = Button("le_choose_sky", () => skyBrowser.SetVisible(true), EditorIcons.Sky)
            .Also(new Tooltip { Term = "le_tip_choose_sky" });
        // The section takes its name from a constant on the panel class, not a literal, so change
        // it there. The panel keeps the whole section as one rect, heading and button included.
        panel.LEVEL_SKY_SECTION = Column(Overline("le_sky"), panel.LEVEL_SKY_PICTURE, panel.LEVEL_SKY_LABEL, chooseSky)
            .Named(LE_GUIInterface_uGUIimpl.SkySectionName).Rect;
        // Each heading stands close over what it names, so that the save and ride buttons stay in view below them.
        return Scroll(
            Headed("le_title", panel.LEVEL_TITLE),
            Headed("le_description", panel.LEVEL_DESCRIPTION),
            panel.IS_PUBLISHED,
            Headed("le_icon", panel.LEVEL_ICON,
                Button("le_render_icon", () => events.OnLevelRenderIconBtn?.Invoke(), EditorIcons.Picture).Also(new Tooltip { Term = "le_tip_render_icon" })),
            panel.LEVEL_SKY_SECTION,
            PrimaryButton("le_save", () => events.OnLevelSaveBtn?.Invoke(), EditorIcons.Save),
            Row(Button("le_play_test", () => events.OnLevelPlayBtn?.Invoke(), EditorIcons.PlayTest).Flex().Also(new Tooltip { Term = "le_tip_play_test" }),
                Button("play", logic.OnPlayButtonClick, Icons.Play).Flex().Also(new Tooltip { Term = "le_tip_play" }))
                .Gap(8));
    }

    /// <summary>
    /// Takes one part or several: the icon group passes its picture and its render button, and both
    /// land under the same heading.
    /// </summary>
    private static StackLayout Headed(string term, params Component[] parts) => Column([Overline(term), .. parts]).Gap(6);
}
