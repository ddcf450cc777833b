using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Puts the pet doll in a scene: a square holder with one stretched image per slot (named after
/// the slot, all the same rectangle, back to front in <see cref="DrawOrder"/>), the look applier
/// bound to them and the blinking. Item slots start empty and disabled; the open and eating
/// mouths and the closed eyes start hidden.
/// </summary>
public sealed class TottiePetDoll
{
    /// <summary>The 24 slots back to front.</summary>
    public static readonly string[] DrawOrder =
    [
        "wings", "tail", "earback", "bb", "fb", "base1", "bf", "ff", "shoes", "dress", "necklace",
        "closeMouth", "openyourmouth", "eating", "blush", "eye", "OpenShade", "openlash", "closeeyeshade", "closelash",
        "ear", "hair", "horn", "hairAccessories",
    ];

    /// <summary>Slots whose objects start hidden (other mouths, closed eyes).</summary>
    public static readonly string[] HiddenAtStart = ["openyourmouth", "eating", "closeeyeshade", "closelash"];

    /// <summary>The open-eye and closed-eye slots the blink swaps.</summary>
    public static readonly string[] OpenEyes = ["eye", "OpenShade", "openlash"], ClosedEyes = ["closeeyeshade", "closelash"];

    public RectTransform Root { get; }
    public Tottie_BodyPartSelected Look { get; }
    public Animator Blink { get; }

    private TottiePetDoll(RectTransform root, Tottie_BodyPartSelected look, Animator blink)
    {
        Root = root;
        Look = look;
        Blink = blink;
    }

    /// <summary>A slot's image.</summary>
    public Image this[string slot] => Look.Slot(slot) ?? throw new ArgumentException($"no slot '{slot}'", nameof(slot));

    /// <summary>
    /// Builds the doll, <paramref name="size"/> units square, in <paramref name="colour"/> (one of
    /// <see cref="TottiePetArt.Colours"/>); the carried look is redrawn over it when the scene starts.
    /// </summary>
    public static TottiePetDoll Build(Transform parent, string name, Vector2 anchor, Vector2 position, float size, string colour = TottiePetArt.DefaultColour)
    {
        var root = Ui.Rect(parent, name, anchor, position, new Vector2(size, size));
        // the look applier runs when enabled: the slot images are bound before the object wakes
        root.sceneObject.SetActive(false);
        var look = root.sceneObject.AddComponent<Tottie_BodyPartSelected>();
        foreach (var slot in DrawOrder)
        {
            var art = TottiePetArt.Default(slot, colour);
            var img = Ui.Picture(Ui.Stretch(root, slot), art);
            img.enabled = art is not null;
            look.SetSlot(slot, img);
        }
        foreach (var slot in HiddenAtStart) look.Slot(slot)!.sceneObject.SetActive(false);
        var blink = root.sceneObject.AddComponent<Animator>();
        blink.controller = BlinkController();
        root.sceneObject.SetActive(true);
        return new TottiePetDoll(root, look, blink);
    }

    /// <summary>A coin counter (coin picture and balance) whose own look applier only shows the coins.</summary>
    public static Tottie_BodyPartSelected CoinCounter(Transform parent, string name, Vector2 anchor, Vector2 position)
    {
        var bar = Ui.Rect(parent, name, anchor, position, new Vector2(300, 110));
        bar.sceneObject.SetActive(false);
        Ui.Picture(bar, UiArt.Button(Palette.Plum, 150, 55), Tint.Alpha(Color.white, 0.85f));
        Ui.Picture(Ui.Rect(bar, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(50, 0), new Vector2(110, 110)), IconArt.Icon(IconKind.Coin));
        var text = Ui.Label(Ui.Rect(bar, "Coin", new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(200, 90)), "0", 60, Palette.GoldLight, bold: true);
        var look = bar.sceneObject.AddComponent<Tottie_BodyPartSelected>();
        look.OnlyCoin = true;
        look.Coin = text;
        bar.sceneObject.SetActive(true);
        return look;
    }

    private static AnimatorController BlinkController()
    {
        var clip = new AnimationClip("PetBlink", 3.6f, loop: true);
        foreach (var slot in OpenEyes)
            clip.Active(slot, new AnimationKey<bool>(0, true), new AnimationKey<bool>(3.42f, false), new AnimationKey<bool>(3.58f, true));
        foreach (var slot in ClosedEyes)
            clip.Active(slot, new AnimationKey<bool>(0, false), new AnimationKey<bool>(3.42f, true), new AnimationKey<bool>(3.58f, false));
        var c = new AnimatorController("PetBlink");
        c.AddState("Blink", clip);
        return c;
    }
}
