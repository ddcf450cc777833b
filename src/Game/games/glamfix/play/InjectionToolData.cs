using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace GLAMFIX_ASMR;

/// <summary>The bottle steps' tool group of a make-over level: the syringe, sponge and rash-remover arrivals.</summary>
public sealed class InjectionToolData : BottleTool
{
    public GameplayScript? gamePlayOBJ;

    protected override CanvasGroup? Gate
    {
        get
        {
            var ctl = Alive(gamePlayOBJ) ? gamePlayOBJ : GameplayScript.instance;
            return Alive(ctl) ? ctl.UI_CanvasGroup : null;
        }
    }
}
