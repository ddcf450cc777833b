using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye completion panel's share button: the buttons step out of the picture, the screen is saved
/// as "shared img.png" in the temporary cache folder, and the buttons come back (also when the save
/// fails). A "Saved" mark shows for a moment after a good save; presses during a save are ignored.
/// </summary>
public sealed partial class Lashique_ShareImage : Behaviour
{
    public const float SavedSeconds = 2f;

    public SceneObject? nextBtn;
    /// <summary>The "Saved" mark shown after a good save.</summary>
    public SceneObject? savedMark;

    private bool busy;

    public void Share()
    {
        if (busy) return;
        busy = true;
        StartRoutine(TakeScreenshot(), nameof(TakeScreenshot));
    }

    private IEnumerator TakeScreenshot()
    {
        var images = new[] { Alive(nextBtn) ? nextBtn.GetComponent<Image>() : null, GetComponent<Image>() };
        LashiqueSharePicture.Images(false, images);
        if (Alive(savedMark)) savedMark.SetActive(false);
        yield return SharedPicture.WhenClear();
        bool saved = false;
        // the buttons come back once the picture is taken; another press waits until it is written
        yield return LashiqueSharePicture.Save(() => LashiqueSharePicture.Images(true, images), ok =>
        {
            saved = ok;
            busy = false;
        });
        Log.Info("end");
        if (!saved || !Alive(savedMark)) yield break;
        savedMark.SetActive(true);
        Lashique_AppController.soundCheck(savedMark);
        yield return new WaitSeconds(SavedSeconds);
        if (Alive(savedMark)) savedMark.SetActive(false);
    }

    public bool IsDiskSpaceAvailable() => true;

    public long GetFreeSpace(string path) => LashiqueDisk.FreeSpace(path);
}
