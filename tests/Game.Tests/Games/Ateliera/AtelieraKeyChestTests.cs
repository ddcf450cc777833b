/*
 * Drives the key chest inside an opened battle scene and judges it by its public fields, the
 * stored prefs and the log. Open stores the prefs, loads the scene, opens the chest and returns
 * its component; a test then taps boxes, advances the host so the payout can finish, and reads the
 * outcome. Box contents are random, so a test either forces the key chance and rerolls with
 * UpdateReward, or looks up the box it needs in rewardTypeList. Prefs and the Ateliera_Managers
 * values are static, so they must be set before the step that reads them.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The key chest: keys open boxes, what the boxes hold, the video refill and the key award.</summary>
public sealed class AtelieraKeyChestTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The prefs go in before the scene opens, because the scene and the chest read them as they
    /// start. The before callback runs after the defaults, so it can add to them or override them.
    /// </summary>
    private Ateliera_KeyChestSystem Open(int keys, Action? before = null)
    {
        Prefs.SetInt(K.VarientB, 0);
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.Keys, keys);
        before?.Invoke();
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1);
        // Two calls in a row must still leave one chest; the first test checks this with
        // Assert.Single.
        run.Ui_.OpenGiftChestScreen();
        run.Ui_.OpenGiftChestScreen();
        run.Host.Step();
        return run.Ui_.chestSystemInstance!.GetComponent<Ateliera_KeyChestSystem>()!;
    }

    [Fact]
    public void WithoutKeysTheBoxesStayShutAndTheVideoOffersThree()
    {
        var chest = Open(0);
        Assert.Single(EngineObject.FindAll<Ateliera_KeyChestSystem>(false));
        Assert.True(chest.watchRewardBtn!.activeSelf);
        Assert.True(chest.backBtn!.interactable);
        // A tap without a key is refused: it logs a line and the box's first child stays hidden.
        // After 1.2 seconds canClick is true, so a refused tap does not lock the chest.
        chest.OpenGiftBox(0);
        Assert.Equal(1, run.Count("Keys not available"));
        Assert.False(chest.giftBoxList[0]!.transform.GetChild(0).sceneObject.activeSelf);
        run.Host.Advance(1.2);
        Assert.True(chest.canClick);
        chest.GetKeyOnReward();
        Assert.Equal(3, Ateliera_GameData.GetKeys());
        // The first reward lifted the count from 0 to 3. This one finds it at the limit, so it
        // logs and adds nothing, where a plain addition would give 6.
        chest.GetKeyOnReward();
        Assert.Equal(3, Ateliera_GameData.GetKeys());
        Assert.Equal(1, run.Count("Reached Max Keys Limit => 3"));
    }

    [Fact]
    public void ANegativeStoredKeyCountReadsAsNoneAndTheVideoRefillsIt()
    {
        var chest = Open(-4);
        Assert.Equal(0, Ateliera_GameData.GetKeys());
        // The refill must start from the count as read, 0, and not from the stored number: -4 + 3
        // would store -1.
        chest.GetKeyOnReward();
        Assert.Equal(3, Prefs.GetInt(K.Keys));
    }

    /// <summary>
    /// The two chances make the outcome certain: 100 places both key boxes and -1 places none. Nine
    /// boxes less one item leave 6 coin boxes with the keys (9 - 1 - 2) and 8 without them.
    /// </summary>
    [Theory]
    // chance of the two key boxes → key boxes, coin values
    [InlineData(100, 2, new[] { 10, 20, 30, 40, 50, 60 })]
    [InlineData(-1, 0, new[] { 10, 20, 30, 40, 50, 60, 70, 80 })]
    public void TheNineBoxesHoldOneItemTheKeysByChanceAndCoinsForTheRest(int chance, int keys, int[] coins)
    {
        var chest = Open(3);
        chest.percentageToAddKeys = chance;
        // Rolling five times on one chest shows that UpdateReward rebuilds its lists; if it
        // appended, the second roll would hold 18 entries.
        for (int roll = 0; roll < 5; roll++)
        {
            chest.UpdateReward();
            Assert.Equal(9, chest.rewardTypeList.Count);
            Assert.Single(chest.rewardTypeList, t => t == RewardType.dressItem);
            Assert.Equal(keys, chest.rewardTypeList.Count(t => t == RewardType.key));
            // The coin values are dealt in random order, so they are sorted before the comparison.
            Assert.Equal(coins, chest.coinsRandomList.Order());
        }
    }

    [Fact]
    public void TheItemBoxCanBeAnyOfTheNine()
    {
        var chest = Open(3);
        var seen = new HashSet<int>();
        // If the nine places are equally likely, the chance that 300 rolls miss a given one is
        // (8/9)^300, far below one in a trillion, so a failure points to a place that cannot be
        // drawn.
        for (int roll = 0; roll < 300; roll++)
        {
            chest.UpdateReward();
            seen.Add(chest.rewardTypeList.IndexOf(RewardType.dressItem));
        }
        Assert.Equal(9, seen.Count);
    }

    [Fact]
    public void AnItemBoxOpensALockedDressAndTellsItsLock()
    {
        var chest = Open(3);
        Assert.False(chest.gameIsUnlocked);
        Assert.StartsWith(Ateliera_Managers.CURRENT_THEME_INDEX + "Dresses Scroller_", chest.itemsPrefIdToUnlock);
        string? told = null;
        AtelieraChestEvents.onRewardUnlocked += k => told = k;
        int box = chest.rewardTypeList.IndexOf(RewardType.dressItem);
        chest.OpenGiftBox(box);
        // A second tap in the same frame must cost nothing, so 3 keys become 2 and not 1. The
        // modulo wraps box 8 round to box 0.
        chest.OpenGiftBox((box + 1) % 9);
        Assert.Equal(2, Ateliera_GameData.GetKeys());
        run.Host.Advance(1.2);
        Assert.Equal(1, Prefs.GetInt(chest.itemsPrefIdToUnlock, 0));
        Assert.Equal(chest.itemsPrefIdToUnlock, told);
        Assert.True(chest.canClick);
    }

    [Fact]
    public void AVenueWithEveryDressOpenOffersABag()
    {
        var chest = Open(3, () =>
        {
            // With all twelve dress keys of the venue stored as open, no dress is left to offer
            // and the chest moves on to the bags.
            for (int n = 1; n <= 12; n++) Prefs.SetInt(Ateliera_Managers.CURRENT_THEME_INDEX + "Dresses Scroller_" + n, 1);
        });
        Assert.False(chest.gameIsUnlocked);
        Assert.StartsWith(Ateliera_Managers.CURRENT_THEME_INDEX + "Bags Scroller_", chest.itemsPrefIdToUnlock);
    }

    [Fact]
    public void AnEightyCoinBoxCountsUpInSixteenStepsAndOtherBoxesWaitForIt()
    {
        var chest = Open(3);
        chest.percentageToAddKeys = -1;
        chest.UpdateReward();
        int box = Enumerable.Range(0, 9).Single(i => chest.rewardTypeList[i] == RewardType.coins && chest.giftBoxList[i]!.coinValue == 80);
        int stored = Ateliera_GameData.GetCoins();
        // The shown total is set to the stored one, so that the count-up starts from a known
        // number.
        Ateliera_Managers.CURRENT_COINS = stored;
        chest.OpenGiftBox(box);
        // a tap on another box while this one pays out opens nothing
        chest.OpenGiftBox((box + 1) % 9);
        Assert.Equal(2, Ateliera_GameData.GetKeys());
        var shown = new List<int>();
        for (int f = 0; f < 240; f++)
        {
            run.Host.Step();
            // Only changes are recorded, so an amount that stays for several frames counts once.
            // The 17 entries are the starting amount and sixteen steps after it, an average of 5
            // coins a step for 80.
            if (shown.Count == 0 || shown[^1] != Ateliera_Managers.CURRENT_COINS) shown.Add(Ateliera_Managers.CURRENT_COINS);
        }
        Assert.Equal(stored + 80, Ateliera_GameData.GetCoins());
        Assert.Equal(17, shown.Count);
        Assert.Equal(stored + 80, shown[^1]);
        Assert.True(chest.canClick);
        Assert.Equal(1, chest.noOfBoxesOpenedYet);
    }

    [Fact]
    public void WithEverythingOpenTheItemBoxPaysAThousandCoins()
    {
        var chest = Open(3, () =>
        {
            // Offered names the parts the chest can give. Opening 1 to 12 of each leaves no item,
            // yet one box keeps the dressItem type and pays coins instead.
            foreach (var part in Ateliera_KeyChestSystem.Offered.Select(o => o.Part))
                for (int n = 1; n <= 12; n++) Prefs.SetInt(Ateliera_Managers.CURRENT_THEME_INDEX + part + n, 1);
        });
        Assert.True(chest.gameIsUnlocked);
        int coins = Ateliera_GameData.GetCoins();
        chest.OpenGiftBox(chest.rewardTypeList.IndexOf(RewardType.dressItem));
        run.Host.Advance(1.2);
        Assert.Equal(coins + 1000, Ateliera_GameData.GetCoins());
    }

    [Fact]
    public void AKeyBoxAtThreeKeysComesBackToThreeAndTheNinthBoxFreesTheBackButton()
    {
        var chest = Open(3);
        chest.percentageToAddKeys = 100;
        chest.UpdateReward();
        int key = chest.rewardTypeList.IndexOf(RewardType.key);
        chest.OpenGiftBox(key);
        Assert.Equal(2, Ateliera_GameData.GetKeys());
        run.Host.Advance(1.2);
        Assert.Equal(3, Ateliera_GameData.GetKeys());
        // Nine keys are stored directly, past the limit of three, so the eight boxes still shut
        // can be opened without a refill.
        Prefs.SetInt(K.Keys, 9);
        for (int i = 0; i < 9; i++)
        {
            if (i == key) continue;
            chest.OpenGiftBox(i);
            run.Host.Advance(1.2);
        }
        run.Host.Advance(1.2);
        Assert.Equal(9, chest.noOfBoxesOpenedYet);
        Assert.False(chest.tapOnChestMsg!.activeSelf);
        Assert.False(chest.watchRewardBtn!.activeSelf);
        Assert.True(chest.backBtn!.interactable);
    }

    [Fact]
    public void TheCoinChestPanelsThirdKeyOpensTheChest()
    {
        Prefs.SetInt(K.VarientB, 0);
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.Keys, 2);
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1);
        run.Ui_.OpenChestScreenPanel();
        run.Host.Advance(3.2);
        // The panel grants the key first and opens the chest later: after 3.2 seconds the count is
        // 3 with no chest yet, and 1.7 seconds on the chest is there.
        Assert.Equal(3, Ateliera_GameData.GetKeys());
        Assert.Null(run.Ui_.chestSystemInstance);
        run.Host.Advance(1.7);
        Assert.NotNull(run.Ui_.chestSystemInstance);
        Assert.Equal(1, run.Count("Hiding Bottom Banner"));
    }
}
