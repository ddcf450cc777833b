/*
 * Works one nail per contact: OnTriggerStay disarms the tool and the touched nail, puts the
 * animated figure there and starts OriginalNailShow1 for cutting or OriginalNailShow2 for filing.
 * After its wait, the routine finds the nail through Nail, which also raises the game manager's
 * NailCount, changes its pictures and hands over to Return. Return reads that count, so Nail has
 * to run first. Below five it re-arms the tool for another contact; at five it sends the tool away
 * and runs the routine's closing action. OtherGameobject carries the touched nail across the wait.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The cutter's and the filer's tip ("NailCutterCollider", "NailFillerCollider"): held on a nail that
/// may still be worked, it stops the drag, hides the tool and plays the cutting or filing figure on
/// the nail; 2.1 s (cutting) or 2.0 s (filing) later the nail shows its new look, the bar moves on by
/// a fifth and the tool springs back for the next nail, or, after the fifth, the next step begins.
/// </summary>
public sealed partial class Frostelle_NailCutterCollider : Behaviour
{
    /// <summary>
    /// OtherGameobject is the nail last touched, kept because the routine needs its name after the
    /// wait; gaGameobject is set to the tip itself.
    /// </summary>
    public SceneObject? OtherGameobject, gaGameobject;

    /// <summary>
    /// The tag marks a nail as still to be worked. Contact replaces it with "Untagged", so the same
    /// object needs the tag and its collider back before a later step can use it.
    /// </summary>
    public const string NailTag = "OriginalNailTag";

    /// <summary>
    /// Five nails at 0.2 each fill a bar from 0 to 1.
    /// </summary>
    public const float CutSeconds = 2.1f, FileSeconds = 2.0f, BarStep = 0.2f;

    /// <summary>Where a tool comes back to after a nail, and where it leaves to after the fifth.</summary>
    public static readonly Vector3 BackTo = new(1.15f, -2f, 0f), AwayTo = new(5f, -2f, 0f);

    /// <summary>Where a figure waits between nails, out of sight.</summary>
    public static readonly Vector3 Parked = new(10f, 10f, 0f);

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    /// <summary>
    /// The object's name alone decides the role; under any other name both this and Filing are
    /// false and contacts are ignored.
    /// </summary>
    private bool Cutting => name == "NailCutterCollider";

    private bool Filing => name == "NailFillerCollider";

    private static void Report(params string[] path) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, [nameof(Frostelle_SceneName.Manicura), .. path]);

    /// <summary>
    /// Runs again on each physics step while the two colliders overlap, so everything that makes a
    /// contact count must be switched off within the first accepted call.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!Cutting && !Filing) return;
        if (!Alive(other) || !other.sceneObject.CompareTag(NailTag)) return;
        var m = Frostelle_Manicura.instance;
        if (!Alive(m)) return;
        OtherGameobject = other.sceneObject;
        gaGameobject = sceneObject;
        var tool = transform.parent?.sceneObject;
        if (tool is not null)
        {
            // The tool's box and drag go together so that the finger can't pull it off the nail;
            // Return puts both back.
            var toolBox = tool.GetComponent<BoxCollider>();
            if (Alive(toolBox)) toolBox.enabled = false;
            var drag = tool.GetComponent<Frostelle_Drag_Manicura>();
            if (Alive(drag)) Destroy(drag);
        }
        // Untagged and switched off before the routine starts; otherwise the next physics step
        // could start a second routine and count this nail twice.
        other.sceneObject.tag = "Untagged";
        other.enabled = false;
        var own = GetComponent<BoxCollider>();
        if (Alive(own)) own.enabled = false;
        var nailAt = other.transform.localPosition;
        if (tool is not null) tool.transform.position = new Vector3(nailAt.x, nailAt.y + 1f, 0f);
        var shown = Cutting ? m.NailCutter : m.NailFiller;
        // Hidden by scale, so the tool stays active; the routines restore it to 0.65.
        if (Alive(shown)) shown.transform.localScale = Vector3.zero;
        var figure = Cutting ? m.NailCutterAnimation : m.NailFillerAnimation;
        var animator = Cutting ? m.NailCutterAnimation_Animator : m.NailFillerAnimation_Animator;
        if (Alive(figure)) figure.transform.position = new Vector3(nailAt.x, nailAt.y, 0f);
        if (Alive(animator))
        {
            // Rebind returns the animator to its initial state, so each nail gets the animation
            // from its start.
            animator.enabled = true;
            animator.Rebind();
            animator.Play(Cutting ? "NailCutterAnim" : "NailFillerAnim");
        }
        // Only filing starts its sound here; the snip is started by Play_NalCutSound.
        if (Filing) Frostelle_SoundManager.Instance?.Play_NailFiller(0f);
        if (Cutting) StartRoutine(OriginalNailShow1());
        else StartRoutine(OriginalNailShow2());
    }

    /// <summary>The nail's number: the first of 1 to 5 its name holds (0 when none).</summary>
    public static int NailNumber(string nail)
    {
        // The lowest digit wins, not the leftmost: "Nail3" gives 3, but "Nail52" gives 2 and
        // "Nail10" gives 1.
        for (int n = 1; n <= 5; n++)
            if (nail.Contains((char)('0' + n))) return n;
        return 0;
    }

    private static void Bar(SceneObject? bar)
    {
        // The fill picture is expected on the bar's second child; without it the bar simply
        // doesn't move.
        var fill = Alive(bar) && bar.transform.childCount > 1 ? bar.transform.GetChild(1).sceneObject.GetComponent<Image>() : null;
        if (!Alive(fill)) return;
        // The goal is worked out from the present fill, for example 0.4 to 0.6. The 0.75 s run is
        // shorter than either tool's wait, so one nail's step is over before the next one's
        // begins.
        Tweens.To(() => fill.fillAmount, v => fill.fillAmount = v, fill.fillAmount + BarStep, 0.75f).SetTarget(fill);
    }

    private SceneObject? Nail(Frostelle_Manicura m, out int n)
    {
        n = Alive(OtherGameobject) ? NailNumber(OtherGameobject.name) : 0;
        // Counted before the lookup, so a nail with an unusable name still brings the step nearer
        // to five.
        Gm.NailCount++;
        if (n >= 1 && n <= m.Original_Nail_Array.Length && Alive(m.Original_Nail_Array[n - 1])) return m.Original_Nail_Array[n - 1];
        Log.Warning($"Frostelle nail bar: nail '{OtherGameobject?.name}' has no number of the {m.Original_Nail_Array.Length} nails");
        return null;
    }

    private static void Colour(SceneObject? o, float alpha)
    {
        var r = Alive(o) ? o.GetComponent<SpriteRenderer>() : null;
        if (Alive(r)) r.color = new Color(1f, 1f, 1f, alpha);
    }

    public IEnumerator OriginalNailShow1()
    {
        yield return WaitFor.Seconds(CutSeconds);
        var m = Frostelle_Manicura.instance;
        // The screen may have gone during the wait; the routine then ends without counting the
        // nail.
        if (!Alive(m)) yield break;
        Bar(m.NailCutterLoadingbar);
        if (Alive(m.NailCutterAnimation))
        {
            m.NailCutterAnimation.transform.position = Parked;
            var inner = m.NailCutterAnimation.transform.childCount > 0 ? m.NailCutterAnimation.transform.GetChild(0).sceneObject.GetComponent<Animator>() : null;
            if (Alive(inner)) inner.enabled = false;
        }
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null) Frostelle_SoundManager.Stop_Sound(sound.NailCutter2);
        if (Alive(m.NailCutter)) m.NailCutter.transform.localScale = new Vector3(0.65f, 0.65f, 1f);
        // The number isn't needed here, but the call also raises the count that Return tests
        // below.
        var nail = Nail(m, out _);
        if (nail is not null && nail.transform.childCount > 1)
        {
            // The first child takes over from the nail's own picture, and the second child is the
            // piece that falls off.
            Colour(nail.transform.GetChild(0).sceneObject, 1f);
            Colour(nail, 0f);
            var tip = nail.transform.GetChild(1);
            Colour(tip.sceneObject, 1f);
            // Detached with its world position kept, so the local move below is a fall to world
            // height -6. Taps are blocked for those 2 s.
            tip.SetParent(null, true);
            m.Blocking?.SetActive(true);
            tip.LocalMoveY(-6f, 2f).OnComplete(() => m.Blocking?.SetActive(false));
        }
        Return(m, m.NailCutter, () =>
        {
            // Back to zero so that filing counts its own five nails.
            Gm.NailCount = 0;
            Report("NailCutter", "Complete");
            m.AddDrag_NailFiller();
            m.NailCutterLoadingbar?.SetActive(false);
            if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles();
            Frostelle_SoundManager.Instance?.Play_GeneralSuccess_2(0f);
        });
    }

    public IEnumerator OriginalNailShow2()
    {
        yield return WaitFor.Seconds(FileSeconds);
        var m = Frostelle_Manicura.instance;
        if (!Alive(m)) yield break;
        Bar(m.NailFillerLoadingBar);
        if (Alive(m.NailFillerAnimation)) m.NailFillerAnimation.transform.position = Parked;
        if (Alive(m.NailFillerAnimation_Animator)) m.NailFillerAnimation_Animator.enabled = false;
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null) Frostelle_SoundManager.Stop_Sound(sound.NailFiller);
        if (Alive(m.NailFiller)) m.NailFiller.transform.localScale = new Vector3(0.65f, 0.65f, 1f);
        var nail = Nail(m, out int n);
        if (nail is not null)
        {
            // A nail was found, so n is at least 1 and the index can't be negative: nail 3 takes
            // entry 2.
            var look = n - 1 < m.NewNails_Cutted.Length ? m.NewNails_Cutted[n - 1] : null;
            var r = nail.GetComponent<SpriteRenderer>();
            if (Alive(r) && Alive(look)) r.sprite = look.sprite;
            // Reverses the cutting step's swap: the first child disappears and the nail's own
            // renderer, now with the new sprite, is shown again.
            if (nail.transform.childCount > 0) Colour(nail.transform.GetChild(0).sceneObject, 0f);
            Colour(nail, 1f);
        }
        Return(m, m.NailFiller, () =>
        {
            m.MainScrollerTrue();
            Report("NailFiler", "Complete");
            m.NailFillerLoadingBar?.SetActive(false);
            if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles();
            Frostelle_SoundManager.Instance?.Play_GeneralSuccess_1(0f);
        });
    }

    /// <summary>The tool springs back for the next nail (or away after the fifth, then <paramref name="fifth"/>).</summary>
    private static void Return(Frostelle_Manicura m, SceneObject? tool, Action fifth)
    {
        if (!Alive(tool)) return;
        // Read before the move starts, so the callback keeps this answer even though the closing
        // action may reset the count.
        bool last = Gm.NailCount == 5;
        tool.transform.Move(last ? AwayTo : BackTo, 0.5f).SetDelay(0.1f).SetEase(Ease.InOutElastic).OnComplete(() =>
        {
            if (last)
            {
                fifth();
                return;
            }
            if (!Alive(tool)) return;
            // The drag was destroyed on contact, so a new one is added; the tool's box and its
            // first child's box go on again to allow the next contact.
            tool.AddComponent<Frostelle_Drag_Manicura>();
            var box = tool.GetComponent<BoxCollider>();
            if (Alive(box)) box.enabled = true;
            var tipBox = tool.transform.childCount > 0 ? tool.transform.GetChild(0).sceneObject.GetComponent<BoxCollider>() : null;
            if (Alive(tipBox)) tipBox.enabled = true;
            if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayMedium_Particles(0f, 0f);
        });
    }
}
