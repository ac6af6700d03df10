namespace Brimfrost.Game;

/// <summary>
/// Keeps what a rider stands on out of the snow. Two stances that each rest on it do not blend into one that does: half way
/// into a carve a skier's legs are some centimetres too long. So the whole model is raised by what would sink.
/// </summary>
public sealed class Footing : Component
{
    // In metres. What goes deeper is meant by its pose, or is a grab that has yet to fade after a landing.
    private const float HighestLift = 0.15f;

    // Metres a second, so that touching down does not jolt the rider.
    private const float LiftSpeed = 1.5f;

    public Character character = null!;
    public Dictionary<RigType, UndersidePoint[]> undersides = [];

    [NotCopied]
    private (Transform Bone, Transform FlexBone, UndersidePoint Point)[] underside = [];

    private RigType undersideRigType;
    private Vector3 restPosition;
    private float lift;

    /// <summary>Holds the skeleton; at rest its origin lies on the snow.</summary>
    private Transform Model => character.root.Parent!;

    protected override void Awake() => restPosition = Model.LocalPosition;

    protected override void LateUpdate()
    {
        if (character.ragdoll.IsOn)
            return;

        var isRiding = character.animationController is { CanPlayAnims: true, isGrounded: true };
        lift = Maths.MoveTowards(lift, isRiding ? MathF.Min(Depth(), HighestLift) : 0, LiftSpeed * Time.DeltaTime);
        Model.LocalPosition = restPosition + Vector3.Up * lift;
    }

    /// <summary>How far the lowest point lies under the model's origin.</summary>
    private float Depth()
    {
        if (undersideRigType != character.CurrentRigType)
            FindBones();

        var (origin, up, depth) = (Model.Position, Model.Up, 0f);
        foreach (var (bone, flexBone, point) in underside)
        {
            var (straight, bent) = (bone.TransformPoint(point.Offset), flexBone.TransformPoint(point.FlexOffset));
            depth = float.MaxNumber(depth, Vector3.Dot(origin - Vector3.Lerp(straight, bent, point.FlexShare), up));
        }

        return depth;
    }

    private void FindBones()
    {
        undersideRigType = character.CurrentRigType;
        underside = Array.ConvertAll(
            undersides.GetValueOrDefault(undersideRigType, []),
            point => (character.GetBone(point.Bone)!, character.GetBone(point.FlexBone)!, point));
    }
}
