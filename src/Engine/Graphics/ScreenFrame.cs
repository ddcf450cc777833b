using System.Collections.Concurrent;

namespace Glamourette.Engine;

/// <summary>
/// The frame on the screen as the game's captures see it, as pixels of the logical screen size,
/// rows from the bottom: the drawn frame without what is marked <see cref="NotInCaptures"/> (ads,
/// forms, toasts), drawn from the render list in software on every backend: the window's own
/// frame is smaller than the logical screen as a rule, and drawing the list again on the graphics
/// driver and reading it back cost a frame about twice what the bands here cost, for the same
/// picture. One copy is kept per drawn frame, so several reads after one frame cost one capture; it
/// goes stale when the next frame is about to be drawn.
/// </summary>
internal static class ScreenFrame
{
    private static Runtime? owner;
    private static int drawn;
    private static int cachedFor = -1;
    private static Color32[] cache = Array.Empty<Color32>();
    private static int cacheW, cacheH;
    private static readonly SoftwareRasterizer Raster = new() { SkipsCovered = true };

    /// <summary>Rows per band at the least when a frame is drawn in bands side by side.</summary>
    private const int MinBandRows = 96;

    /// <summary>Bands drawn side by side at the most (one rasteriser each, kept for the run).</summary>
    private static readonly int MaxBands = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private static readonly SoftwareRasterizer[] BandRasters = Enumerable.Range(0, MaxBands).Select(_ => new SoftwareRasterizer { SkipsCovered = true }).ToArray();

    // the same for cameras' pictures, which draw every item
    private static readonly SoftwareRasterizer PlainRaster = new();
    private static readonly SoftwareRasterizer[] PlainBandRasters = Enumerable.Range(0, MaxBands).Select(_ => new SoftwareRasterizer()).ToArray();

    /// <summary>Hooks the current runtime's frame (once per runtime).</summary>
    public static void Install()
    {
        Runtime rt = Runtime.Current;
        if (ReferenceEquals(owner, rt)) return;
        owner = rt;
        drawn = 0;
        cachedFor = -1;
        cache = Array.Empty<Color32>();
        ScreenCapture.DropPending();
        rt.AddSystem(FramePhase.PreRender, static () => drawn++);
        rt.AddSystem(FramePhase.EndOfFrame, ScreenCapture.WritePending);
    }

    /// <summary>The frame's pixels (shared: copy them, never change them); a frame is always drawn for it.</summary>
    public static bool TryGet(out int width, out int height, out Color32[] pixels)
    {
        Install();
        if (cachedFor != drawn || cache.Length == 0)
        {
            // a frame drawn in software goes into the last one's pixels (a full screen is 8 MB): the
            // last frame's copy is stale by now, and every reader copies what it keeps
            Capture(cache, out cacheW, out cacheH, out cache);
            cachedFor = drawn;
        }
        width = cacheW;
        height = cacheH;
        pixels = cache;
        return true;
    }

    /// <summary>
    /// The frame's pixels for the caller to keep and change: a copy when the frame was already read,
    /// otherwise the frame drawn into a picture that is handed over as it is (a full screen is 8 MB,
    /// and a copy of it costs the frame that takes it several milliseconds).
    /// </summary>
    public static bool TryTake(out int width, out int height, out Color32[] pixels)
    {
        Install();
        if (cachedFor == drawn && cache.Length > 0)
        {
            width = cacheW;
            height = cacheH;
            pixels = GC.AllocateUninitializedArray<Color32>(width * height);
            Array.Copy(cache, pixels, pixels.Length);
            return true;
        }
        Capture(Array.Empty<Color32>(), out width, out height, out pixels);
        return true;
    }

    private static void Capture(Color32[] reuse, out int w, out int h, out Color32[] px) =>
        DrawInSoftware(Runtime.Current.RenderList.ForCapture(), out w, out h, out px, reuse);

    /// <summary>
    /// The render list drawn as the desktop would draw it (opaque clear colour first, texts
    /// included), into <paramref name="reuse"/> when it is of the frame's size, else a new picture.
    /// </summary>
    internal static bool DrawInSoftware(RenderList list, out int w, out int h, out Color32[] px, Color32[]? reuse = null)
    {
        w = Math.Max(1, (int)MathF.Round(list.ScreenSize.x));
        h = Math.Max(1, (int)MathF.Round(list.ScreenSize.y));
        // a new picture is not cleared here: each band fills its own rows first, side by side
        px = reuse is not null && reuse.Length == w * h ? reuse : GC.AllocateUninitializedArray<Color32>(w * h);
        DrawBanded(list, px, w, h, (Color32)(list.ClearColor with { a = 1f }));
        return true;
    }

    /// <summary>
    /// The list drawn into the picture in horizontal bands side by side, each band by a rasteriser
    /// of its own clipped to its rows: every pixel is drawn exactly as one whole pass draws it (a
    /// full frame of large pictures is tens of millions of sampled pixels).
    /// </summary>
    /// <remarks>With <paramref name="clear"/>, each band's rows are filled with it first (a new picture's pages are first touched there, side by side).</remarks>
    internal static void DrawBanded(RenderList list, Color32[] px, int w, int h, Color32? clear = null) =>
        DrawBanded(list, px, w, h, new RectInt(0, 0, w, h), clear, leaveOutCovered: true);

    /// <summary>
    /// The list drawn into the <paramref name="area"/> of the picture only (a camera's viewport), in
    /// bands side by side. With <paramref name="leaveOutCovered"/> (a capture), what an opaque quad
    /// hides is not drawn; a camera drawn every frame draws everything, since measuring its pictures'
    /// see-through margins each frame costs more than it saves there.
    /// </summary>
    internal static void DrawBanded(RenderList list, Color32[] px, int w, int h, RectInt area, Color32? clear = null, bool leaveOutCovered = false)
    {
        int bands = Math.Min(MaxBands, area.height / MinBandRows);
        var rasters = leaveOutCovered ? BandRasters : PlainBandRasters;
        // the rasterisers are kept for the run: one drawing at a time (the warm-up's, a capture's, a camera's)
        lock (rasters)
        {
            if (bands <= 1)
            {
                if (clear is { } c) FillRows(px, w, area, area.y, area.y + area.height, c);
                (leaveOutCovered ? Raster : PlainRaster).Draw(list, px, w, h, area);
                return;
            }
            // each texture's see-through margins are measured once for all the bands
            var bounds = leaveOutCovered ? new ConcurrentDictionary<Color32[], RectInt>(ReferenceEqualityComparer.Instance) : null;
            Parallel.For(0, bands, new ParallelOptions { MaxDegreeOfParallelism = bands }, b =>
            {
                int y0 = area.y + b * area.height / bands, y1 = area.y + (b + 1) * area.height / bands;
                if (clear is { } c) FillRows(px, w, area, y0, y1, c);
                var raster = rasters[b];
                raster.SharedBounds = bounds;
                try { raster.Draw(list, px, w, h, new RectInt(area.x, y0, area.width, y1 - y0)); }
                finally { raster.SharedBounds = null; }
            });
        }
    }

    private static void FillRows(Color32[] px, int w, RectInt area, int y0, int y1, Color32 c)
    {
        if (area.x == 0 && area.width == w)
        {
            Array.Fill(px, c, y0 * w, (y1 - y0) * w);
            return;
        }
        for (int y = y0; y < y1; y++) Array.Fill(px, c, y * w + area.x, area.width);
    }

    private static int warmed;

    /// <summary>
    /// Draws a small frame of every kind of item once on a thread of the shared pool (once per
    /// process), and a small camera picture the way a camera draws one: the first capture or
    /// snapshot of a run otherwise pays for the drawing code's first use (its native calls' set-up,
    /// the hand-drawn shaders' compiling, the code a processor's vectors need) in the frame that takes it. No
    /// thread is started for it: starting one waits until it runs, which the caller would feel.
    /// </summary>
    internal static Task WarmUp()
    {
        if (Interlocked.Exchange(ref warmed, 1) != 0) return Task.CompletedTask;
        return Task.Run(static () =>
        {
            try
            {
                const int w = 16, h = 64;
                var tex = new Texture2D(4, 4, "warm-up");
                var spot = new Texture2D(4, 4, "warm-up") { filterMode = FilterMode.Point };
                var list = new RenderList { ScreenSize = new Vector2(w, h) };
                list.Quad(tex, new Rect(0, 0, w, h), Color.white);
                list.Quad(spot, new Rect(2, 0, 8, h), new Color(1f, 0.5f, 0.5f, 0.5f));
                list.Quad(null, new Rect(0, 0, w, h), new Color(0.2f, 0.3f, 0.4f, 0.3f));
                list.Items.Add(new DrawItem
                {
                    Kind = DrawKind.Quad, Texture = tex, Uv = new Rect(0, 0, 0, 1), Tint = Color.white, Effects = DrawEffects.Additive | DrawEffects.HueShift, HueShift = 30,
                    P0 = new Vector2(0, 0), P1 = new Vector2(w, 0), P2 = new Vector2(w, h), P3 = new Vector2(0, h),
                });
                list.MaskShapes.Add(new DrawItem
                {
                    Kind = DrawKind.Quad, Texture = tex, Uv = new Rect(0, 0, 1, 1), Tint = Color.white, AlphaCutoff = 0.1f,
                    P0 = new Vector2(0, 0), P1 = new Vector2(8, 0), P2 = new Vector2(8, h), P3 = new Vector2(0, h),
                });
                list.MaskSets.Add(new MaskSetRange(0, 1));
                list.Quad(tex, new Rect(0, 0, w, h), Color.white);
                list.Items[^1] = list.Items[^1] with { MaskSet = list.MaskSets.Count - 1, MaskMode = SpriteMaskInteraction.VisibleInsideMask };
                list.Text("Aa", new Vector2(0, h / 2f), 12, Color.white);
                // one thread is enough: what a first use costs is the process's, not a band's
                lock (BandRasters) Raster.Draw(list, new Color32[w * h], w, h);
                // a camera's picture (a snapshot's, say): its area cleared, every item drawn in bands
                // side by side, read back into an opaque texture
                const int tall = 2 * MinBandRows;
                var picture = new Color32[w * tall];
                var area = new RectInt(0, 0, w, tall);
                SoftwareRasterizer.Fill(picture, w, tall, area, new Color32(40, 30, 20, 255));
                DrawBanded(list, picture, w, tall, area);
                new Texture2D(w, tall, TextureFormat.RGB24, name: "warm-up").SetPixels32(picture);
            }
            catch (Exception ex) { Log.Exception(ex, "The software drawing's warm-up"); }
        });
    }
}
