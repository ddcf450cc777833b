/*
 * Checks the three-two-one count that follows the tools-next button in the cat scene, and the ad
 * request made during it. Each test opens the scene through a GlamfixRun and reads the counter
 * from the PAWSPA_DontDestroySound instance, which outlives scene changes. One test samples the
 * count every frame, one removes the ad policy, and one reopens the scene to check that a single
 * counter remains.
 */
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

public sealed class PawspaCounterTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private PAWSPA_ToolsManagement OpenCat()
    {
        run.Open(PawspaCatScene.SceneName);
        run.Host.Advance(2.5);
        // Calls recorded while the scene was opening are dropped, so later checks start from an
        // empty record.
        run.Calls.Clear();
        return EngineObject.FindFirst<PAWSPA_ToolsManagement>()!;
    }

    /// <summary>
    /// Reads the highest active digit first, so 3 wins if several are on. A dash means the counter
    /// is hidden, and a question mark means it is up with no digit.
    /// </summary>
    private static string Digit(PAWSPA_DontDestroySound c) =>
        !c.counterAd!.activeSelf ? "-" : c.three!.activeSelf ? "3" : c.two!.activeSelf ? "2" : c.one!.activeSelf ? "1" : "?";

    [Fact]
    public void ATapOnTheToolsNextButtonCountsThreeTwoOneAsksForTheAdAndBringsTheNextToolAtOnce()
    {
        var seq = OpenCat();
        var counter = PAWSPA_DontDestroySound.instance!;
        Assert.True(AdsManager.Instance!.ReadyForNextInterstitial);
        seq.showTheToolsNextBtn();
        run.Host.Advance(0.6);
        run.Tap("toolsNextBtn");
        double t0 = run.Host.Runtime.Clock.ScaledUnits / (double)Clock.UnitsPerSecond;
        var seen = new List<(double T, string D, int Ads)>();
        // Each pass samples before stepping, so the first entry shows the state straight after the
        // tap, at time 0.
        while (run.Host.Runtime.Clock.ScaledUnits / (double)Clock.UnitsPerSecond - t0 < 3.2)
        {
            seen.Add((run.Host.Runtime.Clock.ScaledUnits / (double)Clock.UnitsPerSecond - t0, Digit(counter), run.Interstitials.Count(p => p == "in_game_ad")));
            run.Host.Step();
        }
        // Takes the latest sample not after t. Reading 0.05 seconds either side of each whole
        // second pins the digit changes there.
        string At(double t) => seen.Last(s => s.T <= t).D;
        Assert.Equal("3", At(0.95));
        Assert.Equal("2", At(1.05));
        Assert.Equal("2", At(1.95));
        Assert.Equal("1", At(2.05));
        Assert.Equal("1", At(2.95));
        Assert.Equal("-", At(3.05));
        // The ad is requested about 2.5 seconds in, while the 1 is still showing, and only once.
        Assert.Equal(0, seen.Last(s => s.T <= 2.45).Ads);
        Assert.Equal(1, seen.Last(s => s.T <= 2.55).Ads);
        Assert.Equal(1, seen[^1].Ads);
        // the next tool came at once, beside the count
        Assert.Equal(1, seq.currentTool);
    }

    [Fact]
    public void WithoutTheAdPolicyTheTapBringsTheNextToolWithoutACounter()
    {
        run.WithoutAds();
        var seq = OpenCat();
        // Calls the button's handler directly, then waits longer than a whole count would take.
        seq.toolsNextBtnFun();
        run.Host.Advance(3.2);
        Assert.False(PAWSPA_DontDestroySound.instance!.counterAd!.activeSelf);
        Assert.Empty(run.Interstitials);
        Assert.Equal(1, seq.currentTool);
    }

    [Fact]
    public void TheCounterIsKeptAcrossScenesAndASecondCopyRemovesItself()
    {
        OpenCat();
        var first = PAWSPA_DontDestroySound.instance!;
        run.Open(GlamfixLevels.Selection);
        Assert.True(first.IsAlive);
        OpenCat();
        Assert.Same(first, PAWSPA_DontDestroySound.instance);
        // The search includes inactive objects, so a duplicate that was merely switched off would
        // still fail this.
        Assert.Single(EngineObject.FindAll<PAWSPA_DontDestroySound>(true));
    }
}
