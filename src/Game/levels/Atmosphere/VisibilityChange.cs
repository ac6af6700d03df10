/*
 * Tests the renderer's bounds against the running cameras in each LateUpdate and passes the answer
 * to Report, which raises the event only when it differs from the last one.
 */
namespace Brimfrost.Game;

/// <summary>Reports when the renderer beside it comes into any camera's view, and when it has left them all.</summary>
public sealed class VisibilityChange : Component
{
    private Renderer? watched;

    [NotCopied]
    private bool isVisible;

    public event Action<bool>? OnVisibilityChanged;

    protected override void Awake()
    {
        watched = GetComponent<Renderer>();
        if (watched == null)
            Log.Error("VisibilityChange won't work since there is no renderer attached to " + Name);
    }

    protected override void LateUpdate() => Report(watched is { IsRunning: true } && IsInView(watched.Bounds));

    /// <summary>
    /// LateUpdate stops while disabled, so listeners are told here that the object is out of view.
    /// </summary>
    protected override void OnDisable() => Report(false);

    private bool IsInView(in Bounds bounds)
    {
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            var camera = Camera.Running[i];
            if (camera.CullingMask.Contains(SceneObject.Layer) && camera.Frustum.Touches(bounds))
                return true;
        }

        return false;
    }

    private void Report(bool visible)
    {
        // The assignment runs as the argument is evaluated, so isVisible is already new when
        // listeners are called.
        if (visible != isVisible)
            Guard.Raise(OnVisibilityChanged, isVisible = visible);
    }
}
