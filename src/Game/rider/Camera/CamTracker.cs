namespace Brimfrost.Game;

/// <summary>The point inside a rider that cameras follow. It faces the way of travel, or after a crash the ragdoll.</summary>
public sealed class CamTracker : Component
{
    public Character character = null!;
    public bool isMine;

    /// <summary>A camera that follows this tracker is mounted on the rider's head.</summary>
    public bool isGoProMode;

    private Vector3 resetPosition;

    public void Reset() => Transform.LocalPosition = resetPosition;

    protected override void Awake() => character = GetComponentInParent<Character>()!;

    protected override void Start()
    {
        isMine = character.Controllable;
        if (!isMine)
        {
            Transform.SetParent(character.combinedCharacter);
            Transform.LocalPosition = Vector3.Up;
        }

        resetPosition = Transform.LocalPosition;
    }

    protected override void Update()
    {
        // The merged body, which holds the tracker of another player's rider, faces backwards.
        var ridesForward = character.characterSpeedMagnitude >= character.tuning.switchThreshold;
        if (character.ragdoll.IsOn)
            Transform.LookAt(character.ragdoll.rootGO.Transform.Position);
        else
            Transform.LocalEulerAngles = new Vector3(0, ridesForward == isMine ? 0 : 180, 0);
    }
}
