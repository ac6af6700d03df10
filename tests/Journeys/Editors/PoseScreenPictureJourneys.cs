/*
 * Walks one player through the customize menu, the pose screen and the pack browser in a real
 * window, and inspects each for its layout, most of them in every language. The steps build on
 * each other: the grab must exist before it can fill slot 15, and the pack must be public and
 * saved before the browser is searched for it.
 */
using static Brimfrost.Journeys.PoseScreenDriver;

namespace Brimfrost.Journeys;

public sealed class PoseScreenPictureJourneys
{
    /// <summary>
    /// Both sizes have the same 16:9 shape, so the rows differ in scale only. The width in each
    /// picture's name keeps one row's pictures from replacing the other's.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_pose_screen_shows_a_pack_with_a_grab_of_ones_own_and_the_catalogue_beside_the_rider(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            game.Register("Framer");
            MakeGrab(game, "J grab");
            MainMenuDriver.OpenCustomizeMenu(game);
            game.InspectInEveryLanguage($"customize-menu-{width}");
            game.Click("Back");
            var packs = OpenPoseScreen(game);
            NewPack(game, packs, "J pack");
            ChooseInto(game, packs, "J grab", Slot15);
            game.Until(() => Row(packs, Slot15).GetPoseInfo() != null);
            game.Click(Row(packs, Slot15)._button);
            // Clicking the filled row previews its grab. MakeGrab switched rails on, so the rails
            // mark appearing shows that the preview has loaded.
            game.Until(() => SceneManager.FindComponent<PoseSelector>()!.worksOnRails.ActiveSelf);
            game.Seconds(0.5);
            game.InspectInEveryLanguage($"pose-screen-pack-{width}");
            game.Click("poses_tab_browse");
            game.Seconds(0.5);
            game.Inspect($"pose-screen-browse-{width}");

            game.Click("poses_tab_pack");
            game.Click("animpack_public");
            SaveAndWear(game);
            game.Click("Back");
            game.Click("customize_anim_packs");
            var browser = SceneManager.FindComponent<AnimationPackSelector>()!;
            game.Until(() => SceneManager.FindComponents<AnimPackSelectorItem>().Any(entry => entry.record.Name == "J pack"));
            game.Click(SceneManager.FindComponents<AnimPackSelectorItem>().First(entry => entry.record.Name == "J pack")
                .GetComponent<Button>()!);
            game.Until(() => browser.previewCaption.Text.Contains("J grab", StringComparison.Ordinal));
            game.InspectInEveryLanguage($"pack-browser-{width}");
        });
}
