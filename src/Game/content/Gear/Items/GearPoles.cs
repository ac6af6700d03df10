namespace Brimfrost.Game;

/// <summary>Never part of the body mesh: a crash throws each pole off by itself.</summary>
public sealed class GearPoles() : PairedGear(" pole")
{
    protected override void Awake()
    {
        base.Awake();
        mergeable = false;
    }
}
