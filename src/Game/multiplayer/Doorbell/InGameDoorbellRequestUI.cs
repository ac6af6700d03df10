/*
 * Shows one ring at the door and sends the player's choice back as a room operation. Init must run
 * before either button is pressed, because it builds the response that Reply completes, sends and
 * then announces through onReplied.
 */
namespace Brimfrost.Game;

/// <summary>One player who has rung, with the two answers.</summary>
public sealed class InGameDoorbellRequestUI : Component
{
    public Label label = null!;

    private RingDoorbellResponse ringDoorbellResponse = null!;

    public event Action<InGameDoorbellRequestUI>? onReplied;

    public RingDoorbellRequest OriginalRequest { get; set; } = null!;

    public void Init(RingDoorbellRequest request)
    {
        OriginalRequest = request;
        // Carries the request's room and channel back, because the asker's lobby looks the room up
        // by both.
        ringDoorbellResponse = new RingDoorbellResponse(request.sender, request.roomIdentifier, request.chatChannelName);
        label.SetTerm("doorbell_let_in", ("SENDER", request.sender));
    }

    public void Button_OnAllow() => Reply(RingDoorbellResponse.Response.Allow);

    public void Button_OnDeny() => Reply(RingDoorbellResponse.Response.Deny);

    private void Reply(RingDoorbellResponse.Response response)
    {
        ringDoorbellResponse.response = response;
        RoomOperationManager.Instance.SendRoomOperation(ringDoorbellResponse);
        onReplied?.Invoke(this);
    }
}
