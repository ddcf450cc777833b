using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The waxing level's manager ("Tressory_WaxHair"): six tools used in a fixed order on the
/// client's two legs (wax, wax strips, foam, razor, rash cream, shiner), each opened by finishing
/// the one before. It owns the tool selection and locks, the tool buttons, the client's faces and
/// poses, the per-frame tool routine, the progress bar and the tool pager; the leg masks
/// (<see cref="Tressory_DrawLines"/>) and the touch trigger (<see cref="Tressory_triggertouch"/>)
/// do the work on the legs and end the steps. When the shiner has cleared both legs the level
/// presses its own camera button a second later.
/// </summary>
public sealed partial class Tressory_WaxControllManager : Behaviour
{
    public enum Controller { None = 0, RashCream = 1, WaxPaper = 2, Shiner = 3, Wax = 4, Razer = 5, Foam = 6 }

    public static Tressory_WaxControllManager? _instance;

    /// <summary>The tutorial keys of the six tools: 0 while the tool's hands are still to show.</summary>
    public static readonly string[] TutorialKeys = ["wax_tut", "waxpaper_tut", "foam_tut", "razer_tut", "rashcream_tut", "shinner_tut"];

    // ---- tool state ----
    public Controller selectedcontroller;
    public bool mouseisdown;
    public Camera? mainCamera;
    public float cameraZdistance;
    public SceneObject? Touch_trigger;
    public bool Photoshot;

    // ---- locks and step counters ----
    public bool waxLocked, WaxPaperLocked, FoamLocked, RazerLocked, ShinerLocked, RashCreamLocked;
    public int waxCompCounter, FoamCompCounter, RazerCompCounter, ShinerCompCounter, RashCreamCompCounter, WaxPaperCompCounter;

    // ---- progress ----
    public SceneObject? ProgressBar;
    public Image? ProgressbarFill;
    public float FillValue, fillbarcompValue;

    // ---- leg layers ----
    public SceneObject? WaxLeftLeg, WaxRightLeg, WaxStrapsLeftLeg, WaxStrapsRightLeg, HairsLeftLeg, HairsRightLeg, DullLeftLeg, DullRightLeg,
        FoamLeftLeg, FoamRightLeg, rashLeftLeg, rashRightLeg, ShineLeftLeg, ShineRightLeg;

    // ---- face and animators ----
    public SceneObject? SimpleFace, CloseFace, OpenFace, FullclosedEyes, fullOpeneye, midcloseeye;
    public Animator? ToolsAnimator, CharacterAnimator;

    // ---- per tool: button items and their images, done mark, button hand, progress icon ----
    public List<SceneObject?> waxbuttonitems = [], WaxPaperbuttonitems = [], Foambuttonitems = [], Razerbuttonitems = [], Shinerbuttonitems = [], RashCreambuttonitems = [];
    public Image?[] waxbuttonitemsImage = [], WaxPaperbuttonitemsImage = [], FoambuttonitemsImage = [], RazerbuttonitemsImage = [], ShinerbuttonitemsImage = [], RashCreambuttonitemsImage = [];
    public SceneObject? waxTick, WaxPaperTick, FoamTick, RazerTick, ShinerTick, RashCreamTick;
    public SceneObject? waxBtnHand, WaxPaperBtnHand, FoamBtnHand, RazerBtnHand, ShinerBtnHand, RashCreamBtnHand;
    public SceneObject? waxFillbarIcon, WaxPaperFillbarIcon, FoamFillbarIcon, RazerFillbarIcon, ShinerFillbarIcon, RashCreamFillbarIcon;

    public SceneObject? Tut_WorkingHand, WaxPaperworkingHand;
    public Color FullColor = new(1, 1, 1, 1);
    public Color HalfAlphaColor = new(1, 1, 1, 0.5f);
    public ParticleSystem? registerpartical;
    public PagedScrollView? pagemanager;
    public Button? Camerabtn;
    public int CurrentlyPlayingCharacterNumber = 11;
    public Vector3 eyeposition;

    // kept from the authored component; nothing reads them
    public SceneObject? WaxPaper_Particals, RashCream_particals, shiner_particals, Wax_particals, Razer_particals, Foam_particals, Avatar, Tools_scroller, shampoo_bubbles;
    public List<SceneObject> shampoo_bubblesList = [];
    public Behaviour? lefteyeball_script, righteyeball_script;

    protected override void OnWake()
    {
        if (!Alive(_instance)) _instance = this;
        waxbuttonitemsImage = Images(waxbuttonitems);
        WaxPaperbuttonitemsImage = Images(WaxPaperbuttonitems);
        FoambuttonitemsImage = Images(Foambuttonitems);
        RazerbuttonitemsImage = Images(Razerbuttonitems);
        ShinerbuttonitemsImage = Images(Shinerbuttonitems);
        RashCreambuttonitemsImage = Images(RashCreambuttonitems);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref _instance, this);

    private static Image?[] Images(List<SceneObject?> items) => items.Select(o => Alive(o) ? o.GetComponent<Image>() : null).ToArray();

    private static Tressory_GameManager? Flow => Alive(Tressory_GameManager._instance) ? Tressory_GameManager._instance : null;

    private static Tressory_ToolsSoundsManager? Sound => Alive(Tressory_ToolsSoundsManager.instance) ? Tressory_ToolsSoundsManager.instance : null;

    protected override void OnStart()
    {
        startexpressions();
        lockAlltools();
        Tutorial();
        locked_item_falseFunc();
        if (Alive(pagemanager))
        {
            StopAnimation(pagemanager.NextButton);
            StopAnimation(pagemanager.PrevButton);
        }
        Tressory_HairControllManager.Design("");
    }

    private static void StopAnimation(SceneObject? button)
    {
        if (Alive(button) && button.GetComponent<Animator>() is { } a) a.enabled = false;
    }

    /// <summary>Arms the six tools' hands once per installation and points at the wax button.</summary>
    public void Tutorial()
    {
        if (Prefs.GetInt("tutorial") == 1) return;
        foreach (var key in TutorialKeys) Prefs.SetInt(key, 0);
        Prefs.SetInt("tutorial", 1);
        Show(waxBtnHand, true);
    }

    /// <summary>The wax open, every later tool locked.</summary>
    public void lockAlltools()
    {
        waxLocked = false;
        WaxPaperLocked = FoamLocked = RazerLocked = ShinerLocked = RashCreamLocked = true;
    }

    // ---- the frame ----

    protected override void OnUpdate()
    {
        if (selectedcontroller != Controller.None)
        {
            touchtriggerpos();
            switch (selectedcontroller)
            {
                case Controller.Wax: waxing(); break;
                case Controller.WaxPaper: waxpaper_Working(); break;
                case Controller.Foam: Foam_Working(); break;
                case Controller.Razer: Razer_Working(); break;
                case Controller.RashCream: RashCream_Working(); break;
                case Controller.Shiner: Shiner_Working(); break;
            }
        }
        if (!Tressory_HairControllManager.IsPointerOverUIObject() && Alive(Cam))
        {
            var p = Input.mousePosition;
            eyeposition = Cam.ScreenToWorldPoint(new Vector3(p.x, p.y, Cam.WorldToScreenPoint(transform.position).z));
        }
        if (!mouseisdown && Alive(Touch_trigger)) Touch_trigger.SetActive(false);
    }

    private Camera? Cam => Alive(mainCamera) ? mainCamera : Camera.main;

    /// <summary>Puts the touch trigger under the pointer, at the manager's screen depth, and wakes it.</summary>
    public void touchtriggerpos()
    {
        var cam = Cam;
        if (!Alive(cam) || !Alive(Touch_trigger)) return;
        cameraZdistance = cam.WorldToScreenPoint(transform.position).z;
        var p = Input.mousePosition;
        Touch_trigger.transform.position = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, cameraZdistance));
        Touch_trigger.SetActive(true);
    }

    // ---- press routines ----

    public void waxing() => Work("waxing", waxexpressions);

    public void waxpaper_Working() => Work("waxpaper", waxpaperexpressions, neutralOnRelease: false);

    public void Foam_Working() => Work("Foam");

    public void Razer_Working() => Work("Razer");

    public void RashCream_Working() => Work("RashCream");

    public void Shiner_Working() => Work("Shiner");

    /// <summary>
    /// A tool's press routine: the press poses the client for the tool, the release brings her back
    /// (and, for every tool but the strips, the neutral face) and silences the tool.
    /// </summary>
    private void Work(string pose, Action? pressFace = null, bool neutralOnRelease = true)
    {
        if (Input.GetMouseButtonDown(0) && !mouseisdown)
        {
            mouseisdown = true;
            Character("movement1", false);
            Character(pose, true);
            pressFace?.Invoke();
        }
        else if (Input.GetMouseButtonUp(0) && mouseisdown)
        {
            Character("movement1", true);
            Character(pose, false);
            if (neutralOnRelease) startexpressions();
            if (Sound?.ToolSound is { } s && Alive(s) && s.isPlaying) s.Stop();
            mouseisdown = false;
        }
    }

    private void Character(string name, bool on)
    {
        if (Alive(CharacterAnimator)) CharacterAnimator.SetBool(name, on);
    }

    private void ToolFlag(string name, bool on)
    {
        if (Alive(ToolsAnimator)) ToolsAnimator.SetBool(name, on);
    }

    // ---- tool buttons ----

    /// <summary>A tool button's row: its tool, tools-animator flag, tutorial key, hands, icon, layers and event suffix.</summary>
    private sealed record ToolRow(Controller Tool, string Flag, string Key, Func<SceneObject?> Hand, Func<SceneObject?> Working, Func<SceneObject?> Icon, string Suffix, Action Also);

    private static readonly string[] ToolFlags = ["wax", "waxpaper", "foam", "razer", "rashcream", "shiner"];

    public bool Locked(Controller tool) => tool switch
    {
        Controller.Wax => waxLocked,
        Controller.WaxPaper => WaxPaperLocked,
        Controller.Foam => FoamLocked,
        Controller.Razer => RazerLocked,
        Controller.RashCream => RashCreamLocked,
        Controller.Shiner => ShinerLocked,
        _ => true,
    };

    public void SetLocked(Controller tool, bool locked)
    {
        switch (tool)
        {
            case Controller.Wax: waxLocked = locked; break;
            case Controller.WaxPaper: WaxPaperLocked = locked; break;
            case Controller.Foam: FoamLocked = locked; break;
            case Controller.Razer: RazerLocked = locked; break;
            case Controller.RashCream: RashCreamLocked = locked; break;
            case Controller.Shiner: ShinerLocked = locked; break;
        }
    }

    private void Pick(ToolRow row)
    {
        if (!Input.GetMouseButtonDown(0) || Locked(row.Tool) || selectedcontroller == row.Tool) return;
        if (row.Tool == Controller.RashCream) Log.Info("rash Cream");
        if (row.Tool == Controller.Shiner) Log.Info("Shiner Cream");
        if (Sound is { } sound) sound.ButtonClickSound(sound.ToolPickUp);
        NothingSelected_btn();
        selectedcontroller = row.Tool;
        Show(ProgressBar, true);
        if (Alive(ProgressbarFill)) ProgressbarFill.fillAmount = 0;
        Show(row.Icon(), true);
        ToolFlag(row.Flag, true);
        Show(row.Hand(), false);
        if (Prefs.GetInt(row.Key) == 0)
        {
            Show(row.Working(), true);
            Prefs.SetInt(row.Key, 1);
        }
        row.Also();
        Tressory_HairControllManager.Design(row.Suffix);
    }

    public void wax_btn() => Pick(new(Controller.Wax, "wax", "wax_tut", () => waxBtnHand, () => Tut_WorkingHand, () => waxFillbarIcon, "_Waxing", () =>
    {
        Show(WaxLeftLeg, true);
        Show(WaxRightLeg, true);
    }));

    public void waxpaper_btn() => Pick(new(Controller.WaxPaper, "waxpaper", "waxpaper_tut", () => WaxPaperBtnHand, () => WaxPaperworkingHand, () => WaxPaperFillbarIcon, "_WaxPaper", () =>
    {
        Show(WaxStrapsLeftLeg, true);
        Show(WaxStrapsRightLeg, true);
    }));

    public void Foam_btn() => Pick(new(Controller.Foam, "foam", "foam_tut", () => FoamBtnHand, () => Tut_WorkingHand, () => FoamFillbarIcon, "_Foam", () =>
    {
        Show(FoamLeftLeg, true);
        Show(FoamRightLeg, true);
    }));

    public void Razer_btn() => Pick(new(Controller.Razer, "razer", "razer_tut", () => RazerBtnHand, () => Tut_WorkingHand, () => RazerFillbarIcon, "_Razor", () =>
    {
        SetUpAgain(FoamLeftLeg);
        SetUpAgain(FoamRightLeg);
        Show(rashLeftLeg, true);
        Show(rashRightLeg, true);
        Show(HairsLeftLeg, false);
        Show(HairsRightLeg, false);
        Show(DullLeftLeg, false);
        Show(DullRightLeg, false);
    }));

    public void RashCream_btn() => Pick(new(Controller.RashCream, "rashcream", "rashcream_tut", () => RashCreamBtnHand, () => Tut_WorkingHand, () => RashCreamFillbarIcon, "_RashCream", () =>
    {
        Show(ShineLeftLeg, true);
        Show(ShineRightLeg, true);
    }));

    public void Shiner_btn() => Pick(new(Controller.Shiner, "shiner", "shinner_tut", () => ShinerBtnHand, () => Tut_WorkingHand, () => ShinerFillbarIcon, "_Shiner", () =>
    {
        SetUpAgain(ShineLeftLeg);
        SetUpAgain(ShineRightLeg);
        Show(rashLeftLeg, false);
        Show(rashRightLeg, false);
    }));

    /// <summary>A finished layer worked again by the next tool: its collider back on and its mask set up afresh.</summary>
    private static void SetUpAgain(SceneObject? layer)
    {
        if (!Alive(layer)) return;
        if (layer.GetComponent<Collider2D>() is { } col) col.enabled = true;
        if (layer.GetComponent<Tressory_DrawLines>() is { } mask) mask.setTexture();
    }

    /// <summary>Puts every tool down: the client idles, the props and progress bar go away.</summary>
    public void NothingSelected_btn()
    {
        selectedcontroller = Controller.None;
        Character("movement1", true);
        foreach (var f in ToolFlags) ToolFlag(f, false);
        Show(ProgressBar, false);
        foreach (var icon in new[] { waxFillbarIcon, WaxPaperFillbarIcon, FoamFillbarIcon, RazerFillbarIcon, ShinerFillbarIcon, RashCreamFillbarIcon }) Show(icon, false);
        Show(Tut_WorkingHand, false);
        FillValue = 0;
    }

    /// <summary>Locked tools' buttons at half alpha, open ones at full.</summary>
    public void locked_item_falseFunc()
    {
        Tint(waxbuttonitemsImage, waxLocked);
        Tint(WaxPaperbuttonitemsImage, WaxPaperLocked);
        Tint(FoambuttonitemsImage, FoamLocked);
        Tint(RazerbuttonitemsImage, RazerLocked);
        Tint(ShinerbuttonitemsImage, ShinerLocked);
        Tint(RashCreambuttonitemsImage, RashCreamLocked);
    }

    private void Tint(Image?[] images, bool locked)
    {
        foreach (var image in images)
            if (Alive(image)) image.color = locked ? HalfAlphaColor : FullColor;
    }

    /// <summary>
    /// The end of a step: the finished tool locked and the next opened, the pager on the next
    /// tool's screen, the tool put down, the done mark, the next button's hand while its key is
    /// 0, the sparkle and chime, and the buttons' tints refreshed.
    /// </summary>
    public void StepDone(Controller finished, Controller next, int screen, SceneObject? tick, SceneObject? nextHand, string nextKey)
    {
        if (Sound?.ToolSound is { } s && Alive(s)) s.Stop();
        SetLocked(finished, true);
        SetLocked(next, false);
        if (Alive(pagemanager)) pagemanager.GoToScreen(screen);
        NothingSelected_btn();
        Show(tick, true);
        if (Prefs.GetInt(nextKey) == 0) Show(nextHand, true);
        Celebrate();
        locked_item_falseFunc();
    }

    /// <summary>The step sparkle and the register chime.</summary>
    public void Celebrate()
    {
        if (Alive(registerpartical)) registerpartical.Play();
        if (Sound is { } sound) sound.RegisterOneShotSound(sound.register);
    }

    /// <summary>The last step's end: the photo a second later, as if the camera button were pressed.</summary>
    public void screenshot() => StartRoutine(Screenshot(), nameof(Screenshot));

    private IEnumerator Screenshot()
    {
        yield return new WaitSeconds(1f);
        if (Alive(Camerabtn)) Camerabtn.onClick.Invoke();
        else Log.Warning("Tressory: the waxing level has no camera button; no photo is taken");
    }

    // ---- faces ----

    private void Face(bool mid, bool open, bool simple, bool fullOpen, bool fullClosed, bool close)
    {
        Show(midcloseeye, mid);
        Show(OpenFace, open);
        Show(SimpleFace, simple);
        Show(fullOpeneye, fullOpen);
        Show(FullclosedEyes, fullClosed);
        Show(CloseFace, close);
    }

    public void startexpressions() => Face(false, false, true, true, false, false);

    public void waxexpressions() => Face(true, true, false, false, false, false);

    public void waxpaperexpressions() => Face(false, false, false, false, true, true);

    public void Foamexpressions() => Face(false, false, true, true, false, false);

    public void Razerexpressions() => Face(true, false, false, false, false, true);

    public void Shinerexpressions() => Face(false, true, false, true, false, false);

    public void RashCreamexpressions() => Face(false, false, true, true, false, false);

    // ---- level buttons ----

    public void Restart()
    {
        Tressory_ToolsSoundsManager.Click();
        Flow?.SceneShiftFunc(3f, 0.5f, TressoryScenes.Wax);
    }

    public void Home()
    {
        Tressory_ToolsSoundsManager.Click();
        Flow?.SceneShiftFunc(3f, 0.2f, TressoryScenes.Selection);
    }

    public void frameback() => Tressory_ToolsSoundsManager.Click();

    private static void Show(SceneObject? obj, bool on)
    {
        if (Alive(obj)) obj.SetActive(on);
    }
}
