namespace Brimfrost.Driver;

// Hold, Release, Tilt and Finger only queue their event; the others let frames pass until the game has seen all of it.
public sealed partial class GameDriver
{
    public void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            InputEvents.Key(key, down: true);
    }

    public void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            InputEvents.Key(key, down: false);
    }

    /// <summary>Presses the keys together, modifiers first, and lets go.</summary>
    public void Tap(params ReadOnlySpan<Key> keys)
    {
        Hold(keys);
        Release(keys);
        DeliverInput();
    }

    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            // Letters press their keys too, as on a real keyboard.
            var key = character.IsAscii && char.IsLetter((char)character.Value) ? (Key)(character.Value & ~32) : Key.None;
            Hold(key);
            InputEvents.Text(character.ToString());
            Release(key);
        }

        DeliverInput();
    }

    /// <summary>
    /// Types a code word of the console as a player who knows its rule does: after a character that continues no word. Earlier
    /// typing may have left the word's row part of the way, and a character that breaks a row only sets it back to the start,
    /// so the word's own first character would be lost.
    /// </summary>
    public void TypeCodeWord(string word) => Type("_" + word);

    public void ClickAt(Vector2 position, MouseButton button = MouseButton.Left)
    {
        InputEvents.MouseMove(position);
        Frame();
        InputEvents.MouseButton(button, down: true);
        InputEvents.MouseButton(button, down: false);
        DeliverInput();
    }

    public void DragMouse(Vector2 from, Vector2 to)
    {
        InputEvents.MouseMove(from);
        Frame();
        InputEvents.MouseButton(MouseButton.Left, down: true);
        DeliverInput();
        for (var step = 1; step <= 4; step++, Frame())
            InputEvents.MouseMove(Vector2.Lerp(from, to, step / 4f));
        InputEvents.MouseButton(MouseButton.Left, down: false);
        DeliverInput();
    }

    public void Finger(int id, Vector2 position, bool down = true) => InputEvents.Touch(id, position, down);

    /// <summary>The player switches to another window (false) or back: what is released meanwhile goes to the other one.</summary>
    public void SwitchWindow(bool focused)
    {
        InputEvents.WindowFocus(focused);
        DeliverInput();
    }

    /// <summary>The player puts the window away (true), as by minimising it, or brings it back.</summary>
    public void PutAway(bool minimised)
    {
        InputEvents.WindowPause(minimised);
        DeliverInput();
    }

    public void PlugGamepad(int socket = 0) => InputEvents.GamepadConnection(socket, connected: true);

    public void Hold(GamepadButton button, int socket = 0) => InputEvents.GamepadButton(socket, button, down: true);

    public void Release(GamepadButton button, int socket = 0) => InputEvents.GamepadButton(socket, button, down: false);

    public void Tap(GamepadButton button, int socket = 0)
    {
        Hold(button, socket);
        Release(button, socket);
        DeliverInput();
    }

    public void Tilt(GamepadAxis axis, float value, int socket = 0) => InputEvents.GamepadAxis(socket, axis, value);

    public void DeliverInput()
    {
        while (InputEvents.AnyWaiting)
            Frame();
        Frame();
    }
}
