/*
 * Keeps geometry as separate arrays matched by vertex index. Positions are copied in and out so
 * that the bounds follow them, while texture coordinates, colours and indices are stored as the
 * very arrays assigned.
 */
namespace Glamourette.Engine;

/// <summary>Triangles over vertices with texture coordinates (and optional vertex colours), in local space.</summary>
public sealed class Mesh : EngineObject
{
    private string meshName = "Mesh";
    private Vector3[] verts = Array.Empty<Vector3>();

    public override string name { get => meshName; set => meshName = value ?? ""; }

    public Vector3[] vertices
    {
        // Hands out a copy, so changing an element has no effect until the array is assigned back,
        // which also recomputes the bounds.
        get => (Vector3[])verts.Clone();
        set { verts = (Vector3[])(value ?? Array.Empty<Vector3>()).Clone(); RecalculateBounds(); }
    }

    public Vector2[] uv { get; set; } = Array.Empty<Vector2>();

    public Color[] colors { get; set; } = Array.Empty<Color>();

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] triangles { get; set; } = Array.Empty<int>();

    public int vertexCount => verts.Length;

    public Bounds bounds { get; set; }

    /// <summary>
    /// The live array, not a copy; writing into it would leave the bounds stale.
    /// </summary>
    internal Vector3[] RawVertices => verts;

    public void RecalculateBounds()
    {
        if (verts.Length == 0) { bounds = default; return; }
        // Starts from the first vertex, so a mesh far from the origin does not get a box stretched
        // to reach it.
        var b = new Bounds(verts[0], Vector3.zero);
        for (int i = 1; i < verts.Length; i++) b.Encapsulate(verts[i]);
        bounds = b;
    }

    public void Clear()
    {
        verts = Array.Empty<Vector3>();
        uv = Array.Empty<Vector2>();
        colors = Array.Empty<Color>();
        triangles = Array.Empty<int>();
        bounds = default;
    }

    /// <summary>A unit quad centred on the origin (two triangles), the shape of most of the game's meshes.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        float w = width / 2, h = height / 2;
        // Corners run counter-clockwise from the bottom left; a width of 2 gives x from -1 to 1.
        return new Mesh
        {
            name = "Quad",
            vertices = new[] { new Vector3(-w, -h, 0), new Vector3(w, -h, 0), new Vector3(w, h, 0), new Vector3(-w, h, 0) },
            uv = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) },
            triangles = new[] { 0, 1, 2, 0, 2, 3 },
        };
    }
}
