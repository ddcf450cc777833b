using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The controller the nail and the eye and lip scenes share: every two-form handler looks at the
/// active scene's name on each call and runs its nail form in a scene whose name contains "Manicura_".
/// </summary>
public sealed partial class Lashique_AnimationFunctionCalling : NailSceneControls
{
    public SceneObject? eyeOpen, eyeClose;
    public SceneObject? rightEyeObj;
    public Button? mybtn;
    public bool showHandIndicationOnFaceChange;
    public Behaviour? shinyEffectObj;
    public string DirectHomeChangeScene = ManicuraScenes.ScreenSelection;
    public Tween? scaleTween;
    public SceneObject? newRewardPanel;
    public Sprite[] tool = [], face = [];

    public static SceneObject? blackPati;
    public static int AdCall;
    public static bool shownHandIndicator, showShinyEffect;

    protected override bool NailForm(string method) => TwoGame.Nail(this, method);

    /// <summary>
    /// The main selection's eye (3) and lip (4) cards: the choice's design event and interstitial
    /// (the lips also bring up the banner), then the scene of <see cref="NailSceneControls.SwitchScene"/>.
    /// </summary>
    public void MainSelection()
    {
        if (SwitchScene == 3)
        {
            DesignEvents.Send("MainSelection:LashiqueSelect");
            GameAds.Interstitial("Lashique_GameStart");
        }
        else if (SwitchScene == 4)
        {
            GameAds.ShowBanner();
            DesignEvents.Send("MainSelection:PoutiqueSelect");
            GameAds.Interstitial("Poutique_GameStart");
        }
        LashiqueScenes.Fade(SwitchScene);
    }

    protected override SceneObject? BlackPati { get => blackPati; set => blackPati = value; }

    protected override int PickedFinger => Lashique_NailClick.fingerNumber;

    protected override float FlashToShow => 0f;

    protected override float CameraBannerDelay => 0.2f;

    protected override bool LogsCamera => true;
}
