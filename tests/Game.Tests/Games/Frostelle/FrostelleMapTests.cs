/*
 * Drives the Frostelle map through whole scenes: each test builds a FrostelleRun, stores
 * preferences and Frostelle_GameManager flags, opens the map and moves time on with the host
 * before reading what the map shows. The locks, the pulsing button, the loading cover, the panels,
 * the next buttons of the later scenes and the choice of ads are checked this way. The preferences
 * and the manager's static instance are shared state that the map reads as it starts, so a test
 * that depends on them at the start must write them before Open. The lock test instead writes them
 * afterwards and calls Making_Locks_Disable by hand.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

public sealed class FrostelleMapTests
{
    /// <summary>
    /// Gives back a run whose map is open; the caller owns it and ends it with using.
    /// AppStartNumber is written before Open because the map's start depends on it: with 0 the map
    /// comes up without its loading cover, with 1 it comes up covered.
    /// </summary>
    private static FrostelleRun OnMap(int appStart = 0)
    {
        var r = new FrostelleRun();
        Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
        Frostelle_GameManager.Instance.AppStartNumber = appStart;
        r.Open(FrostelleScenes.Map);
        return r;
    }

    // Stored flags (chat, hair, make-up, dress-up, nails), then the locks left (1 hair .. 5 date) and the pulsing button.
    [Theory]
    [InlineData("", 0, 0, "12345", 5)] // no row opens, so the pulse the start chose stays
    [InlineData("C", 0, 0, "2345", 1)]
    [InlineData("CH", 0, 0, "345", 2)]
    [InlineData("CHM", 0, 0, "45", 3)]
    [InlineData("CHMD", 0, 0, "5", 4)]
    [InlineData("CHMDN", 0, 0, "", 5)]
    [InlineData("CN", 0, 0, "234", 5)] // an open date wins over the closed middle
    [InlineData("CHMDN", 0, 1, "", 0)]
    [InlineData("", 1, 0, "", 0)]
    public void LocksAndPulseFollowTheStoredFlags(string flags, int removeAds, int cycle, string locked, int pulse)
    {
        using var r = OnMap();
        var map = r.Map;
        (char C, string Key)[] keys = [('C', "Play_SchoolChat"), ('H', "Play_Hair"), ('M', "Play_MakeUp"), ('D', "Play_DressUp"), ('N', "Play_Manicura")];
        // Each key is written as 0 or 1, so no value from the start survives: "CH" stores 1 for
        // chat and hair and 0 for the other three.
        foreach (var (c, key) in keys) Prefs.SetInt(key, flags.Contains(c) ? 1 : 0);
        Prefs.SetInt("RemoveAds", removeAds);
        Prefs.SetInt("MapCycle_Completed", cycle);
        // The map's own start leaves all five buttons open, as the next test shows, so the locks
        // are put back here. Without this step the list of locks left would be empty in each row.
        for (int i = 1; i <= 5; i++) map.SelectionButtons[i]!.transform.Find("Lock")!.sceneObject.SetActive(true);

        map.Making_Locks_Disable();

        // Joins the numbers of the buttons still locked in rising order: with "CH" buttons 1 and 2
        // are open, which gives "345".
        Assert.Equal(locked, string.Concat(Enumerable.Range(1, 5).Where(map.IsLocked)));
        Assert.Equal(pulse, map.Pulsing());
    }

    /// <summary>
    /// Here the locks stay as the map's start leaves them. The cycle flag alone moves the pulse,
    /// from the date (5) to no button (0).
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 0)]
    public void TheRealStartOpensEveryButtonAndPulsesTheDateUntilTheCycleIsDone(int cycle, int pulse)
    {
        using var r = new FrostelleRun(p => p.SetInt("MapCycle_Completed", cycle));
        Prefs.SetInt("MapCycle_Completed", cycle);
        r.Open(FrostelleScenes.Map);
        Assert.All(Enumerable.Range(1, 5), n => Assert.False(r.Map.IsLocked(n)));
        Assert.Equal(pulse, r.Map.Pulsing());
        Assert.True(r.Logged("MapSelection_start"));
    }

    /// <summary>
    /// Three maps are opened in one run, and AppStartNumber tells when each one's opening has
    /// ended: it goes to 1 within 0.3 s without a cover, to 2 when the cover's timer runs out, and
    /// to 3 as soon as the cover is tapped.
    /// </summary>
    [Fact]
    public void TheFirstMapOfARunHasNoCoverAndLaterOnesKeepItUntilTappedOrFiveSeconds()
    {
        using var r = OnMap(appStart: 0);
        var gm = Frostelle_GameManager.Instance;
        Assert.False(r.Map.Loading!.activeSelf);
        r.Host.Advance(0.3);
        Assert.Equal(1, gm.AppStartNumber);
        Assert.False(r.Map.Blocking!.activeSelf);
        r.Host.Advance(0.3);
        Assert.True(r.Map.mainMapSelectionUiCanvas!.activeSelf);

        gm.LastPlayedScene = 2;
        r.Open(FrostelleScenes.Map);
        Assert.True(r.Map.Loading!.activeSelf);
        // 4 s lies inside the cover's five seconds and 5.3 s lies past them, so the two checks
        // bracket the timer without depending on the exact frame.
        r.Host.Advance(4);
        Assert.True(r.Map.Loading.activeSelf);
        r.Host.Advance(1.3);
        Assert.False(r.Map.Loading.activeSelf);
        Assert.Equal(2, gm.AppStartNumber);

        gm.LastPlayedScene = 4;
        r.Open(FrostelleScenes.Map);
        r.Map.tap_to_continue();
        Assert.Equal(3, gm.AppStartNumber);
        // Six seconds outlast the timer. A count still at 3 shows that the timer does not end the
        // cover a second time after the tap has done so.
        r.Host.Advance(6);
        Assert.Equal(3, gm.AppStartNumber);
        Assert.True(r.Map.Blocking!.activeSelf);
        Assert.Equal(3, gm.RateUs_Counter);
    }

    /// <summary>
    /// The panel number equals the count of leading flags stored: "CHM" shows panel 3 and keeps 1,
    /// 2 and 4 hidden. With no flag, or with all five, no panel shows.
    /// </summary>
    [Theory]
    [InlineData("C", 1)]
    [InlineData("CH", 2)]
    [InlineData("CHM", 3)]
    [InlineData("CHMD", 4)]
    [InlineData("CHMDN", 0)]
    [InlineData("", 0)]
    public void TheHintPanelNamesTheNextSceneToPlay(string flags, int panel)
    {
        using var r = OnMap();
        (char C, string Key)[] keys = [('C', "Play_SchoolChat"), ('H', "Play_Hair"), ('M', "Play_MakeUp"), ('D', "Play_DressUp"), ('N', "Play_Manicura")];
        foreach (var (c, key) in keys) Prefs.SetInt(key, flags.Contains(c) ? 1 : 0);
        r.Map.Show_InformativePanel();
        for (int i = 1; i <= 4; i++) Assert.Equal(i == panel, r.Map.InformativePanels_Array[i]!.activeSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheRatePanelShowsOnlyBeforeRating(int rated, bool shows)
    {
        using var r = OnMap();
        Prefs.SetInt("rateus", rated);
        r.Map.ShowRateUs_Panel();
        Assert.Equal(shows, r.Map.RateUs_Panel!.activeSelf);
        // The link is followed in both rows, so "rateus" must end as 1 whether it began as 0 or
        // was already 1.
        r.Map.RateUsLink();
        Assert.Equal(1, Prefs.GetInt("rateus"));
        Assert.True(r.Logged("market://details?id="));
    }

    [Fact]
    public void AMapButtonTappedTwiceLoadsItsSceneOnceAndTheNextButtonsWalkTheStoryBackToTheMap()
    {
        using var r = OnMap();
        r.Host.Advance(1);
        r.Host.Tap("SelectionButton1");
        // The second tap comes before the host is advanced. If it loaded the scene again, the
        // Single check below would find two Frostelle_HairSelection objects.
        r.Host.Tap("SelectionButton1");
        r.Host.Advance(1);
        Assert.Equal(FrostelleScenes.HairSelection, r.Scene);
        Assert.Single(SceneObject.FindAll<Frostelle_HairSelection>());
        r.Host.Tap("Loading");
        r.Host.Advance(1.2);
        r.Host.Tap(FrostelleHairSelectionScene.CardName(1));
        r.Host.Advance(1.5);
        Assert.Equal(FrostelleScenes.HairScene, r.Scene);
        var hair = Frostelle_HairScene.instance!;
        r.Host.Tap("Loading");
        hair.HairSelectionButton_Func(1);
        hair.SetHairFalse_False();
        hair.HairBandButton_Func(2);
        hair.HairPinsButton_Func(3);
        // In each round r.Scene is the scene being left and next is the one its button must open:
        // the first round leaves the hair scene and expects the make-up, the last leaves the date
        // and expects the map. The blocks below do what makes the next button appear in the scene
        // being left, after tapping its loading cover away.
        foreach (var next in new[] { FrostelleScenes.MakeUp, FrostelleScenes.DressUp, FrostelleScenes.Manicura, FrostelleScenes.Date, FrostelleScenes.Map })
        {
            // the make-up's next button shows with the first choice
            if (r.Scene == FrostelleScenes.MakeUp)
            {
                r.Host.Tap("Loading");
                Frostelle_MakeUp.instance!.BlushItems_Func(2);
            }
            // the dress-up's shows with the third dressing choice
            if (r.Scene == FrostelleScenes.DressUp)
            {
                r.Host.Tap("Loading");
                for (int i = 1; i <= 3; i++) Frostelle_DressUp.instance!.BootsButton_Func(i);
            }
            // the date's once the meal, the drinks and the flowers are done
            if (r.Scene == FrostelleScenes.Date)
            {
                r.Host.Tap("Loading");
                for (int k = 1; k <= 3; k++) Frostelle_RestaurentDate.instance!.MakinBooltrue(k);
            }
            // the nail bar's with the first design
            if (r.Scene == FrostelleScenes.Manicura)
            {
                r.Host.Tap("Loading");
                Frostelle_Manicura.instance!.NailPattern_Func(1);
            }
            r.Host.Tap("NextButton");
            r.Host.Advance(1);
            Assert.Equal(next, r.Scene);
        }
        // Coming back from the date has stored the cycle as completed, and the map opened after it
        // therefore pulses nothing.
        Assert.Equal(1, Prefs.GetInt("MapCycle_Completed"));
        Assert.Equal(0, r.Map.Pulsing());
    }

    [Fact]
    public void TheNextButtonStopsTheToolLoopsAndTheDateAlsoStopsEatingAndDrinking()
    {
        using var r = new FrostelleRun();
        Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
        // The splash has to come first because it brings the sound manager; a scene opened without
        // it finds Instance null, as the following test shows.
        r.EnterSplash();
        var sound = Frostelle_SoundManager.Instance!;
        r.Open(FrostelleScenes.Date);
        var loops = new[] { sound.Brush!, sound.HairColor!, sound.EatingSound!, sound.DrinkSound! };
        foreach (var s in loops) s.Play();
        r.Host.Tap("Loading");
        for (int k = 1; k <= 3; k++) Frostelle_RestaurentDate.instance!.MakinBooltrue(k);
        r.Host.Step();
        // The loops are seen playing right before the tap, so the silence after it can only come
        // from the next button, not from the scene's opening or the three date steps.
        Assert.All(loops, s => Assert.True(s.isPlaying));
        r.Host.Tap("NextButton");
        Assert.All(loops, s => Assert.False(s.isPlaying));
    }

    /// <summary>
    /// With no splash there is no sound manager, so the button has no loops to stop and must still
    /// load the dress-up.
    /// </summary>
    [Fact]
    public void TheNextButtonWorksWithoutASoundManager()
    {
        using var r = new FrostelleRun();
        r.Open(FrostelleScenes.MakeUp);
        Assert.Null(Frostelle_SoundManager.Instance);
        r.Host.Tap("Loading");
        Frostelle_MakeUp.instance!.BlushItems_Func(2);
        r.Host.Tap("NextButton");
        r.Host.Advance(1);
        Assert.Equal(FrostelleScenes.DressUp, r.Scene);
    }

    [Fact]
    public void TheMapsHomeGoesToTheHub()
    {
        using var r = OnMap();
        r.Host.Advance(1);
        r.Host.Tap("HomeButton");
        // The time to the hub is not fixed here: the run goes on until the scene changes and fails
        // only after 10 seconds.
        Assert.True(r.Host.RunUntil(() => r.Scene == ShellScenes.Hub, 10));
    }

    // from the main menu | back button flag | "RemoveAdsOnly" | ad caller shown | flag after the start
    [Theory]
    [InlineData(true, false, 0, false, false)]
    [InlineData(false, false, 0, true, false)]
    [InlineData(false, true, 0, true, false)]
    [InlineData(false, true, 1, true, true)]
    public void TheStartPicksTheAdsByWhereThePlayerCameFrom(bool fromMenu, bool backFlag, int removeAdsOnly, bool callerShown, bool flagAfter)
    {
        using var r = new FrostelleRun();
        Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
        Prefs.SetInt("RemoveAdsOnly", removeAdsOnly);
        // Both flags are set before Open because the start uses them up: the menu flag is cleared
        // in each row, and the back flag is cleared unless "RemoveAdsOnly" is 1. Being static, the
        // back flag would otherwise carry over from an earlier test.
        Frostelle_GameManager.Instance.ComingFrom_MainMenu = fromMenu;
        Frostelle_MainMenu.isFromBackBtnToSelection = backFlag;
        r.Open(FrostelleScenes.Map);
        Assert.Equal(callerShown, r.Map.AdCaller_Object!.activeSelf);
        Assert.False(Frostelle_GameManager.Instance.ComingFrom_MainMenu);
        Assert.True(Frostelle_GameManager.Instance.Comingfrom_Map);
        Assert.Equal(flagAfter, Frostelle_MainMenu.isFromBackBtnToSelection);
    }
}
