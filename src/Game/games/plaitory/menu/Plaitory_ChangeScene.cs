using System.Collections;
using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Plaitory;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// A scene-change button of the salon. <see cref="nextScene"/> carries the player on (with the
/// first-braid routing out of the braiding scene), <see cref="LoadScene"/> after a delay; the
/// other handlers set the style and the mode, ask for an interstitial, or go home. A press while
/// a switch this button started is still pending does nothing.
/// </summary>
public sealed partial class Plaitory_ChangeScene : Behaviour
{
    /// <summary>Target scene without the salon prefix; "HomeScene" is the salon's home scene.</summary>
    public string scenename = "";
    public int braidStyle;
    /// <summary>True: the switch is made a second later, without a progression event.</summary>
    public bool selection;
    public bool CanAdCheck;

    /// <summary>The play mode chosen in the mode selection.</summary>
    public static Mode mode = Mode.Plaitory;

    public const float SelectionDelay = 1f;
    public const string HomeTarget = "HomeScene";

    private bool pending;

    /// <summary>True once this button has started a switch (its scene is on its way out).</summary>
    public bool SwitchPending => pending;

    public void nextScene()
    {
        if (Busy()) return;
        string active = SceneLoader.ActiveSceneName;
        if (Plaitory_Route.AdsTest)
        {
            Plaitory_Route.Interstitial(active switch
            {
                Plaitory_Scenes.BreadedSelection => "Interstitial_Braid_selection",
                Plaitory_Scenes.PlaitoryScene => "Interstitial_Braid_" + sceneObject.name,
                _ => "Interstitial_Mode_selection",
            });
        }
        PressKeys();
        if (selection)
        {
            pending = Plaitory_Route.HasHub;
            StartRoutine(SwitchLater(SelectionDelay));
            return;
        }
        if (active == Plaitory_Scenes.PlaitoryScene && Prefs.GetInt(Plaitory_Keys.FirstTimePlaying) == 0)
        {
            Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
            pending = Plaitory_Route.Switch(SelectionAfterFirstBraid);
            return;
        }
        Plaitory_Route.Progression(ProgressionStatus.Complete, Plaitory_Route.ModeScene);
        pending = Plaitory_Route.Switch(Target);
    }

    /// <summary>After <paramref name="delay"/> seconds: the interstitial, the press keys and the switch, never the first-braid routing.</summary>
    public void LoadScene(float delay)
    {
        if (Busy()) return;
        pending = Plaitory_Route.HasHub;
        // the style selection's pictures draw ahead during the wait (from its second half this button takes one a frame too)
        if (Target == Plaitory_Scenes.BreadedSelection) ArtAheadSteps.Add(sceneObject, PlaitoryPrewarm.SelectionDrawing, delay / 2);
        StartRoutine(LoadLater(delay));
    }

    private IEnumerator LoadLater(float delay)
    {
        yield return new WaitSeconds(delay);
        Plaitory_Route.Interstitial("Interstitial_Mode_back");
        PressKeys();
        if (selection) yield return SwitchLater(SelectionDelay);
        else pending = Plaitory_Route.Switch(Target);
    }

    private IEnumerator SwitchLater(float seconds)
    {
        yield return new WaitSeconds(seconds);
        pending = Plaitory_Route.Switch(Target);
    }

    public void SetBreadType(int style) => Plaitory_Route.SetStyle(style);

    public void setPlaitoryMode() => mode = Mode.Plaitory;

    public void setFreeStyleMode() => mode = Mode.Freestyle;

    public void ShowInterstitial() => Plaitory_Route.Interstitial("Interstitial");

    public void Home_Button_Func()
    {
        if (Busy()) return;
        pending = true;
        Plaitory_Route.Home();
    }

    /// <summary>The full target scene.</summary>
    public string Target => Plaitory_Scenes.Prefix + scenename;

    /// <summary>Where a finished first braid leads, by the after-completion test.</summary>
    public static string SelectionAfterFirstBraid =>
        Prefs.GetInt(Plaitory_Keys.AfterCompletionABTest) != 0 ? Plaitory_Scenes.BreadedSelection : Plaitory_Scenes.ModeSelection;

    private void PressKeys()
    {
        Plaitory_GameManager.levelToStart = braidStyle;
        if (scenename != HomeTarget) return;
        Prefs.SetInt(Plaitory_Keys.AdsOnStart, 0);
        Prefs.SetInt(Plaitory_Keys.FirstTime, 1);
        Plaitory_HomeScript.isloading = true;
    }

    private bool Busy()
    {
        if (!pending) return false;
        Log.Info(Plaitory_Route.SwitchUnderWay);
        return true;
    }
}
