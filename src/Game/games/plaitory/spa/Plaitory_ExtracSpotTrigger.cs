using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The spa's contact handler, on the face's targets and on a few tools: each contact compares the
/// other object's name and its own with the steps' fixed names and runs that step's effect on the
/// loaded step's controller — a one-shot routine (the cleansing tube, the extractor, the spot cream), a per-dot step (soap,
/// shower) or a rub step on every physics step of contact (towel, face cream).
/// </summary>
public sealed partial class Plaitory_ExtracSpotTrigger : Behaviour
{
    public SpriteRenderer? Spotrenere, Spotrenere2, Spotrenere3;
    public Animator? SpodotExtraAnim, SpodotExtraAnim2;
    public BoxCollider2D? Collider;
    public float BarFillValue = 0.33f;
    public float AlphaReductionRate = 0.02f;
    public Transform? Destination;

    public const float DoneAlpha = 0.03f;

    /// <summary>What one rub step adds to the step's bar.</summary>
    public float RubAmount => BarFillValue * AlphaReductionRate;

    private static Plaitory_SoundManager? Sound => Alive(Plaitory_SoundManager.Instance) ? Plaitory_SoundManager.Instance : null;

    private static Plaitory_spotRemovlConteroller? Spots =>
        Alive(Plaitory_spotRemovlConteroller.Instance) ? Plaitory_spotRemovlConteroller.Instance : null;

    private static Plaitory_ScarRemovlConteroller? Scars =>
        Alive(Plaitory_ScarRemovlConteroller.Instance) ? Plaitory_ScarRemovlConteroller.Instance : null;

    private static Plaitory_EyeMaskRemovlController? Eyes =>
        Alive(Plaitory_EyeMaskRemovlController.Instance) ? Plaitory_EyeMaskRemovlController.Instance : null;

    /// <summary>The first eye patch lands: it turns and slides onto the eye, then lies there; the second patch comes out.</summary>
    private IEnumerator ExtratFun3()
    {
        if (Sound is { } s) s.PlaySoundWithClip2(s.EyeMaskApplied);
        Eyes?.ToolsMove1(transform);
        yield return new WaitSeconds(0.3f);
        if (Alive(Spotrenere)) Spotrenere.sceneObject.SetActive(true);
        if (Alive(Spotrenere2)) Spotrenere2.sceneObject.SetActive(false);
        if (Eyes is { } e)
        {
            if (Alive(e.Tool1Drag)) e.Tool1Drag.sceneObject.SetActive(false);
            if (Alive(e.Tool2Drag)) e.Tool2Drag.boxOn();
        }
    }

    /// <summary>The second eye patch lands; then the timer.</summary>
    private IEnumerator ExtratFun4()
    {
        if (Sound is { } s) s.PlaySoundWithClip2(s.EyeMaskApplied);
        Eyes?.ToolsMove2(transform);
        yield return new WaitSeconds(0.3f);
        if (Alive(Spotrenere)) Spotrenere.sceneObject.SetActive(true);
        if (Alive(Spotrenere2)) Spotrenere2.sceneObject.SetActive(false);
        if (Eyes is { } e)
        {
            if (Alive(e.Tool2Drag)) e.Tool2Drag.sceneObject.SetActive(false);
            e.StartClockTimerAndTool1MoveOut();
        }
    }

    private static bool IsScarSpot(string own) => own is "spotDot1" or "spotDot2" or "spotDot3";

    private static Plaitory_CleanConteroller? Clean => Alive(Plaitory_CleanConteroller.Instance) ? Plaitory_CleanConteroller.Instance : null;

    private void Disarm()
    {
        if (Alive(Collider)) Collider.enabled = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Enter(other.sceneObject);

    protected override void OnTriggerStay2D(Collider2D other) => Stay(other.sceneObject);

    protected override void OnTriggerExit2D(Collider2D other) => Exit(other.sceneObject);

    /// <summary>The exit table: a rub tool leaving a scar pauses the scar bar's tweens.</summary>
    public void Exit(SceneObject other)
    {
        if ((other.name == "Scar" || other.name == "Scrab") && IsScarSpot(sceneObject.name) && Scars is { } s) s.FillValuePaus();
    }

    /// <summary>The enter table.</summary>
    public void Enter(SceneObject other)
    {
        string o = other.name, own = sceneObject.name;
        if (o == "spotextraction" && Spots is { } extract)
        {
            if (Alive(extract.ToolDrag)) extract.ToolDrag.CanDrag = false;
            Disarm();
            StartRoutine(ExtratFun());
        }
        if (o == "TubePlacedot" && Spots is { } cream)
        {
            if (Alive(cream.ToolDrag2)) cream.ToolDrag2.CanDrag = false;
            Disarm();
            StartRoutine(ExtratFunDot());
        }
        if (o == "TubePlace" && Scars is { } drops)
        {
            if (Alive(drops.ToolDrag2)) drops.ToolDrag2.CanDrag = false;
            Disarm();
            StartRoutine(ExtratFun2());
        }
        if (o == "eyemask1" && own == "spotDot1" && Eyes is { } first)
        {
            if (Alive(first.Tool1Drag)) first.Tool1Drag.CanDrag = false;
            Disarm();
            StartRoutine(ExtratFun3());
        }
        if (o == "Eyemask2" && own == "spotDot2" && Eyes is { } second)
        {
            if (Alive(second.Tool2Drag)) second.Tool2Drag.CanDrag = false;
            Disarm();
            StartRoutine(ExtratFun4());
        }
        if (o == "cleanTube" && Clean is { } c)
        {
            Log.Info("1");
            if (Alive(c.ToolDrag)) c.ToolDrag.CanDrag = false;
            Disarm();
            StartRoutine(ExtratFun5(other.transform));
        }
        if (o == "soap" && own == "soapDot" && Clean is { } soap)
        {
            if (Sound is { } s) s.PlaySoundWithClipAndLoop(s.SoapAppliedOnDot, false);
            soap.FillValueScrabFilFull(other.transform);
            DisableBox(other);
        }
        if (o == "soap" && own == "showar" && Clean is { } shower)
        {
            shower.FillValueShower(other.transform);
            DisableBox(other);
        }
    }

    private static void DisableBox(SceneObject other)
    {
        var box = other.GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = false;
    }

    /// <summary>The stay table: one rub step per physics step of contact.</summary>
    public void Stay(SceneObject other)
    {
        string o = other.name, own = sceneObject.name;
        if (o == "Scar" && IsScarSpot(own)) DoFaceRendereFome();
        if (o == "Scrab" && IsScarSpot(own)) DoFaceRendere();
        if (o == "towl" && own == "towlapplied") DoFaceRendereTowl();
        if (o == "Oil Face Skin Sprite" && own == "FaceCreamMouseDownSprite") DoFaceRendereFaceCream();
        // the peel-off brushes painting over the face
        if (((o == "Scar1" && own == "spotFace") || (o == "Scar2" && own == "spotFace2")) && Sound is { } snd)
            snd.PlaySoundWithClipAndLoop(snd.FacemaskAppliedClip, false);
    }

    private bool Done(SpriteRenderer? watched) => Alive(Collider) && Collider.enabled && Alive(watched) && watched.color.a <= DoneAlpha;

    private static void SetAlpha(SpriteRenderer? r, float a)
    {
        if (Alive(r)) r.color = new Color(1, 1, 1, Math.Clamp(a, 0, 1));
    }

    /// <summary>A foam rub step on a scar: the scar layer fades; when it is gone the spot counts.</summary>
    public void DoFaceRendereFome()
    {
        if (Scars is not { } c) return;
        if (Done(Spotrenere2))
        {
            Disarm();
            c.SpotCount++;
            c.CanScarComlete();
            return;
        }
        if (!Alive(Spotrenere2)) return;
        SetAlpha(Spotrenere2, Spotrenere2.color.a - AlphaReductionRate);
        if (Sound is { } s) s.PlaySoundWithClipAndLoop(s.FoumRubingFaceClip, false);
        c.FillValueScarFilFull(RubAmount);
    }

    /// <summary>A scrub rub step on a scar: the drop stops, the scrub layer and its follower fade; when gone the spot counts.</summary>
    public void DoFaceRendere()
    {
        if (Scars is not { } c) return;
        if (Done(Spotrenere))
        {
            Disarm();
            c.SpotCount++;
            c.CanScrabComlete();
            return;
        }
        if (Alive(SpodotExtraAnim2) && SpodotExtraAnim2.enabled) SpodotExtraAnim2.enabled = false;
        if (!Alive(Spotrenere)) return;
        float a = Spotrenere.color.a - AlphaReductionRate;
        SetAlpha(Spotrenere, a);
        if (Alive(Spotrenere3)) SetAlpha(Spotrenere3, a - AlphaReductionRate);
        if (Sound is { } s) s.PlaySoundWithClipAndLoop(s.FaceSpanchClip, false);
        c.FillValueScrabFilFull(RubAmount);
    }

    public void DoFaceRendereTowl()
    {
        if (Clean is not { } c) return;
        if (Done(Spotrenere2))
        {
            Disarm();
            c.CanTowlComlete();
            return;
        }
        if (!Alive(Spotrenere2)) return;
        SetAlpha(Spotrenere2, Spotrenere2.color.a - AlphaReductionRate);
        if (Sound is { } s) s.PlaySoundWithClipAndLoop(s.TowlClip, false);
        c.FillValueScarFilFull(RubAmount);
    }

    public void DoFaceRendereFaceCream()
    {
        if (Clean is not { } c) return;
        if (Done(Spotrenere2))
        {
            Disarm();
            c.CanFaceCreamComlete();
            return;
        }
        if (!Alive(Spotrenere2)) return;
        SetAlpha(Spotrenere2, Spotrenere2.color.a - AlphaReductionRate);
        if (Alive(Spotrenere3)) SetAlpha(Spotrenere3, Spotrenere3.color.a + AlphaReductionRate);
        if (Sound is { } s) s.PlaySoundWithClipAndLoop(s.TowlClip, false);
        c.FillValueScarFilFull_FaceCream(RubAmount);
    }

    /// <summary>The extractor on its spot: moved on (0.3 s), the spot squeezed out and fading over 2 s, home at 2.5 s, the next spot at 2.8 s.</summary>
    private IEnumerator ExtratFun()
    {
        var step = Spots;
        step?.spotIndiOff();
        step?.ToolsMove();
        yield return new WaitSeconds(0.3f);
        if (Sound is { } s) s.PlaySoundWithClip(s.PimplePickClip);
        if (Alive(SpodotExtraAnim)) SpodotExtraAnim.enabled = true;
        if (Alive(Spotrenere))
        {
            var r = Spotrenere;
            Tweens.To(() => r.color, c => r.color = c, new Color(r.color.r, r.color.g, r.color.b, 0), 2f);
        }
        step?.FillValue(2);
        if (step is not null && Alive(step.ToolAnim)) step.ToolAnim.enabled = true;
        yield return new WaitSeconds(0.5f);
        if (Sound is { } s2) s2.PlaySoundWithClip(s2.PimpleoutClip);
        yield return new WaitSeconds(1.5f);
        if (step is not null && Alive(step.ToolAnim)) step.ToolAnim.enabled = false;
        yield return new WaitSeconds(0.2f);
        if (step is not null && Alive(step.ToolDrag)) step.ToolDrag.starPosMove();
        yield return new WaitSeconds(0.3f);
        if (step is null || !Alive(step)) yield break;
        step.SpotCount++;
        if (Alive(step.ToolDrag)) step.ToolDrag.CanDrag = true;
        step.SpotIndiOn();
    }

    /// <summary>The cream tube on its spot: moved on (0.3 s), a squeeze and the cream laid on, home at 1.9 s, the next spot at 2.2 s.</summary>
    private IEnumerator ExtratFunDot()
    {
        var step = Spots;
        step?.spotIndiOff();
        step?.ToolsMove2();
        yield return new WaitSeconds(0.3f);
        if (step is not null && Alive(step.ToolAnim2))
        {
            step.ToolAnim2.enabled = true;
            step.ToolAnim2.Rebind();
        }
        if (Alive(SpodotExtraAnim2)) SpodotExtraAnim2.enabled = true;
        step?.FillValue(1);
        yield return new WaitSeconds(0.1f);
        if (Sound is { } s) s.PlaySoundWithClip(s.PimpleCreamPast);
        yield return new WaitSeconds(0.9f);
        if (step is not null && Alive(step.ToolAnim2)) step.ToolAnim2.SetTrigger("TriggerAnim");
        yield return new WaitSeconds(0.4f);
        if (step is not null && Alive(step.ToolAnim2)) step.ToolAnim2.enabled = false;
        yield return new WaitSeconds(0.2f);
        if (step is not null && Alive(step.ToolDrag2)) step.ToolDrag2.starPosMove();
        yield return new WaitSeconds(0.3f);
        if (step is null || !Alive(step)) yield break;
        step.SpotCount++;
        if (Alive(step.ToolDrag2)) step.ToolDrag2.CanDrag = true;
        step.SpotIndiOn();
    }

    /// <summary>The drop bottle on its target: moved on (0.3 s), a drop with the bar filling (1 s), home at 1.5 s, the next target at 1.8 s.</summary>
    private IEnumerator ExtratFun2()
    {
        var step = Scars;
        step?.ToolIndiof2();
        step?.ToolsMove2();
        yield return new WaitSeconds(0.3f);
        if (Alive(SpodotExtraAnim2)) SpodotExtraAnim2.enabled = true;
        step?.FillValueTool2(1);
        if (Sound is { } s) s.PlaySoundWithClip(s.DropLetDropOnFaceClip);
        yield return new WaitSeconds(1.2f);
        if (step is not null && Alive(step.ToolDrag2)) step.ToolDrag2.starPosMove();
        yield return new WaitSeconds(0.3f);
        if (step is null || !Alive(step)) yield break;
        step.SpotCount++;
        if (Alive(step.ToolDrag2)) step.ToolDrag2.CanDrag = true;
        step.ToolIndion2On();
    }

    /// <summary>
    /// The cleansing tube on its spot: it turns and moves onto the spot (0.3 s), squeezes while the
    /// cleanser grows (1 s) and the bar fills, goes home, and 1.6 s in the spot counts.
    /// </summary>
    private IEnumerator ExtratFun5(Transform tube)
    {
        if (Alive(Destination))
        {
            tube.Rotate(Destination.eulerAngles, 0.3f).SetEase(Ease.Linear);
            // the tube goes to where the spot's tip mark is in the world
            tube.Move(Destination.position, 0.3f).SetEase(Ease.Linear);
        }
        yield return new WaitSeconds(0.3f);
        var squeeze = tube.sceneObject.GetComponent<Animator>();
        if (Alive(squeeze)) squeeze.enabled = true;
        if (Sound is { } s) s.PlaySoundWithClip(s.PimpleCreamPast);
        if (Alive(Spotrenere)) Spotrenere.transform.Scale(Vector3.one, 1f).SetEase(Ease.Linear);
        if (Clean is { } c) c.FillValueTool2(1);
        yield return new WaitSeconds(1f);
        var drag = tube.sceneObject.GetComponent<Plaitory_DragObj5>();
        if (Alive(drag)) drag.starPosMove();
        yield return new WaitSeconds(0.3f);
        if (Clean is { } clean)
        {
            Log.Info("SpotCounter = " + clean.SpotCount);
            clean.TubeSpotDone();
        }
    }
}
