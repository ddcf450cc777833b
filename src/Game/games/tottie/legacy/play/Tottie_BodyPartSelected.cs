using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet doll's look applier: when enabled it shows the coin balance (hiding the counter when
/// ads are removed) and, unless it only carries the counter, redraws the carried look of
/// <see cref="Tottie_AppController"/> on its 24 slot images. A slot whose carried sprite is empty
/// keeps what the scene shows; the photo background and prop are not applied here.
/// </summary>
public sealed partial class Tottie_BodyPartSelected : Behaviour
{
    public bool OnlyCoin;
    public Text? Coin;
    public Image? fb, bb, ff, bf, base1, tail, dress, eye, closeMouth, openyourmouth, eating, blush;
    public Image? closeeyeshade, OpenShade, openlash, closelash, horn, necklace, shoes, wings, hair, hairAccessories, ear, earback;
    public ParticleSystem? showerParticles;

    /// <summary>The slots in the order they are applied.</summary>
    public static readonly string[] SlotOrder =
    [
        "fb", "bb", "ff", "bf", "base1", "tail", "dress", "eye", "closeMouth", "openyourmouth", "eating", "blush",
        "OpenShade", "closeeyeshade", "openlash", "closelash", "horn", "necklace", "shoes", "wings", "hair", "hairAccessories", "ear", "earback",
    ];

    /// <summary>A slot image by its name (null for an unset or unknown slot).</summary>
    public Image? Slot(string name) => name switch
    {
        "fb" => fb, "bb" => bb, "ff" => ff, "bf" => bf, "base1" => base1, "tail" => tail, "dress" => dress, "eye" => eye,
        "closeMouth" => closeMouth, "openyourmouth" => openyourmouth, "eating" => eating, "blush" => blush,
        "closeeyeshade" => closeeyeshade, "OpenShade" => OpenShade, "openlash" => openlash, "closelash" => closelash,
        "horn" => horn, "necklace" => necklace, "shoes" => shoes, "wings" => wings, "hair" => hair,
        "hairAccessories" => hairAccessories, "ear" => ear, "earback" => earback,
        _ => null,
    };

    public void SetSlot(string name, Image? image)
    {
        switch (name)
        {
            case "fb": fb = image; break;
            case "bb": bb = image; break;
            case "ff": ff = image; break;
            case "bf": bf = image; break;
            case "base1": base1 = image; break;
            case "tail": tail = image; break;
            case "dress": dress = image; break;
            case "eye": eye = image; break;
            case "closeMouth": closeMouth = image; break;
            case "openyourmouth": openyourmouth = image; break;
            case "eating": eating = image; break;
            case "blush": blush = image; break;
            case "closeeyeshade": closeeyeshade = image; break;
            case "OpenShade": OpenShade = image; break;
            case "openlash": openlash = image; break;
            case "closelash": closelash = image; break;
            case "horn": horn = image; break;
            case "necklace": necklace = image; break;
            case "shoes": shoes = image; break;
            case "wings": wings = image; break;
            case "hair": hair = image; break;
            case "hairAccessories": hairAccessories = image; break;
            case "ear": ear = image; break;
            case "earback": earback = image; break;
            default: throw new ArgumentException($"no slot '{name}'", nameof(name));
        }
    }

    protected override void OnEnabled()
    {
        if (Alive(Coin))
        {
            if (Prefs.GetInt(TottiePetProgress.RemoveAds) == 1 && Alive(Coin.transform.parent)) Coin.transform.parent.sceneObject.SetActive(false);
            Coin.text = TottiePetProgress.Coins().ToString();
        }
        if (OnlyCoin) return;
        foreach (var slot in SlotOrder) checkIfSprite(Slot(slot), Tottie_AppController.GetLook(slot));
    }

    /// <summary>One slot: a set carried sprite goes on the image, which is enabled.</summary>
    public void checkIfSprite(Image? image, Sprite? sprite)
    {
        if (!Alive(sprite) || !Alive(image)) return;
        image.sprite = sprite;
        image.enabled = true;
    }

    public void startShowerPartcles()
    {
        if (Alive(showerParticles)) showerParticles.Play();
    }

    public void stopShowerPartcles()
    {
        if (Alive(showerParticles)) showerParticles.Stop();
    }
}
