namespace Brimfrost.Assets;

/// <summary>The sky that the site offers by the name "starfield": a deep blue night thick with stars, and a pale moon.</summary>
internal static class Starfield
{
    public const string Path = "level/skybox/{version}/{platform}/starfield";

    public static SceneObject Create()
    {
        var sky = new SkyStyle { Stars = 2.4f, DiscColor = new Color(0.9f, 0.94f, 1, 0.35f), DiscRadius = 1.2f };
        var owner = new SceneObject("starfield");

        // A bundle keeps a material only on a mesh. The template is never placed, so the quad is never seen.
        var quad = new MeshBuilder().Polygon(Vector3.Zero, Vector3.UnitX, new Vector3(1, 0, 1), Vector3.UnitZ).Build("Sky holder");
        owner.Add(new MeshRenderer { Mesh = quad, Material = new Material { Name = "Starfield", Color = Color.Hex(0x040822), Sky = sky } });
        owner.Add(new SkyboxInfo
        {
            skyboxTint = Color.Hex(0x040822),
            fogColor = Color.Hex(0x17264F),
            ambientLightColor = new Color(0.32f, 0.4f, 0.62f),
        });
        return owner;
    }
}
