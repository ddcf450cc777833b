using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll through the day: to the make-up spot, then picked up by the big hand and walked onto the cut-scene's card.</summary>
public sealed partial class Peelette_ModelScript
{
    public const string NoCutSceneLog = "Peelette: no cut-scene to carry the doll onto";

    /// <summary>The dress-up is done: she moves to the make-up spot.</summary>
    public void OnMakeupStarted()
    {
        var gm = Peelette_GameManager.instance;
        if (!Alive(gm) && Peelette_BattleGameManager.Instance is { } bm && Alive(bm))
        {
            BattleMakeupStarted(bm);
            return;
        }
        if (!Alive(gm) || gm.characterForMakeUpTr is not { } spot || !ReferenceEquals(gm.modelScript, this)) return;
        // she was made under the sticker book, which closes now; she stays
        transform.SetParent(null, true);
        var p = spot.position;
        transform.Move(new Vector3(p.x, p.y, 0f), 1f).SetEase(Ease.OutBack).SetTarget(transform);
        transform.Scale(spot.localScale, 1f).SetTarget(transform);
    }

    /// <summary>The make-up is done: she jumps to her spot, the big hand comes for her and carries her onto the card a second after it holds her.</summary>
    public void OnMakeupCompleted()
    {
        var gm = Peelette_GameManager.instance;
        if (!Alive(gm) && Peelette_BattleGameManager.Instance is { } bm && Alive(bm))
        {
            BattleMakeupCompleted(bm);
            return;
        }
        if (!Alive(gm) || gm.character_After_MakeUpTr is not { } spot || !ReferenceEquals(gm.modelScript, this)) return;
        transform.SetParent(null, true);
        transform.Jump(spot.position, 3f, 1, 2f).SetTarget(transform);
        transform.Scale(spot.localScale, 1f).SetTarget(transform);
        var hand = Peelette_BigHandManager.instance;
        if (!Alive(hand))
        {
            Invoke(nameof(PlaceCharacterToTheCard), 2f);
            return;
        }
        hand.HandIn(spot.position, () =>
        {
            if (!Alive(this) || !Alive(hand)) return;
            hand.transform.SetParent(transform, true);
            hand.HandHoldAnim();
            Invoke(nameof(PlaceCharacterToTheCard), 1f);
        });
    }

    /// <summary>Onto the cut-scene's character holder, wobbling along for the walking clip while the card slides in.</summary>
    public void PlaceCharacterToTheCard()
    {
        var env = Peelette_EnvironmentBaseClass.Instance;
        if (!Alive(env))
        {
            Log.Warning(NoCutSceneLog);
            return;
        }
        // a day's card with no place for her: she stays where she is
        if (env.characterTr is not { } holder)
        {
            LetGoOfTheHand(0.3f);
            env.MoveCardIn();
            return;
        }
        transform.SetParent(holder, true);
        Peelette_CutSceneMoves.WalkWobble(transform, -1);
        Peelette_CutSceneMoves.Play(s => s.WalkingSound);
        float seconds = Peelette_CutSceneMoves.Length(s => s.WalkingSound, 2f);
        transform.Scale(Vector3.one, seconds).SetEase(Ease.InBack).SetTarget(transform);
        transform.LocalMove(Vector3.zero, seconds).SetTarget(transform).OnComplete(() =>
        {
            Tweens.Kill(transform);
            transform.localScale = Vector3.one;
            LetGoOfTheHand(0.3f);
            transform.LocalRotate(Vector3.zero, 0.3f).SetTarget(transform);
        });
        env.MoveCardIn();
    }

    private static void LetGoOfTheHand(float delay)
    {
        var hand = Peelette_BigHandManager.instance;
        if (!Alive(hand)) return;
        hand.HandReleaseAnim();
        hand.transform.SetParent(null, true);
        hand.HandOut(delay);
    }
}
