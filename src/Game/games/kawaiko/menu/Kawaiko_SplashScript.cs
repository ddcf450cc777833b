using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll game's loading splash: when the bar is full, the dress-up screen opens through the bundle.</summary>
public sealed partial class Kawaiko_SplashScript : SplashBar
{
    public Image? LoadingBar;

    /// <summary>Seconds the bar takes to fill.</summary>
    public float LoadingDuration = 3f;

    /// <summary>The splash's music, faded in as it starts.</summary>
    public AudioSource? BgMusic;

    protected override Image? Bar => LoadingBar;

    protected override AudioSource? Music => BgMusic;

    protected override float SecondsToFill => Math.Max(LoadingDuration, 0.0001f);

    protected override void Route() => SceneLoad();

    public void SceneLoad()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Switch_Scene_AssetBundle(Kawaiko_Scenes.Bundle, Kawaiko_Scenes.GamePlay);
    }
}
