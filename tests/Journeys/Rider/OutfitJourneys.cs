/*
 * Checks how an outfit turns into a rider, by two independent routes. The first journey builds a
 * character directly and compares the merged mesh with the painting and model it came from. The
 * second stores an incomplete outfit, lets the menu load it, and looks at the rig and the pose
 * that result.
 */
using Brimfrost.Assets;
using Brimfrost.Game.Account;

namespace Brimfrost.Journeys;

public sealed class OutfitJourneys
{
    [Fact]
    public void A_rider_wears_a_model_and_a_painting_from_the_site() => Journey.Run(game =>
    {
        // The item must be both painted and downloadable, so that one piece of gear covers both;
        // First throws if there is none.
        var painting = PaintedGear.All.First(gear => GearLibrary.Downloadable.Contains(gear.Item));
        var outfit = GearUtilities.GetDefaultGearConfig(RigType.Snowboarder);
        outfit.Add(FirstCatalogue.UrlidOf(painting), painting.Item.Name, painting.Item.Category);
        game.Frames(2);
        var rider = Resources.Require<SceneObject>(CharacterTemplate.Path).Instantiate().GetComponent<Character>()!;
        rider.InitEditorCharacter();

        rider.Build(outfit);
        game.Until(() => rider.IsBuilt);
        game.Frames(2);

        var body = rider.GetComponentsInChildren<SkinnedMeshRenderer>().Single(renderer => renderer.Name == "mergedBody");
        // The painted item was added to the outfit last, so its material and its submesh are
        // looked for at the end of the merged body.
        var (jacket, triangles) = (body.Materials[^1], body.Mesh!.SubMeshes[^1]);
        Assert.Equal(painting.Item.Paint(painting.Design).Pixels, ((Texture2D)jacket.MainTexture!).Pixels);
        Assert.Equal(Color.White, jacket.Color);
        var authored = painting.Item.CreateTemplate().GetComponent<SkinnedMeshRenderer>()!.Mesh!;
        // An equal count shows that the model's triangles were all merged, with none left out or
        // doubled.
        Assert.Equal(authored.Triangles.Length, triangles.Length);
        Assert.DoesNotContain(rider.root, body.Bones);
    });

    [Fact]
    public void A_stored_outfit_without_a_board_shows_the_players_rig_posed_beside_the_menu() => Journey.Run(game =>
    {
        game.WaitFor("Default bonhomme");
        Login.Instance.GetLoginInfo().SetCurrentRigType(RigType.Scooter);
        // Neither named item is a scooter, so the outfit does not tell the rig; it has to come
        // from the login info set above. Both must be stored before the click that loads the fit.
        StoredSettings.SetString("GearConfigScooter", """{"configs":[{"gear":"tiara"},{"gear":"shorts"},{"gear":null}]}""");
        game.AllowError("tiara");

        game.Click("Previous fit");
        game.Until(() => SceneManager.FindComponent<Character>() is { IsBuilt: true });
        game.Seconds(1);

        var rider = SceneManager.FindComponent<Character>()!;
        Assert.Equal(RigType.Scooter, rider.CurrentRigType);
        // A wrist within 0.05 of its target on the scooter shows that the pose was applied, beyond
        // the right rig being chosen.
        Assert.True(Vector3.Distance(rider.GetBone("left_wrist")!.Position, rider.GetBone("left_scooter_ik_target")!.Position) < 0.05f);
    });
}
