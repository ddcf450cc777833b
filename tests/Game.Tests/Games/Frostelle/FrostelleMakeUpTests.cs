/*
 * Checks the make-up controller by calling its handlers and redraw directly, with pointer taps
 * where the scene's own wiring matters. Stage opens the scene and waits until the stored look has
 * been drawn, so a test that needs particular numbers at opening writes them to the shared game
 * manager first, and a later change needs another redraw. The expected pictures come from the
 * controller's own tables, compared by reference, so no artwork is named here. Story numbers count
 * from 0, handlers take the same items counted from 1, and 100 means that nothing is chosen.
 */
using FreeDraw;
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The authored make-up scene's controller: the redraw of the story's look, the item and lipstick handlers.</summary>
public sealed class FrostelleMakeUpTests
{
    /// <summary>
    /// The wait of 0.3 carries the scene past its delayed first redraw. The loading cover is still
    /// up on return, so a test that uses the pointer taps it away first.
    /// </summary>
    private static Frostelle_MakeUp Stage(FrostelleRun r, bool sound = false)
    {
        // The sound manager is created ahead of the scene so that it exists when the redraw makes
        // its click.
        if (sound) Frostelle_SoundManager.Create();
        r.Open(FrostelleScenes.MakeUp);
        r.Host.Advance(0.3);
        return Frostelle_MakeUp.instance!;
    }

    private static Sprite? Shown(SceneObject? layer) => layer!.GetComponent<SpriteRenderer>()!.sprite;

    /// <summary>
    /// The field is looked up by name as a public int. A misspelt name fails with a null reference
    /// and another type with a cast error, so the strings in the item rows must follow any
    /// renaming.
    /// </summary>
    private static int N(string field) => (int)typeof(Frostelle_GameManager).GetField(field)!.GetValue(Frostelle_GameManager.Instance)!;

    // frock, shirt, skirt -> shown: frock, shirt, skirt, under-shirt; clicks
    [Theory]
    [InlineData(100, 100, 100, false, false, false, true, 2)]
    [InlineData(2, 100, 100, true, false, false, true, 2)]
    [InlineData(100, 1, 3, false, true, true, false, 0)]
    [InlineData(4, 0, 100, true, true, false, false, 1)]
    public void TheRedrawDressesHerByTheFrockShirtAndSkirtRules(int frock, int shirt, int skirt, bool frok, bool shirtOn, bool skirtOn, bool inner, int clicks)
    {
        using var r = new FrostelleRun();
        var m = Stage(r);
        var g = Frostelle_GameManager.Instance;
        (g.FrokNumber, g.ShirtNumber, g.SkirtNumber) = (frock, shirt, skirt);
        int heard = 0;
        // Stage has already drawn the fresh story, so the clothes are drawn again here for the
        // numbers just set. The callback stands where the click sound would be, which lets the
        // clicks be counted without audio.
        m.Look().Clothes(g, bootsTwice: true, () => heard++);
        Assert.Equal((frok, shirtOn, skirtOn, inner), (m.Frok!.activeSelf, m.Shirt!.activeSelf, m.Skirt!.activeSelf, m.inner_shirt!.activeSelf));
        // With frock, shirt and skirt all at 100 the under-shirt shows and two clicks are heard;
        // shirt 1 with skirt 3 hides the under-shirt and is silent.
        Assert.Equal(clicks, heard);
        // The stored number indexes the table directly, so frock 2 must show element 2. Hidden
        // layers are skipped because their picture doesn't matter.
        if (frok) Assert.Same(m.Froks_Array[frock]!.sprite, Shown(m.Frok));
        if (shirtOn) Assert.Same(m.Shirts_Array[shirt]!.sprite, Shown(m.Shirt));
    }

    [Fact]
    public void AFreshStoryShowsTheUnderShirtHerOwnFaceAndHairAndClicksAtAQuarterSecond()
    {
        using var r = new FrostelleRun();
        var sound = Frostelle_SoundManager.Create();
        r.Open(FrostelleScenes.MakeUp);
        // Silence at 0.2 followed by a click within another 0.1 pins the redraw between 0.2 and
        // 0.3 seconds.
        r.Host.Advance(0.2);
        Assert.False(sound.ButtonClick!.isPlaying);
        r.Host.RunUntil(() => sound.ButtonClick.isPlaying, 0.1);
        var m = Frostelle_MakeUp.instance!;
        Assert.True(m.inner_shirt!.activeSelf);
        Assert.All(new[] { m.Boot, m.Sock, m.Bag, m.Bracelet, m.Neckless, m.Glasses, m.Hat, m.EarRing, m.Frok, m.Furr, m.Skirt, m.Shirt, m.Blush, m.FaceGems, m.GlitterLips, m.ShineLips, m.HairBand, m.HairPin, m.HeadHair },
            o => Assert.False(o!.activeSelf));
        Assert.True(m.HeadHairOriginal!.activeSelf);
        // Lashes, brows and eyes are never blank. Her own lashes are element 7 and her own brows
        // and eyes element 0, the same elements the item handlers return to for 100.
        Assert.Same(m.EyeLashesOpenItems_Array[7]!.sprite, Shown(m.EyeLashesOpen));
        Assert.Same(m.EyeBrowsItems_Array[0]!.sprite, Shown(m.EyeBrows));
        Assert.Same(m.EyeBallItems_Array[0]!.sprite, Shown(m.EyeBall));
    }

    [Fact]
    public void TheRedrawWearsTheStoredMakeUpAndHairAndFallsBackPastATable()
    {
        using var r = new FrostelleRun();
        // The numbers go in before Stage because the scene's first redraw is the one under test.
        var g = Frostelle_GameManager.Instance;
        (g.HairBarNumber, g.HairColorNumber, g.HairBandNumber, g.HairPinNumber) = (3, 2, 5, 1);
        (g.BlushNumer, g.EyeShadeOpenNumber, g.EyeLinerCloseNumber, g.EyeLashOpenNumber, g.GlitterLipNumber, g.Bootnumber) = (2, 4, 1, 3, 40, 9);
        var m = Stage(r);
        Assert.False(m.HeadHairOriginal!.activeSelf);
        // Style picks the bar and colour picks its child, so style 3 in colour 2 is child 2 of bar
        // 3. That child carries the front picture itself and the back hair in its own child named
        // Back.
        var colour = m.HairSelectionBars[3]!.transform.GetChild(2);
        Assert.Same(colour.sceneObject.GetComponent<Image>()!.sprite, Shown(m.HeadHair));
        Assert.Same(colour.Find("Back")!.sceneObject.GetComponent<Image>()!.sprite, Shown(m.HeadHair!.transform.Find("Back")!.sceneObject));
        Assert.Same(m.HairBands_Array[5]!.sprite, Shown(m.HairBand));
        Assert.Same(m.BlushItems_Array[2]!.sprite, Shown(m.Blush));
        // both eye layers follow the open eye's number
        Assert.Same(m.EyeShadeClose_Array[4]!.sprite, Shown(m.EyeShadeClose));
        // The liner goes the other way round: the number set is the closed eye's, and the open
        // eye's layer must show element 1 of the closed table.
        Assert.Same(m.EyeLinerCloseItems_Array[1]!.sprite, Shown(m.EyeLineOpen));
        // Open lash number 3 must also reach the closed eye's layer, with its picture taken from
        // the open table.
        Assert.Same(m.EyeLashesOpenItems_Array[3]!.sprite, Shown(m.EyeLashesClose));
        // numbers past their tables draw element 1 and say so
        Assert.Same(m.LipStickGlitter_Array[1]!.sprite, Shown(m.GlitterLips));
        Assert.Same(m.Boots_Array[1]!.sprite, Shown(m.Boot));
        // The message carries the layer, the bad number and the table's length, so adding a
        // picture to the table changes the expected text.
        Assert.True(r.Logged("Frostelle make-up: glitter lips 40 is not in its table of 6; element 1 is drawn"));
        Assert.True(r.Logged("Frostelle make-up: boots 9 is not in its table of 6; element 1 is drawn"));
    }

    [Fact]
    public void AStyleWithoutHairPicturesFallsBackToTheSecondStylesSecondColour()
    {
        using var r = new FrostelleRun();
        var g = Frostelle_GameManager.Instance;
        (g.HairBarNumber, g.HairColorNumber) = (2, 1);
        // Style 2 in colour 1 is valid and drawn first, so the fallback has to replace a picture
        // already on show and not just fill an empty layer.
        var m = Stage(r);
        g.HairBarNumber = 4;
        // Changing the story draws nothing by itself, so the redraw is called by hand. The
        // fallback is element 1 of bar 1, both counted from 0.
        m.Checking_Frostelle_GameManagers();
        Assert.Same(m.HairSelectionBars[1]!.transform.GetChild(1).sceneObject.GetComponent<Image>()!.sprite, Shown(m.HeadHair));
        Assert.True(r.Logged("hair style 4 in colour 1 is not in the hair tables"));
    }

    // handler, item -> state field, layers, element shown (-1 hidden), the grey of the pressed button
    public static TheoryData<string, int, string, string[], int, int> Items() => new()
    {
        { nameof(Frostelle_MakeUp.BlushItems_Func), 3, "BlushNumer", ["Blush"], 2, 150 },
        { nameof(Frostelle_MakeUp.BlushItems_Func), 100, "BlushNumer", ["Blush"], -1, 150 },
        { nameof(Frostelle_MakeUp.EyeBrows_Func), 4, "EyeBrowNumber", ["EyeBrows"], 3, 140 },
        { nameof(Frostelle_MakeUp.EyeBrows_Func), 100, "EyeBrowNumber", ["EyeBrows"], 0, 140 },
        { nameof(Frostelle_MakeUp.EyeShade_Func), 2, "EyeShadeCloseNumber", ["EyeShadeOpen", "EyeShadeClose"], 1, 150 },
        { nameof(Frostelle_MakeUp.EyeLiner_Func), 6, "EyeLinerOpenNumber", ["EyeLineOpen", "EyeLineClose"], 5, 150 },
        { nameof(Frostelle_MakeUp.EyeLiner_Func), 100, "EyeLinerCloseNumber", ["EyeLineOpen", "EyeLineClose"], -1, 150 },
        { nameof(Frostelle_MakeUp.EyeLashes_Func), 8, "EyeLashCloseNumber", ["EyeLashesOpen", "EyeLashesClose"], 7, 120 },
        { nameof(Frostelle_MakeUp.EyeLashes_Func), 100, "EyeLashOpenNumber", ["EyeLashesOpen", "EyeLashesClose"], 7, 120 },
        { nameof(Frostelle_MakeUp.EyeBall_Func), 5, "LenseNumber", ["EyeBall"], 4, 150 },
        { nameof(Frostelle_MakeUp.EyeBall_Func), 100, "LenseNumber", ["EyeBall"], 0, 150 },
        { nameof(Frostelle_MakeUp.FaceJems_Func), 1, "FaceJemNumber", ["FaceGems"], 0, 150 },
    };

    /// <summary>
    /// Runs one handler per row. EyeShade_Func(2) stores 1 and shows element 1 on both eye layers,
    /// BlushItems_Func(100) stores 100 and hides the blush, and EyeBrows_Func(100) stores 100 yet
    /// draws element 0, because brows fall back to her own instead of vanishing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Items))]
    public void AnItemButtonDrawsItsLayersGreysItselfAndStoresItsNumber(string handler, int num, string field, string[] layers, int element, int grey)
    {
        using var r = new FrostelleRun();
        var m = Stage(r);
        var pressed = new SceneObject("Pressed", ui: true);
        var image = pressed.AddComponent<Image>();
        // The handler is invoked without a tap, so the pressed button is supplied by hand. Its
        // Image is the one that gets greyed.
        m.Pressed = pressed;
        typeof(Frostelle_MakeUp).GetMethod(handler)!.Invoke(m, [num]);
        Assert.Equal(num == 100 ? 100 : num - 1, N(field));
        // The grey is a byte value over 255, so 150 is expected as about 0.588. Three decimals
        // absorb the float rounding, and the red channel stands for the shade.
        Assert.Equal(grey / 255f, image.color.r, 3);
        foreach (var name in layers)
        {
            var layer = (SceneObject)typeof(Frostelle_MakeUp).GetField(name)!.GetValue(m)!;
            Assert.Equal(element >= 0, layer.activeSelf);
            // A hidden layer has no picture to look up, and an element of -1 would index outside
            // the tables.
            if (element < 0) continue;
            // The rows don't name a picture table, so every public Image table is searched for one
            // holding the shown sprite at the expected position. The length test comes first so
            // that shorter tables are skipped and not read past their end.
            var tables = typeof(Frostelle_MakeUp).GetFields().Where(f => f.FieldType == typeof(Image?[]))
                .Select(f => (Image?[])f.GetValue(m)!).Where(t => element < t.Length && ReferenceEquals(t[element]!.sprite, Shown(layer)));
            Assert.NotEmpty(tables);
        }
        // a real choice shows the next button and pulses the open bar's tick; none does neither
        Assert.Equal(num != 100, m.NextButton!.activeSelf);
    }

    [Fact]
    public void AChoicePulsesTheOpenBarsTickAndTheCategoryButtonsStopPulsing()
    {
        using var r = new FrostelleRun();
        var m = Stage(r);
        // The cover has to go before the category row opens, and the row needs its 1.3 seconds
        // before the pulses can be found on its buttons.
        r.Host.Tap("Loading");
        m.MainScrollerTrue();
        r.Host.Advance(1.3);
        Assert.All(m.MainScroller_ScrollerItems, i => Assert.NotNull(i!.GetComponent<Frostelle_ScaleDownEffectSlow>()));
        // Bar numbers count from 1, so 3 opens index 2 and must leave the other bars closed.
        m.MakeUpBar_Func(3);
        Assert.True(m.MakeUp_Bars[2]!.activeSelf);
        Assert.All(m.MakeUp_Bars.Where((_, i) => i != 2), b => Assert.False(b!.activeSelf));
        // The pulse components stay on the buttons and are merely disabled, so the check reads the
        // flag and not their absence.
        Assert.All(m.MainScroller_ScrollerItems, i => Assert.False(i!.GetComponent<Frostelle_ScaleDownEffectSlow>()!.enabled));
        var tick = m.MakeUp_Bars[2]!.transform.GetChild(1).sceneObject;
        // The tick's pulse is added by the first choice in the bar, so it must be missing until
        // EyeShade_Func runs.
        Assert.Null(tick.GetComponent<Frostelle_ScaleButtonEffectSlow>());
        m.EyeShade_Func(2);
        Assert.NotNull(tick.GetComponent<Frostelle_ScaleButtonEffectSlow>());
        // the bar's row slides to the far side of where it started
        var row = m.MakeUp_Bars[2]!.transform.GetChild(0).GetChild(1);
        r.Host.Advance(1.2);
        // The end position mirrors the start: a row starting at x = 5 must finish at -5, compared
        // to one decimal.
        Assert.Equal(-m.StartPosition_Array[2].x, row.localPosition.x, 1);
    }

    private static Frostelle_Drawable Canvas(SceneObject? lip) => lip!.GetComponent<Frostelle_Drawable>()!;

    /// <summary>A lipstick button as the scene binds it: the choice, then the pattern on the canvas it armed.</summary>
    private static void Lipstick(FrostelleRun r, string button)
    {
        r.Host.Tap(button);
        // The frame after the tap lets the newly armed canvas run before its texture and state are
        // read.
        r.Host.Step();
    }

    [Fact]
    public void ALipstickArmsItsLipCanvasHidesTheScrollersAndTheSameOneAgainOnlyChangesTheTool()
    {
        using var r = new FrostelleRun();
        var m = Stage(r);
        r.Host.Tap("Loading");
        m.MainScrollerTrue();
        r.Host.Advance(1.3);
        m.MakeUpBar_Func(8);
        r.Host.Advance(1.2);
        Lipstick(r, "GlitterItem2");
        var glitter = Canvas(m.GlitterLipSprite);
        Assert.True(m.GlitterLipSprite!.activeSelf && glitter.enabled && !m.ShineLipSprite!.activeSelf);
        // Button 2 is stored as 1, and the same index selects the canvas's reference picture and
        // the tool's sprite.
        Assert.Same(glitter.referenceImage[1]!.texture, glitter.referenceImageTexture);
        Assert.True(m.Blocking!.activeSelf && m.LipStick!.activeSelf && m.NextButton!.activeSelf);
        // Both scrollers are hidden while painting, so no other item can be chosen until the
        // canvas finishes.
        Assert.False(m.MainScrollerObj!.activeSelf || m.LipStickScrollerObj1!.activeSelf);
        Assert.Equal(0f, m.LipStickLoadingBar!.transform.GetChild(1).sceneObject.GetComponent<Image>()!.fillAmount);
        Assert.Equal(1, Frostelle_GameManager.Instance.GlitterLipNumber);
        Assert.Same(m.G_LipStick_Array[1], m.LipStick.GetComponent<SpriteRenderer>()!.sprite);
        // the canvas reports the lips painted
        glitter.totalNumOfPixels = 100;
        glitter.count = 95;
        r.Host.Step();
        Assert.False(glitter.enabled || m.Blocking.activeSelf || m.LipStick.activeSelf);
        Assert.True(m.MainScrollerObj.activeSelf && m.LipStickScrollerObj1.activeSelf);
        // Finishing brings back the bar of the kind in use and leaves the shine bar closed.
        Assert.False(m.LipStickScrollerObj2!.activeSelf);
        // the same lipstick five times more: the tool changes back, nothing is armed, the scrollers stay
        m.LipStick.SetActive(true);
        // Every repeat is a pointer tap, so the bar must stay visible throughout. Arming again
        // would hide it and disturb the finished lips.
        for (int i = 0; i < 5; i++) Lipstick(r, "GlitterItem2");
        Assert.False(glitter.enabled || m.Blocking.activeSelf);
        Assert.True(m.MainScrollerObj.activeSelf && m.LipStickScrollerObj1.activeSelf);
        Assert.True(Frostelle_GameManager.Instance.GlitterLipStickBool);
    }

    [Fact]
    public void TheTwoKindsTakeTurnsOnTheirOwnCanvasAndUnPaintClearsBoth()
    {
        using var r = new FrostelleRun();
        var m = Stage(r);
        var g = Frostelle_GameManager.Instance;
        m.GlitterLipStick_Func(3);
        Assert.True(m.LipStickArmed && m.GlitterLipSprite!.activeSelf);
        Assert.True(g.GlitterLipStickBool && !g.ShinerLipStickBool);
        // Switching kind swaps the canvases and the two flags but keeps the glitter's number, so
        // both numbers read 2 afterwards.
        m.ShinerLipStick_Func(3);
        Assert.True(m.LipStickArmed && m.ShineLipSprite!.activeSelf && !m.GlitterLipSprite.activeSelf);
        Assert.True(g.ShinerLipStickBool && !g.GlitterLipStickBool);
        Assert.Equal((2, 2), (g.GlitterLipNumber, g.ShineLipNumber));
        Assert.False(m.LipStickScrollerObj2!.activeSelf);
        m.SetLipStick_False();
        Assert.True(m.LipStickScrollerObj2.activeSelf && m.MainScrollerObj!.activeSelf);
        // Shine 3 is already worn, so nothing is armed. Glitter 1 below differs in both kind and
        // number and arms its canvas again.
        m.ShinerLipStick_Func(3);
        Assert.False(m.LipStickArmed);
        m.GlitterLipStick_Func(1);
        Assert.True(m.LipStickArmed && m.GlitterLipSprite.activeSelf);
        m.Both_LipStickSprite_False();
        // Despite the method's name the lip sprite stays visible. What goes off is its drawing and
        // its collider, so the paint remains but takes no more strokes.
        Assert.True(m.GlitterLipSprite.activeSelf);
        Assert.False(Canvas(m.GlitterLipSprite).enabled || m.GlitterLipSprite.GetComponent<BoxCollider2D>()!.enabled);
        m.UnPaint_Func();
        Assert.False(m.GlitterLipSprite.activeSelf || m.ShineLipSprite.activeSelf || m.LipStick!.activeSelf);
    }

    [Fact]
    public void HandlersDuringTheCoverAndAPressOnTheRemoverInFlightLoseNothing()
    {
        using var r = new FrostelleRun();
        var m = Stage(r);
        // The cover hasn't been tapped away yet. The choice must still reach the story even though
        // the bar isn't visible.
        m.MakeUpBar_Func(1);
        m.BlushItems_Func(2);
        // The hierarchy flag also counts hidden parents, so the bar may be switched on itself and
        // still not be showing.
        Assert.False(m.MakeUp_Bars[0]!.activeInHierarchy);
        Assert.Equal(1, Frostelle_GameManager.Instance.BlushNumer);
        r.Host.Tap("Loading");
        Assert.False(m.Loading!.activeSelf || m.Blocking!.activeSelf);
        Assert.True(m.button_canvas!.activeSelf);
        // After 0.4 seconds the remover is still flying in, so the press and drag below hit it
        // before it can be held.
        r.Host.Advance(0.4);
        var remover = m.FrackleRemover!;
        var p = Camera.main!.WorldToScreenPoint(remover.transform.position);
        r.Host.PressAt(new Vector2(p.x, p.y));
        r.Host.MoveHeld(new Vector2(p.x + 200, p.y + 300), 0.2);
        r.Host.Release();
        r.Host.Advance(1);
        // A second drag component would mean the early press had set the tool up twice; the
        // landing point shows that the drag didn't divert the flight.
        Assert.Single(remover.GetComponents<Frostelle_Drag_MakeUp>());
        Assert.True(Vector3.Distance(Frostelle_MakeUp.FrackleRemoverLanding, remover.transform.localPosition) < 1e-3f);
        Assert.True(m.FrackleRemoverIndication!.activeSelf && m.FrackleLoadingBar!.activeSelf);
    }
}
