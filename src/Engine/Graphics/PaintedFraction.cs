namespace Glamourette.Engine;

/// <summary>
/// The share of a texture's region that is painted, kept current from the rectangles painting
/// changed: <see cref="Update"/> looks only at those texels, so keeping the share costs in
/// proportion to the brush. Texels count when they lie in the region and, with a mask, where the
/// mask's alpha is above its cut-off (a mask of another size is stretched over the texture).
/// A texel is painted when its alpha is above <c>paintedAlpha</c> (or as a test of your own
/// says); a sticky counter remembers texels once painted, counting first-time changes only.
/// The share is exactly 0 with nothing painted and exactly 1 with everything; with no texel to
/// count it is 1 (nothing is left to paint).
/// </summary>
public sealed class PaintedFraction
{
    private readonly Texture2D texture;
    private readonly RectInt region;
    private readonly bool[] counts;
    private readonly bool[] painted;
    private readonly Func<Color32, bool> isPainted;
    private readonly int texW;

    public PaintedFraction(Texture2D texture, RectInt? region = null, Texture2D? mask = null, float maskCutoff = 0f,
        float paintedAlpha = 0f, bool sticky = false, Func<Color32, bool>? isPainted = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        this.texture = texture;
        texW = texture.width;
        this.region = (region ?? new RectInt(0, 0, texture.width, texture.height)).Intersect(new RectInt(0, 0, texture.width, texture.height));
        Sticky = sticky;
        byte threshold = (byte)Math.Clamp((int)MathF.Floor(paintedAlpha * 255f), 0, 255);
        this.isPainted = isPainted ?? (c => c.a > threshold);
        int n = this.region.Area;
        counts = new bool[n];
        painted = new bool[n];
        Color32[]? m = EngineObject.Alive(mask) ? mask.Pixels : null;
        int mw = m is null ? 0 : mask!.width, mh = m is null ? 0 : mask!.height;
        for (int y = 0; y < this.region.height; y++)
            for (int x = 0; x < this.region.width; x++)
            {
                bool c = true;
                if (m is not null)
                {
                    int tx = this.region.x + x, ty = this.region.y + y;
                    int mx = Math.Min(mw - 1, (int)((tx + 0.5f) * mw / texture.width));
                    int my = Math.Min(mh - 1, (int)((ty + 0.5f) * mh / texture.height));
                    c = m[mx + my * mw].a / 255f > maskCutoff;
                }
                counts[x + y * this.region.width] = c;
                if (c) Counted++;
            }
        Recount();
    }

    /// <summary>Texels that take part.</summary>
    public int Counted { get; }

    /// <summary>Texels that take part and are painted (or, when sticky, ever were).</summary>
    public int Painted { get; private set; }

    public bool Sticky { get; }

    public RectInt Region => region;

    /// <summary>Painted over counted, 0..1, exact at both ends.</summary>
    public float Fraction => Counted == 0 ? 1f : Painted == Counted ? 1f : Painted == 0 ? 0f : (float)((double)Painted / Counted);

    /// <summary>Re-reads the texels of a changed rectangle (what a stamp returned).</summary>
    public void Update(RectInt changed)
    {
        RectInt r = changed.Intersect(region);
        if (r.IsEmpty) return;
        if (texture.width != texW) throw new InvalidOperationException($"'{texture.name}' changed size under its painted-share counter");
        Color32[] px = texture.Pixels;
        int rw = region.width;
        for (int y = r.yMin; y < r.yMax; y++)
        {
            int i = (r.xMin - region.x) + (y - region.y) * rw, p = r.xMin + y * texW;
            for (int x = r.xMin; x < r.xMax; x++, i++, p++)
            {
                if (!counts[i]) continue;
                bool now = isPainted(px[p]);
                if (now == painted[i] || (Sticky && !now)) continue;
                painted[i] = now;
                Painted += now ? 1 : -1;
            }
        }
    }

    /// <summary>Counts the whole region again from the texture (after changes made without rectangles); clears sticky memory.</summary>
    public void Recount()
    {
        Array.Clear(painted);
        Painted = 0;
        if (texture.width != texW) throw new InvalidOperationException($"'{texture.name}' changed size under its painted-share counter");
        Color32[] px = texture.Pixels;
        for (int y = 0; y < region.height; y++)
            for (int x = 0; x < region.width; x++)
            {
                int i = x + y * region.width;
                if (!counts[i] || !isPainted(px[region.x + x + (region.y + y) * texW])) continue;
                painted[i] = true;
                Painted++;
            }
    }
}
