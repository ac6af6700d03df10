using static Brimfrost.Game.AllowedRigType;
using static Brimfrost.Game.GearCategory;

namespace Brimfrost.Assets;

/// <summary>Every gear model, in the colours that it comes in.</summary>
public static class GearLibrary
{
    private const int Ember = 0xFF5A26, Night = 0x1D2B4F, Cream = 0xFFF3DC, Lagoon = 0x12A5B0, Sun = 0xFFC42E, Berry = 0xE42F6B;
    private const int Slate = 0x343A48, Petrol = 0x17708A;
    private const float Gloss = 0.5f;

    private static readonly (int, int) Large = (512, 512), Long = (512, 1024);

    /// <summary>The models that ship with the game.</summary>
    public static IReadOnlyList<GearItem> Packaged { get; } =
    [
        new("body_head", Kind<GearFace>, Face, HeadModel.Shape, new(0xE9AE88, Night, Cream)) { TextureSize = Large },
        new("beanie", Kind<GearHead>, Head, Headwear.Beanie, new(Lagoon, Cream, Ember)),
        new("beanieWithDreads", Kind<GearHead>, Head, Headwear.BeanieWithDreads, new(0x2E9E4F, Sun, Ember)),
        new("helmet", Kind<GearHelmet>, Helmet, Headwear.Helmet, new(Sun, Night, Cream)) { TextureSize = Large, Smoothness = Gloss },
        new("goggles", Kind<GearGoggles>, Goggles, Eyewear.Goggles, new(Night, Cream, 0xFF7A3C)) { TextureSize = Large, Smoothness = 0.85f },
        new("hoodie", Kind<GearJacket>, Jacket, Outerwear.Hoodie, new(Ember, Night, Cream)) { TextureSize = (1024, 512) },
        new("jacket", Kind<GearJacket>, Jacket, Outerwear.Jacket, new(Berry, Night, Sun)) { TextureSize = (1024, 512) },
        new("tshirt", Kind<GearJacket>, Jacket, Tshirt.Shape, new(Sun, Night, Cream)) { TextureSize = Large },
        new("gloves", Kind<GearHands>, Hands, Gloves.Shape, new(Sun, Slate, Night)),
        new("pants", Kind<GearPants>, Pants, Legwear.Pants, new(Petrol, Night, Sun)) { TextureSize = Large },
        new("shorts", Kind<GearPants>, Pants, Legwear.Shorts, new(Petrol, Night, Ember)) { TextureSize = Large },
        new("boots", Kind<GearBoots>, Boots, Footwear.SkiBoots, new(Sun, Slate, Night)) { AllowedRigType = SkiOnly, Smoothness = Gloss },
        new("snowboard_boots", Kind<GearSnowboardBoots>, Boots, Footwear.SnowboardBoots, new(0xC98A4B, Slate, Cream)) { AllowedRigType = SnowboardOnly },
        new("shoes", Kind<GearShoes>, Boots, Footwear.Shoes, new(Ember, Night, Cream)) { AllowedRigType = ScooterOnly },
        new("bindings", Kind<GearSkiBindings>, Bindings, BindingModels.ForSkis, new(Slate, Night, Ember)) { AllowedRigType = SkiOnly, Smoothness = Gloss },
        new("snowboard_bindings", Kind<GearSnowboardBindings>, Bindings, BindingModels.ForSnowboard, new(Ember, Slate, Cream)) { AllowedRigType = SnowboardOnly, Smoothness = 0.3f },
        new("poles", Kind<GearPoles>, Poles, Boards.Poles, new(Night, Ember, Sun)) { AllowedRigType = SkiOnly, TextureSize = (128, 256) },
        new("skis", Kind<GearSkis>, RidingDevice, Boards.Skis, new(Berry, Night, Sun)) { AllowedRigType = SkiOnly, TextureSize = Long, Smoothness = Gloss },
        new("snowboard", Kind<GearSnowboard>, RidingDevice, Boards.Snowboard, new(Berry, Night, Sun)) { AllowedRigType = SnowboardOnly, TextureSize = Long, Smoothness = Gloss },
        new("snowskate", Kind<GearSnowboard>, RidingDevice, Boards.Snowskate, new(Lagoon, Night, Sun)) { AllowedRigType = SnowboardOnly, TextureSize = Large },
        new("scooter", Kind<GearScooter>, RidingDevice, Scooters.OnWheels, new(Lagoon, Night, Berry)) { AllowedRigType = ScooterOnly, TextureSize = Large, Smoothness = Gloss },
        new("snowscoot", Kind<GearScooter>, RidingDevice, Scooters.OnRunners, new(Berry, Night, Sun)) { AllowedRigType = ScooterOnly, TextureSize = Large, Smoothness = Gloss },
    ];

    /// <summary>The models that a site serves as bundles.</summary>
    public static IReadOnlyList<GearItem> Downloadable { get; } =
    [
        new("puffer", Kind<GearJacket>, Jacket, Outerwear.Puffer, new(0x7B3FE4, Night, Sun)) { TextureSize = Large, Smoothness = 0.3f },
    ];

    public static GearItem Find(string name) => Packaged.Concat(Downloadable).Single(item => item.Name == name);

    public static void Register()
    {
        foreach (var item in Packaged)
            Resources.Register(item.Name, item.CreateTemplate);
    }

    /// <summary>Gives a rider's template its builder.</summary>
    public static CharacterBuilder AddBuilder(SceneObject rider)
    {
        var reference = new SceneObject("referenceMesh", rider.Transform, active: false);
        return rider.Add(new CharacterBuilder { referenceMesh = Find("jacket").AddRenderer(reference) });
    }

    private static Gear Kind<T>()
        where T : Gear, new() => new T();
}
