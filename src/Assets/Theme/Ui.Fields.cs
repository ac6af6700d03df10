/*
 * Builds the controls of a settings form or dialog out of the theme's rows, boxes, icons and
 * labels. Apart from the plain form line, each control is assembled in the same order: the visible
 * pieces first, then a behaviour component that is given references to the pieces it drives. That
 * component sits on the control's outermost object and is what the caller gets back, so later
 * styling calls on it reach the whole control.
 */
namespace Brimfrost.Assets;

public static partial class Ui
{
    /// <summary>A line of a form: a name on the left, and controls that share a fixed width on the right.</summary>
    public static StackLayout Setting(string term, params Component[] controls) =>
        Row(Body(term).Flex(), Row(controls).Justify(Align.End).Width(280)).Gap(16).MinSize(height: ControlHeight);

    public static InputField TextField(string placeholderTerm = "", Sprite? icon = null)
    {
        // A single line that may run past its box; the clipping group further down cuts it off at
        // the field's edge.
        var text = Body().With(l => (l.Wrap, l.Overflows, l.MaxLines) = (false, true, 1))
            .Also(new Caret { Color = Palette.Accent });
        var placeholder = Body(placeholderTerm).With(l => (l.Wrap, l.Color, l.SmallestScale) = (false, Palette.Muted, 0.8f));
        var row = Row().Gap(12).Pad(new Edges(16, 0)).Height(ControlHeight).MinSize(width: 120);
        if (icon != null)
            row.Holding(Icon(icon, 20, Palette.Muted));
        // Text and placeholder share one box, which takes the width that the icon and the padding
        // leave over.
        row.Holding(Group(placeholder, text).With(view => view.Clips = true).Flex().Height(ControlHeight));
        row.SceneObject.Add(new Image
        {
            Radius = ControlRadius,
            States = new(Palette.Well, Palette.Paper, Palette.Paper),
            BorderWidth = 2,
            BorderStates = new(Palette.Well, Palette.Accent, Palette.Accent),
        });
        return row.Named(placeholderTerm.Length > 0 ? placeholderTerm : nameof(TextField))
            .SceneObject.Add(new InputField { label = text, placeholder = placeholder, ShowsFocusRing = false });
    }

    public static InputField PasswordField(string placeholderTerm) =>
        TextField(placeholderTerm, Icons.Lock).With(field => field.IsPassword = true);

    /// <summary>A switch, with its name after it unless the term is empty.</summary>
    public static Toggle Toggle(string term = "", Action<bool>? changed = null)
    {
        // The knob's 22 plus a margin of 3 on both sides makes 28, the height of the track.
        var knob = Box(Color.White, 11).Sized(22, 22).Margin(3).With(k => k.ShadowBlur = 3);
        // Add returns the CanvasGroup and not the box, so the toggle's onLook is that group.
        var on = Box(Color.White, 14).With(box => box.States = Palette.Primary).SceneObject.Add<CanvasGroup>();
        var track = Box(Color.White, 14).With(box => box.States = new(Color.Hex(0xC0CEE3), Palette.Faint, Palette.Faint));
        var row = Row(track.Sized(48, 28).Holding(on, knob)).Gap(12).Height(32).Backed(Color.Clear, 16);
        if (term.Length > 0)
            row.Holding(Body(term).With(label => (label.Wrap, label.SmallestScale) = (false, 0.8f)));
        return row.Named(term.Length > 0 ? term : nameof(Toggle))
            .SceneObject.Add(new Toggle { knob = knob.Rect, onLook = on, Changed = changed });
    }

    public static Slider Slider(float min, float max, Action<float>? changed = null)
    {
        var fill = Box(Palette.Accent, 3);
        var handle = Box(Color.White, 12).Sized(24, 24)
            .With(h => (h.BorderWidth, h.BorderStates, h.ShadowBlur) = (6, Palette.Primary, 5));
        // The side margins of 12 are half the handle's 24, which leaves room for the handle to
        // stand centred on either end of the track without leaving the widget.
        var track = Box(Palette.Line, 3).Holding(fill, handle).Height(6).Margin(new Edges(12, 0));
        var slider =
            new Slider { track = track.Rect, fill = fill.Rect, handle = handle.Rect, Min = min, Max = max, Changed = changed };
        // Runs after the initializer, so the range and the pieces are already in place when the
        // starting value is set.
        slider.SetWithoutNotify(min);
        return Piece(nameof(Slider), slider).Holding(track).Height(32).MinSize(width: 160).Backed(Color.Clear, 16);
    }

    /// <summary>A choice among terms. For texts that are not terms, set its options and clear <c>TranslatesOptions</c>.</summary>
    public static Dropdown Dropdown(Action<int>? changed, params string[] terms)
    {
        var tick = Icon(Icons.Check, 18, Palette.Accent).Also(new CanvasGroup());
        // A hidden template for one option; its label starts empty, without a term.
        var option =
            Clickable(Row(ControlText("", Palette.Ink).Flex(), tick).Pad(new Edges(10, 0)).Height(40), null, Palette.Quiet, 8);
        // Replaces the scroll view's own padding and the column's gap of 8, which the height limit
        // of the list relies on.
        var rows = Scroll(option.Named("Option").Hidden()).Pad(6).With(view => view.content.Gap(0));
        // Eight options show before the list has to scroll: 8 × 40 plus 6 of padding above and
        // below is 332. Being loose, the list takes no room in the closed control's row, although
        // it is a child of it.
        var list = Column(rows.Flex()).Backed(Palette.Paper, ControlRadius, shadow: 20).MaxSize(height: 332).Loose().Hidden()
            .SceneObject.Add(new FocusScope { IsModal = true, ClosesOnOutsidePress = true });
        (list.Rect.AnchorMin, list.Rect.Pivot, list.Rect.AnchoredPosition, list.Rect.Floats) =
            (Anchor.BottomLeft, Anchor.Top, new(0, 8), true);

        var caption = ControlText("", Palette.Ink);
        return Row(caption.Flex(), Icon(Icons.ChevronDown, 18, Palette.Muted), list)
            .Named(nameof(Dropdown)).Pad(new Edges(16, 0)).Height(ControlHeight).MinSize(width: 120)
            .Also(new Image { States = Palette.Secondary, Radius = ControlRadius })
            .SceneObject.Add(new Dropdown
            {
                caption = caption,
                list = list,
                optionTemplate = option,
                Options = terms,
                TranslatesOptions = true,
                Changed = changed,
            });
    }
}
