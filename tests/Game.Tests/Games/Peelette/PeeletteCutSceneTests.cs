/*
 * Plays single cut-scenes outside the normal flow of a day. Each test opens a run on a chosen
 * state, builds the scene straight from PeeletteCutScenes through Make, then calls the scene's own
 * steps and advances the host's clock. Most timings are pinned by checking shortly before and
 * shortly after the expected moment, so a changed duration in a scene has to be matched here.
 * Input goes through Tap, which lets the scene judge for itself whether a press counts.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteCutSceneTests
{
    /// <summary>
    /// Takes two host steps, one with the button down and one with it up, so that a following Tap
    /// is seen as a new press and not as the same one held.
    /// </summary>
    private static void Tap(PeeletteRun run)
    {
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(540, 900), Left = true };
        run.Host.Step();
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Step();
    }

    /// <summary>
    /// Throws with the wanted type's name when the built object lacks the controller, so a wrong
    /// builder fails here and not later as a null.
    /// </summary>
    private static T Make<T>(Func<SceneObject> build) where T : Peelette_EnvironmentBaseClass =>
        build().GetComponent<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name);

    [Fact]
    public void TheBeachTakesNoTapBeforeTheDrinkIsOfferedAndExactlyOneAfter()
    {
        using var run = PeeletteDay.Open(4);
        var beach = Make<Peelette_Environment_Beach>(PeeletteCutScenes.Beach);
        run.Host.Step();
        var drink = beach.drinkObjTr!;
        var rest = drink.parent;
        // Nothing has been offered yet, so half a second later the drink must still hang under its
        // old parent and be hidden.
        Tap(run);
        run.Host.Advance(0.5);
        Assert.Same(rest, drink.parent);
        Assert.False(drink.sceneObject.activeSelf);

        beach.StartDrinking();
        Assert.True(beach.drinkObjHandIndicator!.activeSelf);
        // The second tap comes while the drink is already on its way; the log count of 1 further
        // down proves that it started nothing.
        Tap(run);
        Tap(run);
        Assert.Same(beach.drinkTargetTr, drink.parent);
        Assert.False(beach.drinkObjHandIndicator.activeSelf);
        // hop in (1 s), the drink's clip, the hop back (1 s), then her next line
        run.Host.Advance(1.1);
        // At 1.1 s the hop in is over and the clip is running, so this third tap tests a different
        // moment from the double tap above.
        Tap(run);
        run.Host.Advance(1.5 + 1.1);
        Assert.Equal(1, run.Count(Peelette_Environment_Beach.DrinkLog));
        Assert.Equal(beach.drinkInitPos, drink.localPosition);
        Assert.True(beach.secondPopUpTr!.sceneObject.activeSelf);
    }

    [Fact]
    public void TheFloatTubeCarriesHerOutAndThatLandingEndsTheBeach()
    {
        // With the game completed once, state 0 opens with a doll already chosen instead of the
        // selection.
        using var run = PeeletteDay.Open(0, gameCompleted: 1);
        int ended = 0;
        Peelette_GameManager.OnEnvironmentWorkingComplete += () => ended++;
        var beach = Make<Peelette_Environment_Beach>(PeeletteCutScenes.Beach);
        run.Host.Step();
        beach.MoveTubeDown();
        Assert.True(beach.waterLayer!.activeSelf);
        // The ride takes about 4 s: nothing has ended at 3.9 s, and at 4.1 s the end has been
        // raised exactly once.
        run.Host.Advance(3.9);
        Assert.Equal(0, ended);
        run.Host.Advance(0.2);
        Assert.Equal(1, ended);
        Assert.Same(beach.characterTargetInWater, beach.characterTr!.parent);
        Assert.Equal(Vector3.zero, beach.characterTr.localPosition);
        Assert.True(beach.floatingTubeAnimator!.enabled);
        Assert.Equal(1, Prefs.GetInt(Peelette_GameManager.StateKey));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TrickOrTreatOpensTheDoorAndShowsTheLastLine375SecondsAfterTheTapWithOrWithoutSound(bool sound)
    {
        using var run = PeeletteDay.Open(7);
        Peelette_AppConstants.isSound = sound;
        var night = Make<Peelette_Environment_Halloween>(PeeletteCutScenes.Halloween);
        run.Host.Step();
        var knock = night.GetComponentInChildren<Peelette_KnockingScript_Halloween>(true)!;
        knock.OpenDoor();
        Assert.True(night.doorAnimator!.enabled);
        run.Host.Advance(1.4);
        Assert.False(night.trickOrTreatText!.activeSelf);
        run.Host.Advance(0.2);
        Assert.True(night.trickOrTreatText.activeSelf);

        // A tap before the hand indicator shows must not count; the 3.75 s run from the second
        // tap, with checks at 3.65 s and 3.8 s.
        Tap(run);
        Assert.False(night.lastPopUp!.activeSelf);
        night.ShowHandIndicator();
        Tap(run);
        Assert.False(night.trickOrTreatText.activeSelf);
        Assert.False(night.handIndicator!.activeSelf);
        run.Host.Advance(3.65);
        Assert.False(night.lastPopUp.activeSelf);
        run.Host.Advance(0.15);
        Assert.True(night.lastPopUp.activeSelf);
    }

    [Fact]
    public void TheCafeteriaWalkLastsTheWalkingClipAndEndsAtSizeOne()
    {
        using var run = PeeletteDay.Open(1);
        var cafe = Make<Peelette_Environment_Cafeteria>(PeeletteCutScenes.Cafeteria);
        run.Host.Step();
        float clip = cafe.walkingSoundLength;
        Assert.Equal(2f, clip, 3);
        var doll = cafe.characterTr!;
        // Starts from a size other than one, so the size check after the walk can only pass if the
        // walk itself changes the scale.
        doll.localScale = new Vector3(0.3f, 0.3f, 1f);
        cafe.PlaceCharacterToTheTable();
        Assert.Same(cafe.nextEnvironment_CharacterPosTr, doll.parent);
        // With a 2 s clip this stops at 1.9 s, where doll and room are still moving; the next
        // advance ends at 2.05 s, just past arrival.
        run.Host.Advance(clip - 0.1f);
        Assert.NotEqual(Vector3.zero, doll.localPosition);
        Assert.NotEqual(0f, cafe.nextEnvironment!.position.x, 2);
        run.Host.Advance(0.15);
        Assert.Equal(Vector3.zero, doll.localPosition);
        Assert.Equal(Vector3.one, doll.localScale);
        Assert.Equal(0f, cafe.nextEnvironment.position.x, 3);
        Assert.Equal(-15f, cafe.currenEnvironment!.position.x, 3);
        // then she settles, the tray goes onto the table and the next room talks
        run.Host.Advance(1 + 0.5 + 1.1);
        Assert.Same(cafe.nextEnvironment_TrayTargetTr, cafe.trayObjectTr!.parent);
        Assert.True(cafe.nextEnvironment_PopUpCanvas!.sceneObject.activeSelf);
    }
}
