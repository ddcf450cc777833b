/*
 * Drives the make-up scene with simulated presses, moves and taps on the run's host, then checks
 * scene objects, story numbers and saved preferences. One test starts at the map and passes
 * through the hair salon, so the look stored there must reach the make-up scene and the choices
 * made here must survive into the dress-up scene. The other opens the make-up scene directly and
 * follows the pimple remover from its button to its return. Both fetch the controller's static
 * instance after the scene has opened, and both wait out flights and slides before touching what
 * moved. The two helpers perform the strokes, and the callers judge the outcome.
 */
using FreeDraw;
using Glamourette.Engine;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The make-up scene played from the map with the pointer, after the hair salon.</summary>
public sealed class FrostelleMakeUpPlayTests
{

    /// <summary>Rubs the held remover sideways across both cheeks until the freckles are gone.</summary>
    private static void RubFreckles(FrostelleRun r, SceneObject remover, SceneObject freckles)
    {
        // The press picks up the remover, so the sweep is centred on the freckles' position and
        // not on the tool's.
        var cheeks = freckles.transform.position;
        r.Host.PressAt(Screen(remover.transform.position));
        var box = freckles.GetComponent<BoxCollider>()!;
        // The freckles' collider switching off is the signal that they are gone. The cap of 20
        // sweeps, one unit to either side in turn, ends the loop if that never happens, and the
        // caller's alpha check then fails.
        for (int i = 0; i < 20 && box.enabled; i++)
            r.Host.MoveHeld(Screen(cheeks + new Vector3(i % 2 == 0 ? 1f : -1f, 0f, 0f)), 0.3);
        r.Host.Release();
    }

    /// <summary>Paints the lip canvas row by row.</summary>
    private static void PaintLips(FrostelleRun r, SceneObject lips)
    {
        // The collider's size is added to the world position as it stands, with no scale applied,
        // so the rows match the canvas only while the two use the same units.
        var size = lips.GetComponent<BoxCollider2D>()!.size;
        var c = lips.transform.position;
        float top = c.y + size.y / 2f, bottom = c.y - size.y / 2f, left = c.x - size.x / 2f, right = c.x + size.x / 2f;
        r.Host.PressAt(Screen(new Vector3(left, top, 0f)));
        bool toRight = true;
        // Rows are 0.05 apart. With the top at 1.00 the first stroke runs left to right at 1.00,
        // drops to 0.95 on the right, and the next pass returns to the left at 0.95.
        for (float y = top; y >= bottom; y -= 0.05f)
        {
            r.Host.MoveHeld(Screen(new Vector3(toRight ? right : left, y, 0f)), 0.1);
            r.Host.MoveHeld(Screen(new Vector3(toRight ? right : left, y - 0.05f, 0f)), 0.02);
            toRight = !toRight;
        }
        r.Host.Release();
        // One more frame runs after the release, before the caller reads the canvas's progress and
        // enabled state.
        r.Host.Step();
    }

    [Fact]
    public void FromTheMapTheFrecklesGoTheMakeUpGoesOnTheLipsArePaintedAndNextOpensTheDressUp()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        r.EnterSplash();
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Map, 10);
        r.Host.Advance(1);
        r.Host.Tap("SelectionButton1");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.HairSelection, 5);
        r.Host.Tap("Loading");
        r.Host.Advance(1.2);
        r.Host.Tap(FrostelleHairSelectionScene.CardName(3));
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.HairScene, 5);
        r.Host.Tap("Loading");
        var hair = Frostelle_HairScene.instance!;
        // These handlers count from 1 while the story counts from 0: card 3, colour 2, band 4 and
        // pin 2 are checked at the end as 2, 1, 3 and 1.
        hair.HairSelectionButton_Func(2);
        hair.SetHairFalse_False();
        hair.HairBandButton_Func(4);
        hair.HairPinsButton_Func(2);
        r.Host.Tap("NextButton");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.MakeUp, 5);
        // The redraw of the stored look comes about a quarter of a second after the scene opens,
        // so the layers can't be read sooner.
        r.Host.Advance(0.3);

        var m = Frostelle_MakeUp.instance!;
        var g = Frostelle_GameManager.Instance;
        // she wears the salon's style, colour, band and pin
        Assert.True(m.HeadHair!.activeSelf && m.HairBand!.activeSelf && m.HairPin!.activeSelf);
        Assert.Same(m.HairSelectionBars[2]!.transform.GetChild(1).sceneObject.GetComponent<Image>()!.sprite, m.HeadHair.GetComponent<SpriteRenderer>()!.sprite);

        r.Host.Tap("Loading");
        r.Host.Advance(1.2);
        var freckles = SceneObject.Find("Frackle1")!;
        RubFreckles(r, m.FrackleRemover!, freckles);
        Assert.True(freckles.GetComponent<SpriteRenderer>()!.color.a <= 0f);
        // The category row appears some time after the last freckle goes, so the check has to
        // wait.
        r.Host.Advance(4.3);
        Assert.True(m.MainScroller!.activeSelf);

        r.Host.Tap(FrostelleMakeUpScene.CategoryName(1));
        // The bar slides in after its category is tapped. An item tapped before it settles would
        // not be where the pointer lands.
        r.Host.Advance(1.2);
        r.Host.Tap("BlushItem3");
        r.Host.Tap(FrostelleMakeUpScene.CategoryName(3));
        r.Host.Advance(1.2);
        r.Host.Tap("ShadeItem2");
        r.Host.Tap(FrostelleMakeUpScene.CategoryName(5));
        r.Host.Advance(1.2);
        r.Host.Tap("LensItem4");
        Assert.True(m.NextButton!.activeInHierarchy);

        // the glitter lipsticks sit at the row's far end
        var view = SceneObject.Find(FrostelleMakeUpScene.CategoryName(1))!.transform.parent!.parent!;
        r.Host.PressAt(Screen(view.position + new Vector3(1.8f, 0f, 0f)));
        r.Host.MoveHeld(Screen(view.position + new Vector3(-1.8f, 0f, 0f)), 0.3);
        r.Host.Release();
        r.Host.Advance(0.8);
        r.Host.Tap(FrostelleMakeUpScene.CategoryName(8));
        r.Host.Advance(1.2);
        r.Host.Tap("GlitterItem2");
        var canvas = m.GlitterLipSprite!.GetComponent<Frostelle_Drawable>()!;
        Assert.True(canvas.enabled);
        PaintLips(r, m.GlitterLipSprite);
        Assert.True(canvas.percentage >= Frostelle_Drawable.LipThreshold);
        // Reaching the threshold turns the canvas off and lifts the blocker without another tap,
        // which is what makes the Next button reachable below.
        Assert.False(canvas.enabled || m.Blocking!.activeSelf);
        Assert.True(m.LipStickScrollerObj1!.activeSelf);

        r.Host.Tap("NextButton");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.DressUp, 5);
        Assert.Equal((2, 1, 3, 1), (g.HairBarNumber, g.HairColorNumber, g.HairBandNumber, g.HairPinNumber));
        // Items are stored one lower than their button: blush 3 gives 2, lens 4 gives 3, and the
        // single shade 2 fills both the open and the closed eye with 1.
        Assert.Equal((2, 1, 1, 3), (g.BlushNumer, g.EyeShadeOpenNumber, g.EyeShadeCloseNumber, g.LenseNumber));
        Assert.Equal(1, g.GlitterLipNumber);
        Assert.True(g.GlitterLipStickBool && g.Play_MakeUp);
        Assert.Equal(1, Prefs.GetInt("Play_MakeUp"));
    }

    /// <summary>
    /// An unknown name ends the test with a null reference instead of returning a default alpha.
    /// </summary>
    private static float Alpha(string name) => SceneObject.Find(name)!.GetComponent<SpriteRenderer>()!.color.a;

    private static float GlowAlpha(string name) => SceneObject.Find(name)!.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.color.a;

    [Fact]
    public void ItsButtonBringsThePimpleRemoverInWhichLightsThePimplesStillShowingAndRubsThemAway()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        r.Open(FrostelleScenes.MakeUp);
        r.Host.Tap("Loading");
        var m = Frostelle_MakeUp.instance!;
        var bud = m.PimpleRemover!;
        // The drag component is absent until the remover has landed, so the tool can't be held
        // before its button is used.
        Assert.Null(bud.GetComponent<Frostelle_Drag_MakeUp>());
        r.Host.Tap("PimpleRemoverButton");
        r.Host.Advance(1.1);
        // it landed, with its hint, and can be held; its button is gone
        Assert.True(Vector3.Distance(Frostelle_MakeUp.PimpleRemoverLanding, bud.transform.position) < 1e-3f);
        Assert.True(m.PimpleRemoverIndication!.activeSelf);
        // The pattern is also false for a missing object, so the check passes whether the button
        // was hidden or removed.
        Assert.False(SceneObject.Find("PimpleRemoverButton") is { activeInHierarchy: true });
        Assert.NotNull(bud.GetComponent<Frostelle_Drag_MakeUp>());

        // a pimple already gone is not lit
        var gone = SceneObject.Find("pimple2")!.GetComponent<SpriteRenderer>()!;
        // The alpha is cleared before the press because the glows are decided at the moment the
        // tool is taken.
        gone.color = new Color(1, 1, 1, 0);
        r.Host.PressAt(Screen(bud.transform.position));
        Assert.Equal((1f, 0f, 1f), (GlowAlpha("pimple1"), GlowAlpha("pimple2"), GlowAlpha("pimple3")));
        Assert.True(m.PimpleSmallIndication!.activeSelf);
        Assert.Equal(100, bud.GetComponent<SpriteRenderer>()!.sortingOrder);

        // held away from the cheeks it wipes nothing; rubbed over them the pimples fade to nothing
        r.Host.MoveHeld(Screen(new Vector3(-2.5f, 3f, 0f)), 0.3);
        Assert.Equal(1f, Alpha("pimple1"));
        var cheeks = SceneObject.Find("Frackle1")!.transform.position;
        // Six sweeps of 0.8 to either side cross all three pimples; the one cleared by hand must
        // simply stay at 0.
        for (int i = 0; i < 6; i++)
            r.Host.MoveHeld(Screen(cheeks + new Vector3(i % 2 == 0 ? 0.8f : -0.8f, 0f, 0f)), 0.3);
        Assert.Equal((0f, 0f, 0f), (Alpha("pimple1"), Alpha("pimple2"), Alpha("pimple3")));
        Assert.Equal((0f, 0f), (GlowAlpha("pimple1"), GlowAlpha("pimple3")));
        Assert.False(m.PimpleSmallIndication.activeSelf);

        // let go, it goes back where it landed at its own drawing order
        r.Host.Release();
        // No frame is stepped between the release and this check, so the return has to be
        // immediate and not a slide.
        Assert.True(Vector3.Distance(Frostelle_MakeUp.PimpleRemoverLanding, bud.transform.position) < 1e-3f);
        Assert.Equal(bud.GetComponent<Frostelle_Drag_MakeUp>()!.sortOrder, bud.GetComponent<SpriteRenderer>()!.sortingOrder);
    }
}
