using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The tattoo studio's manager; so far only its effects volume.</summary>
public sealed class Skinscript_GameManager : Behaviour
{
    public static Skinscript_GameManager? Instance;

    /// <summary>Volume of the studio's sound effects.</summary>
    public static float SfxSound = 1f;

    protected override void OnWake() => KeptOnce.Claim(ref Instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    internal static void ResetStatics()
    {
        Instance = null;
        SfxSound = 1f;
    }
}
