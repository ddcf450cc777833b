using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Two objects that slide into place a while after the component is made: g1 to world x 0, g2 to world x −10.</summary>
public abstract partial class SlideInPair : Behaviour
{
    public const float Wait = 3.5f, Slide = 1f, FirstX = 0f, SecondX = -10f;

    public SceneObject? g1, g2;

    protected override void OnWake() => Invoke(nameof(SlideIn), Wait);

    public void SlideIn()
    {
        if (Alive(g1)) g1.transform.MoveX(FirstX, Slide).SetTarget(g1.transform);
        if (Alive(g2)) g2.transform.MoveX(SecondX, Slide).SetTarget(g2.transform);
    }
}
