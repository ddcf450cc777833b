using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The studio's loading scene: ink drops gather into the logo over two seconds, the hub is asked
/// for an interstitial for the target half a second in, and the end of the animation opens
/// <see cref="sceneToBeLoaded"/>. From its second use in a run it shows the medium rectangle
/// while it is on the screen.
/// </summary>
public sealed partial class Skinscript_loadingScene : Behaviour
{
    public static string sceneToBeLoaded = "";
    /// <summary>How often the loading scene has opened in this run.</summary>
    public static int uses;

    public const float AdDelay = 0.5f;
    public const float AnimationSeconds = 2f;

    public RectTransform? logo;
    public RectTransform[] drops = [];
    public Text? caption;
    private bool rectangleShown, left;

    protected override void OnStart()
    {
        Time.timeScale = 1f;
        Skinscript_GlobalScript.isSceneLoaded = false;
        uses++;
        if (uses >= 2 && AdsManager.Present)
        {
            MaxAdsManager.Instance.ShowMrec();
            rectangleShown = true;
        }
        Invoke(AskForInterstitial, AdDelay);
        Animate();
    }

    private void AskForInterstitial()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds(sceneToBeLoaded);
    }

    private void Animate()
    {
        for (int i = 0; i < drops.Length; i++)
        {
            var drop = drops[i];
            if (!Alive(drop)) continue;
            float delay = 0.1f * i;
            HubTweens.AnchorX(drop, 0f, 1.1f).SetDelay(delay).SetEase(Ease.InQuad);
            HubTweens.AnchorY(drop, 0f, 1.1f).SetDelay(delay).SetEase(Ease.InQuad);
            drop.Scale(0.2f, 1.1f).SetDelay(delay).SetEase(Ease.InQuad);
        }
        if (Alive(logo))
        {
            logo.localScale = new Vector3(0.4f, 0.4f, 1f);
            Tweens.Sequence()
                .Append(logo.Scale(0.85f, 1.2f).SetEase(Ease.InOutSine))
                .Append(logo.Scale(1f, 0.35f).SetEase(Ease.OutBack))
                .AppendInterval(0.45f);
        }
        Invoke(Finish, AnimationSeconds);
    }

    /// <summary>The animation's end: the target opens (the studio when the target is missing).</summary>
    public void Finish()
    {
        if (left) return;
        left = true;
        Skinscript_GlobalScript.isSceneLoaded = true;
        string target = sceneToBeLoaded;
        if (string.IsNullOrEmpty(target) || !Runtime.Current.Scenes.Has(target))
        {
            Log.Warning($"Skinscript loading scene: no scene '{target}'; opening the studio");
            target = Skinscript_Scenes.Studio;
        }
        SceneLoader.LoadScene(target);
    }

    protected override void OnDestroyed()
    {
        // the rectangle belongs to this screen only
        if (rectangleShown && AdsManager.Present && MaxAdsManager.HasInstance) MaxAdsManager.Instance.HideMrec();
    }
}
