/*
 * Checks the nail game's tool buttons by building just the objects each press touches and calling
 * the handlers directly. Button makes the common button with its padlock; Colour and Sticker add
 * what their kind needs, while ColourRig and StickerRig build the brush, engine and nail trees the
 * presses act on. Handlers reach several of these by child index, so the order in which children
 * are added matters. The current engine and colour, the selected sticker and the list of sticker
 * frames are static, and the tests read them to see the effect of a press.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

/// <summary>The tool-bar buttons on small authored fixtures: locks, colours and glitters, stickers, bars and paint layers.</summary>
public sealed class ToolButtonTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public ToolButtonTests()
    {
        run.Open(HubHost.BareScene);
        Camera.main!.orthographicSize = ManicuraScenes.CameraSize;
        // Made after the bare scene is open. The locked-item test later reads the requested reward
        // placement from this manager.
        new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
    }

    public void Dispose() => run.Dispose();

    /// <summary>A row of buttons; each has a padlock as its first child.</summary>
    private static Manicura_UiButtonClicks Button(Transform row, string name, bool locked = false, string path = "Manicura/Test/")
    {
        // The object's name is part of the data: the path followed by the name is the preference
        // key that opens the item, as in Manicura/Test/gold.
        var obj = new SceneObject(name);
        obj.transform.SetParent(row, false);
        obj.AddComponent<Image>();
        obj.AddComponent<Button>();
        obj.AddComponent<AudioSource>();
        // The padlock has to be the first child, since Padlock and the button tests find it at
        // index 0.
        new SceneObject("Lock").transform.SetParent(obj.transform, false);
        var b = obj.AddComponent<Manicura_UiButtonClicks>();
        b.path = path;
        b.PathAllow = true;
        b.isLock = locked;
        // Only a locked button gets the component that handles a watched video, which the reward
        // test calls.
        if (locked) obj.AddComponent<Manicura_RewardedVideoAdCaller>();
        return b;
    }

    private static SceneObject Padlock(Manicura_UiButtonClicks b) => b.transform.GetChild(0).sceneObject;

    [Theory]
    // freeHand, locked, key → padlock shows, still locked
    [InlineData(0, false, 0, false, false)]
    [InlineData(0, true, 0, true, true)]
    [InlineData(0, true, 1, false, false)]
    [InlineData(1, true, 0, false, false)]
    public void AtStartTheLockFollowsTheFreeHandFlagAndTheItemKey(int freeHand, bool locked, int key, bool padlock, bool stillLocked)
    {
        // Both preferences are written before the first frame, because the button settles its lock
        // when it starts. A key of 1 opens a locked item, and so does the free-hand flag with no
        // key at all.
        Prefs.SetInt("freeHand", freeHand);
        Prefs.SetInt("Manicura/Test/gold", key);
        var b = Button(new SceneObject("Row").transform, "gold", locked);
        run.Host.Step();
        Assert.Equal((padlock, stillLocked), (Padlock(b).activeSelf, b.isLock));
    }

    /// <summary>A brush with a mirrored child and a splash particle, an engine holder (holder → nail → engine with its brush).</summary>
    private (SceneObject Brush, SceneObject Holder, Manicura_ColorAppear Engine, SceneObject Preview) ColourRig()
    {
        var brush = new SceneObject("ColorBrush");
        brush.AddComponent<SpriteRenderer>();
        // The mirror is added before the splash, which makes the splash child 1. The splash test
        // looks it up by that index.
        new SceneObject("Mirror").AddComponent<SpriteRenderer>().transform.SetParent(brush.transform, false);
        var splash = new SceneObject("Splash");
        splash.transform.SetParent(brush.transform, false);
        splash.AddComponent<ParticleSystem>().playOnAwake = false;
        brush.SetActive(false);
        var holder = new SceneObject("Holder");
        var nail = new SceneObject("Nail");
        nail.transform.SetParent(holder.transform, false);
        var layer = new SceneObject("Layer");
        layer.transform.SetParent(nail.transform, false);
        // The layer is inactive while the engine is wired and disabled, so activation does not
        // start painting. A colour choice has to enable the engine, which is what the tests look
        // for.
        layer.SetActive(false);
        var engine = layer.AddComponent<Manicura_ColorAppear>();
        engine.burshDrag = brush;
        engine.isFreeScene = true;
        layer.AddComponent<SpriteRenderer>().enabled = false;
        engine.enabled = false;
        layer.SetActive(true);
        // The static current engine is set by hand here, because the engine is disabled and the
        // tests need the presses to act on this one.
        Manicura_ColorAppear.ca = engine;
        var preview = new SceneObject("FreeBrush");
        preview.AddComponent<SpriteRenderer>();
        // The preview starts hidden so that a choice which shows it can be told from one that does
        // not.
        preview.SetActive(false);
        return (brush, holder, engine, preview);
    }

    private Manicura_UiButtonClicks Colour(Transform row, string name, string kind, Color c, SceneObject brush, SceneObject holder, SceneObject preview, bool locked = false)
    {
        // Pictures are registered under the button's name in three folders: plain brush, glitter
        // brush and glitter patch. Each colour name used in a test therefore resolves without real
        // art.
        Runtime.Current.Resources.Register(NailToolButton<Manicura_UiButtonClicks>.SimpleBrushPath + name, () => Sprite.Create(new Texture2D(4, 4)));
        Runtime.Current.Resources.Register(NailToolButton<Manicura_UiButtonClicks>.GlitterBrushPath + name, () => Sprite.Create(new Texture2D(4, 4)));
        Runtime.Current.Resources.Register(NailToolButton<Manicura_UiButtonClicks>.GlitterPatchPath + name, () => Sprite.Create(new Texture2D(8, 8), 1f));
        var b = Button(row, name, locked);
        b.path1 = kind;
        b.c = c;
        // The general-purpose fields take a meaning from the kind of button. Here they hold the
        // brush, the engine's holder and the preview picture; for stickers, ExternalSound really
        // is a sound object.
        b.commonObject = brush;
        b.AppearScript = holder;
        b.ExternalSound = preview;
        return b;
    }

    [Fact]
    public void ColoursAndGlittersPaintTheEngineAndOnlyTheFirstChoiceOfARunShowsTheBrushPicture()
    {
        var (brush, holder, engine, preview) = ColourRig();
        var row = new SceneObject("Colors").transform;
        var red = Colour(row, "red", "simple", Color.red, brush, holder, preview);
        var gold = Colour(row, "gold", "glitter", new Color(1, 0.8f, 0, 1), brush, holder, preview);
        // One frame lets both buttons start before the first press.
        run.Host.Step();

        red.ColorSelection();
        Assert.Equal(Color.red, Manicura_ColorAppear.C);
        Assert.True(engine.enabled && brush.activeSelf && preview.activeSelf);
        Assert.Same(Resources.Load<Sprite>(NailToolButton<Manicura_UiButtonClicks>.SimpleBrushPath + "red"), brush.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Same(brush.GetComponent<SpriteRenderer>()!.sprite, preview.GetComponent<SpriteRenderer>()!.sprite);
        // the choice is marked: its own button cannot be pressed again, the others can
        Assert.Equal((false, true), (red.GetComponent<Button>()!.interactable, gold.GetComponent<Button>()!.interactable));

        // The preview is hidden by hand, so it would reappear if the second choice also counted as
        // the first of the run.
        preview.SetActive(false);
        gold.ColorSelection();
        Assert.False(preview.activeSelf);
        // A glitter switches the engine's source texture to the patch and leaves the shared colour
        // alone, which is why red is still expected.
        Assert.True(engine.isGlitter);
        Assert.Same(engine.glitter, engine.originalSpriteTexture);
        Assert.Equal(Color.red, Manicura_ColorAppear.C);

        // the free-hand card clears the mark: the next choice shows the picture again
        new SceneObject("Card").AddComponent<Manicura_Play>().FreeHandEnterance(6);
        red.ColorSelection();
        Assert.True(preview.activeSelf);
        Assert.False(engine.isGlitter);
    }

    [Fact]
    public void TheFreeStyleEventGoesOnlyWhileTheBrushIsHidden()
    {
        var events = new SceneObject("GameEvents").AddComponent<Manicura_GameEvents>();
        var (brush, holder, _, preview) = ColourRig();
        var row = new SceneObject("Colors").transform;
        var red = Colour(row, "red", "simple", Color.red, brush, holder, preview);
        var gold = Colour(row, "gold", "glitter", Color.yellow, brush, holder, preview);
        run.Host.Step();

        // The brush is hidden at first, so red sends its event and shows the brush. Gold then
        // sends nothing until the brush is hidden again, which makes two events for three presses.
        red.ColorSelection();
        gold.ColorSelection();
        brush.SetActive(false);
        gold.ColorSelection();
        // Other design events are filtered out, so only those of the brush choice are counted.
        var sent = ManicuraRun.Design().Where(e => e.StartsWith("freestyle", StringComparison.Ordinal) || e.StartsWith("ClrBrush", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, sent.Count);
        Assert.EndsWith("ClrBrushpaintst", sent[0]);
        Assert.EndsWith("ClrBrushglittertst", sent[1]);
        Assert.True(Alive(events));
    }

    private static bool Alive(EngineObject? o) => EngineObject.Alive(o);

    [Theory]
    // locked with its key already open: no splash; without a lock: the splash first
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheSplashPlaysOnlyForAnItemWithoutALock(bool locked, bool splash)
    {
        var (brush, holder, _, preview) = ColourRig();
        var red = Colour(new SceneObject("Colors").transform, "red", "simple", Color.red, brush, holder, preview, locked);
        // The key is set in both rows, so the lock flag is the only difference between them.
        Prefs.SetInt("Manicura/Test/red", 1);
        run.Host.Step();
        // Start-up clears the lock when the key is already 1, so the flag is set again to reach a
        // press on a locked item whose key is open.
        red.isLock = locked;
        red.ColorSelection();
        Assert.Equal(splash, brush.transform.GetChild(1).sceneObject.GetComponent<ParticleSystem>()!.isPlaying);
        Assert.Equal(Color.red, Manicura_ColorAppear.C);
    }

    [Theory]
    [InlineData("simple", "ColorSelection_reward")]
    [InlineData("texture", "TextureSelect_reward")]
    [InlineData("sticker", "Diamondsticker_reward")]
    public void ALockedItemAsksForItsVideoAndIsAppliedOnceTheRewardPressesItAgain(string kind, string placement)
    {
        var (brush, holder, _, preview) = ColourRig();
        var item = Colour(new SceneObject("Row").transform, "holo", "simple", Color.blue, brush, holder, preview, locked: true);
        var applied = new List<string>();
        // The kind picks which handler is tested. All three use the same locked button, whose own
        // kind stays simple.
        Action press = kind switch
        {
            "simple" => item.ColorSelection,
            "texture" => item.TextureSelect,
            _ => item.DiamondSticker,
        };
        // The handler is also a click listener, because the reward presses the button rather than
        // calling the handler that asked for the video.
        item.GetComponent<Button>()!.onClick.AddListener(press);
        new SceneObject("Panels").AddComponent<StaticRef>();
        new SceneObject("Boot").AddComponent<Manicura_InilizationRewardedVideo>();
        run.Host.Step();

        press();
        Assert.Equal(placement, Manicura_GameManager.Instance!.rewardPlacement);
        // The item's path and name are left in statics while the video is pending. Together they
        // form the key that is 1 once the video has been watched.
        Assert.Equal(("Manicura/Test/", "holo"), (Manicura_AppController.myPath, Manicura_AppController.myName));
        Assert.NotEqual(Color.blue, Manicura_ColorAppear.C);
        Assert.True(Padlock(item).activeSelf);
        Assert.True(run.Logged("internetReachability"));
        // No interstitial may be scheduled while the item is still locked. The same check turning
        // true later shows that the second press went through.
        Assert.False(item.IsInvoking(nameof(item.ShowInterstitial_Coroutine)));

        // the video's reward
        item.GetComponent<Manicura_RewardedVideoAdCaller>()!.VideoWatches();
        Assert.Equal(1, Prefs.GetInt("Manicura/Test/holo"));
        Assert.False(Padlock(item).activeSelf);
        run.Advance(0.25);
        // pressed again: now open, the choice is made (and asks for its interstitial)
        Assert.True(item.IsInvoking(nameof(item.ShowInterstitial_Coroutine)));
        // Only the colour handler changes the shared colour, so the other two kinds are judged by
        // the scheduled interstitial alone.
        if (kind == "simple") Assert.Equal(Color.blue, Manicura_ColorAppear.C);
    }

    [Fact]
    public void AFailureInsideTheColourChoiceIsLoggedAndTheInterstitialStillFollows()
    {
        var b = Button(new SceneObject("Row").transform, "red");
        b.path1 = "simple";
        run.Host.Step();
        Manicura_ColorAppear.ca = null;
        // a brush whose sprite renderer is gone: the picture step fails
        var brush = new SceneObject("ColorBrush");
        b.commonObject = brush;
        b.ExternalSound = new SceneObject("FreeBrush");
        b.ExternalSound.AddComponent<SpriteRenderer>();
        // The static flag is cleared so that this choice counts as the first of a run and earlier
        // presses have no influence.
        Manicura_UiButtonClicks.freeBrush = false;
        // The failure must not escape the call. The error is logged with the button's name and the
        // interstitial is still scheduled.
        b.ColorSelection1();
        Assert.True(b.IsInvoking(nameof(b.ShowInterstitial_Coroutine)));
        Assert.True(run.Logged("red"));
    }

    // ---- stickers ----

    /// <summary>A nail holder (holder → nail → paint, texture, stickers, decorations) and a sticker template.</summary>
    private static (SceneObject Holder, Transform Stickers, Transform Decorations, SceneObject Template) StickerRig()
    {
        var holder = new SceneObject("Decor");
        var nail = new SceneObject("Nail");
        nail.transform.SetParent(holder.transform, false);
        foreach (var n in new[] { "Paint", "Texture", "StickerHolder", "Decorations" })
            new SceneObject(n).transform.SetParent(nail.transform, false);
        // Child 1 is the texture layer and needs a renderer. The sticker holder and the
        // decorations are children 2 and 3, and the return value picks them by those positions.
        nail.transform.GetChild(1).sceneObject.AddComponent<SpriteRenderer>();
        var template = new SceneObject("StickerTemplate");
        template.AddComponent<Image>();
        template.AddComponent<SpriteRenderer>();
        template.AddComponent<AudioSource>();
        // the nail-only bar's stickers carry the eye game's editor
        template.AddComponent<Lashique_Deco>();
        template.AddComponent<Manicura_DiamondStickerDrag>();
        // The frame is the template's first child, and Delete, Rotate and Ok are its children 0, 1
        // and 2. FrameShown and the rotation test depend on this order.
        var frame = new SceneObject("Frame");
        frame.transform.SetParent(template.transform, false);
        foreach (var n in new[] { "Delete", "Rotate", "Ok" })
        {
            var b = new SceneObject(n);
            b.transform.SetParent(frame.transform, false);
            // Each handle has a clip of its own, so a test can tell which handle's sound was used.
            b.AddComponent<AudioSource>().clip = AudioClip.Create(n, 10, 1, 44100);
        }
        // The template is hidden so that it is not itself taken for a placed sticker; copies are
        // switched on as they are placed.
        template.SetActive(false);
        return (holder, nail.transform.GetChild(2), nail.transform.GetChild(3), template);
    }

    private Manicura_UiButtonClicks Sticker(string name, SceneObject holder, SceneObject template)
    {
        var b = Button(new SceneObject("Stickers").transform, name);
        b.commonObject = holder;
        b.AppearScript = template;
        b.ExternalSound = new SceneObject("StickerSound");
        // The sound source starts without a clip, so a clip found later must have been assigned
        // during the test.
        b.ExternalSound.AddComponent<AudioSource>();
        b.GetComponent<Image>()!.sprite = Sprite.Create(new Texture2D(8, 8));
        return b;
    }

    /// <summary>
    /// Lists the stickers in child order, which is the order of placing. Asking for the base type
    /// finds the editor of either class.
    /// </summary>
    private static NailDeco[] Placed(Transform stickers) =>
        Enumerable.Range(0, stickers.childCount).Select(i => stickers.GetChild(i).sceneObject.GetComponent<NailDeco>()!).ToArray();

    private static bool FrameShown(NailDeco d) => d.transform.GetChild(0).sceneObject.activeSelf;

    [Fact]
    public void StickersTakeRisingOrdersAndTheSameStickerTwiceMakesTwoCopiesWithTwoFrames()
    {
        var (holder, stickers, _, template) = StickerRig();
        var heart = Sticker("heart", holder, template);
        var star = Sticker("star", holder, template);
        run.Host.Step();

        heart.DiamondSticker();
        heart.DiamondSticker();
        star.DiamondSticker();
        var placed = Placed(stickers);
        // The first sticker takes order 14 and each further one goes one higher, so later stickers
        // are drawn over earlier ones, even when the picture is the same.
        Assert.Equal([14, 15, 16], placed.Select(d => d.GetComponent<SpriteRenderer>()!.sortingOrder));
        Assert.Equal(["Sticker heart", "Sticker heart", "Sticker star"], placed.Select(d => d.name));
        Assert.All(placed, d => Assert.Equal(new Vector3(100, 100, 100), d.transform.localScale));
        Assert.All(placed, d => Assert.IsType<Lashique_Deco>(d));
        Assert.Equal(3, Manicura_NextFingerClick.stickerUiObj.Count);
        // Pressing the same button twice must register two different frames. A shared frame would
        // leave fewer than three distinct entries.
        Assert.Equal(3, Manicura_NextFingerClick.stickerUiObj.Distinct().Count());

        // each is selected 0.1 s after it is made; the last one made is the one selected
        run.Advance(0.5);
        Assert.Equal([false, false, true], placed.Select(FrameShown));
        Assert.Same(placed[2], Lashique_Deco.currentDeco);
        // the drop-in has brought them to scale 100
        Assert.All(placed, d => Assert.Equal(100f, d.transform.localScale.x, 2));
    }

    [Fact]
    public void PressingAStickerOrPlacingOneDeselectsTheOthersOfBothEditorKinds()
    {
        var (holder, stickers, decorations, template) = StickerRig();
        var heart = Sticker("heart", holder, template);
        run.Host.Step();
        heart.DiamondSticker();
        heart.DiamondSticker();
        // a sticker of the other editor class under the same holder, and a decoration
        var other = SceneObject.Instantiate(template);
        other.transform.SetParent(stickers, false);
        // The editor is swapped while the copy is still inactive, before its start-up can run with
        // the wrong class.
        SwapEditor(other);
        other.SetActive(true);
        var deco = SceneObject.Instantiate(template);
        deco.transform.SetParent(decorations, false);
        SwapEditor(deco);
        deco.SetActive(true);
        // Time has to pass before the stickers are listed, so that the replaced editors are gone
        // and the base-type lookup returns the new ones.
        run.Advance(0.5);
        var placed = Placed(stickers);
        Assert.IsType<Manicura_Deco>(placed[2]);
        // each editor class keeps its own selection: show every frame, as a player's taps would
        foreach (var d in placed.Append(deco.GetComponent<NailDeco>()!)) d.transform.GetChild(0).sceneObject.SetActive(true);
        placed[2].SelectDeco();
        Assert.Same(placed[2], Manicura_Deco.currentDeco);

        // Pressing the first sticker has to clear the selection held by the other class as well,
        // which is a separate static.
        placed[0].GetComponent<Manicura_DiamondStickerDrag>()!.OnPointerDown(null!);
        Assert.Equal([true, false, false], placed.Select(FrameShown));
        Assert.Null(Manicura_Deco.currentDeco);
        // The pressed sticker's frame was listed when it was placed, and pressing it must not list
        // it a second time.
        Assert.Equal(1, Manicura_NextFingerClick.stickerUiObj.Count(f => f == placed[0].transform.GetChild(0).sceneObject));

        // a new sticker: every decoration of the nail lets go first
        heart.DiamondSticker();
        // No time has passed since the placing, so the new sticker's own delayed selection does
        // not matter. Only the first three are checked, plus the decoration.
        Assert.All(Placed(stickers).Take(3), d => Assert.False(FrameShown(d)));
        Assert.False(FrameShown(deco.GetComponent<NailDeco>()!));
    }

    /// <summary>Gives a copied sticker the two-game bar's editor instead.</summary>
    private static void SwapEditor(SceneObject sticker)
    {
        var old = sticker.GetComponent<NailDeco>()!;
        EngineObject.Destroy(old);
        sticker.AddComponent<Manicura_Deco>();
    }

    [Theory]
    // pointer (world), box on the parent → clamped position
    [InlineData(5f, -9f, false, 0.3f, -2.5f)]
    [InlineData(-5f, 4f, false, -1.3f, 0.2f)]
    [InlineData(-0.4f, -1f, false, -0.4f, -1f)]
    [InlineData(5f, 9f, true, 1.3f, 2.35f)]
    public void ADraggedStickerStaysInsideItsBox(float x, float y, bool onParent, float ex, float ey)
    {
        var parent = new SceneObject("Holder");
        // The parent is off the origin, so a box tied to it and one that is not give different
        // limits. Without the flag x stays within -1.3 to 0.3 and y within -2.5 to 0.2. With it,
        // the upper corner (1.3, 2.35) lies 0.8 and 1.35 from the parent.
        parent.transform.position = new Vector3(0.5f, 1f, 0);
        var s = new SceneObject("Sticker");
        s.transform.SetParent(parent.transform, false);
        var drag = s.AddComponent<Manicura_DiamondStickerDrag>();
        drag.boxOnParent = onParent;
        run.Host.Step();
        // The drag takes screen points, so the world target is projected first and the handler has
        // to convert it back with the same camera.
        var screen = Camera.main!.WorldToScreenPoint(new Vector3(x, y, 0));
        // An event system must exist before pointer data can be made for it.
        EventSystem.EnsureInstalled();
        drag.OnDrag(new PointerEventData(EventSystem.Installed!) { position = new Vector2(screen.x, screen.y) });
        Assert.Equal(ex, s.transform.position.x, 3);
        Assert.Equal(ey, s.transform.position.y, 3);
    }

    [Fact]
    public void WhileABrushIsHeldStickersLetTouchesThrough()
    {
        var (holder, stickers, _, template) = StickerRig();
        var heart = Sticker("heart", holder, template);
        run.Host.Step();
        heart.DiamondSticker();
        run.Host.Step();
        var img = stickers.GetChild(0).sceneObject.GetComponent<Image>()!;
        Assert.True(img.raycastTarget);
        // The image is fully transparent and serves only to catch touches, so raycastTarget alone
        // decides whether a sticker blocks the brush.
        Assert.Equal(0f, img.color.a);
        RaiseTool(picked: true);
        Assert.False(img.raycastTarget);
        RaiseTool(picked: false);
        Assert.True(img.raycastTarget);
    }

    /// <summary>Raises the painting engines' pick-up or drop event, as a held brush does.</summary>
    private static void RaiseTool(bool picked)
    {
        // Code outside the declaring class cannot raise its event, so the field behind it is read
        // by reflection. Statics of a generic type are separate for each type argument, so this
        // reaches only listeners of the Manicura_ColorAppear engine. Renaming either field breaks
        // the lookup at run time, not at compile time.
        var field = typeof(PaintingEngine<Manicura_ColorAppear>).GetField(picked ? "toolPicked" : "toolDropped",
            System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public)!;
        ((Action?)field.GetValue(null))?.Invoke();
    }

    [Fact]
    public void DeleteRemovesTheStickerAndItsSelectionAndTheHandleTurnsItTowardsThePointer()
    {
        var (holder, stickers, _, template) = StickerRig();
        var heart = Sticker("heart", holder, template);
        run.Host.Step();
        heart.DiamondSticker();
        run.Advance(0.3);
        var deco = Placed(stickers)[0];
        Assert.Same(deco, Lashique_Deco.currentDeco);

        // At the origin with the pointer straight above, the direction to the pointer adds no
        // angle, so the fixed extra turn of 135 degrees is all that remains.
        deco.transform.position = Vector3.zero;
        var above = Camera.main!.WorldToScreenPoint(new Vector3(0, 2, 0));
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(above.x, above.y) };
        // A frame has to run for the new pointer position to count before the edit reads it.
        run.Host.Step();
        deco.StartEditing();
        deco.Edit();
        // its up points at the pointer, then a further 135° turn
        Assert.Equal(135f, deco.transform.eulerAngles.z, 1);
        // Child 1 of the frame is the Rotate handle. The sound object began empty, so sharing that
        // clip shows the handle's sound was handed to it.
        Assert.Same(heart.ExternalSound!.GetComponent<AudioSource>()!.clip, deco.transform.GetChild(0).GetChild(1).sceneObject.GetComponent<AudioSource>()!.clip);

        deco.DelelteDeco();
        // The sticker leaves its holder only after a frame, so the child count is read after this
        // step.
        run.Host.Step();
        Assert.Null(Lashique_Deco.currentDeco);
        Assert.Equal(0, stickers.childCount);
    }

    // ---- bars, layers, shapes ----

    [Theory]
    [InlineData(4, 3, new[] { false, false, true, true })]
    [InlineData(6, 1, new[] { false, true, false, false, true, true })]
    public void ABarSwitchHidesEveryBarButTheLastTwoAndShowsItsOwn(int bars, int own, bool[] shown)
    {
        // Of four bars with 3 as its own, bars 0 and 1 go off and 2 stays on as one of the last
        // two. Of six with 1 as its own, bar 1 is shown beside 4 and 5.
        var parent = new SceneObject("Bars");
        for (int i = 0; i < bars; i++) new SceneObject("Bar" + i).transform.SetParent(parent.transform, false);
        var tab = Button(new SceneObject("Tabs").transform, "Tab");
        tab.commonObject = parent.transform.GetChild(own).sceneObject;
        run.Host.Step();
        tab.FreeMainBar(null);
        Assert.Equal(shown, Enumerable.Range(0, bars).Select(i => parent.transform.GetChild(i).sceneObject.activeSelf));
        Assert.False(tab.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void EnableScriptMakesOneOfTheTwoLayersThePaintingOne()
    {
        var holder = new SceneObject("Circle");
        var nail = new SceneObject("Nail");
        nail.transform.SetParent(holder.transform, false);
        // Both engines start enabled, so the switch has to turn one off as well as leave the other
        // on.
        var engines = new Manicura_ColorAppear[2];
        var brushes = new SceneObject[2];
        for (int i = 0; i < 2; i++)
        {
            var layer = new SceneObject("Layer" + i);
            layer.transform.SetParent(nail.transform, false);
            engines[i] = layer.AddComponent<Manicura_ColorAppear>();
            engines[i].isFreeScene = true;
            brushes[i] = new SceneObject("Brush" + i);
            engines[i].burshDrag = brushes[i];
        }
        var b = Button(new SceneObject("Row").transform, "layers");
        b.AppearScript = holder;
        run.Host.Step();
        b.EnableScript(1);
        Assert.Equal((false, true), (engines[0].enabled, engines[1].enabled));
        Assert.False(brushes[1].activeSelf);
        // There is no child 5. The layers are switched off before the lookup fails, so after the
        // logged error neither engine is painting.
        b.EnableScript(5);
        Assert.True(run.ErrorLogged("Error EnableScript(int child)"));
        Assert.False(engines[0].enabled || engines[1].enabled);
    }

    [Fact]
    public void ANailShapeGoesOnAllFiveNailsOfBothHands()
    {
        var shapes = new SceneObject("Shapes").transform;
        var round = Button(shapes, "round");
        var square = Button(shapes, "square");
        var hands = new SceneObject[2];
        for (int h = 0; h < 2; h++)
        {
            hands[h] = new SceneObject("Hand" + h);
            for (int i = 0; i < 5; i++)
            {
                var n = new SceneObject("Nail" + i);
                n.transform.SetParent(hands[h].transform, false);
                n.AddComponent<Image>();
                var first = new SceneObject("Look");
                first.transform.SetParent(n.transform, false);
                first.AddComponent<SpriteRenderer>();
                new SceneObject("Mask").AddComponent<SpriteMask>().transform.SetParent(first.transform, false);
                var second = new SceneObject("Shade");
                second.transform.SetParent(n.transform, false);
                second.AddComponent<SpriteRenderer>();
                // The nails of both hands are built alike, but the two hands are filled
                // differently, as the checks below show.
                new SceneObject("Last").transform.SetParent(n.transform, false);
            }
        }
        square.commonObject = hands[0];
        square.AppearScript = hands[1];
        run.Host.Step();
        square.FreeNailSelect("square");
        // The shape's name plus n gives the nail picture, and plus shade gives its shading.
        var nail = Resources.Load<Sprite>("Manicura/GamePlay/nails/squaren");
        var shade = Resources.Load<Sprite>("Manicura/GamePlay/nails/squareshade");
        Assert.NotNull(nail);
        Assert.NotNull(shade);
        for (int i = 0; i < 5; i++)
        {
            var a = hands[0].transform.GetChild(i);
            Assert.Same(nail, a.sceneObject.GetComponent<Image>()!.sprite);
            Assert.Same(nail, a.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.sprite);
            Assert.Same(shade, a.GetChild(1).sceneObject.GetComponent<SpriteRenderer>()!.sprite);
            // The mask gets the nail picture too, so what is drawn on the nail is cut to the new
            // outline.
            Assert.Same(nail, a.GetChild(0).GetChild(0).sceneObject.GetComponent<SpriteMask>()!.sprite);
            var b = hands[1].transform.GetChild(i);
            Assert.Same(nail, b.sceneObject.GetComponent<Image>()!.sprite);
            // On the second hand the shading goes on the first child, where the first hand has the
            // nail picture.
            Assert.Same(shade, b.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        }
        // The chosen button's image is opaque with its first child hidden. Its neighbour is the
        // reverse: transparent, with the first child shown.
        Assert.Equal((0f, 1f), (round.GetComponent<Image>()!.color.a, square.GetComponent<Image>()!.color.a));
        Assert.Equal((true, false), (Padlock(round).activeSelf, Padlock(square).activeSelf));
    }
}
