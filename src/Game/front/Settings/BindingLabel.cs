namespace Brimfrost.Game;

/// <summary>Each time that its label is shown, makes it name what the first player presses for an action.</summary>
public sealed class BindingLabel : Component
{
    public int actionId;
    public int sign = 1;

    /// <summary>Null for the kind of device that the player used last.</summary>
    public ControllerType? controller;

    protected override void OnEnable() => GetComponent<Label>()!.Text =
        new BindingSlot(0, controller ?? InputMapping.GetPlayer(0).LastController, actionId, sign).FirstName;
}
