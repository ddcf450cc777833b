using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's splash: fills its bar over <see cref="LoadingDuration"/> seconds (3 when it is not
/// above 0), adding a frame's share before each wait, and on the frame after the bar fills routes
/// to the first braid (first play), the style selection or the mode selection.
/// </summary>
public sealed partial class Plaitory_Splash : SplashBar
{
    public Image? LoadingBar;
    public float LoadingDuration = 3f;
    public SceneObject? loading;
    public int SceneToLoadIndex;

    /// <summary>The bar's value now (0 to 1 and beyond on the last frame).</summary>
    public float Fill => Progress;

    protected override Image? Bar => LoadingBar;

    protected override float SecondsToFill => LoadingDuration > 0 ? LoadingDuration : 3f;

    protected override bool AddsBeforeFirstWait => true;

    protected override bool RoutesOnFillingFrame => false;

    protected override void OnSplashStart()
    {
        Prefs.SetInt(Plaitory_Keys.FirstTime, 0);
        Prefs.SetInt(Plaitory_Keys.ComingFromSplash, 1);
        Prefs.SetInt(Plaitory_Keys.AppopenFirsTimeShow, 0);
    }

    protected override void Route() => ChangeScene();

    /// <summary>The splash's routing, by the first-play key and the after-completion test.</summary>
    public void ChangeScene()
    {
        string target;
        if (Prefs.GetInt(Plaitory_Keys.FirstTimePlaying) == 0)
        {
            Plaitory_Route.SetStyle(1);
            target = Plaitory_Scenes.PlaitoryScene;
        }
        else target = Prefs.GetInt(Plaitory_Keys.AfterCompletionABTest) != 0 ? Plaitory_Scenes.BreadedSelection : Plaitory_Scenes.ModeSelection;
        Plaitory_Route.Switch(target);
    }
}
