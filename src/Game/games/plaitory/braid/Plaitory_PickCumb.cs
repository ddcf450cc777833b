/*
 * Moves the comb toward the pointer while it is held and sends it home on release. A press sets
 * moving, OnUpdate then eases the comb along each frame, and the release clears moving and, unless
 * working is set, tweens the comb back to the position recorded in OnStart. The press also hides
 * both hints; isDown remembers that the looping one was showing, so the release knows to start the
 * routine that may bring it back.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The drag comb under the finger: it follows the finger; let go short of the rail it slides back
/// to its start, and its looping hint returns a second later while strands remain.
/// </summary>
public sealed partial class Plaitory_PickCumb : Behaviour, IColliderPointerHandler
{
    public SceneObject? cumb;
    public SceneObject? indicator;
    public SceneObject? infiniteIndicator;

    /// <summary>The comb has entered the rail.</summary>
    public static bool working;

    public bool moving;
    public float speed = 12f;
    public Vector3 offset;
    public Vector3 startposition;
    public bool isDown;

    public const float ReturnSeconds = 0.5f;
    public const float HintDelay = 1f;

    protected override void OnStart()
    {
        working = false;
        if (Alive(cumb)) startposition = cumb.transform.position;
    }

    public void OnPointerPressed()
    {
        if (Time.timeScale == 0) return;
        moving = true;
        if (Alive(indicator) && indicator.activeSelf) indicator.SetActive(false);
        if (Alive(infiniteIndicator) && infiniteIndicator.activeSelf)
        {
            isDown = true;
            infiniteIndicator.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (!moving || Time.timeScale == 0 || !Alive(cumb)) return;
        var cam = Camera.main;
        if (!Alive(cam)) return;
        var p = cam.ScreenToWorldPoint(Input.mousePosition);
        // The camera's own z is dropped, so the comb's depth comes from offset.z alone.
        var target = new Vector3(p.x, p.y, 0) + offset;
        // Covers a share of the remaining distance: at 60 frames a second, 12 / 60 = 0.2 of it.
        // The clamp keeps a long frame from overshooting, as 0.1 s would give 1.2.
        cumb.transform.position = Vector3.Lerp(cumb.transform.position, target, Mathx.Clamp01(Time.deltaTime * speed));
    }

    public void OnPointerReleased()
    {
        if (Time.timeScale == 0) return;
        moving = false;
        if (!working && Alive(cumb))
        {
            var parent = cumb.transform.parent;
            // startposition is a world position while LocalMove works in the parent's space, so it
            // is converted first.
            var local = parent is null ? startposition : parent.InverseTransformPoint(startposition);
            cumb.transform.LocalMove(local, ReturnSeconds);
        }
        if (isDown) StartRoutine(HintLater());
    }

    private IEnumerator HintLater()
    {
        yield return new WaitSeconds(HintDelay);
        var counter = FindFirst<indicatorController>();
        if (Alive(infiniteIndicator) && Alive(counter) && counter.currSplines < counter.totalSplines) infiniteIndicator.SetActive(true);
        isDown = false;
    }
}
