namespace Brimfrost.Assets;

/// <summary>The levels that ship with the game. The local store and a new site hold them under the same ids.</summary>
public static class StarterLevels
{
    public static readonly AuthoredLevel FirstTracks = new(
        "FRSTRN", "First Tracks",
        "A wide, gentle run through the forest. Hold W to tuck for speed, weave the gates, and let go of W before a jump at the side.",
        Assets.FirstTracks.Lay);

    public static readonly AuthoredLevel JumpLine = new(
        "JMPLNE", "Cloud Ladder",
        "Seven jumps that grow as you go, then a half pipe. Hold your crouch and it gives the speed for each.",
        Assets.JumpLine.Lay);

    public static readonly AuthoredLevel RailPark = new(
        "RAILPK", "Steel Garden",
        "Three lanes of boxes, rails and wall rides. Easy on the left, bold on the right, and floodlit at night.",
        Assets.RailPark.Lay);

    public static readonly AuthoredLevel OpenMountain = new(
        "OPNMTN", "Raven Bowl",
        "Untracked powder from the summit to the valley, over six cliff bands. Check your speed before each.",
        Assets.OpenMountain.Lay);

    public static IReadOnlyList<AuthoredLevel> All => [FirstTracks, JumpLine, RailPark, OpenMountain];

    /// <summary>Makes all four, side by side. Any thread may call it.</summary>
    public static PackagedLevel[] Package() => [.. All.AsParallel().AsOrdered().Select(level => level.Package())];
}
