using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's static switches (sound, an open dialog, the coin reward) and the screen-size
/// conversions from the 1280 x 720 reference the older pet-doll game was laid out in; and the
/// older pet-doll game's carried look: one sprite per layer and worn item (null: the scene keeps
/// what it shows), kept in memory only, across that game's scenes.
/// </summary>
public sealed partial class Tottie_AppController : Behaviour
{
    public static string myPath = "", MyName = "";
    public static bool isMusic = true, isSound = true;
    public static bool IsDialog, CoinGiveOrNot, MenuPlayBtn, VideoAdCall;
    public static bool detaced, restartScene;
    public static string myDragerName = "";
    public static Vector2 offset;
    public static Vector3 initialPosition;

    // the pet doll's carried look
    public static Sprite? ff, fb, bf, bb, base1, openyourmouth, closeMouth, eating, ear, earback, hair, tail;
    public static Sprite? closeeyeshade, OpenShade, closelash, openlash, blush, eye;
    public static Sprite? dress, necklace, shoes, horn, wings, hairAccessories, PhotoBg, PhotoProps;

    /// <summary>The names of the 26 carried look sprites.</summary>
    public static readonly string[] LookNames =
    [
        "ff", "fb", "bf", "bb", "base1", "openyourmouth", "closeMouth", "eating", "ear", "earback", "hair", "tail",
        "closeeyeshade", "OpenShade", "closelash", "openlash", "blush", "eye",
        "dress", "necklace", "shoes", "horn", "wings", "hairAccessories", "PhotoBg", "PhotoProps",
    ];

    /// <summary>A carried look sprite by its name (null for an empty slot or an unknown name).</summary>
    public static Sprite? GetLook(string name) => name switch
    {
        "ff" => ff, "fb" => fb, "bf" => bf, "bb" => bb, "base1" => base1,
        "openyourmouth" => openyourmouth, "closeMouth" => closeMouth, "eating" => eating,
        "ear" => ear, "earback" => earback, "hair" => hair, "tail" => tail,
        "closeeyeshade" => closeeyeshade, "OpenShade" => OpenShade, "closelash" => closelash, "openlash" => openlash,
        "blush" => blush, "eye" => eye, "dress" => dress, "necklace" => necklace, "shoes" => shoes, "horn" => horn,
        "wings" => wings, "hairAccessories" => hairAccessories, "PhotoBg" => PhotoBg, "PhotoProps" => PhotoProps,
        _ => null,
    };

    /// <summary>Sets a carried look sprite by its name; false for an unknown name.</summary>
    public static bool SetLook(string name, Sprite? sprite)
    {
        switch (name)
        {
            case "ff": ff = sprite; break;
            case "fb": fb = sprite; break;
            case "bf": bf = sprite; break;
            case "bb": bb = sprite; break;
            case "base1": base1 = sprite; break;
            case "openyourmouth": openyourmouth = sprite; break;
            case "closeMouth": closeMouth = sprite; break;
            case "eating": eating = sprite; break;
            case "ear": ear = sprite; break;
            case "earback": earback = sprite; break;
            case "hair": hair = sprite; break;
            case "tail": tail = sprite; break;
            case "closeeyeshade": closeeyeshade = sprite; break;
            case "OpenShade": OpenShade = sprite; break;
            case "closelash": closelash = sprite; break;
            case "openlash": openlash = sprite; break;
            case "blush": blush = sprite; break;
            case "eye": eye = sprite; break;
            case "dress": dress = sprite; break;
            case "necklace": necklace = sprite; break;
            case "shoes": shoes = sprite; break;
            case "horn": horn = sprite; break;
            case "wings": wings = sprite; break;
            case "hairAccessories": hairAccessories = sprite; break;
            case "PhotoBg": PhotoBg = sprite; break;
            case "PhotoProps": PhotoProps = sprite; break;
            default: return false;
        }
        return true;
    }

    /// <summary>Plays the object's audio source when sound is on and it is not already playing.</summary>
    public static void soundCheck(SceneObject? g)
    {
        if (!Alive(g) || !isSound) return;
        var source = g.GetComponent<AudioSource>();
        if (Alive(source) && !source.isPlaying) source.Play();
    }

    public static float getMWidth(float p) => p * 100f / 1280f / 100f * Screen.width;

    public static float getMHeight(float p) => p * 100f / 720f / 100f * Screen.height;

    public static float getRWidth(float p) => p * 100f / Screen.width / 100f * 1280f;

    public static float getRHeight(float p) => p * 100f / Screen.height / 100f * 720f;
}
