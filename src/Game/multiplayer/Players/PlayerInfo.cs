/*
 * Holds the widgets that PlayerList fills and connects anew for each selected player.
 */
namespace Brimfrost.Game;

/// <summary>The widgets of the selected player's panel.</summary>
public sealed class PlayerInfo : Component
{
    public Label playerNameText = null!;
    public Button spectateButton = null!;
    public Button tryGrabsBtn = null!;
    public Label tryGrabsBtnText = null!;
    public Button goToBtn = null!;
    public Button privateChatBtn = null!;
    public Button kickBtn = null!;
    public Button permaKickBtn = null!;
    public Button chatBanBtn = null!;
    public Button moderateGearBtn = null!;
    public Label chatBanBtnText = null!;

    /// <summary>
    /// The label names what a press will do, not the present state: a muted player gets "unmute".
    /// </summary>
    public void DetermineChatBanButtonText(bool isMuted) => chatBanBtnText.SetTerm(isMuted ? "unmute" : "mute");
}
