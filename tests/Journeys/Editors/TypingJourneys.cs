namespace Brimfrost.Journeys;

/// <summary>A player who types fast and clicks on: every letter stays in the field that it was typed in.</summary>
public sealed class TypingJourneys
{
    [Fact]
    public void A_letter_typed_just_before_a_click_into_another_field_stays_in_the_field_it_was_typed_in() => Journey.Run(game =>
    {
        LevelEditorDriver.Open(game, "Ada");
        game.Click("le_tab_level");
        game.Fill("le_title", "Fas");
        var description = game.Find<InputField>("le_description");

        // The last letter and the click into the next field reach the game within one frame.
        InputEvents.Key(Key.T, down: true);
        InputEvents.Text("t");
        InputEvents.Key(Key.T, down: false);
        InputEvents.MouseMove(description.Rect.ScreenRect.Center);
        InputEvents.MouseButton(MouseButton.Left, down: true);
        InputEvents.MouseButton(MouseButton.Left, down: false);
        game.DeliverInput();
        game.Type("Down");

        Assert.Equal("Fast", game.Find<InputField>("le_title").Text);
        Assert.Equal("Down", description.Text);
    });
}
