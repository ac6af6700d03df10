/*
 * Gathers the features announced by CustomFeatureAdded under its own transform, and in each Update
 * shows or hides their content by comparing their distance from the player cameras with
 * distanceAllowed.
 */
namespace Brimfrost.Game;

/// <summary>Shows custom features only near a player's camera.</summary>
public sealed class InGameCustomFeatureManager : Component
{
    public float distanceAllowed = 135;

    private readonly List<CustomFeature> customFeatures = [];

    protected override void OnEnable() => EventBus.AddListener(LevelEvents.CustomFeatureAdded, OnCustomFeatureAdded);

    protected override void OnDisable() => EventBus.RemoveListener(LevelEvents.CustomFeatureAdded, OnCustomFeatureAdded);

    protected override void Update()
    {
        foreach (var feature in customFeatures)
        {
            // Destroyed features stay in the list and are passed over here.
            if (feature.IsAlive())
                feature.SetVisible(PlayerCameras.DistanceTo(feature.Transform.Position) < distanceAllowed);
        }
    }

    private void OnCustomFeatureAdded(CustomFeature feature)
    {
        // The pool's copy is the source of later instances, so it stays where it is.
        if (feature.IsPooledObj)
            return;

        feature.Transform.SetParent(Transform);
        customFeatures.Add(feature);
    }
}
