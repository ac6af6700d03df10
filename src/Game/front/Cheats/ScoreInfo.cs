namespace Brimfrost.Game;

/// <summary>One row of the score board.</summary>
public sealed class ScoreInfo : Component
{
    public Label placeNumber = null!;
    public Label playerName = null!;
    public Label playerScore = null!;
}
