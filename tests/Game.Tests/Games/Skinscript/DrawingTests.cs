/*
 * Plays the first level from the studio button to the payout using strokes and taps, then checks
 * for several customers that the design lies on the right body part. The play-through follows the
 * scene's own order of shave, sketch, colour, wipe and spray, waiting after each step for its
 * animation before acting again. The customer test instead opens the drawing scene directly and
 * compares its layout with the generated body art.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Null until a test creates its run, so Dispose also copes with a test that failed before that
    /// point.
    /// </summary>
    private StudioRun? run;

    public void Dispose() => run?.Dispose();

    private static Skinscript_GameplayScript G => DrawingRun.Gameplay;

    [Fact]
    public void TheFirstDayIsDrawnThroughFiveStepsAndPaysIntoTheWallet()
    {
        var r = run = new StudioRun();
        r.Tap("Skinscript_Button");
        Assert.True(r.Host.RunUntil(() => r.Scene == Skinscript_Scenes.Gameplay, 6));
        r.Host.Advance(1.1);
        var g = G;
        Assert.Equal("Rose", g.template!.levelName);
        Assert.Equal(Skinscript_GameplayScript.Step.Shave, g.step);

        foreach (var patch in g.prep!.patches) DrawingRun.Scrub(r.Host, patch.sceneObject);
        Assert.True(g.prep.isScratchCompleted);
        r.Host.Advance(0.6);
        // Shaving waits for Done and colouring for Next, whereas sketching and wiping move on by
        // themselves once enough is covered.
        r.Tap("DoneButton");
        r.Host.Advance(0.7);
        Assert.Equal(Skinscript_GameplayScript.Step.Sketch, g.step);

        var design = g.designHolder!.sceneObject;
        DrawingRun.Scrub(r.Host, design);
        r.Host.Advance(0.7);
        Assert.Equal(Skinscript_GameplayScript.Step.Colour, g.step);

        for (int i = 0; i < g.template.parts.Count; i++)
        {
            DrawingRun.ColourPart(r.Host, i, i);
            Assert.True(g.coloured[i], $"part {i + 1} coloured");
            // Next must be missing until the last part is coloured: with four parts, it is absent
            // after the first three and present after the fourth.
            Assert.Equal(i == g.template.parts.Count - 1, r.Host.Runtime is not null && SceneObject.Find("NextButton") is not null);
        }
        Assert.Equal(Skinscript_GameplayScript.ColourText(g.template.palette[1]), Prefs.GetString("Rosepart_2"));
        r.Tap("NextButton");
        r.Host.Advance(0.7);
        Assert.Equal(Skinscript_GameplayScript.Step.Wipe, g.step);

        DrawingRun.Scrub(r.Host, DrawingRun.ScreenRect(design), 30f);
        r.Host.Advance(0.7);
        Assert.Equal(Skinscript_GameplayScript.Step.Spray, g.step);
        DrawingRun.Scrub(r.Host, DrawingRun.ScreenRect(design), 30f);
        Assert.True(g.Ended);

        r.Host.Advance(1.0);
        var screen = g.levelComplete!;
        Assert.True(screen.sceneObject.activeInHierarchy);
        Assert.True(dontDestroyScript.instance!.cashBox!.activeSelf);
        // The 200 points are stored while the flying items are still on their way, so the payout
        // does not wait for the effect to finish.
        Assert.True(r.Host.RunUntil(() => Prefs.GetInt("myWalletPoints") == 200, 3));
        r.Host.Step();
        Assert.True(Skinscript_ItemFlyEffect.instance!.InFlight > 0);
        Assert.Equal(1, Prefs.GetInt("level1"));
        r.Tap("NoThanksButton");
        Assert.True(r.Host.RunUntil(() => r.Scene == Skinscript_Scenes.Studio, 3));
        // Declining the extra offer leaves the wallet at 200: nothing is paid twice or taken back.
        Assert.Equal(200, Prefs.GetInt("myWalletPoints"));
        Assert.True(Skinscript_GameManager.isCustomerTaskDone);

        var holder = Skinscript_dontDestroyLevelScript.instance!;
        Assert.True(EngineObject.Alive(holder));
        var level = holder.levelObject!;
        // The finished drawing outlives the scene change but is inactive, so the search for its
        // parts has to include inactive objects.
        Assert.False(level.activeSelf);
        var parts = level.GetComponentsInChildren<Image>(true).Where(i => i.name.StartsWith("part_", StringComparison.Ordinal)).ToList();
        Assert.Equal(4, parts.Count);
        Assert.All(parts, p => Assert.NotEqual(Color.white, p.color));
        Assert.Empty(r.Errors);
    }

    [Theory]
    [InlineData(0, TattooArea.Arm)]
    [InlineData(1, TattooArea.Back)]
    [InlineData(2, TattooArea.Shoulder)]
    [InlineData(4, TattooArea.Back)]
    [InlineData(9, TattooArea.Arm)]
    public void TheDrawingSceneShowsTheServedCustomersBodyPartWithTheDesignInsideIt(int character, TattooArea area)
    {
        var r = run = new StudioRun();
        // The customer is stored before the scene opens, because the body is built for that
        // customer on load.
        Prefs.SetInt("SkinscriptCurrentCharacter", character);
        r.Open(Skinscript_Scenes.Gameplay);
        var style = Skinscript_Customers.DrawingStyle(character);
        Assert.Equal(area, style.Area);
        var layers = TattooArt.Customer(style);
        var skin = SceneObject.Find("Skin")!.transform;
        // Compared by reference: asking for the same style again must return the very texture the
        // scene shows.
        Assert.Same(layers.Skin, skin.Find("Skin")!.GetComponent<Image>()!.sprite!.texture);
        // the design sits on the part a tattoo may cover
        var bounds = layers.AreaBounds;
        // k is the number of scene units per texture pixel. Dividing the design's offset by k and
        // adding half the texture size turns a position measured from the centre into texture
        // coordinates, so an offset of (0, 0) becomes the middle of the texture.
        float k = Skinscript_GameplayScene.SkinSize / layers.Skin.width;
        var centre = G.designHolder!.anchoredPosition / k + new Vector2(layers.Skin.width / 2f, layers.Skin.height / 2f);
        Assert.True(bounds.Contains(centre), $"{centre} outside {bounds}");
        var onScreen = DrawingRun.ScreenRect(G.designHolder.sceneObject);
        Assert.True(onScreen.xMin >= 0 && onScreen.xMax <= 1080, $"design at {onScreen}");
        Assert.Empty(r.Errors);
    }
}
