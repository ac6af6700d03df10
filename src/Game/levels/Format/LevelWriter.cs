/*
 * Lays out a level as a version byte, terrains, objects and snap links, in the order in which
 * LevelReader takes them back. Both public methods go through Block, which puts the version first,
 * and share WriteObjects, so a custom feature is just the version and an object list. Fields carry
 * no names or tags, so a change of order or width here needs the same change in the reader.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimfrost.Game;

/// <summary>Turns plain level data into bytes of the current version. Safe on any thread.</summary>
public static class LevelWriter
{
    public static byte[] Write(LevelContents level) => Block(writer =>
    {
        writer.Write(level.Terrains.Count);
        foreach (var terrain in level.Terrains) WriteTerrain(writer, terrain);
        WriteObjects(writer, level.Objects);
        writer.Write(level.SnapLinks.Count);
        foreach (var (snapPoint, uid) in level.SnapLinks)
        {
            writer.Write(snapPoint);
            writer.Write(uid);
        }
    });

    public static byte[] WriteCustomFeature(IReadOnlyCollection<LevelObjectRecord> pieces) =>
        Block(writer => WriteObjects(writer, pieces));

    /// <summary>
    /// With an empty path, no colour and no JSON info, a record takes 4 + 1 + 12 + 16 + 12 + 1 + 1
    /// + 4 + 1 = 52 bytes.
    /// </summary>
    internal static void WriteObject(BinaryWriter writer, LevelObjectRecord record)
    {
        writer.Write(record.Uid);
        writer.Write(record.ResourcePath);
        writer.Write(record.Position);
        writer.Write(new Vector3(record.Rotation.X, record.Rotation.Y, record.Rotation.Z));
        writer.Write(record.Rotation.W);
        writer.Write(record.Scale);
        writer.Write(record.IsRigidbodySleepingStart);
        writer.Write(record.Color.HasValue);
        if (record.Color is { } color) writer.WriteRgb(color);
        // This field has no presence flag, unlike the colour, so a null index is stored as 0 and
        // reads back as 0.
        writer.Write(record.VariationIndex ?? 0);
        writer.Write(record.JsonInfo.Length > 0);
        if (record.JsonInfo.Length > 0) writer.Write(record.JsonInfo);
    }

    /// <summary>The version byte, followed by whatever is written.</summary>
    internal static byte[] Block(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(LE_SaveLoad.SERIALIZATION_VERSION);
        write(writer);
        return stream.ToArray();
    }

    /// <summary>The values of a grid of floats, last index innermost.</summary>
    internal static Span<float> Flat(Array grid) =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, float>(ref MemoryMarshal.GetArrayDataReference(grid)), grid.Length);

    private static void WriteTerrain(BinaryWriter writer, TerrainBlock terrain)
    {
        int side = terrain.Heights.GetLength(0);
        writer.Write(side);
        writer.Write(terrain.Size);
        // The reader rejects a height map unless all three sides agree. Only the first dimension
        // is measured, so the grid must be square.
        writer.WriteInts(side, side);
        writer.Write(MemoryMarshal.AsBytes(Flat(terrain.Heights)));

        side = terrain.Weights.GetLength(0);
        writer.WriteInts(side, side, side, terrain.TextureIndices.Length);
        writer.WriteInts(terrain.TextureIndices);
        // The layers of one cell lie together: with two layers, the weight at [0, 1, 0] is the
        // third float. Without layers nothing is written here.
        writer.Write(MemoryMarshal.AsBytes(Flat(terrain.Weights)));

        writer.Write(terrain.Trees.Length);
        foreach (var tree in terrain.Trees)
        {
            // Each tree takes 4 + 12 + 12 + 4 + 4 + 12 = 48 bytes, the reader's TreeBytes, with
            // height ahead of width.
            writer.Write(tree.PrototypeIndex);
            writer.WriteRgb(tree.Color);
            writer.WriteRgb(tree.LightmapColor);
            writer.Write(tree.HeightScale);
            writer.Write(tree.WidthScale);
            writer.Write(tree.Position);
        }
    }

    private static void WriteObjects(BinaryWriter writer, IReadOnlyCollection<LevelObjectRecord> records)
    {
        writer.Write(records.Count);
        foreach (var record in records) WriteObject(writer, record);
    }

    private static void WriteInts(this BinaryWriter writer, params ReadOnlySpan<int> values)
    {
        foreach (int value in values) writer.Write(value);
    }

    private static void WriteRgb(this BinaryWriter writer, Color color) => writer.Write(new Vector3(color.R, color.G, color.B));

    private static void Write(this BinaryWriter writer, Vector3 value)
    {
        writer.Write(value.X);
        writer.Write(value.Y);
        writer.Write(value.Z);
    }
}
