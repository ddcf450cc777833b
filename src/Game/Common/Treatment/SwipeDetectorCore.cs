/*
 * Turns touch movement into swipe calls: each frame, touches update a shared pair of points, which
 * checkSwipe compares to call one direction method or OnNoSwipe. The direction methods play the
 * object's sound unless a subclass overrides them.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>A stand-alone swipe detector: each counted swipe calls its direction and plays the object's sound.</summary>
public abstract partial class SwipeDetectorCore : Behaviour
{
    /// <summary>
    /// fingerUp is the anchor a swipe is measured from; fingerDown is the latest position.
    /// </summary>
    public Vector2 fingerDown, fingerUp;
    public bool detectSwipeOnlyAfterRelease;
    public float SWIPE_THRESHOLD = 20f;

    protected override void OnUpdate()
    {
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase == TouchPhase.Began) fingerUp = fingerDown = touch.position;
            else if (touch.phase == TouchPhase.Moved && !detectSwipeOnlyAfterRelease)
            {
                fingerDown = touch.position;
                checkSwipe();
            }
            else if (touch.phase == TouchPhase.Ended)
            {
                OnTouchEnded();
                fingerDown = touch.position;
                // Runs in both modes; after live detection, only movement since the last counted
                // swipe remains to test.
                checkSwipe();
            }
        }
    }

    public void checkSwipe()
    {
        float v = verticalMove(), h = horizontalValMove();
        // The larger axis must exceed the threshold: at 20, a move of (30, 25) is a swipe right,
        // while (30, 30) or (20, 0) reaches OnNoSwipe.
        if (v > SWIPE_THRESHOLD && v > h)
        {
            if (fingerDown.y - fingerUp.y > 0) OnSwipeUp();
            else OnSwipeDown();
            // Moving the anchor makes a long drag cover the threshold again before it counts
            // another swipe.
            fingerUp = fingerDown;
        }
        else if (h > SWIPE_THRESHOLD && h > v)
        {
            if (fingerDown.x - fingerUp.x > 0) OnSwipeRight();
            else OnSwipeLeft();
            fingerUp = fingerDown;
        }
        else OnNoSwipe();
    }

    /// <summary>A touch ended (before its last position is tested).</summary>
    protected virtual void OnTouchEnded() { }

    /// <summary>A test found no movement past the threshold.</summary>
    protected virtual void OnNoSwipe() { }

    public float verticalMove() => Math.Abs(fingerDown.y - fingerUp.y);

    public float horizontalValMove() => Math.Abs(fingerDown.x - fingerUp.x);

    public virtual void OnSwipeUp() => Play();

    public virtual void OnSwipeDown() => Play();

    public virtual void OnSwipeRight() => Play();

    public virtual void OnSwipeLeft() => Play();

    protected void Play()
    {
        var source = GetComponent<AudioSource>();
        // A swipe during playback does not restart the sound.
        if (Alive(source) && !source.isPlaying) source.Play();
    }
}
