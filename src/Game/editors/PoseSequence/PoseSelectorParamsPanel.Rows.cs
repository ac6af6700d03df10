namespace Brimfrost.Game;

// The pack editor's rows: the panel opens in the dock of the row that was chosen, and goes home when the row goes.
public sealed partial class PoseSelectorParamsPanel
{
    /// <summary>Where the panel waits, hidden, while no row of a slot with parameters is chosen.</summary>
    [NotCopied]
    private Transform? home;

    [NotCopied]
    private AnimPackSlotUI? currentAnimPackSlotUI;

    // The row last chosen, whether or not its slot has parameters.
    [NotCopied]
    private AnimPackSlotUI? selectedRow;

    public void OnAnimPackSlotSelected(AnimPackSlotUI row)
    {
        selectedRow = row;
        OnAnimPackSlotSelected(row.GetAnimStateName(), row.GetPoseInfo());
        if (currentAnimStateName != row.GetAnimStateName() || !IsOffered)
        {
            GoHome();
            return;
        }

        currentAnimPackSlotUI = row;
        Transform.SetParent(row.parametersDock.Transform);
        GetComponent<RectTransform>()?.IgnoreLayout = false;
        ShowState();
    }

    public void OnRemovePoseFromSlot(AnimPackSlotUI row)
    {
        OnRemovePoseFromSlot(row.GetAnimStateName());
        if (row == currentAnimPackSlotUI)
            GoHome();
    }

    /// <summary>The developer switch, turned on while a row is chosen, offers that row's parameters at once.</summary>
    public void OnShowGrabSelectorParamsPanel(bool shown)
    {
        if (shown && selectedRow.IsAlive())
            OnAnimPackSlotSelected(selectedRow);
        else
            OfferFor(shown);
    }

    private void OnLoadAnimationPackIntoRows(AnimPackInfo pack)
    {
        // The rows that the panel may stand in are about to go.
        selectedRow = null;
        GoHome();
        OnLoadAnimationPack(pack);
    }

    private void GoHome()
    {
        currentAnimPackSlotUI = null;
        if (home != null && Transform.Parent != home)
            Transform.SetParent(home);

        // At home it stands outside the layout, taking no room.
        GetComponent<RectTransform>()?.IgnoreLayout = true;
    }

    private void ListenToRows(bool listen)
    {
        if (listen)
        {
            home ??= Transform.Parent;
            EventBus.AddListener(EditorEvents.LoadAnimationPack, OnLoadAnimationPackIntoRows);
            EventBus.AddListener(EditorEvents.AnimPackSlotSelected, OnAnimPackSlotSelected);
            EventBus.AddListener(EditorEvents.RemovePoseFromSlot, OnRemovePoseFromSlot);
        }
        else
        {
            EventBus.RemoveListener(EditorEvents.LoadAnimationPack, OnLoadAnimationPackIntoRows);
            EventBus.RemoveListener(EditorEvents.AnimPackSlotSelected, OnAnimPackSlotSelected);
            EventBus.RemoveListener(EditorEvents.RemovePoseFromSlot, OnRemovePoseFromSlot);
        }
    }
}
