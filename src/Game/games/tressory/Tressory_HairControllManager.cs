using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hair level's manager. So far it holds what the colour reward reaches: the level's colour
/// buttons, their rewarded badges and the colour applied after a reward.
/// </summary>
public sealed class Tressory_HairControllManager : Behaviour
{
    public static Tressory_HairControllManager? Instance;

    public List<Button?> HairColourBtns = [];
    public List<SceneObject?> HairColourBtns_Rewarded = [];

    /// <summary>The colour (zero-based) last applied after a rewarded video; -1 before any.</summary>
    public int appliedColour = -1;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public void hairColourAutoAfterRewardedAd(int colour) => appliedColour = colour;
}
