namespace Brimfrost.Engine;

/// <param name="Sign">-1 for an element that drives the action's axis the negative way.</param>
public readonly record struct Binding(int ActionId, InputElement Element, int Sign = 1);
