namespace Glamourette.Game;

/// <summary>
/// One row of the studio's reward dispatcher: whether its marker is pending, how to clear it, and
/// the handler of the screen that asked (null when that screen is gone).
/// </summary>
public sealed record Skinscript_RewardRoute(string Name, Func<bool> Pending, Action Clear, Func<Action?> Handler);
