/*
 * Carries a slice through its whole placing on one press: Press swaps the picture, raises the down
 * event and runs ClickCaller, which passes the turn to the other slice and slides this one to
 * toposition. The slices share Tottie_SpaScene.c and ccollided, through which Count tells a first
 * placing from a later one. Removed makes the same slide on its own path, then puts back the
 * picture and scale that OnStart recorded.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A cucumber slice, tapped onto an eye: its eye target hands it the eye's place; the first slice
/// placed only counts, the second shows the clock. Tapped only: no drag, no release.
/// </summary>
public sealed partial class Tottie_cucmberDrag : TottieDragTemplate<Tottie_cucmberDrag>
{
    public Sprite? alterimg;
    public Vector3 alterScale = Vector3.one;
    public Sprite? realimg;
    public Vector3 realscale = Vector3.one;
    public SceneObject? canvas;
    public SceneObject? indicator;
    public SceneObject? clock;
    public SceneObject? othercucmber;
    public AudioSource? ApplySound;
    public SceneObject? Indicator;
    public Tottie_changposition? changposition;

    /// <summary>The slice's scale once it lies under <see cref="canvas"/>.</summary>
    public static readonly Vector3 PlacedScale = new(103, 103, 103);

    protected override bool IgnoresPausedTime => true;

    private static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    private Image? Picture => GetComponent<Image>();

    protected override void OnStart()
    {
        var img = Picture;
        if (Alive(img)) realimg = img.sprite;
        realscale = transform.localScale;
    }

    protected override void Press()
    {
        if (Alive(indicator)) indicator.SetActive(false);
        if (Alive(ApplySound) && EffectsOn) ApplySound.Play();
        var img = Picture;
        if (alterimg is not null && Alive(img))
        {
            img.sprite = alterimg;
            transform.localScale = alterScale;
        }
        RaiseDown();
        if (Alive(changposition)) changposition.ChangePos(transform);
        ClickCaller();
    }

    protected override void DragStep() { }

    protected override void Release() { }

    /// <summary>
    /// Closing this collider while opening the other slice's leaves one slice open to taps at a
    /// time.
    /// </summary>
    public void ClickCaller()
    {
        var own = GetComponent<BoxCollider2D>();
        if (Alive(own)) own.enabled = false;
        if (Alive(othercucmber))
        {
            var other = othercucmber.GetComponent<BoxCollider2D>();
            if (Alive(other)) other.enabled = true;
        }
        if (Alive(Indicator)) Indicator.SetActive(true);
        // Passing true keeps the slice where it is on screen while its parent changes; the scale
        // is set afterwards because reparenting rewrites it.
        if (Alive(canvas)) transform.SetParent(canvas.transform, true);
        transform.localScale = PlacedScale;
        Count();
        if (Alive(ApplySound) && EffectsOn) ApplySound.Play();
        transform.LocalMove(toposition, 0.4f);
    }

    /// <summary>The first placing counts; the next shows the clock.</summary>
    private void Count()
    {
        // With c at 0, the first call sets c to 1 and lowers ccollided, so a repeat call ends
        // here. Once ccollided is raised again, c is no longer below 1 and the clock shows.
        if (!Tottie_SpaScene.ccollided) return;
        if (Tottie_SpaScene.c < 1)
        {
            Tottie_SpaScene.c += 1;
            Tottie_SpaScene.ccollided = false;
        }
        else if (Alive(clock)) clock.SetActive(true);
    }

    protected override void Removed()
    {
        if (Alive(indicator)) Destroy(indicator);
        transform.LocalMove(toposition, 0.4f);
        // A slice without alterimg only slides: no counting, sound or restoring.
        if (alterimg is null) return;
        if (Tottie_SpaScene.ccollided)
        {
            if (Alive(canvas)) transform.SetParent(canvas.transform, true);
            Count();
            if (Alive(ApplySound) && EffectsOn) ApplySound.Play();
        }
        var img = Picture;
        if (Alive(img) && realimg is not null) img.sprite = realimg;
        transform.localScale = realscale;
    }
}
