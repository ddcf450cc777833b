using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's splash: fills its bar over <see cref="LoadingDuration"/> seconds, then routes to the
/// first braid (first play), the style selection or the mode selection.
/// </summary>
public sealed partial class Plaitory_Splash : Behaviour
{
    public Image? LoadingBar;
    public float LoadingDuration = 3f;
    public SceneObject? loading;
    public int SceneToLoadIndex;

    private float fill;

    /// <summary>The bar's value now (0 to 1 and beyond on the last frame).</summary>
    public float Fill => fill;

    protected override void OnStart()
    {
        Prefs.SetInt(Plaitory_Keys.FirstTime, 0);
        Prefs.SetInt(Plaitory_Keys.ComingFromSplash, 1);
        Prefs.SetInt(Plaitory_Keys.AppopenFirsTimeShow, 0);
        StartRoutine(FillBar(), nameof(FillBar));
    }

    private IEnumerator FillBar()
    {
        float duration = LoadingDuration > 0 ? LoadingDuration : 3f;
        fill = 0f;
        while (true)
        {
            if (fill >= 1f)
            {
                ChangeScene();
                yield break;
            }
            fill += Time.deltaTime / duration;
            if (Alive(LoadingBar)) LoadingBar.fillAmount = Mathx.Clamp01(fill);
            yield return null;
        }
    }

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
