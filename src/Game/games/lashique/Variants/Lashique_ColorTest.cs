/*
 * Erases a sprite by keeping its pixels in an array, clearing entries there and uploading the
 * whole array to a private texture. OnStart makes that copy and puts it on the renderer; until it
 * succeeds, OnUpdate does nothing with the pointer. While the button is held over a collider,
 * OnUpdate passes the world point and the collider's bounds to Erase, which joins it to the
 * previous pixel so fast strokes leave no gaps.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A painting variant that rubs its picture away to transparency with a round eraser along the
/// pointer's path. The picture is an editable copy, written whole and shown afresh on every frame
/// that erases.
/// </summary>
public sealed class Lashique_ColorTest : Behaviour
{
    public Texture2D? m_Texture;
    public Color32[] m_Colors = [];
    public Collider2D? hit;
    public SpriteRenderer? spriteRend;
    public Color zeroAlpha = new(0, 0, 0, 0);
    /// <summary>
    /// Eraser radius in texture pixels, not world units.
    /// </summary>
    public int erSize;
    /// <summary>The texture pixel of the last frame that erased (whole numbers).</summary>
    public Vector2 lastPos;
    /// <summary>
    /// True once a held press has erased; it makes Erase draw from lastPos instead of a single dot,
    /// and releasing the button clears it.
    /// </summary>
    public bool Drawing;

    protected override void OnStart()
    {
        spriteRend = GetComponent<SpriteRenderer>();
        var sprite = Alive(spriteRend) ? spriteRend.sprite : null;
        if (sprite is null)
        {
            Log.Warning($"{name}: nothing to erase (no sprite)");
            return;
        }
        var source = sprite.texture;
        m_Colors = (Color32[])source.GetPixels32().Clone();
        m_Texture = new Texture2D(source.width, source.height, (Color32[])m_Colors.Clone(), name + " erase") { filterMode = FilterMode.Bilinear, wrapMode = WrapMode.Clamp };
        m_Texture.Apply();
        spriteRend!.sprite = Sprite.Create(m_Texture, sprite.rect, new Vector2(0.5f, 0.5f), sprite.pixelsPerUnit);
    }

    protected override void OnUpdate()
    {
        if (!Input.GetMouseButton(0))
        {
            Drawing = false;
            return;
        }
        var cam = Camera.main;
        if (!Alive(cam) || m_Texture is null) return;
        var p = Input.mousePosition;
        var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0f));
        var point = new Vector2(w.x, w.y);
        hit = Physics2D.OverlapPoint(point);
        if (!Alive(hit)) return;
        Erase(point, hit.bounds);
        Drawing = true;
    }

    private void Erase(Vector2 point, Bounds box)
    {
        int tw = m_Texture!.width, th = m_Texture.height;
        var size = box.size;
        if (size.x <= 0f || size.y <= 0f) return;
        // Maps the bounds' lower-left corner to pixel (0, 0). With bounds 2 units wide starting at
        // x = -1 and a 200-pixel texture, x = 0.5 gives 1.5 * 200 / 2 = 150.
        var now = new Vector2((int)((point.x - box.min.x) * tw / size.x), (int)((point.y - box.min.y) * th / size.y));
        var from = Drawing ? lastPos : now;
        // Limits the scan to the stroke's box grown by the radius and cut to the texture, so the
        // array index below stays in range.
        int xMin = Math.Max(0, (int)Math.Min(from.x, now.x) - erSize), xMax = Math.Min(tw - 1, (int)Math.Max(from.x, now.x) + erSize);
        int yMin = Math.Max(0, (int)Math.Min(from.y, now.y) - erSize), yMax = Math.Min(th - 1, (int)Math.Max(from.y, now.y) + erSize);
        float dx = now.x - from.x, dy = now.y - from.y, len2 = dx * dx + dy * dy;
        // a pointer still on last frame's pixel erases nothing more
        bool still = Drawing && len2 == 0f;
        Color32 clear = zeroAlpha;
        int r2 = erSize * erSize;
        if (!still)
        {
            for (int y = yMin; y <= yMax; y++)
                for (int x = xMin; x <= xMax; x++)
                {
                    float nx = now.x, ny = now.y;
                    if (Drawing)
                    {
                        // Finds the nearest point on the stroke. From (10, 10) to (30, 10), pixel
                        // (20, 13) gives t = 200 / 400 = 0.5 and a squared distance of 9, so a
                        // radius of 3 clears it. The still check above keeps len2 from being zero
                        // here.
                        float t = Math.Clamp(((x - from.x) * dx + (y - from.y) * dy) / len2, 0f, 1f);
                        nx = from.x + t * dx;
                        ny = from.y + t * dy;
                    }
                    float ex = x - nx, ey = y - ny;
                    if (ex * ex + ey * ey <= r2) m_Colors[x + y * tw] = clear;
                }
        }
        lastPos = now;
        m_Texture.SetPixels32(m_Colors);
        m_Texture.Apply();
        if (Alive(spriteRend) && spriteRend.sprite is { } current)
            spriteRend.sprite = Sprite.Create(m_Texture, current.rect, new Vector2(0.5f, 0.5f), current.pixelsPerUnit);
    }
}
