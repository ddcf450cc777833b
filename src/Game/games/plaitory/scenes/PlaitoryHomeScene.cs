/*
 * Assembles the salon's home screen in one pass of Build, from the room and the model through the
 * buttons to the loading panel. Click handlers come from small components created next to the
 * buttons, and these hold the settings the handlers need, such as the target scene. The badge and
 * sound helpers return what they make because Build still has to wire it. The badges, the bottom
 * strip and the loading panel are handed to Plaitory_HomeScript at the end, so they have to exist
 * before it.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Plaitory_HomeScene": the salon's own home: the model, Play, the sound toggle and the shop badges.</summary>
public static class PlaitoryHomeScene
{
    public static void Build()
    {
        var root = PlaitorySceneKit.Common(RoomKind.Salon, 0);
        PlaitorySceneKit.Halo(new Vector3(0, 0.1f, 0), 6.5f, Palette.White);
        PlaitorySceneKit.Model("Model", new Vector3(0, -0.2f, 0), 0.95f, multi: true);

        Ui.Picture(Ui.Rect(root, "Logo", new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(220, 220)), PlaitoryArt.Emblem());
        PlaitorySceneKit.Title(root, "Plaitory Salon", new Vector2(0, -500), 100, new Vector2(0.5f, 1f));

        var play = PlaitorySceneKit.Pill(root, "Play", "Play", new Vector2(0.5f, 0f), new Vector2(0, 450), new Vector2(460, 150), Palette.PinkDeep);
        // The component sits on the Play pill itself and gets its scene name before nextScene is
        // bound, so the target is in place before a click can arrive.
        var playBtn = play.sceneObject.AddComponent<Plaitory_PlayBtnScript>();
        playBtn.scenename = "ModeSelection";
        Ui.OnClick(play.transform, playBtn.nextScene);

        // One relay serves both badges: each lambda captures it and differs only in the event name
        // it logs.
        var relay = new SceneObject("Plaitory_eventrelay").AddComponent<Plaitory_eventrelay>();
        var unlock = Badge(root, "UnlockAll", "All styles", IconKind.Unlock, new Vector2(-270, 640), Palette.Gold);
        var noAds = Badge(root, "RemoveAds", "No ads", IconKind.Video, new Vector2(270, 640), Palette.SkyDeep);
        PlaitorySceneKit.Bind(unlock.transform, () => relay.LogDesignEvent("HomeScene_UnlockAll"));
        PlaitorySceneKit.Bind(noAds.transform, () => relay.LogDesignEvent("HomeScene_RemoveAds"));

        var soundOn = SoundButton(root, "SoundOn", Palette.Mint);
        var soundOff = SoundButton(root, "SoundOff", Palette.Silver);
        // The toggle goes on the holder that both sound buttons share, because a component on one
        // of the buttons would be switched off along with it.
        var toggle = soundOn.sceneObject.transform.parent!.sceneObject.AddComponent<Plaitory_SoundBehaviour>();
        toggle.soundonn = soundOn.sceneObject;
        toggle.soundofff = soundOff.sceneObject;
        // The handlers are crossed: the button that shows while sound is on calls soundoff, and
        // its twin calls soundon.
        Ui.OnClick(soundOn.transform, toggle.soundoff);
        Ui.OnClick(soundOff.transform, toggle.soundon);
        // Both buttons fill the same square, so only one may be active at a time; the screen opens
        // with SoundOn showing.
        soundOff.sceneObject.SetActive(false);

        new SceneObject("Plaitory_AdsIdsDef").AddComponent<Plaitory_AdsIdsDef>();
        var menu = new SceneObject("Plaitory_MainMenuButton").AddComponent<Plaitory_MainMenuButton>();
        // the small links: deep pills with room round their words, readable over the pale room, in
        // the gap between the corner buttons
        var links = Ui.Rect(root, "Links", new Vector2(0.5f, 0f), new Vector2(0, 275), new Vector2(720, 110));
        // Measured from the holder's left edge, the 216-wide pills centre on 110, 360 and 610, so
        // they cover 2 to 218, 252 to 468 and 502 to 718, with 34 between neighbours.
        Link(links, "Rate", "Rate us", new Vector2(0f, 0.5f), new Vector2(110, 0), Palette.LilacDeep, menu.rateus);
        Link(links, "Privacy", "Privacy", new Vector2(0.5f, 0.5f), Vector2.zero, Palette.SkyDeep, menu.privacy);
        Link(links, "Exit", "Exit", new Vector2(1f, 0.5f), new Vector2(-110, 0), Palette.PinkDeep, menu.exit);

        var black = Ui.Rect(root, "BlackPanel", new Vector2(0.5f, 0f), new Vector2(0, 85), new Vector2(1080, 170));
        Ui.Picture(black, null, new Color(0.29f, 0.15f, 0.27f, 0.2f));

        var loading = Ui.Stretch(root, "HomeLoading");
        // The raycast flag makes the full-screen picture catch presses, so the buttons beneath
        // can't be hit while it shows.
        Ui.Picture(loading, null, Palette.PinkLight, raycast: true);
        Ui.Picture(Ui.Rect(loading, "Emblem", new Vector2(0.5f, 0.5f), new Vector2(0, 100), new Vector2(420, 420)), PlaitoryArt.Emblem());
        Ui.Label(Ui.Rect(loading, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(800, 100)), "Welcome to the salon", 60, Palette.Plum, bold: true);
        loading.sceneObject.AddComponent<Plaitory_HideAfter>().seconds = 1f;
        // The panel starts hidden and Build never shows it; Plaitory_HomeScript receives the
        // reference below.
        loading.sceneObject.SetActive(false);

        var home = new SceneObject("Plaitory_HomeScript").AddComponent<Plaitory_HomeScript>();
        home.blackpanal = black.sceneObject;
        home.unlockall = unlock;
        home.removeAdd = noAds;
        home.loading = loading.sceneObject;
    }

    /// <summary>
    /// Returns the object rather than its Button, since Build needs it both for binding the click
    /// and for Plaitory_HomeScript.
    /// </summary>
    private static SceneObject Badge(RectTransform root, string name, string text, IconKind icon, Vector2 position, Color color)
    {
        var rt = Ui.Rect(root, name, new Vector2(0.5f, 0f), position, new Vector2(400, 120));
        var img = Ui.Picture(rt, UiArt.Button(color, 200, 60), raycast: true);
        rt.sceneObject.AddComponent<Button>().targetGraphic = img;
        PlaitorySceneKit.Icon(rt, "Icon", icon, new Vector2(0f, 0.5f), new Vector2(70, 0), 90, Color.white);
        Ui.Label(Ui.Rect(rt, "Text", new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(280, 90)), text, 46, Color.white, bold: true);
        return rt.sceneObject;
    }

    private static Button SoundButton(RectTransform root, string name, Color color)
    {
        // The first call finds no holder and creates it; the second finds that one by name, so
        // both buttons stretch over the same 150 by 150 square. Renaming the holder in only one of
        // the two places would give each button a holder of its own.
        var holder = root.Find("SoundToggle") as RectTransform ?? Ui.Rect(root, "SoundToggle", new Vector2(1f, 0f), new Vector2(-105, 265), new Vector2(150, 150));
        var rt = Ui.Stretch(holder, name);
        var img = Ui.Picture(rt, UiArt.RoundButton(color, 128, IconKind.Music), raycast: true);
        var b = rt.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        return b;
    }

    /// <summary>A link pill: its words a size smaller than a main button's, clear of its edges.</summary>
    private static void Link(RectTransform links, string name, string label, Vector2 anchor, Vector2 position, Color color, Action handler)
    {
        var pill = Ui.PillButton(links, name, label, anchor, position, new Vector2(216, 100), color, fontSize: 42);
        PlaitorySceneKit.Bind(pill.transform, handler);
    }
}
