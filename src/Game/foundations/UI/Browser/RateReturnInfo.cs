namespace Brimfrost.Game;

/// <summary>The site's answer to a vote.</summary>
public sealed class RateReturnInfo
{
    public int up;
    public int down;

    /// <summary>The player's vote as the site now holds it: 1, -1 or 0.</summary>
    public int trueRating;
}
