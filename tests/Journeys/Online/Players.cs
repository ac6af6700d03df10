/*
 * Shared steps for the journeys with several players: they name the players, start a stage with
 * its server, fetch an outfit and add a simulated guest. Companion needs the local player to be in
 * a room with a rider already, since it reads both the room's name and the rider's position.
 */
using Brimfrost.Assets;
using Brimfrost.Game.Cloud;
using Brimfrost.Realtime;
using Newtonsoft.Json;

namespace Brimfrost.Journeys;

internal static class Players
{
    public static JourneyOptions Named(string name, bool window = false) => new() { Player = name, Window = window };

    /// <summary>
    /// The server is started before the stage is returned, and the caller must dispose of the
    /// stage.
    /// </summary>
    public static Stage StageWithServer(Dictionary<string, string>? configuration = null)
    {
        var stage = new Stage();
        stage.StartServer(configuration);
        return stage;
    }

    /// <summary>
    /// The local rider counts too, so three players in a room give 3.
    /// </summary>
    public static int RiderCount => SceneManager.FindComponents<Character>().Length;

    /// <summary>One of the outfits that a new site offers.</summary>
    public static GearPackInfo Outfit(GameDriver game, int index)
    {
        // The index wraps round, so an index equal to the length gives the first outfit again; a
        // negative one would throw.
        var fit = FirstCatalogue.SnowFits[index % FirstCatalogue.SnowFits.Length];
        var request = new GearPackInfoRequest(fit.gearPackUrlid) { GetRigType = true, GetGearPackData = true };
        return game.Ask<GearPackInfo?>(done => GearAPI.GetGearPackInfo(request, done))!;
    }

    /// <summary>A player without a game joins the local player's room, and puts a rider where the local one is.</summary>
    public static (SimulatedPlayer Player, int ViewId) Companion(GameDriver game, string guestName, GearPackInfo outfit)
    {
        var player = game.Simulate(guestName, Network.Room!.Name, new RoomOptions(), properties: new()
        {
            [GearUtilities.gearPackInfoPropKey] = JsonConvert.SerializeObject(outfit),
            [PropertyKeys.Animations] = JsonConvert.SerializeObject(new AnimationPack(outfit.rigType)),
        });
        var place = Character.Mine!.Transform.Position;
        return (player, player.Rooms.CreateObject(CharacterTemplate.Path, place, Quaternion.Identity));
    }
}
