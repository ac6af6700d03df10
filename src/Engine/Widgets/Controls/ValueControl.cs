namespace Brimfrost.Engine;

/// <summary>A control that holds a value, and tells of every change to it, by the player or by code.</summary>
public abstract class ValueControl<T> : Selectable
    where T : struct, IEquatable<T>
{
    private T current;

    public Action<T>? Changed { get; set; }

    public T Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotify(value);
            if (!current.Equals(before))
                Guard.Raise(Changed, current);
        }
    }

    public void SetWithoutNotify(T value) => current = Constrain(value);

    private protected virtual T Constrain(T value) => value;
}
