using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A face layer painted by swiping: it never moves; a hand follows the finger, and each swipe the
/// detector finds (every 20 px of travel) is one step of <see cref="ondraging"/>, so the layer
/// grows only while the finger keeps moving.
/// </summary>
public abstract partial class TottieSwipeMask<TSelf> : TottieDragTemplate<TSelf> where TSelf : TottieSwipeMask<TSelf>
{
    public Transform? HandMask;
    public Image? image;
    public AudioSource? Sound;
    public Image? fill;
    public SceneObject? loadingbar;
    public SceneObject?[] disables = [];
    public SceneObject?[] enables = [];
    public AudioSource? ParticalSound;

    /// <summary>What one swipe adds to the layer's alpha.</summary>
    public const float Step = 0.007f;

    protected static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    protected override void OnWake()
    {
        image = GetComponent<Image>();
    }

    /// <summary>One swipe step of the mask.</summary>
    public abstract void ondraging();

    /// <summary>The press's own hint changes.</summary>
    protected abstract void Pressed();

    /// <summary>The release's own hint changes.</summary>
    protected abstract void Released();

    protected override void Press()
    {
        if (Alive(HandMask)) HandMask.sceneObject.SetActive(true);
        Pressed();
        RecordGrab();
        RaiseDown();
    }

    protected override void DragStep()
    {
        RaiseMove();
        if (Alive(HandMask))
        {
            var p = Input.mousePosition;
            var w = PointerWorld(new Vector2(p.x, p.y));
            HandMask.position = new Vector3(w.x, w.y, 0);
        }
        ReadTouches();
    }

    protected override void Release()
    {
        if (Alive(HandMask)) HandMask.sceneObject.SetActive(false);
        if (Alive(Sound) && Sound.isPlaying) Sound.Stop();
        Released();
        RaiseUp();
    }

    public override void OnSwipeUp() { base.OnSwipeUp(); ondraging(); }

    public override void OnSwipeDown() { base.OnSwipeDown(); ondraging(); }

    public override void OnSwipeRight() { base.OnSwipeRight(); ondraging(); }

    public override void OnSwipeLeft() { base.OnSwipeLeft(); ondraging(); }

    /// <summary>The layer's alpha; a mask without its picture reads as done.</summary>
    protected float Alpha => Alive(image) ? image.color.a : 1f;

    protected void AddAlpha()
    {
        if (!Alive(image)) return;
        var c = image.color;
        image.color = new Color(c.r, c.g, c.b, Math.Min(1f, c.a + Step));
    }

    protected void PlayRub()
    {
        if (Alive(Sound) && !Sound.isPlaying && EffectsOn) Sound.Play();
    }

    protected void PlayDone()
    {
        if (Alive(ParticalSound) && !ParticalSound.isPlaying && EffectsOn) ParticalSound.Play();
    }

    /// <summary>Hides the hidden-at-the-end objects and shows the shown ones.</summary>
    protected void SwapObjects()
    {
        foreach (var o in disables) if (Alive(o)) o.SetActive(false);
        foreach (var o in enables) if (Alive(o)) o.SetActive(true);
    }
}
