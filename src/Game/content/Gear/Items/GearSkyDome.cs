namespace Brimfrost.Game;

/// <summary>The sky dome as the gear painter paints it: not worn, but published as a sky that levels can show.</summary>
public sealed class GearSkyDome : Gear
{
    /// <summary>Its template's path. The level object that shows a sky in a level is another template.</summary>
    public const string ResourcePath = "skydome_paintable";
}
