/*
 * The values are indices into LE_ObjectVariationPhysicsBehaviour.NAMES, so both must keep the same
 * order.
 */
namespace Brimfrost.Game;

public enum PhysicsBehaviourVariation
{
    Empty = 0,
    None = 1,
    Slide = 2,
    Box = 3,
    Rail = 4,
}
