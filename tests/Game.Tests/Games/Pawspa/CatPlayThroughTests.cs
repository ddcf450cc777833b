using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The Cat level played from its first tool through its make-up grid to the complete screen with the pointer, on the test host.</summary>
public sealed class CatPlayThroughTests : IDisposable
{
    private readonly GlamfixRun run = new();
    private PAWSPA_ToolsManagement seq = null!;
    private PAWSPA_GameplayScript ctl = null!;
    private readonly List<string> care = new();

    public void Dispose() => run.Dispose();

    // a target not drawn yet (foam at scale 0) is found where it sits
    private static Vector2 Screen(SceneObject o)
    {
        if (GameHost.Locator!.TryGetScreenCenter(o, out var p)) return p;
        var s = Camera.main!.WorldToScreenPoint(o.transform.position);
        return new Vector2(s.x, s.y);
    }

    private void Sweep(SceneObject tool, params SceneObject[] targets)
    {
        run.Host.PressAt(Screen(tool));
        foreach (var t in targets)
        {
            run.Host.MoveHeld(Screen(t), 0.3);
            run.Host.Step(3);
        }
        run.Host.Release();
    }

    private void Next(int expectStep)
    {
        Assert.True(run.Host.RunUntil(() => seq.toolsNextBtn!.GetComponent<Button>()!.enabled, 15), $"no tools-next button on step {seq.currentTool}");
        Assert.True(GlamfixRun.Press("toolsNextBtn"));
        run.Host.Step();
        Assert.Equal(expectStep, seq.currentTool);
    }

    private void Arrived(string tool)
    {
        var d = GlamfixRun.Obj(tool).GetComponent<PAWSPA_ObjectSettings>()!;
        Assert.True(run.Host.RunUntil(() => d.enabled && d.UserControl && Math.Abs(d.transform.localPosition.x) < 1f || tool == "PickerEARWorms" && d.enabled && d.UserControl, 6), tool + " did not arrive");
        // the 3-2-1 overlay before an ad holds the screen for its 3 s
        var counter = PAWSPA_DontDestroySound.instance!.counterAd!;
        Assert.True(run.Host.RunUntil(() => !counter.activeSelf, 4));
        run.Host.Step(2);
    }

    [Fact]
    public void TheCatIsTreatedFromTheEyeWormsToTheOven()
    {
        run.Open(PawspaCatScene.SceneName);
        seq = EngineObject.FindFirst<PAWSPA_ToolsManagement>()!;
        ctl = EngineObject.FindFirst<PAWSPA_GameplayScript>()!;
        ctl.CareStepStarted = (s, _) => care.Add(s);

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
        // the level end: the collar stays on the cat, the complete screen comes 3 s later
        Assert.True(run.Host.RunUntil(() => run.Logged("Level complete screen shown"), 5));
        Assert.Same(ctl.cleanFaceOBJ!.transform, collar.transform.parent);
        Assert.True(GlamfixRun.Obj("nextBtn").activeSelf);
        Assert.Equal(6, Prefs.GetInt(Glamourette.Game.GlamfixKeys.CurrentLevel));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        Assert.True(GlamfixRun.Press("nextBtn"));
        Assert.Equal("GameplayScene (Dog)", GLAMFIX_ASMR.loadingScene.sceneToBeLoad);
    }

    private void GridItem(string name)
    {
        var item = ctl.gridItemsList.Single(i => i.name == name);
        Assert.True(run.Host.RunUntil(() => item.activeSelf && Math.Abs(item.transform.localPosition.x) < 1f, 4), name + " did not come in");
        run.Host.Step(2);
    }

    private void GridNext()
    {
        var button = ctl.gridNextBtn!.GetComponent<Button>()!;
        Assert.True(run.Host.RunUntil(() => button.interactable && Math.Abs(ctl.gridNextBtn.transform.localPosition.x - PAWSPA_GameplayScript.GridNextShownX) < 1f, 3), "the grid's next button is not ready on item " + ctl.gridItemIndex);
        run.Host.TapAt(Screen(ctl.gridNextBtn));
        run.Host.Step();
    }
}
