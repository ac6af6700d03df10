/*
 * Checks the arrows drawn at a level's start position and the readout shown while it is turned, at
 * two window sizes. The terrain is tilted first, then the start is placed, selected and turned by
 * a real mouse drag on its rotation ring. The button stays down while the readout and arrows are
 * examined, because the readout lives only as long as the drag.
 */
using System.Globalization;

namespace Brimfrost.Journeys;

/// <summary>The start position shows the way riders will face and the way down the slope, and turning it shows by how much.</summary>
public sealed class StartFacingJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_start_shows_its_facing_and_the_fall_line_on_the_snow_and_its_angle_while_turned(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            game.Click("le_tab_terrain");
            // The tilt gives the snow a slope, and with it a way down for the cue to show.
            game.Click("le_terrain_tilt_apply");
            game.Click("le_tab_objects");
            var start = editor.Place("PlayerStartPosition", new Vector2(0.35f, 0.6f));
            var cue = SceneManager.FindComponent<StartFacingCue>()!;
            game.Frames(2);
            Assert.NotNull(cue.Facing);
            Assert.NotNull(cue.Downhill);
            Assert.Equal(2, SceneManager.FindComponent<LE_GUI3dObject>()!.overlay!.Arrows.Count);
            game.Inspect($"level-editor-start-arrow-{width}");

            // Half way round a turn of the ring about the vertical, the tip beside it says how far.
            editor.Select(start.UID);
            game.Click("le_tip_rotate");
            var handles = LE_GUI3dObject.Instance!.Handles;
            var centre = Camera.Main!.WorldToScreenPoint(start.Transform.Position);
            // Feels its way right from the start's centre, from 20 to 178 pixels in steps of 2,
            // until the handles report handle 1. If no point hits it, First throws and the journey
            // ends here.
            var ring = Enumerable.Range(10, 80).Select(step => new Vector2(centre.X + step * 2, centre.Y))
                .First(point => handles.Pick(Camera.Main, point) == 1);
            InputEvents.MouseMove(ring);
            game.Frame();
            InputEvents.MouseButton(MouseButton.Left, down: true);
            // The press is delivered while the pointer is still on the ring, so that the drag
            // takes hold of it before any movement.
            game.DeliverInput();
            // Eight moves of 6 pixels, with a frame after each, make a drag of 48 pixels.
            for (var step = 1; step <= 8; step++, game.Frame())
                InputEvents.MouseMove(ring + new Vector2(0, step * 6));
            game.Frames(2);
            // Rounded to whole degrees as the readout shows them, so 33.6 is looked for as 34.
            var turned = (int)MathF.Round(handles.TurnedDegrees);
            Assert.NotEqual(0, turned);
            var fromDownhill = (int)MathF.Round(cue.DegreesFromDownhill!.Value);
            var readout = Localization.Translate("le_turned_from_downhill",
                ("DEGREES", turned.ToString(CultureInfo.InvariantCulture)),
                ("DOWNHILL", fromDownhill.ToString(CultureInfo.InvariantCulture)));
            game.WaitFor(readout);

            // The tip stands clear of both arrows, so that the facing it tells of can be seen while it is told.
            var tip = SceneManager.FindComponent<TurnReadout>()!.Rect.ScreenRect;
            foreach (var arrow in SceneManager.FindComponent<LE_GUI3dObject>()!.overlay!.Arrows)
            {
                var (from, to) = (Camera.Main.WorldToScreenPoint(arrow.From), Camera.Main.WorldToScreenPoint(arrow.To));
                // Samples 21 points along the arrow, both ends included, and keeps those inside
                // the tip's rectangle; none may be left.
                var covered = Enumerable.Range(0, 21).Select(i => Vector3.Lerp(from, to, i / 20f)).Where(point => tip.Contains(new Vector2(point.X, point.Y)));
                Assert.True(!covered.Any(), $"the tip at {tip} covers the arrow from {from} to {to}");
            }

            game.InspectInEveryLanguage($"level-editor-start-turning-{width}");
            InputEvents.MouseButton(MouseButton.Left, down: false);
            game.DeliverInput();
            game.Frames(2);
            Assert.False(game.Sees(readout));
        });
}
