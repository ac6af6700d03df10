namespace Brimfrost.Assets;

/// <summary>Every level object that ships with the game.</summary>
internal static class LevelObjects
{
    public static readonly LevelObjectKind StartPosition = new("PlayerStartPosition", model =>
    {
        var arrow = new MeshBuilder().Colored(LevelPalette.Green)
            .Prism([new(-0.8f, 0, 0.4f), new(0, 0, 1.6f), new(0.8f, 0, 0.4f)], Vector3.Up * 0.2f)
            .Box(new(0, 0.1f, -0.3f), new Vector3(0.6f, 0.2f, 1.4f));
        var spot = new SceneObject("Spot", model.Root.Transform);
        spot.Add(new MeshRenderer { Mesh = arrow.Build("Start"), Material = LevelPalette.Matt });
        model.Root.Add(new PlayerStartPosition
        {
            options = [model.Root.Add(new PlayerStartPositionOption { spots = [spot] })],
            colliders = [model.Collide(new BoxCollider { Size = new Vector3(1.6f, 0.2f, 2.6f) }, new Vector3(0, 0.1f, 0.3f))],
        });
        model.Settings.MaxInstancesInLevel = 1;
        model.Settings.IsScaleable = false;
    });

    public static readonly LevelObjectKind CustomFeature = new("CustomFeature", model =>
    {
        // Three blocks, two on the snow and one on top, as the editor's icon of a feature draws them: an empty group.
        var selector = new SceneObject("Default selector", model.Root.Transform);
        var blocks = new MeshBuilder().Colored(LevelPalette.Dye)
            .Box(new Vector3(-0.55f, 0.45f, 0), new Vector3(0.9f, 0.9f, 0.9f))
            .Box(new Vector3(0.55f, 0.45f, 0), new Vector3(0.9f, 0.9f, 0.9f))
            .Colored(LevelPalette.Orange).Box(new Vector3(0, 1.35f, 0), new Vector3(0.9f, 0.9f, 0.9f)).Build("Selector");
        selector.Add(new MeshRenderer { Mesh = blocks, Material = LevelPalette.Gloss });

        // So that an empty feature can be clicked; only the editor keeps the selector. Placing passes through it, so that the
        // first piece lands on the snow.
        selector.Add(new BoxCollider { Size = new Vector3(2, 1.8f, 1), Center = Vector3.Up * 0.9f });
        selector.Layer = Layers.IgnoreRaycast;
        model.Root.Add(new CustomFeature { relatedObject = model.Settings, defaultSelector = selector });
    });

    public static readonly LevelObjectKind SkyDome = new("skydome", SkyDomeTemplate.Author);

    /// <summary>Those that look in play as their templates do.</summary>
    public static LevelObjectKind[] Visible =>
        [.. Jumps.All, .. Rails.All, .. Primitives.All, .. Markers.All, .. Rocks.All, .. Buildings.All, .. Lifts.All];

    public static LevelObjectKind[] All => [StartPosition, CustomFeature, SkyDome, .. Visible];

    public static void Register()
    {
        foreach (var kind in All)
            Resources.Register(kind.Path, () => kind.Template);
        Resources.Register(Game.CustomFeature.RESOURCE_PATH, () => CustomFeature.Template);
    }
}
