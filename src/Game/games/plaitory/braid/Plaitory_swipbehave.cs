/*
 * Turns touch movement into the speed of the comb's SplineFollow. OnUpdate reads the touches:
 * Began sets both finger positions, Moved and Stationary pass the new position to CheckSwipe, and
 * Ended or Canceled finishes with speed 0. CheckSwipe chooses between TravelSpeed and 0, so the
 * length and direction of a movement do not change how fast the comb goes. No touch is read while
 * the pointer is over the UI.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The braiding scene's swipe detector: any movement of the finger of more than a pixel makes the
/// comb travel along its strand; a finger held still stops it, and so does lifting it.
/// </summary>
public sealed partial class Plaitory_swipbehave : Behaviour
{
    public static Plaitory_swipbehave? instance;

    public SceneObject? cumb;
    public Vector2 fingerDown, fingerUp;
    public bool detectSwipeOnlyAfterRelease;
    public Plaitory_PickCumb? pickComb;
    public float SWIPE_THRESHOLD = 1f;
    public bool isSwipeActive = true;

    public const float TravelSpeed = 10f;

    protected override void OnStart()
    {
        if (!Alive(instance)) instance = this;
        App.targetFrameRate = 60;
        Input.multiTouchEnabled = false;
        // Replaces whatever was assigned to pickComb with the component on this same object.
        pickComb = GetComponent<Plaitory_PickCumb>();
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnUpdate()
    {
        if (EventSystem.current.IsPointerOverUI()) return;
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (!isSwipeActive) continue;
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    // Both points start at the touch, so the first check measures from here and
                    // not from where the previous touch ended.
                    fingerUp = touch.position;
                    fingerDown = touch.position;
                    if (Alive(pickComb) && Alive(pickComb.infiniteIndicator) && pickComb.infiniteIndicator.activeSelf) pickComb.infiniteIndicator.SetActive(false);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    if (detectSwipeOnlyAfterRelease) break;
                    fingerDown = touch.position;
                    CheckSwipe();
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled:
                    fingerDown = touch.position;
                    // A last quick movement can make CheckSwipe set TravelSpeed, so the stop has
                    // to come after it.
                    CheckSwipe();
                    // lifting the finger stops the comb
                    SetSpeed(0);
                    break;
            }
        }
    }

    /// <summary>The movement since the previous check: more than the threshold on an axis makes the comb travel.</summary>
    public void CheckSwipe()
    {
        float dx = fingerDown.x - fingerUp.x, dy = fingerDown.y - fingerUp.y;
        // Each axis is tested alone and must exceed the threshold: with 1, a step of (0.9, 0.9)
        // stops the comb although it is about 1.27 long, and (1.5, 0) moves it.
        bool h = MathF.Abs(dx) > SWIPE_THRESHOLD, v = MathF.Abs(dy) > SWIPE_THRESHOLD;
        if (h && v)
        {
            Log.Info(dy > 0 ? (dx > 0 ? "Swiped Up-Right" : "Swiped Up-Left") : (dx > 0 ? "Swiped Down-Right" : "Swiped Down-Left"));
            setCumbSpeed();
        }
        else if (h || v) setCumbSpeed();
        else SetSpeed(0);
        // Moves the reference point on, so the next check measures one step and not the distance
        // from the press. With x going 100, 104, 104 the differences are 4 and then 0: travel,
        // then stop.
        fingerUp = fingerDown;
    }

    public void setCumbSpeed()
    {
        if (SceneLoader.ActiveSceneName == Plaitory_Scenes.PlaitoryScene && Alive(Plaitory_SelectComb.instance) && Alive(Plaitory_SelectComb.instance.Hand_Indication))
            Plaitory_SelectComb.instance.Hand_Indication.SetActive(false);
        SetSpeed(TravelSpeed);
        if (Alive(pickComb) && Alive(pickComb.infiniteIndicator)) pickComb.infiniteIndicator.SetActive(false);
    }

    private void SetSpeed(float speed)
    {
        var follow = Alive(cumb) ? cumb.GetComponent<SplineFollow>() : null;
        if (Alive(follow)) follow.speed = speed;
    }
}
