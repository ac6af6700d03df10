namespace Brimfrost.Game;

/// <summary>The terrain that a new level starts with: flat powder, as large as the play scene makes every level's terrain.</summary>
public static class LE_DefaultTerrain
{
    /// <summary>Samples along each side.</summary>
    public const int Resolution = 513;

    /// <summary>In metres; the play scene gives every level this size, so no other is offered.</summary>
    public static readonly Vector3 Size = new(2048, 1024, 2048);

    /// <summary>The share of the height at which the snow lies, so that it can be lowered as well as raised.</summary>
    public const float StartHeight = 0.25f;

    public static Terrain Create(LE_TerrainTextureConfig textures)
    {
        var (images, sizes, offsets) = textures;
        var layers = images.Count == 0
            ? [new TerrainLayer(Texture2D.Generate(1, 1, (_, _) => Color.White), Vector2.One)]
            : new[] { new TerrainLayer(images[0], sizes[0], offsets[0]) };
        var heights = new float[Resolution, Resolution];
        var weights = new float[Resolution, Resolution, images.Count == 0 ? 1 : images.Count];
        for (var z = 0; z < Resolution; z++)
        {
            for (var x = 0; x < Resolution; x++)
                (heights[z, x], weights[z, x, 0]) = (StartHeight, 1);
        }

        var data = new TerrainData
        {
            Size = Size,
            Heights = heights,
            Alphamaps = weights,
            Layers = images.Count == 0 ? layers : [.. images.Select((image, i) => new TerrainLayer(image, sizes[i], offsets[i]))],
            TreePrototypes = Resources.Load<SceneObject>(LE_SaveLoad.TreeTemplate) is { } tree ? [tree] : [],
        };
        var holder = new SceneObject("Terrain") { Layer = GameLogic.TERRAIN_LAYER };
        holder.Transform.Position = Size * new Vector3(-0.5f, 0, -0.5f);
        var terrain = holder.Add(new Terrain { Data = data });
        holder.Add<TerrainCollider>();
        LE_EventInterface.TerrainCreated(holder);
        return terrain;
    }
}
