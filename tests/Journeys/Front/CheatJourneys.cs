namespace Brimfrost.Journeys;

public sealed class CheatJourneys
{
    [Fact]
    public void The_room_size_word_sizes_the_next_room_but_does_nothing_typed_in_chat() => Journey.Run(game =>
    {
        game.WaitFor("Default bonhomme");
        EnterSize(game, "21");
        game.WaitFor("You must enter a number between 2 and 20");
        game.Click("ok");
        EnterSize(game, "12");
        game.WaitFor("New max players set");

        game.EnterRoom("Twelve");
        Assert.Equal(12, Network.Room!.MaxPlayers);
        game.Say("roomsize");
        game.Seconds(1);
        Assert.False(game.Sees("Change max players"));

        game.Click("Menu");
        game.Click("hud_main_menu");
        game.OpenLobby();
        game.WaitFor("Twelve");
        Assert.Contains(GameDriver.ShownLabels, label => label.Text.EndsWith("/12", StringComparison.Ordinal));
    });

    [Fact]
    public void The_scooter_word_turns_the_showcase_rider_into_a_scooter_rider_for_good_and_the_replay_word_needs_a_ride()
    {
        using var stage = new Stage();
        stage.Play(game =>
        {
            game.WaitFor("Default bonhomme");
            game.Type("replay");
            game.WaitFor("Replay tester only works in single player.");
            game.Click("ok");

            game.Type("scooter");
            game.WaitFor("Scooter test");
            game.Until(() => Showcase() is { IsBuilt: true, CurrentRigType: RigType.Scooter });
        });
        stage.Play(game => game.Until(() => Showcase() is { IsBuilt: true, CurrentRigType: RigType.Scooter }));

        static Character? Showcase() => SceneManager.FindComponent<Character>();
    }

    private static void EnterSize(GameDriver game, string size)
    {
        game.Type("roomsize");
        game.WaitFor("Change max players");
        game.Fill(Vellum_PopupText.InputFieldName, size);
        game.Click("ok");
    }
}
