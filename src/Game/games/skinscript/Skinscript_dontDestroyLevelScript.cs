using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds the finished tattoo level object between scenes: the first one is kept across scenes.</summary>
public sealed class Skinscript_dontDestroyLevelScript : Behaviour
{
    public static Skinscript_dontDestroyLevelScript? instance;

    public SceneObject? levelObject;

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
