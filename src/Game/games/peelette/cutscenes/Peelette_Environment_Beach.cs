using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The beach: she sits in the deck chair, a tap brings her the coconut drink and takes it back, then
/// the float tube drops into the sea and carries her out; that landing ends the cut-scene.
/// </summary>
public sealed partial class Peelette_Environment_Beach : Peelette_EnvironmentBaseClass
{
    public const string DrinkLog = "Play Drink sound here";

    public Transform? drinkObjTr, drinkTargetTr, floatingTubeObjTargetTr, secondPopUpTr, characterTargetInWater;
    public SceneObject? drinkObjHandIndicator, floatingTubeObj, waterLayer, chairArmFrontLayer;
    public Animator? floatingTubeAnimator;
    public Vector3 drinkInitPos;
    public bool isReadyForDrink;

    protected override void OnStart()
    {
        Show(waterLayer, false);
        Show(chairArmFrontLayer, false);
        Show(drinkObjHandIndicator, false);
    }

    public override void EnvironmentTasksStarted()
    {
        base.EnvironmentTasksStarted();
        Show(chairArmFrontLayer, true);
    }

    /// <summary>The drink shows with its hand hint; the next tap brings it to her.</summary>
    public void StartDrinking()
    {
        Show(drinkObjTr, true);
        Show(drinkObjHandIndicator, true);
        isReadyForDrink = true;
    }

    protected override void OnUpdate()
    {
        if (!isReadyForDrink || !Input.GetMouseButtonDown(0)) return;
        Show(drinkObjHandIndicator, false);
        isReadyForDrink = false;
        if (drinkObjTr is not { } drink || drinkTargetTr is null) return;
        drink.SetParent(drinkTargetTr, true);
        drinkInitPos = drink.localPosition;
        Hop(drink, 2f, 1f).OnComplete(() =>
        {
            Log.Info(DrinkLog);
            Play(s => s.CoconutDrinkSound);
            Invoke(nameof(GetDrinkBack), Length(s => s.CoconutDrinkSound, 1.5f));
        });
    }

    public void GetDrinkBack()
    {
        if (drinkObjTr is not { } drink) return;
        Hop(drink, 2f, 1f, drinkInitPos).OnComplete(() => Show(secondPopUpTr, true));
    }

    /// <summary>The sea comes to the front, the tube drops in and she hops into it; then the cut-scene ends.</summary>
    public void MoveTubeDown()
    {
        Show(waterLayer, true);
        if (floatingTubeObj is not { } tube || floatingTubeObjTargetTr is null)
        {
            EnvironmentTasksCompleted();
            return;
        }
        HopOnto(tube.transform, floatingTubeObjTargetTr, 5f, 2f).OnComplete(() =>
        {
            if (characterTr is not { } doll || characterTargetInWater is null)
            {
                EnvironmentTasksCompleted();
                return;
            }
            doll.SetParent(characterTargetInWater, true);
            doll.LocalRotate(Vector3.zero, 2f).SetTarget(doll);
            Hop(doll, 20f, 2f).OnComplete(() =>
            {
                if (Alive(floatingTubeAnimator)) floatingTubeAnimator.enabled = true;
                EnvironmentTasksCompleted();
            });
        });
    }
}
