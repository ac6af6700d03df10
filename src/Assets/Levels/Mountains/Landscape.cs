namespace Brimfrost.Assets;

/// <summary>The character of the country around a piste.</summary>
internal sealed record Landscape(int Seed)
{
    /// <summary>How high the ridges stand above the run, in metres.</summary>
    public float Relief { get; init; } = 260;

    /// <summary>The altitude above which no tree grows.</summary>
    public float TreeLine { get; init; } = 420;

    /// <summary>The share of the valley sides under forest, from 0 to 1.</summary>
    public float Forest { get; init; } = 0.6f;

    /// <summary>An ungroomed run keeps its powder, its hummocks and some of its trees.</summary>
    public bool IsGroomed { get; init; } = true;
}
