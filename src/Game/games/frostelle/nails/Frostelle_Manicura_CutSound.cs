using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The nail cutter's snip, on the cutting figure: its animation calls it as the snip begins.</summary>
public sealed partial class Frostelle_Manicura_CutSound : Behaviour
{
    public void Play_NalCutSound() => Frostelle_SoundManager.Instance?.Play_NailCutter2(0f);
}
