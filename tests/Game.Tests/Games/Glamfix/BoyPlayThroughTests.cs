/*
 * Plays the Boy level with simulated drags and taps, once from the list to the next level and once
 * to try swapping lenses and coats. Both tests go through OpenFromTheList, which stores the
 * progress and starts the level, and then PlayTreatment, which ends with the reward box open. The
 * caller has to skip that box before the grids of hair, lenses and coats can be played. Tool
 * changes are awaited through GlamfixRun, and the outcome is read from scene objects, stored
 * progress, events and the log.
 */
using Glamourette.Engine;
using Glamourette.Platform;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The Boy level played on the test host from the level list through his treatment and grid to the complete screen.</summary>
public sealed class BoyPlayThroughTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own run and
    /// Dispose ends it.
    /// </summary>
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private static Vector2 At(SceneObject o) => GlamfixRun.At(o);

    private static SceneObject Obj(string name) => SceneObject.FindAllNamed(name).Single();

    /// <summary>
    /// The rash and the tangled hair both use cells named DUST_MASK, so the parent tells them
    /// apart. Sorting by x makes the drag sweep from left to right.
    /// </summary>
    private static Vector2[] Live(string name, string parent) =>
        SceneObject.FindAllNamed(name).Where(o => o.transform.parent!.name == parent).Select(At).OrderBy(p => p.x).ToArray();

    private void Drag(SceneObject tool, params Vector2[] points) => run.Drag(At(tool), points);

    private int Tool => ToolsManagement.instance!.currentTool;

    /// <summary>
    /// Waits up to 12 seconds for the step, then lets the settle time pass so the tool is at rest
    /// when it is grabbed.
    /// </summary>
    private void WaitFor(int step, double settle = 1.6) => run.WaitForTool(step, 12, settle);

    private static Button NextButton => Obj("gridNextBtn").GetComponent<Button>()!;

    private void Next()
    {
        Assert.True(NextButton.interactable, "the next button is not usable yet");
        run.Host.TapButton(NextButton.sceneObject);
    }

    private void OpenFromTheList()
    {
        // Stored before the list opens. The current level of 2 is the starting point for the check
        // that finishing raises it to 3.
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        Prefs.SetInt(GlamfixKeys.CurrentLevel, 2);
        run.Open(GlamfixLevels.Selection);
        run.Host.Advance(1);
        EngineObject.FindFirst<selectionUI>()!.startTheGameLevel(GlamfixBoyScene.Level);
        Assert.True(run.Host.RunUntil(() => run.Scene == GlamfixBoyScene.SceneName, 8));
    }

    /// <summary>Plays his six tools by drags, checking what each leaves on him.</summary>
    private void PlayTreatment()
    {
        // Each step is finished by its own drag before the next wait, because the sequence hands
        // out one tool at a time. On return the reward box is open and still has to be skipped.
        var ctl = GameplayScript.instance!;
        var seq = ToolsManagement.instance!;
        // 0: the rash remover, soaked from its bottle, over the rash cells
        WaitFor(0, 5.5);
        Drag(Obj("redRashesRemover"), Live("DUST_MASK", "redRashesClones"));
        WaitFor(1);
        // Checks the bookkeeping and the picture: no cells are left in the list, and the rash
        // itself is switched off.
        Assert.Empty(seq.redRashesClonesList);
        Assert.False(ctl.redRashesPictures[0].sceneObject.activeSelf);

        // 1, 2: each hand squeezes its pimple, which bursts
        var large = Obj("LARGE_PIMPLE");
        Drag(Obj("LargePussHand"), At(large));
        WaitFor(2);
        Assert.Equal("LARGE_PIMPLE_DONE", large.name);
        // The burst effect is a child of the pimple and becomes active with the squeeze.
        Assert.True(large.transform.Find("PussEffect")!.sceneObject.activeSelf);
        var small = Obj("SAMAL_PIMPLE");
        Drag(Obj("smallPussHand"), At(small));
        WaitFor(3);
        Assert.Equal("SAMAL_PIMPLE_DONE", small.name);

        // 3: the cream over both
        Drag(Obj("pimpleCream"), At(large), At(small));
        WaitFor(4);
        Assert.False(large.activeSelf || small.activeSelf);

        // 4: the scissors through the tangled hair
        Drag(Obj("siccor_TOOL"), Live("DUST_MASK", "cuttingHairClones"));
        WaitFor(5);
        Assert.Empty(seq.cuttingHairClonesList);
        Assert.False(ctl.damagedHairPictures[0].sceneObject.activeSelf);

        // 5: the spray over the three cockroaches; the last one ends the treatment
        var spray = Obj("antilizingSpray").GetComponent<collisionScript>()!;
        // The spray is already running before it is dragged. Afterwards isEmitting is checked,
        // because particles still in the air can keep a stopped system playing.
        Assert.True(spray.toolParticles!.isPlaying);
        Drag(Obj("antilizingSpray"), SceneObject.FindAllNamed("cockroach").Select(At).ToArray());
        Assert.True(run.Host.RunUntil(() => ctl.rewardedBox!.activeSelf, 12), "no reward box; step " + Tool);
        Assert.False(spray.toolParticles.isEmitting);
    }

    [Fact]
    public void HisTreatmentAndGridPlayFromTheListToTheCompleteScreen()
    {
        var events = new List<string>();
        GameplayScript.AnalyticsSent = parts => events.Add(string.Join("/", parts));
        OpenFromTheList();
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        Assert.False(run.Logged("The Boy level is not built yet"));
        var ctl = GameplayScript.instance!;
        Assert.Equal(GlamfixBoyScene.StepNames, ToolsManagement.instance!.GameTools.Select(t => t.toolName));
        PlayTreatment();
        // Gives the box time to settle before the tap; the longer wait after it covers the change
        // to the first grid.
        run.Host.Advance(1.6);
        run.Host.TapButton(Obj("skipRewardBoxBtn"));
        run.Host.Advance(2 + 1.6);

        // the grid: a haircut on his head, lenses on his face (they fly into his eyes), a coat on him
        var ownHair = Obj("BoyFace").transform.Find("hairFront")!.GetComponent<Image>()!;
        Drag(Obj("characterHairs_2"), At(Obj("BoyFace")));
        run.Host.Advance(1);
        Assert.True(ownHair.color.a < 0.05f, "his own hair did not give way to the new cut");
        Next();
        run.Host.Advance(2.8);
        var lens = Obj("eyeLense- tool_2").GetComponent<ObjectSettings>()!;
        var leftEye = ctl.leftEye!.transform.Find("lens")!.GetComponent<Image>()!;
        Drag(lens.sceneObject, At(Obj("lensPanel")));
        run.Host.Advance(1);
        // Each lens carries dummies that fly to the eyes; the eye must end up with the very same
        // sprite as the dummy.
        Assert.Same(lens.dummyOBJ_1!.GetComponent<Image>()!.sprite, leftEye.sprite);
        Assert.Same(lens, ctl.placedItem);
        // the first dummy ends its flight on his left eye
        Assert.True((At(lens.dummyOBJ_1) - At(leftEye.sceneObject)).magnitude < 12, $"lens at {At(lens.dummyOBJ_1)}, eye at {At(leftEye.sceneObject)}");
        Next();
        run.Host.Advance(2.8);
        var coat = Obj("pentCoat- tool_1").GetComponent<ObjectSettings>()!;
        Drag(coat.sceneObject, At(Obj("coatPanel")));
        run.Host.Advance(1);
        // The coat works like the lens: its dummy flies to the worn coat, which takes over the
        // sprite, and the two must end within 12 units of each other.
        Assert.Same(coat.pentCoatDummy_1!.GetComponent<Image>()!.sprite, Obj("pentCoat").GetComponent<Image>()!.sprite);
        Assert.True((At(coat.pentCoatDummy_1) - At(Obj("pentCoat"))).magnitude < 12, $"coat at {At(coat.pentCoatDummy_1)}, worn at {At(Obj("pentCoat"))}");
        Next();
        run.Host.Advance(2.7);
        Assert.True(ctl.isAllLevelCompleted);
        Assert.True(ctl.rewardedBox!.activeSelf);
        run.Host.TapButton(Obj("skipRewardBoxBtn"));
        Assert.True(run.Host.RunUntil(() => run.Logged("Level complete screen shown"), 6));
        Assert.Equal(3, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        foreach (var e in new[] { "GameplayScene (Boy)/Grid_HAIRS/Complete", "GameplayScene (Boy)/Grid_LENSES/Start", "GameplayScene (Boy)/Grid_COAT/Start",
                     "GameplayScene (Boy)/Complete", "GameplayScene (Boy)/Dress_Up/Complete" })
            Assert.Contains(e, events);
        var lines = PlatformServices.Current.Events.Events.Select(e => e.Line).ToList();
        foreach (var step in GlamfixBoyScene.StepNames)
            Assert.Contains(lines, l => l.Contains("Tool_" + step, StringComparison.Ordinal) && l.Contains("Start", StringComparison.Ordinal));
        // the interstitials asked for: one at every tool step, one at each grid next, one each time the box is skipped
        var asked = run.Interstitials.ToList();
        // Only a lower bound for the tools, one request for each step. The other two counts are
        // exact: three grids were left with Next, and the box was skipped once after the treatment
        // and once at the end.
        Assert.True(asked.Count(p => p == "in_game_ad") >= GlamfixBoyScene.StepNames.Length, string.Join(",", asked));
        Assert.Equal(3, asked.Count(p => p == "grid_next_btn"));
        Assert.Equal(2, asked.Count(p => p == "reward_box_skip"));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        // Next leads on to the foot level
        run.WaitUncovered();
        run.Host.TapButton(Obj("nextBtn"));
        Assert.True(run.Host.RunUntil(() => run.Scene == GlamfixFootScene.SceneName, 8));
    }

    [Fact]
    public void ASecondLensOrCoatTakesThePlaceOfTheFirstWhichGoesBackToItsCard()
    {
        OpenFromTheList();
        var ctl = GameplayScript.instance!;
        PlayTreatment();
        run.Host.Advance(1.6);
        run.Host.TapButton(Obj("skipRewardBoxBtn"));
        run.Host.Advance(2 + 1.6);
        // A haircut is needed only to make Next usable and reach the lens grid.
        Drag(Obj("characterHairs_1"), At(Obj("BoyFace")));
        run.Host.Advance(1);
        Next();
        run.Host.Advance(2.8);

        var rightEye = ctl.rightEye!.transform.Find("lens")!.GetComponent<Image>()!;
        // Each row names two rival items, the panel they are dropped on, the dummy to compare and
        // the picture worn. The last two are functions, so the worn coat is looked up in its own
        // round and not when the table is built. The lens row uses the second dummy and the right
        // eye; the other test covers the first and the left.
        foreach (var (first, second, panel, dummy, worn) in new (string, string, string, Func<ObjectSettings, SceneObject>, Func<Image>)[]
                 {
                     ("eyeLense- tool_1", "eyeLense- tool_2", "lensPanel", d => d.dummyOBJ_2!, () => rightEye),
                     ("pentCoat- tool_1", "pentCoat- tool_2", "coatPanel", d => d.pentCoatDummy_1!, () => Obj("pentCoat").GetComponent<Image>()!),
                 })
        {
            var a = Obj(first).GetComponent<ObjectSettings>()!;
            var b = Obj(second).GetComponent<ObjectSettings>()!;
            // Measured before the first drag, as the place the item must return to both after a
            // refused drop and after being replaced.
            var home = At(a.sceneObject);
            // let go over the grid's own cards: refused, it glides home and can be taken again
            Drag(a.sceneObject, At(b.sceneObject) + new Vector2(0, 60));
            run.Host.Advance(1.2);
            Assert.False(a.Dropped);
            Assert.True((At(a.sceneObject) - home).magnitude < 2);
            // This drop is over the panel and is accepted: the item counts as dropped and its card
            // picture is hidden.
            Drag(a.sceneObject, At(Obj(panel)));
            run.Host.Advance(1);
            Assert.True(a.Dropped);
            Assert.False(a.transform.Find("card")!.GetComponent<Image>()!.enabled);
            // The second item is dropped while the first is still worn. The longer wait covers
            // both flights, the new one going on and the old one going home.
            Drag(b.sceneObject, At(Obj(panel)));
            run.Host.Advance(1.5);
            Assert.Same(dummy(b).GetComponent<Image>()!.sprite, worn().sprite);
            // Replacement must undo everything the first drop did: the dropped state, the position
            // and the hidden card.
            Assert.False(a.Dropped);
            Assert.True((At(a.sceneObject) - home).magnitude < 2, $"{first} did not go home");
            Assert.True(a.transform.Find("card")!.GetComponent<Image>()!.enabled);
            // its dummies are back in it, seen again
            Assert.True(dummy(a).GetComponent<Image>()!.color.a > 0.95f);
            // Leads from the lenses to the coats in the first round and finishes the level in the
            // second.
            Next();
            run.Host.Advance(2.8);
        }
        Assert.True(ctl.isAllLevelCompleted);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        // a normal play lays no two bodiless trigger colliders over each other
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("overlap but neither has a rigidbody", StringComparison.Ordinal));
    }
}
