/*
 * Opens eye and lip levels in their play scenes and checks the bar, the steps, the painting, the
 * end of a level and the lip level numbers that lie out of range. A test goes through OpenEye or
 * OpenLip, which store the level before the scene loads, then lets game time pass with run.Advance
 * and looks objects up by name. Painting goes through LashiquePaint or Rub, which move a held
 * pointer over the target. Progress is read from the task manager behind Bar, from the logged
 * design events and from Prefs. The level and the dialog flag are static, so a test has to set its
 * level before opening, and Dispose clears the flag.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiquePlayTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        // The flag is static and outlives the run. Left true by a test that stopped half way, it
        // would keep the tools from being taken in the next one.
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    private void OpenEye(int level)
    {
        // The preference and the static level must be in place before Open, because the scene
        // builds its level while it loads.
        Prefs.SetInt("firstLevel", 1);
        Lashique_AppController.levelName = level;
        run.Open(LashiqueScenes.EyePlay);
    }

    private void OpenLip(int level)
    {
        // The lip number is kept twice, in Prefs and in the static field. Both get the same value
        // here, so that a test with a corrupt number corrupts both.
        Prefs.SetInt("LevelNumber", level);
        Lashique_AppController.lipLevelNum = level;
        run.Open(LashiqueScenes.LipPlay);
    }

    /// <summary>Takes the current tool from the tray and rubs it over <paramref name="target"/> for a few seconds.</summary>
    private void Rub(SceneObject target, double seconds = 2.4)
    {
        // The pointer stays 1.2 units below the target's centre while it strokes.
        var at = target.transform.position - new Vector3(0f, 1.2f, 0f);
        // The press has to land on the tray first, because that is where the tool is taken; the
        // moves that follow only drag what was taken.
        run.Host.PressAt(Screen(new Vector3(0f, LashiqueLevelKit.TrayY, 0f)));
        run.Host.MoveHeld(Screen(at), 0.3);
        // One pass is a 0.3 s stroke to the left and a 0.3 s stroke to the right, so a length of
        // 0.6 gives a single pass.
        for (double t = 0; t < seconds; t += 0.6)
        {
            run.Host.MoveHeld(Screen(at + new Vector3(-0.8f, 0f, 0f)), 0.3);
            run.Host.MoveHeld(Screen(at + new Vector3(0.8f, 0f, 0f)), 0.3);
        }
        run.Host.Release();
    }

    /// <summary>
    /// Read afresh at each use, so it follows the scene that is open now. It has a value only after
    /// a play scene has been opened.
    /// </summary>
    private static Lashique_TaskManager Bar => Lashique_TaskManager.instance!;

    /// <summary>
    /// Yields direct children only, and lazily: the query runs again each time it is enumerated.
    /// </summary>
    private static IEnumerable<Transform> Children(Transform t) => Enumerable.Range(0, t.childCount).Select(t.GetChild);

    private static string[] StepNames() =>
        Children(SceneObject.Find("Steps")!.transform).Select(c => c.sceneObject.name).ToArray();

    /// <summary>A gift level's bar: the gift follows the step icons on the bar, at their size, with the face and the tray on screen.</summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(false, 45)]
    [InlineData(true, 10)]
    [InlineData(true, 25)]
    public void TheGiftSitsOnTheBarAtTheStepIconsSize(bool lips, int level)
    {
        if (lips) OpenLip(level);
        else OpenEye(level);
        run.Advance(0.3);
        Assert.True(Bar.isGiftLevel);
        // The gift's mark is the last entry of ratImgs, after the marks of the steps. A mark sits
        // inside its icon, so the parent is the icon to compare.
        var gift = Bar.ratImgs[^1]!.parent!;
        var step = Bar.ratImgs[0]!.parent!;
        Assert.Equal("GiftIcon", gift.sceneObject.name);
        Assert.Same(Bar.transform, gift.parent);
        // World scale is compared, not local scale, because the two icons need not share a parent
        // and only the size on screen matters.
        Assert.Equal(step.lossyScale.x, gift.lossyScale.x, 5);
        Assert.Equal(step.lossyScale.y, gift.lossyScale.y, 5);
        Assert.True(SceneObject.Find(lips ? "FacePicture" : "face")!.activeInHierarchy);
        Assert.True(SceneObject.Find("Tray")!.activeInHierarchy);
    }

    // level -> step objects in order, gift, laser tool
    [Theory]
    [InlineData(1, "shadow,eye-lashes,eye-trim1", false, false)]
    [InlineData(10, "shadow-old,shadow,liner,eye-lashes,eye-trim1", true, false)]
    [InlineData(17, "shadow-old,shadow,gems,liner,eye-lashes,eye-trim1", false, false)]
    [InlineData(31, "shadow-old,shadow,liner,gems,eye-lashes,eye-trim1", false, true)]
    [InlineData(45, "shadow-old,shadow,liner,gems,eye-lashes,eye-trim1", true, true)]
    public void EyeLevelsCarryTheirTableSteps(int level, string steps, bool gift, bool laser)
    {
        OpenEye(level);
        run.Advance(0.2);
        Assert.Equal(steps.Split(','), StepNames());
        Assert.Equal(steps.Split(',').Length, Bar.totalTasksNum);
        Assert.Equal(gift, Bar.isGiftLevel);
        Assert.Equal("Lashique", Bar.gamePlayName);
        Assert.Equal(level, Bar.levelNumber);
        // There is one mark for each step and one more for a gift: level 10 has five steps and a
        // gift, so six marks, while level 17 has six steps and no gift, also six.
        Assert.Equal(Bar.totalTasksNum + (gift ? 1 : 0), Bar.ratImgs.Length);
        Assert.All(Bar.ratImgs, mark => Assert.False(mark!.sceneObject.activeSelf));
        // only the first step's layer is out; its tool comes into the tray
        var layers = Children(SceneObject.Find("Steps")!.transform).SelectMany(Children).Where(c => c.sceneObject.activeSelf && c.name is "Design" or "Gem");
        // Looks two levels down, from Steps to a step to its layer. Exactly one active layer means
        // the later steps are still waiting.
        Assert.Single(layers);
        Assert.NotNull(SceneObject.Find("eye-trim1"));
        // A count of one is asked for, so a second laser light would fail the test just as a
        // missing one would.
        Assert.Equal(laser, SceneObject.FindAllNamed("laserLight").Count == 1);
        Assert.Equal("Level " + level, SceneObject.Find("TopCircle")!.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void TheIntroHoldsTheToolsBackThenAPlayedEyeLevelCountsEveryStepAndEnds()
    {
        OpenEye(3);
        var first = SceneObject.Find("shadow")!.transform.Find("Design")!.sceneObject;
        // during the intro nothing is taken
        run.Advance(0.4);
        // The rub starts 0.4 s into the scene and ends while dragging is still refused, so the
        // layer's pixel count has to stay at 0.
        Rub(first, 0.6);
        Assert.Equal(0, first.GetComponent<Lashique_ColorAppear>()!.pixelCount);
        Assert.False(Lashique_GameStarted.DragAllowed);
        run.Advance(1.5);
        Assert.True(Lashique_GameStarted.DragAllowed);
        Assert.False(Lashique_AppController.IsDialog);

        foreach (var step in new[] { "shadow", "eye-lashes", "eye-trim1" })
        {
            // The shadow is a painted layer found under its step, while the lashes and the trim
            // are scratch surfaces. That is why the two kinds are found and worked in different
            // ways.
            var design = step == "shadow" ? SceneObject.Find(step)!.transform.Find("Design")!.sceneObject : LashiquePaint.ScratchDesign(step);
            Assert.True(design.activeInHierarchy, step);
            if (step == "shadow") LashiquePaint.Sweep(run, design);
            else LashiquePaint.Scratch(run, design);
            // The finished step needs this time to hand over; without it the next design would not
            // yet be active when the loop checks it.
            run.Advance(1.2);
        }
        // the copy panel comes 4 s after the last tool flew off; its end brings the flash and the end panel
        run.Advance(4);
        // The wait is built on the factory's own end time, so it moves along if the copy animation
        // is made longer or shorter.
        run.Advance(LashiqueEyeLevelFactory.CopyEndsAt + 2.6);
        Assert.Equal(3, Bar.tasksNum);
        Assert.True(Bar.ratImgs.All(m => m!.sceneObject.activeSelf));
        var design3 = ManicuraRun.Design();
        // Filtering by prefix leaves only the step events, and comparing the whole list checks
        // their order and that none was sent twice.
        Assert.Equal(["Lashique_Lv3_Step1-3_Complete", "Lashique_Lv3_Step2-3_Complete", "Lashique_Lv3_Step3-3_Complete"],
            design3.Where(e => e.StartsWith("Lashique_Lv3_Step", StringComparison.Ordinal)));
        Assert.True(run.Logged("Eye look finished"));
        Assert.True(SceneObject.Find("GamePlayEnd")!.transform.GetChild(0).sceneObject.activeSelf);
        // the lashes' ring followed the step and grew when full
        Assert.Equal(1f, SceneObject.FindAllNamed("CircleHolder 2").Single().transform.GetChild(0).sceneObject.GetComponent<Image>()!.fillAmount);
    }

    // lip level -> circles shown (liner, colour, ...) and steps
    [Theory]
    [InlineData(1, "liner,colour", 3)]
    [InlineData(6, "old,liner,colour,gloss", 4)]
    [InlineData(25, "old,liner,colour,gloss", 6)]
    public void LipSlotsTakeTheReferenceDesign(int level, string circles, int steps)
    {
        OpenLip(level);
        run.Advance(0.2);
        var row = SceneObject.Find("ColourCircles")!.transform;
        // The range cuts off the leading "Circle ", so "Circle liner" is compared as "liner".
        Assert.Equal(circles.Split(','), Children(row).Where(c => c.sceneObject.activeSelf).Select(c => c.sceneObject.name["Circle ".Length..]));
        Assert.Equal(steps, Bar.totalTasksNum);
        Assert.Equal("Poutique", Bar.gamePlayName);
        var slots = SceneObject.Find("LipSlots")!.transform;
        var area = slots.GetChild(1).sceneObject.GetComponent<SpriteRenderer>()!.sprite;
        Assert.NotNull(area);
        // Slots 3 and 4 must mask with the very sprite that slot 1 shows, otherwise paint would
        // not keep to the same lip area.
        foreach (int k in new[] { 3, 4 })
            Assert.Same(area, slots.GetChild(k).GetChild(0).sceneObject.GetComponent<SpriteMask>()!.sprite);
        // the shade and shine keep their own pictures
        Assert.NotNull(slots.GetChild(6).sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        // Slot 2 holds a picture only where the old make-up is part of the level: not in level 1,
        // but in levels 6 and 25.
        Assert.Equal(level > 5, slots.GetChild(2).sceneObject.GetComponent<SpriteRenderer>()!.sprite is not null);
    }

    [Fact]
    public void MatchingNailHidesTheCircleOfASlotTheReferenceLeavesEmpty()
    {
        OpenLip(1);
        run.Advance(0.2);
        var reference = new SceneObject("Reference");
        for (int k = 0; k < 8; k++)
        {
            var child = new SceneObject("R" + k);
            child.transform.SetParent(reference.transform, false);
            var sr = child.AddComponent<SpriteRenderer>();
            // Only child 4 is left without a sprite, which stands for a slot the reference does
            // not use.
            if (k != 4) sr.sprite = Sprite.Create(new Texture2D(4, 4));
        }
        var lips = SceneObject.Find("LipSlots")!.GetComponent<Lashique_LipClick>()!;
        var row = SceneObject.Find("ColourCircles")!.transform;
        // Level 1 opens with some circles hidden. Switching them all on first means that a circle
        // found hidden afterwards was hidden by MatchingNail.
        foreach (Transform c in Children(row).ToArray()) c.sceneObject.SetActive(true);
        lips.MatchingNail(reference);
        // Slot 4 belongs to the third circle, so only that one goes.
        Assert.Equal([true, true, false, true], Children(row).Select(c => c.sceneObject.activeSelf));
        Assert.Null(lips.transform.GetChild(4).sceneObject.GetComponent<SpriteRenderer>()!.sprite);
    }

    [Fact]
    public void LipLevelOneIsPaintedAndTheGemEndsIt()
    {
        OpenLip(1);
        run.Advance(2.3);
        Assert.True(Lashique_GameStarted.DragAllowed);
        var slots = SceneObject.Find("LipSlots")!.transform;
        foreach (int slot in new[] { 3, 4 })
        {
            LashiquePaint.Sweep(run, slots.GetChild(slot).sceneObject);
            run.Advance(1.2);
        }
        Assert.Equal(2, Bar.tasksNum);
        // The gem is tapped twice, yet the count below rises by just one, from 2 to 3.
        run.Host.Tap("Gem");
        run.Host.Tap("Gem");
        run.Advance(1.3);
        Assert.Equal(3, Bar.tasksNum);
        // the end sequence: zoom out, flash, then the finished scene (7 s after the gem's 1.1 s)
        run.Advance(7);
        Assert.True(run.Logged("Lip look finished"));
        Assert.Contains("Poutique_Lv1_Step3-3_Complete", ManicuraRun.Design());
        Assert.Contains(ManicuraRun.Typed("GameData"), p => p.Contains("Level_1", StringComparison.Ordinal) && p.Contains("Complete", StringComparison.Ordinal));
        Assert.True(SceneObject.Find("SceneComplete")!.transform.GetChild(0).sceneObject.activeSelf);
        // the first lip level unlocks a tool: its panel's confirm opens the lip list on a first lip play
        Assert.True(SceneObject.Find("ToolUnlock")!.activeSelf);
        // Both keys are written before the confirm is tapped, so that the choice of the next scene
        // is made with them.
        Prefs.SetInt("Poutique_FirstTime_Playing", 0);
        Prefs.SetInt("Poutique_AfterCompletion_ABTest", 0);
        run.Host.Tap("GetIt");
        run.Host.Tap("GetIt");
        run.Advance(1.2);
        Assert.Equal(LashiqueScenes.LipSelection, run.Scene);
    }

    // stored "LevelNumber" / lip number -> template loaded (null: back to the list), stored after
    [Theory]
    [InlineData(-3, "1 (1)", 1)]
    [InlineData(26, "1 (1)", 1)]
    [InlineData(40, null, 40)]
    public void ACorruptLipLevelNumberStartsAgainOrGoesBackToTheList(int stored, string? template, int after)
    {
        // The two numbers that come back as 1 are -3 and 26, and both load the first template. The
        // number 40 loads none: the scene returns to the list and the stored value stays 40.
        OpenLip(stored);
        run.Advance(0.2);
        if (template is null)
        {
            run.Advance(1.2);
            Assert.Equal(LashiqueScenes.LipSelection, run.Scene);
        }
        else Assert.NotNull(SceneObject.Find(template));
        Assert.Equal(after, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void TheProgressMapOpensFromItsButtonAndHoldsTheDialogFlag()
    {
        OpenLip(5);
        run.Advance(2);
        run.Host.Tap("MapButton");
        Assert.True(Lashique_AppController.IsDialog);
        run.Advance(2.2);
        var map = SceneObject.Find("ProgressMap")!.GetComponent<Lashique_ProgrationMap>()!;
        // On level 5 five dots are lit, so the level being played is counted too.
        Assert.Equal(5, map.tickMarks_yellowDot.Count(d => d!.sceneObject.activeSelf));
        run.Host.Tap("MapClose");
        Assert.False(Lashique_AppController.IsDialog);
    }
}
