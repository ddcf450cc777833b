using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Slide buttons of a selection row: each slides the row one panel over 1 s, both held off meanwhile.</summary>
public sealed class Plaitory_SelectionButton : Behaviour
{
    public SceneObject? scroll;
    public Button? Left_Button, Right_Button;
    public float scrol = 810f;
    public SceneObject? panal;
    public bool levelselection;

    public void moveright() => Slide(-scrol, Right_Button, Left_Button);

    public void moveleft() => Slide(scrol, Left_Button, Right_Button);

    /// <summary>Moves the row by <paramref name="by"/>; at the end the pressed side comes back, the other unless this is a level selection.</summary>
    private void Slide(float by, Button? pressed, Button? other)
    {
        if (!Alive(scroll)) return;
        if (Alive(Left_Button)) Left_Button.interactable = false;
        if (Alive(Right_Button)) Right_Button.interactable = false;
        scroll.transform.LocalMoveX(scroll.transform.localPosition.x + by, 1f).OnComplete(() =>
        {
            if (Alive(panal)) panal.SetActive(false);
            if (Alive(pressed)) pressed.interactable = true;
            if (!levelselection && Alive(other)) other.interactable = true;
        });
    }
}
