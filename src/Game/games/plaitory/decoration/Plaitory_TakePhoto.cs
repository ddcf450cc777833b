using System.Collections;
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The camera button: a picture of the screen without the game's controls, shown on the share panel
/// (Close brings the controls and the banner back; Share hands the picture to the platform's share
/// sheet). It can also keep a picture as a PNG in the salon's own folder, never replacing one.
/// </summary>
public sealed partial class Plaitory_TakePhoto : Behaviour
{
    public Texture2D? textureToSave;
    public Vector2 previewImageSize;
    public string fileNameByDate = "", fileName = "", imageFinalPath = "";
    public Image? toShowImg;
    public SceneObject?[] objs = [];
    public SceneObject? SharePanel, blackpanal, BG, home;
    public bool adflag;

    /// <summary>The only folder pictures are kept in, under the data folder.</summary>
    public const string Folder = "Plaitory";

    private bool capturing;
    private bool backdropWasShown;
    private bool[] shownBefore = [];
    private Vector3 layerPlace;

    // the picture's PNG, encoded on a worker thread from the moment the picture is taken
    private (Texture2D Picture, Task<byte[]> Png)? encoding;

    protected override void OnStart()
    {
        var cam = Camera.main;
        previewImageSize = new Vector2((Alive(cam) ? cam.aspect : 0.5625f) * 500, 400);
    }

    public void ShareImage()
    {
        if (capturing) return;
        try
        {
            backdropWasShown = Alive(blackpanal) && blackpanal.activeSelf;
            if (backdropWasShown)
            {
                blackpanal!.SetActive(false);
                if (MaxAdsManager.HasInstance)
                {
                    MaxAdsManager.Instance.HideBanner();
                    MaxAdsManager.Instance.HideMrec();
                }
                if (AdmobAdsManager.HasInstance) AdmobAdsManager.Instance.HideAdmobBanner();
            }
            Plaitory_Route.Design(SceneLoader.ActiveSceneName + "_CameraBtn");
            capturing = true;
            StartRoutine(Capture());
        }
        catch (Exception ex)
        {
            capturing = false;
            Log.Warning("Plaitory_TakePhoto: " + ex.Message);
            RestoreControls();
        }
    }

    private IEnumerator Capture()
    {
        // what was on the screen comes back on Close; a control that was already hidden stays hidden
        shownBefore = new bool[objs.Length];
        for (int i = 1; i < objs.Length; i++)
        {
            if (!Alive(objs[i])) continue;
            shownBefore[i] = objs[i]!.activeSelf;
            objs[i]!.SetActive(false);
        }
        if (objs.Length > 0 && Alive(objs[0]))
        {
            layerPlace = objs[0]!.transform.position;
            objs[0]!.transform.localPosition = new Vector3(-1000, 0, 0);
        }
        yield return SharedPicture.WhenClear();
        // the drawn frame is handed over as the picture: no screen-sized picture is cleared and
        // copied into in the frame that takes it
        var tex = SharedPicture.Take();
        tex.name = "Plaitory/Photo";
        textureToSave = tex;
        encoding = (tex, Task.Run(() => tex.EncodeToPNG()));
        if (adflag && objs.Length > 3 && Alive(objs[3])) objs[3]!.SetActive(false);
        if (objs.Length > 0 && Alive(objs[0])) objs[0]!.transform.position = layerPlace;
        if (Alive(SharePanel)) SharePanel.SetActive(true);
        if (Alive(toShowImg))
        {
            toShowImg.sprite = Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), new Vector2(0.5f, 0.5f));
            toShowImg.preserveAspect = true;
        }
        if (Plaitory_Route.AdsTest) Plaitory_Route.Interstitial("Camera");
        if (backdropWasShown && Alive(blackpanal) && !blackpanal.activeSelf)
        {
            blackpanal.SetActive(true);
            Plaitory_Route.ShowBanner();
        }
        if (Alive(BG) && !BG.activeSelf) BG.SetActive(true);
        capturing = false;
    }

    /// <summary>The share panel's Close: the panel goes and every control hidden for the picture comes back.</summary>
    public void CloseSharePanel()
    {
        if (Alive(SharePanel)) SharePanel.SetActive(false);
        RestoreControls();
    }

    private void RestoreControls()
    {
        for (int i = 1; i < objs.Length; i++)
            if (Alive(objs[i]) && (i >= shownBefore.Length || shownBefore[i])) objs[i]!.SetActive(true);
        if (Alive(blackpanal) && !blackpanal.activeSelf)
        {
            blackpanal.SetActive(true);
            Plaitory_Route.ShowBanner();
        }
    }

    /// <summary>The share panel's Share: the picture goes to the platform's share sheet.</summary>
    public void SharePicture()
    {
        if (!Alive(textureToSave)) return;
        SharedPicture.Share("plaitory", Png(textureToSave), "My braid from the salon");
    }

    /// <summary>The picture's PNG: the one being made for it (waiting for it if need be), else made now.</summary>
    private byte[] Png(Texture2D picture)
    {
        if (encoding is { } e && ReferenceEquals(e.Picture, picture)) return e.Png.GetAwaiter().GetResult();
        return picture.EncodeToPNG();
    }

    /// <summary>
    /// Keeps a picture as "&lt;data folder&gt;/Plaitory/&lt;name&gt;.png". The folder is always the salon's own;
    /// the name keeps only letters, digits, '-' and '_' (an empty result is refused), and an existing
    /// file gets a number added instead of being replaced. Returns the path, or null.
    /// </summary>
    public string? SaveImageForSharing(Texture2D? texture, string directoryName, string pictureName)
    {
        _ = directoryName;
        if (!Alive(texture)) return null;
        string safe = new string((pictureName ?? "").Where(ch => char.IsAsciiLetterOrDigit(ch) || ch == '-' || ch == '_').ToArray());
        if (safe.Length == 0 || pictureName!.Contains("..", StringComparison.Ordinal))
        {
            Log.Warning("Plaitory_TakePhoto: refused a picture name that is not a plain name: \"" + pictureName + "\"");
            return null;
        }
        string dir = Path.Combine(App.persistentDataPath, Folder);
        Directory.CreateDirectory(dir);
        string path = Path.Combine(dir, safe + ".png");
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(dir, safe + "-" + n.ToString(CultureInfo.InvariantCulture) + ".png");
        File.WriteAllBytes(path, texture.EncodeToPNG());
        imageFinalPath = path;
        return path;
    }
}
