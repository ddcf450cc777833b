/*
 * Serves several objects of the lip scenes with one component, so the same field means different
 * things on each: "particals" holds another controller in the hand-over but the photo's frame in
 * the picture steps. A picture runs from Photo, which clears the screen, through takeScreenshot,
 * which waits and captures, to GetPhoto, which puts the screen back and fills the frame; CameraEnd
 * closes it. These steps share "photo" and the static "blackPati", so their order matters. The
 * way-out methods end in a scene fade.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lip scenes' photo and navigation controller: the picked design's zoom hand-over, the free bar,
/// the lip photo (the screen captured in memory into the photo frame, no file), the way home, and
/// the first-visit rule of the lip home screen.
/// </summary>
public sealed partial class Lashique_AnimationFunctionCalling1 : Behaviour
{
    public const string ClickPath = "Common Click", MapScene = "Lashique_03 Map";

    /// <summary>
    /// The scene SceneChange fades to, with -1 meaning none; handFalse uses the same field as its
    /// counter.
    /// </summary>
    public int SwitchScene = -1;
    public bool freeHand;
    public SceneObject? finger;
    public SceneObject? particals;
    public SceneObject? share;
    public SceneObject? commonObject;
    public string DirectHomeChangeScene = "";
    public Texture2D? photo;

    public static SceneObject? blackPati;

    private Lashique_LipShare? LipShare => Alive(share) ? share.GetComponent<Lashique_LipShare>() : null;

    /// <summary>
    /// Shows what comes next and hides this object first, so with a finger number outside the
    /// children those changes stand but no design is moved. A moved child leaves this parent, so
    /// the indices of the children after it drop by one.
    /// </summary>
    public void HandAnimation()
    {
        if (freeHand && Alive(particals)) particals.GetComponent<Lashique_AnimationFunctionCalling1>()?.FreeMainBarActive();
        else if (!freeHand && Alive(share)) share.SetActive(true);
        sceneObject.SetActive(false);
        int n = Lashique_LipClick.fingerNumber;
        if (!Alive(finger) || n < 0 || n >= transform.childCount) return;
        transform.GetChild(n).SetParent(finger.transform, true);
        // Child 0 is sure to exist here, because a child has just been added to the finger.
        finger.transform.GetChild(0).localScale = Vector3.one;
        finger.SetActive(true);
    }

    public void FreeMainBarActive()
    {
        // A missing bar child throws and is only logged, so the object is still shown below.
        try
        {
            var bar = transform.GetChild(1).GetChild(0);
            for (int i = 0; i < bar.childCount; i++)
            {
                var b = bar.GetChild(i).sceneObject.GetComponent<Button>();
                if (b is not null) b.interactable = true;
            }
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
        sceneObject.SetActive(true);
    }

    public void freeHandBlinking()
    {
        // Touches at most the first five children: with eight it handles 0 to 4, with three it
        // handles 0 to 2.
        for (int i = 0; i <= 4 && i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            var image = child.sceneObject.GetComponent<Image>();
            if (Alive(image)) image.raycastTarget = true;
            if (child.childCount > 0) child.GetChild(child.childCount - 1).sceneObject.SetActive(true);
        }
    }

    public void NewFolder(string scene)
    {
        // The scene stays stored, so a later DirectHome leads to it too.
        DirectHomeChangeScene = scene;
        NewFolder1();
    }

    public void NewFolder1() => LashiqueScenes.Fade(DirectHomeChangeScene);

    public void DirectHome() => LashiqueScenes.Fade(DirectHomeChangeScene);

    public void Home()
    {
        var source = GetComponent<AudioSource>();
        var clip = Resources.Load<AudioClip>(ClickPath);
        if (Alive(source) && clip is not null && Lashique_AppController.isSound) source.PlayOneShot(clip);
        Lashique_AppController.soundCheck(sceneObject);
        HomeSoundThenExit();
    }

    public void HomeSoundThenExit()
    {
        Lashique_AppController.VideoAdCall = true;
        LashiqueScenes.Fade(MapScene);
    }

    public void Splash() => LashiqueScenes.Fade(1);

    public void PrivicyDialog() => delay();

    public void delay() => LashiqueScenes.Fade(2);

    /// <summary>The lip photo: the buttons step aside and the screen is taken at the end of this frame.</summary>
    public void Photo()
    {
        var lipShare = LipShare;
        if (freeHand && lipShare is not null) LashiqueSharePicture.Images(false, lipShare.otherButtons1);
        if (lipShare is not null) lipShare.lips = finger;
        // Only an object of this controller's own scene is taken, and null replaces an earlier
        // find when there is none. GetPhoto shows it again.
        blackPati = SceneObject.FindAllNamed("BlackPatii").FirstOrDefault(o => o.scene == sceneObject.scene);
        if (Alive(blackPati)) blackPati.SetActive(false);
        var own = GetComponent<Image>();
        // GetPhoto leaves this image off; CameraEnd turns it back on.
        if (Alive(own)) own.enabled = false;
        if (freeHand && lipShare is not null && lipShare.otherButtons1.Length > 2) LashiqueSharePicture.Images(false, lipShare.otherButtons1[2]);
        StartRoutine(takeScreenshot(), nameof(takeScreenshot));
    }

    /// <summary>The capture stays in memory: no picture file is written or read back.</summary>
    private IEnumerator takeScreenshot()
    {
        yield return SharedPicture.WhenClear();
        // The earlier texture is released before a new one takes its place, so repeated photos do
        // not pile up in memory.
        if (Alive(photo)) Destroy(photo);
        photo = SharedPicture.Take();
        GetPhoto();
    }

    public void GetPhoto()
    {
        Log.Info("Image load success: " + Alive(photo));
        var lipShare = LipShare;
        if (freeHand && lipShare is not null) LashiqueSharePicture.Images(false, lipShare.otherButtons1);
        if (Alive(blackPati)) blackPati.SetActive(true);
        if (Alive(particals)) particals.SetActive(true);
        if (freeHand && lipShare is not null && lipShare.otherButtons1.Length > 2) LashiqueSharePicture.Images(true, lipShare.otherButtons1[2]);
        if (Alive(share)) share.SetActive(true);
        // Without a capture the frame still opens, but keeps the picture it had.
        if (Alive(particals) && Alive(photo))
        {
            var image = particals.GetComponent<Image>();
            if (Alive(image)) image.overrideSprite = Sprite.Create(photo, new Rect(0, 0, photo.width, photo.height), Vector2.zero, 100f);
            if (particals.transform.childCount > 1) particals.transform.GetChild(1).sceneObject.SetActive(true);
        }
        // The finger goes only after the capture, so hiding it earlier would take it out of the
        // picture.
        if (Alive(finger)) finger.SetActive(false);
    }

    /// <summary>Counts the hint's showings; the ninth hides it.</summary>
    public void handFalse()
    {
        // The test comes before the count: starting at 0 the ninth call sees 8 and hides the
        // object, starting at the default -1 the tenth does.
        if (SwitchScene == 8) sceneObject.SetActive(false);
        SwitchScene += 1;
    }

    public void CameraEndMainShare()
    {
        if (Alive(particals)) particals.SetActive(false);
    }

    public void CameraEnd()
    {
        if (Alive(share)) share.SetActive(false);
        if (Alive(particals)) particals.SetActive(false);
        // When "cross" is the selected object, the panels close but this object's image stays off.
        if (EventSystem.Installed?.currentSelectedObject?.name == "cross") return;
        var own = GetComponent<Image>();
        if (Alive(own)) own.enabled = true;
    }

    /// <summary>The lip home screen: the very first visit opens the lip level list.</summary>
    public void SceneChange()
    {
        // The key is written before the fade, so this branch runs once per saved key and ignores
        // SwitchScene.
        if (!Prefs.HasKey(LashiqueKeys.EnterGame))
        {
            Prefs.SetInt(LashiqueKeys.EnterGame, 1);
            LashiqueScenes.Fade(5);
            return;
        }
        if (SwitchScene == -1) return;
        LashiqueScenes.Fade(SwitchScene);
    }

    public void KillMe()
    {
        if (Alive(particals)) particals.SetActive(true);
        Destroy(sceneObject);
    }

    protected override void OnDestroyed()
    {
        // The captured texture belongs to this component and goes with it, so a sprite made from
        // it must not be used afterwards.
        if (Alive(photo)) Destroy(photo);
    }
}
