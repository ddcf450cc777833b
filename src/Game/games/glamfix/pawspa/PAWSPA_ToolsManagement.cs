using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>
/// The pet levels' tool sequencer: the treatment framework's, without the progress bar and the
/// per-step interstitial. A finished step shows the tools-next button and the player's tap on it
/// brings the next tool; the pet is framed for each tool by keywords of the step's name; "ZoomOut"
/// and "ShowDimScreen" steps only change the view; the held tool outlines the sprites it treats.
/// </summary>
public sealed partial class PAWSPA_ToolsManagement : ToolSequencer
{
    /// <summary>The level controller (authored).</summary>
    public PAWSPA_GameplayScript? gameplayOBJ;

    public bool isCatAlreadyScaled;
    public SceneObject? ovenFadingScreen;
    public List<SceneObject> ovenMaterials = new();
    public Button? ovenBtn;
    public SceneObject? ovenBtnIndicator;
    public bool isOvenPartStarted;
    public SpriteRenderer? cottonBudColor;
    /// <summary>UI stand-in of <see cref="cottonBudColor"/> for tools drawn as UI pictures.</summary>
    public Graphic? cottonBudColorPicture;
    public float alphaValue;
    public SceneObject? toolsNextBtn;
    public AudioSource? panelShowSound;
    public Material? defaultSpriteMaterial;

    /// <summary>The tools-next button's local x when shown and when put away.</summary>
    public const float NextShownX = 540f, NextHiddenX = 785.33f;
    public const float NextSlide = 0.5f;
    /// <summary>Where the tools-next tap asks the next tool to come (the tray).</summary>
    public static readonly Vector3 NextToolPosition = new(0, -730, 0);
    /// <summary>The fixed durations of the tool slides and the removal's tool exit.</summary>
    public const float ToolSlide = 0.5f, ToolExit = 1f;
    public const float FramingWait = 1.5f;

    /// <summary>One tool step of a pet level.</summary>
    public sealed class myTools : ToolStep
    {
        /// <summary>A hint shown when the tool arrives (optional).</summary>
        public SceneObject? Indicator;
        /// <summary>The material shown on the step's task sprites while the tool is held.</summary>
        public Material? outlineMaterial;
        /// <summary>What the tool has to treat.</summary>
        public List<SpriteRenderer> tasksSprites = new();
        /// <summary>UI stand-ins of <see cref="tasksSprites"/> for levels drawn as UI pictures.</summary>
        public List<Graphic> tasksPictures = new();
        public List<SceneObject> showToolInDIM = new(), hideToolInDIM = new();
    }

    protected override ISequencedLevel? Level => Alive(gameplayOBJ) ? gameplayOBJ : null;

    protected override int Iterations { set => PAWSPA_GameManager.totatIterations = value; }

    protected override void RequestInterstitial(string placement) => GlamfixAds.RequestInterstitial(placement);

    protected override void ShowLoadingMrec() => GlamfixAds.ShowMrec();

    private static bool Has(string text, string part) => text.Contains(part, StringComparison.Ordinal);

    private static bool Named(SceneObject? obj, string part) => Alive(obj) && obj.name.Contains(part, StringComparison.Ordinal);

    private List<ToolStep> List => isGirlFaceLevel ? GameTools : GameTools_GirlHand;

    /// <summary>The current step, when the index is inside the list.</summary>
    public myTools? Current => currentTool >= 0 && currentTool < List.Count ? List[currentTool] as myTools : null;

    protected override void OnStart()
    {
        Input.multiTouchEnabled = false;
        PAWSPA_GameManager.totatIterations = 0;
        currentTool = DebugMode ? debugLevel : 0;
        if (isGirlFaceLevel)
        {
            float y = currentTool < GameTools.Count && Named(GameTools[currentTool].tool, "InjectionData") ? -770 : 460;
            moveTheTool(currentTool, new Vector3(0, y, 0));
        }
        else if (isGirlHandLevel) moveTheTool(currentTool, new Vector3(0, 460, 0));
    }

    /// <summary>Requests step <paramref name="toolNumber"/>: no interstitial, no progress; the count ends the treatment.</summary>
    public override void moveTheTool(int toolNumber, Vector3 position)
    {
        var ctl = gameplayOBJ;
        if (Alive(ctl) && Alive(ctl.insectsBGSound)) ctl.insectsBGSound.Stop();
        savedToolNumber = toolNumber;
        savedPosition = position;
        PAWSPA_GameManager.totatIterations = 0;
        Gate(false);
        // the routine ends the treatment when it is given the count; after that nothing starts
        if (isGirlFaceLevel && currentTool != GameTools.Count) StartRoutine(MOVE_THE_TOOL(toolNumber));
        if (isGirlHandLevel && currentTool != GameTools_GirlHand.Count) StartRoutine(MOVE_THE_TOOL_FACE_PART(toolNumber));
        if (isGirlFaceLevel) isOvenPartStarted = false;
    }

    // ---- tools-next button ----

    private Button? NextButton => Alive(toolsNextBtn) ? toolsNextBtn.GetComponent<Button>() : null;

    /// <summary>Each time the tools-next button is asked to come in (tests and diagnostics).</summary>
    public Action? NextButtonShown;

    public void showTheToolsNextBtn()
    {
        NextButtonShown?.Invoke();
        if (Alive(panelShowSound)) panelShowSound.Play();
        if (!Alive(toolsNextBtn)) return;
        var button = NextButton;
        toolsNextBtn.transform.LocalMoveX(NextShownX, NextSlide).OnComplete(() =>
        {
            Gate(true);
            if (Alive(button)) button.enabled = true;
        });
    }

    public void hideTheToolsNextBtn()
    {
        var button = NextButton;
        if (Alive(button)) button.enabled = false;
        if (Alive(toolsNextBtn)) toolsNextBtn.transform.LocalMoveX(NextHiddenX, NextSlide);
    }

    /// <summary>The tap: the button goes, the 3-2-1 counter starts when an interstitial may be due, and the next tool comes at once.</summary>
    public void toolsNextBtnFun()
    {
        hideTheToolsNextBtn();
        if (AdsManager.Present && AdsManager.Instance!.ReadyForNextInterstitial && Alive(PAWSPA_DontDestroySound.instance))
            PAWSPA_DontDestroySound.instance.activateAdCounter();
        moveTheTool(currentTool + 1, NextToolPosition);
    }

    // ---- outlines while held ----

    public void applyOutlineMaterial_press()
    {
        var step = Current;
        if (step is null) return;
        Outline(step, step.outlineMaterial);
    }

    public void applyOutlineMaterial_release()
    {
        var step = Current;
        if (step is null) return;
        Outline(step, defaultSpriteMaterial);
    }

    private static void Outline(myTools step, Material? material)
    {
        foreach (var r in step.tasksSprites)
            if (Alive(r)) r.sharedMaterial = material;
        foreach (var g in step.tasksPictures)
            if (Alive(g)) g.material = material;
    }

    // ---- the step routines ----

    /// <summary>The pet levels' tool events carry the tool's bare name.</summary>
    protected override string ToolEventPrefix => "";

    public new IEnumerator MOVE_THE_TOOL(int n) => FaceRoutine(n);

    public new IEnumerator MOVE_THE_TOOL_FACE_PART(int n) => HandRoutine(n);

    private IEnumerator FaceRoutine(int n)
    {
        var list = GameTools;
        var ctl = gameplayOBJ;
        if (Alive(ctl)) ctl.isCollidedRustArea = false;
        currentTool = n;
        // the step's hint goes with its tool (a step that ends by going on leaves it running otherwise)
        RetirePrevious(list, n, s => { if (s is myTools done && Alive(done.Indicator)) done.Indicator.SetActive(false); });
        if (n == list.Count)
        {
            yield return EndTreatment(ctl);
            yield break;
        }
        if (n < 0 || n > list.Count) yield break;
        var step = BringStep(list, n);
        if (Has(step.toolName, "ZoomOut"))
        {
            yield return new WaitSeconds(1.5f);
            if (Alive(ctl)) ctl.scaleTheCatCharacter(ctl.defaultCatPosition.x, ctl.defaultCatPosition.y, ctl.defaultCatScale.x, ctl.defaultCatScale.y, true);
            yield break;
        }
        if (Has(step.toolName, "ShowDimScreen"))
        {
            yield return new WaitSeconds(1f);
            if (step is myTools dim)
            {
                foreach (var o in dim.showToolInDIM) if (Alive(o)) o.SetActive(true);
                foreach (var o in dim.hideToolInDIM) if (Alive(o)) o.SetActive(false);
            }
            yield return new WaitSeconds(1f);
            moveTheTool(currentTool + 1, new Vector3(0, 460, 0));
            yield break;
        }
        if (Alive(itemDragSound)) itemDragSound.Play();
        if (NoSlide(step))
        {
            if (Alive(step.tool)) step.tool.SetActive(true);
        }
        else
        {
            if (!isCatAlreadyScaled)
            {
                var chain = FramingChain(step);
                while (chain.MoveNext()) yield return chain.Current;
            }
            if (Alive(step.tool)) step.tool.transform.LocalMoveX(0f, ToolSlide).OnComplete(() => FaceArrived(step));
        }
        ShowTargets(step, false, boxes: true);
    }

    /// <summary>The framing by the tool's name: each matching row frames the pet and waits, then the next row is tested.</summary>
    private IEnumerator FramingChain(ToolStep step)
    {
        var ctl = gameplayOBJ;
        if (!Alive(ctl)) yield break;
        string name = step.toolName;
        IEnumerator Frame(Vector2 at, Vector2 scale)
        {
            ctl.scaleTheCatCharacter(at.x, at.y, scale.x, scale.y, false);
            isCatAlreadyScaled = true;
            yield return new WaitSeconds(FramingWait);
        }
        if (Has(name, "PickerTool (DOG)") || Has(name, "PickerTool (Rabbit)"))
            yield return Frame(ctl.noseCatPosition, ctl.noseCatScale);
        if (new[] { "CottonBud", "CottonWaterRemover", "PickerTool (eyeWorm)", "EyeDropper", "EyeRashpimpleCream" }.Any(k => Has(name, k)))
            yield return Frame(ctl.eyeCatPosition, ctl.eyeCatScale);
        if (Has(name, "NoseBlood") || Has(name, "killTheInsects"))
            yield return Frame(ctl.noseCatPosition, ctl.noseCatScale);
        if (Has(name, "PickerTool_EARWorm"))
            yield return Frame(ctl.earCatPosition, ctl.earCatScale);
        if (Has(name, "ovenTheCat"))
        {
            isOvenPartStarted = true;
            if (Alive(ovenFadingScreen)) ovenFadingScreen.SetActive(true);
            yield return new WaitSeconds(1f);
            foreach (var target in step.data) if (Alive(target)) target.SetActive(true);
            yield return new WaitSeconds(1f);
            ctl.scaleTheCatCharacter(ctl.ovenCatPosition.x, ctl.ovenCatPosition.y, ctl.ovenCatScale.x, ctl.ovenCatScale.y, false);
            isCatAlreadyScaled = true;
            yield return new WaitSeconds(1f);
            if (Alive(ovenBtn)) ovenBtn.enabled = true;
            if (Alive(ovenBtnIndicator)) ovenBtnIndicator.SetActive(true);
            isCatAlreadyScaled = false;
        }
    }

    /// <summary>The ear picker's place in the ear (its rect and its collider's offset).</summary>
    public static readonly Vector2 EarPickerAnchor = new(0.5f, 0f), EarPickerPivot = new(0.1f, 0.88f), EarPickerPosition = new(-187.2f, 576.64f), EarPickerColliderOffset = new(-10.19f, -2.4f);

    private void FaceArrived(ToolStep step)
    {
        var tool = step.tool;
        if (!Alive(tool)) return;
        tool.SetActive(true);
        if (Has(step.toolName, "PickerTool_EARWorm") && tool.transform is RectTransform rt)
        {
            rt.anchorMin = EarPickerAnchor;
            rt.anchorMax = EarPickerAnchor;
            rt.pivot = EarPickerPivot;
            rt.anchoredPosition = EarPickerPosition;
            var col = tool.GetComponent<CircleCollider2D>();
            if (Alive(col)) col.offset = EarPickerColliderOffset;
        }
        GiveArrivedTool(step, () => { if (step is myTools pet && Alive(pet.Indicator)) pet.Indicator.SetActive(true); }, PetCapOff);
    }

    /// <summary>The pet pace of a cream tube's cap: up over 1 s, the tube's turn over 0.5 s.</summary>
    private static void PetCapOff(ToolStep step, Action then) => CapOff(step, 1f, 0.5f, then);

    /// <summary>The last step is done: under the fading cover the controller ends the treatment.</summary>
    private IEnumerator EndTreatment(PAWSPA_GameplayScript? ctl)
    {
        if (Alive(ovenFadingScreen)) ovenFadingScreen.SetActive(true);
        yield return new WaitSeconds(1f);
        if (Alive(ctl)) ctl.GlamfixEndingFun(null);
        yield return new WaitSeconds(1f);
        if (Alive(ovenFadingScreen)) ovenFadingScreen.SetActive(false);
    }

    /// <summary>The hand list's routine: the tools of hand steps 10 and 11 make way before a sliding tool comes in.</summary>
    private IEnumerator HandRoutine(int n)
    {
        var list = GameTools_GirlHand;
        var ctl = gameplayOBJ;
        if (Alive(ctl)) ctl.isCollidedRustArea = false;
        yield return new WaitSeconds(ArrivalDelay);
        currentTool = n;
        RetirePrevious(list, n);
        if (n == list.Count)
        {
            // the hand list ends the treatment as the face list does
            yield return EndTreatment(ctl);
            yield break;
        }
        if (n < 0 || n > list.Count) yield break;
        var step = BringStep(list, n);
        if (Alive(itemDragSound)) itemDragSound.Play();
        if (!NoSlide(step) && Alive(step.tool))
        {
            MakeWay(10, () => MakeWay(11, () =>
            {
                if (Alive(step.tool)) step.tool.transform.LocalMoveX(0f, ToolSlide).OnComplete(() => HandArrived(step));
            }));
        }
        ShowTargets(step, true, boxes: true);
    }

    private void MakeWay(int index, Action then)
    {
        // a missing step ends the move quietly
        if (index >= GameTools_GirlHand.Count || !Alive(GameTools_GirlHand[index].tool)) return;
        GameTools_GirlHand[index].tool!.transform.LocalMoveX(869f, ToolSlide).OnComplete(then);
    }

    private void HandArrived(ToolStep step) => HandArrived(step, PetCapOff);

    // ---- target lists ----

    /// <summary>The pet form of a removal: no progress; the tool leaves over a fixed second when the list is done.</summary>
    private void RemovePatch(List<SceneObject> list, SceneObject patch, SceneObject tool, float exitX, string finisher, SceneObject? patches, int leftWhenDone = 0, bool retire = false)
    {
        var ctl = gameplayOBJ;
        if (Alive(ctl)) ctl.tempListClones.Add(patch);
        list.Remove(patch);
        if (list.Count > leftWhenDone) return;
        var d = Alive(tool) ? tool.GetComponent<Draggable>() : null;
        if (Alive(d)) d.isCollided = true;
        if (retire)
        {
            if (Current is { } step && Alive(step.Indicator)) step.Indicator.SetActive(false);
            if (Alive(tool)) RetireSecondTrigger(tool);
        }
        if (Alive(tool))
        {
            var slide = tool.transform.LocalMoveX(exitX, ToolExit);
            if (retire) slide.OnComplete(() => { if (Alive(tool)) tool.SetActive(false); });
        }
        if (Alive(ctl)) ctl.RunFinisher(finisher, patches, tool);
    }

    /// <summary>Destroys the tool's second event trigger (the outline handlers), so it takes no more pointer events there.</summary>
    public static void RetireSecondTrigger(SceneObject tool)
    {
        var triggers = tool.GetComponents<EventTrigger>();
        if (triggers.Count > 1) Destroy(triggers[1]);
    }

    public override void removeTheMakeUpSpriteMask(SceneObject patch, SceneObject tool) =>
        RemovePatch(makeUpRemoverClonesList, patch, tool, 698, "removeDamageMakeUP", makeUpRemoverClones);

    public override void removeTheRedRashesSpriteMask(SceneObject patch, SceneObject tool)
    {
        if (!Alive(cottonBudColor) && !Alive(cottonBudColorPicture) && Alive(tool))
        {
            var sprite = tool.transform.childCount > 0 ? tool.GetComponentInChildren<SpriteRenderer>(true) : null;
            var picture = Alive(sprite) ? null : ChildPicture(tool);
            if (Alive(sprite) || Alive(picture))
            {
                cottonBudColor = sprite;
                cottonBudColorPicture = picture;
                alphaValue = 1f / Math.Max(1, redRashesClonesList.Count);
                Log.Info("Alpha Value: " + alphaValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }
        if (Alive(cottonBudColor))
        {
            var c = cottonBudColor.color;
            cottonBudColor.color = new Color(c.r, c.g, c.b, c.a + alphaValue);
        }
        else if (Alive(cottonBudColorPicture))
        {
            var c = cottonBudColorPicture.color;
            cottonBudColorPicture.color = new Color(c.r, c.g, c.b, c.a + alphaValue);
        }
        bool remover = Named(tool, "redRashesRemover");
        int before = redRashesClonesList.Count;
        RemovePatch(redRashesClonesList, patch, tool, 698, "removeRedRashes", redRashesClones, remover ? 2 : 0);
        if (!remover && before > 0 && redRashesClonesList.Count == 0 && Alive(tool))
        {
            var sound = tool.GetComponent<AudioSource>();
            if (Alive(sound)) sound.Stop();
        }
    }

    private static Graphic? ChildPicture(SceneObject tool)
    {
        foreach (var g in tool.GetComponentsInChildren<Graphic>(true))
            if (!ReferenceEquals(g.sceneObject, tool)) return g;
        return null;
    }

    public override void removeTheDamageLipSpriteMask(SceneObject patch, SceneObject tool) =>
        RemovePatch(damageLipClonesList, patch, tool, 830, "healedTheLip", damageLipClones);

    public override void removeTheDamageRustedRedPart_1_Foot(SceneObject patch, SceneObject tool) =>
        RemovePatch(creamRedRustPart_1_Foot, patch, tool, 830, "healedTheRedPart_1_Foot", null, 0, retire: true);

    public override void removeTheDamageRustedRedPart_2_Foot(SceneObject patch, SceneObject tool) =>
        RemovePatch(creamRedRustPart_2_Foot, patch, tool, 830, "healedTheRedPart_2_Foot", null);

    public override void removeTheDamageHairsSpriteMask(SceneObject patch, SceneObject tool) =>
        RemovePatch(cuttingHairClonesList, patch, tool, 830, "removeDamageHairs", cuttingHairClones, 2, retire: true);
}
