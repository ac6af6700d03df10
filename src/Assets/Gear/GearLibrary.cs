/*
 * Lists the gear models as two tables, one registered with Resources and one only looked up, and
 * gives riders their character builder. Each row goes through Item, which binds a name, a gear
 * type, a sculpting delegate and its colours into one GearItem that Find, Register and the
 * painting share. Names tie the parts together: Find searches both tables by name, and the default
 * outfits are matched to the first table by name. The tables are built when the class is first
 * used, from the constants and sizes above them.
 */
namespace Brimfrost.Assets;

/// <summary>Every gear model, in the colours that it comes in.</summary>
public static class GearLibrary
{
    private const int Ember = 0xFF5F2B, Night = 0x22335E, Cream = 0xFFF3DC, Lagoon = 0x12A5B0, Sun = 0xFFBE28, Berry = 0xE42F6B;
    private const int Slate = 0x343A48, Petrol = 0x1888A6, Tan = 0xC98A4B;
    private const float Matt = 0, Satin = 0.3f, Gloss = 0.5f, Mirror = 0.85f;

    /// <summary>
    /// Width first, then height. Static initializers run in the order they are written, so these
    /// must stay above the two lists; moved below, they would still be (0, 0) while the rows are
    /// built. The constants above have no such need.
    /// </summary>
    private static readonly (int, int) Small = (256, 256), Large = (512, 512), Wide = (1024, 512), Long = (512, 1024);

    /// <summary>The models that ship with the game.</summary>
    public static IReadOnlyList<GearItem> Packaged { get; } =
    [
        Item<GearFace>("body_head", HeadModel.Shape, new(0xE9AE88, Night, Cream), Large, Matt),
        Item<GearHead>("beanie", Headwear.Beanie, new(Lagoon, Cream, Ember), Small, Matt),
        Item<GearHead>("beanieWithDreads", Headwear.BeanieWithDreads, new(0x2E9E4F, Sun, Ember), Small, Matt),
        Item<GearHelmet>("helmet", Headwear.Helmet, new(Sun, Night, Cream), Large, Gloss),
        Item<GearGoggles>("goggles", Eyewear.Goggles, new(Night, Cream, 0xFF7A3C), Large, Mirror),
        Item<GearJacket>("hoodie", Outerwear.Hoodie, new(Ember, Night, Cream), Wide, Matt),
        Item<GearJacket>("jacket", Outerwear.Jacket, new(Berry, Night, Sun), Wide, Matt),
        Item<GearJacket>("tshirt", Tshirt.Shape, new(Sun, Night, Cream), Large, Matt),
        Item<GearHands>("gloves", Gloves.Shape, new(Sun, Slate, Night), Small, Matt),
        Item<GearPants>("pants", Legwear.Pants, new(Petrol, Night, Sun), Large, Matt),
        Item<GearPants>("shorts", Legwear.Shorts, new(Petrol, Night, Ember), Large, Matt),
        Item<GearBoots>("boots", Footwear.SkiBoots, new(Sun, Slate, Night), Small, Gloss),
        Item<GearSnowboardBoots>("snowboard_boots", Footwear.SnowboardBoots, new(Tan, Slate, Cream), Small, Matt),
        Item<GearShoes>("shoes", Footwear.Shoes, new(Ember, Night, Cream), Small, Matt),
        Item<GearSkiBindings>("bindings", BindingModels.ForSkis, new(Slate, Night, Ember), Small, Gloss),
        Item<GearSnowboardBindings>("snowboard_bindings", BindingModels.ForSnowboard, new(Ember, Slate, Cream), Small, Satin),
        Item<GearPoles>("poles", Boards.Poles, new(Night, Ember, Sun), Small, Matt),
        Item<GearPoles>("zarnetcam", HandCamera.Shape, new(Slate, Night, Sun), Small, Satin),
        Item<GearSkis>("skis", Boards.Skis, new(Berry, Night, Sun), Long, Gloss),
        Item<GearSnowboard>("snowboard", Boards.Snowboard, new(Berry, Night, Sun), Long, Gloss),
        Item<GearSnowboard>("snowskate", Boards.Snowskate, new(Lagoon, Night, Sun), Large, Matt),
        Item<GearScooter>("scooter", Scooters.OnWheels, new(Lagoon, Night, Berry), Large, Gloss),
        Item<GearScooter>("snowscoot", Scooters.OnRunners, new(Berry, Night, Sun), Large, Gloss),
    ];

    /// <summary>The models that a site serves as bundles.</summary>
    public static IReadOnlyList<GearItem> Downloadable { get; } =
    [
        Item<GearJacket>("puffer", Outerwear.Puffer, new(0x7B3FE4, Night, Sun), Large, Satin),
    ];

    /// <summary>
    /// Names must be unique across both lists: Single throws on a duplicate as well as on an
    /// unknown name.
    /// </summary>
    public static GearItem Find(string name) => Packaged.Concat(Downloadable).Single(item => item.Name == name);

    public static void Register()
    {
        // CreateTemplate is handed over as a delegate, not called here. Downloadable items are
        // left out, so "puffer" can be found but is not registered by this loop.
        foreach (var item in Packaged)
            Resources.Register(item.Name, item.CreateTemplate);
    }

    /// <summary>Gets ahead of the first rider, on spare cores, while the rest of the game starts.</summary>
    internal static void PaintAhead() => Task.Run(PaintUsualOutfits);

    /// <summary>Gives a rider's template its builder.</summary>
    public static CharacterBuilder AddBuilder(SceneObject rider)
    {
        // The reference is an inactive child of the rider that carries the jacket's renderer.
        // Renaming the "jacket" row makes Find throw here.
        var reference = new SceneObject("referenceMesh", rider.Transform, active: false);
        return rider.Add(new CharacterBuilder { referenceMesh = Find("jacket").AddRenderer(reference) });
    }

    /// <summary>
    /// Runs on a pool thread, by way of PaintAhead.
    /// </summary>
    private static void PaintUsualOutfits()
    {
        // Going through the items rather than the outfits prepaints a model once even if both
        // outfits wear it, and passes over an outfit name that matches no packaged item instead of
        // throwing as Find would.
        var (skier, snowboarder) = (GearUtilities.GetDefaultSkiGearConfig(), GearUtilities.GetDefaultSnowboardGearConfig());
        foreach (var item in Packaged.Where(item => skier.Contains(item.Name) || snowboarder.Contains(item.Name)))
            item.Texture.Prepaint();
    }

    /// <summary>
    /// The size and smoothness are set after GearItem's constructor has run, so that constructor
    /// cannot read them. The factory makes a new TKind at each call.
    /// </summary>
    private static GearItem Item<TKind>(
        string name, Action<GearModel> shape, GearDesign design, (int, int) size, float smoothness)
        where TKind : Gear, new() => new(name, () => new TKind(), shape, design) { TextureSize = size, Smoothness = smoothness };
}
