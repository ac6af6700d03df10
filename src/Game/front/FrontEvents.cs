namespace Brimfrost.Game;

/// <summary>The bus events of the front: the cheats console and its tools.</summary>
public static class FrontEvents
{
    /// <summary>Shows or hides the log overlay.</summary>
    public static readonly BusEvent ToggleDebugger = new("OnToggleDebugger");

    public static readonly BusEvent ClearDebugger = new("OnClearDebugger");

    /// <summary>Asks for an advert in the middle of a ride. No advert plays there yet, so nothing hears it.</summary>
    public static readonly BusEvent TryStartMidRollAd = new("TryStartMidRollAd");

    /// <summary>Asks the banner to show why it is or is not shown. Nothing hears it yet.</summary>
    public static readonly BusEvent DebugDisplayBannerAdConditions = new("Debug_DisplayBannerAdConditions");

    /// <summary>The code of the language chosen in the settings. Labels follow the localisation, so nothing hears it.</summary>
    public static readonly BusEvent<string> ChangeLanguage = new("OnChangeLanguage");
}
