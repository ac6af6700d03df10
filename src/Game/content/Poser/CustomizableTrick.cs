/*
 * Names the trick that a grab slot has by default.
 */
namespace Brimfrost.Game;

public sealed record CustomizableTrick(string DefaultName);
