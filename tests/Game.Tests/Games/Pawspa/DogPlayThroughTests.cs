using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The Dog level played from the dim screen through its make-up grid to the complete screen with the pointer, on the test host.</summary>
public sealed class DogPlayThroughTests : PawspaPlayThrough
{

    [Fact]
    public void TheDogIsTreatedFromItsNoseToItsPawAndMadeUp()
    {
        run.Open(PawspaDogScene.SceneName);
        seq = EngineObject.FindFirst<PAWSPA_ToolsManagement>()!;
        ctl = EngineObject.FindFirst<PAWSPA_GameplayScript>()!;
        Assert.Equal(PawspaDogScene.Steps.Select(s => s.Step), seq.GameTools.Select(t => t.toolName));

        // 0: the dim screen comes, the bubble goes, the cotton follows by itself
        Arrived("CottonNoseBloodRemover");
        Assert.True(GlamfixRun.Obj("dimScreen").activeSelf);
        Assert.Null(SceneObject.Find("ouchBubble"));
        Assert.Equal(1, seq.currentTool);

        // 1: the cotton rubbed over the nose takes the blood up
        var cotton = GlamfixRun.Obj("CottonNoseBloodRemover");
        var nose = Screen(GlamfixRun.Obj("catNose (damage)"));
        run.Host.PressAt(Screen(cotton));
        for (int i = 0; i < 24; i++) run.Host.MoveHeld(nose + new Vector2(i % 2 == 0 ? -30 : 30, 0), 0.2);
        run.Host.Release();
        Next(2);

        // 2: the cream on the nose
        Arrived("pimpleCream (CatNose)");
        Sweep(GlamfixRun.Obj("pimpleCream (CatNose)"), GlamfixRun.Obj("damageNosePaste"));
        Next(3);

        // 3: rubbed in by swipes; the clock brings the ants
        var swipe = EngineObject.FindFirst<PAWSPA_SwipeDetector>(true)!;
        Assert.True(run.Host.RunUntil(() => swipe.sceneObject.activeInHierarchy, 4));
        run.Host.Advance(0.5);
        var mid = Screen(swipe.sceneObject);
        run.Host.PressAt(mid);
        for (int i = 0; i < 40 && !swipe.isMassageDone; i++) run.Host.MoveHeld(mid + new Vector2(i % 2 == 0 ? -90 : 90, 0), 0.1);
        run.Host.Release();
        Assert.True(swipe.isMassageDone, "the massage did not finish");
        Assert.True(run.Host.RunUntil(() => seq.currentTool == 4, 6), "the clock did not bring the next step");

        // 4: four ants, each tapped until it bursts
        Assert.True(run.Host.RunUntil(() => SceneObject.FindAllNamed("ANT_insect").Count(a => a.activeInHierarchy) == 4, 4));
        run.Host.Advance(1.5);
        foreach (var ant in SceneObject.FindAllNamed("ANT_insect").ToArray())
            for (int tap = 0; tap < 8 && EngineObject.Alive(ant); tap++)
            {
                run.Host.TapAt(Screen(ant));
                run.Host.Advance(0.3);
            }
        Assert.Equal(4, ctl.insectsToKill);
        Next(5);

        // 5: two worms out of the muzzle
        Arrived("PickerTool (DOG)");
        var holes = EngineObject.FindAll<CircleCollider2D>(true).Select(c => c.sceneObject).Where(o => o.name.StartsWith("SnakeHole_", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, holes.Count);
        // the picker takes by its tips, which lie up and to the left of its middle
        void Pick(SceneObject hole)
        {
            run.Host.PressAt(Screen(GlamfixRun.Obj("PickerTool (DOG)")));
            run.Host.MoveHeld(Screen(hole) + new Vector2(62, -78), 0.4);
            run.Host.Step(3);
            run.Host.Release();
        }
        Pick(holes[0]);
        run.Host.Advance(6);
        // the picker is back at the first hole, on the screen, and the second worm is still in
        Assert.Equal(5, seq.currentTool);
        Assert.InRange(Screen(GlamfixRun.Obj("PickerTool (DOG)")).x, 0, 1080);
        Pick(holes[1]);
        Next(6);

        // 6: the cream on both holes, the zoom out at once after
        Arrived("pimpleCream (DOG)");
        Sweep(GlamfixRun.Obj("pimpleCream (DOG)"), holes.ToArray());
        Assert.True(run.Host.RunUntil(() => seq.currentTool == 7, 6));
        Next(8);

        // 8: the rash remover soaked from its bottle, wiped over the chest
        Arrived("redRashesRemover");
        var cells = seq.redRashesClonesList.ToArray();
        Sweep(GlamfixRun.Obj("redRashesRemover"), cells);
        Next(9);

        // 9: the cream on the paw ends the treatment
        Arrived("pimpleCream (paw)");
        Sweep(GlamfixRun.Obj("pimpleCream (paw)"), SceneObject.FindAllNamed("rustFootPaste_1").ToArray());
        Assert.True(run.Host.RunUntil(() => ctl.isMakeupCompleted, 6), "the treatment did not end");

        // the grid: a bandana, mascara, blush and a shade
        GridItem("DRESS");
        var bandana = GlamfixRun.Obj("catDress- tool_1");
        run.Host.PressAt(Screen(bandana));
        run.Host.MoveHeld(Screen(GlamfixRun.Obj("collarPanel")), 0.4);
        run.Host.Release();
        run.Host.Advance(1);
        GridNext();
        GridItem("EYE_mascara");
        Sweep(GlamfixRun.Obj("Eye_mascara"), ctl.eyeMascaraClones.Take(6).ToArray());
        Assert.InRange(ctl.eyeMascaraClones.Count, 0, 12);
        GridNext();
        GridItem("FACE_BLUSH");
        Sweep(GlamfixRun.Obj("FaceLashes- tool_2"), ctl.faceBlushClones.Take(4).ToArray());
        Assert.InRange(ctl.faceBlushClones.Count, 0, 10);
        GridNext();
        GridItem("EYE_SHADEs");
        Sweep(GlamfixRun.Obj("EyeLashes- tool_1"), ctl.eyeShadeClones.Take(4).ToArray());
        Assert.InRange(ctl.eyeShadeClones.Count, 0, 8);
        GridNext();

        Assert.True(run.Host.RunUntil(() => run.Logged("Level complete screen shown"), 5));
        Assert.Same(ctl.cleanFaceOBJ!.transform, bandana.transform.parent);
        Assert.Equal(7, Prefs.GetInt(Glamourette.Game.GlamfixKeys.CurrentLevel));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        Assert.True(GlamfixRun.Press("nextBtn"));
        Assert.Equal("selectionScene", GLAMFIX_ASMR.loadingScene.sceneToBeLoad);
        // the last pet level finishes the first loop through the levels
        Assert.Equal(1, Prefs.GetInt(Glamourette.Game.GlamfixKeys.FirstLoopCompleted));
    }
}
