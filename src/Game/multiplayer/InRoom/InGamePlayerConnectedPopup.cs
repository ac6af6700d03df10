/*
 * Announces one arrival or departure in the colour for it. Init starts everything: with the
 * default values the row keeps its alpha for 1 second, fades over 4, and destroys its object when
 * the tween completes, after 5 in all.
 */
namespace Brimfrost.Game;

/// <summary>A row that says who came or went, and fades away.</summary>
public sealed class InGamePlayerConnectedPopup : Component
{
    public CanvasGroup canvasGroup = null!;
    public Label label = null!;
    public float delayBeforeFadeStart = 1;
    public float fadeDuration = 4;
    public Color connectedColor = new(0, 1, 0);
    public Color disconnectedColor = new(1, 0, 0);

    public void Init(RoomPlayer player, bool connected)
    {
        label.SetTerm(connected ? "player_connected" : "player_disconnected", ("PLAYER_NAME", player.Nickname));
        label.Color = connected ? connectedColor : disconnectedColor;
        canvasGroup.TweenAlpha(0, fadeDuration).SetDelay(delayBeforeFadeStart).OnComplete(SceneObject.Destroy);
    }
}
