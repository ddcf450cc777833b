/*
 * Keeps one tab marked at a time across all the components of this type, through the shared
 * Tottie_GameManager.pressbutton. The two show methods move the mark to this tab, ChildDisable
 * clears it, and panalshow only frames the doll.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The season path's tab buttons: frame the doll for a panel and mark the pressed tab (its first
/// child, or <see cref="canChild"/>), un-marking the one pressed before (the game manager's
/// class-wide <see cref="Tottie_GameManager.pressbutton"/>).
/// </summary>
public sealed partial class Tottie_ShowPanal : Behaviour
{
    public SceneObject? done, indicator, character, canChild;
    public Vector3 chscale = Vector3.one, chposition;

    /// <summary>
    /// Scale and move both take 0.5, so they end together. The indicator is destroyed on the first
    /// call, and later calls skip it because it is no longer alive.
    /// </summary>
    public void panalshow()
    {
        if (Alive(character))
        {
            character.transform.Scale(chscale, 0.5f);
            character.transform.LocalMove(chposition, 0.5f);
        }
        if (Alive(indicator)) Destroy(indicator);
    }

    /// <summary>
    /// Turns a destroyed tab, such as one from a scene left behind, into a plain null, so callers
    /// need only one test.
    /// </summary>
    private static SceneObject? Pressed => Alive(Tottie_GameManager.pressbutton) ? Tottie_GameManager.pressbutton : null;

    private static void SetInteractable(SceneObject? o, bool on)
    {
        if (Alive(o) && o.GetComponent<Button>() is { } b && Alive(b)) b.interactable = on;
    }

    private static void ShowFirstChild(SceneObject? o, bool on)
    {
        if (Alive(o) && o.transform.childCount > 0) o.transform.GetChild(0).sceneObject.SetActive(on);
    }

    public void showChildIfActive()
    {
        var pressed = Pressed;
        if (pressed is null)
        {
            ShowFirstChild(sceneObject, true);
            Tottie_GameManager.pressbutton = sceneObject;
            return;
        }
        if (transform.childCount == 0) return;
        // The old mark goes before the new one is shown. If this tab was already the pressed one,
        // hiding and then showing leaves it marked; the reverse order would leave it bare.
        ShowFirstChild(pressed, false);
        SetInteractable(pressed, true);
        Tottie_GameManager.pressbutton = sceneObject;
        ShowFirstChild(sceneObject, true);
    }

    /// <summary>
    /// Marks with canChild instead of the first child, and also makes this tab unpressable while
    /// giving the earlier tab its button back.
    /// </summary>
    public void showChildIfActive2()
    {
        var pressed = Pressed;
        if (pressed is not null)
        {
            if (Alive(canChild))
            {
                canChild.SetActive(true);
                SetInteractable(sceneObject, false);
                ShowFirstChild(pressed, false);
                SetInteractable(pressed, true);
            }
        }
        else
        {
            if (Alive(canChild)) canChild.SetActive(true);
            SetInteractable(sceneObject, false);
        }
        Tottie_GameManager.pressbutton = sceneObject;
    }

    public void ChildDisable()
    {
        var pressed = Pressed;
        if (pressed is null) return;
        if (Alive(canChild)) canChild.SetActive(false);
        else if (transform.childCount > 0) ShowFirstChild(pressed, false);
        SetInteractable(pressed, true);
        // With the reference cleared, the next press counts as a first one.
        Tottie_GameManager.pressbutton = null;
    }
}
