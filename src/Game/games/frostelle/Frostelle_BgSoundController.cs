using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A background-sound holder; only its instance is kept.</summary>
public sealed class Frostelle_BgSoundController : Behaviour
{
    private static Frostelle_BgSoundController? instance;

    public static Frostelle_BgSoundController? Instance => instance;

    protected override void OnWake() => instance = this;

    internal static void ResetStatics() => instance = null;
}
