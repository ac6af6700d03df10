namespace Brimfrost.Server;

/// <summary>A stored item of any kind, as one viewer sees it.</summary>
internal sealed class Item
{
    public const int Blocked = -1;
    public const int Private = 0;
    public const int Public = 1;

    public long Id { get; init; }
    public string Urlid { get; init; } = "";
    public int Uid { get; init; }
    public string CreatedBy { get; init; } = "";
    public string Name { get; init; } = "";
    public int Status { get; init; }
    public Rigs RigTypes { get; init; }
    public int Up { get; init; }
    public int Down { get; init; }

    /// <summary>Unix seconds.</summary>
    public long Created { get; init; }

    public long Updated { get; init; }

    /// <summary>A JSON object of the fields that only this kind has.</summary>
    public string Details { get; init; } = "";

    public bool Starred { get; init; }
    public int Rating { get; init; }
}
