/*
 * Seeds one key with text and one with a number out of range, lets the map read them over and
 * over, then counts the warnings in the host's log.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>A bad stored key is warned about once a run, however often the story reads it.</summary>
public sealed class FrostelleStoredValueTests
{
    [Fact]
    public void ABadKeyIsWarnedAboutOnceARunThoughTheMapReadsItOften()
    {
        using var r = new FrostelleRun(p =>
        {
            p.SetString("RemoveAds", "yes");
            p.SetInt("MapCycle_Completed", 999999);
            p.SetInt("Frostelle_FirstTime_Playing", 1);
        });
        r.Open(FrostelleScenes.Map);
        r.Host.Advance(2);
        for (int i = 0; i < 10; i++)
        {
            r.Map.UpdateRemoveAdsStatus();
            r.Map.Making_Locks_Disable();
        }
        // A second opening shows that the limit holds for the run and not just for one map scene.
        r.Open(FrostelleScenes.Map);
        r.Host.Advance(2);

        int Count(string text) => r.Host.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(text, StringComparison.Ordinal));
        // The bare key name is counted first, so a second warning in other words would fail too;
        // the full texts follow.
        Assert.Equal(1, Count("RemoveAds"));
        Assert.Equal(1, Count("MapCycle_Completed"));
        Assert.Equal(1, Count("\"RemoveAds\" is not a number; reading 0"));
        Assert.Equal(1, Count("\"MapCycle_Completed\" = 999999 is out of range; reading 0"));
    }
}
