/*
 * Tests where each button and the splash screen lead, and what they store, report and ask for on
 * the way. A test puts the stored preferences in place, opens a scene, presses a component's
 * method and waits with ReachScene, then compares the scene switches, interstitial requests,
 * analytics counts and preferences. The order of setup matters: some values are changed after the
 * scene has opened, so that they act on the press and not on the opening. The last tests cover a
 * repeated press, a missing hub manager and an unreadable preferences file.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Plaitory;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitoryRoutingTests
{
    /// <summary>
    /// With firstDone 0 the after-completion value makes no difference and the braiding scene
    /// opens. Once the first play is done, 1 leads to the braid selection and 0 to the mode
    /// selection.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Plaitory_Scenes.PlaitoryScene)]
    [InlineData(0, 1, Plaitory_Scenes.PlaitoryScene)]
    [InlineData(1, 1, Plaitory_Scenes.BreadedSelection)]
    [InlineData(1, 0, Plaitory_Scenes.ModeSelection)]
    public void Splash_fills_its_bar_and_routes_by_first_play_and_the_after_completion_test(int firstDone, int afterCompletion, string target)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, firstDone);
        Prefs.SetInt(Plaitory_Keys.AfterCompletionABTest, afterCompletion);
        // These start at values the splash must change: FirstTime has to fall from 1 to 0, and
        // style 5 has to become 1 on a first play but survive otherwise.
        Prefs.SetInt(Plaitory_Keys.FirstTime, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 5);
        s.Open(Plaitory_Scenes.Splash);
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.FirstTime));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.ComingFromSplash));
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.AppopenFirsTimeShow));

        s.Host.Advance(1.5);
        var splash = EngineObject.FindFirst<Plaitory_Splash>()!;
        // About half full after 1.5 seconds, which for a steady fill means about 3 seconds in all.
        // No switch may happen while the bar is still filling.
        Assert.InRange(splash.LoadingBar!.fillAmount, 0.45f, 0.55f);
        Assert.Empty(s.Switches);

        Assert.True(s.ReachScene(target, 3));
        Assert.Equal([target], s.Switches);
        bool first = firstDone == 0;
        // A first play forces style 1 and unlocks 1 item; a later play keeps the stored 5 and
        // leaves UnLockItems at -1.
        Assert.Equal(first ? 1 : 5, Prefs.GetInt(Plaitory_Keys.BraidStyple));
        Assert.Equal(first ? 1 : -1, Plaitory_GameManager.UnLockItems);
    }

    /// <summary>
    /// A null placement means the press must ask for no interstitial, which is the case in the rows
    /// where the ads value is 0. The last two rows differ only in the selection flag, and that
    /// alone moves the target from the mode selection to the spa.
    /// </summary>
    public static TheoryData<string, int, bool, int, string?, string, bool> NextSceneCases => new()
    {
        // active scene, "AdsTestPref", selection, first braid done → placement, target, progression event
        { Plaitory_Scenes.BreadedSelection, 1, false, 1, "Interstitial_Braid_selection", Plaitory_Scenes.SpaScene, true },
        { Plaitory_Scenes.ModeSelection, 1, false, 1, "Interstitial_Mode_selection", Plaitory_Scenes.SpaScene, true },
        { Plaitory_Scenes.SpaScene, 0, false, 1, null, Plaitory_Scenes.SpaScene, true },
        { Plaitory_Scenes.PlaitoryScene, 1, false, 1, "Interstitial_Braid_Btn", Plaitory_Scenes.SpaScene, true },
        { Plaitory_Scenes.PlaitoryScene, 0, false, 0, null, Plaitory_Scenes.ModeSelection, false },
        { Plaitory_Scenes.PlaitoryScene, 0, true, 0, null, Plaitory_Scenes.SpaScene, false },
    };

    [Theory]
    [MemberData(nameof(NextSceneCases))]
    public void Next_scene_press_asks_routes_and_reports_by_scene_and_first_braid(string active, int adsTest, bool selection, int firstDone, string? placement, string target, bool progression)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 3);
        Prefs.SetInt(Plaitory_Keys.AfterCompletionABTest, 0);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, firstDone);
        s.Open(active);
        Prefs.SetInt(Plaitory_Keys.AdsTestPref, adsTest);
        // Opening the scene may ask for interstitials too, so the count is taken here and the
        // comparison skips that many.
        int asked = s.Interstitials.Count;
        var button = new SceneObject("Btn").AddComponent<Plaitory_ChangeScene>();
        // The button names the spa in each row. A row with another target therefore shows that the
        // routing overrode the button's own scene name.
        button.scenename = "SpaScene";
        button.braidStyle = 6;
        button.selection = selection;

        button.nextScene();
        Assert.Equal(placement is null ? [] : [placement], s.Interstitials.Skip(asked));
        Assert.Equal(6, Plaitory_GameManager.levelToStart);
        if (selection)
        {
            // A selection button switches after a delay, and at 0.9 seconds nothing may have
            // changed yet.
            s.Host.Advance(0.9);
            Assert.Empty(s.Switches);
        }
        Assert.True(s.ReachScene(target, 2));
        Assert.Equal(target, s.Switches[^1]);
        Assert.Equal(progression ? 1 : 0, s.GameAnalytics("Complete:Plaitory_" + active));
        // the finished first braid is recorded only by the routing that uses it
        int expectFirst = firstDone == 1 || (active == Plaitory_Scenes.PlaitoryScene && !selection) ? 1 : 0;
        Assert.Equal(expectFirst, Prefs.GetInt(Plaitory_Keys.FirstTimePlaying));
    }

    [Fact]
    public void Delayed_load_asks_its_interstitial_sets_the_home_keys_and_never_routes_the_first_braid()
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 0);
        // First play is unfinished and the scene is the braiding one, the state in which nextScene
        // would route the first braid. LoadScene must go home regardless and leave
        // FirstTimePlaying at 0.
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 1);
        s.Open(Plaitory_Scenes.PlaitoryScene);
        int asked = s.Interstitials.Count;
        var button = new SceneObject("Btn").AddComponent<Plaitory_ChangeScene>();
        button.scenename = Plaitory_ChangeScene.HomeTarget;
        button.LoadScene(2f);
        // Just short of the 2-second delay passed to LoadScene, so no switch may have happened.
        s.Host.Advance(1.9);
        Assert.Empty(s.Switches);
        Assert.True(s.ReachScene(Plaitory_Scenes.HomeScene, 1));
        // Looks at the first new request only, so further requests made by the time the home scene
        // is reached do not matter.
        Assert.Equal(["Interstitial_Mode_back"], s.Interstitials.Skip(asked).Take(1));
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.FirstTimePlaying));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.FirstTime));
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.AdsOnStart));
        Assert.True(Plaitory_HomeScript.isloading);
        Assert.Equal(0, s.GameAnalytics("Complete:Plaitory_Plaitory_PlaitoryScene"));
    }

    [Theory]
    [InlineData(3, 0, Plaitory_Scenes.BreadedSelection, null)]
    [InlineData(0, 1, Plaitory_Scenes.ModeSelection, "Interstitial_Spa_back")]
    public void Back_from_the_spa_goes_to_the_selection_of_the_style(int style, int adsTest, string target, string? placement)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 3);
        s.Open(Plaitory_Scenes.SpaScene);
        // The scene opens with style 3 and the tested style is stored afterwards, which shows that
        // the way back is chosen from the value at the time of the press. Style 3 leads to the
        // braid selection and 0 to the mode selection.
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        Prefs.SetInt(Plaitory_Keys.AdsTestPref, adsTest);
        int asked = s.Interstitials.Count;
        EngineObject.FindFirst<Plaitory_BackFromSpa>(true)!.nextScene();
        Assert.True(s.ReachScene(target, 2));
        Assert.Equal(placement is null ? [] : [placement], s.Interstitials.Skip(asked));
    }

    [Theory]
    [InlineData("Plaitory_LipCare", Plaitory_Scenes.LipCare)]
    [InlineData("EyeMask", Plaitory_Scenes.EyeMask)]
    public void Select_scene_opens_the_offered_treatment_with_or_without_the_prefix(string chosen, string target)
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.FreeStyle);
        Prefs.SetInt(Plaitory_Keys.AdsTestPref, 1);
        int asked = s.Interstitials.Count;
        // The chosen name and the mode are static and are set after the scene has opened, just
        // before the press that reads them.
        Plaitory_GameManager.SceneName = chosen;
        Plaitory_ChangeScene.mode = Mode.Freestyle;
        EngineObject.FindFirst<Plaitory_SelectBraidScene>()!.SelectScene();
        // The placement is "Interstitial" joined directly to the scene name, giving
        // "InterstitialPlaitory_FreeStyle".
        Assert.Equal(["Interstitial" + Plaitory_Scenes.FreeStyle], s.Interstitials.Skip(asked));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.PlayedSpa));
        // The free-style mode changes the event's prefix: "Freestyle_" stands where the other
        // routes report "Plaitory_".
        Assert.Equal(1, s.GameAnalytics("Complete:Freestyle_Plaitory_FreeStyle"));
        Assert.True(s.ReachScene(target, 2));
    }

    /// <summary>
    /// The ends of the range are the special cases: 0 stays 0 and 8 stays 8, while a style between
    /// them goes up by one, such as 4 to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(4, 5)]
    [InlineData(7, 8)]
    [InlineData(8, 8)]
    public void Next_level_moves_the_stored_style_on_up_to_eight(int stored, int after)
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.ModeSelection);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, stored);
        new SceneObject("Next").AddComponent<Plaitory_NextSceneBehave>().nextlevel();
        Assert.Equal(after, Prefs.GetInt(Plaitory_Keys.BraidStyple));
        // The event is sent even when the style did not move, so a stored 0 still reports
        // "BraidSelection_0".
        Assert.Equal(1, s.GameAnalytics("BraidSelection_" + after));
        if (after >= 1) Assert.Equal(after, Plaitory_GameManager.UnLockItems);
    }

    [Fact]
    public void A_second_press_during_a_switch_does_nothing()
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.BreadedSelection);
        // No frame is run between the taps, so the second one meets a switch already under way. It
        // must be logged once and add neither a second switch nor a change of style.
        s.Tap("Play_4");        s.TapAgain("Play_4");
        Assert.Equal(1, s.Count(Plaitory_Route.SwitchUnderWay));
        Assert.True(s.ReachScene(Plaitory_Scenes.SpaScene, 2));
        Assert.Equal([Plaitory_Scenes.SpaScene], s.Switches);
        Assert.Equal(4, Prefs.GetInt(Plaitory_Keys.BraidStyple));
        Assert.Equal(4, Plaitory_GameManager.UnLockItems);
    }

    [Fact]
    public void Without_the_hub_manager_every_press_does_nothing_and_nothing_throws()
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 3);
        s.Open(Plaitory_Scenes.SpaScene);
        EngineObject.Destroy(GameManager_Gen.Instance!.sceneObject);
        // The step lets the destruction take effect; the check after it confirms that the instance
        // is gone before any button is pressed.
        s.Host.Step();
        Assert.Null(GameManager_Gen.Instance);
        // Switched on so that the presses take the road on which they would ask for an
        // interstitial.
        Prefs.SetInt(Plaitory_Keys.AdsTestPref, 1);
        var change = new SceneObject("Btn").AddComponent<Plaitory_ChangeScene>();
        change.scenename = "PlaitoryScene";
        change.nextScene();
        change.LoadScene(0f);
        EngineObject.FindFirst<Plaitory_BackFromSpa>(true)!.nextScene();
        EngineObject.FindFirst<Plaitory_SelectBraidScene>(true)!.SelectScene();
        // The splash component need not exist in the spa scene, hence the conditional call; the
        // components above it are required to be there.
        EngineObject.FindFirst<Plaitory_Splash>(true)?.ChangeScene();
        new SceneObject("Play").AddComponent<Plaitory_PlayBtnScript>().nextScene();
        // Delayed loads and switches get time to show themselves before the scene is checked.
        s.Host.Advance(2);
        Assert.Equal(Plaitory_Scenes.SpaScene, s.Scene);
        Assert.Empty(s.Switches);
        Assert.DoesNotContain(s.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_corrupt_prefs_file_starts_the_salon_on_the_first_play_road()
    {
        var folder = Path.Combine(Path.GetTempPath(), "plaitory-corrupt-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        // The text breaks off in the middle of an object, so it cannot be parsed. It names style
        // 4, yet the test expects style 1, so nothing of the damaged file may be used.
        File.WriteAllText(Path.Combine(folder, "prefs.json"), "{ \"BraidStyple\": 4, \"Plaitory_FirstTime_Playing\": ");
        // A block rather than a plain using declaration: the host must be disposed before its data
        // folder is deleted below.
        using (var s = new SalonHost(dataFolder: folder))
        {
            s.Open(Plaitory_Scenes.Splash);
            Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 4));
            Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.BraidStyple));
            Assert.Contains(s.Host.Logs.Entries, e => e.Level >= LogLevel.Warning && e.Message.Contains("prefs", StringComparison.OrdinalIgnoreCase));
        }
        Directory.Delete(folder, true);
    }
}

