/*
 * Covers the main menu's trophy progress: the venue map, the trophy road and the tags on the map.
 * Menu stores the trophy count and venue flags before entering the menu, and OpenMap then opens
 * the trophy screen and returns its progression component. Opening the map can itself change
 * state, since it picks the current venue and stores its flag. The bar, scroll and colour formulas
 * are static and are tested with plain numbers.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The venue map, the trophy road and the trophy video on the main menu.</summary>
public sealed class AtelieraMapTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The names in flags are stored as 1 before the menu loads, so a test can start with venues
    /// already opened.
    /// </summary>
    private void Menu(int trophies, params string[] flags)
    {
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.ResetTut, 1);
        Prefs.SetInt(K.Trophies, trophies);
        foreach (var f in flags) Prefs.SetInt(f, 1);
        run.EnterMainMenu();
    }

    private Ateliera_LevelProgression OpenMap()
    {
        run.Ui_.OpenTrophyScreen();
        run.Host.Step(2);
        return EngineObject.FindFirst<Ateliera_LevelProgression>()!;
    }

    /// <summary>
    /// The cases sit on both sides of the limits 10, 20 and 30. Coming from no flags, only the
    /// venue reached is stored: 20 trophies store theme 2 but not theme 1.
    /// </summary>
    [Theory]
    [InlineData(9, Ateliera_Managers.NewYorkCasual, "")]
    [InlineData(10, Ateliera_Managers.Indian_Beach, "1")]
    [InlineData(19, Ateliera_Managers.Indian_Beach, "1")]
    [InlineData(20, Ateliera_Managers.Indian_Wedding, "2")]
    [InlineData(29, Ateliera_Managers.Indian_Wedding, "2")]
    [InlineData(30, Ateliera_Managers.Indian_Casual, "3")]
    public void TheTrophiesOpenTheVenuesInTurn(int trophies, int venue, string stored)
    {
        Menu(trophies);
        var map = OpenMap();
        Assert.Equal(venue, Ateliera_Managers.CURRENT_THEME_INDEX);
        // Joins the numbers of the stored theme flags, so "2" means that only Theme2 is set and an
        // empty text that none is.
        Assert.Equal(stored, string.Concat(new[] { K.Theme1, K.Theme2, K.Theme3 }.Select((k, i) => Prefs.GetInt(k, 0) == 1 ? (i + 1).ToString() : "")));
        Assert.Equal(Math.Min(trophies, 30) + " / 30", map.mainSliderValueText!.text);
        Assert.False(Prefs.HasKey("Theme_4"));
    }

    [Fact]
    public void WithTheBeachOpenTwentyFiveTrophiesOpenTheWeddingAndAllFlagsRunOnlyTheStreetsAnimator()
    {
        // Theme1 is already stored, so 25 trophies add Theme2 beside it and the tag moves from the
        // beach to the wedding.
        Menu(25, K.Theme1);
        var opened = OpenMap();
        Assert.Equal(Ateliera_Managers.Indian_Wedding, Ateliera_Managers.CURRENT_THEME_INDEX);
        Assert.True(Ateliera_GameData.Flag(K.Theme1) && Ateliera_GameData.Flag(K.Theme2));
        Assert.True(opened.weddingTag!.sceneObject.activeSelf);
        Assert.False(opened.beachTag!.sceneObject.activeSelf);

        Prefs.SetInt(K.Trophies, 30);
        Prefs.SetInt(K.Theme3, 1);
        var map = EngineObject.FindFirst<Ateliera_LevelProgression>()!;
        // The same map is refreshed after the prefs change, without reopening it. With all three
        // flags stored, only the last of the four animators may run.
        map.UpdateVanuesProgress();
        Assert.Equal(Ateliera_Managers.Indian_Casual, Ateliera_Managers.CURRENT_THEME_INDEX);
        Assert.Equal([false, false, false, true], map.venueAnimators.Select(a => a!.enabled));
    }

    /// <summary>
    /// The bar rises in straight pieces whose slope changes at 10. Below 10 it gains 0.0259 a
    /// trophy, so 9 gives 0.135 + 9 × 0.0259 = 0.3681; from 10 to 20 it gains 0.0113, so 15 gives
    /// 0.394 + 5 × 0.0113 = 0.4505. The scroll jumps from venue to venue instead, so 10 and 15
    /// share 0.392.
    /// </summary>
    [Theory]
    [InlineData(0, 0.135f, 0f)]
    [InlineData(9, 0.3681f, 0f)]
    [InlineData(10, 0.394f, 0.392f)]
    [InlineData(15, 0.4505f, 0.392f)]
    [InlineData(20, 0.507f, 0.577f)]
    [InlineData(30, 0.619f, 0.74f)]
    public void TheVerticalBarAndTheScrollFollowTheTrophies(int trophies, float bar, float scroll)
    {
        Assert.Equal(bar, Ateliera_LevelProgression.VerticalValue(trophies), 3);
        Assert.Equal(scroll, Ateliera_LevelProgression.ScrollTarget(trophies), 3);
    }

    [Fact]
    public void TheTitleAndMapColoursRunFromYellowToRedAndWhiteToDarkGrey()
    {
        Assert.Equal(new Color(1f, 235f / 255f, 4f / 255f, 1f), Ateliera_LevelProgression.TextColour(0f));
        // Inputs outside 0 to 1 are held at the nearer end: 1.5 gives the full red and, below, -1
        // gives plain white.
        Assert.Equal(new Color(1f, 0f, 0f, 1f), Ateliera_LevelProgression.TextColour(1.5f));
        Assert.Equal(Color.white, Ateliera_LevelProgression.BgColour(-1f));
        Assert.Equal(new Color(41 / 255f, 41 / 255f, 41 / 255f, 1f), Ateliera_LevelProgression.BgColour(1f));
    }

    [Fact]
    public void AStoredScrollOutsideTheMapIsClampedAndSaid()
    {
        Menu(12);
        // A scroll position runs from 0 to 1, so a stored 5 must end at 1 and be reported in the
        // log with its key and value.
        Prefs.SetFloat(K.MapScrollerValue, 5f);
        var map = OpenMap();
        Assert.Equal(1f, map.scroller!.verticalNormalizedPosition, 3);
        Assert.Contains(run.Host.Logs.Entries, e => e.Message.Contains("\"MapScrollerValue\" is 5"));
    }

    /// <summary>
    /// Each stage takes 6 trophies. With 10, the first stage is done and 10 - 6 = 4 count towards
    /// the next, shown as "4/6". With 30, all five stages are used up, so a log line is checked
    /// instead of a text.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0/6")]
    [InlineData(10, 1, "4/6")]
    [InlineData(30, 5, null)]
    public void TheRoadCountsTheStoredTrophiesStageByStage(int trophies, int stage, string? text)
    {
        Menu(trophies);
        var road = EngineObject.FindFirst<Ateliera_TrophyRoadScript>()!;
        Assert.Equal(stage, Ateliera_TrophyRoadScript.currentRewardIndex);
        if (text is not null) Assert.Equal(text, road.mainMenuSliderText!.text);
        else Assert.Contains(run.Host.Logs.Entries, e => e.Message == "All Levels Are Unlocked");
        Assert.Equal(trophies >= 6, road.rewardsList[1].TickMark!.sceneObject.activeSelf);

        // past the last stage nothing reads beyond the stages; the debug key is off
        road.UpdateMainMenuTrophySlider();
        // Holding the key for one step must leave the stage as it is while DebugKeyEnabled is
        // false.
        run.Host.Input = run.Host.Input with { Keys = new HashSet<KeyCode> { KeyCode.LeftControl } };
        run.Host.Step();
        Assert.False(Ateliera_TrophyRoadScript.DebugKeyEnabled);
        Assert.Equal(stage, Ateliera_TrophyRoadScript.currentRewardIndex);
    }

    [Fact]
    public void AnOpenVenuesTagPointsAtItsPlayALockedOneOpensItsBubbleOneAtATime()
    {
        Menu(12);
        OpenMap();
        // Sorting by the trophies needed fixes the order, so with 12 trophies the first two tags
        // are open and the last two locked.
        var tags = EngineObject.FindAll<Ateliera_TagScript>(true).OrderBy(t => t.TrophiesToUnlock).ToArray();
        Assert.Equal([true, true, false, false], tags.Select(t => t.playButton!.activeSelf));
        tags[1].OpenTag();
        Assert.True(tags[1].handTutorial!.activeSelf);
        Assert.False(tags[1].ToastMessageObj!.activeSelf);

        tags[2].OpenTag();
        run.Host.Advance(0.3);
        Assert.True(tags[2].ToastMessageObj!.activeSelf);
        // Opening the fourth tag must close the third one's bubble. The open tag is kept in the
        // static tagScript, which has to be null again once another screen opens.
        tags[3].OpenTag();
        run.Host.Advance(0.3);
        Assert.False(tags[2].ToastMessageObj!.activeSelf);
        Assert.True(tags[3].ToastMessageObj!.activeSelf);
        run.Ui_.OpenModelScreen();
        run.Host.Advance(0.3);
        Assert.False(tags[3].ToastMessageObj!.activeSelf);
        Assert.Null(Ateliera_TagScript.tagScript);
    }
}
