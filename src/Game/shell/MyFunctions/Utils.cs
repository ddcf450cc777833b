/*
 * Static helpers that place points on a circle and copy or clear scene objects.
 */
using Glamourette.Engine;

namespace Glamourette.Game.MyFunctions;

/// <summary>Object and geometry helpers.</summary>
public partial class Utils : Behaviour
{
    /// <summary>A point on a circle: angle 0 points up and angles grow clockwise.</summary>
    public static Vector3 RandomCircle(Vector2 center, float radius, float angle)
    {
        // Sine feeds x and cosine feeds y: with radius 2 around (0, 0), angle 90 gives about (2,
        // 0).
        float a = angle * Mathx.Deg2Rad;
        return new Vector3(center.x + radius * MathF.Sin(a), center.y + radius * MathF.Cos(a), 0);
    }

    public static int NumberOfCharInString(string s) => s.Length;

    public static SceneObject SpawnObject(SceneObject template, Transform parent)
    {
        var copy = Instantiate(template, parent, false);
        // Sets the copy's local scale to the template's, whatever the parent's scale.
        copy.transform.localScale = template.transform.localScale;
        return copy;
    }

    public static void DeleteAllChilds(Transform parent)
    {
        // Walks a snapshot, so destroying children cannot disturb the loop.
        foreach (var child in parent.Children.ToArray()) Destroy(child.sceneObject);
    }
}
