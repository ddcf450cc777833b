/*
 * Runs the nail scene from the loading cover through cutting and filing to free decoration.
 * OnStart resets the shared counters and starts two timed paths: Post_Start prepares the bars and
 * locks, and LoadingFalse lifts the cover and brings in the cutter. In the decoration part,
 * NailPaintBar_Func opens a category, and the button handlers then arm the polish canvas, show a
 * pattern or glove picture, or spawn a draggable piece. Frostelle_Drawable calls back through the
 * static instance when the polish is finished. Category and item numbers from the buttons start at
 * 1, while the arrays start at 0.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The nail scene's controller, as far as its tools and canvas need it: the two tool steps (the
/// cutter, then the filer, each jumping in and worked on five nails), the category scroller that
/// opens after filing, the pulses, the painting canvas's end, the hints and the next button.
/// </summary>
public sealed partial class Frostelle_Manicura : Behaviour
{
    public static Frostelle_Manicura? instance;

    public SceneObject? NailPaintSprite, NailBrushIndication, NailLoadingBar, MainScrollerObj, NailPolishScrollerObj, NextButton, NailBrush, Blocking;
    public SceneObject? NailCutter, NailFiller, NailCutterAnimation, NailFillerAnimation, NailCutterLoadingbar, NailFillerLoadingBar;
    public Animator? NailCutterAnimation_Animator, NailFillerAnimation_Animator;
    public SceneObject? NailCutterIndication, NailFillerIndication, NailRingIndication, NailGemIndication;
    public SceneObject?[] Original_Nail_Array = [];
    /// <summary>
    /// Both arrays run parallel to Original_Nail_Array; the filing step takes its pictures from
    /// NewNails_WithoutCut by nail index.
    /// </summary>
    public SpriteRenderer?[] NewNails_Cutted = [], NewNails_WithoutCut = [];
    public SceneObject?[] NailPaint_Bars = [];
    public SceneObject? MainScroller;
    public Image?[] Main_ScrollerItems = [];
    /// <summary>
    /// NailPaintBar_Func sets both together: numm is the category from 1, DressUpBar_Number the
    /// same choice from 0, so gloves give 3 and 2.
    /// </summary>
    public int numm, DressUpBar_Number;
    /// <summary>
    /// Rest position of each bar's sliding row, recorded by Post_Start. It is empty until then,
    /// which is why its readers check the length.
    /// </summary>
    public Vector2[] StartPosition_Array = [];
    public SceneObject? Loading, button_canvas, BannerBlackImage, SoundOnButton, SoundOffButton, BgSound;
    public SceneObject?[] Locks_Array = [];
    /// <summary>
    /// The polish number that last armed the canvas; -1 means none has yet.
    /// </summary>
    public int PreviousSelected = -1;
    public SceneObject? OriginalNails, OriginalGlove, OriginalRing, OriginalGem, OriginalSticker, Temp;
    /// <summary>
    /// Picture tables read through Pick, where button n uses entry n - 1.
    /// </summary>
    public Image?[] NailPattern_Array = [], NailRings_Array = [], NailStickers_Array = [], NailGems_Array = [], NailGloves_Array = [], NailBrush_Array = [];
    public Image?[] NailPattern_ScrollerItems = [], NailPaint_ScrollerItems = [], NailGloves_ScrollerItems = [];

    /// <summary>The category names, by category number from 1.</summary>
    public static readonly string[] CategoryNames = ["nailpaint", "sticker", "gloves", "gem", "ring"];

    /// <summary>Where a spawned ring, gem or sticker appears.</summary>
    public static readonly Vector3 SpawnAt = new(0f, -0.85f, 0f);

    /// <summary>
    /// Tint of the selected button; Tint sets the others back to white.
    /// </summary>
    private static readonly Color Grey = new(140 / 255f, 140 / 255f, 140 / 255f, 1f);

    public const float LoadingSeconds = 5f, CutterAfterCover = 0.15f;

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    /// <summary>Where a tool lands when its step begins.</summary>
    public static readonly Vector3 ToolLanding = new(1.15f, -3.3f, 0f);

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
    }

    /// <summary>
    /// Resets the scene's shared state and raises the blocker before the cover timer starts.
    /// Counter has to return to 0 here because Spawn builds names and drawing orders from it, so
    /// the first piece of a visit is numbered 1.
    /// </summary>
    protected override void OnStart()
    {
        if (!Alive(instance)) instance = this;
        App.targetFrameRate = 60;
        DesignEvents.Progression(ProgressionStatus.Start, "Manicura");
        Report("Start");
        var g = Gm;
        g.Bool_of_CurrentScene = false;
        g.LastPlayedScene = 3;
        g.Play_Manicura = true;
        g.InformativeNumber++;
        Prefs.SetInt("Play_Manicura", 1);
        Frostelle_SoundManager.PlaySceneMusic(null, BgSound, needClips: true);
        g.Counter = 0;
        g.NailCount = 0;
        Blocking?.SetActive(true);
        GameAds.ShowBanner();
        GameAds.ShowMrec();
        Invoke(nameof(LoadingFalse), LoadingSeconds);
        Frostelle_MainMenu.isFromBackBtnToSelection = true;
        StartRoutine(Post_Start());
    }

    protected override void OnDisabled() => DesignEvents.Progression(ProgressionStatus.Complete, "Manicura");

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>The set-up a quarter second in: the sound faces, the canvas off, the bars' rest positions, the locks, the banner strip.</summary>
    public System.Collections.IEnumerator Post_Start()
    {
        yield return WaitFor.Seconds(0.25f);
        FrostelleSoundSwitch.ShowStored(SoundOnButton, SoundOffButton);
        yield return WaitFor.Seconds(0.1f);
        Making_SpriteCollider_False();
        yield return WaitFor.Seconds(0.1f);
        // Reached about 0.45 seconds after the start. The rest positions must be recorded before a
        // category opens, since NailPaintBar_Func moves the rows away from them; a bar without the
        // expected children keeps (0, 0).
        StartPosition_Array = new Vector2[NailPaint_Bars.Length];
        for (int i = 0; i < NailPaint_Bars.Length; i++)
        {
            var bar = NailPaint_Bars[i];
            if (Alive(bar) && bar.transform.childCount > 0 && bar.transform.GetChild(0).childCount > 1)
            {
                var c = bar.transform.GetChild(0).GetChild(1);
                StartPosition_Array[i] = new Vector2(c.localPosition.x, c.localPosition.y);
            }
        }
        yield return WaitFor.Seconds(0.1f);
        if (FrostellePrefs.Int("Manicura_IAP", 0) == 1) FrostelleCover.OpenBoughtLocks(Locks_Array);
        yield return WaitFor.Seconds(0.1f);
        if (FrostelleCover.AdsRemoved) BannerBlackImage?.SetActive(false);
    }

    /// <summary>
    /// Reached by the OnStart timer, and also handed to the cover's skip from tap_to_continue. The
    /// cutter follows 0.15 seconds after the cover lifts.
    /// </summary>
    public void LoadingFalse()
    {
        FrostelleCover.Lift(button_canvas, Loading, Blocking);
        FrostelleCover.BannerForMrec();
        Invoke(nameof(AddDrag_NailCutter), CutterAfterCover);
    }

    public void tap_to_continue() => FrostelleCover.Skip(this, LoadingFalse);

    public void SoundOnOffButton() => FrostelleSoundSwitch.Toggle(SoundOnButton, SoundOffButton);

    public void ShowTimerAd()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds("InGame");
    }

    public void ManicuraCompleted() => Report("Complete");

    public void ManicuraItem_StartedEvent(string itemName) => Report(itemName, "Selected");

    public void ManicuraItem_CompletedEvent(string itemName) => Report(itemName, "Completed");

    public void ManicuraItem_BackEvent(string itemName) => Report("Back");

    /// <summary>
    /// Puts the scene name in front of the path, so Report("NailCutter", "Start") sends Manicura,
    /// NailCutter, Start.
    /// </summary>
    private static void Report(params string[] path) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, [nameof(Frostelle_SceneName.Manicura), .. path]);

    /// <summary>
    /// Sends a tool to its landing place and makes it usable only when the jump ends, so it cannot
    /// be dragged in flight. The step's own set-up runs first, then the drag component and the
    /// collider. The drag component goes by the object's name, so the tools must stay named
    /// NailCutter and NailFiller to return on release.
    /// </summary>
    private static void Arm(SceneObject? tool, Action landed)
    {
        if (!Alive(tool)) return;
        tool.transform.Jump(ToolLanding, 1f, 1, 0.75f).OnComplete(() =>
        {
            // The jump ends later, when the tool may already be destroyed, so it is tested again.
            if (!Alive(tool)) return;
            landed();
            // Running the step again must not stack a second drag component on the tool.
            if (tool.GetComponent<Frostelle_Drag_Manicura>() is null) tool.AddComponent<Frostelle_Drag_Manicura>();
            var box = tool.GetComponent<BoxCollider>();
            if (Alive(box)) box.enabled = true;
        });
    }

    private void NailColliders()
    {
        foreach (var nail in Original_Nail_Array)
        {
            var box = Alive(nail) ? nail.GetComponent<BoxCollider>() : null;
            if (Alive(box)) box.enabled = true;
        }
    }

    /// <summary>The cutting step: the cutter jumps in and the nails can be cut.</summary>
    public void AddDrag_NailCutter() => Arm(NailCutter, () =>
    {
        Report("NailCutter", "Start");
        NailCutterIndication?.SetActive(true);
        NailCutterLoadingbar?.SetActive(true);
        NailColliders();
    });

    /// <summary>The filing step: the filer jumps in, and the nails take their filing look and can be worked again.</summary>
    public void AddDrag_NailFiller() => Arm(NailFiller, () =>
    {
        Report("NailFiler", "Start");
        NailFillerIndication?.SetActive(true);
        NailFillerLoadingBar?.SetActive(true);
        // Switches each nail's collider on again and restores the tag and picture for filing. A
        // nail with no matching entry in NewNails_WithoutCut keeps its current sprite.
        for (int i = 0; i < Original_Nail_Array.Length; i++)
        {
            var nail = Original_Nail_Array[i];
            if (!Alive(nail)) continue;
            var box = nail.GetComponent<BoxCollider>();
            if (Alive(box)) box.enabled = true;
            nail.tag = Frostelle_NailCutterCollider.NailTag;
            var r = nail.GetComponent<SpriteRenderer>();
            var look = i < NewNails_WithoutCut.Length ? NewNails_WithoutCut[i] : null;
            if (Alive(r) && Alive(look)) r.sprite = look.sprite;
        }
    });

    /// <summary>
    /// Opens the category scroller in two stages: it widens in 0.1 seconds, then its row slides for
    /// a second, and the tabs begin to pulse when the slide ends. Without a row to slide, the pulse
    /// does not start.
    /// </summary>
    public void MainScrollerTrue()
    {
        if (!Alive(MainScroller)) return;
        MainScroller.SetActive(true);
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        MainScroller.transform.ScaleX(1f, 0.1f).SetEase(Ease.InOutQuint).OnComplete(() =>
        {
            if (!Alive(MainScroller) || MainScroller.transform.childCount == 0 || MainScroller.transform.GetChild(0).childCount == 0) return;
            var row = MainScroller.transform.GetChild(0).GetChild(0);
            // The target is the mirror of where the row stands: from x = -6 it slides to 6. A
            // further run after that would slide it back to -6. The callback is found by method
            // name on this object, so ScaleEffect_Active must stay a method here.
            OldTween.MoveTo(row.sceneObject, new TweenArgs
            {
                x = -row.localPosition.x, time = 1f, delay = 0f, easeType = EaseType.linear, islocal = true,
                oncomplete = nameof(ScaleEffect_Active), oncompletetarget = sceneObject,
            });
        });
    }

    public void ScaleEffect_Active() => FrostelleTabPulse.Start(Main_ScrollerItems);

    public void ScaleEffect_False() => FrostelleTabPulse.Stop(Main_ScrollerItems);

    /// <summary>Pulses the tick button of the bar the player is working in.</summary>
    public void TickButton_ScaleEffect_Func()
    {
        // DressUpBar_Number must already point at the open bar. Child 1 of a bar is its tick
        // button, while child 0 holds the sliding row.
        int k = DressUpBar_Number;
        var bar = k >= 0 && k < NailPaint_Bars.Length ? NailPaint_Bars[k] : null;
        if (!Alive(bar) || bar.transform.childCount < 2) return;
        var tick = bar.transform.GetChild(1).sceneObject;
        // The pulse component is added once; later calls only resume its tween.
        if (tick.GetComponent<Frostelle_ScaleButtonEffectSlow>() is null) tick.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        OldTween.Resume(tick);
    }

    /// <summary>
    /// Shows the hint for gems (4) or rings (5) and hides both for the other categories. It runs
    /// when a bar's slide ends and reads numm at that moment, so the hint follows the latest
    /// category chosen.
    /// </summary>
    public void makingIndicationFalse()
    {
        NailGemIndication?.SetActive(numm == 4);
        NailRingIndication?.SetActive(numm == 5);
    }

    /// <summary>
    /// Polish and stickers unlock the next button here; sticker spawning does not do it itself, as
    /// Spawn is called with counts false.
    /// </summary>
    public void MakinBool_True(int num)
    {
        if (num is 1 or 2) NextButton_Activate();
    }

    /// <summary>
    /// Stops painting without hiding the canvas: the component and the 2D collider go off, but the
    /// renderer is left alone, so finished polish stays visible. NailPaint_Func turns both on
    /// again.
    /// </summary>
    public void Making_SpriteCollider_False()
    {
        if (!Alive(NailPaintSprite)) return;
        var d = NailPaintSprite.GetComponent<FreeDraw.Frostelle_Drawable>();
        if (Alive(d)) d.enabled = false;
        var box = NailPaintSprite.GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = false;
    }

    public void UnPaint_Func()
    {
        Making_SpriteCollider_False();
        NailBrush?.SetActive(false);
    }

    /// <summary>The polish is done: canvas and collider off, brush and bar hidden, the sound stopped, a burst and a chime.</summary>
    public void SetNailBrush_False()
    {
        // Called from Frostelle_Drawable.AfterProgress at 95 percent, so the canvas is disabled
        // while its own callback is still running; that callback then shows the next button, the
        // scrollers and the whole pattern.
        Making_SpriteCollider_False();
        NailBrush?.SetActive(false);
        NailLoadingBar?.SetActive(false);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null)
        {
            Frostelle_SoundManager.Stop_Sound(sound.NailColor);
            sound.Play_GeneralSuccess_2(0f);
        }
        if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles_Only();
        // Lifts the blocker that NailPaint_Func raised when the polish was armed.
        Blocking?.SetActive(false);
    }

    public void NextButton_Activate() => NextButton?.SetActive(true);

    // ---- decoration ----

    private static void Tint(Image?[] buttons, bool parent)
    {
        // Clearing the whole row first leaves at most one button grey. With nothing selected in
        // the event system, the row stays white.
        foreach (var b in buttons)
            if (Alive(b)) b.color = Color.white;
        var selected = EventSystem.current.currentSelectedObject;
        // The category tabs carry their image on the parent of the clicked object, the item
        // buttons on the object itself; the parent flag chooses between them.
        var target = Alive(selected) ? (parent ? selected.transform.parent?.sceneObject : selected) : null;
        var image = target is null ? null : target.GetComponent<Image>();
        if (Alive(image)) image.color = Grey;
    }

    /// <summary>
    /// Puts the canvas in place of the pattern picture. It only makes the canvas visible; painting
    /// needs its component and collider enabled as well.
    /// </summary>
    private void ShowCanvas()
    {
        OriginalNails?.SetActive(false);
        if (!Alive(NailPaintSprite)) return;
        NailPaintSprite.SetActive(true);
        var r = NailPaintSprite.GetComponent<SpriteRenderer>();
        if (Alive(r)) r.enabled = true;
    }

    /// <summary>
    /// Looks up button num, counted from 1: with a table of 8, numbers 1 to 8 read entries 0 to 7.
    /// A number outside that range or a dead entry logs a warning and gives null, and the callers
    /// then change no picture.
    /// </summary>
    private static Sprite? Pick(Image?[] table, int num, string what)
    {
        if (num >= 1 && num <= table.Length && Alive(table[num - 1])) return table[num - 1]!.sprite;
        Log.Warning($"Frostelle nail bar: {what} {num} is not in its table of {table.Length}; nothing is shown");
        return null;
    }

    /// <summary>
    /// Opens one category bar and closes the others. The two category fields are set first because
    /// the tick pulse and the hint callback read them. Painting stops before the bars change, so a
    /// half-painted canvas takes no more strokes while the player browses.
    /// </summary>
    public void NailPaintBar_Func(int num)
    {
        Report("Manicura_" + (num >= 1 && num <= CategoryNames.Length ? CategoryNames[num - 1] : ""));
        numm = num;
        DressUpBar_Number = num - 1;
        UnPaint_Func();
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        Tint(Main_ScrollerItems, parent: true);
        int b = 0;
        foreach (var bar in NailPaint_Bars)
        {
            if (!Alive(bar)) continue;
            // Parks the row at the mirrored x so that it can slide in on opening: a rest x of 4
            // starts at -4 and travels to 4 in one second.
            if (bar.transform.childCount > 0 && bar.transform.GetChild(0).childCount > 1 && b < StartPosition_Array.Length)
                bar.transform.GetChild(0).GetChild(1).localPosition = new Vector3(-StartPosition_Array[b].x, StartPosition_Array[b].y, 0f);
            bar.transform.localScale = new Vector3(1f, 1f, 0f);
            bar.SetActive(false);
            b++;
        }
        // Only polish and stickers bring the canvas back and hide the pattern picture; with
        // gloves, gems and rings the nails keep the look they have.
        if (num is 1 or 2) ShowCanvas();
        else UnPaint_Func();
        if (num >= 1 && num <= NailPaint_Bars.Length && Alive(NailPaint_Bars[num - 1]))
        {
            var open = NailPaint_Bars[num - 1]!;
            open.SetActive(true);
            open.transform.ScaleX(1f, 0.1f).SetEase(Ease.InOutQuint).OnComplete(() =>
            {
                if (open.transform.childCount == 0 || open.transform.GetChild(0).childCount < 2 || num - 1 >= StartPosition_Array.Length) return;
                OldTween.MoveTo(open.transform.GetChild(0).GetChild(1).sceneObject, new TweenArgs
                {
                    x = StartPosition_Array[num - 1].x, time = 1f, delay = 0f, easeType = EaseType.linear, islocal = true,
                    oncomplete = nameof(makingIndicationFalse), oncompletetarget = sceneObject,
                });
            });
        }
        // The tabs pulse to invite a choice, so the pulse stops once a category is open.
        ScaleEffect_False();
    }

    /// <summary>Whether the last polish button armed the canvas (so its pattern goes on it).</summary>
    public bool PolishArmed { get; private set; }

    public void NailPaint_Func(int num)
    {
        Tint(NailPaint_ScrollerItems, parent: false);
        // Pressing the polish that last armed the canvas does not arm it again. From -1, button 3
        // arms, a second 3 does not, and 5 does.
        PolishArmed = PreviousSelected == -1 || PreviousSelected != num;
        if (PolishArmed)
        {
            ShowCanvas();
            NailBrush?.SetActive(true);
            NailBrushIndication?.SetActive(true);
            var brush = Alive(NailBrush) ? NailBrush.GetComponent<SpriteRenderer>() : null;
            var sprite = Pick(NailBrush_Array, num, "brush");
            if (Alive(brush) && sprite is not null) brush.sprite = sprite;
            if (Alive(NailPaintSprite))
            {
                var d = NailPaintSprite.GetComponent<FreeDraw.Frostelle_Drawable>();
                if (Alive(d)) d.enabled = true;
                var box = NailPaintSprite.GetComponent<BoxCollider2D>();
                if (Alive(box)) box.enabled = true;
            }
            NailLoadingBar?.SetActive(true);
            // Child 1 is the image that Frostelle_Drawable fills with the painted share; it is
            // emptied so that the last polish's share does not show.
            var fill = Alive(NailLoadingBar) && NailLoadingBar.transform.childCount > 1 ? NailLoadingBar.transform.GetChild(1).sceneObject.GetComponent<Image>() : null;
            if (Alive(fill)) fill.fillAmount = 0f;
            Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);
            // Stays up while the polish is painted, until SetNailBrush_False takes it down.
            Blocking?.SetActive(true);
            TickButton_ScaleEffect_Func();
            PreviousSelected = num;
        }
        // Frostelle_Drawable.AfterProgress shows both scrollers again when the painted share
        // reaches 95 percent.
        MainScrollerObj?.SetActive(false);
        NailPolishScrollerObj?.SetActive(false);
    }

    private void Burst(SceneObject? at)
    {
        if (!Alive(at) || !Alive(Frostelle_Particles_Brelvo.instance)) return;
        var p = at.transform.position;
        Frostelle_Particles_Brelvo.instance.PlayMedium_Particles(p.x, p.y);
    }

    public void NailPattern_Func(int num)
    {
        Tint(NailPattern_ScrollerItems, parent: false);
        // 100 is the choice for no pattern: the canvas comes back instead of the picture. It is
        // handled before Pick, which would look it up as a table number.
        if (num == 100)
        {
            OriginalNails?.SetActive(false);
            ShowCanvas();
            return;
        }
        var sprite = Pick(NailPattern_Array, num, "pattern");
        if (sprite is null) return;
        if (Alive(OriginalNails))
        {
            OriginalNails.SetActive(true);
            FrostelleLook.Picture(OriginalNails, sprite);
        }
        // One picture covers the whole set of nails, so the separate nail objects are hidden
        // beneath it.
        foreach (var nail in Original_Nail_Array) nail?.SetActive(false);
        if (Alive(NailPaintSprite))
        {
            var d = NailPaintSprite.GetComponent<FreeDraw.Frostelle_Drawable>();
            if (Alive(d)) d.enabled = false;
        }
        NailBrush?.SetActive(false);
        NextButton_Activate();
        TickButton_ScaleEffect_Func();
        Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);
        Burst(OriginalNails);
    }

    public void NailGloves_Func(int num)
    {
        Tint(NailGloves_ScrollerItems, parent: false);
        UnPaint_Func();
        // 100 takes the glove off and leaves the next button as it was.
        if (num == 100)
        {
            Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);
            OriginalGlove?.SetActive(false);
            return;
        }
        var sprite = Pick(NailGloves_Array, num, "glove");
        if (sprite is null) return;
        if (Alive(OriginalGlove))
        {
            OriginalGlove.SetActive(true);
            FrostelleLook.Picture(OriginalGlove, sprite);
        }
        NextButton_Activate();
        TickButton_ScaleEffect_Func();
        Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);
        Burst(OriginalGlove);
    }

    /// <summary>
    /// Makes a draggable copy of a ring, gem or sticker template with the chosen picture. Painting
    /// stops first, so that dragging the piece does not also paint. Without a template or picture
    /// it returns before Counter moves, so failed presses use up no number.
    /// </summary>
    private void Spawn(SceneObject? template, Image?[] table, int num, string kind, bool counts)
    {
        UnPaint_Func();
        var sprite = Pick(table, num, kind.ToLowerInvariant());
        if (!Alive(template) || sprite is null) return;
        var look = template.GetComponent<SpriteRenderer>();
        // The template itself takes the picture before it is cloned, so the copy starts with it
        // and the template keeps the last choice.
        if (Alive(look)) look.sprite = sprite;
        // Rings, gems and stickers share this counter, which keeps names distinct and puts newer
        // pieces higher. After Ring1 and Gem2 a sticker becomes Sticker3, and with a template
        // order of 10 it is drawn at 13.
        Gm.Counter++;
        var copy = Instantiate(template, SpawnAt, Quaternion.identity);
        // The drag tool recognises a sticker by the word Sticker in its name, so the kind text is
        // more than a label.
        copy.name = kind + Gm.Counter.ToString(System.Globalization.CultureInfo.InvariantCulture);
        copy.tag = "Untagged";
        copy.SetActive(true);
        var r = copy.GetComponent<SpriteRenderer>();
        if (Alive(r) && Alive(look)) r.sortingOrder = look.sortingOrder + Gm.Counter;
        copy.AddComponent<Frostelle_Drag_Manicura>();
        if (copy.GetComponent<BoxCollider>() is null) copy.AddComponent<BoxCollider>();
        Temp = copy;
        // Rings and gems count as progress and unlock the next button; stickers pass false.
        if (counts)
        {
            NextButton_Activate();
            TickButton_ScaleEffect_Func();
        }
        Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);
    }

    public void NailRings_Func(int num) => Spawn(OriginalRing, NailRings_Array, num, "Ring", true);

    public void NailGems_Func(int num) => Spawn(OriginalGem, NailGems_Array, num, "Gem", true);

    public void NailSticker_Func(int num) => Spawn(OriginalSticker, NailStickers_Array, num, "Sticker", false);
}
