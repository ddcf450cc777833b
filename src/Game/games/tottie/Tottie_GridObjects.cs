/*
 * Fills one shared set of cells with the swatches of the chosen tab and passes cell clicks to the
 * make-up controller. changedGridItems, also registered by name, hides the panel, rebinds the
 * cells and shows the panel again 0.1 s later; each cell then calls ClickedFun with the kind and
 * index it was bound to. The tabs opened so far are kept on the controller, not here. Without a
 * live controller the cells are filled for doll 0 with an empty doll name, and clicks do nothing.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The make-up scene's swatch grid: five tabs (eye shade, lips, blush, eyebrow, eye colour). A tab
/// fills the cells with the selected doll's swatches, named kind + index + doll name; every odd
/// cell is behind a rewarded lock. Three distinct tabs open the dress-up card and show the next
/// button.
/// </summary>
public sealed class Tottie_GridObjects : Behaviour
{
    /// <summary>
    /// The order here is the tab number t, which also indexes swatches, PanalYPos and
    /// LogEventGamestartTool, and which the tests t == 0 and t &lt;= 2 rely on.
    /// </summary>
    public static readonly Tottie_ItemName[] TabKinds =
        [Tottie_ItemName.Eyeshade, Tottie_ItemName.Lips, Tottie_ItemName.Blush, Tottie_ItemName.Eyebrow, Tottie_ItemName.EyeBall];

    public RectTransform? GridPanal;
    public Button?[] cells = [];
    /// <summary>Per doll, per tab: the swatch pictures.</summary>
    public List<Sprite?[][]> swatches = new();
    public float[] PanalYPos = [0, 0, 0, 0, 0];
    public string[] LogEventGamestartTool = ["EyeShade_tool", "Lips_tool", "Blush_tool", "EyeBrow_tool", "EyeBall_tool"];
    public int gridOpenIndux = -1;

    private static Tottie_MakeUpController? Controller => Alive(Tottie_MakeUpController.Instance) ? Tottie_MakeUpController.Instance : null;

    public void changedGridItems(int t)
    {
        var c = Controller;
        // A missing panel or a tab outside 0 to 4 returns before any state changes.
        if (!Alive(GridPanal) || t < 0 || t >= TabKinds.Length) return;
        GridPanal.sceneObject.SetActive(false);
        gridOpenIndux = t;
        Tottie_Makeup.itemapply = null;
        foreach (var cell in cells)
            if (Alive(cell)) cell.sceneObject.SetActive(false);
        int doll = Alive(c) ? c!.BackendelectedCharIndus : 0;
        string dollName = Alive(c) ? c!.currentCharName : "";
        // A doll or tab without swatches gives an empty list: the panel still opens, with its
        // cells hidden.
        var list = doll < swatches.Count && t < swatches[doll].Length ? swatches[doll][t] : [];
        var kind = TabKinds[t];
        for (int i = 0; i < list.Length && i < cells.Length; i++)
        {
            var cell = cells[i];
            if (!Alive(cell)) continue;
            cell.sceneObject.SetActive(true);
            // Set the name before checkRewardOnStart, since the lock builds its stored key from
            // it; index 3 of Lips ends up as Lips3 followed by the doll's name.
            cell.sceneObject.name = kind.ToString() + i + dollName;
            var img = cell.GetComponent<Image>();
            if (Alive(img))
            {
                img.sprite = list[i];
                img.color = Color.white;
            }
            // The cells are reused, so this undoes a lock left by an earlier tab; the lock check
            // below may switch the button off again.
            cell.interactable = true;
            // The handler needs its own copy, because closures share the loop's i and would read
            // its final value.
            int index = i;
            // Without this, a click would also run the handlers added by earlier tabs.
            cell.onClick.RemoveAllListeners();
            cell.onClick.AddListener(() => ClickedFun(kind, index));
            var lockComp = cell.GetComponent<Tottie_RewardedVideoAdScript>();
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
        // The panel is placed before it is shown. Tab 0 starts at y 342 and slides to its own y in
        // half a second, while the others jump there. The panel is tested again because it may be
        // gone after the delay.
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
            // A tab counts once: opening 0, 1, 0 leaves two entries, and opening 3 then makes the
            // third that passes the test below.
            if (!c!.LoadNextBtn.Contains(t)) c.LoadNextBtn.Add(t);
            if (c.LoadNextBtn.Count > 2)
            {
                int d = Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance.SelectedChar : 0;
                Prefs.SetInt(TottieKeys.CardKey(d, 2), 1);
                if (Alive(c.nextBtn)) c.nextBtn.SetActive(true);
            }
            if (t <= 2) c.ChangeMaskFunCallerByIndus(t);
        }
        TottieReports.Step(t < LogEventGamestartTool.Length ? LogEventGamestartTool[t] : "");
    }

    public void ClickedFun(Tottie_ItemName kind, int index)
    {
        var c = Controller;
        if (c is null) return;
        // The first three kinds are put on with a brush, so the grid closes and the brush moves;
        // eyebrow and eye colour apply at once and leave the grid open.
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

    protected override void DeclareMethods(NamedMethods t) => t.Add<int>(nameof(changedGridItems), changedGridItems);
}
