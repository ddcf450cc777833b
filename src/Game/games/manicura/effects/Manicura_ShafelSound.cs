using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>3.5 s after it is made, slides one object to the middle (world x 0) and the other off to the left (x -10).</summary>
public sealed partial class Manicura_ShafelSound : Behaviour
{
    public SceneObject? g1, g2;

    protected override void OnWake() => Invoke(nameof(Shuffle), 3.5f);

    public void Shuffle()
    {
        if (Alive(g1)) g1.transform.MoveX(0f, 1f).SetTarget(g1.transform);
        if (Alive(g2)) g2.transform.MoveX(-10f, 1f).SetTarget(g2.transform);
    }
}
