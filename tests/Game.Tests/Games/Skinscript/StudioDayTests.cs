/*
 * Plays through days in the studio scene: the customer's arrival, tool grants, poses, recolouring,
 * VIP videos and the step to the next customer. Progress lives in preferences, where
 * "topLevelNumber" holds the day minus one, so a test stores its values first and then calls
 * Arrive. Arrive advances 5.5 seconds, past the walk and the voice, and hands back the scene's
 * menu object, on which the tests call the button methods directly.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class StudioDayTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Read afresh on each use, because opening the studio again may put another instance here.
    /// </summary>
    private static mainMenu_Skinscript Menu => mainMenu_Skinscript.instance ?? throw new InvalidOperationException("no studio");

    /// <summary>Opens the studio and waits for the customer to have walked in and shown the wish.</summary>
    private mainMenu_Skinscript Arrive()
    {
        run.Open(Skinscript_Scenes.Studio);
        run.Host.Advance(5.5);
        return Menu;
    }

    /// <summary>
    /// Days 5 and 15 are VIP days, 3 and 6 are special days, and 1 and 2 are ordinary. The flags
    /// button shows from day 3 on.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 0, false)]
    [InlineData(2, false, 1, 1, false)]
    [InlineData(3, false, 2, 2, true)]
    [InlineData(5, true, 2, 2, true)]
    [InlineData(6, false, 2, 2, true)]
    [InlineData(15, true, 2, 2, true)]
    public void TheDayGrantsToolsOnceAndMarksVipDays(int day, bool vip, int sketch, int colouring, bool flags)
    {
        // the days before were played, so day 3 and later carry day 3's grant
        if (day > 3) { Prefs.SetInt("isLevel2FirstTime", 1); Prefs.SetInt("isLevel3FirstTime", 1); Prefs.SetInt("tatto_sketch_tool_index", 2); Prefs.SetInt("tatto_coloring_tool_index", 2); Prefs.SetInt("assignTattooToolsFirstTime", 1); Prefs.SetInt("sketch_gun_1", 1); }
        Prefs.SetInt("topLevelNumber", day - 1);
        var m = Arrive();
        Assert.Equal(vip, m.playVipLevel);
        Assert.Equal((sketch, colouring), (Prefs.GetInt("tatto_sketch_tool_index"), Prefs.GetInt("tatto_coloring_tool_index")));
        Assert.Equal(1, Prefs.GetInt("sketch_gun_1"));
        // The second and third guns come with days 2 and 3 only, since the setup above stores just
        // the first gun for later days.
        Assert.Equal(day == 2 ? 1 : 0, Prefs.GetInt("sketch_gun_2"));
        Assert.Equal(day == 3 ? 1 : 0, Prefs.GetInt("sketch_gun_3"));
        Assert.Equal(day == 5 ? 1 : 0, Prefs.GetInt("sketch_gun_9"));
        Assert.Equal(flags, m.flagsBtn!.sceneObject.activeSelf);
        Assert.Equal("DAY " + day, m.dayText!.text);
        // a special day offers its panel of three tattoos instead of the play button
        bool special = mainMenu_Skinscript.IsSpecialDay(day);
        // One of three things is offered: the play button, the special panel or the VIP play
        // button.
        Assert.Equal(!vip && !special, m.playBtn!.sceneObject.activeSelf);
        Assert.Equal(special, m.specialTattoosPanel!.sceneObject.activeSelf);
        Assert.Equal(vip, m.playBtn_vip!.sceneObject.activeSelf);
        Assert.Equal(mainMenu_Skinscript.IsSpecialDay(day), day is 3 or 6);
        // the grant is once: opening the same day again changes nothing
        Prefs.SetInt("tatto_sketch_tool_index", 4);
        Arrive();
        Assert.Equal(4, Prefs.GetInt("tatto_sketch_tool_index"));
    }

    /// <summary>
    /// With 8 levels, 6 moves to 7 and 7 wraps to 0. A stored 3 with a single level is already past
    /// the end and also gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 1)]
    [InlineData(6, 8, 7)]
    [InlineData(7, 8, 0)]
    [InlineData(3, 1, 0)]
    public void TheNextWantedTattooWrapsAtTheMainLevels(int stored, int total, int next)
    {
        var m = Arrive();
        // Set after the arrival so that the total from the case is the one AdvanceLevel uses.
        m.totalMainLevels = total;
        Prefs.SetInt("SkinscriptCurrentLevel", stored);
        m.AdvanceLevel();
        Assert.Equal(next, Prefs.GetInt("SkinscriptCurrentLevel"));
        // mended: the next call after the wrap moves on instead of giving 0 again
        m.AdvanceLevel();
        Assert.Equal((next + 1) % total, Prefs.GetInt("SkinscriptCurrentLevel"));
    }

    [Fact]
    public void ABadStoredCustomerReadsTheFirstWithALogLine()
    {
        // Customer 9 does not exist, so the menu falls back to customer 0 instead of failing;
        // loading customer 7 directly falls back to look 0 in the same way.
        Prefs.SetInt("SkinscriptCurrentCharacter", 9);
        var m = Arrive();
        Assert.Equal(0, m.SkinscriptCurrent_character);
        Assert.Equal(1, run.Warnings("Skinscript stored customer 9 is not a customer"));
        Assert.Equal(0, Skinscript_Customers.Load(7).Look);
        Assert.Equal(1, run.Warnings("Skinscript customer not found: Tatto Characters/7"));
    }

    [Fact]
    public void TheCustomerWalksInTurnsToThePlayerAndThePlayButtonWaitsForTheVoice()
    {
        run.Open(Skinscript_Scenes.Studio);
        var m = Menu;
        var customer = m.chr_data!;
        Assert.True(EngineObject.Alive(m.leftDoor));
        run.Host.Advance(1.5);
        // walking in through the open door, seen from behind
        Assert.Equal(-120f, m.leftDoor!.localPosition.x, 1);
        Assert.False(m.walkCustomerAnim!.GetBool("isIdle"));
        Assert.False(m.playBtn!.sceneObject.activeSelf);
        // By 3.7 s in all the door is back at 25 and the customer stands facing the player with
        // the wish shown, but the play button stays hidden until the voice has ended.
        run.Host.Advance(2.2);
        Assert.Equal(25f, m.leftDoor.localPosition.x, 1);
        Assert.True(m.walkCustomerAnim.GetBool("isIdle"));
        Assert.Equal(Skinscript_CustomerView.Front, customer.GetComponent<Skinscript_CustomerBillboard>()!.View);
        Assert.True(m.levelsGuess[0].activeSelf);
        Assert.False(m.playBtn.sceneObject.activeSelf);
        run.Host.Advance(Skinscript_Sounds.VoiceSeconds);
        Assert.True(m.playBtn.sceneObject.activeSelf);
        Assert.True(m.possesBtn!.interactable);
    }

    [Fact]
    public void ThePoseButtonTurnsThroughThePosesOnceATapAndThePlayButtonActsOnce()
    {
        var m = Arrive();
        var customer = m.chr_data!;
        // the arrival turned to pose 0 and moved on to pose 1
        Assert.Equal(1, characterData.posses_index);
        // The second call comes while the first turn is under way and is ignored, so the index
        // moves from 1 to 2 and not further.
        m.changeChrPosses();
        m.changeChrPosses();
        run.Host.Advance(0.3);
        Assert.Equal(2, characterData.posses_index);
        // The index names the pose to come, not the one on show: with index 2 the customer stands
        // in pose 1, the side view.
        Assert.Equal(Skinscript_CustomerView.Side, customer.GetComponent<Skinscript_CustomerBillboard>()!.View);
        m.changeChrPosses();
        run.Host.Advance(0.3);
        // the last pose, then pose 0 again
        Assert.Equal(0, characterData.posses_index);
        Assert.Equal(Skinscript_CustomerView.Back, customer.GetComponent<Skinscript_CustomerBillboard>()!.View);
        // An index of 0 therefore maps back to pose 2, the one now on show, and the play button
        // below hands that same number on.
        Assert.Equal(2, m.CloseUpPose(0));

        int loads = 0;
        void Count(SceneInfo s) { if (s.name == Skinscript_Scenes.Gameplay) loads++; }
        SceneLoader.sceneLoaded += Count;
        try
        {
            m.playBtnFun();
            m.playBtnFun();
            Assert.True(Skinscript_GameManager.isPlayBtnClicked);
            Assert.Equal(2, m.characterPosIndex);
            Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 3));
            // Extra frames give a second load, if the second press had caused one, time to be
            // counted.
            run.Host.Step(2);
        }
        finally
        {
            // The event is static and would outlive this test, so the handler comes off even when
            // an assertion throws.
            SceneLoader.sceneLoaded -= Count;
        }
        Assert.Equal(1, loads);
    }

    [Fact]
    public void RecolouringSkipsOnlyAMissingOrMalformedPart()
    {
        var m = Arrive();
        var entry = m.chr_data!.gameLevels[0];
        Assert.Equal("Rose", entry.levelName);
        Assert.True(entry.coloredparts.Length >= 4);
        // Copied before the recolouring, so that skipped parts can be compared with their own
        // colours.
        var authored = entry.coloredparts.Select(p => p.color).ToArray();
        // Keys join the level name, "part_" and a number from 1, so "Rosepart_1" colours entry 0.
        // Part 2 is left out, and part 3 has a comma for a decimal point, which splits it into
        // four fields. Part 4 must still be coloured after both.
        Prefs.SetString("Rosepart_1", "1.000,0.000,0.000");
        Prefs.SetString("Rosepart_3", "0,5,0.2,0.3");
        Prefs.SetString("Rosepart_4", "0.000,0.000,1.000");
        m.chr_data.getColoredTheParts();
        Assert.Equal(new Color(1, 0, 0, 1), entry.coloredparts[0].color);
        Assert.Equal(authored[1], entry.coloredparts[1].color);
        Assert.Equal(authored[2], entry.coloredparts[2].color);
        Assert.Equal(new Color(0, 0, 1, 1), entry.coloredparts[3].color);
        Assert.Equal(2, run.Warnings("is missing or not r,g,b"));
        Assert.True(run.Logged("Get Colored Part: 0"));
    }

    [Fact]
    public void AVipVideoClosedEarlyLeavesNothingPendingAndAWatchedOnePlaysTheLevel()
    {
        // A stored 4 is day 5, a VIP day.
        Prefs.SetInt("topLevelNumber", 4);
        var m = Arrive();
        run.UntilAdsLoaded();
        run.Presenter.CloseAfterSeconds = 2.0;
        m.playRewardedVideo_VIPClient();
        // Waits for the pending flag to clear; the further 1.5 s would expose a late change to the
        // gameplay scene.
        run.Host.RunUntil(() => !Skinscript_GameManager.isRewardedForVipClient, 20);
        run.Host.Advance(1.5);
        Assert.False(Skinscript_GameManager.isRewardedForVipClient);
        Assert.Equal(Skinscript_Scenes.Studio, run.Scene);
        // With no early close the video runs to its end and earns the reward.
        run.Presenter.CloseAfterSeconds = null;
        m.playRewardedVideo_VIPClient();
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 25));
        Assert.True(Skinscript_GameManager.isVipClient);
        // Both requests are counted, the abandoned one too, and the name ends in the stored 4, not
        // in day 5.
        Assert.Equal(2, run.DesignEvents("rewarded_for_vip_client_4"));
    }

    [Fact]
    public void SkippingTheVipSendsThemOutAndTheNextDaysCustomerWalksIn()
    {
        Prefs.SetInt("topLevelNumber", 4);
        Prefs.SetInt("SkinscriptCurrentLevel", 2);
        Prefs.SetInt("SkinscriptCurrentCharacter", 4);
        var m = Arrive();
        run.Host.Advance(1.5);
        Assert.True(m.skipBtn!.sceneObject.activeSelf);
        var leaver = m.chr_data!;
        // The second call must do nothing. One skip takes the day count from 4 to 5, the level
        // from 2 to 3 and the customer from 4 round to 0; two would go further.
        m.skipBtnFun();
        m.skipBtnFun();
        Assert.Equal((5, 3, 0), (Prefs.GetInt("topLevelNumber"), Prefs.GetInt("SkinscriptCurrentLevel"), Prefs.GetInt("SkinscriptCurrentCharacter")));
        // The new customer takes over at once while the old one is still leaving, so the leaver
        // has to be held from before the skip to check that it is hidden afterwards.
        Assert.NotSame(leaver, m.chr_data);
        Assert.Equal("DAY 6", m.dayText!.text);
        run.Host.Advance(1.5);
        Assert.False(leaver.sceneObject.activeSelf);
        Assert.True(m.chr_data!.sceneObject.activeSelf);
    }
}
