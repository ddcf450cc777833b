using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.MyFunctions;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The daily gift panel: one spin of the prize wheel per opening, the prize paid into the stylist's
/// coins, one more spin for a rewarded video, and the close button (kept usable whenever the wheel
/// is not turning, so the panel can always be left).
/// </summary>
public sealed partial class Ateliera_CasinoSlotController : Behaviour
{
    public Text? coinText;
    public Button? spinBttn, extraSpinBttn;
    public SceneObject? coinsParticles;
    public SceneObject? dailyGiftPanel, watchVideoDialogue, closeButton;
    public Ateliera_SpinWheel? wheel;

    /// <summary>The gift reels, which roll while the wheel turns.</summary>
    public Ateliera_DailyGiftSlotScript?[] reels = [];

    public bool hasSpinned;
    public bool canSpin = true;
    public bool rewardedBtnClicked;

    /// <summary>Prize of the last spin.</summary>
    public static int rewardedCoins;
    public static bool spinNow;
    public static bool showResult;

    private static void Play(S s, float v = 1f) => Ateliera_AudioManager.instance?.PlaySound(s, v);

    protected override void OnStart()
    {
        if (Alive(wheel)) wheel.Spun += OnWheelStopped;
        else Log.Warning("The daily gift panel has no wheel to spin");
    }

    protected override void OnDestroyed()
    {
        if (Alive(wheel)) wheel.Spun -= OnWheelStopped;
    }

    private void OnWheelStopped(int slot, int prize)
    {
        rewardedCoins = prize;
        showResult = true;
        Log.Info("Prize: " + prize.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnEnabled()
    {
        hasSpinned = false;
        if (Alive(coinText)) coinText.text = Ateliera_GameData.GetCoins().ToString(CultureInfo.InvariantCulture);
        canSpin = MyPrefsValues.GetCanSpin();
        spinNow = false;
        if (Alive(extraSpinBttn)) extraSpinBttn.sceneObject.SetActive(false);
        if (Alive(spinBttn))
        {
            spinBttn.sceneObject.SetActive(true);
            spinBttn.interactable = canSpin;
        }
        SetClose(true);
    }

    protected override void OnUpdate()
    {
        foreach (var r in reels)
            if (Alive(r)) r.spin = SpinWheel.spinning;
        if (showResult)
        {
            ShowGivenNumber();
            showResult = false;
        }
        if (spinNow && canSpin)
        {
            Play(S.SpinWheelSound);
            MyPrefsValues.SetCanSpin(0);
            SpinWheel.startSpin = true;
            if (Alive(spinBttn)) spinBttn.interactable = false;
            canSpin = false;
        }
    }

    public void SpinBttn()
    {
        Play(S.SpinBtnSound);
        canSpin = true;
        spinNow = true;
        if (Alive(extraSpinBttn)) extraSpinBttn.sceneObject.SetActive(false);
        SetClose(false);
    }

    /// <summary>A finished spin: the coin burst, the extra-spin offer and the prize added to the coins.</summary>
    public void ShowGivenNumber()
    {
        PopCoinText();
        if (Alive(coinsParticles)) coinsParticles.SetActive(true);
        Ateliera_TimerScriptSpinWheel.dailyGiftStartPoping = true;
        if (Alive(extraSpinBttn))
        {
            extraSpinBttn.sceneObject.SetActive(true);
            var t = extraSpinBttn.transform;
            t.localScale = Vector3.one;
            t.PunchScale(new Vector3(0.5f, 0.5f, 0), 1f, 1, 1f).SetTarget(t);
        }
        Ateliera_GameData.SetCoins(rewardedCoins);
        if (Alive(coinText)) coinText.text = Ateliera_GameData.GetCoins().ToString(CultureInfo.InvariantCulture);
        Ateliera_Managers.instance?.uiManager?.UpdateCoinsTexts();
        canSpin = false;
        Play(S.ItemUnlocked);
        Play(S.Cheer);
        SpinWheel.spinning = false;
        hasSpinned = true;
        SetClose(true);
    }

    /// <summary>One more spin for a rewarded video; the close button stays usable while it is asked for.</summary>
    public void ExtraSpinBttn()
    {
        spinNow = false;
        canSpin = false;
        if (rewardedBtnClicked) return;
        if (AtelieraAds.HasRewarded)
        {
            rewardedBtnClicked = true;
            AtelieraAds.Rewarded(AtelieraPlacements.ExtraSpinBtn, GiveRewardInCasino, () => rewardedBtnClicked = false);
        }
        else
        {
            Ateliera_Managers.instance?.uiManager?.OpenVideoNotAvailable();
            Log.Info("No Ad available, please try again");
        }
    }

    /// <summary>The extra spin's reward: the spin button comes back.</summary>
    public void GiveRewardInCasino()
    {
        rewardedBtnClicked = false;
        if (Alive(extraSpinBttn)) extraSpinBttn.sceneObject.SetActive(false);
        if (Alive(spinBttn))
        {
            spinBttn.sceneObject.SetActive(true);
            spinBttn.interactable = true;
        }
        if (Alive(coinsParticles)) coinsParticles.SetActive(false);
        Ateliera_TimerScriptSpinWheel.isTimerOn = true;
        spinNow = false;
        canSpin = false;
        SetClose(true);
    }

    public void CloseBttn()
    {
        if (SpinWheel.spinning) return;
        if (hasSpinned) AddCoinsRewarded();
        else Log.Info("skip spin panel");
        if (Alive(dailyGiftPanel)) dailyGiftPanel.SetActive(false);
    }

    /// <summary>After a spin: the cool-down starts (from 0 when the last one had run out) and the panel closes.</summary>
    public void AddCoinsRewarded()
    {
        if (Alive(coinsParticles)) coinsParticles.SetActive(false);
        if (Ateliera_TimerScriptSpinWheel.totalTime < Ateliera_TimerScriptSpinWheel.currentTimer)
        {
            MyPrefsValues.SetCurrentTimerArm(0f);
            Ateliera_TimerScriptSpinWheel.currentTimer = 0f;
        }
        Ateliera_TimerScriptSpinWheel.isTimerOn = true;
        transform.parent?.parent?.sceneObject.SetActive(false);
    }

    public void OpenVidoeAskDialogue()
    {
        if (Alive(watchVideoDialogue)) watchVideoDialogue.SetActive(true);
    }

    private void PopCoinText()
    {
        if (!Alive(coinText)) return;
        var t = coinText.transform;
        Tweens.Kill(t);
        t.localScale = Vector3.one;
        t.PunchScale(new Vector3(0.3f, 0.3f, 0), 0.6f, 1, 1f).SetTarget(t);
    }

    private void SetClose(bool on)
    {
        var b = Alive(closeButton) ? closeButton.GetComponent<Button>() : null;
        if (Alive(b)) b.interactable = on;
    }
}
