namespace Brimfrost.Game;

/// <summary>One of the forms that a level object can take.</summary>
public abstract class LE_ObjectVariationBase
{
    public string m_name = "Enter variation name here..";

    public virtual string GetName() => m_name;

    public abstract void Apply(LE_Object levelObject);
}
