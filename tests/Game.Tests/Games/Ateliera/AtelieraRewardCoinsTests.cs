/*
 * Presses the coin buttons of a result screen and follows the money through three places: the
 * stored balance, the running CURRENT_COINS and the texts on screen. The constructor opens the
 * battle scene first, because the coin bar's texts belong to its UI manager. Button then builds a
 * small result canvas around one reward component. GiveCoins pays directly, while
 * GiveCoinsAfter_Video pays only when the scripted video runs to its end.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The result screens' coin buttons: coins fly, the amount counts down exactly, the battle is reported, one payment per screen.</summary>
public sealed class AtelieraRewardCoinsTests : IDisposable
{
    /// <summary>
    /// The video button needs a loaded rewarded ad, so the run starts with the ad networks up.
    /// </summary>
    private readonly AtelieraRun run = new(live: true);

    public AtelieraRewardCoinsTests()
    {
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Wires a reward component to a hidden template coin, the start and target points and an
    /// amount label. The closing step gives the component a frame with its fields set before a test
    /// presses it.
    /// </summary>
    private Ateliera_RewardCoins Button(int amount)
    {
        var canvas = Ui.Canvas("ResultCanvas", 50);
        var start = Ui.Rect(canvas.transform, "CoinsStart", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        var top = Ui.Rect(canvas.transform, "TopCoinBar", new Vector2(0f, 1f), new Vector2(100, -250), new Vector2(10, 10));
        var coin = new SceneObject("Coin", ui: true);
        coin.transform.SetParent(canvas.transform, false);
        coin.AddComponent<Image>();
        coin.AddComponent<Ateliera_FlyToTarget>();
        coin.SetActive(false);
        var collect = Ui.PillButton(canvas.transform, "Collect", "Collect", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(300, 120), Palette.PinkDeep);
        var amountText = Ui.Label(Ui.Rect(canvas.transform, "Amount", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(300, 100)), amount.ToString(), 50, Color.white);
        var reward = collect.sceneObject.AddComponent<Ateliera_RewardCoins>();
        (reward.coinPrefab, reward.coinsStartingPos, reward.TopCoinBar, reward.coinToReward, reward.textToReduce) = (coin, start, top, amount, amountText);
        reward.getButtons = [collect];
        run.Host.Step();
        return reward;
    }

    /// <summary>
    /// Each step takes five and the last takes what is left: 100 needs 20 steps, and 12 goes to 7,
    /// 2 and 0 in 3.
    /// </summary>
    [Theory]
    [InlineData(100, 20)]
    [InlineData(12, 3)]
    public void TheAmountCountsDownFiveAFrameAndEndsOnTheStoredBalance(int amount, int steps)
    {
        int before = Ateliera_GameData.GetCoins();
        // The running balance must start level with the stored one, since the countdown adds to it
        // until the two agree again.
        Ateliera_Managers.CURRENT_COINS = before;
        Ateliera_CardShuffleManager.currentVenueSelected = "Wedding";
        Ateliera_AppConstants.BattleCount = 3;
        var reward = Button(amount);
        reward.GiveCoins();
        // The second press must change nothing: the balance below grows by one amount and
        // BattleCount goes from 3 to 4, not 5. The event carries the count from before the
        // increase.
        reward.GiveCoins();
        Assert.False(reward.getButtons[0]!.interactable);
        Assert.Contains(run.Product("GameData"), e => e.Parameters.ToString().Contains("\"Battles\":\"Finish_battle_3_Wedding\""));
        Assert.Equal(4, Ateliera_AppConstants.BattleCount);
        // At this point the whole amount is already stored, but the label has not begun to count
        // down, so the loop below can see each step.
        run.Host.Advance(0.55);
        Assert.Equal(before + amount, Ateliera_GameData.GetCoins());
        Assert.Equal(Ateliera_RewardCoins.CoinsSpawned, EngineObject.FindAll<Ateliera_FlyToTarget>(false).Count(c => c.transform.parent?.name == "ResultCanvas"));
        var seen = new List<string>();
        for (int f = 0; f < 200 && reward.counter > 0 || seen.Count == 0; f++)
        {
            run.Host.Step();
            var text = reward.textToReduce!.text;
            // A text is kept only when it differs from the last one, so frames without a change do
            // not add to the step count.
            if (seen.Count == 0 ? text != amount.ToString() : text != seen[^1]) seen.Add(text);
        }
        Assert.Equal(steps, seen.Count);
        Assert.Equal("0", seen[^1]);
        Assert.Equal(before + amount, Ateliera_Managers.CURRENT_COINS);
        Assert.Equal((before + amount).ToString(), run.Ui_.coinsTexts[0].text);
    }

    [Fact]
    public void TheVideoButtonPaysItsOwnDoubledAmountAndAClosedVideoLeavesItUsable()
    {
        int before = Ateliera_GameData.GetCoins();
        // The 200 is already the doubled amount and is paid as it stands, not doubled again.
        var video = Button(200);
        // The video closes at two seconds, before its end, so the first press earns nothing and
        // must clear rewardedBtnClicked for the next.
        run.Presenter.CloseAfterSeconds = 2;
        video.GiveCoinsAfter_Video();
        run.Host.Advance(3);
        Assert.False(video.rewardedBtnClicked);
        Assert.Equal(before, Ateliera_GameData.GetCoins());
        // Null lets the video play to its end.
        run.Presenter.CloseAfterSeconds = null;
        video.GiveCoinsAfter_Video();
        run.Host.Advance(7);
        Assert.Equal(before + 200, Ateliera_GameData.GetCoins());
        // The direct payment on the same button is refused once the video has paid.
        video.GiveCoins();
        run.Host.Advance(1);
        Assert.Equal(before + 200, Ateliera_GameData.GetCoins());
    }
}
