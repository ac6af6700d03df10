/*
 * Answers the light-sources event while enabled: a false value replaces the cube's material with a
 * new lit one in _lightOffColor, and a true value leaves the current material alone.
 */
namespace Brimfrost.Game;

/// <summary>A glowing cube that goes dark by day.</summary>
public sealed class ShinyLightCube : Component
{
    public MeshRenderer _renderer = null!;
    public Color _lightOffColor = Color.Black;

    protected override void OnEnable() => EventBus.AddListener(LevelEvents.SetLightSourcesOn, SetLightOn);

    protected override void OnDisable() => EventBus.RemoveListener(LevelEvents.SetLightSourcesOn, SetLightOn);

    private void SetLightOn(bool on)
    {
        if (!on)
            _renderer.Material = new Material { Shader = Material.Lit, Color = _lightOffColor };
    }
}
