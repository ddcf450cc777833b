using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The free-style hair sets: lengths by style (the first one created is the instance).</summary>
public sealed partial class FreeStyle : Behaviour
{
    public static FreeStyle? instance;

    public Sprite?[] OriginalHair = [], WaveHair = [], CurlHair = [], StrightHair = [];

    protected override void OnStart()
    {
        if (!Alive(instance)) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
