using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>The segmented progress bar of a treatment level: groups of segments shown one group at a time.</summary>
public abstract class SegmentedBar : Behaviour
{
    /// <summary>Groups of segments; the first slides in at level start.</summary>
    public RectTransform?[] chunks = [];
    /// <summary>One segment per tool step, by step number.</summary>
    public BarSegment?[] progressionList = [];
    /// <summary>The whole bar, faded out at the end.</summary>
    public CanvasGroup? canvas_group;
}

/// <summary>One segment of the bar: its filler, its tick and its place in its group.</summary>
public abstract class BarSegment : Behaviour
{
    public Image? greenFiller;
    public Image? tick;
    /// <summary>The segment is the last of its group.</summary>
    public bool isLastStep;
    /// <summary>The group that leaves when this segment ticks.</summary>
    public SceneObject? peviousSegment;
    /// <summary>The group that comes in next; none on the last group.</summary>
    public SceneObject? nextSegment;
}

/// <summary>One tool step of a level: its name, tool, optional animated part, targets, masked renderers and needed contacts.</summary>
public class ToolStep
{
    public string toolName = "";
    public SceneObject? tool;
    public SceneObject? subTool;
    public List<SceneObject> data = new();
    public List<SpriteRenderer> masksData = new();
    public int totalData;
}

/// <summary>What the tool sequencer needs of its level controller.</summary>
public interface ISequencedLevel
{
    float toolSpeed { get; }
    CanvasGroup? UI_CanvasGroup { get; }
    bool isTimeCompleteForAD { get; set; }
    bool isMakeupCompleted { get; set; }
    bool isDressUpAlreadyCompleted { get; set; }
    bool isCollidedRustArea { get; set; }
    List<SceneObject> tempListClones { get; }
    CanvasGroup? inGameLoadingAdCanvas { get; }
    Animator? inGameLoadingAdCanvas_anim { get; }
    void GlamfixEndingFun(SceneObject? tool);
    void showLoadingCanvas();
    /// <summary>A finisher of the treatment by name (the patch parent and the tool), run when its patch list is empty.</summary>
    void RunFinisher(string finisher, SceneObject? patches, SceneObject? tool);
}
