using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Hides the listed objects during the guided first play.</summary>
public sealed class Tressory_OmitItems : Behaviour
{
    public SceneObject?[] Items_to_Omit = [];

    protected override void OnStart()
    {
        if (Prefs.GetInt("Tressory_FirstTime_Playing") != 0) return;
        foreach (var item in Items_to_Omit)
            if (Alive(item)) item.SetActive(false);
    }
}
