using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The finished look's picture: the last drawn frame, as a PNG "shared img.png" in the temporary
/// cache folder (one file, replaced by each capture; nothing is handed to a share sheet).
/// </summary>
public static class LashiqueSharePicture
{
    public const string FileName = "shared img.png";

    /// <summary>The folder the picture goes to (the temporary cache folder unless a test points it elsewhere).</summary>
    public static Func<string> Folder = () => App.temporaryCachePath;

    public static void ResetStatics() => Folder = () => App.temporaryCachePath;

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
            shot = ScreenCapture.CaptureScreenshotAsTexture();
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, FileName), ImageConversion.EncodeToPNG(shot));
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

    /// <summary>Switches the images on or off (absent ones are skipped).</summary>
    public static void Images(bool on, params Image?[] images)
    {
        foreach (var im in images)
            if (EngineObject.Alive(im)) im.enabled = on;
    }
}
