/*
 * Builds the main menu and wires it to two components that share one holder object: one handles
 * play, sound, rating and the links, the other opens and closes the panels. Build makes the holder
 * first, inactive, so that the click actions can refer to both components while the interface is
 * put together, and activates it last. The local function Round makes the small buttons of the
 * bottom row, and Panel makes the three question boxes, which stay hidden until a button of that
 * row or a component shows them.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The story's main menu: the castle gate at dusk with the princess and the title, Play (to the
/// map), a row of round buttons (sound, rate, more games, privacy, personalised ads, exit, home),
/// the rate, exit and privacy panels, and the loading text that later visits show for 5 s.
/// </summary>
public static class FrostelleMainMenuScene
{
    public static void Build()
    {
        var root = FrostelleSceneKit.Frame("Canvas", FrostelleArt.CastleSky());
        FrostelleSceneKit.BgSound();
        FrostelleSceneKit.Particles();
        var h = new SceneObject("Frostelle_MainMenu");
        // The holder stays inactive until the end of Build, so its components do not begin work
        // while their fields are still being filled in below.
        h.SetActive(false);
        var menu = h.AddComponent<Frostelle_MainMenu>();
        var panels = h.AddComponent<Frostelle_MainMenuButtons>();
        menu.AdCaller_Object = new SceneObject("AdCaller");

        var gate = Ui.Rect(root, "Gate", new Vector2(0.5f, 0f), new Vector2(0, 0), new Vector2(1080, 900), new Vector2(0.5f, 0f));
        Ui.Picture(gate, FrostelleArt.PlaceIcon(0, 512)).preserveAspect = true;
        FrostelleSceneKit.Princess(root, new Vector2(0, -120), 1000);
        FrostelleSceneKit.Title(root, "Princess Story", Palette.PinkDeep);

        var play = Ui.PillButton(root, "PlayButton", "Play", new Vector2(0.5f, 0f), new Vector2(0, 470), new Vector2(460, 170), Palette.PinkDeep, 76);
        var playLoad = play.sceneObject.AddComponent<Frostelle_NextButton_Brelvo>();
        playLoad.SceneToLoad = "MapSelection";
        play.sceneObject.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        Ui.OnClick(play.transform, () =>
        {
            // A tap after leaving has begun does nothing, so the play sound, the event and the
            // scene change are asked for once.
            if (playLoad.Leaving) return;
            menu.PlayButton_Func();
            menu.MainMenuPlayBtnEvent();
            playLoad.LoadScene0(0.5f);
        });
        var burst = FrostelleSceneKit.Burst("Particles_PlayBtn", Palette.GoldLight, Palette.PinkLight, 30, 0.6f, 0.4f);
        burst.transform.position = new Vector3(0f, -2.5f, 0f);
        menu.Particles_PlayBtn = burst;

        var row = Ui.Rect(root, "MenuButtons", new Vector2(0.5f, 0f), new Vector2(0, 280), new Vector2(1040, 150));
        // Makes one button of the row at 80 + slot * 147: slot 6 sits at 962 and, being 130 wide,
        // ends at 1027, inside the row's 1040. The step leaves 17 between neighbours, and one more
        // slot would run past the row.
        RectTransform Round(string name, int slot, Color color, IconKind icon, Action click)
        {
            var b = Ui.Rect(row, name, new Vector2(0f, 0.5f), new Vector2(80 + slot * 147, 0), new Vector2(130, 130));
            var image = Ui.Picture(b, UiArt.RoundButton(color, 130, icon), raycast: true);
            b.sceneObject.AddComponent<Button>().targetGraphic = image;
            Ui.OnClick(b, click);
            return b;
        }
        // Stands at x 80, which is slot 0 of the row; that is why the buttons made with Round
        // begin at slot 1.
        FrostelleSceneKit.SoundButton(row, new Vector2(0f, 0.5f), new Vector2(80, 0), 130, 1, menu.SoundOnOffButton, out var onFace, out var offFace);
        menu.SoundOnButton = onFace;
        menu.SoundOffButton = offFace;

        // Saying yes opens the rating and then closes the panel, while Later goes through its own
        // method. The panels are made before the buttons that open them, because those click
        // actions capture them.
        var rate = Panel(root, "RateUs", "Do you love the princess story?", "Rate", Palette.Gold, () => { menu.RateUs_Func(); panels.ClosePanel(); }, "Later", panels.Rateus_Later);
        var exit = Panel(root, "ExistPanel", "Leave the princess story?", "Yes", Palette.Rose, panels.ExitApplication, "No", panels.ClosePanel);
        var gdpr = Panel(root, "GDPRPanel", "We use your data to show you ads. Read our privacy policy.", "Accept", Palette.MintDeep, panels.AcceptGDPRPanel, "Privacy", menu.PrivacyPolicy_Func);
        // Finds the box by the name Panel gives it; renaming it there without changing it here
        // would leave nothing to hang the close button on.
        var gdprBox = (RectTransform)gdpr.transform.Find("Box")!;
        var gdprClose = Ui.Rect(gdprBox, "CloseGDPR", new Vector2(1f, 1f), new Vector2(-30, -30), new Vector2(100, 100));
        Ui.Picture(gdprClose, UiArt.RoundButton(Palette.Rose, 100, IconKind.Close), raycast: true);
        gdprClose.sceneObject.AddComponent<Button>();
        Ui.OnClick(gdprClose, panels.CloseGDPRPanel);
        (panels.RateUs, panels.ExistPanel, panels.GDPRPanel) = (rate, exit, gdpr);

        // The button goes into the row, which was added to the canvas before the panels, so an
        // open panel still covers it.
        Round("RateButton", 1, Palette.Gold, IconKind.Star, () => { menu.Play_PopUpShow(); rate.SetActive(true); panels.ispanel = true; });
        Round("MoreGamesButton", 2, Palette.Sky, IconKind.Gift, menu.MoreGames_Func);
        Round("PrivacyButton", 3, Palette.Lilac, IconKind.Lock, () => { menu.Play_PopUpShow(); gdpr.SetActive(true); });
        var ads = Round("PersonalisedAdsButton", 4, Palette.Peach, IconKind.Video, panels.PersonalisedAdstoggleBtn);
        // The tick and the cross share one corner and both are left active here; the panels
        // component receives the pair and has to show the right one. Neither asks for taps, so a
        // tap on the mark still counts for the button.
        var tick = Ui.Rect(ads, "personalisedAdsTick", new Vector2(1f, 0f), new Vector2(-20, 20), new Vector2(56, 56));
        Ui.Picture(tick, UiArt.RoundButton(Palette.MintDeep, 56, IconKind.Check));
        var cross = Ui.Rect(ads, "personalisedAdsCross", new Vector2(1f, 0f), new Vector2(-20, 20), new Vector2(56, 56));
        Ui.Picture(cross, UiArt.RoundButton(Palette.Rose, 56, IconKind.Close));
        (panels.personalisedAdsTick, panels.personalisedAdsCross) = (tick.sceneObject, cross.sceneObject);
        Round("ExitButton", 5, Palette.Rose, IconKind.Close, () => { menu.Play_PopUpShow(); exit.SetActive(true); panels.ispanel = true; });
        Round("MenuHomeButton", 6, Palette.SkyDeep, IconKind.Home, menu.Home_Button_Func);
        menu.object_false_for_loading = [play.sceneObject, row.sceneObject];

        // The strip covers the lowest 180 of the canvas. The button row, centred at 280 and 150
        // high, starts at 205 and so stays clear of it; keep that gap if either moves.
        var strip = Ui.Rect(root, "BannerBlackImage", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(1080, 180));
        Ui.Picture(strip, null, new Color(0.12f, 0.08f, 0.16f, 0.85f));
        menu.BannerBlackImage = strip.sceneObject;

        var loading = Ui.Stretch(root, "loading_text");
        Ui.Picture(loading, null, new Color(0.2f, 0.1f, 0.25f, 0.45f), raycast: true);
        Ui.Label(Ui.Rect(loading, "Text", new Vector2(0.5f, 0f), new Vector2(0, 420), new Vector2(900, 120)), "Tap to continue", 64, Color.white, bold: true);
        loading.sceneObject.AddComponent<Button>();
        Ui.OnClick(loading, menu.tap_to_continue);
        // Starts hidden, and the menu component gets the reference to show it; while shown, its
        // full-size picture takes the taps meant for the menu.
        loading.sceneObject.SetActive(false);
        menu.loading_text = loading.sceneObject;

        FrostellePopups.Build();
        h.SetActive(true);
    }

    /// <summary>
    /// Makes a dimmed full-screen cover with a box, a text and two buttons named after the panel,
    /// such as RateUsYes and RateUsNo. The cover takes taps so nothing behind it reacts. It is
    /// returned inactive, and the callers' actions must close it, since the buttons do nothing
    /// else.
    /// </summary>
    private static SceneObject Panel(RectTransform root, string name, string text, string yes, Color yesColor, Action onYes, string no, Action onNo)
    {
        var cover = Ui.Stretch(root, name);
        Ui.Picture(cover, null, new Color(0.15f, 0.05f, 0.2f, 0.55f), raycast: true);
        var box = Ui.Rect(cover, "Box", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(860, 620));
        Ui.Picture(box, UiArt.Panel(860, 620, Palette.PinkDeep, Palette.Cream, 0.16f), raycast: true);
        Ui.Label(Ui.Rect(box, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(740, 300)), text, 54, Palette.Plum, bold: true);
        var a = Ui.PillButton(box, name + "Yes", yes, new Vector2(0.5f, 0f), new Vector2(-200, 110), new Vector2(330, 130), yesColor, 54);
        Ui.OnClick(a.transform, onYes);
        var b = Ui.PillButton(box, name + "No", no, new Vector2(0.5f, 0f), new Vector2(200, 110), new Vector2(330, 130), Palette.SilverDeep, 54);
        Ui.OnClick(b.transform, onNo);
        cover.sceneObject.SetActive(false);
        return cover.sceneObject;
    }
}
