using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Hides what the guided first play must not show: while "Frostelle_FirstTime_Playing" is 0 the
/// items to omit are hidden and the first-play items shown; afterwards the later items are shown.
/// </summary>
public sealed class Frostelle_OmitItems : Behaviour
{
    public SceneObject?[] Items_to_Omit = [];
    public SceneObject?[] Items_to_Enable_Initially = [];
    public SceneObject?[] Items_to_Enable_Later = [];

    protected override void OnStart()
    {
        if (FrostellePrefs.Int("Frostelle_FirstTime_Playing", 0) != 0)
        {
            Set(Items_to_Enable_Later, true);
            return;
        }
        Set(Items_to_Omit, false);
        Set(Items_to_Enable_Initially, true);
    }

    private static void Set(SceneObject?[] items, bool shown)
    {
        foreach (var o in items)
            if (Alive(o)) o.SetActive(shown);
    }
}
