/*
 * Gathers a template's geometry in one builder per material and its behaviour in Settings.
 * LevelObjectKind creates the model, lets the author fill it and then calls Finish, which turns
 * each builder that has content into a child of Root. Colliders join Root as soon as they are
 * asked for. Paint, surfaces and geometry must be settled before Finish, which reads them once.
 */
namespace Brimfrost.Assets;

/// <summary>The workbench on which one level object's template is put together.</summary>
internal sealed class ObjectModel
{
    public ObjectModel(string path)
    {
        Root = new SceneObject(path);
        Settings = Root.Add(new LE_Object { SnapType = LE_Object.ESnapType.SNAP_TO_TERRAIN });
    }

    public SceneObject Root { get; }
    public LE_Object Settings { get; }

    public MeshBuilder Snow { get; } = new();
    public MeshBuilder Powder { get; } = new();
    public MeshBuilder Stone { get; } = new();
    public MeshBuilder Matt { get; } = new();
    public MeshBuilder Metal { get; } = new();
    public MeshBuilder Glow { get; } = new();

    /// <summary>The parts that take the object's colour property.</summary>
    public MeshBuilder Paint { get; } = new();

    /// <summary>
    /// Has an effect just when something was put into Paint.
    /// </summary>
    public Color DefaultPaint { get; set; } = LevelPalette.Red;

    /// <summary>Every collider has an object of its own, whose layer and axes tell the board how to ride it.</summary>
    public T Collide<T>(T collider, Vector3 position = default, Quaternion? rotation = null, int layer = 0)
        where T : Collider
    {
        var holder = new SceneObject("Collider", Root.Transform) { Layer = layer };
        holder.Transform.LocalPosition = position;
        holder.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        Settings.PhysicBehaviourColliders.Add(collider);
        return holder.Add(collider);
    }

    public void CollideAsBox(Vector3 center, Vector3 size) => Collide(new BoxCollider { Size = size }, center);

    /// <summary>
    /// The capsule runs from 2 * radius below the foot up to exactly the height, which keeps its
    /// rounded lower end underground. A radius of 0.25 and height of 8 give a capsule 8.5 long,
    /// from -0.5 to 8.
    /// </summary>
    public void CollideAsPost(Vector3 foot, float radius, float height) =>
        Collide(new CapsuleCollider { Radius = radius, Height = height + 2 * radius }, foot + Vector3.Up * (height / 2 - radius));

    /// <summary>Stands upright on any slope.</summary>
    public void StandUpright() => Settings.IsPlacementRotationByNormal = false;

    /// <summary>Lets copies be chained, each starting where the last one ends.</summary>
    public void SnapEndToEnd(Vector3 end)
    {
        Settings.SnapType = LE_Object.ESnapType.SNAP_TO_OBJECT;
        // The start faces backwards and the end forwards, so that copies joined at these points
        // run on in one direction.
        Settings.ObjectSnapPoints = [new(Vector3.Zero, Quaternion.Euler(0, 180, 0)), new(end, Quaternion.Identity)];
        Settings.RootSnapPointIndex = 0;
    }

    public void OfferSurfaces() => Settings.VariationPhysicsBehaviour =
        [.. LE_ObjectVariationPhysicsBehaviour.NAMES.Select(name => new LE_ObjectVariationPhysicsBehaviour { m_name = name })];

    public SceneObject Finish()
    {
        // Paint goes first, because whether it holds anything decides if the other parts must be
        // marked as Unpainted.
        var painted = Show(Paint, LevelPalette.Gloss);
        (MeshBuilder, Material)[] unpainted =
        [
            (Snow, SnowMaterial.Groomed), (Powder, SnowMaterial.Powder), (Stone, LevelPalette.Rock),
            (Matt, LevelPalette.Matt), (Metal, LevelPalette.Gloss), (Glow, LevelPalette.Glow),
        ];
        foreach (var (builder, material) in unpainted)
        {
            var renderer = Show(builder, material);
            if (painted != null)
                renderer?.SceneObject.Add<Unpainted>();
        }

        if (painted == null)
            return Root;

        // Without this flag, LevelObjectKind.At records no colour for the object.
        Settings.IsWithColorProperty = true;
        Settings.ColorProperty = DefaultPaint;
        // An object that offers surfaces gets no choice of gloss or matt.
        if (Settings.VariationPhysicsBehaviour.Length == 0)
            Settings.VariationsMaterial = [Coat(painted, LevelPalette.Gloss), Coat(painted, LevelPalette.Matt)];
        return Root;
    }

    /// <summary>
    /// The materials are nested: one inner list for each renderer, in the same order.
    /// </summary>
    private static LE_ObjectVariationMaterial Coat(Renderer renderer, Material material) =>
        new() { m_name = "le_object_" + material.Name.ToLowerInvariant(), m_renderers = [renderer], m_rendererMaterials = [[material]] };

    /// <summary>
    /// An empty builder yields null, so no child without a mesh is made.
    /// </summary>
    private MeshRenderer? Show(MeshBuilder builder, Material material) => builder.IsEmpty
        ? null
        : new SceneObject(material.Name, Root.Transform)
            .Add(new MeshRenderer { Mesh = builder.Build(Root.Name), Material = material });
}
