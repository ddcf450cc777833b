using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's sound toggle: the whole game's listener volume 0 or 1. <see cref="val"/> is 2
/// at the start of a run (shown as on, the volume untouched), then 1 after on and 0 after off.
/// </summary>
public sealed partial class Kawaiko_SOUNDBTN : Behaviour
{
    public static int val = 2;

    public SceneObject? soundOffBtn, soundOnBtn;

    private bool started;

    protected override void OnStart()
    {
        started = true;
        ShowFaces();
    }

    /// <summary>The toggles on screen; a press on one shows the choice on all of them.</summary>
    private static readonly List<Kawaiko_SOUNDBTN> shown = [];

    /// <summary>A toggle shown again (a panel reopened) shows the current choice.</summary>
    protected override void OnEnabled()
    {
        shown.Add(this);
        if (started) ShowFaces();
    }

    protected override void OnDisabled() => shown.Remove(this);

    private static void ShowEverywhere()
    {
        foreach (var t in shown.ToArray())
            if (Alive(t) && t.started) t.ShowFaces();
    }

    private void ShowFaces()
    {
        if (!Alive(soundOffBtn) || !Alive(soundOnBtn)) Log.Warning("Sound Button Refernce missing Pass them..");
        bool on = val is 1 or 2;
        Show(soundOnBtn, on);
        Show(soundOffBtn, !on);
    }

    public void SoundOff()
    {
        val = 0;
        AudioListener.volume = 0f;
        Show(soundOffBtn, true);
        Show(soundOnBtn, false);
        ShowEverywhere();
    }

    public void SoundOn()
    {
        val = 1;
        AudioListener.volume = 1f;
        Show(soundOnBtn, true);
        Show(soundOffBtn, false);
        ShowEverywhere();
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (Alive(obj)) obj.SetActive(shown);
    }
}
