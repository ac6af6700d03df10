using Brimfrost.Assets;

namespace Brimfrost.Bench;

/// <summary>What it costs to dress a rider.</summary>
internal static class GearBench
{
    public static void Run()
    {
        // First, while nothing is modelled or compiled yet, as when the game starts.
        Measure.Report("first_outfit_ms", Measure.Times(1, () => ModelAndPaint(RigType.Snowboarder))[0], "ms");
        ReportRiderBuild();
    }

    /// <summary>
    /// From an outfit and a pack to an animated rider, once the templates exist: the median of the slowest rig.
    /// </summary>
    public static void ReportRiderBuild() => Console.Write(Journey.Run(game =>
    {
        RigType[] rigs = [RigType.Skier, RigType.Snowboarder, RigType.Scooter];
        // The driver holds each frame back while the start-up's requests are in flight.
        game.Seconds(1);
        game.Until(() => !Background.IsBusy);
        var medians = rigs.Select(rig => Measure.Times(9, () => Build(game, rig).SceneObject.Destroy()).Percentile(0.5));
        Measure.Report("rider_build_ms", medians.Max(), "ms");
    }));

    private static void ModelAndPaint(RigType rig)
    {
        foreach (var entry in GearUtilities.GetDefaultGearConfig(rig).configs)
        {
            var item = GearLibrary.Find(entry.gear!);
            item.CreateTemplate();
            _ = item.Texture.Pixels;
        }
    }

    public static Character Build(GameDriver game, RigType rig)
    {
        var rider = Resources.Require<SceneObject>(CharacterTemplate.Path).Instantiate().GetComponent<Character>()!;
        rider.InitEditorCharacter();
        rider.Build(GearUtilities.GetDefaultGearConfig(rig));
        game.Until(() => rider.IsBuilt);
        rider.animationController.InitPoses(new AnimationPack(rig));
        game.Until(() => rider.animationController.CanPlayAnims);
        return rider;
    }
}
