using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lip menu row's buttons (privacy, play, the face choice with its lock panel). With everything
/// open ("UnlockAll" 1) the buttons flagged <see cref="check"/> or <see cref="check1"/> step aside,
/// except "MoreGame"; nothing here loads a scene on its own from a frame update.
/// </summary>
public sealed partial class Lashique_LipLevelToHome : Behaviour
{
    public const string PlayScene = "Lashique_03 ScreenSelection", KeepName = "MoreGame";

    public bool check, check1, playBtn;
    public SceneObject? Privacy1;
    public SceneObject? bg;
    public float LevelPos;

    private static bool AllOpen => Prefs.GetInt(LashiqueKeys.UnlockAll) == 1;

    protected override void OnStart()
    {
        if ((GameConstants.Instance.AdsRemoved || AllOpen) && check)
        {
            check = false;
            if (sceneObject.name != KeepName) sceneObject.SetActive(false);
        }
        if (AllOpen && check1)
        {
            check1 = false;
            if (sceneObject.name != KeepName) sceneObject.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        // the load to the eye main selection this rule once made is left out: it bounced every lip menu away
        if (AllOpen && check1)
        {
            check1 = false;
            sceneObject.SetActive(false);
        }
    }

    public void PlayBtn(SceneObject? _)
    {
        if (Lashique_AppController.IsDialog) return;
        DelaysceneSwitch();
    }

    public void DelaysceneSwitch() => LashiqueScenes.Fade(PlayScene);

    public void Privacy(SceneObject? panel)
    {
        if (Lashique_AppController.IsDialog) return;
        var shown = Prefs.GetInt("privacy") == 1 ? Privacy1 : panel;
        if (!Alive(shown)) return;
        shown.SetActive(true);
        Lashique_AppController.soundCheck(shown);
    }

    /// <summary>A face of this row was pressed: an open face is chosen and arms the start button; a locked one shows the lock panel.</summary>
    public void FaceSelect(Button? start)
    {
        var pressed = EventSystem.current?.currentSelectedObject;
        if (pressed is null) return;
        int chosen = -1;
        for (int p = 0; p < transform.childCount && chosen < 0; p++)
        {
            if (transform.GetChild(p).name != pressed.name) continue;
            if (!check || p == 0 || Prefs.GetInt(LashiqueKeys.FaceUnlock) == 1) chosen = p;
            else if (Alive(bg)) bg.SetActive(true);
        }
        if (chosen < 0) return;
        Lashique_AppController.faceSelected = (chosen + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!Alive(start)) return;
        start.enabled = true;
        var grey = start.GetComponent<LashiqueGreyscale>();
        if (Alive(grey)) grey.enabled = false;
    }
}
