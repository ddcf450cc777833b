using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Takes a turn at a scene's drawing ahead on the main thread: every frame of the scene it sits in,
/// once its first seconds have passed (the workers behind have them to themselves), it draws one
/// picture of its plans that no worker has started (<see cref="ArtAhead.Plan.Step"/>). So a scene's
/// seconds are enough to draw the next scene's pictures however few turns the workers get, and no
/// frame draws more than one picture.
/// </summary>
public sealed partial class ArtAheadSteps : Behaviour
{
    private readonly List<ArtAhead.Plan> plans = [];
    private float wait;

    /// <summary>
    /// Steps <paramref name="plan"/> on <paramref name="host"/>'s frames (after any plan it already
    /// steps) from <paramref name="after"/> seconds on.
    /// </summary>
    public static void Add(SceneObject host, ArtAhead.Plan plan, float after)
    {
        var steps = host.GetComponent<ArtAheadSteps>();
        if (steps is null)
        {
            steps = host.AddComponent<ArtAheadSteps>();
            steps.wait = after;
        }
        else if (steps.plans.Count == 0) steps.wait = after;
        if (!steps.plans.Contains(plan)) steps.plans.Add(plan);
    }

    protected override void OnUpdate()
    {
        if (wait > 0)
        {
            wait -= Time.unscaledDeltaTime;
            return;
        }
        while (plans.Count > 0)
        {
            if (plans[0].Step()) return;
            plans.RemoveAt(0);
        }
    }
}
