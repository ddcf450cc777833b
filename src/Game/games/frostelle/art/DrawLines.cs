using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A scratch-off picture: its own picture is cut to the outline of <see cref="car"/>'s picture, and
/// each stroke (<see cref="UpdateTexture"/>, from a hit on its collider) wipes a round brush along
/// the stroke, counting the pixels it clears. Only the stroke's box is touched.
/// </summary>
public sealed partial class DrawLines : Behaviour
{
    public SpriteRenderer? car;
    public Texture2D? m_Texture;
    public Color[] m_Colors = [];
    public RaycastHit2D hit;
    public SpriteRenderer? spriteRend;
    public Color zeroAlpha = new(0, 0, 0, 0);
    public int erSize;
    public Vector2 lastPos;
    public bool Drawing;
    public int pixelCount;
    public int totalPixel;
    public bool PlayVibration;

    // kept from the authored component; nothing reads them
    public Texture2D? m_Texture1;
    public Color[] m_Colors1 = [];
    public int Step;
    public SceneObject?[] meteorArray = [];
    public SceneObject? Tool;
    public int count;
    public bool isworkingComplete;
    public static DrawLines? Instance;

    protected override void OnStart()
    {
        var source = Alive(car) ? car.sprite : null;
        spriteRend = GetComponent<SpriteRenderer>();
        var own = Alive(spriteRend) ? spriteRend.sprite : null;
        if (source is null || own is null)
        {
            Log.Warning($"{name}: a scratch picture needs its own picture and an outline picture; it stays as it is");
            enabled = false;
            return;
        }
        var outline = source.texture.GetPixels();
        int w = source.texture.width, h = source.texture.height;
        m_Texture = new Texture2D(w, h, TextureFormat.ARGB32, false, false, name + "_scratch")
        {
            filterMode = FilterMode.Bilinear,
            wrapMode = WrapMode.Clamp,
        };
        var pixels = own.texture.GetPixels();
        m_Colors = new Color[w * h];
        for (int i = 0; i < m_Colors.Length; i++)
        {
            m_Colors[i] = i < pixels.Length ? pixels[i] : zeroAlpha;
            if (outline[i].a > 0f) totalPixel++;
            else m_Colors[i].a = 0f;
        }
        m_Texture.SetPixels(m_Colors);
        m_Texture.Apply();
        spriteRend!.sprite = Sprite.Create(m_Texture, source.rect, new Vector2(0.5f, 0.5f), source.pixelsPerUnit);
    }

    /// <summary>Wipes the brush at the hit point in <see cref="hit"/>, along the stroke from the last point while drawing.</summary>
    public void UpdateTexture()
    {
        if (!Alive(m_Texture) || !Alive(hit.collider)) return;
        var b = hit.collider.bounds;
        int tw = m_Texture.width, th = m_Texture.height;
        int px = (int)((hit.point.x - b.min.x) * tw / b.size.x);
        int py = (int)((hit.point.y - b.min.y) * th / b.size.y);
        var from = Drawing ? lastPos : new Vector2(px, py);
        Wipe(from, new Vector2(px, py));
        lastPos = new Vector2(px, py);
    }

    /// <summary>Clears every visible pixel within <see cref="erSize"/> of the segment, inside the segment's grown box only.</summary>
    public void Wipe(Vector2 a, Vector2 c)
    {
        if (!Alive(m_Texture)) return;
        int tw = m_Texture.width, th = m_Texture.height;
        int x0 = Math.Max(0, (int)Math.Min(a.x, c.x) - erSize), x1 = Math.Min(tw - 1, (int)Math.Max(a.x, c.x) + erSize);
        int y0 = Math.Max(0, (int)Math.Min(a.y, c.y) - erSize), y1 = Math.Min(th - 1, (int)Math.Max(a.y, c.y) + erSize);
        if (x0 > x1 || y0 > y1) return;
        float r2 = erSize * (float)erSize;
        var ab = c - a;
        float len2 = ab.sqrMagnitude;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x, y);
                float t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
                if ((p - (a + ab * t)).sqrMagnitude > r2) continue;
                int i = y * tw + x;
                if (m_Colors[i].a <= 0f) continue;
                m_Colors[i] = zeroAlpha;
                pixelCount++;
            }
        int bw = x1 - x0 + 1, bh = y1 - y0 + 1;
        var block = new Color[bw * bh];
        for (int y = 0; y < bh; y++) Array.Copy(m_Colors, (y0 + y) * tw + x0, block, y * bw, bw);
        m_Texture.SetPixels(x0, y0, bw, bh, block);
        m_Texture.Apply();
    }

    public IEnumerator WaitAndPlay()
    {
        yield return WaitFor.Seconds(0.2f);
        PlayVibration = false;
    }
}
