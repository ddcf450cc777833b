/*
 * Each frame copies the bound brush's painted share into the bar's fill, leaving the bar untouched
 * until Bind has supplied both.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows the cream brush's painted cells on its step's bar.</summary>
public sealed class TottieCellBar : Behaviour
{
    private Tottie_colorbrush? brush;
    private Image? fill;

    public void Bind(Tottie_colorbrush painter, Image bar)
    {
        brush = painter;
        fill = bar;
    }

    protected override void OnUpdate()
    {
        if (!Alive(brush) || !Alive(fill) || brush.Needed <= 0) return;
        // The cast keeps the fraction: 3 of 12 cells gives 0.25, where integer division gives 0.
        fill.fillAmount = Math.Min(1f, brush.count / (float)brush.Needed);
    }
}
