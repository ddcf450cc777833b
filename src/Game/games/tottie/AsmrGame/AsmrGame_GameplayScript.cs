using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;

namespace AsmrGame;

/// <summary>
/// The deep-cleaning level: three steps in order (the sponge wipes the dirt, the extractor lifts
/// the blackheads, the moisturiser soothes the dry patches), each with its tool in the tray and its
/// segment of the bar. A step ends when its last spot is done: it reports, names its placement to
/// the ad timer and hands on to the next tool; after the last the face glows and the "Well done!"
/// panel's next button opens the make-up card and goes back to the activities. Back leaves the
/// same way without opening it.
/// </summary>
public sealed partial class AsmrGame_GameplayScript : Behaviour, IDragLevel
{
    public static AsmrGame_GameplayScript? Instance;

    public static readonly string[] StepNames = ["Sponge", "Extractor", "Moisturiser"];
    public static readonly string[] ToolTags = ["CleaningSponge", "BlackheadTool", "Moisturiser"];

    public const string GameName = "DeepCleaning";
    public const string DollKey = "selectedChar";
    public const float PanelAfter = 1.2f;

    /// <summary>The doll whose face is cleaned: 1 (fall) when stored, otherwise 3 (winter).</summary>
    public int Doll = 3;
    public int Step;
    public int[] Counts = new int[StepNames.Length];
    public int[] Needed = new int[StepNames.Length];
    public SceneObject?[] Tools = new SceneObject?[StepNames.Length];
    public SceneObject?[] Pointers = new SceneObject?[StepNames.Length];
    public AsmrGame_BarSegment?[] Segments = new AsmrGame_BarSegment?[StepNames.Length];
    public AudioSource?[] StepSounds = new AudioSource?[StepNames.Length];
    public AudioSource? DoneSound;
    public UiBurst? StepSparkle, FinalSparkle;
    public SceneObject? Glow, WellDonePanel;
    public bool Finished;

    public AudioSource? itemTapSoundField;
    public CanvasGroup? UI_CanvasGroupField;

    private bool leaving;

    public AudioSource? itemTapSound => itemTapSoundField;
    public Draggable? placedItem { get; set; }
    public List<Draggable> appliedRings { get; } = new();
    public CanvasGroup? UI_CanvasGroup => UI_CanvasGroupField;
    public void showGridNextBtnFun() { }
    public void enableNextBtnFun() { }
    public void showTheItems() { }

    public static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    /// <summary>The doll the stored "selectedChar" names: 1 for the fall doll, any other for the winter doll; a stored value that is not a number is reported.</summary>
    public static int ReadDoll()
    {
        if (Prefs.Store.TryGetValue(DollKey, out var value) && value is not int)
        {
            Log.Warning($"Deep cleaning: the stored \"{DollKey}\" is not a doll number; the winter doll's face is shown");
            return 3;
        }
        return Prefs.GetInt(DollKey, 3) == 1 ? 1 : 3;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart()
    {
        for (int i = 0; i < Tools.Length; i++) Arm(i, i == 0);
    }

    private void Arm(int step, bool on)
    {
        var tool = Tools[step];
        if (Alive(tool))
        {
            var drag = tool.GetComponent<AsmrGame_ObjectSettings>();
            if (Alive(drag)) drag.SetTakesInput(on);
            var g = tool.GetComponent<Image>();
            if (Alive(g)) g.color = on ? Color.white : new Color(1, 1, 1, 0.45f);
        }
        if (Alive(Pointers[step])) Pointers[step]!.SetActive(on);
    }

    /// <summary>A spot of the current step is done.</summary>
    public void SpotDone(AsmrGame_CleaningSpot spot)
    {
        if (Finished || spot.Step != Step) return;
        Counts[Step]++;
        var sound = StepSounds[Step];
        if (EffectsOn && Alive(sound) && !sound.isPlaying) sound.Play();
        if (Alive(Pointers[Step])) Pointers[Step]!.SetActive(false);
        var seg = Segments[Step];
        if (Alive(seg) && Alive(seg.greenFiller)) seg.greenFiller.fillAmount = Math.Min(1f, Counts[Step] / (float)Math.Max(1, Needed[Step]));
        if (Counts[Step] >= Needed[Step]) StepDone();
    }

    private void StepDone()
    {
        string name = StepNames[Step];
        TottieReports.Report(TottieReports.Season, GameName, name, "Complete");
        if (Alive(Tottie_AddTimerScripts.Instance)) Tottie_AddTimerScripts.Instance.ShowTimerCountDownShort(GameName + "_" + name, 0);
        var seg = Segments[Step];
        if (Alive(seg) && Alive(seg.tick)) seg.tick.sceneObject.SetActive(true);
        if (EffectsOn && Alive(DoneSound)) DoneSound.Play();
        if (Alive(StepSparkle)) StepSparkle.Play();
        Arm(Step, false);
        var tool = Tools[Step];
        if (Alive(tool)) tool.SetActive(false);
        Step++;
        if (Step < StepNames.Length)
        {
            Arm(Step, true);
            return;
        }
        Finished = true;
        if (Alive(Glow)) Glow.SetActive(true);
        if (Alive(FinalSparkle)) FinalSparkle.Play();
        HelperFunctions.Invoke(this, () => { if (Alive(WellDonePanel)) WellDonePanel.SetActive(true); }, PanelAfter, true);
    }

    /// <summary>The panel's next button: the make-up card opens, back to the activities (once).</summary>
    public void NextButton()
    {
        if (leaving) return;
        Prefs.SetInt(TottieKeys.CardKey(Doll, 2), 1);
        Leave();
    }

    /// <summary>The back button: back to the activities, nothing opened (once).</summary>
    public void BackButton()
    {
        if (leaving) return;
        Leave();
    }

    private void Leave()
    {
        leaving = true;
        Tottie_SoundManager.Instance?.PlayButtonClickSound();
        Tottie_loadingScene.sceneToBeLoad = TottieKeys.SceneSelection;
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Switch_Scene_AssetBundle(TottieKeys.Bundle, TottieKeys.Loading);
    }
}
