/*
 * Runs one eye scratch step from its measured progress to the hand-over to the next.
 * Lashique_EraseProgress raises OnProgress, OnEraseProgress turns the value into a percentage, a
 * circle fill and vibration, and past EndShare it calls End once. End freezes the design and the
 * tool, then schedules ChangeBrush, after the tool's flight or a delay of the same length. The
 * overrides supply the eye game's sounds, zoom and panels to ScratchDemoUIBase, while the settings
 * handlers change the card and store the choice in Prefs.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An eye scratch step: it shows the step's share ("Progress: n%", and <see cref="fillAmount"/> for
/// the step's circle), vibrates while the tool works, and past 80 % ends the step: the design is
/// finished, the tool flies off, the step is counted and the next step shows. After the level's last
/// step the face zooms out, the step bar goes and the copy panel comes 4 s later.
/// </summary>
public sealed partial class Lashique_ScratchDemoUI : ScratchDemoUIBase
{
    /// <summary>
    /// Compared with a strict "greater than" on whole percents: a restore card at progress 0.2
    /// shows 80 and goes on, at 0.19 it shows 81 and ends.
    /// </summary>
    public const float EndShare = 80f;
    public static readonly Vector3 ToolAway = new(641f, -688f, 0f);
    public const float ToolAwaySeconds = 1f;
    public const float BarAfter = StepCounterAfter;

    /// <summary>The current step's shown share, 0..1 (the step circles follow it).</summary>
    public static float fillAmount;
    public static Lashique_ScratchDemoUI? instance;

    public Lashique_ScratchCardManager? CardManager;
    public Lashique_EraseProgress? EraseProgress;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        App.targetFrameRate = 60;
        // Lashique_EraseProgress completes only while OnProgress has a listener, so this
        // subscription also affects its completion. OnDestroyed takes it off again.
        if (Alive(EraseProgress)) EraseProgress.OnProgress += OnEraseProgress;
        Invoke(nameof(BrushEnable), BrushAfter);
        Lashique_AppController.IsDialog = false;
    }

    protected override void OnDestroyed()
    {
        if (Alive(EraseProgress)) EraseProgress.OnProgress -= OnEraseProgress;
        // Another step may have woken and taken the static slot already; only the step still
        // registered may clear it.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>The shown share of a measured progress: erase shows it, restore shows what is drawn in.</summary>
    public static int Shown(bool remove, float progress) =>
        (int)MathF.Round(remove ? progress * 100f : 100f - progress * 100f, MidpointRounding.ToEven);

    public void OnEraseProgress(float progress)
    {
        // The measuring goes on until exactly 0 or 1, well after the step has ended at 81 %.
        // Without this guard each later report would run End again.
        if (oneTime) return;
        // A restore card starts fully scratched, at progress 1, and falls as the brush draws, so
        // 0.19 shows 81; an erase card rises, so 0.81 shows 81.
        int shown = Shown(remove, progress);
        if (Alive(ProgressText)) ProgressText.text = string.Format(CultureInfo.InvariantCulture, "Progress: {0}%", shown);
        fillAmount = shown / 100f;
        // Time adds up only on frames that report progress, so a resting brush gives no pulse.
        // With frames of 0.02 s an erase step pulses on the third one, at 0.06.
        time += Time.deltaTime;
        if (remove ? time > 0.05f : time > 0.3f)
        {
            Vibrate(remove ? 22 : 30);
            time = 0f;
        }
        if (shown > EndShare) End();
    }

    private static void Vibrate(long ms)
    {
        try { Lashique_Vibration.Vibrate(ms); }
        catch (Exception) { /* a failed vibration changes nothing */ }
    }

    private void End()
    {
        oneTime = true;
        if (Alive(DesignParent))
        {
            var t = DesignParent.transform;
            if (remove)
            {
                // Wiping ends at 81 %, so hiding the first child removes what the brush left over.
                if (t.childCount > 0) t.GetChild(0).sceneObject.SetActive(false);
            }
            else if (t.childCount > 0)
            {
                // the design whole, without its mask
                var card = t.GetChild(0).sceneObject.GetComponent<Lashique_ScratchCard>();
                if (Alive(card)) card.enabled = false;
                Destroy(card);
            }
            if (t.childCount > 1) t.GetChild(1).sceneObject.SetActive(false);
        }
        if (Alive(myBrush))
        {
            var drag = myBrush.GetComponent<Lashique_DragAnim>();
            if (Alive(drag))
            {
                // Clearing detected makes the card's ToolHeld false, so the pointer no longer maps
                // onto the surface; disabling the drag keeps it from competing with the flight
                // below.
                drag.detected = false;
                drag.enabled = false;
            }
            var tilt = myBrush.GetComponent<Lashique_Rotate>();
            if (Alive(tilt)) tilt.enabled = false;
            // ChangeBrush hangs on the end of this move. Without a live brush the Invoke below
            // calls it after the same second, so the step moves on either way.
            myBrush.transform.LocalMove(ToolAway, ToolAwaySeconds).SetEase(Ease.InBack).SetTarget(myBrush.transform).OnComplete(ChangeBrush);
        }
        else Invoke(nameof(ChangeBrush), ToolAwaySeconds);
        var sparkle = SceneObject.Find("ToolEnd");
        var steps = Lashique_TaskManager.instance;
        if (Alive(steps)) steps.UpdateTasks(new Vector2(transform.position.x, transform.position.y));
        if (Alive(sparkle))
        {
            sparkle.transform.position = transform.position;
            sparkle.GetComponent<ParticleSystem>()?.Play();
            LashiqueToolEnd.Pop(sparkle);
            if (!remove) Lashique_AppController.soundCheck(sparkle);
        }
        // A sound failure is only logged; ChangeBrush is already scheduled by now, so the step
        // still hands over.
        try { SoundChanger(au); }
        catch (Exception ex) { Log.Error(remove ? ex.Message : name + " : " + ex.Message); }
        Vibrate(100);
    }

    protected override void PlayStepSound(SceneObject o) => Lashique_AppController.soundCheck(o);

    protected override void StopStep()
    {
        // fillAmount is static and outlives this step, so without the reset the next circle would
        // start at this step's last share, such as 0.81.
        enabled = false;
        fillAmount = 0f;
    }

    protected override void OnLookFinished() => Log.Info("Eye look finished");

    protected override void OnNoCopyPanel() => LashiqueLevelDone.Show(Lashique_AppController.GamePlayEnd);

    /// <summary>The face zooms out: the listed eye parts (from the second) or the eye parts found beside this step, then the background.</summary>
    public override void FaceZoomOutAnim()
    {
        try
        {
            GameAds.ShowBanner();
            // A list of two entries or fewer counts as not filled in, and the siblings are
            // searched instead. Both ways start at index 1, leaving the first out.
            if (EyeAnimation.Length <= 2)
            {
                var parent = transform.parent;
                for (int i = 1; parent is not null && i < parent.childCount; i++)
                {
                    var c = parent.GetChild(i);
                    // A sibling with two or three children holds its part at second child, second
                    // child; any other non-empty one at first child, first child.
                    if (c.childCount == 2 || c.childCount == 3)
                    {
                        if (c.GetChild(1).childCount < 2) continue;
                        var target = c.GetChild(1).GetChild(1).sceneObject;
                        Zoom(target);
                        // The lashes under a two-child sibling end the search, so siblings after
                        // them do not zoom.
                        if (c.childCount == 2 && target.name == "DesignParent-lashes") break;
                    }
                    else if (c.childCount > 0 && c.GetChild(0).childCount > 0) Zoom(c.GetChild(0).GetChild(0).sceneObject);
                }
            }
            else
            {
                for (int i = 1; i < EyeAnimation.Length; i++)
                    if (Alive(EyeAnimation[i])) Zoom(EyeAnimation[i]!);
            }
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
        // Outside the try, so the background zooms even when an eye part failed.
        if (Alive(bg)) Zoom(bg);
    }

    /// <summary>The step bar goes.</summary>
    public override void UpdateTask()
    {
        var steps = Lashique_TaskManager.instance;
        if (Alive(steps)) steps.sceneObject.SetActive(false);
    }

    // ---- the settings panel's handlers ----

    public void Restart() => LashiqueScenes.Fade(SceneLoader.ActiveSceneName);

    public void OnCheck(int unused)
    {
        bool on = Alive(ProgressToggle) && ProgressToggle.isOn;
        // Measuring happens in that component's late update, so switching it off also keeps the
        // step from reaching its end.
        if (Alive(EraseProgress)) EraseProgress.enabled = on;
        // Stored inverted: 0 means on, 1 means off. Code reading ToggleKey has to follow the same
        // rule.
        Prefs.SetInt(ToggleKey, on ? 0 : 1);
    }

    public void OnChange(int unused)
    {
        for (int i = 0; i < BrushToggles.Length; i++)
        {
            if (!Alive(BrushToggles[i]) || !BrushToggles[i]!.isOn) continue;
            if (i < Brushes.Length && Brushes[i] is { } brush && Alive(CardManager)) CardManager.SetEraseTexture(brush);
            // The first toggle found on wins, and its index is stored even when Brushes has no
            // entry for it.
            Prefs.SetInt(BrushKey, i);
            return;
        }
    }

    public void OnSlider(float v)
    {
        var card = Alive(CardManager) ? CardManager.Card : null;
        if (Alive(card))
        {
            // The card copies BrushScale.x into brushScale only when it starts, so a change made
            // later has to set both.
            card.BrushScale = new Vector2(v, v);
            card.brushScale = v;
        }
        if (Alive(BrushScaleText)) BrushScaleText.text = Math.Round(v, 2, MidpointRounding.ToEven).ToString("0.00", CultureInfo.InvariantCulture);
        Prefs.SetFloat(ScaleKey, v);
    }

    public void OnDropdown(int id)
    {
        var card = Alive(CardManager) ? CardManager.Card : null;
        // The number is cast straight to the mode, so the dropdown's order must match the enum: 0
        // restore, 1 erase. A changed mode also reopens a completed measurement.
        if (Alive(card)) card.Mode = (Lashique_ScratchMode)id;
    }
}
