/*
 * Builds the Help page as a card of four tabs: controls, tricks, grabs and the level editor. The
 * controls tab takes its rows from ControlList, while the tricks and grabs are laid out here by
 * hand. Key names are not written into the page: Cap attaches a BindingLabel that knows the
 * action, the direction and, where one is given, the device. Trick and the touch gestures share
 * Tile for their look.
 */
using static Brimfrost.Assets.Ui;
using static Brimfrost.Game.InputActionId;

namespace Brimfrost.Assets;

/// <summary>The controls as they are bound now, and how each trick is done.</summary>
internal static class HelpScreen
{
    /// <summary>
    /// The platform decides just the first tab, once, as the page is built: gestures on mobile, key
    /// and gamepad columns elsewhere.
    /// </summary>
    public static FocusScope Create(Action back) => Page("help", back, TabbedCard.Create(
        (TabButton("help_controls"), Application.IsMobilePlatform ? Gestures() : Controls()),
        (TabButton("help_tricks"), Tricks()),
        (TabButton("help_grabs"), Grabs()),
        (TabButton("help_editor"), EditorHelp.Create())).Width(1200));

    private static ScrollView Controls() => Scroll(Row(
        ControlColumn("hud_riding", ControlList.Riding),
        ControlColumn("controls_air_and_rails", ControlList.AirAndRails),
        ControlColumn("controls_run", [.. ControlList.Run, ControlList.Menu])
            .Holding(Space(8), Body("help_restart_info").Colored(Palette.Muted))).Gap(32).Aligned(Align.Start));

    /// <summary>
    /// The widths 88 and 80 stand both in the heading and in the rows, which keeps the caps under
    /// their device icons; change them together. An entry's sign goes to both caps, so
    /// "control_left" asks for Horizontal in the direction -1 on keyboard and gamepad alike.
    /// </summary>
    private static StackLayout ControlColumn(string term, ControlList.Entry[] entries) => Column(
    [
        Row(Overline(term).Flex(), Device(Icons.Keyboard).Width(88), Device(Icons.Gamepad).Width(80)),
        .. entries.Select(entry => Row(
            Body(entry.Term).With(name => (name.Size, name.LineSpacing) = (16, 1.15f)).Flex(),
            Row(Cap(entry.ActionId, entry.Sign, ControllerType.Keyboard)).Justify(Align.Center).Width(88),
            Row(Cap(entry.ActionId, entry.Sign, ControllerType.Joystick)).Justify(Align.Center).Width(80)).MinSize(height: 46)),
    ]).Flex();

    private static ScrollView Gestures() => Scroll(Grid(
        3,
        Tile("touch_steer_stick", "help_touch_steer"),
        Tile("crouch", "help_touch_crouch"),
        Tile("control_boost", "help_touch_boost"),
        Tile("control_butter", "help_touch_butter"),
        Tile("touch_rotation_stick", "help_touch_rotation"),
        Tile("help_grabs", "help_touch_grab"),
        Tile("trick_transfer", "help_touch_transfer"),
        Tile("controls_run", "help_touch_restart")).Gap(12));

    /// <summary>
    /// Caps with a Plus between them form a combination, such as Butter with Vertical for a press;
    /// caps merely side by side, as for the two spins, are separate inputs. A trick without caps
    /// leaves its corner empty.
    /// </summary>
    private static ScrollView Tricks() => Scroll(Grid(
        3,
        Trick("trick_pop", Cap(Jump)),
        Trick("trick_spin", Cap(Horizontal, -1), Cap(Horizontal)),
        Trick("trick_flip", Cap(Vertical), Cap(Vertical, -1)),
        Trick("trick_sideflip", Cap(SideflipMode), Plus(), Cap(Horizontal)),
        Trick("trick_fast_spin", Cap(SpinFaster)),
        Trick("trick_shifty", Cap(LeftShifty), Cap(RightShifty)),
        Trick("trick_butter", Cap(Butter)),
        Trick("trick_press", Cap(Butter), Plus(), Cap(Vertical)),
        Trick("trick_transfer", Cap(TransferLeft), Plus(), Cap(Jump)),
        Trick("trick_slide"),
        Trick("trick_switch", Cap(SwitchSides)),
        Trick("trick_landing")).Gap(12));

    // Laid out like the default keys, which lie like the directions of the grab stick.
    private static ScrollView Grabs() => Scroll(
        Body("help_grabs_info"),
        Grid(
            3,
            Grab(Grab3, 9, "↖"), Grab(Grab1, 1, "↑"), Grab(Grab2, 2, "↗"),
            Grab(Grab5, 8, "←"), Grab(Grab8, 5, "↓"), Grab(Grab4, 3, "→"),
            Grab(Grab7, 7, "↙"), Grab(Grab9, 6, null), Grab(Grab6, 4, "↘")).Gap(12),
        Row(Cap(LeftShifty), Cap(RightShifty), Body("help_tweak_info").Flex()));

    /// <summary>
    /// Slot counts from 1 and is not the number in the action's name: Grab4 goes with slot 3. It
    /// matches the action's place in ControlList.GrabKeys, clockwise from up. Without a direction,
    /// as for Grab9, the stick shows the text for an unbound control.
    /// </summary>
    private static StackLayout Grab(int actionId, int slot, string? direction)
    {
        var stick = Row(Device(Icons.Gamepad), Heading().Showing(direction ?? BindingSlot.Unbound)).Justify(Align.Center);
        var names = Column(GrabName(RigType.Skier, slot), GrabName(RigType.Snowboarder, slot)).Gap(4);
        return Row(Column(Row(Cap(actionId, 1, ControllerType.Keyboard)).Justify(Align.Center), stick).Width(80), names.Flex())
            .Gap(16).Pad(new Edges(16, 24)).Backed(Palette.Well, ControlRadius);
    }

    /// <summary>
    /// Turns a slot into the rig's name for that grab: slot 1 reads element 0 of
    /// GrabAnimStateNames, and that state name is the key into GrabNames. The name must not be
    /// empty, since its first letter is taken to be capitalised; "mute" would show as "Mute".
    /// </summary>
    private static StackLayout GrabName(RigType rig, int slot)
    {
        var name = Moves.Of(rig).GrabNames[PoseNames.GrabAnimStateNames[slot - 1]];
        return Row(Caption(rig.ToString()).Width(112), Heading().Showing(char.ToUpperInvariant(name[0]) + name[1..]).Flex());
    }

    /// <summary>
    /// The text comes from a second term made from the first: "trick_pop" needs "trick_pop_how" as
    /// well. DontShowOnMobile sits on the row of keys alone, so the tile keeps its title and text.
    /// </summary>
    private static StackLayout Trick(string term, params Component[] keys) =>
        Tile(term, term + "_how", Row(keys).Gap(4).Also(new DontShowOnMobile()));

    private static StackLayout Tile(string titleTerm, string bodyTerm, params Component[] corner) => Column(
            Row([Heading(titleTerm).With(title => title.SmallestScale = 0.8f).Flex(), .. corner]).Height(32),
            Body(bodyTerm).Colored(Palette.Muted).With(body => (body.Size, body.LineSpacing) = (15, 1.3f)))
        .Gap(4).Pad(new Edges(16, 12)).MinSize(height: 108).Backed(Palette.Well, ControlRadius);

    private static Image Device(Sprite icon) => Icon(icon, 24, Palette.Muted);

    private static Label Plus() => Caption().Showing("+");

    /// <summary>
    /// With no controller given, as on the tricks tab, the choice of device is left to
    /// BindingLabel; the controls and grabs tabs name one.
    /// </summary>
    private static StackLayout Cap(int actionId, int sign = 1, ControllerType? controller = null)
    {
        // KeyCap returns the label and gives the surrounding cap through its out parameter. The
        // binding goes on the label, while the cap is what callers lay out.
        KeyCap(out var cap).With(name => name.SmallestScale = 0.7f)
            .Also(new BindingLabel { actionId = actionId, sign = sign, controller = controller });
        return cap.With(_ => cap.GetComponent<Image>()!.Color = Palette.Paper);
    }
}
