/*
 * Each enabling makes the overlay opaque, hides the ad through AtelieraAds and runs a one-second
 * linear tween on the bar, whose completion deactivates the object. Without a living fillBar no
 * tween starts, and the overlay stays until something else switches it off.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A short loading overlay: fills its bar over a second and switches itself off.</summary>
public sealed partial class Ateliera_InGame_Loading_PolicyWise : Behaviour
{
    public Image? fillBar;
    public CanvasGroup? canvasGroup;

    protected override void OnEnabled()
    {
        if (Alive(canvasGroup)) canvasGroup.alpha = 1f;
        AtelieraAds.HideMrec();
        if (!Alive(fillBar)) return;
        var bar = fillBar;
        bar.fillAmount = 0f;
        Tweens.To(() => bar.fillAmount, v => bar.fillAmount = v, 1f, 1f).SetEase(Ease.Linear).SetTarget(bar)
            .OnComplete(InGame_Loading_Off);
    }

    public void FadeAlphaToZero()
    {
        if (Alive(canvasGroup)) canvasGroup.alpha = 0f;
    }

    public void InGame_Loading_Off() => sceneObject.SetActive(false);
}
