namespace Brimfrost.Game;

// Edit mode as the view shows it: the feature's pieces go to a layer of their own, which alone answers a click, and the main
// camera culls by the edit mode's mask. Leaving gives every part the layer it had, since rails and boxes are told by theirs.
public sealed partial class CustomFeatureManager
{
    /// <summary>What the main camera draws in edit mode and out of it; set in the scene.</summary>
    public LayerMask editModeCullingMask = LayerMask.All;
    public LayerMask mainCameraOriginalMask = LayerMask.All;

    /// <summary>The editor's camera; the main camera when not set.</summary>
    public Camera? mainCamera;

    // Each part of the edited feature that was lifted onto the feature's layer, with the layer it came from.
    private readonly Dictionary<SceneObject, int> liftedLayers = [];

    // Whether the camera has the edit mode's mask; it is changed only as edit mode comes and goes.
    private bool m_isCullingForEditMode;

    public static LayerMask CustomFeatureLayerMask => LayerMask.Of(Layers.CustomFeatureIcon);

    /// <summary>Puts the current feature alone on the feature's layer while edit mode is on, and the camera's mask to match.</summary>
    private void ShowEditLayers()
    {
        RestoreLayers();
        if (IsEditMode && Current is { } feature)
        {
            foreach (var part in feature.Transform.SelfAndDescendants())
            {
                liftedLayers[part.SceneObject] = part.SceneObject.Layer;
                part.SceneObject.Layer = Layers.CustomFeatureIcon;
            }
        }

        if (m_isCullingForEditMode == IsEditMode || (mainCamera ?? Camera.Main) is not { } camera)
            return;
        camera.CullingMask = IsEditMode ? editModeCullingMask : mainCameraOriginalMask;
        m_isCullingForEditMode = IsEditMode;
    }

    private void RestoreLayers()
    {
        foreach (var (part, layer) in liftedLayers)
        {
            if (part.IsAlive())
                part.Layer = layer;
        }

        liftedLayers.Clear();
    }
}
