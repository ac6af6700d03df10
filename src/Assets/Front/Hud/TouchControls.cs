/*
 * Builds the on-screen controls for touch devices and the settings page that adjusts them. Create
 * makes the sticks, the crouch button and the tweak toggles through Stick, Tweak and From, and
 * LayoutSettings makes the sliders; GameUI is where both leave their widgets. From measures from a
 * bottom corner to a control's centre, so the edges lie half a size further out. The signs on the
 * controls are sprites made once from SVG path strings.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The left thumb steers and rotates; the right one crouches and grabs.</summary>
internal static class TouchControls
{
    /// <summary>
    /// Shared by the sticks, the crouch button and the tweak toggles, so that they start out
    /// equally see-through.
    /// </summary>
    private const float Opacity = 0.85f;

    /// <summary>
    /// Ends up at an alpha of 0.55 × 0.85, about 0.47, in both of its uses: Stick gets there by
    /// multiplying a state colour with the face, and Tweak does the multiplication itself.
    /// </summary>
    private static readonly Color Ground = Palette.Dusk.WithAlpha(0.55f);

    // Discs with their signs cut out, so that each knob is one image.
    private static readonly Sprite SteerKnob =
        Knob("M12 4.5L9.5 8H14.5Z M12 19.5L14.5 16H9.5Z M4.5 12L8 14.5V9.5Z M19.5 12L16 9.5V14.5Z");
    /// <summary>
    /// Only a left and a right arrow, because the stick that uses it has no vertical axis.
    /// </summary>
    private static readonly Sprite RotateKnob = Knob("M5 12L10 15.5V8.5Z M19 12L14 8.5V15.5Z");

    private static readonly Sprite GrabKnob = Knob(
        "M10 18H15.5V15.5Q16.5 14 16.5 12V9Q16.5 5.5 13.2 5.5Q10 5.5 10 9V11.5L8.6 10Q6.5 9.3 6.8 11.5L10 15.5Z");

    /// <summary>
    /// TurnRight is this path mirrored about x = 12, so 19 becomes 5 and 9.5 becomes 14.5. A change
    /// to one needs the same change to the other.
    /// </summary>
    private static readonly Sprite TurnLeft = Icons.Line("M19 20V15Q19 9 13 9H5 M9.5 4.5L5 9L9.5 13.5");
    private static readonly Sprite TurnRight = Icons.Line("M5 20V15Q5 9 11 9H19 M14.5 4.5L19 9L14.5 13.5");

    public static CanvasGroup Create(GameUI ui)
    {
        // Made before the widgets because the crouch button needs its SetCrouch as a handler; it
        // joins the scene at the end, on the group around the controls.
        var control = new MobileInputControl { gameUI = ui };
        ui.joystick = Stick(JoystickType.Control, "Horizontal", "Vertical", new(176, 176), SteerKnob)
            .From(Anchor.BottomLeft, 144, 136);
        // Passes null for the vertical axis, hence the flat shape. The steering stick reaches up
        // to 136 + 88 = 224 and this one starts at 296 − 40 = 256, which leaves 32 between the two
        // thumbs' targets.
        ui.vantrelJoystick = Stick(JoystickType.Vantrel, "Vantrel", null, new(176, 80), RotateKnob)
            .From(Anchor.BottomLeft, 144, 296);
        // A canvas group of its own lets this stick fade apart from the other controls.
        ui.vantrelCanvasGroup = ui.vantrelJoystick.SceneObject.Add<CanvasGroup>();
        (ui.vantrelJoystickBase, ui.vantrelJoystickStick) = (ui.vantrelJoystick.baseImage, ui.vantrelJoystick.knob);
        // The same white and alpha that Stick gives its images; keep the two alike.
        ui.showColor = Color.White.WithAlpha(Opacity);

        ui.crouchText = Display("crouch", 18).Centered().With(label => (label.Wrap, label.ShadowColor) = (true, Color.Clear));
        // A corner radius of 44 is half the height, which makes a pill. Its lower edge is at 92 −
        // 44 = 48, level with the steering stick (136 − 88) and the grab stick (128 − 80).
        ui.crouchBtn = Box(Palette.Accent.WithAlpha(Opacity), 44).Named("Crouch").Sized(176, 88)
            .Holding(ui.crouchText.At(Anchor.Center, new Edges(16, 0))).Also(new HoldButton { Held = control.SetCrouch })
            .From(Anchor.BottomRight, -128, 92);

        // The tweaks sit 48 to either side of the grab stick's centre at -336. At 64 wide, that
        // leaves 32 between them. The stick and both tweaks share a group because MobileGrabArea
        // is attached to all three as one.
        var grabs = Group(
            Stick(JoystickType.Grab, "Horizontal2", "Vertical2", new(160, 160), GrabKnob).From(Anchor.BottomRight, -336, 128),
            (ui.toggle_mobileLeftTweak = Tweak("Left tweak", TurnLeft)).From(Anchor.BottomRight, -384, 256),
            (ui.toggle_mobileRightTweak = Tweak("Right tweak", TurnRight)).From(Anchor.BottomRight, -288, 256));
        var controls = Group(ui.joystick, ui.vantrelJoystick, ui.crouchBtn, grabs.Also(new MobileGrabArea())).Also(control);
        return ui.mobileCanvasGroup = Group(controls).Named("Touch controls").Also(new ShowOnlyOnMobile())
            .SceneObject.Add<CanvasGroup>();
    }

    /// <summary>
    /// The crouch button's sideways slider runs from -1 to 0, while those of the sticks run from 0
    /// to 1: it is placed from the right corner, where moving inwards is negative, just as Create
    /// gives it -128 and the steering stick 144.
    /// </summary>
    public static ScrollView LayoutSettings(GameUI ui) => Scroll(
        Overline("touch_steer_stick"),
        Line("touch_across", ui.slider_thumbstickPositionX = Slider(0, 1)),
        Line("touch_up", ui.slider_thumbstickPositionY = Slider(0, 1)),
        Line("touch_size", ui.slider_thumbstickSize = Slider(0, 1)),
        Line("touch_opacity", ui.slider_thumbstickOpacity = Slider(0, 1)),
        Overline("touch_rotation_stick"),
        Line("touch_across", ui.slider_vantrelPositionX = Slider(0, 1)),
        Line("touch_up", ui.slider_vantrelPositionY = Slider(0, 1)),
        Line("touch_size", ui.slider_vantrelSize = Slider(0, 1)),
        Line("touch_opacity", ui.slider_vantrelOpacity = Slider(0, 1)),
        Overline("crouch"),
        Line("touch_across", ui.slider_crouchPositionX = Slider(-1, 0)),
        Line("touch_up", ui.slider_crouchPositionY = Slider(0, 1)),
        Line("touch_size", ui.slider_crouchSize = Slider(0, 1)),
        Line("touch_opacity", ui.slider_crouchOpacity = Slider(0, 1)),
        Overline("touch_other_buttons"),

        // Never quite gone: a touch player has no other way into the menu.
        Line("touch_opacity", ui.slider_menuButtonsOpacity = Slider(0.1f, 1)),
        ui.toggle_showTweakButtons = Toggle("touch_show_tweaks"));

    /// <summary>
    /// The term also names the slider's object, and terms repeat: touch_opacity occurs four times
    /// on this page. Tell the sliders apart by their GameUI fields, not by name.
    /// </summary>
    private static StackLayout Line(string term, Slider slider) => Row(Body(term).Flex(), slider.Named(term).Width(248));

    // The sign runs counter-clockwise, against the disc.
    private static Sprite Knob(string sign) =>
        Sprite.FromPath("M0.5 12a11.5 11.5 0 1 1 23 0a11.5 11.5 0 1 1 -23 0Z " + sign, fill: true, stroke: 0);

    // The opacity setting takes over the images' own colours, so their looks are given as state colours, which multiply those.
    private static SimpleJoystick Stick(JoystickType type, string horizontal, string? vertical, Vector2 size, Sprite icon)
    {
        var face = Color.White.WithAlpha(Opacity);
        // Half the height as corner radius gives a disc for 176 by 176 and a pill for 176 by 80.
        // The three state colours are equal, so the ground looks the same in every one of them.
        var ground = Box(face, size.Y / 2).Named($"{type} stick").Sized(size.X, size.Y)
            .With(box => box.States = new(Ground, Ground, Ground));
        var knob = Icon(icon, 72, face).At(Anchor.Center);
        return ground.Holding(knob).SceneObject.Add(new SimpleJoystick
        {
            JoyStick = type,
            horizontalAxis = horizontal,
            verticalAxis = vertical,
            baseImage = ground,
            knob = knob,
        });
    }

    private static Toggle Tweak(string name, Sprite icon)
    {
        // The lit layer is the toggle's onLook. It lies over the ground and under the sign, so the
        // sign stays readable when it shows.
        var lit = Box(Palette.Accent, 32).SceneObject.Add<CanvasGroup>();
        return Box(Ground.WithAlpha(Ground.A * Opacity), 32).Named(name).Sized(64, 64)
            .Holding(lit, Icon(icon, 28, Color.White).At(Anchor.Center))
            .SceneObject.Add(new Toggle { onLook = lit, Navigable = false });
    }

    /// <summary>Centres a control at a distance from a bottom corner, with y up.</summary>
    private static T From<T>(this T control, Vector2 corner, float x, float y)
        where T : Widget => control.At(corner).Shifted(x, -y).With(_ => control.Rect.Pivot = Anchor.Center);
}
