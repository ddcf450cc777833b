/*
 * Assembles the whole menu scene in one pass: managers first, then the world sprites, then the
 * canvas with its counters, buttons and panels. The Ateliera_UI_Manager made near the start is the
 * shared hub: the builders receive it, and the widgets made here are stored in its fields. Build
 * order on the canvas matters, because later siblings draw over earlier ones, and some steps look
 * up objects by name that earlier steps created. The loop that adds press reporting runs after the
 * panels are built, so it reaches their buttons as well, and it skips a button that already has
 * the component.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Ateliera_MainMenu": the venue's backdrop, the chosen model on a podium, the coin and trophy
/// counters under the hub's top bar, the venue plate and a big pulsing play button.
/// </summary>
public static class AtelieraMainMenuScene
{
    public const string Name = "Ateliera_MainMenu";

    public static void Build()
    {
        AtelieraSceneKit.GameType();
        // the menu's many pictures side by side first (mostly drawn already while the splash showed)
        AtelieraPrewarm.DrawMenu();
        Ateliera_AudioManager.EnsureInScene();
        new SceneObject("ScreenEvents").AddComponent<Ateliera_ScreenEvents>();
        // The managers object is marked as not in gameplay and linked to the UI manager before any
        // canvas work, since the builders below are handed that same ui.
        var managers = new SceneObject("Ateliera_Managers").AddComponent<Ateliera_Managers>();
        managers.isGameplay = false;
        var ui = new SceneObject("UI_Manager").AddComponent<Ateliera_UI_Manager>();
        ui.isMainMenu = true;
        ui.screenStates = ScreenStates.MainMenu;
        managers.uiManager = ui;

        Ui.MainCamera(Palette.Plum);
        var backdrop = AtelieraSceneKit.Backdrop("Backdrop", AtelieraArt.Backdrop(Ateliera_Managers.NewYorkCasual));
        AtelieraSceneKit.Sprite(null, "Podium", AtelieraArt.Podium(), new Vector3(0, -5.05f, 0), 72f, 0);
        // The stored choice is forced into the valid index range before it picks a model: -1
        // becomes 0, and with ten characters a stored 12 would become 9.
        int model = Math.Clamp(Ateliera_GameData.GetCurrentCharacter(), 0, Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS - 1);
        var character = AtelieraModelView.Build(null, "MainCharacter", model, new Vector3(0, -5.95f, 0), 10);
        character.transform.localScale = new Vector3(0.95f, 0.95f, 1);

        var canvas = Ui.Canvas("MainMenuCanvas");
        var root = (RectTransform)canvas.transform;
        Counters(root, ui);

        var plateRt = Ui.Rect(root, "VenuePlate", new Vector2(0.5f, 1f), new Vector2(0, -445), new Vector2(600, 160));
        var plate = Ui.Picture(plateRt, AtelieraArt.Plate(Ateliera_Managers.NewYorkCasual));
        var title = Ui.Label(Ui.Rect(plateRt, "VenueName", new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(440, 90)), "New York", 58, Color.white, bold: true);
        // The venue view gets references to the backdrop sprite, the plate and the title, so all
        // three have to exist before this point.
        var venueView = plateRt.sceneObject.AddComponent<AtelieraVenueBackdrop>();
        venueView.backdrop = backdrop;
        venueView.plate = plate;
        venueView.title = title;

        var play = Ui.PillButton(root, "PlayButton", "PLAY", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(560, 190), Palette.PinkDeep, 96);
        // One press runs these three calls in this order; a step added to the play button has to
        // take its place among them.
        Ui.OnClick(play.transform, () =>
        {
            ui.PlayBtnAd();
            ui.PlayButtonUpdateTutorialStep();
            ui.PlayButtonMainMenu();
        });
        ui.playButton = play.sceneObject;
        // Kept in a variable because the guide builder at the end of the canvas work takes this
        // pulse as an argument.
        var playPulse = play.sceneObject.AddComponent<AtelieraButtonPulse>();

        // the daily wheel's button sits under the menu's dialogs and screens, its panel over them
        var wheelButton = AtelieraWheelScene.Build(root, ui);
        AtelieraMenuPanels.Build(root, ui);
        // Finds a picture by its own name and its direct parent's name, because the profile card
        // and the profile panel both hold an image called "Avatar". Passing true also searches
        // inactive objects, so a closed panel is still found. The result is null when nothing
        // matches.
        Image? Named(string parent, string name) => root.sceneObject.GetComponentsInChildren<Image>(true)
            .FirstOrDefault(i => i.name == name && i.transform.parent?.name == parent);
        // The callback receives the saved model's index and swaps the figure in the world while
        // the menu stays as it is.
        AtelieraModelScreenPanel.Build(root, ui, saved =>
        {
            // the saved model takes the podium
            var old = SceneObject.Find("MainCharacter");
            // The position is read before the old figure is destroyed; without a living figure the
            // starting position from Build is used. The replacement keeps the name
            // "MainCharacter", which the next save searches for.
            var at = EngineObject.Alive(old) ? old.transform.localPosition : new Vector3(0, -5.95f, 0);
            if (EngineObject.Alive(old)) EngineObject.Destroy(old);
            var next = AtelieraModelView.Build(null, "MainCharacter", saved, at, 10);
            // Has to match the scale given to the first figure, or the model would change size
            // after a save.
            next.transform.localScale = new Vector3(0.95f, 0.95f, 1);
        });
        // the models button stands with the side buttons, under the dialogs and their dim
        var modelButton = root.Find("Model_Btn");
        var profileCard = root.Find("Profile_Btn");
        // Sibling order is drawing order: with the card at index 5 the button moves to 6, and the
        // siblings after it draw over it. If either lookup fails, the order is left alone.
        if (modelButton is not null && profileCard is not null) modelButton.SetSiblingIndex(profileCard.GetSiblingIndex() + 1);
        var cardAvatar = Named("Profile_Btn", "Avatar");
        // Both avatars come from AtelieraMenuPanels.Build, so this has to run after it. Without
        // the card's avatar the step is skipped, while the panel's avatar may be passed as null.
        if (cardAvatar is not null) AtelieraModelScreenPanel.BuildAvatars(root, ui, cardAvatar, Named("ProfilePanel", "Avatar"));
        AtelieraMatchMakingPanel.Build(root, ui);
        AtelieraWheelScene.Panel(root, wheelButton);
        AtelieraGuideScene.BuildMenu(root, ui, playPulse);
        // the no-video notice (asked for from the wheel's panel too) shows over everything; the dim
        // goes right under whichever dialog opens
        if (EngineObject.Alive(ui.noVideoDialogue)) ui.noVideoDialogue.transform.SetAsLastSibling();
        // every button of the menu reports its presses
        foreach (var b in root.sceneObject.GetComponentsInChildren<Button>(true))
            if (b.GetComponent<Ateliera_ButtonEvent>() is null) b.sceneObject.AddComponent<Ateliera_ButtonEvent>();
        var services = new SceneObject("RemoteSwitches");
        services.AddComponent<Ateliera_CustomEventTest>();
        services.AddComponent<Ateliera_OnlineServicesStarter>();

        AtelieraSceneKit.Fader();
        ui.MenuLateArt().Arm();
    }

    /// <summary>
    /// Builds the two counters and hands their moving pieces to ui: the coin label and wobble, the
    /// trophy slider and its text, and the plus button. Each counter uses its own screen corner as
    /// anchor and pivot, so it keeps 40 from the side and 250 from the top at different canvas
    /// widths.
    /// </summary>
    private static void Counters(RectTransform root, Ateliera_UI_Manager ui)
    {
        // coins, at the left under the top bar
        var coins = Ui.Rect(root, "CoinsCounter", new Vector2(0f, 1f), new Vector2(40, -250), new Vector2(400, 110), new Vector2(0f, 1f));
        Ui.Picture(coins, UiArt.Button(Tint.Alpha(Palette.Plum, 0.75f), 200, 55));
        var coinIcon = Ui.Rect(coins, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(60, 0), new Vector2(110, 110));
        Ui.Picture(coinIcon, AtelieraArt.Coin(128));
        var coinText = Ui.Label(Ui.Rect(coins, "CoinsText", new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(260, 90)), "500", 62, Palette.GoldLight, bold: true);
        // Added to a list instead of assigned to a field, so this label can share the coin total
        // with others.
        ui.coinsTexts.Add(coinText);
        var wobble = coinIcon.sceneObject.AddComponent<Ateliera_Wobble>();
        wobble.strength = 6f;
        // Starts disabled so the coin rests; ui holds the reference needed to switch it on.
        wobble.enabled = false;
        ui.coinWobble = wobble;

        // trophies, at the right: icon, bar with its spark, "N / 30"
        var trophies = Ui.Rect(root, "TrophyCounter", new Vector2(1f, 1f), new Vector2(-40, -250), new Vector2(520, 110), new Vector2(1f, 1f));
        Ui.Picture(trophies, UiArt.Button(Tint.Alpha(Palette.Plum, 0.75f), 260, 55));
        var bar = Ui.Rect(trophies, "TrophyBar", new Vector2(0f, 0.5f), new Vector2(120, 0), new Vector2(370, 56), new Vector2(0f, 0.5f));
        Ui.Picture(bar, UiArt.BarFrame(185, 28));
        // The fill is 354 wide and starts 8 in, which leaves 8 free at both ends of the 370 frame.
        // Its left pivot keeps that edge fixed when the width changes.
        var fill = Ui.Rect(bar, "Fill", new Vector2(0f, 0.5f), new Vector2(8, 0), new Vector2(354, 38), new Vector2(0f, 0.5f));
        Ui.Picture(fill, UiArt.BarFill(Palette.Gold, 354, 38));
        var slider = fill.sceneObject.AddComponent<Ateliera_SliderLerp>();
        ui.trophySlider = slider;
        // the spark rides the bar's top edge, above the "N / 30" it passes
        var spark = Ui.Rect(bar, "Spark", new Vector2(0f, 0.5f), new Vector2(8, 42), new Vector2(50, 50));
        Ui.Picture(spark, SparkleArt.Sparkle(64, Palette.White));
        var ride = spark.sceneObject.AddComponent<Ateliera_SliderSparkMovement>();
        ride.sliderValue = slider;
        // These ends follow the fill: it starts at 8 and ends at 8 + 354 = 362. Change the fill's
        // offset or width and both numbers must change with it.
        ride.sliderStartPoint = 8f;
        ride.sliderEndPoint = 362f;
        spark.sceneObject.AddComponent<Ateliera_Rotator>().rotateSpeed = 90f;
        ui.mainSliderText = Ui.Label(Ui.Rect(bar, "TrophyText", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(340, 60)), "0 / 30", 44, Color.white, bold: true);
        var icon = Ui.Rect(trophies, "TrophyIcon", new Vector2(0f, 0.5f), new Vector2(58, 4), new Vector2(120, 120));
        Ui.Picture(icon, AtelieraArt.Trophy(128));
        // the plus button: trophies for a video
        var plus = Ui.Rect(trophies, "Plus_Btn", new Vector2(0f, 0.5f), new Vector2(-50, 0), new Vector2(90, 90));
        // The round picture takes raycasts, which gives the Button added below a surface to be
        // pressed on.
        var plusImg = Ui.Picture(plus, UiArt.RoundButton(Palette.MintDeep, 96), raycast: true);
        Ui.Label(Ui.Rect(plus, "Plus", new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(90, 90)), "+", 72, Color.white, bold: true);
        plus.sceneObject.AddComponent<Button>().targetGraphic = plusImg;
        Ui.OnClick(plus, ui.OpenWatchVideoToEarnTrophy);
        ui.plusButton = plus.sceneObject;
    }
}
