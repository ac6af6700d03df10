namespace Brimfrost.Game;

/// <summary>
/// One place in the table of bindings: what a player presses, on one kind of device, for one direction of an action.
/// </summary>
/// <param name="Sign">-1 for the negative direction of an axis.</param>
public readonly record struct BindingSlot(int PlayerId, ControllerType Controller, int ActionId, int Sign = 1)
{
    /// <summary>Stands for a slot that nothing is bound to.</summary>
    public const string Unbound = "–";

    /// <summary>What is bound here. Escape opens the in-game menu without a binding.</summary>
    public IEnumerable<string> Names => (ActionId, Controller) == (InputActionId.Center, ControllerType.Keyboard)
        ? [((InputElement)Key.Escape).Name]
        : Bindings.Where(Holds).Select(binding => binding.Element.Name);

    public string FirstName => Names.FirstOrDefault(Unbound);

    private List<Binding> Bindings => InputMapping.GetPlayer(PlayerId).Bindings;

    /// <summary>What the first player presses for an action, on the kind of device that they used last.</summary>
    public static string NameInUse(int actionId, int sign = 1) =>
        new BindingSlot(0, InputMapping.GetPlayer(0).LastController, actionId, sign).FirstName;

    /// <summary>
    /// Makes the element this slot's only one and stores that. The riding action that had it gets this slot's old one.
    /// </summary>
    public void Assign(InputElement element)
    {
        var bindings = Bindings;
        InputElement? old = bindings.FindIndex(Holds) is >= 0 and var index ? bindings[index].Element : null;
        bindings.RemoveAll(Holds);
        foreach (var rival in bindings.FindAll(IsRival))
        {
            bindings.Remove(rival);
            if (old != null)
                bindings.Add(rival with { Element = old.Value });
        }

        bindings.Add(new Binding(ActionId, element, Sign));

        // The two players share the keyboard.
        if (Controller == ControllerType.Keyboard)
            InputMapping.GetPlayer(1 - PlayerId).Bindings.RemoveAll(IsRival);
        InputMapping.SaveBindings();

        bool IsRival(Binding other) => other.Element == element && !IsForMenus(other.ActionId);
    }

    private static bool IsForMenus(int actionId) => actionId is >= InputActionId.UIHorizontal and <= InputActionId.UICancel;

    private bool Holds(Binding binding) =>
        (binding.ActionId, binding.Sign, binding.Element.Controller) == (ActionId, Sign, Controller);
}
