using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The two-season make-up scene's component: shows the summer or the fall objects, frames the doll
/// for the close-up camera, and moves on to the neighbouring scenes. Its class-wide fields hold the
/// older make-up panels' state: the item pressed last and which of the four panels were used.
/// </summary>
public sealed partial class Tottie_Makeup : Behaviour
{
    public const string Season = "Season", FallUnlock = "FallUnlock";

    public static SceneObject? openpanal;
    public static SceneObject? itemapply;
    public static int done;
    public static int firstpanal, secpanal, thirdpanal, forthpanal;

    public static bool AllPanelsUsed => firstpanal != 0 && secpanal != 0 && thirdpanal != 0 && forthpanal != 0;

    public SceneObject?[] summer = [], fall = [];
    public Canvas? thiscanva;
    public Camera? sscamara, privcamara;
    public Vector3 chscale = Vector3.one, chposition;
    public SceneObject? character;

    protected override void OnStart()
    {
        bool isSummer = Prefs.GetInt(Season) == 0;
        foreach (var o in summer) if (Alive(o)) o.SetActive(isSummer);
        foreach (var o in fall) if (Alive(o)) o.SetActive(!isSummer);
        firstpanal = secpanal = thirdpanal = forthpanal = 0;
    }

    public void changeScene() => TottieAds.MoveThroughLoading(TottieKeys.DressUp);

    public void BackScene() => TottieAds.MoveThroughLoading(TottieKeys.SceneSelection);

    public void RedoScene() => TottieAds.MoveThroughLoading(TottieKeys.Spa);

    public void BackToSelection()
    {
        unlockfall();
        TottieAds.MoveThroughLoading(TottieKeys.Selection);
    }

    public void unlockfall()
    {
        if (Prefs.GetInt(Season) == 0 && Prefs.GetInt(FallUnlock) == 0) Prefs.SetInt(FallUnlock, 1);
    }

    public void camara()
    {
        if (Alive(character))
        {
            character.transform.Scale(chscale, 0.5f);
            character.transform.LocalMove(chposition, 0.5f);
        }
        if (Alive(thiscanva)) thiscanva.worldCamera = sscamara;
        if (Alive(privcamara)) privcamara.sceneObject.SetActive(false);
    }

    public void hidebanner() => TottieAds.HideMrec();
}
