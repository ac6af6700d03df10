namespace Brimfrost.Game;

/// <summary>Marks a component that a downloaded object may carry; on a base class it marks every concrete kind of it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class BundledAttribute : Attribute;
