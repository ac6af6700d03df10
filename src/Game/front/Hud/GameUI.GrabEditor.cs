namespace Brimfrost.Game;

// The developer's grab editor over the running game.
public sealed partial class GameUI
{
    /// <summary>Holds the panels that stand over the ride while it goes on, above the rest of the display.</summary>
    public SceneObject duringGamePanels = null!;

    [NotCopied]
    public GrabEditor? grabEditor;

    /// <summary>
    /// Opens a fresh grab editor over the ride, in its in-game form: a copy of the player's rider is posed while the game goes
    /// on, and the room stays. A second call replaces the first editor.
    /// </summary>
    public void Cheat_ShowGrabEditor()
    {
        if (grabEditor.IsAlive())
            grabEditor.SceneObject.Destroy();
        if (Resources.Load<SceneObject>(GrabEditor.InGameTemplatePath) is not { } template)
        {
            Log.Error($"GameUI: there is no template \"{GrabEditor.InGameTemplatePath}\" of the grab editor.");
            return;
        }

        // Made under a sleeping parent, so that the copy knows its form before it first wakes.
        duringGamePanels.SetActive(false);
        var copy = template.Instantiate(duringGamePanels.Transform);
        copy.SetActive(false);
        var editor = grabEditor = copy.GetComponent<GrabEditor>()!;
        editor.SetAsExporter();
        duringGamePanels.SetActive(true);
        StartCoroutine(DoShowGrabEditor(editor));
    }

    private IEnumerator DoShowGrabEditor(GrabEditor editor)
    {
        yield return null;
        if (!editor.IsAlive())
            yield break;
        editor.SceneObject.SetActive(true);
        editor.Transform.LocalScale = Vector3.One;
        editor.Transform.LocalPosition = Vector3.Zero;
        if (editor.GetComponent<RectTransform>() is { } rect)
            (rect.AnchoredPosition, rect.Margin) = (Vector2.Zero, default);
        editor.Init();

        // The rest of the display would stand under the editor's tools; it comes back once the last editor has closed.
        SetMainUIVisibility(false);
        yield return Wait.Until(() => !editor.IsAlive());
        if (!grabEditor.IsAlive())
            SetMainUIVisibility(true);
    }

    private void DestroyGrabEditor()
    {
        if (grabEditor.IsAlive())
            grabEditor.SceneObject.Destroy();
    }
}
