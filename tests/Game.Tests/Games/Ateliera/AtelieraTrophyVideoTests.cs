/*
 * Checks the main menu's reward video, from the tap on the plus button to the stored trophies.
 * Menu stores a starting score before entering the menu, because the button's visibility is
 * decided from it. The presenter stands for the video player: its session list shows how many
 * videos began, and CloseAfterSeconds cuts one short.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The plus button's video on the main menu: +10 trophies, nothing past 30, a closed video leaves the button usable.</summary>
public sealed class AtelieraTrophyVideoTests : IDisposable
{
    private readonly AtelieraRun run = new(live: true);

    public void Dispose() => run.Dispose();

    private Ateliera_TrophyOnVideo Menu(int trophies)
    {
        Prefs.SetInt(K.Trophies, trophies);
        run.EnterMainMenu();
        return EngineObject.FindAll<Ateliera_TrophyOnVideo>(true).Single();
    }

    [Theory]
    [InlineData(25, 35, 30, false)]
    [InlineData(12, 22, 22, true)]
    public void AWatchedVideoAddsTenTrophiesReadAtMostThirty(int before, int stored, int read, bool plusShown)
    {
        var video = Menu(before);
        video.WatchVideo();
        // The second tap falls while the first video is pending, so it must open no second session
        // and add no second ten.
        video.WatchVideo();
        run.Host.Advance(6);
        Assert.Single(run.Presenter.Sessions);
        // Storage and reading differ: 25 + 10 is stored as 35, but GetTrophies returns 30.
        Assert.Equal(stored, Prefs.GetInt(K.Trophies));
        Assert.Equal(read, Ateliera_GameData.GetTrophies());
        Assert.Equal(plusShown, run.Ui_.plusButton!.activeSelf);
        Assert.False(video.rewardedBtnClicked);
    }

    [Fact]
    public void AtThirtyTheVideoAddsNothingAndTheButtonIsHidden()
    {
        var video = Menu(30);
        Assert.False(run.Ui_.plusButton!.activeSelf);
        video.GiveTrophyReward();
        Assert.Equal(30, Prefs.GetInt(K.Trophies));
    }

    [Fact]
    public void AVideoClosedEarlyClearsTheMarkSoTheButtonWorksAgain()
    {
        var video = Menu(5);
        run.Presenter.CloseAfterSeconds = 2;
        video.WatchVideo();
        Assert.True(video.rewardedBtnClicked);
        run.Host.Advance(3);
        Assert.False(video.rewardedBtnClicked);
        Assert.Equal(5, Prefs.GetInt(K.Trophies));
        // With the early close removed the next video runs to its end, and 5 + 10 gives 15.
        run.Presenter.CloseAfterSeconds = null;
        video.WatchVideo();
        run.Host.Advance(6);
        Assert.Equal(15, Prefs.GetInt(K.Trophies));
    }
}
