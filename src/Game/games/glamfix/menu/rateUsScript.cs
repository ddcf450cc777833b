using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The rate-us panel of the make-over game's settings: it fades up, the stars start twinkling a
/// second later and the panel takes taps a second after that. A star fills the stars up to it and
/// the panel closes half a second later. The rating is neither stored nor sent.
/// </summary>
public sealed partial class rateUsScript : Behaviour
{
    public CanvasGroup? rateUsPanel;
    public Animator? starsAnim;
    public SceneObject?[] filledStars = [];
    public Animator? rateUsAnim;

    public const float CloseSeconds = 1f;

    public void showRateUsPanel()
    {
        if (Alive(rateUsAnim)) rateUsAnim.enabled = true;
        if (!Alive(rateUsPanel)) return;
        Tweens.Kill(rateUsPanel);
        rateUsPanel.alpha = 1f;
        rateUsPanel.interactable = false;
        rateUsPanel.blocksRaycasts = true;
        foreach (var star in filledStars)
            if (Alive(star)) star.SetActive(false);
        rateUsPanel.sceneObject.SetActive(true);
        Invoke(nameof(after_showed), 1f);
    }

    public void after_showed()
    {
        if (Alive(starsAnim))
        {
            starsAnim.Rebind();
            starsAnim.enabled = true;
        }
        HelperFunctions.Invoke(this, () => { if (Alive(rateUsPanel)) rateUsPanel.interactable = true; }, 1f);
    }

    /// <summary>A star: <paramref name="starsCount"/> is the 0-based index of the star pressed.</summary>
    public void starsBtnFun(int starsCount)
    {
        if (Alive(rateUsPanel)) rateUsPanel.interactable = false;
        if (Alive(starsAnim))
        {
            starsAnim.Rebind();
            starsAnim.enabled = false;
        }
        for (int i = 0; i < filledStars.Length; i++)
            if (Alive(filledStars[i])) filledStars[i]!.SetActive(i <= starsCount);
        HelperFunctions.Invoke(this, closeRateUsPanelFun, 0.5f);
    }

    public void closeRateUsPanelFun()
    {
        if (Alive(rateUsAnim)) rateUsAnim.enabled = false;
        if (!Alive(rateUsPanel)) return;
        var panel = rateUsPanel;
        panel.interactable = false;
        Tweens.To(() => panel.alpha, a => panel.alpha = a, 0f, CloseSeconds).SetTarget(panel).SetUpdate(true)
            .OnComplete(() => { if (Alive(panel)) panel.sceneObject.SetActive(false); });
    }
}
