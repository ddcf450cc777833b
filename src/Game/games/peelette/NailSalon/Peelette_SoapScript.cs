/*
 * Runs the soap step: OnManicuraStart brightens the soap and shows its hint, and the shared drag
 * then carries it over the suds spots. Each spot touched foams and washes out by itself and
 * reports to the hand, which raises OnSoapAppliedComplete after the last. That event ends the step
 * here, even in the middle of a drag, and sends the soap home.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon's soap: offered when the nail book starts; rubbed over the hand it foams each suds spot.</summary>
public sealed partial class Peelette_SoapScript : Peelette_SalonToolDrag
{
    public static bool isSoapApplied;

    public Transform? handFadeObj;

    private bool doneStep;

    protected override void OnWake() => FadePicture(0.5f, 0f);

    protected override void OnStart()
    {
        base.OnStart();
        initialPosition = transform.position;
    }

    protected override void OnEnabled()
    {
        Peelette_Environment_NailSalon.OnManicuraStart += ManicuraStart;
        Peelette_Environment_NailSalon.OnSoapAppliedComplete += ManicuraComplete;
    }

    protected override void OnDisabled()
    {
        Peelette_Environment_NailSalon.OnManicuraStart -= ManicuraStart;
        Peelette_Environment_NailSalon.OnSoapAppliedComplete -= ManicuraComplete;
    }

    public void ManicuraStart()
    {
        FadePicture(1f, 0.5f);
        Peelette_CutSceneMoves.Show(handFadeObj, true);
    }

    /// <summary>The last suds washed out: home for good, half transparent.</summary>
    public void ManicuraComplete()
    {
        isSoapApplied = true;
        // Must be set before PutBack: with no live hand, PutBack calls OnBackHome at once, and
        // that reads doneStep to choose between dimming the soap and showing the hint again.
        doneStep = true;
        // Stops the follow moves a running drag has left on the soap and the hand, so they don't
        // pull against the way home.
        Tweens.Kill(transform);
        if (Hand is { } hand && Alive(hand)) Tweens.Kill(hand.transform);
        PutBack(() => Peelette_CutSceneMoves.Show(handFadeObj, false));
    }

    protected override bool Refused => isSoapApplied || Peelette_AppConstants.isRotatingBookPage;

    protected override Transform? FadeHint => handFadeObj;

    public override void OnPointerUp(PointerEventData eventData)
    {
        // The last wash-out may come while the pointer is still down. ManicuraComplete has then
        // already started the way home, and a second PutBack would play it twice.
        if (isSoapApplied) return;
        isDragging = false;
        PutBack(null);
    }

    protected override void OnBackHome()
    {
        if (doneStep) FadePicture(0.5f, 1f);
        else Peelette_CutSceneMoves.Show(handFadeObj, true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("suds")) return;
        var spot = other.GetComponent<Peelette_SudParticle>();
        if (Alive(spot)) spot.BubbleSudsAppear();
    }
}
