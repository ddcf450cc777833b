using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>The finishers a level runs when one of its patch lists is done (the sequencer names them).</summary>
public interface IPatchFinishers
{
    void removeDamageMakeUP(SceneObject? cells, SceneObject? tool);
    void removeRedRashes(SceneObject? cells, SceneObject? tool);
    void healedTheLip(SceneObject? cells, SceneObject? tool);
    void healedTheRedPart_1_Foot(SceneObject? tool);
    void healedTheRedPart_2_Foot(SceneObject? tool);
    void removeDamageHairs(SceneObject? cells, SceneObject? tool);
}
