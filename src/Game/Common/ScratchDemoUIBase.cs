using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The step UI of an eye scratch card, as the games that carry one share it: the step's objects and
/// the scratch controls' keys, the brush shown shortly after the start, the end of a step once the
/// brush is away (the next step, or the look's end: the face zooms out, the step counter goes and the
/// copy-design panel comes), the copy panel itself and the common sound's clip. Each game's class keeps
/// its share, its statics and the steps it does its own way.
/// </summary>
public abstract partial class ScratchDemoUIBase : Behaviour
{
    public const float ZoomOutAfter = 1f, CopyAfter = 4f, BrushAfter = 0.2f;
    /// <summary>The step counter goes this soon after the look's end.</summary>
    public const float StepCounterAfter = 0.001f;
    public const string ZoomState = "FaceZoomOut", CopyState = "CopyDesign";

    public bool remove;
    public AudioClip? au;
    public SceneObject? DesignParent;
    public SceneObject? next;
    public SceneObject? myBrush;
    public SceneObject? Lashes, topCircle;
    public SceneObject? commonObject;
    public SceneObject?[] EyeAnimation = [];
    public SceneObject? bg;
    public SceneObject? copyLoading;
    public SceneObject? rightEye;
    public Texture2D?[] Brushes = [];
    public Toggle?[] BrushToggles = [];
    public Toggle? ProgressToggle;
    public Text? ProgressText;
    public Slider? BrushScaleSlider;
    public Text? BrushScaleText;
    public string ToggleKey = "Toggle", BrushKey = "Brush", ScaleKey = "Scale";
    public bool oneTime;
    public float time;
    public SceneObject? g, h;
    public bool CopyLoadingStop;

    /// <summary>Plays an object's sound the game's way (its sound setting decides).</summary>
    protected abstract void PlayStepSound(SceneObject o);

    /// <summary>The finished step stops, and its share goes back to nothing.</summary>
    protected abstract void StopStep();

    /// <summary>The look's last step is over (before the face zooms out).</summary>
    protected virtual void OnLookFinished() { }

    /// <summary>There is no copy panel to show at the look's end.</summary>
    protected virtual void OnNoCopyPanel() { }

    /// <summary>The face's parts zoom out.</summary>
    public abstract void FaceZoomOutAnim();

    /// <summary>The host game's step counter goes.</summary>
    public abstract void UpdateTask();

    public void BrushEnable()
    {
        if (Alive(myBrush)) myBrush.SetActive(true);
        if (!Alive(next)) bg = SceneObject.Find("bg");
    }

    public void SoundChanger(AudioClip? clip)
    {
        if (!Alive(commonObject)) return;
        var source = commonObject.GetComponent<AudioSource>();
        if (!Alive(source)) return;
        source.clip = clip;
        PlayStepSound(commonObject);
    }

    /// <summary>The brush is away: the next step shows, or the look's end begins.</summary>
    public void ChangeBrush()
    {
        if (Alive(myBrush)) myBrush.SetActive(false);
        StopStep();
        if (Alive(next))
        {
            next.SetActive(true);
            return;
        }
        OnLookFinished();
        if (Alive(Lashes)) Lashes.SetActive(false);
        if (Alive(topCircle)) topCircle.SetActive(false);
        h = SceneObject.Find("home");
        g = SceneObject.Find("FaceButon");
        if (Alive(h)) h.SetActive(false);
        if (Alive(g)) g.SetActive(false);
        Invoke(nameof(FaceZoomOutAnim), ZoomOutAfter);
        Invoke(nameof(UpdateTask), StepCounterAfter);
        Invoke(nameof(CopyLoading), CopyAfter);
    }

    /// <summary>An object's zoom-out, where it has an animator.</summary>
    protected static void Zoom(SceneObject o)
    {
        var a = o.GetComponent<Animator>();
        if (!Alive(a)) return;
        a.enabled = true;
        a.Play(ZoomState);
    }

    /// <summary>The copy-design panel, once.</summary>
    public void CopyLoading()
    {
        if (CopyLoadingStop) return;
        CopyLoadingStop = true;
        if (Alive(copyLoading))
        {
            copyLoading.SetActive(true);
            PlayStepSound(copyLoading);
            var t = copyLoading.transform;
            if (t.childCount > 0 && t.GetChild(0).childCount > 0 && t.GetChild(0).GetChild(0).sceneObject.GetComponent<Animator>() is { } a && Alive(a))
                a.Play(CopyState);
        }
        else OnNoCopyPanel();
        if (Alive(rightEye)) rightEye.SetActive(true);
    }
}
