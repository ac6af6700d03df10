/*
 * Describes one level: the downloads it depends on, and the method that lays it out. Lay shapes
 * the piste first, since everything after is placed by distance down it and metres to the side. It
 * then repeats one group of features five times, switching sides, and finishes with edges, lamps,
 * rocks and the view.
 */
using Newtonsoft.Json;
using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>The level that only a site has: it downloads its sky, its snowmen and igloos, and a custom feature.</summary>
public static class SnowmanValley
{
    /// <summary>
    /// The ids here must match what Lay places: the same sky, custom feature, snowmen and igloos.
    /// </summary>
    public static AuthoredLevel Level { get; } = new(
        "SNWMAN", "Snowman Valley", "An evening lap past the igloos, with a picnic on the way. The locals don't say much.", Lay)
    {
        Dependencies = new LevelDependencies
        {
            remoteFeatures = [DownloadableObjects.Snowman.Path, DownloadableObjects.Igloo.Path],
            customFeatures = [PicnicGarden.Urlid],
            skydomeUrlid = PaintedSky.Alpenglow.Urlid,
        },
    };

    private static Resort Lay()
    {
        Color[] scarves = [Red, Teal, Yellow, Blue, Pink];
        // The first 60 m run straight, then the bends grow to their full 36 m by 300 m down. One
        // left and right pair takes about 750 m.
        var piste = new Piste(11, down => Maths.SmoothStep(60, 300, down) * 36 * MathF.Sin(down / 120), _ => 18);
        piste.Slope(11, 160);
        piste.Slope(9.5f, 680, 0.03f);
        piste.RunOut();

        var resort = new Resort(piste, new Landscape(Seed: 64) { Relief = 170, Forest = 0.75f });
        resort.Add(LevelObjects.SkyDome.At(Vector3.Zero, Quaternion.Identity) with
        {
            JsonInfo = JsonConvert.SerializeObject(new SkyDomeInfo { urlid = PaintedSky.Alpenglow.Urlid }),
        });
        resort.StartArea(Pink);
        for (var lap = 0; lap < 5; lap++)
        {
            // Laps start 160 m apart, at 42, 202 and so on to 682, and hand switches between -1
            // and 1 to mirror each one.
            var (down, hand) = (42 + lap * 160, lap % 2 * 2 - 1);
            resort.FeatureOnLine(LevelObjects.CustomFeature, down, 0, speed: 10, jsonInfo: PicnicGarden.Urlid);
            resort.FeatureOnLine(Jumps.TableTop, down + 75, hand * 4, speed: 12);
            resort.Flags(down + 81, hand * 4, 12, scarves[lap]);
            foreach (var (along, side) in new[] { (28, 24), (39, 29), (50, 24) })
            {
                resort.Building(DownloadableObjects.Igloo, down + along, hand * side, yaw: -hand * 40);
                // Each stands 11 m nearer the middle than its igloo and 4 m farther down. The
                // remainder by 5 must match the number of scarves.
                resort.Prop(DownloadableObjects.Snowman, down + along + 4, hand * (side - 11), scarves[(lap + along) % 5],
                    180 + hand * 30);
            }

            // The giant one takes the side opposite the jump and igloos.
            resort.Prop(DownloadableObjects.Snowman, down + 120, -hand * 10, scarves[lap], 180 - hand * 25, scale: 2.6f);
        }

        resort.BaseArea(Pink);
        resort.MarkEdges(Pink);
        resort.Lamps(50, 16);
        resort.ScatterRocks(14, 6, 25);
        resort.ViewFrom(60, -8, 4, 100, -15, 8);
        return resort;
    }
}
