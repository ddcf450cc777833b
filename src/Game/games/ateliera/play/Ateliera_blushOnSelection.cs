using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A face area that opens its make-up when tapped: its own hint shows, its brush hops, the other
/// area's hint, panel and brush step aside and the other area's marker starts pulsing.
/// </summary>
public sealed class Ateliera_blushOnSelection : Behaviour
{
    public SceneObject? eyeUI, otherUi, MyUi, myBrush, otherBrush, otherBrushAnim;

    /// <summary>The make-up category (side-button order) the tap also opens; -1 for none.</summary>
    public int makeUpCategory = -1;

    protected override void OnUpdate()
    {
        if (Ateliera_Managers.isScrolling || !Ateliera_MouseInput.isClicked_2D(sceneObject)) return;
        if (Alive(MyUi)) MyUi.SetActive(true);
        var anim = Alive(myBrush) ? myBrush.GetComponent<Animator>() : null;
        if (Alive(anim)) anim.SetTrigger("Go");
        if (Alive(eyeUI)) eyeUI.SetActive(false);
        if (Alive(otherUi)) otherUi.SetActive(false);
        if (Alive(otherBrush)) otherBrush.SetActive(false);
        if (Alive(otherBrushAnim)) otherBrushAnim.SetActive(true);
        var gc = Ateliera_GameController.instance;
        if (makeUpCategory >= 0 && Alive(gc) && gc._gamePlayStates == Ateliera_GameController.GameplayStates.MakeUpScreen)
            gc.ActivateMakeUpScroller(makeUpCategory);
    }
}
