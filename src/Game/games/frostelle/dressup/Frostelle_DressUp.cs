/*
 * Runs one visit to the dressing scene. OnStart raises the blocking cover and schedules
 * Post_Start, which records where the bars' lists rest and redraws the stored outfit, and
 * LoadingFalse, which lifts the cover and brings in the tab row. DressUpBar_Func opens one bar and
 * sets the numbers that ZoomInNormal and PulseClose read later. The item handlers go through
 * Dress, which shows the picture and stores the choice in Frostelle_GameManager; those for frock,
 * shirt and skirt then settle which of the three stay on. Item numbers arrive counted from 1 and
 * are stored counted from 0, with 100 for nothing worn.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The dress-up scene: the princess stands wearing everything the story holds; a tab opens one of
/// twelve clothing bars and zooms onto the body part it dresses; an item dresses her at once with a
/// pop and a burst, the bar's first entry takes it off. Every choice goes into the story record.
/// The next button shows from the third dressing choice of the run.
/// </summary>
public sealed partial class Frostelle_DressUp : FrostelleLookHolder
{
    public static Frostelle_DressUp? instance;

    /// <summary>Dressing choices counted for the next button; it carries over between visits of one run.</summary>
    public static int count;

    /// <summary>
    /// Ordered by tab: tab number n opens entry n - 1. In a bar, child 1 of child 0 is the list
    /// that slides, and child 1 of the bar itself is the button that PulseClose sets pulsing.
    /// </summary>
    public SceneObject?[] DressUp_Bars = [];
    /// <summary>
    /// Resting places of the lists, filled by Post_Start and empty until then. A bar without a list
    /// adds no entry, so index k here matches bar k only while the bars before it all have lists.
    /// </summary>
    public Vector2[] StartPosition_Array = [];
    public SceneObject? MainScroller;
    public Image?[] Main_ScrollerItems = [];
    public SceneObject? Loading, Blocking, button_canvas, NextButton, rateUsNewPanel, BannerBlackImage, SoundOnButton, SoundOffButton;
    public SceneObject?[] Locks_Array = [];
    public SceneObject? inner_Cloth;
    public Image?[] Boots_ScrollerItems = [], Socks_ScrollerItems = [], Bags_ScrollerItems = [], Bracelets_ScrollerItems = [], Neckless_ScrollerItems = [],
        Glasses_ScrollerItems = [], Hats_ScrollerItems = [], EarRing_ScrollerItems = [], Frok_ScrollerItems = [], Furr_ScrollerItems = [],
        Shirt_ScrollerItems = [], Skirt_ScrollerItems = [];
    protected override SceneObject? InnerShirtLayer { get => inner_Cloth; set => inner_Cloth = value; }

    protected override string LookOwner => Who;

    /// <summary>
    /// Restarts at 0 on each visit, unlike the static count, so the alternation of bursts begins
    /// afresh while the progress towards the next button does not.
    /// </summary>
    public int VoiceOverCounter;
    /// <summary>
    /// The last opened tab, counted from 1; ZoomInNormal needs it to pick the matching zoom-out
    /// state.
    /// </summary>
    public int Triggernum;
    public int DressUpBar_Number;

    /// <summary>
    /// LoadingSeconds and PostStartSeconds both run from OnStart, so without a skip the lists are
    /// measured well before the cover lifts. MainScrollerSeconds runs from the lift, which puts the
    /// tab row at about 4.25 s.
    /// </summary>
    public const float LoadingSeconds = 4f, PostStartSeconds = 0.25f, MainScrollerSeconds = 0.25f, PopSeconds = 0.5f;

    /// <summary>The pop of each category's worn picture: the scale it starts at and the one it settles to.</summary>
    public static readonly (float Start, float To)[] Pops =
        [(1.2f, 1f), (1.2f, 1f), (1.2f, 1f), (1.2f, 1f), (1.2f, 1f), (1.2f, 1f), (1.6f, FrostellePrincessArt.HatScale), (1.2f, 1f), (1.2f, 1f), (1.2f, 1f), (1.2f, 1f), (1.2f, 1f)];

    /// <summary>The random source of the bracelet and earring bursts (seeded by tests).</summary>
    public static Func<int, int, int> Range = Rand.Range;

    private static readonly Color Grey = new(140 / 255f, 140 / 255f, 140 / 255f, 1f);

    private const string Who = "Frostelle dress-up";

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    /// <summary>
    /// Puts the scene's name in front of the path: ItemSelectedEvent("Hat") reports DressUp, Hat,
    /// Selected.
    /// </summary>
    private static void Report(params string[] path) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, [nameof(Frostelle_SceneName.DressUp), .. path]);

    protected override void OnStart()
    {
        // A living earlier instance keeps the slot; this one takes it only when the slot is empty
        // or its holder is destroyed.
        if (!Alive(instance)) instance = this;
        App.targetFrameRate = 60;
        DesignEvents.Progression(ProgressionStatus.Start, "DressupScene");
        Report("Start");
        Frostelle_MainMenu.isFromBackBtnToSelection = true;
        var g = Gm;
        g.Play_DressUp = true;
        g.Play_Manicura = true;
        g.Bool_of_CurrentScene = false;
        g.LastPlayedScene = 2;
        g.InformativeNumber++;
        Prefs.SetInt("Play_DressUp", 1);
        VoiceOverCounter = 0;
        Blocking?.SetActive(true);
        GameAds.ShowBanner();
        GameAds.ShowMrec();
        Invoke(nameof(LoadingFalse), LoadingSeconds);
        Invoke(nameof(Post_Start), PostStartSeconds);
    }

    /// <summary>
    /// Sent whenever the component is disabled, whatever has been dressed, so leaving by the back
    /// way counts as complete too.
    /// </summary>
    protected override void OnDisabled() => DesignEvents.Progression(ProgressionStatus.Complete, "DressupScene");

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>
    /// Gives null when the bar is dead or lacks the expected nesting, and callers then skip the
    /// slide for that bar.
    /// </summary>
    private static Transform? List(SceneObject? bar) =>
        Alive(bar) && bar.transform.childCount > 0 && bar.transform.GetChild(0).childCount > 1 ? bar.transform.GetChild(0).GetChild(1) : null;

    public void Post_Start()
    {
        FrostelleSoundSwitch.ShowStored(SoundOnButton, SoundOffButton, unstored: 0);
        Frostelle_SoundManager.PlaySceneMusic(null);
        if (FrostelleCover.AdsRemoved) BannerBlackImage?.SetActive(false);
        FrostelleCover.OpenLocks(Locks_Array);
        var starts = new List<Vector2>();
        // Must run before any bar is opened, because DressUpBar_Func moves the lists and a later
        // reading would record a shifted place.
        foreach (var bar in DressUp_Bars)
            if (List(bar) is { } l) starts.Add(new Vector2(l.localPosition.x, l.localPosition.y));
        StartPosition_Array = [.. starts];
        Checking_Frostelle_GameManagers();
    }

    /// <summary>Redraws what the story record holds: clothes, face, hair.</summary>
    public void Checking_Frostelle_GameManagers()
    {
        var look = Look();
        look.DressUpClothes(Gm, () => Frostelle_SoundManager.Instance?.Play_ButtonClick(0f));
        look.Face(Gm);
        look.Hair(Gm);
    }

    // ---- the cover and the tabs ----

    public void LoadingFalse()
    {
        FrostelleCover.Lift(button_canvas, Loading, Blocking);
        NextButton_Activate();
        // NextButton_Activate has just added one, so more than 3 here means the count was already
        // 3 or more and the button is now showing. Its first child is hidden only in that case.
        if (count > 3 && Alive(NextButton) && NextButton.transform.childCount > 0) NextButton.transform.GetChild(0).sceneObject.SetActive(false);
        Invoke(nameof(MainScrollerOpen), MainScrollerSeconds);
        FrostelleCover.BannerForMrec();
    }

    public void tap_to_continue() => FrostelleCover.Skip(this, LoadingFalse);

    public void NextButton_Activate()
    {
        // The test comes before the increment, and the lift of the cover counts as well. From 0,
        // the lift makes it 1, two choices make it 3, and the third choice finds 3 and shows the
        // button.
        if (count >= 3) NextButton?.SetActive(true);
        count++;
    }

    public void MainScrollerOpen()
    {
        if (!Alive(MainScroller)) return;
        MainScroller.SetActive(true);
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        MainScroller.transform.ScaleY(1f, 0.1f).SetEase(Ease.InOutQuint).OnComplete(() =>
        {
            if (FrostellePrefs.Int("rateus", 0) == 0 && Alive(rateUsNewPanel)) rateUsNewPanel.SetActive(true);
            if (!Alive(MainScroller) || MainScroller.transform.childCount == 0 || MainScroller.transform.GetChild(0).childCount == 0) return;
            var tabs = MainScroller.transform.GetChild(0).GetChild(0);
            // The row slides to the mirror of its height: resting at y = -400 it ends at 400. The
            // pulse is started by name on this object when the slide ends, so ScaleEffect_Active
            // must stay a method found here.
            OldTween.MoveTo(tabs.sceneObject, new TweenArgs
            {
                y = -tabs.localPosition.y, time = 1f, delay = 0f, easeType = EaseType.linear, islocal = true,
                oncomplete = nameof(ScaleEffect_Active), oncompletetarget = sceneObject,
            });
        });
    }

    public void ScaleEffect_Active() => FrostelleTabPulse.Start(Main_ScrollerItems);

    public void ScaleEffect_False() => FrostelleTabPulse.Stop(Main_ScrollerItems);

    private static Animator? Zoom()
    {
        var o = SceneObject.Find("CharacterForZoom");
        return Alive(o) ? o.GetComponent<Animator>() : null;
    }

    private static void PlayZoom(Animator animator, string state)
    {
        // A missing state is logged and skipped, so a tab without its own zoom still opens its
        // bar.
        if (!animator.HasState(0, Animator.StringToHash(state)))
        {
            Log.Warning($"{Who}: the zoom has no state {state}; the view stays");
            return;
        }
        animator.Play(state);
    }

    private static SceneObject? Selected => EventSystem.current.currentSelectedObject;

    public void DressUpBar_Func(int num)
    {
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        Triggernum = num;
        DressUpBar_Number = num - 1;
        var zoom = Zoom();
        if (Alive(zoom))
        {
            zoom.Rebind();
            zoom.enabled = true;
            PlayZoom(zoom, "CharacterForZoom" + Frostelle_MakeUp.N(num));
        }
        // All tabs go white first and the chosen one grey afterwards; the other order could wipe
        // the mark. The pressed object sits inside the tab, so the picture to tint is on its
        // parent.
        foreach (var tab in Main_ScrollerItems)
            if (Alive(tab)) tab.color = Color.white;
        var selected = Selected;
        var parentImage = Alive(selected) ? selected.transform.parent?.sceneObject.GetComponent<Image>() : null;
        if (Alive(parentImage)) parentImage.color = Grey;
        int b = 0;
        foreach (var bar in DressUp_Bars)
        {
            if (!Alive(bar)) continue;
            // Puts the list back at its resting height so that the next opening slides in from the
            // start. Before Post_Start has run the array is empty and the list stays where it is.
            if (List(bar) is { } l && b < StartPosition_Array.Length) l.localPosition = new Vector3(-StartPosition_Array[b].x, StartPosition_Array[b].y, 0f);
            bar.transform.localScale = new Vector3(1f, 1f, 0f);
            bar.SetActive(false);
            b++;
        }
        int k = num - 1;
        // A number outside the bars opens none, yet the loop above has already closed them all.
        if (num >= 1 && num <= DressUp_Bars.Length && Alive(DressUp_Bars[k]))
        {
            var open = DressUp_Bars[k]!;
            open.SetActive(true);
            open.transform.ScaleX(1f, 0.1f).SetEase(Ease.InOutQuint).OnComplete(() =>
            {
                if (List(open) is not { } l || k >= StartPosition_Array.Length) return;
                OldTween.MoveTo(l.sceneObject, new TweenArgs { y = -StartPosition_Array[k].y, time = 1f, delay = 0.1f, easeType = EaseType.linear, islocal = true });
            });
        }
        ScaleEffect_False();
    }

    public void ZoomInNormal()
    {
        // Relies on Triggernum from the last opened tab. The animator is enabled again here
        // because CharacterForZoomAniamtor_False may have switched it off.
        var zoom = Zoom();
        if (!Alive(zoom)) return;
        zoom.enabled = false;
        zoom.Rebind();
        zoom.enabled = true;
        PlayZoom(zoom, "CharacterForZoomBack" + Frostelle_MakeUp.N(Triggernum));
    }

    public void CharacterForZoomAniamtor_False()
    {
        var zoom = Zoom();
        if (Alive(zoom)) zoom.enabled = false;
    }

    // ---- dressing ----

    /// <summary>Takes the current dressing-choice count, adds one; an odd count bursts with a voice line, an even one without.</summary>
    public void VoiceOver_Func(float x, float y)
    {
        // The value before the increment decides: the first choice of a visit takes 0 and bursts
        // silently, the second takes 1 and gets the voice. The count moves on even when no
        // particle object is alive.
        int taken = VoiceOverCounter++;
        var particles = Frostelle_Particles_Brelvo.instance;
        if (!Alive(particles)) return;
        if (taken % 2 == 1) particles.PlayMedium_Particles(x, y);
        else particles.PlayMedium_Particles_Only(x, y);
    }

    private void Tint(Image?[] buttons)
    {
        foreach (var b in buttons)
            if (Alive(b)) b.color = Color.white;
        var selected = Selected;
        var image = Alive(selected) ? selected.GetComponent<Image>() : null;
        if (Alive(image)) image.color = Grey;
    }

    private void PulseClose()
    {
        int k = DressUpBar_Number;
        // Follows the open tab, not the category dressed. The effect is added once per button and
        // later choices only resume its tween.
        var bar = k >= 0 && k < DressUp_Bars.Length ? DressUp_Bars[k] : null;
        if (!Alive(bar) || bar.transform.childCount < 2) return;
        var close = bar.transform.GetChild(1).sceneObject;
        if (close.GetComponent<Frostelle_ScaleButtonEffectSlow>() is null) close.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        OldTween.Resume(close);
    }

    /// <summary>The burst point of a category, from its worn picture's world position.</summary>
    public static Vector2 BurstAt(FrostelleWear w, Vector3 p) => w switch
    {
        FrostelleWear.Boot => new(0.8f * p.x, 1.5f * p.y),
        FrostelleWear.Sock or FrostelleWear.Furr => new(p.x, 1.6f * p.y),
        FrostelleWear.Bracelet => Range(0, 6) <= 2 ? new(2.3f * p.x, p.y) : new(-0.6f * p.x, -0.8f * p.y),
        FrostelleWear.Neckless => new(p.x, 0.6f * p.y),
        FrostelleWear.EarRing => Range(0, 6) <= 2 ? new(1.8f * p.x, 0.55f * p.y) : new(0.3f * p.x, 0.55f * p.y),
        _ => new(p.x, p.y),
    };

    /// <summary>
    /// Returns true only when a new picture was put on. False covers both taking off and a picture
    /// that could not be shown, so callers test for 100 themselves. Taking off makes no burst and
    /// does not count towards the next button.
    /// </summary>
    private bool Dress(FrostelleWear w, int num, SceneObject? worn, Image?[] table, Image?[] buttons, Action<int> store)
    {
        Tint(buttons);
        if (num == 100)
        {
            Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);
            worn?.SetActive(false);
            store(100);
            return false;
        }
        // Item 3 shows table entry 2 and stores 2. When the picture cannot be shown, the record
        // and counters keep their values and only the button tint has changed.
        if (!FrostelleLook.Show(worn, table, num - 1, Who, w.ToString().ToLowerInvariant())) return false;
        // Indexed by the enum's value, so the order of Pops must follow the order of
        // FrostelleWear.
        var (start, to) = Pops[(int)w];
        // Setting the start scale outright lets a quick second choice pop in full instead of
        // carrying on from a half-finished scale.
        worn!.transform.localScale = new Vector3(start, start, 1f);
        worn.transform.Scale(new Vector3(to, to, 1f), PopSeconds);
        Frostelle_SoundManager.Instance?.Play_DressMove(0f);
        // Scaled from the worn picture's world position: a boot at (2, 1) bursts at (1.6, 1.5).
        var at = BurstAt(w, worn.transform.position);
        VoiceOver_Func(at.x, at.y);
        NextButton_Activate();
        PulseClose();
        store(num - 1);
        return true;
    }

    public void BootsButton_Func(int num) => Dress(FrostelleWear.Boot, num, Boot, Boots_Array, Boots_ScrollerItems, v => Gm.Bootnumber = v);

    public void SocksButton_Func(int num) => Dress(FrostelleWear.Sock, num, Sock, Socks_Array, Socks_ScrollerItems, v => Gm.SocksNumber = v);

    public void BagsButton_Func(int num) => Dress(FrostelleWear.Bag, num, Bag, Bags_Array, Bags_ScrollerItems, v => Gm.BagNumber = v);

    public void BraceletsButton_Func(int num) => Dress(FrostelleWear.Bracelet, num, Bracelet, Bracelets_Array, Bracelets_ScrollerItems, v => Gm.BraceletNumber = v);

    public void NecklessButton_Func(int num) => Dress(FrostelleWear.Neckless, num, Neckless, Neckless_Array, Neckless_ScrollerItems, v => Gm.NecklessNumber = v);

    public void GlassesButton_Func(int num) => Dress(FrostelleWear.Glasses, num, Glasses, Glasses_Array, Glasses_ScrollerItems, v => Gm.GlassesNumber = v);

    public void HatsButton_Func(int num) => Dress(FrostelleWear.Hat, num, Hat, Hats_Array, Hats_ScrollerItems, v => Gm.HatNumber = v);

    public void EarRingsButton_Func(int num) => Dress(FrostelleWear.EarRing, num, EarRing, EarRings_Array, EarRing_ScrollerItems, v => Gm.EarRingNumber = v);

    public void FurrButton_Func(int num) => Dress(FrostelleWear.Furr, num, Furr, Furr_Array, Furr_ScrollerItems, v => Gm.FurrNumber = v);

    public void FroksButton_Func(int num)
    {
        // A frock excludes both skirt and shirt, so their pictures and their records are cleared
        // together; clearing only the pictures would bring them back at the next redraw.
        if (Dress(FrostelleWear.Frok, num, Frok, Froks_Array, Frok_ScrollerItems, v => Gm.FrokNumber = v))
        {
            FrostelleLook.Hide(Skirt, Shirt);
            Gm.SkirtNumber = Gm.ShirtNumber = 100;
            inner_Cloth?.SetActive(false);
        }
        else if (num == 100) inner_Cloth?.SetActive(true);
    }

    public void ShirtsButton_Func(int num)
    {
        // A failure of the listed kinds is logged and the tap ends there. Dress stores last, so a
        // throw before that leaves the old shirt number in the record, though the picture may
        // already have changed.
        try
        {
            if (Dress(FrostelleWear.Shirt, num, Shirt, Shirts_Array, Shirt_ScrollerItems, v => Gm.ShirtNumber = v)) TopOrBottomOn();
            else if (num == 100) inner_Cloth?.SetActive(true);
        }
        catch (Exception e) when (e is NullReferenceException or IndexOutOfRangeException or InvalidOperationException or ObjectDestroyedException)
        {
            Log.Warning($"{Who}: the shirt {num} could not be worn ({e.GetType().Name}: {e.Message})");
        }
    }

    public void SkirtsButton_Func(int num)
    {
        // A skirt replaces the frock but keeps the shirt. After a frock the shirt number is 100,
        // so the under-shirt comes back with the skirt.
        if (Dress(FrostelleWear.Skirt, num, Skirt, Skirts_Array, Skirt_ScrollerItems, v => Gm.SkirtNumber = v))
        {
            Frok?.SetActive(false);
            Gm.FrokNumber = 100;
            // the under-shirt stays until a shirt is worn, as the redraw draws it
            inner_Cloth?.SetActive(Gm.ShirtNumber == 100);
        }
        else if (num == 100) inner_Cloth?.SetActive(true);
    }

    /// <summary>
    /// Run after a shirt goes on; the skirt stays as it is. SkirtsButton_Func does not use it
    /// because the under-shirt there depends on whether a shirt is worn.
    /// </summary>
    private void TopOrBottomOn()
    {
        Frok?.SetActive(false);
        Gm.FrokNumber = 100;
        inner_Cloth?.SetActive(false);
    }

    // ---- the rest ----

    public void ShowTimerAd()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds("InGame");
    }

    public void SoundOnOffButton() => FrostelleSoundSwitch.Toggle(SoundOnButton, SoundOffButton, unstored: 0);

    public void DressUpCompleteEvent() => Report("Complete");

    public void DressUpBackEvent() => Report("Back");

    public void ItemSelectedEvent(string itemName) => Report(itemName, "Selected");

    public void ItemCompletedEvent(string itemName) => Report(itemName, "Completed");
}
