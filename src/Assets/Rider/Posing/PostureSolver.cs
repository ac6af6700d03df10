namespace Brimfrost.Assets;

/// <summary>
/// Works a <see cref="Posture"/> out bone by bone. Where a hand falls short of what it holds, the back bends toward it and the
/// legs draw it in until the two meet, so a posture only has to be roughly right.
/// </summary>
internal sealed partial class PostureSolver
{
    private const int MostRounds = 40;
    private const float CloseEnough = 0.002f;
    private const float LongestNeckTurn = 78;

    // A goofy snowboarder's right side leads, and the rider travels along +z.
    private const float SnowboardYaw = -90;

    private static readonly int[] sides = [-1, 1];

    private readonly Posture posture;
    private readonly Figure figure;

    // What reaching has added to the posture so far.
    private Quaternion lean = Quaternion.Identity;
    private Vector3 hipShift;
    private Vector3 leftFootShift;
    private Vector3 rightFootShift;

    private PostureSolver(Posture posture, RigType rig) => (this.posture, figure) = (posture, new Figure(rig));

    public static Figure Solve(Posture posture, RigType rig) => new PostureSolver(posture, rig).Solve();

    private Figure Solve()
    {
        PlaceEquipment();
        for (var round = 0; round < MostRounds; round++)
        {
            PlaceTorso();
            var shortfall = sides.Sum(PlaceLeg) + sides.Sum(PlaceArm);
            if (shortfall < CloseEnough)
                break;
        }
        PlaceHead();

        // In the air it is the board that comes up to the rider, not the rider who sinks to the board.
        figure.MoveLocally("root", posture.OnSnow ? Vector3.Down * Underside.Of(figure).Min(point => point.Y) : -hipShift);
        figure.TurnLocally("root", Quaternion.Euler(0, posture.Yaw, 0));
        if (posture.IsMirrored)
            figure.Mirror();
        if (figure.Rig == RigType.Snowboarder)
            figure.TurnLocally("root", Quaternion.Euler(0, SnowboardYaw, 0) * figure.Rotation("root"));
        figure.MoveLocally("root", figure.Rotation("root") * figure.Position("root"));
        return figure;
    }

    private void PlaceEquipment()
    {
        var (board, flex) = (posture.Board, posture.Flex);
        figure.MoveLocally("snowboard", board.Position);
        figure.TurnLocally("snowboard", board.Rotation);
        figure.TurnLocally("right_snowboard_flex", Quaternion.Euler(0, 0, flex.Nose));
        figure.TurnLocally("left_snowboard_flex", Quaternion.Euler(0, 0, -flex.Tail));

        figure.MoveLocally("scooter", board.Position + board.Rotation * Equipment.ScooterHeadset);
        figure.TurnLocally("scooter", board.Rotation);
        figure.TurnLocally("scooter_deck", Quaternion.AngleAxis(posture.Spin.Deck, Equipment.ScooterSteeringAxis));
        figure.TurnLocally("scooter_bar", Quaternion.AngleAxis(posture.Spin.Bar, Equipment.ScooterSteeringAxis));

        foreach (var side in sides)
        {
            figure.TurnLocally(Skeleton.Prefix(side) + "ski_nose", Quaternion.Euler(-flex.Nose, 0, 0));
            figure.TurnLocally(Skeleton.Prefix(side) + "ski_tail", Quaternion.Euler(flex.Tail, 0, 0));
        }
    }

    private void PlaceTorso()
    {
        var pelvis = Quaternion.Slerp(Quaternion.Identity, lean, 0.35f) * posture.Hips.Rotation;
        var chest = lean * posture.Hips.Rotation * Quaternion.Euler(posture.Back.Pitch, posture.Back.Yaw, posture.Back.Roll);
        figure.MoveLocally("pelvis", posture.Hips.Position + hipShift);
        figure.Turn("pelvis", pelvis);
        figure.Turn("spine", Quaternion.Slerp(pelvis, chest, 0.5f));
        figure.Turn("chest", chest);
    }

    private void PlaceHead()
    {
        var chest = figure.Rotation("chest");
        var wanted = Quaternion.Euler(posture.Gaze.Pitch, posture.Gaze.Yaw, 0);
        // The head keeps a little of the chest's tilt, as a neck does.
        var head = Quaternion.Slerp(chest, wanted, MathF.Min(0.9f, LongestNeckTurn / Quaternion.Angle(chest, wanted)));
        figure.Turn("neck", Quaternion.Slerp(chest, head, 0.45f));
        figure.Turn("head", head);
    }

    private ref Vector3 FootShift(int side) => ref side < 0 ? ref leftFootShift : ref rightFootShift;

    /// <summary>From as far as a limb reaches to its goal; zero when the goal is within reach.</summary>
    private Vector3 Shortfall(Limb limb, Vector3 goal)
    {
        var toGoal = goal - figure.Position(limb.Upper);
        return toGoal - toGoal.ClampLength(0.985f * limb.Length);
    }
}
