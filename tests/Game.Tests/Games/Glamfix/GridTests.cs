/*
 * Drives the make-up grid of the Girl level through its controller, mostly by calling the
 * controller's methods and checking the state after measured waits. The helper Grid reaches the
 * level through the loading scene and brings the grid in, and EnterFrom then jumps to a chosen
 * item. The later tests follow the end of the grid: the reward box, the framing of the character,
 * the stored progress and the way back to the selection. Time passes only when the host is stepped
 * or advanced, so an order of waits is part of what a test states.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The make-up grid of the Girl level: item entry, the next button, the hair flash, the clean-up and the dress-up completion.</summary>
public sealed class GridTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private GameplayScript Ctl => GameplayScript.instance!;

    private Button Next => Ctl.gridNextBtn!.GetComponent<Button>()!;

    /// <summary>
    /// The canvas group's raycast blocking is the level's input gate: while it is off, taps do not
    /// reach the screen.
    /// </summary>
    private bool InputOpen => Ctl.UI_CanvasGroup!.blocksRaycasts;

    /// <summary>The Girl level with its grid in place on its first item.</summary>
    private void Grid(int firstTime = 1)
    {
        // The preferences and the target scene must be set before the loading scene opens, since
        // the level is reached through it.
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, firstTime);
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        loadingScene.sceneToBeLoad = "GameplayScene (Girl)";
        run.Open(GlamfixLevels.Loading);
        // Long enough for the loading scene to hand over to the level; the controller instance
        // used on the next line belongs to that level.
        run.Host.Advance(3.4);
        Ctl.StartTheMakeUpProcess();
        run.Host.Advance(2.2);
    }

    /// <summary>Moves the grid on to an item from the one before it.</summary>
    private void EnterFrom(int index)
    {
        // The next-button handler moves the index on by one, so it is set one short: to enter item
        // 3 it is set to 2 here.
        Ctl.gridItemIndex = index - 1;
        // Shuts the gate by hand, so that finding it open later proves the item's entry opened it.
        Ctl.UI_CanvasGroup!.blocksRaycasts = false;
        Ctl.nextBtnFun();
    }

    [Theory]
    // item, its cells joining the current set, input back after the slide (s), the mascara's own timing
    [InlineData(1, "eyeMascaraClones", 1.6)]
    [InlineData(2, "faceBlushClones", 0.0)]
    [InlineData(3, "eyeShadeClones", 0.0)]
    [InlineData(4, "lipstickClones", 1.5)]
    public void AnItemEntersWithItsCellsAndGivesInputBackByItsKind(int index, string list, double inputAfter)
    {
        Grid();
        EnterFrom(index);
        run.Host.Advance(0.55);
        Assert.Equal(index, Ctl.gridItemIndex);
        // The list is fetched by its field name, so renaming that field in the controller breaks
        // these rows at run time, not at compile time.
        var cells = (List<SceneObject>)typeof(GameplayScript).GetField(list)!.GetValue(Ctl)!;
        // the mascara keeps its cells to itself; the brushes' full sets join the current set
        Assert.Equal(index == 1 ? 0 : cells.Count, Ctl.tempListClones.Count);
        // More than fourteen cells are needed, or the next button could be enabled by the first
        // cell painted.
        Assert.True(cells.Count > 14);
        if (inputAfter > 0)
        {
            Assert.False(InputOpen);
            // The return of input is bracketed: for 1.6 the gate is still shut 1.5 s after the
            // slide's 0.55 s and open at 1.7 s.
            run.Host.Advance(inputAfter - 0.1);
            Assert.False(InputOpen);
            run.Host.Advance(0.2);
        }
        Assert.True(InputOpen);
        if (index == 1)
        {
            // The mascara's entry must also show the large lash and leave its tool's animator off.
            Assert.True(Ctl.largeEyeLash_1!.activeSelf);
            Assert.False(Ctl.eyeMascaraAnimTool!.enabled);
        }
    }

    [Fact]
    public void TheNextButtonComesInUnusableAndWorksOnceFourteenCellsOrFewerAreLeft()
    {
        Grid();
        Assert.Equal(GameplayScript.GridNextShownX, Ctl.gridNextBtn!.transform.localPosition.x, 1);
        Assert.False(Next.interactable);
        EnterFrom(2);
        run.Host.Advance(0.6);
        var brush = SceneObject.FindAllNamed("FaceLashes- tool_1").Single().GetComponent<collisionScript>()!;
        // A copy is taken because painting removes cells from the controller's own list, which
        // would shift the indexes during the loop.
        var cells = Ctl.faceBlushClones.ToList();
        // Leaves exactly fifteen cells, one above the limit: with 20 cells, five contacts leave 15
        // and the button stays off, and the sixth leaves 14 and turns it on.
        for (int i = 0; i < cells.Count - 15; i++) brush.Contact(cells[i]);
        Assert.False(Next.interactable);
        brush.Contact(cells[cells.Count - 15]);
        Assert.True(Next.interactable);
        Assert.Equal(14, Ctl.faceBlushClones.Count);
        // the button's face pulses again when usable, and stops and settles when not
        Ctl.disableNextBtnFun();
        Assert.False(Next.interactable);
        run.Host.Advance(0.35);
        // The pulse scales the button's first child, so a scale back at 1 shows that the pulse has
        // ended and not just paused midway.
        Assert.Equal(1f, Ctl.gridNextBtn.transform.GetChild(0).localScale.x, 2);
    }

    [Fact]
    public void AListOfFourteenOrFewerEnablesOnTheFirstPaintedCell()
    {
        Grid();
        EnterFrom(4);
        run.Host.Advance(0.6);
        // Trims the list to the limit without any contact. The button must still be off after
        // this, because the count is checked when a cell is painted, not when the list changes.
        Ctl.lipstickClones.RemoveRange(0, Ctl.lipstickClones.Count - 14);
        var stick = SceneObject.FindAllNamed("lipStick- tool_1").Single().GetComponent<collisionScript>()!;
        Assert.False(Next.interactable);
        stick.Contact(Ctl.lipstickClones[0]);
        Assert.True(Next.interactable);
    }

    [Fact]
    public void TheHairFlashShowsThenHidesAndBringsTheButton()
    {
        Grid();
        var flash = SceneObject.FindAllNamed("hairFlash").Single().GetComponent<Image>()!;
        var hair = SceneObject.Find("Canvas/Stage/GirlFace/hairFront")!.GetComponent<Image>()!;
        // The grid's entry has already brought the button in, so it is put back off screen to make
        // its return visible.
        Ctl.gridNextBtn!.transform.localPosition = new Vector3(GameplayScript.GridNextHiddenX, 0, 0);
        Ctl.showTheItems();
        // Three moments are sampled: at 0.1 s flash and hair are fully opaque, at 0.41 s both are
        // clear with the button still hidden, and at 1.01 s the button is in place.
        run.Host.Advance(0.1);
        Assert.Equal(1f, flash.color.a, 2);
        Assert.Equal(1f, hair.color.a, 2);
        run.Host.Advance(0.31);
        Assert.Equal(0f, flash.color.a, 2);
        Assert.Equal(0f, hair.color.a, 2);
        Assert.Equal(GameplayScript.GridNextHiddenX, Ctl.gridNextBtn.transform.localPosition.x, 1);
        run.Host.Advance(0.6);
        Assert.Equal(GameplayScript.GridNextShownX, Ctl.gridNextBtn.transform.localPosition.x, 1);
    }

    [Theory]
    // level kind, item index, a brush choice in use, seconds until the grid moves on, seconds until input is back (-1: not by this step)
    [InlineData(false, 0, false, 0.0, 0.55)]
    [InlineData(false, 1, false, 1.6, -1)]
    [InlineData(false, 2, true, 0.6, -1)]
    [InlineData(false, 2, false, 0.0, -1)]
    [InlineData(false, 3, true, 0.6, -1)]
    [InlineData(false, 3, false, 0.0, -1)]
    [InlineData(false, 4, false, 1.1, -1)]
    [InlineData(true, 0, false, 1.05, 1.55)]
    [InlineData(true, 1, false, 0.0, 0.55)]
    [InlineData(true, 2, false, 0.0, 0.55)]
    [InlineData(true, 3, false, 0.0, -1)]
    public void EachFinishedItemIsCleanedUpAndMovesOnAfterItsDelay(bool hand, int index, bool inUse, double moveAfter, double inputAfter)
    {
        Grid();
        // The clean-up chooses its branch by these two flags, so a hand level can be tested on the
        // Girl scene by switching them.
        Ctl.toolManagementOBJ!.isGirlFaceLevel = !hand;
        Ctl.toolManagementOBJ.isGirlHandLevel = hand;
        // a hand level's items are none of the face's, so their entry waits for the clean-up's input
        if (hand)
            for (int i = index + 1; i < Ctl.gridItemsList.Count; i++) Ctl.gridItemsList[i].name = "HAND_ITEM_" + i;
        if (inUse)
        {
            var choice = index == 2 ? Ctl.faceBlushBtn_1! : Ctl.EYE_BlushBtn_1!;
            // A choice counts as in use when its animator runs the work controller, so assigning
            // that controller stands for a player having picked the brush. With it the move waits
            // 0.6 s; without it the grid moves at once.
            choice.GetComponent<Animator>()!.controller = index == 2 ? Ctl.faceBlushWorkANIM_1 : Ctl.EYE_BlushWorkANIM_1;
        }
        Ctl.gridItemIndex = index;
        Ctl.UI_CanvasGroup!.blocksRaycasts = false;
        Ctl.level_complete_sub_fun();
        if (moveAfter > 0)
        {
            Assert.Equal(index, Ctl.gridItemIndex);
            // Brackets the delay by 0.05 s on both sides: for 1.6 the index is unchanged at 1.55 s
            // and has moved at 1.65 s.
            run.Host.Advance(moveAfter - 0.05);
            Assert.Equal(index, Ctl.gridItemIndex);
            run.Host.Advance(0.1);
        }
        // Past the last item there is no index to move to, so the level is marked complete
        // instead.
        if (index == Ctl.gridItemsList.Count - 1) Assert.True(Ctl.isAllLevelCompleted);
        else Assert.Equal(index + 1, Ctl.gridItemIndex);
        if (inputAfter >= 0)
        {
            // The input time counts from the clean-up's start, so the time already spent on the
            // move is taken off. For a move at 1.05 and input at 1.55, 1.10 s have passed; 0.40
            // more gives 1.50 with the gate shut, and 0.2 more gives 1.70 with it open.
            run.Host.Advance(Math.Max(0, inputAfter - 0.1 - Math.Max(0, moveAfter)));
            Assert.False(InputOpen);
            run.Host.Advance(0.2);
            Assert.True(InputOpen);
        }
        if (!hand && index >= 1)
        {
            // the item's painted layers show whole and its cells are gone
            var layers = index switch { 1 => Ctl.darkEyeShades, 2 => Ctl.faceblushOptions, 3 => Ctl.eyeShadesOption, _ => Ctl.lipstickOptions };
            Assert.All(layers, l => Assert.Equal(SpriteMaskInteraction.None, l.GetComponent<UiMaskedLayer>()!.maskInteraction));
            // A frame has to run before the lookup, so that the removal of the cells' parent has
            // taken effect.
            run.Host.Step();
            var parent = index switch { 1 => "mascaraCells", 2 => "blushCells", 3 => "eyeShadeCells", _ => "lipstickCells" };
            Assert.Null(SceneObject.Find("Canvas/Stage/GirlFace/" + parent));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastItemLeadsToTheCompletionOrToTheBox(bool claimed)
    {
        Grid();
        Ctl.isUserClaimRewardBox = claimed;
        // Standing on the last item, the next press has nowhere to go in the grid and must end it:
        // with the box already claimed the dress-up completes, otherwise the box is offered and
        // the grid and back button are hidden.
        Ctl.gridItemIndex = Ctl.gridItemsList.Count - 1;
        Ctl.nextBtnFun();
        Assert.True(Ctl.isAllLevelCompleted);
        Assert.Equal(claimed, run.Logged("Dress up Complete"));
        Assert.Equal(!claimed, Ctl.rewardedBox!.activeSelf);
        Assert.Equal(claimed, Ctl.grid_Object!.activeSelf);
        Assert.Equal(!claimed, Ctl.backBtn!.sceneObject.activeSelf);
    }

    [Fact]
    public void TheGridNextButtonAsksForItsAdAndKeepsAChangedParentItemOnTheFace()
    {
        Grid();
        var hair = SceneObject.FindAllNamed("characterHairs_1").Single().GetComponent<ObjectSettings>()!;
        Ctl.placedItem = hair;
        // Puts one cell into the current set, to show that the button empties the set and strips
        // the collider from a cell that was in it.
        Ctl.tempListClones.Add(Ctl.faceBlushClones[0]);
        Ctl.GRID_NEXT_BTN_FUN();
        Assert.Same(Ctl.cleanFaceOBJ!.transform, hair.transform.parent);
        Assert.Contains("grid_next_btn", run.Interstitials);
        Assert.Empty(Ctl.tempListClones);
        run.Host.Step();
        Assert.Null(Ctl.faceBlushClones[0].GetComponent<CircleCollider2D>());
    }

    [Theory]
    [InlineData("GirlFace", "GameplayScene (Girl)", -300f, 0.75f)]
    [InlineData("GirlFace", "GameplayScene (Avatar 2)", -408.64f, 0.75f)]
    [InlineData("Hand_Parent", "GameplayScene (Hand)", -601.2f, 1f)]
    [InlineData("BOY_FACE", "GameplayScene (Boy)", -441f, 0.85f)]
    [InlineData("Foot_Level_Hand", "GameplayScene (Foot)", -758.83f, 0.84f)]
    public void TheFinishedCharacterIsFramedByItsParentsName(string parent, string scene, float y, float scale)
    {
        var f = GameplayScript.Framing(parent, scene);
        Assert.NotNull(f);
        Assert.Equal(y, f.Value.Position.y, 2);
        Assert.Equal(scale, f.Value.Scale, 3);
        // A parent name without a framing gives null, which the complete screen has to handle as a
        // case of its own.
        Assert.Null(GameplayScript.Framing("Character", scene));
    }

    [Theory]
    [InlineData("GirlFace", 3.0)]
    [InlineData("SomeoneElse", 2.0)]
    public void TheCompleteScreenFollowsTheFramingOrComesAfterTwoSeconds(string parentName, double after)
    {
        Grid();
        Ctl.parentObj!.name = parentName;
        Ctl.DressUpProcessCompleted();
        run.Host.Advance(0.6);
        // the grid and its button leave the screen
        Assert.Equal(-700f, ((RectTransform)Ctl.gridItems!.transform).anchoredPosition.y, 1);
        Assert.Equal(GameplayScript.GridNextHiddenX, Ctl.gridNextBtn!.transform.localPosition.x, 1);
        // The 0.6 s spent on the slide-out counts towards the total. For 3.0 the cover is still
        // off at 2.95 s and up at 3.05 s; an unframed parent gets the same check around 2 s.
        after -= 0.6;
        run.Host.Advance(after - 0.05);
        Assert.False(Ctl.transitionLayerEnd!.activeSelf);
        run.Host.Advance(0.1);
        Assert.True(Ctl.transitionLayerEnd.activeSelf);
        run.Host.Advance(0.5);
        Assert.True(run.Logged("Level complete screen shown"));
    }

    [Theory]
    // stored progress before, the level played, stored after, the level selected after: the step
    // counts from the stored value, so a replay of an earlier level opens the next new one
    [InlineData(0, "GameplayScene (Girl)", 1, 1)]
    [InlineData(4, "GameplayScene (BlackGirl)", 5, 5)]
    [InlineData(3, "GameplayScene (Hand)", 4, 4)]
    [InlineData(5, "GameplayScene (Foot)", 6, 6)]
    [InlineData(6, "GameplayScene (Girl)", 7, 7)]
    [InlineData(7, "GameplayScene (Girl)", 7, -1)]
    // a stored value past the end is never raised further
    [InlineData(9, "GameplayScene (Girl)", 7, 7)]
    public void TheCompletionAdvancesTheStoredProgressByOne(int before, string scene, int after, int selected)
    {
        Grid();
        Prefs.SetInt(GlamfixKeys.CurrentLevel, before);
        // 9 is a marker no row expects as a new value: when the stored progress is already 7 the
        // selected level must be left alone, so it still reads 9.
        GameManager.levelSelected = 9;
        // The completion goes by the controller's scene record, so replacing it plays another
        // level's ending without loading that level.
        Ctl.scn = new SceneInfo(scene, 0);
        Ctl.DressUpProcessCompleted();
        Assert.Equal(after, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        Assert.Equal(selected < 0 ? 9 : selected, GameManager.levelSelected);
    }

    [Fact]
    public void TheFirstCompletedLevelSendsNothingRecordsNothingAndReturnsToTheSelection()
    {
        // Zero marks a first play, which sends the completion down its separate path; the other
        // tests here use 1.
        Grid(firstTime: 0);
        var events = new List<string>();
        GameplayScript.AnalyticsSent = parts => events.Add(string.Join("/", parts));
        GameManager.levelSelected = 0;
        Ctl.DressUpProcessCompleted();
        Assert.Equal(1, Prefs.GetInt(GlamfixKeys.FirstTimePlaying));
        // Absence of the key is checked, not a value of 0, because reading a missing number also
        // gives 0.
        Assert.False(Prefs.HasKey(GlamfixKeys.CurrentLevel));
        Assert.Equal(0, GameManager.levelSelected);
        Assert.DoesNotContain(events, e => e.Contains("Dress_Up") || e.EndsWith("/Complete"));
        Assert.False(run.Logged("Dress up Complete"));
        Assert.Equal(GlamfixLevels.Selection, loadingScene.sceneToBeLoad);
        Assert.True(Ctl.transitionLayerEnd!.activeSelf);
        // The cover goes up at once but the scene changes later: not yet at 0.45 s, done by 0.70
        // s.
        run.Host.Advance(0.45);
        Assert.NotEqual(GlamfixLevels.Loading, run.Scene);
        run.Host.Advance(0.25);
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
        Assert.False(run.Logged("Level complete screen shown"));
        run.Host.Advance(2.5);
        Assert.Equal(GlamfixLevels.Selection, run.Scene);
        Assert.Equal(0, Prefs.GetInt(GlamfixKeys.CurrentLevel));
    }
}
