using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The level editor's controls, by mouse, by keys and by touch, as a tab of Help.</summary>
internal static class EditorHelp
{
    // Nine rows to a column fit the page at its least height, so that no column has to be scrolled to its end.
    private const float RowHeight = 40;

    public static ScrollView Create() => Scroll(Row(
        Group("help_editor_mouse",
            ("help_editor_tool", Spoken("help_cap_left")), ("help_editor_orbit", Spoken("help_cap_alt_left")),
            ("help_editor_look", Spoken("help_cap_right")), ("help_editor_slide", Spoken("help_cap_middle")),
            ("help_editor_zoom", Spoken("help_cap_wheel"))),
        Group("help_editor_keys",
            ("help_editor_fly", Keys("W A S D")), ("help_editor_rise", Keys("R F")), ("help_editor_faster", Keys("Shift")),
            ("help_editor_slower", Keys("Alt")), ("help_editor_undo", Keys("Ctrl + Z")), ("help_editor_redo", Keys("Ctrl + Y")),
            ("help_editor_focus", Keys("Ctrl + 1")), ("help_editor_duplicate", Keys("Ctrl + 2")),
            ("help_editor_reset_rotation", Keys("Ctrl + 3"))),

        // Counts of fingers are said in words, so that they do not read as the number keys.
        Group("help_editor_touch",
            ("help_editor_tool", Spoken("help_cap_one_finger")), ("help_editor_look", Spoken("help_cap_two_fingers")),
            ("help_editor_slide", Spoken("help_cap_three_fingers")), ("help_editor_zoom", Spoken("help_cap_pinch")))
        ).Gap(32).Aligned(Align.Start)).Named("help_editor_page");

    /// <summary>A column of what is done, each beside the keys or fingers that do it.</summary>
    private static StackLayout Group(string term, params (string Term, StackLayout Cap)[] rows) => Column(
    [
        Overline(term),
        .. rows.Select(row => Row(
            Body(row.Term).With(name => (name.Size, name.LineSpacing) = (16, 1.15f)).Flex(),
            Row(row.Cap).Justify(Align.End)).Gap(12).MinSize(height: RowHeight)),
    ]).Flex();

    /// <summary>Keys by the names printed on them, the same in every language.</summary>
    private static StackLayout Keys(string keys) => Cap(label => label.Showing(keys));

    /// <summary>Mouse buttons and fingers, in the player's language.</summary>
    private static StackLayout Spoken(string term) => Cap(label => label.SetTerm(term));

    private static StackLayout Cap(Action<Label> text)
    {
        var label = KeyCap(out var cap).With(name => name.SmallestScale = 0.7f);
        text(label);
        return cap.With(_ => cap.GetComponent<Image>()!.Color = Palette.Paper);
    }
}
