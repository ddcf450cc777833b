/*
 * Drives three stages that share SpotCount, the progress bar and FillAccolumateValue. The foam rub
 * ends in EndFoam, whose routine swaps the foam tool for the bottle. Opening the cap readies the
 * bottle, and ToolIndion2On arms one target after another until ToolBack clears the shared values
 * and shows the scrub tool. The scrub ends in EndScrub, whose routine stores the step as done and
 * leaves. The methods here reset SpotCount but do not raise it, so callers must count the spots.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The scar step, three stages on the same three scars: foam rubbed over them, a drop from the bottle
/// on each in turn (its cap tapped open first), then the scrub rubbed over them.
/// </summary>
public sealed partial class Plaitory_ScarRemovlConteroller : Plaitory_SpaStepController
{
    public static Plaitory_ScarRemovlConteroller? Instance;

    public int SpotCount;
    public BoxCollider2D?[] Spotbox = [];
    public Transform?[] SpotPos = [];
    public Animator? ToolAnim, ToolAnim2;
    public Plaitory_DragObj2? ToolDrag;
    public SceneObject?[] ToolIndi = [], ToolIndi2 = [], ToolIndi3 = [];
    public Transform? ScarFirstTool, TubeTool;
    public SceneObject? IndiOfCap;
    public Plaitory_DragObj2? ToolDrag2;
    public bool IsAllToolsDone;
    public Image? fillAmount;
    public float[] fillValue = [];
    public Transform? TubeToolPrent;
    public Plaitory_DragObj2? ToolDrag3;
    public float FillAccolumateValue;
    public Transform? Tool3;
    public ParticleSystem? Tool1particel;

    /// <summary>Spots a rub stage needs (fixed, whatever the number of drop targets).</summary>
    public const int RubSpots = 3;

    /// <summary>
    /// Each flag is set once and never cleared. A rub stage can reach its end from two methods, and
    /// the flag keeps its closing routine from starting twice.
    /// </summary>
    private bool foamDone, scrubDone, capOpen;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override string DoneKey => Plaitory_Keys.ScareRemoval;

    /// <summary>
    /// The done flag is stored before the switch begins; the base class ignores further calls once
    /// a switch is under way.
    /// </summary>
    public void GameFinish()
    {
        MarkDone();
        LoadnextScene();
    }

    private void SetBar(float v)
    {
        if (Alive(fillAmount)) fillAmount.fillAmount = v;
    }

    /// <summary>A foam rub step: the bar takes the running total; the rubbing animation plays.</summary>
    public void FillValueScarFilFull(float amount)
    {
        FillAccolumateValue += amount;
        SetBar(FillAccolumateValue);
        // ToolIndion switches this animator off, so the next rub has to switch it on again.
        if (Alive(ToolAnim) && !ToolAnim.enabled) ToolAnim.enabled = true;
        // This is the same test as in CanScarComlete: a SpotCount of 2 goes on, 3 ends the stage.
        if (SpotCount > RubSpots - 1) EndFoam();
    }

    public void CanScarComlete()
    {
        if (SpotCount < RubSpots) return;
        if (Alive(ToolAnim)) ToolAnim.enabled = false;
        EndFoam();
    }

    private void EndFoam()
    {
        if (foamDone) return;
        foamDone = true;
        // The bar is forced full because the stage ends on the spot count, whatever the amounts
        // added up to.
        SetBar(1);
        // The drop stage uses SpotCount as an index, so it must be back at 0 before nextWorking
        // arms the first target.
        SpotCount = 0;
        Retire(ToolDrag);
        StartRoutine(nextWorking(), nameof(nextWorking));
    }

    /// <summary>
    /// The total starts from 0 here because ToolBack cleared it; the foam's sum is kept until then.
    /// </summary>
    public void FillValueScrabFilFull(float amount)
    {
        FillAccolumateValue += amount;
        SetBar(FillAccolumateValue);
        if (SpotCount > RubSpots - 1) EndScrub();
    }

    public void CanScrabComlete()
    {
        if (SpotCount >= RubSpots) EndScrub();
    }

    private void EndScrub()
    {
        if (scrubDone) return;
        scrubDone = true;
        SetBar(1);
        SpotCount = 0;
        Retire(ToolDrag3);
        StartRoutine(EndOfScar(), nameof(EndOfScar));
    }

    private static void Retire(Plaitory_DragObj2? tool)
    {
        if (!Alive(tool)) return;
        if (Alive(tool.Collider2d)) tool.Collider2d.enabled = false;
        tool.CanDrag = false;
        tool.starPosMove();
    }

    /// <summary>
    /// Leaves at most one collider enabled, the one at SpotCount, and none when SpotCount is out of
    /// range. The hint methods look for the enabled collider, so this has to run before them.
    /// </summary>
    public void SpotBoxOn()
    {
        foreach (var b in Spotbox) if (Alive(b)) b.enabled = false;
        if (SpotCount >= 0 && SpotCount < Spotbox.Length && Alive(Spotbox[SpotCount])) Spotbox[SpotCount]!.enabled = true;
    }

    private static void HideAll(SceneObject?[] all)
    {
        foreach (var o in all) if (Alive(o)) o.SetActive(false);
    }

    /// <summary>
    /// The hint arrays may be shorter than Spotbox; an index beyond their end shows nothing.
    /// </summary>
    private static void ShowAt(SceneObject?[] all, int i)
    {
        if (i >= 0 && i < all.Length && Alive(all[i])) all[i]!.SetActive(true);
    }

    public void ToolIndion()
    {
        HideAll(ToolIndi);
        HideAll(ToolIndi3);
        HideAll(ToolIndi2);
        // The first enabled collider picks the hint: if that is Spotbox[1], entry 1 of each hint
        // array is shown.
        for (int i = 0; i < Spotbox.Length; i++)
        {
            if (!Alive(Spotbox[i]) || !Spotbox[i]!.enabled) continue;
            ShowAt(ToolIndi, i);
            ShowAt(ToolIndi2, i);
            ShowAt(ToolIndi3, i);
            break;
        }
        if (Alive(ToolAnim) && ToolAnim.sceneObject.activeSelf) ToolAnim.enabled = false;
        if (Alive(ToolAnim2) && ToolAnim2.sceneObject.activeSelf) ToolAnim2.enabled = false;
    }

    public void ToolIndiof2() => HideAll(ToolIndi2);

    /// <summary>The bottle onto the current drop target (both in the bottle holder's space), 0.3 s.</summary>
    public void ToolsMove2()
    {
        if (!Alive(ToolDrag2) || SpotCount < 0 || SpotCount >= SpotPos.Length || !Alive(SpotPos[SpotCount])) return;
        ToolDrag2.transform.LocalMove(SpotPos[SpotCount]!.localPosition, 0.3f).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Uses world positions, so the tool and the target need not share a parent, unlike in
    /// ToolsMove2.
    /// </summary>
    public void ToolsMove()
    {
        if (!Alive(ToolDrag) || SpotCount < 0 || SpotCount >= SpotPos.Length || !Alive(SpotPos[SpotCount])) return;
        ToolDrag.transform.Move(SpotPos[SpotCount]!.position, 0.3f).SetEase(Ease.Linear);
    }

    public void FillValueTool2(float time)
    {
        // An empty fillValue must return here, since Math.Clamp throws when its upper bound is -1.
        if (!Alive(fillAmount) || fillAmount.fillAmount >= 1 || fillValue.Length == 0) return;
        var bar = fillAmount;
        // The entry is the level to reach, not an amount to add. With three entries, a SpotCount
        // of 3 is clamped to the last one, index 2.
        float target = fillValue[Math.Clamp(SpotCount, 0, fillValue.Length - 1)];
        // SetTarget ties the tween to the bar, which is how FillValuePaus finds it to pause.
        Tweens.To(() => bar.fillAmount, v => bar.fillAmount = v, target, time).SetTarget(bar);
    }

    /// <summary>After a drop: the next drop target armed with its hint, or after the last the bottle leaves.</summary>
    public void ToolIndion2On()
    {
        // The caller must raise SpotCount first, or the same target is armed again. With three
        // targets, a count of 3 sends the bottle away.
        if (SpotCount >= Spotbox.Length)
        {
            StartRoutine(ToolBack(), nameof(ToolBack));
            return;
        }
        SpotBoxOn();
        HideAll(ToolIndi2);
        for (int i = 0; i < Spotbox.Length; i++)
            if (Alive(Spotbox[i]) && Spotbox[i]!.enabled)
            {
                ShowAt(ToolIndi2, i);
                break;
            }
    }

    /// <summary>The cap lifts off (0.4 s), the bottle tips over (0.3 s); then it can be dragged.</summary>
    public void MoveBtlCapUpForDrop()
    {
        if (capOpen || !Alive(TubeTool)) return;
        capOpen = true;
        Sound?.PlayButtonClickSound();
        var t = TubeTool;
        t.LocalMove(new Vector3(0, -1.5f, 0), 0.4f).SetEase(Ease.Linear).OnComplete(() =>
        {
            // The object may have been destroyed during the 0.4 s lift, so it is checked again.
            if (!Alive(t)) return;
            t.LocalMove(new Vector3(1.3f, -1.5f, 0), 0.3f).SetEase(Ease.Linear);
            t.LocalRotate(new Vector3(0, 0, -42), 0.3f).SetEase(Ease.Linear);
            if (Alive(IndiOfCap)) IndiOfCap.SetActive(true);
            // Called as the tip starts, 0.4 s after the tap, not when it ends at 0.7 s.
            if (Alive(ToolDrag2)) ToolDrag2.boxOn();
        });
    }

    public void FillValuePaus()
    {
        if (Alive(fillAmount)) Tweens.Pause(fillAmount);
    }

    private IEnumerator nextWorking()
    {
        // Waits for the whole exit, 0.35 + 1 = 1.35 s, which also empties the bar. No callback is
        // passed because the next stage is set up in the lines below.
        yield return Plaitory_SpaStep.ToolExit(ScarFirstTool, Tool1particel, null, fillAmount, null);
        if (Alive(TubeToolPrent)) TubeToolPrent.sceneObject.SetActive(true);
        HideAll(ToolIndi2);
        SpotBoxOn();
    }

    /// <summary>
    /// Turns the bottle upright, moves it back over and lowers it, then slides the holder out. Each
    /// wait equals the tween before it, so moves of the same transform do not overlap; the whole
    /// takes 2 s.
    /// </summary>
    private IEnumerator ToolBack()
    {
        if (Alive(ToolDrag2))
        {
            if (Alive(ToolDrag2.Collider2d)) ToolDrag2.Collider2d.enabled = false;
            ToolDrag2.CanDrag = false;
        }
        if (Alive(Tool1particel)) Tool1particel.Play();
        Sound?.PlaySoundWithClip5(Sound.ToolFinish_1);
        if (Alive(TubeTool)) TubeTool.LocalRotate(Vector3.zero, 0.3f).SetEase(Ease.Linear);
        yield return new WaitSeconds(0.3f);
        if (Alive(TubeTool)) TubeTool.LocalMove(new Vector3(0.04f, -1.5f, 0), 0.3f).SetEase(Ease.Linear);
        yield return new WaitSeconds(0.3f);
        if (Alive(TubeTool)) TubeTool.LocalMove(new Vector3(0.04f, -3.7f, 0), 0.4f).SetEase(Ease.Linear);
        yield return new WaitSeconds(0.4f);
        Sound?.PlaySoundWithClip3(Sound.SwipClip);
        if (Alive(TubeToolPrent)) TubeToolPrent.MoveX(10, 1f).SetEase(Ease.Linear);
        yield return new WaitSeconds(1f);
        if (Alive(TubeToolPrent)) TubeToolPrent.sceneObject.SetActive(false);
        // The shared values are cleared before the scrub tool appears, so its first rub counts
        // from zero.
        SetBar(0);
        SpotCount = 0;
        FillAccolumateValue = 0;
        HideAll(ToolIndi3);
        if (Alive(Tool3)) Tool3.sceneObject.SetActive(true);
    }

    private IEnumerator EndOfScar()
    {
        if (Alive(Tool1particel)) Tool1particel.Play();
        Sound?.PlaySoundWithClip5(Sound.ToolFinish_1);
        yield return new WaitSeconds(0.35f);
        Sound?.PlaySoundWithClip3(Sound.SwipClip);
        if (Alive(ToolDrag3)) ToolDrag3.transform.LocalMove(new Vector3(10, -3.549f, 0), 1f).SetEase(Ease.Linear);
        if (Alive(NextBtn)) NextBtn.SetActive(false);
        // The slide lasts 1 s, so the tool is hidden halfway and the step finishes 0.85 s after
        // the routine began.
        yield return new WaitSeconds(0.5f);
        if (Alive(ToolDrag3)) ToolDrag3.sceneObject.SetActive(false);
        GameFinish();
    }
}
