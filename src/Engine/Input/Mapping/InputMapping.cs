using System.Globalization;

namespace Brimfrost.Engine;

/// <summary>Numbered actions for two local players. The first gamepad is player 0's and the second player 1's.</summary>
public static class InputMapping
{
    private const string StoredBindingsKey = "inputBindings";

    private static readonly InputPlayer[] Players = [new(0), new(1)];
    private static InputAction?[] actionsById = [];
    private static Binding[][] defaults = [];

    /// <summary>Set while a text field has the keyboard: keys then drive only the actions that allow it.</summary>
    public static bool IsTyping { get; set; }

    /// <summary>
    /// Set while a dialog has the keys and the gamepads: they then drive only the actions that are allowed while typing.
    /// </summary>
    public static bool IsInDialog { get; internal set; }

    /// <summary>Set while a player chooses a binding: nothing drives any action.</summary>
    public static bool IsSuspended { get; set; }

    /// <summary>Gives the first gamepad to player 1, so that two can play with one keyboard and one gamepad.</summary>
    public static bool FirstGamepadGoesToSecondPlayer { get; set; }

    public static int ConnectedGamepadCount => Input.Gamepads.Count(gamepad => gamepad.IsConnected);

    public static InputPlayer GetPlayer(int id) => Players[id];

    public static InputAction? FindAction(int id) => actionsById.ElementAtOrDefault(id);

    public static InputAction? FindAction(string name)
    {
        foreach (var action in actionsById)
        {
            if (action?.Name == name)
                return action;
        }

        return null;
    }

    /// <summary>Sets the actions and each player's default bindings. Bindings that a player has saved take their place.</summary>
    public static void Define(IReadOnlyList<InputAction> actions, params Binding[][] defaultsByPlayer)
    {
        actionsById = new InputAction?[actions.Select(action => action.Id + 1).DefaultIfEmpty().Max()];
        foreach (var action in actions)
            actionsById[action.Id] = action;
        defaults = defaultsByPlayer;
        LoadBindings();
    }

    public static void SaveBindings()
    {
        foreach (var player in Players)
        {
            var entries = player.Bindings.Select(b => FormattableString.Invariant(
                $"{b.ActionId},{(int)b.Element.Kind},{b.Element.Code},{b.Sign}"));
            StoredSettings.SetString(StoredBindingsKey + player.Id, string.Join(' ', entries));
        }
    }

    public static void ResetBindings()
    {
        foreach (var player in Players)
            StoredSettings.DeleteKey(StoredBindingsKey + player.Id);
        LoadBindings();
    }

    /// <summary>
    /// Every action, key, button, stick and on-screen stick back at rest, without a release that an action would take for a
    /// press let go: for a window that lost the keyboard while a key was held, whose release it will never hear.
    /// </summary>
    public static void ResetInputAxes()
    {
        Input.Clear();
        VirtualAxes.Reset();
        foreach (var player in Players)
            player.Clear();
    }

    internal static void Sample()
    {
        Players[0].Gamepad = Players[1].Gamepad = null;
        for (int socket = 0, given = 0; socket < Input.Gamepads.Count && given < Players.Length; socket++)
        {
            if (Input.Gamepads[socket].IsConnected)
                Players[FirstGamepadGoesToSecondPlayer ? 1 - given++ : given++].Gamepad = Input.Gamepads[socket];
        }

        foreach (var player in Players)
            player.Sample(actionsById);
    }

    internal static void Reset()
    {
        IsTyping = IsInDialog = IsSuspended = FirstGamepadGoesToSecondPlayer = false;
        Define([]);
    }

    private static void LoadBindings()
    {
        foreach (var player in Players)
        {
            var entries = StoredSettings.GetString(StoredBindingsKey + player.Id).Split(' ');
            var stored = entries.Select(Parse).OfType<Binding>().ToArray();
            player.Bindings.Clear();
            player.Bindings.AddRange(stored.Length > 0 ? stored : defaults.ElementAtOrDefault(player.Id) ?? []);
        }
    }

    private static Binding? Parse(string entry)
    {
        var numbers = entry.Split(',').Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : -2);
        if (numbers.ToArray() is not [var actionId, var kind, var code, (1 or -1) and var sign] || FindAction(actionId) == null)
            return null;

        var element = new InputElement((ElementKind)kind, code);
        var exists = element.Kind == ElementKind.MouseButton || InputElement.All.Contains(element);
        return exists ? new(actionId, element, sign) : null;
    }
}
