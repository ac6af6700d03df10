/*
 * Tests the theme's widgets as a player meets them: layout, focus, typing, scrolling, touch,
 * language and the cost of an idle screen. Each test shows a few widgets, sends input through the
 * helpers of WidgetTest and checks the callbacks' record or the widgets' state. A FocusScope is
 * added where the keys should move between widgets or act on them, and one test leaves it out on
 * purpose.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets.Tests;

public class WidgetTests : WidgetTest
{
    [Theory]
    [InlineData(960, 540, 1280)]
    [InlineData(3840, 2160, 1280)]
    [InlineData(2560, 1080, 1706.67f)]
    public void A_row_shares_its_room_and_fits_its_wrapped_text_in_any_window(int width, int height, float canvasWidth)
    {
        // The window has to be in place before Show, since the canvas takes its scale from it. A
        // 2560 by 1080 window has scale 1.5, which makes the canvas 1706.67 wide.
        Host.Window = new HeadlessWindow { Size = new Vector2(width, height) };
        var (text, box) = (Body().Showing(string.Concat(Enumerable.Repeat("powder ", 12))), Box(Color.White));
        var row = Row(Space(100), text.Flex(2), box.Flex()).Gap(10).Pad(20).Width(460).At(Anchor.BottomRight, 8);
        Show(row);

        // Of 460, padding takes 40, two gaps 20 and the space 100. The remaining 300 is shared two
        // to one: 200 and 100.
        Assert.Equal((200, 100), (text.Rect.Bounds.Width, box.Rect.Bounds.Width));
        Assert.Equal((4, false), (text.Layout.LineCount, text.Layout.IsCut));
        Assert.Equal(canvasWidth - 8, row.Rect.Bounds.Max.X, 0.01f);
        Assert.Equal(width - 8 * Canvas.Scale, row.Rect.ScreenRect.Max.X, 0.01f);
    }

    [Fact]
    public void A_dialog_shuts_out_what_is_behind_it_and_gives_the_focus_back()
    {
        var clicks = new List<string>();
        var (first, second) = (Button("yes", () => clicks.Add("first")), Button("no", () => clicks.Add("second")));
        var dialog = Dialog(300, null, Button("ok", () => clicks.Add("inside"))).Hidden();
        dialog.Back = () => dialog.SetVisible(false);
        Show(Column(first, second).At(Anchor.TopLeft).Also(new FocusScope()), dialog);
        Assert.False(Pointers.IsOverWidget(new Vector2(900, 20)));
        // Moves the focus to the second button before the dialog opens; that is the button the
        // last Enter must reach.
        Tap(Key.Down);

        dialog.SetVisible(true);
        Frames();
        // The same point was free a moment ago: an open dialog covers the whole window, not just
        // its own box.
        Assert.True(Pointers.IsOverWidget(new Vector2(900, 20)));
        // Neither the click nor Tab and Up may reach the buttons behind, so the first Enter
        // presses the dialog's button. Escape closes the dialog through Back, and the next Enter
        // lands on the second button.
        Click(first);
        Tap(Key.Tab);
        Tap(Key.Up);
        Tap(Key.Enter);
        Tap(Key.Escape);
        Tap(Key.Enter);

        Assert.Equal(["inside", "second"], clicks);
    }

    [Fact]
    public void Without_a_screen_the_keys_leave_a_clicked_button_alone()
    {
        var clicks = 0;
        var button = Button("ok", () => clicks++).At(Anchor.Center);
        Show(button);
        Click(button);
        // A press that starts on the button but is let go elsewhere is no click, so the count
        // stays at 1.
        Drag(CentreOf(button), Vector2.Zero);
        Tap(Key.Space);
        Tap(Key.Enter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_field_edits_whole_characters_and_keeps_a_password_off_the_clipboard()
    {
        var (name, password) = (TextField().With(field => field.CharacterLimit = 8), PasswordField("password"));
        Show(Column(name, password).Width(300).At(Anchor.Center).Also(new FocusScope()));
        Click(name);
        // The last two code points form one accented letter, so a single Backspace removes both.
        // Shift and Left then select the whole emoji, although it takes two UTF-16 units.
        Type("雪 a😀e\u0301");
        Assert.True(InputMapping.IsTyping);
        Tap(Key.Backspace);
        Tap(Key.LeftShift, Key.Left);
        Tap(Key.LeftControl, Key.X);
        Assert.Equal(("雪 a", "😀"), (name.Text, Host.Window.Clipboard));

        Tap(Key.Home);
        Host.Window.Clipboard = "x\r\ny😀😀";
        Tap(Key.LeftControl, Key.V);
        // The line break becomes one space. The limit of 8 counts UTF-16 units: the 3 kept and "x
        // y" make 6, one emoji fills the last 2, and the second is dropped whole instead of being
        // split.
        Assert.Equal("x y😀雪 a", name.Text);

        Tap(Key.Tab);
        Type("secret");
        Tap(Key.LeftControl, Key.A);
        Tap(Key.LeftControl, Key.C);
        // The clipboard still holds the earlier text, so copying from the password field put
        // nothing there.
        Assert.Equal(("secret", "••••••", "x\r\ny😀😀"), (password.Text, password.label.Text, Host.Window.Clipboard));
    }

    [Theory]
    [InlineData(Key.LeftCommand)]
    [InlineData(Key.RightCommand)]
    public void Command_with_a_selects_all_even_where_the_system_types_the_letter_too(Key command)
    {
        var field = TextField();
        Show(Column(field).Width(300).At(Anchor.Center).Also(new FocusScope()));
        Click(field);
        Type("Frost");
        InputEvents.Key(command, down: true);
        InputEvents.Key(Key.A, down: true);
        // Written out instead of using Tap, so that the letter arrives as text between the key's
        // press and release. If it were typed, it would replace the selection and the field would
        // end as "aIce".
        InputEvents.Text("a");
        InputEvents.Key(Key.A, down: false);
        InputEvents.Key(command, down: false);
        Frames(3);
        Type("Ice");
        Assert.Equal("Ice", field.Text);
    }

    [Fact]
    public void A_list_follows_a_drag_and_the_focus_and_hides_its_rows_from_the_pointer()
    {
        var clicked = new List<int>();
        Button[] rows = [.. Enumerable.Range(0, 20).Select(i => Button("ok", () => clicked.Add(i)))];
        var list = Scroll(rows).Sized(200, 200).At(Anchor.Top).Also(new FocusScope());
        Show(list);
        // Row 6 starts outside the list's 200 high window, where a click at its centre must not
        // reach it.
        Click(rows[6]);
        // Dragging by the height of two rows scrolls the list, and must not count as a click on
        // row 2 where it began.
        Drag(CentreOf(rows[2]), CentreOf(rows[0]));
        Assert.Empty(clicked);
        Assert.True(list.Offset >= 112);

        // Row 2 has the focus from the drag, and 17 steps down bring it to row 19. The click that
        // follows works only if the list has scrolled along.
        for (var i = 2; i < 19; i++)
            Tap(Key.Down);
        Click(rows[19]);
        Assert.Equal([19], clicked);
    }

    [Fact]
    public void Two_fingers_work_two_sliders_at_once()
    {
        var (upper, lower) = (Slider(0, 10), Slider(0, 10));
        Show(Column(upper, lower).Width(224).At(Anchor.TopLeft));
        InputEvents.Touch(1, CentreOf(upper), down: true);
        InputEvents.Touch(2, CentreOf(lower), down: true);
        // A second down event for the same finger is a move. Both fingers leave their sliders, yet
        // each keeps driving the one it pressed, and the one far past the end stops at 10.
        InputEvents.Touch(1, new Vector2(52, 300), down: true);
        InputEvents.Touch(2, new Vector2(900, 0), down: true);
        Deliver();
        Assert.Equal((2, 10), (upper.Value, lower.Value));
    }

    [Fact]
    public void A_dropdown_opens_over_its_clipped_list_and_follows_the_language()
    {
        var chosen = new List<int>();
        var dropdown = Dropdown(chosen.Add, "yes", "no", "cancel");
        Show(Scroll(dropdown).Sized(200, 64).At(Anchor.Bottom).Also(new FocusScope()));
        Click(dropdown);
        // A click outside closes the list without choosing, so it adds nothing to chosen.
        Drag(Vector2.Zero, Vector2.Zero);
        Click(dropdown);
        // The open list reaches beyond its 64 high scroll area, so this click also shows that it
        // isn't clipped.
        Click(dropdown.list.GetComponentsInChildren<Button>()[1]);
        // Enter opens the list again at the current choice, 1; Down moves to 2 and the second
        // Enter takes it.
        Tap(Key.Enter);
        Tap(Key.Down);
        Tap(Key.Enter);
        Localization.Language = "fr";
        Frames();

        Assert.Equal([1, 2], chosen);
        Assert.Equal("Annuler", dropdown.caption.Text);
    }

    [Fact]
    public void An_idle_screen_is_laid_out_and_painted_without_allocating()
    {
        var field = PasswordField("password");
        Show(Page("play", () => { },
            Card(Title("ok"), Scroll(Body("yes")), field, Toggle("no"), Slider(0, 1), Dropdown(null, "ok"), Spinner())));
        Seconds(1);
        Click(field);
        Type("snow");
        var list = new DrawList();
        // A first round lets buffers grow and one-time work finish, so the second measures only
        // what an idle frame costs.
        Run();

        // Counts this thread's allocations only, so work on other threads can't disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Zero bytes would mean nothing if nothing had been painted.
        Assert.False(list.Vertices.IsEmpty);

        void Run()
        {
            for (var i = 0; i < 100; i++)
            {
                Frames();
                WidgetSystem.Paint(list);
            }
        }
    }
}
