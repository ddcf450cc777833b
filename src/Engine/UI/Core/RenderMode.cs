namespace Glamourette.Engine;

/// <summary>How a canvas is placed.</summary>
public enum RenderMode
{
    /// <summary>Drawn over the world on the screen itself; its coordinates are screen pixels.</summary>
    ScreenSpaceOverlay = 0,
    /// <summary>A plane in front of a camera at the plane distance, filling its view, sorted with the sprites.</summary>
    ScreenSpaceCamera = 1,
    /// <summary>An object in the world like any other, drawn by the main camera, sorted with the sprites.</summary>
    WorldSpace = 2,
}
