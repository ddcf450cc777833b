/*
 * Runs the restaurant scene from its loading cover to its next button. OnStart resets the shared
 * state and starts two timed paths: LoadingFalse lifts the cover and slides in the main bar, while
 * Post_Start remembers the bars' positions and then has the princess drawn. After that, button
 * handlers open bars, place table items and start the meal, and the glass's collider reports
 * drinks through the static instance. Each finished step goes through MakinBooltrue, which shows
 * the next button when all three flags are set.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The restaurant date, the story's last scene: the princess, wearing everything the story holds,
/// at a candle-lit table with a boy. Three bars serve a meal (eaten bite by bite), a drink (the glass
/// is dragged to each of them in turn) and flowers; table items can be put anywhere. The next button
/// shows once the meal is eaten, the second drink drunk and flowers chosen.
/// </summary>
public sealed partial class Frostelle_RestaurentDate : FrostelleLookHolder
{
    public static Frostelle_RestaurentDate? instance;
    public static string drinkItemSelected = "";
    /// <summary>
    /// Static, so these and drinkItemSelected outlive the scene object and can still hold values
    /// from an earlier visit.
    /// </summary>
    public static bool foodUsed, drinkSelected, flowerSelected;

    /// <summary>
    /// Its authored length matters: Post_Start fills it but never lengthens it, and
    /// RestaurentDate_Bar_Func uses the length to choose which bars slide.
    /// </summary>
    public Vector2[] StartPosition_Array = [];
    public SceneObject?[] Locks_Array = [];
    public SceneObject?[] RestaurentDate_Bars = [];
    public SceneObject?[] MainScroller_Items = [];
    public SceneObject? FoodScroller, DrinkScroller, FlowerScroller;
    public int SceneToLoad;
    public SceneObject? MainScroller, Loading, Blocking, OriginalItem, button_canvas;
    public SceneObject?[] TableItems_Array = [];
    public SceneObject? Temp;
    /// <summary>
    /// The main row's resting place, read in OnStart before anything slides it. MainScrollerOpen
    /// aims at the negative of its x.
    /// </summary>
    public Vector3 StartPosition;
    public Sprite?[] G_LipStick_Array = [], S_LipStick_Array = [];
    public SceneObject?[] HairAccessoriesSelectionBars_Array = [];
    public Image?[] HairHeadPhone_Array = [];
    public SceneObject? HairAccessoriesHolder, HairHeadPhone;
    public SceneObject? NextButton, MaskButtonButton, MaskButton_Indication, juiceButtonButton, juiceButton_Indication, juiceButton_Indication_boy, food_indicator;
    public bool FoodBool, DrinkBool, BookeyBool;
    /// <summary>
    /// The bite marks on the meal, shown one after another in array order by Eating.
    /// </summary>
    public SceneObject?[] MaskArray = [];
    public SceneObject? BlockingCollider, Table_Glass_pos, Girl_Face_Glass_pos, Boy_Face_Glass_pos;
    public SceneObject? rateUsNewPanel, BannerBlackImage, BgSound;
    public int DressUpBar_Number;
    public string foodItemSelected = "";
    /// <summary>
    /// The bar opened last, or null until one is opened. The glass hides and restores it, and
    /// checks its name for the flower bar.
    /// </summary>
    public SceneObject? CurrentScroller;
    public SceneObject? SoundOnButton, SoundOffButton;
    public int MaskCounter;
    public SpriteRenderer? InnerItem2aa, InnerItem2a, InnerItem4aa;

    /// <summary>The inner shirt of the scene's princess (drawn by the look when a frock is worn).</summary>
    public SceneObject? InnerShirt;

    /// <summary>Drinks finished since the scene started; the second completes the drink step.</summary>
    public int DrinksDone { get; private set; }

    public const float LoadingSeconds = 5f, ReapplySeconds = 0.15f, ScrollerSeconds = 1f, BiteSeconds = 0.3f;

    private static readonly Color Grey = new(140 / 255f, 140 / 255f, 140 / 255f, 1f);

    private const string Who = "Frostelle date";

    protected override SceneObject? InnerShirtLayer { get => InnerShirt; set => InnerShirt = value; }

    protected override string LookOwner => Who;

    protected override bool KeepPastTable => true;

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    /// <summary>
    /// Puts the scene's name before each path, so Report("Start") sends ResturauntScene, Start.
    /// </summary>
    private static void Report(params string[] path) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, ["ResturauntScene", .. path]);

    protected override void OnStart()
    {
        // A living instance keeps its place; OnDestroyed releases it.
        if (!Alive(instance)) instance = this;
        App.targetFrameRate = 60;
        DesignEvents.Progression(ProgressionStatus.Start, "Resturant");
        Report("Start");
        Frostelle_MainMenu.isFromBackBtnToSelection = false;
        var g = Gm;
        g.Bool_of_CurrentScene = false;
        g.LastPlayedScene = 1;
        g.MapCycle_Completed = true;
        // Written both to the manager and to the stored preferences, so the completed map cycle
        // also outlasts this run of the game.
        Prefs.SetInt("MapCycle_Completed", 1);
        SceneToLoad = 0;
        Blocking?.SetActive(true);
        // The counter numbers the table items, so the first one placed in this visit gets 1.
        g.Counter = 0;
        var row = Row(MainScroller);
        // Must come before the first slide, or the remembered position would be a moved one.
        if (row is not null) StartPosition = row.localPosition;
        GameAds.ShowBanner();
        GameAds.ShowMrec();
        Invoke(nameof(LoadingFalse), LoadingSeconds);
        StartRoutine(Post_Start());
    }

    protected override void OnDisabled() => DesignEvents.Progression(ProgressionStatus.Complete, "Resturant");

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>
    /// The sliding row is the first grandchild of the scroller; null when the scroller or either
    /// level is missing.
    /// </summary>
    private static Transform? Row(SceneObject? scroller) =>
        Alive(scroller) && scroller.transform.childCount > 0 && scroller.transform.GetChild(0).childCount > 0 ? scroller.transform.GetChild(0).GetChild(0) : null;

    /// <summary>
    /// A bar's content is the second child of its first child, unlike the main scroller's row; null
    /// when that path is missing.
    /// </summary>
    private static Transform? Content(SceneObject? bar) =>
        Alive(bar) && bar.transform.childCount > 0 && bar.transform.GetChild(0).childCount > 1 ? bar.transform.GetChild(0).GetChild(1) : null;

    /// <summary>
    /// The waits add up to 0.55 s, and the princess is drawn 0.15 s later, about 0.7 s after the
    /// start. That falls well within the 5 s cover unless the player skips it.
    /// </summary>
    public IEnumerator Post_Start()
    {
        yield return WaitFor.Seconds(0.25f);
        FrostelleSoundSwitch.ShowStored(SoundOnButton, SoundOffButton);
        yield return WaitFor.Seconds(0.1f);
        if (FrostellePrefs.Int("RestaurentDate_IAP", 0) == 1) FrostelleCover.OpenBoughtLocks(Locks_Array);
        if (FrostelleCover.AdsRemoved) BannerBlackImage?.SetActive(false);
        yield return WaitFor.Seconds(0.1f);
        int k = 0;
        // Here k advances for bars with content, while RestaurentDate_Bar_Func counts living bars.
        // The positions match their bars as long as each living bar has content.
        foreach (var bar in RestaurentDate_Bars)
        {
            if (Content(bar) is not { } c) continue;
            // the authored array says how many bars slide; a bar past it is not remembered
            if (k >= StartPosition_Array.Length) break;
            StartPosition_Array[k++] = new Vector2(c.localPosition.x, c.localPosition.y);
        }
        Frostelle_SoundManager.PlaySceneMusic(null, BgSound, needClips: true);
        yield return WaitFor.Seconds(0.1f);
        Invoke(nameof(Checking_Frostelle_GameManagers), ReapplySeconds);
    }

    /// <summary>Draws the princess as the story holds her; a number the date's tables do not hold leaves that layer as authored.</summary>
    public void Checking_Frostelle_GameManagers()
    {
        var look = Look();
        look.Clothes(Gm, bootsTwice: true, () => Frostelle_SoundManager.Instance?.Play_ButtonClick(0f));
        look.Face(Gm);
        look.Hair(Gm);
    }

    public void LoadingFalse()
    {
        FrostelleCover.Lift(button_canvas, Loading, Blocking);
        FrostelleCover.BannerForMrec();
        // The main bar follows 1 s after the cover lifts, so 6 s after the start if nobody taps.
        Invoke(nameof(MainScrollerTrue), ScrollerSeconds);
    }

    public void tap_to_continue() => FrostelleCover.Skip(this, LoadingFalse);

    /// <summary>
    /// Widens the main scroller first and slides its row only when that 0.1 s tween is done. The
    /// row is looked up at that moment, and without one the scroller simply stays open.
    /// </summary>
    private void OpenScroller(Action<Transform> slide)
    {
        if (!Alive(MainScroller)) return;
        MainScroller.SetActive(true);
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        MainScroller.transform.ScaleX(1f, 0.1f).SetEase(Ease.InOutQuint).OnComplete(() =>
        {
            if (Row(MainScroller) is { } row) slide(row);
        });
    }

    /// <summary>
    /// Mirrors the row's current x: a row at 600 slides to -600. A second call would slide it back
    /// to 600, since it reads the position anew.
    /// </summary>
    public void MainScrollerTrue() => OpenScroller(row =>
        OldTween.MoveTo(row.sceneObject, new TweenArgs { x = -row.localPosition.x, time = 1f, delay = 0f, easeType = EaseType.linear, islocal = true }));

    /// <summary>
    /// Aims at a fixed place taken from StartPosition, so repeated calls end at the same spot.
    /// </summary>
    public void MainScrollerOpen() => OpenScroller(row => row.LocalMoveX(-StartPosition.x, 2f).SetEase(Ease.Linear));

    private static readonly string[] BarKinds = ["Food", "Drink", "Flower"];

    public void RestaurentDate_Bar_Func(int n)
    {
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        // The number n counts from 1, but the stored index counts from 0, as
        // TickButton_ScaleEffect_Func expects.
        DressUpBar_Number = n - 1;
        var pressed = EventSystem.current.currentSelectedObject;
        // All the buttons return to white and pulse again before the pressed one is dimmed, so at
        // most one stays grey.
        foreach (var item in MainScroller_Items)
        {
            if (!Alive(item)) continue;
            var image = item.GetComponent<Image>();
            if (Alive(image)) image.color = Color.white;
            OldTween.Resume(item);
            var pulse = item.GetComponent<Frostelle_ScaleDownEffectSlow>();
            if (pulse is not null) pulse.enabled = true;
        }
        // The grey colour and the stopped pulse go to the parent of the pressed object, not to the
        // object itself.
        var parent = Alive(pressed) ? pressed.transform.parent?.sceneObject : null;
        if (parent is not null)
        {
            var image = parent.GetComponent<Image>();
            if (Alive(image)) image.color = Grey;
            var pulse = parent.GetComponent<Frostelle_ScaleDownEffectSlow>();
            if (pulse is not null) pulse.enabled = false;
            OldTween.Pause(parent);
        }
        int b = 0;
        foreach (var bar in RestaurentDate_Bars)
        {
            if (!Alive(bar)) continue;
            if (Content(bar) is { } c && b < StartPosition_Array.Length) c.localPosition = new Vector3(StartPosition_Array[b].x, StartPosition_Array[b].y, 0f);
            // Full width and height also undo the zero scale that a drink gives to the open bar.
            bar.transform.localScale = new Vector3(1f, 1f, 0f);
            bar.SetActive(false);
            b++;
        }
        // For a number outside the array, or a missing bar, all bars stay closed and
        // CurrentScroller keeps its former value.
        if (n >= 1 && n <= RestaurentDate_Bars.Length && Alive(RestaurentDate_Bars[n - 1]))
        {
            var open = RestaurentDate_Bars[n - 1]!;
            open.SetActive(true);
            CurrentScroller = open;
            // as authored, the last remembered bar (the flowers) opens in place, without the grow and slide
            if (n - 1 < StartPosition_Array.Length - 1)
            {
                // With three remembered positions, bars 1 and 2 come through here and bar 3 does
                // not.
                int k = n - 1;
                open.transform.ScaleX(1f, 0.1f).SetEase(Ease.InQuint).OnComplete(() =>
                {
                    if (Content(open) is { } c)
                        OldTween.MoveTo(c.sceneObject, new TweenArgs { x = StartPosition_Array[k].x, time = 1f, delay = 0f, easeType = EaseType.easeInQuint, islocal = true });
                });
            }
        }
        if (n >= 1 && n <= 3) Report("MainScroller", BarKinds[n - 1], "Selected");
    }

    public void TableItemsButton_Func(int n)
    {
        Log.Warning("TableItemsButton_Func");
        if (!Alive(OriginalItem)) return;
        // The number n counts from 1; one outside the table gives null and ends in the warning
        // below.
        var item = n >= 1 && n <= TableItems_Array.Length ? TableItems_Array[n - 1] : null;
        var look = OriginalItem.GetComponent<SpriteRenderer>();
        if (!Alive(item))
        {
            Log.Warning($"{Who}: table item {n} is not in its table of {TableItems_Array.Length}; nothing is placed");
            return;
        }
        var sprite = item.GetComponent<SpriteRenderer>()?.sprite;
        // The template gets the picture before it is copied, so the copy starts out with it.
        if (Alive(look)) look.sprite = sprite;
        Gm.Counter++;
        int c = Gm.Counter;
        var copy = Instantiate(OriginalItem, new Vector3(0f, -0.85f, 0f), Quaternion.identity);
        // The name must contain OriginalItem, since the drag component uses that to recognise a
        // table item.
        copy.name = "OriginalItem" + c.ToString(System.Globalization.CultureInfo.InvariantCulture);
        copy.tag = "Untagged";
        copy.SetActive(true);
        // Raises the drawing order by the item's number, so with the same base a later item lies
        // over an earlier one: the third goes up by 3. The copy and its first two children rise
        // equally, which keeps their order among themselves.
        void Raise(SceneObject? o)
        {
            var r = Alive(o) ? o.GetComponent<SpriteRenderer>() : null;
            if (Alive(r)) r.sortingOrder += c;
        }
        Raise(copy);
        if (copy.transform.childCount > 0) Raise(copy.transform.GetChild(0).sceneObject);
        if (copy.transform.childCount > 1) Raise(copy.transform.GetChild(1).sceneObject);
        copy.AddComponent<Frostelle_Drag_RestaurentDate>();
        Temp = copy;
    }

    // ---- eating ----

    public void MaskButton()
    {
        var button = Alive(MaskButtonButton) ? MaskButtonButton.GetComponent<Button>() : null;
        // A disabled button means that no meal is waiting; letting go of a meal from the bar
        // enables it.
        if (Alive(button) && !button.enabled) return;
        MaskCounter = 0;
        // Disabled before the routine starts, so a second tap can't start another one that would
        // advance the same MaskCounter.
        if (Alive(button)) button.enabled = false;
        MaskButton_Indication?.SetActive(false);
        BlockingCollider?.SetActive(true);
        StartRoutine(Eating());
    }

    /// <summary>
    /// Waits before each bite and once more after the last, so eight marks take 9 times 0.3 s, or
    /// 2.7 s. A null slot still takes its turn, and an empty array ends after one wait.
    /// </summary>
    private IEnumerator Eating()
    {
        while (true)
        {
            yield return WaitFor.Seconds(BiteSeconds);
            if (MaskCounter >= MaskArray.Length) break;
            MaskArray[MaskCounter]?.SetActive(true);
            MaskCounter++;
        }
        FoodItemEatenWithIndexEvent();
        Clear(InnerItem2aa);
        Clear(InnerItem2a);
        BlockingCollider?.SetActive(false);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null)
        {
            Frostelle_SoundManager.Stop_Sound(sound.EatingSound);
            sound.Play_GeneralSuccess_2(0f);
        }
        if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles();
        if (Alive(CurrentScroller)) CurrentScroller.transform.localScale = Vector3.one * Frostelle_Frostelle_RestaurentDate_Collider.Shown;
        if (Alive(MainScroller)) MainScroller.transform.localScale = Vector3.one * Frostelle_Frostelle_RestaurentDate_Collider.Shown;
        MakinBooltrue(1);
    }

    private static void Clear(SpriteRenderer? r)
    {
        if (Alive(r)) r.color = new Color(r.color.r, r.color.g, r.color.b, 0f);
    }

    /// <summary>
    /// MaskButton restarts only the count, so marks from an earlier meal stay visible until this
    /// hides them.
    /// </summary>
    public void ResetMasks()
    {
        foreach (var m in MaskArray) m?.SetActive(false);
    }

    /// <summary>The glass is back on the table: the second drink completes the drink step.</summary>
    public void GlassBack()
    {
        // Counts drinks from either mouth alike, without checking that each person had one. From
        // the second on, every drink sets the same flag again, which changes nothing.
        DrinksDone++;
        if (DrinksDone >= 2) MakinBooltrue(2);
    }

    /// <summary>
    /// 1 is the meal, 2 the drinks and 3 the flowers; any other number leaves without checking the
    /// button. The flags are only ever set here, so the steps may be finished in any order.
    /// </summary>
    public void MakinBooltrue(int n)
    {
        switch (n)
        {
            case 1: FoodBool = true; break;
            case 2: DrinkBool = true; break;
            case 3: BookeyBool = true; break;
            default: return;
        }
        NextButton_Activate();
    }

    public void NextButton_Activate()
    {
        // Only ever shows the button, so calling it again after a repeated step does no harm.
        if (FoodBool && DrinkBool && BookeyBool) NextButton?.SetActive(true);
    }

    public void TickButton_ScaleEffect_Func()
    {
        int k = DressUpBar_Number;
        var bar = k >= 0 && k < RestaurentDate_Bars.Length ? RestaurentDate_Bars[k] : null;
        // The tick is the bar's second child, so a bar with fewer than two children is left alone.
        if (!Alive(bar) || bar.transform.childCount < 2) return;
        var tick = bar.transform.GetChild(1).sceneObject;
        // Added only when missing, so repeated calls don't stack the effect on the tick.
        if (tick.GetComponent<Frostelle_ScaleButtonEffectSlow>() is null) tick.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        OldTween.Resume(tick);
    }

    public void ShowVideoAd()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds("InGame");
    }

    public void SoundOnOffButton() => FrostelleSoundSwitch.Toggle(SoundOnButton, SoundOffButton);

    public void SoundButton()
    {
        if (FrostellePrefs.Int("SoundOn_General", 1) == 0) Prefs.SetInt("SoundOn_General", 1);
    }

    public void HomeButton() => SceneLoader.LoadSceneAsync(FrostelleScenes.MainMenu);

    // ---- analytics ----

    public void FoodItemUsedWithIndexEvent(string itemName)
    {
        Report("MainScroller", "Food", "UsedItem_" + itemName);
        // Remembered because the report sent after the last bite names the meal again.
        foodItemSelected = itemName;
        foodUsed = true;
    }

    public void FoodItemEatenWithIndexEvent()
    {
        Report("MainScroller", "Food", "UsedItem_" + foodItemSelected, "Eaten");
        foodUsed = true;
    }

    public void FlowerItemUsedWithIndexEvent(string itemName)
    {
        Report("MainScroller", "Flower", "Selected_" + itemName);
        flowerSelected = true;
    }

    public void DrinkItemUsedWithIndexEvent(string itemName)
    {
        Report("MainScroller", "Drink", "UsedItem_" + itemName);
        // Kept in a static field so that the static report below, called by the glass, can name
        // the drink.
        drinkItemSelected = itemName;
    }

    public static void DrinkItemEatenWithIndexEvent()
    {
        Report("MainScroller", "Drink", "UsedItem_" + drinkItemSelected, "Drunk");
        drinkSelected = true;
    }

    public void ResturauntSceneCompleteEvent() => Report("Complete");

    public void ResturauntSceneBackEvent() => Report("Back");
}
