using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail game's manager, kept across scenes from its first creation for the whole run: the
/// fingers still to paint (a stack, the top is the last element), the fingers finished in
/// matching play, the next rewarded placement, the finger last reported and whether the run's
/// first matching play is still pending. A second manager destroys itself.
/// </summary>
public sealed partial class Manicura_GameManager : Behaviour
{
    public static Manicura_GameManager? Instance;

    public List<SceneObject> fingerList = new();
    /// <summary>Fingers finished in matching play: 0 thumb, 1 index, 2 middle, 3 ring, 4 small.</summary>
    public List<int> fingerListDone = new();
    public string? rewardPlacement;
    public string? FingerName;
    public bool FirsTimeMatchPlay;

    protected override void OnWake()
    {
        KeptOnce.Claim(ref Instance, this);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);
}
