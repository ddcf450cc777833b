using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll game's loading splash: when the bar is full, the dress-up screen opens through the bundle.</summary>
public sealed class Kawaiko_SplashScript : SplashBar
{
    /// <summary>The bar (the splash family's bar image).</summary>
    public Image? LoadingBar
    {
        get => spleshImageClid;
        set => spleshImageClid = value;
    }

    /// <summary>Seconds the bar takes to fill.</summary>
    public float LoadingDuration
    {
        get => LoadingTime;
        set => LoadingTime = value;
    }

    public override void SceneLoad()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Switch_Scene_AssetBundle(Kawaiko_Scenes.Bundle, Kawaiko_Scenes.GamePlay);
    }
}
