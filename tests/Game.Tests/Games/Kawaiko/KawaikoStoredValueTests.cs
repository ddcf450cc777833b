using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Kawaiko;

/// <summary>Stored coins below 0 and a gift-box count past its full length on the dress-up screen: the nearest sane value, one warning each.</summary>
public sealed class KawaikoStoredValueTests
{
    private static string[] Warnings(KawaikoRun r, string key) =>
        r.Host.Logs.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("'" + key + "'", StringComparison.Ordinal)).Select(e => e.Message).ToArray();

    // stored coins | shown | stored countdown | the count it starts from (0: the box is open) | warnings (coins, countdown)
    [Theory]
    [InlineData(-1, "0", 999999999, 7200, 1, 1)]
    [InlineData(-500, "0", -20, 0, 1, 1)]
    [InlineData(300, "300", 3600, 3600, 0, 0)]
    public void TheTopBarShowsNoNegativeCoinsAndTheGiftBoxNeverWaitsLongerThanItsFullLength(
        int coins, string shown, int countdown, int start, int coinWarnings, int countdownWarnings)
    {
        var r = new KawaikoRun(platformJson: KawaikoRun.InstantAds);
        try
        {
            Prefs.SetInt(Kawaiko_RewardedVideoAdCaller.WalletKey, coins);
            Prefs.SetInt(GiftBoxCountdown.CountdownKey, countdown);
            r.Host.Step();
            r.Host.Tap("Accept");
            r.FromTheHubCard();
            var box = EngineObject.FindFirst<Kawaiko_GiftBox>()!;
            Assert.Equal(shown, Kawaiko_UpdateCoins.Instance!.Coins!.text);
            Assert.Equal(7200, box.Time);
            // at most the full length (it may have counted down a little since the screen opened)
            Assert.InRange(box.RemainingTime, Math.Max(0, start - 60), start);
            Assert.Equal(start == 0, box.RewardUnlocked);
            Assert.Equal(coinWarnings, Warnings(r, Kawaiko_RewardedVideoAdCaller.WalletKey).Length);
            Assert.Equal(countdownWarnings, Warnings(r, GiftBoxCountdown.CountdownKey).Length);
        }
        finally
        {
            r.Dispose();
            r.DeleteFolder();
        }
    }
}
