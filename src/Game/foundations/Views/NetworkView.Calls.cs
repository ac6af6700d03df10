namespace Brimfrost.Game;

public sealed partial class NetworkView
{
    [NotCopied]
    private readonly Dictionary<string, Action<object?[]>> handlers = [];

    /// <summary>Registers a call's body, in Awake. A call whose arguments don't fit its body is dropped.</summary>
    public void On(string name, Action body) => handlers[name] = arguments =>
    {
        if (arguments is []) body();
    };

    /// <inheritdoc cref="On(string, Action)"/>
    public void On<T>(string name, Action<T> body) => handlers[name] = arguments =>
    {
        if (arguments is [T only]) body(only);
    };

    /// <inheritdoc cref="On(string, Action)"/>
    public void On<T1, T2>(string name, Action<T1, T2> body) => handlers[name] = arguments =>
    {
        if (arguments is [T1 first, T2 second]) body(first, second);
    };

    /// <summary>Runs the call on this view on every client, here before it returns.</summary>
    public void Call(string name, params ReadOnlySpan<object?> arguments) => CallAll(name, [.. arguments], buffered: false);

    /// <summary>Sends a list of texts as the call's one argument, rather than as one argument each.</summary>
    public void Call(string name, string[] texts) => CallAll(name, [texts], buffered: false);

    /// <summary>Also reaches those who join later.</summary>
    public void CallBuffered(string name, params ReadOnlySpan<object?> arguments) =>
        CallAll(name, [.. arguments], buffered: true);

    public void CallOn(RoomPlayer target, string name, params ReadOnlySpan<object?> arguments) =>
        Network.Client.Call(target, ViewId, name, [.. arguments]);

    internal void Receive(string name, object?[] arguments) => Guard.Raise(handlers.GetValueOrDefault(name), arguments);

    private void CallAll(string name, object?[] arguments, bool buffered)
    {
        if (Owner == null) Receive(name, arguments);
        else Network.Client.CallAll(ViewId, name, arguments, buffered);
    }
}
