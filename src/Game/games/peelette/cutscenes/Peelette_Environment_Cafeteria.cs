/*
 * Runs as a chain of tweens and delayed calls, where the end of one step starts the next. No
 * method here calls OpenGlassDoor or MoveTrayToTheCharacter, so both are entry points; the latter
 * leads through PlaceCharacterToTheTable to PlaceTrayOnTheTable, which shows the next room's
 * pop-up. Tweens are tagged with the transform they move, so a later step can stop them by that
 * transform.
 */
using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The cafeteria: the glass door opens, the tray hops into her hands and the big hand carries her to
/// the table in the next room, the rooms sliding past while she walks.
/// </summary>
public sealed partial class Peelette_Environment_Cafeteria : Peelette_EnvironmentBaseClass
{
    public Transform? glassDoor, trayPosInCharHands, trayObjectTr, currenEnvironment, nextEnvironment;
    public Transform? nextEnvironment_CharacterPosTr, nextEnvironment_TrayTargetTr, nextEnvironment_PopUpCanvas;
    public float walkingSoundLength;

    protected override void OnStart() => walkingSoundLength = Length(s => s.WalkingSound, 2f);

    public void OpenGlassDoor()
    {
        if (glassDoor is { } door) door.ScaleY(0f, 1f).SetTarget(door);
    }

    public void MoveTrayToTheCharacter()
    {
        // Without a tray or a target the chain stops here: no hand comes, and no walk or pop-up
        // follows.
        if (trayObjectTr is not { } tray || trayPosInCharHands is null) return;
        HopOnto(tray, trayPosInCharHands, 1f, 1f).OnComplete(() =>
        {
            var hand = Peelette_BigHandManager.instance;
            if (!Alive(hand) || characterTr is null)
            {
                PlaceCharacterToTheTable();
                return;
            }
            hand.HandIn(characterTr.position, () =>
            {
                // The hand arrives some time later, when the scene may already be destroyed, so
                // both are checked again.
                if (!Alive(this) || characterTr is null) return;
                // As a child of the doll the hand travels with her through the walk, until it is
                // detached at the end.
                hand.transform.SetParent(characterTr, true);
                hand.HandHoldAnim();
                Invoke(nameof(PlaceCharacterToTheTable), 1f);
            });
        });
    }

    /// <summary>The walk to the table, all over the walking clip's length.</summary>
    public void PlaceCharacterToTheTable()
    {
        if (characterTr is not { } doll || nextEnvironment_CharacterPosTr is null) return;
        // A length of zero or less falls back to 2 s, which also covers a call made before OnStart
        // has read the clip.
        float seconds = walkingSoundLength > 0 ? walkingSoundLength : 2f;
        doll.SetParent(nextEnvironment_CharacterPosTr, true);
        WalkWobble(doll, 15);
        if (nextEnvironment is { } next) next.MoveX(0f, seconds).SetTarget(next);
        if (currenEnvironment is { } current) current.MoveX(-15f, seconds).SetTarget(current);
        doll.Scale(Vector3.one, seconds).SetEase(Ease.InBack).SetTarget(doll);
        Play(s => s.WalkingSound);
        doll.LocalMove(Vector3.zero, seconds).SetTarget(doll).OnComplete(() =>
        {
            // This may drop the scaling tween just before its last step, as it lasts as long as
            // the move, so the scale is then set outright.
            Tweens.Kill(doll);
            doll.localScale = Vector3.one;
            doll.LocalRotate(Vector3.zero, 1f).SetTarget(doll).OnComplete(() =>
            {
                var hand = Peelette_BigHandManager.instance;
                if (Alive(hand))
                {
                    hand.transform.SetParent(null, true);
                    hand.HandOut(0f);
                }
                Invoke(nameof(PlaceTrayOnTheTable), 0.5f);
            });
        });
    }

    public void PlaceTrayOnTheTable()
    {
        if (trayObjectTr is not { } tray || nextEnvironment_TrayTargetTr is null) return;
        tray.SetParent(nextEnvironment_TrayTargetTr, true);
        tray.LocalRotate(Vector3.zero, 1f).SetTarget(tray);
        tray.LocalMove(Vector3.zero, 1f).SetTarget(tray).OnComplete(() => Show(nextEnvironment_PopUpCanvas, true));
    }
}
