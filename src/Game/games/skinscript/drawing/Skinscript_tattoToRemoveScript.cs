using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The skin preparation of the drawing scene: the hair patches the razor shaves; <see cref="isScratchCompleted"/> once the last is gone.</summary>
public sealed partial class Skinscript_tattoToRemoveScript : Behaviour
{
    public static Skinscript_tattoToRemoveScript? instance;

    /// <summary>A patch counts as gone once this share of it is shaved.</summary>
    public const float PatchDone = 0.9f;

    public bool isScratchCompleted;
    public List<ScratchCard> patches = new();

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>Checks the patches; true when this call completed the shave.</summary>
    public bool Check()
    {
        if (isScratchCompleted) return false;
        foreach (var p in patches)
            if (Alive(p) && p.GetScratchProgress() < PatchDone) return false;
        isScratchCompleted = true;
        return true;
    }
}
