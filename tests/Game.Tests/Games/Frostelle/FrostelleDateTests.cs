/*
 * Checks the date scene by calling its controller and components directly, where playing it
 * through would be slow or could not reach the odd inputs. Every test starts with Open, which
 * loads the scene straight after the splash and hands back the controller's static instance.
 * Numbers passed to the controller count from 1, while its arrays and the story's stored picks
 * count from 0. Contact tests build their own colliders and step the host so that the touch is
 * reported.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The date's controller, drags and contacts: the re-applied look, the bars, the flags, the table items, the glass, the plain drag and the cracks.</summary>
public sealed class FrostelleDateTests
{
    /// <summary>
    /// The story callback runs between the splash and the opening of the scene, so its numbers are
    /// in place when the date applies her look. Without a callback the story keeps what the run
    /// started with.
    /// </summary>
    private static Frostelle_RestaurentDate Open(FrostelleRun r, Action<Frostelle_GameManager>? story = null)
    {
        r.EnterSplash();
        story?.Invoke(Frostelle_GameManager.Instance);
        r.Open(FrostelleScenes.Date);
        r.Host.Advance(0.8);
        return Frostelle_RestaurentDate.instance!;
    }

    private static Sprite? Picture(SceneObject o) => o.GetComponent<SpriteRenderer>()!.sprite;

    [Fact]
    public void AStoryWithNoChoicesShowsHerOwnFaceAndNoClothesAndAFrockReplacesShirtAndSkirt()
    {
        using (var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1)))
        {
            // 100 is the story's number for nothing chosen, so this story has no pick for any of
            // the layers listed.
            var d = Open(r, g =>
            {
                (g.Bootnumber, g.SocksNumber, g.BagNumber, g.HatNumber, g.BlushNumer, g.EyeShadeOpenNumber, g.EyeLinerCloseNumber) = (100, 100, 100, 100, 100, 100, 100);
                (g.FrokNumber, g.ShirtNumber, g.SkirtNumber, g.EyeBrowNumber, g.LenseNumber, g.EyeLashOpenNumber) = (100, 100, 100, 100, 100, 100);
                (g.FaceJemNumber, g.GlitterLipNumber, g.ShineLipNumber, g.HairBandNumber, g.HairPinNumber) = (100, 100, 100, 100, 100);
            });
            Assert.All(new[] { d.Boot, d.Sock, d.Bag, d.Hat, d.Blush, d.EyeShadeOpen, d.EyeLineOpen, d.FaceGems, d.GlitterLips, d.ShineLips, d.Shirt, d.Skirt, d.Frok },
                o => Assert.False(o!.activeSelf, o.name));
            // A face cannot go without these parts, so 100 falls back to a picture instead of
            // hiding the layer: index 0 for brows and eyeballs, NaturalLashes for the lashes.
            Assert.Same(d.EyeBrowsItems_Array[0]!.sprite, Picture(d.EyeBrows!));
            Assert.Same(d.EyeBallItems_Array[0]!.sprite, Picture(d.EyeBall!));
            Assert.Same(d.EyeLashesOpenItems_Array[FrostelleLook.NaturalLashes]!.sprite, Picture(d.EyeLashesOpen!));
        }
        using (var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1)))
        {
            // the boutique's frock replaces the shirt and the skirt
            var d = Open(r, g => (g.FrokNumber, g.ShirtNumber, g.SkirtNumber) = (2, 100, 100));
            Assert.True(d.Frok!.activeSelf);
            // The stored number is the array index itself, so 2 shows the third frock.
            Assert.Same(d.Froks_Array[2]!.sprite, Picture(d.Frok));
            Assert.False(d.Shirt!.activeSelf || d.Skirt!.activeSelf);
        }
    }

    [Fact]
    public void AStoredNumberTheDatesTablesDoNotHoldLeavesThatLayerAsAuthoredAndSaysSo()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        // One number lies past the end of its table and the other below its start. Neither is 100,
        // so they must be reported rather than taken as no choice.
        var d = Open(r, g => (g.BlushNumer, g.HatNumber) = (40, -3));
        Assert.True(r.Logged("Frostelle date: blush 40 is not in its table"));
        Assert.True(r.Logged("Frostelle date: hat -3 is not in its table"));
    }

    // bar -> which bar is open
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, -1)]
    public void ABarNumberOpensItsBarAndOnlyTheFirstTwoGrowAndSlide(int n, int open)
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        var d = Open(r);
        d.tap_to_continue();
        d.RestaurentDate_Bar_Func(n);
        // Bar n sits at index n - 1: 3 opens index 2. For 0 and 4 the expected index is -1, which
        // no i equals, so all the bars must be closed.
        for (int i = 0; i < d.RestaurentDate_Bars.Length; i++) Assert.Equal(i == open, d.RestaurentDate_Bars[i]!.activeSelf);
        if (open >= 0)
        {
            Assert.Same(d.RestaurentDate_Bars[open], d.CurrentScroller);
            // Asked with no frame in between, so a tween the call has just started is still
            // running. Indexes 0 and 1 must have one, and index 2 must not.
            Assert.Equal(open < 2, Tweens.IsTweening(d.RestaurentDate_Bars[open]!.transform));
        }
    }

    /// <summary>
    /// The rows cover a changed order, a repeat and a stray number. With 2, 2, 3, 1 the set of
    /// finished parts grows 1, 1, 2, 3, so the button shows after the fourth call and not the
    /// third. With 1, 3, 9, 2 the 9 adds nothing and the button waits for the 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 2 })]
    [InlineData(new[] { 2, 2, 3, 1 })]
    [InlineData(new[] { 1, 3, 9, 2 })]
    public void TheNextButtonWaitsForTheMealTheDrinksAndTheFlowers(int[] order)
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        var d = Open(r);
        var done = new HashSet<int>();
        foreach (int k in order)
        {
            d.MakinBooltrue(k);
            if (k is >= 1 and <= 3) done.Add(k);
            Assert.Equal(done.Count == 3, d.NextButton!.activeSelf);
        }
    }

    [Fact]
    public void TableItemsAreNumberedCopiesDrawnAboveTheLastAndStayWhereTheyAreDropped()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        var d = Open(r);
        // The order of the hidden model is the base: the first copy is drawn at base + 1 and the
        // second at base + 2, so a newer item covers an older one.
        int order = d.OriginalItem!.GetComponent<SpriteRenderer>()!.sortingOrder;
        d.TableItemsButton_Func(3);
        d.TableItemsButton_Func(1);
        var first = SceneObject.Find("OriginalItem1")!;
        var second = SceneObject.Find("OriginalItem2")!;
        // The copy's name counts the copies made, not the item picked: items 3 and 1 became
        // OriginalItem1 and OriginalItem2, so the second shows the picture at index 0.
        Assert.Same(d.TableItems_Array[0]!.GetComponent<SpriteRenderer>()!.sprite, Picture(second));
        Assert.Equal((order + 1, order + 2), (first.GetComponent<SpriteRenderer>()!.sortingOrder, second.GetComponent<SpriteRenderer>()!.sortingOrder));
        Assert.Equal(new Vector3(0f, -0.85f, 0f), second.transform.position);
        Assert.NotNull(second.GetComponent<Frostelle_Drag_RestaurentDate>());
        // a normal tap: the line is kept, at warning level, never as an error
        var lines = r.Host.Logs.Entries.Where(e => e.Message == "TableItemsButton_Func").ToList();
        Assert.Equal(2, lines.Count);
        Assert.All(lines, e => Assert.Equal(LogLevel.Warning, e.Level));
        // Called after the log lines were collected, so it does not disturb the count of two. A
        // number outside the table must leave no third copy behind.
        d.TableItemsButton_Func(7);
        Assert.Null(SceneObject.Find("OriginalItem3"));
    }

    [Fact]
    public void TheGlassTouchingAnythingButAMouthIsNeitherMovedNorDrunk()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        var d = Open(r);
        d.tap_to_continue();
        var glass = d.juiceButtonButton!;
        d.RestaurentDate_Bar_Func(2);
        // Pressing and releasing the drink serves it, which fills the glass and gives it its drag;
        // otherwise the checks below would pass with nothing to drink.
        var drink = SceneObject.Find("InnerItem4")!.GetComponent<Frostelle_DragDistance_Frostelle_RestaurentDate>()!;
        ((IColliderPointerHandler)drink).OnPointerPressed();
        ((IColliderPointerHandler)drink).OnPointerReleased();
        // Placed right on the glass as a trigger, so the two overlap from the start, and the steps
        // that follow give the contact time to be reported.
        var other = new SceneObject("Candle");
        other.transform.position = glass.transform.position;
        other.AddComponent<BoxCollider>().isTrigger = true;
        for (int i = 0; i < 3; i++) r.Host.Step();
        Assert.Equal(FrostelleDateScene.TableGlass, glass.transform.position);
        Assert.NotNull(glass.GetComponent<Frostelle_Drag_RestaurentDate>());
        Assert.DoesNotContain(Glamourette.Platform.PlatformServices.Current.Events.Events, e => e.Line.Contains("\"Drunk\"", StringComparison.Ordinal));
        Assert.False(d.BlockingCollider!.activeSelf);
    }

    [Fact]
    public void ThePlainDragIgnoresTheFingerUnderADialogueAndPutsWhatItMovesAtDepthZero()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        Open(r);
        var o = new SceneObject("Card");
        // The depth of 3 makes both halves visible: it must survive the ignored press and become 0
        // after the one that counts.
        o.transform.position = new Vector3(0.5f, 0.5f, 3f);
        var drag = o.AddComponent<Frostelle_Drag>();
        int downs = 0;
        drag.ActionDownEvent += () => downs++;
        r.Host.Step();
        // The flag is static, so it has to be lowered again before the second half, where the same
        // press and drag must work.
        Frostelle_AppConstants.IsDialogueOpened = true;
        ((IColliderPointerHandler)drag).OnPointerPressed();
        ((IColliderPointerHandler)drag).OnPointerDragged();
        Assert.Equal((0, new Vector3(0.5f, 0.5f, 3f)), (downs, o.transform.position));
        Frostelle_AppConstants.IsDialogueOpened = false;
        ((IColliderPointerHandler)drag).OnPointerPressed();
        ((IColliderPointerHandler)drag).OnPointerDragged();
        Assert.Equal(1, downs);
        Assert.Equal(0f, o.transform.position.z);
    }

    // touched -> particles played
    [Theory]
    [InlineData("crack2", new[] { 3, 4, 5 })]
    [InlineData("crack11", new[] { 19, 20 })]
    [InlineData("pebble", new int[0])]
    public void ACrackTouchedGoesAndBurstsItsParticles(string touched, int[] played)
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        Open(r);
        // All twenty systems exist before anything is touched, with k stored at index k - 1. Play
        // on awake is off, so one found playing was started by the contact.
        var systems = Enumerable.Range(1, 20).Select(k =>
        {
            var ps = new SceneObject("crackParticle" + k).AddComponent<ParticleSystem>();
            ps.playOnAwake = false;
            return ps;
        }).ToArray();
        var scraper = new SceneObject("Scraper");
        scraper.AddComponent<BoxCollider2D>().isTrigger = true;
        var body = scraper.AddComponent<Rigidbody2D>();
        // A kinematic body takes part in contacts but does not fall, so the scraper stays over the
        // crack, which is created at the same place.
        body.isKinematic = true;
        scraper.AddComponent<Frostelle_CollisionScript>();
        var crack = new SceneObject(touched);
        crack.AddComponent<BoxCollider2D>().isTrigger = true;
        for (int i = 0; i < 3; i++) r.Host.Step();
        // Holds for the pebble too: whatever is touched goes, even when its name starts no
        // particles.
        Assert.Null(SceneObject.Find(touched));
        for (int k = 1; k <= 20; k++) Assert.Equal(played.Contains(k), systems[k - 1].isPlaying);
        Assert.True(r.Logged("Trigger Scraper") && r.Logged("Trigger " + touched));
    }
}
