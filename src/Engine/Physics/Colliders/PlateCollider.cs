namespace Brimfrost.Engine;

/// <summary>
/// A thin box with rounded edges that slides on its underside (−y). It balances on boxes narrower than itself, and climbs
/// low steps instead of stopping at them. It is solid only while its body is simulated.
/// </summary>
public sealed class PlateCollider : Collider
{
    /// <summary>Wider (x) and longer (z) than it is thick (y).</summary>
    public Vector3 Size { get; set => Change(ref field, value); } = new(1, 0.1f, 1);

    private protected override void AddObstacles()
    {
    }

    // The probes at half length keep a crest from cutting through the middle.
    private protected override IEnumerable<Probe> CreateProbes(Vector3 scale)
    {
        var plate = CreatePlate(scale)!.Value;
        for (var along = -1; along <= 1; along++)
        {
            yield return new Probe(plate.AxisZ * along - plate.AxisX, plate.Radius);
            yield return new Probe(plate.AxisZ * along + plate.AxisX, plate.Radius);
        }
    }

    private protected override Hull? CreatePlate(Vector3 scale)
    {
        var half = Vector3.Abs(Size * scale) / 2;
        return new Hull(default, Vector3.Right * (half.X - half.Y), default, Vector3.Forward * (half.Z - half.Y), half.Y);
    }
}
