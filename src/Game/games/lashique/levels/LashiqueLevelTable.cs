using static Glamourette.Game.LashiqueStepKind;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip levels by number: the steps grow with the level (a wipe of the old make-up from
/// level 6, gems from 16, a laser for the wipe from 31); every fifth level ends with a gift.
/// </summary>
public static class LashiqueLevelTable
{
    public static LashiqueLevelPlan Eye(int n)
    {
        n = Math.Clamp(n, 1, Lashique_AppController.EyeLevels);
        LashiqueStepKind[] steps = n switch
        {
            <= 5 => [Appear, ScratchRestore, ScratchErase],
            <= 15 => [Wipe, Appear, AppearSameAlpha, ScratchRestore, ScratchErase],
            <= 30 => [Wipe, Appear, TouchSticker, AppearSameAlpha, ScratchRestore, ScratchErase],
            _ => [Wipe, Appear, AppearSameAlpha, TouchSticker, ScratchRestore, ScratchErase],
        };
        return new LashiqueLevelPlan(n, false, steps, n % 5 == 0, n > 30);
    }

    public static LashiqueLevelPlan Lip(int n)
    {
        n = Math.Clamp(n, 1, Lashique_AppController.LipLevels);
        LashiqueStepKind[] steps = n switch
        {
            <= 5 => [Appear, Appear, TouchSticker],
            <= 15 => [Wipe, Appear, Appear, AppearSameAlpha],
            _ => [Wipe, Appear, Appear, AppearSameAlpha, StickerButton, TouchSticker],
        };
        return new LashiqueLevelPlan(n, true, steps, n % 5 == 0, false);
    }
}
