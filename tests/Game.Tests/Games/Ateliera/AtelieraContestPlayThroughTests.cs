/*
 * Plays two whole battles through the real screens, mostly by tapping objects by name or path and
 * letting time pass between taps. AtelieraRun hosts the game, and the shared helper dresses,
 * paints and submits the look in both battles. The first is set up to be won and the second to be
 * lost, and saved trophies, coins, venue and game counts carry over from one to the other. The
 * steps therefore depend on their order, and the final figures are totals over both battles.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>Two battles played from the menu to their results and back: a win with its trophy, then a loss.</summary>
public sealed class AtelieraContestPlayThroughTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up on each use, because the test enters the battle scene twice and a kept reference
    /// would belong to the first visit.
    /// </summary>
    private static Ateliera_GameController Gc => Ateliera_GameController.instance!;

    /// <summary>
    /// Steps one frame after the tap, so its effect has begun before the next check or wait.
    /// </summary>
    private void Tap(string path)
    {
        run.Host.Tap(path);
        run.Host.Step();
    }

    /// <summary>A dress, shoes, the make-up phase with a hair style and a lipstick painted across the lips, the preview and the battle.</summary>
    private void DressPaintAndSubmit()
    {
        Tap("GameplayCanvas/BottomPanel/Scrollers/Dresses Scroller/Content/3/Button");
        // The waits between taps give each panel change and item change time to finish; a tap sent
        // too early could meet a screen still in motion.
        run.Host.Advance(1.5);
        Tap("Shoes_Btn");
        run.Host.Advance(1.6);
        Tap("GameplayCanvas/BottomPanel/Scrollers/Shoes Scroller/Content/2/Button");
        run.Host.Advance(1);
        Tap("MakeUp_Btn");
        run.Host.Advance(1.8);
        Tap("GameplayCanvas/BottomPanel/Scrollers/Hair Scroller/Content/3/Button");
        run.Host.Advance(1.2);
        Tap("Lipstick_Btn");
        run.Host.Advance(1.5);
        Tap("GameplayCanvas/BottomPanel/Scrollers/Lipstick Scroller/Content/2/Button");
        run.Host.Advance(1.5);
        // Copies the lip points into an array before painting, so the stroke follows fixed
        // positions.
        var lips = Gc._mainCharacterManager!.collidersList.Select(p => p.transform.position).ToArray();
        var tool = Gc.lipstickTool!.GetComponent<Ateliera_ToolDrag>()!;
        var m = Ateliera_Managers.instance!;
        // The painting flags and the nib are set by hand because the test moves the tool directly
        // instead of dragging it with the pointer.
        m.paintService = m.colliders = true;
        m.currentToolNib = tool.mynib;
        run.Host.Input = run.Host.Input with { Left = true };
        run.Host.Step();
        foreach (var p in lips)
        {
            // Shifts the tool by the distance from nib to lip point, so the nib lands there and
            // not the tool's own origin. A nib at (1, 2) and a point at (4, 6) move the tool by
            // (3, 4). One frame at each point lets the touch register.
            tool.transform.position += p - tool.mynib!.transform.position;
            run.Host.Step();
        }
        run.Host.Input = run.Host.Input with { Left = false };
        m.paintService = m.colliders = false;
        run.Host.Advance(1);
        // Choosing a lipstick is not taken as enough: the stroke must have left it marked as
        // applied before the look is submitted.
        Assert.True(Gc._mainCharacterManager!._lipstickObj!.isThisOutFitApplied);
        Tap("Preview_Btn");
        run.Host.Advance(1.5);
        Tap("Submit_Btn");
    }

    [Fact]
    public void AWinGivesTheFirstTrophiesAndTheBeachThenALossEndsOnTheLosePanelAndTheMenuShowsTheBeach()
    {
        // Saved flags go in before the menu opens. FirstTimePlaying at 1 makes a win lead to the
        // trophy panel; at 0 it would go straight to the final screen.
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.FirstTimePlaying, 1);
        Prefs.SetInt(K.ResetTut, 1);
        // A fixed seed makes the random choices the same on each run.
        Rand.InitState(11);
        run.EnterMainMenu();
        Tap("PlayButton");
        run.Host.Advance(7.2);
        Tap("VenuePlayButton");
        run.Host.Advance(2.5);
        Assert.Equal(AtelieraGameplayScene.Name, run.Scene);
        // Decides the side meant to win, and has to be set before the look is submitted because
        // scoring depends on it.
        Ateliera_Managers.playerIsWinner = true;
        Tap("RandomLook_Btn");
        run.Host.Advance(1.2);
        Tap("GameplayCanvas/BackgroundBtn/Button");
        run.Host.Advance(1.2);
        // The random look and the background tap together leave the stored shuffle count at -1,
        // one below the default of 0.
        Assert.Equal(-1, Prefs.GetInt(K.CharacterShuffleCount, 0));
        DressPaintAndSubmit();
        Assert.True(run.Host.RunUntil(() => run.Ui_.winPanel!.activeSelf, 25));
        Assert.True(Ateliera_GameController.playerWins);
        Assert.Equal(1, run.Count("open trophy screen panel"));
        run.Host.Advance(2.5);
        Assert.Equal(10, Ateliera_GameData.GetTrophies());
        Assert.Equal(1, Prefs.GetInt(K.Theme1, 0));
        Assert.True(run.Ui_.newVenueDialogue!.activeSelf);
        // the new venue's dialog hands over to the coin chest; its coins lead to the final screen
        Tap("NewVenueDialogue_Ok");
        run.Host.Advance(1);
        Assert.True(run.Ui_.chestBoxPanel!.activeSelf);
        // Read before collecting, so the check below measures only what the chest adds.
        int coins = Ateliera_GameData.GetCoins();
        // Collect is tapped twice, yet the balance must grow by ChestCoins just once.
        Tap("GameplayCanvas/ChestBoxPanel/Collect_Btn");
        Tap("GameplayCanvas/ChestBoxPanel/Collect_Btn");
        run.Host.Advance(3.5);
        Assert.Equal(coins + AtelieraResultPanels.ChestCoins, Ateliera_GameData.GetCoins());
        Assert.True(run.Ui_.finalScreen!.activeSelf);
        Assert.True(Gc.fireworks!.activeSelf);

        // the menu opens the next battle at once
        Tap("Next_Btn");
        Assert.True(run.Host.RunUntil(() => run.Scene == Ateliera_UI_Manager.MainMenuScene, 5));
        Assert.True(run.Host.RunUntil(() => run.Scene == AtelieraGameplayScene.Name, 5));
        run.Host.Advance(1.5);
        // No venue was tapped this time: the beach won in the first battle has become the current
        // one.
        Assert.Equal(Ateliera_Managers.Indian_Beach, Ateliera_Managers.CURRENT_THEME_INDEX);
        // A static flag, set again here so that the second battle favours the rival.
        Ateliera_Managers.playerIsWinner = false;
        DressPaintAndSubmit();
        Assert.True(run.Host.RunUntil(() => run.Ui_.losePanel!.activeSelf, 25));
        Assert.False(Ateliera_GameController.playerWins);
        Assert.Equal(1, run.Count("open losing screen panel"));
        // The balance is read again because the chest has already changed it; only the losing
        // reward should be added from here.
        coins = Ateliera_GameData.GetCoins();
        Tap("GameplayCanvas/LosePanel/Collect_Btn");
        run.Host.Advance(3.5);
        Assert.Equal(coins + AtelieraResultPanels.LoseCoins, Ateliera_GameData.GetCoins());
        Assert.True(run.Ui_.finalScreen!.activeSelf);
        Assert.False(Gc.fireworks!.activeSelf);
        // the second final screen offers the rating
        run.Host.Advance(1.2);
        Assert.True(run.Ui_.rateUsDialogue!.activeSelf);
        Tap("Later_Btn");
        run.Host.Advance(0.6);
        Tap("Home_Btn");
        Assert.True(run.Host.RunUntil(() => run.Scene == Ateliera_UI_Manager.MainMenuScene, 5));
        run.Host.Advance(2);
        // Still the ten trophies of the first win: the loss neither adds nor removes any, while it
        // does count among the two games played.
        Assert.Equal(10, Ateliera_GameData.GetTrophies());
        Assert.Equal(Ateliera_Managers.Indian_Beach, Ateliera_Managers.CURRENT_THEME_INDEX);
        Assert.Equal(2, Ateliera_GameData.GetGamesPlayed());
        Assert.Equal(1, Ateliera_GameData.GetGamesWon());
        // home does not open the next battle
        run.Host.Advance(2);
        Assert.Equal(Ateliera_UI_Manager.MainMenuScene, run.Scene);
    }
}
