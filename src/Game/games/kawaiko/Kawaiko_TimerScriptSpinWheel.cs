using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The daily spin's cool-down timer. Its reward notification tells the item lists to set themselves up again.</summary>
public sealed class Kawaiko_TimerScriptSpinWheel : Behaviour
{
    /// <summary>Raised when a spin or gift opened an item.</summary>
    public static Action? onRewardEarned;

    public static void RaiseRewardEarned() => onRewardEarned?.Invoke();

    internal static void ResetStatics() => onRewardEarned = null;
}
