/*
 * Builds the hub manager's object tree in code and hands its parts to the manager component. Build
 * makes the root object with its GameManager_Gen, then the sounds, the top bar, the panels and the
 * loading screen, and each step stores what it made in the manager's fields. The manager has to
 * exist first, because the later steps fill those fields and bind clicks to its methods. The three
 * canvases hang under it and stay active; the bar, title, panels and loading screen inside them
 * start hidden and are switched one by one.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The objects of the hub manager, made in the first scene and kept with it: the top bar (home and
/// settings buttons, title), the settings and exit panels, the loading screen, the hub music and
/// interface sounds, the connectivity check, and the ad-policy manager beside it.
/// Object names are the ones scripts and tests tap: "Home_Button", "Settings_Button",
/// "Exit_Yes", "Exit_No", "Settings_Close".
/// </summary>
public static class HubManagerObjects
{
    /// <summary>
    /// A canvas with a higher order draws over a lower one, so a panel covers the top bar and the
    /// loading screen covers both. Keep this ranking when adding a canvas.
    /// </summary>
    public const int TopBarOrder = 100;
    public const int PanelsOrder = 200;
    public const int LoadingOrder = 300;

    /// <summary>
    /// The see-through plum behind a panel's card; at 0.6 alpha the scene stays visible underneath.
    /// </summary>
    private static readonly Color Dim = new(0.16f, 0.05f, 0.2f, 0.6f);

    public static GameManager_Gen Build()
    {
        var obj = new SceneObject("GameManager_Gen");
        var gm = obj.AddComponent<GameManager_Gen>();
        obj.AddComponent<InternetConnectivity>();
        // A root object of its own, not a child of the manager, so it does not follow the
        // manager's hierarchy.
        new SceneObject("AdsManager").AddComponent<AdsManager>();

        // The music starts silent at volume 0, so it is heard only once something raises the
        // volume.
        gm.Selection_Bg_Sound = Source(obj, "Selection_Bg_Sound", SoundSynth.MusicLoop(), loop: true, volume: 0f);
        gm.Button_Click_Sound = Source(obj, "Button_Click_Sound", SoundSynth.Click());
        gm.PopUp_Show_Sound = Source(obj, "PopUp_Show_Sound", SoundSynth.Pop());
        gm.PopUp_Hide_Sound = Source(obj, "PopUp_Hide_Sound", SoundSynth.Whoosh());

        BuildTopBar(gm);
        BuildPanels(gm);
        BuildLoadingScreen(gm);
        return gm;
    }

    private static AudioSource Source(SceneObject parent, string name, AudioClip clip, bool loop = false, float volume = 1f)
    {
        var child = new SceneObject(name);
        child.transform.SetParent(parent.transform, false);
        var source = child.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = loop;
        source.volume = volume;
        // Only a looping clip is marked to start by itself; the click, pop and whoosh wait for an
        // explicit play.
        source.playOnAwake = loop;
        return source;
    }

    /// <summary>
    /// Parents the canvas to the manager so that it lives as long as the manager does, and returns
    /// its RectTransform as the root the builders lay out in.
    /// </summary>
    private static RectTransform KeptCanvas(GameManager_Gen gm, string name, int order)
    {
        var canvas = Ui.Canvas(name, order);
        canvas.transform.SetParent(gm.transform, false);
        return (RectTransform)canvas.transform;
    }

    private static void BuildTopBar(GameManager_Gen gm)
    {
        var root = KeptCanvas(gm, "Top_Bar_Canvas", TopBarOrder);
        gm.Top_Bar_Canvas = root.sceneObject;
        // the hub's own buttons are never in a game's photo or shared picture
        root.sceneObject.AddComponent<NotInCaptures>();

        var bar = Ui.Rect(root, "Top_Bar", new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(1080, 200), new Vector2(0.5f, 1f));
        // Stretches the bar across the canvas. Once the anchors span the parent, sizeDelta.x is
        // the difference from the parent's width, so the 1080 given above must become 0 or the bar
        // would be 1080 too wide. With the top pivot and the offset of -20, the bar covers 20 to
        // 220 units below the top edge.
        bar.anchorMin = new Vector2(0, 1);
        bar.anchorMax = new Vector2(1, 1);
        bar.sizeDelta = new Vector2(0, 200);
        gm.Top_Bar = bar.sceneObject;

        var home = RoundButton(bar, "Home_Button", new Vector2(0f, 0.5f), new Vector2(110, 0), Palette.Pink, IconKind.Home);
        Ui.OnClick(home.transform, gm.Home_Button_Click);
        gm.Home_Button = home.sceneObject;

        var settings = RoundButton(bar, "Settings_Button", new Vector2(1f, 0.5f), new Vector2(-110, 0), Palette.Lilac, IconKind.Settings);
        // The click sound and the opening are separate handlers on the same button, with the sound
        // bound first.
        Ui.OnClick(settings.transform, gm.Play_Button_Click_Sound);
        Ui.OnClick(settings.transform, gm.Open_Settings_Panel);
        // HubGearAside switches this object off and on while a game shows its own gear, so it must
        // be the button alone; the whole bar would take the home button with it.
        gm.Settings_Button = settings.sceneObject;

        var title = Ui.Rect(bar, "Title", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(620, 150));
        Ui.Picture(title, UiArt.Ribbon(Palette.PinkDeep, 620, 150));
        // The margins leave a text box of 500 by 84 on the 620 by 150 ribbon, and best fit shrinks
        // the text from 64 down to 32 to stay inside it.
        var text = Ui.Label(Ui.Stretch(title, "Text", 60, 36, 60, 30), "Glamourette", 64, Color.white, bold: true);
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = 64;
        text.resizeTextMinSize = 32;
        gm.Title = title.sceneObject;
        // Hidden separately from the bar, so showing the bar does not bring the title with it.
        title.sceneObject.SetActive(false);

        // the bar joins the game with the first scene after the splash
        bar.sceneObject.SetActive(false);
    }

    /// <summary>
    /// Makes the button without a click handler; the caller binds that. The picture takes raycasts
    /// because it is the surface the player taps.
    /// </summary>
    private static Button RoundButton(RectTransform parent, string name, Vector2 anchor, Vector2 position, Color color, IconKind icon)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(160, 160));
        var image = Ui.Picture(rt, UiArt.RoundButton(color, 160, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>
    /// Both panels share one canvas. The exit panel is built second, so as the later sibling it
    /// draws over the settings panel if both are open.
    /// </summary>
    private static void BuildPanels(GameManager_Gen gm)
    {
        var root = KeptCanvas(gm, "SettingsPanel_Canvas", PanelsOrder);
        gm.SettingsPanel_Canvas = root.sceneObject;
        gm.Setting_Panel = HubPanels.BuildSettingsPanel(root);
        gm.ExitPanel = BuildExitPanel(root);
    }

    /// <summary>The settings panel's frame; its switches belong to the settings panel's own component.</summary>
    private static SceneObject BuildSettingsPanel(RectTransform root)
    {
        var panel = Ui.Stretch(root, "Setting_Panel");
        Ui.Picture(panel, null, Dim, raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(860, 900));
        Ui.Picture(card, UiArt.Panel(430, 450, Palette.LilacDeep, Palette.Cream, 0.2f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -95), new Vector2(760, 110)), "Settings", 72, Color.white, bold: true);
        var close = Ui.PillButton(card, "Settings_Close", "Close", new Vector2(0.5f, 0f), new Vector2(0, 130), new Vector2(420, 140), Palette.Pink);
        var panelObj = panel.sceneObject;
        Ui.OnClick(close.transform, () => panelObj.SetActive(false));
        panelObj.SetActive(false);
        return panelObj;
    }

    /// <summary>
    /// The full-screen veil takes the taps around the card, so the top bar beneath cannot be
    /// pressed while the question is open. ExitPanel_General is added before the clicks are bound,
    /// because they call methods of that instance.
    /// </summary>
    private static SceneObject BuildExitPanel(RectTransform root)
    {
        var panel = Ui.Stretch(root, "ExitPanel");
        Ui.Picture(panel, null, Dim, raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(880, 680));
        Ui.Picture(card, UiArt.Panel(440, 340, Palette.Pink, Palette.Cream, 0.26f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -92), new Vector2(760, 110)), "Leaving already?", 66, Color.white, bold: true);
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(700, 180)),
            "Your looks are saved. Do you want to quit Glamourette?", 44, Palette.PlumSoft);
        // The two buttons' positions are 390 apart and each is 350 wide, which leaves a gap of 40
        // between them.
        var yes = Ui.PillButton(card, "Exit_Yes", "Quit", new Vector2(0.5f, 0f), new Vector2(-195, 120), new Vector2(350, 140), Palette.LilacDeep);
        var no = Ui.PillButton(card, "Exit_No", "Keep playing", new Vector2(0.5f, 0f), new Vector2(195, 120), new Vector2(350, 140), Palette.PinkDeep, 42);
        var exit = panel.sceneObject.AddComponent<ExitPanel_General>();
        Ui.OnClick(yes.transform, exit.YES_Click);
        Ui.OnClick(no.transform, exit.NO_Click);
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }

    private static void BuildLoadingScreen(GameManager_Gen gm)
    {
        var root = KeptCanvas(gm, "LoadingScreen_Canvas", LoadingOrder);
        var screen = Ui.Stretch(root, "LoadingScreen");
        // Denser than the panels' veil, and it takes taps too, so nothing below can be pressed
        // during loading.
        Ui.Picture(screen, null, new Color(0.16f, 0.05f, 0.2f, 0.82f), raycast: true);
        var emblem = Ui.Rect(screen, "Emblem", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(300, 300));
        Ui.Picture(emblem, LogoArt.Emblem(256));
        Ui.Label(Ui.Rect(screen, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(800, 120)), "Loading…", 64, Color.white, bold: true);
        screen.sceneObject.SetActive(false);
        gm.LoadingScreen = screen.sceneObject;
    }
}
