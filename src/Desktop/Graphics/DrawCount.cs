namespace Brimfrost.Desktop;

/// <summary>What has been sent to the device since the start, for measuring what a frame costs. Only the drawing thread adds.</summary>
internal static class DrawCount
{
    public static long Triangles { get; private set; }

    public static void Add(long triangles) => Triangles += triangles;
}
