using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Takes the knocking animation's events: the knock sound, and the door that opens with its line 1.5 s later.</summary>
public sealed partial class Peelette_KnockingScript_Halloween : Behaviour
{
    public AudioClip? knockSound;
    public AudioSource? knockSource;
    public Peelette_Environment_Halloween? environmentClass;

    public void PlayKnockSound()
    {
        if (Alive(knockSource) && Alive(knockSound) && Peelette_AppConstants.isSound) knockSource.PlayOneShot(knockSound);
    }

    public void OpenDoor()
    {
        if (!Alive(environmentClass)) return;
        environmentClass.OpenDoor();
        Invoke(nameof(ShowPopUp), 1.5f);
    }

    public void ShowPopUp()
    {
        if (Alive(environmentClass)) environmentClass.ShowNextPopUp();
    }
}
