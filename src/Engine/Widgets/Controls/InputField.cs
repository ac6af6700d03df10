using System.Diagnostics.CodeAnalysis;

namespace Brimfrost.Engine;

/// <summary>One line of text that the player can edit.</summary>
public sealed partial class InputField : Selectable, IDragHandler
{
    private const double DoubleClickSeconds = 0.35;

    /// <summary>Shows the text, inside a parent that clips it.</summary>
    public Label label = null!;

    /// <summary>Shown while there is no text.</summary>
    public Label placeholder = null!;

    private string text = "";
    private int caret;
    private int anchor;
    private double lastPress = double.MinValue;

    public bool IsPassword { get; set; }

    /// <summary>The text can be selected and copied, but not changed by the player.</summary>
    public bool ReadOnly { get; set; }

    public int CharacterLimit { get; set; } = 1000;

    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed. The field has stopped editing by then.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Editing ended, in whatever way.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>The field has the caret and takes the keys.</summary>
    [field: NotCopied]
    public bool IsEditing { get; private set; }

    [AllowNull]
    public string Text
    {
        get => text;
        set => Change(value ?? "", int.MaxValue);
    }

    /// <summary>Indices of the text; equal when nothing is selected.</summary>
    public (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    /// <summary>When the caret last moved: it doesn't blink while the player types.</summary>
    internal double CaretTime { get; private set; }

    private protected override bool LooksHovered => IsEditing || base.LooksHovered;

    /// <summary>Takes the focus and starts editing.</summary>
    public override void Select()
    {
        base.Select();
        (IsEditing, CaretTime) = (true, Time.UnscaledNow);
    }

    /// <summary>Stops editing; the field keeps the focus.</summary>
    public void Deactivate()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        Guard.Raise(EditEnded, text);
    }

    public void SelectAll() => (anchor, caret) = (0, text.Length);

    public override void OnPointerDown(PointerEvent press)
    {
        if (!Interactable)
            return;
        MoveCaret(IndexAt(press.Position), extend: false);
        if (Time.UnscaledNow - lastPress < DoubleClickSeconds)
            SelectAll();
        lastPress = Time.UnscaledNow;
        Select();
    }

    public override void OnPointerClick(PointerEvent press)
    {
    }

    public void OnDrag(PointerEvent press) => MoveCaret(IndexAt(press.Position), extend: true);

    internal override void OnBlur() => Deactivate();

    protected override void Submit()
    {
        if (IsEditing)
            Deactivate();
        else
            Select();
    }

    protected override void OnDisable() => Deactivate();

    protected override void LateUpdate()
    {
        if (!IsPassword)
            label.Text = text;
        else if (label.Text.Length != text.Length || label.Text.AsSpan().ContainsAnyExcept('•'))
            label.Text = new string('•', text.Length);
        placeholder.SceneObject.SetActive(text.Length == 0);

        // The text slides sideways to keep the caret in view.
        var room = label.Rect.Bounds.Width - 2;
        var x = IsEditing ? label.Layout.CaretAt(caret).X : 0;
        var furthest = MathF.Min(x, label.Layout.CaretAt(text.Length).X - room);
        var scroll = MathF.Min(MathF.Max(-label.Rect.AnchoredPosition.X, x - room), furthest);
        label.Rect.AnchoredPosition = new Vector2(-MathF.Max(0, scroll), 0);
    }

    private int IndexAt(Vector2 pixel) => label.Layout.IndexAt(pixel / Canvas.Scale - label.TextOrigin);

    private void MoveCaret(int index, bool extend)
    {
        (caret, CaretTime) = (Math.Clamp(index, 0, text.Length), Time.UnscaledNow);
        anchor = extend ? anchor : caret;
    }

    private void Change(string value, int newCaret)
    {
        var changed = value != text;
        text = value;
        MoveCaret(newCaret, extend: false);
        if (changed)
            Guard.Raise(Changed, text);
    }
}
