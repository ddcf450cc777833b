namespace Glamourette.Game;

/// <summary>How an eye scratch card shows its surface (the numbers are stored in scenes).</summary>
public enum Lashique_ScratchCardRenderType
{
    MeshRenderer = 0,
    SpriteRenderer = 1,
    CanvasRenderer = 2,
}
