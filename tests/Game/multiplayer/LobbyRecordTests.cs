/*
 * Checks how a lobby record splits its game id and which region texts it accepts when read from
 * JSON.
 */
using Brimfrost.Game.Cloud;
using Newtonsoft.Json;

namespace Brimfrost.Game.Tests;

public sealed class LobbyRecordTests
{
    /// <summary>
    /// The split is at the first underscore, so later ones stay in the name, and an id without one
    /// is returned whole.
    /// </summary>
    [Theory]
    [InlineData("EU_CLIFFS", "CLIFFS")]
    [InlineData("CLIFFS", "CLIFFS")]
    [InlineData("EU_MY_ROOM", "MY_ROOM")]
    public void The_identifier_is_everything_after_the_region(string gameId, string identifier) =>
        Assert.Equal(identifier, new LobbyRoomInfo { gameId = gameId }.GetRoomNameIdentifier());

    /// <summary>
    /// Case and a suffix after a slash don't matter. The names none and mars and the bare number
    /// are refused.
    /// </summary>
    [Theory]
    [InlineData("USW", RegionCode.usw)]
    [InlineData("in/2", RegionCode.@in)]
    [InlineData("none", null)]
    [InlineData("1", null)]
    [InlineData("mars", null)]
    public void A_record_is_readable_only_with_a_real_region(string text, RegionCode? region)
    {
        if (region == null) Assert.Throws<JsonSerializationException>(Read);
        else Assert.Equal(region, Read().region);

        LobbyRoomInfo Read() => JsonConvert.DeserializeObject<LobbyRoomInfo>($$"""{"region":"{{text}}"}""")!;
    }
}
