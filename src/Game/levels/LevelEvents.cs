namespace Brimfrost.Game;

/// <summary>The bus events of levels, their sky, lights and custom features, and of the play session.</summary>
public static class LevelEvents
{
    public static readonly BusEvent<SkyDome> SkyDomeReady = new("OnSkyDomeReady");

    /// <summary>Switches every light source of the level on or off.</summary>
    public static readonly BusEvent<bool> SetLightSourcesOn = new("SetLightSourcesOn");

    public static readonly BusEvent<LightSourceData> SetLightSourcesData = new("SetLightSourcesData");

    /// <summary>Shows or hides the light sources' grab handles. Its broadcaster, the level editor, is still to come.</summary>
    public static readonly BusEvent<bool> SetLightSourceGrabberShown = new("SetLightSourceGrabberShown");

    public static readonly BusEvent<CustomFeature> CustomFeatureAdded = new("OnCustomFeatureAdded");

    public static readonly BusEvent<CustomFeature> CustomFeatureRemoved = new("OnCustomFeatureRemoved");

    /// <summary>An object placed (true) or taken out again (false) by a place command or its undo.</summary>
    public static readonly BusEvent<LE_CmdObjectLink, bool> PlaceObjectCmd = new("OnPlaceObjectCmd");

    /// <summary>An object deleted (true) or brought back (false) by a delete command or its undo.</summary>
    public static readonly BusEvent<LE_CmdObjectLink, bool> DeleteObjectCmd = new("OnDeleteObjectCmd");

    /// <summary>An object moved, turned or scaled by a command, as it stands now.</summary>
    public static readonly BusEvent<LE_CmdObjectLink> ObjectApplyTransformCmd = new("OnObjectApplyTransformCmd");

    public static readonly BusEvent<LE_CmdObjectLink, Color> ChangeObjectColorCmd = new("OnChangeObjectColorCmd");

    /// <summary>An object given another of its variations by a command, with the variation's index.</summary>
    public static readonly BusEvent<LE_CmdObjectLink, int> ChangeObjectVariationCmd = new("OnChangeObjectVariationCmd");

    /// <summary>Switches the spectator between the head camera and the follow camera.</summary>
    public static readonly BusEvent ToggleGoProMode = new("ToggleGoProMode");
}
