/*
 * Builds the popups that scenes share and the manager that shows them. The public methods differ
 * in the loading popup they choose and in whether the scene adds popups of its own, and all end in
 * the private Create. That method puts the hidden popups on one canvas from back to front and
 * gives the manager the same list reversed. Each builder makes a popup object, assigns its widgets
 * while laying them out, and adds it to the finished scene object last. TextPopup is the common
 * base of the plain, dropdown and texture picker popups.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>A scene's popup service, with the popups that every scene has.</summary>
public static class Popups
{
    /// <summary>The order of the popups' canvas, which is above every other.</summary>
    public const int Order = 100;

    public static Vellum_PopupManager Create() => Create(LoadingDialog(), []);

    /// <summary>For a scene with popups of its own, which lie below the common ones.</summary>
    public static Vellum_PopupManager CreateWith(params (PopupType Type, Vellum_Popup Popup)[] own) => Create(LoadingDialog(), own);

    /// <summary>For a ride, where a wait leaves the mountain in full view.</summary>
    /// <param name="own">Popups of this scene alone, such as its in-game menu. They lie below the common ones.</param>
    public static Vellum_PopupManager CreateForRide(params (PopupType Type, Vellum_Popup Popup)[] own) =>
        Create(LoadingStrip(), own);

    /// <summary>
    /// The scene's own popups go first and therefore lie at the back, under the common ones.
    /// </summary>
    private static Vellum_PopupManager Create(Vellum_PopupLoading loading, (PopupType Type, Vellum_Popup Popup)[] own)
    {
        (PopupType Type, Vellum_Popup Popup)[] backToFront =
        [
            .. own,
            (PopupType.Info, InfoPopup()),
            (PopupType.Loading, loading),
            (PopupType.Loadbar, LoadbarPopup()),
            (PopupType.Share, SharePopup()),
            (PopupType.TexturePicker, TexturePickerPopup()),

            // The service shows the first text popup by type, and this one only by its index.
            (PopupType.Text, DropdownPopup()),
            (PopupType.Text, TextPopup(new Vellum_PopupText())),
        ];
        var screen =
            Screen(nameof(Popups), Order, [.. backToFront.Select(entry => entry.Popup.Named($"{entry.Type} popup").Hidden())]);

        // The service looks for a prompt's field in the first popup of its list that is shown.
        var frontToBack = backToFront.Reverse().ToArray();
        // The two lists are parallel and must stay in one order. Reversed, the plain text popup is
        // at index 0, the dropdown at 1, the texture picker at 2 and the notice at 6. A scene's
        // own popups start at 7, so they do not shift the common indices; a new common popup
        // placed in front of the dropdown would.
        return screen.SceneObject.Add(new Vellum_PopupManager
        {
            m_popups = [.. frontToBack.Select(entry => entry.Popup)],
            popupTypes = [.. frontToBack.Select(entry => entry.Type)],
        });
    }

    /// <summary>
    /// The extras go between the body and the input field. The popup may be of a derived type, and
    /// its fields are filled here whichever it is.
    /// </summary>
    private static Vellum_PopupText TextPopup(Vellum_PopupText popup, params Component[] extras)
    {
        popup.m_CopyToClipBoardInputField = new CopyToClipBoardInputField();
        // "yes" and "ok" stand out unless a question names another answer, such as the one that keeps the player's work.
        Button[] answers = [Button("cancel"), Button("no"), PrimaryButton("yes"), PrimaryButton("ok")];
        (popup.m_accentNames, popup.m_showAccent) = (["yes", "ok"], static (rect, accent) =>
        {
            // The popup's list also holds the two text fields, which have no Button and are passed
            // over.
            if (rect.GetComponent<Button>() is { } answer)
                Emphasize(answer, accent);
        }
        );
        // Each handler keeps its own answer, since the loop variable is new in every round, and
        // reports which one was clicked by its rect.
        foreach (var answer in answers)
            answer.MinSize(width: 128).Clicked = () => popup.OnButtonClick(answer.Rect);
        var copyField = TextField(icon: Icons.Copy).With(field => field.ReadOnly = true).Also(popup.m_CopyToClipBoardInputField);
        var dialog = Dialog(520, popup.Dismiss,
        [
            popup.m_header = Title(),
            Scroll(popup.m_body = Body()).Pad(new Edges(0, 0, 14, 0)).Flex(),
            .. extras,
            popup.m_InputField = TextField().Named(Vellum_PopupText.InputFieldName),
            copyField.Named(Vellum_PopupText.CopyFieldName),
            Row(answers).Gap(12).Justify(Align.End).Pad(new Edges(0, 8, 0, 0)),
        ]);
        // It reads the input field that the dialog's list has just assigned, so it must stay below
        // it. The result is the four answers at 0 to 3, the input field at 4 and the copy field at
        // 5.
        popup.m_buttons = [.. answers.Select(answer => answer.Rect), popup.m_InputField.Rect, copyField.Rect];
        // Names pair with m_buttons by index and are read from the objects, so both fields must
        // have been given their names beforehand.
        popup.m_buttonNames = [.. popup.m_buttons.Select(button => button.Name)];
        return dialog.SceneObject.Add(popup);
    }

    private static Vellum_PopupText DropdownPopup()
    {
        // The options are shown as given, without translation. The dropdown then becomes an extra
        // of the text dialog.
        var popup = new Vellum_PopupDropdown { m_dropdown = Dropdown(null).With(list => list.TranslatesOptions = false) };
        return TextPopup(popup, popup.m_dropdown);
    }

    private static Vellum_PopupText TexturePickerPopup()
    {
        // The cell is hidden and kept as m_picker. It already sits in the five-column grid, whose
        // scroll view stops growing at a height of 280.
        var cell = Clickable(Group(Picture(8).Margin(4)).Height(80)).Hidden();
        var popup = new Vellum_PopupTexturePicker { m_picker = cell, highlightColor = Palette.Accent };
        return TextPopup(popup, Scroll(Grid(5, cell)).MaxSize(height: 280));
    }

    private static Vellum_PopupInfo InfoPopup()
    {
        // The two empty groups are markers, one shifted by 240 and one in place. They share a
        // parent with the content, so that positions are measured in the same frame.
        var popup = new Vellum_PopupInfo
        {
            animationDuration = 0.45f,
            hiddenPosition = Group().Shifted(0, -240),
            animGoalPosition = Group(),
        };
        // The notice has no focus scope and its close button is not navigable, so it can appear
        // without taking the focus from the screen below.
        popup.content = Row(
                Emblem(Icons.Info),
                Column(popup.m_header = Heading(), popup.m_body = Body().With(l => (l.Size, l.MaxLines) = (15, 4))).Gap(2).Flex(),
                popup.closeBtn = IconButton(Icons.Close, "Close notice").Sized(40, 40).With(close => close.Navigable = false))
            .Gap(16).Pad(16).Width(520).Backed(Palette.Paper, CardRadius, shadow: 28).At(Anchor.Top, 24).Rect;
        return Group(popup.hiddenPosition, popup.animGoalPosition, popup.content).SceneObject.Add(popup);
    }

    private static Vellum_PopupLoading LoadingDialog()
    {
        var popup = new Vellum_PopupLoading();
        var texts = Column(popup.m_header = Title(), popup.m_body = Body().Colored(Palette.Muted).With(l => l.MaxLines = 3));
        // Null stands where the text dialog passes its Dismiss, so a wait offers no way to dismiss
        // it.
        return Dialog(440, null, Row(Spinner(48), texts.Gap(4).Flex()).Gap(24)).SceneObject.Add(popup);
    }

    private static Vellum_PopupLoading LoadingStrip()
    {
        var popup = new Vellum_PopupLoading { m_header = Display("", 22), m_body = Caption().OnDark() };
        var strip = Row(Spinner(), Column(popup.m_header, popup.m_body).Gap(2).Flex()).Gap(16).Pad(new Edges(24, 16));
        // The strip covers little of the screen, but its modal scope still holds the focus as a
        // dialog would. No Back action is set.
        return Piece(nameof(LoadingStrip), new FocusScope { IsModal = true })
            .Holding(strip.Backed(Palette.Glass, 16).MinSize(width: 360).At(Anchor.Bottom, ScreenMargin))
            .SceneObject.Add(popup);
    }

    private static Vellum_PopupLoadbar LoadbarPopup()
    {
        var popup = new Vellum_PopupLoadbar();
        // As with the loading dialog, there is no dismiss action while the bar runs.
        return Dialog(440, null, popup.m_header = Title(), popup.m_progressbar = ProgressBar()).SceneObject.Add(popup);
    }

    private static Vellum_PopupShare SharePopup()
    {
        var popup = new Vellum_PopupShare();
        // Made ahead of the dialog because it is used twice: in the last row, and as the dialog's
        // First, ahead of the close button that comes earlier in the layout.
        var copy = PrimaryButton("copy_link", popup.Button_CopyLink, Icons.Copy);
        return Dialog(
                600,
                popup.Hide,
                Row((popup.header = Title()).Flex(), IconButton(Icons.Close, "Close", popup.Hide)),
                popup.body = Body(),
                popup.shareInputField = TextField(icon: Icons.Globe).With(field => field.ReadOnly = true),
                ShareButtons.Create(popup),
                Row(copy).Justify(Align.End))
            .With(dialog => dialog.First = copy).SceneObject.Add(popup);
    }
}
