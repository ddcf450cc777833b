using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The face-cleaning step (and the oil-cleaning one): cleanser from the tube on each spot in turn,
/// the soap over every foam dot, the shower to rinse them, the towel to dry; the oil scene adds the
/// face cream. Each stage fills the bar, and its tool leaves before the next one comes in.
/// </summary>
public sealed partial class Plaitory_CleanConteroller : Plaitory_SpaStepController
{
    public static Plaitory_CleanConteroller? Instance;

    public int SpotCount;
    public BoxCollider2D?[] Spotbox = [];
    public Transform?[] SpotPos = [];
    public Plaitory_DragObj5? ToolDrag;
    public SceneObject? FaceSpot_01, FaceSpot_02, FaceSpot_03;
    public SceneObject?[] ToolIndi = [];
    public Transform? ScarFirstTool, TubeTool;
    public SceneObject? IndiOfCap;
    public Plaitory_DragObj6? ToolDrag2;
    public Image? fillAmount;
    public float[] fillValue = [];
    public SceneObject? ToolIndiScrab;
    public BoxCollider2D?[] DotScrabFace = [];
    public SpriteRenderer?[] hideSp = [];
    public SpriteRenderer? waterSp;
    public Plaitory_DragObj5? ToolDrag3;
    public SceneObject? ToolIndi3;
    public Plaitory_DragObj7? ToolDrag4;
    public SceneObject? ToolIndi4;
    public ParticleSystem? Tool1particel;
    public Plaitory_DragObj7? FaceCream;
    public SceneObject? FaceCream_Indi4;
    public SpriteRenderer? FaceCream_toFade;
    public float FillBarValue;
    public float current;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override string DoneKey => Plaitory_Keys.FaceClean;

    public void GameFinish()
    {
        MarkDone();
        LoadnextScene();
    }

    public void SpotBoxOn()
    {
        foreach (var b in Spotbox) if (Alive(b)) b.enabled = false;
        if (SpotCount >= 0 && SpotCount < Spotbox.Length && Alive(Spotbox[SpotCount])) Spotbox[SpotCount]!.enabled = true;
    }

    /// <summary>Every tube hint off, the shower's and towel's on, and the hint of the armed spot.</summary>
    public void ToolIndion()
    {
        foreach (var i in ToolIndi) Show(i, false);
        Show(ToolIndi3, true);
        Show(ToolIndi4, true);
        for (int i = 0; i < Spotbox.Length; i++)
        {
            if (!Alive(Spotbox[i]) || !Spotbox[i]!.enabled) continue;
            if (i < ToolIndi.Length) Show(ToolIndi[i], true);
            break;
        }
    }

    /// <summary>After a spot: the next spot armed with its hint, or after the last one the tube leaves.</summary>
    public void ToolIndion2On()
    {
        if (SpotCount >= Spotbox.Length)
        {
            StartRoutine(ToolBack(), nameof(ToolBack));
            return;
        }
        SpotBoxOn();
        foreach (var i in ToolIndi) Show(i, false);
        if (SpotCount < ToolIndi.Length) Show(ToolIndi[SpotCount], true);
    }

    /// <summary>The tube's spot step: counted on, the next spot face shown, the tube usable again.</summary>
    public void TubeSpotDone()
    {
        int before = SpotCount;
        SpotCount++;
        if (before == 0) Show(FaceSpot_02, true);
        else if (before == 1) Show(FaceSpot_03, true);
        if (Alive(ToolDrag)) ToolDrag.CanDrag = true;
        ToolIndion2On();
    }

    public void FillValueTool2(float time)
    {
        if (!Alive(fillAmount) || fillAmount.fillAmount >= 1 || fillValue.Length == 0) return;
        float target = fillValue[Math.Clamp(SpotCount, 0, fillValue.Length - 1)];
        BarTo(target, time, Ease.Default);
    }

    private void BarTo(float value, float seconds, Ease ease)
    {
        if (!Alive(fillAmount)) return;
        var bar = fillAmount;
        Tweens.To(() => bar.fillAmount, v => bar.fillAmount = v, value, seconds).SetEase(ease).SetTarget(bar);
    }

    private IEnumerator ToolBack()
    {
        if (Alive(ToolDrag))
        {
            ToolDrag.CanDrag = false;
            if (Alive(ToolDrag.Collider2d)) ToolDrag.Collider2d.enabled = false;
            ToolDrag.starPosMove();
        }
        // the spots are all treated: their arrows go with the tube
        foreach (var i in ToolIndi) Show(i, false);
        yield return new WaitSeconds(0.4f);
        if (Sound is { } s) s.PlaySoundWithClip3(s.SwipClip);
        if (Alive(ToolDrag)) ToolDrag.transform.MoveX(10, 1f).SetEase(Ease.Linear);
        yield return new WaitSeconds(1f);
        if (Alive(ToolDrag)) ToolDrag.sceneObject.SetActive(false);
        if (Alive(fillAmount)) fillAmount.fillAmount = 0;
        SpotCount = 0;
        foreach (var d in DotScrabFace) if (Alive(d)) d.sceneObject.SetActive(true);
        Show(ToolIndiScrab, true);
        FillBarValue = DotScrabFace.Length > 0 ? 1f / DotScrabFace.Length : 1f;
        if (Alive(ToolDrag2))
        {
            ToolDrag2.sceneObject.SetActive(true);
            ToolDrag2.CanDrag = true;
        }
    }

    /// <summary>The soap on a foam dot: the bar steps on and the foam shows; the last dot ends the soap.</summary>
    public void FillValueScrabFilFull(Transform dot) => DotStep(dot, Vector3.one, soap: true);

    /// <summary>The shower on a foam dot: as the soap's step, the foam rinsed away.</summary>
    public void FillValueShower(Transform dot) => DotStep(dot, Vector3.zero, soap: false);

    private void DotStep(Transform dot, Vector3 foamScale, bool soap)
    {
        SpotCount++;
        current += FillBarValue;
        bool full = Alive(fillAmount) && fillAmount.fillAmount >= 1;
        BarTo(current, 0.2f, Ease.Linear);
        if (Alive(dot) && dot.childCount > 0) dot.GetChild(0).Scale(foamScale, 0.35f).SetEase(Ease.OutBack);
        if (!full && SpotCount < DotScrabFace.Length) return;
        SpotCount = 0;
        BarTo(1, 0.2f, Ease.Linear);
        if (soap)
        {
            foreach (var layer in hideSp) FadeTo(layer, 0, 0.2f);
            FadeTo(waterSp, 1, 0.2f);
            if (Alive(ToolDrag2))
            {
                if (Alive(ToolDrag2.Collider2d)) ToolDrag2.Collider2d.enabled = false;
                ToolDrag2.CanDrag = false;
                ToolDrag2.starPosMove();
            }
            StartRoutine(EndofSoap(), nameof(EndofSoap));
        }
        else
        {
            if (Alive(ToolDrag3))
            {
                if (Alive(ToolDrag3.Collider2d)) ToolDrag3.Collider2d.enabled = false;
                ToolDrag3.CanDrag = false;
                ToolDrag3.starPosMove();
            }
            StartRoutine(EndofShower(), nameof(EndofShower));
        }
    }

    private static void FadeTo(SpriteRenderer? r, float alpha, float seconds)
    {
        if (!Alive(r)) return;
        Tweens.To(() => r.color, c => r.color = c, new Color(r.color.r, r.color.g, r.color.b, alpha), seconds);
    }

    private IEnumerator EndofSoap()
    {
        if (Alive(ToolDrag2)) ToolDrag2.sceneObject.SetActive(false);
        yield return new WaitSeconds(1f);
        Show(ToolIndi3, false);
        if (Alive(ToolDrag3))
        {
            ToolDrag3.sceneObject.SetActive(true);
            ToolDrag3.CanDrag = true;
        }
        if (Alive(fillAmount)) fillAmount.fillAmount = 0;
        current = 0;
        foreach (var d in DotScrabFace) if (Alive(d)) d.enabled = true;
    }

    private IEnumerator EndofShower()
    {
        // the shower's last 0.2 s fill would carry on over the emptied bar and hand the towel a full one
        if (Alive(fillAmount))
        {
            Tweens.Kill(fillAmount);
            fillAmount.fillAmount = 0;
        }
        current = 0;
        if (Alive(ToolDrag4))
        {
            ToolDrag4.sceneObject.SetActive(true);
            ToolDrag4.CanDrag = true;
        }
        Show(ToolIndi4, false);
        yield return new WaitSeconds(0.4f);
        if (Alive(ToolDrag3))
        {
            var shower = ToolDrag3;
            shower.transform.LocalMove(new Vector3(10, -2.89f, 0), 0.3f).SetEase(Ease.Linear)
                .OnComplete(() => { if (Alive(shower)) shower.sceneObject.SetActive(false); });
        }
    }

    /// <summary>A towel rub step: the bar gains the amount at once; at 0.98 the towel's stage ends.</summary>
    public void FillValueScarFilFull(float amount)
    {
        if (!Alive(fillAmount)) return;
        fillAmount.fillAmount += amount;
        if (fillAmount.fillAmount >= 0.98f && SpotCount == 0) EndTool(ToolDrag4, nextWorking());
    }

    /// <summary>The towel's target is dry: the bar shows full and the towel leaves.</summary>
    public void CanTowlComlete()
    {
        if (SpotCount != 0) return;
        SpotCount = 1;
        if (Alive(fillAmount)) fillAmount.fillAmount = 1;
        EndTool(ToolDrag4, nextWorking(), disableCollider: false);
        SpotCount = 0;
    }

    public void FillValueScarFilFull_FaceCream(float amount)
    {
        if (!Alive(fillAmount)) return;
        fillAmount.fillAmount += amount;
        if (fillAmount.fillAmount >= 0.98f && SpotCount == 0) EndTool(FaceCream, FaceCream_Fade());
    }

    public void CanFaceCreamComlete()
    {
        if (SpotCount != 0) return;
        SpotCount = 1;
        if (Alive(fillAmount)) fillAmount.fillAmount = 1;
        EndTool(FaceCream, FaceCream_Fade(), disableCollider: false);
        SpotCount = 0;
    }

    private bool towelDone, creamDone;

    /// <summary>A rub tool's stage ends (once, whichever of the bar or the target gets there first).</summary>
    private void EndTool(Plaitory_DragObj7? tool, IEnumerator exit, bool disableCollider = true)
    {
        bool cream = ReferenceEquals(tool, FaceCream);
        if (cream ? creamDone : towelDone) return;
        if (cream) creamDone = true; else towelDone = true;
        if (Alive(tool))
        {
            if (disableCollider && Alive(tool.Collider2d)) tool.Collider2d.enabled = false;
            tool.CanDrag = false;
            tool.starPosMove();
        }
        StartRoutine(exit);
    }

    private IEnumerator nextWorking()
    {
        yield return Plaitory_SpaStep.ToolExit(Alive(ToolDrag4) ? ToolDrag4.transform : null, Tool1particel, NextBtn, fillAmount, null);
        string scene = SceneLoader.ActiveSceneName;
        if (scene == Plaitory_Scenes.FaceCleaning) GameFinish();
        else if (scene == Plaitory_Scenes.FaceOilCleaning) StartRoutine(Enable_FaceCream(), nameof(Enable_FaceCream));
    }

    private IEnumerator Enable_FaceCream()
    {
        yield return null;
        if (Alive(FaceCream))
        {
            FaceCream.sceneObject.SetActive(true);
            FaceCream.CanDrag = true;
        }
        yield return new WaitSeconds(1f);
        Show(FaceCream_Indi4, true);
    }

    private IEnumerator FaceCream_Fade()
    {
        if (Sound is { } s) s.PlaySoundWithClip3(s.SwipClip);
        Show(NextBtn, false);
        if (Alive(FaceCream)) FaceCream.sceneObject.SetActive(false);
        yield return new WaitSeconds(1f);
        if (Alive(FaceCream_toFade))
        {
            var r = FaceCream_toFade;
            Tweens.To(() => r.color, c => r.color = c, new Color(r.color.r, r.color.g, r.color.b, 0), 1.5f).OnComplete(() =>
            {
                if (Alive(Tool1particel)) Tool1particel.Play();
                if (Sound is { } snd) snd.PlaySoundWithClip5(snd.ToolFinish_1);
            });
        }
        yield return new WaitSeconds(3f);
        GameFinish();
    }

    /// <summary>Pauses the bar's running tweens.</summary>
    public void FillValuePaus()
    {
        if (Alive(fillAmount)) Tweens.Pause(fillAmount);
    }

    /// <summary>The cap lifts off the tube (0.4 s), then the tube tips over; the soap becomes usable.</summary>
    public void MoveBtlCapUpForDrop()
    {
        if (!Alive(TubeTool)) return;
        var t = TubeTool;
        t.LocalMove(new Vector3(0, -1.5f, 0), 0.4f).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (!Alive(t)) return;
            t.LocalMove(new Vector3(1.3f, -1.5f, 0), 0.3f).SetEase(Ease.Linear);
            t.LocalRotate(new Vector3(0, 0, -42), 0.3f).SetEase(Ease.Linear);
            Show(IndiOfCap, true);
            if (Alive(ToolDrag2)) ToolDrag2.CanDrag = true;
        });
    }
}
