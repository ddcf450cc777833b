using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>
/// The tool sequencer of a treatment level: one ordered list of tool steps (a face list or a hand
/// list), run one at a time. A request asks for the level's interstitial, sets the worth of one
/// treated target, and 0.5 s later brings the step's tool in with its targets; each treated
/// target fills the current segment of the progress bar. Requesting the step past the last ends
/// the treatment. Each game's copy is a thin subclass.
/// </summary>
public abstract partial class ToolSequencer : Behaviour
{
    public bool DebugMode;
    public int debugLevel;
    public int currentTool;
    public bool isGirlFaceLevel, isGirlHandLevel;
    public SceneObject? makeUpRemoverClones, redRashesClones, damageLipClones, cuttingHairClones;
    public List<SceneObject> makeUpRemoverClonesList = new(), redRashesClonesList = new(), damageLipClonesList = new(), cuttingHairClonesList = new();
    public List<SceneObject> creamRedRustPart_1_Foot = new(), creamRedRustPart_2_Foot = new();
    public List<ToolStep> GameTools = new();
    public List<ToolStep> GameTools_GirlHand = new();
    public AudioSource? itemDragSound;
    public int savedToolNumber;
    public Vector3 savedPosition;
    public BarSegment? targetProgressionSegment;
    public float targetProgressionValue;
    public SegmentedBar? progressionBarsScriptOBJ;
    public BarSegment? TSS;
    public float progressedValue;

    public const string InGameAdPlacement = "in_game_ad";
    public const float ArrivalDelay = 0.5f;

    /// <summary>The level controller.</summary>
    protected abstract ISequencedLevel? Level { get; }

    /// <summary>The shared contact counter of the game.</summary>
    protected abstract int Iterations { set; }

    /// <summary>The interstitial request of every step (the game's own ad caller).</summary>
    protected abstract void RequestInterstitial(string placement);

    /// <summary>The rectangle ad shown over the in-game loading canvas (the game's own ad caller).</summary>
    protected abstract void ShowLoadingMrec();

    protected override void OnStart()
    {
        Input.multiTouchEnabled = false;
        Iterations = 0;
        currentTool = DebugMode ? debugLevel : 0;
        var bar = progressionBarsScriptOBJ;
        if (Alive(bar) && bar.chunks.Length > 0 && Alive(bar.chunks[0]))
            HubTweens.AnchorX(bar.chunks[0]!, 0f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.2f);
        if (isGirlFaceLevel)
        {
            targetProgressionSegment = Segment(currentTool);
            float y = currentTool < GameTools.Count && Named(GameTools[currentTool].tool, "InjectionData") ? -770 : 460;
            moveTheTool(currentTool, new Vector3(0, y, 0));
        }
        else if (isGirlHandLevel)
        {
            targetProgressionSegment = Segment(currentTool);
            moveTheTool(currentTool, new Vector3(0, 460, 0));
        }
    }

    /// <summary>The bar's segment for a step number, or none past the last.</summary>
    public BarSegment? Segment(int step)
    {
        var bar = progressionBarsScriptOBJ;
        return Alive(bar) && step >= 0 && step < bar.progressionList.Length ? bar.progressionList[step] : null;
    }

    private static bool Named(SceneObject? obj, string part) => Alive(obj) && obj.name.Contains(part, StringComparison.Ordinal);

    private static bool Has(string text, string part) => text.Contains(part, StringComparison.Ordinal);

    /// <summary>The number of steps of the level's list.</summary>
    public int StepCount => isGirlFaceLevel ? GameTools.Count : GameTools_GirlHand.Count;

    /// <summary>Requests step <paramref name="toolNumber"/>; the count ends the treatment.</summary>
    public virtual void moveTheTool(int toolNumber, Vector3 position)
    {
        RequestInterstitial(InGameAdPlacement);
        if ((GameTools.Count > 0 && toolNumber != GameTools.Count) || (GameTools_GirlHand.Count > 0 && toolNumber != GameTools_GirlHand.Count))
            update_targetProgressionValue_fun(toolNumber);
        savedToolNumber = toolNumber;
        savedPosition = position;
        var level = Level;
        bool adDue = level?.isTimeCompleteForAD ?? false;
        if (!adDue)
        {
            Iterations = 0;
            if (level is not null && Alive(level.UI_CanvasGroup)) level.UI_CanvasGroup.blocksRaycasts = false;
            if (isGirlFaceLevel && toolNumber != GameTools.Count) StartRoutine(MOVE_THE_TOOL(toolNumber));
            if (isGirlHandLevel && toolNumber != GameTools_GirlHand.Count) StartRoutine(MOVE_THE_TOOL_FACE_PART(toolNumber));
        }
        if (isGirlFaceLevel) AfterRequest(toolNumber, GameTools.Count, adDue);
        if (isGirlHandLevel) AfterRequest(toolNumber, GameTools_GirlHand.Count, adDue);
    }

    private void AfterRequest(int n, int count, bool adDue)
    {
        var level = Level;
        if (level is null) return;
        if (n == count)
        {
            if (level.isMakeupCompleted) return;
            level.isMakeupCompleted = true;
            level.isDressUpAlreadyCompleted = true;
            level.GlamfixEndingFun(null);
            return;
        }
        if (!adDue) return;
        level.isTimeCompleteForAD = false;
        if (!level.isMakeupCompleted) level.showLoadingCanvas();
    }

    /// <summary>The worth of one treated target for step n, from its tool's name (a later match wins; no match keeps the value).</summary>
    public void update_targetProgressionValue_fun(int n)
    {
        if (GameTools.Count > 0 && n >= 0 && n < GameTools.Count) targetProgressionValue = FaceIncrement(GameTools[n], targetProgressionValue);
        if (GameTools_GirlHand.Count > 0 && n >= 0 && n < GameTools_GirlHand.Count) targetProgressionValue = HandIncrement(GameTools_GirlHand[n], targetProgressionValue);
    }

    /// <summary>One over a count; a count below one (an empty list) is logged and counted as one, so the bar never fills with infinity.</summary>
    private float Per(int count, string what)
    {
        if (count >= 1) return 1f / count;
        Log.Error($"Tool step '{what}' has nothing to divide its progress by; counting it as one");
        return 1f;
    }

    /// <summary>The tool-name keywords the face steps' progress increments are chosen by; a step matching none keeps the previous step's increment.</summary>
    public static readonly string[] FaceIncrementKeys =
        ["PickerTool", "antilizingSpray", "SpiderKillSpray", "pimpleRemover", "pimplePusRemover", "pimpleCream", "RashesUpRemover", "siccor_TOOL", "InjectionData", "LargePussHand", "makeUpRemover", "CutStitching", "Rust_Remover"];

    public static bool HasFaceIncrement(string toolName) => FaceIncrementKeys.Any(k => Has(toolName, k));

    private float FaceIncrement(ToolStep s, float value)
    {
        string name = Alive(s.tool) ? s.tool.name : "";
        foreach (var k in new[] { "PickerTool", "antilizingSpray", "SpiderKillSpray", "pimpleRemover", "pimplePusRemover", "pimpleCream" })
            if (Has(name, k)) value = Per(s.data.Count, name);
        if (Has(name, "RashesUpRemover")) value = Per(redRashesClonesList.Count, name);
        if (Has(name, "siccor_TOOL")) value = Per(cuttingHairClonesList.Count, name);
        if (Has(name, "InjectionData") || Has(name, "LargePussHand")) value = Per(s.data.Count, name);
        if (Has(name, "makeUpRemover")) value = Per(makeUpRemoverClonesList.Count, name);
        if (Has(name, "CutStitching")) value = 1f;
        if (Has(name, "Rust_Remover")) value = Per(damageLipClonesList.Count, name);
        return value;
    }

    private float HandIncrement(ToolStep s, float value)
    {
        string name = Alive(s.tool) ? s.tool.name : "";
        if (Has(name, "cutter-TOOL") || Has(name, "PickerTool")) value = Per(s.data.Count, name);
        if (Has(name, "Rust_Remover")) value = Per(s.totalData - 1, name);
        if (Has(name, "HAND_Stitching_machine")) value = Per(s.totalData, name);
        if (Has(name, "pimpleRemover") || Has(name, "pimplePusRemover")) value = Per(s.data.Count, name);
        if (Has(name, "RashesUpRemover")) value = Per(redRashesClonesList.Count, name);
        if (Has(name, "makeUpRemover")) value = Per(makeUpRemoverClonesList.Count, name);
        if (Has(name, "pimpleCream")) value = Per(s.data.Count, name);
        return value;
    }

    // ---- arrivals ----

    /// <summary>What a tool's start and complete events put before its name ("Tool_" on the make-over levels).</summary>
    protected virtual string ToolEventPrefix => "Tool_";

    /// <summary>A step's start or complete event.</summary>
    protected void Report(ToolStep step, string phase) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, SceneLoader.ActiveSceneName, ToolEventPrefix + step.toolName, phase);

    /// <summary>A bottle's step: its tool appears where it is, with no slide in.</summary>
    protected static bool NoSlide(ToolStep s) => Has(s.toolName, "makeUpRemover") || Has(s.toolName, "RashesUpRemover") || Has(s.toolName, "InjectionData");

    private IEnumerator Arrive(List<ToolStep> list, int n, bool hand)
    {
        var level = Level;
        if (level is not null) level.isCollidedRustArea = false;
        yield return new WaitSeconds(ArrivalDelay);
        currentTool = n;
        RetirePrevious(list, n);
        if (n == list.Count || n < 0 || n > list.Count) yield break;
        var step = BringStep(list, n);
        if (Alive(itemDragSound)) itemDragSound.Play();
        if (!NoSlide(step) && Alive(step.tool))
        {
            float speed = level?.toolSpeed ?? 0.5f;
            step.tool.transform.LocalMoveX(0f, speed).OnComplete(() => { if (hand) HandArrived(step); else FaceArrived(step); });
        }
        ShowTargets(step, hand, boxes: false);
    }

    /// <summary>Step <paramref name="n"/> begins: its tool shows and its start event is sent.</summary>
    protected ToolStep BringStep(List<ToolStep> list, int n)
    {
        var step = list[n];
        if (Alive(step.tool)) step.tool.SetActive(true);
        Report(step, "Start");
        return step;
    }

    /// <summary>The step before <paramref name="n"/> is done: its tool goes (with what <paramref name="retired"/> also takes away) and its complete event is sent.</summary>
    protected void RetirePrevious(List<ToolStep> list, int n, Action<ToolStep>? retired = null)
    {
        if (n <= 0 || n - 1 >= list.Count) return;
        var done = list[n - 1];
        if (Alive(done.tool)) done.tool!.SetActive(false);
        retired?.Invoke(done);
        Report(done, "Complete");
    }

    /// <summary>
    /// A step's targets show with their colliders on (box colliders too where <paramref name="boxes"/>);
    /// a hand step's bodies are freed and their tweens restart; its masked layers show outside the masks.
    /// </summary>
    protected static void ShowTargets(ToolStep step, bool hand, bool boxes)
    {
        foreach (var target in step.data)
        {
            if (!Alive(target)) continue;
            target.SetActive(true);
            foreach (var c in target.GetComponents<CircleCollider2D>()) c.enabled = true;
            foreach (var c in target.GetComponents<EdgeCollider2D>()) c.enabled = true;
            if (boxes)
                foreach (var c in target.GetComponents<BoxCollider2D>()) c.enabled = true;
            if (!hand) continue;
            var body = target.GetComponent<Rigidbody2D>();
            if (Alive(body))
            {
                body.simulated = true;
                body.constraints = RigidbodyConstraints2D.None;
            }
            var tween = target.GetComponent<TweenAnimation>();
            if (Alive(tween)) tween.DoRestart();
        }
        foreach (var r in step.masksData)
            if (Alive(r)) r.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
    }

    public IEnumerator MOVE_THE_TOOL(int n) => Arrive(GameTools, n, false);

    public IEnumerator MOVE_THE_TOOL_FACE_PART(int n) => Arrive(GameTools_GirlHand, n, true);

    /// <summary>Opens (true) or closes the level's input gate.</summary>
    protected void Gate(bool block)
    {
        var gate = Level?.UI_CanvasGroup;
        if (Alive(gate)) gate.blocksRaycasts = block;
    }

    /// <summary>A tool becomes draggable again, its events on (and its picture shown, if asked).</summary>
    protected static void EnableTool(SceneObject tool, bool image)
    {
        var d = tool.GetComponent<Draggable>();
        if (Alive(d))
        {
            d.enabled = true;
            d.isCollided = false;
            d.UserControl = true;
        }
        var e = tool.GetComponent<DraggableEvents>();
        if (Alive(e)) e.enabled = true;
        var img = tool.GetComponent<Image>();
        if (image && Alive(img)) img.enabled = true;
    }

    /// <summary>
    /// The current hand step ends at once (the insects all go): its tool counts as having hit, the
    /// step's last target is dropped and the others shrink away. The step's tool, or null when there
    /// is no such step or it has no tool left.
    /// </summary>
    public SceneObject? ClearHandTargets()
    {
        int n = currentTool;
        if (n < 0 || n >= GameTools_GirlHand.Count) return null;
        var step = GameTools_GirlHand[n];
        var tool = step.tool;
        var d = Alive(tool) ? tool.GetComponent<Draggable>() : null;
        if (Alive(d)) d.isCollided = true;
        if (step.data.Count > 0) step.data.RemoveAt(step.data.Count - 1);
        foreach (var target in step.data)
        {
            if (!Alive(target)) continue;
            var t = target;
            t.transform.Scale(Vector3.zero, 0.25f).OnComplete(() => { if (Alive(t)) Destroy(t); });
        }
        return Alive(tool) ? tool : null;
    }

    private void FaceArrived(ToolStep step)
    {
        var tool = step.tool!;
        if (Named(tool, "CutStitching")) Gate(true);
        GiveArrivedTool(step, null, CapOff);
    }

    /// <summary>
    /// A face step's tool has slid in and goes to the player: draggable, its events on and its
    /// picture taking the pointer; the gate opens, after the cap comes off for a cream tube whose cap
    /// still sits on. <paramref name="shown"/> runs once the tool is given, before the cap.
    /// </summary>
    protected void GiveArrivedTool(ToolStep step, Action? shown, Action<ToolStep, Action> capOff)
    {
        var tool = step.tool!;
        var d = tool.GetComponent<Draggable>();
        if (Alive(d))
        {
            d.enabled = true;
            d.UserControl = true;
            var e = tool.GetComponent<DraggableEvents>();
            if (Alive(e)) e.enabled = true;
            var img = tool.GetComponent<Image>();
            if (Alive(img)) img.raycastTarget = true;
            if (!Alive(step.subTool)) Gate(true);
        }
        shown?.Invoke();
        if (Alive(step.subTool) && Has(step.toolName, "pimpleCream"))
        {
            var anim = step.subTool.GetComponent<Animator>();
            if (Alive(anim))
            {
                if (anim.enabled) Gate(true);
                else capOff(step, () => Gate(true));
            }
        }
        if (Alive(d))
        {
            var e = tool.GetComponent<DraggableEvents>();
            if (Alive(e)) e.enabled = true;
            d.UserControl = true;
            d.isCollided = false;
        }
    }

    private void CapOff(ToolStep step, Action then)
    {
        float speed = Level?.toolSpeed ?? 0.5f;
        CapOff(step, speed, speed, then);
    }

    /// <summary>A cream tube's cap comes off (up over <paramref name="capTime"/>) and the tube turns to its working angle, then <paramref name="then"/> runs.</summary>
    protected static void CapOff(ToolStep step, float capTime, float turnTime, Action then)
    {
        var cap = step.subTool!;
        var tool = step.tool!;
        cap.GetComponent<Animator>()!.enabled = true;
        cap.transform.SetParent(null, true);
        cap.transform.LocalMove(new Vector3(0, 6.35f, 0), capTime).OnComplete(() =>
        {
            if (Alive(cap)) cap.SetActive(false);
            if (Alive(tool)) tool.transform.LocalRotate(new Vector3(0, 0, 30), turnTime).OnComplete(then);
        });
    }

    private void HandArrived(ToolStep step) => HandArrived(step, CapOff);

    /// <summary>
    /// A hand step's tool has slid in: it goes to the player (a cream tube once its cap is off) and
    /// the gate opens.
    /// </summary>
    protected void HandArrived(ToolStep step, Action<ToolStep, Action> capOff)
    {
        var tool = step.tool!;
        bool draggable = Alive(tool.GetComponent<Draggable>());
        if (!Has(step.toolName, "pimpleCream") && draggable) EnableTool(tool, true);
        var img = tool.GetComponent<Image>();
        if (Alive(img)) img.raycastTarget = true;
        if (!Alive(step.subTool)) Gate(true);
        if (Alive(step.subTool) && Has(step.toolName, "pimpleCream"))
        {
            var anim = step.subTool.GetComponent<Animator>();
            if (!Alive(anim)) return;
            if (anim.enabled)
            {
                if (draggable)
                {
                    EnableTool(tool, true);
                    Gate(true);
                }
            }
            else capOff(step, () =>
            {
                if (!draggable) return;
                EnableTool(tool, true);
                Gate(true);
            });
        }
    }

    // ---- progress ----

    /// <summary>One treated target: the current segment fills by the step's worth and ticks past 0.98.</summary>
    public void update_progress_value()
    {
        TSS = targetProgressionSegment;
        progressedValue += targetProgressionValue;
        var seg = TSS;
        if (!Alive(seg) || !Alive(seg.greenFiller)) return;
        var filler = seg.greenFiller;
        Tweens.Kill(filler);
        HubTweens.Fill(filler, progressedValue, 0.5f).OnComplete(() =>
        {
            if (progressedValue <= 0.98f) return;
            if (Alive(seg.tick)) seg.tick.sceneObject.SetActive(true);
            progressedValue = 0f;
            checkSegmentCompletion();
        });
    }

    public void checkSegmentCompletion()
    {
        var seg = TSS;
        if (!Alive(seg) || !seg.isLastStep) return;
        if (Alive(seg.peviousSegment) && seg.peviousSegment.transform is RectTransform prev)
            HubTweens.AnchorX(prev, -972f, 0.5f).SetEase(Ease.InBack).SetUpdate(true);
        if (Alive(seg.nextSegment) && seg.nextSegment.transform is RectTransform next)
            HubTweens.AnchorX(next, 0f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.4f).SetUpdate(true);
        else Invoke(nameof(isAllGlamfixDone), 0.5f);
    }

    public void isAllGlamfixDone()
    {
        var seg = TSS;
        if (!Alive(seg) || !Alive(seg.peviousSegment) || Alive(seg.nextSegment)) return;
        var group = progressionBarsScriptOBJ?.canvas_group;
        if (!Alive(group)) return;
        Tweens.To(() => group.alpha, a => group.alpha = a, 0f, 0.5f).SetTarget(group).SetUpdate(true).OnComplete(() =>
        {
            if (Alive(group)) group.sceneObject.SetActive(false);
            Time.timeScale = 1f;
        });
    }

    // ---- target lists ----

    private void RemovePatch(List<SceneObject> list, SceneObject patch, SceneObject tool, float exitX, string finisher, SceneObject? patches, bool progressBefore, bool progressAfter)
    {
        var level = Level;
        if (progressBefore) update_progress_value();
        level?.tempListClones.Add(patch);
        list.Remove(patch);
        if (progressAfter) update_progress_value();
        if (list.Count != 0) return;
        var d = Alive(tool) ? tool.GetComponent<Draggable>() : null;
        if (Alive(d)) d.isCollided = true;
        if (Alive(tool)) tool.transform.LocalMoveX(exitX, level?.toolSpeed ?? 0.5f);
        level?.RunFinisher(finisher, patches, tool);
    }

    public virtual void removeTheMakeUpSpriteMask(SceneObject patch, SceneObject tool) =>
        RemovePatch(makeUpRemoverClonesList, patch, tool, 698, "removeDamageMakeUP", makeUpRemoverClones, false, true);

    public virtual void removeTheRedRashesSpriteMask(SceneObject patch, SceneObject tool) =>
        RemovePatch(redRashesClonesList, patch, tool, 698, "removeRedRashes", redRashesClones, false, true);

    public virtual void removeTheDamageLipSpriteMask(SceneObject patch, SceneObject tool) =>
        RemovePatch(damageLipClonesList, patch, tool, 830, "healedTheLip", damageLipClones, false, true);

    public virtual void removeTheDamageRustedRedPart_1_Foot(SceneObject patch, SceneObject tool) =>
        RemovePatch(creamRedRustPart_1_Foot, patch, tool, 830, "healedTheRedPart_1_Foot", null, false, false);

    public virtual void removeTheDamageRustedRedPart_2_Foot(SceneObject patch, SceneObject tool) =>
        RemovePatch(creamRedRustPart_2_Foot, patch, tool, 830, "healedTheRedPart_2_Foot", null, false, false);

    public virtual void removeTheDamageHairsSpriteMask(SceneObject patch, SceneObject tool) =>
        RemovePatch(cuttingHairClonesList, patch, tool, 830, "removeDamageHairs", cuttingHairClones, true, false);

    public void Disable_VisibleOutsideMask(int toolNumber)
    {
        if (toolNumber < 0 || toolNumber >= GameTools.Count) return;
        foreach (var r in GameTools[toolNumber].masksData)
            if (Alive(r)) r.maskInteraction = SpriteMaskInteraction.None;
    }

    public void show_loading_canvas()
    {
        var level = Level;
        var canvas = level?.inGameLoadingAdCanvas;
        if (!Alive(canvas)) return;
        canvas.alpha = 0f;
        canvas.sceneObject.SetActive(true);
        ShowLoadingMrec();
        Time.timeScale = 0.1f;
        var anim = level!.inGameLoadingAdCanvas_anim;
        Tweens.To(() => canvas.alpha, a => canvas.alpha = a, 1f, 0.3f).SetTarget(canvas).SetUpdate(true).OnComplete(() =>
        {
            if (Alive(anim)) anim.enabled = true;
        });
    }
}
