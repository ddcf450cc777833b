using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One stage of the trophy road.</summary>
public sealed class Rewards
{
    public string rewardName = "";
    public int numOfTrophiesToUnlock;
    public float sliderValue;
    public Transform? TickMark, lockedMark, trophyText;
}
