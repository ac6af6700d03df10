/*
 * Loads one level by day and by night and checks that the sky dome's material has the matching
 * tint from the atmosphere handler.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class AtmosphereJourneys
{
    [Theory]
    [InlineData(RoomAtmosphere.Normal)]
    [InlineData(RoomAtmosphere.Night)]
    public void A_sky_dome_takes_the_sky_tint_of_the_day_or_the_night(RoomAtmosphere atmosphere) => Journey.InWindow(game =>
    {
        game.PlayLevel(SnowmanValley.Level.Urlid, atmosphere);
        // The texture arrives after the dome, so the colour is read only once both are there and a
        // further 2.5 seconds have passed.
        game.Until(() => SkyDome.Instance.IsAlive() && SkyDome.Instance!.rend.Material?.MainTexture != null);
        game.Seconds(2.5);
        var handler = SceneManager.FindComponent<AtmosphereHandler>()!;
        var tint = atmosphere == RoomAtmosphere.Night ? handler.nightSkyboxTint : handler.daySkyboxTint;
        Assert.Equal(tint, SkyDome.Instance!.rend.Material!.Color);
        game.Picture("sky-dome-" + atmosphere.ToString().ToLowerInvariant());
    });
}
