/*
 * Drives a ScrollRect's horizontal position with tweens and keeps it between visits in Prefs.
 * OnWake builds the key that OnStart reads and OnDisabled writes, so renaming this object or its
 * parent loses the stored position, and two scrollers with equal names share one.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A side scroller that slides to a position; on the main menu it returns to where the player left
/// it (stored under parent name + own name + "scrollPos").
/// </summary>
public sealed partial class Ateliera_MoveScroller : Behaviour
{
    public ScrollRect? scroller;
    public CanvasGroup? leftBtn, rightBtn;
    public Ease easeType = Ease.OutQuad;
    public float duration = 1f;
    public bool saveScrollPosition;
    private string key = "";

    public string Key => key;

    protected override void OnWake()
    {
        var parent = transform.parent;
        key = (Alive(parent) ? parent.name : "") + name + "scrollPos";
    }

    protected override void OnStart()
    {
        if (!Alive(scroller)) return;
        // Starting at the far end makes the main menu visibly slide to the stored position, or to
        // 0 when none is stored; elsewhere the scroller stays at 1.
        scroller.horizontalNormalizedPosition = 1f;
        var ui = Alive(Ateliera_Managers.instance) ? Ateliera_Managers.instance.uiManager : null;
        if (Alive(ui) && ui.isMainMenu) Slide(Prefs.GetFloat(key, 0f), duration + 1f);
    }

    public void ScrollToTheEnd(float value)
    {
        if (!Alive(scroller)) return;
        // The buttons change only once the slide completes: at position 0.25 the left one gets
        // alpha 0.25 and the right one 0.75.
        Slide(value, duration).OnComplete(() =>
        {
            if (!Alive(scroller)) return;
            float p = scroller.horizontalNormalizedPosition;
            if (Alive(leftBtn)) leftBtn.alpha = p;
            if (Alive(rightBtn)) rightBtn.alpha = 1 - p;
        });
    }

    private Tween Slide(float value, float seconds)
    {
        var s = scroller!;
        return Tweens.To(() => s.horizontalNormalizedPosition, v => s.horizontalNormalizedPosition = v, value, seconds).SetEase(easeType).SetTarget(s);
    }

    protected override void OnDisabled()
    {
        if (saveScrollPosition && Alive(scroller)) Prefs.SetFloat(key, scroller.horizontalNormalizedPosition);
    }
}
