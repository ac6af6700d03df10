/*
 * Moves mainPanel to a marker's position, by tween or at once. Awake jumps to the startShown
 * state, and later calls to Animate replace whatever movement is running.
 */
namespace Brimfrost.Game;

/// <summary>Slides a panel between the anchored positions of two markers.</summary>
public sealed class AnimatedPanel : Component
{
    public float showDelay;
    public float transitionDuration = 0.3f;
    public Func<float, float> ease = Ease.InSine;
    public bool startShown;
    public RectTransform mainPanel = null!;
    public RectTransform panelShown = null!;
    public RectTransform panelHidden = null!;

    /// <summary>Changes when the panel has arrived.</summary>
    public bool IsShown { get; private set; }

    /// <param name="force">Jumps there.</param>
    public void Animate(bool show, bool force = false)
    {
        // The delay applies to showing only. With showDelay 0.5 and the default duration of 0.3,
        // IsShown turns true after 0.8 seconds, but false 0.3 seconds after a hide.
        var goal = (show ? panelShown : panelHidden).AnchoredPosition;
        Tween.KillAll(mainPanel);
        if (force)
            (mainPanel.AnchoredPosition, IsShown) = (goal, show);
        else
            mainPanel.TweenAnchoredPosition(goal, transitionDuration).SetDelay(show ? showDelay : 0).SetEase(ease)
                .OnComplete(() => IsShown = show);
    }

    protected override void Awake() => Animate(startShown, force: true);
}
