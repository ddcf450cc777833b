/*
 * Runs the dress-up scene on a test host and checks what its controller does with choices, stored
 * numbers, tabs and sound. A test opens the scene, calls the controller's button handlers or taps
 * named objects, lets host time pass, then reads the scene objects and the numbers kept in
 * Frostelle_GameManager. A chosen item is stored there as its number minus one, and 100 stands for
 * nothing worn. Numbers meant for the opening redraw must be in place before that redraw runs.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The authored boutique's controller: the next button over visits, the clothing rules, pops and bursts, the redraw, the tabs and zooms.</summary>
public sealed class FrostelleDressUpTests
{
    /// <summary>
    /// A second call opens the scene afresh, so a test must go on with the returned instance and
    /// not the one from its earlier visit. The 0.3 s lets the opening redraw happen before the tap
    /// removes the cover; pass false to look at the scene while the cover is still up.
    /// </summary>
    private static Frostelle_DressUp Visit(FrostelleRun r, bool coverOff = true)
    {
        r.Open(FrostelleScenes.DressUp);
        r.Host.Advance(0.3);
        if (coverOff) r.Host.Tap("Loading");
        return Frostelle_DressUp.instance!;
    }

    private static Sprite? Shown(SceneObject? layer) => layer!.GetComponent<SpriteRenderer>()!.sprite;

    private static SceneObject Hint(Frostelle_DressUp d) => d.NextButton!.transform.GetChild(0).sceneObject;

    // choices on the first visit -> next button after the first visit's choices; then on the second visit: at loading's end, hint kept, after its first choice
    [Theory]
    [InlineData(1, false, true, true, true)]
    [InlineData(2, false, true, false, true)]
    [InlineData(3, true, true, false, true)]
    public void TheNextButtonCountsDressingChoicesAcrossTheVisitsOfARun(int firstVisit, bool shownAfterFirst, bool shownAtSecondLoading, bool hintKept, bool shownAfterChoice)
    {
        // The first visit needs three choices before the button shows. On the second visit the
        // earlier choices carry over: one earlier choice plus one new one is enough, and two
        // earlier ones show the button at loading.
        using var r = new FrostelleRun(p => p.SetInt("rateus", 1));
        var d = Visit(r);
        d.BootsButton_Func(100);
        Assert.False(d.NextButton!.activeSelf);
        for (int i = 1; i <= firstVisit; i++) d.HatsButton_Func(i);
        Assert.Equal(shownAfterFirst, d.NextButton.activeSelf);
        d = Visit(r);
        // The firstVisit condition overrides the row's third column: with one earlier choice the
        // button is expected hidden here and appears only after the socks are chosen.
        Assert.Equal(shownAtSecondLoading && firstVisit >= 2, d.NextButton!.activeSelf);
        Assert.Equal(hintKept, Hint(d).activeSelf);
        d.SocksButton_Func(2);
        Assert.Equal(shownAfterChoice, d.NextButton.activeSelf);
        Assert.Equal(0 + 1, d.VoiceOverCounter);
    }

    /// <summary>
    /// A frock takes off both shirt and skirt, a shirt takes off the frock, and a shirt and a skirt
    /// can be worn together. The under-shirt shows only while neither a frock nor a shirt covers
    /// the top.
    /// </summary>
    [Fact]
    public void ShirtsSkirtsAndFrocksPushEachOtherOffAndTakeOffsBringTheUnderShirtBack()
    {
        using var r = new FrostelleRun(p => p.SetInt("rateus", 1));
        var d = Visit(r);
        var g = Frostelle_GameManager.Instance;
        d.FroksButton_Func(2);
        Assert.True(d.Frok!.activeSelf);
        Assert.False(d.inner_Cloth!.activeSelf);
        d.ShirtsButton_Func(3);
        Assert.True(d.Shirt!.activeSelf && !d.Frok.activeSelf && !d.inner_Cloth.activeSelf);
        d.SkirtsButton_Func(1);
        Assert.True(d.Shirt.activeSelf && d.Skirt!.activeSelf);
        // Handlers count from 1 and the manager from 0: shirt 3 is kept as 2 and skirt 1 as 0,
        // while the frock pushed off by the shirt is written back as 100.
        Assert.Equal((100, 2, 0), (g.FrokNumber, g.ShirtNumber, g.SkirtNumber));
        d.FroksButton_Func(5);
        Assert.True(d.Frok.activeSelf && !d.Shirt.activeSelf && !d.Skirt.activeSelf);
        Assert.Equal((4, 100, 100), (g.FrokNumber, g.ShirtNumber, g.SkirtNumber));
        d.FroksButton_Func(100);
        Assert.True(d.inner_Cloth.activeSelf && !d.Frok.activeSelf);
        // a skirt alone keeps the under-shirt on top; a shirt taken off brings it back
        d.SkirtsButton_Func(2);
        Assert.True(d.inner_Cloth.activeSelf);
        d.ShirtsButton_Func(1);
        Assert.False(d.inner_Cloth.activeSelf);
        d.ShirtsButton_Func(100);
        Assert.True(d.inner_Cloth.activeSelf && !d.Shirt.activeSelf);
        Assert.Equal(100, g.ShirtNumber);
    }

    [Fact]
    public void AStoredShirtAndSkirtWithoutAFrockAreBothDrawnOverNoUnderShirt()
    {
        using var r = new FrostelleRun(p => p.SetInt("rateus", 1));
        var g = Frostelle_GameManager.Instance;
        (g.ShirtNumber, g.SkirtNumber) = (1, 3);
        // No clothing handler runs in this test, so the layers come from the opening redraw alone.
        // The stored numbers are already zero-based, which is why SkirtNumber 3 must show
        // Skirts_Array[3].
        var d = Visit(r);
        Assert.True(d.Shirt!.activeSelf && d.Skirt!.activeSelf && !d.Frok!.activeSelf);
        Assert.False(d.inner_Cloth!.activeSelf);
        Assert.Same(d.Skirts_Array[3]!.sprite, Shown(d.Skirt));
    }

    // category -> the pop's start scale and the one it settles to
    [Theory]
    [InlineData(0, 1.2f, 1f)]
    [InlineData(6, 1.6f, FrostellePrincessArt.HatScale)]
    [InlineData(8, 1.2f, 1f)]
    [InlineData(11, 1.2f, 1f)]
    public void AnItemPopsFromItsStartScaleToItsRestInHalfASecond(int category, float start, float rest)
    {
        using var r = new FrostelleRun(p => p.SetInt("rateus", 1));
        var d = Visit(r);
        // The two arrays run in the same order, so one category index picks both a handler and the
        // layer it dresses; 6 is the hat and 8 the frock. An entry added to one must go into the
        // other at the same place.
        Action<int>[] handlers = [d.BootsButton_Func, d.SocksButton_Func, d.BagsButton_Func, d.BraceletsButton_Func, d.NecklessButton_Func, d.GlassesButton_Func,
            d.HatsButton_Func, d.EarRingsButton_Func, d.FroksButton_Func, d.FurrButton_Func, d.ShirtsButton_Func, d.SkirtsButton_Func];
        SceneObject?[] worn = [d.Boot, d.Sock, d.Bag, d.Bracelet, d.Neckless, d.Glasses, d.Hat, d.EarRing, d.Frok, d.Furr, d.Shirt, d.Skirt];
        handlers[category](3);
        Assert.Equal(start, worn[category]!.transform.localScale.x, 3);
        r.Host.Advance(0.55);
        Assert.Equal(rest, worn[category]!.transform.localScale.x, 3);
    }

    // category, the random draw -> burst point as multiples of the worn picture's world position
    [Theory]
    [InlineData(FrostelleWear.Boot, 0, 0.8f, 1.5f)]
    [InlineData(FrostelleWear.Sock, 0, 1f, 1.6f)]
    [InlineData(FrostelleWear.Neckless, 0, 1f, 0.6f)]
    [InlineData(FrostelleWear.Bracelet, 2, 2.3f, 1f)]
    [InlineData(FrostelleWear.Bracelet, 3, -0.6f, -0.8f)]
    [InlineData(FrostelleWear.EarRing, 1, 1.8f, 0.55f)]
    [InlineData(FrostelleWear.EarRing, 5, 0.3f, 0.55f)]
    [InlineData(FrostelleWear.Hat, 0, 1f, 1f)]
    public void TheBurstGoesWhereItsCategorySays(FrostelleWear w, int draw, float kx, float ky)
    {
        // Range is a static delegate, so the fixed draw has to give way to Rand.Range again after
        // the check. With p at (1.5, -2), bracelet draw 2 gives (3.45, -2) and draw 3 gives (-0.9,
        // 1.6).
        Frostelle_DressUp.Range = (_, _) => draw;
        var p = new Vector3(1.5f, -2f, 0f);
        Assert.Equal(new Vector2(kx * p.x, ky * p.y), Frostelle_DressUp.BurstAt(w, p));
        Frostelle_DressUp.Range = Rand.Range;
    }

    [Fact]
    public void QuickChoicesBurstAloneThenWithAVoiceThenAlone()
    {
        using var r = new FrostelleRun(p => p.SetInt("rateus", 1));
        var sound = Frostelle_SoundManager.Create();
        var d = Visit(r);
        r.Host.Advance(0.5);
        bool Voice() => sound.VoiceOver_Array.Any(v => v!.isPlaying);
        d.GlassesButton_Func(1);
        r.Host.Advance(0.3);
        Assert.False(Voice());
        d.GlassesButton_Func(2);
        r.Host.Advance(0.3);
        Assert.True(Voice());
        // The voices already playing are remembered because the second choice's line may still be
        // running when the third is made. The third choice passes if no source outside that set is
        // playing, whether or not the earlier line has ended.
        var speaking = sound.VoiceOver_Array.Where(v => v!.isPlaying).ToArray();
        d.GlassesButton_Func(3);
        r.Host.Advance(0.3);
        Assert.All(sound.VoiceOver_Array.Where(v => v!.isPlaying), v => Assert.Contains(v, speaking));
        var burst = Frostelle_Particles_Brelvo.instance!.transform.position;
        Assert.Equal(d.Glasses!.transform.position.x, burst.x, 3);
    }

    [Fact]
    public void TheRedrawWearsTheFaceAndHairOfTheStoryAndFallsBackForEmptyOrMissingPictures()
    {
        using var r = new FrostelleRun(p => p.SetInt("rateus", 1));
        var g = Frostelle_GameManager.Instance;
        (g.HairBarNumber, g.HairColorNumber, g.HairPinNumber, g.BlushNumer) = (4, 3, 2, 1);
        (g.BagNumber, g.EarRingNumber) = (3, 12);
        // Visit is not used here, because the bag entry has to be emptied after the scene has
        // built its tables but before the 0.3 s in which the redraw reads them.
        r.Open(FrostelleScenes.DressUp);
        var d = Frostelle_DressUp.instance!;
        // an empty picture in the bags table draws element 1 instead
        d.Bags_Array[3] = null;
        r.Host.Advance(0.3);
        Assert.Same(d.EyeLashesOpenItems_Array[7]!.sprite, Shown(d.EyeLashesOpen));
        Assert.Same(d.EyeLashesCloseItems_Array[7]!.sprite, Shown(d.EyeLashesClose));
        Assert.Same(d.EyeBallItems_Array[0]!.sprite, Shown(d.EyeBall));
        Assert.Same(d.BlushItems_Array[1]!.sprite, Shown(d.Blush));
        Assert.Same(d.HairSelectionBars[4]!.transform.GetChild(3).sceneObject.GetComponent<Image>()!.sprite, Shown(d.HeadHair));
        Assert.False(d.HeadHairOriginal!.activeSelf);
        Assert.Same(d.HairPins_Array[2]!.sprite, Shown(d.HairPin));
        Assert.Same(d.Bags_Array[1]!.sprite, Shown(d.Bag));
        Assert.Same(d.EarRings_Array[1]!.sprite, Shown(d.EarRing));
        Assert.True(r.Logged("Frostelle dress-up: earrings 12 is not in its table of 6; element 1 is drawn"));
    }

    // stored sound switch -> the on face shown
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheSoundFacesFollowTheStoredSwitchAndAnAbsentOneIsOff(int? stored, bool on)
    {
        using var r = new FrostelleRun(p => p.SetInt("rateus", 1));
        // The null row deletes the key instead of writing 0, which proves that a missing switch
        // reads as off and that the toggle still turns it to 1.
        if (stored is { } s) Prefs.SetInt("SoundOn_General", s);
        else Prefs.DeleteKey("SoundOn_General");
        var d = Visit(r, coverOff: false);
        Assert.Equal(on, d.SoundOnButton!.GetComponent<Image>()!.enabled);
        Assert.Equal(!on, d.SoundOffButton!.GetComponent<Image>()!.enabled);
        Assert.Equal(on ? 1f : 0f, AudioListener.volume);
        d.SoundOnOffButton();
        Assert.Equal(on ? 0 : 1, Prefs.GetInt("SoundOn_General"));
    }

    // tab number -> the bar shown (0 none)
    [Theory]
    [InlineData(3, 3)]
    [InlineData(12, 12)]
    [InlineData(0, 0)]
    [InlineData(13, 0)]
    public void ATabOpensItsBarZoomsOntoItsPartAndGreysItself(int num, int shown)
    {
        using var r = new FrostelleRun(p => p.SetInt("rateus", 1));
        var d = Visit(r);
        r.Host.Advance(1.5);
        // Another bar is opened first so that the loop below also proves closing: 0 and 13 have no
        // bar of their own, yet bar 5 must be gone.
        d.DressUpBar_Func(5);
        if (num >= 1 && num <= 12)
        {
            r.Host.Tap(FrostelleDressUpScene.TabName(1));
            r.Host.Advance(0.1);
        }
        d.DressUpBar_Func(num);
        for (int b = 1; b <= 12; b++) Assert.Equal(b == shown, d.DressUp_Bars[b - 1]!.activeSelf);
        Assert.Equal(num, d.Triggernum);
        var zoom = SceneObject.Find("CharacterForZoom")!;
        r.Host.Advance(0.6);
        if (shown > 0)
            Assert.True(Vector3.Distance(FrostelleDressUpScene.ZoomPosition(num), zoom.transform.position) < 0.01f);
        else
            Assert.True(r.Logged($"Frostelle dress-up: the zoom has no state CharacterForZoom{num}; the view stays"));
        // The inner expression yields the tab only while its pulse component is present and
        // enabled, so null for all tabs means that none of them is still pulsing.
        Assert.All(d.Main_ScrollerItems, t => Assert.Null(t!.GetComponent<Frostelle_ScaleDownEffectSlow>() is { enabled: true } ? t : null));
        d.ZoomInNormal();
        r.Host.Advance(0.6);
        if (shown > 0) Assert.True(Vector3.Distance(FrostelleDressUpScene.StandsAt, zoom.transform.position) < 0.01f);
    }

    [Fact]
    public void TheTappedTabTurnsGreyAndTheOthersWhite()
    {
        using var r = new FrostelleRun(p => p.SetInt("rateus", 1));
        var d = Visit(r);
        r.Host.Advance(1.5);
        r.Host.Tap(FrostelleDressUpScene.TabName(2));
        r.Host.Tap(FrostelleDressUpScene.TabName(3));
        Assert.Equal(140 / 255f, d.Main_ScrollerItems[2]!.color.r, 3);
        Assert.Equal(1f, d.Main_ScrollerItems[1]!.color.r);
        r.Host.Advance(1.5);
        r.Host.Tap("BagItem2");
        Assert.Equal(140 / 255f, d.Bags_ScrollerItems[2]!.color.r, 3);
        Assert.Equal(1, Frostelle_GameManager.Instance.BagNumber);
    }

    [Fact]
    public void ChoicesDuringTheCoverAndQuickTabTapsLoseNothing()
    {
        using var r = new FrostelleRun(p => p.SetInt("rateus", 1));
        var d = Visit(r, coverOff: false);
        d.HatsButton_Func(2);
        d.DressUpBar_Func(4);
        Assert.Equal(1, Frostelle_GameManager.Instance.HatNumber);
        r.Host.Tap("Loading");
        r.Host.Advance(1.5);
        // The tabs follow one another a single step apart, quicker than a zoom can finish. The
        // last one, tab 1, must win: only element 0 of the bars is open and the zoom comes to rest
        // at position 1.
        foreach (var t in new[] { 2, 5, 9, 1 })
        {
            d.DressUpBar_Func(t);
            r.Host.Step();
        }
        r.Host.Advance(1.5);
        Assert.True(d.DressUp_Bars[0]!.activeSelf);
        Assert.Single(d.DressUp_Bars, b => b!.activeSelf);
        Assert.True(Vector3.Distance(FrostelleDressUpScene.ZoomPosition(1), SceneObject.Find("CharacterForZoom")!.transform.position) < 0.01f);
        Assert.True(d.Hat!.activeSelf);
    }
}
