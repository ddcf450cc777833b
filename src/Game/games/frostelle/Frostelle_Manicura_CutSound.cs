using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The nail cutter's snip, bound to the cutter in the nail scene.</summary>
public sealed class Frostelle_Manicura_CutSound : Behaviour
{
    public void Play_NalCutSound() => Frostelle_SoundManager.Instance?.Play_NailCutter2(0f);
}
