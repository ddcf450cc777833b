/*
 * Runs the spot step as two passes over the same spots, with SpotCount as the current spot and
 * IsAllToolsDone as the pass: false for the extractor, true for the cream tube. SpotIndiOn arms
 * the current spot or, once SpotCount reaches SpotIndi.Length, sends out that pass's tool and
 * resets the count. The first exit shows the tube and flips the flag; the second starts
 * GameFinish, which marks the step done and moves to the next scene.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The spot-removal step: the extractor on each spot in turn, then the cream tube on the same spots
/// in the same order; each tool flies out after its last spot, and the tube's exit ends the step.
/// </summary>
public sealed partial class Plaitory_spotRemovlConteroller : Plaitory_SpaStepController
{
    public static Plaitory_spotRemovlConteroller? Instance;

    public int SpotCount;
    public SceneObject?[] SpotIndi = [];
    public BoxCollider2D?[] Spotbox = [];
    public Transform?[] SpotPos = [];
    public Animator? ToolAnim, ToolAnim2;
    public Plaitory_DragObj1? ToolDrag;
    public SceneObject?[] ToolIndi = [];
    public SceneObject?[] ToolIndi2 = [];
    public Transform? SpotTool, TubeTool;
    public Plaitory_DragObj1? ToolDrag2;
    public bool IsAllToolsDone;
    public Image? fillAmount;
    public float[] fillValue = [];
    public ParticleSystem? Tool1particel, Tool1particel2;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override string DoneKey => Plaitory_Keys.SpotdotRemoval;

    private static void ShowOnly(SceneObject?[] all, int index)
    {
        foreach (var o in all) if (Alive(o)) o.SetActive(false);
        // An index outside the array lights nothing, so passing -1 hides the whole set.
        if (index >= 0 && index < all.Length && Alive(all[index])) all[index]!.SetActive(true);
    }

    /// <summary>Arms the current spot with its hints, or after the last spot sends the current tool out.</summary>
    public void SpotIndiOn()
    {
        if (SpotCount < SpotIndi.Length)
        {
            ShowOnly(SpotIndi, SpotCount);
            ToolIndion();
            SpotBoxOn();
            return;
        }
        var sound = Alive(Plaitory_SoundManager.Instance) ? Plaitory_SoundManager.Instance : null;
        if (IsAllToolsDone)
        {
            Retire(ToolDrag2);
            if (Alive(Tool1particel)) Tool1particel.Play();
            sound?.PlaySoundWithClip3(sound.SwipClip);
            sound?.PlaySoundWithClip5(sound.ToolFinish_1);
            if (Alive(NextBtn)) NextBtn.SetActive(false);
            // GameFinish hangs on the end of the tube's flight, so the step is marked done only
            // after the tube has left.
            if (Alive(TubeTool)) TubeTool.Move(Plaitory_SpaStep.ToolOut, 0.75f).SetEase(Ease.Linear).OnComplete(() => StartRoutine(GameFinish(), nameof(GameFinish)));
            SpotCount = 0;
            return;
        }
        Retire(ToolDrag);
        if (Alive(Tool1particel2)) Tool1particel2.Play();
        sound?.PlaySoundWithClip3(sound.SwipClip);
        sound?.PlaySoundWithClip5(sound.ToolFinish_1);
        if (Alive(SpotTool)) SpotTool.Move(Plaitory_SpaStep.ToolOut, 0.75f).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (Alive(fillAmount)) fillAmount.fillAmount = 0;
            if (Alive(TubeTool)) TubeTool.sceneObject.SetActive(true);
            // The flag flips when the extractor's flight ends, not when it starts; for those 0.75
            // seconds ToolIndion still picks the extractor's hints.
            IsAllToolsDone = true;
            if (Alive(SpotTool)) SpotTool.sceneObject.SetActive(false);
        });
        // Reset at once, without waiting for the flight, so the tube's pass starts at spot 0. With
        // three spots, a count of 3 leads here and goes back to 0.
        SpotCount = 0;
    }

    /// <summary>
    /// Stops both the drag script and the tool's collider, so the finger cannot pull against the
    /// exit tween.
    /// </summary>
    private static void Retire(Plaitory_DragObj1? tool)
    {
        if (!Alive(tool)) return;
        tool.enabled = false;
        if (Alive(tool.collider2d)) tool.collider2d.enabled = false;
    }

    public void ToolIndion()
    {
        // In the tube's pass the extractor's hints are all hidden through -1, and only then is the
        // tube's own hint for this spot shown.
        ShowOnly(ToolIndi, IsAllToolsDone ? -1 : SpotCount);
        if (IsAllToolsDone) ShowOnly(ToolIndi2, SpotCount);
    }

    /// <summary>
    /// Switches every spot collider off before enabling the current one, so at most one spot can be
    /// hit at a time.
    /// </summary>
    public void SpotBoxOn()
    {
        foreach (var b in Spotbox) if (Alive(b)) b.enabled = false;
        if (SpotCount >= 0 && SpotCount < Spotbox.Length && Alive(Spotbox[SpotCount])) Spotbox[SpotCount]!.enabled = true;
    }

    public void FillValue(float time)
    {
        if (!Alive(fillAmount) || fillValue.Length == 0) return;
        var bar = fillAmount;
        // The target is clamped to the last entry: with three values, a SpotCount of 3 still reads
        // index 2. Both passes share these targets, which is why the bar is emptied between them.
        float target = fillValue[Math.Clamp(SpotCount, 0, fillValue.Length - 1)];
        Tweens.To(() => bar.fillAmount, v => bar.fillAmount = v, target, time).SetTarget(bar);
    }

    public void spotIndiOff()
    {
        foreach (var o in SpotIndi) if (Alive(o)) o.SetActive(false);
    }

    public void ToolsMove() => MoveTo(ToolDrag);

    public void ToolsMove2() => MoveTo(ToolDrag2);

    private void MoveTo(Plaitory_DragObj1? tool)
    {
        // Checked against SpotPos itself, since its length is set apart from SpotIndi and the
        // count may lie past its end.
        if (!Alive(tool) || SpotCount < 0 || SpotCount >= SpotPos.Length || !Alive(SpotPos[SpotCount])) return;
        tool.transform.Move(SpotPos[SpotCount]!.position, 0.3f).SetEase(Ease.Linear);
    }

    private System.Collections.IEnumerator GameFinish()
    {
        // Marked before the one-second wait, so leaving the scene during the wait does not lose
        // the finished step.
        MarkDone();
        if (Alive(TubeTool)) TubeTool.sceneObject.SetActive(false);
        yield return new WaitSeconds(1f);
        LoadnextScene();
    }
}
