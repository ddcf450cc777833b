/*
 * Turns a tab press into a refilled and repositioned item panel, with one path for make-up and one
 * for dress-up. Both hide GridPanal, store the tab in gridOpenIndux, refill a fixed pool of cells
 * and show the panel again from a delayed callback. Make-up cells report taps to ClickedFun, which
 * passes them to the make-up controller, while dress-up cells are handed to their own drag
 * handlers. Both paths also record the tab in their controller's LoadNextBtn, which decides when
 * the next activity opens.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The item grid of the make-up and dress-up scenes. Make-up: five tabs (eye shade, lips, blush,
/// eyebrow, eye colour) of swatches to tap. Dress-up: six tabs (dress, necklace, earrings, hair,
/// glasses, bags) of items to drag onto the doll. A tab fills the cells with the selected doll's
/// pictures, named kind + index + doll name; every odd cell is behind a rewarded lock. Three
/// distinct tabs open the next activity card and show the next button.
/// </summary>
public sealed partial class Tottie_GridObjects : Behaviour
{
    /// <summary>
    /// The position here is the tab number, so swatches, PanalYPos and LogEventGamestartTool have
    /// to keep the same order. changedGridItems also relies on the three brush kinds being tabs 0
    /// to 2.
    /// </summary>
    public static readonly Tottie_ItemName[] TabKinds =
        [Tottie_ItemName.Eyeshade, Tottie_ItemName.Lips, Tottie_ItemName.Blush, Tottie_ItemName.Eyebrow, Tottie_ItemName.EyeBall];

    public RectTransform? GridPanal;
    /// <summary>
    /// A fixed pool reused by each make-up tab; pictures beyond its length are not shown.
    /// </summary>
    public Button?[] cells = [];
    /// <summary>Per doll, per tab: the swatch pictures.</summary>
    public List<Sprite?[][]> swatches = new();
    public float[] PanalYPos = [0, 0, 0, 0, 0];
    public string[] LogEventGamestartTool = ["EyeShade_tool", "Lips_tool", "Blush_tool", "EyeBrow_tool", "EyeBall_tool"];
    /// <summary>
    /// Stays -1 until a tab opens, which makes AppliedGridItemsDressUp return early.
    /// </summary>
    public int gridOpenIndux = -1;

    /// <summary>
    /// Order matters beyond the tables: AppliedGridItemsDressUp treats tab 0 (dress) and tab 3
    /// (hair) specially by number.
    /// </summary>
    public static readonly Tottie_ItemName[] DressUpKinds =
        [Tottie_ItemName.Dress, Tottie_ItemName.Necless, Tottie_ItemName.Earnings, Tottie_ItemName.Hair, Tottie_ItemName.Glass, Tottie_ItemName.Bags];
    /// <summary>Dress-up: the draggable cells.</summary>
    public Tottie_ItemDragHandeler?[] dragCells = [];
    /// <summary>Dress-up: per doll, per tab, the cells' pictures.</summary>
    public List<Sprite?[][]> dressIcons = new();
    /// <summary>Dress-up, per tab: the preview holder's size, the cell size, the spacing and the columns.</summary>
    public Vector2[] dragSize = [], cellSize = [], spacing = [];
    public int[] columns = [];
    public TweenAnimation? panelTween;

    private static Tottie_MakeUpController? Controller => Alive(Tottie_MakeUpController.Instance) ? Tottie_MakeUpController.Instance : null;

    /// <summary>
    /// Opens make-up tab t; a number outside TabKinds or a missing panel changes nothing. Without a
    /// live controller the cells are still filled, from doll 0 and with no doll name, but no
    /// progress is recorded.
    /// </summary>
    public void changedGridItems(int t)
    {
        var c = Controller;
        if (!Alive(GridPanal) || t < 0 || t >= TabKinds.Length) return;
        GridPanal.sceneObject.SetActive(false);
        gridOpenIndux = t;
        Tottie_Makeup.itemapply = null;
        foreach (var cell in cells)
            if (Alive(cell)) cell.sceneObject.SetActive(false);
        int doll = Alive(c) ? c!.BackendelectedCharIndus : 0;
        string dollName = Alive(c) ? c!.currentCharName : "";
        // A doll or tab with no pictures gives an empty list, so the panel opens with the cells
        // hidden above.
        var list = doll < swatches.Count && t < swatches[doll].Length ? swatches[doll][t] : [];
        var kind = TabKinds[t];
        for (int i = 0; i < list.Length && i < cells.Length; i++)
        {
            var cell = cells[i];
            if (!Alive(cell)) continue;
            cell.sceneObject.SetActive(true);
            cell.sceneObject.name = kind.ToString() + i + dollName;
            var img = cell.GetComponent<Image>();
            if (Alive(img))
            {
                img.sprite = list[i];
                img.color = Color.white;
            }
            cell.interactable = true;
            // The lambda needs its own copy: a for loop has one shared i, and each cell would
            // otherwise report the value i had when the loop ended.
            int index = i;
            // The cells are reused between tabs, so the previous tab's handler has to go first or
            // one tap would apply two items.
            cell.onClick.RemoveAllListeners();
            cell.onClick.AddListener(() => ClickedFun(kind, index));
            var lockComp = cell.GetComponent<Tottie_RewardedVideoAdScript>();
            // Cells 1, 3, 5 and so on go through the reward check, provided they carry the lock
            // component; the others get their first child hidden.
            if (i % 2 == 1 && Alive(lockComp))
            {
                if (cell.transform.childCount > 0)
                {
                    var badge = cell.transform.GetChild(0).sceneObject;
                    var badgeImg = badge.GetComponent<Image>();
                    badge.SetActive(true);
                    _ = badgeImg;
                }
                lockComp.checkRewardOnStart();
            }
            else if (cell.transform.childCount > 0) cell.transform.GetChild(0).sceneObject.SetActive(false);
        }
        var panel = GridPanal;
        float y = t < PanalYPos.Length ? PanalYPos[t] : 0;
        // The panel is placed first and activated last, so it does not appear at the previous
        // tab's position. Tab 0 slides from 342 to its own height in 0.5 s, while the others jump
        // there. The panel is tested again because it may be destroyed during the 0.1 s wait.
        HelperFunctions.Invoke(this, () =>
        {
            if (!Alive(panel)) return;
            if (t == 0)
            {
                panel.anchoredPosition = new Vector2(panel.anchoredPosition.x, 342);
                Tweens.To(() => panel.anchoredPosition, v => panel.anchoredPosition = v, new Vector2(panel.anchoredPosition.x, y), 0.5f).SetEase(Ease.Linear).SetTarget(panel);
            }
            else panel.anchoredPosition = new Vector2(panel.anchoredPosition.x, y);
            panel.sceneObject.SetActive(true);
        }, 0.1f);
        if (Alive(c)) c!.StartEyesBlinkAgain();
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
        if (Alive(c))
        {
            // Contains keeps a reopened tab from counting twice: tabs 0, 1, 0 leave the count at
            // 2, and opening tab 3 makes it 3 and unlocks the card.
            if (!c!.LoadNextBtn.Contains(t)) c.LoadNextBtn.Add(t);
            if (c.LoadNextBtn.Count > 2)
            {
                // The card key uses the game manager's SelectedChar, whereas the pictures above
                // are chosen by the controller's BackendelectedCharIndus.
                int d = Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance.SelectedChar : 0;
                Prefs.SetInt(TottieKeys.CardKey(d, 2), 1);
                if (Alive(c.nextBtn)) c.nextBtn.SetActive(true);
            }
            // Only the kinds worked with the brush switch the mask; eyebrow and eye colour are
            // applied directly by the tap.
            if (t <= 2) c.ChangeMaskFunCallerByIndus(t);
        }
        TottieReports.Step(t < LogEventGamestartTool.Length ? LogEventGamestartTool[t] : "");
    }

    /// <summary>
    /// Runs from the listener set in changedGridItems. Brush kinds close the panel, select the item
    /// and only then bring in the brush; eyebrow and eye colour apply at once and leave the panel
    /// open for another choice.
    /// </summary>
    public void ClickedFun(Tottie_ItemName kind, int index)
    {
        var c = Controller;
        if (c is null) return;
        switch (kind)
        {
            case Tottie_ItemName.Eyeshade:
            case Tottie_ItemName.Lips:
            case Tottie_ItemName.Blush:
                if (Alive(GridPanal)) GridPanal.sceneObject.SetActive(false);
                if (kind == Tottie_ItemName.Eyeshade) c.EyeShade(index);
                else if (kind == Tottie_ItemName.Lips) c.lips(index);
                else c.Blush(index);
                c.moveEyeBrush();
                c.AllIndiOf();
                break;
            case Tottie_ItemName.Eyebrow:
                c.EyeBrow(index);
                break;
            case Tottie_ItemName.EyeBall:
                c.EyeBall(index);
                break;
        }
    }

    // ---- the dress-up half ----

    /// <summary>The dress-up controller, also before it has woken (the first tab can open while the scene is put together).</summary>
    private static Tottie_DressUpController? DressUp =>
        Alive(Tottie_DressUpController.Instance) ? Tottie_DressUpController.Instance : FindFirst<Tottie_DressUpController>();

    /// <summary>
    /// Opens dress-up tab t. gridOpenIndux has to be set before AppliedGridItemsDressUp, which
    /// takes its tab from that field and not from a parameter.
    /// </summary>
    public void changedGridItemsDressUp(int t)
    {
        var c = DressUp;
        if (!Alive(GridPanal) || t < 0 || t >= DressUpKinds.Length) return;
        GridPanal.sceneObject.SetActive(false);
        gridOpenIndux = t;
        AppliedGridItemsDressUp();
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
        if (c is not null)
        {
            if (!c.LoadNextBtn.Contains(t)) c.LoadNextBtn.Add(t);
            if (c.LoadNextBtn.Count > 2)
            {
                if (Alive(c.nextBtn)) c.nextBtn.SetActive(true);
                int d = Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance.SelectedChar : 0;
                Prefs.SetInt(TottieKeys.CardKey(d, 3), 1);
            }
        }
        TottieReports.Step(t < LogEventGamestartTool.Length ? LogEventGamestartTool[t] : "");
        // Stored counting from 1, so the dress tab is saved as 1 and the bags tab as 6.
        Prefs.SetInt(TottieKeys.DressUpIndex, t + 1);
        if (c is not null)
            foreach (var h in c.Hand_Indications_Bar)
                if (Alive(h)) h.SetActive(false);
        // Written only while the key is absent, so a value already stored for this bar survives
        // later openings.
        if (t < TottieKeys.DressUpBars.Length && !Prefs.HasKey(TottieKeys.DressUpBars[t])) Prefs.SetInt(TottieKeys.DressUpBars[t], 1);
    }

    /// <summary>
    /// Refills the cells for the tab in gridOpenIndux without touching progress or reports, and
    /// returns early if no dress-up controller is found.
    /// </summary>
    public void AppliedGridItemsDressUp()
    {
        var c = DressUp;
        int t = gridOpenIndux;
        if (c is null || !Alive(GridPanal) || t < 0 || t >= DressUpKinds.Length) return;
        if (Alive(c.Indicator))
        {
            if (Alive(c.PanalForIndi)) c.Indicator.position = c.PanalForIndi.position;
            c.Indicator.sceneObject.SetActive(false);
        }
        if (Alive(Tottie_GameManager.Instance)) Tottie_GameManager.Instance.isIndiON = false;
        Tottie_Makeup.itemapply = null;
        foreach (var cell in dragCells)
            if (Alive(cell)) cell.sceneObject.SetActive(false);
        int doll = c.BackEndSelectedCharIndex;
        var list = doll >= 0 && doll < dressIcons.Count && t < dressIcons[doll].Length ? dressIcons[doll][t] : [];
        var kind = DressUpKinds[t];
        var drag = t < dragSize.Length ? dragSize[t] : new Vector2(200, 200);
        var size = t < cellSize.Length ? cellSize[t] : new Vector2(150, 150);
        int shown = Math.Min(list.Length, dragCells.Length);
        for (int i = 0; i < shown; i++)
        {
            var cell = dragCells[i];
            if (!Alive(cell)) continue;
            var rt = (RectTransform)cell.transform;
            // Stops tweens bound to this cell before it is reused, so an unfinished one does not
            // work against the new size and position.
            Tweens.Kill(rt);
            cell.sceneObject.SetActive(true);
            cell.sceneObject.name = kind.ToString() + i + c.currentCharName;
            rt.sizeDelta = size;
            if (Alive(cell.itemToHideOnDrag))
            {
                // Prefers a child named "Icon" and falls back to the image on the object itself.
                var icon = cell.itemToHideOnDrag.transform.Find("Icon")?.sceneObject.GetComponent<Image>() ?? cell.itemToHideOnDrag.GetComponent<Image>();
                if (Alive(icon))
                {
                    icon.sprite = list[i];
                    icon.color = Color.white;
                }
            }
            // The first child is the drag preview; it gets its full size now but zero scale, so it
            // stays invisible until something scales it up.
            if (rt.childCount > 0 && rt.GetChild(0) is RectTransform holder)
            {
                holder.sizeDelta = drag;
                holder.localScale = Vector3.zero;
            }
            cell.ItemInitialized(kind, i);
            var lockComp = cell.GetComponent<Tottie_RewardedVideoAdScript>();
            if (Alive(lockComp))
            {
                var handler = cell;
                // Both callbacks are wired before checkRewardOnStart below, so they are in place
                // when the check runs. The cell is tested at call time because the callback can
                // outlive it.
                lockComp.setCanDrag = v => { if (Alive(handler)) handler.canDrag = v; };
                lockComp.autoApply = handler.AutToCaller;
                if (i % 2 == 1)
                {
                    if (Alive(lockComp.videoicon))
                    {
                        lockComp.videoicon.SetActive(true);
                        var vimg = lockComp.videoicon.GetComponent<Image>();
                        if (Alive(vimg)) vimg.sprite = list[i];
                        // sizeDelta is a plain size only where the anchors meet; with stretched
                        // anchors it is added to the parent's span, so such an icon is left alone.
                        if (lockComp.videoicon.transform is RectTransform vrt && vrt.anchorMin == vrt.anchorMax) vrt.sizeDelta = size;
                    }
                    lockComp.checkRewardOnStart();
                }
                else
                {
                    // Even cells are free and made draggable here. For odd cells this method does
                    // not set canDrag itself; the lock component can do so through setCanDrag.
                    cell.canDrag = true;
                    if (Alive(lockComp.videoicon)) lockComp.videoicon.SetActive(false);
                }
            }
        }
        c.DoScale(kind, t);
        var panel = GridPanal;
        float y = t < PanalYPos.Length ? PanalYPos[t] : 0;
        // At least 1, because LayOut divides by the column count.
        int cols = Math.Max(1, t < columns.Length ? columns[t] : 2);
        var gap = t < spacing.Length ? spacing[t] : new Vector2(20, 20);
        var cellsNow = dragCells;
        HelperFunctions.Invoke(this, () =>
        {
            if (!Alive(panel)) return;
            panel.sceneObject.SetActive(true);
            if (Alive(c) && Alive(c.TopPanal)) c.TopPanal.SetActive(true);
            panel.anchoredPosition = new Vector2(panel.anchoredPosition.x, y);
            if (Alive(panelTween))
            {
                panelTween.DoRewind();
                panelTween.DoRestart();
            }
            // NaN means no slide: only dress (from 1183) and hair (from 790) travel to y, and the
            // other tabs stay where they were just placed.
            float from = t == 0 ? 1183 : t == 3 ? 790 : float.NaN;
            if (!float.IsNaN(from))
            {
                panel.anchoredPosition = new Vector2(panel.anchoredPosition.x, from);
                Tweens.To(() => panel.anchoredPosition, v => panel.anchoredPosition = v, new Vector2(panel.anchoredPosition.x, y), 0.5f).SetEase(Ease.Linear).SetTarget(panel);
            }
            LayOut(panel, cellsNow, shown, size, gap, cols, upperLeft: t == 0);
        }, 0.2f);
        // TopPanal goes up at 0.2 s and down at 0.7 s, so it is shown for the same 0.5 s that a
        // slide lasts.
        HelperFunctions.Invoke(this, () =>
        {
            if (Alive(c) && Alive(c.TopPanal)) c.TopPanal.SetActive(false);
        }, 0.7f);
    }

    /// <summary>Places the shown cells in rows from the panel's top (centre-anchored, so a dragged cell keeps its meaning anywhere).</summary>
    private static void LayOut(RectTransform panel, Tottie_ItemDragHandeler?[] list, int count, Vector2 size, Vector2 gap, int cols, bool upperLeft)
    {
        const float pad = 36;
        var r = panel.rect;
        for (int i = 0; i < count; i++)
        {
            var cell = list[i];
            // A cell that is not directly under the panel keeps its position, and its slot stays
            // empty since i still advances.
            if (!Alive(cell) || cell.transform.parent != panel) continue;
            int row = i / cols, col = i % cols;
            // A short last row is centred on its own cells. With 5 cells of width 150, 2 columns
            // and a gap of 20, full rows are 320 wide with centres at -85 and 85, and the single
            // last cell lands at 0. With upperLeft the rows start at the left padding instead.
            int inRow = upperLeft ? cols : Math.Min(cols, count - row * cols);
            float rowWidth = inRow * size.x + (inRow - 1) * gap.x;
            float x0 = upperLeft ? r.xMin + pad : -rowWidth / 2;
            float x = x0 + col * (size.x + gap.x) + size.x / 2;
            // Cell centres step down from the top edge: with height 150 and gap 20, row 0 is 111
            // below it (36 + 75) and row 1 is 281 below.
            float yTop = r.yMax - pad - row * (size.y + gap.y) - size.y / 2;
            var rt = (RectTransform)cell.transform;
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
            rt.anchoredPosition = new Vector2(x, yTop);
        }
    }
}
