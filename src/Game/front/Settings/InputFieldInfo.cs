namespace Brimfrost.Game;

/// <summary>A field of the key-binding screen.</summary>
public sealed class InputFieldInfo : Component
{
    public BindingSlot slot;
    public Label label = null!;

    /// <summary>Names what the slot is for.</summary>
    public string actionTerm = "";

    public void Refresh() => label.Text = string.Join("  /  ", slot.Names.DefaultIfEmpty(BindingSlot.Unbound));
}
