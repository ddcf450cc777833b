/*
 * Checks how ManicuraProgress reads counters that were stored outside their tables. Each case
 * writes a raw number to Prefs, reads it back through a progress getter or through the list scene,
 * and compares the limited value and the number of warnings logged for that key.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Manicura;

/// <summary>Stored counters out of their tables: the nearest level of the table, one warning a key.</summary>
public sealed class ManicuraStoredProgressTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The key is matched with its quotes, so a warning about 'levelName1' is not counted for
    /// 'levelName'.
    /// </summary>
    private int Warnings(string key) =>
        run.Host.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("'" + key + "'", StringComparison.Ordinal));

    // stored "levelName" | level read | the list's starting page | warnings
    [Theory]
    [InlineData(999999, 34, 2, 1)]
    [InlineData(-3, 1, 0, 1)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(14, 14, 1, 0)]
    public void TheMatchingLevelIsKeptToTheLevelTable(int stored, int read, int page, int warnings)
    {
        // Stored before the list opens, so the scene and the direct read below both meet the same
        // value and must still give one warning between them.
        Prefs.SetInt("levelName", stored);
        run.Open(ManicuraScenes.MatchingList);
        run.Advance(1);
        Assert.Equal(read, ManicuraProgress.Matching());
        Assert.Equal(page, EngineObject.FindFirst<Manicura_ScrollSnapRect>()!.startingPage);
        Assert.Equal(warnings, Warnings("levelName"));
    }

    // key | stored | read
    [Theory]
    [InlineData("levelName1", 77, 34)]
    [InlineData("levelName1", -1, 1)]
    [InlineData("candy", 500, 34)] // a list that shows stores 34: every level open
    [InlineData("candy", -8, 1)]
    [InlineData("totalCoin", -40, 0)]
    public void EachCounterReadsWithinItsTableWithOneWarning(string key, int stored, int read)
    {
        Prefs.SetInt(key, stored);
        int value = key switch
        {
            "levelName1" => ManicuraProgress.Newest(),
            "candy" => ManicuraProgress.Candy(),
            _ => ManicuraProgress.Coins(),
        };
        Assert.Equal(read, value);
        // Five more rounds of reads must add no further warning for the key.
        for (int i = 0; i < 5; i++) _ = ManicuraProgress.Newest() + ManicuraProgress.Candy() + ManicuraProgress.Coins();
        Assert.Equal(1, Warnings(key));
        // Limiting happens on the read alone: 500 under "candy" reads as 34 but stays stored as
        // 500.
        Assert.Equal(stored, Prefs.GetInt(key));
    }
}
