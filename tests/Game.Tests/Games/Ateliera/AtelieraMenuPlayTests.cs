/*
 * Plays the way from the menu to the battle with real taps and timed waits, and checks how the
 * battle scene copes with a character index that has no model. The first test depends on its
 * order: the search must name a rival and the cards must settle before the venue's play button is
 * tapped. The second skips the menu and opens the battle directly.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The menu's play: the search over the menu, the venue cards, then the battle at that venue.</summary>
public sealed class AtelieraMenuPlayTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void PlayFindsARivalShufflesOntoTheNewestVenueAndOpensItsBattleWhileTheMenuBehindTakesNoTaps()
    {
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.ResetTut, 1);
        // Theme3 is left unset, so the newest open venue is the second one, and the shuffle must
        // end on the wedding.
        Prefs.SetInt(K.Theme1, 1);
        Prefs.SetInt(K.Theme2, 1);
        run.EnterMainMenu();
        run.Host.Tap("PlayButton");
        Assert.True(SceneObject.Find("MatchMakingVsPanel")!.activeInHierarchy);
        run.Host.Advance(0.5);
        var settings = run.Ui_.settingsPanel!;
        // Taps a point on the menu behind the search panel; settings staying closed shows that the
        // panel swallows the tap.
        run.Host.TapAt(new Vector2(120, 1500));
        Assert.False(settings.activeInHierarchy);
        run.Host.Advance(1.2);
        Assert.False(string.IsNullOrEmpty(Ateliera_Managers.opponentPlayerName));
        run.Host.Advance(5.5);
        Assert.Equal(Ateliera_Managers.Indian_Wedding, Ateliera_Managers.CURRENT_THEME_INDEX);
        Assert.Equal("Wedding", Ateliera_CardShuffleManager.currentVenueSelected);
        run.Host.Tap("VenuePlayButton");
        Assert.True(SceneObject.Find("MatchMakingScreen")!.activeInHierarchy);
        run.Host.Advance(1.2);
        Assert.Equal(AtelieraGameplayScene.Name, run.Scene);
    }

    [Fact]
    public void AMissingModelTemplateIsNamedAndTheBattleOpensWithTheOtherModel()
    {
        Prefs.SetInt(K.GuideCompleted, 1);
        // The template's number is the index plus one, so index 7 asks for model 8, as the log
        // message below confirms.
        Ateliera_Managers.CURRENT_CHARACTER_INDEX = 7;
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(0.5);
        Assert.Contains(run.Host.Logs.Entries, e => e.Message == "\"----Prefabs/Models/8----\" is incorrect Path or not Found in Resources Folder");
        var spawn = Ateliera_SpawnManager.instance!;
        Assert.NotNull(spawn.mainCharacter);
        // Despite the missing template a main character must exist and be flagged as such, and the
        // controller must hold its manager.
        Assert.True(spawn.mainCharacter!.GetComponent<Ateliera_CharacterManager>()!.isMainCharacter);
        Assert.NotNull(Ateliera_GameController.instance!._mainCharacterManager);
    }
}
