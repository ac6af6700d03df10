/*
 * Turns bindings into one value per action, and presses and releases into a comparison of two
 * samples. InputMapping.Sample assigns the gamepad and then calls Sample here, which keeps the
 * last values as previous and sums the new ones. The getters only read those two arrays, so their
 * answers hold until the next Sample or Clear.
 */
namespace Brimfrost.Engine;

/// <summary>One local player's actions, from that player's bindings and gamepad.</summary>
[Shared]
public sealed class InputPlayer
{
    private const float PressThreshold = 0.5f;

    /// <summary>
    /// Both arrays are indexed by action id.
    /// </summary>
    private float[] values = [];
    private float[] previous = [];

    internal InputPlayer(int id) => Id = id;

    public int Id { get; }

    /// <summary>After a change, <see cref="InputMapping.SaveBindings"/> keeps it.</summary>
    public List<Binding> Bindings { get; } = [];

    public Gamepad? Gamepad { get; internal set; }

    /// <summary>The kind of device that this player last pressed something on.</summary>
    public ControllerType LastController { get; private set; }

    /// <summary>From -1 to 1.</summary>
    public float GetAxis(int actionId) => (uint)actionId < values.Length ? values[actionId] : 0;

    /// <summary>
    /// An unknown name becomes -1, which the cast to uint puts out of range, so it reads 0.
    /// </summary>
    public float GetAxis(string actionName) => GetAxis(InputMapping.FindAction(actionName)?.Id ?? -1);

    public bool GetButton(int actionId) => GetAxis(actionId) > PressThreshold;

    public bool GetButtonDown(int actionId) => GetButton(actionId) && !WasHeld(actionId);

    public bool GetButtonUp(int actionId) => !GetButton(actionId) && WasHeld(actionId);

    public IEnumerable<Binding> GetMap(ControllerType type) => Bindings.Where(binding => binding.Element.Controller == type);

    internal void Sample(InputAction?[] actions)
    {
        if (values.Length != actions.Length)
            (values, previous) = (new float[actions.Length], new float[actions.Length]);

        (values, previous) = (previous, values);
        // After the swap this array still holds the sample before last.
        Array.Clear(values);
        foreach (var (actionId, element, sign) in Bindings)
        {
            // A dialog takes elements of every kind, a text field only keys.
            var isTaken = InputMapping.IsInDialog || (InputMapping.IsTyping && element.Kind == ElementKind.Key);
            if (InputMapping.IsSuspended || (isTaken && !actions[actionId]!.WhileTyping))
                continue;

            var value = element.Read(Gamepad);
            values[actionId] += value * sign;
            if (value > PressThreshold)
                LastController = element.Controller;
        }

        // Clamped only after the whole sum: 1 + 0.8 - 1 ends at 0.8, whatever the order of the
        // bindings.
        for (var i = 0; i < values.Length; i++)
            values[i] = Math.Clamp(values[i], -1, 1);
    }

    internal void Clear()
    {
        Array.Clear(values);
        // Were previous kept, GetButtonUp would report a release.
        Array.Clear(previous);
    }

    private bool WasHeld(int actionId) => (uint)actionId < previous.Length && previous[actionId] > PressThreshold;
}
