using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;

namespace GLAMFIX_ASMR;

/// <summary>The make-over game's tool sequencer (the reference copy).</summary>
public sealed partial class ToolsManagement : ToolSequencer
{
    public static ToolsManagement? instance;

    /// <summary>The level controller (authored).</summary>
    public GameplayScript? gameplayOBJ;

    /// <summary>One tool step of a make-over level.</summary>
    public sealed class myTools : ToolStep
    {
    }

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
    }

    protected override ISequencedLevel? Level => Alive(gameplayOBJ) ? gameplayOBJ : null;

    protected override int Iterations { set => GameManager.totatIterations = value; }

    protected override void RequestInterstitial(string placement) => GlamfixAds.RequestInterstitial(placement);

    protected override void ShowLoadingMrec() => GlamfixAds.ShowMrec();
}

/// <summary>The make-over levels' segmented progress bar.</summary>
public sealed class progressionBarsScript : SegmentedBar
{
}

/// <summary>One segment of the make-over levels' progress bar.</summary>
public sealed class progressionSegmentScript : BarSegment
{
}
