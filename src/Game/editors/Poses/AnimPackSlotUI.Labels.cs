namespace Brimfrost.Game;

// What a row's labels say.
public sealed partial class AnimPackSlotUI
{
    private const string GrabPrefix = "grabSlot";

    /// <summary>The arrow of a grab's direction on the grab stick, by the last digit of its slot; 0 has none.</summary>
    private static readonly string[] directions = ["", "↑", "↗", "→", "↘", "↓", "↓", "↙", "←", "↖"];

    /// <summary>A grab's number, or the state's name for the rig.</summary>
    public string GetLocalizedAnimStateName()
    {
        var state = GetAnimStateName();
        return state.StartsWith(GrabPrefix, StringComparison.Ordinal)
            ? $"{Localization.Translate("grab_slot_term")} - {state[GrabPrefix.Length..]}"
            : Localization.Translate($"{rigType}_{state}");
    }

    /// <summary>A sequence says so; any other pose gives its name.</summary>
    public static string PoseName(PoseInfo pose) => pose.parameters is { } parameters && parameters.HasPoseSequence()
        ? $"({Localization.Translate("grabselector_animation")})"
        : pose.name;

    /// <summary>
    /// The state's name and, for a grab, what the first player presses for it as bound now, on the keyboard or, once they
    /// last used a gamepad, on its grab stick: the direction, then the tweak of slots 10 to 29 with its key, each key in bold
    /// (a key such as "." is easily missed). Slots 10 and 20 are the tweak alone. The label reads rich text.
    /// </summary>
    private string StateLabel()
    {
        var name = RichText.Escape(GetLocalizedAnimStateName());
        if (!PoseNames.IsGrab(GetAnimStateName()))
            return name;
        var slot = PoseNames.GetGrabSlot(GetAnimStateName());
        var pad = InputMapping.GetPlayer(0).LastController == ControllerType.Joystick;
        var actions = GrabUtilities.GetActionNamesFromSlot(slot);
        if (slot % 10 == 0)
            return $"{name} -- {Localization.Translate(_keyMappedToLocKey, ("MAPPED_KEY", KeyOf(actions[0], pad)))}";
        var direction = pad ? Bold(directions[slot % 10]) : KeyOf(actions[0], pad);
        var key = Localization.Translate(_keyMappedToLocKey, ("MAPPED_KEY", direction));
        var tweak = slot switch
        {
            >= 20 => $" {Localization.Translate("r_tweak")} {KeyOf(actions[1], pad)}",
            >= 10 => $" {Localization.Translate("l_tweak")} {KeyOf(actions[1], pad)}",
            _ => "",
        };
        return $"{name} -- {key}{tweak}";
    }

    private static string KeyOf(string action, bool pad) => Bold(InputMapping.FindAction(action) is { } found
        ? new BindingSlot(0, pad ? ControllerType.Joystick : ControllerType.Keyboard, found.Id).FirstName
        : BindingSlot.Unbound);

    private static string Bold(string key) => $"<b>{RichText.Escape(key)}</b>";
}
