using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll game's manager; so far only the effects volume its sound manager plays at.</summary>
public sealed class Tottie_GameManager : Behaviour
{
    public static Tottie_GameManager? Instance;

    /// <summary>Volume of every doll-game sound effect (authored).</summary>
    public float SfxSound = 1f;

    protected override void OnWake()
    {
        if (!Alive(Instance)) Instance = this;
    }

    public static float EffectsVolume => Alive(Instance) ? Instance!.SfxSound : 1f;
}
