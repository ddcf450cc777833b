/*
 * Answers a press with sound and shake, then locks the button until the delayed Reenable unlocks
 * it.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Button feedback: its click sound, the "ToggleTheImage" shake, and 0.6 s out of reach.</summary>
public sealed partial class Tottie_AnimateButton : Behaviour
{
    public AudioSource? click;
    public TweenAnimation? particals;

    public void offclick()
    {
        // A click sound still playing is left to finish rather than restarted.
        if (Alive(click) && !click.isPlaying) click.Play();
        if (Alive(particals)) particals.DoRestartById("ToggleTheImage");
        var button = GetComponent<Button>();
        if (!Alive(button)) return;
        button.interactable = false;
        Invoke(nameof(Reenable), 0.6f);
    }

    public void Reenable()
    {
        var button = GetComponent<Button>();
        if (Alive(button)) button.interactable = true;
    }
}
