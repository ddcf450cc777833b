using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.KawaikoSceneKit;

namespace Glamourette.Game;

/// <summary>The doll game's four scenes.</summary>
public static class KawaikoScenes
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    // ------------------------------------------------------------------ splash

    public static void BuildLoading()
    {
        var root = Furniture(Color.Hex("#BFE3FF"), 0f);
        var music = SceneObject.Find("BgMusic")!.GetComponent<AudioSource>()!;

        Ui.Picture(Ui.Stretch(root, "Sky"), KawaikoArt.Sky());
        var sun = Ui.Rect(root, "Sun", new Vector2(1f, 1f), new Vector2(-200, -380), new Vector2(300, 300));
        Ui.Picture(sun, KawaikoArt.Sun());
        sun.LocalRotate(new Vector3(0, 0, -360), 24f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);

        var logo = Ui.Rect(root, "Logo", Top, new Vector2(-60, -360), new Vector2(820, 230));
        Ui.Picture(logo, UiArt.Ribbon(Palette.PinkDeep, 820, 230));
        var name = Ui.Label(Ui.Stretch(logo, "Text", 80, 60, 80, 40), "Kawaiko", 120, Color.white, bold: true);
        name.resizeTextForBestFit = true;
        name.resizeTextMaxSize = 120;
        name.resizeTextMinSize = 60;
        Outlined(name, Palette.Berry, 4);
        var tag = Ui.Label(Ui.Rect(root, "Tagline", Top, new Vector2(-60, -500), new Vector2(820, 80)), "Dress up your dream doll", 50, Palette.Plum, bold: true);
        Outlined(tag, Palette.White, 2);

        var doll = Ui.Rect(root, "Doll", new Vector2(0.5f, 0f), new Vector2(0, 420), new Vector2(450, 900), new Vector2(0.5f, 0f));
        Ui.Picture(doll, KawaikoArt.DefaultDoll());
        doll.localRotation = Quaternion.Euler(0, 0, -4);
        doll.LocalRotate(new Vector3(0, 0, 4), 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var bar = Ui.Rect(root, "LoadingBar", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(780, 90));
        Ui.Picture(bar, UiArt.BarFrame(780, 90));
        var fill = Ui.Picture(Ui.Stretch(bar, "Fill"), UiArt.BarFill(Palette.PinkDeep, 780, 90));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        var loading = Ui.Label(Ui.Rect(root, "LoadingText", new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(600, 80)), "Loading…", 48, Palette.Plum, bold: true);
        Outlined(loading, Palette.White, 2);

        var splash = new SceneObject("Kawaiko_Splash").AddComponent<Kawaiko_SplashScript>();
        splash.BgMusic = music;
        splash.LoadingBar = fill;

        var persister = new SceneObject("Kawaiko_Persister").AddComponent<PersistantSO>();
        var asset = Resources.Load<Kawaiko_SaveDoll>(Kawaiko_SaveDoll.ResourcePath) ?? new Kawaiko_SaveDoll();
        persister.objectsToPersist.Add(asset);
        persister.LevelStatus = asset;
        new SceneObject("Kawaiko_AdsDefination").AddComponent<Kawaiko_AdsDefination>();
    }

    // ------------------------------------------------------------------ dress-up

    public static void BuildGamePlay()
    {
        var root = Furniture(Palette.PinkLight);
        Ui.Picture(Ui.Stretch(root, "Background"), BackgroundArt.Room(RoomKind.Bedroom));
        Doll(root);
        new SceneObject("Kawaiko_Metrics").AddComponent<Kawaiko_MetricsEvent>();

        var row = Ui.Rect(root, "TopRow", Top, new Vector2(0, TopRowY), new Vector2(1080, RoundSize));
        SceneButton(row, "Kawaiko_Garden", -390, KawaikoArt.DressButton(), "Garden", (b, f) => b.SceneChange(2));
        SceneButton(row, "Kawaiko_Gallery", -130, UiArt.RoundButton(Palette.Pink, 170, IconKind.Heart), "My dolls", (b, f) => b.SceneChange(3));
        SoundToggle(row, new Vector2(0.5f, 0.5f), new Vector2(130, 0));
        var menuButton = RoundButton(row, "Kawaiko_Menu", new Vector2(0.5f, 0.5f), new Vector2(390, 0), KawaikoArt.MenuButton(), "Menu");

        IdleIndicator(root);
        var menu = MenuPanel(root);
        OnClick(menuButton, () => menu.Open());
        Log.Info("Dress-up is not built yet");
    }

    public static void BuildGamePlay1()
    {
        var root = Furniture(Palette.SkyLight);
        Ui.Picture(Ui.Stretch(root, "Background"), KawaikoArt.Garden());
        Doll(root);
        new SceneObject("Kawaiko_Metrics").AddComponent<Kawaiko_MetricsEvent>();

        var row = Ui.Rect(root, "TopRow", Top, new Vector2(0, TopRowY), new Vector2(1080, RoundSize));
        SceneButton(row, "Kawaiko_Back", -390, KawaikoArt.BackButton(), "Back", (b, f) => b.SceneChange(1));
        SceneButton(row, "Kawaiko_Gallery", 390, UiArt.RoundButton(Palette.Pink, 170, IconKind.Heart), "My dolls", (b, f) => b.SceneChange(3));
        Title(root, "Garden party", TopRowY + 10).transform.parent!.localScale = new Vector3(0.62f, 0.62f, 1);
        IdleIndicator(root);
    }

    // ------------------------------------------------------------------ gallery

    public static void BuildMenu()
    {
        var root = Furniture(Palette.LilacLight);
        Ui.Picture(Ui.Stretch(root, "Background"), KawaikoArt.GalleryWall());
        Title(root, "My dolls", -290);

        var shelf = Ui.Rect(root, "Shelf", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(460, 640));
        Ui.Picture(shelf, KawaikoArt.Frame(230, 320));
        var ghost = Ui.Picture(Ui.Rect(shelf, "Silhouette", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(250, 500)), KawaikoArt.DefaultDoll(), new Color(1, 1, 1, 0.35f));
        ghost.preserveAspect = true;
        Ui.Label(Ui.Rect(shelf, "Empty", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(420, 100)), "No dolls yet", 46, Palette.PlumSoft, bold: true);

        var newDoll = Pill(root, "Kawaiko_NewDoll", "New doll", new Vector2(0, -420), Palette.PinkDeep, 600, 150);
        var calls = newDoll.sceneObject.AddComponent<Kawaiko_CommonFunctionCalling>();
        OnClick(newDoll, calls.LoadGamplay);

        var row = Ui.Rect(root, "TopRow", Top, new Vector2(0, TopRowY - 170), new Vector2(1080, RoundSize));
        SceneButton(row, "Kawaiko_Back", -420, KawaikoArt.BackButton(), "Back", (b, f) => b.SceneChangeNew(1));
    }

    // ------------------------------------------------------------------ parts

    private static void Doll(RectTransform root)
    {
        var doll = Ui.Rect(root, "Doll", new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(600, 1200), new Vector2(0.5f, 0f));
        Ui.Picture(doll, KawaikoArt.DefaultDoll());
        var shadow = Ui.Rect(root, "DollShadow", new Vector2(0.5f, 0f), new Vector2(0, 190), new Vector2(420, 70));
        Ui.Picture(shadow, SparkleArt.Glow(128, Palette.Plum), new Color(1, 1, 1, 0.35f));
        shadow.SetSiblingIndex(doll.GetSiblingIndex());
    }

    private static void SceneButton(RectTransform row, string name, float x, Texture2D face, string caption, Action<Kawaiko_CommonFunctionCalling, Button> press)
    {
        var button = RoundButton(row, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), face, caption);
        var calls = button.sceneObject.AddComponent<Kawaiko_CommonFunctionCalling>();
        OnClick(button, () => press(calls, button));
    }

    /// <summary>The menu panel: sound, privacy policy, terms, rate, more games and close; its privacy panel asks once.</summary>
    private static Kawaiko_MenuPanel MenuPanel(RectTransform root)
    {
        var (panel, card) = Dialog(root, "Kawaiko_MenuPanel", "Menu", new Vector2(860, 1000), Palette.Lilac);
        panel.sceneObject.AddComponent<Kawaiko_ShowBigBanner>();
        var buttons = panel.sceneObject.AddComponent<Kawaiko_MainMenuButtons>();
        buttons.ExistPanel = panel.sceneObject;

        var sound = Ui.Rect(card, "SoundRow", new Vector2(0.5f, 0.5f), new Vector2(0, 250), new Vector2(520, 110));
        var toggle = sound.sceneObject.AddComponent<Kawaiko_SOUNDBTN>();
        var on = Pill(sound, "SoundOnPill", "Sound: on", Vector2.zero, Palette.MintDeep, 520, 110);
        var off = Pill(sound, "SoundOffPill", "Sound: off", Vector2.zero, Palette.SilverDeep, 520, 110);
        OnClick(on, toggle.SoundOff);
        OnClick(off, toggle.SoundOn);
        toggle.soundOnBtn = on.sceneObject;
        toggle.soundOffBtn = off.sceneObject;

        OnClick(Pill(card, "Privacy", "Privacy policy", new Vector2(0, 120), Palette.LilacDeep, 520, 110), buttons.PrivacyPolicyLink);
        OnClick(Pill(card, "Terms", "Terms of use", new Vector2(0, -10), Palette.LilacDeep, 520, 110), buttons.TermsOfUse);
        OnClick(Pill(card, "RateUs", "Rate us", new Vector2(0, -140), Palette.Gold, 520, 110), buttons.RateUsLink);
        OnClick(Pill(card, "MoreGames", "More games", new Vector2(0, -270), Palette.SkyDeep, 520, 110), buttons.MoreGames);
        OnClick(Pill(card, "Close", "Close", new Vector2(0, -410), Palette.PinkDeep, 400, 110), buttons.ClosePanel);

        var (privacy, pcard) = Dialog(root, "Kawaiko_PrivacyPanel", "Your privacy", new Vector2(820, 760), Palette.Pink);
        Ui.Label(Ui.Rect(pcard, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(680, 340)),
            "Your dolls are kept on this device only. Ads and play statistics help keep the game free. Read more in our privacy policy.",
            40, Palette.PlumSoft);
        OnClick(Pill(pcard, "OK", "OK", new Vector2(0, -270), Palette.PinkDeep, 360, 120), buttons.CloseGDPRPanel);
        buttons.GDPRPanel = privacy.sceneObject;

        var opener = panel.sceneObject.AddComponent<Kawaiko_MenuPanel>();
        opener.buttons = buttons;
        return opener;
    }
}
