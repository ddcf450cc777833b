/*
 * Runs the make-up scene as a chain of timed steps followed by button events. OnStart schedules
 * Post_Start, which records the item rows' positions and redraws the saved look, and LoadingFalse,
 * which lifts the cover and brings in the freckle remover. Once landed, the remover gets a
 * Frostelle_Drag_MakeUp, and Frostelle_PimpleRemoverCollider calls MainScrollerTrue when the
 * freckles are gone. MakeUpBar_Func then opens a category, whose buttons lead to Item or
 * LipStickChoice. These share Pressed and DressUpBar_Number, and write the choices to
 * Frostelle_GameManager.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The make-up scene: the princess arrives looking as the story left her, her freckles are wiped
/// away with the freckle remover, then nine categories put make-up on her. Seven apply an item at
/// once; the two lipstick kinds arm a lip canvas that the player paints. Every choice goes into the
/// story record for the scenes that follow.
/// </summary>
public sealed partial class Frostelle_MakeUp : FrostelleLookHolder
{
    public static Frostelle_MakeUp? instance;

    /// <summary>
    /// Resting local positions of the item rows, filled by Post_Start and empty until then.
    /// MakeUpBar_Func reads it by bar index, so entries match MakeUp_Bars as long as every bar is
    /// alive and has its row.
    /// </summary>
    public Vector2[] StartPosition_Array = [];
    public SceneObject?[] MakeUp_Bars = [];
    public int SceneToLoad;
    public SceneObject? Loading, Blocking, button_canvas;
    public SceneObject? PimpleRemover, FrackleRemover;
    public SceneObject? MainScroller;
    public SceneObject? GlitterLipSprite, ShineLipSprite;
    public SceneObject? LipStick, LipStickIndication;
    public Sprite?[] G_LipStick_Array = [], S_LipStick_Array = [];
    public SceneObject? PimpleRemoverIndication, FrackleRemoverIndication, PimpleSmallIndication;
    public SceneObject? FrackleLoadingBar, LipStickLoadingBar;
    public SceneObject?[] Locks_Array = [];
    public Image?[] MainScroller_ScrollerItems = [];
    public Image?[] EyeBrow_ScrollerItems = [], Blush_ScrollerItems = [], EyeShade_ScrollerItems = [], EyeLashes_ScrollerItems = [], EyeLiner_ScrollerItems = [],
        ShineLipstick_ScrollerItems = [], GlitterLipstick_ScrollerItems = [], FaceJems_ScrollerItems = [], EyeBall_ScrollerItems = [];
    public SceneObject? NextButton;
    /// <summary>
    /// Last glitter (1) and shine (2) lipstick that armed a canvas, counted from 1; -1 means none
    /// yet in this visit.
    /// </summary>
    public int PreviousSelected1 = -1, PreviousSelected2 = -1;
    public SceneObject? MainScrollerObj, LipStickScrollerObj1, LipStickScrollerObj2;
    public SceneObject? inner_shirt;

    protected override SceneObject? InnerShirtLayer { get => inner_shirt; set => inner_shirt = value; }

    protected override string LookOwner => Who;
    /// <summary>
    /// Index of the chosen category from 0, one less than the button's number. Pulse uses it to
    /// find the open bar.
    /// </summary>
    public int DressUpBar_Number;
    public SceneObject? SoundOnButton, SoundOffButton;

    /// <summary>The button whose click is running (set by the scene's bindings), for its tint.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>Whether the last lipstick button armed a lip canvas (so its pattern goes on it).</summary>
    public bool LipStickArmed { get; private set; }

    /// <summary>Where the freckle remover lands.</summary>
    public static readonly Vector3 FrackleRemoverLanding = new(-1.4f, -1.75f, 0f);

    public static readonly Vector3 PimpleRemoverLanding = new(-1.4f, 2f, 0f);

    /// <summary>
    /// The set-up delay is shorter than the cover's, so when the cover stands its full time the
    /// look is redrawn and the row positions are recorded behind it.
    /// </summary>
    public const float LoadingSeconds = 3f, PostStartSeconds = 0.25f;

    /// <summary>The category names, by category number from 1.</summary>
    public static readonly string[] CategoryNames = ["blushon", "eyebrow", "shades", "Gem", "lense", "liner", "lipshiner", "lipstick", "lashes"];

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    private const string Who = "Frostelle make-up";

    /// <summary>
    /// Puts the scene name in front of the path, so Report("Back") sends MakeUp, Back.
    /// </summary>
    private static void Report(params string[] path) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, [nameof(Frostelle_SceneName.MakeUp), .. path]);

    protected override void OnWake()
    {
        // A live instance is left in place, so a second copy does not take over; OnStart tries
        // again in case that holder has gone by then.
        if (!Alive(instance)) instance = this;
    }

    protected override void OnStart()
    {
        if (!Alive(instance)) instance = this;
        App.targetFrameRate = 60;
        DesignEvents.Progression(ProgressionStatus.Start, "Makeup");
        Report("Start");
        Gm.Play_MakeUp = true;
        Prefs.SetInt("Play_MakeUp", 1);
        Gm.LastPlayedScene = 2;
        PreviousSelected1 = PreviousSelected2 = -1;
        SceneToLoad = 0;
        // Both lip canvases start with drawing off, so nothing can be painted before a lipstick is
        // chosen. Their colliders are left as they are, since the collider argument is not given.
        Canvas(GlitterLipSprite, false);
        Canvas(ShineLipSprite, false);
        Blocking?.SetActive(true);
        Invoke(nameof(LoadingFalse), LoadingSeconds);
        GameAds.ShowBanner();
        GameAds.ShowMrec();
        Invoke(nameof(Post_Start), PostStartSeconds);
        Frostelle_MainMenu.isFromBackBtnToSelection = true;
    }

    protected override void OnDisabled() => DesignEvents.Progression(ProgressionStatus.Complete, "Makeup");

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>
    /// Switches a lip canvas's drawing component, and its collider too when asked. A missing canvas
    /// or component is passed over.
    /// </summary>
    private static void Canvas(SceneObject? lip, bool on, bool collider = false)
    {
        if (!Alive(lip)) return;
        var d = lip.GetComponent<FreeDraw.Frostelle_Drawable>();
        if (Alive(d)) d.enabled = on;
        if (!collider) return;
        var box = lip.GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = on;
    }

    /// <summary>
    /// Walks from the bar to its first child and then to that child's child at index, giving null
    /// when any step is missing. The main scroller keeps its row at index 0, the category bars at
    /// index 1.
    /// </summary>
    private static Transform? Content(SceneObject? bar, int index) =>
        Alive(bar) && bar.transform.childCount > 0 && bar.transform.GetChild(0).childCount > index ? bar.transform.GetChild(0).GetChild(index) : null;

    // ---- set-up ----

    public void Post_Start()
    {
        FrostelleSoundSwitch.ShowStored(SoundOnButton, SoundOffButton);
        Frostelle_SoundManager.PlaySceneMusic(null);
        if (FrostelleCover.AdsRemoved) SceneObject.Find("BannerBlackImage")?.SetActive(false);
        FrostelleCover.OpenLocks(Locks_Array);
        // The positions must be taken before any bar is opened, because opening one slides its row
        // away from its resting place.
        var starts = new List<Vector2>();
        foreach (var bar in MakeUp_Bars)
            if (Content(bar, 1) is { } c) starts.Add(new Vector2(c.localPosition.x, c.localPosition.y));
        StartPosition_Array = [.. starts];
        Checking_Frostelle_GameManagers();
    }

    /// <summary>Redraws everything the story record holds.</summary>
    public void Checking_Frostelle_GameManagers()
    {
        // The look is rebuilt from the game manager's record, so choices made in earlier scenes
        // show on the princess here.
        var look = Look();
        look.Clothes(Gm, bootsTwice: true, () => Frostelle_SoundManager.Instance?.Play_ButtonClick(0f));
        look.Face(Gm);
        look.Hair(Gm);
    }

    // ---- the cover and the freckle step ----

    public void LoadingFalse()
    {
        FrostelleCover.Lift(button_canvas, Loading, Blocking);
        FrostelleCover.BannerForMrec();
        Invoke(nameof(FrackleRemoverIn), 0f);
    }

    public void tap_to_continue() => FrostelleCover.Skip(this, LoadingFalse);

    /// <summary>
    /// Jumps a tool to its place in one second and makes it usable only on arrival. The drag script
    /// and the collider come after the landing, so the tool cannot be picked up by them in flight.
    /// The null test keeps a second landing from adding a second drag script, and the tool is
    /// checked again because it may be destroyed during the jump.
    /// </summary>
    private static void Land(SceneObject? tool, Vector3 at, Action landed)
    {
        if (!Alive(tool)) return;
        tool.transform.LocalJump(at, 2f, 1, 1f).OnComplete(() =>
        {
            if (!Alive(tool)) return;
            landed();
            if (tool.GetComponent<Frostelle_Drag_MakeUp>() is null) tool.AddComponent<Frostelle_Drag_MakeUp>();
            var box = tool.GetComponent<BoxCollider>();
            if (Alive(box)) box.enabled = true;
        });
    }

    /// <summary>
    /// The start report, the hint and the progress bar wait for the landing; with no live remover,
    /// Land returns early and none of them happens.
    /// </summary>
    public void FrackleRemoverIn() => Land(FrackleRemover, FrackleRemoverLanding, () =>
    {
        Report("FrackleRemover", "Start");
        FrackleRemoverIndication?.SetActive(true);
        FrackleLoadingBar?.SetActive(true);
        Frostelle_SoundManager.Instance?.Play_ObjectIn(0f);
    });

    public void PimpleRemoverIn() => Land(PimpleRemover, PimpleRemoverLanding, () => PimpleRemoverIndication?.SetActive(true));

    // ---- the category scroller ----

    public void MainScrollerTrue()
    {
        // Reached when the freckle remover has jumped out, so a brush sound still running is
        // stopped before the scroller opens.
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null) Frostelle_SoundManager.Stop_Sound(sound.Brush);
        if (!Alive(MainScroller)) return;
        MainScroller.SetActive(true);
        sound?.Play_PopUpShow(0f);
        MainScroller.transform.ScaleX(1f, 0.1f).SetEase(Ease.InOutQuint).OnComplete(() =>
        {
            // Once the scroller is open, its row slides for one second to the mirror of its own
            // local x: a row resting at 900 travels to -900. On arrival the tween calls
            // ScaleEffect_Active on this object, which starts the tabs' pulse.
            var content = Content(MainScroller, 0);
            if (content is null) return;
            OldTween.MoveTo(content.sceneObject, new TweenArgs
            {
                x = -content.localPosition.x, time = 1f, delay = 0f, easeType = EaseType.linear, islocal = true,
                oncomplete = nameof(ScaleEffect_Active), oncompletetarget = sceneObject,
            });
        });
    }

    public void ScaleEffect_Active() => FrostelleTabPulse.Start(MainScroller_ScrollerItems);

    public void ScaleEffect_False() => FrostelleTabPulse.Stop(MainScroller_ScrollerItems, onlyPulsing: true);

    private static readonly Color PressedGrey = Grey(150);

    /// <summary>
    /// Turns a 0 to 255 level into an opaque grey: 150 gives about 0.59 in each channel.
    /// </summary>
    private static Color Grey(int v) => new(v / 255f, v / 255f, v / 255f, 1f);

    /// <summary>
    /// Closes all bars and opens the one for num, counted from 1: 2 reports Makeup_eyebrow and
    /// opens MakeUp_Bars[1]. A number outside the names reports an empty name, and one outside the
    /// bars leaves every bar closed.
    /// </summary>
    public void MakeUpBar_Func(int num)
    {
        string name = num >= 1 && num <= CategoryNames.Length ? CategoryNames[num - 1] : "";
        Report("Makeup_" + name);
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        DressUpBar_Number = num - 1;
        // All tabs go back to white first, so the grey set below marks just the chosen one. That
        // image is on the pressed button's parent, unlike the item buttons, which Tint colours
        // directly.
        foreach (var i in MainScroller_ScrollerItems)
            if (Alive(i)) i.color = Color.white;
        var tab = Alive(Pressed) ? Pressed.transform.parent?.sceneObject.GetComponent<Image>() : null;
        if (Alive(tab)) tab.color = PressedGrey;
        // b advances on live bars only, because Post_Start stored no entry for a dead one. Before
        // Post_Start has run the array is empty, and the length test skips the reset.
        int b = 0;
        foreach (var bar in MakeUp_Bars)
        {
            if (!Alive(bar)) continue;
            if (Content(bar, 1) is { } c && b < StartPosition_Array.Length) c.localPosition = new Vector3(StartPosition_Array[b].x, StartPosition_Array[b].y, 0f);
            bar.transform.localScale = new Vector3(1f, 1f, 0f);
            bar.SetActive(false);
            b++;
        }
        int k = num - 1;
        if (k >= 0 && k < MakeUp_Bars.Length && Alive(MakeUp_Bars[k]))
        {
            var bar = MakeUp_Bars[k]!;
            bar.SetActive(true);
            bar.transform.ScaleX(1f, 0.1f).SetEase(Ease.InOutQuint).OnComplete(() =>
            {
                // The target comes from the stored resting position, not the current one, so
                // repeated openings end at the same place: a row resting at 500 slides to -500.
                if (k >= StartPosition_Array.Length || Content(bar, 1) is not { } c) return;
                OldTween.MoveTo(c.sceneObject, new TweenArgs { x = -StartPosition_Array[k].x, time = 1f, delay = 0f, easeType = EaseType.linear, islocal = true });
            });
        }
        // Changing category puts the lipstick tool away, and the tabs stop pulsing now that the
        // player has picked one.
        LipStick?.SetActive(false);
        ScaleEffect_False();
    }

    // ---- the seven face categories ----

    /// <summary>What item 100 (none) does to a category's layers.</summary>
    private enum None { Hide, Element0, NaturalLashes }

    /// <summary>
    /// Clears the whole group to white before darkening the pressed button, so one item at most
    /// looks chosen. The grey is on a 0 to 1 scale here; callers divide by 255.
    /// </summary>
    private void Tint(Image?[] buttons, float grey)
    {
        foreach (var b in buttons)
            if (Alive(b)) b.color = Color.white;
        var pressed = Alive(Pressed) ? Pressed.GetComponent<Image>() : null;
        if (Alive(pressed)) pressed.color = new Color(grey, grey, grey, 1f);
    }

    /// <summary>
    /// Sets the open bar's second child pulsing. The effect component is added once and its tween
    /// resumed on later calls; a missing bar, or one with fewer than two children, is left alone.
    /// </summary>
    private void Pulse()
    {
        int k = DressUpBar_Number;
        var bar = k >= 0 && k < MakeUp_Bars.Length ? MakeUp_Bars[k] : null;
        if (!Alive(bar) || bar.transform.childCount < 2) return;
        var pulse = bar.transform.GetChild(1).sceneObject;
        if (pulse.GetComponent<Frostelle_ScaleButtonEffectSlow>() is null) pulse.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        OldTween.Resume(pulse);
    }

    /// <summary>
    /// Common path of the seven face categories. The button number n counts from 1 and picks table
    /// entry n - 1, which is also what store receives: BlushItems_Func(3) shows entry 2 and sets
    /// BlushNumer to 2. The number 100 means none and takes its own branch.
    /// </summary>
    private void Item(int n, Image?[] buttons, int grey, None none, bool voice, string what, Action<int> store, params (SceneObject? Layer, Image?[] Table)[] layers)
    {
        Tint(buttons, grey / 255f);
        var sound = Frostelle_SoundManager.Instance;
        // Taking an item off plays a click and stores 100 itself, not 99, so the record can tell
        // none from an item. It returns before the burst, the Next button and the pulse.
        if (n == 100)
        {
            sound?.Play_ButtonClick(0f);
            foreach (var (layer, table) in layers)
                switch (none)
                {
                    case None.Hide: FrostelleLook.Hide(layer); break;
                    case None.Element0: FrostelleLook.Show(layer, table, 0, Who, what); break;
                    default: FrostelleLook.Show(layer, table, FrostelleLook.NaturalLashes, Who, what); break;
                }
            store(100);
            return;
        }
        // Every layer of the category gets the same index, which keeps the open and closed eye in
        // the same style.
        foreach (var (layer, table) in layers) FrostelleLook.Show(layer, table, n - 1, Who, what);
        // The burst appears at the category's first layer, or at the origin when that layer is
        // gone.
        var first = layers.Length > 0 ? layers[0].Layer : null;
        var at = Alive(first) ? first.transform.position : Vector3.zero;
        var particles = Alive(Frostelle_Particles_Brelvo.instance) ? Frostelle_Particles_Brelvo.instance : null;
        // With voice set, no sound is played directly here. Otherwise the lash sound plays and the
        // _Only burst is used.
        if (voice) particles?.PlayMedium_Particles(at.x, at.y);
        else
        {
            sound?.Play_EyeLash(0f);
            particles?.PlayMedium_Particles_Only(at.x, at.y);
        }
        NextButton?.SetActive(true);
        Pulse();
        store(n - 1);
    }

    public void BlushItems_Func(int num) =>
        Item(num, Blush_ScrollerItems, 150, None.Hide, true, "blush", v => Gm.BlushNumer = v, (Blush, BlushItems_Array));

    /// <summary>
    /// Choosing none puts brows back to table entry 0 instead of hiding them, so the face keeps a
    /// pair; the record still gets 100.
    /// </summary>
    public void EyeBrows_Func(int num) =>
        Item(num, EyeBrow_ScrollerItems, 140, None.Element0, true, "brows", v => Gm.EyeBrowNumber = v, (EyeBrows, EyeBrowsItems_Array));

    /// <summary>
    /// One choice dresses two layers, open and closed eyes, and the same value goes into both
    /// record fields so that they stay in step.
    /// </summary>
    public void EyeShade_Func(int num) =>
        Item(num, EyeShade_ScrollerItems, 150, None.Hide, true, "eye shadow", v => Gm.EyeShadeOpenNumber = Gm.EyeShadeCloseNumber = v,
            (EyeShadeOpen, EyesShadeOpenItems_Array), (EyeShadeClose, EyeShadeClose_Array));

    public void EyeLiner_Func(int num) =>
        Item(num, EyeLiner_ScrollerItems, 150, None.Hide, true, "eye liner", v => Gm.EyeLinerCloseNumber = Gm.EyeLinerOpenNumber = v,
            (EyeLineOpen, EyeLineOpenItems_Array), (EyeLineClose, EyeLinerCloseItems_Array));

    /// <summary>
    /// Choosing none shows the NaturalLashes entry on both eye layers instead of hiding them.
    /// </summary>
    public void EyeLashes_Func(int num) =>
        Item(num, EyeLashes_ScrollerItems, 120, None.NaturalLashes, false, "lashes", v => Gm.EyeLashOpenNumber = Gm.EyeLashCloseNumber = v,
            (EyeLashesOpen, EyeLashesOpenItems_Array), (EyeLashesClose, EyeLashesCloseItems_Array));

    public void EyeBall_Func(int num) =>
        Item(num, EyeBall_ScrollerItems, 150, None.Element0, true, "lens", v => Gm.LenseNumber = v, (EyeBall, EyeBallItems_Array));

    public void FaceJems_Func(int num) =>
        Item(num, FaceJems_ScrollerItems, 150, None.Hide, true, "face gem", v => Gm.FaceJemNumber = v, (FaceGems, FaceGemsItems_Array));

    // ---- lipsticks ----

    private Sprite? ToolSprite(Sprite?[] table, int n)
    {
        // Lipstick numbers count from 1, so 1 reads entry 0. A number outside the table is logged
        // and gives null, on which LipStickChoice keeps the tool's present picture.
        int k = n - 1;
        if (k >= 0 && k < table.Length) return table[k];
        Log.Warning($"{Who}: lipstick {n} has no tool picture of the {table.Length}");
        return null;
    }

    /// <summary>
    /// Shared by both lipstick kinds. It dresses the tool, then arms the matching lip canvas if the
    /// number differs from the last one of that kind, and finally records which kind is in use.
    /// </summary>
    private void LipStickChoice(int num, bool glitter)
    {
        var sound = Frostelle_SoundManager.Instance;
        sound?.Play_ButtonClick(0f);
        Tint(glitter ? GlitterLipstick_ScrollerItems : ShineLipstick_ScrollerItems, 150 / 255f);
        var tool = Alive(LipStick) ? LipStick.GetComponent<SpriteRenderer>() : null;
        var sprite = ToolSprite(glitter ? G_LipStick_Array : S_LipStick_Array, num);
        if (Alive(tool) && sprite is not null) tool.sprite = sprite;
        int previous = glitter ? PreviousSelected1 : PreviousSelected2;
        // Each kind remembers its own last number. Glitter 2, shine 4, then glitter 2 again arms
        // the first two times but not the third, because PreviousSelected1 is still 2.
        LipStickArmed = previous == -1 || previous != num;
        if (LipStickArmed)
        {
            // The two canvases exclude each other: switching one on switches the other off.
            GlitterLipSprite?.SetActive(glitter);
            ShineLipSprite?.SetActive(!glitter);
            LipStick?.SetActive(true);
            LipStickIndication?.SetActive(true);
            LipStickLoadingBar?.SetActive(true);
            // The bar's second child is its fill image; it is emptied so that progress for the new
            // colour starts from zero.
            if (Alive(LipStickLoadingBar) && LipStickLoadingBar.transform.childCount > 1 && LipStickLoadingBar.transform.GetChild(1).sceneObject.GetComponent<Image>() is { } fill)
                fill.fillAmount = 0f;
            NextButton?.SetActive(true);
            // Blocking stays on during painting; SetLipStick_False turns it off again and brings
            // the hidden scrollers back.
            Blocking?.SetActive(true);
            if (glitter) Gm.GlitterLipNumber = num - 1;
            else Gm.ShineLipNumber = num - 1;
            Pulse();
            if (glitter) PreviousSelected1 = num;
            else PreviousSelected2 = num;
            // the player paints with the scrollers out of the way until the lips are done
            MainScrollerObj?.SetActive(false);
            (glitter ? LipStickScrollerObj1 : LipStickScrollerObj2)?.SetActive(false);
        }
        // Set on every choice, armed or not, and exactly one is true afterwards. SetLipStick_False
        // reads them to know which lipstick scroller to show.
        Gm.GlitterLipStickBool = glitter;
        Gm.ShinerLipStickBool = !glitter;
    }

    public void GlitterLipStick_Func(int num) => LipStickChoice(num, true);

    public void ShinerLipStick_Func(int num) => LipStickChoice(num, false);

    /// <summary>The lipstick is done: both lip canvases off, the lipstick and its bar hidden, a burst and a chime, the lipstick scrollers back.</summary>
    public void SetLipStick_False()
    {
        // Drawing and colliders go off first, so no further stroke lands on the lips while the
        // finish plays. The canvas objects stay active, which leaves the painted colour showing.
        Canvas(GlitterLipSprite, false, collider: true);
        Canvas(ShineLipSprite, false, collider: true);
        LipStick?.SetActive(false);
        LipStickLoadingBar?.SetActive(false);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null) Frostelle_SoundManager.Stop_Sound(sound.LipStickColor);
        if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles_Only();
        sound?.Play_GeneralSuccess_2(0f);
        var gm = Gm;
        // Only the scroller of the kind in use was hidden when the canvas was armed, so the flags
        // decide which one returns beside the main scroller.
        if (gm.GlitterLipStickBool)
        {
            MainScrollerObj?.SetActive(true);
            LipStickScrollerObj1?.SetActive(true);
        }
        if (gm.ShinerLipStickBool)
        {
            MainScrollerObj?.SetActive(true);
            LipStickScrollerObj2?.SetActive(true);
        }
        Blocking?.SetActive(false);
    }

    /// <summary>
    /// Takes the lip canvases off the face by deactivating their objects, besides stopping drawing
    /// and the colouring sound. Both_LipStickSprite_False stops the painting too but leaves the
    /// objects active.
    /// </summary>
    public void UnPaint_Func()
    {
        GlitterLipSprite?.SetActive(false);
        ShineLipSprite?.SetActive(false);
        Canvas(GlitterLipSprite, false, collider: true);
        Canvas(ShineLipSprite, false, collider: true);
        LipStick?.SetActive(false);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null) Frostelle_SoundManager.Stop_Sound(sound.LipStickColor);
    }

    /// <summary>
    /// Ends painting without the burst, the chime or the return of the scrollers that
    /// SetLipStick_False adds; the lipstick tool is also left as it is.
    /// </summary>
    public void Both_LipStickSprite_False()
    {
        Canvas(GlitterLipSprite, false, collider: true);
        Canvas(ShineLipSprite, false, collider: true);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null) Frostelle_SoundManager.Stop_Sound(sound.LipStickColor);
    }

    public void NextButton_Activate() => NextButton?.SetActive(true);

    public void SoundOnOffButton() => FrostelleSoundSwitch.Toggle(SoundOnButton, SoundOffButton);

    public void ShowVideoAdOntimer()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds("InGame");
    }

    public void MakeUpSceneComplete() => Report("Complete");

    /// <summary>
    /// The item name comes before the state, so an item's Selected and Completed events share one
    /// branch: MakeUp, item, Selected.
    /// </summary>
    public void MakeUpItemsStarted(string itemName) => Report(itemName, "Selected");

    public void MakeUpItemCompleted(string itemName) => Report(itemName, "Completed");

    public void MakeUpItemBack() => Report("Back");

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language settings.
    /// </summary>
    internal static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
