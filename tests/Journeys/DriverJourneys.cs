/*
 * Checks that Journey.Run reports two kinds of trouble to the test as a JourneyException: an error
 * that the game logs, and a captured value that cannot be carried into the game's process.
 */
namespace Brimfrost.Journeys;

public class DriverJourneys
{
    [Theory]
    [InlineData("Something broke.")]
    public void A_logged_error_fails_the_journey(string error)
    {
        var failure = Assert.Throws<JourneyException>(() => Journey.Run(game =>
        {
            Log.Error(error);
            game.Frame();
        }));
        Assert.Contains("The game logged an error: " + error, failure.Message);
    }

    [Fact]
    public void A_captured_value_that_cannot_reach_the_game_is_refused_instead_of_arriving_as_nothing()
    {
        // The lambda captures this task, which is the value to be refused.
        var pending = Task.Delay(TimeSpan.FromSeconds(1));
        var failure = Assert.Throws<JourneyException>(() => Journey.Run(game =>
        {
            game.Until(() => pending.IsCompleted);
        }));
        Assert.Contains("cannot be carried to the game's process", failure.Message);
    }
}
