/*
 * Lets the player choose a wall, floor and table for the studio, stores each choice in Prefs,
 * animates it into the room, and opens and closes the store panel. getStoreInfo replays the stored
 * choices through the same design methods that serve taps; isStoreInfoStart is false meanwhile, so
 * they jump to the end state instead of animating. Opening runs storeBtnFun, the fade,
 * OpenStoreNow and, half a second later, showStorePanel; closing runs closeStorePanelBG_Fun, the
 * slide down, the fade and StoreClosed. storeOpening covers both transitions, storeOpen the time
 * between them, and storeBusy refuses taps while a design animation runs.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The studio's decor store: walls, floors and tables bought level by level, applied to the room and kept.</summary>
public sealed partial class mainMenu_Skinscript
{
    /// <summary>
    /// Becomes 1 when the opening-day effect has run, so that later play buttons on the same day do
    /// not replay it.
    /// </summary>
    public const string StoreRegistrationKey = "IsStoreRegistrationDone";
    /// <summary>Under the A/B variant 2 the decor store opens on this day.</summary>
    public const int StoreOpensOnDay = 4;
    public const string StoreClosePlacement = "shop_btn";
    public const string WallKey = "selectedWall", FloorKey = "selectedFloor", TableKey = "selectedTable";
    /// <summary>
    /// Anchored heights for the particle objects: they glide to the active height while a design
    /// fills in, and return to the rest height in 0.1 s when it is full.
    /// </summary>
    public const float WallFxActiveY = -602f, WallFxRestY = 82.57f, FloorFxActiveY = -1287f, FloorFxRestY = -545.42f;
    public const float TableRestY = 936.5f, TableBounceY = 937.5f, TableObjectShownY = 936f, TableObjectRestY = 918.23f;
    public const float SubPanelShownY = -90f, SubPanelHiddenY = -590f;

    // ---- store panel ----
    public RectTransform? storeSelectionPanel, optionsPanel, wallPanel, floorPanel, tablePanel, tableObject;
    public SceneObject? tickBtn_scroller, storeCloseBtn;

    // ---- decor ----
    public Image[] walls = [], walls_selected = [];
    /// <summary>
    /// Indexed by wall design. A wall past the end of this array gets a white camera background.
    /// </summary>
    public Color[] colorsAccoringToWall = [];
    public Camera? cameraColor;
    public RectTransform? wallChangingParticles;
    public Image[] floors = [], floors_selected = [];
    public RectTransform? floorChangingParticles;
    public SceneObject[] tables = [];
    public Image[] tables_selected = [];
    public RectTransform? tableParentObj, tableChangingParticles;
    public AudioSource? fillingSOund;

    // ---- store button ----
    public SceneObject[] storeBtn_items = [];
    public UiBurst? storeOpenParticles;
    public Skinscript_LoopBurst? storeParticles;
    public Animator? storeAnimBtn;
    public RectTransform? store_speechText;

    private bool storeOpening, storeOpen, storeBusy;

    /// <summary>False while a decor animation runs (the store ignores taps meanwhile).</summary>
    public bool StoreTakesInput => !storeBusy;

    /// <summary>True while a panel (the shop, the catalog, the store or the flags) is open or on its way.</summary>
    public bool AnyPanelOpen =>
        shopOpening || catalogOpening || storeOpening || storeOpen || flagsOpen
        || (Alive(shopController_OBJ) && Alive(shopController_OBJ.shopPanel) && shopController_OBJ.shopPanel.sceneObject.activeSelf)
        || (Alive(catalogPanel) && catalogPanel.activeSelf);

    /// <summary>
    /// Any value of ForceWorking other than 2, the default 0 included, leaves the store open from
    /// day 1.
    /// </summary>
    private static bool StoreGated => Skinscript_Switches.ReadInt("ForceWorking", 0) == 2;

    /// <summary>
    /// topLevelNum counts finished days, so the day on screen is one more: 2 finished days is day 3
    /// and closed, 3 finished days is day 4 and open.
    /// </summary>
    private bool StoreClosedToday => StoreGated && topLevelNum + 1 < StoreOpensOnDay;

    // ---- applying the stored decor ----

    /// <summary>The stored designs, applied at once, without sound or particles.</summary>
    public void getStoreInfo()
    {
        // Must be false before the three calls and true after them. Left true, each start of the
        // studio would replay the fills, sounds and particles; left false, the player's taps would
        // no longer animate.
        isStoreInfoStart = false;
        wallBtnsFun(StoredDesign(WallKey, walls.Length));
        floorBtnsFun(StoredDesign(FloorKey, floors.Length));
        tableBtnFun(StoredDesign(TableKey, tables.Length));
        isStoreInfoStart = true;
    }

    private static int StoredDesign(string key, int count)
    {
        // Math.Max(1, count) lets index 0 through without a warning even when the array is empty;
        // the design method then returns at its own range check.
        int i = Skinscript_Switches.ReadInt(key, 0);
        if (i < 0 || i >= Math.Max(1, count))
        {
            Log.Warning($"Skinscript decor design {i} under {key} is out of range; using 0");
            return 0;
        }
        return i;
    }

    private void StoreInput(bool on)
    {
        // Turning input off raises storeBusy and disables the panel's CanvasGroup. Each off needs
        // a matching on in every exit path, or the sub-panels, the tick and the close button would
        // go on refusing taps.
        storeBusy = !on;
        var group = Alive(storeSelectionPanel) ? storeSelectionPanel.GetComponent<CanvasGroup>() : null;
        if (Alive(group)) group.interactable = on;
    }

    public void wallBtnsFun(int i)
    {
        // An index outside the array returns before anything is stored or unmarked, so the
        // previous choice stays whole.
        if (i < 0 || i >= walls.Length) return;
        Prefs.SetInt(WallKey, i);
        disableAllWallsSelected();
        Mark(walls_selected, i, isStoreInfoStart);
        StoreInput(false);
        var wall = walls[i];
        wall.transform.SetSiblingIndex(4);
        wall.fillAmount = 0f;
        wall.sceneObject.SetActive(true);
        Color colour = i < colorsAccoringToWall.Length ? colorsAccoringToWall[i] : Color.white;
        // Restoring a stored wall sets the final colour and fill directly and gives input back
        // here, because no tween will complete to do it.
        if (!isStoreInfoStart)
        {
            if (Alive(cameraColor)) cameraColor.backgroundColor = colour;
            wall.fillAmount = 1f;
            EmptyOthers(walls, i, hide: true);
            StoreInput(true);
            return;
        }
        if (Alive(cameraColor))
        {
            var cam = cameraColor;
            Tweens.To(() => cam.backgroundColor, v => cam.backgroundColor = v, colour, 0.5f).SetTarget(cam);
        }
        var fx = wallChangingParticles;
        if (Alive(fx))
        {
            HubTweens.AnchorY(fx, WallFxActiveY, 0.5f);
            PlayFx(fx);
        }
        Play(fillingSOund);
        // The other walls are emptied when the new one is full, not before, so the old wall stays
        // in place during the 0.5 s fill. Input returns at the same moment.
        HubTweens.Fill(wall, 1f, 0.5f).OnComplete(() =>
        {
            EmptyOthers(walls, i, hide: true);
            if (Alive(fx))
            {
                HubTweens.AnchorY(fx, WallFxRestY, 0.1f);
                StopFx(fx);
            }
            StoreInput(true);
        });
    }

    /// <summary>
    /// Works like the wall choice, except that the other floors lose their alpha rather than their
    /// fill and stay active.
    /// </summary>
    public void floorBtnsFun(int i)
    {
        if (i < 0 || i >= floors.Length) return;
        Prefs.SetInt(FloorKey, i);
        disableAllFloorsSelected();
        Mark(floors_selected, i, isStoreInfoStart);
        StoreInput(false);
        var floor = floors[i];
        floor.transform.SetSiblingIndex(4);
        // An earlier choice may have faded this floor to alpha 0, so it must be opaque again
        // before it fills, or the fill would not be seen.
        HubTweens.SetAlpha(floor, 1f);
        floor.fillAmount = 0f;
        floor.sceneObject.SetActive(true);
        for (int k = 0; k < floors.Length; k++)
        {
            if (k == i || !Alive(floors[k])) continue;
            if (isStoreInfoStart) HubTweens.Fade(floors[k], 0f, 0.5f);
            else HubTweens.SetAlpha(floors[k], 0f);
        }
        if (!isStoreInfoStart)
        {
            floor.fillAmount = 1f;
            StoreInput(true);
            return;
        }
        var fx = floorChangingParticles;
        if (Alive(fx))
        {
            HubTweens.AnchorY(fx, FloorFxActiveY, 0.5f);
            PlayFx(fx);
        }
        Play(fillingSOund);
        // The fill takes 0.75 s against the 0.5 s fade of the old floors, so the end of the fill
        // is what gives input back.
        HubTweens.Fill(floor, 1f, 0.75f).OnComplete(() =>
        {
            if (Alive(fx))
            {
                HubTweens.AnchorY(fx, FloorFxRestY, 0.1f);
                StopFx(fx);
            }
            StoreInput(true);
        });
    }

    /// <summary>
    /// Tables are swapped by activation instead of a fill, and the marker appears at full size at
    /// once. Index 0 is stored and shown like the others but gets no marker.
    /// </summary>
    public void tableBtnFun(int i)
    {
        if (i < 0 || i >= tables.Length) return;
        Prefs.SetInt(TableKey, i);
        disableAllTablesSelected();
        if (i != 0 && i < tables_selected.Length && Alive(tables_selected[i]))
        {
            tables_selected[i].sceneObject.SetActive(true);
            tables_selected[i].fillAmount = 1f;
        }
        disableAllTables();
        StoreInput(false);
        if (Alive(tables[i])) tables[i].SetActive(true);
        // Without the bounce there is no completion callback, so input has to be given back here.
        if (!isStoreInfoStart || !Alive(tableParentObj))
        {
            StoreInput(true);
            return;
        }
        var parent = tableParentObj;
        // Starts the hop from a fixed height, so repeated choices cannot add up to a drift. Two
        // yoyo loops take the table from 936.5 to 937.5 and back, 0.3 s in all.
        parent.anchoredPosition = new Vector2(parent.anchoredPosition.x, TableRestY);
        if (Alive(tableChangingParticles)) PlayFx(tableChangingParticles);
        Play(fillingSOund);
        HubTweens.AnchorY(parent, TableBounceY, 0.15f).SetLoops(2, LoopType.Yoyo).OnComplete(() => StoreInput(true));
    }

    public void disableAllWallsSelected() => ClearMarks(walls_selected);

    public void disableAllFloorsSelected() => ClearMarks(floors_selected);

    public void disableAllTablesSelected() => ClearMarks(tables_selected);

    public void disableAllTables()
    {
        foreach (var t in tables) if (Alive(t)) t.SetActive(false);
    }

    private static void ClearMarks(Image[] marks)
    {
        foreach (var m in marks)
        {
            if (!Alive(m) || !m.sceneObject.activeSelf) continue;
            m.sceneObject.SetActive(false);
            m.fillAmount = 0f;
        }
    }

    // design 0 is the plain one: it never shows a marker
    private void Mark(Image[] marks, int i, bool animated)
    {
        // A design without a marker entry is still applied and stored; it just goes unmarked.
        if (i == 0 || i >= marks.Length || !Alive(marks[i])) return;
        var m = marks[i];
        m.sceneObject.SetActive(true);
        if (!animated)
        {
            m.fillAmount = 1f;
            return;
        }
        m.fillAmount = 0f;
        HubTweens.Fill(m, 1f, 0.5f);
    }

    private static void EmptyOthers(Image[] images, int keep, bool hide)
    {
        for (int k = 0; k < images.Length; k++)
        {
            if (k == keep || !Alive(images[k])) continue;
            images[k].fillAmount = 0f;
            if (hide) images[k].sceneObject.SetActive(false);
        }
    }

    private static void PlayFx(RectTransform fx)
    {
        var burst = fx.GetComponent<Skinscript_LoopBurst>();
        if (Alive(burst)) burst.Play();
    }

    private static void StopFx(RectTransform fx)
    {
        var burst = fx.GetComponent<Skinscript_LoopBurst>();
        if (Alive(burst)) burst.Stop();
    }

    // ---- the store button ----

    public void greyScale_storeBtnFun() => Colour(storeBtn_items, grey_scale_obj);

    public void whiteScale_storeBtnFun() => Colour(storeBtn_items, white_scale_obj);

    /// <summary>Run whenever a play button shows: opens the store button (once with its effect on its opening day).</summary>
    public void checkStoreRegistration()
    {
        // With the gate on, the first play button on day 4 (topLevelNum 3) stores the key and
        // plays the effect, earlier days return without touching the grey colour, and all other
        // cases turn the button white.
        if (StoreGated)
        {
            if (topLevelNum == StoreOpensOnDay - 1 && Skinscript_Switches.ReadInt(StoreRegistrationKey, 0) == 0)
            {
                Prefs.SetInt(StoreRegistrationKey, 1);
                whiteScale_storeBtnFun();
                if (Alive(storeOpenParticles)) storeOpenParticles.Play();
                if (Alive(storeAnimBtn)) storeAnimBtn.enabled = true;
                if (Alive(storeParticles)) storeParticles.Play();
                Play(openingSound);
                // The tutorials share one hand, so one that is already showing is not pulled away
                // to the store.
                if (!TutorialShowing) showStoreTutorial();
                return;
            }
            if (StoreClosedToday) return;
        }
        whiteScale_storeBtnFun();
    }

    /// <summary>The store button: before its day only the bubble; else the store fades in over the studio.</summary>
    public void storeBtnFun()
    {
        PlayClick();
        // Comes before the busy check, so the bubble also answers a tap while a customer is
        // walking.
        if (StoreClosedToday)
        {
            showStoreSpeechText();
            return;
        }
        if (starting || walking || leaving || AnyPanelOpen) return;
        SuspendSpecial();
        // Raised before the fade begins: AnyPanelOpen then turns down a second tap during the
        // second it takes.
        storeOpening = true;
        hideMainMenuButtons();
        HideTutorialAt(storeFocusPoint);
        if (!Alive(fadeScreen))
        {
            OpenStoreNow();
            return;
        }
        var fade = fadeScreen;
        fade.sceneObject.SetActive(true);
        HubTweens.Fade(fade, 1f, 1f).OnComplete(() =>
        {
            OpenStoreNow();
            HubTweens.Fade(fade, 0f, 1f).OnComplete(() => fade.sceneObject.SetActive(false));
        });
    }

    private void OpenStoreNow()
    {
        // Called while the fade screen is opaque, if there is one, so the studio disappears
        // unseen. The panel follows 0.5 s later, halfway through the fade out.
        MenuGroup(false);
        if (Alive(flagsBtn)) flagsBtn.sceneObject.SetActive(false);
        if (Alive(guessImage)) guessImage.sceneObject.SetActive(false);
        if (Alive(chr_data)) chr_data.sceneObject.SetActive(false);
        Invoke(showStorePanel, 0.5f);
    }

    public void showStorePanel()
    {
        storeOpening = false;
        if (!Alive(storeSelectionPanel))
        {
            Log.Warning("Skinscript decor store panel not found");
            return;
        }
        storeOpen = true;
        var panel = storeSelectionPanel;
        panel.anchoredPosition = new Vector2(panel.anchoredPosition.x, PanelHiddenY);
        panel.sceneObject.SetActive(true);
        // Rows are refreshed before the slide, hidden ones included, so that they are up to date
        // when the panel comes into view.
        foreach (var row in panel.GetComponentsInChildren<storeTupleData>(true)) row.Refresh();
        // The close button appears when the slide has finished, which keeps its tap from starting
        // a second tween on a panel still moving up.
        HubTweens.AnchorY(panel, PanelShownY, 0.3f).OnComplete(() => { if (Alive(storeCloseBtn)) storeCloseBtn.SetActive(true); });
    }

    public void wallSelectionFun() => SubPanel(wallPanel);

    public void floorSelectionFun() => SubPanel(floorPanel);

    public void tableSelectionFun()
    {
        SubPanel(tablePanel);
        // The table in the room rises with its panel, from 918.23 to 936. The tick button leaves
        // it there; closing the store lowers it again.
        if (Alive(tableObject)) HubTweens.AnchorY(tableObject, TableObjectShownY, 0.5f).SetEase(Ease.OutBack);
    }

    private void SubPanel(RectTransform? chosen)
    {
        // While a design animates, the tap is dropped whole: no click sound and no panel movement.
        if (!StoreTakesInput) return;
        PlayClick();
        if (Alive(optionsPanel)) HubTweens.AnchorY(optionsPanel, SubPanelHiddenY, 0.3f);
        if (!Alive(chosen)) return;
        HubTweens.AnchorY(chosen, SubPanelShownY, 0.3f).OnComplete(() => { if (Alive(tickBtn_scroller)) tickBtn_scroller.SetActive(true); });
    }

    public void scrollerTickBtnFun()
    {
        if (!StoreTakesInput) return;
        PlayClick();
        if (Alive(tickBtn_scroller)) tickBtn_scroller.SetActive(false);
        // Which sub-panel is open is not recorded, so all three are sent down; for those already
        // there the tween changes nothing.
        foreach (var p in new[] { wallPanel, floorPanel, tablePanel })
            if (Alive(p)) HubTweens.AnchorY(p, SubPanelHiddenY, 0.3f);
        if (Alive(optionsPanel)) HubTweens.AnchorY(optionsPanel, 0f, 0.3f);
    }

    public void closeStorePanelBG_Fun()
    {
        if (!storeOpen || !StoreTakesInput) return;
        // Cleared at once so a second tap returns above. storeOpening takes over below and keeps
        // AnyPanelOpen true until StoreClosed.
        storeOpen = false;
        if (Alive(storeCloseBtn)) storeCloseBtn.SetActive(false);
        PlayClick();
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(StoreClosePlacement);
        if (Alive(tableObject)) HubTweens.AnchorY(tableObject, TableObjectRestY, 0.3f);
        if (!Alive(storeSelectionPanel)) return;
        var panel = storeSelectionPanel;
        storeOpening = true;
        HubTweens.AnchorY(panel, PanelHiddenY, 0.3f).OnComplete(() =>
        {
            panel.sceneObject.SetActive(false);
            // Puts the options back and the sub-panels away while the store is hidden, so that the
            // next opening starts from the options.
            scrollerTickBtnFun();
            if (!Alive(fadeScreen))
            {
                StoreClosed();
                return;
            }
            var fade = fadeScreen;
            fade.sceneObject.SetActive(true);
            HubTweens.Fade(fade, 1f, 1f).OnComplete(() =>
            {
                StoreClosed();
                HubTweens.Fade(fade, 0f, 1f).OnComplete(() => fade.sceneObject.SetActive(false));
            });
        });
    }

    private void StoreClosed()
    {
        // Reverses OpenStoreNow, then brings the menu buttons back. The flags button returns if
        // flagsShown says it had been placed.
        storeOpening = false;
        MenuGroup(true);
        if (Alive(guessImage)) guessImage.sceneObject.SetActive(true);
        if (Alive(chr_data)) chr_data.sceneObject.SetActive(true);
        if (Alive(flagsBtn) && flagsShown) flagsBtn.sceneObject.SetActive(true);
        showButtonsForMainMenu(0);
    }

    // the studio's own buttons step aside while the store is open
    private void MenuGroup(bool on)
    {
        if (!Alive(canvas_group)) return;
        // Both are needed: alpha hides the buttons, but a transparent CanvasGroup would still take
        // taps.
        canvas_group.alpha = on ? 1f : 0f;
        canvas_group.interactable = on;
    }

    public void showStoreSpeechText()
    {
        if (!Alive(store_speechText)) return;
        var bubble = store_speechText;
        // A repeated tap restarts the bubble. Without the kill and the cancel, the close left from
        // the earlier tap would cut the new one short. Undisturbed, it grows for 0.5 s, starts
        // closing at 1 s and is gone at 1.5 s.
        Tweens.Kill(bubble);
        CancelInvoke(nameof(closeStoreSpeehText));
        bubble.localScale = Vector3.zero;
        bubble.sceneObject.SetActive(true);
        bubble.Scale(1f, 0.5f).SetEase(Ease.OutBack);
        Invoke(nameof(closeStoreSpeehText), 1f);
    }

    public void closeStoreSpeehText()
    {
        if (!Alive(store_speechText)) return;
        var bubble = store_speechText;
        bubble.Scale(0f, 0.5f).SetEase(Ease.InBack).OnComplete(() => bubble.sceneObject.SetActive(false));
    }

    private void HideTutorialAt(Transform? focus)
    {
        // The hand is shared by several tutorials, and its position tells which one is showing:
        // within 1 unit of the given focus it is hidden, elsewhere it stays.
        if (TutorialShowing && Alive(tutorialFocusPoint) && Alive(focus) && Vector3.Distance(tutorialFocusPoint.position, focus.position) < 1f)
            hideTutorial();
    }
}
