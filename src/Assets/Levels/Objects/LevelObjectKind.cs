namespace Brimfrost.Assets;

/// <summary>
/// One entry of the catalogue. An object that is ridden lies along +z with its origin on the snow where the ride begins;
/// whatever touches the ground reaches some way below it.
/// </summary>
internal sealed class LevelObjectKind(string path, Action<ObjectModel> author)
{
    private readonly Lazy<SceneObject> template = new(() => Engine.Template.Build(() =>
    {
        var model = new ObjectModel(path);
        author(model);
        return model.Finish();
    }));

    /// <summary>Saved levels name their objects by it, so it must never change.</summary>
    public string Path => path;

    public SceneObject Template => template.Value;

    /// <param name="color">Null takes the template's colour.</param>
    public LevelObjectRecord At(Vector3 position, Quaternion rotation, Color? color = null, Vector3? scale = null) =>
        new(path, position, rotation, scale ?? Vector3.One)
        {
            Color = Template.GetComponent<LE_Object>() is { IsWithColorProperty: true } own ? color ?? own.ColorProperty : null,
        };
}
