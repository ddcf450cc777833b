using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the pet doll's item buttons share: the lock gate (unlock key = <see cref="path"/> + the
/// button's object name, or "UnLockAllGame"), the coin and video badges (first and second child;
/// the coin badge's first child holds the price), the coin sale, the fill reveal of 13 frame
/// updates, the applied-item marking and the press effect.
/// </summary>
public abstract partial class TottieItemButton : Behaviour
{
    public bool isLock, coin;
    public int myCoinValue;
    public string path = "";
    public SceneObject? CoinDialog, notEnoughCoin, homeActive, commomBg, myImage, partical, cameraa;

    /// <summary>A reveal is running, and its current fill amount.</summary>
    public bool allow;
    public float time;

    /// <summary>The stored key that opens this item.</summary>
    public string UnlockKey => path + sceneObject.name;

    public static bool AllUnlocked => Prefs.GetInt(TottiePetProgress.UnLockAllGame) == 1;

    protected bool GatePasses => !isLock || Prefs.GetInt(UnlockKey) == 1;

    protected Image? OwnImage => GetComponent<Image>();

    protected static Image? ImageOf(SceneObject? o) => Alive(o) ? o.GetComponent<Image>() : null;

    protected static Sprite? Load(string resource)
    {
        var s = Resources.Load<Sprite>(resource);
        if (s is null) Log.Warning($"No picture at '{resource}'.");
        return s;
    }

    /// <summary>Every button among the siblings (this one included) becomes interactable.</summary>
    protected void SiblingsInteractable()
    {
        var parent = transform.parent;
        if (!Alive(parent)) return;
        for (int i = 0; i < parent.childCount; i++)
            if (parent.GetChild(i).sceneObject.GetComponent<Button>() is { } b && Alive(b)) b.interactable = true;
    }

    /// <summary>The applied item stays marked: the siblings open again and this button closes.</summary>
    protected void MarkApplied()
    {
        SiblingsInteractable();
        if (GetComponent<Button>() is { } own && Alive(own)) own.interactable = false;
    }

    /// <summary>The item's picture, price text and badges when it is shown.</summary>
    protected void SetUpItem(bool loadOwnPicture)
    {
        SiblingsInteractable();
        if (loadOwnPicture && OwnImage is { } img && Alive(img) && Load(path + sceneObject.name) is { } sprite) img.sprite = sprite;
        if (transform.childCount == 0) return;
        var badge = transform.GetChild(0).sceneObject;
        if (badge.transform.childCount > 0 && badge.transform.GetChild(0).sceneObject.GetComponent<Text>() is { } price && Alive(price))
            price.text = myCoinValue.ToString();
        if (AllUnlocked || Prefs.GetInt(UnlockKey) == 1) isLock = false;
        badge.SetActive(isLock && coin);
        if (transform.childCount >= 2) transform.GetChild(1).sceneObject.SetActive(isLock && !coin);
    }

    /// <summary>The sale of a locked item: nothing for a video item (its badge opens it), else the dialog or the not-enough message.</summary>
    protected void CoinGeneric()
    {
        if (!coin) return;
        if (Alive(commomBg)) commomBg.SetActive(true);
        if (TottiePetProgress.Coins() < myCoinValue)
        {
            if (Alive(notEnoughCoin))
            {
                notEnoughCoin.SetActive(true);
                Tottie_AppController.soundCheck(notEnoughCoin);
            }
            return;
        }
        Log.Info("open Dialog");
        if (!Alive(CoinDialog)) return;
        if (CoinDialog.GetComponent<Tottie_CoinSalePurchase>() is { } sale && Alive(sale))
        {
            sale.myCoinValue = myCoinValue;
            sale.path = path;
            sale.ObjectName = sceneObject.name;
            sale.RequestingObject = sceneObject;
        }
        CoinDialog.SetActive(true);
        Tottie_AppController.soundCheck(CoinDialog);
    }

    /// <summary>Starts the fill reveal of <see cref="RevealImage"/>.</summary>
    protected void StartReveal()
    {
        if (RevealImage is { } img && Alive(img))
        {
            img.type = Image.Type.Filled;
            img.fillAmount = 0;
        }
        time = 0;
        allow = true;
    }

    /// <summary>The image the reveal fills.</summary>
    protected virtual Image? RevealImage => ImageOf(myImage);

    protected virtual void RevealDone() { }

    protected override void OnUpdate()
    {
        if (!allow) return;
        var img = RevealImage;
        if (Alive(img)) img.fillAmount = time;
        time += 0.08f;
        if (time >= 1)
        {
            if (Alive(img)) img.fillAmount = 1;
            allow = false;
            RevealDone();
        }
    }

    /// <summary>Shows the press effect.</summary>
    protected void ShowEffect()
    {
        if (Alive(partical)) partical.SetActive(true);
    }

    /// <summary>Shows a fresh copy of the press effect beside the original (removed after two seconds).</summary>
    protected void CopyEffect()
    {
        if (!Alive(partical)) return;
        var copy = Instantiate(partical, partical.transform.parent);
        copy.transform.position = partical.transform.position;
        copy.SetActive(true);
        Destroy(copy, 2f);
    }

    /// <summary>A random voice-over line from the scene's voice-over component.</summary>
    protected static void RandomVoice() => TottieItemVoice.Play();

    public void showcamera()
    {
        if (Alive(cameraa)) cameraa.SetActive(true);
    }

    /// <summary>The item's own click (a press of its button), as the sale dialog and the tests make it.</summary>
    public bool Press() => GetComponent<Button>() is { } b && Alive(b) && b.Press();
}
