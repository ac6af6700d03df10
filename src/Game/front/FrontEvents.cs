namespace Brimfrost.Game;

/// <summary>The bus events of the front: the cheats console and its tools.</summary>
public static class FrontEvents
{
    /// <summary>Shows or hides the log overlay.</summary>
    public static readonly BusEvent ToggleDebugger = new("OnToggleDebugger");

    public static readonly BusEvent ClearDebugger = new("OnClearDebugger");

    /// <summary>The code of the language chosen in the settings. Labels follow the localisation, so nothing hears it.</summary>
    public static readonly BusEvent<string> ChangeLanguage = new("OnChangeLanguage");
}
