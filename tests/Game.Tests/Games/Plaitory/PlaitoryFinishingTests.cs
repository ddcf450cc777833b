/*
 * Plays the finishing screen of the braiding scene on a simulated host and checks what its
 * controller shows, stores and reports. Most tests start from the Finishing helper, which stores
 * the progress, opens the scene and taps past the decoration stage. The lock rule is called
 * directly on plain objects, and the front view is switched on by hand. Simulated time is moved
 * with Advance (seconds) and Step (frames), so a wait is pinned by looking just before and just
 * after it ends. Preferences and the static UnLockItems carry state into the screen, so they must
 * be set before the step that reads them.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The finishing screen after the decoration stage: accessories, views and the style unlock.</summary>
public sealed class PlaitoryFinishingTests
{
    /// <summary>The braiding scene of free style (it opens on the decoration stage), moved on to the finishing screen.</summary>
    private static (SalonHost, Plaitory_ChangeEaringAndNecles) Finishing(int unlockType = 0, int? seed = null)
    {
        // The host comes first, then the preferences, then the scene, so the stored progress is in
        // place when the screen starts. The caller owns the returned host and must dispose it,
        // which the tests do through a using variable.
        var s = new SalonHost(fetchPack: false, seed: seed);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 0);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.UnlockType, unlockType);
        s.Open(Plaitory_Scenes.PlaitoryScene);
        s.Host.Advance(1.2);
        s.Tap("DecorationNext");
        s.Host.Step();
        return (s, EngineObject.FindFirst<Plaitory_ChangeEaringAndNecles>()!);
    }

    /// <summary>
    /// The number of open locks is the stored number held between 0 and 7: -1 opens none, 3 opens
    /// three and 9 opens only the seven there are. With the unlock-all switch on, the stored number
    /// no longer matters and all seven open.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 3)]
    [InlineData(7, 0, 7)]
    [InlineData(9, 0, 7)]
    [InlineData(0, 1, 7)]
    [InlineData(2, 1, 7)]
    public void The_first_locks_open_by_the_styles_unlocked(int unlockType, int unlockAll, int hidden)
    {
        var locks = Enumerable.Range(0, 7).Select(i => (SceneObject?)new SceneObject("Lock" + i)).ToArray();
        Plaitory_ChangeEaringAndNecles.HideLocks(locks, unlockType, unlockAll == 1);
        Assert.Equal(hidden, locks.Count(l => !l!.activeSelf));
        // The count alone would also pass if the wrong locks were hidden. This ties it to the
        // lowest ones: for 3, Lock0 to Lock2 are off and Lock3 to Lock6 stay on.
        Assert.All(locks.Take(hidden), l => Assert.False(l!.activeSelf));
    }

    [Theory]
    // style | its braid's picture (0: none) | the fringe drawn in front
    [InlineData(1, 1, 4)]
    [InlineData(2, 2, 4)]
    [InlineData(3, 3, 2)]
    [InlineData(4, 4, 1)]
    [InlineData(5, 5, 2)]
    [InlineData(6, 6, 3)]
    [InlineData(7, 7, 1)]
    [InlineData(8, 8, 3)]
    [InlineData(0, 0, 0)]
    public void The_front_view_wears_the_style_just_plaited(int style, int braid, int fringe)
    {
        // The Finishing helper is no use here because it fixes the style at 0, so this test opens
        // the scene itself with the style of its row.
        using var s = new SalonHost(fetchPack: false);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        s.Open(Plaitory_Scenes.PlaitoryScene);
        s.Host.Step(2);
        // the front view as the finishing screen opens it (the braid itself is played elsewhere)
        var front = EngineObject.FindFirst<Plaitory_ChangeEaringAndNecles>(true)!.FontChar!;
        front.SetActive(true);
        s.Host.Step(2);
        var model = front.transform.Find("FrontModel")!;
        // Gives null when the part has no sprite, which is how style 0 shows that no braid is
        // worn. Textures are compared rather than sprites, so a sprite newly made from the same
        // picture still matches.
        Texture2D? Picture(string part) => model.Find(part)!.GetComponent<SpriteRenderer>()!.sprite?.texture;
        if (braid == 0) Assert.Null(Picture("FrontBraid"));
        else Assert.Same(PlaitoryArt.BraidPreview(braid), Picture("FrontBraid"));
        Assert.Same(PlaitoryArt.HairBack(PlaitoryArt.IsMulti(style)), Picture("HairBack"));
        // Fringe 0 stands for the plain, not pulled-back hair. Otherwise the fringe number is
        // separate from the style number: style 5 wears braid 5 with fringe 2.
        if (fringe == 0) Assert.Same(PlaitoryArt.HairFront(false), Picture("HairFront"));
        else Assert.Same(PlaitoryArt.PulledBackFront(fringe).texture, Picture("HairFront"));
    }

    [Fact]
    public void The_screen_hides_its_own_earring_locks_by_the_stored_progress()
    {
        var (s, ctrl) = Finishing(unlockType: 3);
        using var _ = s;
        Assert.Equal(7, ctrl.Locks.Length);
        Assert.Equal([false, false, false, true, true, true, true], ctrl.Locks.Select(l => l!.activeSelf));
        Assert.True(ctrl.EarrigGrid!.activeInHierarchy, "the decoration stage hands over to the earring grid");
    }

    /// <summary>
    /// The stored number only ever rises: finishing 3 over 1 stores 3, finishing 2 over 5 leaves 5,
    /// and -1 or 0 changes nothing. Style 8 over 7 is the special case, since it is stored but
    /// opens no panel.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true, 3)]
    [InlineData(2, 5, false, 5)]
    [InlineData(8, 7, false, 8)]
    [InlineData(-1, 0, false, 0)]
    [InlineData(0, 0, false, 0)]
    public void Leaving_unlocks_the_style_just_finished(int finished, int stored, bool panel, int storedAfter)
    {
        var (s, ctrl) = Finishing(unlockType: stored);
        using var _ = s;
        // Set after the scene has opened and just before the panel call, so the call works with
        // this row's style whatever the opening left in the static field.
        Plaitory_GameManager.UnLockItems = finished;
        ctrl.UnlockPanalOpen();
        s.Host.Step();
        Assert.Equal(panel, ctrl.UnlockPanal!.activeSelf);
        Assert.Equal(storedAfter, Prefs.GetInt(Plaitory_Keys.UnlockType));
        if (panel)
        {
            // Styles count from one and the pictures from zero, so style 3 shows UnlockSp[2],
            // while the report below keeps the style number 3.
            Assert.Same(ctrl.UnlockSp[finished - 1], ctrl.UnlockImageImage!.sprite);
            Assert.Contains($"PlaitorySalon/BraidStyle1/Plaitory_PlaitoryScene/UnlockItems{finished}", s.Reports);
            // The panel holds the screen for about four seconds: no switch yet at 3.8 s, and one
            // after the further 0.4 s.
            s.Host.Advance(3.8);
            Assert.Empty(s.Switches);
            // a second tap during the wait (the unlock panel over the screen) changes nothing
            s.TapAgain("FinishNext");
            s.Host.Advance(0.4);
        }
        // Without a panel the switch has already happened after the single step above. Comparing
        // the whole list also proves that the second tap did not add another switch.
        Assert.Equal([Plaitory_Scenes.BreadedSelection], s.Switches);
    }

    [Fact]
    public void Next_comes_a_second_after_an_earring_unless_the_necklaces_open_first_and_the_camera_after_a_necklace()
    {
        var (s, ctrl) = Finishing();
        using var _ = s;
        s.Tap("Earring_1");
        // Looking at 0.9 s and again at 1.1 s pins the one-second wait from both sides.
        s.Host.Advance(0.9);
        Assert.False(ctrl.NextBtn!.activeSelf);
        s.Host.Advance(0.2);
        Assert.True(ctrl.NextBtn.activeSelf);
        // Earring_1 is index 0 in the arrays and in the report, and the same sprite goes on both
        // ears.
        Assert.Same(ctrl.EarningSp[0], ctrl.EarRender[0]!.sprite);
        Assert.Same(ctrl.EarningSp[0], ctrl.EarRender[1]!.sprite);
        Assert.True(ctrl.CurrentBtnOutLineEaring[0]!.enabled);

        // Hidden by hand, so that if the button is seen again below, it can only come from the new
        // choice.
        ctrl.NextBtn.SetActive(false);
        ctrl.SelectEarning(2);
        Assert.False(ctrl.CurrentBtnOutLineEaring[0]!.enabled);
        Assert.True(ctrl.CurrentBtnEaring[2]!.enabled);
        // Opening the necklaces within the second must cancel the waiting Next button. After 1.5 s
        // it would otherwise have appeared over the wrong grid.
        ctrl.NextBtnClick2();
        s.Host.Advance(1.5);
        Assert.False(ctrl.NextBtn.activeSelf);
        Assert.True(ctrl.NeclessGrid!.activeSelf);
        Assert.False(ctrl.EarrigGrid!.activeSelf);

        s.Tap("Necklace_4");
        s.Host.Advance(0.9);
        Assert.False(ctrl.CameraBtn!.activeSelf);
        s.Host.Advance(0.2);
        Assert.True(ctrl.CameraBtn.activeSelf);
        Assert.Same(ctrl.NeclessSp[3], ctrl.neclessRender!.sprite);
        Assert.Contains("PlaitorySalon/BraidStyle1/Plaitory_PlaitoryScene/EaringSelect0", s.Reports);
        Assert.Contains("PlaitorySalon/BraidStyle1/Plaitory_PlaitoryScene/NeclessSelect3", s.Reports);
    }

    [Fact]
    public void Effects_views_and_the_locked_notice()
    {
        var (s, ctrl) = Finishing();
        using var _ = s;
        // Each handler is paired with the animator it must start. Checking that the animator is
        // off just before the call shows that none of the earlier handlers had started it.
        foreach (var (run, anim) in new (Action, Animator?)[]
        {
            (ctrl.LipsBtnClikFun, ctrl.LipsAnim), (ctrl.neclessBtnClikFun, ctrl.NeclessAnim), (ctrl.earingBtnClikFun, ctrl.earingAnim),
            (ctrl.blushBtnClikFun, ctrl.blusAnim), (ctrl.eyebrowBtnClikFun, ctrl.EyebrowAnim), (ctrl.EyeBtnClikFun, ctrl.EyeAnim),
        })
        {
            Assert.False(anim!.enabled);
            run();
            Assert.True(anim.enabled);
        }
        ctrl.DressBtnClikFun();
        Assert.Equal(1, ctrl.DrssAnim.Count(a => a!.enabled));
        Assert.Contains("PlaitorySalon/BraidStyle1/Plaitory_PlaitoryScene/DressSelect", s.Reports);

        Assert.True(ctrl.FontChar!.activeSelf);
        ctrl.ModeChangeFunGrils();
        Assert.False(ctrl.FontChar.activeSelf);
        Assert.True(ctrl.BackChar!.activeSelf);
        ctrl.ModeChangeFunGrils();
        Assert.True(ctrl.FontChar.activeSelf);

        s.Host.Advance(0.5);
        // With no progress stored this earring is still locked, so the tap brings up the notice
        // and the ear stays empty. The notice leaves by itself within 2.5 s.
        s.Host.Tap("Earring_6");
        Assert.True(ctrl.UnlockTxtPanal!.activeSelf);
        Assert.Null(ctrl.EarRender[0]!.sprite);
        s.Host.Advance(2.5);
        Assert.False(ctrl.UnlockTxtPanal.activeSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_dress_is_drawn_at_random_from_two(int seed)
    {
        var (s, ctrl) = Finishing(seed: seed);
        using var _ = s;
        ctrl.DressBtnClikFun();
        // FindIndex gives -1 when no animator runs, so the range check also fails if no dress was
        // chosen.
        int first = Array.FindIndex(ctrl.DrssAnim, a => a!.enabled);
        Assert.InRange(first, 0, 1);
        // A second host with the same seed must pick the same dress, which shows that the choice
        // comes from the seeded generator.
        var (s2, ctrl2) = Finishing(seed: seed);
        using var __ = s2;
        ctrl2.DressBtnClikFun();
        Assert.Equal(first, Array.FindIndex(ctrl2.DrssAnim, a => a!.enabled));
    }

    [Fact]
    public void The_screens_photo_leaves_out_its_controls_and_close_brings_them_back()
    {
        var (s, ctrl) = Finishing();
        using var _ = s;
        ctrl.SelectNecless(0);
        s.Host.Advance(1.1);
        var take = EngineObject.FindAll<Plaitory_TakePhoto>().Single(t => t.SharePanel!.name == "FinishSharePanel");
        // The order matters: Controls must stay first, because the check after the presses skips
        // one entry and expects the rest to be hidden.
        Assert.Equal(["Controls", "PhotoButton", "FinishNext", "TurnButton", "Plaitory_Home"], take.objs.Select(o => o!.name));
        Assert.False(take.adflag);
        // three presses in one frame make one picture
        // pressed from code: all three land in one frame, which taps (two frames each) cannot do
        var camera = ctrl.CameraBtn!.GetComponent<Button>()!;
        camera.Press();
        take.ShareImage();
        take.ShareImage();
        // the control layer is moved out of the picture, the buttons hidden
        Assert.All(take.objs.Skip(1), o => Assert.False(o!.activeSelf));
        s.Host.Step(2);
        Assert.True(take.SharePanel!.activeSelf);
        // One count for three calls shows that the two later ones were dropped while the first
        // picture was still being made.
        Assert.Equal(1, s.GameAnalytics("Plaitory_PlaitoryScene_CameraBtn"));
        take.CloseSharePanel();
        Assert.All(take.objs, o => Assert.True(o!.activeSelf));
    }
}
