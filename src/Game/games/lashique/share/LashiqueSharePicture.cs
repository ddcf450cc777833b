using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The finished look's picture: the game's last drawn screen (never an ad), as a PNG "shared img.png"
/// in this run's temporary folder (one file, replaced by each capture), also saved by the share
/// sheet as shared/lashique-&lt;time&gt;.png (poutique- in the lip game).
/// </summary>
public static partial class LashiqueSharePicture
{
    public const string FileName = "shared img.png";

    /// <summary>The folder the picture goes to (the temporary cache folder unless a test points it elsewhere).</summary>
    public static Func<string> Folder = () => App.temporaryCachePath;

    /// <summary>The name the shared picture goes by: the lip game's or the eye game's.</summary>
    public static string GameName => SceneLoader.ActiveSceneName == LashiqueScenes.LipPlay ? "poutique" : "lashique";

    /// <summary>Takes the picture and writes it; false (logged) when there is no folder or the write fails.</summary>
    public static bool Write()
    {
        string folder = Folder();
        if (string.IsNullOrEmpty(folder))
        {
            Log.Warning("There is no temporary folder; the picture was not saved");
            return false;
        }
        Texture2D? shot = null;
        try
        {
            shot = SharedPicture.Take();
            byte[] png = ImageConversion.EncodeToPNG(shot);
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, FileName), png);
            SharedPicture.Share(GameName, png);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error("The picture could not be saved: " + ex.Message);
            return false;
        }
        finally
        {
            if (shot is not null) EngineObject.Destroy(shot);
        }
    }

    /// <summary>
    /// Switches the images on or off (absent ones are skipped). A button's label goes and comes back
    /// with its image, so a hidden button leaves no floating text in the picture.
    /// </summary>
    public static void Images(bool on, params Image?[] images) => SharedPicture.ShowImages(on, images);
}
