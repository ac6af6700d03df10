namespace Brimfrost.Engine;

/// <summary>A component that lives on an object with a <see cref="RectTransform"/>.</summary>
public abstract class Widget : Component
{
    [field: NotCopied]
    public RectTransform Rect => field ??= GetComponent<RectTransform>() ?? SceneObject.Add<RectTransform>();
}
