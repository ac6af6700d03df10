/*
 * Switches parts of a level object on or off by the flag at the same index; a part without a flag
 * keeps its state.
 */
namespace Brimfrost.Game;

public sealed class LE_ObjectVariationActivateDeactivate : LE_ObjectVariationBase
{
    public SceneObject[] m_objs = [];
    public bool[] m_objIsActivateStates = [];

    public override void Apply(LE_Object levelObject)
    {
        foreach (var (part, active) in m_objs.Zip(m_objIsActivateStates))
            part.SetActive(active);
    }
}
