using Brimfrost.Bench;

var groups = new Dictionary<string, Action>
{
    ["editor"] = EditorBench.Run,
    ["engine"] = EngineBench.Run,
    ["gear"] = GearBench.Run,
    ["launch"] = LaunchBench.Report,
    ["levels"] = LevelBench.Run,
    ["painter"] = PainterBench.Run,
    ["pictures"] = PictureBench.Run,
    ["poser"] = PoserBench.Run,
    ["ride"] = RideBench.Run,
    ["rooms"] = RoomsBench.Run,
    ["site"] = SiteBench.Run,
    ["window"] = (Action)WindowBench.Run + LaunchBench.Report,
};

if (args is not [var name] || !groups.TryGetValue(name, out var run))
{
    Console.Error.WriteLine($"Usage: scripts/bench {string.Join('|', groups.Keys)}");
    return 2;
}

run();
return 0;
