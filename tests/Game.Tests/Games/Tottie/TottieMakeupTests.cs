/*
 * Runs the make-up scene through simulated time, clicks and drags, then checks the state left in
 * the controller, the doll, the carried looks and Prefs. InMakeup opens the scene and waits out
 * its cover. Painting tests then call Swatch and Rub in that order, because Rub does nothing until
 * the brush carries its drag component. Completion takes that component away again, which is how
 * Rub knows when to stop. The controller and grid come from the live scene rather than from
 * fields, so a run must be open before either is touched.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieMakeupTests
{
    /// <summary>
    /// Looked up on every use instead of being kept, so a test that reopens the scene reads the
    /// controller registered at that moment.
    /// </summary>
    private static Tottie_MakeUpController Ctrl => Tottie_MakeUpController.Instance!;
    private static Tottie_GridObjects Grid => EngineObject.FindFirst<Tottie_GridObjects>()!;

    /// <summary>The tip's place relative to the held brush's centre, on the screen (tilted 21 degrees).</summary>
    private static readonly Vector2 TipOffset = new(-157.5f, -64.1f);

    /// <summary>The game in the make-up scene with its cover lifted (variant B unless asked).</summary>
    private static TottieRun InMakeup(int doll = 0, int variant = 1, int firstTime = 1)
    {
        var r = TottieRun.InScene(TottieKeys.Makeup, doll, variant, firstTime);
        // The 3.2 s let the opening cover finish; a test that builds its own run has to wait the
        // same time before it uses the grid.
        r.Host.Advance(3.2);
        return r;
    }

    /// <summary>Chooses a painting swatch as the grid does and waits for the brush.</summary>
    private static void Swatch(TottieRun r, int tab, int index)
    {
        // The tab has to be changed first and given 0.2 s, so that the click lands on a grid that
        // already shows this tool's swatches.
        Grid.changedGridItems(tab);
        r.Host.Advance(0.2);
        Grid.ClickedFun(Tottie_GridObjects.TabKinds[tab], index);
        // Outlasts the brush's arrival: the zoom test finds no drag component 1.0 s after the
        // click and finds one at 1.25 s, so 1.3 s leaves a small margin.
        r.Host.Advance(1.3);
    }

    /// <summary>Drags the brush so its tip crosses each listed cell.</summary>
    private static void Rub(TottieRun r, IEnumerable<SceneObject?> cells)
    {
        foreach (var cell in cells)
        {
            // Completing a tool removes the drag component, so the remaining cells are skipped.
            // Callers can therefore pass the whole cell list without knowing where the threshold
            // falls.
            if (!EngineObject.Alive(Ctrl.BrushEyes!.sceneObject.GetComponent<Tottie_GuiDrag>())) return;
            // The drag moves the brush's centre, but the tip does the painting, so the offset is
            // subtracted. For a cell at (500, 300) the centre goes to (657.5, 364.1), and adding
            // the offset brings the tip back to (500, 300).
            var target = r.Host.ScreenPointOf(cell!.name) - TipOffset;
            // The start point is read again for each cell because releasing the brush sends it
            // back to its rest position.
            r.Host.DragPoints(r.Host.ScreenPointOf("BrushEyes"), target, 0.1);
        }
    }

    // tool | doll | cells | allowed unpainted | zoom x | zoom scale
    [Theory]
    [InlineData(0, 0, 35, 5, 295.68f, 1.2808f)]
    [InlineData(1, 0, 30, 3, 545.85f, 1.79563f)]
    [InlineData(2, 3, 28, 4, 295.68f, 1.2808f)]
    public void APaintingSwatchZoomsBringsTheBrushAndArmsOnlyItsOwnCells(int tool, int doll, int cells, int remain, float zoomX, float zoomScale)
    {
        using var r = InMakeup(doll);
        var d = Ctrl.Doll;
        Grid.changedGridItems(tool);
        r.Host.Advance(0.2);
        Grid.ClickedFun(Tottie_GridObjects.TabKinds[tool], 2);
        Assert.Equal(cells, d.Cells(tool).Length);
        // Already set right after the click, before the zoom has run, so the threshold is in place
        // before the brush can be dragged.
        Assert.Equal(remain, Ctrl.RemaingCompaire);
        // The two waits bracket the brush's arrival: at 1.0 s the doll is zoomed but the brush
        // cannot be dragged yet, and at 1.25 s it can and stands exactly on its destination.
        r.Host.Advance(1.0);
        Assert.False(EngineObject.Alive(Ctrl.BrushEyes!.sceneObject.GetComponent<Tottie_GuiDrag>()));
        // The last argument is the number of decimals compared, so the position is matched to one
        // decimal and the scale below to three.
        Assert.Equal(zoomX, d.CharacterRect!.anchoredPosition.x, 1);
        Assert.Equal(zoomScale, d.CharacterRect.localScale.x, 3);
        // Only the eye shade, tool 0, closes the eyes, since its cells lie on the lids; lips and
        // blush leave them open.
        Assert.Equal(tool == 0, d.Makeupeye!.eyeclose[0]!.activeSelf);
        r.Host.Advance(0.25);
        Assert.True(EngineObject.Alive(Ctrl.BrushEyes.sceneObject.GetComponent<Tottie_GuiDrag>()));
        Assert.Equal(Ctrl.brushEyeDestination!.anchoredPosition, Ctrl.BrushEyes.anchoredPosition);
        // Goes through the three painting tools and expects enabled colliders only for the chosen
        // one. If another tool's cells stayed armed, the tip could touch them in passing.
        for (int other = 0; other < 3; other++)
            foreach (var c in d.Cells(other))
                Assert.Equal(other == tool, c!.GetComponent<Collider2D>()!.enabled);
        // The look is carried as soon as the swatch is chosen: no cell has been rubbed at this
        // point, yet the carried sprite is already the one at index 2.
        var carried = r.Manager.carryDataFormReadyChars[doll];
        var expected = tool switch { 0 => d.OpenEyeSp[2], 1 => d.LipsSp[2], _ => d.blushSp[2] };
        Assert.Same(expected, tool switch { 0 => carried.OpenEyes, 1 => carried.Lips, _ => carried.Blush });
    }

    // "TottieDoll_FirstTime_Playing" | hint shown after eye shade
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void RubbingTheLidsCountsEachCellOnceAndCompletesAtTheThreshold(int firstTime, bool hint)
    {
        using var r = InMakeup(0, firstTime: firstTime);
        Swatch(r, 0, 2);
        var cells = Ctrl.Doll.EyesColliderMask;
        Rub(r, cells.Take(3));
        int counted = Ctrl.MaskColliderCount;
        // The count may exceed the three cells aimed at, because the tip can cross neighbouring
        // cells on its way. Only the bounds are fixed: at least 3, at most the 35 there are.
        Assert.InRange(counted, 3, 35);
        // The first cell is already painted, so crossing it again must leave the count unchanged;
        // otherwise rubbing one spot would complete the tool.
        Rub(r, cells.Take(1));
        Assert.Equal(counted, Ctrl.MaskColliderCount);
        Rub(r, cells.Skip(3));
        Assert.True(r.Logged("*****  Eye Shade Completed  *****"));
        // Five cells may be left unpainted and Rub stops at completion, so this also shows that
        // completing the tool fills in whatever the brush missed.
        Assert.All(cells, c => Assert.True(c!.GetComponent<Tottie_PaintCell>()!.maskEnabled));
        Assert.Equal("brusheyes_toolcomplete", Tottie_AddTimerScripts.Instance!.AdPlacemnt);
        Assert.False(EngineObject.Alive(Ctrl.BrushEyes!.sceneObject.GetComponent<Tottie_GuiDrag>()));
        Assert.False(Ctrl.BrushCollider!.enabled);
        // The hint and its stored key go together: with the first-time value at 0 the hint shows
        // and the key becomes 1, while with 1 neither happens.
        Assert.Equal(hint, Ctrl.Hand_Indications_Bar[1]!.activeSelf);
        Assert.Equal(hint ? 1 : 0, Prefs.GetInt("EyeShade_OTP"));
        r.Host.Advance(0.3);
        Assert.Same(r.Sound.Fantastic, r.Sound.VoiceOverAudioSource!.clip);
        // Together with the 0.3 s above this is 2.5 s after completion, past the 1.7 s at which
        // the doll zooms out and the eyes open.
        r.Host.Advance(2.2);
        Assert.Equal(TottieMakeupScene.RestPos.x, Ctrl.Doll.CharacterRect!.anchoredPosition.x, 1);
        Assert.True(Ctrl.Doll.OpenEyes!.sceneObject.activeSelf);
    }

    [Fact]
    public void ANewSwatchSoonAfterACompletionKeepsItsZoomAndClosedEyes()
    {
        using var r = InMakeup(0);
        Swatch(r, 0, 1);
        Rub(r, Ctrl.Doll.EyesColliderMask);
        Assert.True(r.Logged("*****  Eye Shade Completed  *****"));
        // The second swatch is chosen while the first completion still has steps pending. With 0.5
        // s here, 1.5 s inside Swatch and 0.5 s afterwards, 2.5 s pass, so steps due at 1.7 s have
        // had their chance to run.
        r.Host.Advance(0.5);
        Swatch(r, 0, 4);
        // the first completion's 1.7 s steps would have reopened the eyes and un-zoomed the doll here
        r.Host.Advance(0.5);
        Assert.Equal(Tottie_MakeUpController.EyesZoomPos.x, Ctrl.Doll.CharacterRect!.anchoredPosition.x, 1);
        Assert.True(Ctrl.Doll.Makeupeye!.eyeclose[0]!.activeSelf);
    }

    [Fact]
    public void InstantToolsCarryTheLookAndReEntryClearsEveryDollsMakeUp()
    {
        using var r = InMakeup(1);
        var d = Ctrl.Doll;
        // These calls go straight to the click handler without changing tabs. Eyebrow and eyeball
        // show on the doll at once, with no brush and no waiting.
        Grid.ClickedFun(Tottie_ItemName.Eyebrow, 3);
        Grid.ClickedFun(Tottie_ItemName.EyeBall, 5);
        Grid.ClickedFun(Tottie_ItemName.Lips, 4);
        var carried = r.Manager.carryDataFormReadyChars[1];
        Assert.Same(d.EyebrowSp[3], carried.EyeBrow);
        Assert.Same(d.EyebrowSp[3], d.EyeBrowImage!.sprite);
        // Both the doll's eye images and the carried look must hold the very same sprite object,
        // hence Same rather than Equal.
        Assert.All(d.EyeBallImage, i => Assert.Same(d.EyeBallSp[5], i!.sprite));
        Assert.Same(d.EyeBallSp[5], carried.EyeBall);
        // the lips were chosen but never painted: still carried
        Assert.Same(d.LipsSp[4], carried.Lips);
        // Doll 3 is not the doll in the scene. Giving it a blush shows that opening the scene
        // clears the whole carried list and not just the entry of the doll being made up.
        r.Manager.carryDataFormReadyChars[3].Blush = d.blushSp[0];
        r.Open(TottieKeys.Makeup);
        Assert.All(r.Manager.carryDataFormReadyChars, c => Assert.True(c.EyeBrow is null && c.Lips is null && c.Blush is null && c.EyeBall is null));
    }

    [Fact]
    public void TheGridNamesItsCellsLocksOddOnesAndOpensDressUpAfterThreeDistinctTabs()
    {
        using var r = InMakeup(2, variant: 0);
        var grid = Grid;
        grid.changedGridItems(1);
        r.Host.Advance(0.2);
        // A cell's name is built from the tool, its index and the doll's season, and the same text
        // is the Prefs key that remembers an unlock. Changing the pattern would lose stored
        // unlocks.
        Assert.Equal(["Lips0Spring", "Lips1Spring", "Lips2Spring"], grid.cells.Take(3).Select(c => c!.name));
        Assert.True(grid.cells[0]!.interactable);
        // Variant 0 locks the odd cells: cell 0 is free, while cell 1 cannot be pressed and shows
        // its first child as the lock badge.
        Assert.False(grid.cells[1]!.interactable);
        Assert.True(grid.cells[1]!.transform.GetChild(0).sceneObject.activeSelf);
        // Tab 1 is opened a second time and must not count again. After tabs 1, 1 and 3 there are
        // two distinct ones, so the next button stays hidden until tab 4 makes three.
        grid.changedGridItems(1);
        grid.changedGridItems(3);
        Assert.False(Ctrl.nextBtn!.activeSelf);
        Assert.Equal(0, Prefs.GetInt(TottieKeys.CardKey(2, 2)));
        grid.changedGridItems(4);
        Assert.True(Ctrl.nextBtn.activeSelf);
        Assert.Equal(1, Prefs.GetInt(TottieKeys.CardKey(2, 2)));
        var paths = r.Paths();
        Assert.Contains("TottieDoll/Spring/MakeUp/Lips_tool", paths);
        Assert.Contains("TottieDoll/Spring/MakeUp/EyeBall_tool", paths);
    }

    [Fact]
    public void ARewardPressesTheWaitingSwatchOnceAndNoVideoLeavesNothingWaiting()
    {
        // Built by hand instead of through InMakeup, because the ads have to be ready from the
        // start of the run.
        using var r = new TottieRun(adsReady: true);
        Assert.True(r.Host.RunUntil(() => GameConstants.isMaxRewardedAdReady, 20));
        // Stored before the scene opens so that the odd cells come up locked; with variant B there
        // would be no lock to watch a video for.
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        r.Manager.ChooseDoll(0);
        Tottie_AppController.IsDialog = false;
        r.Open(TottieKeys.Makeup);
        r.Host.Advance(3.2);
        Grid.changedGridItems(3);
        r.Host.Advance(0.2);
        var cell = Grid.cells[1]!;
        var lockComp = cell.GetComponent<Tottie_RewardedVideoAdScript>()!;
        lockComp.WatchRewardedVideo();
        var presenter = (Glamourette.Platform.ScriptedAdPresenter)Glamourette.Platform.PlatformServices.Current.Presenter;
        // The count is tested first because the index from the end fails on an empty list. Thirty
        // seconds is the limit, not a fixed wait.
        Assert.True(r.Host.RunUntil(() => presenter.Sessions.Count > 0 && presenter.Sessions[^1].WasClosed, 30));
        r.Host.Advance(0.5);
        // The reward does three things: it stores the unlock under the cell's name, presses the
        // swatch so that eyebrow 1 is carried, and clears the waiting object so that the press
        // cannot repeat.
        Assert.Equal(1, Prefs.GetInt("Eyebrow1Summer"));
        Assert.Same(Ctrl.Doll.EyebrowSp[1], r.Manager.carryDataFormReadyChars[0].EyeBrow);
        Assert.Null(Tottie_WatchVideo.instance!.callBackObject);
        Assert.True(cell.interactable);

        // a later opening without a reward presses nothing
        r.Manager.carryDataFormReadyChars[0].EyeBrow = null;
        // Cell 1 is put back as waiting and the carried eyebrow emptied, so a stray press would be
        // seen. Opening the video from cell 3 must drop the waiting object without pressing it.
        Tottie_WatchVideo.instance.callBackObject = cell.sceneObject;
        Grid.cells[3]!.GetComponent<Tottie_RewardedVideoAdScript>()!.VideoWatchesOnStart();
        Assert.Null(r.Manager.carryDataFormReadyChars[0].EyeBrow);
        Assert.Null(Tottie_WatchVideo.instance.callBackObject);
    }

    [Fact]
    public void TheEyesBlinkOpenForOneAndAHalfToThreeSecondsAndARestartDoesNotDoubleTheLoop()
    {
        using var r = InMakeup(0);
        var eyes = Ctrl.Doll.Makeupeye!;
        // Starting twice in a row must leave a single blink loop running; the number of closings
        // below would show a second one.
        eyes.StartCo();
        eyes.StartCo();
        r.Host.Advance(0.35);
        Assert.True(eyes.eyeopen[0]!.activeSelf);
        int closings = 0;
        bool wasClosed = false;
        double firstClose = -1, t0 = Time.time;
        // Advances one frame at a time and looks at the eyes after each, so that a short closing
        // is not stepped over.
        for (int i = 0; i < 60 * 10; i++)
        {
            r.Host.Step();
            bool closed = eyes.eyeclose[0]!.activeSelf;
            // Counts only the change from open to closed, so a closing that lasts several frames
            // is counted once.
            if (closed && !wasClosed)
            {
                closings++;
                if (firstClose < 0) firstClose = Time.time - t0;
            }
            wasClosed = closed;
        }
        // The open wait may have begun up to 0.35 s before the clock was read, so the shortest
        // wait of 1.5 s can leave about 1.15 s; the upper bound is the full 3 s plus a little
        // slack.
        Assert.InRange(firstClose, 1.1, 3.05);
        // Waits of 1.5 to 3 s fit into ten seconds about three to six times; two loops running
        // together would close the eyes more often.
        Assert.InRange(closings, 3, 7);
    }

    [Fact]
    public void ReleasingTheBrushEarlyBringsTheIndicatorBackAfterASecond()
    {
        using var r = InMakeup(0);
        Swatch(r, 1, 0);
        var indi = Ctrl.IndiLips[0]!;
        Assert.True(indi.activeSelf);
        // One cell is far below the lips' threshold, so the drag ends in an ordinary release and
        // not in a completion.
        Rub(r, Ctrl.Doll.LipsColliderMask.Take(1));
        Assert.False(Ctrl.isDragUp);
        // With its collider off, the resting brush cannot paint any cell it happens to lie over.
        Assert.False(Ctrl.BrushCollider!.enabled);
        // Checked on both sides of one second: still hidden at 0.9 s, shown again at 1.1 s.
        r.Host.Advance(0.9);
        Assert.False(indi.activeSelf);
        r.Host.Advance(0.2);
        Assert.True(indi.activeSelf);
    }

    // object name | item number (-1: none, with a warning)
    [Theory]
    [InlineData("Lip12x3", 12)]
    [InlineData("a3b1", 3)]
    [InlineData("none", -1)]
    public void AnOlderPanelButtonReadsItsItemFromItsName(string name, int number)
    {
        using var r = InMakeup(0);
        var obj = new SceneObject(name, ui: true);
        obj.AddComponent<Image>();
        obj.AddComponent<Button>();
        var b = obj.AddComponent<Tottie_ChangeObj>();
        // The name is read when the component starts, so one frame has to pass before the number
        // can be checked.
        r.Host.Step();
        // Only the first run of digits counts, and it is read whole: "Lip12x3" gives 12, not 1 or
        // 123, and "a3b1" gives 3. Without digits the number is -1 and a warning names the button.
        Assert.Equal(number, b.NumberClicked);
        Assert.Equal(number < 0, r.Warned($"The panel button '{name}'"));
        b.brow();
        Assert.Equal(number == 3 ? Ctrl.Doll.EyebrowSp[3] : null, r.Manager.carryDataFormReadyChars[0].EyeBrow);
    }

    [Fact]
    public void MarkingAPanelItemGivesThePreviousOneBackAndDoneNeedsAllFourPanels()
    {
        using var r = InMakeup(0);
        var done = new SceneObject("Done");
        done.SetActive(false);
        // Both items share one done object, so it shows whichever of them finds the four panels
        // checked.
        Tottie_ChangeObj Make(string n)
        {
            var o = new SceneObject(n, ui: true);
            o.AddComponent<Image>();
            o.AddComponent<Button>();
            var c = o.AddComponent<Tottie_ChangeObj>();
            c.done = done;
            return c;
        }
        var first = Make("Item1");
        var second = Make("Item2");
        var tran = new SceneObject("Tran3", ui: true);
        var tranImg = tran.AddComponent<Image>();
        tran.AddComponent<Button>();
        var t = tran.AddComponent<Tottie_ChangetranObj>();
        r.Host.Step();
        // Dims this item to 0.7 alpha, so that the next marking has something to give back: white
        // colour and a button that can be pressed.
        t.closethebtn();
        Assert.Equal(0.7f, tranImg.color.a, 2);
        first.changeimage();
        Assert.Equal(Color.white, tranImg.color);
        Assert.True(tran.GetComponent<Button>()!.interactable);
        // Three of the four panels are checked, so marking the second item swaps the highlight but
        // must leave the done button hidden.
        second.firstcheak(); second.seccheak(); second.thirdcheak();
        second.changeimage();
        Assert.Equal(Color.white, first.GetComponent<Image>()!.color);
        Assert.True(first.GetComponent<Button>()!.interactable);
        Assert.Equal(125 / 255f, second.GetComponent<Image>()!.color.a, 2);
        Assert.False(done.activeSelf);
        // The fourth check alone reveals nothing; done is evaluated when an item is marked. The
        // checks were made through the second item and the marking goes through the first, so they
        // count across items.
        second.forthcheak();
        Assert.False(done.activeSelf);
        first.changeimage();
        Assert.True(done.activeSelf);

        // The season key is removed first, because the value checked below is the one expected
        // when no season is stored.
        Prefs.DeleteKey("Season");
        new SceneObject("DressMarker").AddComponent<Tottie_DressUPScript>();
        r.Host.Step();
        Assert.Equal(2, Prefs.GetInt("DressScenesum"));
    }

    // tool | doll | placement | voice | log line | first-play key and hint index (-1: none)
    [Theory]
    [InlineData(1, 2, "lipsstick_toolComplete", "Perfect", "*****  Lips Completed  *****", "Lips_OTP", 2)]
    [InlineData(2, 1, "blush_toolcomplete", "Wow", "*****  Blush On Completed  *****", "", -1)]
    public void LipsAndBlushCompleteWithTheirOwnRow(int tool, int doll, string placement, string voice, string line, string key, int hint)
    {
        using var r = InMakeup(doll, firstTime: 0);
        Swatch(r, tool, 3);
        // ToArray takes the snapshot now. A lazy query would be evaluated only at the later
        // comparison and would then compare the hints with themselves.
        var hintsBefore = Ctrl.Hand_Indications_Bar.Select(h => h!.activeSelf).ToArray();
        Rub(r, Ctrl.Doll.Cells(tool));
        Assert.True(r.Logged(line));
        Assert.Equal(placement, Tottie_AddTimerScripts.Instance!.AdPlacemnt);
        Assert.False(Ctrl.BrushCollider!.enabled);
        if (hint >= 0)
        {
            Assert.Equal(1, Prefs.GetInt(key));
            Assert.True(Ctrl.Hand_Indications_Bar[hint]!.activeSelf);
        }
        else Assert.Equal(hintsBefore, Ctrl.Hand_Indications_Bar.Select(h => h!.activeSelf));
        // The waits add up from completion: the voice is checked at 0.3 s, the zoom at 1.3 s,
        // before the 1.7 s step, and the rest position at 2.5 s, well after it.
        r.Host.Advance(0.3);
        var expected = voice == "Wow" ? r.Sound.Wow : r.Sound.Perfect;
        Assert.Same(expected, r.Sound.VoiceOverAudioSource!.clip);
        // still zoomed before 1.7 s, back at rest after
        r.Host.Advance(1.0);
        Assert.NotEqual(TottieMakeupScene.RestPos.x, Ctrl.Doll.CharacterRect!.anchoredPosition.x, 1);
        r.Host.Advance(1.2);
        Assert.Equal(TottieMakeupScene.RestPos.x, Ctrl.Doll.CharacterRect.anchoredPosition.x, 1);
    }

    // scene | "RemoveAds" | the item's own key | variant B | open
    [Theory]
    [InlineData(TottieKeys.Magazine, 0, 0, 0, false)]
    [InlineData(TottieKeys.Magazine, 1, 0, 0, true)]
    [InlineData(TottieKeys.Magazine, 0, 1, 0, true)]
    [InlineData(TottieKeys.Magazine, 0, 0, 1, true)]
    [InlineData(TottieKeys.Makeup, 0, 0, 0, false)]
    [InlineData(TottieKeys.Makeup, 1, 0, 0, true)]
    [InlineData(TottieKeys.Makeup, 0, 1, 0, true)]
    [InlineData(TottieKeys.Makeup, 0, 0, 1, true)]
    public void ALockOpensForRemovedAdsItsOwnKeyOrVariantB(string scene, int removeAds, int ownKey, int variantB, bool open)
    {
        using var r = InMakeup(0, variant: 0);
        // The run starts locked with variant 0, and the row's values are written before the grid
        // or the item is built, since the lock is decided at that time.
        Prefs.SetInt(TottieKeys.RemoveAds, removeAds);
        Prefs.SetInt(TottieKeys.VarientB, variantB);
        if (scene == TottieKeys.Makeup)
        {
            Prefs.SetInt("Lips3Summer", ownKey);
            Grid.changedGridItems(1);
            r.Host.Advance(0.2);
            var cell = Grid.cells[3]!;
            Assert.Equal("Lips3Summer", cell.name);
            Assert.Equal(open, cell.interactable);
            Assert.Equal(!open, cell.transform.GetChild(0).sceneObject.activeSelf);
            // an even cell is never locked
            Assert.True(Grid.cells[2]!.interactable);
            return;
        }
        r.Open(scene);
        // The item's key has to be stored before its component starts, because the lock is read
        // from the key that matches the object's name.
        Prefs.SetInt("MagazineItem1", ownKey);
        var item = new SceneObject("MagazineItem1", ui: true);
        item.AddComponent<Image>();
        var button = item.AddComponent<Button>();
        var badge = new SceneObject("Video", ui: true);
        badge.transform.SetParent(item.transform, false);
        var lockComp = item.AddComponent<Tottie_RewardedVideoAdScript>();
        lockComp.videoicon = badge;
        r.Host.Step();
        Assert.Equal(open, button.interactable);
        Assert.Equal(!open, badge.activeSelf);
        // An item opened by removed ads or by variant B also gets its own key set to 1, although
        // the row stored 0.
        Assert.Equal(open ? 1 : 0, Prefs.GetInt("MagazineItem1"));
    }

    [Fact]
    public void TheHeldBrushMovesByThePointerTravelOverTheCanvasScale()
    {
        using var r = InMakeup(0);
        Swatch(r, 1, 0);
        var brush = Ctrl.BrushEyes!;
        var drag = brush.sceneObject.GetComponent<Tottie_GuiDrag>()!;
        var events = new PointerEventData(EventSystem.current);
        foreach (float scale in new[] { 1f, 2f, 0.5f })
        {
            Ctrl.Canvas!.scaleFactor = scale;
            // Read back from the canvas instead of using the loop value, so the expectation
            // divides by the factor the canvas really holds.
            float factor = Ctrl.Canvas.scaleFactor;
            drag.OnPointerDown(events);
            var before = brush.anchoredPosition;
            events.delta = new Vector2(40, -24);
            drag.OnDrag(events);
            drag.OnDrag(events);
            // Two drags of (40, -24) move the brush by (80, -48) at scale 1, by (40, -24) at scale
            // 2 and by (160, -96) at scale 0.5.
            Assert.Equal(before + 2 * events.delta / factor, brush.anchoredPosition);
            drag.OnPointerUp(events);
            Assert.Equal(new Vector2(drag.restPosition.x, drag.restPosition.y), brush.anchoredPosition);
            Assert.False(Ctrl.isDragUp);
        }
        // a drag without a press moves nothing
        var rest = brush.anchoredPosition;
        // The brush was released at the end of the loop and the event still holds its last delta,
        // so any movement here would come from a drag that had no press.
        drag.OnDrag(events);
        Assert.Equal(rest, brush.anchoredPosition);
    }

    [Fact]
    public void TappingAToolIndicatorHidesItUntilTheControllerShowsItAgain()
    {
        using var r = InMakeup(0);
        Swatch(r, 2, 0);
        var indi = Ctrl.IndiBlush[0]!;
        Assert.True(indi.activeSelf);
        r.Host.TapButton(indi);
        Assert.False(indi.activeSelf);
        // The tap only hides the indicator for a while: it is still away after 1.25 s and back by
        // 2.05 s.
        r.Host.Advance(1.25);
        Assert.False(indi.activeSelf);
        r.Host.Advance(0.8);
        Assert.True(indi.activeSelf);
    }
}
