namespace Brimfrost.Game;

/// <summary>
/// A developer's test of cutting a feature out of a level: in test mode, P makes every level object translucent and O gives
/// back their own look to those inside the selection cube, so that what the cube would take stands out.
/// </summary>
public sealed class FeatureExtractor : Component
{
    /// <summary>Off in a player's editor; a developer sets it in the scene.</summary>
    public bool testMode;

    public Material? transparentMaterial;

    /// <summary>An object with a collider that marks what is taken; set in the scene.</summary>
    public SceneObject? selectionCube;

    public void UpdateTestObjectExtractor()
    {
        if (!testMode || EditorKeys.IsTyping)
            return;
        if (Input.GetKeyDown(Key.P))
            MakeAllObjectsTranslucent();
        if (Input.GetKeyDown(Key.O))
            ResetObjectsWithinBounds();
    }

    public void MakeAllObjectsTranslucent()
    {
        Log.Info("Make all objects translucent");
        if (transparentMaterial == null)
            return;
        foreach (var levelObject in SceneManager.FindComponents<LE_Object>())
            levelObject.ChangeMaterial(transparentMaterial);
    }

    public void ResetObjectsWithinBounds()
    {
        Log.Info("Make all within selection cube back to normal");
        if (selectionCube?.GetComponent<Collider>() is not { } cube || ObjectSelector.BoundsOf(cube) is not { } bounds)
        {
            Log.Warning("Selection cube is null. Set it in the inspector the ghetto way. Add one to the scene by adding Feature " +
                "Extractor Selection Cube to _RootObjectMap or dragging it into the scene.");
            return;
        }

        foreach (var levelObject in ObjectSelector.Within(bounds))
            levelObject.ResetMaterial();
    }

    // The keys are read here, each frame, since nothing else in the editor calls the test.
    protected override void Update() => UpdateTestObjectExtractor();
}
