namespace Brimfrost.Game;

// What a row's labels say.
public sealed partial class AnimPackSlotUI
{
    private const string GrabPrefix = "grabSlot";

    /// <summary>The arrow of a grab's direction, by the last digit of its slot; 0 has none.</summary>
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

    /// <summary>The state's name and, for a grab, the key that plays it, with the tweak of slots 10 to 29.</summary>
    private string StateLabel()
    {
        var name = GetLocalizedAnimStateName();
        if (!PoseNames.IsGrab(GetAnimStateName()))
            return name;
        var slot = PoseNames.GetGrabSlot(GetAnimStateName());
        var key = Localization.Translate(_keyMappedToLocKey, ("MAPPED_KEY", directions[slot % 10]));
        var tweak = slot switch
        {
            >= 20 => " " + Localization.Translate("r_tweak"),
            >= 10 => " " + Localization.Translate("l_tweak"),
            _ => "",
        };
        return $"{name} -- {key}{tweak}";
    }
}
