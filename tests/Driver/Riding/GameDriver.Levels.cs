using Brimfrost.Assets;

namespace Brimfrost.Driver;

public sealed partial class GameDriver
{
    /// <summary>Enters the play scene in an offline room, as the level browser does, without waiting for the level.</summary>
    public void EnterLevel(string urlid, RoomAtmosphere atmosphere = RoomAtmosphere.Normal)
    {
        Frames(2);
        Network.CreateOfflineRoom(urlid);
        Network.Room.SetRoomAtmosphere(atmosphere);
        LevelUtilities.urlIdToLoad = urlid;
        SceneManager.LoadScene(BrimUtilities.GAME_SCENE_NAME);
        Frame();
    }

    /// <summary>Enters a level and waits until the camera follows the rider.</summary>
    public Character PlayLevel(string urlid, RoomAtmosphere atmosphere = RoomAtmosphere.Normal)
    {
        EnterLevel(urlid, atmosphere);
        Until(() => Camera.Main?.GetComponent<SmoothFollow>()?.camTracker != null && Character.Mine is { IsBuilt: true });
        return Character.Mine!;
    }

    /// <summary>
    /// Goes from the main menu to a ride of two players on one screen, as a player does: the split-screen tile, a level of
    /// the browser, and play. Returns once both riders are built and followed.
    /// </summary>
    public Character[] PlaySplitScreen(string levelTitle)
    {
        Click("play");
        Click("menu_split_screen");
        Click(levelTitle);
        Click("play");
        Until(() => GameControl.IsInGame && Camera.Main?.GetComponent<SmoothFollow>()?.camTracker != null
            && SceneManager.FindComponents<Character>().Count(rider => rider.IsBuilt) == 2);
        return [.. SceneManager.FindComponents<Character>().OrderBy(rider => rider.controls.playerId)];
    }

    /// <summary>Rides the line that a level was shaped around, from wherever the rider has got to.</summary>
    public List<JumpInfo> RideMainLine(AuthoredLevel level, Action<Autopilot>? eachFrame = null, Func<bool>? until = null)
    {
        var ahead = level.MainLine().Where(point => point.Position.Z < Character.Mine!.Transform.Position.Z - 2);
        return Ride([.. ahead.Select(point => new Waypoint(point.Position, point.Speed))], eachFrame: eachFrame, until: until);
    }
}
