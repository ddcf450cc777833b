/*
 * Checks what the level-complete screen and the shop pay, and that each pays once. Open swaps the
 * rewarded-video hooks for a list that records each request with its two callbacks, so a test
 * decides when a video ends and whether it earned the reward. It then raises
 * OnEnvironmentWorkingComplete, which brings the screen up. The tests tap buttons, call the
 * recorded callbacks and compare the stored coins, the label and the number of times the screen
 * closed.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteLevelCompleteTests
{
    private sealed class Screen
    {
        public required Peelette_LevelCompleteScript Script;
        public required List<(string Placement, Action Reward, Action NoReward)> Videos;
        public int Closed;
    }

    /// <summary>
    /// The video hooks and the close counter are set before the event is raised, and the screen
    /// must be up as soon as the event returns. Closed is counted on the shared Screen object, so
    /// the caller sees later closings.
    /// </summary>
    private static Screen Open(PeeletteRun run)
    {
        var videos = new List<(string, Action, Action)>();
        Peelette_BookItemScript.HasRewardedVideo = () => true;
        Peelette_BookItemScript.ShowRewardedVideo = (p, r, n) => videos.Add((p, r, n));
        var screen = new Screen { Script = run.Find<Peelette_LevelCompleteScript>("LevelCompleteScreen"), Videos = videos };
        Peelette_GameManager.OnLevelCompleteScreenClosed += () => screen.Closed++;
        Peelette_GameManager.OnEnvironmentWorkingComplete!.Invoke();
        Assert.True(screen.Script.GameoverUi!.activeSelf);
        // the card pops in
        run.Host.Advance(0.5);
        return screen;
    }

    /// <summary>
    /// The tag carries the zone's value. The scale starts at 1.6 so that growing to 2 shows the
    /// needle was accepted.
    /// </summary>
    private static Transform Zone(string tag)
    {
        var zone = new SceneObject("Zone_" + tag) { tag = tag };
        zone.transform.localScale = new Vector3(1.6f, 1.6f, 1f);
        return zone.transform;
    }

    /// <summary>
    /// A claim pays the multiplier shown, which is the zone's tag times 100, so "3" pays 300. It is
    /// 2 when no zone with a number was touched. No thanks pays a flat 100 whatever the needle
    /// points at.
    /// </summary>
    [Theory]
    // zone the needle touched (none = claimed before any), button, coins paid, label
    [InlineData(null, "claim", 2, "x2")]
    [InlineData(null, "no", 100, "x2")]
    [InlineData("3", "claim", 300, "x300")]
    [InlineData("5", "no", 100, "x500")]
    [InlineData("2", "both", 100, "x200")]
    [InlineData("seven", "claim", 2, "x2")]
    public void TheScreenPaysOnceByItsButtonAndTheNeedle(string? zoneTag, string button, int paid, string label)
    {
        using var run = PeeletteDay.Open(4);
        var s = Open(run);
        var arrow = SceneObject.Find("Needle")!.GetComponent<Peelette_MultiplierArrowScript>()!;
        // With the arrow component off, only the zone handed to ZoneEntered below can set the
        // multiplier.
        arrow.enabled = false;
        // the needle still rests beyond the zones as the card pops in
        Assert.Equal(2, s.Script.rewardMultiplierCounter);
        if (zoneTag is not null)
        {
            var zone = Zone(zoneTag);
            arrow.ZoneEntered(zone);
            run.Host.Advance(0.3);
            // a tag that is no whole number changes nothing, the zone included
            Assert.Equal(zoneTag == "seven" ? 1.6f : 2f, zone.localScale.x, 2);
        }
        Assert.Equal(label, s.Script.rewardMultiplierText!.text);
        int before = Prefs.GetInt("Coins");
        var top = PeeletteDay.Gm.TopUi!;
        // The coin bar is hidden by hand, so finding it active later proves that the no-thanks
        // path brought it back.
        top.SetActive(false);
        switch (button)
        {
            case "no":
                run.Host.Tap("NoThanksButton");
                run.Host.Tap("NoThanksButton");
                break;
            case "claim":
                run.Host.Tap("ClaimRewardBtn");
                // The second tap comes while the first video is still open and must not ask for
                // another.
                run.Host.Tap("ClaimRewardBtn");
                Assert.Single(s.Videos);
                Assert.Equal("300Coins", s.Videos[0].Placement);
                Assert.False(s.Script.meterNeedleAnimator!.enabled);
                s.Videos[0].Reward();
                break;
            default:
                // The claim's video is asked for, no thanks is taken, and only then does the
                // reward arrive: the late reward and the further claim must add nothing to the
                // 100.
                run.Host.Tap("ClaimRewardBtn");
                run.Host.Tap("NoThanksButton");
                s.Videos[0].Reward();
                run.Host.Tap("ClaimRewardBtn");
                break;
        }
        // the coins are stored before any of them lands
        Assert.Equal(before + paid, Prefs.GetInt("Coins"));
        bool claimed = button == "claim";
        // no thanks: the coin bar back and the screen gone a second later; a claim hands over at
        // once, with no coin bar, the screen folding away in place
        Assert.Equal(!claimed, top.activeSelf);
        Assert.True(s.Script.GameoverUi!.activeSelf);
        Assert.Equal(claimed ? 1 : 0, s.Closed);
        run.Host.Advance(1.1);
        Assert.Equal(claimed, s.Script.GameoverUi.activeSelf);
        Assert.Equal(1, s.Closed);
        if (claimed)
        {
            // what is left of it catches no taps
            var backdrop = s.Script.GameoverUi.GetComponent<Image>()!;
            Assert.False(backdrop.raycastTarget);
            Assert.Equal(0f, backdrop.color.a, 3);
            Assert.Equal(0f, s.Script.GameoverUi.transform.Find("Card")!.localScale.x, 3);
        }
        // Time for the flying coins to land, which must neither pay again nor close the screen
        // again.
        run.Host.Advance(2);
        Assert.Equal(before + paid, Prefs.GetInt("Coins"));
        Assert.Equal(1, s.Closed);
        Assert.Equal(button == "no" || button == "both", PeeletteDay.Design().Contains("Lv4:NoThanks"));
    }

    [Fact]
    public void AClaimVideoClosedEarlyLeavesTheClaimReadyAndTheNeedleSwinging()
    {
        using var run = PeeletteDay.Open(4);
        var s = Open(run);
        run.Host.Tap("ClaimRewardBtn");
        s.Videos[0].NoReward();
        Assert.True(s.Script.meterNeedleAnimator!.enabled);
        // Longer than the second a paid screen takes to close, so it is staying open and not just
        // slow.
        run.Host.Advance(1.5);
        Assert.Equal(0, s.Closed);
        // A second request in the list shows the early close released the claim button.
        run.Host.Tap("ClaimRewardBtn");
        Assert.Equal(2, s.Videos.Count);
    }

    [Fact]
    public void TheSwingingNeedleSetsTheClaimFromTheZoneItPoints()
    {
        using var run = PeeletteDay.Open(4);
        var s = Open(run);
        var seen = new List<int>();
        // Eighty samples 0.05 seconds apart cover 4 seconds, enough for the needle to pass over
        // every zone value expected below.
        for (int i = 0; i < 80; i++)
        {
            run.Host.Advance(0.05);
            seen.Add(s.Script.rewardMultiplierCounter);
        }
        // 2 while the needle rests, then the zones' values as it swings over them
        Assert.Equal(2, seen[0]);
        Assert.Equal(new HashSet<int> { 2, 100, 200, 300, 500 }, seen.ToHashSet());
        // Once the needle has left its rest the value never falls back to 2, so gaps between zones
        // keep the last zone's value.
        Assert.DoesNotContain(2, seen.SkipWhile(v => v == 2));
    }

    [Fact]
    public void EveryThirdShopVideoPays20000AndTheCountStartsOver()
    {
        using var run = PeeletteDay.Open(4);
        var videos = new List<(string Placement, Action Reward, Action NoReward)>();
        Peelette_BookItemScript.HasRewardedVideo = () => true;
        Peelette_BookItemScript.ShowRewardedVideo = (p, r, n) => videos.Add((p, r, n));
        Prefs.DeleteKey(Peelette_ShopScript.VideosKey);
        run.Ui.ShopOpen();
        var count = SceneObject.Find("ShopPanel")!.GetComponent<Peelette_ShopScript>()!.videosToWatchText!;
        Assert.Equal("3", count.text);
        int coins = Prefs.GetInt("Coins");
        // The count goes 3, 2, 1, and the third reward pays 20000 and sets it to 3 again. Coins
        // are measured from the start, so the first two rounds must pay nothing.
        foreach (var (left, paid) in new[] { ("2", 0), ("1", 0), ("3", 20000) })
        {
            run.Host.Tap("WatchVideoButton");
            // The repeated tap must be ignored while a video is open; the total of 3 requests
            // after the loop relies on it.
            run.Host.Tap("WatchVideoButton");
            Assert.Equal("VideoFromShop", videos[^1].Placement);
            videos[^1].Reward();
            Assert.Equal(left, count.text);
            Assert.Equal(coins + paid, Prefs.GetInt("Coins"));
        }
        Assert.Equal(3, videos.Count);
        Assert.True(run.Logged(Peelette_ShopScript.GrantLog));
        // With no video to offer, a tap only logs, and the request count stays at 3.
        Peelette_BookItemScript.HasRewardedVideo = () => false;
        run.Host.Tap("WatchVideoButton");
        Assert.True(run.Logged(Peelette_ShopScript.NoAdLog));
        Assert.Equal(3, videos.Count);
    }
}
