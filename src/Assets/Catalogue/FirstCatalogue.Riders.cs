/*
 * Supplies the gear packs, poses and animation packs of the catalogue, and the outfits that the
 * main menu offers. Two tables of looks drive all but the poses. A look names its painted items by
 * title, and the pack refers to them through UrlidOf, which also gives the gear records their
 * urlids.
 */
namespace Brimfrost.Assets;

public static partial class FirstCatalogue
{
    private static readonly Look[] Defaults =
    [
        new("DFAULT", "Default skier", RigType.Skier, "xCqn5r"),
        new("SNWBRD", "Default snowboarder", RigType.Snowboarder, "EO95eE"),
        new("SCOOTR", "Default scooter rider", RigType.Scooter, "WSvzZz"),
    ];

    /// <summary>
    /// Reads Defaults while the fields initialise, so Defaults must stay declared above. The first
    /// look keeps the urlid SNWBRD and changes only the name.
    /// </summary>
    private static readonly Look[] Looks =
    [
        Defaults[1] with { Name = "Park rat" },
        new("GLACIR", "Glacier", RigType.Skier, "xCqn5r", "Glacier", "Blackout", "Stealth", "Aurora", "Acid"),
        new("AURORA", "Alpenglow", RigType.Snowboarder, "xblg3m", "Alpenglow", "Blackout", "Aurora", "Northern Lights"),
        new("PUFFER", "Marigold", RigType.Skier, "xCqn5r", "Marigold", "Whiteout", "Stealth"),
        new("TIMBER", "Lumberjack", RigType.Snowboarder, "EO95eE", "Lumberjack", "Dune", "Stealth"),
        new("ICEPCK", "Ice pick", RigType.Scooter, "WSvzZz", "Surveyor", "Whiteout", "Candy Cane", "Ice Pick"),
    ];

    /// <summary>The looks that the main menu offers after the player's own default.</summary>
    public static CharacterFit[] SnowFits => Array.ConvertAll(Looks, look => new CharacterFit
    {
        fitName = look.Name,
        displayPoseUrlid = look.DisplayPose,
        gearPackUrlid = look.Urlid,
        animPackUrlid = PoseUtilities.GetDefaultAnimPackIdFromRigType(look.RigType),
    });

    /// <summary>
    /// UnionBy keeps the first look of each urlid, so SNWBRD is published once, as "Default
    /// snowboarder": three defaults and five further looks make eight packs.
    /// </summary>
    private static IEnumerable<Func<CatalogueItem>> GearPacks() => Makers(Defaults.UnionBy(Looks, look => look.Urlid), look =>
    {
        // Items are added in the order of PaintedGear.All, not of the look's titles, and a title
        // that matches no item adds nothing.
        var pack = new GearPackInfo(look.RigType) { urlid = look.Urlid, Name = look.Name, status = Public };
        foreach (var gear in PaintedGear.All.Where(gear => look.PaintedTitles.Contains(gear.Title)))
            pack.gearConfig!.Add(UrlidOf(gear), gear.Item.Name, gear.Item.Category);
        return new(pack);
    });

    private static IEnumerable<Func<CatalogueItem>> Poses() =>
        Makers(Moves.Rigs.SelectMany(PoseLibrary.Entries), pose => new(pose.Make()));

    private static IEnumerable<Func<CatalogueItem>> AnimationPacks() => Makers(Defaults, look => new(new AnimPackInfo
    {
        urlid = PoseUtilities.GetDefaultAnimPackIdFromRigType(look.RigType),
        Name = look.Name,
        rigType = look.RigType,
        animPackData = new AnimationPack(look.RigType),
        status = Public,
    }));

    /// <summary>
    /// A gear pack, as the painted items that it wears over the default outfit, and the pose that shows it off.
    /// </summary>
    private sealed record Look(string Urlid, string Name, RigType RigType, string DisplayPose, params string[] PaintedTitles);
}
