namespace Brimfrost.Assets;

/// <summary>The poses that ship with the game: those of the default packs and those that the menus show.</summary>
public static class PoseLibrary
{
    public static IEnumerable<PoseInfo> All => Moves.Rigs.SelectMany(Entries).Select(entry => entry.Make());

    /// <summary>Each pose of a rig type by urlid, to be worked out when it is first wanted.</summary>
    internal static IEnumerable<(string Urlid, Func<PoseInfo> Make)> Entries(RigType rig)
    {
        var moves = Moves.Of(rig);
        var ofStates = PoseUtilities.GetDefaultPosesFromRigType(rig)
            .Where(state => !moves.Extras.ContainsKey(state.Value.urlid!))
            .Select(state =>
                KeyValuePair.Create(state.Value.urlid!, (Name: NameOf(moves, state.Key), Posture: moves[state.Key])));
        return moves.Extras.Concat(ofStates).DistinctBy(pose => pose.Key)
            .Select(pose => (pose.Key, new Func<PoseInfo>(() => Make(rig, pose.Key, pose.Value.Name, pose.Value.Posture))));
    }

    private static PoseInfo Make(RigType rig, string urlid, string name, Posture posture) => new()
    {
        urlid = urlid,
        name = name,
        rigType = rig,
        rigVersion = RigSettings.CurrentVersion,
        poseData = PostureSolver.Solve(posture, rig).ToPoseData(),
        parameters = new() { isDetached = LetsGo(rig, posture) },
        status = 1,
    };

    private static bool LetsGo(RigType rig, Posture posture) => rig switch
    {
        RigType.Snowboarder => posture is not { LeftFoot: Foot.InBinding, RightFoot: Foot.InBinding },
        RigType.Scooter => posture is not { LeftHand: Hand.Steering, RightHand: Hand.Steering },
        _ => false,
    };

    /// <summary>A grab's own name, or the state's name in plain words: "l_crouch_brake" is "Crouch brake".</summary>
    private static string NameOf(Moves moves, string state)
    {
        if (moves.GrabNames.TryGetValue(state, out var grab))
            return grab;
        var words = string.Join(' ', state.Split('_').Where(word => word.Length > 1)).ToLowerInvariant()
            .Replace("nuetral", "neutral", StringComparison.Ordinal);
        return char.ToUpperInvariant(words[0]) + words[1..];
    }
}
