namespace Brimfrost.Game;

/// <summary>One category of the outfit in the wardrobe: what is worn there, or that nothing is.</summary>
public sealed class GearSlot : Component
{
    public Label gearName = null!;
    public Label urlid = null!;
    public Button? removeBtn;
    public Button selectBtn = null!;

    /// <summary>For a slot that must always hold an item.</summary>
    public void DestroyRemoveButton()
    {
        if (removeBtn.IsAlive())
            removeBtn.SceneObject.Destroy();
        removeBtn = null;
    }
}
