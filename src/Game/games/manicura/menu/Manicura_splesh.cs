using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail game's splash: the bar fills over <see cref="LoadingTime"/> (a frame's wait, then a
/// frame's share each frame) and the player goes on by the match-play variant "ABmatchPlayOrDefalut"
/// and the first-time key "Manicura_FirstTime_Playing": straight into the first level, or to the
/// mode selection. Its music (<see cref="BgMusic"/>, when it has one) fades in meanwhile.
/// </summary>
public sealed partial class Manicura_splesh : SplashBar
{
    public Image? spleshImageClid;
    public float LoadingTime = 3f;
    public AudioSource? BgMusic;

    protected override Image? Bar => spleshImageClid;

    protected override AudioSource? Music => BgMusic;

    protected override float SecondsToFill => Math.Max(LoadingTime, 0.0001f);

    protected override void OnSplashStart() =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Splash", "Start");

    protected override void Route() => SceneLoad();

    public void SceneLoad()
    {
        if (AdsManager.Present) GameAds.ShowBanner();
        Prefs.SetInt("FirsTimeAppOpen", 1);
        int variant = Prefs.GetInt("ABmatchPlayOrDefalut");
        if (variant != 0)
        {
            var gm = Manicura_GameManager.Instance;
            if (variant == 1 && Alive(gm) && gm.FirsTimeMatchPlay)
            {
                Manicura_AppController.specialLevel = false;
                Manicura_AppController.levelName = Manicura_QuizAnalytics.LevelNames[1];
                DesignEvents.Send("matching_lvl_" + Manicura_AppController.levelName);
                Complete();
                ManicuraScenes.Fade(ManicuraScenes.Play);
            }
            else
            {
                Complete();
                ManicuraScenes.Fade(2);
            }
            return;
        }
        Complete();
        if (Prefs.GetInt("Manicura_FirstTime_Playing") != 0)
        {
            ManicuraScenes.Fade(2);
            return;
        }
        Manicura_AppController.specialLevel = true;
        Manicura_AppController.levelName = Manicura_QuizAnalytics.SpecialLevelNames[1];
        ManicuraScenes.Fade(ManicuraScenes.Play);
    }

    private static void Complete() => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Splash", "Complete");
}
