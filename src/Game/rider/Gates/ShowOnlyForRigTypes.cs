namespace Brimfrost.Game;

public sealed class ShowOnlyForRigTypes : Gate
{
    public RigType[] allowedRigTypes = [];

    // It listens while it is hidden too, so that a later change can show it again.
    protected override void Awake() => EventBus.AddListener(RiderEvents.RigTypeChanged, OnRigTypeChanged);

    protected override void Start() => OnRigTypeChanged(Login.Instance.GetCurrentRigType());

    protected override void OnDestroy() => EventBus.RemoveListener(RiderEvents.RigTypeChanged, OnRigTypeChanged);

    private void OnRigTypeChanged(RigType rigType) => SetShown(allowedRigTypes.Contains(rigType));
}
