namespace Glamourette.Engine;

/// <summary>One thing under the pointer: a UI graphic, or a collider picked through the main camera.</summary>
public struct PointerHit
{
    /// <summary>The object that was hit (the graphic's or the collider's object); null when nothing was.</summary>
    public SceneObject? sceneObject;

    /// <summary>Logical screen point of the hit.</summary>
    public Vector2 screenPosition;

    /// <summary>World point of the hit (on the graphic's or collider's plane).</summary>
    public Vector3 worldPosition;

    /// <summary>The camera that sees the hit; null for overlay canvases.</summary>
    public Camera? camera;

    /// <summary>Place among the hits of the same query, 0 for the top-most.</summary>
    public int index;

    public readonly bool isValid => EngineObject.Alive(sceneObject);

    public override readonly string ToString() => isValid ? $"{sceneObject!.name} at {screenPosition}" : "(nothing)";
}
