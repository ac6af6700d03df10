/*
 * Pairs a grab's data, which may be null, with an index.
 */
namespace Brimfrost.Game;

public sealed class GrabDataAndIndex
{
    public GrabData? grabData;
    public int index;
}
