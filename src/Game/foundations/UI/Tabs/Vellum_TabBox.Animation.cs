/*
 * Fades the pages and buttons of a tab box as the selection moves. DoSwitchTabs and Start hand one
 * array at a time to DoRectTransformSelection, which finds the incoming widget by tabIndex and the
 * outgoing one by m_selectedIndex, then passes them to Fade. The field must therefore still hold
 * the old index during the call.
 */
namespace Brimfrost.Game;

public sealed partial class Vellum_TabBox
{
    public bool m_isPlayTabAnimOnStart = true;
    public bool m_isPlayBtnAnimOnStart = true;
    public EAnimMode m_animMode;
    public string m_fadeInAnimTab = "tab_fade_in";
    public string m_fadeOutAnimTab = "tab_fade_out";
    public string m_fadeInAnimBtn = "btn_fade_in";
    public string m_fadeOutAnimBtn = "btn_fade_out";

    public enum EAnimMode
    {
        NONE = 0,
        TAB_ONLY = 1,
        BTN_ONLY = 2,
        TAB_AND_BTN = 3,
    }

    private bool AnimatesTabs => m_animMode is EAnimMode.TAB_ONLY or EAnimMode.TAB_AND_BTN;

    public static void ResetAnimations(RectTransform?[] transforms, string animName, float clampAmount) =>
        Array.ForEach(transforms, widget => ClampAnimation(widget?.GetComponent<WidgetAnimation>(), animName, clampAmount));

    public static void ClampAnimation(WidgetAnimation? animation, string animName, float normalizedTime) =>
        animation?.Sample(animName, normalizedTime);

    /// <summary>
    /// Does nothing until passed to StartCoroutine, and StopAllCoroutines on the box that started
    /// it cancels the deactivation.
    /// </summary>
    public static IEnumerator DeactivateAfterDelay(SceneObject obj, float delay) =>
        CoroutineHelper.ActionAfterDelayCoroutine(delay, () => obj.SetActive(false));

    /// <summary>Fades the widget of the old tab out, and that of the new one in.</summary>
    /// <param name="isActivateChanged">Also deactivates the old widget once it has faded, and activates the new one.</param>
    public void DoRectTransformSelection(
        int tabIndex, RectTransform?[] transforms, string fadeInAnim, string fadeOutAnim,
        bool isActivateChanged, bool shouldAnimate)
    {
        // Going from tab 0 to 2 of four, widget 2 fades in, 0 fades out, and 1 and 3 only have
        // Interactable set. When tabIndex equals m_selectedIndex, as in Start, nothing fades out.
        for (var i = 0; i < transforms.Length; i++)
        {
            if (transforms[i] is not { } widget)
                continue;
            widget.GetComponent<Selectable>()?.Interactable = i != tabIndex;
            if (widget.GetComponent<WidgetAnimation>() is not { } animation)
            {
                if (shouldAnimate)
                {
                    Log.Error($"Vellum_TabBox: AnimateRectRectTransformSelection: object {Name} at index '{i}' ({widget.Name}) " +
                              "has no Animation component and cannot fade in or out!");
                }
            }
            else if (i == tabIndex)
            {
                // Activated before the fade, which would otherwise run on a hidden object.
                if (isActivateChanged)
                    widget.SetVisible(true);
                Fade(animation, fadeInAnim, activated: true, shouldAnimate);
            }
            else if (i == m_selectedIndex && animation.LengthOf(fadeOutAnim) is { } seconds)
            {
                // Waits for the length of the fade-out clip, so the old page stays visible while
                // it fades.
                if (isActivateChanged)
                    StartCoroutine(DeactivateAfterDelay(widget.SceneObject, seconds));
                Fade(animation, fadeOutAnim, activated: false, shouldAnimate);
            }
        }
    }

    private void Fade(WidgetAnimation animation, string clip, bool activated, bool shouldAnimate)
    {
        // Listeners hear of the change as the fade starts, not when it ends. Without animation the
        // clip is sampled at 1, its end, so the widget gets the same final look at once.
        Tell(animation.Rect, activated);
        if (shouldAnimate)
            animation.Play(clip);
        else
            ClampAnimation(animation, clip, 1);
    }
}
