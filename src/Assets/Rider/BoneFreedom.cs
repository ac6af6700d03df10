namespace Brimfrost.Assets;

/// <summary>What a pose may change of a bone.</summary>
[Flags]
public enum BoneFreedom
{
    Fixed = 0,
    Turns = 1,
    Moves = 2,
    Free = Turns | Moves,
}
