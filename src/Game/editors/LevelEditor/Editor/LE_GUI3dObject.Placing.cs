namespace Brimfrost.Game;

// Bringing a new object in from the browser: a preview follows the pointer, and a click or a release over the level places it.
public sealed partial class LE_GUI3dObject
{
    public const string PreviewName = "LE_GUI3dObject Preview Instance";
    public const string MaxReachedMessage = "max. # reached!";

    /// <summary>The layer of what rays pass through, such as the preview.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>How near a snap point must be to the pointer's spot to take a new object, in metres.</summary>
    private const float SnapReach = 4;

    private LE_Object? m_draggedTemplate;
    private string m_draggedPath = "";
    private SceneObject? m_previewInstance;
    private bool m_isObjectPlaceable;
    private (LE_Object Target, int Index)? m_snapTarget;

    public LE_Object? DraggedTemplate => m_draggedTemplate;

    /// <summary>Whether another copy may be placed: a template with a limit allows no more than that many.</summary>
    public static bool IsObjectPlaceable(LE_Object template, string name) => template.MaxInstancesInLevel <= 0 ||
        SceneManager.FindComponents<LE_Object>().Count(found => found.Name == name) < template.MaxInstancesInLevel;

    /// <summary>Arms the tool with a template, or disarms it with null.</summary>
    public void SetDraggableObject(LE_Object? template, string resourcePath)
    {
        m_previewInstance?.Destroy();
        m_previewInstance = null;
        (m_draggedTemplate, m_draggedPath) = (template, resourcePath);
        if (template == null)
        {
            LE_GUIInterface.Instance?.delegates.SetDraggableObjectMessage?.Invoke("");
            ShowSelectionState();
            return;
        }

        RemoveSelection();
        m_isObjectPlaceable = IsObjectPlaceable(template, resourcePath);
        LE_GUIInterface.Instance?.delegates.SetDraggableObjectMessage?.Invoke(m_isObjectPlaceable ? "" : MaxReachedMessage);
        ShowSelectionState();
        if (!m_isObjectPlaceable)
            return;
        m_previewInstance = template.SceneObject.Instantiate(null, copy =>
        {
            copy.Name = PreviewName;

            // The preview is no part of the level: nothing counts, snaps to or saves it.
            foreach (var part in copy.GetComponentsInChildren<LE_Object>(includeInactive: true))
                part.DestroyNow();
            foreach (var part in copy.Transform.SelfAndDescendants())
                part.SceneObject.Layer = IgnoreRaycastLayer;
            foreach (var body in copy.GetComponentsInChildren<Rigidbody>(includeInactive: true))
                body.IsKinematic = true;
        });
        m_previewInstance.SetActive(false);
    }

    /// <summary>Moves the preview under a pointer that a widget holds, as while a tile of the browser is dragged.</summary>
    public void FollowPointer(Vector2 pixel)
    {
        SetCursorPosition(pixel);
        MovePreview(overScene: !Pointers.IsOverWidget(pixel));
    }

    /// <summary>Places the armed object where a dragged tile was let go.</summary>
    public void Drop(Vector2 pixel)
    {
        FollowPointer(pixel);
        UpdatePlacing(began: false, ended: true);
    }

    private void UpdatePlacing(bool began, bool ended)
    {
        if (!ended || m_draggedTemplate == null)
            return;
        if (!m_isObjectPlaceable || m_previewInstance is not { ActiveSelf: true } preview)
            return;
        var (rotation, scale) = Randomised(m_draggedTemplate, preview.Transform.Rotation, preview.Transform.LocalScale);
        var record = m_draggedTemplate.ToRecord(isLocal: false) with
        {
            ResourcePath = m_draggedPath,
            Position = preview.Transform.Position,
            Rotation = rotation,
            Scale = scale,
            Uid = LE_Object.TakeFreeUID(),
        };
        var links = m_snapTarget is var (target, index)
            ? new Dictionary<string, int> { [$"{target.UID}_{index}"] = record.Uid }
            : null;
        var (template, path) = (m_draggedTemplate, m_draggedPath);
        if (Commands?.Add(new LE_CmdPlaceObject(record, links)) != true)
            return;
        SetDraggableObject(null, "");
        SelectObject(new LE_CmdObjectLink(record.Uid).Find());

        // With Shift the tool stays armed, for a row of the same object.
        if (Input.Shift && IsObjectPlaceable(template, path))
            SetDraggableObject(template, path);
    }

    private void MovePreview(bool? overScene = null)
    {
        if (m_previewInstance is not { } preview || Camera.Main is not { } camera || m_draggedTemplate is not { } template)
            return;
        var over = (overScene ?? IsInteractable) && CursorHit(camera, out _) is not null;
        preview.SetActive(over);
        if (!over)
            return;
        var spot = CursorHit(camera, out var normal)!.Value;
        var heading = Quaternion.Euler(0, camera.Transform.Rotation.EulerAngles.Y, 0);
        var rotation = template.IsPlacementRotationByNormal
            ? Quaternion.FromToRotation(Vector3.Up, normal) * heading
            : heading;
        m_snapTarget = template.SnapType == LE_Object.ESnapType.SNAP_TO_OBJECT ? NearestSnapPoint(spot) : null;
        if (m_snapTarget is var (target, index) && template.ObjectSnapPoints is { Length: > 0 } own)
        {
            var (at, turn) = SnapPose(target, index);
            var root = own[Math.Max(template.RootSnapPointIndex, 0)];
            rotation = turn * Quaternion.Euler(0, 180, 0) * Quaternion.Inverse(root.Rotation);
            spot = at - Vector3.Transform(root.Position, rotation);
        }
        else if (IsSnapToGrid)
        {
            spot = OnGrid(template, spot, onSnow: true);
        }

        (preview.Transform.Position, preview.Transform.Rotation) = (spot, rotation);
    }

    /// <summary>A turn and a size within the template's ranges, so that a row of rocks does not look stamped.</summary>
    private static (Quaternion Rotation, Vector3 Scale) Randomised(LE_Object template, Quaternion rotation, Vector3 scale)
    {
        var half = new Vector3(template.RotationRndEulerX, template.RotationRndEulerY, template.RotationRndEulerZ) / 2;
        half = Vector3.Max(half, Vector3.Zero);
        if (half.LengthSquared() > 1e-4f)
        {
            var turn = new Vector3(Spread(half.X), Spread(half.Y), Spread(half.Z));
            rotation *= Quaternion.Euler(turn);
        }

        if (template.UniformScaleRnd > 0)
        {
            // One amount for all the axes, so the shape keeps its proportions; an axis the object may not scale keeps its size.
            var amount = (Random.Shared.NextSingle() - 0.5f) * template.UniformScaleRnd;
            scale += new Vector3(template.IsScaleableOnX ? amount : 0, template.IsScaleableOnY ? amount : 0,
                template.IsScaleableOnZ ? amount : 0);
        }

        return (rotation, scale);

        static float Spread(float half) => (Random.Shared.NextSingle() * 2 - 1) * half;
    }

    /// <summary>
    /// The nearest corner of the object's own grid, which its offset shifts and its cell size spaces, in metres; a cell of 0
    /// or less leaves that axis free. Only an object of the 3D grid snaps its height; otherwise the point keeps its height,
    /// or sits on the snow when asked or when the object's grid is one across the snow.
    /// </summary>
    public static Vector3 OnGrid(LE_Object settings, Vector3 point, bool onSnow)
    {
        var (offset, cell) = (settings.SnapGridOffset, settings.SnapGridCellSize);
        var snapped = new Vector3(Snap(point.X, offset.X, cell.X), Snap(point.Y, offset.Y, cell.Y), Snap(point.Z, offset.Z, cell.Z));
        if (settings.SnapType == LE_Object.ESnapType.SNAP_TO_3D_GRID)
            return snapped;
        onSnow |= settings.SnapType == LE_Object.ESnapType.SNAP_TO_2D_GRID_AND_TERRAIN;
        return snapped with { Y = onSnow && Terrain.Active is { } ground ? ground.HeightAt(snapped) : point.Y };

        static float Snap(float value, float offset, float cell) =>
            cell > 0 ? offset + MathF.Round((value - offset) / cell) * cell : value;
    }

    private static (Vector3 Position, Quaternion Rotation) SnapPose(LE_Object target, int index)
    {
        var point = target.ObjectSnapPoints[index];
        return (target.Transform.TransformPoint(point.Position), target.Transform.Rotation * point.Rotation);
    }

    /// <summary>Where a snapping object could be attached now, in world space.</summary>
    private static IEnumerable<Vector3> FreeSnapPoints()
    {
        foreach (var placed in SceneManager.FindComponents<LE_Object>())
        {
            for (var i = 0; i < placed.ObjectSnapPoints.Length; i++)
            {
                if (i != placed.RootSnapPointIndex && !LE_SaveLoad.SnapLinks.ContainsKey($"{placed.UID}_{i}"))
                    yield return SnapPose(placed, i).Position;
            }
        }
    }

    /// <summary>The free snap point of a placed object nearest the spot, within reach.</summary>
    private static (LE_Object, int)? NearestSnapPoint(Vector3 spot)
    {
        (LE_Object, int)? best = null;
        var nearest = SnapReach;
        foreach (var placed in SceneManager.FindComponents<LE_Object>())
        {
            for (var i = 0; i < placed.ObjectSnapPoints.Length; i++)
            {
                if (i == placed.RootSnapPointIndex || LE_SaveLoad.SnapLinks.ContainsKey($"{placed.UID}_{i}"))
                    continue;
                var distance = Vector3.Distance(SnapPose(placed, i).Position, spot);
                if (distance < nearest)
                    (best, nearest) = ((placed, i), distance);
            }
        }

        return best;
    }

    /// <summary>Where the pointer's ray meets the level, passing through the preview.</summary>
    private Vector3? CursorHit(Camera camera, out Vector3 normal)
    {
        var (origin, direction) = camera.ScreenPointToRay(CursorPixel);
        normal = Vector3.Up;
        if (!Physics.Raycast(origin, direction, out var hit, camera.FarClip, LayerMask.AllExcept(IgnoreRaycastLayer)))
            return null;
        normal = hit.Normal;
        return hit.Point;
    }
}
