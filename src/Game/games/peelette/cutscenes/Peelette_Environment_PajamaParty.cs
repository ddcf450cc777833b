/*
 * Opens with the friend's entrance and holds back the usual start until she has arrived. The
 * second half begins at ShowNextEnvironment, which waits half a second and then swaps the rooms
 * behind a black sprite. If the friend or the sprite is missing, that step is skipped and what
 * follows it runs at once.
 */
using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The pajama party: the doorbell, her friend walks in and the talk starts; later the screen fades
/// to the second room where the two settle in for the night.
/// </summary>
public sealed partial class Peelette_Environment_PajamaParty : Peelette_EnvironmentBaseClass
{
    public const string DoorBellLog = "DoorBell";

    public Transform? friendSofiTr, SecondEnvironmentCardTr, SecondEnvironmentCharacterTargetTr, secondEnvironment_PopUpsTr;
    public SpriteRenderer? fadeScreen;

    public override void EnvironmentTasksStarted()
    {
        Log.Info(DoorBellLog);
        if (friendSofiTr is not { } friend)
        {
            base.EnvironmentTasksStarted();
            return;
        }
        Show(friend, true);
        WalkWobble(friend, -1);
        // The goal is the origin of the friend's parent, so that parent's position decides where
        // she stops.
        friend.LocalMove(Vector3.zero, 2f).SetTarget(friend).OnComplete(() =>
        {
            // The wobble has to stop before the rotation is reset, or it could tilt her again.
            Tweens.Kill(friend);
            friend.localRotation = Quaternion.identity;
            base.EnvironmentTasksStarted();
        });
    }

    public void ShowNextEnvironment() => Invoke(nameof(FadeToNextRoom), 0.5f);

    public void FadeToNextRoom()
    {
        if (fadeScreen is not { } fade)
        {
            SwapRooms();
            Show(secondEnvironment_PopUpsTr, true);
            return;
        }
        Show(fade.sceneObject, true);
        Fade(fade, 1f, 1f).OnComplete(() =>
        {
            // The rooms change at full black; the pop-ups wait for the 2 s fade back.
            SwapRooms();
            Fade(fade, 0f, 2f).OnComplete(() => Show(secondEnvironment_PopUpsTr, true));
        });
    }

    private void SwapRooms()
    {
        Show(environmentCardTr, false);
        Show(SecondEnvironmentCardTr, true);
        if (characterTr is { } doll && SecondEnvironmentCharacterTargetTr is { } spot)
        {
            doll.SetParent(spot, true);
            doll.localPosition = Vector3.zero;
            doll.localRotation = Quaternion.identity;
        }
    }

    private static Tween Fade(SpriteRenderer r, float alpha, float seconds) =>
        Tweens.ToAlpha(() => r.color, c => r.color = c, alpha, seconds).SetTarget(r);
}
