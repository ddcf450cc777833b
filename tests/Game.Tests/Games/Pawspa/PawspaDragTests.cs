/*
 * Drives the pet tools' drag behaviour: following the pointer, landing, being refused and being
 * replaced. Most tests open the cat scene, bring the wanted step's tool in with OpenAt, then
 * press, move and release through the host's simulated pointer. Care steps started by a landing
 * are collected in a shared list, so a test can check both when a step starts and which tool it
 * receives. The dress test instead builds its own stage and calls the pointer handlers itself.
 */
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using Glamourette.Game.Treatment;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The pet drag copy's differences, on the Cat level's own tools and panels.</summary>
public sealed class PawspaDragTests : IDisposable
{
    private readonly GlamfixRun run = new();
    private readonly List<(string Step, SceneObject? Tool)> care = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Hooks the care callback before any time passes, so the list holds every step started from
    /// then on. Step 0 is in place after the opening wait; a later one is brought in by moveTheTool
    /// and needs a second wait to arrive. The closing assertion stops a test from running against
    /// the wrong tool.
    /// </summary>
    private PAWSPA_ToolsManagement OpenAt(int step)
    {
        run.Open(PawspaCatScene.SceneName);
        var seq = EngineObject.FindFirst<PAWSPA_ToolsManagement>()!;
        seq.gameplayOBJ!.CareStepStarted = (s, t) => care.Add((s, t));
        run.Host.Advance(2.5);
        if (step > 0)
        {
            seq.moveTheTool(step, PAWSPA_ToolsManagement.NextToolPosition);
            run.Host.Advance(2.5);
        }
        Assert.Equal(step, seq.currentTool);
        return seq;
    }

    /// <summary>
    /// Throws when the object has no screen position, so a press cannot silently land somewhere
    /// meaningless.
    /// </summary>
    private static Vector2 Screen(SceneObject o) => GameHost.Locator!.TryGetScreenCenter(o, out var p) ? p : throw new InvalidOperationException(o.name + " is not on the screen");

    private void DragAndRelease(SceneObject tool, Vector2 to)
    {
        run.Host.PressAt(Screen(tool));
        run.Host.MoveHeld(to, 0.3);
        run.Host.Release();
    }

    [Fact]
    public void AHeldToolIsUnderThePointerInTheSameFrameAndKeepsItsOwnDepth()
    {
        OpenAt(0);
        var bud = GlamfixRun.Obj("CottonBud");
        float z = bud.transform.position.z;
        run.Host.PressAt(Screen(bud));
        var to = new Vector2(600, 1100);
        // The move lasts a single 60 Hz frame, so a tool that eased towards the pointer would lag
        // beyond the 1.5 pixel tolerance below.
        run.Host.MoveHeld(to, 1 / 60.0);
        Assert.True((Screen(bud) - to).magnitude < 1.5f, $"at {Screen(bud)}");
        Assert.Equal(z, bud.transform.position.z, 4);
        run.Host.Release();
    }

    [Fact]
    public void AFollowingEffectTracksTheToolInEveryFrameHeldOrNot()
    {
        run.Open(PawspaCatScene.SceneName);
        var bud = GlamfixRun.Obj("CottonBud");
        var fx = new SceneObject("budSparkles");
        // The effect shares the tool's parent so that their local positions can be compared
        // directly. It starts inactive, which makes the activeSelf check prove that following
        // switches it on.
        fx.transform.SetParent(bud.transform.parent, false);
        fx.SetActive(false);
        bud.GetComponent<PAWSPA_ObjectSettings>()!.particlesToFollow = fx;
        // the effect takes the tool's place at the start of each frame: where the tool was when the frame began
        Vector3 before = Vector3.zero;
        void Frame()
        {
            before = bud.transform.localPosition;
            run.Host.Step();
            Assert.True(fx.activeSelf);
            Assert.Equal(new Vector3(before.x, before.y, 0), fx.transform.localPosition);
        }
        // resting, held and moved, gliding home
        run.Host.Advance(2.5);
        for (int i = 0; i < 5; i++) Frame();
        run.Host.PressAt(Screen(bud));
        var p0 = Screen(bud);
        for (int i = 1; i <= 10; i++)
        {
            // The pointer moves 20 by 30 pixels per frame, ending 200 by 300 from the start, so an
            // effect that missed a frame would be visibly off.
            run.Host.Input = run.Host.Input with { Pointer = p0 + new Vector2(20 * i, 30 * i), Left = true };
            Frame();
        }
        run.Host.Input = run.Host.Input with { Left = false };
        // The button is now up, so these frames cover the glide home.
        for (int i = 0; i < 20; i++) Frame();
    }

    // where the bottle is let go: over the body panel, far off every panel
    [Theory]
    [InlineData(540, 1000)]
    [InlineData(100, 1800)]
    public void AShampooBottleReleasedAnywhereGoesToItsPouringPlaceAndStartsTheShampoo(float x, float y)
    {
        OpenAt(5);
        var bottle = GlamfixRun.Obj("ShampooBottle");
        var d = bottle.GetComponent<PAWSPA_ObjectSettings>()!;
        DragAndRelease(bottle, new Vector2(x, y));
        // Control is taken away at the release itself, before the glide, so the bottle cannot be
        // grabbed on its way.
        Assert.False(d.enabled || d.UserControl);
        Assert.False(bottle.GetComponent<Image>()!.raycastTarget);
        Assert.Empty(care);
        // Nothing has started at 0.45 seconds and the step has by 0.55, which ties its start to
        // the end of the glide.
        run.Host.Advance(0.45);
        Assert.Empty(care);
        run.Host.Advance(0.1);
        Assert.Equal(PAWSPA_ObjectSettings.ShampooPlace, bottle.transform.localPosition);
        Assert.Equal([("performShampooFunction", (SceneObject?)bottle)], care);
        // The bottle reaches its place without being registered as the level's placed item.
        Assert.Null(d.Level!.placedItem);
    }

    // step, tool, panel, the care step its landing starts
    [Theory]
    [InlineData(1, "EyeDropper", "eyePanel", "performEyeDropperANIM")]
    [InlineData(8, "Towel_Tool", "bodyPanel", "towelFunction")]
    public void ATowelOrDropperStartsItsStepWhenItsGlideOntoThePanelEnds(int step, string tool, string panel, string started)
    {
        OpenAt(step);
        var t = GlamfixRun.Obj(tool);
        var hint = t.GetComponent<PAWSPA_ObjectSettings>()!.toolIndicator!;
        Assert.True(hint.activeSelf);
        DragAndRelease(t, Screen(GlamfixRun.Obj(panel)));
        // The hint goes at the release, while the care step waits for the glide to finish.
        Assert.False(hint.activeSelf);
        Assert.Empty(care);
        run.Host.Advance(0.35);
        Assert.Single(care);
        Assert.Equal(started, care[0].Step);
        // The dropper is handed to its care step, whereas the towel's step receives null.
        Assert.Equal(tool == "EyeDropper" ? t : null, care[0].Tool);
    }

    // step, tool, whether it takes pointer events again after a refused release
    [Theory]
    [InlineData(3, "PickerEARWorms", false)]
    [InlineData(0, "CottonBud", true)]
    public void APickerLetGoOffEveryPanelGlidesHomeWithoutTakingThePointerAgain(int step, string tool, bool takesPointer)
    {
        OpenAt(step);
        var t = GlamfixRun.Obj(tool);
        // Read before the press, since the drag moves the tool and the glide must bring it back
        // here.
        var home = t.transform.position;
        run.Host.PressAt(Screen(t));
        run.Host.MoveHeld(new Vector2(950, 1700), 0.3);
        // a contact on the way takes the tool's image off the pointer (as a worm hole does)
        t.GetComponent<Image>()!.raycastTarget = false;
        run.Host.Release();
        run.Host.Advance(1.2);
        Assert.Equal(0f, (t.transform.position - home).magnitude, 2);
        // The image was off the pointer at release; the cotton bud gets it back, the ear picker
        // does not, though the settings of both stay enabled.
        Assert.Equal(takesPointer, t.GetComponent<Image>()!.raycastTarget);
        Assert.True(t.GetComponent<PAWSPA_ObjectSettings>()!.enabled);
    }

    [Fact]
    public void AReplacedPetDressChoiceComesToTheFront()
    {
        PAWSPA_ObjectSettings first = null!, second = null!, plain = null!;
        PAWSPA_PanelSettings panel = null!;
        using var stage = new PawspaStage(s =>
        {
            var prt = Ui.Rect(s.Root, "collarPanel", new Vector2(0.5f, 0.5f), new Vector2(0, 300), new Vector2(200, 200));
            panel = prt.sceneObject.AddComponent<PAWSPA_PanelSettings>();
            panel.Id = "collar";
            // The choices differ only in name and x, and each has a sprite at order 5, so a
            // changed order must come from how the drop treats that name.
            PAWSPA_ObjectSettings Choice(string name, float x)
            {
                var rt = Ui.Rect(s.Root, name, new Vector2(0.5f, 0.5f), new Vector2(x, -300), new Vector2(100, 100));
                var d = rt.sceneObject.AddComponent<PAWSPA_ObjectSettings>();
                d.Id = name;
                d.ReplaceSmoothly = true;
                var art = new SceneObject("art");
                art.transform.SetParent(rt, false);
                art.AddComponent<SpriteRenderer>().sortingOrder = 5;
                return d;
            }
            first = Choice("catDress- tool_1", -200);
            second = Choice("catDress- tool_2", 0);
            plain = Choice("collarBow", 200);
        });
        stage.Host.Step();
        // Puts the choice on the panel's centre between pointer down and up, so the release finds
        // it there, then allows 1.5 seconds to settle.
        void Drop(PAWSPA_ObjectSettings d)
        {
            d.PointerDown(Draggable.StateUser, "");
            d.transform.position = panel.transform.position;
            d.PointerUp();
            stage.Host.Advance(1.5);
        }
        int Order(PAWSPA_ObjectSettings d) => d.GetComponentInChildren<SpriteRenderer>(true)!.sortingOrder;
        // Each drop replaces the one before. The plain bow keeps order 5 when the first dress
        // replaces it, but the first dress moves to DressFrontOrder when the second replaces it,
        // and the second stays at 5.
        Drop(plain);
        Drop(first);
        Assert.Equal(5, Order(plain));
        Drop(second);
        Assert.Equal(PAWSPA_ObjectSettings.DressFrontOrder, Order(first));
        Assert.Equal(5, Order(second));
    }
}
