using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays its source each time it is enabled, when asked to and while the studio's effects are on.</summary>
public sealed class Skinscript_PlaySoundOnEnable : Behaviour
{
    public AudioSource? bubbleOrOtherWithLoop;
    public bool isLoopPlayeed;

    protected override void OnEnabled()
    {
        if (isLoopPlayeed && Skinscript_Switches.Read(Skinscript_Switches.SoundKey) == 0 && Alive(bubbleOrOtherWithLoop))
            bubbleOrOtherWithLoop.Play();
    }
}
