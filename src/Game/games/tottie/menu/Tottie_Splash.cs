using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The older splash: an 8-second tweened fill, then the doll selection (with no bar it stays). It
/// turns sound and music on only when the player has never chosen (the keys are absent).
/// </summary>
public sealed partial class Tottie_Splash : SplashBar
{
    public List<SceneObject> itemstoActive = new();
    public Image? spleshImageClid;
    public float TimeInSecond;
    public Routine? coroHold;
    public int count;

    protected override Image? Bar => spleshImageClid;

    protected override float SecondsToFill => 8f;

    protected override SplashFilling Filling => SplashFilling.Tween;

    protected override SplashWithoutBar WithoutBar => SplashWithoutBar.Stays;

    protected override void OnSplashStart()
    {
        if (!Prefs.HasKey(TottieKeys.SoundBgSfx)) Prefs.SetInt(TottieKeys.SoundBgSfx, 0);
        if (!Prefs.HasKey(TottieKeys.SoundSfx)) Prefs.SetInt(TottieKeys.SoundSfx, 0);
        coroHold = StartRoutine(CountTime(), nameof(CountTime));
    }

    protected override void Route() => MovetoNext();

    private IEnumerator CountTime()
    {
        while (true)
        {
            TimeInSecond += Time.deltaTime;
            yield return null;
        }
    }

    public void MovetoNext()
    {
        Tottie_GameManager.adsPlacementStr = "splash";
        TottieAds.SwitchScene(TottieKeys.Selection);
    }

    /// <summary>A quick 0.8-s fill on unscaled time, then the doll selection.</summary>
    public void MoveToZeroXAferAddCalling()
    {
        if (!Alive(spleshImageClid))
        {
            MovetoNext();
            return;
        }
        var bar = spleshImageClid;
        Tweens.Kill(bar);
        bar.FillTo(1f, 0.8f).SetEase(Ease.Linear).SetUpdate(true).OnComplete(() =>
        {
            if (Alive(bar)) bar.fillAmount = 1f;
            MovetoNext();
        });
    }

    public void LoadTheScene()
    {
        StopRoutine("ShowAds");
        TottieAds.HideMrec();
        MovetoNext();
    }
}
