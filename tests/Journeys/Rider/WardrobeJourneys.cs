/*
 * Dresses riders in four outfits and saves a sheet of photographs for each. PoseStudio does the
 * building, posing and saving, and there is no assertion here, so a run fails only when a step in
 * it does; the look is left to a person.
 */
namespace Brimfrost.Journeys;

public sealed class WardrobeJourneys
{
    /// <summary>Outfits that between them wear every packaged item that the default outfits leave out.</summary>
    private static readonly (RigType Rig, string[] Items)[] outfits =
    [
        (RigType.Snowboarder, ["body_head", "beanieWithDreads", "goggles", "jacket", "gloves", "pants", "snowboard_boots",
            "snowboard_bindings", "snowskate"]),
        (RigType.Skier, ["body_head", "beanie", "goggles", "jacket", "gloves", "pants", "boots", "bindings", "skis", "poles"]),
        (RigType.Scooter, ["body_head", "helmet", "goggles", "hoodie", "gloves", "pants", "shoes", "scooter"]),
        (RigType.Snowboarder, ["body_head", "beanie", "tshirt", "shorts", "shoes", "snowboard_bindings", "snowboard"]),
    ];

    [Fact]
    public void Every_packaged_item_is_photographed_on_a_rider() =>
        Journey.Run(new JourneyOptions { Window = true, Width = 320, Height = 180 }, game =>
        {
            foreach (var (index, (rig, items)) in outfits.Index())
            {
                var outfit = new GearConfig();
                // The category is worked out from the item's name, so the names in the table must
                // be ones that CategoryFromPrefabName knows.
                foreach (var item in items)
                    outfit.Add("", item, GearUtilities.CategoryFromPrefabName(item));
                // The studio dresses its rider in the constructor, hence a new one for each
                // outfit.
                var studio = new PoseStudio(game, rig, outfit);
                // The first caption skips the head and names the next four items, for the skier
                // "beanie, goggles, jacket, gloves". An outfit with fewer than five items would
                // make the range throw.
                studio.SaveSheet($"wardrobe-{index + 1}", [
                    (string.Join(", ", items[1..5]), () => studio.Show(PoseNames.nuetralAnim)),
                    ("crouch", () => studio.Show(PoseNames.crouchAnim)),
                    (PoseNames.grabSlot7, () => studio.Show(PoseNames.grabSlot7)),
                ]);
            }
        });
}
