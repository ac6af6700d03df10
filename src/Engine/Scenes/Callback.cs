namespace Brimfrost.Engine;

/// <summary>
/// A component's entry points, named as its methods. The three updates come first: they index the update lists.
/// </summary>
internal enum Callback
{
    FixedUpdate,
    Update,
    LateUpdate,
    Awake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
}
