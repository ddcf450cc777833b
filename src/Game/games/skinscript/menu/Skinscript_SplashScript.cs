using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The studio's splash: every entry starts from a clean level kind, the sound switches are set
/// up only when they have never been stored, the bar is tweened from empty to full with its
/// percentage (with no bar the route waits the same seconds), and when the bar is full the first
/// day goes straight to the drawing scene while any later day opens the studio.
/// </summary>
public sealed partial class Skinscript_SplashScript : SplashBar
{
    public const string DirectGameplayKey = "directGameplay";
    public const string TopLevelKey = "topLevelNumber";
    public const float BarSeconds = 2.5f;

    public Image? fill;
    public Text? percent;
    public float seconds = BarSeconds;
    private bool leaving;

    protected override Image? Bar => fill;

    protected override float SecondsToFill => seconds;

    protected override SplashFilling Filling => SplashFilling.Tween;

    protected override bool TweenStartsEmpty => true;

    protected override void OnSplashStart()
    {
        Time.timeScale = 1f;
        Prefs.SetInt(DirectGameplayKey, 1);
        characterData.posses_index = 0;
        Skinscript_GameManager.ClearLevelKinds();
        Skinscript_Switches.InitialiseWhenAbsent(Skinscript_Switches.SoundKey);
        Skinscript_Switches.InitialiseWhenAbsent(Skinscript_Switches.MusicKey);
        Skinscript_Kept.Ensure();
    }

    protected override void OnProgress(float progress)
    {
        if (Alive(percent))
            percent.text = ((int)MathF.Round(progress * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    protected override void Route() => Leave();

    /// <summary>Where the bar leads: the studio from the second day on, else the first tattoo at once.</summary>
    public void Leave()
    {
        if (leaving) return;
        leaving = true;
        Skinscript_GlobalScript.isSceneLoaded = true;
        if (mainMenu_Skinscript.DaysDone() != 0)
        {
            SceneLoader.LoadScene(Skinscript_Scenes.Studio);
            return;
        }
        Skinscript_GameManager.isPlayBtnClicked = true;
        SceneLoader.LoadScene(Skinscript_Scenes.Gameplay);
    }
}
