/*
 * Plays the nail bar's work with tools and small items on a hand built from plain objects. Build
 * opens the scene, clears it and wires a Frostelle_Manicura to five nails, a cutter, a filer and
 * their bars; one host step then runs its start. The cutting and filing tests move a tool onto a
 * nail with Touch and advance the clock through the work, while Item adds finger slots and one
 * draggable ring or gem for the snap tests. The controller and the drag components find parts by
 * child index, name and tag, so the order in which the helpers add children matters.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The nail bar's tools on a test stage: five cuts, five filings, the tool drag, the finger snaps of rings and gems.</summary>
public sealed class FrostelleNailToolTests
{
    /// <summary>
    /// Nails is the very array given to the controller, with nail k at index k - 1.
    /// </summary>
    private sealed record Stage(Frostelle_Manicura M, SceneObject[] Nails, SceneObject Cutter, SceneObject Filer);

    /// <summary>
    /// The position is set after the parent, so it counts from the parent.
    /// </summary>
    private static SceneObject Sprite(string name, Transform? parent, Vector3 at)
    {
        var o = new SceneObject(name);
        if (parent is not null) o.transform.SetParent(parent, false);
        o.transform.localPosition = at;
        o.AddComponent<SpriteRenderer>().sprite = Engine.Sprite.Create(new Texture2D(8, 8, name), 16f);
        return o;
    }

    /// <summary>
    /// The fill must be the second child, after the frame, because Fill below reads child 1. The
    /// bar starts hidden and empty, so a test can see it being shown and filled.
    /// </summary>
    private static SceneObject Bar(string name)
    {
        var bar = new SceneObject(name);
        new SceneObject("Frame").transform.SetParent(bar.transform, false);
        var fill = new SceneObject("Fill", ui: true);
        fill.transform.SetParent(bar.transform, false);
        fill.AddComponent<Image>().fillAmount = 0f;
        bar.SetActive(false);
        return bar;
    }

    /// <summary>
    /// The tool's own box is for picking it up and starts switched off; the smaller trigger box on
    /// the child is the part that meets the nails. By Unity's rules a trigger contact needs a
    /// rigidbody on one side, and this one is kinematic and without gravity, so it moves only with
    /// the tool.
    /// </summary>
    private static SceneObject Tool(string name, string tip)
    {
        var tool = Sprite(name, null, new Vector3(5f, -2f, 0f));
        var box = tool.AddComponent<BoxCollider>();
        box.size = new Vector3(0.6f, 0.6f, 1f);
        box.enabled = false;
        var t = new SceneObject(tip) { layer = 2 };
        t.transform.SetParent(tool.transform, false);
        var tipBox = t.AddComponent<BoxCollider>();
        tipBox.isTrigger = true;
        tipBox.size = new Vector3(0.2f, 0.2f, 1f);
        var body = t.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        t.AddComponent<Frostelle_NailCutterCollider>();
        return tool;
    }

    private static Stage Build(FrostelleRun r)
    {
        r.Open(FrostelleScenes.Manicura);
        r.ClearManicura();
        var m = new SceneObject("Controller").AddComponent<Frostelle_Manicura>();
        var hand = new SceneObject("Hand");
        var nails = new SceneObject[5];
        for (int i = 0; i < 5; i++)
        {
            // The nails stand one unit apart, from x = -2 to x = 2. With boxes 0.3 wide and a tip
            // 0.2 wide, a tool placed on one nail cannot touch the next.
            var nail = Sprite("Nail" + (i + 1), hand.transform, new Vector3(-2f + i, 1f, 0f));
            nail.tag = Frostelle_NailCutterCollider.NailTag;
            var box = nail.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(0.3f, 0.3f, 1f);
            // The boxes stay off until the cutter has landed, which the first test checks.
            box.enabled = false;
            // The cut picture is child 0 and begins fully transparent; a finished cut fades the
            // nail out and this child in.
            Sprite("Cut", nail.transform, Vector3.zero).GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
            Sprite("Tip", nail.transform, new Vector3(0f, 0.2f, 0f)).GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
            nails[i] = nail;
        }
        m.Original_Nail_Array = nails;
        // The field names can mislead: the pictures in NewNails_WithoutCut are the ones the nails
        // wear when filing begins, and those in NewNails_Cutted are what a nail gets once it has
        // been filed.
        m.NewNails_Cutted = [.. Enumerable.Range(1, 5).Select(i => Sprite("Filed" + i, null, Vector3.zero).GetComponent<SpriteRenderer>())];
        m.NewNails_WithoutCut = [.. Enumerable.Range(1, 5).Select(i => Sprite("Filing" + i, null, Vector3.zero).GetComponent<SpriteRenderer>())];
        m.NailCutter = Tool("NailCutter", "NailCutterCollider");
        m.NailFiller = Tool("NailFiller", "NailFillerCollider");
        m.NailCutterLoadingbar = Bar("NailCutterLoadingbar");
        m.NailFillerLoadingBar = Bar("NailFillerLoadingBar");
        m.NailCutterAnimation = new SceneObject("NailCutterAnimation");
        new SceneObject("Figure").transform.SetParent(m.NailCutterAnimation.transform, false);
        m.NailFillerAnimation = new SceneObject("NailFillerAnimation");
        m.Blocking = new SceneObject("Blocking");
        m.Blocking.SetActive(false);
        var scroller = new SceneObject("MainScroller");
        var inner = new SceneObject("Inner");
        inner.transform.SetParent(scroller.transform, false);
        new SceneObject("Row").transform.SetParent(inner.transform, false);
        scroller.SetActive(false);
        m.MainScroller = scroller;
        // This step runs the controller's start, which raises the cover and sets the counters that
        // the first test reads.
        r.Host.Step();
        return new Stage(m, nails, m.NailCutter, m.NailFiller);
    }

    private static float Fill(SceneObject bar) => bar.transform.GetChild(1).sceneObject.GetComponent<Image>()!.fillAmount;

    /// <summary>Puts the tool's tip on the nail and lets the physics steps find the lasting contact.</summary>
    private static void Touch(FrostelleRun r, SceneObject tool, SceneObject nail)
    {
        tool.transform.position = nail.transform.position;
        for (int i = 0; i < 5; i++) r.Host.Step();
    }

    /// <summary>
    /// Follows the whole course of the work: the cover, the cutter's landing, five cuts, the change
    /// of tool, five filings and the opening of the categories. The nails are taken out of order,
    /// because their number must not matter.
    /// </summary>
    [Fact]
    public void FiveCutsInAnyOrderThenFiveFilingsOpenTheCategories()
    {
        using var r = new FrostelleRun();
        var (m, nails, cutter, filer) = Build(r);
        var g = Frostelle_GameManager.Instance;
        Assert.Equal((0, 3, true), (g.NailCount, g.LastPlayedScene, g.Play_Manicura));
        Assert.Equal(1, Prefs.GetInt("Play_Manicura"));
        Assert.True(m.Blocking!.activeSelf);
        // the cover tap ends the cover once; the cutter jumps in 0.15 s later
        m.tap_to_continue();
        Assert.False(m.Blocking.activeSelf);
        // After 0.1 s the cutter must still be at its starting place. The second tap falls inside
        // that wait and must not begin a second entrance; 0.95 s after the first tap the cutter
        // has landed.
        r.Host.Advance(0.1);
        Assert.Equal(new Vector3(5f, -2f, 0f), cutter.transform.position);
        m.tap_to_continue();
        r.Host.Advance(0.85);
        Assert.True(Vector3.Distance(Frostelle_Manicura.ToolLanding, cutter.transform.position) < 1e-3f);
        Assert.NotNull(cutter.GetComponent<Frostelle_Drag_Manicura>());
        Assert.True(m.NailCutterLoadingbar!.activeSelf && nails.All(n => n.GetComponent<BoxCollider>()!.enabled));
        int done = 0;
        foreach (int k in new[] { 3, 1, 5, 2, 4 })
        {
            var nail = nails[k - 1];
            Touch(r, cutter, nail);
            // While a nail is being cut, the tool loses its drag component and shrinks to nothing,
            // so the player cannot move it, and the nail loses its tag, so it cannot be worked
            // twice.
            Assert.Null(cutter.GetComponent<Frostelle_Drag_Manicura>());
            Assert.Equal(Vector3.zero, cutter.transform.localScale);
            Assert.Equal("Untagged", nail.tag);
            r.Host.Advance(2.0);
            // The bar moves only late in a cut. During the third one it still shows 0.4 after 2 s
            // and shows 0.6 after 2.95 s.
            Assert.Equal(done * 0.2f, Fill(m.NailCutterLoadingbar), 3);
            r.Host.Advance(0.95);
            done++;
            Assert.Equal(done * 0.2f, Fill(m.NailCutterLoadingbar), 3);
            Assert.Equal(0f, nail.GetComponent<SpriteRenderer>()!.color.a);
            Assert.Equal(1f, nail.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.color.a);
            // After each of the first four cuts the cutter comes back to its rest point and can be
            // dragged again. The fifth has no such return, because the filer takes over.
            if (done < 5)
            {
                Assert.True(Vector3.Distance(Frostelle_NailCutterCollider.BackTo, cutter.transform.position) < 1e-3f);
                Assert.NotNull(cutter.GetComponent<Frostelle_Drag_Manicura>());
            }
        }
        // The fifth cut sets the count back to 0 so that the filings can be counted from the
        // start. The nails also get their tag back, since the filer would pass over an untagged
        // nail.
        Assert.Equal(0, g.NailCount);
        Assert.False(m.NailCutterLoadingbar.activeSelf);
        r.Host.Advance(0.8);
        Assert.True(Vector3.Distance(Frostelle_Manicura.ToolLanding, filer.transform.position) < 1e-3f);
        Assert.All(nails, n => Assert.Equal(Frostelle_NailCutterCollider.NailTag, n.tag));
        Assert.Same(m.NewNails_WithoutCut[2]!.sprite, nails[2].GetComponent<SpriteRenderer>()!.sprite);
        foreach (int k in new[] { 5, 4, 3, 2, 1 })
        {
            Touch(r, filer, nails[k - 1]);
            r.Host.Advance(1.9);
            // The filed picture is not yet there after 1.9 s and is there after 2.95 s, so it
            // arrives near the end of the filing, as the bar does in a cut.
            Assert.NotSame(m.NewNails_Cutted[k - 1]!.sprite, nails[k - 1].GetComponent<SpriteRenderer>()!.sprite);
            r.Host.Advance(1.05);
            Assert.Same(m.NewNails_Cutted[k - 1]!.sprite, nails[k - 1].GetComponent<SpriteRenderer>()!.sprite);
        }
        Assert.Equal(1f, Fill(m.NailFillerLoadingBar!), 3);
        Assert.True(m.MainScroller!.activeSelf);
        // Unlike the cuts, the filings leave the count at 5.
        Assert.Equal(5, g.NailCount);
    }

    [Fact]
    public void AWorkedOrUntaggedNailIsLeftAloneAndALetGoToolGoesBackToWhereItsDragBegan()
    {
        using var r = new FrostelleRun();
        var (m, nails, cutter, _) = Build(r);
        m.tap_to_continue();
        r.Host.Advance(1);
        nails[0].tag = "Untagged";
        // The box is switched on by hand, so the missing tag is the only thing that can keep the
        // cutter from starting work. The tool still having its drag component shows that nothing
        // began.
        nails[0].GetComponent<BoxCollider>()!.enabled = true;
        Touch(r, cutter, nails[0]);
        Assert.NotNull(cutter.GetComponent<Frostelle_Drag_Manicura>());
        // a drag let go away from the nails returns to the landing, then after a cut to the rest point
        var drag = cutter.GetComponent<Frostelle_Drag_Manicura>()!;
        // The tool is moved away before the press, yet it goes back to the landing: the point of
        // return is where the drag component began, not where the finger went down. The cut
        // removes that component and a new one begins at the rest point, so the second release
        // leads there.
        cutter.transform.position = new Vector3(-2f, -4f, 0f);
        ((IColliderPointerHandler)drag).OnPointerPressed();
        ((IColliderPointerHandler)drag).OnPointerReleased();
        Assert.True(Vector3.Distance(Frostelle_Manicura.ToolLanding, cutter.transform.position) < 1e-3f);
        Touch(r, cutter, nails[1]);
        r.Host.Advance(3);
        var again = cutter.GetComponent<Frostelle_Drag_Manicura>()!;
        cutter.transform.position = new Vector3(-2f, -4f, 0f);
        ((IColliderPointerHandler)again).OnPointerPressed();
        ((IColliderPointerHandler)again).OnPointerReleased();
        Assert.True(Vector3.Distance(Frostelle_NailCutterCollider.BackTo, cutter.transform.position) < 1e-3f);
        // Only the tagged nail has been counted.
        Assert.Equal(1, Frostelle_GameManager.Instance.NailCount);
    }

    /// <summary>
    /// The numbers 1 to 5 are tried in order and the first one found anywhere in the name wins, not
    /// the leftmost digit: "Nail51" gives 1 although the 5 stands first. A name without any of them
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("Nail3", 3)]
    [InlineData("Nail51", 1)]
    [InlineData("Nail5 of 1", 1)]
    [InlineData("Thumb", 0)]
    public void ANailsNumberIsTheFirstOfOneToFiveInItsName(string name, int n) => Assert.Equal(n, Frostelle_NailCutterCollider.NailNumber(name));

    [Fact]
    public void AHeldToolRidesTwoHundredPixelsAboveTheFinger()
    {
        using var r = new FrostelleRun();
        var (m, _, cutter, _) = Build(r);
        m.tap_to_continue();
        r.Host.Advance(1);
        var at = Camera.main!.WorldToScreenPoint(cutter.transform.position);
        r.Host.PressAt(new Vector2(at.x, at.y));
        // The finger moves only sideways, so the height of the tool on the screen differs from the
        // finger's by the lift alone. While held, the tool is also drawn at order 100.
        r.Host.MoveHeld(new Vector2(at.x + 100, at.y), 0.2);
        var now = Camera.main.WorldToScreenPoint(cutter.transform.position);
        Assert.Equal(at.y + Frostelle_Drag_Manicura.ToolLift, now.y, 0);
        Assert.Equal(100, cutter.GetComponent<SpriteRenderer>()!.sortingOrder);
        r.Host.Release();
        r.Host.Step();
        Assert.True(Vector3.Distance(Frostelle_Manicura.ToolLanding, cutter.transform.position) < 1e-3f);
    }

    /// <summary>
    /// Builds five slots with x from -1 to 3, their lights and one item of the drag type asked for.
    /// In each slot the placed picture is child 0 and transparent, and the sparkle is child 1 and
    /// hidden; the ring test reads both by index. The item's scale is set before the drag component
    /// is added, because the growth while held is worked out from the scale it starts with.
    /// </summary>
    private static T Item<T>(FrostelleRun r, string slots, string lights, float scale) where T : FrostelleFingerDrag, new()
    {
        for (int i = 1; i <= 5; i++)
        {
            var slot = Sprite(slots + i + "a", null, new Vector3(-2f + i, 0f, 0f));
            Sprite("Placed", slot.transform, Vector3.zero).GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
            var spark = new SceneObject("Sparkle");
            spark.transform.SetParent(slot.transform, false);
            spark.SetActive(false);
            Sprite(lights + i, null, Vector3.zero);
        }
        var holder = new SceneObject("ItemHolder", ui: true);
        holder.AddComponent<Image>();
        var item = Sprite("Item", holder.transform, new Vector3(0f, -3f, 0f));
        item.transform.localScale = new Vector3(scale, scale, 1f);
        var drag = item.AddComponent<T>();
        r.Host.Step();
        return drag;
    }

    // offset from the slot on each axis -> snapped
    [Theory]
    [InlineData(0.39f, 0.39f, true)]
    [InlineData(0.4f, 0f, false)]
    [InlineData(0f, -0.4f, false)]
    [InlineData(-0.39f, 0.2f, true)]
    public void ARingSnapsOnlyStrictlyInsideItsFingersSquare(float dx, float dy, bool snapped)
    {
        using var r = new FrostelleRun();
        Build(r);
        var ring = Item<Frostelle_DragDistance_NailRings>(r, "Rings", "Hand", 1f);
        var slot = SceneObject.Find("Rings3a")!;
        ring.transform.position = slot.transform.position + new Vector3(dx, dy, 0f);
        ring.place_sprites("Item", "Rings3a");
        Assert.Equal(snapped, slot.transform.GetChild(1).sceneObject.activeSelf);
        Assert.Equal(snapped ? 1f : 0f, slot.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.color.a);
    }

    // start scale -> growth while held
    [Theory]
    [InlineData(19f, 0)]
    [InlineData(20f, 1)]
    [InlineData(45f, 2)]
    public void AHeldGemGrowsByItsStartScaleOverTwentyAndComesBackOnRelease(float scale, int growth)
    {
        using var r = new FrostelleRun();
        var (m, _, _, _) = Build(r);
        var gem = Item<Frostelle_DragDistance_NailsGems>(r, "Gems", "HandGems", scale);
        var start = gem.transform.localPosition;
        ((IColliderPointerHandler)gem).OnPointerPressed();
        Assert.Equal(scale + growth, gem.transform.localScale.x);
        // While the gem is held, the finger slots show faintly as targets and the picture of its
        // holder is hidden.
        Assert.Equal(0.4f, SceneObject.Find("Gems2a")!.GetComponent<SpriteRenderer>()!.color.a, 3);
        Assert.Equal(3, m.DressUpBar_Number);
        Assert.False(gem.transform.parent!.sceneObject.GetComponent<Image>()!.enabled);
        ((IColliderPointerHandler)gem).OnPointerReleased();
        // Let go without being moved to a slot, the gem returns to its first scale and place, and
        // the lights on the hand are fully transparent.
        Assert.Equal(scale, gem.transform.localScale.x);
        Assert.Equal(start, gem.transform.localPosition);
        Assert.Equal(0f, SceneObject.Find("HandGems2")!.GetComponent<SpriteRenderer>()!.color.a);
    }
}
