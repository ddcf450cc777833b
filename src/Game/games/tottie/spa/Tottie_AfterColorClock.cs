using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hair-colour clock: while it runs the room dims; at its end the cream gives way to the new
/// hair (the summer pair for the summer doll, the other pair for any other), the room brightens,
/// the doll smiles, the step reports, and 3.1 s later the honey jar is armed and the clock hides.
/// </summary>
public sealed partial class Tottie_AfterColorClock : TottieSpaClock
{
    public UiBurst? particals;
    public AudioSource? ParticalSound;
    public Image? BackHair, FontHair;
    public Sprite? backhairimgSummer, FontHairPngSummer, backhairimgFall, FontHairPngFall;
    public SceneObject?[] disables = [];
    public SceneObject?[] enables = [];
    public SceneObject? GridItems, source;
    public bool AfterClock;

    public const string Placement = "hairColor";

    public override void afterclockani()
    {
        if (AfterClock) return;
        AfterClock = true;
        HideDial();
        if (Alive(loading)) loading.SetActive(false);
        TottieReports.Step(LogEventGamestr);
        if (Alive(particals))
        {
            particals.sceneObject.SetActive(true);
            particals.Play();
        }
        if (Alive(Tottie_SpaScene.Instance)) Tottie_SpaScene.Instance.PlayExpresionAnim(3, 1f, Placement, 0f, true);
        if (Alive(ParticalSound) && !ParticalSound.isPlaying && EffectsOn) ParticalSound.Play();
        bool summer = Alive(Tottie_GameManager.Instance) && Tottie_GameManager.Instance.SelectedChar == 0;
        if (Alive(FontHair)) FontHair.sprite = summer ? FontHairPngSummer : FontHairPngFall;
        if (Alive(BackHair)) BackHair.sprite = summer ? backhairimgSummer : backhairimgFall;
        foreach (var o in disables) if (Alive(o)) o.SetActive(false);
        foreach (var o in enables) if (Alive(o)) o.SetActive(true);
        Shade(Color.white);
        var ticking = GetComponent<AudioSource>();
        if (Alive(ticking)) ticking.mute = true;
        var timeline = GetComponent<TottieClockTimeline>();
        if (Alive(timeline)) timeline.enabled = false;
        // the honey jar is armed whether or not a hint is set: without it the spa would stop here
        Invoke(nameof(NextCaller), HandOverAfter);
    }

    public void NextCaller()
    {
        if (Alive(Tottie_SpaScene.Instance)) Tottie_SpaScene.Instance.MoveUp();
        if (Alive(GridItems)) GridItems.SetActive(false);
        HelperFunctions.Invoke(this, () =>
        {
            if (Alive(indicator)) indicator.SetActive(true);
            if (Alive(source))
            {
                var tween = source.GetComponent<TweenAnimation>();
                if (Alive(tween)) tween.DoPlay();
                var box = source.GetComponent<BoxCollider2D>();
                if (Alive(box)) box.enabled = true;
                var jar = source.GetComponent<Tottie_DragHunny>();
                if (Alive(jar))
                {
                    jar.enabled = true;
                    if (Alive(jar.bghigh)) jar.bghigh.SetActive(true);
                }
            }
            sceneObject.SetActive(false);
        }, ArmAfter, true);
    }
}
