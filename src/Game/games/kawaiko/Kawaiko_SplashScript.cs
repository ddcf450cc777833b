using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll game's loading splash: when the bar is full, the dress-up screen opens through the bundle.</summary>
public sealed class Kawaiko_SplashScript : SplashBar
{
    protected override void OnBarFull()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Switch_Scene_AssetBundle(Kawaiko_Scenes.Bundle, Kawaiko_Scenes.GamePlay);
    }
}
