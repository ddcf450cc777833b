/*
 * Turns swipe calls into progress on two measures, the honey layer's alpha and the bar's fill, and
 * ends the step when either is full. Each ondraging call advances both by a step, then Complete
 * closes the swipe, Dropped reports it once the jar has faded, and a delayed call hands over to
 * Tottie_SpaScene. The completed flag stops further swipes from the first moment of that chain,
 * while isHonnyend keeps the report and celebration to a single run.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The honey mask: swiped over the face, the honey layer thickens, the jar beside the face empties
/// and the bar fills; opaque (or its bar full), the step reports, the doll beams, and 2.7 s later
/// the tray moves on and the cream tub is armed.
/// </summary>
public sealed partial class Tottie_Hunnymask : TottieSwipeMask<Tottie_Hunnymask>
{
    public SceneObject? indicator, pointer;
    public Image?[] hunnyCream = [];
    public Image? hunnymask;
    public UiBurst? particals;
    public SceneObject? DisableObject;
    public bool isHonnyend;

    public const float BarFullAt = 0.99f, DropFade = 0.3f, HandOverAfter = 2.7f;
    public const string Placement = "comb_tool_end";

    private bool completed;

    protected override void OnEnabled()
    {
        if (Alive(DisableObject)) DisableObject.SetActive(false);
    }

    protected override void OnDisabled()
    {
        if (Alive(pointer)) pointer.SetActive(false);
        if (Alive(HandMask)) HandMask.sceneObject.SetActive(false);
    }

    protected override void Pressed()
    {
        if (Alive(pointer)) pointer.SetActive(false);
        if (Alive(indicator))
        {
            var travel = indicator.GetComponent<Tottie_PointerAnimation>();
            if (Alive(travel)) Destroy(travel);
            indicator.SetActive(false);
        }
    }

    /// <summary>
    /// Once the step is completed the hint stays hidden, so letting go after the last swipe does
    /// not invite another.
    /// </summary>
    protected override void Released()
    {
        if (Alive(pointer) && !completed) pointer.SetActive(true);
    }

    public override void ondraging()
    {
        if (completed) return;
        AddAlpha();
        // At most the first three pictures fade, each floored at zero alpha; a shorter array or a
        // missing entry is tolerated.
        if (hunnyCream.Length > 0)
            for (int i = 0; i < Math.Min(3, hunnyCream.Length); i++)
            {
                var h = hunnyCream[i];
                if (!Alive(h)) continue;
                var c = h.color;
                h.color = new Color(c.r, c.g, c.b, Math.Max(0f, c.a - Step));
            }
        PlayRub();
        // The bar is tested before it grows, so the call that lifts it to 0.99 or beyond ends the
        // step only if alpha is full; otherwise the next call snaps it to 1 and finishes. Without
        // a bar, alpha alone decides.
        bool done;
        if (!Alive(fill)) done = Alpha >= 1f;
        else if (fill.fillAmount < BarFullAt)
        {
            fill.fillAmount += Step;
            done = Alpha >= 1f;
        }
        else
        {
            fill.fillAmount = 1f;
            done = true;
        }
        if (done) Complete();
    }

    private void Complete()
    {
        completed = true;
        if (Alive(HandMask)) HandMask.sceneObject.SetActive(false);
        var col = GetComponent<Collider2D>();
        if (Alive(col)) col.enabled = false;
        SwapObjects();
        if (Alive(indicator)) indicator.SetActive(false);
        if (Alive(pointer)) pointer.SetActive(false);
        // With no jar picture there is no fade to wait for, so the ending runs at once.
        if (!Alive(hunnymask)) { Dropped(); return; }
        hunnymask.FadeTo(0f, DropFade).OnComplete(Dropped);
    }

    private void Dropped()
    {
        // The fade's callback can arrive after this object has been destroyed.
        if (!Alive(this)) return;
        if (!isHonnyend)
        {
            isHonnyend = true;
            TottieReports.Report(TottieReports.Season, TottieReports.Activity, "hunny_tool", "Complete");
            if (Alive(particals))
            {
                particals.sceneObject.SetActive(true);
                particals.Play();
            }
            if (Alive(Tottie_SpaScene.Instance)) Tottie_SpaScene.Instance.PlayExpresionAnim(5, 1f, Placement, 0f, true);
            PlayDone();
        }
        if (Alive(indicator)) indicator.SetActive(false);
        if (Alive(pointer)) pointer.SetActive(false);
        if (Alive(loadingbar)) loadingbar.SetActive(false);
        // The tray moves before the next tool is armed, and the jar, already transparent, is
        // switched off last.
        HelperFunctions.Invoke(this, () =>
        {
            var spa = Tottie_SpaScene.Instance;
            if (Alive(spa))
            {
                spa.MoveUp();
                spa.ActiveCollider();
            }
            if (Alive(hunnymask)) hunnymask.sceneObject.SetActive(false);
        }, HandOverAfter, true);
    }
}
