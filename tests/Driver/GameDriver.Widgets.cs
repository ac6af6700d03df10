using System.Text.RegularExpressions;

namespace Brimfrost.Driver;

// A widget is named by the text that it shows, by its term, or by its object's name. The foremost match counts.
public sealed partial class GameDriver
{
    /// <summary>The labels that have text and are on the screen, from the back to the front.</summary>
    public static IEnumerable<Label> ShownLabels => WidgetSystem.Shown.ToArray()
        .Select(widget => widget.GetComponent<Label>()).OfType<Label>()
        .Where(label => label is { Text.Length: > 0, Rect.IsShown: true } && !InkOf(label).IsEmpty);

    /// <summary>Whether a label on the screen contains this text, or shows this term.</summary>
    public bool Sees(string text) =>
        ShownLabels.Any(label => label.Text.Contains(text, StringComparison.Ordinal) || Shows(label, text));

    public void WaitFor(string text, double seconds = 30) => Until(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>Waits until a player could use such a control, though they may have to scroll to it.</summary>
    public T Find<T>(string name)
        where T : Selectable
    {
        T? found = null;
        Until(() => (found = Usable<T>(name)) != null, 30, $"a usable {typeof(T).Name} \"{name}\"");
        return found!;
    }

    public bool CanUse(string name) => Usable<Selectable>(name) != null;

    /// <summary>Fails unless each control lies whole within the view that clips it, with nothing to scroll to reach it.</summary>
    public void CheckShownWhole(params string[] names)
    {
        foreach (var name in names)
        {
            var rect = Find<Selectable>(name).Rect;
            var (shown, clip) = (rect.ScreenRect, rect.ScreenClip.Inflate(1));
            if (!clip.Contains(shown.Min) || !clip.Contains(shown.Max))
                throw new JourneyException($"{name} at {shown} is cut by {clip}");
        }
    }

    public void Click(string name) => Click(Find<Selectable>(name));

    /// <summary>Scrolls to the control with the wheel if need be, and clicks where it is drawn.</summary>
    public void Click(Selectable control)
    {
        Until(() => IsWithinReach(control), 10, $"the pointer to reach \"{control.Name}\"");
        ClickAt(control.Rect.ScreenRect.Center);
    }

    /// <summary>Clicks a text field and types in place of what it holds.</summary>
    public void Fill(string field, string text)
    {
        Click(Find<InputField>(field));
        Tap(Key.LeftControl, Key.A);
        Tap(Key.Backspace);
        Type(text);
    }

    public void Choose(string dropdown, string option)
    {
        Click(Find<Dropdown>(dropdown));
        Click(Find<Button>(option));
    }

    /// <summary>Presses Tab until the control has the focus.</summary>
    public void TabTo(string name)
    {
        var control = Find<Selectable>(name);
        Until(() =>
        {
            if (!control.HasFocus)
                Tap(Key.Tab);
            return control.HasFocus;
        }, 10, $"Tab to reach \"{name}\"");
    }

    /// <summary>Fails if text on the screen is cut, off the screen, under other text, without glyphs or untranslated.</summary>
    /// <param name="mayBeCut">Beginnings of texts that are too long on purpose.</param>
    public void CheckText(params string[] mayBeCut)
    {
        var modal = WidgetSystem.Shown.ToArray().Select(widget => widget.GetComponent<FocusScope>())
            .LastOrDefault(scope => scope?.IsModal == true);
        var labels = ShownLabels.Where(label => modal == null || label.Transform.IsChildOf(modal.Transform)).ToArray();
        var faults = labels.SelectMany(label => FaultsOf(label, labels, mayBeCut).Select(fault => $"\"{label.Text}\" {fault}"))
            .ToArray();
        if (faults.Length > 0)
            throw new JourneyException(string.Join('\n', faults));
    }

    /// <summary>Lets transitions end, checks the text, and saves a picture if there is a window.</summary>
    public void Inspect(string pictureName, params string[] mayBeCut)
    {
        Seconds(0.6);
        if (Host.Renderer != null)
            Picture(pictureName);
        CheckText(mayBeCut);
    }

    /// <summary>Checks the text in each language, and ends with the picture in the language that was shown.</summary>
    public void InspectInEveryLanguage(string pictureName, params string[] mayBeCut)
    {
        Seconds(0.6);
        var shown = Localization.Language;
        foreach (var language in new[] { "fr", "ja", "es", "no" })
        {
            Localization.Language = language;
            Frames(2);
            CheckText(mayBeCut);
        }
        // The picture and the check after it are of the language the journey chose.
        Localization.Language = shown;
        Frames(2);
        Inspect(pictureName, mayBeCut);
    }

    private static IEnumerable<string> FaultsOf(Label label, Label[] all, string[] mayBeCut)
    {
        var (rect, clip) = (label.Rect.ScreenRect, label.Rect.ScreenClip.Inflate(1));
        var scrolls = label.GetComponentInParent<ScrollView>() != null;
        var isTyped = label.GetComponentInParent<InputField>()?.label == label;
        if (label.Layout.IsCut && !mayBeCut.Any(start => label.Text.StartsWith(start, StringComparison.Ordinal)))
            yield return "is cut";
        if (!isTyped
            && (rect.X < clip.X || rect.Max.X > clip.Max.X || (!scrolls && (rect.Y < clip.Y || rect.Max.Y > clip.Max.Y))))
            yield return "is clipped";
        if (label.Layout.Characters.ToArray().Any(character => character.Glyph is { IsMissing: true }))
            yield return "lacks a glyph";
        if (!isTyped && UntranslatedText().IsMatch(label.Text))
            yield return "is not translated";
        // A tooltip stands over the screen on purpose, on a face of its own.
        var floats = label.GetComponentInParent<TooltipView>() != null;
        foreach (var other in all.TakeWhile(other => other != label && !floats)
            .Where(other => other.GetComponentInParent<TooltipView>() == null && !InkOf(other).Intersect(InkOf(label)).IsEmpty))
        {
            if (other.Rect.GetComponentInParent<Canvas>() == label.Rect.GetComponentInParent<Canvas>())
                yield return $"overlaps \"{other.Text}\"";
        }
    }

    // A bare term, or a parameter that was never filled in.
    [GeneratedRegex(@"^[a-z]+(_[a-z]+)+$|\{\[\w+\]\}")]
    private static partial Regex UntranslatedText();

    /// <summary>The part of the screen that a label's characters cover.</summary>
    private static Rect InkOf(Label label)
    {
        var left = label.Layout.Characters.ToArray().Select(character => character.X).DefaultIfEmpty().Min();
        var ink = new Rect((label.TextOrigin + new Vector2(left, 0)) * Canvas.Scale, label.Layout.Size * Canvas.Scale);
        return ink.Inflate(-1).Intersect(label.Rect.ScreenClip);
    }

    private static bool Shows(Label label, string text) =>
        label.Text == text || (Localization.Terms.ContainsKey(text) && label.Text == Localization.Translate(text));

    private static T? Usable<T>(string name)
        where T : Selectable
    {
        var controls = WidgetSystem.Shown.ToArray().Select(widget => widget.GetComponent<T>()).OfType<T>().Where(c => c.IsUsable)
            .ToArray();
        return controls.LastOrDefault(control => control.Name == name)
            ?? controls.LastOrDefault(control => control.GetComponentsInChildren<Label>().Any(label => Shows(label, name)));
    }

    private static bool IsWithinReach(Selectable control)
    {
        var (centre, clip) = (control.Rect.ScreenRect.Center, control.Rect.ScreenClip);
        if (!clip.Contains(centre))
        {
            InputEvents.MouseMove(clip.Center);
            InputEvents.Scroll(new Vector2(0, centre.Y < clip.Y ? 1 : -1));
        }
        // A dialog that has only just come out takes no click yet; a player reads it first.
        return control.Rect.Alpha > 0.99f && Pointers.Hit(centre)?.Transform.IsChildOf(control.Transform) == true
            && control.GetComponentInParent<FocusScope>() is not { IsSettling: true };
    }
}
