using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The step UI of a salon scratch card in the lash game's eye scenes: it shows the share done
/// ("Progress: n%"), buzzes while the brush works, and past 80 % ends the step: the design layers
/// go, the brush flies off, the step is counted, and then either the next step shows or the face
/// zooms out and the copy-design overlay comes. It also carries the scratch controls (mode, brush,
/// brush scale, the meter switch, restart). Outside the eye scenes it only records the rounded share.
/// </summary>
public sealed partial class Plaitory_ScratchDemoUI : ScratchDemoUIBase
{
    public const int EndAbove = 80;
    public static readonly Vector3 BrushAway = new(641, -688, 0);
    public const float BrushAwaySeconds = 1f, CounterAfter = StepCounterAfter, EraseBuzzEvery = 0.05f, PaintBuzzEvery = 0.3f;
    public const long EraseBuzz = 22, PaintBuzz = 30, EndBuzz = 100;
    public const string LashesName = "DesignParent-lashes";

    public static float fillAmount;
    public static Plaitory_ScratchDemoUI? instance;
    public static Tween? toolTween;

    public Plaitory_ScratchCardManager? CardManager;
    public Dropdown? ScratchModeDropdown;
    public Plaitory_EraseProgress? EraseProgress;
    public float progressEditor;
    public Texture2D? tex;

    private static bool EyeScene => Plaitory_ScratchCard.ClassOf(SceneLoader.ActiveSceneName) == Plaitory_ScratchCard.SceneClass.Eye;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        App.targetFrameRate = 60;
        if (Alive(EraseProgress)) EraseProgress.OnProgress += OnEraseProgress;
        if (!EyeScene) return;
        Invoke(nameof(BrushEnable), BrushAfter);
        Plaitory_ScratchNeighbours.CloseDialog();
    }

    protected override void OnDestroyed()
    {
        if (Alive(EraseProgress)) EraseProgress.OnProgress -= OnEraseProgress;
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>
    /// A meter reading as a whole percentage, halves to the even neighbour. The reading is a single
    /// float: it is taken at its own precision (0.805 is 80.5 %, so 80), not at its binary expansion.
    /// </summary>
    public static int Percent(float progress) => (int)Math.Round((decimal)progress * 100m, MidpointRounding.ToEven);

    /// <summary>The share shown for a reading: what is wiped away when erasing, what is painted in otherwise.</summary>
    public static int Shown(bool remove, float progress) => remove ? Percent(progress) : 100 - Percent(progress);

    public void OnEraseProgress(float progress)
    {
        if (!EyeScene)
        {
            progressEditor = Percent(progress);
            return;
        }
        if (oneTime) return;
        int v = Shown(remove, progress);
        if (Alive(ProgressText)) ProgressText.text = string.Format(CultureInfo.InvariantCulture, "Progress: {0}%", v);
        fillAmount = v / 100f;
        time += Time.deltaTime;
        if (remove ? time > EraseBuzzEvery : time > PaintBuzzEvery)
        {
            Plaitory_ScratchNeighbours.Vibrate(remove ? EraseBuzz : PaintBuzz);
            time = 0;
        }
        if (v > EndAbove) EndStep();
    }

    private void EndStep()
    {
        oneTime = true;
        if (Alive(DesignParent))
        {
            var t = DesignParent.transform;
            if (remove)
            {
                if (t.childCount > 0) t.GetChild(0).sceneObject.SetActive(false);
            }
            else if (t.childCount > 0 && t.GetChild(0).sceneObject.GetComponent<Image>() is { } design)
                design.material = null;
            if (t.childCount > 1) t.GetChild(1).sceneObject.SetActive(false);
        }
        Plaitory_ScratchNeighbours.StopToolDrag(myBrush);
        if (Alive(myBrush))
            toolTween = myBrush.transform.LocalMove(BrushAway, BrushAwaySeconds).SetEase(Ease.InBack).SetTarget(myBrush.transform).OnComplete(ChangeBrush);
        else Invoke(nameof(ChangeBrush), BrushAwaySeconds);
        var p = transform.position;
        Plaitory_ScratchNeighbours.UpdateTasks(p.x, p.y);
        if (SceneObject.Find("ToolEnd") is { } sparkle)
        {
            sparkle.transform.position = p;
            sparkle.GetComponent<ParticleSystem>()?.Play();
            if (!remove) Plaitory_ScratchNeighbours.PlaySound(sparkle);
        }
        try { SoundChanger(au); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error(remove ? e.Message : sceneObject.name + " : " + e.Message);
        }
        Plaitory_ScratchNeighbours.Vibrate(EndBuzz);
    }

    protected override void PlayStepSound(SceneObject o) => Plaitory_ScratchNeighbours.PlaySound(o);

    protected override void StopStep()
    {
        Plaitory_ScratchNeighbours.StopOwnStep(sceneObject);
        fillAmount = 0;
    }

    /// <summary>The banner, then the eye parts' zoom-out (the listed ones, or those found beside this step), then the background's.</summary>
    public override void FaceZoomOutAnim()
    {
        Plaitory_Route.ShowBanner();
        try
        {
            if (EyeAnimation.Length >= 3)
            {
                for (int i = 1; i < EyeAnimation.Length; i++)
                    if (Alive(EyeAnimation[i])) Zoom(EyeAnimation[i]!);
            }
            else if (transform.parent is { } parent)
            {
                for (int i = 1; i < parent.childCount; i++)
                {
                    var c = parent.GetChild(i);
                    if (c.childCount is 2 or 3)
                    {
                        var target = c.GetChild(1).GetChild(1).sceneObject;
                        Zoom(target);
                        if (c.childCount == 2 && target.name == LashesName) break;
                    }
                    else Zoom(c.GetChild(0).GetChild(0).sceneObject);
                }
            }
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or InvalidOperationException)
        {
            Log.Error(e.Message);
        }
        if (Alive(bg)) Zoom(bg);
    }

    /// <summary>The host game's step counter goes.</summary>
    public override void UpdateTask()
    {
        if (Plaitory_ScratchNeighbours.TaskCounter() is { } counter && Alive(counter)) counter.SetActive(false);
    }

    // ---- the scratch controls

    public void OnDropdown(int id)
    {
        if (Alive(CardManager) && Alive(CardManager.Card)) CardManager.Card.Mode = (Plaitory_ScratchMode)id;
    }

    public void OnSlider(float value)
    {
        if (Alive(CardManager) && Alive(CardManager.Card)) CardManager.Card.BrushScale = new Vector2(value, value);
        if (Alive(BrushScaleText))
            BrushScaleText.text = Math.Round((decimal)value, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        Prefs.SetFloat(ScaleKey, value);
    }

    public void OnChange(int unused)
    {
        for (int i = 0; i < BrushToggles.Length; i++)
        {
            if (!Alive(BrushToggles[i]) || !BrushToggles[i]!.isOn) continue;
            if (i < Brushes.Length && Brushes[i] is { } brush && Alive(CardManager)) CardManager.SetEraseTexture(brush);
            Prefs.SetInt(BrushKey, i);
            return;
        }
    }

    public void OnCheck(int unused)
    {
        bool on = Alive(ProgressToggle) && ProgressToggle.isOn;
        if (Alive(EraseProgress)) EraseProgress.enabled = on;
        Prefs.SetInt(ToggleKey, on ? 0 : 1);
    }

    public void Restart()
    {
        string scene = SceneLoader.ActiveSceneName;
        if (EyeScene) Plaitory_ScratchNeighbours.LoadScene(scene);
        else SceneLoader.LoadScene(scene);
    }
}
