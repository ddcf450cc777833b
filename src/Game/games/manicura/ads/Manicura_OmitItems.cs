using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail scenes' first-play hiding (<see cref="FirstPlayOmitItems"/>): some items are always
/// hidden; once the first play is over the scene asks for its "Manicura_GamePlay" interstitial.
/// </summary>
public sealed class Manicura_OmitItems : FirstPlayOmitItems
{
    public const string Placement = "Manicura_GamePlay";

    public SceneObject?[] Items_to_Omit_Permanent = [];

    protected override string FirstPlayKey => "Manicura_FirstTime_Playing";

    protected override void OnStart()
    {
        try
        {
            foreach (var o in Items_to_Omit_Permanent)
                if (Alive(o)) o.SetActive(false);
        }
        catch (Exception ex)
        {
            Log.Warning("Manicura_OmitItems: " + ex.Message);
        }
        base.OnStart();
    }

    protected override void FirstPlayOver() => GameAds.Interstitial(Placement);
}
