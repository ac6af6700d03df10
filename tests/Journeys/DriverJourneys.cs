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
}
