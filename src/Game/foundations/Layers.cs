namespace Brimfrost.Game;

/// <summary>The game's layers. The numbers of the riding surfaces are fixed: downloaded level objects carry them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    /// <summary>The rider's upper body.</summary>
    public const int Rider = 8;

    public const int Board = 9;
    public const int Rail = 10;
    public const int Box = 11;
    public const int Snow = 12;

    /// <summary>A surface without sideways grip.</summary>
    public const int Slide = 13;

    public const int Ragdoll = 16;

    /// <summary>Sized and turned for the main camera, so other cameras leave them out.</summary>
    public const int NameTags = 17;

    /// <summary>The custom feature being edited in the level editor, which alone answers a click while it is.</summary>
    public const int CustomFeatureIcon = 27;

    /// <summary>The rider that menus show, and all that its camera sees.</summary>
    public const int Preview = 29;

    /// <summary>Seen only by the sky camera.</summary>
    public const int SkyDome = 30;

    /// <summary>Everything but riders.</summary>
    public static LayerMask Scenery => LayerMask.AllExcept(Rider, Board, Ragdoll);

    /// <summary>Names the layers, and lets riders pass through each other.</summary>
    public static void Define()
    {
        (int Layer, string Name)[] names =
        [
            (Default, "Default"), (IgnoreRaycast, "Ignore Raycast"), (Rider, "Rider"), (Board, "Board"), (Rail, "Rail"),
            (Box, "Box"), (Snow, "Snow"), (Slide, "Slide"), (Ragdoll, "Ragdoll"),
            (CustomFeatureIcon, "CustomFeatureIcon"), (Preview, "Preview"),
        ];
        foreach (var (layer, name) in names)
            LayerMask.NameLayer(layer, name);

        int[] riders = [Rider, Board, Ragdoll, Preview];
        foreach (var first in riders)
        {
            foreach (var second in riders)
                Physics.IgnoreLayerCollision(first, second);
        }
    }
}
