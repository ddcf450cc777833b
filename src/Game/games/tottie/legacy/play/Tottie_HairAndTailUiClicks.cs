using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet doll's item buttons of the hair scene (hair, tail, hair accessories), the feeding scene
/// (foods put before the pet) and the photo scene (backgrounds and props): a lock gate or the coin
/// sale, then the picture with a fill reveal, the carried look and the activity's completion check.
/// </summary>
public sealed partial class Tottie_HairAndTailUiClicks : TottieItemButton
{
    public bool PhotoScene, soundDim;
    public SceneObject? bgSound;
    public SceneObject?[] props = [];
    public SceneObject? crossbtn;

    protected override void OnEnabled()
    {
        Input.multiTouchEnabled = false;
        SetUpItem(loadOwnPicture: true);
    }

    protected override Image? RevealImage =>
        PhotoScene ? (Alive(myImage) && myImage.transform.childCount > 0 ? ImageOf(myImage.transform.GetChild(0).sceneObject) : null) : ImageOf(myImage);

    protected override void RevealDone()
    {
        if (!PhotoScene) return;
        if (ImageOf(myImage) is { } bg && Alive(bg)) bg.sprite = OwnImage?.sprite;
        if (Alive(crossbtn) && crossbtn.GetComponent<Button>() is { } b && Alive(b)) b.interactable = true;
    }

    protected override void OnDisabled()
    {
        // an interrupted reveal ends complete
        if (ImageOf(myImage) is { } img && Alive(img) && img.fillAmount < 1) img.fillAmount = 1;
    }

    private void Gate(Action apply)
    {
        showcamera();
        if (isLock && Prefs.GetInt(UnlockKey) != 1) CoinGeneric();
        else apply();
    }

    public void HairChange() => Gate(HairChange1);
    public void TailChange() => Gate(TailChange1);
    public void HairAccessories() => Gate(HairAccessories1);
    public void Props() => Gate(Props1);
    public void Photo() => Gate(Photo1);

    private void Reveal(string look, Sprite? sprite)
    {
        Tottie_AppController.soundCheck(sceneObject);
        MarkApplied();
        StartReveal();
        var img = ImageOf(myImage);
        if (Alive(img))
        {
            img.enabled = true;
            img.sprite = sprite;
        }
        ShowEffect();
        Tottie_AppController.SetLook(look, sprite);
        RandomVoice();
        homeCall();
    }

    public void HairChange1() => Reveal("hair", OwnImage?.sprite);

    public void TailChange1()
    {
        if (Alive(transform.parent)) Log.Info(transform.parent.childCount.ToString());
        Reveal("tail", OwnImage?.sprite);
    }

    public void HairAccessories1() => Reveal("hairAccessories", Load(TottiePetItems.HairAccessoryLayer + sceneObject.name));

    public void Props1()
    {
        Tottie_AppController.soundCheck(sceneObject);
        RandomVoice();
        if (PhotoScene)
        {
            if (Alive(myImage))
                for (int i = 0; i < myImage.transform.childCount; i++) myImage.transform.GetChild(i).sceneObject.SetActive(false);
            foreach (var p in props) if (Alive(p)) p.SetActive(false);
            // the list's first sibling is not a prop button: props follow from the second
            int index = transform.GetSiblingIndex() - 1;
            if (index >= 0 && index < props.Length && Alive(props[index])) props[index]!.SetActive(true);
            ShowEffect();
            Tottie_AppController.SetLook("PhotoProps", OwnImage?.sprite);
            if (Alive(bgSound) && bgSound.GetComponent<AudioSource>() is { } music && Alive(music)) music.volume = soundDim ? 0 : 1;
            PhotoHomeCall();
            return;
        }
        if (ImageOf(myImage) is { } food && Alive(food))
        {
            food.enabled = true;
            food.sprite = OwnImage?.sprite;
        }
        if (props.Length > 0 && Alive(props[0])) props[0]!.SetActive(true);
        ShowEffect();
        FeedingCheck();
    }

    public void Photo1()
    {
        Tottie_AppController.soundCheck(sceneObject);
        MarkApplied();
        if (ImageOf(myImage) is { } bg && Alive(bg)) bg.fillAmount = 0;
        if (RevealImage is { } front && Alive(front))
        {
            front.sprite = OwnImage?.sprite;
            front.enabled = true;
        }
        StartReveal();
        ShowEffect();
        Tottie_AppController.SetLook("PhotoBg", OwnImage?.sprite);
        RandomVoice();
        PhotoHomeCall();
    }

    /// <summary>The hair activity's completion check.</summary>
    public void homeCall()
    {
        if (Alive(homeActive)) TottiePetProgress.Check(TottiePetActivity.Hair, homeActive);
    }

    /// <summary>The photo activity's completion check.</summary>
    public void PhotoHomeCall()
    {
        if (Alive(homeActive)) TottiePetProgress.Check(TottiePetActivity.Photo, homeActive);
    }

    /// <summary>The feeding's completion check: a food put out finishes it.</summary>
    public void FeedingCheck()
    {
        if (Alive(homeActive)) TottiePetProgress.Finish(TottiePetActivity.Feeding, homeActive);
    }
}
