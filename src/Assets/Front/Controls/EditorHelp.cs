using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The level editor's controls, by mouse, by keys and by touch, as a tab of Help.</summary>
internal static class EditorHelp
{
    public static ScrollView Create() => Scroll(Row(
        Group("help_editor_mouse",
            ("help_editor_tool", "Left"), ("help_editor_orbit", "Alt + Left"), ("help_editor_look", "Right"),
            ("help_editor_slide", "Middle"), ("help_editor_zoom", "Wheel")),
        Group("help_editor_keys",
            ("help_editor_fly", "W A S D"), ("help_editor_rise", "R F"), ("help_editor_faster", "Shift"),
            ("help_editor_slower", "Alt"), ("help_editor_undo", "Ctrl + Z"), ("help_editor_redo", "Ctrl + Y"),
            ("help_editor_focus", "Ctrl + 1"), ("help_editor_duplicate", "Ctrl + 2"), ("help_editor_reset_rotation", "Ctrl + 3")),
        Group("help_editor_touch",
            ("help_editor_tool", "1"), ("help_editor_look", "2"), ("help_editor_slide", "3"), ("help_editor_zoom", "⇔"))
        ).Gap(32).Aligned(Align.Start)).Named("help_editor_page");

    /// <summary>A column of what is done, each beside the keys or fingers that do it.</summary>
    private static StackLayout Group(string term, params (string Term, string Keys)[] rows) => Column(
    [
        Overline(term),
        .. rows.Select(row => Row(
            Body(row.Term).With(name => (name.Size, name.LineSpacing) = (16, 1.15f)).Flex(),
            Row(Cap(row.Keys)).Justify(Align.End)).Gap(12).MinSize(height: 46)),
    ]).Flex();

    private static StackLayout Cap(string keys)
    {
        KeyCap(out var cap).Showing(keys).With(name => name.SmallestScale = 0.7f);
        return cap.With(_ => cap.GetComponent<Image>()!.Color = Palette.Paper);
    }
}
