using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A spa step's waiting clock: as it starts the tray slides away and the room dims; it rings near
/// the end of its animation and stops ticking. Each clock's end and hand-over are its own.
/// </summary>
public abstract partial class TottieSpaClock : Behaviour
{
    public SceneObject? tray, loading;
    public Image?[] dullobj1 = [];
    public AudioSource? complete;
    public Image?[] CloseImage = [];
    public SceneObject? fillbar;
    public string LogEventGamestr = "";
    public SceneObject? indicator;

    public static readonly Vector3 TrayAway = new(-1396, -306, 0);
    public static readonly Color Dim = new(121 / 255f, 121 / 255f, 121 / 255f, 1);
    public const float HandOverAfter = 3.1f, ArmAfter = 0.3f;

    protected static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    /// <summary>The renderers this clock dims beside <see cref="dullobj1"/>.</summary>
    protected virtual IEnumerable<Image?> MoreDimmed => [];

    protected override void OnStart()
    {
        if (Alive(tray))
        {
            var t = tray;
            t.transform.LocalMove(TrayAway, 1f).OnComplete(() => { if (Alive(t)) t.SetActive(false); });
        }
        if (Alive(loading)) loading.SetActive(true);
        Shade(Dim);
    }

    /// <summary>Dims or brightens the room.</summary>
    protected void Shade(Color c)
    {
        foreach (var g in dullobj1) if (Alive(g)) g.color = c;
        foreach (var g in MoreDimmed) if (Alive(g)) g.color = c;
    }

    public void playtan()
    {
        if (Alive(complete) && EffectsOn) complete.Play();
        var ticking = GetComponent<AudioSource>();
        if (Alive(ticking)) ticking.enabled = false;
    }

    /// <summary>The end hook of the clock's animation.</summary>
    public abstract void afterclockani();

    /// <summary>Hides the closed-eye overlays, the bar and the dial.</summary>
    protected void HideDial()
    {
        foreach (var g in CloseImage) if (Alive(g)) g.sceneObject.SetActive(false);
        if (Alive(fillbar)) fillbar.SetActive(false);
    }
}
