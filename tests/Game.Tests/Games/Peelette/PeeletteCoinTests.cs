/*
 * Changes the coin total on day 4 and checks the stored total apart from the number on the
 * counter. The total is in Prefs at once, while the counter catches up over the next second or
 * two, partly behind flying coins. Each test waits in OpenCounter first, so that the counter is on
 * screen before the coins change.
 */
using Glamourette.Engine;
using Glamourette.Game.Foldella;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteCoinTests
{
    private static CoinsManager OpenCounter(PeeletteRun run)
    {
        run.Host.Advance(1.5);
        var counter = CoinsManager.instance!;
        Assert.True(counter.sceneObject.activeInHierarchy);
        return counter;
    }

    private static int Shown(CoinsManager c) => int.Parse(c.coinText!.text, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void EarnedCoinsAreStoredAtOnceAndCountInWhenTheFirstCoinLands()
    {
        using var run = PeeletteDay.Open(4);
        var counter = OpenCounter(run);
        Prefs.SetInt("Coins", 50);
        PeeletteDay.Gm.UpdateCoin(20, new Vector3(0, -2, 0));
        // 50 + 20 is stored before any frame runs, and one flying coin is made for each of the 20
        // earned.
        Assert.Equal(70, Prefs.GetInt("Coins"));
        Assert.Equal(20, EngineObject.FindAll<Transform>().Count(t => t.name == "FlyingCoin"));
        run.Host.Advance(0.5);
        Assert.False(counter.scoresToAdd!.sceneObject.activeSelf);
        run.Host.Advance(0.2);
        Assert.Equal("+20", counter.scoresToAdd.text);
        run.Host.Advance(0.5);
        // About 1.2 s in, the number is on its way: past 50 but not yet at 70.
        Assert.InRange(Shown(counter), 51, 69);
        run.Host.Advance(1);
        Assert.Equal(70, Shown(counter));
        Assert.False(counter.scoresToAdd.sceneObject.activeSelf);
        Assert.DoesNotContain(EngineObject.FindAll<Transform>(), t => t.name == "FlyingCoin");
    }

    [Fact]
    public void ASceneChangeMidFlightKeepsTheCoins()
    {
        using var run = PeeletteDay.Open(4);
        OpenCounter(run);
        Prefs.SetInt("Coins", 0);
        PeeletteDay.Gm.UpdateCoin(100, Vector3.zero);
        // A tenth of a second is too short for a coin to land, so the 100 can only have been
        // stored by UpdateCoin itself.
        run.Host.Advance(0.1);
        PeeletteDay.Reload(run);
        Assert.Equal(100, Prefs.GetInt("Coins"));
    }

    [Theory]
    [InlineData(-100, "-100")]
    [InlineData(0, "+0")]
    public void AnyChangeCountsWithItsSign(int amount, string label)
    {
        using var run = PeeletteDay.Open(4);
        var counter = OpenCounter(run);
        // The event only tells the counter how much changed, so the test stores the new total
        // itself: for -100 both the store and the counter end at 200.
        Prefs.SetInt("Coins", 300 + amount);
        // hidden and shown again, the counter still follows the changes
        counter.sceneObject.SetActive(false);
        counter.sceneObject.SetActive(true);
        Peelette_GameManager.coinTextUpdate!.Invoke(amount);
        run.Host.Step();
        Assert.Equal(label, counter.scoresToAdd!.text);
        run.Host.Advance(1.1);
        Assert.Equal(300 + amount, Shown(counter));
        Assert.Equal(300 + amount, Prefs.GetInt("Coins"));
    }

    [Fact]
    public void WithoutACoinTemplateTheCounterStillShowsTheCoins()
    {
        using var run = PeeletteDay.Open(4);
        var counter = OpenCounter(run);
        // With no coins to fly, none can land to start the count, yet the counter must still reach
        // 10 + 20 = 30.
        counter.coinsPrefab = null;
        Prefs.SetInt("Coins", 10);
        PeeletteDay.Gm.UpdateCoin(20, Vector3.zero);
        run.Host.Advance(1.2);
        Assert.Equal(30, Shown(counter));
    }
}
