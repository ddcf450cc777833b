using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The finished look's picture: the game's last drawn screen (never an ad), as a PNG "shared img.png"
/// in this run's temporary folder (one file, replaced by each capture), also saved by the share
/// sheet as shared/lashique-&lt;time&gt;.png (poutique- in the lip game). The PNG is made off the
/// main thread, so the frame that takes the picture does not also encode it.
/// </summary>
public static partial class LashiqueSharePicture
{
    public const string FileName = "shared img.png";

    /// <summary>The folder the picture goes to (the temporary cache folder unless a test points it elsewhere).</summary>
    public static Func<string> Folder = () => App.temporaryCachePath;

    /// <summary>The name the shared picture goes by: the lip game's or the eye game's.</summary>
    public static string GameName => SceneLoader.ActiveSceneName == LashiqueScenes.LipPlay ? "poutique" : "lashique";

    /// <summary>
    /// Frames the game goes on while the picture's PNG is made and written on a worker; on the last
    /// one it waits for the worker. A fixed count keeps the outcome's frame the same on any machine.
    /// </summary>
    public const int FramesToSave = 2;

    /// <summary>
    /// A routine step: takes the picture now and calls <paramref name="taken"/> (the screen may change
    /// again from here); the PNG is made and written as "shared img.png" on a worker, then handed to the
    /// share sheet, and <paramref name="done"/> says whether it was saved: false (logged) when there is
    /// no folder (at once) or the write fails.
    /// </summary>
    public static IEnumerator Save(Action taken, Action<bool> done)
    {
        (Texture2D Shot, string Game, Task<byte[]> Writing)? saving;
        try
        {
            saving = Begin();
        }
        catch
        {
            taken();
            done(false);
            throw;
        }
        taken();
        if (saving is not { } s)
        {
            done(false);
            yield break;
        }
        // a run without a window follows one frame with the next at once: each frame gives the worker its real time
        var pace = new AheadPace();
        Func<bool> written = () => s.Writing.IsCompleted;
        pace.Wait(written);
        for (int i = 0; i < FramesToSave && !written(); i++)
        {
            yield return null;
            pace.Wait(written);
        }
        bool saved = false;
        try
        {
            saved = Finish(s.Shot, s.Game, s.Writing);
        }
        finally
        {
            done(saved);
        }
    }

    /// <summary>The picture taken, its PNG being made and written on a worker (null when there is no folder).</summary>
    private static (Texture2D Shot, string Game, Task<byte[]> Writing)? Begin()
    {
        string folder = Folder();
        if (string.IsNullOrEmpty(folder))
        {
            Log.Warning("There is no temporary folder; the picture was not saved");
            return null;
        }
        string game = GameName;
        Texture2D shot = SharedPicture.Take();
        var writing = Task.Run(() =>
        {
            byte[] png = ImageConversion.EncodeToPNG(shot);
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, FileName), png);
            return png;
        });
        return (shot, game, writing);
    }

    /// <summary>Waits for the worker if need be; the written picture goes to the share sheet.</summary>
    private static bool Finish(Texture2D shot, string game, Task<byte[]> writing)
    {
        try
        {
            byte[] png = writing.GetAwaiter().GetResult();
            SharedPicture.Share(game, png);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error("The picture could not be saved: " + ex.Message);
            return false;
        }
        finally
        {
            EngineObject.Destroy(shot);
        }
    }

    /// <summary>
    /// Switches the images on or off (absent ones are skipped). A button's label goes and comes back
    /// with its image, so a hidden button leaves no floating text in the picture.
    /// </summary>
    public static void Images(bool on, params Image?[] images) => SharedPicture.ShowImages(on, images);
}
