using System.Globalization;

namespace Brimfrost.Engine;

public sealed partial class InputField
{
    /// <summary>False leaves the stroke to navigation.</summary>
    internal bool Handle(KeyStroke stroke)
    {
        // Where the system gives Command+A its letter too, as X does for the Super key, the letter must not undo the command.
        if (stroke.Text != null && (Input.GetKey(Key.LeftCommand) || Input.GetKey(Key.RightCommand)))
            return IsEditing;
        if (stroke.Text is { } typed && (IsEditing || typed != " "))
        {
            Select();
            Replace(typed);
            return true;
        }
        if (!IsEditing || stroke.Key is Key.Tab or Key.Up or Key.Down or Key.Escape)
            return false;

        var (start, end) = Selection;
        switch (stroke.Key)
        {
            case Key.Enter or Key.KeypadEnter:
                Deactivate();
                Guard.Raise(Submitted, text);
                break;
            case Key.Backspace or Key.Delete:
                if (start == end)
                    MoveCaret(Neighbour(stroke.Key == Key.Delete), extend: true);
                Replace("");
                break;
            case Key.Left: MoveCaret(start < end && !Input.Shift ? start : Neighbour(forward: false), Input.Shift); break;
            case Key.Right: MoveCaret(start < end && !Input.Shift ? end : Neighbour(forward: true), Input.Shift); break;
            case Key.Home: MoveCaret(0, Input.Shift); break;
            case Key.End: MoveCaret(text.Length, Input.Shift); break;
            case Key.A when Input.Control: SelectAll(); break;
            case Key.V when Input.Control: Replace(Host.Window.Clipboard); break;
            case Key.C or Key.X when Input.Control && start < end && !IsPassword:
                Host.Window.Clipboard = text[start..end];
                if (stroke.Key == Key.X)
                    Replace("");
                break;
        }
        return true;
    }

    /// <summary>Puts text in place of the selection, as much of it as the limit allows.</summary>
    private void Replace(string typed)
    {
        if (ReadOnly)
            return;
        var (start, end) = Selection;
        typed = string.Concat(typed.TrimEnd('\r', '\n').ReplaceLineEndings(" ").Where(c => !char.IsControl(c)));
        var room = Math.Max(0, CharacterLimit - (text.Length - (end - start)));
        if (typed.Length > room)
            typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        Change(text[..start] + typed + text[end..], start + typed.Length);
    }

    /// <summary>The caret's next stop: a word on with Control, and never inside a surrogate pair or before an accent.</summary>
    private int Neighbour(bool forward)
    {
        var stops = StringInfo.ParseCombiningCharacters(text).Where(i => !Input.Control || StartsWord(i));
        return forward ? stops.FirstOrDefault(stop => stop > caret, text.Length) : stops.LastOrDefault(stop => stop < caret);

        bool StartsWord(int i) => i > 0 && !IsPassword && text[i - 1] == ' ' && text[i] != ' ';
    }
}
