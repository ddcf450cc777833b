using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace PAWSPA;

/// <summary>
/// The controller of a pet level scene (the cat, the dog): it frames the pet for each tool, runs
/// the pet care steps the tools start, and takes the end of the treatment from the tool sequencer.
/// The drag and drop finds it by type in the open scene.
/// </summary>
public sealed partial class PAWSPA_GameplayScript : Behaviour, ISequencedLevel, IDragLevel
{
    public PAWSPA_DragDropManager? DragDropManagerOBJ;
    public PAWSPA_ToolsManagement? toolManagementOBJ;
    public CanvasGroup? UI_CanvasGroupField;
    public List<SceneObject> tempListClonesField = new();
    public bool isMakeupCompletedField, isDressUpAlreadyCompletedField, isTimeCompleteForADField, isCollidedRustAreaField;
    public Draggable? placedItemField;
    public List<Draggable> appliedRingsField = new();
    public float toolSpeedField = 0.5f;
    public CanvasGroup? inGameLoadingAdCanvasField;
    public Animator? inGameLoadingAdCanvas_animField;
    public AudioSource? itemTapSoundField, insectsBGSound;
    public SceneObject? parentObj;
    public SceneObject? transitionLayerStart, transitionLayerEnd;
    public Button? backBtn, settingsBtn;

    // ---- the care steps' fields ----

    public SceneObject? catObject;
    public SceneObject? catFaceBone;
    public Vector2 defaultCatPosition, defaultCatScale = Vector2.one;
    public Vector2 eyeCatPosition, eyeCatScale = Vector2.one;
    public Vector2 earCatPosition, earCatScale = Vector2.one;
    public Vector2 noseCatPosition, noseCatScale = Vector2.one;
    public Vector2 ovenCatPosition, ovenCatScale = Vector2.one;
    public CanvasGroup? toolsCanvas;
    public SpriteRenderer? catEyeCaps;
    /// <summary>UI stand-in of <see cref="catEyeCaps"/>: the closed eyelids' picture, with the blinking animator on it.</summary>
    public Image? catEyeCapsPicture;
    public ParticleSystem? eyeWaterParticles;
    public SceneObject? catLeftEar, catRightEar;
    public SceneObject? towelParent;
    public List<SceneObject> towelParts = new();
    public List<SpriteRenderer> towelPartsToClean = new();
    /// <summary>UI stand-ins of <see cref="towelPartsToClean"/>.</summary>
    public List<Graphic> towelPartsToCleanPictures = new();
    public AudioSource? towelSound;
    public SceneObject? dropper;
    public ParticleSystem? dropperParticles;
    public SpriteRenderer? catRedEye, catNormalEye;
    /// <summary>UI stand-ins of <see cref="catRedEye"/> and <see cref="catNormalEye"/>.</summary>
    public Graphic? catRedEyePicture, catNormalEyePicture;
    public AudioSource? eyeLidCloseSound;
    public int insectsToKill;
    public AudioSource? insectBlastSound;
    public List<SpriteRenderer> shampooDrops = new();
    /// <summary>UI stand-ins of <see cref="shampooDrops"/>.</summary>
    public List<Graphic> shampooDropPictures = new();
    public SceneObject? shampooBottle;
    public List<SceneObject> catSoapBubbles = new();
    public List<SceneObject> waterSoapBubbles = new();
    public SceneObject? soapTimer;
    public List<SceneObject> dirtParticles = new();
    public List<SpriteRenderer> catWetHairs = new();
    /// <summary>UI stand-ins of <see cref="catWetHairs"/>.</summary>
    public List<Graphic> catWetHairPictures = new();
    public List<SceneObject> waterDropParticles = new();
    public List<SpriteRenderer> earWorms = new();
    public AudioSource? catSound;

    /// <summary>How long a framing moves and scales the pet.</summary>
    public const float FramingTime = 1.5f;
    public const float CatSoundDelay = 1.5f, NextToolDelay = 2.5f;

    // ---- the contracts with the sequencer and the drag and drop ----

    public float toolSpeed => toolSpeedField;
    public CanvasGroup? UI_CanvasGroup => UI_CanvasGroupField;
    public bool isTimeCompleteForAD { get => isTimeCompleteForADField; set => isTimeCompleteForADField = value; }
    public bool isMakeupCompleted { get => isMakeupCompletedField; set => isMakeupCompletedField = value; }
    public bool isDressUpAlreadyCompleted { get => isDressUpAlreadyCompletedField; set => isDressUpAlreadyCompletedField = value; }
    public bool isCollidedRustArea { get => isCollidedRustAreaField; set => isCollidedRustAreaField = value; }
    public List<SceneObject> tempListClones => tempListClonesField;
    public CanvasGroup? inGameLoadingAdCanvas => inGameLoadingAdCanvasField;
    public Animator? inGameLoadingAdCanvas_anim => inGameLoadingAdCanvas_animField;
    public AudioSource? itemTapSound => itemTapSoundField;
    public Draggable? placedItem { get => placedItemField; set => placedItemField = value; }
    public List<Draggable> appliedRings => appliedRingsField;

    /// <summary>Each care step as it starts, by its operation's name, with the tool it was given (tests and diagnostics).</summary>
    public Action<string, SceneObject?>? CareStepStarted;

    private PAWSPA_ToolsManagement? Seq => Alive(toolManagementOBJ) ? toolManagementOBJ : null;

    // ---- lifecycle ----

    protected override void OnStart()
    {
        Time.timeScale = 1f;
        Input.multiTouchEnabled = false;
        App.sleepTimeout = App.NeverSleep;
        tempListClonesField = new List<SceneObject>();
        if (Alive(insectsBGSound))
        {
            var bg = insectsBGSound;
            Tweens.To(() => bg.volume, v => bg.volume = v, 0.3f, 0.5f).SetTarget(bg);
        }
        GlamfixTransition.FadeIn(transitionLayerStart);
        Analytics(SceneName, "Start");
    }

    // ---- framing ----

    /// <summary>
    /// Frames the pet: eyes open without the idle blink, the tool bar off the pointer, the pet moved
    /// to (x, y) and scaled to (sx, sy, 0) over 1.5 s. Without the go-on flag the tool bar takes the
    /// pointer again when the scaling ends; with it the pet speaks 1.5 s later and the tools-next
    /// button comes 2.5 s later.
    /// </summary>
    public void scaleTheCatCharacter(float x, float y, float scaleX, float scaleY, bool goOn)
    {
        EyesOpen();
        if (Alive(toolsCanvas)) toolsCanvas.blocksRaycasts = false;
        if (!Alive(catObject)) return;
        var t = catObject.transform;
        t.LocalMove(new Vector3(x, y, 0), FramingTime);
        t.Scale(new Vector3(scaleX, scaleY, 0), FramingTime).OnComplete(() =>
        {
            if (!goOn)
            {
                if (Alive(toolsCanvas)) toolsCanvas.blocksRaycasts = true;
                return;
            }
            Invoke(nameof(enableCatSound), CatSoundDelay);
            Invoke(nameof(moveTheNextTool), NextToolDelay);
        });
    }

    public void enableCatSound()
    {
        if (Alive(catSound)) catSound.Play();
    }

    public void moveTheNextTool()
    {
        var seq = Seq;
        if (seq is null) return;
        seq.isCatAlreadyScaled = false;
        seq.showTheToolsNextBtn();
    }

    private Animator? EyeCapsAnimator =>
        Alive(catEyeCaps) ? catEyeCaps.GetComponent<Animator>() : Alive(catEyeCapsPicture) ? catEyeCapsPicture.GetComponent<Animator>() : null;

    /// <summary>Eyes open: the lids' blinking stops and the closed lids are hidden.</summary>
    private void EyesOpen()
    {
        var anim = EyeCapsAnimator;
        if (Alive(anim)) anim.enabled = false;
        ShowLids(false);
    }

    private void ShowLids(bool shown)
    {
        if (Alive(catEyeCaps)) catEyeCaps.enabled = shown;
        if (Alive(catEyeCapsPicture)) catEyeCapsPicture.enabled = shown;
    }

    public void settingBtnFun()
    {
        if (Alive(DontDestroyPanel.instance)) DontDestroyPanel.instance.settingBtnFun();
    }
}
