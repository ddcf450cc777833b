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
/// can be shown and captured as it is.
/// </summary>
public sealed class RaylibRenderer
{
    /// <summary>Distance between the tops of two lines of one text item, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    private readonly RaylibTextures textures;
    private readonly RaylibFonts fonts;
    private int height;

    internal RaylibRenderer(RaylibTextures textures, RaylibFonts fonts)
    {
        this.textures = textures;
        this.fonts = fonts;
    }

    /// <summary>Number of textures uploaded and alive on the GPU.</summary>
    public int UploadedTextures => textures.Count;

    /// <summary>Clears the target and draws every item back to front. Called inside the target's texture mode.</summary>
    public void Draw(RenderList list, int width, int height, string? notice = null)
    {
        this.height = height;
        ClearBackground(ToRl(list.ClearColor with { a = 1f }));
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);

        Rect? clip = null;
        var items = list.Items;
        for (int i = 0; i < items.Count; i++)
        {
            DrawItem item = items[i];
            if (!SameClip(item.Clip, clip))
            {
                if (clip is not null) EndScissorMode();
                clip = item.Clip;
                if (clip is { } c) BeginClip(c);
            }
            switch (item.Kind)
            {
                case DrawKind.Quad: DrawQuad(in item); break;
                case DrawKind.Text: DrawText(in item); break;
            }
        }
        if (clip is not null) EndScissorMode();
        if (notice is not null) DrawNotice(notice, width, height);
        EndBlendMode();
    }

    private void DrawQuad(in DrawItem item)
    {
        uint id;
        float u0, v0, u1, v1;
        if (item.Texture is { } tex && EngineObject.Alive(tex))
        {
            id = textures.Get(tex).Texture.Id;
            u0 = item.Uv.x; v0 = item.Uv.y;
            u1 = item.Uv.x + item.Uv.width; v1 = item.Uv.y + item.Uv.height;
        }
        else
        {
            id = Rlgl.GetTextureIdDefault();
            u0 = v0 = 0; u1 = v1 = 1;
        }
        RlColor c = ToRl(item.Tint);
        float h = height;
        Rlgl.SetTexture(id);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0, 0, 1);
        // top-left, bottom-left, bottom-right, top-right: Raylib's own winding for quads
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(item.P3.x, h - item.P3.y);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(item.P0.x, h - item.P0.y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(item.P1.x, h - item.P1.y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(item.P2.x, h - item.P2.y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawText(in DrawItem item)
    {
        if (string.IsNullOrEmpty(item.Text) || item.FontSize <= 0) return;
        DrawString(item.Text, item.P3.x, height - item.P3.y, item.FontSize, ToRl(item.Tint), FontFace.Regular);
    }

    /// <summary>Draws text with its top-left corner at (x, top) in target pixels (y down).</summary>
    public void DrawString(string text, float x, float top, float size, RlColor color, FontFace style)
    {
        var font = fonts.Get(style, size);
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
    public NVector2 MeasureString(string text, float size, FontFace style) =>
        MeasureTextEx(fonts.Get(style, size), text, size, 0);

    /// <summary>A message drawn by the desktop itself, centred (used when the game has nothing to show).</summary>
    private void DrawNotice(string notice, int width, int height)
    {
        float size = width / 18f;
        var lines = notice.Split('\n');
        float top = height / 2f - lines.Length * size * LineHeight / 2f;
        foreach (var line in lines)
        {
            var m = MeasureString(line, size, FontFace.Bold);
            DrawString(line, (width - m.X) / 2f, top, size, new RlColor(255, 240, 248, 255), FontFace.Bold);
            top += size * LineHeight;
        }
    }

    private void BeginClip(Rect c)
    {
        int x0 = (int)MathF.Floor(c.xMin), x1 = (int)MathF.Ceiling(c.xMax);
        int top = (int)MathF.Floor(height - c.yMax), bottom = (int)MathF.Ceiling(height - c.yMin);
        BeginScissorMode(x0, top, Math.Max(0, x1 - x0), Math.Max(0, bottom - top));
    }

    private static bool SameClip(Rect? a, Rect? b) =>
        a.HasValue == b.HasValue && (!a.HasValue || a.GetValueOrDefault().Equals(b.GetValueOrDefault()));

    public static RlColor ToRl(Engine.Color c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.r * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.g * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.b * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.a * 255f), 0, 255));
}
