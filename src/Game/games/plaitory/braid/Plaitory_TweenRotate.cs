using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A bun's coil turning before the last strand; when it is round, the next strand is armed.</summary>
public sealed class Plaitory_TweenRotate : Behaviour
{
    public float rotateangle = 51.2f;
    public SceneObject? cumb;
    public SceneObject? enable;
    public ParticleSystem? firework;

    public const float TurnSeconds = 2f;

    protected override void OnStart()
    {
        var turn = transform.Rotate(new Vector3(0, 0, rotateangle), TurnSeconds, RotateMode.FastBeyond360);
        if (Alive(firework)) firework.Play();
        turn.OnComplete(() =>
        {
            if (!Alive(this) || !Alive(enable)) return;
            Log.Info("Plaitory_TweenRotate: the coil is round; arming the next strand");
            Plaitory_TweenFade.ArmNextStrand(enable, cumb, useHolder: Alive(SplineHolder.Current) && Alive(SplineHolder.Current.spline));
        });
    }
}
