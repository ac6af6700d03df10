/*
 * Moves an object's listed colliders to the layer of the chosen physics behaviour. The variation's
 * name is looked up in NAMES, and its index there is the enum value that picks the layer.
 */
namespace Brimfrost.Game;

/// <summary>Makes an object ride like snow, a slippery surface, a box or a rail.</summary>
public sealed class LE_ObjectVariationPhysicsBehaviour : LE_ObjectVariationBase
{
    /// <summary>Translation terms, in the order of <see cref="PhysicsBehaviourVariation"/>.</summary>
    public static readonly string[] NAMES =
        ["empty", "phys_behaviour_none", "phys_behaviour_slide", "phys_behaviour_box", "phys_behaviour_rail"];

    public override string GetName() => Localization.Translate(m_name);

    public override void Apply(LE_Object levelObject)
    {
        // "phys_behaviour_box" stands at index 3, which is Box. An unknown name gives -1, which is
        // logged and then caught by the check against Empty.
        var option = (PhysicsBehaviourVariation)Array.IndexOf(NAMES, m_name);
        if (option < 0)
            Log.Error($"Invalid variation name: {m_name}");
        // ApplyVariation stores the index before it calls this, so variation 0 leaves the
        // colliders on the layers they have.
        if (levelObject.VariationsDefaultIndex == 0 || option <= PhysicsBehaviourVariation.Empty)
            return;

        foreach (var collider in levelObject.PhysicBehaviourColliders)
        {
            collider.SceneObject.Layer = option switch
            {
                PhysicsBehaviourVariation.Slide => Layers.Slide,
                PhysicsBehaviourVariation.Box => Layers.Box,
                PhysicsBehaviourVariation.Rail => Layers.Rail,
                _ => 0,
            };
        }
    }
}
