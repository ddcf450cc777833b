using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The review prompt's holder: one at a time (a later one removes its object).</summary>
public sealed partial class Tottie_InAppReview : Behaviour
{
    public static Tottie_InAppReview? Instance;

    public SceneObject? rateUsPanan, starOjbect;

    protected override void OnWake()
    {
        if (Alive(Instance) && !ReferenceEquals(Instance, this))
        {
            Destroy(sceneObject);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);
}
