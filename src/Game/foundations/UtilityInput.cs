/*
 * Looks up the names of the keys bound to an action, by id or by name, in the first player's
 * keyboard map only.
 */
namespace Brimfrost.Game;

/// <summary>The first player's bindings, for texts that name keys.</summary>
public static class UtilityInput
{
    /// <summary>
    /// Throws at the call itself for a joystick, not on enumeration.
    /// </summary>
    public static IEnumerable<Binding> GetControllerMap(ControllerType type) => type == ControllerType.Joystick
        ? throw new NotImplementedException("Only the keyboard and the mouse have a single map.")
        : InputMapping.GetPlayer(0).GetMap(type);

    public static string[] GetIdentifierNamesFromAction(int actionId) =>
    [
        .. GetControllerMap(ControllerType.Keyboard)
            .Where(bound => bound.ActionId == actionId)
            .Select(bound => bound.Element.Name),
    ];

    /// <summary>
    /// An unknown action is looked up as id -1, so the result is empty unless a binding carries
    /// that id.
    /// </summary>
    public static string[] GetIdentifierNamesFromActionName(string actionName) =>
        GetIdentifierNamesFromAction(InputMapping.FindAction(actionName)?.Id ?? -1);
}
