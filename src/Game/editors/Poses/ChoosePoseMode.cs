namespace Brimfrost.Game;

/// <summary>What a pose chosen in the pose browser is for.</summary>
public enum ChoosePoseMode
{
    AnimPackEditor = 0,
    PoseSequence = 1,
}
