using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>When the decoration stage opens, the design slides so that its first braid lies in the bow area.</summary>
public sealed class Plaitory_StageShift : Behaviour
{
    public const float AreaCentreX = -0.2f;

    protected override void OnEnabled()
    {
        var loader = FindFirst<Plaitory_BraidSceneLoader>();
        var design = Alive(loader) ? loader.placed : null;
        if (!Alive(design)) return;
        var first = design.GetComponentsInChildren<Spline>(true);
        if (first.Count == 0) return;
        float x = first.Take(Math.Max(1, first.Count / 2)).SelectMany(s => s.Points).Average(p => p.x);
        design.transform.MoveX(Mathx.Clamp(AreaCentreX - x, -1.6f, 1.6f), 0.6f).SetEase(Ease.OutCubic);
    }
}
