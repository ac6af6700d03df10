namespace Brimfrost.Engine;

/// <summary>
/// The fixed name of an event of the <see cref="EventBus"/>. Its subclasses <see cref="BusEvent"/> fix the arguments too, so
/// that a misspelt event or a wrong argument does not compile.
/// </summary>
public abstract class EventKey(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
