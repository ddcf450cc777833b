using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Hides its object once the player has removed the ads (checked 0.5 s after start, then every 2 s).</summary>
public sealed partial class Lashique_RemoveAds_Checking : Behaviour
{
    protected override void OnStart() => Invoke(Check, 0.5f);

    public void Check()
    {
        if (GameConstants.Instance.AdsRemoved)
        {
            sceneObject.SetActive(false);
            return;
        }
        Invoke(Check, 2f);
    }
}
