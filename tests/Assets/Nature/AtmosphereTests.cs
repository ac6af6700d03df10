/*
 * Switches the atmosphere between night and day and checks the sky, fog, sun, lamps and glowing
 * cubes. The constructor sets up the handler, a main camera at the origin and a lamp template.
 * Lamp places copies of it ahead of or behind that camera, and since lamps react to the camera,
 * the tests run two frames after each change before they look.
 */
namespace Brimfrost.Assets.Tests;

public class AtmosphereTests : EngineTest
{
    private readonly AtmosphereHandler atmosphere;
    private readonly Camera camera;
    private readonly SceneObject lampTemplate = Template.Build(() => new SceneObject("Lamp"));

    public AtmosphereTests()
    {
        atmosphere = Atmosphere.Create();
        camera = new SceneObject("Camera").Add(new Camera { IsMain = true });
        LampLight.AddTo(lampTemplate.Transform, Vector3.Zero);
    }

    [Fact]
    public void Night_puts_the_sun_out_and_the_lamps_on_and_day_undoes_it()
    {
        // The lamp and the cube exist before night falls, so the handler has to reach objects
        // already in the scene.
        var lamp = Lamp(distance: 20);
        var cube = Template.Build(() => new SceneObject("Cube"));
        var glowing = cube.Add(new MeshRenderer { Material = new Material { Shader = Material.Unlit } });
        cube.Add(new ShinyLightCube { _renderer = glowing });
        var cubeRenderer = cube.Instantiate().GetComponent<MeshRenderer>()!;

        atmosphere.SetAtmosphere(RoomAtmosphere.Night);
        Frames(2);
        Assert.Equal((atmosphere.sunlessSkybox, atmosphere.NightFogColor), (RenderSettings.Skybox, RenderSettings.FogColor));
        Assert.Equal((false, true), (atmosphere._directionalLight.IsRunning, lamp._light.IsRunning));
        // The lamp is also moved under the handler's container and scaled up.
        Assert.Equal((atmosphere._lightSourcesContainer, new Vector3(50)), (lamp.Transform.Parent, lamp.Transform.LocalScale));
        Assert.Equal(Material.Unlit, cubeRenderer.Material!.Shader);

        atmosphere.SetAtmosphere(RoomAtmosphere.Normal);
        Frames(2);
        Assert.Equal((atmosphere.sunnySkybox, atmosphere.dayFogColor), (RenderSettings.Skybox, RenderSettings.FogColor));
        Assert.Equal((true, false), (atmosphere._directionalLight.IsRunning, lamp._light.IsRunning));
        // By day the cube does not merely lose its glow: it becomes a lit, black surface.
        Assert.Equal((Material.Lit, Color.Black), (cubeRenderer.Material.Shader, cubeRenderer.Material.Color));
    }

    [Fact]
    public void Each_lamp_trades_its_light_for_a_glow_with_distance_and_goes_out_when_unseen()
    {
        // Positive distances lie ahead of the camera, negative ones behind it.
        LightSource near = Lamp(60), far = Lamp(100), justPassed = Lamp(-5), behind = Lamp(-80);
        atmosphere.SetAtmosphere(RoomAtmosphere.Night);
        Frames(2);

        Assert.Equal([true, false, true], new[] { near, far, justPassed }.Select(lamp => lamp._light.IsRunning));
        // The figure fits a fall-off with squared distance against the 8000 set in Lamp: 1 - 60 *
        // 60 / 8000 = 0.55. At 100 the square, 10000, is past the limit, so the far lamp has no
        // light and its glow is at the full 0.4.
        Assert.Equal(0.55f, near._light.Color.R / near.targetLightColor.R, 0.001f);
        Assert.Equal(0.36f, near._renderers[0].Material!.Color.A, 0.001f);
        Assert.Equal(0.4f, far._renderers[0].Material!.Color.A, 0.001f);
        Assert.False(behind._light.IsRunning);

        // After the half turn the lamp at -80 is in view, and 6400 is still below 8000, so it
        // lights up while the near one goes out.
        camera.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        Frames(2);
        Assert.Equal([false, true], new[] { near, behind }.Select(lamp => lamp._light.IsRunning));
    }

    private LightSource Lamp(float distance)
    {
        var lamp = lampTemplate.Instantiate(Vector3.Forward * distance, Quaternion.Identity)
            .GetComponentInChildren<LightSource>()!;
        (lamp._maxOpacity, lamp._startShowLightDistance) = (0.4f, 8000);
        return lamp;
    }
}
