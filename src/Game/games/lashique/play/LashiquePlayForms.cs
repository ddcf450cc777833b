using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip forms of <see cref="Lashique_Play"/>'s shared handlers, and its handlers that
/// only the eye and lip scenes use. Scene numbers are the eye fader's table.
/// </summary>
public static class LashiquePlayForms
{
    private static bool Dialog => Lashique_AppController.IsDialog;

    /// <summary>Runs the eye and lip form of a shared handler; false when it has none.</summary>
    public static bool Run(Lashique_Play play, string method)
    {
        switch (method)
        {
            case nameof(Lashique_Play.DelaysceneSwitch):
                DelaysceneSwitch();
                return true;
            case nameof(Lashique_Play.RateUs):
                Prefs.SetInt("rateus", 1);
                ManicuraLinks.OpenMarket();
                return true;
            case nameof(Lashique_Play.MoreGame):
                ManicuraLinks.Open(ManicuraLinks.DeveloperPage);
                return true;
            case nameof(Lashique_Play.home):
                if (Dialog) return true;
                Lashique_AppController.VideoAdCall = true;
                GameAds.Interstitial("Home");
                LashiqueScenes.Fade(1);
                return true;
            case nameof(Lashique_Play.sceneSwitch):
                LashiqueScenes.Fade(2);
                return true;
            case nameof(Lashique_Play.MiniToMainSelection):
                if (!Dialog) LashiqueScenes.Fade(3);
                return true;
            case nameof(Lashique_Play.LevelSwitchDelay):
                LashiqueScenes.Fade(play.t1);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Play: the eye level list once a start-up has run, otherwise the first eye play.</summary>
    private static void DelaysceneSwitch()
    {
        if (Prefs.GetInt(LashiqueKeys.FirstTime) != 0)
        {
            LashiqueScenes.Fade(LashiqueScenes.EyeSelection);
            return;
        }
        Prefs.SetInt(LashiqueKeys.FirstTime, 1);
        LashiqueScenes.Fade(LashiqueScenes.EyePlay);
    }

    public static void Home1(int index)
    {
        DesignEvents.Send("Poutique_Gameplay:LvlSelection");
        if (!Dialog) LashiqueScenes.Fade(index);
    }

    public static void FreeStyleHome(Lashique_Play play, int index)
    {
        play.t1 = index;
        Lashique_AppController.VideoAdCall = true;
        Lashique_AppController.soundCheck(play.sceneObject);
        play.LevelSwitchDelay();
    }

    public static void GamePlay()
    {
        var memory = Lashique_SaveScrollPosition.instance;
        if (EngineObject.Alive(memory)) memory.SaveScrollPositionValue();
        LashiqueScenes.Fade(10);
    }

    public static void MainToMiniSelection(Lashique_Play play)
    {
        play.t1 = 4;
        if (Prefs.GetInt(LashiqueKeys.UnlockAll) == 0) Lashique_AppController.AdIntsCall = true;
        Lashique_AppController.soundCheck(play.sceneObject);
        play.LevelSwitchDelay();
    }

    /// <summary>Straight on when the free hand is open ("freeHand" 1); otherwise its panel comes up.</summary>
    public static void LevelSwitch(Lashique_Play play, int index)
    {
        play.t1 = index;
        if (Prefs.GetInt("freeHand") == 1)
        {
            Lashique_AppController.soundCheck(play.sceneObject);
            play.LevelSwitchDelay();
            return;
        }
        if (EngineObject.Alive(play.bg)) play.bg.SetActive(true);
        if (EngineObject.Alive(play.Privacy1)) play.Privacy1.SetActive(true);
        Lashique_AppController.soundCheck(play.Privacy1);
    }

    /// <summary>
    /// The pressed face (the selected UI object) among the panel's children: the first is always
    /// open; a later one while "faceUnlock" is 1, otherwise the lock panel shows and the face is
    /// taken anyway. The choice arms the start button and takes its grey look off.
    /// </summary>
    public static void FaceSelect(Lashique_Play play, Button? start)
    {
        var pressed = EventSystem.current?.currentSelectedObject;
        if (pressed is null) return;
        var t = play.transform;
        int chosen = -1;
        for (int p = 0; p < t.childCount && chosen < 0; p++)
        {
            if (t.GetChild(p).name != pressed.name) continue;
            if (p == 0 || Prefs.GetInt(LashiqueKeys.FaceUnlock) == 1) chosen = p;
            else if (EngineObject.Alive(play.bg)) play.bg.SetActive(true);
        }
        if (chosen < 0)
            for (int p = 0; p < t.childCount; p++)
                if (t.GetChild(p).name == pressed.name)
                {
                    chosen = p;
                    break;
                }
        if (chosen < 0) return;
        Lashique_AppController.faceSelected = (chosen + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!EngineObject.Alive(start)) return;
        start.enabled = true;
        var grey = start.GetComponent<LashiqueGreyscale>();
        if (EngineObject.Alive(grey)) grey.enabled = false;
    }

    public static void FaceSelectInGamePlay(Lashique_Play play, string face)
    {
        var parent = play.transform.parent;
        if (parent is not null) parent.root.sceneObject.SetActive(false);
        Lashique_AppController.faceSelected = face;
    }

    public static void FaceSelectFreeScene(Lashique_Play play)
    {
        string s = Lashique_AppController.faceSelected ?? "1";
        var image = EngineObject.Alive(play.bg) ? play.bg.GetComponent<Image>() : null;
        var sprite = Resources.Load<Sprite>("bg/Faces/" + s);
        if (EngineObject.Alive(image) && sprite is not null) image.sprite = sprite;
        var sr = EngineObject.Alive(play.Privacy1) ? play.Privacy1.GetComponent<SpriteRenderer>() : null;
        var sprite0 = Resources.Load<Sprite>("bg/Faces/0" + s);
        if (EngineObject.Alive(sr) && sprite0 is not null) sr.sprite = sprite0;
        if (sprite is null || sprite0 is null) Log.Warning($"Face {s}: its free-scene pictures are missing; the face stays");
    }
}
