using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The share button: a picture of the doll without the buttons, the hub's top bar and the banner
/// (never an ad: it waits for one on the screen to close), saved as "shared img.png" in this run's
/// temporary folder and shown in a panel whose share button hands it to the share sheet
/// (shared/kawaiko-&lt;time&gt;.png). Whatever the capture does, everything hidden comes back.
/// </summary>
public sealed partial class Kawaiko_MainShare : Behaviour
{
    public const string FileName = "shared img.png";
    public const string BusyLog = "A picture is already being taken; the press is ignored";

    public SceneObject[] gm = [];
    public SpriteRenderer[] otherButtons = [];
    public Image[] otherButtons1 = [];
    public bool isProcessing;
    public ScrollRect? scroll;
    public SceneObject? SceenshotPanel;
    public Transform? Share;
    public string shareBody = "https://glamourette.example/kawaiko";
    public bool once;
    public string filePath = "";
    public RawImage? bg;
    public Image? bg1;

    private bool capturing;

    /// <summary>The folder the picture goes to: this run's temporary folder.</summary>
    public static string Folder => App.temporaryCachePath;

    protected override void OnStart() => Invoke(nameof(SetScroll), 0f);

    public void SetScroll()
    {
        if (Alive(scroll)) scroll.horizontalNormalizedPosition = 1f;
    }

    public void sprite(bool value)
    {
        foreach (var r in otherButtons) if (Alive(r)) r.enabled = value;
        foreach (var i in otherButtons1) if (Alive(i)) i.enabled = value;
        foreach (var g in gm) if (Alive(g)) g.SetActive(value);
        var hub = GameManager_Gen.Instance;
        if (Alive(hub) && Alive(hub.Top_Bar)) hub.Top_Bar.SetActive(value);
    }

    public void ShareClick()
    {
        if (capturing)
        {
            Log.Info(BusyLog);
            return;
        }
        capturing = true;
        sprite(false);
        GameAds.HideBanner();
        StartRoutine(TakeSSAndShare(), nameof(TakeSSAndShare));
    }

    public IEnumerator TakeSSAndShare()
    {
        yield return SharedPicture.WhenClear();
        Texture2D? shot = null;
        Task? writing = null;
        try
        {
            Log.Info("ScreenShot");
            shot = SharedPicture.Take();
            Log.Info("ScreenShot :" + shot.width + ": " + shot.height);
            Log.Info("ScreenShot Apply:");
            filePath = DataFiles.PathIn(Folder, FileName);
            Log.Info(filePath);
            // the PNG is made and written on a worker (a full screen's encode cost the frame of the
            // photo 40 ms); the parts stay hidden until it is written
            writing = SharedPicture.EncodeAside(shot, filePath);
        }
        catch (Exception ex) when (DataFiles.IsFileError(ex) || ex is ArgumentException or InvalidOperationException)
        {
            Log.Warning("Share Failed!: " + ex.Message);
        }
        if (writing is not null) yield return SharedPicture.UntilDone(writing);
        try
        {
            if (writing is null) yield break;
            writing.GetAwaiter().GetResult();
            Log.Info("Writing....");
            if (Alive(bg1))
            {
                bg1.sprite = Sprite.Create(shot!, new Rect(0, 0, shot!.width, shot.height), new Vector2(0.5f, 0.5f));
                bg1.preserveAspect = true;
                bg1.sceneObject.SetActive(true);
            }
            if (Alive(bg))
            {
                bg.sceneObject.SetActive(false);
                bg.texture = shot;
            }
            if (Alive(SceenshotPanel)) SceenshotPanel.SetActive(true);
        }
        catch (Exception ex) when (DataFiles.IsFileError(ex) || ex is ArgumentException or InvalidOperationException)
        {
            Log.Warning("Share Failed!: " + ex.Message);
        }
        finally
        {
            // the buttons, the top bar and the banner come back whatever happened
            sprite(true);
            GameAds.ShowBanner();
            capturing = false;
        }
    }

    /// <summary>The panel's share button: the picture goes to the share sheet, then the event.</summary>
    public void ShareImage()
    {
        var bytes = filePath.Length > 0 ? DataFiles.TryReadBytes(filePath, "the shared picture") : null;
        if (bytes is not null) SharedPicture.Share("kawaiko", bytes, shareBody);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "ScreenShot_Shared");
        if (Alive(SceenshotPanel)) SceenshotPanel.SetActive(false);
        GameAds.ShowBanner();
    }

    public void ShowBanner() => GameAds.ShowBanner();

    /// <summary>Waits a second and does nothing else.</summary>
    public IEnumerator ShowSp(Sprite? s)
    {
        _ = s;
        yield return new WaitSeconds(1f);
    }
}
