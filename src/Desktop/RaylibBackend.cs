using System.Runtime.InteropServices;
using Glamourette.Engine;
using static Raylib_cs.Raylib;
using NVector2 = System.Numerics.Vector2;
using RlColor = Raylib_cs.Color;
using RlRect = Raylib_cs.Rectangle;
using RlTarget = Raylib_cs.RenderTexture2D;

namespace Glamourette.Desktop;

/// <summary>
/// The game's window: a resizable Raylib window that shows the logical screen letterboxed,
/// reads the mouse and keyboard in logical pixels, plays the mixed sound and writes screenshots.
/// Each frame is drawn into a render target of the size the window shows the logical screen at
/// (1080 x 1920, or 1920 x 1080 for landscape scenes, at most) and then put into the window;
/// a screenshot draws the frame again at the full logical size. The game's own captures (photos,
/// pixels read from the screen) are drawn in software by the engine, as headless.
/// </summary>
public sealed class RaylibBackend : IBackend, IDisposable
{
    public const string Title = "Glamourette";
    public const int PortraitWidth = 540, PortraitHeight = 960;

    private readonly RaylibTextures textures = new();
    private readonly RaylibFonts fonts = new();
    private readonly RaylibAudio audio = new();
    private readonly HashSet<KeyCode> keys = new();
    private readonly System.Text.StringBuilder typed = new();
    private RlTarget target;
    private bool hasTarget, hasFrame, everFocused, cursorHidden, closed, audioNoted;
    private int logicalW = 1080, logicalH = 1920;
    private int targetW, targetH;
    private RenderList? lastList;
    private bool? landscape;

    private RaylibBackend()
    {
        Renderer = new RaylibRenderer(textures, fonts);
    }

    /// <summary>Draws the render list; the rendering layer extends it.</summary>
    public RaylibRenderer Renderer { get; }

    public bool IsHeadless => false;

    /// <summary>A message the desktop draws over the frame (e.g. when the game has no scenes).</summary>
    public string? Notice { get; set; }

    /// <summary>True once the player has asked to close the window.</summary>
    public bool CloseRequested => !closed && WindowShouldClose();

    public bool Minimized => !closed && IsWindowMinimized();

    /// <summary>Why no window could be opened, or null when a display seems to be there.</summary>
    public static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        return "neither DISPLAY nor WAYLAND_DISPLAY is set";
    }

    /// <summary>Opens the window, or returns null (with the reason) when there is no display.</summary>
    public static RaylibBackend? TryOpen(out string? error)
    {
        error = MissingDisplay();
        if (error is not null) return null;
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow);
        InitWindow(PortraitWidth, PortraitHeight, Title);
        if (!IsWindowReady())
        {
            error = "the window could not be opened";
            return null;
        }
        var b = new RaylibBackend();
        b.fonts.Ahead();
        SetExitKey(Raylib_cs.KeyboardKey.Null);
        SetWindowMinSize(135, 240);
        FitWindow(PortraitWidth, PortraitHeight);
        b.audio.Open();
        return b;
    }

    // ---- input ------------------------------------------------------------------------------

    public RawInput ReadInput()
    {
        if (closed) return RawInput.Idle(new Vector2(logicalW / 2f, logicalH / 2f));
        var box = CurrentLetterbox();
        NVector2 m = GetMousePosition();
        Vector2 p = box.ToLogical(m.X, m.Y);

        bool focused = IsWindowFocused();
        everFocused |= focused;
        keys.Clear();
        foreach (var (code, key) in KeyMap.All)
            if (IsKeyDown(key)) keys.Add(code);
        typed.Clear();
        for (int c = GetCharPressed(); c > 0; c = GetCharPressed())
            if (c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) typed.Append(char.ConvertFromUtf32(c));

        return new RawInput
        {
            Pointer = p,
            PointerInside = IsCursorOnScreen() && box.Contains(p),
            Left = IsMouseButtonDown(Raylib_cs.MouseButton.Left),
            Right = IsMouseButtonDown(Raylib_cs.MouseButton.Right),
            Middle = IsMouseButtonDown(Raylib_cs.MouseButton.Middle),
            Scroll = GetMouseWheelMove(),
            Keys = keys.Count > 0 ? keys : null,
            // a window that has never been given focus (no window manager, as under a virtual
            // display) counts as focused; once focus has been seen, its loss is real
            Focused = focused || !everFocused,
            Text = typed.Length > 0 ? typed.ToString() : null,
        };
    }

    /// <summary>Handles window events on a frame that runs no game frame (while minimised).</summary>
    public void Poll()
    {
        if (!closed) PollInputEvents();
    }

    // ---- drawing ----------------------------------------------------------------------------

    public void Render(Runtime runtime)
    {
        if (closed) return;
        if (!audioNoted)
        {
            // said here rather than at start-up, where the game's log is not open yet
            audioNoted = true;
            if (!audio.Ready) Log.Info(RaylibAudio.NoDeviceMessage);
        }
        Vector2 size = runtime.Scenes.ScreenSize;
        EnsureTarget(Math.Max(1, (int)MathF.Round(size.x)), Math.Max(1, (int)MathF.Round(size.y)));

        lastList = runtime.RenderList;
        BeginTextureMode(target);
        try { Renderer.Draw(runtime.RenderList, targetW, targetH, Notice, targetW / (float)logicalW); }
        finally { EndTextureMode(); }
        hasFrame = true;
        Present();
        textures.EndFrame();

        audio.Pump(runtime.Audio);
        bool hide = !runtime.Device.CursorVisible && IsWindowFocused();
        if (hide != cursorHidden)
        {
            cursorHidden = hide;
            if (hide) HideCursor(); else ShowCursor();
        }
    }

    private void Present()
    {
        var box = CurrentLetterbox();
        BeginDrawing();
        ClearBackground(RlColor.Black);
        DrawTexturePro(target.Texture, new RlRect(0, 0, targetW, -targetH),
            new RlRect(box.X, box.Y, box.Width, box.Height), NVector2.Zero, 0, RlColor.White);
        EndDrawing();
    }

    private Letterbox CurrentLetterbox() => Letterbox.Fit(Math.Max(1, GetScreenWidth()), Math.Max(1, GetScreenHeight()), logicalW, logicalH);

    private void EnsureTarget(int w, int h)
    {
        bool wantLandscape = w > h;
        if (landscape != wantLandscape)
        {
            // turn the window once when the game turns; the player may resize it afterwards
            if (landscape is not null)
                FitWindow(wantLandscape ? PortraitHeight : PortraitWidth, wantLandscape ? PortraitWidth : PortraitHeight);
            landscape = wantLandscape;
        }
        // shade only what the window shows: the target is the letterboxed size, never above the logical one
        var box = Letterbox.Fit(Math.Max(1, GetScreenWidth()), Math.Max(1, GetScreenHeight()), w, h);
        float s = MathF.Min(1f, box.Scale);
        int tw = Math.Clamp((int)MathF.Round(w * s), 1, w), th = Math.Clamp((int)MathF.Round(h * s), 1, h);
        if (hasTarget && w == logicalW && h == logicalH && tw == targetW && th == targetH) return;
        if (hasTarget) UnloadRenderTexture(target);
        target = LoadRenderTexture(tw, th);
        SetTextureFilter(target.Texture, Raylib_cs.TextureFilter.Bilinear);
        hasTarget = true;
        hasFrame = false;
        logicalW = w;
        logicalH = h;
        targetW = tw;
        targetH = th;
    }

    /// <summary>Sets the window size, shrunk to fit the monitor when it is small.</summary>
    private static void FitWindow(int w, int h)
    {
        int monitor = GetCurrentMonitor();
        int mw = GetMonitorWidth(monitor), mh = GetMonitorHeight(monitor);
        if (mw > 0 && mh > 0)
        {
            float s = MathF.Min(1f, MathF.Min((mw - 40) / (float)w, (mh - 80) / (float)h));
            if (s > 0.2f && s < 1f) { w = (int)(w * s); h = (int)(h * s); }
        }
        SetWindowSize(w, h);
    }

    /// <summary>A scene just loaded: its pictures go up now, in its load frame, not in its first frame.</summary>
    public void Preload(RenderList list)
    {
        if (!closed) Renderer.Preload(list);
    }

    // ---- capture ----------------------------------------------------------------------------

    /// <summary>The last frame at the logical size, rows from the bottom; false before the first frame.</summary>
    private bool TryCapture(out int width, out int height, out Color32[] pixels)
    {
        width = logicalW;
        height = logicalH;
        pixels = Array.Empty<Color32>();
        if (closed || !hasFrame) return false;
        if (targetW == logicalW && targetH == logicalH) return Read(target, out pixels);
        // the shown frame is smaller than the logical screen: draw the same list again at full size
        return DrawFull(lastList ?? new RenderList(), Notice, out pixels);
    }

    // the logical-size target screenshots draw into, kept from one to the next
    private RlTarget full;
    private bool hasFull;

    private bool DrawFull(RenderList list, string? notice, out Color32[] pixels)
    {
        if (hasFull && (full.Texture.Width != logicalW || full.Texture.Height != logicalH))
        {
            UnloadRenderTexture(full);
            hasFull = false;
        }
        if (!hasFull)
        {
            full = LoadRenderTexture(logicalW, logicalH);
            hasFull = true;
        }
        BeginTextureMode(full);
        try { Renderer.Draw(list, logicalW, logicalH, notice); }
        finally { EndTextureMode(); }
        return Read(full, out pixels);
    }

    private unsafe bool Read(RlTarget from, out Color32[] pixels)
    {
        int width = from.Texture.Width, height = from.Texture.Height;
        pixels = Array.Empty<Color32>();
        var image = LoadImageFromTexture(from.Texture);
        try
        {
            if (image.Data == null || image.Width != width || image.Height != height ||
                image.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
                return false;
            pixels = GC.AllocateUninitializedArray<Color32>(width * height);
            new ReadOnlySpan<Color32>(image.Data, pixels.Length).CopyTo(pixels);
            return true;
        }
        finally { UnloadImage(image); }
    }

    /// <summary>Writes the last frame as a PNG of the logical screen size.</summary>
    public bool SaveScreenshot(string path) => SaveScreenshotInBackground(path).GetAwaiter().GetResult();

    // the screenshot being written: the next one is written after it (the same file twice keeps the later)
    private Task<bool> lastScreenshot = Task.FromResult(true);

    /// <summary>
    /// Takes the last frame now and writes it as a PNG of the logical screen size on a worker thread
    /// (encoding a full frame costs several frames' time); the task says whether it was written.
    /// </summary>
    public Task<bool> SaveScreenshotInBackground(string path)
    {
        if (!TryCapture(out int w, out int h, out var px)) return Task.FromResult(false);
        var before = lastScreenshot;
        return lastScreenshot = before.ContinueWith(_ => WriteScreenshot(path, w, h, px),
            CancellationToken.None, TaskContinuationOptions.DenyChildAttach, TaskScheduler.Default);
    }

    private static bool WriteScreenshot(string path, int w, int h, Color32[] px)
    {
        try
        {
            string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir is not null) Directory.CreateDirectory(dir);
            File.WriteAllBytes(path, PngCodec.Encode(w, h, px, withAlpha: false));
            return true;
        }
        catch (IOException ex) { Log.Warning($"Screenshot {path} could not be written: {ex.Message}"); return false; }
        catch (UnauthorizedAccessException ex) { Log.Warning($"Screenshot {path} could not be written: {ex.Message}"); return false; }
    }

    public void Dispose()
    {
        if (closed) return;
        if (cursorHidden) ShowCursor();
        textures.Close();
        fonts.Close();
        if (hasTarget) UnloadRenderTexture(target);
        if (hasFull) UnloadRenderTexture(full);
        audio.Close();
        CloseWindow();
        closed = true;
    }

    static RaylibBackend()
    {
        if (Marshal.SizeOf<Color32>() != 4) throw new InvalidOperationException("Color32 must be four bytes, RGBA");
    }
}
