/*
 * Checks the binary level format from both sides, reading and writing. ByHand lays out the bytes
 * of a small level field by field for a given version, independently of LevelWriter, and the tests
 * compare the reader and the writer with it. Truncated and randomly damaged copies of the same
 * bytes show that bad input ends in InvalidDataException or in usable values.
 */
using CsCheck;

namespace Brimfrost.Game.Tests;

public sealed class LevelFormatTests
{
    /// <summary>
    /// Mirrors the object that ByHand writes, so a change to one needs the same change to the
    /// other.
    /// </summary>
    private static readonly LevelObjectRecord Rail = new("Räil", new(1, 2, 3), new(0, 1, 0, 0), new(4, 5, 6))
    {
        Uid = 41,
        IsRigidbodySleepingStart = false,
        Color = new Color(0.25f, 0.5f, 1),
        VariationIndex = 2,
        JsonInfo = "{}",
    };

    [Fact]
    public void The_writer_lays_a_level_out_as_the_format_does()
    {
        // One version byte, then three four-byte counts of zero for terrains, objects and snap
        // links.
        Assert.Equal([5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], LevelWriter.Write(new LevelContents()));
        Assert.Equal([5, 0, 0, 0, 0], LevelWriter.WriteCustomFeature([]));
        Assert.Equal(ByHand(5), LevelWriter.Write(LevelReader.Read(ByHand(5))));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void Every_version_reads_with_the_fields_that_it_had(byte version)
    {
        // With a second terrain, the objects come out right only if the reader consumes each
        // terrain block exactly.
        var level = LevelReader.Read(ByHand(version, terrains: 2));

        var terrain = level.Terrains[0];
        Assert.Equal((new Vector3(8, 9, 10), 0.5f, 3), (terrain.Size, terrain.Heights[1, 0], terrain.TextureIndices[0]));
        var tree = new TreeInstance(2, new(0.1f, 0.2f, 0.3f), 1.5f, 2, 0, new(255, 0, 255)) { LightmapColor = new(0, 255, 0) };
        Assert.Equal(version >= 4 ? [tree] : [], terrain.Trees);
        // Fields younger than the version keep their defaults. Version 1, for instance, has no
        // Uid, sleeping flag or snap links.
        var expected = Rail with
        {
            Uid = version >= 2 ? 41 : 0,
            IsRigidbodySleepingStart = version < 2,
            VariationIndex = version >= 3 ? 2 : null,
            JsonInfo = version >= 5 ? "{}" : "",
        };
        Assert.Equal([expected], level.Objects);
        Assert.Equal(version >= 2 ? 7 : 0, level.SnapLinks.GetValueOrDefault("41_0"));
    }

    [Fact]
    public void A_level_that_is_cut_short_anywhere_is_refused()
    {
        var whole = ByHand(5);
        for (var length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => LevelReader.Read(whole.AsSpan(0, length)));
    }

    [Fact]
    public void Damaged_bytes_are_refused_or_read_as_finite_numbers_without_a_large_allocation()
    {
        var whole = ByHand(5);
        // The last three are bit patterns that read as NaN, infinity and the largest finite number
        // where the format has a float.
        int[] extremes = [-1, 0, 4097, 19_999, int.MaxValue, 0x7FC00000, 0x7F800000, 0x7F7FFFFF];
        var damage = Gen.OneOf(Gen.Int, Gen.Int[0, extremes.Length - 1].Select(i => extremes[i]));
        // Offsets end four bytes before the end, so that a whole int fits. One to three changes
        // may overlap.
        Gen.Select(Gen.Int[0, whole.Length - 4], damage).Array[1, 3].Sample(
            changes =>
            {
                byte[] bytes = [.. whole];
                foreach (var (offset, value) in changes)
                    BitConverter.TryWriteBytes(bytes.AsSpan(offset), value);

                var before = GC.GetAllocatedBytesForCurrentThread();
                LevelContents? level = null;
                var error = Record.Exception(() => level = LevelReader.Read(bytes));

                // A damaged count must be refused before an array of that size is allocated.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
                Assert.True(error is null or InvalidDataException, error?.ToString());
                // Finite parts can still overflow when multiplied, so the determinant of the whole
                // matrix is checked.
                Assert.All(level?.Objects ?? [], record =>
                    Assert.True(float.IsFinite(Matrix4x4.Trs(record.Position, record.Rotation, record.Scale).GetDeterminant())));
                Assert.All(level?.Terrains ?? [], terrain =>
                    Assert.All(terrain.Heights.Cast<float>(), h => Assert.InRange(h, 0, 1)));
            },
            iter: 5000);
    }

    private static byte[] ByHand(byte version, int terrains = 1)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Put(0, version, terrains);
        for (var i = 0; i < terrains; i++)
        {
            Put(0, 2, 8f, 9f, 10f, 2, 2, 0f, 0.25f, 0.5f, 1f);
            Put(0, 1, 1, 1, 1, 3, 1f);
            Put(4, 1, 2, 1f, 0f, 1f, 0f, 1f, 0f, 2f, 1.5f, 0.1f, 0.2f, 0.3f);
        }

        Put(0, 1);
        Put(2, 41);
        Put(0, "Räil", 1f, 2f, 3f, 0f, 1f, 0f, 0f, 4f, 5f, 6f);
        Put(2, false);
        Put(0, true, 0.25f, 0.5f, 1f);
        Put(3, 2);
        Put(5, true, "{}");
        Put(2, 1, "41_0", 7);
        return stream.ToArray();

        // Writes the values only if the version already had them. Being dynamic, each value picks
        // the BinaryWriter overload of its runtime type, so 1 takes four bytes and 1f is written
        // as a float.
        void Put(int sinceVersion, params dynamic[] values)
        {
            foreach (var value in version >= sinceVersion ? values : [])
                writer.Write(value);
        }
    }
}
