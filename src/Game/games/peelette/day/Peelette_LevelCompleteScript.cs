using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The level-complete screen: it opens when the cut-scene's tasks are done, its needle swings over
/// the reward meter, and it closes once through either button. "No thanks" pays 100 coins, brings
/// the top bar back and hands over to the diary a second later; the video claim pays what the
/// needle points at (2 coins before it reaches a zone) and hands over at once, without the top bar.
/// Either way <see cref="Peelette_GameManager.OnLevelCompleteScreenClosed"/> is raised once.
/// </summary>
public sealed partial class Peelette_LevelCompleteScript : Behaviour
{
    public const string NoThanksLog = "Claim 1x spawn coins:100";
    public const string ClaimPlacement = "300Coins";

    public SceneObject? GameoverUi;
    public Animator? levelCompleteUiAnimator, meterNeedleAnimator;
    public Transform? coinsStartingPos_100, coinsStartingPos_300;
    public Text? rewardMultiplierText;
    public int currentLevelCoinsEarned = 100;
    /// <summary>What the claim pays: 2 until the needle first touches a zone.</summary>
    public int rewardMultiplierCounter = 2;
    public bool rewardedAdClicked;

    private bool closed;

    protected override void OnWake()
    {
        if (Alive(GameoverUi)) levelCompleteUiAnimator = GameoverUi.GetComponent<Animator>();
    }

    protected override void OnStart() => Peelette_AppConstants.noThanksBtnClicked = false;

    protected override void OnEnabled() => Peelette_GameManager.OnEnvironmentWorkingComplete += LevelComplete;

    protected override void OnDisabled() => Peelette_GameManager.OnEnvironmentWorkingComplete -= LevelComplete;

    public void LevelComplete()
    {
        Play(s => s.confettiSound);
        if (Alive(GameoverUi)) GameoverUi.SetActive(true);
    }

    public void UpdateRewardMultiplier(int value)
    {
        if (Alive(rewardMultiplierText)) rewardMultiplierText.text = "x" + value.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        rewardMultiplierCounter = value;
    }

    private bool Open => !closed && Peelette_AppConstants.isUiClickable && Alive(GameoverUi) && GameoverUi.activeInHierarchy;

    public void NoThanksButton()
    {
        if (!Open) return;
        Peelette_AppConstants.noThanksBtnClicked = true;
        if (!Peelette_AppConstants.StopAdNoThanks) GameAds.Interstitial("NoThanks");
        var gm = Peelette_GameManager.instance;
        if (Alive(gm) && Alive(gm.TopUi)) gm.TopUi.SetActive(true);
        Play(s => s.NextBtn);
        Pay(100, coinsStartingPos_100);
        DesignEvents.Send("Lv" + Peelette_GameManager.levelNum + ":NoThanks");
        Log.Info(NoThanksLog);
        Fold();
        Invoke(nameof(TakeSnapAndPlaceToDiary), 1f);
    }

    public void ClaimRewardBtn()
    {
        if (!Open) return;
        Play(s => s.NextBtn);
        if (!Peelette_BookItemScript.HasRewardedVideo())
        {
            Peelette_Events.RaiseVideoNotAvailable();
            return;
        }
        if (rewardedAdClicked) return;
        rewardedAdClicked = true;
        if (Alive(meterNeedleAnimator)) meterNeedleAnimator.enabled = false;
        // a video closed early leaves the claim ready again, the needle swinging on
        Peelette_BookItemScript.ShowRewardedVideo(ClaimPlacement, GrantAfterReward, () =>
        {
            rewardedAdClicked = false;
            if (Alive(meterNeedleAnimator)) meterNeedleAnimator.enabled = true;
        });
    }

    /// <summary>The claim's video was watched: its coins, and the diary follows at once (the top bar stays away).</summary>
    public void GrantAfterReward()
    {
        rewardedAdClicked = false;
        if (closed) return;
        Pay(rewardMultiplierCounter, coinsStartingPos_300);
        Fold();
        Peelette_GameManager.OnLevelCompleteScreenClosed?.Invoke();
    }

    private void Pay(int coins, Transform? from)
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.UpdateCoin(coins, WorldOf(from));
        else
        {
            Prefs.SetInt("Coins", Prefs.GetInt("Coins") + coins);
            Peelette_GameManager.coinTextUpdate?.Invoke(coins);
        }
    }

    // one close per screen, whichever button closed it
    private void Fold()
    {
        closed = true;
        if (Alive(levelCompleteUiAnimator)) levelCompleteUiAnimator.SetTrigger("LevelComplete");
    }

    /// <summary>Where a button of the screen is in the world the coins fly through.</summary>
    private static Vector3 WorldOf(Transform? at)
    {
        if (at is null) return Vector3.zero;
        var p = at.position;
        var canvas = at.sceneObject.GetComponentInParent<Canvas>();
        if (Alive(canvas) && canvas.renderMode == RenderMode.ScreenSpaceOverlay && Camera.main is { } cam)
        {
            var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0));
            return new Vector3(w.x, w.y, 0);
        }
        return p;
    }

    public void TakeSnapAndPlaceToDiary()
    {
        if (Alive(GameoverUi)) GameoverUi.SetActive(false);
        Peelette_GameManager.OnLevelCompleteScreenClosed?.Invoke();
    }

    private static void Play(Func<GameSoundSFX, AudioClip?> clip) => Peelette_CutSceneMoves.Play(clip);
}
