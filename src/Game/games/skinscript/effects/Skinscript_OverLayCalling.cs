/*
 * Launches a fixed number of coins through coinsExample and schedules the coin sound to follow.
 * MoveBucks starts them from centerPoint, MoveBucks_reverse from spinWheelCenterPoint with the
 * other coin picture. Both do nothing, sound included, while coinsExample is not alive.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The coin overlay on the wallet's canvas: 17 coins fly to the cash counter, the coin sound 0.25 s later.</summary>
public sealed partial class Skinscript_OverLayCalling : Behaviour
{
    public static Skinscript_OverLayCalling? Instance;

    public const int Coins = 17;
    public const float SoundDelay = 0.25f;

    public RectTransform? centerPoint;
    public RectTransform? spinWheelCenterPoint;
    public ExampleSpinWheel? coinsExample;

    protected override void OnWake()
    {
        if (!Alive(Instance)) Instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    public void MoveBucks()
    {
        if (!Alive(coinsExample)) return;
        // Has to come before the launch, which reads the count stored by this call; it also
        // updates the number label if there is one.
        coinsExample.OnSetNumber(Coins);
        coinsExample.OnClickMoney(centerPoint);
        Invoke(PlayCoin, SoundDelay);
    }

    public void MoveBucks_reverse()
    {
        if (!Alive(coinsExample)) return;
        coinsExample.OnSetNumber(Coins);
        coinsExample.OnClickMoney_reverse(spinWheelCenterPoint);
        Invoke(PlayCoin, SoundDelay);
    }

    private static void PlayCoin()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.playCoinSound();
    }
}
