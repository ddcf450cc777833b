using System.Collections;
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The result screen's share: the share panel steps out of view and the result tags hide, one second
/// later the screen is captured and everything comes back; the picture, encoded on a worker, goes to
/// the share sheet (saved as "sharedImage.png" under the data folder's shared pictures, with a toast).
/// </summary>
public sealed partial class ShareOnSocialMedia : Behaviour
{
    public const string FileName = "sharedImage.png";

    public SceneObject? sharePanel;
    public Image?[] imagesToDisable = [];
    public Vector2 savedPosition;
    /// <summary>The file the last capture was saved to (null until one was).</summary>
    public string? lastSharedPath;

    private static void Play(S s) => Ateliera_AudioManager.instance?.PlaySound(s);

    public void ShareScore()
    {
        if (Alive(sharePanel))
        {
            var p = sharePanel.transform.position;
            savedPosition = new Vector2(p.x, p.y);
            sharePanel.transform.position = new Vector3(0, -300, 0);
        }
        Play(S.Tap);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Share");
        Tags(false);
        foreach (var img in imagesToDisable)
            if (Alive(img)) img.enabled = false;
        Invoke(ScreenShotClick, 1f);
    }

    public void ScreenShotClick() => StartRoutine(Capture(), nameof(Capture));

    private static void Tags(bool on)
    {
        if (!Alive(Ateliera_Managers.instance) || !Alive(Ateliera_GameController.instance)) return;
        var gc = Ateliera_GameController.instance;
        foreach (var ch in new[] { gc._mainCharacterManager, gc._otherCharacterManager })
        {
            if (!Alive(ch)) continue;
            if (Alive(ch.playerWinnerTagObj)) ch.playerWinnerTagObj.SetActive(on);
            if (Alive(ch.playerProfileTagObj)) ch.playerProfileTagObj.SetActive(on);
        }
    }

    private IEnumerator Capture()
    {
        yield return WaitEndOfFrame.Instance;
        Texture2D? shot = null;
        Task<byte[]>? encoding = null;
        try
        {
            shot = ScreenCapture.CaptureScreenshotAsTexture();
            // the PNG is made on a worker: a full screen's encode cost the frame of the photo 40 ms
            encoding = SharedPicture.EncodeAside(shot);
        }
        catch (Exception ex)
        {
            Log.Warning("The look could not be captured: " + ex.Message);
            if (Alive(shot)) Destroy(shot);
        }
        finally
        {
            if (Alive(sharePanel)) sharePanel.transform.position = new Vector3(savedPosition.x, savedPosition.y, 0);
            Tags(true);
            foreach (var img in imagesToDisable)
                if (Alive(img)) img.enabled = true;
        }
        if (encoding is null) yield break;
        yield return SharedPicture.UntilDone(encoding);
        try
        {
            var share = PlatformAccess.Current?.Share;
            lastSharedPath = share?.SharePicture(encoding.GetAwaiter().GetResult(), FileName, "My look in the stylist battle");
            if (lastSharedPath is null) Log.Warning("The look could not be shared: no share sheet");
        }
        catch (Exception ex)
        {
            Log.Warning("The look could not be captured: " + ex.Message);
        }
        finally
        {
            Destroy(shot);
        }
    }
}
