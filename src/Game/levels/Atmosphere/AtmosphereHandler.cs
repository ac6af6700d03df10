/*
 * Applies the day or night look through the global render settings, and tells the level's light
 * sources by event whether to be on. SetAtmosphere chooses the path: a living sky dome is only
 * tinted, while without one SetSunEnabled sets skybox, fog, ambient light and sun together.
 */
namespace Brimfrost.Game;

/// <summary>Turns a room's atmosphere into sky, fog and sun, and switches the level's light sources.</summary>
public sealed class AtmosphereHandler : Component
{
    public Transform _lightSourcesContainer = null!;
    public Material sunnySkybox = null!;
    public Material sunlessSkybox = null!;
    public Light _directionalLight = null!;
    public Color daySkyboxTint;
    public Color dayFogColor;
    public Color dayAmbientLight;
    public Color nightSkyboxTint;
    public Color nightFogColor;
    public Color nightAmbientLight;
    public float _lightSourceScale = 50;

    public Color NightFogColor => nightFogColor;

    public void SetAtmosphere(RoomAtmosphere atmosphere) => SetAtmosphere(null, atmosphere);

    /// <summary>A sky dome takes the sky's tint of the day or the night; the skybox and the sun stay as they are.</summary>
    public void SetAtmosphere(SkyDome? skyDome, RoomAtmosphere atmosphere)
    {
        // Any other atmosphere leaves sky, fog and lights as they were.
        if (atmosphere is not (RoomAtmosphere.Normal or RoomAtmosphere.Night))
            return;

        var isDay = atmosphere == RoomAtmosphere.Normal;
        // This colour lasts only under a dome; otherwise SetSunEnabled sets the fog again below,
        // at night to nightFogColor.
        RenderSettings.FogColor = isDay ? dayFogColor : nightSkyboxTint;
        if (!isDay)
            InitLights();

        if (skyDome.IsAlive())
            skyDome.SetTint(isDay ? daySkyboxTint : nightSkyboxTint);
        else
            SetSunEnabled(isDay);
        EventBus.Broadcast(LevelEvents.SetLightSourcesOn, !isDay);
    }

    public void InitLights()
    {
        // The scale and container go out before the lights are switched on, so that listeners have
        // them by then.
        EventBus.Broadcast(LevelEvents.SetLightSourcesData, new LightSourceData(_lightSourceScale, _lightSourcesContainer));
        EventBus.Broadcast(LevelEvents.SetLightSourcesOn, true);
    }

    public void SetSunEnabled(bool on)
    {
        RenderSettings.Skybox = on ? sunnySkybox : sunlessSkybox;
        // The tint is written to the material just chosen, so the skybox must be assigned first.
        RenderSettings.Skybox.Color = on ? daySkyboxTint : nightSkyboxTint;
        RenderSettings.FogColor = on ? dayFogColor : nightFogColor;
        RenderSettings.AmbientLight = on ? dayAmbientLight : nightAmbientLight;
        _directionalLight.Enabled = on;
    }
}
