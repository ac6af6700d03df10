/*
 * Builds the page on which keys and gamepad buttons are rebound, around one ControlMapper that
 * does the work. The mapper is created first because tabs, fields and buttons call it, and it is
 * attached to the page last, once its player buttons and prompt are set. A click on a field passes
 * that field's InputFieldInfo to the mapper, which learns from it the slot, the label and the
 * action's term.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>A line for each action, with a field for the keyboard and one for the gamepad.</summary>
internal static class KeyBindingsScreen
{
    /// <summary>
    /// Shared by the fields and the device headings, so that the headings stand over their columns.
    /// </summary>
    private const float FieldWidth = 208;

    public static FocusScope Create(Action back)
    {
        var mapper = new ControlMapper();
        // Players count from 0 here, so player one's tab shows player 0. The same two buttons are
        // later laid into the card's top row.
        mapper.playerButtons =
        [
            TabButton("bindings_player_one", () => mapper.ShowPlayer(0)),
            TabButton("bindings_player_two", () => mapper.ShowPlayer(1)),
        ];
        var devices = Row(Device(Icons.Keyboard, "controls_keyboard"), Device(Icons.Gamepad, "controls_gamepad"));
        var list = Scroll(
        [
            .. Section(mapper, "hud_riding", ControlList.Riding),
            .. Section(mapper, "controls_air_and_rails", ControlList.AirAndRails),
            .. Section(mapper, "help_grabs", [.. ControlList.GrabKeys, .. ControlList.GrabStick]),
            .. Section(mapper, "controls_run", ControlList.Run),
            Line(mapper, ControlList.Menu).Also(new BlockOptions { interactible = [false, false] }),
        ]);
        var card = Card(
            Row([.. mapper.playerButtons, Spacer(), devices]).Pad(new Edges(16, 0)),
            list.Pad(new Edges(16, 6)).Flex(),
            Row(Caption("bindings_info").Flex(), Button("Reset to default", mapper.Button_Reset, Icons.Restart)).Gap(16)
                .Pad(new Edges(16, 0)));

        // Back is left to the mapper, for which the gamepad's back button is one more that can be bound.
        var prompt = Dialog(
            480,
            () => { },
            mapper.promptTitle = Title(),
            mapper.promptBody = Body(),
            Row(Button("cancel", mapper.Button_Cancel).With(cancel => cancel.Navigable = false)).Justify(Align.End));
        // The prompt starts hidden and floats, so it takes no room in the page; the mapper holds
        // its scene object to show it.
        mapper.prompt = prompt.Hidden().With(dialog => dialog.Rect.Floats = true).SceneObject;
        return Page("bindings_title", back, card.Pad(new Edges(16, 24)).Gap(12).Width(880)).Holding(prompt).Also(mapper);
    }

    private static Component[] Section(ControlMapper mapper, string term, ControlList.Entry[] entries) =>
        [Overline(term).Height(32), .. entries.Select(entry => Line(mapper, entry))];

    private static StackLayout Line(ControlMapper mapper, ControlList.Entry entry) => Row(
        Body(entry.Term).Flex(), Field(mapper, entry, ControllerType.Keyboard), Field(mapper, entry, ControllerType.Joystick));

    private static Button Field(ControlMapper mapper, ControlList.Entry entry, ControllerType controller)
    {
        var button = Button("").Named($"{entry.Term} {controller}").Sized(FieldWidth, 40);
        // The button must exist first, since the info needs its label, and the click is set last,
        // since it passes the info on. The button's name joins term and device, as in
        // "control_jump Keyboard".
        var field = button.SceneObject.Add(new InputFieldInfo
        {
            slot = new BindingSlot(0, controller, entry.ActionId, entry.Sign),
            label = button.GetComponentInChildren<Label>()!,
            actionTerm = entry.Term,
        });
        return button.With(_ => button.Clicked = () => mapper.Button_Rebind(field));
    }

    private static StackLayout Device(Sprite icon, string term) =>
        Row(Icon(icon, 24, Palette.Muted), Heading(term).Colored(Palette.Muted)).Justify(Align.Center).Width(FieldWidth);
}
