using Brimfrost.Assets;

namespace Brimfrost.Bench;

/// <summary>
/// Saves pictures along each starter level's main line, by day and by night, as artifacts/screens/cmp-LEVEL-TIME-N.png: the same
/// frames from two builds show whether a change to the renderer can be seen.
/// </summary>
internal static class PictureBench
{
    public static void Run()
    {
        foreach (var chosen in StarterLevels.All)
        {
            foreach (var atmosphere in new[] { RoomAtmosphere.Normal, RoomAtmosphere.Night })
            {
                var (urlid, night) = (chosen.Urlid, atmosphere == RoomAtmosphere.Night);
                Journey.InWindow(game =>
                {
                    var level = StarterLevels.All.Single(level => level.Urlid == urlid);
                    var rider = game.PlayLevel(urlid, night ? RoomAtmosphere.Night : RoomAtmosphere.Normal);
                    game.Seconds(4);
                    var tag = $"cmp-{urlid}-{(night ? "night" : "day")}";
                    game.Picture(tag + "-0");
                    var (startZ, pictures) = (rider.Transform.Position.Z, 0);
                    game.RideMainLine(level, _ =>
                    {
                        if (startZ - rider.Transform.Position.Z > 60 + pictures * 140 && pictures < 3)
                            game.Picture($"{tag}-{++pictures}");
                    }, until: () => pictures >= 3);
                });
            }
        }
    }
}
