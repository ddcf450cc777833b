using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The finished hand's cheer: when its object shows, the celebration burst, the cheer and (now and then) a voice.</summary>
public sealed class NailCheerOnShow : Behaviour
{
    protected override void OnEnabled()
    {
        ShowParticles.Celebration();
        var voice = Manicura_RandomVoiceOver.voiceOver;
        if (Alive(voice)) voice.RandomCall();
    }
}
