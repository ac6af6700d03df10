namespace Brimfrost.Game;

/// <summary>Never part of the body mesh: a crash throws each ski off by itself.</summary>
public sealed class GearSkis() : PairedGear(" ski")
{
    protected override void Awake()
    {
        base.Awake();
        mergeable = false;
    }
}
