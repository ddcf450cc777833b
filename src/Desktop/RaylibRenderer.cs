using Glamourette.Engine;
using static Raylib_cs.Raylib;
using NVector2 = System.Numerics.Vector2;
using RlColor = Raylib_cs.Color;
using Rlgl = Raylib_cs.Rlgl;

namespace Glamourette.Desktop;

/// <summary>
/// Draws the frame's render list into the logical-size render target. The target is drawn in
/// Raylib's top-left, y-down pixels; the engine's items are in logical pixels from the
/// bottom-left, so every y becomes height - y here and nowhere else. Textures keep their rows
/// bottom-up on the GPU, so uv (0, 0) is a texture's bottom-left, as in the engine.
/// Colour blends over the frame as usual while the target's alpha stays opaque, so the frame
/// can be shown and captured as it is. The target may be smaller than the logical screen (the
/// size the window shows it at): logical pixels are then scaled down here, so only the pixels
/// that reach the window are shaded.
/// </summary>
public sealed class RaylibRenderer
{
    /// <summary>Distance between the tops of two lines of one text item, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    private readonly RaylibTextures textures;
    private readonly RaylibFonts fonts;
    private readonly RaylibEffects effects = new();
    private readonly TextureAtlas atlas = new();
    private readonly Action<DrawItem> drawShape;
    private int width, height;
    private float scale = 1f;

    internal RaylibRenderer(RaylibTextures textures, RaylibFonts fonts)
    {
        this.textures = textures;
        this.fonts = fonts;
        // mask shapes are drawn whole into the mask target, where no clip applies
        drawShape = shape => DrawQuad(in shape, cut: false);
    }

    /// <summary>Number of textures uploaded and alive on the GPU.</summary>
    public int UploadedTextures => textures.Count;

    /// <summary>
    /// Clears the target and draws every item back to front. Called inside the target's texture
    /// mode; <paramref name="width"/> and <paramref name="height"/> are the target's pixels, which
    /// are <paramref name="scale"/> times the logical ones.
    /// </summary>
    public void Draw(RenderList list, int width, int height, string? notice = null, float scale = 1f)
    {
        this.width = width;
        this.height = height;
        this.scale = scale;
        UploadAhead(list);
        ClearBackground(ToRl(list.ClearColor with { a = 1f }));
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);
        effects.Begin(width, height);

        Rect? clip = null;
        shownClip = null;
        var items = list.Items;
        for (int i = 0; i < items.Count; i++)
        {
            DrawItem item = items[i];
            // effects, additive blending and mask sets; drawing a mask set lifts the scissor
            if (effects.Apply(in item, list, drawShape)) clip = null;
            if (!SameClip(item.Clip, clip))
            {
                if (clip is not null) EndScissorMode();
                clip = item.Clip;
                if (clip is { } c) BeginClip(c);
                // the scissor change sent the drawing so far, which unbinds the mask
                effects.Rebind();
            }
            shownClip = clip;
            switch (item.Kind)
            {
                case DrawKind.Quad: DrawQuad(in item, cut: true); break;
                case DrawKind.Text: DrawText(in item); break;
            }
        }
        if (clip is not null) EndScissorMode();
        effects.End();
        if (notice is not null) DrawNotice(notice, width, height);
        EndBlendMode();
        atlas.EndFrame();
    }

    /// <summary>Uploads the pictures a list draws without drawing it (a scene just loaded).</summary>
    public void Preload(RenderList list) => UploadAhead(list);

    /// <summary>
    /// Uploads what the frame's pictures need before anything is drawn: an upload into a texture
    /// the frame has already drawn from (an atlas page, most often) makes the driver finish all the
    /// drawing so far first, which a software driver does on the CPU while the frame waits.
    /// </summary>
    private void UploadAhead(RenderList list)
    {
        foreach (var item in list.Items)
            if (item.Kind == DrawKind.Quad) Upload(item.Texture);
        foreach (var shape in list.MaskShapes) Upload(shape.Texture);
    }

    private void Upload(Engine.Texture2D? tex)
    {
        if (tex is null || !EngineObject.Alive(tex)) return;
        if (!atlas.TryGet(tex, out _)) textures.Get(tex);
    }

    // the clip the scissor holds while the list's items are drawn
    private Rect? shownClip;

    private void DrawQuad(in DrawItem item, bool cut)
    {
        RlColor c = ToRl(item.Tint);
        // a quad of no alpha blends to nothing
        if (c.A == 0) return;
        uint id;
        Vector2 t0, t1, t2, t3;
        bool scissored = false;
        if (item.Texture is { } tex && EngineObject.Alive(tex))
        {
            // small pictures share atlas pages, so quads of different pictures still batch together
            AtlasSlot? slot = null;
            GpuTexture? gpu = null;
            RectInt visible;
            if (atlas.TryGet(tex, out var s))
            {
                slot = s;
                id = s.Page.Texture.Id;
                visible = s.Visible;
            }
            else
            {
                gpu = textures.Get(tex);
                id = gpu.Texture.Id;
                visible = gpu.Visible;
            }
            // only the part of the quad where its picture has texels to show is drawn: the scissor
            // leaves out the rest, so every pixel drawn is the pixel the whole quad draws there
            DrawItem shown = item;
            if (item.AlphaCutoff >= 0 && !VisibleQuad.Cut(ref shown, visible, tex.width, tex.height)) return;
            if (cut && (shown.P0 != item.P0 || shown.P2 != item.P2))
            {
                if (!BeginShown(in shown, out scissored)) return;
            }
            if (item.CornerUv)
            {
                t0 = item.T0; t1 = item.T1; t2 = item.T2; t3 = item.T3;
            }
            else
            {
                Rect uv = item.Uv;
                t0 = new Vector2(uv.x, uv.y);
                t1 = new Vector2(uv.x + uv.width, uv.y);
                t2 = new Vector2(uv.x + uv.width, uv.y + uv.height);
                t3 = new Vector2(uv.x, uv.y + uv.height);
            }
            if (slot is not null)
            {
                t0 = slot.Map(t0); t1 = slot.Map(t1); t2 = slot.Map(t2); t3 = slot.Map(t3);
            }
            else if (gpu is { Cropped: true })
            {
                t0 = gpu.Map(t0); t1 = gpu.Map(t1); t2 = gpu.Map(t2); t3 = gpu.Map(t3);
            }
        }
        else
        {
            id = Rlgl.GetTextureIdDefault();
            t0 = new Vector2(0, 0); t1 = new Vector2(1, 0); t2 = new Vector2(1, 1); t3 = new Vector2(0, 1);
        }
        float h = height, k = scale;
        Rlgl.SetTexture(id);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0, 0, 1);
        // top-left, bottom-left, bottom-right, top-right: Raylib's own winding for quads
        Rlgl.TexCoord2f(t3.x, t3.y); Rlgl.Vertex2f(item.P3.x * k, h - item.P3.y * k);
        Rlgl.TexCoord2f(t0.x, t0.y); Rlgl.Vertex2f(item.P0.x * k, h - item.P0.y * k);
        Rlgl.TexCoord2f(t1.x, t1.y); Rlgl.Vertex2f(item.P1.x * k, h - item.P1.y * k);
        Rlgl.TexCoord2f(t2.x, t2.y); Rlgl.Vertex2f(item.P2.x * k, h - item.P2.y * k);
        Rlgl.End();
        Rlgl.SetTexture(0);
        if (scissored)
        {
            EndScissorMode();
            if (shownClip is { } clip) BeginClip(clip);
            effects.Rebind();
        }
    }

    /// <summary>
    /// Sets the scissor to the box (in target pixels, a pixel wider all round) around the part of a
    /// quad that shows, within the clip; false when that box is empty. <paramref name="scissored"/>
    /// says whether a scissor was set (not when the box holds the whole target).
    /// </summary>
    private bool BeginShown(in DrawItem shown, out bool scissored)
    {
        scissored = false;
        float k = scale;
        float minX = MathF.Min(MathF.Min(shown.P0.x, shown.P1.x), MathF.Min(shown.P2.x, shown.P3.x)) * k;
        float maxX = MathF.Max(MathF.Max(shown.P0.x, shown.P1.x), MathF.Max(shown.P2.x, shown.P3.x)) * k;
        float minY = MathF.Min(MathF.Min(shown.P0.y, shown.P1.y), MathF.Min(shown.P2.y, shown.P3.y)) * k;
        float maxY = MathF.Max(MathF.Max(shown.P0.y, shown.P1.y), MathF.Max(shown.P2.y, shown.P3.y)) * k;
        if (!float.IsFinite(minX) || !float.IsFinite(maxX) || !float.IsFinite(minY) || !float.IsFinite(maxY)) return true;
        int x0 = (int)Math.Clamp(MathF.Floor(minX) - 1, 0, width), x1 = (int)Math.Clamp(MathF.Ceiling(maxX) + 1, 0, width);
        int top = (int)Math.Clamp(MathF.Floor(height - maxY) - 1, 0, height), bottom = (int)Math.Clamp(MathF.Ceiling(height - minY) + 1, 0, height);
        if (shownClip is { } clip)
        {
            var (cx0, ctop, cw, ch) = ClipBox(clip);
            x0 = Math.Max(x0, cx0); x1 = Math.Min(x1, cx0 + cw);
            top = Math.Max(top, ctop); bottom = Math.Min(bottom, ctop + ch);
        }
        if (x1 <= x0 || bottom <= top) return false;
        if (shownClip is null && x0 == 0 && top == 0 && x1 == width && bottom == height) return true;
        BeginScissorMode(x0, top, x1 - x0, bottom - top);
        effects.Rebind();
        scissored = true;
        return true;
    }

    /// <summary>
    /// A run of text: P3 is the top-left corner at the ascender line and PixelHeight the
    /// ascender-to-descender height, which is the size the rasteriser scales glyphs to, so the
    /// advances match the engine's layout. A run turned on the screen is drawn turned.
    /// </summary>
    private void DrawText(in DrawItem item)
    {
        if (string.IsNullOrEmpty(item.Text)) return;
        float size = (item.PixelHeight > 0 ? item.PixelHeight : item.FontSize) * scale;
        if (size <= 0) return;
        string path = FontPathOf(in item);
        float x = item.P3.x * scale, top = height - item.P3.y * scale;
        // runs laid out by the engine give their whole box; the plain helper gives only P3
        Vector2 along = item.P2 - item.P3;
        bool box = along.sqrMagnitude > 1e-6f && (item.P1 - item.P0 - along).sqrMagnitude < 1e-2f;
        float dx = along.x, dy = -along.y;
        bool turned = box && MathF.Abs(dy) > 1e-3f * MathF.Max(1f, MathF.Abs(dx));
        if (turned)
        {
            float degrees = MathF.Atan2(dy, dx) * (180f / MathF.PI);
            DrawTextPro(fonts.Get(path, size), item.Text, new NVector2(x, top), NVector2.Zero, degrees, size, 0, ToRl(item.Tint));
            return;
        }
        DrawString(item.Text, x, top, size, ToRl(item.Tint), path);
    }

    /// <summary>The item's font file; bold runs in the game's font use its bold face.</summary>
    private static string FontPathOf(in DrawItem item)
    {
        string? path = item.Font is { } f && EngineObject.Alive(f) ? f.Path : null;
        if ((item.Style & FontStyle.Bold) != 0)
        {
            string? bold = Font.DefaultBold is { } b && EngineObject.Alive(b) ? b.Path : null;
            if (bold is not null && (path is null || path == Font.Default.Path)) path = bold;
        }
        return path ?? RaylibFonts.PathOf(FontFace.Regular);
    }

    /// <summary>Draws text with its top-left corner at (x, top) in target pixels (y down).</summary>
    public void DrawString(string text, float x, float top, float size, RlColor color, string fontPath)
    {
        var font = fonts.Get(fontPath, size);
        if (!text.Contains('\n'))
        {
            DrawTextEx(font, text, new NVector2(x, top), size, 0, color);
            return;
        }
        foreach (var line in text.Split('\n'))
        {
            if (line.Length > 0) DrawTextEx(font, line.TrimEnd('\r'), new NVector2(x, top), size, 0, color);
            top += size * LineHeight;
        }
    }

    /// <summary>Width and height of text drawn at this size, in target pixels.</summary>
    public NVector2 MeasureString(string text, float size, string fontPath) =>
        MeasureTextEx(fonts.Get(fontPath, size), text, size, 0);

    /// <summary>A message drawn by the desktop itself, centred (used when the game has nothing to show).</summary>
    private void DrawNotice(string notice, int width, int height)
    {
        float size = width / 18f;
        string bold = RaylibFonts.PathOf(FontFace.Bold);
        var lines = notice.Split('\n');
        float top = height / 2f - lines.Length * size * LineHeight / 2f;
        foreach (var line in lines)
        {
            var m = MeasureString(line, size, bold);
            DrawString(line, (width - m.X) / 2f, top, size, new RlColor(255, 240, 248, 255), bold);
            top += size * LineHeight;
        }
    }

    private void BeginClip(Rect logical)
    {
        var (x0, top, w, h) = ClipBox(logical);
        BeginScissorMode(x0, top, w, h);
    }

    /// <summary>A clip's scissor box in target pixels: left, top (y down), width, height.</summary>
    private (int, int, int, int) ClipBox(Rect logical)
    {
        var c = Rect.MinMax(logical.xMin * scale, logical.yMin * scale, logical.xMax * scale, logical.yMax * scale);
        int x0 = (int)MathF.Floor(c.xMin), x1 = (int)MathF.Ceiling(c.xMax);
        int top = (int)MathF.Floor(height - c.yMax), bottom = (int)MathF.Ceiling(height - c.yMin);
        return (x0, top, Math.Max(0, x1 - x0), Math.Max(0, bottom - top));
    }

    private static bool SameClip(Rect? a, Rect? b) =>
        a.HasValue == b.HasValue && (!a.HasValue || a.GetValueOrDefault().Equals(b.GetValueOrDefault()));

    public static RlColor ToRl(Engine.Color c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.r * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.g * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.b * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.a * 255f), 0, 255));
}
