/*
 * Pairs a pose record with an index, both given at construction.
 */
namespace Brimfrost.Game;

public sealed class PoseInfoAndIndex(int index, PoseInfo poseInfo)
{
    public PoseInfo poseInfo = poseInfo;
    public int index = index;
}
