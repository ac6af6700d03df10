namespace Brimfrost.Engine;

/// <summary>Marks a field of run-time state: a copy of the component keeps the value that its constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a class whose instances a component and its copies share, like an asset.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
