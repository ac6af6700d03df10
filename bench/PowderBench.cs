using Brimfrost.Assets;

namespace Brimfrost.Bench;

/// <summary>What laying a powder day over a 513² level costs, in all and in its longest frame.</summary>
internal static class PowderBench
{
    public static void Report() => Console.Write(Journey.Run(game =>
    {
        game.PlayLevel(StarterLevels.JumpLine.Urlid);
        game.Seconds(1);
        game.Until(() => !Background.IsBusy);
        var frames = new List<double>();
        var total = Measure.Times(1, () =>
        {
            Cheater.Instance.OnPowDay();
            while (PowderLayer.Find() == null)
                frames.Add(Measure.Times(1, () => FrameLoop.Tick(1.0 / 60))[0]);
        })[0];
        Measure.Report("powder_build_ms", total, "ms");
        Measure.Report("powder_frame_max_ms", frames.Max(), "ms");
    }));
}
