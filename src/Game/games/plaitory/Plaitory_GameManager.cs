using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon's state holder; so far only the effects volume its sound manager plays at.</summary>
public sealed class Plaitory_GameManager : Behaviour
{
    public static Plaitory_GameManager? instance;

    /// <summary>Volume of every salon sound effect (0 to 1, authored).</summary>
    public float SfxSoundLevel = 1f;

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
    }

    /// <summary>The effects volume now: the holder's, or full volume without one.</summary>
    public static float EffectsVolume => Alive(instance) ? instance!.SfxSoundLevel : 1f;
}
