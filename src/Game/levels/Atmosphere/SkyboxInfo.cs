namespace Brimfrost.Game;

/// <summary>The colours that go with the sky of a downloaded skybox object.</summary>
[Bundled]
public sealed class SkyboxInfo : Component
{
    public Color skyboxTint;
    public Color fogColor;
    public Color ambientLightColor;

    public Color GetSkyboxTint() => skyboxTint;

    public Color GetFogColor() => fogColor;

    public Color GetAmbientLightColor() => ambientLightColor;
}
