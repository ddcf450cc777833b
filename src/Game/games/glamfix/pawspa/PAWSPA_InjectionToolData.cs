using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>The bottle steps' tool group of a pet level: the make-over routines at the pet levels' slower pace.</summary>
public sealed class PAWSPA_InjectionToolData : BottleTool
{
    public PAWSPA_GameplayScript? gamePlayOBJ;

    /// <summary>The pet pace: 0.5 s moves, 0.55 s waits, the syringe bottle's tilt over 1 s, a 3.5 s stream and 2.5 s of drops.</summary>
    public static readonly BottleTimings Pace = new(0.5f, 0.55f, 1f, 1.05f, 3.5f, 2.5f);

    protected override BottleTimings Timing => Pace;

    protected override CanvasGroup? Gate
    {
        get
        {
            var ctl = Alive(gamePlayOBJ) ? gamePlayOBJ : EngineObject.FindFirst<PAWSPA_GameplayScript>();
            return Alive(ctl) ? ctl.UI_CanvasGroup : null;
        }
    }
}
