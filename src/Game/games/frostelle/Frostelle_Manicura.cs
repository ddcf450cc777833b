/*
 * Runs the nail scene from tool work through painting to the next button. Each tool step goes
 * through Arm, which makes the tool jump in and, once it has landed, prepares the nails and lets
 * the tool be dragged. Opening the main scroller chains two tweens and then starts its buttons
 * pulsing, while SetNailBrush_False closes the painting. The public fields numm and
 * DressUpBar_Number are only read here, so they must be set before the hint and tick methods are
 * called.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The nail scene's controller, as far as its tools and canvas need it: the two tool steps (the
/// cutter, then the filer, each jumping in and worked on five nails), the category scroller that
/// opens after filing, the pulses, the painting canvas's end, the hints and the next button.
/// </summary>
public sealed class Frostelle_Manicura : Behaviour
{
    public static Frostelle_Manicura? instance;

    public SceneObject? NailPaintSprite, NailBrushIndication, NailLoadingBar, MainScrollerObj, NailPolishScrollerObj, NextButton, NailBrush, Blocking;
    public SceneObject? NailCutter, NailFiller, NailCutterAnimation, NailFillerAnimation, NailCutterLoadingbar, NailFillerLoadingBar;
    public Animator? NailCutterAnimation_Animator, NailFillerAnimation_Animator;
    public SceneObject? NailCutterIndication, NailFillerIndication, NailRingIndication, NailGemIndication;
    public SceneObject?[] Original_Nail_Array = [];
    public SpriteRenderer?[] NewNails_Cutted = [], NewNails_WithoutCut = [];
    public SceneObject?[] NailPaint_Bars = [];
    public SceneObject? MainScroller;
    public Image?[] Main_ScrollerItems = [];
    public int numm, DressUpBar_Number;

    /// <summary>Where a tool lands when its step begins.</summary>
    public static readonly Vector3 ToolLanding = new(1.15f, -3.3f, 0f);

    protected override void OnWake()
    {
        // The first live controller keeps the slot; another one waking later does not displace it.
        if (!Alive(instance)) instance = this;
    }

    protected override void OnDestroyed()
    {
        // Only the holder clears the slot, so destroying a second controller leaves the registered
        // one in place.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>
    /// Puts the scene name in front of the path: Report("NailCutter", "Start") sends Manicura,
    /// NailCutter, Start.
    /// </summary>
    private static void Report(params string[] path) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, [nameof(Frostelle_SceneName.Manicura), .. path]);

    /// <summary>
    /// The step's own setup waits in landed until the jump completes, so hints, bars and nail
    /// colliders do not come on while the tool is still moving. A missing tool skips the whole
    /// step, landed included.
    /// </summary>
    private static void Arm(SceneObject? tool, Action landed)
    {
        if (!Alive(tool)) return;
        tool.transform.Jump(ToolLanding, 1f, 1, 0.75f).OnComplete(() =>
        {
            // Checked again because this runs later, when the tool may already be gone.
            if (!Alive(tool)) return;
            landed();
            // The check keeps a repeated step from stacking a second drag component on the same
            // tool.
            if (tool.GetComponent<Frostelle_Drag_Manicura>() is null) tool.AddComponent<Frostelle_Drag_Manicura>();
            var box = tool.GetComponent<BoxCollider>();
            if (Alive(box)) box.enabled = true;
        });
    }

    private void NailColliders()
    {
        foreach (var nail in Original_Nail_Array)
        {
            var box = Alive(nail) ? nail.GetComponent<BoxCollider>() : null;
            if (Alive(box)) box.enabled = true;
        }
    }

    /// <summary>The cutting step: the cutter jumps in and the nails can be cut.</summary>
    public void AddDrag_NailCutter() => Arm(NailCutter, () =>
    {
        Report("NailCutter", "Start");
        NailCutterIndication?.SetActive(true);
        NailCutterLoadingbar?.SetActive(true);
        NailColliders();
    });

    /// <summary>The filing step: the filer jumps in, and the nails take their filing look and can be worked again.</summary>
    public void AddDrag_NailFiller() => Arm(NailFiller, () =>
    {
        Report("NailFiler", "Start");
        NailFillerIndication?.SetActive(true);
        NailFillerLoadingBar?.SetActive(true);
        for (int i = 0; i < Original_Nail_Array.Length; i++)
        {
            var nail = Original_Nail_Array[i];
            if (!Alive(nail)) continue;
            var box = nail.GetComponent<BoxCollider>();
            if (Alive(box)) box.enabled = true;
            nail.tag = Frostelle_NailCutterCollider.NailTag;
            var r = nail.GetComponent<SpriteRenderer>();
            // The looks may be fewer than the nails: with five nails and three looks, nails 3 and
            // 4 keep their sprite but still get their collider and tag.
            var look = i < NewNails_WithoutCut.Length ? NewNails_WithoutCut[i] : null;
            if (Alive(r) && Alive(look)) r.sprite = look.sprite;
        }
    });

    public void MainScrollerTrue()
    {
        if (!Alive(MainScroller)) return;
        MainScroller.SetActive(true);
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        MainScroller.transform.ScaleX(1f, 0.1f).SetEase(Ease.InOutQuint).OnComplete(() =>
        {
            // The slide needs a grandchild to move, so a scroller without one stays open but
            // neither slides nor pulses its buttons.
            if (!Alive(MainScroller) || MainScroller.transform.childCount == 0 || MainScroller.transform.GetChild(0).childCount == 0) return;
            var row = MainScroller.transform.GetChild(0).GetChild(0);
            // The target is the row's own local x with its sign flipped, so a row at -300 slides
            // to 300. The follow-up is found by name on this object, which is why DeclareMethods
            // lists it.
            OldTween.MoveTo(row.sceneObject, new TweenArgs
            {
                x = -row.localPosition.x, time = 1f, delay = 0f, easeType = EaseType.linear, islocal = true,
                oncomplete = nameof(ScaleEffect_Active), oncompletetarget = sceneObject,
            });
        });
    }

    public void ScaleEffect_Active()
    {
        foreach (var b in Main_ScrollerItems)
        {
            if (!Alive(b)) continue;
            b.sceneObject.AddComponent<Frostelle_ScaleDownEffectSlow>();
            // Restarts a pulse that ScaleEffect_False had paused.
            OldTween.Resume(b.sceneObject);
        }
    }

    public void ScaleEffect_False()
    {
        foreach (var b in Main_ScrollerItems)
        {
            if (!Alive(b)) continue;
            var effect = b.sceneObject.GetComponent<Frostelle_ScaleDownEffectSlow>();
            if (effect is not null) effect.enabled = false;
            OldTween.Pause(b.sceneObject);
            // Pausing can freeze a button in mid-pulse, so its scale is put back to full size
            // afterwards.
            b.transform.localScale = Vector3.one;
        }
    }

    /// <summary>Pulses the tick button of the bar the player is working in.</summary>
    public void TickButton_ScaleEffect_Func()
    {
        int k = DressUpBar_Number;
        // An index outside the array gives null and no pulse: with four bars, both -1 and 4 do
        // nothing. The tick is the bar's second child, hence the count check below.
        var bar = k >= 0 && k < NailPaint_Bars.Length ? NailPaint_Bars[k] : null;
        if (!Alive(bar) || bar.transform.childCount < 2) return;
        var tick = bar.transform.GetChild(1).sceneObject;
        if (tick.GetComponent<Frostelle_ScaleButtonEffectSlow>() is null) tick.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        OldTween.Resume(tick);
    }

    /// <summary>
    /// Sets both hints from numm at once: 4 shows the gem hint alone, 5 the ring hint alone, and
    /// another value hides both.
    /// </summary>
    public void makingIndicationFalse()
    {
        NailGemIndication?.SetActive(numm == 4);
        NailRingIndication?.SetActive(numm == 5);
    }

    public void MakinBool_True(int num)
    {
        if (num is 1 or 2) NextButton_Activate();
    }

    public void Making_SpriteCollider_False()
    {
        if (!Alive(NailPaintSprite)) return;
        var d = NailPaintSprite.GetComponent<FreeDraw.Frostelle_Drawable>();
        if (Alive(d)) d.enabled = false;
        var box = NailPaintSprite.GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = false;
    }

    /// <summary>
    /// Stops the painting quietly: unlike SetNailBrush_False, it leaves the bar, the sound and
    /// Blocking as they are.
    /// </summary>
    public void UnPaint_Func()
    {
        Making_SpriteCollider_False();
        NailBrush?.SetActive(false);
    }

    /// <summary>The polish is done: canvas and collider off, brush and bar hidden, the sound stopped, a burst and a chime.</summary>
    public void SetNailBrush_False()
    {
        Making_SpriteCollider_False();
        NailBrush?.SetActive(false);
        NailLoadingBar?.SetActive(false);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null)
        {
            // The polish sound is stopped before the chime starts, so the two do not overlap.
            Frostelle_SoundManager.Stop_Sound(sound.NailColor);
            sound.Play_GeneralSuccess_2(0f);
        }
        if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles_Only();
        Blocking?.SetActive(false);
    }

    public void NextButton_Activate() => NextButton?.SetActive(true);

    protected override void DeclareMethods(NamedMethods t)
    {
        // Methods handed to a tween by name belong in this table; MainScrollerTrue relies on the
        // ScaleEffect_Active entry.
        t.Add(nameof(AddDrag_NailCutter), AddDrag_NailCutter);
        t.Add(nameof(ScaleEffect_Active), ScaleEffect_Active);
        t.Add(nameof(makingIndicationFalse), makingIndicationFalse);
    }
}
