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
            var (title, description, desk) = OpenLevelTab(game);
            desk.Do($"key --delay 0 F a s t mousemove --window WINDOW {At(description)} click 1 key --delay 0 D o w n");
            game.RealTime = true;
            game.Until(() => description.Text.Length == 4);
            Assert.Equal(("Fast", "Down"), (title.Text, description.Text));
        });

    /// <summary>
    /// The game plays on, drawing every frame, while the keys and the clicks arrive, as they do from a person: the window
    /// library may handle a key a frame after Xlib has read it. The second script presses the mouse while the last key is down.
    /// </summary>
    [Theory]
    [InlineData("'Frost Hill Park'", "; sleep 0.1; xdotool mousedown 1")]
    [InlineData("'Frost Hill Par'", " keydown k mousedown 1 keyup k")]
    public void Letters_typed_while_the_game_plays_stay_in_their_field_when_the_next_is_clicked(string typed, string press) =>
        Journey.Run(
            new JourneyOptions { Window = true },
            game =>
            {
                var (title, description, desk) = OpenLevelTab(game);
                PlayWhile(
                    game,
                    desk,
                    $"xdotool type --delay 60 {typed}; xdotool mousemove --window WINDOW {At(description)}{press}; "
                    + "sleep 0.12; xdotool mouseup 1; xdotool type --delay 60 Down",
                    () => title.Text.Length + description.Text.Length >= "Frost Hill ParkDown".Length);
                Assert.Equal(("Frost Hill Park", "Down"), (title.Text, description.Text));
            });

    [Theory]
    [InlineData("xdotool key ctrl+a")]
    [InlineData("xdotool keydown ctrl+a; sleep 0.1; xdotool keyup ctrl+a")]
    [InlineData("xdotool key super+a")]
    public void Control_or_command_with_a_in_the_hex_field_lets_a_new_colour_code_replace_it(string selectAll) => Journey.Run(
        new JourneyOptions { Window = true },
        game =>
        {
            game.Register("sam");
            game.Click("create");
            game.Click("menu_gear_editor");
            game.Until(() => GearEditorGUI.Instance is { Gear: not null });
            game.Click("gear_editor_tab_paint");
            var hex = GearEditorGUI.Instance!.colorPicker.hexField!;
            game.Until(() => hex.Rect.IsShown);
            PlayWhile(
                game,
                new Desk(Environment.GetEnvironmentVariable("DISPLAY")!),
                $"xdotool windowfocus --sync WINDOW mousemove --window WINDOW {At(hex)} click 1; sleep 0.3; "
                + $"{selectAll}; xdotool type --delay 60 00ff00",
                () => hex.Text.Length >= 6 && hex.Text.EndsWith('0'));
            Assert.Equal("00ff00", hex.Text);
        });

    private static (InputField Title, InputField Description, Desk Desk) OpenLevelTab(GameDriver game)
    {
        LevelEditorDriver.Open(game, "Ada");
        game.Click("le_tab_level");
        var (title, description) = (game.Find<InputField>("le_title"), game.Find<InputField>("le_description"));
        var desk = new Desk(Environment.GetEnvironmentVariable("DISPLAY")!);
        desk.Do($"windowfocus --sync WINDOW mousemove --window WINDOW {At(title)} click 1");
        game.Until(() => title.HasFocus);
        return (title, description, desk);
    }

    /// <summary>Plays in real time, drawing every frame, while the script runs, until it is done and a moment more.</summary>
    private static void PlayWhile(GameDriver game, Desk desk, string script, Func<bool> done)
    {
        (game.RealTime, game.DrawEveryFrame) = (true, true);
        using var hands = desk.Start(script);
        game.Until(done);
        game.Seconds(0.5);
    }

    private static string At(InputField field)
    {
        var centre = field.Rect.ScreenRect.Center;
        return string.Create(CultureInfo.InvariantCulture, $"{(int)centre.X} {(int)centre.Y}");
    }
}
