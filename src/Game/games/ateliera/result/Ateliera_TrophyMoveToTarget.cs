/*
 * Starts a move and a scale each time the trophy is enabled, and the scale's end triggers
 * GiveTrophy; without a target nothing runs and no trophies are given.
 */
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>The trophy that flies onto the win screen's bar and, landing, gives the win's trophies.</summary>
public sealed class Ateliera_TrophyMoveToTarget : Behaviour
{
    public Transform? targetPos;
    public Ease easeType = Ease.OutBack;
    public Ateliera_Gameover? gameoverScript;

    protected override void OnEnabled()
    {
        if (!Alive(targetPos)) return;
        var t = transform;
        var target = targetPos;
        t.Move(target.position, 0.96f).SetEase(easeType).SetTarget(t);
        Ateliera_AudioManager.instance?.PlaySound(S.TrophyDown, 0.7f);
        // The award follows this 0.5 s scale, not the 0.96 s move, so it comes while the trophy is
        // still travelling.
        t.Scale(target.localScale, 0.5f).SetTarget(t).OnComplete(() =>
        {
            gameoverScript?.GiveTrophy();
            Ateliera_AudioManager.instance?.PlaySound(S.TrophyFilledSlider, 1f);
        });
    }
}
