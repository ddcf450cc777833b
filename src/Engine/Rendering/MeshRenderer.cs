/*
 * Looks up the mesh filter on its own object whenever bounds or drawing are asked for, so a
 * swapped mesh takes effect at once. Bounds are computed in world space from the vertices, while
 * drawing passes local positions to the sink.
 */
namespace Glamourette.Engine;

/// <summary>Draws its object's mesh with its material's main texture and colour; a triangle is tinted by its first vertex's colour.</summary>
public class MeshRenderer : Renderer
{
    public override Bounds bounds
    {
        get
        {
            Mesh? m = GetComponent<MeshFilter>()?.sharedMesh;
            // Without vertices the box has no size and sits at the object's position.
            if (!Alive(m) || m.vertexCount == 0) return new Bounds(transform.position, Vector3.zero);
            Affine3 w = Affine3.WorldOf(transform);
            var raw = m.RawVertices;
            var b = new Bounds(w.MultiplyPoint(raw[0]), Vector3.zero);
            for (int i = 1; i < raw.Length; i++) b.Encapsulate(w.MultiplyPoint(raw[i]));
            return b;
        }
    }

    protected internal override void OnDraw(DrawSink sink)
    {
        Mesh? m = GetComponent<MeshFilter>()?.sharedMesh;
        if (!Alive(m)) return;
        Material? mat = sharedMaterial;
        Texture2D? tex = mat is not null && Alive(mat.mainTexture) ? mat.mainTexture : null;
        Color tint = mat?.color ?? Color.white;
        sink.UseMaterial(mat);
        var v = m.RawVertices;
        var uv = m.uv;
        var cols = m.colors;
        var tris = m.triangles;
        Vector2 sc = mat?.mainTextureScale ?? Vector2.one, off = mat?.mainTextureOffset ?? Vector2.zero;
        for (int i = 0; i + 2 < tris.Length; i += 3)
        {
            int a = tris[i], b = tris[i + 1], c = tris[i + 2];
            // The unsigned cast turns a negative index into a huge one, so one comparison rejects
            // both ends; a bad triangle is skipped and the rest still draw.
            if ((uint)a >= (uint)v.Length || (uint)b >= (uint)v.Length || (uint)c >= (uint)v.Length) continue;
            // Vertex colours count only when there is exactly one per vertex.
            Color t = cols.Length == v.Length ? tint * cols[a] : tint;
            sink.Triangle(tex, v[a], v[b], v[c], Uv(uv, a, sc, off), Uv(uv, b, sc, off), Uv(uv, c, sc, off), t);
        }
    }

    private static Vector2 Uv(Vector2[] uv, int i, Vector2 scale, Vector2 offset)
    {
        // A vertex without coordinates starts from zero and still gets the offset.
        Vector2 u = i < uv.Length ? uv[i] : Vector2.zero;
        return new Vector2(u.x * scale.x + offset.x, u.y * scale.y + offset.y);
    }
}
