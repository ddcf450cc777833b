using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's follower on the drag comb: after each step it hides the drag comb's own sprite,
/// passes its mirroring to the visible comb, and turns the visible comb with the curve's pitch.
/// </summary>
public sealed class Plaitory_SplineFollow : SplineFollow
{
    public SceneObject? cumb;
    public SpriteRenderer? CombRendere;
    public SpriteRenderer? myRendere;

    public const float TurnRate = 15f;

    protected override void AfterStep()
    {
        if (Alive(myRendere))
        {
            myRendere.enabled = false;
            if (Alive(CombRendere) && Alive(cumb))
            {
                CombRendere.flipX = myRendere.flipX;
                CombRendere.flipY = myRendere.flipY;
            }
        }
        var strand = FindFirst<Plaitory_BrushBehaviour>();
        if (!Alive(strand) || !Alive(cumb)) return;
        cumb.transform.rotation = Quaternion.Slerp(cumb.transform.rotation, TargetRotation(transform.rotation.eulerAngles.x, strand.flip), Time.deltaTime * TurnRate);
    }

    /// <summary>The visible comb's aim: a turn about z by the pitch, negated on a strand that is not flipped.</summary>
    public static Quaternion TargetRotation(float pitch, bool flip) => Quaternion.Euler(0, 0, flip ? pitch : -pitch);
}
