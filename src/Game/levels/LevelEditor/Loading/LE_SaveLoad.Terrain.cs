/*
 * Builds a level's terrain in one go and its trees in portions. LoadTerrain removes the active
 * terrain, stores the level's trees in the shared treeInformation and sets up the new terrain;
 * LoadTrees is called afterwards, once for each batch, with the index that the previous call
 * returned. Heights, texture weights and tree positions all pass through the same shift and then
 * the same mirroring, which keeps them aligned with each other.
 */
namespace Brimfrost.Game;

public static partial class LE_SaveLoad
{
    private const string TreeTemplate = "TreeCollider";

    /// <summary>Plants some of the trees and returns the index of the next, or -1 for a level without trees.</summary>
    public static int LoadTrees(TreeInformation info, Terrain terrain, int startIndex, int increment)
    {
        if (info.m_numTrees == 0)
        {
            Log.Error("No trees in level");
            return -1;
        }

        // The range must lie within the array, or AsSpan throws; the caller has to shorten the
        // last batch.
        foreach (var tree in info.Trees.AsSpan(startIndex, increment))
        {
            var shifted = BrimUtilities.TryGhettoShiftTreePosition(terrain, tree.Position);
            terrain.Data.Trees.Add(tree with { Position = BrimUtilities.TryMirrorTreePosition(terrain, shifted) });
        }

        return startIndex + increment;
    }

    private static Terrain? LoadTerrain(LevelContents level, int layer, LE_TerrainTextureConfig textures)
    {
        Terrain.Active?.SceneObject.DestroyNow();
        // Set before the check for a terrain, so a level without one leaves an empty list and not
        // the trees of the level before.
        treeInformation = new TreeInformation(level.Terrains.FirstOrDefault()?.Trees ?? []);
        if (level.Terrains is not [var block, ..])
            return null;
        if (level.Terrains.Count > 1)
            LogError(nameof(LoadLevelDataFromByteArray), "the level holds several terrains; only the first is loaded.");

        var data = new TerrainData
        {
            Size = block.Size,
            Heights = block.Heights,
            Alphamaps = block.Weights,
            Layers = Array.ConvertAll(block.TextureIndices, index => LayerOf(index, textures)),
            TreePrototypes = Resources.Load<SceneObject>(TreeTemplate) is { } tree ? [tree] : [],
        };
        var (side, splatSide) = (data.HeightmapResolution, data.AlphamapResolution);
        BrimUtilities.TryGhettoShiftHeighMaps(data, side, side, block.Heights);
        BrimUtilities.TryMirrorHeighMaps(data, side, side, block.Heights);
        BrimUtilities.TryGhettoShiftAlphaMaps(data, splatSide, splatSide, data.Layers.Length, block.Weights);
        BrimUtilities.TryMirrorAlphaMaps(data, splatSide, splatSide, data.Layers.Length, block.Weights);

        var holder = new SceneObject("Terrain") { Layer = layer };
        // Moves the corner back by half the width and depth, which centres the terrain on the
        // origin: a size of (200, 60, 400) gives (-100, 0, -200).
        holder.Transform.Position = block.Size * new Vector3(-0.5f, 0, -0.5f);
        var terrain = holder.Add(new Terrain { Data = data });
        holder.Add<TerrainCollider>();
        return terrain;
    }

    private static TerrainLayer LayerOf(int index, LE_TerrainTextureConfig textures)
    {
        // The cast turns a negative index into a huge number, -1 into 4294967295, so this one
        // comparison rejects both ends of the range.
        if ((uint)index < textures.TERRAIN_TEXTURES.Count)
            return new(
                textures.TERRAIN_TEXTURES[index], textures.TERRAIN_TEXTURE_SIZES[index], textures.TERRAIN_TEXTURE_OFFSETS[index]);

        LogError("LoadTerrainAlphamaps", index == -1
            ? "terrain used a texture that was not contained in the texture array passed to SaveCurrentLevelDataToByteArray! " +
                "A texture coult not be indexed when the level was saved and will not be loaded!"
            : "the passed texture set seems to differ from the texture set passed to SaveCurrentLevelDataToByteArray! " +
                $"Texture index '{index}' is out of bounds! Texture will not be loaded!");
        // A plain white layer fills the gap instead of being left out, because the weights refer
        // to layers by position and later ones would otherwise slip down by one.
        return new TerrainLayer(Texture2D.Generate(1, 1, (_, _) => Color.White), Vector2.One);
    }
}
