using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The photo dialogue: captures the screen at the end of the flash frame, shows the picture, and
/// half a second later stores it as the next photo of the album (JPEG as Base64 text under
/// "PhotoSaved" + n), raises "PhotoId", applies the unlock table and leaves the level.
/// </summary>
public sealed partial class Tressory_DialogSavePictureManager : Behaviour
{
    /// <summary>The name the shared photo goes by (shared/tressory-&lt;time&gt;.jpg: the photo as stored).</summary>
    public const string ShareName = "tressory";

    public static Tressory_DialogSavePictureManager? instance;

    /// <summary>Test hook: called with "capture" or "dialogue" where those steps may fail.</summary>
    public static Action<string>? FaultHook;

    public Texture2D? textureToSave;
    public Rect rect;
    public SceneObject? PhotoDialogue;
    public ScrollRect? PhotFrame;

    // kept from the authored component; the live flow does not use them
    public int dialogState, dialogResult;
    public SceneObject? savePictureDialog, dialogContent, menusToClose, Content, Frame, RefrenceImage;
    public Text? dialogTitle;
    public Vector2 previewImageSize;
    public string currentDateTime = "", fileNameByDate = "", fileId = "", fileName = "", imageFinalPath = "";
    public Texture2D? maskedSpriteTexture;
    public static Sprite? sp;

    /// <summary>The unlock table: the new photo count → the keys stored, the notice entry and its text.</summary>
    public static readonly (int Count, (string Key, int Value)[] Keys, string Text)[] UnlockTable =
    [
        (1, [("Razer_Unlocked", 1)], "Razor is Unlocked"),
        (2, [("GirlLevel_Unlocked", 1), ("LastlockedScene", 2)], "Hair Styling is Unlocked"),
        (3, [("Curler_Unlocked", 1)], "Curler is Unlocked"),
        (4, [("Machine_Unlocked", 1)], "Trimmer is Unlocked"),
        (5, [("HairDryer_Unlocked", 1)], "Hair Dryer is Unlocked"),
        (6, [("ManLevel_Unlocked", 1), ("LastlockedScene", 3)], "Beard Styling is Unlocked"),
        (7, [("Straightner_Unlocked", 1)], "Hair Straightener is Unlocked"),
        (8, [("CatLevel_Unlocked", 1), ("LastlockedScene", 4)], "Kitty Salon is Unlocked"),
        (9, [("WaxLevel_Unlocked", 1), ("LastlockedScene", 5)], "Body Waxing is Unlocked"),
        (10, [("DogLevel_Unlocked", 1), ("LastlockedScene", 6)], "Dog Tressory is Unlocked"),
    ];

    private byte[]? savedJpeg;

    // the capture's JPEG, encoded on a worker thread from the moment the capture shows
    private (Texture2D Capture, Task<byte[]> Jpeg)? encoding;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    private static Tressory_GameManager? Flow => Alive(Tressory_GameManager._instance) ? Tressory_GameManager._instance : null;

    /// <summary>Starts the capture (the flash calls it).</summary>
    public void ShareImage()
    {
        try
        {
            FaultHook?.Invoke("capture");
            StartRoutine(TakeMyScreenShot(), nameof(TakeMyScreenShot));
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException or NullReferenceException)
        {
            Exception("_Shareimage_", ex);
        }
    }

    private IEnumerator TakeMyScreenShot()
    {
        yield return SharedPicture.WhenClear();
        rect = new Rect(0, 0, Screen.width, Screen.height);
        textureToSave = SharedPicture.Take();
        ShowImageOnDialogue();
    }

    /// <summary>Shows the capture in the dialogue and schedules the save half a second later.</summary>
    public void ShowImageOnDialogue()
    {
        try
        {
            FaultHook?.Invoke("dialogue");
            PhotoDialogue!.SetActive(true);
            PhotFrame!.sceneObject.SetActive(true);
            var shoot = Tressory_PhotoShoot.instance ?? throw new InvalidOperationException("there is no photo set");
            shoot.PhotoFrame!.texture = textureToSave;
            StartEncoding();
            Invoke(DownloadImage, 0.5f);
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException or NullReferenceException)
        {
            Exception("_showimageon_dialogueException_", ex);
        }
    }

    /// <summary>
    /// Stores the capture as the next photo. The capture itself is stored, whatever frame the
    /// player has chosen meanwhile (the frame is an overlay of the dialogue).
    /// </summary>
    public void DownloadImage()
    {
        if (Prefs.GetInt("Tressory_FirstTime_Playing") == 0) Prefs.SetInt("Tressory_FirstTime_Playing", 1);
        Tressory_ToolsSoundsManager.Click();
        if (!Alive(textureToSave))
        {
            Log.Warning("Tressory: there is no capture to save");
            return;
        }
        // the next place after the photos the album can show, so a new photo is never out of its sight
        int id = Tressory_AlbumManagerGeneric.ShownPhotoCount();
        savedJpeg = Jpeg(textureToSave);
        Prefs.SetString("PhotoSaved" + id, ImageFile.ToBase64(savedJpeg));
        Log.Info("PhotoSaved = PhotoSaved" + id);
        Prefs.SetInt("PhotoId", id + 1);
        ApplyUnlock(id + 1);
        string next = Prefs.GetInt("Tressory_AfterCompletion_ABTest") == 0 ? TressoryScenes.Album : TressoryScenes.Selection;
        Flow?.SceneShiftFunc(3f, 0.2f, next);
        Log.Info("Picture Saved");
        Log.Info("Scene Shift to Album Scene");
        Tressory_HairControllManager.Design("_SaveImage");
    }

    /// <summary>
    /// Starts encoding the capture as it shows (nothing draws into a capture), so the save half a
    /// second later finds its JPEG made and the frame that saves does not encode it.
    /// </summary>
    private void StartEncoding()
    {
        var capture = textureToSave;
        encoding = capture is null ? null : (capture, Task.Run(() => capture.EncodeToJPG(75)));
    }

    /// <summary>The capture's JPEG: the one being made for it (waiting for it if need be), else made now.</summary>
    private byte[] Jpeg(Texture2D capture)
    {
        if (encoding is { } e && ReferenceEquals(e.Capture, capture)) return e.Jpeg.GetAwaiter().GetResult();
        return capture.EncodeToJPG(75);
    }

    /// <summary>Stores what the new photo count unlocks and prepares the flow controller's notice.</summary>
    public static void ApplyUnlock(int count)
    {
        int k = Array.FindIndex(UnlockTable, row => row.Count == count);
        if (k < 0) return;
        foreach (var (key, value) in UnlockTable[k].Keys) Prefs.SetInt(key, value);
        if (Flow is not { } flow) return;
        flow.newUnlocked = true;
        if (k < flow.things_Unlocked_Dialogue.Length && Alive(flow.things_Unlocked_Dialogue[k])) flow.things_Unlocked_Dialogue[k]!.SetActive(true);
        if (Alive(flow.Unlocked_dialogue_texts)) flow.Unlocked_dialogue_texts.text = UnlockTable[k].Text;
    }

    /// <summary>The share button: the saved photo goes to the share sheet, then the click.</summary>
    public void ShareImageToSocialMedia()
    {
        byte[]? jpeg = savedJpeg ?? (Alive(textureToSave) ? Jpeg(textureToSave) : null);
        if (jpeg is null) Log.Warning("Tressory: there is no photo to share yet");
        else SharedPicture.Share(ShareName, jpeg);
        Tressory_ToolsSoundsManager.Click();
    }

    private static void Exception(string text, Exception ex)
    {
        string name = (Flow?.EventSrt ?? "Tressory") + text + ex.Message;
        Log.Warning($"Tressory: the photo step failed ({ex.Message})");
        Tressory_GameEvents.Design(name);
        Tressory_MetricsCustomFunc.ReportCustomEvent(name, "", "");
    }
}
