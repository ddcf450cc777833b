/*
 * Reads the canvas's percentage each late update and rewrites the label only when its whole part
 * changes; shown starts at -1 so that a first 0 counts too.
 */
using FreeDraws;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows a free-draw canvas's share uncovered ("Uncovered: n%").</summary>
public sealed class LashiqueFreeDrawMeter : Behaviour
{
    public Lashique_Drawable? canvas;
    private int shown = -1;

    protected override void OnLateUpdate()
    {
        if (!Alive(canvas)) return;
        int n = (int)MathF.Floor(canvas.percentage);
        if (n == shown) return;
        shown = n;
        var text = GetComponent<Text>();
        if (Alive(text)) text.text = "Uncovered: " + n + "%";
    }
}
