/*
 * Stores an unusable day count, opens the studio, lets the customer arrive and then compares the
 * label, the VIP flag and the day number with those of a fresh start. The stored count is one less
 * than the day shown, which is why the accepted range ends one below the largest int.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

/// <summary>A stored day count below 0 (or as text) opens day 1, an ordinary day, with one warning.</summary>
public sealed class StoredDayTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    // stored "topLevelNumber" | the warning
    [Theory]
    [InlineData(-1, "Stored preference 'topLevelNumber' = -1 is out of range (0 to 2147483646); using 0")]
    [InlineData(-5, "Stored preference 'topLevelNumber' = -5 is out of range (0 to 2147483646); using 0")]
    [InlineData("two", "Stored preference 'topLevelNumber' is a string, read as int; using the default")]
    public void ABadStoredDayOpensDayOneAsAnOrdinaryDay(object stored, string warning)
    {
        // The parameter is an object so that one theory can store both numbers and text.
        if (stored is int i) Prefs.SetInt(mainMenu_Skinscript.DayKey, i);
        else Prefs.SetString(mainMenu_Skinscript.DayKey, (string)stored);
        run.Open(Skinscript_Scenes.Studio);
        run.Host.Advance(5.5);
        var m = mainMenu_Skinscript.instance!;
        Assert.Equal("DAY 1", m.dayText!.text);
        Assert.False(m.playVipLevel);
        Assert.Equal(1, mainMenu_Skinscript.Day);
        // Comparing the whole list fails on a repeated warning as well as on a missing one.
        Assert.Equal([warning], run.Host.Logs.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("topLevelNumber", StringComparison.Ordinal)).Select(e => e.Message));
    }
}
