using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The level-complete screen of the drawing scene: the framed tattoo, three stars and "+200"; at
/// the end of that animation 200 cash go into the wallet and 17 coins fly to the counter, and on
/// every third day (until the player rated) the rate-us panel opens. "Claim x2" pays 200 more for a
/// watched video; both buttons lead back to the studio.
/// </summary>
public sealed partial class Skinscript_levelCompleteScreen : Behaviour
{
    public const string RateUsKey = "SkinscriptRateUs";
    public const string AdsTimerKey = "adsABTestTimer";
    public const string BonusMarker = "levelCompleteBonus";
    public const int Reward = 200;
    public const float ResultSeconds = 1.5f;
    /// <summary>The cash box while the screen is open: centred, just under the medium rectangle (750 px of the top) and above the card.</summary>
    public static readonly Vector2 CashBoxAnchor = new(0.5f, 1f), CashBoxPosition = new(0, -810);

    public RectTransform? frame;
    public RectTransform? tattooHolder;
    public RectTransform[] stars = [];
    public Text? rewardText;
    public SceneObject? claimButton, noThanksButton;
    public rateusPanel? rateUs;

    public bool rateUsArmed;
    private bool paid, leaving, opened;
    private Action? removeRoute;

    /// <summary>How often the result animation paid (exactly once per screen).</summary>
    public bool Paid => paid;

    public static int Day => mainMenu_Skinscript.DaysDone() + 1;

    /// <summary>The rate-us prompt: every third day while the player has not rated.</summary>
    public static bool ShouldArmRateUs(int day, int rated) => day % 3 == 0 && rated == 0;

    /// <summary>The no-thanks interstitial: every day for timer variants 1 to 3, from day 2 for variant 4.</summary>
    public static bool ShouldAskInterstitial(int variant, int day) => variant is 1 or 2 or 3 || (variant == 4 && day >= 2);

    public void Open(Skinscript_LevelTemplate? template)
    {
        if (opened) return;
        opened = true;
        sceneObject.SetActive(true);
        if (Alive(dontDestroyScript.instance))
        {
            // the medium rectangle takes the top of the screen: the cash box waits just under it, over the card
            dontDestroyScript.instance.placeCashBox(CashBoxAnchor, CashBoxPosition);
            dontDestroyScript.instance.enableCashBox();
        }
        if (AdsManager.Present)
        {
            // the banner would cover the screen's buttons
            MaxAdsManager.Instance.HideBanner();
            MaxAdsManager.Instance.ShowMrec();
        }
        rateUsArmed = ShouldArmRateUs(Day, Skinscript_Switches.ReadInt(RateUsKey, 0));
        if (Alive(template) && Alive(tattooHolder)) Skinscript_TattooView.Build(template, tattooHolder, 460f);
        removeRoute = Skinscript_RewardRoutes.Add(new(BonusMarker,
            () => Skinscript_GameManager.unlockItemString == BonusMarker,
            () => Skinscript_GameManager.unlockItemString = "",
            () => Alive(this) ? BonusReward : null));
        SetButtons(false);
        Animate();
    }

    protected override void OnDestroyed()
    {
        removeRoute?.Invoke();
        if (opened && Alive(dontDestroyScript.instance)) dontDestroyScript.instance.homeCashBox();
    }

    private void Animate()
    {
        if (Alive(frame))
        {
            frame.localScale = new Vector3(0.3f, 0.3f, 1f);
            frame.Scale(1f, 0.45f).SetEase(Ease.OutBack);
        }
        for (int i = 0; i < stars.Length; i++)
        {
            var star = stars[i];
            if (!Alive(star)) continue;
            star.localScale = Vector3.zero;
            star.Scale(1f, 0.3f).SetDelay(0.45f + i * 0.25f).SetEase(Ease.OutBack);
        }
        if (Alive(rewardText))
        {
            rewardText.text = "+" + Reward.ToString(CultureInfo.InvariantCulture);
            rewardText.transform.localScale = Vector3.zero;
            rewardText.transform.Scale(1f, 0.3f).SetDelay(1.15f).SetEase(Ease.OutBack);
        }
        Invoke(ResultEnded, ResultSeconds);
    }

    /// <summary>The end of the result animation: +200 once, the coin flight, the armed rate-us panel.</summary>
    public void ResultEnded()
    {
        if (paid) return;
        paid = true;
        Prefs.SetInt(dontDestroyScript.WalletKey, Skinscript_Switches.ReadInt(dontDestroyScript.WalletKey, 0) + Reward);
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.updateMyWallet();
        if (Alive(Skinscript_OverLayCalling.Instance)) Skinscript_OverLayCalling.Instance.MoveBucks();
        SetButtons(true);
        if (rateUsArmed && Alive(rateUs)) rateUs.showRateUsPanel();
    }

    private void SetButtons(bool on)
    {
        if (Alive(claimButton)) claimButton.SetActive(on);
        if (Alive(noThanksButton)) noThanksButton.SetActive(on);
    }

    /// <summary>"Claim x2": a rewarded video pays 200 more.</summary>
    public void ClaimBtnFun()
    {
        if (leaving || !paid) return;
        PlayClick();
        Skinscript_GameManager.unlockItemString = BonusMarker;
        Skinscript_GameManager.ShowRewardedVideo("level_complete_bonus");
    }

    private void BonusReward()
    {
        if (leaving) return;
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.AddBucks(Reward);
        if (Alive(Skinscript_OverLayCalling.Instance)) Skinscript_OverLayCalling.Instance.MoveBucks();
        Invoke(Leave, 1.2f);
    }

    public void NoThanksBtnFun()
    {
        if (leaving || !paid) return;
        PlayClick();
        if (ShouldAskInterstitial(Skinscript_Switches.ReadInt(AdsTimerKey, 4), Day) && Alive(GameManager_Gen.Instance))
            GameManager_Gen.Instance.ShowInterStatialAds("in_game_ad");
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.disbleCashBox();
        if (AdsManager.Present) MaxAdsManager.Instance.HideMrec();
        Leave();
    }

    private void Leave()
    {
        if (leaving) return;
        leaving = true;
        Skinscript_GameManager.isCustomerTaskDone = true;
        SceneLoader.LoadScene(Skinscript_Scenes.Studio);
    }

    private static void PlayClick()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
    }
}
