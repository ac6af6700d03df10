namespace Brimfrost.Desktop;

/// <summary>What the device holds for the engine, in bytes, by kind. Only the drawing thread changes it.</summary>
internal static class DeviceMemory
{
    private static readonly long[] Held = new long[Enum.GetValues<DeviceMemoryKind>().Length];

    /// <summary>The bytes held now of one kind.</summary>
    public static long Bytes(DeviceMemoryKind kind) => Held[(int)kind];

    /// <summary>Counts a change; a freed allocation is a negative one.</summary>
    public static void Add(DeviceMemoryKind kind, long bytes) => Held[(int)kind] += bytes;
}
