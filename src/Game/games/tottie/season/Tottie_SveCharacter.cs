/*
 * Holds the make-up look in static fields, so it outlives the scene it was made in. On waking, an
 * instance claims the shared Instance, and only the holder counts in OnStart. cheakseason picks
 * the doll of the current season and SaveMackup reads its images. changeScene then celebrates and,
 * after a delay, loadScene raises the season's counters and returns to the activity selection.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The season path's look saver, one instance kept across scenes: counts the make-up scene's visits
/// per season and saves the doll's seven make-up parts into class-wide fields for
/// <see cref="Tottie_ApplyMakeup"/>. A copy brought by a later visit removes itself before counting.
/// </summary>
public sealed partial class Tottie_SveCharacter : Behaviour
{
    public const string MakeupScenesum = "MakeupScenesum", MakeupScenefall = "MakeupScenefall",
        DressupScene = "DressupScene", DressScenesum = "DressScenesum", DressScenefall = "DressScenefall";

    public static Tottie_SveCharacter? Instance;

    /// <summary>
    /// A null sprite means that nothing was saved for the part, and Tottie_ApplyMakeup then leaves
    /// the doll's own image alone.
    /// </summary>
    public static Sprite? lips, openshade, closeshade, blush, leftbrow, rightbrow, eyeball;
    public static Vector3 sslips, ssopenshade, sscloseshade, ssblush, ssleftbrow, ssrightbrow, sseyeball;
    public static Vector3 pplips, ppopenshade, ppcloseshade, ppblush, ppleftbrow, pprightbrow, ppeyeball;

    /// <summary>Parts: 0 lips, 1 open-eye shade, 2 closed-lid shade, 3 blush, 4 left brow, 5 right brow, 6 eye colour.</summary>
    public SceneObject?[] SummerDoll = [], FallDoll = [];
    public SceneObject? partical;
    public AudioSource? celebration;
    public int num;

    private bool counted;

    /// <summary>
    /// Claiming happens on wake so that Instance is settled before OnStart compares against it.
    /// </summary>
    protected override void OnWake() => KeptOnce.Claim(ref Instance, this);

    protected override void OnStart()
    {
        if (!ReferenceEquals(Instance, this) || counted) return;
        counted = true;
        // Season 0 is summer and any other value counts as fall, here and in cheakseason. With a
        // stored count of 2, num becomes 3 and is written back.
        string key = Prefs.GetInt(Tottie_Makeup.Season) == 0 ? MakeupScenesum : MakeupScenefall;
        num = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, num);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    public void cheakseason() => SaveMackup(Prefs.GetInt(Tottie_Makeup.Season) == 0 ? SummerDoll : FallDoll);

    /// <summary>
    /// Lips, brows and eyes are overwritten at each save, even with null if the image is gone.
    /// Shades and blush are written only while their image is switched on, so otherwise the values
    /// saved earlier stay.
    /// </summary>
    public void SaveMackup(SceneObject?[] p)
    {
        if (p.Length < 7)
        {
            Log.Warning($"Tottie_SveCharacter: a doll of {p.Length} parts has no room for the seven make-up parts; nothing saved");
            return;
        }
        lips = SpriteOf(p[0]);
        // The open-eye shade decides for both lids: the closed-lid shade is saved with it,
        // whatever the state of its own image.
        if (ImageOn(p[1]))
        {
            openshade = SpriteOf(p[1]);
            ssopenshade = p[1]!.transform.localScale;
            ppopenshade = p[1]!.transform.localPosition;
            closeshade = SpriteOf(p[2]);
            if (Alive(p[2]))
            {
                sscloseshade = p[2]!.transform.localScale;
                ppcloseshade = p[2]!.transform.localPosition;
            }
        }
        if (ImageOn(p[3])) blush = SpriteOf(p[3]);
        leftbrow = SpriteOf(p[4]);
        rightbrow = SpriteOf(p[5]);
        eyeball = SpriteOf(p[6]);
    }

    private static Image? ImageOf(SceneObject? o) => Alive(o) ? o.GetComponent<Image>() : null;

    private static Sprite? SpriteOf(SceneObject? o) => ImageOf(o) is { } i && Alive(i) ? i.sprite : null;

    private static bool ImageOn(SceneObject? o) => ImageOf(o) is { } i && Alive(i) && i.enabled;

    /// <summary>
    /// The 1.5 second wait lets the particles and the sound be noticed before the scene is left.
    /// </summary>
    public void changeScene()
    {
        Prefs.SetInt(DressupScene, Prefs.GetInt(DressupScene) + 1);
        if (Alive(partical)) partical.SetActive(true);
        if (Alive(celebration)) celebration.Play();
        Tottie_Makeup.done = 0;
        Invoke(nameof(loadScene), 1.5f);
    }

    /// <summary>
    /// Raises the counters only for seasons 0 and 1; with any other value it just moves on.
    /// </summary>
    public void loadScene()
    {
        int season = Prefs.GetInt(Tottie_Makeup.Season);
        if (season == 0)
        {
            Prefs.SetInt(MakeupScenesum, Prefs.GetInt(MakeupScenesum) + 1);
            int d = Prefs.GetInt(DressScenesum);
            // Summer counts 0, 1, 2 and so on, as both branches add one.
            Prefs.SetInt(DressScenesum, d == 0 ? 1 : d + 1);
        }
        else if (season == 1)
        {
            Prefs.SetInt(MakeupScenefall, Prefs.GetInt(MakeupScenefall) + 1);
            int d = Prefs.GetInt(DressScenefall);
            // Fall jumps from 0 straight to 2 and then goes on by one, so a stored 1 doesn't come
            // from this line.
            Prefs.SetInt(DressScenefall, d == 0 ? 2 : d + 1);
        }
        TottieAds.MoveThroughLoading(TottieKeys.SceneSelection);
    }
}
