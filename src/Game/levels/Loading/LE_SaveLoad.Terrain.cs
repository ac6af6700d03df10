/*
 * Turns a level's first terrain block into ground in the scene and plants its trees afterwards in
 * batches. LoadTerrainData fills the TerrainData and leaves the trees in the shared
 * treeInformation; ReplaceTerrain swaps the active terrain for one built on that data, and
 * LoadTrees adds trees to a terrain that already exists. Heights, splat weights and tree positions
 * are shifted first and mirrored second, so that ground and trees move alike.
 */
namespace Brimfrost.Game;

public static partial class LE_SaveLoad
{
    public const string TreeTemplate = "TreeCollider";

    /// <summary>Plants some of the trees and returns the index of the next, or -1 for a level without trees.</summary>
    public static int LoadTrees(TreeInformation info, Terrain terrain, int startIndex, int increment)
    {
        if (info.m_numTrees == 0)
        {
            Log.Error("No trees in level");
            return -1;
        }

        // Batches follow on from each other: start 20 with increment 10 plants trees 20 to 29 and
        // returns 30. The sum must not pass m_numTrees, as the indexer reads its arrays directly.
        for (var i = startIndex; i < startIndex + increment; i++)
        {
            var tree = info[i];
            var shifted = BrimUtilities.TryGhettoShiftTreePosition(terrain, tree.Position);
            terrain.Data.Trees.Add(tree with { Position = BrimUtilities.TryMirrorTreePosition(terrain, shifted) });
        }

        return startIndex + increment;
    }

    private static TerrainData? LoadTerrainData(LevelContents level, LE_TerrainTextureConfig textures)
    {
        // Set even for a level without terrain, so that no trees of the level read before remain.
        treeInformation = new TreeInformation(level.Terrains.FirstOrDefault()?.Trees ?? [])
        {
            m_treePrototypes = Resources.Load<SceneObject>(TreeTemplate) is { } tree ? [tree] : [],
        };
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
            TreePrototypes = treeInformation.m_treePrototypes,
        };
        var (side, splatSide) = (data.HeightmapResolution, data.AlphamapResolution);
        BrimUtilities.TryGhettoShiftHeighMaps(data, side, side, block.Heights);
        BrimUtilities.TryMirrorHeighMaps(data, side, side, block.Heights);
        BrimUtilities.TryGhettoShiftAlphaMaps(data, splatSide, splatSide, data.Layers.Length, block.Weights);
        BrimUtilities.TryMirrorAlphaMaps(data, splatSide, splatSide, data.Layers.Length, block.Weights);
        return data;
    }

    private static Terrain? ReplaceTerrain(TerrainData? data, int layer)
    {
        // The old terrain goes even when there is no new data, so a level without terrain ends
        // with none.
        Terrain.Active?.SceneObject.DestroyNow();
        if (data == null)
            return null;

        var holder = new SceneObject("Terrain") { Layer = layer };
        // Centres the ground on the origin: a size of 200 by 200 puts its corner at -100, -100.
        holder.Transform.Position = data.Size * new Vector3(-0.5f, 0, -0.5f);
        var terrain = holder.Add(new Terrain { Data = data });
        holder.Add<TerrainCollider>();
        return terrain;
    }

    private static TerrainLayer LayerOf(int index, LE_TerrainTextureConfig textures)
    {
        var (images, sizes, offsets) = textures;
        // The cast turns -1 into 4294967295, so one comparison rejects negative and too large
        // indices alike.
        if ((uint)index < images.Count)
            return new TerrainLayer(images[index], sizes[index], offsets[index]);

        LogError("LoadTerrainAlphamaps", index == -1
            ? "terrain used a texture that was not contained in the texture array passed to SaveCurrentLevelDataToByteArray! " +
                "A texture coult not be indexed when the level was saved and will not be loaded!"
            : "the passed texture set seems to differ from the texture set passed to SaveCurrentLevelDataToByteArray! " +
                $"Texture index '{index}' is out of bounds! Texture will not be loaded!");
        // A plain white texture holds the place, so that the layers after it keep the numbers
        // their splat weights use.
        return new TerrainLayer(Texture2D.Generate(1, 1, (_, _) => Color.White), Vector2.One);
    }
}
