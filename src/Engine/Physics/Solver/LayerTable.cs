namespace Brimfrost.Engine;

/// <summary>Which layers collide with which; at first, all with all.</summary>
internal sealed class LayerTable
{
    private readonly int[] ignored = new int[32];

    public LayerMask HitBy(Collider collider) => new(~ignored[collider.SceneObject.Layer]);

    public void Ignore(int first, int second)
    {
        ignored[first] |= 1 << second;
        ignored[second] |= 1 << first;
    }
}
