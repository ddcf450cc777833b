using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The Cat level played from its first tool through its make-up grid to the complete screen with the pointer, on the test host.</summary>
public sealed class CatPlayThroughTests : PawspaPlayThrough
{
    private readonly List<string> care = new();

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
}
