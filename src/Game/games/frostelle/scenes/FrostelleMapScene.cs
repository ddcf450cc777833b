/*
 * Builds the story map in code and wires it to one Frostelle_MapSelection component, the shared
 * hub: Build stores in it the buttons, panels and covers it makes, and the map's taps mostly call
 * back into its methods. Build therefore creates that component before the pieces that refer to
 * it. Creation order is also drawing order, from background and clouds up through the buttons and
 * pop-ups to the blocker and the loading cover. Panel makes a hidden pop-up with its own dialogue
 * component, and Clouds adds the drifting band.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The story map: a painted map with six place buttons on a path, hint and rate panels, the loading cover and the home button.</summary>
public static class FrostelleMapScene
{
    /// <summary>
    /// The index of a row is shared: it picks the position in FrostelleArt.Places, the icon, the
    /// slot in SelectionButtons and the text in Hints. Index 2, for example, is MakeUp and its hint
    /// is "Time for make-up!". Rows can only be moved or added together with those lists.
    /// </summary>
    private static readonly (string Name, string Scene, string Label)[] Places =
    [
        ("SchoolChatButton", "SchoolChat", "School"),
        ("SelectionButton1", "HairSelection", "Hair"),
        ("SelectionButton2", "MakeUp", "Make-up"),
        ("SelectionButton3", "DressUp", "Dress-up"),
        ("SelectionButton4", "Manicura", "Nails"),
        ("SelectionButton5", "RestaurentDate", "Date"),
    ];

    /// <summary>
    /// Indexed like Places. Slot 0 is a filler, as the panel loop starts at 1, and the last place,
    /// index 5, has no hint.
    /// </summary>
    private static readonly string[] Hints =
    [
        "", "Pick a hair style next!", "Time for make-up!", "Choose her dress!", "Paint her nails!",
    ];

    public static void Build()
    {
        var root = FrostelleSceneKit.Frame("mainCanvas", FrostelleArt.Map());
        // Added after the background and before the UI layer, so the clouds pass behind the
        // buttons.
        Clouds(root);
        FrostelleSceneKit.BgSound();
        var map = new SceneObject("Frostelle_MapSelection").AddComponent<Frostelle_MapSelection>();
        // each scene of the map is a tap away: its frames give the drawing of their pictures its time
        AheadPaced.Add(map.sceneObject, () => FrostellePrewarm.Drawn);
        map.mainCanvas = root.sceneObject;

        var ui = Ui.Stretch(root, "mainMapSelectionUiCanvas");
        map.mainMapSelectionUiCanvas = ui.sceneObject;
        FrostelleSceneKit.Title(ui, "Story map", Palette.LilacDeep);

        for (int i = 0; i < Places.Length; i++)
        {
            var (name, scene, label) = Places[i];
            // The art measures y down from the top of the picture while anchors measure it up from
            // the bottom, hence 1 - fy: a place at 0.2 in the art gets the anchor 0.8.
            var (fx, fy) = FrostelleArt.Places[i];
            var rt = Ui.Rect(ui, name, new Vector2(fx, 1f - fy), Vector2.zero, new Vector2(230, 230));
            var image = Ui.Picture(rt, FrostelleArt.PlaceIcon(i), raycast: true);
            var button = rt.sceneObject.AddComponent<Button>();
            button.targetGraphic = image;
            var next = rt.sceneObject.AddComponent<Frostelle_NextButton_Brelvo>();
            next.SceneToLoad = scene;
            string target = scene;
            Ui.OnClick(rt, () =>
            {
                // Once a load is under way, further taps are dropped, so the selection event and
                // the load are not started a second time.
                if (next.Leaving) return;
                map.MapSelectionSelectedEvent(target);
                next.LoadScene0(0.25f);
            });
            var caption = Ui.Rect(rt, "Caption", new Vector2(0.5f, 0f), new Vector2(0, -30), new Vector2(300, 70));
            Ui.Label(caption, label, 46, Palette.Plum, bold: true);
            // The first place, the school chat, is built without a lock badge. The five others get
            // one, along with a scale effect that stays disabled until something switches it on.
            if (i > 0)
            {
                rt.sceneObject.AddComponent<Frostelle_ScaleDownEffectSlow>().enabled = false;
                var lockRt = Ui.Rect(rt, "Lock", new Vector2(1f, 1f), new Vector2(-30, -30), new Vector2(96, 96));
                Ui.Picture(lockRt, FrostelleArt.LockBadge());
            }
            map.SelectionButtons[i] = rt.sceneObject;
        }
        // Two markers without a picture, placed with the same flipped anchors as the buttons so
        // they sit exactly on places 1 and 4, the first and last places that have a hint. The
        // indexes are fixed here and must follow any change to Places.
        map.firstBtnPos = Ui.Rect(ui, "firstBtnPos", new Vector2(FrostelleArt.Places[1].X, 1f - FrostelleArt.Places[1].Y), Vector2.zero, Vector2.one);
        map.secondLastBtnPos = Ui.Rect(ui, "secondLastBtnPos", new Vector2(FrostelleArt.Places[4].X, 1f - FrostelleArt.Places[4].Y), Vector2.zero, Vector2.one);

        for (int i = 1; i < Hints.Length; i++)
        {
            // Fills slots 1 to 4 and leaves slot 0 alone, which is why the later loop over the
            // array accepts null.
            var panel = Panel(ui, "InformativePanel" + i, Hints[i]);
            map.InformativePanels_Array[i] = panel;
        }

        var rate = Panel(ui, "RateUs_Panel", "Do you like the story?");
        map.RateUs_Panel = rate;
        // Panel puts this component on the object it returns and sets its panelUI to the card, so
        // neither lookup comes back null. The Rate button is then placed on the card and grows
        // with it.
        var rateDialog = rate.GetComponent<Frostelle_DialogueBaseClass>()!;
        var rateButton = Ui.PillButton(rateDialog.panelUI!, "RateButton", "Rate", new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(380, 130), Palette.GoldDeep, 56);
        Ui.OnClick(rateButton.transform, () => { map.RateUsLink(); rateDialog.ClosePanel(); });
        new SceneObject("Frostelle_InAppReview").AddComponent<Frostelle_InAppReview>();

        var star = Ui.Rect(ui, "RateUsButton", new Vector2(1f, 0f), new Vector2(-120, 330), new Vector2(150, 150));
        var starImage = Ui.Picture(star, UiArt.RoundButton(Palette.Gold, 150, IconKind.Star), raycast: true);
        star.sceneObject.AddComponent<Button>().targetGraphic = starImage;
        Ui.OnClick(star, map.ShowRateUs_Panel);

        var hint = Ui.Rect(ui, "HintButton", new Vector2(0f, 0f), new Vector2(120, 330), new Vector2(150, 150));
        var hintImage = Ui.Picture(hint, UiArt.RoundButton(Palette.Sky, 150, IconKind.Heart), raycast: true);
        hint.sceneObject.AddComponent<Button>().targetGraphic = hintImage;
        Ui.OnClick(hint, map.Show_InformativePanel);
        var glow = Ui.Rect(hint, "HintGlow", new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(70, 70));
        Ui.Picture(glow, SparkleArt.Sparkle(64, Palette.White));
        glow.sceneObject.AddComponent<Frostelle_BlinkEffect>();
        var omit = new SceneObject("OmitItems").AddComponent<Frostelle_OmitItems>();
        // The same two buttons stand in both lists; the home button is in neither. The glow is a
        // child of the hint button, so it needs no entry of its own.
        omit.Items_to_Omit = [star.sceneObject, hint.sceneObject];
        omit.Items_to_Enable_Later = [star.sceneObject, hint.sceneObject];

        var home = Ui.Rect(ui, "HomeButton", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(150, 150));
        var homeImage = Ui.Picture(home, UiArt.RoundButton(Palette.PinkDeep, 150, IconKind.Home), raycast: true);
        home.sceneObject.AddComponent<Button>().targetGraphic = homeImage;
        Ui.OnClick(home, map.Home_Button_Func);

        // the pop-ups cover the buttons
        foreach (var panel in map.InformativePanels_Array) panel?.transform.SetAsLastSibling();
        // Moved last, so the rate panel also lies above the hint panels.
        rate.transform.SetAsLastSibling();

        var ads = new SceneObject("AdCaller_Object");
        ads.AddComponent<Frostelle_SimpleAdsCaller>();
        map.AdCaller_Object = ads;

        // A child of root rather than of ui, so it lies over the whole map layer, pop-ups
        // included. It is left active here, and its clear picture catches taps until it is
        // switched off through map.Blocking.
        var blocking = Ui.Stretch(root, "Blocking");
        Ui.Picture(blocking, null, new Color(0, 0, 0, 0), raycast: true);
        map.Blocking = blocking.sceneObject;

        // Built last so that it covers everything, the blocker too, and receives the first tap
        // itself.
        var loading = FrostelleSceneKit.LoadingCover(root, null, map.tap_to_continue);
        map.Loading = loading.sceneObject;
    }

    /// <summary>A pop-up: a dimmed screen that fades in while its card grows, closed by its cross.</summary>
    private static SceneObject Panel(RectTransform ui, string name, string text)
    {
        var rt = Ui.Stretch(ui, name);
        Ui.Picture(rt, null, new Color(0.1f, 0.05f, 0.15f, 0.45f), raycast: true);
        rt.sceneObject.AddComponent<CanvasGroup>();
        var body = Ui.Rect(rt, "Body", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(800, 560));
        Ui.Picture(body, UiArt.Panel(800, 560, Palette.LilacDeep), raycast: true);
        Ui.Label(Ui.Stretch(body, "Text", 60, 200, 60, 120), text, 58, Palette.Plum, bold: true);
        var close = Ui.Rect(body, "Close", new Vector2(1f, 1f), new Vector2(-40, -40), new Vector2(110, 110));
        var img = Ui.Picture(close, UiArt.RoundButton(Palette.Berry, 110, IconKind.Close), raycast: true);
        close.sceneObject.AddComponent<Button>().targetGraphic = img;
        var dialog = rt.sceneObject.AddComponent<Frostelle_DialogueBaseClass>();
        dialog.panelUI = body;
        // The sound is skipped when there is no sound manager instance; the panel closes either
        // way.
        Ui.OnClick(close, () => { Frostelle_SoundManager.Instance?.Play_PopUpHide(0f); dialog.ClosePanel(); });
        // Hidden only once it is fully wired; whoever shows it has to activate the object.
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>A band of clouds across the sky that drifts sideways.</summary>
    private static void Clouds(RectTransform root)
    {
        // The centre of the band lies 230 + 260 = 490 units below the top edge.
        var rt = Ui.Rect(root, "Clouds", new Vector2(0.5f, 1f), new Vector2(0, -FrostelleSceneKit.TopBarRoom - 260), new Vector2(1080, 200));
        var image = Ui.Picture(rt, FrostelleArt.CloudBand());
        image.material = new Material(name: "Frostelle/Clouds");
        rt.sceneObject.AddComponent<Frostelle_bgScrollling>().speed = 0.02f;
    }
}
