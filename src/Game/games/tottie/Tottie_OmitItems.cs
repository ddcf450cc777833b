/*
 * Picks one of two set-ups from the stored first-play flag, which FirstPlay reads afresh at each
 * use. OnStart acts at once, and PostStart, registered by name for the delayed Invoke, decides
 * again.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On first play hides the listed items and, 0.2 s later, switches the listed buttons on; on later plays hides those buttons.</summary>
public sealed class Tottie_OmitItems : Behaviour
{
    public SceneObject?[] Items_to_Omit = [];
    public Button?[] Buttons_to_Enable = [];

    private static bool FirstPlay => Prefs.GetInt(TottieKeys.FirstTimePlaying) == 0;

    protected override void OnStart()
    {
        if (FirstPlay)
        {
            HideItems();
            Invoke(nameof(PostStart), 0.2f);
        }
        else HideButtons();
    }

    public void PostStart()
    {
        // The flag may have been stored during the wait, in which case the buttons are hidden
        // instead.
        if (!FirstPlay)
        {
            HideButtons();
            return;
        }
        HideItems();
        // Only the button component is enabled; an inactive object stays inactive.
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

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(PostStart), PostStart);
}
