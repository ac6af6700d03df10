namespace Brimfrost.Game;

/// <summary>
/// The level editor's side of custom features: the panel of the selected feature, an edit mode in which new objects become
/// pieces of it, and the bookkeeping that repeats every edit of one copy on all the others, the pool's copy included.
/// </summary>
public sealed partial class CustomFeatureManager : Component
{
    private static CustomFeatureManager? s_instance;

    /// <summary>Every copy of each feature in the level, by id.</summary>
    private readonly Dictionary<string, List<CustomFeature>> customFeatures = [];

    private CustomFeature? previousSelectedCustomFeature;
    private CustomFeature? currentSelectedCustomFeature;

    public static CustomFeatureManager? Instance => s_instance.IsAlive() ? s_instance : null;

    /// <summary>While on, objects placed in the level become pieces of the selected feature.</summary>
    public bool IsEditMode
    {
        get;
        private set
        {
            field = value;
            ShowEditLayers();
        }
    }

    public CustomFeature? Current => currentSelectedCustomFeature.IsAlive() ? currentSelectedCustomFeature : null;

    /// <summary>The registered copies of a feature, then the pool's copy when there is one.</summary>
    public List<CustomFeature> GetCustomFeatureCopiesIncludingPooled(string urlid)
    {
        var copies = customFeatures.GetValueOrDefault(urlid)?.Where(copy => copy.IsAlive()).ToList() ?? [];
        if (CustomFeature.PooledCopy(urlid) is { } pooled)
            copies.Add(pooled);
        return copies;
    }

    public void Toggle_OnEditModeToggle(bool on)
    {
        IsEditMode = on && Current is { IsMine: true };
        editModeToggle?.SetWithoutNotify(IsEditMode);
        if (!on && Current is { } feature && LE_GUI3dObject.Instance is { } tool && tool.SelectedObject?.relatedCustomFeature == feature)
            tool.SelectObject(feature.relatedObject);
    }

    protected override void Awake()
    {
        if (Instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        s_instance = this;
        SetPanelOpen(false);
    }

    private BusListeners BusSubscriptions => field ??= new BusListeners()
        .On(LevelEvents.CustomFeatureAdded, Register)
        .On(LevelEvents.CustomFeatureRemoved, Forget)
        .On(EditorEvents.PlaceObjectCmd, OnPlaceObjectCmd)
        .On(EditorEvents.DeleteObjectCmd, OnDeleteObjectCmd)
        .On(EditorEvents.ObjectApplyTransformCmd, OnObjectApplyTransformCmd)
        .On(EditorEvents.ChangeObjectColorCmd, OnChangeObjectColorCmd)
        .On(EditorEvents.ChangeObjectVariationCmd, OnChangeObjectVariationCmd);

    protected override void OnEnable()
    {
        LE_EventInterface.OnObjectSelectedInScene += OnObjectSelected;
        LE_EventInterface.OnObjectPlaced += OnObjectPlaced;
        BusSubscriptions.AddAll();
    }

    protected override void OnDisable()
    {
        LE_EventInterface.OnObjectSelectedInScene -= OnObjectSelected;
        LE_EventInterface.OnObjectPlaced -= OnObjectPlaced;
        BusSubscriptions.RemoveAll();
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
        RestoreLayers();
    }

    private void OnObjectSelected(LE_Object? selected, LE_Object? prior)
    {
        // Arming the object tool clears the selection; in edit mode the feature stays chosen, to take the new piece.
        if (selected == null && IsEditMode && Current != null && LE_GUI3dObject.Instance?.DraggedTemplate != null)
            return;

        previousSelectedCustomFeature = currentSelectedCustomFeature;
        if (selected is { IsPartOfCustomFeature: true })
        {
            var feature = selected.relatedCustomFeature!;
            currentSelectedCustomFeature = feature;
            ShowEditLayers();
            if (!IsEditMode || !feature.IsMine || previousSelectedCustomFeature != feature)
            {
                IsEditMode = false;
                LE_GUI3dObject.Instance?.SelectObject(feature.relatedObject);
                return;
            }

            SetPanelOpen(true);
        }
        else if (selected?.GetComponent<CustomFeature>() is { } root)
        {
            if (root != previousSelectedCustomFeature)
                IsEditMode = false;
            currentSelectedCustomFeature = root;
            ShowEditLayers();
            SetPanelOpen(true);
        }
        else
        {
            currentSelectedCustomFeature = null;
            SetPanelOpen(false);
        }
    }

    /// <summary>In edit mode a new object joins the selected feature; a new feature starts out public.</summary>
    private void OnObjectPlaced(LE_Object placed)
    {
        var feature = placed.GetComponent<CustomFeature>();
        if (IsEditMode && Current is { } current && feature == null && !placed.IsPartOfCustomFeature)
        {
            current.Adopt(placed);
            ShowEditLayers();
        }

        if (feature is { IsNew: true })
            feature.currentCustomFeatureInfo.status = 1;
    }
}
