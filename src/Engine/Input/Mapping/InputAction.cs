namespace Brimfrost.Engine;

/// <summary>Something that a player does, read as a button or as an axis.</summary>
/// <param name="WhileTyping">Whether its keys still count while a text field has the keyboard.</param>
[Shared]
public sealed record InputAction(int Id, string Name, bool WhileTyping = false);
