namespace Glamourette.Game;

/// <summary>The primary network's banner and medium rectangle, asked only when that manager exists.</summary>
public static class TottieAds
{
    public static void ShowBanner()
    {
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.ShowBanner();
    }

    public static void HideBanner()
    {
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.HideBanner();
    }

    public static void ShowMrec()
    {
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.ShowMrec();
    }

    public static void HideMrec()
    {
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.HideMrec();
    }

    /// <summary>Either stored removal flag at 1 means the ads are removed.</summary>
    public static bool Removed => Glamourette.Engine.Prefs.GetInt(TottieKeys.RemoveAds) == 1 || Glamourette.Engine.Prefs.GetInt(TottieKeys.RemoveAdsOnly) == 1;

    /// <summary>Switches to a scene of the doll game's bundle through the hub; nothing without a hub manager.</summary>
    public static bool SwitchScene(string scene)
    {
        var hub = GameManager_Gen.Instance;
        if (!Glamourette.Engine.EngineObject.Alive(hub)) return false;
        hub!.Switch_Scene_AssetBundle(TottieKeys.Bundle, scene);
        return true;
    }

    /// <summary>Writes the pending scene and switches to the loading scene.</summary>
    public static bool MoveThroughLoading(string scene)
    {
        Tottie_loadingScene.sceneToBeLoad = scene;
        return SwitchScene(TottieKeys.Loading);
    }
}
