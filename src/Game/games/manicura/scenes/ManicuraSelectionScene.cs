/*
 * Assembles the mode selection screen in one pass of Build, from stage and heading to buttons,
 * coin counter, cards and ad objects. Card returns a button with its picture, sound and pulse but
 * no click action, so Build adds a Manicura_Play to each card and wires the handler itself. Coins,
 * matching progress and the ad-removal preference are read while the screen is built, and the code
 * here does not refresh them afterwards.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Manicura_03 ScreenSelection": three mode cards (matching designs, special designs, free hand,
/// the last one opening at matching level 10 or with ads removed), the coin counter and a back
/// arrow that leads to the menu through the map.
/// </summary>
public static class ManicuraSelectionScene
{
    public static void Build()
    {
        var root = ManicuraScenes.Stage(2, counter: false);
        ManicuraScenes.Heading(root, "Choose a mode", Palette.PinkDeep);

        var controlsObj = new SceneObject("AnimationFunctionCalling");
        var controls = controlsObj.AddComponent<Manicura_AnimationFunctionCalling>();
        ManicuraScenes.Sound(controlsObj, ManicuraSounds.Click);

        // Anchored to the bottom left corner and raised by BannerRoom, so the button sits above
        // the strip reserved there.
        var back = ManicuraScenes.RoundButton(root, "Back", new Vector2(0f, 0f), new Vector2(80, ManicuraScenes.BannerRoom + 80), 104, Palette.Lilac, IconKind.Play);
        // the play triangle turned round: an arrow back
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        ManicuraScenes.Sound(back.sceneObject, ManicuraSounds.Click);
        var backControls = back.sceneObject.AddComponent<Manicura_AnimationFunctionCalling>();
        Ui.OnClick(back.transform, backControls.Home);

        Coins(root);

        // Card positions leave 30 units between neighbours: the upper pair is 340 apart with cards
        // 310 wide, and the lower card is 390 below with cards 360 high.
        var matching = Card(root, "MatchingMode", 0, "Match the design", "Copy the shown nails", new Vector2(-170, 90));
        var matchPlay = matching.sceneObject.AddComponent<Manicura_Play>();
        Ui.OnClick(matching.transform, matchPlay.MainToGamePlay);

        var special = Card(root, "SpecialMode", 1, "Special designs", "Candy, fruit & unicorns", new Vector2(170, 90));
        var specialPlay = special.sceneObject.AddComponent<Manicura_Play>();
        Ui.OnClick(special.transform, () => specialPlay.sceneSwitchInput(ManicuraScenes.SpecialList));

        var free = Card(root, "FreeHandMode", 2, "Free hand", "Paint anything you like", new Vector2(0, -300));
        var freePlay = free.sceneObject.AddComponent<Manicura_Play>();
        freePlay.FreeScene = true;
        // The card starts out not clickable whatever the progress; the unlock test below decides
        // only whether the badge shows.
        free.interactable = false;
        Ui.OnClick(free.transform, () => freePlay.FreeHandEnterance(6));
        // Either condition is enough: matching progress 9 without the preference gives false,
        // progress 10 gives true, and a RemoveAds value of 1 gives true at any progress.
        bool open = Prefs.GetInt("RemoveAds") == 1 || ManicuraProgress.Matching() >= 10;
        var lockBadge = Ui.Rect(free.transform, "Lock", new Vector2(0.5f, 0.5f), new Vector2(0, 50), new Vector2(300, 220));
        Ui.Picture(Ui.Rect(lockBadge, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(110, 110)), IconArt.Icon(IconKind.Lock, 128));
        Ui.Label(Ui.Rect(lockBadge, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(300, 50)), "Opens at level 10", 28, Palette.Plum, bold: true);
        lockBadge.sceneObject.SetActive(!open);
        ManicuraCoinPanels.Daily(root);

        // Created before the ads caller because its scene object is handed to IdolAd_Obj below.
        var timer = ManicuraIdleAd.Add();
        var ads = new SceneObject("AdsCaller");
        ads.AddComponent<Manicura_SimpleAdsCaller>();
        ads.AddComponent<Manicura_googleAppOpenCalling>().isMainSelection = true;
        ads.AddComponent<Manicura_IdolAdOnOff>().IdolAd_Obj = timer.sceneObject;
    }

    private static void Coins(RectTransform root)
    {
        var box = Ui.Rect(root, "Coins", new Vector2(0.5f, 1f), new Vector2(0, -ManicuraScenes.TopBarRoom - 165), new Vector2(230, 72));
        Ui.Picture(box, UiArt.Button(Palette.GoldLight, 115, 36));
        Ui.Picture(Ui.Rect(box, "Icon", new Vector2(0f, 0.5f), new Vector2(38, 0), new Vector2(64, 64)), IconArt.Icon(IconKind.Coin, 128));
        // The invariant culture keeps the number's format independent of the device's language.
        Ui.Label(Ui.Rect(box, "CoinText", new Vector2(0.5f, 0.5f), new Vector2(24, 0), new Vector2(150, 60)),
            ManicuraProgress.Coins().ToString(CultureInfo.InvariantCulture), 36, Palette.Plum, bold: true);
    }

    /// <summary>
    /// The mode index picks the card's picture and also its pulse timing; the caller must still
    /// attach the click action.
    /// </summary>
    private static Button Card(RectTransform root, string name, int mode, string title, string line, Vector2 position)
    {
        var rt = Ui.Rect(root, name, new Vector2(0.5f, 0.5f), position, new Vector2(310, 360));
        // The picture is the button's target graphic, so it has to accept raycasts for presses on
        // the card to register.
        var img = Ui.Picture(rt, ManicuraArt.ModeCard(mode), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Pop);
        var t = Ui.Label(Ui.Rect(rt, "Title", new Vector2(0.5f, 0f), new Vector2(0, 86), new Vector2(280, 50)), title, 34, Palette.Plum, bold: true);
        // A long title shrinks to fit its 280 by 50 box, between sizes 34 and 20.
        t.resizeTextForBestFit = true;
        t.resizeTextMaxSize = 34;
        t.resizeTextMinSize = 20;
        Ui.Label(Ui.Rect(rt, "Line", new Vector2(0.5f, 0f), new Vector2(0, 46), new Vector2(280, 40)), line, 24, Palette.PlumSoft);
        var pulse = rt.sceneObject.AddComponent<HubMotion>();
        pulse.amount = 0.03f;
        // Modes 0, 1 and 2 get 0.9, 1.0 and 1.1 seconds, so the cards do not pulse in step.
        pulse.seconds = 0.9f + mode * 0.1f;
        return button;
    }
}
