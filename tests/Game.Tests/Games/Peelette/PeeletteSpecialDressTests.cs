/*
 * Follows the special dress button through its rewarded video, a repeat play of the same day, and
 * a day with no video loaded. Both static video hooks are replaced, so the tests decide whether a
 * video exists and when its reward or no-reward callback runs. The unlock is kept in a preference
 * whose key ends in the day number.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteSpecialDressTests
{
    [Fact]
    public void TheDayDressOpensByVideoOnceAndIsWornWithoutOneOnALaterPlayOfThatDay()
    {
        using var run = PeeletteDay.Open(4);
        var videos = new List<(string Placement, Action Reward, Action NoReward)>();
        Peelette_BookItemScript.HasRewardedVideo = () => true;
        // The request is recorded and neither callback is run, which leaves the video pending
        // until the test settles it.
        Peelette_BookItemScript.ShowRewardedVideo = (p, r, n) => videos.Add((p, r, n));
        run.Host.Advance(1.5);
        var gm = PeeletteDay.Gm;
        Assert.True(PeeletteDay.Active(SceneObject.Find("VipDressBtn")));
        var button = SceneObject.Find("VipDressBtn")!.GetComponent<Peelette_SpecialDressRewardScript>()!;
        Assert.True(button.rewradIcon!.activeSelf);
        run.Host.Tap("VipDressBtn");
        // The second tap falls while the first video is pending and must not request another.
        run.Host.Tap("VipDressBtn");
        Assert.Single(videos);
        Assert.Equal("VipDresses", videos[0].Placement);
        // closed early: the button takes another try
        videos[0].NoReward();
        run.Host.Tap("VipDressBtn");
        Assert.Equal(2, videos.Count);
        videos[1].Reward();
        Assert.Equal(1, Prefs.GetInt("SpecialDress4"));
        Assert.False(button.rewradIcon.activeSelf);
        Assert.True(gm.isSpecialDressApplied);
        Assert.True(gm.isDressUpCompleted);
        Assert.Same(gm.SpecialDress, gm.modelScript!.specialDress!.sprite);
        run.Host.Tap("VipDressBtn");
        Assert.True(run.Logged(Peelette_SpecialDressRewardScript.AlreadyApplied));

        // day 4 again: no video, the dress goes on at once
        PeeletteDay.Reload(run);
        run.Host.Advance(1.5);
        run.Host.Tap("VipDressBtn");
        // The count is still 2 after the reload, so the dress came from the stored unlock and not
        // from a third video.
        Assert.Equal(2, videos.Count);
        Assert.True(PeeletteDay.Gm.isSpecialDressApplied);
    }

    [Fact]
    public void WithoutAVideoTheNoVideoNoticeOpensAndNothingChanges()
    {
        using var run = PeeletteDay.Open(5);
        int notices = 0;
        Peelette_Events.OnVideoNotAvailable += () => notices++;
        Peelette_BookItemScript.HasRewardedVideo = () => false;
        run.Host.Advance(1.5);
        run.Host.Tap("VipDressBtn");
        Assert.Equal(1, notices);
        Assert.False(PeeletteDay.Gm.isSpecialDressApplied);
        // The key must be absent altogether, since a stored 0 would also mean that something had
        // been written.
        Assert.False(Prefs.HasKey("SpecialDress5"));
    }
}
