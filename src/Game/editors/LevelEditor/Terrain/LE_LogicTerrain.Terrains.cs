using System.Runtime.InteropServices;

namespace Brimfrost.Game;

public sealed partial class LE_LogicTerrain
{
    /// <summary>Flat snow of the configured size, painted all over with one texture of the configuration.</summary>
    public TerrainData CreateTerrainData(int baseTextureIndex)
    {
        var (side, splatSide) = (m_confT.m_heightmapResolution, m_confT.m_alphamapResolution);
        var heights = new float[side, side];
        var weights = new float[splatSide, splatSide, 1];
        MemoryMarshal.CreateSpan(ref heights[0, 0], heights.Length).Fill(START_HEIGHT);
        MemoryMarshal.CreateSpan(ref weights[0, 0, 0], weights.Length).Fill(1);
        return new TerrainData
        {
            Name = "Terrain",
            Size = new Vector3(m_confT.m_initialWidth, m_confT.m_initialHeight, m_confT.m_initialLength),
            Heights = heights,
            Alphamaps = weights,
            Layers = [LayerOf(Math.Clamp(baseTextureIndex, 0, Math.Max(Textures.TERRAIN_TEXTURES.Count - 1, 0)))],
            TreePrototypes = Resources.Load<SceneObject>(LE_SaveLoad.TreeTemplate) is { } tree ? [tree] : [],
        };
    }

    /// <summary>Puts the data on the scene's terrain, making one centred on the origin when there is none; returns the old data.</summary>
    public TerrainData? CreateOrRecycleTerrainWithUIUpdate(TerrainData data)
    {
        TerrainData? before = null;
        if (Terrain.Active is { } terrain)
        {
            before = terrain.Data;
            terrain.Data = data;
            terrain.Transform.Position = data.Size * new Vector3(-0.5f, 0, -0.5f);
            LE_EventInterface.TerrainCreated(terrain.SceneObject);
        }
        else
        {
            var holder = new SceneObject("Terrain") { Layer = GameLogic.TERRAIN_LAYER };
            holder.Transform.Position = data.Size * new Vector3(-0.5f, 0, -0.5f);
            holder.Add(new Terrain { Data = data });
            holder.Add<TerrainCollider>();
            LE_EventInterface.TerrainCreated(holder);
        }

        OnTerrainPaintTextureChanged(0);
        TerrainChanged?.Invoke();
        return before;
    }

    /// <summary>Brings back the data that a terrain had before it was created anew, or takes the terrain away.</summary>
    public void DestroyOrResetTerrainWithUIUpdate(TerrainData? before)
    {
        if (Terrain.Active is not { } terrain)
            return;
        if (before == null)
        {
            terrain.SceneObject.DestroyNow();
        }
        else
        {
            terrain.Data = before;
            terrain.Transform.Position = before.Size * new Vector3(-0.5f, 0, -0.5f);
        }

        OnTerrainPaintTextureChanged(0);
        TerrainChanged?.Invoke();
    }

    /// <summary>Adds an unpainted layer of the configured texture; false when the terrain has it or has no room.</summary>
    public bool AddTerrainTexture(int textureIndex)
    {
        if (Terrain.Active?.Data is not { } data || (uint)textureIndex >= (uint)Textures.TERRAIN_TEXTURES.Count ||
            data.Layers.Length >= m_confT.m_maxTextureCount ||
            data.Layers.Any(layer => layer.Texture == Textures.TERRAIN_TEXTURES[textureIndex]))
            return false;

        var (before, rows, columns, layers) = (data.Alphamaps, data.Alphamaps.GetLength(0), data.Alphamaps.GetLength(1), data.Layers.Length);
        var after = new float[rows, columns, layers + 1];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                for (var layer = 0; layer < layers; layer++)
                    after[row, column, layer] = before[row, column, layer];
            }
        }

        data.Layers = [.. data.Layers, LayerOf(textureIndex)];
        data.Alphamaps = after;
        TerrainChanged?.Invoke();
        return true;
    }

    /// <summary>Takes away the last layer when it has the configured texture, folding any weight it had into the base layer.</summary>
    public bool RemoveTerrainTexture(int textureIndex)
    {
        if (Terrain.Active?.Data is not { Layers: [.., var last] } data || (uint)textureIndex >= (uint)Textures.TERRAIN_TEXTURES.Count ||
            last.Texture != Textures.TERRAIN_TEXTURES[textureIndex] || data.Layers.Length < 2)
            return false;

        var (before, rows, columns, layers) = (data.Alphamaps, data.Alphamaps.GetLength(0), data.Alphamaps.GetLength(1), data.Layers.Length - 1);
        var after = new float[rows, columns, layers];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                for (var layer = 0; layer < layers; layer++)
                    after[row, column, layer] = before[row, column, layer];
                after[row, column, 0] += before[row, column, layers];
            }
        }

        data.Layers = data.Layers[..^1];
        data.Alphamaps = after;
        OnTerrainPaintTextureChanged(Math.Min(m_selectedTextureIndex, layers - 1));
        TerrainChanged?.Invoke();
        return true;
    }

    /// <summary>Raised after the terrain, its data or its layers were replaced, so that the panel can show them again.</summary>
    public event Action? TerrainChanged;

    private TerrainLayer LayerOf(int index) =>
        Textures.TERRAIN_TEXTURES.Count == 0
            ? new TerrainLayer(Texture2D.Generate(1, 1, (_, _) => Color.White), Vector2.One)
            : new TerrainLayer(Textures.TERRAIN_TEXTURES[index], Textures.TERRAIN_TEXTURE_SIZES[index], Textures.TERRAIN_TEXTURE_OFFSETS[index]);
}
