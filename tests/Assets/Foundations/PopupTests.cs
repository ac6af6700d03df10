/*
 * Drives the popup system as a player would, with clicks, keys and typed text, and checks what
 * stays on screen and which callbacks ran. The constructor brings one popup manager to life; the
 * tests open popups through the static Popup calls and read the outcome from the returned popup or
 * from that manager. Input and time move on when a test calls Frames or Seconds, so the order of
 * opening, waiting and pressing is part of each case.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets.Tests;

public class PopupTests : WidgetTest
{
    private readonly Vellum_PopupManager popups;

    /// <summary>
    /// xUnit constructs the class anew for each test, so no popup or lock is carried from one test
    /// into the next.
    /// </summary>
    public PopupTests() => popups = Template.Build(() => Popups.Create()).Instantiate();

    [Fact]
    public void A_follow_up_question_stays_open_with_only_its_own_buttons()
    {
        var answers = new List<string>();
        var popup = Popup.Text("First", "")!;
        // The "yes" handler opens the second question while the first is still being answered, so
        // closing the first must not take the second with it.
        popup.ShowButton("no", () => answers.Add("first no"))
            .ShowButton("yes", () => Popup.Text("Second", "")!.ShowButton("no").ShowButton("ok", () => answers.Add("ok")));
        Frames();
        Tap(Key.Enter);
        // The variable still holds the popup of the first call, yet it lists the second question's
        // buttons: both questions share one object, and a leftover "yes" would show up here.
        Assert.Equal(["no", "ok"], popup.GetComponentsInChildren<Button>().Select(button => button.Name));

        // The second "no" has no callback, so a handler left over from the first question would
        // betray itself as "first no".
        Tap(Key.Escape);
        Assert.False(popups.IsPopupShown);
        Assert.Empty(answers);
    }

    [Fact]
    public void A_question_takes_no_click_for_half_a_second_after_it_comes_out_but_Enter_answers_it_at_once()
    {
        var answers = new List<string>();
        // Lies under the popup at the centre, so a click that falls through the question would add
        // "behind" to the answers.
        var behind = Button("", () => answers.Add("behind")).At(Anchor.Center).Sized(900, 500);
        Show(behind);
        var popup = Popup.Text("Save now?", "")!.ShowButton("no", () => answers.Add("no")).ShowButton("yes", () => answers.Add("yes"));
        Frames();
        var yes = popup.GetComponentsInChildren<Button>().Single(button => button.Name == "yes");
        Click(yes);
        Assert.True(popup.IsShown);
        Assert.Empty(answers);

        Seconds(Vellum_Popup.SettleSeconds);
        Click(yes);
        Assert.Equal(["yes"], answers);

        // One frame passes between opening and Enter, far less than the settle time, which shows
        // that the delay holds back clicks but not the key.
        Popup.Text("Again?", "")!.ShowButton("no", () => answers.Add("no")).ShowButton("ok", () => answers.Add("ok"));
        Frames();
        Tap(Key.Enter);
        Assert.Equal(["yes", "ok"], answers);
    }

    [Fact]
    public void A_prompt_above_a_loading_cover_takes_typing_at_once_and_Enter_confirms_it()
    {
        string? entered = null;
        Popup.Loading();
        Popup.Text("Name", "")!.ShowInputField(text => entered = text).ShowButton("cancel");
        // Typing has to replace this default: if it were appended to, the result would be
        // "oldnew".
        Vellum_PopupText.SetDefaultInputFieldText("old");
        Frames();
        Type("new");
        Tap(Key.Enter);
        Assert.Equal("new", entered);
    }

    [Fact]
    public void The_delay_of_a_closed_message_does_not_cut_the_next_one_short()
    {
        Popup.Text("Welcome", "")!.AutoClose(3).ShowButton("ok");
        Seconds(1);
        Tap(Key.Enter);
        // The first message was due to close at 3 seconds but was answered at 1. Its old deadline
        // falls 2 seconds into this one's life, well within the 5 waited.
        var next = Popup.Text("Next", "")!;
        Seconds(5);
        Assert.True(next.IsShown);
        // The delay counts from this call, not from the opening 5 seconds earlier, and the extra
        // 0.1 second clears the deadline.
        next.AutoClose(1);
        Seconds(1.1);
        Assert.False(next.IsShown);
    }

    [Fact]
    public void A_notice_stays_while_it_is_held_and_a_new_one_calls_a_leaving_one_back()
    {
        Popup.Info("Held", "", 2);
        Seconds(1);
        var place = CentreOf(popups.GetComponentInChildren<Vellum_PopupInfo>()!.content);
        // Pressed at 1 second and held for 4 more, the notice outlives its 2 seconds by far.
        Mouse(place, down: true);
        Seconds(4);
        Assert.True(popups.IsPopupShown);

        Mouse(place, down: false);
        // Follows the release with no frame between, when the held notice is overdue. The new one
        // gets its full 2 seconds: up at 1.5, gone at 3.
        Popup.Info("New", "", 2);
        Seconds(1.5);
        Assert.True(popups.IsPopupShown);
        Seconds(1.5);
        Assert.False(popups.IsPopupShown);
    }

    [Fact]
    public void Background_groups_are_locked_until_the_bar_is_full()
    {
        var background = Ui.Group().SceneObject.Add<CanvasGroup>();
        popups.DeactivatedElementsWhenPopupIsShown = [background];
        var bar = Popup.Show<Vellum_PopupLoadbar>(PopupType.Loadbar)!.SetProgress(0.5f);
        Frames();
        Assert.False(background.Interactable);
        bar.SetProgress(1);
        Frames();
        Assert.True(background.Interactable);
    }

    [Fact]
    public void A_clicked_picture_is_reported_and_closes_the_picker()
    {
        // No picture has the index -1, so the 1 expected below can come from nowhere but the
        // callback.
        var picked = -1;
        var picker = Popup.Show<Vellum_PopupTexturePicker>(PopupType.TexturePicker)!;
        picker.SetPicker([new Texture2D(1, 1), new Texture2D(1, 1)], 0, index => picked = index);
        Seconds(1);
        Click(picker.GetComponentsInChildren<Button>()[1]);
        Assert.Equal((1, false), (picked, picker.IsShown));
    }

    [Fact]
    public void What_the_scene_lacks_is_only_logged()
    {
        Assert.Null(popups.ShowPopup(PopupType.Help));
        Assert.Null(popups.ShowPopup(99));
        TakeError("popup index '99' is out of bounds");
        // The popup itself is opened, so ShowButton has a real object to search; an unknown name
        // is logged and does not throw.
        Popup.Text("", "")!.ShowButton("maybe");
        TakeError("could not find button with name 'maybe'");
    }
}
