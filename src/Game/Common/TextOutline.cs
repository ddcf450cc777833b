using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The outline the games put round a title or label: one colour, offset the same distance right and down.</summary>
public static class TextOutline
{
    /// <summary>Outlines <paramref name="graphic"/>'s object in <paramref name="colour"/> at <paramref name="distance"/> pixels.</summary>
    public static Outline Add(Component graphic, Color colour, float distance)
    {
        var outline = graphic.sceneObject.AddComponent<Outline>();
        outline.effectColor = colour;
        outline.effectDistance = new Vector2(distance, -distance);
        return outline;
    }
}
