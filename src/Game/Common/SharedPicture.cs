using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The games' one capture-and-share path. A photo waits until no full-screen ad covers the game
/// (<see cref="WhenClear"/>), is taken from the game's own screen (ads, toasts and ad counters are
/// never in it), may be kept as a game's own temporary file in this run's temporary folder, and is
/// handed to the phone's share sheet, which saves it as shared/&lt;game&gt;-&lt;time&gt;.png and says where.
/// </summary>
public static partial class SharedPicture
{
    /// <summary>A routine step before the capture: the ad closed, then the end of the frame drawn after it.</summary>
    public static System.Collections.IEnumerator WhenClear() => ScreenCapture.WhenClear();

    /// <summary>
    /// A routine step for a game that sets its screen up for the picture and takes it in one frame:
    /// while a full-screen ad is up it waits until the ad closed and one frame more (no end of frame).
    /// </summary>
    public static System.Collections.IEnumerator UntilClear()
    {
        if (!ScreenCapture.IsHeld) yield break;
        Log.Info("The picture waits until the ad is closed");
        while (ScreenCapture.IsHeld) yield return null;
        yield return null;
    }

    /// <summary>The game's own screen as a new texture (destroy it when done).</summary>
    public static Texture2D Take() => ScreenCapture.CaptureScreenshotAsTexture();

    /// <summary>
    /// Unscaled seconds a routine lets the frames go on while a picture is encoded on a worker (a full
    /// screen's PNG costs a frame 25-45 ms); after that one frame waits for the rest, so the picture
    /// is always done this long after its photo, also where frames take no real time (headless).
    /// </summary>
    public const float WorkerSeconds = 0.1f;

    /// <summary>
    /// The picture's PNG made on a worker, and written to <paramref name="path"/> when one is given;
    /// the task hands back the PNG (or the failure, for whoever reads its result).
    /// </summary>
    public static Task<byte[]> EncodeAside(Texture2D picture, string? path = null) => Task.Run(() =>
    {
        byte[] png = ImageConversion.EncodeToPNG(picture);
        if (path is not null) DataFiles.WriteAllBytes(path, png);
        return png;
    });

    /// <summary>A routine step: frames until the worker is done, for at most <see cref="WorkerSeconds"/>, then it waits for the rest.</summary>
    public static System.Collections.IEnumerator UntilDone(Task work)
    {
        float until = Time.unscaledTime + WorkerSeconds;
        while (!work.IsCompleted && Time.unscaledTime < until) yield return null;
        // a failed worker is reported by whoever reads its result
        ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
    }

    /// <summary>The path of a game's temporary picture in this run's temporary folder.</summary>
    public static string TemporaryPath(string fileName) => Path.Combine(App.temporaryCachePath, fileName);

    /// <summary>The picture to the share sheet under the game's name; its saved path, or null (logged and toasted).</summary>
    public static string? Share(string game, byte[] png, string? text = null)
    {
        var share = PlatformAccess.Current?.Share;
        if (share is null)
        {
            Log.Info($"There is no share sheet; the {game} picture is not shared");
            return null;
        }
        return share.SharePicture(png, game, text);
    }

    /// <summary>As <see cref="Share(string, byte[], string)"/>, for a texture (encoded as PNG).</summary>
    public static string? Share(string game, Texture2D picture, string? text = null) => Share(game, ImageConversion.EncodeToPNG(picture), text);

    private static readonly HashSet<Text> HiddenLabels = new();

    /// <summary>
    /// Switches the images on or off (absent ones are skipped). A button's label goes and comes back
    /// with its image, so a hidden button leaves no floating text in the picture; a label that was
    /// already off stays off.
    /// </summary>
    public static void ShowImages(bool on, IEnumerable<Image?> images)
    {
        HiddenLabels.RemoveWhere(l => !EngineObject.Alive(l));
        foreach (var im in images)
        {
            if (!EngineObject.Alive(im)) continue;
            im.enabled = on;
            foreach (var label in im.GetComponentsInChildren<Text>())
            {
                if (!on && label.enabled)
                {
                    label.enabled = false;
                    HiddenLabels.Add(label);
                }
                else if (on && HiddenLabels.Remove(label)) label.enabled = true;
            }
        }
    }
}
