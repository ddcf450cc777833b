using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On the lip completion panel: as it shows, the level's unlock (if any) comes up over it.</summary>
public sealed class LashiqueUnlockOnShow : Behaviour
{
    public Lashique_AnimationFunctionCalling? calling;

    protected override void OnEnabled()
    {
        if (Alive(calling)) calling.ToolFaceUnlockCheck();
    }
}
