using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Pictures;

/// <summary>A frame drawn in software in bands side by side is the frame one whole pass draws.</summary>
public sealed class BandedCaptureTests
{
    [Fact]
    public void A_frame_drawn_in_bands_has_every_pixel_of_the_frame_drawn_in_one_pass()
    {
        _ = new Runtime();
        const int w = 300, h = 1000;
        var list = new RenderList { ScreenSize = new Vector2(w, h) };
        var rng = new Random(7);
        var tex = new Texture2D(64, 64);
        var pixels = new Color32[64 * 64];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = new Color32((byte)rng.Next(256), (byte)rng.Next(256), (byte)rng.Next(256), (byte)(i % 5 == 0 ? 90 : 255));
        tex.SetPixels32(pixels);
        tex.Apply();
        // a stretched background, a turned and tinted quad across band edges, an additive glow and a clipped one
        list.Quad(tex, new Rect(0, 0, w, h), Color.white);
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Quad, Texture = tex, Uv = new Rect(0, 0, 1, 1), Tint = new Color(1f, 0.6f, 0.8f, 0.7f),
            P0 = new Vector2(40, 90), P1 = new Vector2(260, 160), P2 = new Vector2(190, 830), P3 = new Vector2(-30, 760),
        });
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Quad, Texture = tex, Uv = new Rect(0.2f, 0.1f, 0.5f, 0.7f), Tint = Color.white, Effects = DrawEffects.Additive,
            P0 = new Vector2(10, 300), P1 = new Vector2(290, 300), P2 = new Vector2(290, 700), P3 = new Vector2(10, 700),
        });
        list.Quad(null, new Rect(50, 100, 200, 800), new Color(0.2f, 0.9f, 0.4f, 0.5f));
        list.Items[^1] = list.Items[^1] with { Clip = new Rect(60, 240, 120, 500) };
        list.Text("Band edges", new Vector2(20, 520), 48, Color.white);

        var whole = new Color32[w * h];
        Array.Fill(whole, new Color32(30, 20, 40, 255));
        var banded = (Color32[])whole.Clone();
        var viewed = (Color32[])whole.Clone();
        var viewedBanded = (Color32[])whole.Clone();
        new SoftwareRasterizer().Draw(list, whole, w, h);
        ScreenFrame.DrawBanded(list, banded, w, h);
        // a camera's viewport of the picture only, as a camera draws into its target
        var viewport = new RectInt(35, 130, 210, 790);
        new SoftwareRasterizer().Draw(list, viewed, w, h, viewport);
        ScreenFrame.DrawBanded(list, viewedBanded, w, h, viewport);

        Assert.Equal(whole, banded);
        Assert.Contains(banded, p => p.g > 200);
        Assert.Equal(viewed, viewedBanded);
        Assert.Equal(new Color32(30, 20, 40, 255), viewedBanded[129 * w + 100]);
        Assert.NotEqual(new Color32(30, 20, 40, 255), viewedBanded[500 * w + 100]);
    }

    [Fact]
    public async Task The_warm_up_runs_once_and_frames_drawn_after_it_are_drawn_as_before()
    {
        // no runtime yet: the test's own continuation must not wait for a game frame
        Task first = ScreenCapture.WarmUp();
        Task again = ScreenCapture.WarmUp();
        Assert.True(again.IsCompleted);
        await first;
        Assert.True(first.IsCompletedSuccessfully);
        _ = new Runtime();

        const int w = 200, h = 800;
        var list = new RenderList { ScreenSize = new Vector2(w, h) };
        var tex = new Texture2D(8, 8);
        tex.SetPixels32(Enumerable.Range(0, 64).Select(i => new Color32((byte)(i * 4), 90, (byte)(255 - i * 3), (byte)(i % 2 == 0 ? 255 : 120))).ToArray());
        tex.Apply();
        list.Quad(tex, new Rect(10, 10, 180, 700), Color.white);
        list.Text("After the warm-up", new Vector2(10, 400), 24, Color.white);
        var whole = new Color32[w * h];
        Array.Fill(whole, (Color32)(list.ClearColor with { a = 1f }));
        new SoftwareRasterizer().Draw(list, whole, w, h);
        Assert.True(ScreenFrame.DrawInSoftware(list, out _, out _, out var banded));
        Assert.Equal(whole, banded);

        // a camera's way after it (cleared, drawn in bands, read into an opaque texture): the code
        // it runs was all compiled by the warm-up, none of it on the calling thread
        const int cw = 16, ch = 192;
        var camera = new RenderList { ScreenSize = new Vector2(cw, ch) };
        camera.Quad(tex, new Rect(2, 2, 12, 150), Color.white);
        camera.Text("Aa", new Vector2(0, 96), 12, Color.white);
        var picture = new Color32[cw * ch];
        var area = new RectInt(0, 0, cw, ch);
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        SoftwareRasterizer.Fill(picture, cw, ch, area, new Color32(1, 2, 3, 255));
        ScreenFrame.DrawBanded(camera, picture, cw, ch, area);
        var opaque = new Texture2D(cw, ch, TextureFormat.RGB24, name: "after the warm-up");
        opaque.SetPixels32(picture);
        Assert.Equal(compiled, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(255, opaque.GetPixel32(8, 40).a);
    }
}
