using static Brimfrost.Journeys.PoseScreenDriver;

namespace Brimfrost.Journeys;

public sealed class PoseScreenPictureJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_pose_screen_shows_a_pack_with_a_grab_of_ones_own_and_the_catalogue_beside_the_rider(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            game.Register("Framer");
            MakeGrab(game, "J grab");
            game.Click("customize");
            game.Inspect($"customize-menu-{width}");
            game.Click("Back");
            var packs = OpenPoseScreen(game);
            game.Click("animpack_new");
            game.Fill(Vellum_PopupText.InputFieldName, "J pack");
            game.Click("ok");
            game.Until(() => packs._animPackSlots.ContainsKey(Slot15));
            ChooseInto(game, packs, "J grab", Slot15);
            game.Until(() => Row(packs, Slot15).GetPoseInfo() != null);
            game.Click(Row(packs, Slot15)._button);
            game.Seconds(0.5);
            game.Inspect($"pose-screen-pack-{width}");
            game.Click("poses_tab_browse");
            game.Seconds(0.5);
            game.Inspect($"pose-screen-browse-{width}");
        });
}
