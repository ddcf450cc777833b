/*
 * Drives the leg waxing level through TressoryWaxLevel, which presses tool buttons, strokes masks
 * and advances the host's time, and then checks the manager's fields, the scene objects and the
 * stored Prefs. The tools open one after another: wax, wax paper, foam, razer, rash cream, shiner.
 * A test that begins late in that order first calls PlayUntil, which really plays the earlier
 * steps; a few tests set the selected tool or the lock flags by hand to reach one routine alone.
 * Each test builds its own level and disposes it through using, and the manager must be read again
 * after the scene is reopened.
 */
using Glamourette.Engine;
using Glamourette.Platform;
using C = Glamourette.Game.Tressory_WaxControllManager.Controller;

namespace Glamourette.Game.Tests.Games.Tressory;

public sealed class TressoryWaxTests
{
    /// <summary>
    /// A missing object counts as off, so a negative check also passes on null, while a positive
    /// one needs the object to exist and be active itself. activeSelf does not look at the parents.
    /// </summary>
    private static bool On(SceneObject? o) => o is not null && o.activeSelf;

    private static float Fill(Tressory_WaxControllManager m) => m.ProgressbarFill!.fillAmount;

    /// <summary>
    /// The last arm also catches C.None, so callers should pass a real tool. The returned delegate
    /// is bound to this manager and does not follow a reopened scene.
    /// </summary>
    private static Action Button(Tressory_WaxControllManager m, C tool) => tool switch
    {
        C.Wax => m.wax_btn,
        C.WaxPaper => m.waxpaper_btn,
        C.Foam => m.Foam_btn,
        C.Razer => m.Razer_btn,
        C.RashCream => m.RashCream_btn,
        _ => m.Shiner_btn,
    };

    /// <summary>Plays the level's steps up to (not including) <paramref name="until"/>, with real strokes over both legs.</summary>
    private static void PlayUntil(TressoryWaxLevel h, C until)
    {
        var m = h.M;
        // The order matters because a button ignores a locked tool and only the step before
        // unlocks it. The loop returns before pressing the tool asked for, which is then unlocked
        // but not in hand; PlayUntil(h, C.Foam), for example, plays wax and wax paper only.
        foreach (var tool in new[] { C.Wax, C.WaxPaper, C.Foam, C.Razer, C.RashCream, C.Shiner })
        {
            if (tool == until) return;
            h.Press(Button(m, tool));
            // Frames have to run between the press and the strokes, so that the masks just shown
            // can set themselves up before they are painted.
            h.Host.Advance(0.1);
            switch (tool)
            {
                case C.Wax: h.Cover(m.WaxLeftLeg); h.Cover(m.WaxRightLeg); break;
                case C.WaxPaper: h.Strips(); break;
                // Two tools share one pair of layers: foam paints it and the razer erases it. Rash
                // cream and shiner share the shine layers in the same way.
                case C.Foam or C.Razer: h.Cover(m.FoamLeftLeg); h.Cover(m.FoamRightLeg); break;
                default: h.Cover(m.ShineLeftLeg); h.Cover(m.ShineRightLeg); break;
            }
            // Stops at the step that failed to finish; otherwise the next press would be ignored
            // and the failure would show up somewhere unrelated.
            Assert.True(m.Locked(tool), $"{tool} should be done");
        }
    }

    [Fact]
    public void TheStartOpensTheWaxArmsTheTutorialOnceAndTintsTheButtons()
    {
        using (var h = new TressoryWaxLevel())
        {
            var m = h.M;
            Assert.Equal(C.None, m.selectedcontroller);
            Assert.False(m.waxLocked);
            Assert.True(m.WaxPaperLocked && m.FoamLocked && m.RazerLocked && m.ShinerLocked && m.RashCreamLocked);
            Assert.Equal(1, Prefs.GetInt("tutorial"));
            foreach (var key in Tressory_WaxControllManager.TutorialKeys) Assert.Equal(0, Prefs.GetInt(key));
            Assert.True(On(m.waxBtnHand));
            Assert.All(m.waxbuttonitemsImage, i => Assert.Equal(m.FullColor, i!.color));
            // Assert.All passes on an empty array, so the length is pinned before the foam images
            // are checked in the next line.
            Assert.Equal(2, m.FoambuttonitemsImage.Length);
            Assert.All(m.FoambuttonitemsImage.Concat(m.ShinerbuttonitemsImage), i => Assert.Equal(m.HalfAlphaColor, i!.color));
            Assert.True(On(m.SimpleFace) && On(m.fullOpeneye) && !On(m.CloseFace) && !On(m.midcloseeye));
            Assert.False(m.pagemanager!.NextButton!.GetComponent<Animator>()!.enabled);
            Assert.Single(PlatformServices.Current.Events.Named("Tressory_Tressory_WaxHair"));

            // a second start keeps what the first armed: the wax hand once used stays away
            h.Press(m.wax_btn);
            Assert.Equal(1, Prefs.GetInt("wax_tut"));
            h.Run.Open(TressoryScenes.Wax);
            h.Host.Advance(0.2);
            Assert.Equal(1, Prefs.GetInt("wax_tut"));
            Assert.Equal(0, Prefs.GetInt("foam_tut"));
            // The manager is read through h.M again, since m still refers to the one from before
            // the scene was reopened.
            Assert.False(On(h.M.waxBtnHand));
        }
    }

    [Fact]
    public void ToolButtonsIgnoreLockedAndSelectedToolsAndAFreshPickStartsFromAnEmptyBar()
    {
        using var h = new TressoryWaxLevel();
        var m = h.M;
        // a locked tool does nothing, nor does a handler outside a press frame
        h.Press(m.Foam_btn);
        Assert.Equal(C.None, m.selectedcontroller);
        Assert.False(On(m.FoamLeftLeg));
        m.wax_btn();
        Assert.Equal(C.None, m.selectedcontroller);

        h.Press(m.wax_btn);
        Assert.Equal(C.Wax, m.selectedcontroller);
        Assert.True(On(m.ProgressBar) && On(m.waxFillbarIcon) && On(m.WaxLeftLeg) && On(m.WaxRightLeg) && On(m.Tut_WorkingHand));
        Assert.False(On(m.waxBtnHand));
        Assert.True(m.ToolsAnimator!.GetBool("wax"));
        Assert.Single(PlatformServices.Current.Events.Named("Tressory_Tressory_WaxHair_Waxing"));
        // the mask met its tool already in hand: its pixels are the faint guide
        h.Host.Step();
        var mask = h.Mask(m.WaxLeftLeg);
        Assert.Contains(mask.m_Colors, c => c.a == Tressory_DrawLines.Guide);
        // the bar spans both legs: the goal is twice the last mask set up
        Assert.Contains(m.fillbarcompValue, new float[] { 2 * mask.totalPixel, 2 * h.Mask(m.WaxRightLeg).totalPixel });

        // A short stroke, one unit long and ending at the leg's centre, fills part of the bar
        // without finishing the leg, so the wax stays in hand for the repeated press below.
        h.Stroke(m.WaxLeftLeg!.transform.position + new Vector3(0, 1, 0), m.WaxLeftLeg.transform.position);
        float painted = Fill(m);
        Assert.True(painted > 0);
        h.Press(m.wax_btn);
        // Pressing the selected tool again must neither reset the bar nor report the waxing event
        // a second time, which is why the count of one is checked again.
        Assert.Equal(painted, Fill(m));
        Assert.Single(PlatformServices.Current.Events.Named("Tressory_Tressory_WaxHair_Waxing"));

        // putting the tool down and picking it again starts from an empty bar
        m.NothingSelected_btn();
        Assert.False(On(m.ProgressBar) || On(m.waxFillbarIcon) || On(m.Tut_WorkingHand));
        Assert.Equal(0, m.FillValue);
        h.Press(m.wax_btn);
        Assert.Equal(0, Fill(m));
        // the hand of a tool shows on its first pick only
        Assert.False(On(m.Tut_WorkingHand));
    }

    /// <summary>
    /// The columns are the tool, the animator flag held during the press, the face object shown
    /// during the press, and whether the release restores the simple face with open eyes. Wax paper
    /// is the one row with false: her eyes stay closed.
    /// </summary>
    [Theory]
    [InlineData(C.Wax, "waxing", "midcloseeye", true)]
    [InlineData(C.WaxPaper, "waxpaper", "FullclosedEyes", false)]
    [InlineData(C.Foam, "Foam", "SimpleFace", true)]
    [InlineData(C.Razer, "Razer", "SimpleFace", true)]
    [InlineData(C.RashCream, "RashCream", "SimpleFace", true)]
    [InlineData(C.Shiner, "Shiner", "SimpleFace", true)]
    public void APressPosesTheClientAndTheReleaseBringsHerBack(C tool, string pose, string pressFace, bool neutralAfter)
    {
        using var h = new TressoryWaxLevel();
        var m = h.M;
        // the tool is taken straight into the hand; the press routine is what is under test
        m.selectedcontroller = tool;
        var beside = TressoryWaxLevel.Empty;
        // Press and release happen at the same point, so the pose changes can only come from the
        // pointer going down and up, not from movement.
        h.PointerAt(beside, true);
        Assert.True(m.mouseisdown);
        Assert.True(m.CharacterAnimator!.GetBool(pose));
        Assert.False(m.CharacterAnimator.GetBool("movement1"));
        Assert.True(On(new[] { m.midcloseeye, m.FullclosedEyes, m.SimpleFace }.First(o => o!.name == pressFace)));
        Assert.True(On(m.Touch_trigger));
        h.PointerAt(beside, false);
        Assert.False(m.mouseisdown);
        Assert.False(m.CharacterAnimator.GetBool(pose));
        Assert.True(m.CharacterAnimator.GetBool("movement1"));
        // For wax paper this only rules out the full neutral face; the line after it pins which
        // parts are shown instead.
        Assert.Equal(neutralAfter, On(m.SimpleFace) && On(m.fullOpeneye));
        if (!neutralAfter) Assert.True(On(m.FullclosedEyes) && On(m.CloseFace));
        // The touch trigger is checked one frame after the release, so nothing is asserted about
        // it in the release frame itself.
        h.Host.Step();
        Assert.False(On(m.Touch_trigger));
    }

    [Fact]
    public void TheFacesWithoutACallerShowTheirParts()
    {
        using var h = new TressoryWaxLevel();
        var m = h.M;
        (Action Face, string[] Shown)[] faces =
        [
            (m.Foamexpressions, ["SimpleFace", "fullOpeneye"]),
            (m.Razerexpressions, ["midcloseeye", "CloseFace"]),
            (m.Shinerexpressions, ["OpenFace", "fullOpeneye"]),
            (m.RashCreamexpressions, ["SimpleFace", "fullOpeneye"]),
        ];
        SceneObject?[] all = [m.midcloseeye, m.OpenFace, m.SimpleFace, m.fullOpeneye, m.FullclosedEyes, m.CloseFace];
        foreach (var (face, shown) in faces)
        {
            face();
            // All six parts are compared, hidden ones included, and the faces run in turn on the
            // same level. Each method therefore has to clear what the one before it left:
            // Razerexpressions must hide the SimpleFace and fullOpeneye that Foamexpressions
            // showed.
            foreach (var part in all) Assert.Equal(shown.Contains(part!.name), On(part));
        }
    }

    [Fact]
    public void WaxPaintsEachPixelOnceAndBothLegsEndTheStep()
    {
        using var h = new TressoryWaxLevel();
        var m = h.M;
        h.Press(m.wax_btn);
        h.Host.Step();
        var left = h.Mask(m.WaxLeftLeg);
        var middle = m.WaxLeftLeg!.transform.position;

        // a press paints a disc where it lands; painting it again counts nothing
        h.TapWorld(middle);
        int once = left.pixelCount;
        int r = left.erSize;
        // A disc covers about 3.14 r² pixels. The range leaves room for rounding at the rim but
        // excludes a square brush of 4 r²: for r = 10 it accepts 250 to 330, where a disc has
        // about 314 and a square 400.
        Assert.InRange(once, (int)(2.5 * r * r), (int)(3.3 * r * r));
        // With one leg painted so far, the manager's running total equals that mask's own count;
        // dividing it by the goal gives the bar's fill, checked to four decimals below.
        Assert.Equal(once, (int)m.FillValue);
        h.TapWorld(middle);
        Assert.Equal(once, left.pixelCount);
        Assert.Equal(once / m.fillbarcompValue, Fill(m), 4);
        Assert.False(On(m.Tut_WorkingHand));

        // a drag off the legs paints nothing
        h.Stroke(new Vector3(2.3f, 0, 0), new Vector3(2.3f, -2, 0));
        Assert.Equal(once, left.pixelCount);

        h.Cover(m.WaxLeftLeg);
        // The total is a threshold rather than an exact end, as the last dab can carry the count
        // past it.
        Assert.True(left.pixelCount >= left.totalPixel);
        Assert.False(m.WaxLeftLeg.GetComponent<BoxCollider2D>()!.enabled);
        Assert.Equal(1, m.waxCompCounter);
        // One finished leg raises the counter to 1 and leaves the tool in hand; the step ends when
        // the counter reaches 2.
        Assert.False(m.waxLocked);
        Assert.Equal(C.Wax, m.selectedcontroller);

        h.Cover(m.WaxRightLeg);
        Assert.Equal(2, m.waxCompCounter);
        // Locked covers both "not open yet" and "already done". Finishing wax sets its own lock
        // and clears the next tool's, so exactly this pair of flags moves the level on.
        Assert.True(m.waxLocked);
        Assert.False(m.WaxPaperLocked);
        Assert.Equal(C.None, m.selectedcontroller);
        Assert.True(On(m.waxTick));
        Assert.True(On(m.WaxPaperBtnHand));
        Assert.False(On(m.ProgressBar));
        // The pager follows the finished steps: screen 1 after wax, 2 after the strips and 4 after
        // the razer, as the later tests check.
        Assert.Equal(1, m.pagemanager!.CurrentScreen);
        Assert.Equal(m.FullColor, m.WaxPaperbuttonitemsImage[0]!.color);
        Assert.Equal(m.HalfAlphaColor, m.waxbuttonitemsImage[0]!.color);
    }

    [Fact]
    public void StripsGoOnOneAPressComeOffOnlyWhenBothLieOnAndTheFirstPullCleansBothLegs()
    {
        using var h = new TressoryWaxLevel();
        var m = h.M;
        PlayUntil(h, C.WaxPaper);
        // Must be set before the strips are finished, because the end of that step decides whether
        // the foam button's hand appears.
        Prefs.SetInt("foam_tut", 1);
        h.Press(m.waxpaper_btn);
        Assert.True(On(m.WaxStrapsLeftLeg) && On(m.WaxStrapsRightLeg) && On(m.WaxPaperworkingHand));
        h.Host.Advance(0.2);
        // The trigger keeps two counts, strips laid (Waxstrips) and strips pulled (strapsPlayed),
        // and pulling starts only once the first count is 2.
        var trigger = m.Touch_trigger!.GetComponent<Tressory_triggertouch>()!;
        var left = h.StripAt(m.WaxStrapsLeftLeg);
        var right = h.StripAt(m.WaxStrapsRightLeg);

        // a long press lays one strip; the face stays closed after the release
        h.PointerAt(h.ScreenOf(left), true);
        for (int i = 0; i < 10; i++) h.PointerAt(h.ScreenOf(left), true);
        h.PointerAt(h.ScreenOf(left), false);
        Assert.Equal(1, trigger.Waxstrips);
        // Two strips, each laid and then pulled, make four equal parts of the bar: one laid gives
        // 0.25, two laid and one pulled give 0.75, and the last pull gives 1.
        Assert.Equal(0.25f, Fill(m), 4);
        Assert.False(On(m.WaxPaperworkingHand));
        Assert.True(On(m.FullclosedEyes) && On(m.CloseFace));
        Assert.True(m.WaxStrapsLeftLeg!.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("WaxPaperApply"));

        // with one strip on, pressing it again does not pull it
        h.TapWorld(left);
        Assert.Equal((1, 0), (trigger.Waxstrips, trigger.strapsPlayed));
        Assert.True(On(m.HairsLeftLeg));

        h.TapWorld(right);
        Assert.Equal(2, trigger.Waxstrips);
        h.Host.Advance(0.4);
        h.TapWorld(right);
        Assert.Equal(1, trigger.strapsPlayed);
        Assert.Equal(0.75f, Fill(m), 4);
        // one pull waxes both legs clean
        Assert.False(On(m.HairsLeftLeg) || On(m.HairsRightLeg) || On(m.WaxLeftLeg) || On(m.WaxRightLeg));
        Assert.True(On(m.DullLeftLeg) && On(m.DullRightLeg));
        // The legs are already clean here, yet the step stays open until the second strip is
        // pulled as well.
        Assert.False(m.WaxPaperLocked);

        h.TapWorld(left);
        Assert.Equal(2, trigger.strapsPlayed);
        Assert.Equal(1f, Fill(m), 4);
        Assert.True(m.WaxPaperLocked);
        Assert.False(m.FoamLocked);
        Assert.True(On(m.WaxPaperTick));
        // the foam's hand stays away: its key was already 1
        Assert.False(On(m.FoamBtnHand));
        Assert.Equal(2, m.pagemanager!.CurrentScreen);
        h.Host.Advance(0.8);
        Assert.False(On(m.WaxStrapsLeftLeg) || On(m.WaxStrapsRightLeg));
    }

    [Fact]
    public void FoamShowsEachLegsRashAtOnceAndTheRazorOpensOnlyWhenBothLegsAreShaved()
    {
        using var h = new TressoryWaxLevel();
        var m = h.M;
        PlayUntil(h, C.Foam);
        h.Press(m.Foam_btn);
        h.Host.Step();
        h.Cover(m.FoamLeftLeg);
        Assert.Equal(1, m.FoamCompCounter);
        Assert.True(On(m.rashLeftLeg));
        Assert.False(On(m.DullLeftLeg));
        // The right leg serves as the control: not foamed yet, it keeps its dull layer and shows
        // no rash.
        Assert.False(On(m.rashRightLeg));
        Assert.True(On(m.DullRightLeg));
        h.Cover(m.FoamRightLeg);
        Assert.True(m.FoamLocked);
        Assert.False(m.RazerLocked);
        Assert.True(On(m.RazerBtnHand));

        // the razor sets the foam up again, to be erased
        h.Press(m.Razer_btn);
        var left = h.Mask(m.FoamLeftLeg);
        // The foam step left this count at or above its total. Had it not gone back to 0, the
        // razer would begin with a leg that already counts as finished.
        Assert.Equal(0, left.pixelCount);
        Assert.True(m.FoamLeftLeg!.GetComponent<BoxCollider2D>()!.enabled);
        // Unlike the wax mask above, which is drawn as a faint guide, the foam to be shaved must
        // hold no guide pixels.
        Assert.DoesNotContain(left.m_Colors, c => c.a == Tressory_DrawLines.Guide);
        Assert.False(On(m.HairsLeftLeg) || On(m.DullRightLeg));
        h.Cover(m.FoamLeftLeg);
        Assert.False(On(m.FoamLeftLeg));
        Assert.Equal(1, m.RazerCompCounter);
        Assert.True(m.RashCreamLocked);
        h.Cover(m.FoamRightLeg);
        Assert.False(m.RashCreamLocked);
        Assert.True(m.RazerLocked);
        Assert.Equal(4, m.pagemanager!.CurrentScreen);
    }

    [Fact]
    public void TheShinerEndsTheLevelWithAPhotoASecondLaterThatOpensTheNextClient()
    {
        using var h = new TressoryWaxLevel(() => Prefs.SetInt("Tressory_AfterCompletion_ABTest", 1), fetchPack: true);
        var m = h.M;
        PlayUntil(h, C.Shiner);
        Assert.True(On(m.rashLeftLeg));
        h.Press(m.Shiner_btn);
        Assert.False(On(m.rashLeftLeg) || On(m.rashRightLeg));
        Assert.Equal(0, h.Mask(m.ShineLeftLeg).pixelCount);
        h.Cover(m.ShineLeftLeg);
        Assert.False(On(m.ShineLeftLeg));
        h.Cover(m.ShineRightLeg, () => m.ShinerCompCounter == 2);
        Assert.True(On(m.ShinerTick));
        Assert.True(m.ShinerLocked);
        var shoot = Tressory_PhotoShoot.instance!;
        // 0.9 s and then 0.15 s bracket the one-second delay: no photo at 0.9, a photo started at
        // 1.05.
        h.Host.Advance(0.9);
        Assert.False(shoot.PhotoStarted);
        h.Host.Advance(0.15);
        Assert.True(shoot.PhotoStarted);
        Assert.True(m.Photoshot);
        Assert.Equal(11, Prefs.GetInt("CurrentlyPlayingCharacterNumber"));
        Assert.Equal(1, Prefs.GetInt("GirlHair3"));
        h.Host.Advance(1);
        Assert.Equal(1, Prefs.GetInt("PhotoId"));
        // a restart during the photo makes no second shift
        m.Restart();
        h.Host.RunUntil(() => h.Run.Scene != TressoryScenes.Wax, 6);
        // A shift made by Restart would lead back to the wax scene, so arriving at the selection
        // shows that the photo's own shift was the one carried out.
        Assert.Equal(TressoryScenes.Selection, h.Run.Scene);
    }

    [Theory]
    [InlineData(true, TressoryScenes.Wax)]
    [InlineData(false, TressoryScenes.Selection)]
    public void RestartAndHomeShiftOnce(bool restart, string to)
    {
        using var h = new TressoryWaxLevel(fetchPack: true);
        var m = h.M;
        if (restart) { m.Restart(); m.Restart(); }
        else { m.Home(); m.Home(); }
        // A third request, after the doubled Restart or Home, must not replace the shift already
        // under way; the target scene checked below is still that of the first call.
        m.frameback();
        h.Host.Advance(0.1);
        Assert.Equal(TressoryScenes.Wax, h.Run.Scene);
        h.Host.Advance(4.5);
        Assert.Equal(to, h.Run.Scene);
        // On a restart the scene has the same name before and after, so only a different manager
        // instance proves that it was really loaded again.
        if (restart) Assert.NotSame(m, Tressory_WaxControllManager._instance);
    }

    [Fact]
    public void ARashLayerUnderTheCreamWouldLockTheCreamMidStep()
    {
        // no scene object carries the rash tag; a rash that did would end the cream step on its own
        using var h = new TressoryWaxLevel();
        var m = h.M;
        var rash = m.rashLeftLeg!;
        rash.tag = "rashes";
        rash.AddComponent<BoxCollider2D>().size = new Vector2(2, 7);
        var mask = rash.AddComponent<Tressory_DrawLines>();
        mask.erSize = 50;
        mask.Tool = m.Touch_trigger!.transform;
        // Activated last, so that the brush size and the tool are in place before the mask runs
        // its first frame.
        rash.SetActive(true);
        // Opens the cream by hand instead of playing the four steps before it.
        m.RashCreamLocked = false;
        m.waxLocked = true;
        h.Press(m.RashCream_btn);
        h.Host.Step();
        // the cream layer lies over the rash: keep it out of the way so the rash is what the tool meets
        m.ShineLeftLeg!.SetActive(false);
        h.Cover(rash);
        Assert.True(m.RashCreamLocked);
        Assert.False(rash.GetComponent<BoxCollider2D>()!.enabled);
        // The counter is still 0 although the cream is locked, so the step was ended by the rash
        // mask and not by a creamed leg.
        Assert.Equal(0, m.RashCreamCompCounter);
    }

    [Fact]
    public void APlayerWaxesTheClientFromHerCardToThePhotoAndBackToTheClients()
    {
        // a returning player whose photos have reached the waxing client (the others stay closed)
        var run = new TressoryRun(p => p.SetInt("Tressory_VarientB", 0));
        // The level is wrapped around an existing run, so play begins in the salon and reaches the
        // wax scene through the client's card.
        using var h = new TressoryWaxLevel(run);
        Prefs.SetInt("Tressory_FirstTime_Playing", 1);
        Prefs.SetInt("WaxHair", 1);
        Prefs.SetInt("Tressory_AfterCompletion_ABTest", 1);
        run.EnterSalon();
        Assert.Equal(TressoryScenes.Selection, run.Scene);
        SceneObject.Find("WaxHair")!.GetComponent<Tressory_SelectChar>()!.OnCharClik();
        h.Host.RunUntil(() => run.Scene == TressoryScenes.Wax, 8);
        h.Host.Advance(1);
        var m = h.M;
        // Taken as a baseline: the 1 found at the end, and the unlocked card, must then come from
        // this playthrough.
        Assert.Equal(0, Prefs.GetInt("GirlHair3"));

        // each step's button is on the pager's screen when its step comes
        h.PlaySteps();
        Assert.True(On(m.ShinerTick));
        Assert.False(On(m.HairsLeftLeg) || On(m.rashRightLeg) || On(m.ShineLeftLeg) || On(m.FoamRightLeg));

        h.Host.RunUntil(() => Prefs.GetInt("PhotoId") == 1, 4);
        Assert.Equal(11, Prefs.GetInt("CurrentlyPlayingCharacterNumber"));
        h.Host.RunUntil(() => run.Scene == TressoryScenes.Selection, 6);
        h.Host.Advance(0.2);
        Assert.Equal(1, Prefs.GetInt("GirlHair3"));
        Assert.False(SceneObject.Find("GirlHair3")!.GetComponent<Tressory_SelectChar>()!.isLock);
    }
}
