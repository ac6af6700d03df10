namespace Brimfrost.Game;

/// <summary>Marks the part of the touch layout that holds the grab stick and the tweak toggles.</summary>
public sealed class MobileGrabArea : Component;
