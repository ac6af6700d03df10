/*
 * Checks over a real server that paint made in the gear editor reaches another player's screen.
 * Pia paints a hoodie, saves it, wears it in a saved gear pack and opens a room; Quinn joins and
 * compares textures. The two run as separate games and keep step through signals: "riding" carries
 * the painted item's urlid to Quinn, and "seen" lets Pia stop. Pia must stay in the room until
 * then, or her rider would be gone before Quinn has looked.
 */
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class PaintedGearJourneys
{
    /// <summary>
    /// Both names tie steps together: PaintAndSave stores the item under Hoodie and the wardrobe is
    /// then clicked by that name, while Pia creates Room and Quinn joins it.
    /// </summary>
    private const string Hoodie = "Night stripe", Room = "Paint_Shop";

    [Fact]
    public void A_hoodie_painted_and_worn_shows_its_paint_on_the_rider_that_another_player_in_the_room_sees()
    {
        using var stage = StageWithServer();
        stage.PlayTogether((Named("Pia"), PaintWearAndRide), (Named("Quinn", window: true), Watch));
    }

    private static void PaintWearAndRide(GameDriver game)
    {
        game.Register("Pia");
        var urlid = PaintAndSave(game);
        game.Click("Back");
        game.Click("Back");

        MainMenuDriver.OpenCustomizeMenu(game);
        game.Click("customize_wardrobe");
        game.Click("wardrobe_tab_gear");
        var wardrobe = SceneManager.FindComponent<GearSelector>()!;
        game.Choose("Category", "GearFilter_Jacket");
        game.Until(() => wardrobe.setCharacterBuildState == CharacterBuilder.BuildState.Built);
        game.Click(Hoodie);
        // Built alone could still describe the outfit from before the click, so the painted item's
        // urlid must be in the configuration as well.
        game.Until(() => wardrobe.setCharacterBuildState == CharacterBuilder.BuildState.Built
            && wardrobe.dummyCharacter!.builder.GetCurrentGearConfig()!.configs.Any(entry => entry.id == urlid));
        game.Click("wardrobe_choose");
        game.Click("wardrobe_tab_packs");
        game.Click("save");
        game.Fill(Vellum_PopupText.InputFieldName, "Painted");
        game.Click("ok");
        game.WaitFor("gearpack_saved");
        game.Click("yes");
        game.WaitFor("gear pack set");
        game.Click("ok");
        // The local player's gear pack must hold the painted item before the lobby opens, as the
        // room should be entered wearing it.
        game.Until(() => GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.gearConfig?.configs.Any(item => item.id == urlid) == true);
        game.Click("Back");
        game.Click("Back");

        game.OpenLobby();
        game.Click("lobby_create_room");
        game.Fill("lobby_room_name", Room);
        game.Choose("Region", "server_location_eu");
        game.Click("lobby_choose_level");
        game.Click("First Tracks");
        game.Click("play");
        game.WaitToRideOnline();
        game.Signal("riding", urlid);
        game.Await("seen");
    }

    // A stroke across the front of the packaged hoodie, saved as the player's own item.
    private static string PaintAndSave(GameDriver game)
    {
        game.Click("create");
        game.Click("menu_gear_editor");
        game.Until(() => GearEditorGUI.Instance is { Gear: not null });
        var editor = GearEditorGUI.Instance!;
        game.Click("gear_editor_tab_paint");
        game.Click("swatch_5");
        // Projecting the item's position makes the stroke hit it wherever the camera shows it: 160
        // pixels wide, from 80 left to 80 right of that point.
        var centre = Camera.Main!.WorldToScreenPoint(editor.Gear!.Transform.Position);
        game.DragMouse(new Vector2(centre.X - 80, centre.Y), new Vector2(centre.X + 80, centre.Y + 10));
        game.Frames(2);
        game.Click("gear_editor_tab_options");
        game.Fill("gear_editor_product_name", Hoodie);
        game.Fill("gear_editor_year", "2026");
        game.Click("save");
        game.WaitFor("save_success");
        game.Click("ok");
        return editor.Gear!.urlid;
    }

    private static void Watch(GameDriver game)
    {
        game.Register("Quinn");
        var urlid = game.Await("riding");
        game.PlayRoom(Room);
        game.WaitToRideOnline();
        var pia = game.RiderOf("Pia");
        var painted = game.Ask<Texture2D?>(done => GearUtilities.GetGearTexture(urlid, done))!;
        // Matching every pixel proves that it is this paint and not merely some hoodie. Width is
        // compared first, which spares the pixel comparison for textures of another size.
        game.Until(() => pia.GetComponentsInChildren<SkinnedMeshRenderer>()
            .Any(renderer => renderer.Materials.Any(material => material.MainTexture is Texture2D shown
                && shown.Width == painted.Width && shown.PixelsToCopy.SequenceEqual(painted.PixelsToCopy))));

        // Close behind her, where her back shows the stroke.
        var eye = Camera.Main!.Transform;
        eye.SetPositionAndRotation(pia.Transform.Position + pia.Transform.Rotation * new Vector3(0, 1.6f, -3.4f),
            Quaternion.LookRotation(pia.Transform.Position + Vector3.Up - eye.Position));
        game.Picture("online-painted-hoodie");
        game.Signal("seen");
    }
}
