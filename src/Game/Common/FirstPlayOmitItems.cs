using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The first-play item hiding the games copy: while the game's first-play key is 0 the listed items
/// are hidden (again 0.2 s later) and the listed buttons switched on; once the first play is over
/// those buttons' objects are hidden. A game's copy names its key and what it does when the first
/// play is over (<see cref="FirstPlayOver"/>, called before the buttons go).
/// </summary>
public abstract partial class FirstPlayOmitItems : Behaviour
{
    public SceneObject?[] Items_to_Omit = [];
    public Button?[] Buttons_to_Enable = [];

    /// <summary>The stored int that is 0 while the first play is pending.</summary>
    protected abstract string FirstPlayKey { get; }

    protected virtual void FirstPlayOver() { }

    protected bool FirstPlay => Prefs.GetInt(FirstPlayKey) == 0;

    protected override void OnStart()
    {
        if (FirstPlay)
        {
            HideItems();
            Invoke(nameof(PostStart), 0.2f);
            return;
        }
        FirstPlayOver();
        HideButtons();
    }

    public void PostStart()
    {
        if (!FirstPlay)
        {
            HideButtons();
            return;
        }
        HideItems();
        foreach (var b in Buttons_to_Enable)
            if (Alive(b)) b.enabled = true;
    }

    private void HideItems()
    {
        foreach (var o in Items_to_Omit)
            if (Alive(o)) o.SetActive(false);
    }

    private void HideButtons()
    {
        foreach (var b in Buttons_to_Enable)
            if (Alive(b)) b.sceneObject.SetActive(false);
    }
}
