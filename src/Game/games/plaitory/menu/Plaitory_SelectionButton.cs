using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Slide buttons of a selection row: each slides the row one panel over 1 s, both held off meanwhile.
/// With <see cref="pages"/> set the row stops at its first and last panel (a button with no panel
/// left on its side stays off); 0 leaves the row unbounded.
/// </summary>
public sealed partial class Plaitory_SelectionButton : Behaviour
{
    public SceneObject? scroll;
    public Button? Left_Button, Right_Button;
    public float scrol = 810f;
    public SceneObject? panal;
    public bool levelselection;
    public int pages;

    /// <summary>The panel shown (0 = the first; the scene may start the row further along), counted by the slides made.</summary>
    public int Panel { get; set; }

    protected override void OnStart()
    {
        if (pages <= 0) return;
        if (Alive(Left_Button)) Left_Button.interactable = Panel > 0;
        if (Alive(Right_Button)) Right_Button.interactable = Panel < pages - 1;
    }

    public void moveright()
    {
        if (pages > 0 && Panel >= pages - 1) return;
        Slide(-scrol, +1, Right_Button, Left_Button);
    }

    public void moveleft()
    {
        if (pages > 0 && Panel <= 0) return;
        Slide(scrol, -1, Left_Button, Right_Button);
    }

    /// <summary>Moves the row by <paramref name="by"/>; at the end the pressed side comes back, the other unless this is a level selection.</summary>
    private void Slide(float by, int step, Button? pressed, Button? other)
    {
        if (!Alive(scroll)) return;
        if (Alive(Left_Button)) Left_Button.interactable = false;
        if (Alive(Right_Button)) Right_Button.interactable = false;
        Panel += step;
        scroll.transform.LocalMoveX(scroll.transform.localPosition.x + by, 1f).OnComplete(() =>
        {
            if (Alive(panal)) panal.SetActive(false);
            bool more = pages <= 0 || (step > 0 ? Panel < pages - 1 : Panel > 0);
            if (Alive(pressed)) pressed.interactable = more;
            if (!levelselection && Alive(other)) other.interactable = true;
        });
    }
}
