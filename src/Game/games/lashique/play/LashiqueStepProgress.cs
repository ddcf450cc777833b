using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A tool step of an eye or lip level while it has no painting or scratching surface of its own:
/// holding the step's tool over its layer for <see cref="ContactSeconds"/> fades the layer in (or,
/// for a wipe or an erase, out), fills the step's bar (a scratch step fills the shared scratch
/// progress its circle follows), and then finishes the step: "ToolEnd" sparkles at the layer, the
/// tool goes, the step bar counts the step, and half a second later the next step's layer shows, or
/// after the last one the level's end object hears "LipComplete" (lips) or the eye level ends.
/// </summary>
public sealed partial class LashiqueStepProgress : Behaviour
{
    public const float ContactSeconds = 1.6f;
    public const float ToolDelay = 0.2f, NextDelay = 0.5f;
    public const float Guide = 0.1f;

    public LashiqueStepKind kind;
    public Lashique_DragAnim? tool;
    public SpriteRenderer? layer;
    public Image? bar;
    public SceneObject? barHolder;
    public SceneObject? nextDesign;
    public SceneObject? endDesign;
    public float progress;
    public bool done;
    /// <summary>Where the tool rests in the tray (it goes back there when let go, as the painting tools do).</summary>
    public Vector3 toolRest = new(0f, LashiqueLevelKit.TrayY, 0f);
    public const float ReturnSeconds = 0.25f;

    private bool held;
    private Tween? returning;

    private bool Removes => kind is LashiqueStepKind.Wipe or LashiqueStepKind.ScratchErase;

    private bool Scratch => kind is LashiqueStepKind.ScratchRestore or LashiqueStepKind.ScratchErase;

    protected override void OnEnabled()
    {
        if (done) return;
        if (Alive(barHolder)) barHolder.SetActive(true);
        if (Scratch) Lashique_ScratchDemoUI.fillAmount = 0f;
        Show();
        Invoke(nameof(ShowTool), ToolDelay);
    }

    /// <summary>The step's tool comes into the tray.</summary>
    public void ShowTool()
    {
        if (!done && Alive(tool)) tool.sceneObject.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (done || !Alive(tool) || !tool.isActiveAndEnabled) return;
        var glow = tool.transform.childCount > 0 ? tool.transform.GetChild(0).sceneObject : null;
        if (Alive(glow) && glow.activeSelf == tool.detected) glow.SetActive(!tool.detected);
        if (held && !tool.detected) returning = tool.transform.LocalMove(toolRest, ReturnSeconds).SetEase(Ease.Linear);
        if (!held && tool.detected) returning?.Kill();
        held = tool.detected;
        if (Lashique_AppController.IsDialog) return;
        if (!tool.detected || !Touching()) return;
        progress = MathF.Min(1f, progress + Time.deltaTime / ContactSeconds);
        Show();
        if (progress >= 1f) Finish();
    }

    private bool Touching()
    {
        var own = tool!.GetComponent<Collider2D>();
        var target = Alive(layer) ? layer.GetComponent<Collider2D>() : GetComponent<Collider2D>();
        return Alive(own) && Alive(target) && LashiqueToolRange.Overlap(own.bounds, target.bounds);
    }

    private void Show()
    {
        if (Alive(layer))
        {
            var c = layer.color;
            // an appear step shows its design faintly as a guide before the tool reaches it
            float alpha = Removes ? 1f - progress : kind == LashiqueStepKind.Appear ? Guide + (1f - Guide) * progress : progress;
            layer.color = new Color(c.r, c.g, c.b, alpha);
        }
        if (Alive(bar)) bar.fillAmount = progress;
        if (Scratch) Lashique_ScratchDemoUI.fillAmount = progress;
    }

    private void Finish()
    {
        done = true;
        CancelInvoke(nameof(ShowTool));
        var at = Alive(layer) ? layer.transform.position : transform.position;
        var sparkle = SceneObject.Find("ToolEnd");
        if (Alive(sparkle))
        {
            sparkle.transform.position = at;
            sparkle.SetActive(true);
            sparkle.GetComponent<ParticleSystem>()?.Play();
            Lashique_AppController.soundCheck(sparkle);
        }
        if (Alive(tool))
        {
            tool.detected = false;
            tool.sceneObject.SetActive(false);
        }
        var steps = Lashique_TaskManager.instance;
        if (Alive(steps)) steps.UpdateTasks(new Vector2(at.x, at.y));
        Invoke(nameof(Next), NextDelay);
    }

    /// <summary>The next step's layer shows, or the level ends.</summary>
    public void Next()
    {
        if (Alive(barHolder)) barHolder.SetActive(false);
        if (Alive(nextDesign))
        {
            nextDesign.SetActive(true);
            return;
        }
        if (Alive(endDesign))
        {
            var fp = Lashique_FacePanel1.fp;
            fp?.homeBtn?.sceneObject.SetActive(false);
            fp?.mapBtn?.sceneObject.SetActive(false);
            endDesign.SendMessage("LipComplete");
            return;
        }
        Log.Info("Eye look finished");
        LashiqueLevelDone.Show(Lashique_AppController.GamePlayEnd);
    }
}
