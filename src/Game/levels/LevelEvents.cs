namespace Brimfrost.Game;

/// <summary>The bus events of levels, their sky, lights and custom features, and of the play session.</summary>
public static class LevelEvents
{
    public static readonly BusEvent<SkyDome> SkyDomeReady = new("OnSkyDomeReady");

    /// <summary>The sky that a dome brought by a level names, by urlid; the level editor's panel shows it.</summary>
    public static readonly BusEvent<string> SkyDomeNamed = new("OnSkyDomeNamed");

    /// <summary>Switches every light source of the level on or off.</summary>
    public static readonly BusEvent<bool> SetLightSourcesOn = new("SetLightSourcesOn");

    public static readonly BusEvent<LightSourceData> SetLightSourcesData = new("SetLightSourcesData");

    /// <summary>Shows or hides the light sources' grab handles. Its broadcaster, the level editor, is still to come.</summary>
    public static readonly BusEvent<bool> SetLightSourceGrabberShown = new("SetLightSourceGrabberShown");

    public static readonly BusEvent<CustomFeature> CustomFeatureAdded = new("OnCustomFeatureAdded");

    public static readonly BusEvent<CustomFeature> CustomFeatureRemoved = new("OnCustomFeatureRemoved");

    /// <summary>Switches the spectator between the head camera and the follow camera.</summary>
    public static readonly BusEvent ToggleGoProMode = new("ToggleGoProMode");
}
