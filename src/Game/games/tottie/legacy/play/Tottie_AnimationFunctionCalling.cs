using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet-doll game's relay of button handlers and animation events: the activities' home
/// press (with its reward panel), the photo, the flying coins' end and small show, hide and
/// animation switches.
/// </summary>
public sealed partial class Tottie_AnimationFunctionCalling : Behaviour
{
    /// <summary>The photo's file in the data folder.</summary>
    public const string PhotoFile = "screenshotmygame.png";

    public SceneObject[] hide = [], show = [];
    /// <summary>The effect, the reward panel or the picture frame, as the scene uses it.</summary>
    public SceneObject? particals;
    public SceneObject? share;
    public bool pataNai, MakeupScene, PhotoDisco;
    public bool light = true;
    public string DirectHomeChangeScene = "";
    public bool nextscene = true;
    public SceneObject? blackpanal, coinbar;
    public string next = "";

    /// <summary>The last photo taken, kept in memory.</summary>
    public Texture2D? photo;

    // a photo's PNG, made when its file was written
    private (Texture2D Of, byte[] Png)? photoPng;

    protected override void OnEnabled()
    {
        if (!pataNai) Tottie_AppController.soundCheck(sceneObject);
        if (PhotoDisco && Alive(particals)) particals.SetActive(true);
    }

    protected override void OnDisabled()
    {
        if (PhotoDisco && Alive(particals)) particals.SetActive(false);
    }

    // ------------------------------------------------------------------ home and exits

    /// <summary>The home press of an activity scene.</summary>
    public void Home()
    {
        if (IsInvoking(nameof(HomeSoundThenExit))) return;
        if (Prefs.GetInt(TottiePetProgress.RemoveAds) == 1)
        {
            BackToMap();
            return;
        }
        if (transform.childCount == 1)
        {
            if (transform.GetChild(0).sceneObject.activeInHierarchy)
            {
                TottiePetTools.ResetCounters(dryer: false);
                Tottie_AppController.soundCheck(sceneObject);
                ShowPanel();
            }
            else BackToMap();
            return;
        }
        if (!Tottie_AppController.CoinGiveOrNot)
        {
            if (hide.Length > 0 && Alive(hide[0])) hide[0].SetActive(true);
            Tottie_AppController.soundCheck(sceneObject);
            ShowPanel();
            return;
        }
        Tottie_AppController.CoinGiveOrNot = false;
        BackToMap();
    }

    private void BackToMap()
    {
        var source = GetComponent<AudioSource>();
        var click = Resources.Load<AudioClip>(TottiePetSounds.CommonClick);
        if (Alive(source) && click is not null && Tottie_AppController.isSound) source.PlayOneShot(click);
        Tottie_AppController.soundCheck(sceneObject);
        Invoke(nameof(HomeSoundThenExit), 1f);
    }

    private void ShowPanel()
    {
        if (!Alive(particals)) return;
        particals.transform.localScale = new Vector3(0.3f, 0.3f, 1);
        particals.SetActive(true);
        particals.transform.Scale(new Vector3(0.8f, 0.8f, 1), 1f).SetEase(Ease.OutBack);
    }

    public void HomeSoundThenExit()
    {
        if (nextscene) TottieAds.SwitchScene(TottiePetScenes.Map);
        else SceneLoader.LoadScene(next);
    }

    public void DirectHome() => SceneLoader.LoadScene(DirectHomeChangeScene);

    public void Splash() => SceneLoader.LoadScene(2);

    public void delay() => SceneLoader.LoadScene(2);

    public void PrivicyDialog() => Invoke(nameof(delay), 1f);

    // ------------------------------------------------------------------ the photo

    /// <summary>Takes the photo: hides the camera and the listed objects, captures the frame into memory, then shows it framed.</summary>
    public void Photo()
    {
        Tottie_AppController.soundCheck(sceneObject);
        foreach (var o in hide)
            if (Alive(o)) o.SetActive(false);
        var img = GetComponent<Image>();
        if (Alive(img)) img.enabled = false;
        StartRoutine(TakePhoto(), nameof(TakePhoto));
    }

    private IEnumerator TakePhoto()
    {
        yield return WaitEndOfFrame.Instance;
        Texture2D? shot = null;
        Task<byte[]>? writing = null;
        try
        {
            shot = ScreenCapture.CaptureScreenshotAsTexture();
            // a photo is opaque, whatever coverage the window's alpha kept
            var px = shot.Pixels;
            for (int i = 0; i < px.Length; i++) px[i].a = 255;
            shot.MarkAll();
            shot.Apply();
            // the file is still written for whoever reads it, on a worker (a full screen's encode
            // cost the frame of the photo 40 ms); the picture shown is the one in memory
            writing = SharedPicture.EncodeAside(shot, Path.Combine(App.persistentDataPath, PhotoFile));
        }
        catch (Exception ex)
        {
            Log.Warning($"The photo could not be taken: {ex.Message}");
        }
        yield return new WaitRealSeconds(1.5f);
        if (writing is not null)
        {
            yield return SharedPicture.UntilDone(writing);
            if (writing.IsFaulted) Log.Warning($"The photo could not be taken: {writing.Exception!.GetBaseException().Message}");
            else if (shot is not null) photoPng = (shot, writing.Result);
        }
        if (shot is null || shot.width < 2 || shot.height < 2)
        {
            if (shot is not null) Log.Warning("The photo could not be taken: the capture is empty");
            CameraEnd();
            yield break;
        }
        photo = shot;
        GetPhoto();
    }

    /// <summary>Shows the photo in its frame with the share button.</summary>
    public void GetPhoto()
    {
        if (photo is null) return;
        if (Alive(particals)) particals.SetActive(true);
        if (Alive(share)) share.SetActive(true);
        if (Alive(blackpanal)) blackpanal.SetActive(true);
        if (Alive(coinbar)) coinbar.SetActive(true);
        var frame = Alive(particals) ? particals.GetComponent<Image>() : null;
        if (Alive(frame)) frame.overrideSprite = Sprite.Create(photo, new Rect(0, 0, photo.width, photo.height), new Vector2(0, 0), 100);
    }

    /// <summary>The frame's close button: the scene as it was before the photo.</summary>
    public void CameraEnd()
    {
        if (Alive(share)) share.SetActive(false);
        if (Alive(particals)) particals.SetActive(false);
        if (Alive(blackpanal)) blackpanal.SetActive(false);
        if (Alive(coinbar)) coinbar.SetActive(false);
        var img = GetComponent<Image>();
        if (Alive(img)) img.enabled = true;
        foreach (var o in show)
            if (Alive(o)) o.SetActive(true);
    }

    /// <summary>The share button: the photo goes to the share sheet.</summary>
    public void Share()
    {
        if (photo is null) return;
        PlatformAccess.Current?.Share.SharePicture(photoPng is { } p && ReferenceEquals(p.Of, photo) ? p.Png : ImageConversion.EncodeToPNG(photo), PhotoFile);
    }

    // ------------------------------------------------------------------ small relays

    public void SoundChanger(AudioClip? clip)
    {
        if (!Alive(particals)) return;
        var source = particals.GetComponent<AudioSource>();
        if (Alive(source)) source.clip = clip;
        Tottie_AppController.soundCheck(particals);
    }

    /// <summary>End of a flying coin: it goes and the counter's sparkle shows.</summary>
    public void KillMe()
    {
        if (Alive(particals)) particals.SetActive(true);
        Destroy(sceneObject);
    }

    public void SpotLight()
    {
        Tottie_AppController.soundCheck(sceneObject);
        bool was = light;
        light = !light;
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(!was);
    }

    public void ScroolAnimClose()
    {
        var scroll = GetComponent<ScrollRect>();
        if (Alive(scroll)) scroll.enabled = true;
        SetFalseAnimator();
        Invoke(nameof(SetFalseAnimator), 0.1f);
    }

    public void SetFalseAnimator() => SetAnimator(false);

    public void bodyFunc()
    {
        SetAnimator(false);
        Invoke(nameof(bodyFuncCallAgain), Rand.Range(9, 15));
    }

    public void bodyFuncCallAgain() => SetAnimator(true);

    public void SelectionMakeUp()
    {
        SetAnimator(false);
        Invoke(nameof(SelectionMakeUp1), Rand.Range(1, 5));
    }

    public void SelectionMakeUp1() => SetAnimator(true);

    public void DR()
    {
        if (Prefs.GetInt(TottiePetProgress.RemoveAds) == 1) return;
        Invoke(nameof(MakeUpScene), 1f);
    }

    public void MakeUpScene()
    {
        if (!MakeupScene || !Alive(particals)) return;
        particals.SetActive(true);
        Tottie_AppController.soundCheck(particals);
    }

    public void MakeUpScene1()
    {
        if (MakeupScene && Alive(particals)) particals.SetActive(false);
    }

    public void Cross(SceneObject? target)
    {
        if (Alive(target)) target.SetActive(true);
    }

    private void SetAnimator(bool on)
    {
        var animator = GetComponent<Animator>();
        if (Alive(animator)) animator.enabled = on;
    }
}
