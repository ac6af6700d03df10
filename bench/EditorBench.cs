using Brimfrost.Assets;

namespace Brimfrost.Bench;

/// <summary>What the level editor's heaviest edits cost: a brush stroke in the window, undoing a tilt, and writing a level.</summary>
internal static partial class EditorBench
{
    private const int Side = 513;
    private const int Trees = 5000;
    private const int Objects = 1000;

    public static void Run()
    {
        ReportStroke();
        Console.Write(Journey.Run(_ =>
        {
            var terrain = Mountain();
            ReportUndoSlope(terrain);
            ReportLevelWrite(terrain);
        }));
    }

    /// <summary>Undoing a tilt of the whole terrain, which every sample and the whole of its copies redo.</summary>
    private static void ReportUndoSlope(Terrain terrain)
    {
        var manager = new LE_TerrainManager(terrain);
        var history = new CommandStack(256L << 20);
        var times = new List<double>();
        for (var i = 0; i < 5; i++)
        {
            history.Add(manager.Tilt(0.0005f)!, alreadyExecuted: true);
            FrameLoop.Tick(1.0 / 60);
            times.Add(Measure.Times(1, () =>
            {
                history.Undo();
                FrameLoop.Tick(1.0 / 60);
            })[0]);
        }

        Measure.Report("undo_slope_ms", times.Percentile(0.5), "ms");
    }

    private static void ReportLevelWrite(Terrain terrain)
    {
        var random = new Random(5);
        for (var i = 0; i < Trees; i++)
        {
            var spot = new Vector3(random.NextSingle(), 0, random.NextSingle());
            terrain.Data.Trees.Add(new TreeInstance(0, spot, 1, 1, 0, new Color32(255, 255, 255)));
        }

        for (var i = 0; i < Objects; i++)
        {
            var placed = new SceneObject("Objects/Rails/Box");
            placed.Transform.Position = new Vector3(random.NextSingle() * 1000 - 500, 300, random.NextSingle() * 1000 - 500);
            placed.Add(new LE_Object { IsWithColorProperty = i % 2 == 0 });
        }

        FrameLoop.Tick(1.0 / 60);
        var times = Measure.Times(7, () => LE_SaveLoad.SaveCurrentLevelDataToByteArray(TerrainTextures.All));
        Measure.Report("level_write_ms", times.Skip(1).Percentile(0.5), "ms");
    }

    /// <summary>A terrain of the editor's size, painted with every ground, in place of whatever the scene had.</summary>
    private static Terrain Mountain()
    {
        Terrain.Active?.SceneObject.DestroyNow();
        var grounds = TerrainTextures.All.Length;
        var data = new TerrainData
        {
            Size = LE_DefaultTerrain.Size,
            Heights = new float[Side, Side],
            Alphamaps = new float[Side, Side, grounds],
            Layers = [.. TerrainTextures.All.Select((texture, i) => new TerrainLayer(texture, TerrainTextures.TileSizes[i]))],
        };
        for (var z = 0; z < Side; z++)
        {
            for (var x = 0; x < Side; x++)
            {
                data.Heights[z, x] = 0.25f + 0.1f * Noise.Fractal(x / 64f, z / 64f, 4);
                data.Alphamaps[z, x, (x / 32 + z / 32) % grounds] = 1;
            }
        }

        var holder = new SceneObject("Terrain") { Layer = GameLogic.TERRAIN_LAYER };
        holder.Transform.Position = data.Size * new Vector3(-0.5f, 0, -0.5f);
        holder.Add<TerrainCollider>();
        return holder.Add(new Terrain { Data = data });
    }
}
