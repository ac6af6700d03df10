using static Brimfrost.Assets.BoneFreedom;

namespace Brimfrost.Assets;

/// <summary>
/// The rider's bones at rest: a person of 1.78 m facing +z, right hand toward +x, arms straight and 45 degrees down with the
/// palms toward the thighs and the thumbs forward, soles at <see cref="SoleHeight"/>. Body bones rest unrotated.
/// Rows are in depth-first order, which is the order of every stored pose: changing it needs a new rig version.
/// </summary>
public static partial class Skeleton
{
    /// <summary>Height of the soles above the snow: the thickness of a board or ski with its binding.</summary>
    public const float SoleHeight = 0.04f;
    public const float HeadTop = SoleHeight + 1.78f;
    public const float AnkleHeight = 0.13f;

    private const RigType Everyone = RigType.Skier | RigType.Snowboarder | RigType.Scooter;

    private static readonly SkeletonBone[] rows = CreateRows();
    private static readonly Dictionary<string, int> indices = rows.Index().ToDictionary(row => row.Item.Name, row => row.Index);

    public static IReadOnlyList<SkeletonBone> Bones => rows;

    public static int IndexOf(string name) => indices[name];

    /// <summary>Where a bone rests, in the frame of the rig root.</summary>
    public static Vector3 RestPosition(string name) => rows[indices[name]].Position;

    /// <summary>"left_" for side -1, "right_" for side +1; the side is also the sign of the bone's x.</summary>
    public static string Prefix(int side) => side < 0 ? "left_" : "right_";

    /// <summary>The direction from shoulder to fingertips at rest.</summary>
    public static Vector3 ArmDirection(int side) => Vector3.Normalize(new Vector3(side, -1, 0));

    /// <summary>The direction that the palm faces at rest.</summary>
    public static Vector3 PalmNormal(int side) => Vector3.Normalize(new Vector3(-side, -1, 0));

    /// <summary>The middle of the closed fist, measured from the wrist at rest.</summary>
    public static Vector3 GripOffset(int side) => ArmDirection(side) * 0.085f + PalmNormal(side) * 0.03f;

    private static SkeletonBone[] CreateRows()
    {
        var table = new List<SkeletonBone>();
        var rigs = Everyone;

        Add("root", "", Vector3.Zero, Free);
        Add("pelvis", "root", new(0, 1.00f, 0), Free);
        Add("spine", "pelvis", new(0, 1.12f, 0));
        Add("chest", "spine", new(0, 1.29f, 0));
        Add("neck", "chest", new(0, 1.54f, -0.01f));
        Add("head", "neck", new(0, 1.63f, 0));
        BothSides(Arm);
        BothSides(Leg);

        rigs = RigType.Snowboarder;
        Add("snowboard", "root", Vector3.Zero, Free);
        BothSides(BoardHalf);
        // Turned half round because a stored stance counts the left knee's offset as positive.
        Add("snowboard_knees", "snowboard", Vector3.Zero, Fixed, yaw: 180);
        BothSides((s, side) => Add(s + "snowboard_ik_elbow", "snowboard_knees", new(side * 0.42f, 0.6f, 1.1f), Fixed, yaw: 180));

        rigs = RigType.Scooter;
        Add("scooter", "root", Equipment.ScooterHeadset, Free);
        Add("scooter_deck", "scooter", Equipment.ScooterHeadset);
        Add("scooter_bar", "scooter", Equipment.ScooterHeadset);
        BothSides((s, side) => Add(s + "scooter_ik_target", "scooter_bar", Equipment.ScooterWrist(side), Fixed));
        BothSides((s, side) => Add(s + "scooter_ik_elbow", "scooter", new(side * 1.0f, 0.75f, -0.7f), Fixed));
        return [.. table];

        void Arm(string s, int side)
        {
            var shoulder = new Vector3(side * 0.185f, 1.48f, 0);
            var along = ArmDirection(side);
            var wrist = shoulder + along * 0.57f;
            rigs = Everyone;
            Add(s + "collar", "chest", new(side * 0.03f, 1.48f, 0));
            Add(s + "shoulder", s + "collar", shoulder);
            Add(s + "elbow", s + "shoulder", shoulder + along * 0.30f);
            Add(s + "wrist", s + "elbow", wrist);
            Add(s + "fingers", s + "wrist", wrist + along * 0.095f);
            Add(s + "fingertips", s + "fingers", wrist + along * 0.14f);
            Add(s + "thumb", s + "wrist", wrist + along * 0.03f + new Vector3(0, 0, 0.035f));
            rigs = RigType.Skier;
            Add(s + "pole", s + "wrist", wrist + GripOffset(side));
        }

        void Leg(string s, int side)
        {
            float x = side * Equipment.FootSpacing / 2;
            rigs = Everyone;
            Add(s + "hip", "pelvis", new(side * 0.095f, 0.97f, 0));
            Add(s + "knee", s + "hip", new((side * 0.095f + x) / 2, 0.55f, 0));
            Add(s + "ankle", s + "knee", new(x, AnkleHeight, 0));
            Add(s + "heel", s + "ankle", new(x, SoleHeight, 0));
            rigs = RigType.Skier;
            Add(s + "ski", s + "heel", new(x, 0, Equipment.FootCentre));
            Add(s + "ski_nose", s + "ski", new(x, 0, Equipment.FootCentre + Equipment.SkiFlexStart));
            Add(s + "ski_tail", s + "ski", new(x, 0, Equipment.FootCentre - Equipment.SkiFlexStart));
        }

        void BoardHalf(string s, int side)
        {
            float footYaw = side * Equipment.StanceAngle;
            var toes = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(footYaw), 0, 0));
            var ankle = new Vector3(side * Equipment.StanceWidth / 2, AnkleHeight, 0) - toes * Equipment.FootCentre;
            Add(s + "snowboard_foot", "snowboard", new(side * 0.12f, 0, 0), Fixed);
            // A stored stance measures the left foot's angle from 180 degrees.
            Add(s + "snowboard_ik_target", s + "snowboard_foot", ankle, Fixed, side < 0 ? 180 + footYaw : footYaw);
            Add(s + "snowboard_detached_binding_tech", s + "snowboard_ik_target", ankle, Fixed, footYaw);
            Add(s + "snowboard_detached_binding", s + "snowboard_ik_target", ankle with { Y = SoleHeight }, Fixed, footYaw);
            Add(s + "snowboard_flex", s + "snowboard_foot", new(side * Equipment.BoardFlexStart, 0, 0));
        }

        void Add(string name, string parent, Vector3 position, BoneFreedom freedom = Turns, float yaw = 0) =>
            table.Add(new SkeletonBone(name, table.FindIndex(row => row.Name == parent), position, yaw, rigs, freedom));

        static void BothSides(Action<string, int> add)
        {
            add(Prefix(-1), -1);
            add(Prefix(1), 1);
        }
    }
}
