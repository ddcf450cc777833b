using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's static switches (sound, an open dialog, the coin reward) and the screen-size
/// conversions from the 1280 x 720 reference the older pet-doll game was laid out in.
/// </summary>
public sealed class Tottie_AppController : Behaviour
{
    public static string myPath = "", MyName = "";
    public static bool isMusic = true, isSound = true;
    public static bool IsDialog, CoinGiveOrNot, MenuPlayBtn, VideoAdCall;
    public static bool detaced, restartScene;
    public static string myDragerName = "";
    public static Vector2 offset;
    public static Vector3 initialPosition;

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

    internal static void ResetStatics()
    {
        myPath = MyName = "";
        isMusic = isSound = true;
        IsDialog = CoinGiveOrNot = MenuPlayBtn = VideoAdCall = false;
        detaced = restartScene = false;
        myDragerName = "";
        offset = Vector2.zero;
        initialPosition = Vector3.zero;
    }
}
