namespace Brimfrost.Game;

// Loading and removing single items.
public sealed partial class CharacterBuilder
{
    /// <summary>
    /// Delivers the item, bound to the skeleton, or null. A packaged item in its own colours arrives within the call.
    /// </summary>
    public void LoadGear(Transform root, LoadGearSettings loadGearSettings, Action<Gear?> gear) =>
        StartCoroutine(DoLoadGear(root, loadGearSettings, gear));

    public void DestroyAllGear()
    {
        foreach (var item in gears.ToArray())
            TryDestroyGear(item);
    }

    public void TryDestroyGear(Gear? item)
    {
        gears.Remove(item!);
        if (item.IsAlive())
            item.SceneObject.Destroy();
    }

    /// <summary>A model may double as a level object; worn, it must not count as one.</summary>
    public void TryRemoveLEObject(Gear item) => item.GetComponent<LE_Object>()?.Destroy();

    private T? First<T>()
        where T : Gear => gears.OfType<T>().FirstOrDefault(item => item.IsAlive());

    private IEnumerator DoLoadGear(Transform root, LoadGearSettings settings, Action<Gear?> deliver)
    {
        SceneObject? template = null;
        var hasAnswered = false;
        StartCoroutine(GearUtilities.LoadPrefab(settings.prefabName, loaded => (template, hasAnswered) = (loaded, true)));
        while (!hasAnswered)
            yield return null;

        var item = Wear(root, template, settings);
        if (item != null && settings.urlid.Length > 0)
            yield return Repaint(item);
        if (item is { IsDestroyed: true })
            Log.Error($"The gear gameObject {item.Name} is null.");
        deliver(item.IsAlive() ? item : null);
    }

    private Gear? Wear(Transform root, SceneObject? template, LoadGearSettings settings)
    {
        if (!template.IsAlive())
        {
            Log.Error($"Couldn't get gear prefab for {settings.prefabName}.");
            return null;
        }

        // Checked before anything wakes: another player's outfit can name any packaged template.
        if (template.GetComponent<Gear>() is not { } original)
        {
            Log.Error($"The gear gameObject {template.Name} does not have a Gear component attached");
            return null;
        }

        var item = original.Instantiate(root.Parent);
        item.SceneObject.SetActive(true);
        item.Transform.ChangeLayersRecursively(defaultGearLayer);
        (item.Transform.LocalPosition, item.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        TryRemoveLEObject(item);
        item.urlid = settings.urlid;
        MeshUtility.ReassignBones(item.SkinnedMeshRenderers, root);
        return item;
    }

    /// <summary>Keeps the item black until its painted texture has come or failed, then fades it in.</summary>
    private IEnumerator Repaint(Gear item)
    {
        var hasArrived = false;
        item.SetMaterialsColor(Color.Black);
        GearUtilities.GetTexture(item.urlid, texture =>
        {
            if (texture.IsAlive() && item.IsAlive())
                item.MainTexture = texture;
            hasArrived = true;
        });
        while (!hasArrived)
            yield return null;

        item.LerpMaterialsColor(Color.Black, Color.White, fadeToBlackDuration);
        yield return Wait.Seconds(fadeToBlackDuration);
    }
}
