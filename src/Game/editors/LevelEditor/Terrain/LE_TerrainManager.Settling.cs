namespace Brimfrost.Game;

// What stands on the snow stays on it: objects that snap to the terrain follow the heights written under them.
public sealed partial class LE_TerrainManager
{
    /// <summary>How near the snow an object's origin must be to count as standing on it, in metres.</summary>
    private const float StandingTolerance = 0.05f;

    /// <summary>Writes heights inside an area, and puts back onto the snow whatever stood on it there before.</summary>
    public void WriteHeightsKeepingObjects(TerrainArea area, Action write)
    {
        var standing = StandingIn(area);
        write();
        foreach (var levelObject in standing)
        {
            var at = levelObject.Transform.Position;
            levelObject.Transform.Position = at with { Y = terrain.HeightAt(at) };
        }
    }

    private List<LE_Object> StandingIn(TerrainArea area)
    {
        List<LE_Object> standing = [];
        var (origin, size, last) = (terrain.Transform.Position, Data.Size, Math.Max(Data.HeightmapResolution - 1, 1));
        foreach (var levelObject in SceneManager.FindComponents<LE_Object>())
        {
            if (levelObject.SnapType != LE_Object.ESnapType.SNAP_TO_TERRAIN || levelObject.Name == LE_SaveLoad.DeletedName)
                continue;
            var at = levelObject.Transform.Position;

            // The sample cells around the object reach one sample beyond it on each side.
            var (row, column) = ((at.Z - origin.Z) / size.Z * last, (at.X - origin.X) / size.X * last);
            if (row < area.Row - 1 || row > area.LastRow + 1 || column < area.Column - 1 || column > area.LastColumn + 1)
                continue;
            if (MathF.Abs(at.Y - terrain.HeightAt(at)) < StandingTolerance)
                standing.Add(levelObject);
        }

        return standing;
    }
}
