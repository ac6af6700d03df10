namespace Brimfrost.Game;

/// <summary>One keyframe of the grab editor's strip: while it is held, the rider plays its grab slot.</summary>
public sealed class KeyFrame : Component
{
    public Label text = null!;
    public Button button = null!;

    /// <summary>The grab slot that it plays.</summary>
    public int keyFrameId;

    [NotCopied]
    private bool held;

    public void Init(int id, string animName)
    {
        keyFrameId = id;
        text.Text = animName.Length > 0 ? $"{id} · {animName}" : $"{id}";
    }

    public void Button_OnDown() => EventBus.Broadcast(EditorEvents.SelectGrabEditorKeyFrame, true, keyFrameId);

    public void Button_OnUp() => EventBus.Broadcast(EditorEvents.SelectGrabEditorKeyFrame, false, keyFrameId);

    // The button reports a press and its end, whether the pointer was let go over it or not.
    protected override void Update()
    {
        if (button.IsPressed == held)
            return;
        held = button.IsPressed;
        if (held)
            Button_OnDown();
        else
            Button_OnUp();
    }

    protected override void OnDisable()
    {
        if (held)
            Button_OnUp();
        held = false;
    }
}
