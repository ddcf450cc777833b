/*
 * Checks the hair salon controller on a small hand-built stage. Stage opens the hair scene, clears
 * its salon, fills the controller's fields with plain objects, then activates it and steps one
 * frame; the tests call the button handlers directly and read back active flags, stored numbers
 * and log lines. Handlers count buttons from 1 while Frostelle_GameManager stores them from 0, and
 * 100 means none for the accessories. That manager and Prefs are shared with the controller's
 * start-up, so a value that start-up reads must be set before Stage is called.
 */
using FreeDraw;
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The hair salon's controller on a test stage inside the salon scene.</summary>
public sealed class FrostelleHairSceneTests
{
    /// <summary>
    /// Gives each picture its own texture and sprite, so that Assert.Same on a sprite can tell
    /// which table entry the controller picked.
    /// </summary>
    private static Image Pic(string name, Transform? parent = null)
    {
        var o = new SceneObject(name, ui: true);
        if (parent is not null) o.transform.SetParent(parent, false);
        var image = o.AddComponent<Image>();
        image.sprite = Sprite.Create(new Texture2D(4, 4, name), 4);
        return image;
    }

    private static SceneObject Obj(string name, bool active = true)
    {
        var o = new SceneObject(name);
        o.SetActive(active);
        return o;
    }

    /// <summary>A bar whose child 0 holds the sliding content as its child 1.</summary>
    private static SceneObject Bar(string name)
    {
        var bar = Obj(name);
        var inner = Obj("Inner");
        inner.transform.SetParent(bar.transform, false);
        // Frame has to be attached before Content, because the content is found by position:
        // swapping the two would make it child 0 of Inner instead of child 1.
        Obj("Frame").transform.SetParent(inner.transform, false);
        var content = Obj("Content");
        content.transform.SetParent(inner.transform, false);
        content.transform.localPosition = new Vector3(300, 20, 0);
        return bar;
    }

    /// <summary>
    /// Builds the controller with the fewest objects its handlers touch. A firstTime of 0 starts
    /// the guided play and 1 an ordinary later visit; the switch is written before the scene opens
    /// so that start-up sees it.
    /// </summary>
    private static Frostelle_HairScene Stage(FrostelleRun r, int firstTime = 1)
    {
        Prefs.SetInt("Frostelle_FirstTime_Playing", firstTime);
        r.Open(FrostelleScenes.HairScene);
        r.ClearSalon();
        // HairSelectionBars and PaintSprites get one entry each below, so style 0 is the only
        // number that fits them.
        Frostelle_GameManager.Instance.HairBarNumber = 0;
        // The stage stays inactive while its fields are filled, so the controller does not wake up
        // with empty references; SetActive(true) comes last for that reason.
        var o = Obj("Stage", active: false);
        var h = o.AddComponent<Frostelle_HairScene>();
        var colours = Obj("ColourBar1");
        for (int i = 0; i < 4; i++) Pic("Colour" + (i + 1), colours.transform);
        h.HairSelectionBars = [colours];
        var canvas = Obj("HairPaintSprite1");
        canvas.AddComponent<SpriteRenderer>().sprite = Sprite.Create(new Texture2D(8, 8, "hair"), 8);
        canvas.AddComponent<BoxCollider2D>();
        canvas.AddComponent<Frostelle_Drawable>().referenceImage = [Sprite.Create(new Texture2D(8, 8, "pink"), 8)];
        h.PaintSprites = [canvas];
        h.HairAccessoriesSelectionBars_Array = [Bar("Bands"), Bar("Phones"), Bar("Pins")];
        // Twenty bands are enough for the highest button pressed here, 16, which lands on index
        // 15.
        h.HairBands_Array = Enumerable.Range(0, 20).Select(i => (Image?)Pic("BandSprite" + i)).ToArray();
        h.HairBands_ScrollerItems = Enumerable.Range(0, 20).Select(i => (Image?)Pic("BandButton" + i)).ToArray();
        h.HairHeadPhone_Array = Enumerable.Range(0, 4).Select(i => (Image?)Pic("Phone" + i)).ToArray();
        h.HairPins_Array = Enumerable.Range(0, 6).Select(i => (Image?)Pic("PinSprite" + i)).ToArray();
        h.HairPins_ScrollerItems = Enumerable.Range(0, 6).Select(i => (Image?)Pic("PinButton" + i)).ToArray();
        h.HairBand = Obj("HairBand");
        h.HairBand.AddComponent<SpriteRenderer>();
        h.HairHeadPhone = Obj("HairHeadPhone");
        h.HairHeadPhone.AddComponent<SpriteRenderer>();
        h.HairPin = Obj("HairPin");
        h.HairPin.AddComponent<SpriteRenderer>();
        h.Loading = Obj("Loading");
        // The objects made with false start hidden, so a test that later finds one active knows
        // the controller turned it on.
        h.Blocking = Obj("Blocking", false);
        h.HairLoadingBar = Obj("HairLoadingBar", false);
        h.HairColorIndication = Obj("HairColorIndication", false);
        h.HairBarsScroller = Obj("HairBarsScroller");
        h.hairindicator = Obj("hairindicator", false);
        h.NextButton = Obj("NextButton", false);
        h.HairBarCloseButton = Obj("HairBarCloseButton", false);
        h.HairBarCloseButton.AddComponent<Button>();
        h.HairBand_TickButton = Obj("BandTick", false);
        h.HairPin_TickButton = Obj("PinTick", false);
        h.Blush = Pic("Blush").sceneObject;
        h.EyeBrows = Pic("EyeBrows").sceneObject;
        h.EyeLashesOpen = Pic("LashesOpen").sceneObject;
        h.EyeLashesClose = Pic("LashesClose").sceneObject;
        h.EyeBall = Pic("EyeBall").sceneObject;
        h.GlitterLips = Pic("GlitterLips").sceneObject;
        h.BlushItems_Array = [Pic("Blush0"), Pic("Blush1")];
        h.EyeBrowsItems_Array = [Pic("Brow0"), Pic("Brow1")];
        // Eight lashes are needed because the look at start-up uses index 7, the last entry.
        h.EyeLashesOpenItems_Array = Enumerable.Range(0, 8).Select(i => (Image?)Pic("LashO" + i)).ToArray();
        h.EyeLashesCloseItems_Array = Enumerable.Range(0, 8).Select(i => (Image?)Pic("LashC" + i)).ToArray();
        h.EyeBallItems_Array = [Pic("Lens0"), Pic("Lens1")];
        h.LipStickGlitter_Array = [Pic("Glitter0")];
        o.SetActive(true);
        r.Host.Step();
        return h;
    }

    /// <summary>
    /// The controller starts with colour 4 as the previous choice, so pressing 4 counts as a repeat
    /// and arms nothing, yet it still records in HairIndicator that a colour was picked. Pressing 2
    /// is a change: it enables the canvas, shows the loading bar and the blocker, hides the bar
    /// scroller and stores 2 - 1 = 1.
    /// </summary>
    [Fact]
    public void TheDefaultColourRepeatsWithoutArmingAndAnotherColourArmsTheCanvasOnce()
    {
        using var r = new FrostelleRun();
        var h = Stage(r);
        var canvas = h.PaintSprites[0]!.GetComponent<Frostelle_Drawable>()!;
        Assert.False(canvas.enabled);
        Assert.Equal(4, h.PreviousSelected);
        h.HairSelectionButton_Func(4);
        Assert.False(canvas.enabled || h.HairColorBool);
        Assert.Equal(1, Prefs.GetInt("HairIndicator"));
        h.HairSelectionButton_Func(2);
        Assert.True(canvas.enabled && h.HairColorBool && h.HairLoadingBar!.activeSelf && h.Blocking!.activeSelf);
        Assert.False(h.HairBarsScroller!.activeSelf);
        Assert.Equal(1, Frostelle_GameManager.Instance.HairColorNumber);
        // Switched off by hand so that a second arming would show; pressing colour 2 again must
        // leave the canvas off.
        canvas.enabled = false;
        h.HairSelectionButton_Func(2);
        Assert.False(canvas.enabled);
    }

    /// <summary>
    /// Band and headphones share the head, so showing one hides the other, but only the band
    /// buttons write HairBandNumber. Band 3 stores 2, and that 2 survives both headphones 2 and
    /// headphones 100, although the latter hides both objects. Later code can therefore not read
    /// the visible accessory from HairBandNumber alone.
    /// </summary>
    [Fact]
    public void NoneHidesTheBandOrPinAndHeadphonesLeaveTheStoredBand()
    {
        using var r = new FrostelleRun();
        var h = Stage(r);
        var gm = Frostelle_GameManager.Instance;
        h.HairBandButton_Func(3);
        Assert.Equal(2, gm.HairBandNumber);
        Assert.True(h.HairBand!.activeSelf);
        h.HairHeadPhoneButton_Func(2);
        Assert.True(h.HairHeadPhone!.activeSelf && !h.HairBand.activeSelf);
        Assert.Equal(2, gm.HairBandNumber);
        h.HairHeadPhoneButton_Func(100);
        Assert.False(h.HairHeadPhone.activeSelf || h.HairBand.activeSelf);
        Assert.Equal(2, gm.HairBandNumber);
        // The none button stores 100 itself, not 99: the step from button number to index is
        // skipped for it, and the pins follow the same rule.
        h.HairBandButton_Func(100);
        Assert.Equal(100, gm.HairBandNumber);
        h.HairPinsButton_Func(4);
        Assert.Equal(3, gm.HairPinNumber);
        h.HairPinsButton_Func(100);
        Assert.Equal(100, gm.HairPinNumber);
        Assert.False(h.HairPin!.activeSelf);
    }

    /// <summary>
    /// The two rows sit on either side of the group boundary: band 15 is the last of the first
    /// group and band 16 the first of the second. The group name and "Completed" must stand in the
    /// same event line.
    /// </summary>
    [Theory]
    [InlineData(15, "Accessories_1")]
    [InlineData(16, "Accessories_2")]
    public void BandsFromSixteenReportTheSecondAccessoryGroup(int n, string group)
    {
        using var r = new FrostelleRun();
        var h = Stage(r);
        h.HairBandButton_Func(n);
        var lines = Glamourette.Platform.PlatformServices.Current.Events.Events.Select(e => e.Line).ToList();
        Assert.Contains(lines, l => l.Contains("Hairs_Band_" + n, StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains(group, StringComparison.Ordinal) && l.Contains("Completed", StringComparison.Ordinal));
    }

    [Fact]
    public void EachStepFlagComesFromItsOwnChoiceAndTheTabsAloneShowNoNextButton()
    {
        using var r = new FrostelleRun();
        var h = Stage(r);
        foreach (var tab in new[] { "HAB_B_1_Btn", "HAB_B_2_Btn" })
        {
            h.Pressed = Pic(tab).sceneObject;
            h.HairAccessoriesSelectionButton_Func(tab == "HAB_B_1_Btn" ? 1 : 3);
        }
        // Opening the band and pin tabs is not a choice, so neither step flag may be set yet.
        Assert.False(h.HairBandBool || h.HairPinBool);
        // Headphones count as the band step: they set HairBandBool although no band was chosen.
        h.HairHeadPhoneButton_Func(1);
        Assert.True(h.HairBandBool);
        Assert.False(h.HairColorBool);
        h.HairPinsButton_Func(2);
        // Band and pin steps are done but no colour was picked, so Next stays hidden; once colour
        // 1 is pressed, NextButton_Activate may show it.
        Assert.False(h.NextButton!.activeSelf);
        h.HairSelectionButton_Func(1);
        h.NextButton_Activate();
        Assert.True(h.NextButton.activeSelf);
    }

    [Fact]
    public void TheGuidedPlayChainsColourBandAndPinToTheMap()
    {
        using var r = new FrostelleRun();
        var h = Stage(r, firstTime: 0);
        // The guided play lifts its cover within 0.3 seconds, where a later visit keeps it for
        // about four.
        r.Host.Advance(0.3);
        Assert.False(h.Loading!.activeSelf);
        int closes = 0;
        // Counts clicks on the close button, to show that SetHairFalse_False fires its click
        // exactly once as well as showing it.
        Ui.OnClick(h.HairBarCloseButton!.transform, () => closes++);
        h.SetHairFalse_False();
        Assert.Equal(1, closes);
        Assert.True(h.HairBarCloseButton.activeSelf);
        Assert.True(h.HairAccessoriesSelectionBars_Array[0]!.activeSelf);
        h.HairBandButton_Func(1);
        Assert.True(h.HairBand_TickButton!.activeSelf);
        // Each tick moves the guide on: the band tick swaps bar 0 for bar 2, skipping the
        // headphone bar at index 1, and the pin tick stores the first-time switch as 1 and leaves
        // for the map.
        h.HairBand_TickButton_Func();
        Assert.True(h.HairAccessoriesSelectionBars_Array[2]!.activeSelf);
        Assert.False(h.HairAccessoriesSelectionBars_Array[0]!.activeSelf);
        h.HairPinsButton_Func(1);
        h.HairPin_TickButton_Func();
        Assert.Equal(1, Prefs.GetInt("Frostelle_FirstTime_Playing"));
        r.Host.Advance(0.5);
        Assert.Equal(FrostelleScenes.Map, r.Scene);
    }

    [Fact]
    public void ALaterVisitKeepsItsCoverFourSecondsAndAsksForTheInterstitial()
    {
        using var r = new FrostelleRun();
        var h = Stage(r);
        // The checks at 3.8 and 4.1 seconds bracket the four-second cover.
        r.Host.Advance(3.8);
        Assert.True(h.Loading!.activeSelf);
        r.Host.Advance(0.3);
        Assert.False(h.Loading.activeSelf);
        // Emptied first, so that "InGame" can only come from the call that follows.
        GameManager_Gen.Instance!.InterStatialStr = "";
        h.ShowVideoAdOnTimer();
        Assert.Equal("InGame", GameManager_Gen.Instance.InterStatialStr);
        // Outside the guided play the same two ticks must not leave the hair scene.
        h.HairBand_TickButton_Func();
        h.HairPin_TickButton_Func();
        r.Host.Advance(0.5);
        Assert.Equal(FrostelleScenes.HairScene, r.Scene);
    }

    [Fact]
    public void TheFaceShowsTheStoredLookAndSkipsNumbersPastItsTables()
    {
        using var r = new FrostelleRun();
        var gm = Frostelle_GameManager.Instance;
        var h = Stage(r);
        Assert.False(h.Blush!.activeSelf || h.GlitterLips!.activeSelf);
        Assert.Same(h.EyeLashesOpenItems_Array[7]!.sprite, h.EyeLashesOpen!.GetComponent<Image>()!.sprite);
        Assert.Same(h.EyeBrowsItems_Array[0]!.sprite, h.EyeBrows!.GetComponent<Image>()!.sprite);
        gm.BlushNumer = 1;
        gm.LenseNumber = 1;
        // The glitter table has one entry, so only index 0 fits; 5 must leave the lips hidden and
        // write a log line instead of throwing.
        gm.GlitterLipNumber = 5;
        h.Checking_Frostelle_GameManagers();
        Assert.True(h.Blush.activeSelf);
        Assert.Same(h.BlushItems_Array[1]!.sprite, h.Blush.GetComponent<Image>()!.sprite);
        Assert.Same(h.EyeBallItems_Array[1]!.sprite, h.EyeBall!.GetComponent<Image>()!.sprite);
        Assert.False(h.GlitterLips.activeSelf);
        Assert.True(r.Logged("glitter lips 5 is not in its table of 1"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheColourHintShowsUntilAColourWasEverPicked(int picked, bool shown)
    {
        using var r = new FrostelleRun();
        // Stored before Stage because the hint is decided during start-up; 0 shows it and 1 keeps
        // it hidden.
        Prefs.SetInt("HairIndicator", picked);
        var h = Stage(r);
        Assert.Equal(shown, h.hairindicator!.activeSelf);
    }
}
