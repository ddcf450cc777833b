using System.Collections;
using System.Globalization;
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// A result screen's coin button ("Collect", or the video button that pays its own doubled amount):
/// a burst, twenty coins flying to the top bar, the amount counting down while the coins count up,
/// the battle's analytics, then the final screen.
/// </summary>
public sealed partial class Ateliera_RewardCoins : Behaviour
{
    public const string Placement = "GetDoubleCoins";
    public const int CoinsSpawned = 20, Step = 5;

    public SceneObject? coinPrefab, coinSpawnParticleObj;
    public Transform? coinsStartingPos, TopCoinBar;
    public int coinToReward;
    public Button?[] getButtons = [];
    public Text? textToReduce;
    public Image? coinImage;
    public bool rewardedBtnClicked;
    public List<Ateliera_FlyToTarget> coinsList = [];
    public int counter;
    /// <summary>This screen's reward was taken (a second collect or a late video pays nothing).</summary>
    public bool rewardGiven;
    /// <summary>The key award of this screen, when it has one: the final screen waits for its key (and chest).</summary>
    public Ateliera_KeyLerpScript? keyAward;

    private static void Play(S s) => Ateliera_AudioManager.instance?.PlaySound(s);

    private static Ateliera_UI_Manager? Ui => Ateliera_Managers.instance?.uiManager;

    protected override void OnStart()
    {
        var gc = Ateliera_GameController.instance;
        if (!Alive(gc)) return;
        if (!Alive(coinPrefab)) coinPrefab = gc.coinPrefab;
        if (!Alive(coinSpawnParticleObj)) coinSpawnParticleObj = gc.coinSpawnParticleObj;
    }

    public void GiveCoinsAfter_Video()
    {
        try
        {
            WatchVideo();
        }
        catch (Exception ex)
        {
            Log.Warning(ex.Message);
        }
    }

    public void WatchVideo()
    {
        if (rewardedBtnClicked || rewardGiven) return;
        Ateliera_ScreenEvents.instance?.CoinsChest_Btn("GetDoubleCoins_Btn_Pressed");
        if (AtelieraAds.HasRewarded)
        {
            rewardedBtnClicked = true;
            AtelieraAds.Rewarded(Placement, GiveCoins, () => rewardedBtnClicked = false);
        }
        else
        {
            Ui?.OpenVideoNotAvailable();
            Log.Info("No Ad available, please try again");
        }
    }

    public void GiveCoins()
    {
        rewardedBtnClicked = false;
        if (rewardGiven) return;
        rewardGiven = true;
        if (Alive(coinSpawnParticleObj) && Alive(coinsStartingPos))
        {
            var burst = Instantiate(coinSpawnParticleObj, coinsStartingPos.position, Quaternion.identity, coinsStartingPos.parent);
            burst.SetActive(true);
            Destroy(burst, 2f);
        }
        Ateliera_ScreenEvents.instance?.CoinsChest_Btn("NoThanks_Btn_Pressed");
        Invoke(SpawnCoins, 0.5f);
        foreach (var b in getButtons)
            if (Alive(b)) b.interactable = false;
        string first = Prefs.GetInt(K.GuideCompleted, 0) == 1 ? "Finish_battle_" : "Finish_Tutorial_";
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Battles", first + Ateliera_AppConstants.BattleCount + "_" + Ateliera_CardShuffleManager.currentVenueSelected);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "LevelsProgression", "Level_Complete_" + Ateliera_AppConstants.LevelCount);
        Ateliera_AppConstants.BattleCount++;
        Ateliera_AppConstants.LevelCount++;
    }

    public void SpawnCoins()
    {
        Play(S.CoinSpawn);
        if (Alive(coinPrefab) && Alive(coinsStartingPos))
        {
            for (int i = 0; i < CoinsSpawned; i++)
            {
                var coin = Instantiate(coinPrefab, coinsStartingPos.position, Quaternion.identity, coinsStartingPos.parent);
                coin.SetActive(true);
                var spread = coinsStartingPos.position + (Vector3)Rand.insideUnitCircle;
                coin.transform.Move(spread, 0.4f).SetTarget(coin.transform);
                var fly = coin.GetComponent<Ateliera_FlyToTarget>() ?? coin.AddComponent<Ateliera_FlyToTarget>();
                coinsList.Add(fly);
            }
        }
        RewardCoin();
    }

    public void RewardCoin()
    {
        Ateliera_GameData.SetCoins(coinToReward);
        StartRoutine(AddScore(coinToReward), nameof(AddScore));
        foreach (var coin in coinsList)
            if (Alive(coin)) coin.FlyTo(TopCoinBar, 0.5f, Rand.Range(0.6f, 1f));
        coinsList.Clear();
    }

    /// <summary>Counts the amount down and the shown coins up, five a frame; the last step takes what is left, so both end exact.</summary>
    public IEnumerator AddScore(int amount)
    {
        counter = amount;
        yield return new WaitSeconds(1f);
        Play(S.AddCoin);
        var ui = Ui;
        if (ui is not null)
            foreach (var t in ui.coinsTexts)
            {
                if (!Alive(t)) continue;
                var tr = t.transform;
                tr.Scale(1.5f, 0.5f).SetTarget(tr).OnComplete(() => { if (Alive(tr)) tr.Scale(1f, 0.5f).SetDelay(0.5f).SetTarget(tr); });
            }
        while (counter > 0)
        {
            int step = Math.Min(Step, counter);
            Ateliera_Managers.CURRENT_COINS += step;
            ui?.UpdateCurrentCoins(Ateliera_Managers.CURRENT_COINS);
            counter -= step;
            if (Alive(textToReduce)) textToReduce.text = counter.ToString(CultureInfo.InvariantCulture);
            yield return null;
        }
        yield return new WaitSeconds(0.5f);
        // a collect tapped at once still lets the key land and the key chest open over this screen
        while (Alive(keyAward) && keyAward.awardRunning) yield return null;
        if (ui is not null)
        {
            ui.screenStates = ScreenStates.CompletionScreen;
            ui.OpenFinalScreenPanel();
            ui.CloseChestScreenPanel();
            ui.CloseLosingScreenPanel();
            // the trophy screen's card leaves too, so the final screen shows the look
            if (ui.screenStates == ScreenStates.CompletionScreen && Alive(ui.winPanel) && ui.winPanel.activeSelf) ui.CloseWinningScreenPanel();
        }
        yield return new WaitSeconds(0.5f);
    }
}
