namespace Brimfrost.Game;

// Choosing an object by a click or a tap. A ray that hits no collider still takes an object whose box, grown for small or
// far objects, it passes through.
public sealed partial class LE_GUI3dObject
{
    public const int SELECTION_MAX_OVERSIZE = 10;

    private void UpdateObjectSelection(bool began, bool ended)
    {
        var camera = Camera.Main;
        if (camera == null)
            return;
        if (began)
        {
            (m_cursorActionOnObject, m_lastCursorActionStartPos, m_isSelectionPossible) =
                (ObjectUnderCursor(camera), CursorPixel, true);
            return;
        }

        if (m_isCursorAction && m_isSelectionPossible)
        {
            // A press that slides or whose object slips away from under it, as when the view moves, chooses nothing.
            var moved = Vector2.Distance(CursorPixel, m_lastCursorActionStartPos) > ClickSlop * camera.PixelSize.Y;
            m_isSelectionPossible = !moved && ObjectUnderCursor(camera) == m_cursorActionOnObject;
            return;
        }

        if (!ended || !m_isSelectionPossible)
            return;
        m_isSelectionPossible = false;
        SelectObject(m_cursorActionOnObject ?? PickByOversizedBox(camera));
    }

    private LE_Object? ObjectUnderCursor(Camera camera)
    {
        var (origin, direction) = camera.ScreenPointToRay(CursorPixel);
        return Physics.Raycast(origin, direction, out var hit, PickDistance(camera), PickLayers)
            ? hit.Collider.GetComponentInParent<LE_Object>()
            : null;
    }

    /// <summary>What a click can choose: in a custom feature's edit mode, only the feature's pieces.</summary>
    private static LayerMask PickLayers =>
        IsFeatureEditMode ? CustomFeatureManager.CustomFeatureLayerMask : LayerMask.AllExcept(IgnoreRaycastLayer);

    private static bool IsFeatureEditMode => CustomFeatureManager.Instance is { IsEditMode: true };

    // The feature's pieces may lie beyond the camera's far plane, and edit mode still reaches them.
    private static float PickDistance(Camera camera) => IsFeatureEditMode ? float.PositiveInfinity : camera.FarClip;

    private LE_Object? PickByOversizedBox(Camera camera)
    {
        var (origin, direction) = camera.ScreenPointToRay(CursorPixel);
        var candidates = new List<(LE_Object Object, float Diagonal, float Miss)>();
        foreach (var placed in SceneManager.FindComponents<LE_Object>())
        {
            if (!PickLayers.Contains(placed.SceneObject.Layer) || ColliderBounds(placed) is not { } bounds)
                continue;
            var distance = Vector3.Distance(placed.Transform.Position, camera.Transform.Position);
            var (least, factor) = distance switch { > 50 => (1.5f, 2.25f), > 25 => (1f, 1.85f), > 15 => (0.5f, 1.5f), _ => (0f, 1f) };
            var size = Vector3.Max(bounds.Size, new Vector3(least));
            var grown = Vector3.Min(size * factor, bounds.Size + new Vector3(SELECTION_MAX_OVERSIZE));
            var box = new Bounds(bounds.Center - grown / 2, bounds.Center + grown / 2);
            if (!RayMeetsBox(origin, direction, box))
                continue;
            var offset = placed.Transform.Position - origin;
            var miss = (offset - direction * Vector3.Dot(offset, direction)).Length();
            candidates.Add((placed, bounds.Size.Length(), miss));
        }

        if (candidates.Count == 0)
            return null;
        var smallest = candidates.Min(candidate => candidate.Diagonal);
        return candidates.Where(candidate => candidate.Diagonal <= 1.25f * smallest).MinBy(candidate => candidate.Miss).Object;
    }

    // Drawn bounds stand in for the colliders' own, which have none; an object without colliders is never picked.
    private static Bounds? ColliderBounds(LE_Object placed) =>
        placed.GetComponentInChildren<Collider>() == null ? null : BoundsOf(placed);

    private static bool RayMeetsBox(Vector3 origin, Vector3 direction, Bounds box)
    {
        var (near, far) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, way, min, max) = (origin[axis], direction[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(way) < 1e-8f)
            {
                if (from < min || from > max)
                    return false;
                continue;
            }

            var (a, b) = ((min - from) / way, (max - from) / way);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
                return false;
        }

        return true;
    }
}
