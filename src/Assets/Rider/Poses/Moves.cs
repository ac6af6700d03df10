namespace Brimfrost.Assets;

/// <summary>Everything that has been authored for one rig type.</summary>
internal sealed class Moves(RigType rig)
{
    private static readonly Lazy<Moves> skier = new(SkierMoves.Create);
    private static readonly Lazy<Moves> snowboarder = new(SnowboardMoves.Create);
    private static readonly Lazy<Moves> scooter = new(ScooterMoves.Create);

    public static IReadOnlyList<RigType> Rigs { get; } = [RigType.Skier, RigType.Snowboarder, RigType.Scooter];

    public RigType Rig => rig;

    /// <summary>The postures that are held, by animation state.</summary>
    public Dictionary<string, Posture> States { get; } = [];

    /// <summary>Motions that are added to whatever stance the rider is in, by animation state.</summary>
    public Dictionary<string, (float Seconds, Posture Posture)[]> Gestures { get; } = [];

    /// <summary>Poses that stand for no single state, by urlid: steps of sequences, and what the menus show.</summary>
    public Dictionary<string, (string Name, Posture Posture)> Extras { get; } = [];

    /// <summary>What the grab of each state is called.</summary>
    public Dictionary<string, string> GrabNames { get; } = PoseNames.GrabAnimStateNames
        .Zip(GrabUtilities.customizableTricks).ToDictionary(slot => slot.First, slot => slot.Second.DefaultName);

    public Posture this[string state] { get => States[state]; set => States[state] = value; }

    public static Moves Of(RigType rig) =>
        (rig switch { RigType.Snowboarder => snowboarder, RigType.Scooter => scooter, _ => skier }).Value;

    public void Pair(string state, string mirrorState, Posture posture) =>
        (this[state], this[mirrorState]) = (posture, posture.Mirrored());

    public void Share(Posture posture, params string[] states)
    {
        foreach (var state in states)
            this[state] = posture;
    }

    /// <summary>
    /// These states are still fading out when the rider touches down. With the board at snow level and the hips low, that
    /// reads as soaking up the landing; with the board drawn up, it would hover. Flips stay centred on the hips.
    /// </summary>
    public void ReadyAirStatesForLanding()
    {
        foreach (var state in new[] { PoseNames.airborne, PoseNames.airborneSpinLeft, PoseNames.airborneSpinRight })
            this[state] = this[state] with { OnSnow = true };
    }

    /// <param name="grabs">Slot 1 comes first.</param>
    public void NameGrabs((string Name, Posture Posture)[] grabs)
    {
        foreach (var (state, grab) in PoseNames.GrabAnimStateNames.Zip(grabs))
            (GrabNames[state], this[state]) = grab;
    }
}
