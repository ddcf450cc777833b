using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll game's sound gate and drag state, shared by all its components.</summary>
public static partial class Kawaiko_AppController
{
    public const float DesignWidth = 720f, DesignHeight = 1280f;

    public static bool isSound = true, isMusic = true;
    /// <summary>A drag by <see cref="dragStrat"/> is under way.</summary>
    public static bool detaced;
    public static string myDragerName = "";
    public static Vector2 offset;
    /// <summary>The saved doll the single-doll loaders show.</summary>
    public static int dollLoadNumber;
    public static bool VideoAdCall, AdIntsCall;

    /// <summary>Plays g's sound when sound is on and it is not already playing.</summary>
    public static void soundCheck(SceneObject? g)
    {
        // a hidden object's source cannot play (a button pressed by the random outfit in a panel out of view)
        if (!isSound || g is null || !EngineObject.Alive(g) || !g.activeInHierarchy) return;
        var source = g.GetComponent<AudioSource>();
        if (EngineObject.Alive(source) && !source.isPlaying) source.Play();
    }

    /// <summary>Stops g's sound when sound is on.</summary>
    public static void soundCheck1(SceneObject? g)
    {
        if (!isSound || g is null || !EngineObject.Alive(g)) return;
        var source = g.GetComponent<AudioSource>();
        if (EngineObject.Alive(source)) source.Stop();
    }

    /// <summary>One-finger drag of <paramref name="play"/>, called each frame.</summary>
    public static void dragStrat(SceneObject play)
    {
        if (Input.touchCount == 1)
        {
            var touch = Input.GetTouch(0);
            var at = TouchHelperSet.ToWorld(touch.position);
            if (touch.phase == TouchPhase.Began)
            {
                myDragerName = play.name;
                var own = play.GetComponent<Collider2D>();
                if (own is not null && ReferenceEquals(Physics2D.OverlapPoint(at), own))
                {
                    var p = play.transform.position;
                    offset = new Vector2(p.x, p.y) - at;
                    detaced = true;
                }
            }
            if (detaced)
                play.transform.position = new Vector3(at.x + offset.x, at.y + offset.y, 0);
        }
        if (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Ended) detaced = false;
    }

    public static float getMWidth(float p) => p * 100 / DesignWidth / 100 * Screen.width;
    public static float getMHeight(float p) => p * 100 / DesignHeight / 100 * Screen.height;
    public static float getRWidth(float p) => p * 100 / Screen.width / 100 * DesignWidth;
    public static float getRHeight(float p) => p * 100 / Screen.height / 100 * DesignHeight;
}
