namespace Brimfrost.Engine;

/// <summary>An event of the bus without arguments.</summary>
public sealed class BusEvent(string name) : EventKey(name);

/// <summary>An event of the bus with one argument.</summary>
public sealed class BusEvent<T>(string name) : EventKey(name);

/// <summary>An event of the bus with two arguments.</summary>
public sealed class BusEvent<T1, T2>(string name) : EventKey(name);

/// <summary>An event of the bus with three arguments.</summary>
public sealed class BusEvent<T1, T2, T3>(string name) : EventKey(name);
