namespace Glamourette.Engine;

/// <summary>A graphic under a screen point: its canvas, the camera that maps the screen into it (null for overlay) and its rank (0 is top-most).</summary>
public readonly record struct UIHit(Graphic graphic, Canvas canvas, Camera? eventCamera, Vector2 screenPosition, int depth)
{
    public SceneObject sceneObject => graphic.sceneObject;
}
