/*
 * Plays the whole salon scene with host taps and strokes, from choosing a colour to the map. A
 * colour button arms the chosen style's canvas with a reference picture; strokes raise its painted
 * share until the threshold switches it off and opens the hair bands, then the pins. The later
 * tests cover the styles the salon does not open on, whose canvases and buttons are filled by
 * LateArt over the following steps, or at once when a bar is shown early.
 */
using FreeDraw;
using Glamourette.Engine;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The authored hair salon played with taps and strokes.</summary>
public sealed class FrostelleHairSalonTests
{

    /// <summary>Strokes row by row over the hair (the top half of the princess picture).</summary>
    private static void PaintHair(FrostelleRun r)
    {
        // The finger goes down once and stays down: it crosses from -2.7 to 2.7 or back, slides
        // 0.15 down on the side it has reached, and crosses again. The 5.6 units of height make
        // about 38 rows, close enough together to carry the painted share past the threshold.
        float top = FrostelleHairSalonScene.PrincessAt.y + 6f, bottom = FrostelleHairSalonScene.PrincessAt.y + 0.4f;
        bool left = true;
        r.Host.PressAt(Screen(-2.7f, top));
        for (float y = top; y > bottom; y -= 0.15f)
        {
            r.Host.MoveHeld(Screen(left ? 2.7f : -2.7f, y), 0.1);
            left = !left;
            r.Host.MoveHeld(Screen(left ? -2.7f : 2.7f, y - 0.15f), 0.02);
        }
        r.Host.Release();
        r.Host.Step();
    }

    [Fact]
    public void AFirstPlayFromTheHubDyesTheHairAndTheGuidedStepsEndOnTheMap()
    {
        using var r = new FrostelleRun();
        Prefs.SetInt("Frostelle_FirstTime_Playing", 0);
        r.EnterSplash();
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.HairScene, 10);
        r.Host.Advance(0.6);
        var hair = Frostelle_HairScene.instance!;
        // a first play wears the story's starting style, the second
        var canvas = SceneObject.Find(FrostelleHairSalonScene.CanvasName(Frostelle_GameManager.Instance.HairBarNumber + 1))!.GetComponent<Frostelle_Drawable>()!;
        // The canvas is disabled until a colour is armed. Colour2 hands it reference image 1,
        // since buttons count from 1 and the array from 0, and by then the number of pixels to
        // paint must be known.
        Assert.False(canvas.enabled);
        r.Host.Tap("Colour2");
        Assert.True(canvas.enabled && hair.HairColorBool);
        Assert.Same(canvas.referenceImage[1]!.texture, canvas.referenceImageTexture);
        Assert.True(canvas.totalNumOfPixels > 0);
        PaintHair(r);
        // Reaching the threshold ends the step without any button: the canvas switches itself off,
        // the accessories open at the bands, and the colour bar can no longer be found.
        Assert.True(canvas.percentage >= Frostelle_Drawable.HairThreshold);
        Assert.False(canvas.enabled);
        Assert.True(SceneObject.Find("HairAccessoriesHolder") is { activeInHierarchy: true });
        Assert.True(SceneObject.Find("HairBandsBar") is { activeInHierarchy: true });
        Assert.Null(SceneObject.Find("HairSelectionBar1"));
        r.Host.Tap("Item4");
        Assert.Equal(3, Frostelle_GameManager.Instance.HairBandNumber);
        r.Host.Tap("HairBand_TickButton");
        Assert.True(SceneObject.Find("HairPinsBar") is { activeInHierarchy: true });
        r.Host.Advance(1.6);
        r.Host.Tap("Item2");
        Assert.Equal(1, Frostelle_GameManager.Instance.HairPinNumber);
        r.Host.Tap("HairPin_TickButton");
        r.Host.Advance(0.5);
        // Ticking the pins is what ends the first play: the stored switch turns from 0 to 1 and
        // the map is loaded.
        Assert.Equal(1, Prefs.GetInt("Frostelle_FirstTime_Playing"));
        Assert.Equal(FrostelleScenes.Map, r.Scene);
    }

    // button -> the pattern it arms (the style's own colour is the fourth)
    [Theory]
    [InlineData("Colour1", 0)]
    [InlineData("Colour3", 2)]
    public void AColourButtonChoosesFirstThenArmsItsPatternOnTheChosenStyle(string button, int pattern)
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        // The style is set before the scene opens, because the salon shows only the canvas chosen
        // at that time. The number is zero-based, so 4 means the fifth canvas, and the loop below
        // checks that the other five cannot be found.
        Frostelle_GameManager.Instance.HairBarNumber = 4;
        r.Open(FrostelleScenes.HairScene);
        r.Host.Tap("Loading");
        r.Host.Advance(0.3);
        var canvas = SceneObject.Find(FrostelleHairSalonScene.CanvasName(5))!.GetComponent<Frostelle_Drawable>()!;
        for (int m = 1; m <= 6; m++)
            if (m != 5) Assert.Null(SceneObject.Find(FrostelleHairSalonScene.CanvasName(m)));
        r.Host.Tap(button);
        Assert.True(canvas.enabled);
        Assert.Same(canvas.referenceImage[pattern]!.texture, canvas.referenceImageTexture);
        Assert.Equal(pattern, Frostelle_GameManager.Instance.HairColorNumber);
        Assert.True(SceneObject.Find("HairLoadingBar") is { activeInHierarchy: true });
    }

    // the styles the salon does not open on get their canvases and colour buttons after the load:
    // the same pictures a load that drew them itself would give
    [Fact]
    public void TheOtherStylesCanvasesAndColourButtonsArriveAfterTheLoadWithTheirOwnPictures()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        Frostelle_GameManager.Instance.HairBarNumber = 2;
        r.Open(FrostelleScenes.HairScene);
        var hair = Frostelle_HairScene.instance!;
        var late = hair.sceneObject.GetComponent<LateArt>()!;
        // The late pictures are drawn while the host steps, so the test steps until they are done.
        // The limit of 1200 steps turns a stalled queue into a failed check and not an endless
        // loop.
        for (int i = 0; i < 1200 && !late.Done; i++) r.Host.Step();
        Assert.True(late.Done);
        for (int s = 0; s < FrostelleHairTable.Styles.Length; s++)
        {
            var bare = FrostelleHairSceneArt.Styled(s, FrostelleHairTable.DefaultColor);
            var canvas = hair.PaintSprites[s]!;
            var d = canvas.GetComponent<Frostelle_Drawable>()!;
            Assert.Equal(bare.Pixels, canvas.GetComponent<SpriteRenderer>()!.sprite!.texture.Pixels);
            Assert.NotSame(bare, canvas.GetComponent<SpriteRenderer>()!.sprite!.texture);
            Assert.Same(bare, d.defaultImage!.texture);
            Assert.Same(bare, d.referenceImage[3]!.texture);
            for (int k = 0; k < 3; k++) Assert.Same(FrostelleHairSceneArt.Styled(s, FrostelleHairTable.Dyes[k]), d.referenceImage[k]!.texture);
            for (int k = 0; k < 4; k++)
            {
                // The first three buttons use the dyes and the fourth the style's own colour, in
                // the same order as the canvas's four reference images.
                var color = k < 3 ? FrostelleHairTable.Dyes[k] : FrostelleHairTable.DefaultColor;
                var button = hair.HairSelectionBars[s]!.transform.Find("Colour" + (k + 1))!.sceneObject.GetComponent<Image>()!;
                Assert.Same(FrostelleHairTable.Portrait(s, color, 200), button.sprite!.texture);
            }
        }
    }

    [Fact]
    public void AnotherStylesBarShownBeforeItsPicturesAreDrawnShowsThemAtOnce()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        Frostelle_GameManager.Instance.HairBarNumber = 0;
        r.Open(FrostelleScenes.HairScene);
        var hair = Frostelle_HairScene.instance!;
        var bar = hair.HairSelectionBars[5]!;
        hair.button_canvas!.SetActive(true);
        // No host step runs between opening the scene and this call, so the pictures can only come
        // from showing the bar. Afterwards LateArt reports that it is done, not just that this one
        // bar is drawn.
        bar.SetActive(true);
        var button = bar.transform.Find("Colour1")!.sceneObject.GetComponent<Image>()!;
        Assert.Same(FrostelleHairTable.Portrait(5, FrostelleHairTable.Dyes[0], 200), button.sprite!.texture);
        Assert.True(hair.sceneObject.GetComponent<LateArt>()!.Done);
    }
}
