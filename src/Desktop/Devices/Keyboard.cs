using Raylib_cs;

namespace Brimfrost.Desktop;

/// <summary>Reports keys and the text that they type, and keeps the window's own shortcuts from the game.</summary>
internal sealed class Keyboard(Action toggleFullScreen)
{
    private readonly HashSet<Key> held = [];

    public void Change(Key key, bool down)
    {
        var changed = down ? held.Add(key) : held.Remove(key);
        if (down && (key == Key.F11 || (key == Key.Enter && held.Contains(Key.LeftAlt))))
        {
            if (changed)
                toggleFullScreen();
            return;
        }

        InputEvents.Key(key, down);

        // Text comes in a queue of its own. Taking one character for each key that can type keeps it in order with the rest.
        if (down && key is < Key.Escape or (>= Key.Keypad0 and < Key.KeypadEnter) or Key.KeypadEqual && !held.Contains(Key.LeftControl))
            TypeNextCharacter();
    }

    /// <summary>For a platform without <see cref="X11Events"/>: every press, however short, and then the repeats.</summary>
    public void PollPresses()
    {
        while (Raylib.GetKeyPressed() is var code and not 0)
        {
            var key = (Key)code;
            if (!Enum.IsDefined(key))
                continue;

            if (held.Contains(key))
                Change(key, down: false);
            Change(key, down: true);
        }

        foreach (var key in held)
        {
            if (Raylib.IsKeyPressedRepeat((KeyboardKey)key))
                Change(key, down: true);
        }
    }

    /// <summary>Reports composed text, and releases that came without an event, as when the window lost the focus.</summary>
    public void CatchUp()
    {
        while (TypeNextCharacter())
        {
        }

        foreach (var key in held)
        {
            if (!Raylib.IsKeyDown((KeyboardKey)key))
                Change(key, down: false);
        }
    }

    private static bool TypeNextCharacter()
    {
        var codePoint = Raylib.GetCharPressed();
        if (codePoint != 0)
            InputEvents.Text(char.ConvertFromUtf32(codePoint));
        return codePoint != 0;
    }
}
