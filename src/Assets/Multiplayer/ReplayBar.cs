/*
 * Builds the bar for recording and replaying, and wires its buttons and slider to a ReplayManager,
 * which knows the widgets through its ReplayHUD. Both objects are created first because the
 * widgets' handlers are methods of the manager.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

internal static class ReplayBar
{
    public static RectTransform Create()
    {
        var hud = new ReplayHUD();
        var replay = new ReplayManager { replayHUD = hud, sliderDrag = new SliderDrag() };
        replay.scrubSlider = Slider(0, 0, replay.Slider_OnScrub).Named("Scrub").Also(replay.sliderDrag)
            .With(slider => slider.WholeNumbers = true);
        hud.startRecordingBtn = RedButton(Icons.Circle(12, 12, 6.5f), "Start recording", replay.Button_StartRecording);
        // Stop starts hidden in the same row as Start, as Pause does beside Play.
        hud.stopRecordingBtn = RedButton("M7 7H17V17H7Z", "Stop recording", replay.Button_StopRecording).Hidden();
        hud.recordSection = Row(hud.startRecordingBtn, hud.stopRecordingBtn).SceneObject.Add<CanvasGroup>();
        hud.playSection = Row(
                IconButton(Icons.Solid("M6 6V18 M18 6L9 12L18 18Z"), "Previous", replay.Button_Previous),
                hud.playBtn = IconButton(Icons.Play, "Play replay", replay.Button_Play),
                hud.pauseBtn = IconButton(Icons.Pause, "Pause replay", replay.Button_Pause).Hidden(),
                replay.scrubSlider.Flex())
            .SceneObject.Add<CanvasGroup>();
        hud.content = Row(hud.recordSection, hud.playSection.Flex(), IconButton(Icons.Close, "Close replay", replay.Button_Close))
            .Pad(12).Width(640).Backed(Palette.Paper, CardRadius, shadow: 24).At(Anchor.Bottom, 24).Hidden()
            .SceneObject.Add<CanvasGroup>();
        // Both components sit on the outer group, which stays shown while the content inside it
        // starts hidden.
        return Group(hud.content).Named(nameof(ReplayBar)).Also(hud).Also(replay);
    }

    /// <summary>
    /// The tint goes to the image on the button's first child, so this depends on IconButton
    /// putting its icon there.
    /// </summary>
    private static Button RedButton(string shape, string name, Action clicked) => IconButton(Icons.Solid(shape), name, clicked)
        .With(button => button.Transform.Children[0].GetComponent<Image>()!.States = Palette.Primary);
}
