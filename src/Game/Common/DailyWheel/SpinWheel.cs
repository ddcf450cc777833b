using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A prize wheel: one slot per prize, slot n drawn at n x <see cref="anglePerItem"/> degrees. A
/// requested spin picks a slot (every slot equally likely) and a number of whole extra turns, then
/// eases the wheel along one of its curves to the slot's absolute angle and reports the slot. A
/// game's wheel may weigh the slots differently (<see cref="PickSlot"/>).
/// </summary>
public partial class SpinWheel : Behaviour
{
    /// <summary>The coin prize of each slot; its count is the number of slots.</summary>
    public List<int> prize = [];

    /// <summary>Turn fraction over time fraction (0..1 to 0..1); one is picked at random per spin.</summary>
    public List<Curve> animationCurves = [];

    public Transform? rotatingWheel;
    public float spinningTime = 5f;
    public float anglePerItem;
    public int randomTime;
    public int itemNumber;

    /// <summary>Raised with the slot number when a spin ends.</summary>
    public Action<int>? onSpinReward;

    /// <summary>A spin is running.</summary>
    public static bool spinning;

    /// <summary>A spin is requested.</summary>
    public static bool startSpin;

    protected override void OnStart()
    {
        spinning = false;
        startSpin = false;
        // whole degrees per slot: 8 slots give 45, 7 give 51
        anglePerItem = prize.Count > 0 ? 360 / prize.Count : 0;
    }

    protected override void OnUpdate()
    {
        if (!startSpin || spinning) return;
        if (prize.Count == 0)
        {
            Log.Warning("The prize wheel has no slots; the spin is dropped");
            startSpin = false;
            return;
        }
        Log.Info("Called recieved...!");
        randomTime = Rand.Range(1, 10);
        itemNumber = Math.Clamp(PickSlot(prize.Count), 0, prize.Count - 1);
        Log.Info("Prize: " + itemNumber);
        StartRoutine(SpinTheWheel(spinningTime, anglePerItem * itemNumber + randomTime * 360));
        startSpin = false;
    }

    /// <summary>The slot a spin stops on, drawn after the extra turns; every slot equally likely unless a wheel says otherwise.</summary>
    protected virtual int PickSlot(int count) => Rand.Range(0, count);

    private IEnumerator SpinTheWheel(float duration, float target)
    {
        spinning = true;
        var wheel = rotatingWheel ?? transform;
        float start = transform.localEulerAngles.z;
        Func<float, float> curve = animationCurves.Count > 0
            ? animationCurves[Rand.Range(0, animationCurves.Count)].Evaluate
            : t => 1f - (1f - t) * (1f - t);
        float elapsed = 0f;
        while (elapsed < duration)
        {
            wheel.localEulerAngles = new Vector3(0, 0, start + (target - start) * curve(elapsed / duration));
            elapsed += Time.deltaTime;
            yield return null;
        }
        wheel.localEulerAngles = new Vector3(0, 0, target);
        spinning = false;
        Spun?.Invoke(itemNumber, prize[itemNumber]);
        onSpinReward?.Invoke(itemNumber);
    }

    /// <summary>
    /// Told the slot and its prize just before <see cref="onSpinReward"/>: the spin panel keeps the
    /// prize and marks the result as waiting here, so both are set when the reward runs.
    /// </summary>
    public Action<int, int>? Spun;
}
