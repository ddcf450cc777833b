/*
 * Keeps the salon's file dim and undraggable until the soap step raises OnSoapAppliedComplete,
 * then lets the shared drag of Peelette_SalonToolDrag run until the file touches a collider tagged
 * "hand". That contact swaps the dragged picture for the hand's animated filer, whose last
 * animation event raises OnFilingComplete and brings the picture back at half alpha. Two static
 * flags gate this: NailFilerStarted is set between the two events, and isFilingActive is set from
 * the contact on. The salon's OnWake clears both, as statics would otherwise carry over into a
 * second visit.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon's nail file: offered once the soap is done; dropped on the hand it starts the filing animation.</summary>
public sealed partial class Peelette_FileScript : Peelette_SalonToolDrag
{
    public static Peelette_FileScript? instance;
    public static bool isFilingActive;

    public Transform? filerFadeObj;

    protected override void OnWake()
    {
        instance = this;
        FadePicture(0.5f, 0f);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart()
    {
        base.OnStart();
        initialPosition = new Vector3(transform.position.x, transform.position.y, 0);
    }

    protected override void OnEnabled()
    {
        Peelette_Environment_NailSalon.OnSoapAppliedComplete += OnFilingStarts;
        Peelette_Environment_NailSalon.OnFilingComplete += OnFilingComplete;
    }

    protected override void OnDisabled()
    {
        Peelette_Environment_NailSalon.OnSoapAppliedComplete -= OnFilingStarts;
        Peelette_Environment_NailSalon.OnFilingComplete -= OnFilingComplete;
    }

    public void OnFilingStarts()
    {
        // Lifts the Refused guard at once, so the file can be picked up while it is still fading
        // in.
        Peelette_Environment_NailSalon.NailFilerStarted = true;
        FadePicture(1f, 0.5f);
        Peelette_CutSceneMoves.Show(filerFadeObj, true);
    }

    public void OnFilingComplete()
    {
        FadePicture(0.5f, 0.5f);
        transform.localPosition = new Vector3(transform.position.x, transform.position.y, 0);
        var img = Picture;
        if (Alive(img)) img.enabled = true;
        Peelette_Environment_NailSalon.NailFilerStarted = false;
    }

    // once on the hand the file is the filer's: its picture is off and it takes no more presses or drags
    protected override bool Refused => Peelette_AppConstants.isRotatingBookPage || !Peelette_Environment_NailSalon.NailFilerStarted || isFilingActive;

    protected override Transform? FadeHint => filerFadeObj;

    public override void OnPointerUp(PointerEventData eventData)
    {
        // A release short of the hand finds isFilingActive still false and sends the file home.
        // After contact the flag is true, so the release skips PutBack and the hidden picture
        // stays where it is.
        if (!isFilingActive && Peelette_Environment_NailSalon.NailFilerStarted)
        {
            Peelette_CutSceneMoves.Show(filerFadeObj, true);
            isDragging = false;
            PutBack(null);
            return;
        }
        Peelette_CutSceneMoves.Show(filerFadeObj, false);
        initialPosition = new Vector3(transform.position.x, transform.position.y, 0);
    }

    protected override void OnBackHome() => isFilingActive = false;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // The isFilingActive test makes a second contact during the same filing do nothing, so the
        // filer is not started again.
        if (!other.CompareTag("hand") || !Peelette_Environment_NailSalon.NailFilerStarted || isFilingActive) return;
        isDragging = false;
        var hand = Hand;
        if (Alive(hand)) hand.SetOutPosition();
        var nailHand = other.GetComponent<Peelette_NailHandScript>() ?? Peelette_NailHandScript.instance;
        if (Alive(nailHand)) nailHand.StartFiling();
        var img = Picture;
        if (Alive(img)) img.enabled = false;
        isFilingActive = true;
    }
}
