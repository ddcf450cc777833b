namespace Glamourette.Engine;

/// <summary>
/// Pictures of the whole drawn frame (scene and UI) at the logical screen size, whatever the
/// window's size. Take them after the frame has been drawn: from a routine after waiting for the
/// end of the frame, or with <see cref="CaptureScreenshot"/>, which waits by itself.
/// </summary>
public static class ScreenCapture
{
    private static readonly List<(string Path, TaskCompletionSource<bool> Done)> Pending = new();
    private static Func<bool>? hold;
    private static Runtime? holdOwner;

    /// <summary>
    /// What keeps the game's camera waiting in <see cref="WhenClear"/> (for this runtime): the
    /// platform holds it while a full-screen ad covers the game.
    /// </summary>
    public static void HeldWhile(Func<bool>? condition) => HeldWhile(Runtime.Current, condition);

    /// <summary>As <see cref="HeldWhile(Func{bool})"/>, for the given runtime.</summary>
    public static void HeldWhile(Runtime runtime, Func<bool>? condition)
    {
        hold = condition;
        holdOwner = runtime;
    }

    /// <summary>Whether a capture taken now would wait (a full-screen ad is up).</summary>
    public static bool IsHeld
    {
        get
        {
            if (hold is null || !Runtime.HasCurrent || !ReferenceEquals(holdOwner, Runtime.Current)) return false;
            try { return hold(); }
            catch (Exception ex)
            {
                Log.Exception(ex, "The capture hold");
                return false;
            }
        }
    }

    /// <summary>
    /// A routine step for the game's camera: waits while a capture is held (until the ad closes),
    /// then for the end of the frame drawn after it, so the picture is the game's own screen.
    /// </summary>
    public static System.Collections.IEnumerator WhenClear()
    {
        if (IsHeld)
        {
            Log.Info("The picture waits until the ad is closed");
            while (IsHeld) yield return null;
            // one whole frame drawn without the ad
            yield return null;
        }
        yield return WaitEndOfFrame.Instance;
    }

    /// <summary>
    /// Readies the software drawing of frames and render textures off the caller's thread, once per
    /// process, so the first picture a game takes does not also pay for the drawing's first use.
    /// </summary>
    public static Task WarmUp() => ScreenFrame.WarmUp();

    /// <summary>The last drawn frame as a new RGB24 texture of the logical screen size (applied).</summary>
    public static Texture2D CaptureScreenshotAsTexture(int superSize = 1)
    {
        _ = superSize;
        if (!ScreenFrame.TryTake(out int w, out int h, out Color32[] px))
        {
            Vector2 s = Runtime.Current.Scenes.ScreenSize;
            Log.Warning("ScreenCapture: there is no drawn frame; the picture is black");
            return new Texture2D(Math.Max(1, (int)s.x), Math.Max(1, (int)s.y), TextureFormat.RGB24, name: "screenshot");
        }
        var t = new Texture2D(w, h, px, TextureFormat.RGB24, "screenshot");
        t.MarkAll();
        t.Apply();
        return t;
    }

    /// <summary>
    /// Saves this frame, once drawn, as a PNG file. A relative path is taken inside the persistent
    /// data folder. The file is encoded and written (atomically) off the main thread; the task
    /// says whether it was written, and failures are logged.
    /// </summary>
    public static Task<bool> CaptureScreenshot(string path, int superSize = 1)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        _ = superSize;
        ScreenFrame.Install();
        string full = Path.IsPathRooted(path) ? path : Path.Combine(App.persistentDataPath, path);
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Pending.Add((Path.GetFullPath(full), done));
        return done.Task;
    }

    /// <summary>Captures asked for under an earlier runtime never happen.</summary>
    internal static void DropPending()
    {
        foreach (var p in Pending) p.Done.TrySetResult(false);
        Pending.Clear();
    }

    /// <summary>At the end of a frame: the frame goes to every file asked for during it.</summary>
    internal static void WritePending()
    {
        if (Pending.Count == 0) return;
        var due = Pending.ToArray();
        Pending.Clear();
        if (!ScreenFrame.TryTake(out int w, out int h, out Color32[] copy))
        {
            Log.Warning("ScreenCapture: there is no drawn frame to save");
            foreach (var p in due) p.Done.TrySetResult(false);
            return;
        }
        foreach (var (file, done) in due)
        {
            Task.Run(() =>
            {
                try
                {
                    WriteAtomically(file, PngCodec.Encode(w, h, copy, withAlpha: false));
                    done.TrySetResult(true);
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
                {
                    Log.Warning($"ScreenCapture: {file} could not be written: {ex.Message}");
                    done.TrySetResult(false);
                }
            });
        }
    }

    private static void WriteAtomically(string path, byte[] data) => DataFiles.WriteAllBytes(path, data);
}
