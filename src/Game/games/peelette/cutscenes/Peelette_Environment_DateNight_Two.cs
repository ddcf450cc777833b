/*
 * Plays four settings on one stage, moving between them behind a black panel. GoToIceCreamShop,
 * GoHorseRiding and GoToCartSwing each fade to black, hide the old setting, seat the pair in the
 * new one and fade back. Inside the ice-cream setting OnUpdate waits for taps, gated by
 * clickIsEnabled, and the second cone's landing starts the ride by itself. The ride and the swing
 * are timed with Invoke, and the swing's timer ends the cut-scene.
 */
using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The date night's second scene: she is back in the outfit she kept, beside him; at the ice-cream
/// cart two taps hand out the cones, then a carousel ride, the jump down and a swing ride under the
/// lights that ends the day.
/// </summary>
public sealed partial class Peelette_Environment_DateNight_Two : Peelette_EnvironmentBaseClass
{
    public const string HorseRidingLog = "Play Horse Riding Animation", CompleteSoonLog = "Level Complete After some time";

    /// <summary>
    /// She is held here because the inherited characterTr is the man in this scene: it is the one
    /// seated on the jon targets.
    /// </summary>
    public Transform? ashlyCharacterTr;
    public Image? fadeScreenPanel;
    public float fadeScreenTimeDur = 1f;

    public Transform? Environment_IceCream_2, environment2_AshlyIceCream, environment2_JonlyIceCream;
    public Transform? environment2_AshlyIceCreamTargetTr, environment2_JonIceCreamTargetTr, environment2_popUpDialogues;
    public Transform? ashlayCharacterIceCreamTargetPos, jonCharacterIceCreamTargetPos, HandIndicator;
    /// <summary>
    /// The two give flags record whose cone has gone, and so which one the next tap hands out;
    /// clickIsEnabled says whether a tap counts at all.
    /// </summary>
    public bool giveIceCreamToAshly, giveIceCreamToJon, clickIsEnabled;

    public Transform? Environment_HorseRiding_3, Environment_HorseRiding_3_popUpDialogues;
    public Transform? ashlayCharacterHorseRidingTargetPos, jonCharacterHorseRidingTargetPos;
    public Transform? ashlayCharacter_After_HorseRidingTargetPos, jonCharacter_After_HorseRidingTargetPos;
    public Animator? horseRidingAnimator;

    public Transform? Environment_CartSwing_4, ashlayCharacter_CartSwing_TargetPos, jonCharacter_CartSwing_TargetPos;

    protected override void OnWake()
    {
        base.OnWake();
        Peelette_TwoPartDay.KeepGirl(ashlyCharacterTr);
    }

    /// <summary>
    /// The panel clears first, and the usual start runs only once the street is visible.
    /// </summary>
    public override void EnvironmentTasksStarted() => Fade(0f, base.EnvironmentTasksStarted);

    public void GoToIceCreamShop() => Fade(1f, () =>
    {
        Show(environmentCardTr, false);
        Seat(ashlyCharacterTr, ashlayCharacterIceCreamTargetPos);
        Seat(characterTr, jonCharacterIceCreamTargetPos);
        Show(Environment_IceCream_2, true);
        Fade(0f, () => Show(environment2_popUpDialogues, true));
    });

    public void EnableIceCreamClick()
    {
        Show(HandIndicator, true);
        clickIsEnabled = true;
    }

    protected override void OnUpdate()
    {
        if (!clickIsEnabled || !Input.GetMouseButtonDown(0)) return;
        // Closed at once, so taps made while a cone is in the air do nothing. The first cone's
        // landing opens it again through EnableIceCreamClick; after the second it stays closed.
        clickIsEnabled = false;
        if (!giveIceCreamToAshly)
        {
            giveIceCreamToAshly = true;
            Show(HandIndicator, false);
            HandOver(environment2_AshlyIceCream, environment2_AshlyIceCreamTargetTr, EnableIceCreamClick);
        }
        else if (!giveIceCreamToJon)
        {
            giveIceCreamToJon = true;
            Show(HandIndicator, false);
            HandOver(environment2_JonlyIceCream, environment2_JonIceCreamTargetTr, GoHorseRiding);
        }
    }

    private static void HandOver(Transform? cone, Transform? target, Action landed)
    {
        // A missing cone or target counts as landed, so the scene moves on instead of waiting for
        // a hop that cannot happen.
        if (cone is null || target is null)
        {
            landed();
            return;
        }
        HopOnto(cone, target, 4f, 1f).OnComplete(landed);
    }

    public void GoHorseRiding() => Fade(1f, () =>
    {
        // This only starts the fade back; the lines below run in the same call, so the settings
        // are swapped while the panel is still dark.
        Fade(0f, null);
        Show(Environment_IceCream_2, false);
        Seat(ashlyCharacterTr, ashlayCharacterHorseRidingTargetPos);
        Seat(characterTr, jonCharacterHorseRidingTargetPos);
        Show(Environment_HorseRiding_3, true);
        Log.Info(HorseRidingLog);
        if (Alive(horseRidingAnimator)) horseRidingAnimator.enabled = true;
        // Counted from the swap, so with a fade time of 1 s the ride is seen fully clear for about
        // 4 of the 5 seconds.
        Invoke(nameof(JumpDownFromHorse), 5f);
    });

    public void JumpDownFromHorse()
    {
        if (Alive(horseRidingAnimator)) horseRidingAnimator.enabled = false;
        JumpDown(ashlyCharacterTr, ashlayCharacter_After_HorseRidingTargetPos, null);
        // Only his jump carries the follow-up, so the pop-ups are shown once for the pair.
        JumpDown(characterTr, jonCharacter_After_HorseRidingTargetPos, () => Show(Environment_HorseRiding_3_popUpDialogues, true));
    }

    private static void JumpDown(Transform? who, Transform? spot, Action? then)
    {
        if (who is null || spot is null)
        {
            then?.Invoke();
            return;
        }
        HopOnto(who, spot, 4f, 1f);
        // The turn lasts 1 s like the hop, so its completion stands for the landing as well, and
        // the follow-up hangs on it.
        var turn = who.LocalRotate(Vector3.zero, 1f).SetTarget(who);
        if (then is not null) turn.OnComplete(then);
    }

    public void GoToCartSwing() => Fade(1f, () =>
    {
        Show(Environment_HorseRiding_3, false);
        Fade(0f, null);
        Seat(ashlyCharacterTr, ashlayCharacter_CartSwing_TargetPos);
        Seat(characterTr, jonCharacter_CartSwing_TargetPos);
        Show(Environment_CartSwing_4, true);
        Log.Info(CompleteSoonLog);
        Invoke(nameof(EnvironmentTasksCompleted), 2f);
    });

    private static void Seat(Transform? who, Transform? holder)
    {
        if (who is null || holder is null) return;
        // A hop or turn still running would go on moving the doll after it is seated, so its
        // tweens are stopped before it changes parent.
        Tweens.Kill(who);
        Reseat(who, holder);
        who.localRotation = Quaternion.identity;
    }

    /// <summary>The panel's alpha to <paramref name="alpha"/> over the fade time, then <paramref name="then"/>.</summary>
    private void Fade(float alpha, Action? then)
    {
        // Without a panel the follow-up runs immediately, so every scene change still happens,
        // just without the fade.
        if (fadeScreenPanel is not { } panel)
        {
            then?.Invoke();
            return;
        }
        panel.sceneObject.SetActive(true);
        var tw = Tweens.ToAlpha(() => panel.color, c => panel.color = c, alpha, fadeScreenTimeDur).SetTarget(panel);
        if (then is not null) tw.OnComplete(then);
    }
}
