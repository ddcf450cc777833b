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
        var braid = first.Take(Math.Max(1, first.Count / 2)).ToList();
        float x = braid.SelectMany(s => s.Points).Average(p => p.x);
        float shift = Mathx.Clamp(AreaCentreX - x, -1.6f, 1.6f);
        design.transform.MoveX(design.transform.position.x + shift, 0.6f).SetEase(Ease.OutCubic);
        // the clip and flower spots sit on that braid
        var slots = SceneObject.Find("HairSlots");
        if (slots is null) return;
        for (int i = 0; i < slots.transform.childCount && braid.Count > 0; i++)
        {
            var spline = braid[Math.Min(braid.Count - 1, i * braid.Count / Math.Max(1, slots.transform.childCount))];
            var p = spline.LocalPoint(i % 2 == 0 ? 0.3f : 0.85f) + design.transform.position;
            slots.transform.GetChild(i).position = new Vector3(p.x + shift, p.y, 0);
        }
    }
}
