using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>Stored coins and board out of range on the pet-doll map: the nearest sane value, one warning each.</summary>
public sealed class TottieStoredValueTests
{
    private static string[] Warnings(TottieRun r, string key) =>
        r.Host.Logs.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("'" + key + "'", StringComparison.Ordinal)).Select(e => e.Message).ToArray();

    // stored coins | shown | stored board | current board | warnings (coins, board)
    [Theory]
    [InlineData(-1, "0", 999, 5, 1, 1)]
    [InlineData(int.MinValue, "0", -3, 0, 1, 1)]
    [InlineData(40, "40", 2, 2, 0, 0)]
    public void TheMapShowsNoNegativeCoinsAndAlwaysHasACurrentBoard(int coins, string shown, int board, int current, int coinWarnings, int boardWarnings)
    {
        using var r = TottiePetRun.In(TottiePetScenes.Map, () =>
        {
            Prefs.SetInt(TottiePetProgress.TotalCoin, coins);
            Prefs.SetInt(TottiePetProgress.BoardNumber, board);
        });
        r.Host.Advance(1);
        Assert.Equal(shown, r.Find("CoinCounter").transform.Find("Coin")!.GetComponent<Text>()!.text);
        // the current board carries the map's glow
        Assert.NotNull(SceneObject.Find("Glow" + current));
        Assert.Equal(coinWarnings, Warnings(r, TottiePetProgress.TotalCoin).Length);
        Assert.Equal(boardWarnings, Warnings(r, TottiePetProgress.BoardNumber).Length);
        Assert.Equal((coins, board), (Prefs.GetInt(TottiePetProgress.TotalCoin), Prefs.GetInt(TottiePetProgress.BoardNumber)));
    }
}
