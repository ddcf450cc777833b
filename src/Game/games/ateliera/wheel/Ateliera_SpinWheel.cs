using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The daily gift panel's prize wheel: its segment labels written onto the wheel's texts at start,
/// and a draw that favours the first segments: four spins in ten pick any segment, the other six
/// one of the first (count - 6). With ten segments the first four come up 0.19 each and the last
/// six 0.04 each.
/// </summary>
public sealed partial class Ateliera_SpinWheel : SpinWheel
{
    /// <summary>The segment labels, in wheel order.</summary>
    public List<string> rewardList = [];

    /// <summary>The texts drawn on the segments, one per label.</summary>
    public List<Text?> rewardTextList = [];

    protected override void OnEnabled()
    {
        spinning = false;
        startSpin = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        for (int i = 0; i < rewardTextList.Count && i < rewardList.Count; i++)
            if (Alive(rewardTextList[i])) rewardTextList[i]!.text = rewardList[i];
    }

    protected override int PickSlot(int count) => Draw(count);

    /// <summary>A segment of <paramref name="count"/>, drawn with the first (count - 6) favoured.</summary>
    public static int Draw(int count)
    {
        int a = Rand.Range(0, 100);
        return a > 39 && count > 6 ? Rand.Range(0, count - 6) : Rand.Range(0, count);
    }
}
