/*
 * On being enabled, waits one frame and then sets whether each field's button can be pressed,
 * pairing the fields below this object with the flags by position. If the counts differ, it logs
 * both and leaves the buttons as they were.
 */
namespace Brimfrost.Game;

/// <summary>Locks chosen fields of the key-binding screen.</summary>
public sealed class BlockOptions : Component
{
    /// <summary>One for each field below this object, in their order.</summary>
    public bool[] interactible = [];

    protected override void OnEnable() => this.ActionAfterFrames(1, Block);

    private void Block()
    {
        var fields = GetComponentsInChildren<InputFieldInfo>();
        if (fields.Length != interactible.Length)
        {
            Log.Info("Block options --> " + Name);
            Log.Error($"The interactible list ({interactible.Length} items) should be the same length as inputFieldInfos " +
                      $"({fields.Length} items)");
            return;
        }

        if (fields.Length == 0)
            Log.Info("No InputFieldInfo detected");
        // A field without a Button is passed over but still uses up its flag.
        foreach (var (field, isOpen) in fields.Zip(interactible))
            field.GetComponent<Button>()?.Interactable = isOpen;
    }
}
