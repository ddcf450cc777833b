/*
 * Drives a draggable tool through press, drag and release. The press starts the effects, stops the
 * idle animation and records the grab offset; dragging places the tool from that offset; release
 * undoes the effects and tweens the tool home. Callers can hook the three Action fields, which run
 * last in their handlers. Apart from dragging, a repeating timer shows a hint until a stored flag
 * says a tool was pressed, and enabling or disabling the object reports the step's start and
 * completion.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A salon tool dragged onto the hair: held it shows its held look, its spray and particles; let
/// go it slides back to its place in 0.25 s. It reports its start and end, and brings back the
/// hair-cut hint every 5 s until a tool is picked up.
/// </summary>
public sealed partial class Plaitory_DragObj : Behaviour, IColliderPointerHandler
{
    /// <summary>
    /// Only z is read here: it is the depth World hands to the camera when it turns a screen point
    /// into a world point.
    /// </summary>
    public Vector3 screenPoint;
    public Vector3 offset;
    public Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;
    public SceneObject? shower;
    /// <summary>
    /// Passed to LocalMove on release, so it is relative to the parent, while dragging sets the
    /// world position.
    /// </summary>
    public Vector3 startposition;
    public Sprite? replace, orignal;
    public SceneObject? indicator;
    public SceneObject? particals;
    public AudioSource? pickup, putdown;
    /// <summary>
    /// When true the drag ignores the grab offset, so the tool's pivot sits right at the pointer.
    /// </summary>
    public bool cumb;
    public bool freestyle;
    public ScrollRect? scroll;
    public ParticleSystem? shampooParticles;
    public SceneObject? HairCutHint;
    public SpriteRenderer? SpRendere;
    public AudioSource? SpraySound;
    public bool CanNotProgression;

    public const float ReturnSeconds = 0.25f;
    /// <summary>
    /// In seconds: the hint shows at 2.5 and hides at 6.5, shows again at 7.5 and hides at 11.5,
    /// leaving a one-second gap between showings.
    /// </summary>
    public const float HintFirst = 2.5f, HintEvery = 5f, HintShown = 4f;

    protected override void OnStart()
    {
        if (transform.childCount > 0) shampooParticles = transform.GetChild(0).GetComponent<ParticleSystem>();
        // The flag lives in Prefs and outlasts the scene, so it is cleared here or the hint would
        // stay off after an earlier pick-up.
        Prefs.SetInt(Plaitory_Keys.HairCutClicked, 0);
        InvokeRepeating(nameof(ShowHairCutHint), HintFirst, HintEvery);
    }

    public void ShowHairCutHint()
    {
        // a tool that is not out on the screen does not ask for a cut
        if (!Alive(HairCutHint) || Prefs.GetInt(Plaitory_Keys.HairCutClicked) != 0 || !sceneObject.activeInHierarchy) return;
        HairCutHint.SetActive(true);
        Invoke(nameof(HideHairCutHint), HintShown);
    }

    public void HideHairCutHint()
    {
        if (Alive(HairCutHint)) HairCutHint.SetActive(false);
    }

    private Vector3 World(Vector3 screen)
    {
        var cam = Camera.main;
        // Without a camera the tool's own position comes back, so the offset becomes zero and a
        // drag leaves x and y unchanged.
        return Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, screenPoint.z)) : transform.position;
    }

    public void OnPointerPressed()
    {
        if (Time.timeScale == 0) return;
        if (SceneLoader.ActiveSceneName == Plaitory_Scenes.PlaitoryScene && Alive(Plaitory_SelectComb.instance) && Alive(Plaitory_SelectComb.instance.Hand_Indication))
            Plaitory_SelectComb.instance.Hand_Indication.SetActive(false);
        if (Alive(shampooParticles)) shampooParticles.Play();
        if (Alive(SpraySound)) SpraySound.Play();
        if (Alive(SpRendere) && Alive(replace)) SpRendere.sprite = replace;
        // Ends the hint for all tools that read this key; the repeating timer keeps running but
        // returns early from now on.
        Prefs.SetInt(Plaitory_Keys.HairCutClicked, 1);
        HideHairCutHint();
        if (Alive(shower)) shower.SetActive(true);
        if (Alive(indicator)) indicator.SetActive(false);
        if (Alive(particals)) particals.SetActive(true);
        var pulse = GetComponent<Plaitory_TweenScale>();
        if (Alive(pulse)) pulse.enabled = false;
        // Tweens on this transform must stop here, or they would keep moving the tool against the
        // pointer.
        Tweens.Pause(transform);
        if (freestyle && Alive(scroll)) scroll.horizontal = false;
        Plaitory_ManageHair.showanim = false;
        if (Alive(pickup)) pickup.Play();
        var m = Input.mousePosition;
        // Measured from a point 3 pixels below the pointer, so the first drag lifts the tool by
        // the world height of 3 pixels instead of leaving it exactly where it was.
        offset = transform.position - World(new Vector3(m.x, m.y - 3, 0));
        ActionDownEvent?.Invoke();
    }

    public void OnPointerDragged()
    {
        if (Time.timeScale == 0) return;
        if (Alive(SpRendere) && Alive(replace)) SpRendere.sprite = replace;
        if (Alive(SpraySound) && !SpraySound.isPlaying) SpraySound.Play();
        if (Alive(indicator)) indicator.SetActive(false);
        var p = World(Input.mousePosition) + (cumb ? Vector3.zero : offset);
        // Depth is forced to 0, whatever z the camera conversion gave.
        transform.position = new Vector3(p.x, p.y, 0);
        ActionMoveEvent?.Invoke();
    }

    public void OnPointerReleased()
    {
        if (Time.timeScale == 0) return;
        if (Plaitory_Route.AdsTest && SceneLoader.ActiveSceneName == Plaitory_Scenes.FreeStyle) Plaitory_Route.Interstitial(SceneLoader.ActiveSceneName);
        if (Alive(SpraySound)) SpraySound.Stop();
        if (Alive(shampooParticles)) shampooParticles.Stop();
        if (Alive(shower)) shower.SetActive(false);
        if (Alive(indicator)) indicator.SetActive(true);
        bool gel = CompareTag("Gel");
        if (!gel && Alive(SpRendere) && Alive(orignal)) SpRendere.sprite = orignal;
        if (Alive(particals)) particals.SetActive(false);
        // In free style the pulse and the paused tweens stay stopped after the first pick-up;
        // elsewhere they resume on release.
        if (!freestyle)
        {
            var pulse = GetComponent<Plaitory_TweenScale>();
            if (Alive(pulse)) pulse.enabled = true;
            Tweens.Play(transform);
        }
        if (Alive(putdown)) putdown.Play();
        if (freestyle && Alive(scroll)) scroll.horizontal = true;
        var back = transform.LocalMove(startposition, ReturnSeconds);
        // Gel keeps its held picture until the slide home ends, while other tools change back at
        // once on release.
        if (gel) back.OnComplete(() => { if (Alive(SpRendere) && Alive(orignal)) SpRendere.sprite = orignal; });
        ActionUpEvent?.Invoke();
    }

    protected override void OnEnabled() => Report("Start");

    protected override void OnDisabled()
    {
        Report("Complete");
        // Complements the release handler: under the ads test, the free-style scene asks for its
        // interstitial on release and other scenes ask here.
        if (Plaitory_Route.AdsTest && SceneLoader.ActiveSceneName != Plaitory_Scenes.FreeStyle) Plaitory_Route.Interstitial(SceneLoader.ActiveSceneName);
    }

    private void Report(string what)
    {
        string scene = SceneLoader.ActiveSceneName;
        Plaitory_Route.Design(scene + "_" + sceneObject.name + "_" + what);
        if (CanNotProgression) Plaitory_Route.Report(scene, "_" + sceneObject.name, what);
        else Plaitory_Route.Report(Plaitory_Route.LevelName, scene, "_" + sceneObject.name, what);
    }
}
