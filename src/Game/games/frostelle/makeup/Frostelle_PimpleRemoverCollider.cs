using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The freckle remover's tip ("FrackleRemoverCollider"): every contact with the freckles ("Frackle1"),
/// when it begins and on every physics step while it lasts, fades them by <see cref="Step"/> and fills
/// the freckle bar by as much. Once they are gone the colliders go off, the remover stops being
/// draggable, a chime and a burst play, and 1.5 s later the remover jumps out and the category
/// scroller opens. The physics step is the engine's fixed 50 per second, so the wipe takes the
/// same rubbing on every machine (155 contacts, about 3 s).
/// </summary>
public sealed partial class Frostelle_PimpleRemoverCollider : Behaviour
{
    public int positioncount, count;
    public bool fireevent;

    /// <summary>How much of the freckles' alpha (and of the bar) one contact takes.</summary>
    public const float Step = 0.0065f;

    /// <summary>Where the remover jumps when it leaves, and how long it waits first and takes.</summary>
    public static readonly Vector3 ExitTo = new(-5f, 0f, 0f);

    public const float ExitDelay = 1.5f, ExitSeconds = 1.5f;

    private static void Report(params string[] path) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, [nameof(Frostelle_SceneName.MakeUp), "FrackleRemover", .. path]);

    protected override void OnStart()
    {
        positioncount = -1;
        count = -1;
        Report("Start");
    }

    protected override void OnTriggerEnter(Collider other) => Contact(other, continuing: false);

    protected override void OnTriggerStay(Collider other) => Contact(other, continuing: true);

    private void Contact(Collider other, bool continuing)
    {
        if (name != "FrackleRemoverCollider" || !Alive(other) || other.name != "Frackle1") return;
        var freckles = other.GetComponent<SpriteRenderer>();
        var m = Alive(Frostelle_MakeUp.instance) ? Frostelle_MakeUp.instance : null;
        var sound = Frostelle_SoundManager.Instance;
        if (Alive(freckles) && freckles.color.a > 0f)
        {
            freckles.color = new Color(1f, 1f, 1f, freckles.color.a - Step);
            var fill = Fill(m?.FrackleLoadingBar);
            if (Alive(fill)) fill.fillAmount += Step;
            if (continuing && sound is not null && Alive(sound.Brush) && !sound.Brush.isPlaying) sound.Play_Brush(0f);
            return;
        }
        Complete(other, m, sound);
        if (!continuing) Report("Complete");
        else if (!fireevent)
        {
            fireevent = true;
            Report("Complete");
        }
    }

    private static Image? Fill(SceneObject? bar) =>
        Alive(bar) && bar.transform.childCount > 1 ? bar.transform.GetChild(1).sceneObject.GetComponent<Image>() : null;

    private void Complete(Collider freckles, Frostelle_MakeUp? m, Frostelle_SoundManager? sound)
    {
        m?.FrackleLoadingBar?.SetActive(false);
        if (sound is not null) Frostelle_SoundManager.Stop_Sound(sound.Brush);
        freckles.enabled = false;
        Frostelle_Drag_MakeUp.Highlight(freckles.name, false);
        var own = GetComponent<BoxCollider>();
        if (Alive(own)) own.enabled = false;
        var remover = transform.parent?.sceneObject;
        if (remover is null) return;
        var drag = remover.GetComponent<Frostelle_Drag_MakeUp>();
        if (Alive(drag)) Destroy(drag);
        sound?.Play_GeneralSuccess_1(0f);
        if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles_Only();
        remover.transform.LocalJump(ExitTo, 2f, 1, ExitSeconds).SetDelay(ExitDelay).OnComplete(() =>
        {
            if (Alive(Frostelle_MakeUp.instance)) Frostelle_MakeUp.instance.MainScrollerTrue();
            var s = Frostelle_SoundManager.Instance;
            if (s is not null) Frostelle_SoundManager.Stop_Sound(s.Brush);
        });
    }
}
