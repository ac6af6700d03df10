/*
 * Moves an object's physics colliders to the layer of the chosen behaviour. The option is fixed on
 * construction and also picks the translation term that GetName looks up.
 */
namespace Brimfrost.Game;

/// <summary>Makes an object ride like snow, a slippery surface, a box or a rail.</summary>
public sealed class LE_ObjectVariationPhysicsBehaviour : LE_ObjectVariationBase
{
    /// <summary>Translation terms, in the order of <see cref="PhysicsBehaviourVariation"/>.</summary>
    public static readonly IReadOnlyList<string> NAMES =
        ["empty", "phys_behaviour_none", "phys_behaviour_slide", "phys_behaviour_box", "phys_behaviour_rail"];

    private readonly PhysicsBehaviourVariation option;

    public LE_ObjectVariationPhysicsBehaviour(PhysicsBehaviourVariation option)
    {
        this.option = option;
        // The option's number is the index here, so the enum and NAMES must keep the same order; a
        // number past the end throws.
        m_name = NAMES[(int)option];
    }

    public override string GetName() => Localization.Translate(m_name);

    public override void Apply(LE_Object levelObject)
    {
        // Layers stay untouched for the empty option, and for an object whose default index is 0
        // whatever the option.
        if (levelObject.VariationsDefaultIndex == 0 || option == PhysicsBehaviourVariation.Empty)
            return;

        foreach (var collider in levelObject.PhysicBehaviourColliders)
        {
            // Options other than these three put the collider on layer 0.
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
