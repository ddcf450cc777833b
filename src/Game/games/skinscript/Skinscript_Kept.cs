using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Makes the studio's kept objects (the manager, the sound manager with its channels and clips,
/// the wallet) when they do not exist yet. The splash calls it; so does every other scene of the
/// studio, so a scene opened on its own still has its sounds.
/// </summary>
public static class Skinscript_Kept
{
    public static void Ensure()
    {
        if (!EngineObject.Alive(Skinscript_GameManager.Instance))
            new SceneObject("Skinscript_GameManager").AddComponent<Skinscript_GameManager>();
        if (!EngineObject.Alive(Skinscript_SoundManager.Instance)) BuildSoundManager();
        if (!EngineObject.Alive(dontDestroyScript.instance)) BuildWallet();
        if (!EngineObject.Alive(Skinscript_DataManager.Instance))
            new SceneObject("Skinscript_DataManager").AddComponent<Skinscript_DataManager>();
    }

    public const int WalletOrder = 90;

    /// <summary>The wallet's kept canvas: the cash box below the top bar's home button, the fade screen and the coin overlay.</summary>
    private static void BuildWallet()
    {
        var canvas = Ui.Canvas("dontDestroyScript", WalletOrder);
        var root = (RectTransform)canvas.transform;
        var obj = canvas.sceneObject;
        var wallet = obj.AddComponent<dontDestroyScript>();

        var box = Ui.Rect(root, "CashBox", dontDestroyScript.CashBoxHomeAnchor, dontDestroyScript.CashBoxHomePosition, new Vector2(320, 110));
        Ui.Picture(box, UiArt.Button(Palette.Cream, 320, 110));
        Ui.Picture(Ui.Rect(box, "Coin", new Vector2(0f, 0.5f), new Vector2(62, 4), new Vector2(96, 96)), IconArt.Icon(IconKind.Coin, 128));
        wallet.myWallet = Ui.Label(Ui.Rect(box, "Amount", new Vector2(0.5f, 0.5f), new Vector2(40, 2), new Vector2(200, 90)), "0", 54, Palette.Plum, bold: true);
        wallet.cashBox = box.sceneObject;
        box.sceneObject.SetActive(false);

        var layer = Ui.Stretch(root, "CoinLayer");
        var fade = Ui.Picture(Ui.Stretch(root, "FadeScreen"), null, new Color(0.97f, 0.9f, 1f, 0f), raycast: true);
        wallet.fadeScreenEffect = fade;
        fade.sceneObject.SetActive(false);

        var fly = obj.AddComponent<Skinscript_ItemFlyEffect>();
        fly.layer = layer;
        fly.defaultTarget = (RectTransform)box.Find("Coin")!;
        var overlay = obj.AddComponent<Skinscript_OverLayCalling>();
        overlay.centerPoint = Ui.Rect(root, "CenterPoint", new Vector2(0.5f, 0.5f), new Vector2(0, 100), new Vector2(10, 10));
        overlay.spinWheelCenterPoint = Ui.Rect(root, "SpinWheelCenterPoint", new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(10, 10));
        overlay.coinsExample = obj.AddComponent<ExampleSpinWheel>();
        var emoji = obj.AddComponent<Skinscript_DontDestroyCanvasScript>();
        emoji.MergtRect = Ui.Rect(root, "MergtRect", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(10, 10));
        emoji.FindMatchRect = Ui.Rect(root, "FindMatchRect", new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(10, 10));
        Skinscript_EmojiOverlayPanels.Build(root, emoji);
        // coins fly over the panels
        layer.SetAsLastSibling();
    }

    private static void BuildSoundManager()
    {
        var obj = new SceneObject("Skinscript_SoundManager");
        // the studio loop is the manager's own source; it starts when the manager starts
        var loop = obj.AddComponent<AudioSource>();
        loop.clip = Skinscript_Sounds.StudioLoop;
        loop.loop = true;
        loop.playOnAwake = false;
        var sm = obj.AddComponent<Skinscript_SoundManager>();
        loop.volume = sm.BgVolume;
        sm.inGameLoopAudioSource = loop;
        sm.gameplayBGSound = Channel(obj, "GameplayBG", Skinscript_Sounds.GameplayLoop, true, sm.BgVolume * 0.6f);
        sm.gameplayBGSound.Play();
        sm.bgSounds = [sm.gameplayBGSound];
        sm.ButtonClikcAudioSource = Channel(obj, "ButtonClick", null, false, 1f);
        sm.PlayWithClipCelebrationAudioSource = Channel(obj, "Celebration", null, false, 1f);
        sm.buttonClickSound = Skinscript_Sounds.Click;
        sm.coinsSound = Skinscript_Sounds.Coin;
    }

    private static AudioSource Channel(SceneObject parent, string name, AudioClip? clip, bool loop, float volume) =>
        GameSoundManager.AddChannel(parent, name, clip, loop, volume);
}
