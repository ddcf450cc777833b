using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On the first play: hides what the first braid does not need and enables its buttons.</summary>
public sealed partial class Plaitory_OmitItems : Behaviour
{
    public SceneObject?[] Items_to_Omit = [];
    public Button?[] Buttons_to_Enable = [];

    protected override void OnStart()
    {
        if (Prefs.GetInt(Plaitory_Keys.FirstTimePlaying) != 0) return;
        Hide();
        Invoke(nameof(PostStart), 0.2f);
    }

    public void PostStart()
    {
        Hide();
        foreach (var b in Buttons_to_Enable) if (Alive(b)) b.enabled = true;
    }

    private void Hide()
    {
        foreach (var i in Items_to_Omit) if (Alive(i)) i.SetActive(false);
    }
}
