using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A card's sound, restarted on each press when sound is on.</summary>
public sealed partial class Lashique_PlayCardSound : Behaviour
{
    public AudioSource? audioSource;

    protected override void OnStart() => audioSource = GetComponent<AudioSource>();

    public void PlaySound()
    {
        if (!Lashique_AppController.isSound || !Alive(audioSource)) return;
        audioSource.Stop();
        audioSource.Play();
    }
}
