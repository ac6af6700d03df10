namespace Brimfrost.Assets;

/// <summary>The sky dome that the gear painter paints from inside, as a rider will see it.</summary>
internal static class PaintableSkyTemplate
{
    // As large as the skies that ship with the game: about six texels a degree round the horizon.
    private const int Width = 2048, Height = 1024;

    public static void Register() => Resources.Register(GearSkyDome.ResourcePath, () => Template.Build(() =>
    {
        var root = new SceneObject(GearSkyDome.ResourcePath);
        var sky = root.Add(new GearSkyDome { category = GearCategory.None, brandName = "Brimfrost" });
        (sky.prefabName, sky.mergeable) = (GearSkyDome.ResourcePath, false);
        root.Add(new SkinnedMeshRenderer
        {
            Mesh = SkyDomeTemplate.Shape(),
            Material = new Material { Name = "Sky dome", Shader = Material.Unlit, MainTexture = new Texture2D(Width, Height) },
        });
        return root;
    }));
}
