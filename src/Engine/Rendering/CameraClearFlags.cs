namespace Glamourette.Engine;

/// <summary>
/// Choices for Camera.clearFlags; numbering starts at 1, so zero names none.
/// </summary>
public enum CameraClearFlags
{
    Skybox = 1,
    SolidColor = 2,
    Depth = 3,
    Nothing = 4,
}
