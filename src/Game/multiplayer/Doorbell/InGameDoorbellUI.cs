/*
 * Collects rings that arrive on the event bus while the component is enabled, and makes a row for
 * each waiting sender. The list and the rows change together: OnRequest adds to both, and
 * OnReplied removes from both and hides the bell once nobody waits.
 */
namespace Brimfrost.Game;

/// <summary>The bell in a private room, and behind it the players who wait. Only the master and moderators see it.</summary>
public sealed class InGameDoorbellUI : Component
{
    public InGameDoorbellRequestUI doorbellRequestTemplate = null!;
    public RectTransform doorbellRequestsHolder = null!;
    public Button bellIconBtn = null!;

    private readonly List<RingDoorbellRequest> requests = [];

    public void Button_BellIconPressed() => doorbellRequestsHolder.SetVisible(!doorbellRequestsHolder.SceneObject.ActiveSelf);

    protected override void Awake()
    {
        doorbellRequestTemplate.SceneObject.SetActive(false);
        SetShown(false);
    }

    protected override void OnEnable() => EventBus.AddListener(MultiplayerEvents.DoorbellRequestReceived, OnRequest);

    protected override void OnDisable() =>
        EventBus.RemoveListener(MultiplayerEvents.DoorbellRequestReceived, OnRequest);

    private void OnRequest(RingDoorbellRequest request)
    {
        if (!Network.IsMasterClient && !Login.Instance.IsModerator) return;
        // A sender who is still waiting gets no second row; once answered, the same player can
        // ring again.
        if (requests.Exists(waiting => waiting.sender == request.sender)) return;
        // Shows the bell alone, so a new ring does not unfold a holder that the player has closed.
        bellIconBtn.SetVisible(true);
        requests.Add(request);

        var row = doorbellRequestTemplate.Instantiate(doorbellRequestTemplate.Transform.Parent);
        row.SceneObject.SetActive(true);
        row.onReplied += OnReplied;
        row.Init(request);
    }

    private void OnReplied(InGameDoorbellRequestUI row)
    {
        requests.Remove(row.OriginalRequest);
        row.SceneObject.Destroy();
        SetShown(requests.Count > 0);
    }

    private void SetShown(bool shown)
    {
        bellIconBtn.SetVisible(shown);
        doorbellRequestsHolder.SetVisible(shown);
    }
}
