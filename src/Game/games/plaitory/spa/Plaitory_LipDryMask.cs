using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lip-care step: a lip mask dragged onto dry lips turns them pink while a timer runs; then a balm
/// comes in, is rubbed on and leaves a shine; then the braiding scene. The lips' contact handler
/// (<see cref="Plaitory_FaceColliderScript"/>) drives the stages and calls back here.
/// </summary>
public sealed partial class Plaitory_LipDryMask : Plaitory_SpaStepController
{
    public static Plaitory_LipDryMask? instance;

    public int SpotCount;
    public Image? fillBarValue;
    public SceneObject? PaperRemovalNouse, MaskNouse;
    public Animator? TimerAnim;
    public AnimationClip? TimerAnimForlengt;
    public ParticleSystem? Tool1particel;
    public Canvas? PaperCanvaouse;
    public SceneObject? LipHolder;
    public SceneObject? LipBalm_Holder;
    public SceneObject? Timer_Obj;
    public Animator? Timer_Animator;

    /// <summary>Where the holders slide away to, and the timer's places (local x).</summary>
    public const float HolderOutX = 10f, TimerInX = 0f, TimerOutX = 850f, SlideSeconds = 0.5f,
        TimerAfter = 0.55f, BalmAfter = 3.55f, LeaveAfter = 1f;

    private bool finishing, timerStarted, balmShown, balmGone;

    protected override void OnWake()
    {
        // the live controller of a loaded scene stays the one the others reach
        if (!Alive(instance)) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override string DoneKey => Plaitory_Keys.LipCareDone;

    /// <summary>A lip care finished before shows Next and Back (there is no Back-only rule here).</summary>
    public override void NextBtnActive()
    {
        if (Prefs.GetInt(Plaitory_Keys.LipCareDone) != 1) return;
        if (Alive(NextBtn)) NextBtn.SetActive(true);
        if (Alive(BackBtn)) BackBtn.SetActive(true);
    }

    private static Tween? SlideX(SceneObject? o, float x) =>
        Alive(o) ? o.transform.LocalMoveX(x, SlideSeconds).SetEase(Ease.OutBack).SetTarget(o.transform) : null;

    /// <summary>The mask is on: the mask holder leaves, the timer comes in and runs, the balm comes at 3.55 s.</summary>
    public void Timer_Enable()
    {
        if (timerStarted) return;
        timerStarted = true;
        StartRoutine(TimerRoutine(), nameof(Timer_Enable));
    }

    private IEnumerator TimerRoutine()
    {
        SlideX(LipHolder, HolderOutX);
        yield return new WaitSeconds(TimerAfter);
        if (Alive(Timer_Obj))
        {
            Timer_Obj.SetActive(true);
            SlideX(Timer_Obj, TimerInX)?.OnComplete(() =>
            {
                if (Alive(Timer_Animator)) Timer_Animator.enabled = true;
                if (Sound is { } s) s.PlaySoundWithClipAndLoop(s.TimerClip, true);
            });
        }
        yield return new WaitSeconds(BalmAfter - TimerAfter);
        LipBalm_Enable();
    }

    /// <summary>The timer stops and leaves; the balm holder comes out.</summary>
    public void LipBalm_Enable()
    {
        if (balmShown) return;
        balmShown = true;
        if (Sound is { } s) s.StopSoundWithClipAndLoop();
        var slide = SlideX(Timer_Obj, TimerOutX);
        void Then()
        {
            Show(Timer_Obj, false);
            Show(LipBalm_Holder, true);
            if (Sound is { } s2) s2.PlaySoundWithClip5(s2.ToolFinish_1);
        }
        if (slide is null) Then();
        else slide.OnComplete(Then);
    }

    /// <summary>The balm has done its work: its holder leaves and the step finishes.</summary>
    public void LipBalm_Disable()
    {
        if (balmGone) return;
        balmGone = true;
        var slide = SlideX(LipBalm_Holder, HolderOutX);
        void Then()
        {
            Show(LipBalm_Holder, false);
            StartRoutine(GameFinish(), nameof(GameFinish));
        }
        if (slide is null) Then();
        else slide.OnComplete(Then);
    }

    /// <summary>The done flag, then 1 s later the way out.</summary>
    public IEnumerator GameFinish()
    {
        if (finishing) yield break;
        finishing = true;
        MarkDone();
        yield return new WaitSeconds(LeaveAfter);
        LoadnextScene();
    }

    // ---- operations a scene may bind (the lip flow itself does not use them)

    /// <summary>A sheet's peel is over: the first empties the bar; the second also finishes the step.</summary>
    public void PaperRemovalDon()
    {
        if (Alive(fillBarValue)) fillBarValue.fillAmount = 0;
        if (Alive(Tool1particel)) Tool1particel.Play();
        if (Sound is { } s) s.PlaySoundWithClip5(s.ToolFinish_1);
        if (SpotCount == 1)
        {
            Show(NextBtn, false);
            StartRoutine(GameFinish(), nameof(GameFinish));
            return;
        }
        SpotCount = 1;
    }

    private float TimerLength => TimerAnimForlengt is { } clip ? clip.length : 4f;

    public void StartClockTimerAndTool1MoveOut() => StartRoutine(FirstTimer(), nameof(StartClockTimerAndTool1MoveOut));

    private IEnumerator FirstTimer()
    {
        yield return new WaitSeconds(0.6f);
        if (Sound is { } s) s.PlaySoundWithClip3(s.SwipClip);
        if (Alive(TimerAnim))
        {
            TimerAnim.sceneObject.SetActive(true);
            TimerAnim.transform.MoveX(0, 0.7f).SetEase(Ease.Linear);
        }
        yield return new WaitSeconds(0.8f);
        yield return RunTimer();
        Show(PaperRemovalNouse, true);
        Show(MaskNouse, false);
    }

    public void StartClockTimerAndTool2MoveOut() => StartRoutine(SecondTimer(), nameof(StartClockTimerAndTool2MoveOut));

    private IEnumerator SecondTimer()
    {
        yield return new WaitSeconds(0.6f);
        if (Sound is { } s) s.PlaySoundWithClip3(s.SwipClip);
        if (Alive(TimerAnim))
        {
            TimerAnim.Rebind();
            TimerAnim.enabled = false;
        }
        yield return new WaitSeconds(0.75f);
        if (Alive(TimerAnim))
        {
            TimerAnim.sceneObject.SetActive(true);
            TimerAnim.transform.MoveX(0, 0.7f).SetEase(Ease.Linear);
        }
        yield return new WaitSeconds(0.8f);
        yield return RunTimer();
        if (Alive(PaperCanvaouse)) PaperCanvaouse.sortingOrder = 60;
    }

    private IEnumerator RunTimer()
    {
        if (Alive(TimerAnim)) TimerAnim.enabled = true;
        if (Sound is { } s) s.PlaySoundWithClipAndLoop(s.TimerClip, true);
        yield return new WaitSeconds(TimerLength);
        if (Sound is { } s2) s2.StopSoundWithClipAndLoop();
        if (Alive(TimerAnim)) TimerAnim.transform.MoveX(HolderOutX, 0.7f).SetEase(Ease.Linear);
    }
}
