/*
 * Defines the basic building blocks, which rest on the snow with their origin at the base. Shape
 * runs the author of a block and then adds the paint, grid and surfaces that those blocks share.
 * LightCube goes without Shape and sets up its own renderer and colour.
 */
namespace Brimfrost.Assets;

/// <summary>Plain shapes, two metres across, to be scaled, coloured and given any surface.</summary>
internal static class Primitives
{
    /// <summary>
    /// Also the grid cell, so that unscaled cubes line up face to face.
    /// </summary>
    private static readonly Vector3 Size = new(2);

    public static readonly LevelObjectKind Cube = Shape("Cube", model =>
    {
        model.Paint.Box(Vector3.Up, Size);
        model.CollideAsBox(Vector3.Up, Size);
    });

    public static readonly LevelObjectKind Sphere = Shape("Sphere", model => Solid(model, model.Paint.Ball(Vector3.Up, 1, 18)));

    public static readonly LevelObjectKind Cylinder =
        Shape("Cylinder", model => Solid(model, model.Paint.Drum(Vector3.Zero, Vector3.Up * 2, 1, 1, 24)));

    /// <summary>
    /// Climbs 1 over a length of 4, about 14 degrees, towards +z.
    /// </summary>
    public static readonly LevelObjectKind Wedge =
        Shape("Wedge", model =>
            Solid(model, model.Paint.Prism([new(-1, 0, 0), new(-1, 1, 4), new(-1, 0, 4)], Vector3.Right * 2)));

    public static readonly LevelObjectKind LightCube = new("Primitives/LightCube", model =>
    {
        var shape = new MeshBuilder().Box(Vector3.Up, Size).Build(nameof(LightCube));
        var renderer = model.Root.Add(new MeshRenderer { Mesh = shape, Material = LevelPalette.Glow });
        model.Root.Add(new ShinyLightCube { _renderer = renderer, _lightOffColor = new Color(0.8f, 0.8f, 0.8f) });
        // The mesh bypasses Paint, so Finish would leave the colour property off.
        model.Settings.IsWithColorProperty = true;
        model.Settings.ColorProperty = LevelPalette.Teal;
        model.CollideAsBox(Vector3.Up, Size);
    });

    public static LevelObjectKind[] All => [Cube, Sphere, Cylinder, Wedge, LightCube];

    private static LevelObjectKind Shape(string name, Action<ObjectModel> author) => new($"Primitives/{name}", model =>
    {
        author(model);
        model.DefaultPaint = LevelPalette.Steel;
        model.Settings.SnapGridCellSize = Size;
        model.OfferSurfaces();
    });

    /// <summary>
    /// Builds the collider from the builder that Finish later builds again for display, so both
    /// have the same form.
    /// </summary>
    private static void Solid(ObjectModel model, MeshBuilder shape) =>
        model.Collide(new MeshCollider { Mesh = shape.Build("Solid") });
}
