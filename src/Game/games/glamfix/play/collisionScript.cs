/*
 * Ties the shared contact effects to this game's level controller, tool sequencer and static
 * iteration counter by overriding the lookups its base class declares.
 */
using Glamourette.Game.Treatment;

namespace GLAMFIX_ASMR;

/// <summary>The contact effects of a make-over tool (the reference copy).</summary>
public sealed class collisionScript : ContactEffects
{
    public GameplayScript? gameplayOBJ;

    protected override void OnStart()
    {
        base.OnStart();
        if (Alive(GameplayScript.instance)) gameplayOBJ = GameplayScript.instance;
    }

    /// <summary>
    /// The field is tried first and the static instance second, so a controller that registers
    /// after OnStart is still found; null when neither is alive.
    /// </summary>
    protected override IContactLevel? Level => Alive(gameplayOBJ) ? gameplayOBJ : Alive(GameplayScript.instance) ? GameplayScript.instance : null;

    protected override IExtractionLevel? Extractions => Alive(gameplayOBJ) ? gameplayOBJ : Alive(GameplayScript.instance) ? GameplayScript.instance : null;

    protected override ToolSequencer? FindSequencer() => Alive(ToolsManagement.instance) ? ToolsManagement.instance : null;

    protected override int Counter { get => GameManager.totatIterations; set => GameManager.totatIterations = value; }
}
