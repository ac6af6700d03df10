namespace Brimfrost.Game;

/// <summary>
/// Turns level bytes of versions 1 to 6 into plain data. Damaged bytes throw <see cref="InvalidDataException"/>.
/// </summary>
public static class LevelReader
{
    /// <summary>Several times the largest level that the game itself writes.</summary>
    public const int MaxBytes = 64 << 20;

    // Bytes alone do not bound the work that a level asks for: each record becomes a scene object, or even a download.
    private const int MaxObjects = 20_000;
    private const int MaxTrees = 200_000;
    private const int MaxTerrains = 16;
    private const int MaxLayers = 64;
    private const int MaxResolution = 4097;
    private const float MaxTreeScale = 100;

    // Far beyond any level, and small enough that products of positions and scales stay finite.
    private const float MaxMagnitude = 1e6f;

    private const int TreeBytes = 48;
    private const int SmallestObjectBytes = 42;

    /// <param name="withJsonInfo">False reads the version 5 records that were written before they had JSON info.</param>
    public static LevelContents Read(ReadOnlySpan<byte> bytes, bool withJsonInfo = true)
    {
        if (bytes.Length > MaxBytes) throw new InvalidDataException("the level is too large");
        var reader = new LevelByteReader(bytes);
        var level = new LevelContents { Version = reader.Byte() };
        for (int left = reader.Count(1, MaxTerrains); left > 0; left--)
            level.Terrains.Add(ReadTerrain(ref reader, level.Version));

        // The layout of the records depends on the version, so nothing more can be read of an unknown one.
        if (!LE_SaveLoad.IsSerializationVersionSupported(level.Version)) return level;
        level.Objects.AddRange(ReadObjects(ref reader, level.Version, withJsonInfo));
        if (level.Version == 1) return level;
        for (int left = reader.Count(5, int.MaxValue); left > 0; left--)
            level.SnapLinks[reader.Text()] = reader.Int();
        return level;
    }

    /// <summary>Reads the pieces of a custom feature; only versions from 5 on have any that can be read.</summary>
    public static LevelObjectRecord[] ReadCustomFeature(ReadOnlySpan<byte> bytes)
    {
        var reader = new LevelByteReader(bytes);
        byte version = reader.Byte();
        return version >= 5
            ? ReadObjects(ref reader, 5, withJsonInfo: true)
            : throw new InvalidDataException($"Version {version} unavailable");
    }

    private static TerrainBlock ReadTerrain(ref LevelByteReader reader, byte version)
    {
        int side = reader.Int();
        var size = Bounded(reader.Vector());
        if (side is < 2 or > MaxResolution || reader.Int() != side || reader.Int() != side || size.X <= 0 || size.Z <= 0)
            throw new InvalidDataException("the height map has no usable size");
        var samples = reader.Floats((long)side * side);
        var heights = new float[side, side];
        var flatHeights = LevelWriter.Flat(heights);
        for (int i = 0; i < samples.Length; i++) flatHeights[i] = Math.Clamp(samples[i], 0, 1);

        side = reader.Int();
        if (side is < 1 or > MaxResolution || reader.Int() != side || reader.Int() != side)
            throw new InvalidDataException("the splat map has no usable size");
        var textureIndices = new int[reader.Count(sizeof(int), MaxLayers)];
        for (int i = 0; i < textureIndices.Length; i++) textureIndices[i] = reader.Int();
        samples = reader.Floats((long)side * side * textureIndices.Length);
        var weights = textureIndices.Length > 0 ? new float[side, side, textureIndices.Length] : new float[1, 1, 0];
        samples.CopyTo(LevelWriter.Flat(weights));

        var trees = new TreeInstance[version >= 4 ? reader.Count(TreeBytes, MaxTrees) : 0];
        for (int i = 0; i < trees.Length; i++) trees[i] = ReadTree(ref reader);
        return new TerrainBlock(size, heights, textureIndices, weights, trees);
    }

    private static TreeInstance ReadTree(ref LevelByteReader reader)
    {
        var (prototype, color, lightmapColor) = (reader.Int(), reader.Rgb(), reader.Rgb());
        var height = Math.Clamp(reader.Float(), 0, MaxTreeScale);
        var width = Math.Clamp(reader.Float(), 0, MaxTreeScale);
        var position = Vector3.Clamp(reader.Vector(), Vector3.Zero, Vector3.One);
        return new TreeInstance(prototype, position, width, height, 0, color) { LightmapColor = lightmapColor };
    }

    private static LevelObjectRecord[] ReadObjects(ref LevelByteReader reader, byte version, bool withJsonInfo)
    {
        var records = new LevelObjectRecord[reader.Count(SmallestObjectBytes, MaxObjects)];
        for (int i = 0; i < records.Length; i++)
        {
            int uid = version >= 2 ? reader.Int() : 0;
            records[i] = new(reader.Text(), Bounded(reader.Vector()), Unit(reader.Rotation()), Bounded(reader.Vector()))
            {
                Uid = uid,
                IsRigidbodySleepingStart = version < 2 || reader.Bool(),
                Color = reader.Bool() ? reader.Rgb() : null,
                VariationIndex = version >= 3 ? reader.Int() : null,
                JsonInfo = version >= 5 && withJsonInfo && reader.Bool() ? reader.Text() : "",
            };
        }
        return records;
    }

    private static Vector3 Bounded(Vector3 value) =>
        value.Length() <= MaxMagnitude ? value : throw new InvalidDataException("a number is too large");

    private static Quaternion Unit(Quaternion rotation) => rotation.LengthSquared() switch
    {
        > 0.999f and < 1.001f => rotation,
        > 1e-6f and < MaxMagnitude => Quaternion.Normalize(rotation),
        _ => Quaternion.Identity,
    };
}
