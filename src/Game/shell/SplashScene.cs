/*
 * Builds the opening scene in one pass when the scene registered under ShellScenes.Splash is
 * loaded. Build starts the picture and sound warm-ups without awaiting them, then lays out the
 * canvas, and only after that creates the component objects. The policy panel links the two
 * halves: it is made first, handed to Data, and its buttons are wired to Data's methods as the
 * last step.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The first scene: the splash picture and title, the privacy panel, and the components that
/// live for the whole run (start-up controller, main-thread queue, both ad networks, the hub
/// manager with its top bar, panels and loading screen, the ad policy, the remote settings, the
/// content-bundle loader).
/// </summary>
public static class SplashScene
{
    public static void Build()
    {
        // the hub's cards and icons are drawn on a worker thread while the splash shows
        _ = ArtKit.Prewarm((int)HubScene.PictureSize.x, (int)HubScene.PictureSize.y);
        _ = HubScene.Prewarm();
        _ = SoundSynth.Prewarm();
        Ui.MainCamera(Palette.PinkLight);

        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Splash"), LogoArt.Splash());
        // the wordmark sits on the plate the splash picture leaves for it
        var plate = LogoArt.SplashPlate;
        // The plate is given in fractions of the picture measured from the top, while the labels
        // are offset upwards from the middle of a 1920-high layout. A plate with y 0.6 and height
        // 0.1 has its centre at 0.65, so plateY is (0.5 − 0.65) × 1920 = −288, below the middle.
        float plateY = (0.5f - (plate.y + plate.height / 2)) * 1920f;
        Ui.Label(Ui.Rect(root, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, plateY + 6), new Vector2(plate.width * 1080f, plate.height * 1920f)), "Glamourette", 116, Palette.Plum, bold: true);
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, plateY - 150), new Vector2(1000, 90)), "Make-up · Dress-up · Salon · Pets", 50, Palette.PlumSoft, bold: true);
        Ui.Label(Ui.Rect(root, "Loading", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(900, 80)), "Loading…", 46, Palette.PlumSoft);

        var panel = BuildPolicyPanel(root);

        var dataObj = new SceneObject("Data");
        var data = dataObj.AddComponent<Data>();
        data.PolicyPanel = panel;
        // The four-second wait for the hub begins in StartGame, not in the component's OnWake.
        new SceneObject("SplashGeneral").AddComponent<SplashGeneral>();
        new SceneObject("ThreadDispatcher").AddComponent<ThreadDispatcher>();
        HubManagerObjects.Build();
        AdSettings.AddPrimaryManager();
        AdSettings.AddFallbackManager();
        data.consentTestDeviceIds = AdSettings.TestDevices();
        var remote = new SceneObject("FirebaseRemote");
        remote.AddComponent<FirebaseRemote>();
        remote.AddComponent<GARemote>();
        new SceneObject("FirebaseInitialize").AddComponent<Plaitory_FirebaseInitialize_00>();
        new SceneObject("AssetBundleLoader").AddComponent<AssetBundleLoader>();
        new SceneObject("NotificationExample").AddComponent<NotificationExample>();

        WirePolicyButtons(panel, data);
    }

    /// <summary>
    /// Returns the panel hidden. The object names given here form the paths that WirePolicyButtons
    /// looks up, so rename them in both places.
    /// </summary>
    private static SceneObject BuildPolicyPanel(RectTransform root)
    {
        var panel = Ui.Stretch(root, "PolicyPanel");
        // No picture, just a translucent tint over the full screen; with raycast on, it catches
        // taps beside the card.
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.2f, 0.55f), raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(900, 1100));
        // Drawn at half the card's 900 × 1100, which keeps the proportions.
        Ui.Picture(card, UiArt.Panel(450, 550, Palette.Pink, Palette.Cream, 0.2f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(800, 120)), "Your privacy", 76, Color.white, bold: true);
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(720, 420)),
            "We use your device's data to keep your progress, show ads that pay for the game and understand how it is played. " +
            "Read our privacy policy and terms to learn more. Tap Accept to start playing.",
            40, Palette.PlumSoft);
        Ui.PillButton(card, "Accept", "Accept", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(560, 150), Palette.Pink);
        // At ±200 and 360 wide, the two lower buttons leave a gap of 40.
        Ui.PillButton(card, "Privacy", "Privacy policy", new Vector2(0.5f, 0f), new Vector2(-200, 140), new Vector2(360, 110), Palette.Lilac, 40);
        Ui.PillButton(card, "Terms", "Terms of use", new Vector2(0.5f, 0f), new Vector2(200, 140), new Vector2(360, 110), Palette.Lilac, 40);
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }

    /// <summary>
    /// Needs both the finished panel and Data. The lookups must work while the panel is inactive,
    /// and the "!" only quiets the compiler: a wrong path would still pass null on.
    /// </summary>
    private static void WirePolicyButtons(SceneObject panel, Data data)
    {
        Ui.OnClick(panel.transform.Find("Card/Accept")!, data.AcceptPolicy_Func);
        Ui.OnClick(panel.transform.Find("Card/Privacy")!, data.VisitPolicy_Func);
        Ui.OnClick(panel.transform.Find("Card/Terms")!, data.VisitTerms_Func);
    }
}
