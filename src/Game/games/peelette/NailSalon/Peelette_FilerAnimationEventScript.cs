using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Receives the filing animation's events: each files its nail, the last hides the filer and ends the step.</summary>
public sealed partial class Peelette_FilerAnimationEventScript : Behaviour
{
    public Peelette_NailScript? thumbSpr, pointerFingerSpr, middleFingerSpr, ringFingerSpr, pinkyFingerSpr;

    private static void File(Peelette_NailScript? nail)
    {
        if (Alive(nail)) nail.FileNail();
    }

    public void ThumbNailFile() => File(thumbSpr);

    public void PointerFingerNailFile() => File(pointerFingerSpr);

    public void MiddleFingerNailFile() => File(middleFingerSpr);

    public void RingFingerNailFile() => File(ringFingerSpr);

    public void PinkyFingerNailFile() => File(pinkyFingerSpr);

    public void FilingComplete()
    {
        if (transform.parent is { } parent) parent.sceneObject.SetActive(false);
        Peelette_Environment_NailSalon.OnFilingComplete?.Invoke();
    }
}
