using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The drawing scene's pen panel: unlocked pens, video pens, the next pen filling up with play,
/// and the selected pen, whose picture rides on the sketch and colour tools and whose ink
/// colours the sketch. The drawing input is off while the panel is open.
/// </summary>
public sealed partial class Skinscript_PenShop : Behaviour
{
    public static Skinscript_PenShop? instance;

    public const string VideoPlacement = "unlockMyPenOnReward";
    /// <summary>Where the pen list rests (and goes back to when the panel closes).</summary>
    public const float ListRestY = -650f;

    public SceneObject? pensCanvas;
    public CanvasGroup? scrollRectPens;
    public AudioSource? scrollingSound, whoopSound;
    public Color readyToOpenColor = new(1f, 0.93f, 0.7f, 1f), lockedColor = new(0.62f, 0.58f, 0.68f, 1f), whiteColor = Color.white;
    public Sprite[] pens_sprites = [];
    public SceneObject[] pensBtns = [];
    public SceneObject[] pens_selectedPNG = [], pens_unSelectedPNG = [];
    public SceneObject[] pens_lockLayer = [];
    public Image[] pens_filler = [];
    public RectTransform? pensContent;
    public Skinscript_GameplayScript? GameplayScriptOBJ;
    public Image? drawingPencil, paintingMarker;

    // ---- the gallery of complex tattoos ----
    public SceneObject? complexLevelsCanvas;
    public CanvasGroup? scrollRectComplex;
    public SceneObject[] complexLevels = [];
    public SceneObject[] complexLevels_lockPanels = [];
    public RectTransform? complexLevelsContent;

    public const string ComplexPlacement = "unlock_complex_level";
    public const string ComplexMarker = "unlockComplexLevel";
    /// <summary>The main tattoo each gallery entry draws (0-based: tattoos 5, 6 and 7).</summary>
    public static readonly int[] ComplexLevelIndex = [4, 5, 6];

    private Action? removeRoute;
    private bool leaving;

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
        // a gallery entry's video pays the entry it was asked for, while this scene is alive
        removeRoute = Skinscript_RewardRoutes.Add(new(ComplexMarker,
            () => Skinscript_GameManager.unlockItemString == ComplexMarker,
            () => { Skinscript_GameManager.unlockItemString = ""; },
            () => Alive(this) ? ComplexUnlocked : null));
    }

    protected override void OnDestroyed()
    {
        removeRoute?.Invoke();
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void OnStart()
    {
        // the first pen is the player's from the first drawing on
        if (Prefs.GetInt(Skinscript_Pens.KeyOf(0), 0) != 1) Prefs.SetInt(Skinscript_Pens.KeyOf(0), 1);
        checkPenStatus();
        checkPenSelection();
        assignAlreadySelectedPen();
        checkComplexLevel();
    }

    private Skinscript_draggableScript? Drag => Alive(GameplayScriptOBJ) ? GameplayScriptOBJ.draggableScriptOBJ : null;

    // ---- the panel ----

    public void openPenSelection() => OpenPanel("pen_btn_click", pensCanvas, scrollRectPens);

    public void closeShopPanel() => ClosePanel("pen_back_btn_click", pensCanvas, scrollRectPens, pensContent, ListRestY);

    public void openGallerySelection() => OpenPanel("gallery_btn_click", complexLevelsCanvas, scrollRectComplex);

    public void closeGalleryPanel() => ClosePanel("gallery_back_btn_click", complexLevelsCanvas, scrollRectComplex, complexLevelsContent, 0f);

    /// <summary>Shows a panel, its list fading in over half a second; the tattoo pen stops dragging meanwhile.</summary>
    private void OpenPanel(string designEvent, SceneObject? canvas, CanvasGroup? list)
    {
        DesignEvents.Send(designEvent);
        if (!Alive(canvas)) return;
        canvas.SetActive(true);
        if (Alive(list))
        {
            Tweens.Kill(list);
            Tweens.To(() => list.alpha, a => list.alpha = a, 1f, 0.5f).SetTarget(list);
        }
        var drag = Drag;
        if (Alive(drag))
        {
            drag.disable_isDragging();
            drag.enabled = false;
        }
    }

    /// <summary>Fades a panel out over half a second, then hides it, resets its list and gives the pen back.</summary>
    private void ClosePanel(string designEvent, SceneObject? canvas, CanvasGroup? list, RectTransform? content, float restY)
    {
        DesignEvents.Send(designEvent);
        if (!Alive(canvas)) return;
        var group = canvas.GetComponent<CanvasGroup>();
        void Done()
        {
            var drag = Drag;
            if (Alive(drag))
            {
                drag.disable_isDragging();
                drag.enabled = true;
            }
            if (Alive(canvas)) canvas.SetActive(false);
            if (Alive(group)) group.alpha = 1f;
            if (Alive(list)) list.alpha = 0f;
            if (Alive(content)) HubTweens.AnchorY(content, restY, 0.1f);
        }
        if (!Alive(group))
        {
            Done();
            return;
        }
        Tweens.Kill(group);
        Tweens.To(() => group.alpha, a => group.alpha = a, 0f, 0.5f).SetTarget(group).OnComplete(Done);
    }

    /// <summary>
    /// A gallery entry: a locked one asks for a video that opens it for good; an open one draws
    /// its tattoo as a level panel button does.
    /// </summary>
    public void ComplexLevelFun(int i)
    {
        if (i < 0 || i >= complexLevels.Length || !Alive(complexLevels[i]) || leaving) return;
        var entry = complexLevels[i];
        if (Prefs.GetInt(entry.name, 0) != 1)
        {
            if (!AdsManager.Present) return;
            Skinscript_GameManager.unlockItemString = ComplexMarker;
            Skinscript_GameManager.lockedItem_OBJ = entry;
            DesignEvents.Send("unlock_complex_level_click");
            Skinscript_GameManager.ShowRewardedVideo(ComplexPlacement);
            return;
        }
        leaving = true;
        Skinscript_GameManager.isShowTimerInterstitial = true;
        Skinscript_GameManager.isFlagsLevel = false;
        Skinscript_GameManager.isSmallLevelStart = false;
        Skinscript_GameManager.currentLevel = ComplexLevelIndex[Math.Min(i, ComplexLevelIndex.Length - 1)];
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
        Skinscript_loadingScene.sceneToBeLoaded = SceneLoader.ActiveSceneName;
        SceneLoader.LoadScene(Skinscript_Scenes.Loading);
    }

    private void ComplexUnlocked()
    {
        var entry = Skinscript_GameManager.lockedItem_OBJ;
        Skinscript_GameManager.lockedItem_OBJ = null;
        if (!Alive(entry)) return;
        var marker = entry.GetComponent<Skinscript_unlockedColorScript>();
        if (Alive(marker)) marker.callLockedItemFun();
        else Prefs.SetInt(entry.name, 1);
        checkComplexLevel();
    }

    /// <summary>Every gallery entry already open loses its video badge and lock.</summary>
    public void checkComplexLevel()
    {
        for (int i = 0; i < complexLevels.Length; i++)
        {
            var entry = complexLevels[i];
            if (!Alive(entry) || Prefs.GetInt(entry.name, 0) != 1) continue;
            DropMarker(entry);
            if (i < complexLevels_lockPanels.Length && Alive(complexLevels_lockPanels[i])) complexLevels_lockPanels[i].SetActive(false);
        }
    }

    // ---- choosing ----

    public void PenSelectedFun(int p)
    {
        if (p < 0 || p >= pensBtns.Length) return;
        if (Prefs.GetInt(Key(p), 0) == 1)
        {
            disableAllUnSelectedPNGs();
            ShowPen(p);
            SetActive(pens_selectedPNG, p, true);
            SetActive(pens_unSelectedPNG, p, false);
            Prefs.SetInt(Skinscript_Pens.SelectedKey, p);
            closeShopPanel();
            return;
        }
        var marker = Alive(pensBtns[p]) ? pensBtns[p].GetComponent<Skinscript_unlockedColorScript>() : null;
        if (!Alive(marker) || !AdsManager.Present) return;
        DesignEvents.Send("rewarded_pen_click");
        Skinscript_GameManager.isRewardedVideoForPenUnlock = true;
        Skinscript_GameManager.penToOpenOnReward = pensBtns[p];
        Skinscript_GameManager.penToOpenForColorBook_index = p;
        Skinscript_GameManager.ShowRewardedVideo(VideoPlacement);
    }

    /// <summary>A watched pen video: the waiting pen opens for good and is chosen.</summary>
    public void rewardedPenUnlockedCallBack()
    {
        Skinscript_GameManager.isRewardedVideoForPenUnlock = false;
        var pen = Skinscript_GameManager.penToOpenOnReward;
        int p = Skinscript_GameManager.penToOpenForColorBook_index;
        Skinscript_GameManager.penToOpenOnReward = null;
        if (!Alive(pen) || p < 0 || p >= pensBtns.Length) return;
        Prefs.SetInt(pen.name, 1);
        DropMarker(pen);
        PenSelectedFun(p);
    }

    /// <summary>The sketch pen and the paint marker show the stored pen, and the ink takes its colour.</summary>
    public void assignAlreadySelectedPen() => ShowPen(SelectedPen());

    /// <summary>The stored pen; one beyond the pens (or not owned) reads pen 1 with a log line.</summary>
    public int SelectedPen()
    {
        int p = Skinscript_Switches.ReadInt(Skinscript_Pens.SelectedKey, 0);
        if (p >= 0 && p < Skinscript_Pens.All.Length) return p;
        Log.Warning($"Skinscript stored pen {p} is not a pen; using pen 1");
        Prefs.SetInt(Skinscript_Pens.SelectedKey, 0);
        return 0;
    }

    /// <summary>The pen's nib rides on the machine while inking (the pencil) and colouring (the marker).</summary>
    public void Nibs(Skinscript_GameplayScript.Step s)
    {
        if (Alive(drawingPencil)) drawingPencil.sceneObject.SetActive(s == Skinscript_GameplayScript.Step.Sketch);
        if (Alive(paintingMarker)) paintingMarker.sceneObject.SetActive(s == Skinscript_GameplayScript.Step.Colour);
    }

    private void ShowPen(int p)
    {
        var sprite = p >= 0 && p < pens_sprites.Length ? pens_sprites[p] : null;
        foreach (var img in new[] { drawingPencil, paintingMarker })
        {
            if (!Alive(img) || sprite is null) continue;
            img.sprite = sprite;
            img.enabled = true;
        }
        var template = Alive(GameplayScriptOBJ) ? GameplayScriptOBJ.template : null;
        if (Alive(template) && Alive(template.ink))
        {
            var ink = template.ink.GetComponent<Image>();
            if (Alive(ink)) ink.color = Skinscript_Pens.All[Math.Clamp(p, 0, Skinscript_Pens.All.Length - 1)].Ink;
        }
    }

    // ---- refreshing ----

    public void checkPenStatus()
    {
        Skinscript_GameManager.iterationForFilling = Skinscript_Switches.ReadInt(Skinscript_Pens.FillKey, 0);
        for (int i = 0; i < pensBtns.Length; i++)
        {
            var button = pensBtns[i];
            if (!Alive(button)) continue;
            var marker = button.GetComponent<Skinscript_unlockedColorScript>();
            if (Prefs.GetInt(Key(i), 0) == 1)
            {
                SetActive(pens_lockLayer, i, false);
                SetActive(pens_selectedPNG, i, false);
                if (i < pens_filler.Length && Alive(pens_filler[i])) pens_filler[i].sceneObject.SetActive(false);
                SetActive(pens_unSelectedPNG, i, true);
                Tint(button, whiteColor);
                if (Alive(marker)) DropMarker(button);
                continue;
            }
            if (Alive(marker)) continue;
            // the next pen to open
            SetActive(pens_lockLayer, i, false);
            SetActive(pens_selectedPNG, i, false);
            SetActive(pens_unSelectedPNG, i, false);
            if (i < pens_filler.Length && Alive(pens_filler[i])) pens_filler[i].sceneObject.SetActive(true);
            if (mainMenu_Skinscript.DaysDone() != 0)
            {
                Tint(button, readyToOpenColor);
                if (i < pens_filler.Length && Alive(pens_filler[i])) pens_filler[i].fillAmount = Skinscript_GameManager.iterationForFilling * 0.5f;
            }
            else
            {
                Tint(button, lockedColor);
                SetActive(pens_lockLayer, i, true);
            }
            break;
        }
    }

    public void checkPenSelection()
    {
        for (int i = 0; i < pensBtns.Length; i++)
        {
            if (!Alive(pensBtns[i]) || Prefs.GetInt(Key(i), 0) != 1) continue;
            var b = pensBtns[i].GetComponent<Button>();
            if (Alive(b)) b.enabled = true;
            SetActive(pens_unSelectedPNG, i, true);
            SetActive(pens_selectedPNG, i, false);
            DropMarker(pensBtns[i]);
        }
        int p = SelectedPen();
        SetActive(pens_unSelectedPNG, p, false);
        SetActive(pens_selectedPNG, p, true);
    }

    public void disableAllUnSelectedPNGs()
    {
        for (int i = 0; i < pensBtns.Length; i++)
        {
            if (Prefs.GetInt(Key(i), 0) != 1) continue;
            SetActive(pens_unSelectedPNG, i, true);
            SetActive(pens_selectedPNG, i, false);
        }
    }

    /// <summary>
    /// A finished level fills the next pen by half; at two halves it opens and the fill starts over.
    /// </summary>
    public static void LevelFinished()
    {
        int amount = Skinscript_Switches.ReadInt(Skinscript_Pens.FillKey, 0) + 1;
        if (amount >= 2)
        {
            for (int i = 0; i < Skinscript_Pens.All.Length; i++)
            {
                if (Prefs.GetInt(Skinscript_Pens.KeyOf(i), 0) == 1 || Skinscript_Pens.All[i].Video) continue;
                Prefs.SetInt(Skinscript_Pens.KeyOf(i), 1);
                Log.Info($"Skinscript pen {i + 1} opened with play");
                break;
            }
            amount = 0;
        }
        Prefs.SetInt(Skinscript_Pens.FillKey, amount);
    }

    private string Key(int i) => Alive(pensBtns[i]) ? pensBtns[i].name : Skinscript_Pens.KeyOf(i);

    private static void DropMarker(SceneObject button)
    {
        var marker = button.GetComponent<Skinscript_unlockedColorScript>();
        if (!Alive(marker)) return;
        if (Alive(marker.watchAdImg)) marker.watchAdImg.SetActive(false);
        Destroy(marker);
    }

    /// <summary>The tint of a pen's state: on the tile's face (the button's own image when it has no face).</summary>
    public static Image? FaceOf(SceneObject button)
    {
        var face = button.transform.Find("Face");
        return face is not null ? face.GetComponent<Image>() : button.GetComponent<Image>();
    }

    private static void Tint(SceneObject button, Color c)
    {
        var img = FaceOf(button);
        if (Alive(img)) img.color = c;
    }

    private static void SetActive(SceneObject[] list, int i, bool on)
    {
        if (i >= 0 && i < list.Length && Alive(list[i])) list[i].SetActive(on);
    }
}
