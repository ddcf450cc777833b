using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Places a follower at the length 3.4 times its speed (a check of the spline layer; no scene carries it).</summary>
public sealed class Test2 : Behaviour
{
    public SplineReparam m_reparam = new();
    public SplineFollow? m_splineFollow;

    protected override void OnStart()
    {
        if (!Alive(m_splineFollow) || !Alive(m_splineFollow.spline)) return;
        m_reparam.Init(m_splineFollow.spline);
        float length = 3.4f * m_splineFollow.speed;
        float t = m_reparam.ParameterAtLength(length);
        m_splineFollow.transform.position = m_splineFollow.spline.GetPoint(t);
        m_splineFollow.offset = m_reparam.LengthAtParameter(t);
    }
}
