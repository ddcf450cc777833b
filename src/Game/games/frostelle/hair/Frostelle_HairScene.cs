/*
 * Runs the hair salon from its cover to the pin tick. OnStart prepares the style numbered
 * Gm.HairBarNumber and schedules LoadingFalse, which lifts the cover and opens that style's colour
 * bar. A colour click switches on the style's drawing canvas, SetHairFalse_False switches the
 * canvases off again, and the tab and item buttons then dress the head. Choices are written to the
 * shared game manager, while three flags decide when the next button appears. The click handlers
 * read Pressed for their highlights, so it has to be set, or cleared, before they run.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The hair salon: the princess wears the chosen style; a colour from the style's bar arms the hair
/// canvas, the player paints it, then picks a band (or headphones) and a pin. The face shows the
/// make-up the story already holds. On the guided first play the steps follow one another by
/// themselves and the pin tick ends it on the map.
/// </summary>
public sealed partial class Frostelle_HairScene : Behaviour
{
    /// <summary>
    /// Resting x and y of each accessory bar's content, under the same index as
    /// HairAccessoriesSelectionBars_Array; recorded in OnStart and used for the slide-in.
    /// </summary>
    public Vector2[] StartPosition_Array = [];
    public SceneObject?[] HairSelectionBars = [];
    public SceneObject?[] HairAccessoriesSelectionBars_Array = [];
    public Image?[] HairBands_Array = [], HairHeadPhone_Array = [], HairPins_Array = [];
    public int SceneToLoad;
    public SceneObject? HairAccessoriesHolder, Loading, Blocking, HairBand, HairHeadPhone, HairPin, HeadHairBase, HairColorObject, HairColorIndication;
    public Image?[] HairBands_ScrollerItems = [], HairPins_ScrollerItems = [];
    public Image? HairBand_ScrollerButton, HairPin_ScrollerButton;
    public static Frostelle_HairScene? instance;
    public SceneObject? NextButton;
    /// <summary>
    /// Each flag is raised by the first real pick of its kind and stays up even if the item is
    /// taken off again; NextButton_Activate needs all three.
    /// </summary>
    public bool HairColorBool, HairBandBool, HairPinBool;
    public SceneObject?[] Locks_Array = [], TutorialLocks_Array = [];
    public SceneObject?[] PaintSprites = [];
    public SceneObject? HairLoadingBar, button_canvas, hairindicator;
    public Image?[] BlushItems_Array = [], EyeBrowsItems_Array = [], EyesShadeOpenItems_Array = [], EyeShadeClose_Array = [], FaceGemsItems_Array = [],
        EyeBallItems_Array = [], EyeLineOpenItems_Array = [], EyeLinerCloseItems_Array = [], EyeLashesOpenItems_Array = [], EyeLashesCloseItems_Array = [],
        LipStickGlitter_Array = [], LipStickShine_Array = [];
    public SceneObject? Blush, EyeBrows, EyeLashesOpen, EyeLashesClose, EyeLineOpen, EyeLineClose, EyeShadeOpen, EyeShadeClose, EyeBall, ShineLips, GlitterLips, FaceGems;
    public SceneObject? HairBarCloseButton, HairBand_TickButton, HairPin_TickButton, HairBarsScroller;
    /// <summary>
    /// The last colour number taken, counted from 1, with -1 meaning none; it lets
    /// HairSelectionButton_Func recognise a repeated click.
    /// </summary>
    public int PreviousSelected = -1;
    public SceneObject? BannerBlackImage, SoundOnButton, SoundOffButton;

    /// <summary>
    /// A mid grey, 150/255 or about 0.59 per channel, that darkens the chosen button; tinting with
    /// white undoes it.
    /// </summary>
    private static readonly Color Picked = new(150 / 255f, 150 / 255f, 150 / 255f, 1f);

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    /// <summary>
    /// Read from the preferences at each use, and a missing entry counts as 0, so a player with
    /// nothing stored is guided.
    /// </summary>
    private static bool Guided => FrostellePrefs.Int("Frostelle_FirstTime_Playing", 0) == 0;

    /// <summary>
    /// The invariant culture keeps report keys and looked-up object names, such as
    /// "HairPaintSprite2", the same on every device.
    /// </summary>
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Puts the scene's name in front of the path: Report("Start") sends "HairScene", "Start".
    /// </summary>
    private static void Report(params string[] path) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, [nameof(Frostelle_SceneName.HairScene), .. path]);

    /// <summary>
    /// A badge is a child of the button it locks, so the button is reached through the badge's
    /// parent, made clickable, and the badge hidden.
    /// </summary>
    private static void Unlock(SceneObject?[] badges)
    {
        foreach (var badge in badges)
        {
            if (!Alive(badge)) continue;
            var button = badge.transform.parent?.sceneObject.GetComponent<Button>();
            if (Alive(button)) button.interactable = true;
            badge.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        Unlock(TutorialLocks_Array);
        DesignEvents.Progression(ProgressionStatus.Start, "HairScene");
        Report("Start");
        App.targetFrameRate = 60;
        FrostelleSoundSwitch.ShowStored(SoundOnButton, SoundOffButton);
        instance = this;
        hairindicator?.SetActive(FrostellePrefs.Int("HairIndicator", 0) == 0);
        Gm.Play_Hair = true;
        Prefs.SetInt("Play_Hair", 1);
        // From here until another colour is taken, a click on number 4 counts as a repeat.
        PreviousSelected = 4;
        StartMusic();
        if (FrostelleCover.AdsRemoved && Alive(BannerBlackImage)) BannerBlackImage.SetActive(false);
        Unlock(Locks_Array);
        // A short array is replaced, not extended, so bars without content then read as zero. This
        // must come before the loop, which writes one entry per bar.
        if (StartPosition_Array.Length < HairAccessoriesSelectionBars_Array.Length) StartPosition_Array = new Vector2[HairAccessoriesSelectionBars_Array.Length];
        for (int i = 0; i < HairAccessoriesSelectionBars_Array.Length; i++)
            if (Content(HairAccessoriesSelectionBars_Array[i]) is { } c) StartPosition_Array[i] = new Vector2(c.localPosition.x, c.localPosition.y);
        SceneToLoad = 0;
        Blocking?.SetActive(true);
        // The cover lifts after a quarter second on the guided play and after four seconds
        // otherwise. The call goes by method name, and Blocking stays on until it runs.
        Invoke(nameof(LoadingFalse), Guided ? 0.25f : 4f);
        // Frostelle_HairColorCollider compares this count for equality with its target, so a
        // leftover from an earlier visit would make it miss or trigger early.
        Gm.HairMaskCounter = 0;
        int b = Gm.HairBarNumber;
        if (b >= 0 && b < HairSelectionBars.Length && Alive(HairSelectionBars[b]))
        {
            var bar = HairSelectionBars[b]!;
            // The bar's fourth child supplies the opening look: its sprite goes to both the base
            // hair and the style picture, so a bar with three children or fewer changes neither.
            if (bar.transform.childCount > 3 && bar.transform.GetChild(3).sceneObject.GetComponent<Image>() is { } pick && Alive(pick))
            {
                var baseRenderer = Alive(HeadHairBase) ? HeadHairBase.GetComponent<SpriteRenderer>() : null;
                if (Alive(baseRenderer)) baseRenderer.sprite = pick.sprite;
                var style = StylePicture();
                if (Alive(style))
                {
                    style.sprite = pick.sprite;
                    // The native size comes from the sprite, so it can be set only after the
                    // sprite is assigned; the scale then shrinks it to 27 percent.
                    style.SetNativeSize();
                    style.transform.localScale = new Vector3(0.27f, 0.27f, 0.3f);
                }
            }
        }
        else Log.Warning($"Frostelle hair salon: style {b} has no colour bar; the bar and the style picture are skipped");
        if (b >= 0 && b < PaintSprites.Length && Alive(PaintSprites[b]))
        {
            PaintSprites[b]!.SetActive(true);
            var canvas = PaintSprites[b]!.GetComponent<FreeDraw.Frostelle_Drawable>();
            // The painting is visible from the start but takes no strokes until
            // HairSelectionButton_Func enables its canvas.
            if (Alive(canvas)) canvas.enabled = false;
        }
        GameAds.ShowBanner();
        GameAds.ShowMrec();
        Frostelle_MainMenu.isFromBackBtnToSelection = true;
        Checking_Frostelle_GameManagers();
    }

    /// <summary>
    /// Completion is tied to this component being disabled and not to the pin tick, so it does not
    /// depend on which steps were done.
    /// </summary>
    protected override void OnDisabled()
    {
        Report("Complete");
        DesignEvents.Progression(ProgressionStatus.Complete, "HairScene");
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>
    /// While the colour object is active it follows the pointer, pressed or not; z is forced to 0
    /// to keep it in the scene's plane.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!Alive(HairColorObject) || !HairColorObject.activeInHierarchy) return;
        var cam = Camera.main;
        if (!Alive(cam)) return;
        var p = Input.mousePosition;
        var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0f));
        HairColorObject.transform.position = new Vector3(w.x, w.y, 0f);
    }

    /// <summary>
    /// The scrolling content sits at child 0, then child 1 of a bar. Both levels are checked, and a
    /// bar built otherwise gives null, which callers skip.
    /// </summary>
    private static Transform? Content(SceneObject? bar) =>
        Alive(bar) && bar.transform.childCount > 0 && bar.transform.GetChild(0).childCount > 1 ? bar.transform.GetChild(0).GetChild(1) : null;

    /// <summary>
    /// Found by position, as child 0 of the loading bar's third child, so reordering those children
    /// changes which picture is dressed.
    /// </summary>
    private Image? StylePicture() =>
        Alive(HairLoadingBar) && HairLoadingBar.transform.childCount > 2 && HairLoadingBar.transform.GetChild(2).childCount > 0
            ? HairLoadingBar.transform.GetChild(2).GetChild(0).sceneObject.GetComponent<Image>()
            : null;

    private static void StartMusic() => Frostelle_SoundManager.PlaySceneMusic(null);

    // ---- the face ----

    private static void Hide(params SceneObject?[] layers) => FrostelleLook.Hide(layers);

    /// <summary>Draws the face make-up the story holds (100 = none); a number past its table leaves the layer out.</summary>
    public void Checking_Frostelle_GameManagers() => new FrostelleLook("Frostelle hair salon", hidePastTable: true)
    {
        Blush = Blush, EyeBrows = EyeBrows, EyeLashesOpen = EyeLashesOpen, EyeLashesClose = EyeLashesClose, EyeLineOpen = EyeLineOpen,
        EyeLineClose = EyeLineClose, EyeShadeOpen = EyeShadeOpen, EyeShadeClose = EyeShadeClose, EyeBall = EyeBall, ShineLips = ShineLips,
        GlitterLips = GlitterLips, FaceGems = FaceGems,
        BlushItems = BlushItems_Array, EyeBrowsItems = EyeBrowsItems_Array, EyesShadeOpenItems = EyesShadeOpenItems_Array, EyeShadeCloseItems = EyeShadeClose_Array,
        FaceGemsItems = FaceGemsItems_Array, EyeBallItems = EyeBallItems_Array, EyeLineOpenItems = EyeLineOpenItems_Array, EyeLinerCloseItems = EyeLinerCloseItems_Array,
        EyeLashesOpenItems = EyeLashesOpenItems_Array, EyeLashesCloseItems = EyeLashesCloseItems_Array, LipStickGlitter = LipStickGlitter_Array, LipStickShine = LipStickShine_Array,
    }.Face(Gm);

    // ---- the cover ----

    public void LoadingFalse()
    {
        button_canvas?.SetActive(true);
        Loading?.SetActive(false);
        Blocking?.SetActive(false);
        // All bars are closed first so that only the chosen style's bar is left open.
        foreach (var bar in HairSelectionBars)
            if (Alive(bar)) bar.SetActive(false);
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        int b = Gm.HairBarNumber;
        if (b >= 0 && b < HairSelectionBars.Length && Alive(HairSelectionBars[b]))
        {
            var bar = HairSelectionBars[b]!;
            bar.SetActive(true);
            // Animates the width to 1 over a tenth of a second, starting from whatever x scale the
            // bar has.
            bar.transform.ScaleX(1f, 0.1f).SetEase(Ease.InOutQuint);
        }
        GameAds.HideMrec();
    }

    public void tap_to_continue() => FrostelleCover.Skip(this, LoadingFalse);

    // ---- colour ----

    private static void Tint(Image? image, Color c)
    {
        if (Alive(image)) image.color = c;
    }

    private static void Press(SceneObject? pressed)
    {
        if (!Alive(pressed)) return;
        var parent = pressed.transform.parent;
        // The other buttons' animations are stopped only when the parent itself carries an
        // animator. The loop also switches off the pressed button's own, which is why that one is
        // enabled afterwards.
        if (parent is not null && Alive(parent.sceneObject.GetComponent<Animator>()))
            for (int i = 0; i < parent.childCount; i++)
            {
                var a = parent.GetChild(i).sceneObject.GetComponent<Animator>();
                if (Alive(a)) a.enabled = false;
            }
        Tint(pressed.GetComponent<Image>(), Picked);
        var animator = pressed.GetComponent<Animator>();
        if (Alive(animator))
        {
            // Rebinding resets the animator to its starting state, so a second press plays the
            // animation from the beginning.
            animator.Rebind();
            animator.enabled = true;
        }
    }

    /// <summary>The button whose click is running (set by the scene's bindings).</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>
    /// Takes a colour number counted from 1. The highlight is refreshed on every click, but the
    /// canvas, flag and stored colour change only for a new number.
    /// </summary>
    public void HairSelectionButton_Func(int num)
    {
        hairindicator?.SetActive(false);
        Prefs.SetInt("HairIndicator", 1);
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        Report("HairScroller", "Selected");
        int b = Gm.HairBarNumber;
        if (b >= 0 && b < HairSelectionBars.Length && Alive(HairSelectionBars[b]))
        {
            var bar = HairSelectionBars[b]!.transform;
            // Only the first four children are whitened; later children of the bar keep their
            // tint. Press must follow, or the new highlight would be wiped.
            for (int i = 0; i < 4 && i < bar.childCount; i++) Tint(bar.GetChild(i).sceneObject.GetComponent<Image>(), Color.white);
        }
        Press(Pressed);
        if (PreviousSelected != -1 && num == PreviousSelected) return;
        if (b >= 0 && b < PaintSprites.Length && Alive(PaintSprites[b]))
        {
            var canvas = PaintSprites[b]!.GetComponent<FreeDraw.Frostelle_Drawable>();
            if (Alive(canvas)) canvas.enabled = true;
        }
        HairLoadingBar?.SetActive(true);
        // Blocking stays up during painting and is lifted again by SetHairFalse_False.
        Blocking?.SetActive(true);
        HairColorIndication?.SetActive(true);
        HairColorBool = true;
        // Stored counting from 0, so button 3 is kept as 2, whereas PreviousSelected keeps the 3.
        Gm.HairColorNumber = num - 1;
        HairBarsScroller?.SetActive(false);
        PreviousSelected = num;
    }

    /// <summary>The colouring is done: every hair canvas off, the bar and hint hidden, a burst and a chime, the close button pulsing.</summary>
    public void SetHairFalse_False()
    {
        // The canvases are looked up by name and numbered from 1: with three paint sprites the
        // names run from HairPaintSprite1 to HairPaintSprite3. A name not found is passed over.
        for (int n = 1; n <= PaintSprites.Length; n++)
        {
            var sprite = SceneObject.Find("HairPaintSprite" + N(n));
            if (!Alive(sprite)) continue;
            var d = sprite.GetComponent<FreeDraw.Frostelle_Drawable>();
            if (Alive(d)) d.enabled = false;
            var box = sprite.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = false;
        }
        HairLoadingBar?.SetActive(false);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null) Frostelle_SoundManager.Stop_Sound(sound.HairColor);
        if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles();
        sound?.Play_GeneralSuccess_1(0f);
        HairColorIndication?.SetActive(false);
        Blocking?.SetActive(false);
        Pulse(HairBarCloseButton);
        if (Guided)
        {
            var close = Alive(HairBarCloseButton) ? HairBarCloseButton.GetComponent<Button>() : null;
            // On the guided play the close button's own listeners run as if it had been clicked.
            // Pressed is then cleared so that opening tab 1 does not highlight the parent of an
            // old button.
            if (Alive(close)) close.onClick.Invoke();
            Pressed = null;
            HairAccessoriesSelectionButton_Func(1);
        }
    }

    private static void Pulse(SceneObject? button)
    {
        if (!Alive(button)) return;
        // The effect is added once only, since each new one would start a further tween sized from
        // the scale at that moment. Resuming covers a button whose tween was paused.
        if (button.GetComponent<Frostelle_ScaleButtonEffectSlow>() is null) button.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        OldTween.Resume(button);
        button.SetActive(true);
    }

    // ---- accessories ----

    public void HairAccessoriesSelectionButton_Func(int num)
    {
        if (num == 1) Report("Accessories_1", "Selected");
        else if (num == 3) Report("Accessories_2", "Selected");
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        var bandTab = HairBand_ScrollerButton?.transform.parent;
        var pinTab = HairPin_ScrollerButton?.transform.parent;
        foreach (var tab in new[] { bandTab, pinTab })
            if (tab is not null) Tint(tab.sceneObject.GetComponent<Image>(), Color.white);
        // The tab is the pressed button's parent. It is tinted after the known tabs are whitened,
        // because it may be one of them.
        var pressedTab = Alive(Pressed) ? Pressed.transform.parent : null;
        if (pressedTab is not null) Tint(pressedTab.sceneObject.GetComponent<Image>(), Picked);
        foreach (var tab in new[] { pressedTab, bandTab, pinTab })
        {
            if (tab is null) continue;
            var effect = tab.sceneObject.GetComponent<Frostelle_ScaleButtonEffectSlow>();
            // The effect only starts a tween and has no per-frame work, so disabling it does not
            // stop the pulse; pausing the tween does.
            if (Alive(effect)) effect.enabled = false;
            OldTween.Pause(tab.sceneObject);
        }
        for (int b = 0; b < HairAccessoriesSelectionBars_Array.Length; b++)
        {
            var bar = HairAccessoriesSelectionBars_Array[b];
            if (!Alive(bar)) continue;
            var start = b < StartPosition_Array.Length ? StartPosition_Array[b] : Vector2.zero;
            // The content is placed at the mirror image of its resting x, ready to slide in: a
            // resting x of 300 starts at -300, and the tween below brings it to 300 in 1.5
            // seconds.
            if (Content(bar) is { } c) c.localPosition = new Vector3(-start.x, start.y, 0f);
            bar.transform.localScale = new Vector3(1f, 1f, bar.transform.localScale.z);
            bar.SetActive(false);
        }
        int k = num - 1;
        if (k >= 0 && k < HairAccessoriesSelectionBars_Array.Length && Alive(HairAccessoriesSelectionBars_Array[k]))
        {
            var bar = HairAccessoriesSelectionBars_Array[k]!;
            bar.SetActive(true);
            // The width starts from 0 so the bar unfolds sideways in a tenth of a second.
            bar.transform.localScale = new Vector3(0f, 1f, bar.transform.localScale.z);
            bar.transform.ScaleX(1f, 0.1f).SetEase(Ease.InOutQuint);
            if (Content(bar) is { } c && k < StartPosition_Array.Length)
                OldTween.MoveTo(c.sceneObject, new TweenArgs { x = StartPosition_Array[k].x, time = 1.5f, easeType = EaseType.linear, islocal = true });
        }
        // opening a tab is not a choice: the band and pin steps are set by their own buttons
    }

    /// <summary>
    /// Item numbers count from 1, so item 1 is table[0]. A number outside the table, or an empty
    /// entry, logs a warning and leaves the worn object as it was. The sprite goes to whichever of
    /// the two picture components exists.
    /// </summary>
    private void Wear(SceneObject? worn, Image?[] table, int n)
    {
        if (!Alive(worn)) return;
        if (n - 1 < 0 || n - 1 >= table.Length || !Alive(table[n - 1]))
        {
            Log.Warning($"Frostelle hair salon: item {n} is not in its table of {table.Length}");
            return;
        }
        worn.SetActive(true);
        var r = worn.GetComponent<SpriteRenderer>();
        if (Alive(r)) r.sprite = table[n - 1]!.sprite;
        var image = worn.GetComponent<Image>();
        if (Alive(image)) image.sprite = table[n - 1]!.sprite;
    }

    private static void Burst(SceneObject? at)
    {
        var p = Frostelle_Particles_Brelvo.instance;
        if (!Alive(p) || !Alive(at)) return;
        var pos = at.transform.position;
        // The burst plays 1.1 units below the item's centre, so an item at y 2 gets it at 0.9;
        // this call also queues a voice line.
        p.PlayMedium_Particles(pos.x, pos.y - 1.1f);
    }

    private void PressItem()
    {
        if (!Alive(Pressed)) return;
        Tint(Pressed.GetComponent<Image>(), Picked);
    }

    private void AnimatePressed()
    {
        var animator = Alive(Pressed) ? Pressed.GetComponent<Animator>() : null;
        if (Alive(animator))
        {
            animator.Rebind();
            animator.enabled = true;
        }
    }

    /// <summary>
    /// Numbers count from 1, and 100 means wear nothing: band and headphones are hidden, 100 is
    /// stored, and the flag and tick button are left alone. Otherwise band 16 is stored as 15 and
    /// reported under Accessories_2, the group for numbers above 15.
    /// </summary>
    public void HairBandButton_Func(int num)
    {
        Report("Hairs_Band_" + N(num));
        Report(num > 15 ? "Accessories_2" : "Accessories_1", "Completed");
        for (int i = 0; i < HairBands_Array.Length && i < HairBands_ScrollerItems.Length; i++) Tint(HairBands_ScrollerItems[i], Color.white);
        PressItem();
        if (num == 100)
        {
            Hide(HairBand, HairHeadPhone);
            Gm.HairBandNumber = 100;
            return;
        }
        HairBandBool = true;
        NextButton_Activate();
        AnimatePressed();
        // Band and headphones exclude each other, so the headphones go before the band is put on.
        Hide(HairHeadPhone);
        Wear(HairBand, HairBands_Array, num);
        Burst(HairBand);
        Gm.HairBandNumber = num - 1;
        Pulse(HairBand_TickButton);
    }

    public void HairHeadPhoneButton_Func(int num)
    {
        Report("Hairs_headphone_" + N(num));
        foreach (var i in HairHeadPhone_Array) Tint(i, Color.white);
        PressItem();
        if (num == 100)
        {
            Hide(HairBand, HairHeadPhone);
            return;
        }
        // Headphones fulfil the band step, so they raise the same flag.
        HairBandBool = true;
        NextButton_Activate();
        AnimatePressed();
        Hide(HairBand);
        Wear(HairHeadPhone, HairHeadPhone_Array, num);
        Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);
        Burst(HairHeadPhone);
    }

    /// <summary>
    /// Follows the band's pattern: 100 takes the pin off and stores 100, while pin 5 is worn from
    /// table index 4 and stored as 4.
    /// </summary>
    public void HairPinsButton_Func(int num)
    {
        Report("Hairs_pin_" + N(num));
        for (int i = 0; i < HairPins_Array.Length && i < HairPins_ScrollerItems.Length; i++) Tint(HairPins_ScrollerItems[i], Color.white);
        PressItem();
        if (num == 100)
        {
            Hide(HairPin);
            Gm.HairPinNumber = 100;
            return;
        }
        // The flag has to be up before NextButton_Activate tests it, or the pick that completes
        // the set would not reveal the button.
        HairPinBool = true;
        NextButton_Activate();
        AnimatePressed();
        Wear(HairPin, HairPins_Array, num);
        Burst(HairPin);
        Gm.HairPinNumber = num - 1;
        Pulse(HairPin_TickButton);
    }

    public void HairBand_TickButton_Func()
    {
        if (!Guided) return;
        // Cleared so that the tick button's parent is not mistaken for a pressed tab when the pin
        // tab opens.
        Pressed = null;
        HairAccessoriesSelectionButton_Func(3);
    }

    public void HairPin_TickButton_Func()
    {
        if (!Guided) return;
        // Ends the guided play; it is written before the map starts loading so that the next scene
        // can already see it.
        Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
        SceneLoader.LoadSceneAsync(FrostelleScenes.Map);
    }

    /// <summary>
    /// Despite its name, this switches the accessories holder on.
    /// </summary>
    public void HairSelectionBar_SetActive_False() => HairAccessoriesHolder?.SetActive(true);

    public void NextButton_Activate()
    {
        // Only ever shows the button; nothing in this class hides it again.
        if (HairColorBool && HairBandBool && HairPinBool) NextButton?.SetActive(true);
    }

    public void ShowVideoAdOnTimer()
    {
        // Asks for an advert only once the stored value is exactly 1, so the guided play has none,
        // and does nothing without a live manager.
        if (FrostellePrefs.Int("Frostelle_FirstTime_Playing", 0) == 1 && Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds("InGame");
    }

    /// <summary>
    /// Works from the array instead of by name and, unlike SetHairFalse_False, leaves the colliders
    /// enabled.
    /// </summary>
    public void Unable_All_PaintSprite()
    {
        foreach (var s in PaintSprites)
        {
            var d = Alive(s) ? s.GetComponent<FreeDraw.Frostelle_Drawable>() : null;
            if (Alive(d)) d.enabled = false;
        }
    }

    public void SoundOnOffButton() => FrostelleSoundSwitch.Toggle(SoundOnButton, SoundOffButton);

    public void HairSceneSceneBackEvent() => Report("Back");
}
