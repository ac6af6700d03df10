using System.Globalization;

namespace Brimfrost.Journeys;

/// <summary>Real keys and a real mouse, typing fast from one field into the next.</summary>
public sealed class FieldTypingJourneys
{
    [Fact]
    public void The_last_letter_typed_before_a_click_into_the_next_field_stays_in_the_first() => Journey.Run(
        new JourneyOptions { Window = true },
        game =>
        {
            LevelEditorDriver.Open(game, "Ada");
            game.Click("le_tab_level");
            var (title, description) = (game.Find<InputField>("le_title"), game.Find<InputField>("le_description"));
            var desk = new Desk(Environment.GetEnvironmentVariable("DISPLAY")!);
            desk.Do($"windowfocus --sync WINDOW mousemove --window WINDOW {At(title)} click 1");
            game.Until(() => title.HasFocus);
            desk.Do($"key --delay 0 F a s t mousemove --window WINDOW {At(description)} click 1 key --delay 0 D o w n");
            game.RealTime = true;
            game.Until(() => description.Text.Length == 4);
            Assert.Equal(("Fast", "Down"), (title.Text, description.Text));
        });

    private static string At(InputField field)
    {
        var centre = field.Rect.ScreenRect.Center;
        return string.Create(CultureInfo.InvariantCulture, $"{(int)centre.X} {(int)centre.Y}");
    }
}
