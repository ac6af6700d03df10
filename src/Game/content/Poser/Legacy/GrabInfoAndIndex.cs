/*
 * Pairs a grab's catalogue record, which may be null, with an index.
 */
namespace Brimfrost.Game;

public sealed class GrabInfoAndIndex
{
    public GrabInfo? grabInfo;
    public int index;
}
