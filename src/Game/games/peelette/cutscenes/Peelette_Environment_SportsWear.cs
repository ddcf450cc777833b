/*
 * Runs two separate tween chains, one per runner, and only the doll's chain leads on to the second
 * talk. She takes 4 s out, 4 s back and 1 s to straighten up, 9 s in all. The friend starts at 1
 * s, runs 3 s out, waits 1 s and runs 3 s back, so both are home at about 8 s and upright at about
 * 9 s.
 */
using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>The sports ground: after the talk she runs a lap with her friend a second behind, then they talk again.</summary>
public sealed partial class Peelette_Environment_SportsWear : Peelette_EnvironmentBaseClass
{
    public Transform? friendSofiTr, secondConversation_PopUpTr;

    public void StartRunning()
    {
        RunDoll();
        Invoke(nameof(RunFriend), 1f);
    }

    private void RunDoll()
    {
        if (characterTr is not { } doll)
        {
            // With no doll to run, the second talk opens at once so the scene is not stuck.
            Show(secondConversation_PopUpTr, true);
            return;
        }
        Wobble(doll, 12f, -1);
        doll.LocalMove(new Vector3(25f, 0, 0), 4f).SetTarget(doll).OnComplete(() =>
        {
            Tweens.Kill(doll);
            Wobble(doll, 12f, -1);
            doll.LocalMove(Vector3.zero, 4f).SetTarget(doll).OnComplete(() =>
            {
                Tweens.Kill(doll);
                doll.LocalRotate(Vector3.zero, 1f).SetTarget(doll).OnComplete(() => Show(secondConversation_PopUpTr, true));
            });
        });
    }

    public void RunFriend()
    {
        if (friendSofiTr is not { } friend) return;
        Wobble(friend, 12f, -1);
        friend.LocalMove(new Vector3(7f, 0, 0), 3f).SetTarget(friend).OnComplete(() =>
        {
            Tweens.Kill(friend);
            Wobble(friend, 12f, -1);
            friend.LocalMove(Vector3.zero, 3f).SetDelay(1f).SetTarget(friend).OnComplete(() =>
            {
                Tweens.Kill(friend);
                friend.LocalRotate(Vector3.zero, 1f).SetTarget(friend);
            });
        });
    }
}
