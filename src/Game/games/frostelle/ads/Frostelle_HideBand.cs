using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An ad band that hides itself once the player has removed the ads ("RemoveAdsOnly" 1).</summary>
public sealed class Frostelle_HideBand : Behaviour
{
    protected override void OnEnabled()
    {
        if (FrostellePrefs.Int("RemoveAdsOnly", 0) == 1) sceneObject.SetActive(false);
    }
}
