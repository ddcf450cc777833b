using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>What the pet play-throughs share: the game on the test host and pointer moves through a pet level's tools and grid.</summary>
public abstract class PawspaPlayThrough : IDisposable
{
    private protected readonly GlamfixRun run = new();
    protected PAWSPA_ToolsManagement seq = null!;
    protected PAWSPA_GameplayScript ctl = null!;

    public void Dispose() => run.Dispose();

    // a target not drawn yet (foam at scale 0) is found where it sits
    protected static Vector2 Screen(SceneObject o)
    {
        if (GameHost.Locator!.TryGetScreenCenter(o, out var p)) return p;
        var s = Camera.main!.WorldToScreenPoint(o.transform.position);
        return new Vector2(s.x, s.y);
    }

    /// <summary>Presses on the tool, moves the held press over each target in turn, lets go.</summary>
    protected void Sweep(SceneObject tool, params SceneObject[] targets)
    {
        run.Host.PressAt(Screen(tool));
        foreach (var t in targets)
        {
            run.Host.MoveHeld(Screen(t), 0.3);
            run.Host.Step(3);
        }
        run.Host.Release();
    }

    protected void Next(int expectStep)
    {
        Assert.True(run.Host.RunUntil(() => seq.toolsNextBtn!.GetComponent<Button>()!.enabled, 15), $"no tools-next button on step {seq.currentTool}");
        run.Tap("toolsNextBtn");
        run.Host.Step();
        Assert.Equal(expectStep, seq.currentTool);
    }

    /// <summary>Waits for a tool to come to the player's hand (the ear-worm picker works where it stops).</summary>
    protected void Arrived(string tool)
    {
        Assert.True(run.Host.RunUntil(() => SceneObject.Find(tool) is not null, 8), tool + " did not come");
        var d = GlamfixRun.Obj(tool).GetComponent<PAWSPA_ObjectSettings>()!;
        Assert.True(run.Host.RunUntil(() => d.enabled && d.UserControl && (Math.Abs(d.transform.localPosition.x) < 1f || tool == "PickerEARWorms"), 8), tool + " did not arrive");
        // the 3-2-1 overlay before an ad holds the screen for its 3 s
        var counter = PAWSPA_DontDestroySound.instance!.counterAd!;
        Assert.True(run.Host.RunUntil(() => !counter.activeSelf, 4));
        run.Host.Step(2);
    }

    protected void GridItem(string name)
    {
        var item = ctl.gridItemsList.Single(i => i.name == name);
        Assert.True(run.Host.RunUntil(() => item.activeSelf && Math.Abs(item.transform.localPosition.x) < 1f, 4), name + " did not come in");
        run.Host.Step(2);
    }

    protected void GridNext()
    {
        var button = ctl.gridNextBtn!.GetComponent<Button>()!;
        // a brush let go far from its place is still on its way back (the level takes no taps meanwhile)
        Assert.True(run.Host.RunUntil(() => ctl.UI_CanvasGroup!.blocksRaycasts, 5), "the level's input stays shut");
        Assert.True(run.Host.RunUntil(() => button.interactable && Math.Abs(ctl.gridNextBtn.transform.localPosition.x - PAWSPA_GameplayScript.GridNextShownX) < 1f, 3), "the grid's next button is not ready on item " + ctl.gridItemIndex);
        run.Host.TapAt(Screen(ctl.gridNextBtn));
        run.Host.Step();
    }

    /// <summary>Plays the open Cat level from its first tool through its grid (the level end then runs); returns the collar put on.</summary>
    protected SceneObject PlayCat(List<string> care)
    {

        // 0: three worms lifted out of the eye
        Arrived("CottonBud");
        var worms = SceneObject.FindAllNamed("eyeWorms").ToArray();
        Assert.Equal(3, worms.Length);
        Sweep(GlamfixRun.Obj("CottonBud"), worms);
        Assert.Equal(3, care.Count(c => c == "performCottonBudFunction"));
        Next(1);

        // 1: the drops
        Arrived("EyeDropper");
        Sweep(GlamfixRun.Obj("EyeDropper"), GlamfixRun.Obj("eyePanel"));
        run.Host.Advance(0.5);
        Assert.Contains("performEyeDropperANIM", care);
        Next(2);
        // 2: zoom out
        Next(3);

        // 3: two ear worms
        Arrived("PickerEARWorms");
        var holes = EngineObject.FindAll<CircleCollider2D>(true).Select(c => c.sceneObject).Where(o => o.name.StartsWith("SnakeHole_", StringComparison.Ordinal)).ToList();
        Sweep(GlamfixRun.Obj("PickerEARWorms"), holes[0]);
        run.Host.Advance(6);
        Assert.Equal(3, seq.currentTool);
        Sweep(GlamfixRun.Obj("PickerEARWorms"), holes[1]);
        Assert.True(run.Host.RunUntil(() => seq.currentTool == 4, 8), "the ear step did not end");
        // both worms are out of their holes: the first destroyed, the second carried off on the picker
        Assert.All(holes, h => Assert.Null(h.transform.Find("WORM")));
        // 4: zoom out
        Next(5);

        // 5: shampoo
        Arrived("ShampooBottle");
        Sweep(GlamfixRun.Obj("ShampooBottle"), GlamfixRun.Obj("bodyPanel"));
        run.Host.Advance(0.6);
        Assert.Contains("performShampooFunction", care);
        Next(6);

        // 6: soap, then its clock
        Arrived("soapSpunch");
        var foam = SceneObject.FindAllNamed("Bubbles").Where(b => b.GetComponent<CircleCollider2D>() is not null).ToArray();
        Sweep(GlamfixRun.Obj("soapSpunch"), foam.Take(4).ToArray());
        Assert.Contains("removeTheCatSoapBubble", care);
        Next(7);
        Assert.Contains("afterSoapShowNextTool", care);

        // 7: the shower
        Arrived("WaterShowerForSoap");
        Sweep(GlamfixRun.Obj("WaterShowerForSoap"), foam);
        // the water beads stay on the fur for the towel; the shower and its hose are put away
        Assert.True(ctl.waterDropParticles[^1].activeSelf);
        Assert.Equal(4, care.Count(c => c == "removeSoapWithWater"));
        Next(8);

        // 8: the towel
        Arrived("Towel_Tool");
        Sweep(GlamfixRun.Obj("Towel_Tool"), GlamfixRun.Obj("bodyPanel"));
        Next(9);

        // 9: the dryer, held over the fur until the water is gone
        Arrived("HairsDryer");
        var dryer = GlamfixRun.Obj("HairsDryer");
        run.Host.PressAt(Screen(dryer));
        var body = Screen(GlamfixRun.Obj("bodyPanel"));
        for (int i = 0; i < 10; i++) run.Host.MoveHeld(body + new Vector2(i % 2 == 0 ? -60 : 60, 0), 0.45);
        run.Host.Release();
        Assert.Equal(0f, ctl.catWetHairPictures[0].color.a, 2);
        Next(10);

        // 10: the oven
        var oven = seq.ovenBtn!;
        Assert.True(run.Host.RunUntil(() => oven.enabled, 5));
        // the hints of the finished steps are gone
        Assert.All(seq.GameTools.Take(10).OfType<PAWSPA_ToolsManagement.myTools>(), t => Assert.False(t.Indicator is { } h && h.activeSelf, t.toolName));
        // tapped as the player does (the oven's button lies outside the level's input gate)
        run.Host.TapAt(Screen(oven.sceneObject));
        Assert.True(run.Host.RunUntil(() => care.Contains("completeTheOvenProcess"), 5));
        Next(11);
        Assert.True(run.Host.RunUntil(() => ctl.isMakeupCompleted, 3));

        // the grid: a collar at the neck, the mascara on the lashes, a blush on the cheeks
        GridItem("DRESS");
        var collar = GlamfixRun.Obj("catDress- tool_2");
        run.Host.PressAt(Screen(collar));
        run.Host.MoveHeld(Screen(GlamfixRun.Obj("collarPanel")), 0.4);
        run.Host.Release();
        run.Host.Advance(1);
        GridNext();
        GridItem("EYE_mascara");
        Sweep(GlamfixRun.Obj("Eye_mascara"), ctl.eyeMascaraClones.Take(6).ToArray());
        // the brush paints the cells it passes (of sixteen)
        Assert.InRange(ctl.eyeMascaraClones.Count, 0, 12);
        GridNext();
        GridItem("FACE_BLUSH");
        Sweep(GlamfixRun.Obj("FaceLashes- tool_1"), ctl.faceBlushClones.Take(4).ToArray());
        Assert.InRange(ctl.faceBlushClones.Count, 0, 10);
        GridNext();
        return collar;
    }

    /// <summary>Plays the open Dog level from the dim screen through its grid (the level end then runs); returns the bandana put on.</summary>
    protected SceneObject PlayDog()
    {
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

        return bandana;
    }

    /// <summary>The controller and sequencer of the pet level just opened.</summary>
    protected void Bind()
    {
        seq = EngineObject.FindFirst<PAWSPA_ToolsManagement>()!;
        ctl = EngineObject.FindFirst<PAWSPA_GameplayScript>()!;
    }
}
