/*
 * Shows and closes the rate-us panel. Showing it activates the object, plays the opening animation
 * and swaps the banner ad for an Mrec; the close button appears half a second later and takes
 * clicks once its fade has finished. Closing hides the Mrec, switches the button off, plays the
 * closing animation and deactivates the object after another half second. The rate button opens
 * the store link, stores 1 under RateUsKey and then follows the same closing path.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The studio's rate-us panel: the game's own store page, remembered once rated so the player is not asked again.</summary>
public sealed partial class rateusPanel : Behaviour
{
    public static rateusPanel? instance;

    public Animator? panelParent;
    public Image? closeBtn;
    public float YPos, yPosUp;
    public SceneObject? rateUsPanel, blackImage;

    protected override void OnWake()
    {
        // a newer panel replaces an older one still alive
        if (Alive(instance) && !ReferenceEquals(instance, this)) Destroy(instance.sceneObject);
        instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void showRateUsPanel()
    {
        sceneObject.SetActive(true);
        if (Alive(panelParent))
        {
            panelParent.sceneObject.SetActive(true);
            panelParent.enabled = true;
            panelParent.Play("openPanel");
        }
        if (Alive(closeBtn))
        {
            // The button is disabled and made transparent before it is hidden, so the later fade
            // starts from alpha 0 and early taps do nothing.
            SetButton(false);
            HubTweens.SetAlpha(closeBtn, 0f);
            closeBtn.sceneObject.SetActive(false);
        }
        Invoke(showCloseBtn, 0.5f);
        if (AdsManager.Present)
        {
            MaxAdsManager.Instance.HideBanner();
            MaxAdsManager.Instance.ShowMrec();
        }
    }

    /// <summary>The close button fades in over a second and then answers.</summary>
    public void showCloseBtn()
    {
        if (!Alive(closeBtn)) return;
        closeBtn.sceneObject.SetActive(true);
        HubTweens.Fade(closeBtn, 1f, 1f).OnComplete(() => SetButton(true));
    }

    public void closeRateUsPanel()
    {
        if (AdsManager.Present) MaxAdsManager.Instance.HideMrec();
        if (Alive(closeBtn))
        {
            SetButton(false);
            closeBtn.sceneObject.SetActive(false);
        }
        if (Alive(panelParent) && panelParent.isActiveAndEnabled) panelParent.Play("closePanel");
        // The wait leaves the closing animation time to be seen; deactivating the object now would
        // cut it off.
        Invoke(disbaleRateUsPanel, 0.5f);
    }

    public void disbaleRateUsPanel() => sceneObject.SetActive(false);

    public void rateUsBtnFun()
    {
        AdsManager.OpenLink(Skinscript_SettingsUI.StorePage);
        Prefs.SetInt(Skinscript_levelCompleteScreen.RateUsKey, 1);
        closeRateUsPanel();
    }

    private void SetButton(bool on)
    {
        var b = Alive(closeBtn) ? closeBtn.GetComponent<Button>() : null;
        if (Alive(b)) b.enabled = on;
    }
}
