/*
 * Fills the lighting part of a camera's frame uniforms from the running lights and the render
 * settings. Gather picks one directional light as the sun and collects the other lights whose
 * reach touches the frustum; KeepNearestLamps then writes the nearest eight. The returned features
 * follow from that: Shadows when there is a sun, Lamps when at least one lamp was kept. The list
 * of lamps is reused, and emptied at the end of each call.
 */
namespace Brimfrost.Desktop;

/// <summary>Chooses the lights of one camera's picture.</summary>
internal sealed class Lighting
{
    // Snow throws much of the light back up, and takes the blue out of it.
    private const float GroundBounce = 0.78f;
    private const float GroundWarmth = 0.25f;

    private readonly List<(float Distance, Light Light)> lamps = [];

    /// <summary>Fills in the light and the air, and returns the shader features that they call for.</summary>
    public ShaderFeatures Gather(Camera camera, ref FrameUniforms frame)
    {
        var (eye, frustum) = (camera.Transform.Position, camera.Frustum);
        Light? sun = null;
        foreach (var light in Light.Running.Items())
        {
            var (position, reach) = (light.Transform.Position, new Vector3(light.Range));
            // The strongest directional light wins, and of equals the first found.
            if (light.Type == LightType.Directional)
                sun = sun == null || Radiance(light).LengthSquared() > Radiance(sun).LengthSquared() ? light : sun;
            else if (frustum.Touches(new Bounds(position - reach, position + reach)))
                lamps.Add((Vector3.Distance(position, eye), light));
        }

        var ambient = RenderSettings.AmbientLight.ToVector();
        frame.eye = new Vector4(eye, (float)Time.UnscaledNow);
        frame.sunDirection = new Vector4(-sun?.Transform.Forward ?? Vector3.Down, 0);
        frame.sunColor = sun == null ? ambient : Vector4.Max(Radiance(sun), ambient);
        frame.ambientSky = ambient;
        // A quarter of the way from ambient to sun, then dimmed: 0.4 and 1.0 give 0.55, then about
        // 0.43. Without a sun both ends are the ambient light.
        frame.ambientGround = Vector4.Lerp(ambient, frame.sunColor, GroundWarmth) * GroundBounce;
        frame.fogColor = RenderSettings.FogColor.ToVector() with { W = RenderSettings.Fog ? RenderSettings.FogDensity : 0 };
        frame.fogRange = new Vector4(RenderSettings.FogRange.Start, RenderSettings.FogRange.End, 0, 0);
        KeepNearestLamps(ref frame);
        return (sun == null ? 0 : ShaderFeatures.Shadows) | (frame.lampCount.X == 0 ? 0 : ShaderFeatures.Lamps);
    }

    /// <summary>
    /// Alpha is zeroed so that it adds nothing when lengths are compared.
    /// </summary>
    private static Vector4 Radiance(Light light) => light.Color.WithAlpha(0).ToVector() * light.Intensity;

    private void KeepNearestLamps(ref FrameUniforms frame)
    {
        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        frame.lampCount.X = Math.Min(lamps.Count, FrameUniforms.MaxLamps);
        // Slots past lampCount keep what an earlier call wrote, so the count must bound what is
        // read.
        for (var i = 0; i < frame.lampCount.X; i++)
        {
            var lamp = lamps[i].Light;
            // W is the inverse square of the range: a range of 10 gives 0.01.
            frame.lampPositions[i] = new Vector4(lamp.Transform.Position, 1 / (lamp.Range * lamp.Range));
            frame.lampColors[i] = Vector4.Max(Radiance(lamp), Vector4.Zero);
        }

        lamps.Clear();
    }
}
