/*
 * Follows a pet level from its last tool through the ending and the item grid to the scene loaded
 * next. Most tests build a PawspaStage, whose callback adds the objects the case needs, then call
 * a method on the stage's controller and advance the host past the delays. Analytics arrive
 * through a static hook and are gathered in events. That hook, the managers' static fields and the
 * stored prefs outlive a stage, so Dispose resets them after each case. Grid builds the opened
 * item grid shared by the grid tests.
 */
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using GLAMFIX_ASMR;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The pet level's finishers, its ending, the grid's flow, the level end and the buttons that leave it.</summary>
public sealed class PawspaLevelEndTests : IDisposable
{
    private readonly List<string> events = new();

    /// <summary>
    /// Set before a stage exists, because the start event is sent while the level loads. The parts
    /// are joined with slashes, so "PawspaStage" and "Start" are stored as "PawspaStage/Start".
    /// </summary>
    public PawspaLevelEndTests() => PAWSPA_GameplayScript.AnalyticsSent = parts => events.Add(string.Join("/", parts));

    public void Dispose()
    {
        PAWSPA_GameplayScript.AnalyticsSent = null;
        GameManager.ResetStaticFields();
        loadingScene.ResetStaticFields();
        PAWSPA_GameManager.ResetStaticFields();
        Prefs.DeleteAll();
    }

    [Fact]
    public void TheLevelReportsItsStartAtEveryLoad()
    {
        using var stage = new PawspaStage();
        Assert.Equal(["PawspaStage/Start"], events);
        // Loading the same scene again must send a second start event, so the report belongs to
        // the load and not to the first opening.
        SceneLoader.LoadScene(PawspaStage.Scene);
        stage.Host.Advance(0.2);
        Assert.Equal(["PawspaStage/Start", "PawspaStage/Start"], events);
    }

    // which finishers leave the next step to the tools-next button and which ask for it at once
    [Theory]
    [InlineData("removeDamageMakeUP", 0.1, true, true)]
    [InlineData("healedTheLip", 0.1, true, true)]
    [InlineData("healedTheRedPart_2_Foot", 0.1, true, false)]
    [InlineData("removeDamageHairs", 0.1, true, true)]
    [InlineData("removeRedRashes", 1.1, true, true)]
    [InlineData("healedTheRedPart_1_Foot", 0.1, false, false)]
    public void AFinisherShowsTheButtonOrRequestsTheNextStep(string finisher, double wait, bool button, bool cellsGo)
    {
        // Two steps are needed so that a finisher asking for the next one has somewhere to go:
        // currentTool then moves from 0 to 1.
        using var stage = new PawspaStage(s => { s.Step("One"); s.Step("Two"); });
        int shown = 0;
        stage.Seq.NextButtonShown = () => shown++;
        stage.Host.Advance(2.5);
        var tool = stage.Seq.GameTools[0].tool!;
        var cells = new SceneObject("cells");
        stage.Ctl.RunFinisher(finisher, cells, tool);
        // Only the removeRedRashes row waits longer than 0.5 s; its button must not appear within
        // the call itself, but by 1.1 s.
        if (wait > 0.5) Assert.Equal(0, shown);
        stage.Host.Advance(wait);
        // The two outcomes exclude each other. With the button, it is shown once and currentTool
        // stays 0 until it is pressed; without it, nothing is shown and currentTool is already 1.
        Assert.Equal(button ? 1 : 0, shown);
        Assert.Equal(button ? 0 : 1, stage.Seq.currentTool);
        // The cells are checked only after a further half second, which gives their removal time
        // to take effect. The two foot finishers leave their cells alive, whichever way they hand
        // over.
        stage.Host.Advance(0.5);
        Assert.Equal(!cellsGo, cells.IsAlive);
    }

    [Fact]
    public void TheEndingSwapsTheFacesAtOnceAndOpensTheGridASecondLater()
    {
        SceneObject damage = null!, damage1 = null!, clean = null!;
        using var stage = new PawspaStage(s =>
        {
            damage = Ui.Rect(s.Root, "damageFace", Vector2.zero, Vector2.zero, Vector2.one).sceneObject;
            damage1 = Ui.Rect(s.Root, "damageFace_1", Vector2.zero, Vector2.zero, Vector2.one).sceneObject;
            clean = Ui.Rect(s.Root, "cleanFace", Vector2.zero, Vector2.zero, Vector2.one).sceneObject;
            clean.SetActive(false);
            (s.Ctl.damageFace, s.Ctl.damageFace_1, s.Ctl.cleanFace) = (damage, damage1, clean);
        });
        // Building the stage has already sent the level's start event; clearing it lets the
        // ending's events be counted from index 0.
        events.Clear();
        stage.Ctl.GlamfixEndingFun(null);
        Assert.False(damage.activeSelf || damage1.activeSelf);
        Assert.True(clean.activeSelf);
        Assert.True(stage.Ctl.isMakeupCompleted && stage.Ctl.isDressUpAlreadyCompleted);
        Assert.Equal(["PawspaStage/Glamfix/Complete"], events);
        // The two waits bracket the one-second delay: at 0.9 s the completion event still stands
        // alone, and by 1.1 s the dress-up start has followed it.
        stage.Host.Advance(0.9);
        Assert.Single(events);
        stage.Host.Advance(0.2);
        Assert.Equal("PawspaStage/Dress_Up/Start", events[1]);
    }

    [Theory]
    [InlineData("CatFace_parent", 3.0, true)]
    [InlineData("Hand_parent", 3.0, true)]
    [InlineData("BOY_FACE", 3.0, true)]
    [InlineData("petParent", 2.0, false)]
    public void TheLevelEndFramesThePetByItsParentsNameAndOpensTheCompleteScreenAfterItsDelay(string parent, double delay, bool framed)
    {
        SceneObject pet = null!;
        using var stage = new PawspaStage(s =>
        {
            pet = Ui.Rect(s.Root, parent, Vector2.zero, new Vector2(50, 50), Vector2.one).sceneObject;
            pet.transform.localScale = new Vector3(2, 2, 2);
            s.Ctl.parentObj = pet;
        });
        Prefs.SetInt(GlamfixKeys.CurrentLevel, 5);
        stage.Ctl.DressUpProcessCompleted();
        // The checks fall 0.1 s before and after the delay, so a framed pet is read at 2.9 and 3.1
        // s and petParent at 1.9 and 2.1 s.
        stage.Host.Advance(delay - 0.1);
        Assert.False(stage.Logged("Level complete screen shown"));
        // The expected scale comes from Framing itself, so this checks that the framing is applied
        // in time, not which numbers it holds. Framing is not asked about petParent, whose pet
        // keeps the scale of 2 given above.
        Assert.Equal(framed ? PAWSPA_GameplayScript.Framing(parent)!.Value.Scale : 2f, pet.transform.localScale.x, 2);
        stage.Host.Advance(0.2);
        Assert.True(stage.Logged("Level complete screen shown"));
        Assert.True(stage.Ctl.isLevelCompleted);
    }

    [Theory]
    [InlineData("GameplayScene (Cat)", 2.29f)]
    [InlineData("GameplayScene (Dog)", 1.92f)]
    [InlineData("GameplayScene (Girl)", null)]
    public void TheCompleteScreenPlacesThePetByTheScenesName(string scene, float? y)
    {
        // Placement returns null for a scene without a placement of its own, as for the girl, and
        // the null-conditional access carries that null into the comparison.
        var at = PAWSPA_GameplayScript.Placement(scene);
        Assert.Equal(y, at?.y);
    }

    // (the level index it was opened with, stored progress, first loop done) → the scene the next button loads
    [Theory]
    [InlineData(6, 6, 0, "GameplayScene (Dog)", 0)]
    [InlineData(7, 7, 0, "selectionScene", 1)]
    [InlineData(5, 7, 1, "GameplayScene (Dog)", 1)]
    [InlineData(6, 7, 1, "selectionScene", 1)]
    [InlineData(6, 5, 1, "GameplayScene (Girl)", 1)]
    [InlineData(8, 6, 0, "selectionScene", 0)]
    [InlineData(12, 6, 0, "selectionScene", 0)]
    public void TheNextButtonGoesThroughThePetLevelsToTheList(int index, int progress, int loop, string scene, int loopAfter)
    {
        using var stage = new PawspaStage();
        // The stored progress and the loop flag matter as well as the opened index. Index 6 leads
        // to the dog at progress 6 in the first loop, but with the loop done it leads to the list
        // at progress 7 and to the girl at progress 5. The flag changes in just one row, where
        // progress is 7 and the loop was still open.
        Prefs.SetInt(GlamfixKeys.CurrentLevel, progress);
        Prefs.SetInt(GlamfixKeys.FirstLoopCompleted, loop);
        GameManager.levelSelected = index;
        // None of the rows expects this scene, so the check below passes only if the press has
        // written a new target.
        loadingScene.sceneToBeLoad = "GameplayScene (Foot)";
        stage.Ctl.nextBtnClick();
        Assert.Equal(scene, loadingScene.sceneToBeLoad);
        Assert.Equal(loopAfter, Prefs.GetInt(GlamfixKeys.FirstLoopCompleted));
        Assert.True(GameManager.nowShowMediationAd);
    }

    [Fact]
    public void ACompletedLevelAdvancesTheStoredProgressByOneWhicheverLevelWasPlayed()
    {
        using var stage = new PawspaStage();
        // the stage stands for the cat: replayed after the dog was reached, it opens the end of the first loop
        Prefs.SetInt(GlamfixKeys.CurrentLevel, 6);
        GameManager.levelSelected = 5;
        // Progress goes from 6 to 7 and levelSelected from 5 to 7. The selected level therefore
        // takes the new progress; adding one to the replayed level would have given 6.
        stage.Ctl.DressUpProcessCompleted();
        Assert.Equal(7, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        Assert.Equal(7, GameManager.levelSelected);
        // once the loop is done nothing changes
        GameManager.levelSelected = 6;
        // With progress already at 7 the call leaves both values alone, so levelSelected stays 6
        // and is not pulled up to 7 as it was before.
        stage.Ctl.DressUpProcessCompleted();
        Assert.Equal(7, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        Assert.Equal(6, GameManager.levelSelected);
    }

    [Fact]
    public void RestartReloadsThisLevelThroughTheLoaderAndLowersThePetsCounterAtEachPress()
    {
        using var stage = new PawspaStage();
        GameManager.levelSelected = 5;
        // The two managers each have a static levelSelected. Different starting values, 5 and 0,
        // show which of them the restart changes.
        PAWSPA_GameManager.levelSelected = 0;
        // Three presses take the pet counter from 0 to -3: one down for each press, with no stop
        // at zero. The presses follow each other without a step between them.
        for (int i = 0; i < 3; i++) stage.Ctl.restartBtnFun();
        Assert.Equal(-3, PAWSPA_GameManager.levelSelected);
        // the make-over game's level selected is left as it was
        Assert.Equal(5, GameManager.levelSelected);
        Assert.Equal(PawspaStage.Scene, loadingScene.sceneToBeLoad);
        Assert.Equal(PawspaStage.Scene, PAWSPA_loadingScene.sceneToBeLoad);
        Assert.True(PAWSPA_GameManager.nowShowMediationAd);
    }

    /// <summary>A stage with a grid of the given item names, opened, and its next button.</summary>
    private static PawspaStage Grid(params string[] items)
    {
        var stage = new PawspaStage(s =>
        {
            foreach (var name in items)
            {
                // Items start inactive and 1289 units to the side, so one found near x = 0 has
                // been brought in by the grid.
                var item = Ui.Rect(s.Root, name, new Vector2(0.5f, 0.5f), new Vector2(1289, 0), new Vector2(100, 100)).sceneObject;
                item.SetActive(false);
                s.Ctl.gridItemsList.Add(item);
                // The three zoom lists run parallel to gridItemsList and get one entry per item
                // here, so that an item's index is valid in all four. Zero and one are neutral
                // values that leave the item unmoved, unscaled and unturned.
                s.Ctl.zoomPositions.Add(Vector3.zero);
                s.Ctl.zoomScales.Add(Vector3.one);
                s.Ctl.zoomRotateValue.Add(Vector3.zero);
            }
            var next = Ui.Rect(s.Root, "gridNextBtn", new Vector2(0.5f, 0.5f), new Vector2(785, 0), new Vector2(100, 100));
            next.sceneObject.AddComponent<Button>();
            s.Ctl.gridNextBtn = next.sceneObject;
        });
        stage.Ctl.StartTheMakeUpProcess();
        // Long enough for the opening to finish: when Grid returns, the first item and the next
        // button already stand at their shown positions, and the tests can press at once.
        stage.Host.Advance(2.1);
        return stage;
    }

    [Fact]
    public void AOneItemGridEndsTheLevelAtTheFirstPress()
    {
        using var stage = Grid("DRESS");
        Assert.Equal(0f, stage.Ctl.gridItemsList[0].transform.localPosition.x, 1);
        Assert.Equal(PAWSPA_GameplayScript.GridNextShownX, stage.Ctl.gridNextBtn!.transform.localPosition.x, 1);
        events.Clear();
        // The only item is also the last, so this press closes the whole dress-up. The events name
        // the level and Dress_Up, not DRESS, and the completion is logged without any time
        // passing.
        stage.Ctl.GRID_NEXT_BTN_FUN();
        Assert.Equal(["PawspaStage/Complete", "PawspaStage/Dress_Up/Complete"], events);
        Assert.True(stage.Logged("Dress up Complete"));
    }

    [Fact]
    public void TheGridGoesItemByItemWithTheBareNamesAndTheLipstickCellsStay()
    {
        using var stage = Grid("DRESS", "EYE_mascara", "FACE_BLUSH", "EYE_SHADEs", "LIPSTICK");
        // The cells are bare objects known to the controller only through its clone lists. They
        // carry colliders because the lipstick case tells apart losing the collider from losing
        // the object.
        var blush = new SceneObject("blushCell");
        blush.AddComponent<CircleCollider2D>();
        stage.Ctl.faceBlushClones.Add(blush);
        var lip = new SceneObject("lipCell");
        lip.AddComponent<CircleCollider2D>();
        stage.Ctl.lipstickClones.Add(lip);
        events.Clear();
        // the dress, then the mascara without cells: each next item comes at once
        stage.Ctl.GRID_NEXT_BTN_FUN();
        stage.Host.Advance(0.6);
        Assert.Equal(1, stage.Ctl.gridItemIndex);
        stage.Ctl.GRID_NEXT_BTN_FUN();
        stage.Host.Advance(0.6);
        Assert.Equal(2, stage.Ctl.gridItemIndex);
        // A press reports the end of the current item and then the start of the next, so two
        // presses give four events in this order.
        Assert.Equal(["PawspaStage/DRESS/Complete", "PawspaStage/EYE_mascara/Start", "PawspaStage/EYE_mascara/Complete", "PawspaStage/FACE_BLUSH/Start"], events);
        Assert.False(stage.Ctl.gridItemsList[0].activeSelf);
        // the blush cells go; the lipstick's stay, only their colliders go, and its next comes 1.1 s later
        stage.Ctl.GRID_NEXT_BTN_FUN();
        stage.Host.Step();
        Assert.False(blush.IsAlive);
        // This press leaves EYE_SHADEs, which has no cells or choices here, and brings the grid to
        // LIPSTICK at index 4, its last item.
        stage.Ctl.GRID_NEXT_BTN_FUN();
        stage.Host.Advance(0.6);
        Assert.Equal(4, stage.Ctl.gridItemIndex);
        stage.Ctl.GRID_NEXT_BTN_FUN();
        stage.Host.Step();
        Assert.True(lip.IsAlive);
        Assert.Null(lip.GetComponent<CircleCollider2D>());
        // The colliders are already gone after one step, but the level must not be complete yet;
        // the 1.15 s that follow carry the clock past the 1.1 s delay.
        Assert.False(stage.Logged("Dress up Complete"));
        stage.Host.Advance(1.15);
        Assert.True(stage.Logged("Dress up Complete"));
    }

    // a blush or shade whose choices were picked by button (a controller on one of them) sends both home first
    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void ABrushItemWithAnimatedChoicesClosesThemBeforeTheNextItem(int index, bool animated)
    {
        using var stage = Grid("DRESS", "EYE_mascara", "FACE_BLUSH", "EYE_SHADEs", "LIPSTICK");
        var ctl = stage.Ctl;
        var choices = new[] { new SceneObject("choice_1"), new SceneObject("choice_2") };
        foreach (var c in choices) c.AddComponent<Animator>();
        var work = new AnimatorController("working");
        var home1 = new AnimatorController("home_1");
        var home2 = new AnimatorController("home_2");
        // A controller on the second choice alone stands for a choice that has been picked. The
        // first keeps none in either case, so the test can see that it is left alone.
        if (animated) choices[1].GetComponent<Animator>()!.controller = work;
        // Index 2 is FACE_BLUSH and 3 is EYE_SHADEs, in the order of the names given to Grid. Each
        // has its own pair of choices and closing controllers.
        if (index == 2)
        {
            (ctl.faceBlushBtn_1, ctl.faceBlushBtn_2) = (choices[0], choices[1]);
            (ctl.faceBlushBackANIM_1, ctl.faceBlushBackANIM_2) = (home1, home2);
        }
        else
        {
            (ctl.EYE_BlushBtn_1, ctl.EYE_BlushBtn_2) = (choices[0], choices[1]);
            (ctl.EYE_BlushBackANIM_1, ctl.EYE_BlushBackANIM_2) = (home1, home2);
        }
        // Walks the grid to the item under test. The 0.6 s after a press cover the change of item;
        // if the index had not moved by then, the loop would press again for the same item.
        while (ctl.gridItemIndex < index)
        {
            ctl.GRID_NEXT_BTN_FUN();
            stage.Host.Advance(0.6);
        }
        ctl.GRID_NEXT_BTN_FUN();
        stage.Host.Advance(0.1);
        // At 0.1 s a grid without picked choices has already moved on, while one with them is
        // still on its item, closing them. By 0.65 s both have reached the next index.
        Assert.Equal(animated ? index : index + 1, ctl.gridItemIndex);
        // only a choice that is out goes home; the one never picked keeps no controller
        Assert.Null(choices[0].GetComponent<Animator>()!.controller);
        Assert.Same(animated ? home2 : null, choices[1].GetComponent<Animator>()!.controller);
        stage.Host.Advance(0.55);
        Assert.Equal(index + 1, ctl.gridItemIndex);
    }

    [Fact]
    public void TheLipstickItemPlaysBothClosingAnimationsBeforeItsNext()
    {
        using var stage = Grid("DRESS", "EYE_mascara", "FACE_BLUSH", "EYE_SHADEs", "LIPSTICK");
        var ctl = stage.Ctl;
        var sticks = new[] { new SceneObject("lipStick- tool_1"), new SceneObject("lipStick- tool_2") };
        foreach (var st in sticks)
        {
            // The test hands the sticks to the controller in no field: their names and their place
            // under the LIPSTICK item, index 4, are all it has to find them by.
            st.transform.SetParent(ctl.gridItemsList[4].transform, false);
            st.AddComponent<Animator>();
        }
        ctl.lip_1_StickCloseANIM = new AnimatorController("close_1");
        ctl.lip_2_StickCloseANIM = new AnimatorController("close_2");
        while (ctl.gridItemIndex < 4)
        {
            ctl.GRID_NEXT_BTN_FUN();
            stage.Host.Advance(0.6);
        }
        ctl.GRID_NEXT_BTN_FUN();
        // Read with no step after the press, so both closing controllers must be set within the
        // call itself.
        Assert.Same(ctl.lip_1_StickCloseANIM, sticks[0].GetComponent<Animator>()!.controller);
        Assert.Same(ctl.lip_2_StickCloseANIM, sticks[1].GetComponent<Animator>()!.controller);
        Assert.True(sticks[1].GetComponent<Animator>()!.enabled);
    }

    [Fact]
    public void TheSixPupilsFollowTheFingerWithinTheirClampsUntilTheLevelIsComplete()
    {
        var eyes = new List<SceneObject>();
        using var stage = new PawspaStage(s =>
        {
            for (int i = 0; i < 6; i++) eyes.Add(Ui.Rect(s.Root, "pupil" + i, Vector2.zero, Vector2.zero, Vector2.one).sceneObject);
            (s.Ctl.leftEye, s.Ctl.leftEye_1, s.Ctl.leftEye_2, s.Ctl.rightEye, s.Ctl.rightEye_1, s.Ctl.rightEye_2) = (eyes[0], eyes[1], eyes[2], eyes[3], eyes[4], eyes[5]);
        });
        stage.Host.Advance(0.5);
        // far to the top right: every pupil goes towards it, no further than its clamps
        stage.Host.PressAt(new Vector2(1070, 1910));
        stage.Host.Advance(2);
        // The lower bounds prove that the pupils followed the finger on both axes; the upper ones
        // prove that they were held. One pair of ranges covers all six.
        Assert.All(eyes, e =>
        {
            Assert.InRange(e.transform.localPosition.x, 0.2f, 0.25f);
            Assert.InRange(e.transform.localPosition.y, 0.2f, 0.28f);
        });
        stage.Host.Release();
        stage.Host.Advance(0.3);
        Assert.All(eyes, e => Assert.Equal(Vector3.zero, e.transform.localPosition));
        // Set directly, without playing the level's end. The same press that moved the pupils
        // before must now leave them exactly at zero.
        stage.Ctl.isLevelCompleted = true;
        stage.Host.PressAt(new Vector2(1070, 1910));
        stage.Host.Advance(1);
        Assert.All(eyes, e => Assert.Equal(Vector3.zero, e.transform.localPosition));
        stage.Host.Release();
    }
}
