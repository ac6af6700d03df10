namespace Brimfrost.Assets;

/// <summary>One gear model with its own paint job. Its shape and its texture are made on first use, and then kept.</summary>
public sealed class GearItem
{
    private readonly Func<Gear> createKind;
    private readonly Lazy<GearIsland[]> islands;
    private readonly Lazy<Texture2D> texture;

    internal GearItem(string name, Func<Gear> kind, Action<GearModel> shape, GearDesign design)
    {
        (Name, createKind) = (name, kind);
        (Category, AllowedRigType) = SlotOf(kind());
        islands = new(() => GearIsland.Pack(new GearModel(shape).Patches, TextureSize.Width, TextureSize.Height));
        texture = new(() => Paint(design, storedAs: "gear-" + name));
    }

    /// <summary>The name by which outfits ask for it.</summary>
    public string Name { get; }
    public GearCategory Category { get; }
    public AllowedRigType AllowedRigType { get; }
    public (int Width, int Height) TextureSize { get; init; }
    public float Smoothness { get; init; }

    /// <summary>The item in its own colours.</summary>
    public Texture2D Texture => texture.Value;

    /// <param name="storedAs">For the item's own colours only, which are the same in every run of a build.</param>
    public Texture2D Paint(GearDesign design, string? storedAs = null) => Texture2D.Deferred(Name, TextureSize.Width,
        TextureSize.Height, pixels => GearPainter.Paint(pixels, TextureSize.Width, islands.Value, design), storedAs);

    /// <summary>The item at rest, with stand-ins for the bones that it will follow on a rider.</summary>
    public SceneObject CreateTemplate() => Template.Build(() =>
    {
        var root = new SceneObject(Name);
        var gear = root.Add(createKind());
        (gear.prefabName, gear.productName, gear.brandName, gear.category) = (Name, Name, "Brimfrost", Category);
        var material = new Material { Name = Name, MainTexture = Texture, Smoothness = Smoothness };
        // Whatever can come off the rider is merged by itself.
        gear.mergeable = gear is not (PairedGear or GearSnowboard);
        if (gear is PairedGear pair)
            (pair.left, pair.right) = (Half("left", isMirrored: true), Half("right", isMirrored: false));
        else
            AddRenderer(root).Material = material;
        if (gear is GearSnowboard board)
            board.snowboard = root;
        return root;

        SceneObject Half(string side, bool isMirrored)
        {
            var half = new SceneObject($"{Name}_{side}", root.Transform);
            AddRenderer(half, patch => patch.IsMirrored == isMirrored, root.Transform).Material = material;
            return half;
        }
    });

    /// <summary>Gives an object the shape, or some of its patches, unpainted.</summary>
    internal SkinnedMeshRenderer AddRenderer(
        SceneObject owner, Func<GearPatch, bool>? includes = null, Transform? boneParent = null)
    {
        var (mesh, bones) = GearMesh.Create(islands.Value.Where(island => includes?.Invoke(island.Patch) != false), TextureSize);
        mesh.Name = owner.Name;
        return owner.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = Array.ConvertAll(bones, StandIn) });

        Transform StandIn(SkeletonBone bone)
        {
            var node = new SceneObject(bone.Name, boneParent ?? owner.Transform).Transform;
            (node.LocalPosition, node.LocalRotation) = (bone.Position, bone.Rotation);
            return node;
        }
    }

    private static (GearCategory, AllowedRigType) SlotOf(Gear kind) => kind switch
    {
        GearHelmet => (GearCategory.Helmet, AllowedRigType.All),
        GearGoggles => (GearCategory.Goggles, AllowedRigType.All),
        GearFace => (GearCategory.Face, AllowedRigType.All),
        GearHead => (GearCategory.Head, AllowedRigType.All),
        GearJacket => (GearCategory.Jacket, AllowedRigType.All),
        GearHands => (GearCategory.Hands, AllowedRigType.All),
        GearPants => (GearCategory.Pants, AllowedRigType.All),
        GearBoots => (GearCategory.Boots, AllowedRigType.SkiOnly),
        GearPoles => (GearCategory.Poles, AllowedRigType.SkiOnly),
        GearSkis => (GearCategory.RidingDevice, AllowedRigType.SkiOnly),
        GearSkiBindings => (GearCategory.Bindings, AllowedRigType.SkiOnly),
        GearSnowboardBoots => (GearCategory.Boots, AllowedRigType.SnowboardOnly),
        GearSnowboard => (GearCategory.RidingDevice, AllowedRigType.SnowboardOnly),
        GearSnowboardBindings => (GearCategory.Bindings, AllowedRigType.SnowboardOnly),
        GearShoes => (GearCategory.Boots, AllowedRigType.ScooterOnly),
        GearScooter => (GearCategory.RidingDevice, AllowedRigType.ScooterOnly),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
