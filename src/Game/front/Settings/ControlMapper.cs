namespace Brimfrost.Game;

/// <summary>The key-binding screen: pick a field, then press what it is to be. Every change is stored at once.</summary>
public sealed class ControlMapper : Component
{
    private const float ListenSeconds = 6;
    private const float PressThreshold = 0.6f;

    /// <summary>By player. The one whose bindings are shown is not interactable.</summary>
    public Button[] playerButtons = [];

    /// <summary>A dialog that covers the screen while a press is awaited.</summary>
    public SceneObject prompt = null!;

    public Label promptTitle = null!;
    public Label promptBody = null!;

    public void ShowPlayer(int playerId)
    {
        foreach (var (index, button) in playerButtons.Index())
            button.Interactable = index != playerId;
        foreach (var field in GetComponentsInChildren<InputFieldInfo>())
            field.slot = field.slot with { PlayerId = playerId };
        Refresh();
    }

    public void Button_Rebind(InputFieldInfo field)
    {
        promptTitle.SetTerm(field.actionTerm);
        promptBody.SetTerm(field.slot.Controller == ControllerType.Keyboard ? "bindings_press_key" : "bindings_press_button");
        SetListening(true);
        StartCoroutine(DoListen(field.slot));
    }

    public void Button_Cancel()
    {
        StopAllCoroutines();
        SetListening(false);
    }

    public void Button_Reset() => Popup.Translated("are_you_sure", "bindings_reset_info")?.ShowButton("yes", () =>
    {
        InputMapping.ResetBindings();
        Refresh();
    }).ShowButton("no");

    protected override void OnEnable() => ShowPlayer(0);

    protected override void OnDisable() => SetListening(false);

    private static bool IsHeld(InputElement element) => Input.Gamepads.Any(gamepad => element.Read(gamepad) > PressThreshold);

    // They open the in-game menu, and no binding may take that away.
    private static bool Cancels(InputElement element) => element == Key.Escape || element == GamepadButton.Start;

    private IEnumerator DoListen(BindingSlot slot)
    {
        var candidates = InputElement.All.Where(element => element.Controller == slot.Controller || Cancels(element)).ToArray();

        // What is down already, such as the button that picked the field, counts only when it is pressed anew.
        var stale = candidates.Where(IsHeld).ToHashSet();
        var pressed = -1;
        yield return Wait.Until(
            () =>
            {
                stale.RemoveWhere(element => !IsHeld(element));
                return (pressed = Array.FindIndex(candidates, element => IsHeld(element) && !stale.Contains(element))) >= 0;
            },
            ListenSeconds);

        if (pressed >= 0)
        {
            if (!Cancels(candidates[pressed]))
                slot.Assign(candidates[pressed]);
            Refresh();
            yield return Wait.Until(() => !IsHeld(candidates[pressed]), ListenSeconds);
        }

        SetListening(false);
    }

    private void SetListening(bool listening) => prompt.SetActive(InputMapping.IsSuspended = listening);

    private void Refresh() => Array.ForEach(GetComponentsInChildren<InputFieldInfo>(), field => field.Refresh());
}
