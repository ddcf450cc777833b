/*
 * Checks what the nail bar controller does when a decoration is chosen, using a bare
 * Frostelle_Manicura whose fields are filled with small generated pictures. Stage opens the nail
 * scene, clears it, builds the controller, lets one host step run its start and taps the cover
 * away; a test then calls a handler directly and reads the objects it changed. The handlers take
 * item numbers from 1 while the tables count from 0, so item 3 is found at index 2, and 100 is the
 * number that takes a pattern or glove off. The last test needs no stage and looks at the pixels
 * of the drawn brushes.
 */
using FreeDraw;
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The nail bar controller's decoration handlers on a test stage: categories, polish, patterns, gloves, spawned items, the sound toggle.</summary>
public sealed class FrostelleNailDecorationTests
{
    /// <summary>
    /// Makes an object with an empty Image for the UI, or a SpriteRenderer with a picture of its
    /// own. The type is written Engine.Sprite because inside this class the plain name Sprite means
    /// this method.
    /// </summary>
    private static SceneObject Sprite(string name, bool ui = false)
    {
        var o = new SceneObject(name, ui);
        if (ui) o.AddComponent<Image>();
        else o.AddComponent<SpriteRenderer>().sprite = Engine.Sprite.Create(new Texture2D(8, 8, name), 16f);
        return o;
    }

    /// <summary>
    /// Each entry gets its own new sprite, so Assert.Same can tell which entry a handler copied.
    /// Names count from 1: index 0 of the patterns is "Pattern1".
    /// </summary>
    private static Image?[] Table(string what, int n) =>
        [.. Enumerable.Range(1, n).Select(i => { var o = Sprite(what + i, ui: true); o.GetComponent<Image>()!.sprite = Engine.Sprite.Create(new Texture2D(4, 4, what + i), 8f); return (Image?)o.GetComponent<Image>(); })];

    private static Frostelle_Manicura Stage(FrostelleRun r)
    {
        r.Open(FrostelleScenes.Manicura);
        r.ClearManicura();
        var m = new SceneObject("Controller").AddComponent<Frostelle_Manicura>();
        m.NailPaintSprite = Sprite("NailPaintSprite");
        var d = m.NailPaintSprite.AddComponent<Frostelle_Drawable>();
        // The drawing component and its collider begin switched off, so a test that finds the
        // drawing on knows that choosing a polish did it.
        d.enabled = false;
        m.NailPaintSprite.AddComponent<BoxCollider2D>().enabled = false;
        m.OriginalNails = Sprite("OriginalNails", ui: true);
        m.OriginalGlove = Sprite("OriginalGlove");
        m.OriginalGlove.SetActive(false);
        m.OriginalRing = Sprite("OriginalRing");
        m.OriginalGem = Sprite("OriginalGem");
        m.OriginalSticker = Sprite("OriginalSticker");
        m.NailBrush = Sprite("NailBrush");
        m.NextButton = new SceneObject("NextButton");
        m.NextButton.SetActive(false);
        m.MainScrollerObj = new SceneObject("MainScrollerObj");
        m.NailPolishScrollerObj = new SceneObject("NailPolishScrollerObj");
        m.Original_Nail_Array = [.. Enumerable.Range(1, 5).Select(i => (SceneObject?)Sprite("Nail" + i))];
        (m.NailPattern_Array, m.NailGloves_Array, m.NailRings_Array, m.NailGems_Array, m.NailStickers_Array, m.NailBrush_Array) =
            (Table("Pattern", 8), Table("Glove", 6), Table("Ring", 6), Table("Gem", 6), Table("Sticker", 8), Table("Brush", 8));
        m.NailPaint_Bars = [.. Enumerable.Range(1, 5).Select(i => (SceneObject?)new SceneObject("Bar" + i))];
        // The step lets the controller's start run with its fields already filled; the tap then
        // ends the opening cover, so tests begin with the handlers ready for use.
        r.Host.Step();
        m.tap_to_continue();
        return m;
    }

    // category -> canvas shown
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    [InlineData(0, false)]
    public void ACategoryShowsTheCanvasOnlyForPolishAndStickers(int num, bool canvas)
    {
        using var r = new FrostelleRun();
        var m = Stage(r);
        // The canvas is hidden first, so in the rows for 1 and 2 it can only be visible because
        // the handler showed it. The plain nails must be in the opposite state.
        m.NailPaintSprite!.SetActive(false);
        m.NailPaintBar_Func(num);
        Assert.Equal(canvas, m.NailPaintSprite.activeSelf);
        Assert.Equal(!canvas, m.OriginalNails!.activeSelf);
        Assert.False(m.NailPaintSprite.GetComponent<Frostelle_Drawable>()!.enabled);
        // Bar b sits at index b - 1. For 0 and 6 no b matches, so all five bars must be off.
        for (int b = 1; b <= 5; b++) Assert.Equal(b == num, m.NailPaint_Bars[b - 1]!.activeSelf);
    }

    [Fact]
    public void APolishArmsTheCanvasOnceAndItsReChoiceOnlyHidesTheScrollers()
    {
        using var r = new FrostelleRun();
        var m = Stage(r);
        m.NailPaint_Func(3);
        var d = m.NailPaintSprite!.GetComponent<Frostelle_Drawable>()!;
        Assert.True(m.PolishArmed && d.enabled && m.NailBrush!.activeSelf);
        Assert.Same(m.NailBrush_Array[2]!.sprite, m.NailBrush.GetComponent<SpriteRenderer>()!.sprite);
        Assert.False(m.MainScrollerObj!.activeSelf || m.NailPolishScrollerObj!.activeSelf);
        // Between the two choices the brush is put away and both scrollers are shown again. The
        // checks after the second choice of polish 3 therefore show that it hid the scrollers
        // itself and did not arm the canvas again.
        m.SetNailBrush_False();
        m.MainScrollerObj.SetActive(true);
        m.NailPolishScrollerObj.SetActive(true);
        m.NailPaint_Func(3);
        Assert.False(m.PolishArmed || d.enabled);
        Assert.False(m.MainScrollerObj.activeSelf || m.NailPolishScrollerObj.activeSelf);
    }

    [Fact]
    public void PatternsGlovesAndSpawnedItemsShowTheirPicturesAndOnlyStickersLeaveTheNextButtonAlone()
    {
        using var r = new FrostelleRun();
        var m = Stage(r);
        // The sticker goes first, while the next button is still hidden; after a ring or gem has
        // shown the button, its being left alone could no longer be seen.
        m.NailSticker_Func(2);
        Assert.False(m.NextButton!.activeSelf);
        Assert.Equal("Sticker1", m.Temp!.name);
        m.NailRings_Func(1);
        m.NailGems_Func(4);
        m.NailRings_Func(6);
        // One counter numbers the spawned items across all kinds, whatever item was asked for:
        // sticker 1, ring 2, gem 3, ring 4. So item 6 of the rings is named "Ring4".
        Assert.Equal("Ring4", m.Temp!.name);
        Assert.NotNull(SceneObject.Find("Gem3"));
        Assert.Equal(new Vector3(0f, -0.85f, 0f), m.Temp.transform.position);
        Assert.NotNull(m.Temp.GetComponent<Frostelle_Drag_Manicura>());
        // The same count is added to the sorting order, so the fourth item lies four above the
        // ring it was made from and over the items spawned before it.
        Assert.Equal(m.OriginalRing!.GetComponent<SpriteRenderer>()!.sortingOrder + 4, m.Temp.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.True(m.NextButton.activeSelf);
        m.NailPattern_Func(5);
        Assert.True(m.OriginalNails!.activeSelf);
        Assert.Same(m.NailPattern_Array[4]!.sprite, m.OriginalNails.GetComponent<Image>()!.sprite);
        Assert.All(m.Original_Nail_Array, n => Assert.False(n!.activeSelf));
        // 100 takes the pattern off: the picture over the nails goes and the painting canvas comes
        // back.
        m.NailPattern_Func(100);
        Assert.False(m.OriginalNails.activeSelf);
        Assert.True(m.NailPaintSprite!.activeSelf);
        m.NailGloves_Func(2);
        Assert.True(m.OriginalGlove!.activeSelf);
        m.NailGloves_Func(100);
        Assert.False(m.OriginalGlove.activeSelf);
        // The glove is already off, so this shows that a number beyond the six entries does not
        // turn it on and leaves a log line instead of failing.
        m.NailGloves_Func(9);
        Assert.False(m.OriginalGlove.activeSelf);
        Assert.True(r.Logged("Frostelle nail bar: glove 9 is not in its table of 6; nothing is shown"));
    }

    // stored switch -> stored after the toggle
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(7, 7)]
    public void TheSoundToggleFlipsOnlyZeroAndOne(int stored, int after)
    {
        // A stored value other than 0 or 1 must come back unchanged, which the row with 7 covers.
        using var r = new FrostelleRun();
        var m = Stage(r);
        Prefs.SetInt("SoundOn_General", stored);
        m.SoundOnOffButton();
        Assert.Equal(after, Prefs.GetInt("SoundOn_General"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void EachBrushIsHeldByItsBristlesSoThePolishGoesOnUnderItsTip(int k)
    {
        // the brush's pivot (where the finger paints) is on its coloured bristles, not its handle
        var t = FrostelleNailArt.Brush(k);
        // BrushTip holds fractions of the texture's size, so multiplying by width and height gives
        // the pixel under the finger.
        int x = (int)(FrostelleNailArt.BrushTip.x * t.width), y = (int)(FrostelleNailArt.BrushTip.y * t.height);
        Assert.True(t.GetPixel(x, y).a > 0.9f, "the tip is on the brush");
        var bristles = FrostelleNailArt.Polishes[k].Colour;
        bool near = false;
        for (int dx = -8; dx <= 8 && !near; dx++)
            for (int dy = -8; dy <= 8 && !near; dy++)
            {
                // Looks through a square of 17 by 17 pixels around the tip and stops at the first
                // match. Clamping keeps the reads inside the texture when the tip is near an edge.
                // A pixel matches when it is nearly opaque and its red, green and blue differ from
                // the polish by less than 0.2 in total.
                var c = t.GetPixel(Math.Clamp(x + dx, 0, t.width - 1), Math.Clamp(y + dy, 0, t.height - 1));
                near = c.a > 0.9f && MathF.Abs(c.r - bristles.r) + MathF.Abs(c.g - bristles.g) + MathF.Abs(c.b - bristles.b) < 0.2f;
            }
        Assert.True(near, $"no bristle of the polish colour {bristles} within 8 pixels of the tip");
    }
}
