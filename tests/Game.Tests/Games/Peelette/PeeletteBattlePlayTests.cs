/*
 * Plays one whole duel by taps and drags, from the main menu through the choice of side, dress-up,
 * make-up and result, and back to the menu. Each step needs the state the one before it left, so
 * the helper calls must stay in this order.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteBattlePlayTests
{
    [Fact]
    public void ABattleFromTheMenuThroughBothStepsToTheResultAndBack()
    {
        using var run = PeeletteBattle.Open();
        PeeletteBattle.ToSides(run);
        var screens = PeeletteBattle.Screens;
        Assert.NotEqual(screens.leftColorIndex, screens.rightColorIndex);
        PeeletteBattle.ChooseSide(run, right: true);
        var bm = PeeletteBattle.Bm;
        Assert.Equal(screens.rightColorIndex, Peelette_BattleGameManager.selectedColorId);
        Assert.NotNull(bm.currentItemData);

        PeeletteBattle.Dress(run);
        Assert.True(bm.isDressUpCompleted);
        Assert.True(bm.dressUpBtn!.interactable && bm.dressUpBtn.sceneObject.activeInHierarchy);
        run.Host.Tap("DressUpTick");
        run.Host.Advance(4);
        PeeletteBattle.MakeUp(run);
        Assert.True(bm.isMakeUpCompleted);
        run.Host.Tap("MakeUpTick");
        // No input is given here: the duel must score itself and show the final screen within this
        // time.
        run.Host.Advance(30);
        Assert.True(bm.hasResultBeenDeclared);
        Assert.True(PeeletteDay.Active(bm.FinalScreen));
        run.Host.Tap("MenuButton");
        run.Host.RunUntil(() => run.Scene == PeeletteScenes.MainMenu, 5);
    }
}
