using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The cream mask, the spa's last step: swiped over the face, the cream layer thickens while the
/// honey beneath fades; opaque, the step reports, the side panel slides away, the doll beams, and
/// the final sequence shows her small and glowing before the next button leads back to the
/// activities (with the make-up card open).
/// </summary>
public sealed partial class Tottie_CreamMask : TottieSwipeMask<Tottie_CreamMask>
{
    public SceneObject? indicator;
    public Image? hunnymask1, hunnymask2, hunnymask3, hunnymask4, hunnymask5, hunnymask6;
    public float fade = 1f;
    public SceneObject? sidepanal;
    public SceneObject? Particals;
    public bool isComplete;
    public RectTransform? CharTransrom;
    public SceneObject? finalParticle;
    public SceneObject? nextBtn;
    public int num;

    public const float FadeStep = 0.006f, LayerFade = 0.1f;

    /// <summary>Where the side panel slides to (x from the screen's centre, just past the right edge).</summary>
    public const float SidePanelAway = 1689f;

    public static readonly Vector3 FinalPlace = new(35, -257, 0);
    public const float FinalScale = 0.3666183f;
    public const float FirstWait = 3.5f, Shrink = 0.5f, GlowWait = 1f, NextWait = 3f;

    /// <summary>Stored once the spa's end has been reached (this sub-game's own first-time key).</summary>
    public const string FirstTimeKey = "Tottie_FirstTime";

    private bool leaving;

    private IEnumerable<Image?> Layers => [hunnymask1, hunnymask2, hunnymask3, hunnymask4, hunnymask5, hunnymask6];

    protected override void Pressed()
    {
        if (Alive(indicator)) indicator.SetActive(false);
    }

    protected override void Released()
    {
        if (Alive(indicator) && !isComplete) indicator.SetActive(true);
    }

    public override void ondraging()
    {
        if (isComplete) return;
        PlayRub();
        AddAlpha();
        fade -= FadeStep;
        foreach (var l in Layers) if (Alive(l)) l.FadeTo(fade, LayerFade);
        if (Alive(fill)) fill.fillAmount = Alpha;
        if (Alpha < 1f) return;
        if (Alive(HandMask)) HandMask.sceneObject.SetActive(false);
        isComplete = true;
        TottieReports.Report(TottieReports.Season, TottieReports.Activity, "faceCream_mask", "Complete");
        if (Alive(fill)) fill.fillAmount = 1f;
        if (Alive(indicator)) Destroy(indicator);
        if (Alive(loadingbar)) loadingbar.SetActive(false);
        SwapObjects();
        if (Alive(sidepanal) && sidepanal.transform is RectTransform panel)
            Tweens.To(() => panel.anchoredPosition.x, x => panel.anchoredPosition = new Vector2(x, panel.anchoredPosition.y), SidePanelAway, 0.3f).SetTarget(panel);
        if (Alive(Tottie_SpaScene.Instance)) Tottie_SpaScene.Instance.PlayExpresionAnim(6, 1f, "", 0f, false);
        PlayDone();
        if (Alive(Particals)) Particals.SetActive(true);
        StartRoutine(FinalCaller());
    }

    public IEnumerator FinalCaller()
    {
        yield return WaitFor.Seconds(FirstWait);
        if (Alive(CharTransrom))
        {
            var ch = CharTransrom;
            Tweens.To(() => ch.anchoredPosition, v => ch.anchoredPosition = v, new Vector2(FinalPlace.x, FinalPlace.y), Shrink).SetEase(Ease.Linear).SetTarget(ch);
            ch.Scale(new Vector3(FinalScale, FinalScale, FinalScale), Shrink).SetEase(Ease.Linear);
        }
        yield return WaitFor.Seconds(GlowWait);
        if (Alive(finalParticle)) finalParticle.SetActive(true);
        yield return WaitFor.Seconds(NextWait);
        if (Alive(nextBtn)) nextBtn.SetActive(true);
    }

    /// <summary>The next button: the spa is done, the make-up card opens, back to the activities.</summary>
    public void movetonext()
    {
        if (leaving) return;
        leaving = true;
        if (Alive(nextBtn)) nextBtn.SetActive(true);
        Prefs.SetInt(FirstTimeKey, 1);
        string key = Prefs.GetInt("Season") == 0 ? "MakeupScenesum" : "MakeupScenefall";
        num = Prefs.GetInt(key);
        if (num != 1) Prefs.SetInt(key, num + 1);
        int doll = Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance.SelectedChar : 0;
        Prefs.SetInt(TottieKeys.CardKey(doll, 2), 1);
        Tottie_loadingScene.sceneToBeLoad = TottieKeys.SceneSelection;
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Switch_Scene_AssetBundle(TottieKeys.Bundle, TottieKeys.Loading);
    }
}
