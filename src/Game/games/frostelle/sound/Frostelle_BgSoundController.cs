using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A background-sound holder kept across scenes: the first one stays, a later copy removes itself.</summary>
public sealed partial class Frostelle_BgSoundController : Behaviour
{
    private static Frostelle_BgSoundController? instance;

    public static Frostelle_BgSoundController? Instance => instance;

    protected override void OnWake()
    {
        KeptOnce.Claim(ref instance, this);
    }
}
