using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Builds the quads the scratch card and its meter draw with.</summary>
public static class Plaitory_MeshGenerator
{
    /// <summary>A quad of a size with its corner at minus the origin: top-left, top-right, bottom-right, bottom-left.</summary>
    public static Mesh GenerateQuad(Vector3 size, Vector3 origin) => new()
    {
        vertices =
        [
            new Vector3(-origin.x, size.y - origin.y, -origin.z), new Vector3(size.x - origin.x, size.y - origin.y, -origin.z),
            new Vector3(size.x - origin.x, -origin.y, -origin.z), new Vector3(-origin.x, -origin.y, -origin.z),
        ],
        uv = [new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0)],
        triangles = [0, 1, 2, 2, 3, 0],
        colors = [Color.white, Color.white, Color.white, Color.white],
    };
}
