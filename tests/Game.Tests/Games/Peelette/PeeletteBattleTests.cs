/*
 * Exercises the duel's rules on a run opened through the main menu: choice of side, scoring,
 * random dressing of the opponent, result and coins, make-up progress and pause reports. Most
 * tests first let the colour shuffle pass with ToSides, then tap or call the controller, screens
 * and dolls directly to reach a state without playing up to it. The last two stay outside the
 * battle and cover the menu's battle button and its switch. Much of the state sits in singletons
 * and static colour ids, so each test opens a run of its own and disposes it.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteBattleTests
{
    /// <summary>
    /// Keeps one-shot voices only, so a clip playing on the source in any other way does not count
    /// as an effect.
    /// </summary>
    private static IEnumerable<AudioClip> Effects(PeeletteRun run) =>
        AudioMixer.Current.VoicesOf(run.Sound.SFX_UI_Source!).Where(v => v.OneShot).Select(v => v.Clip);

    [Fact]
    public void TheRightSideGivesThePlayerItsColourStyleScoreAndParticlesAndASecondPressIsIgnored()
    {
        using var run = PeeletteBattle.Open();
        PeeletteBattle.ToSides(run);
        var s = PeeletteBattle.Screens;
        Assert.NotEqual(s.leftDollIndex, s.rightDollIndex);
        // The doll index also picks the name, in this order: index 1 is Zara.
        Assert.Equal("Mia Zara Ava".Split(' ')[s.rightDollIndex], s.rightDollNameText!.text);
        run.Host.Tap("RightStyleBtn");
        // the left side's button is under the player's finger too: a second choice changes nothing
        s.OnLeftStyleBtnSelected();
        Assert.Equal(Peelette_RandomScreenScript.dollStyleSelected.rightSideSelected, s.dollStyleEnum);
        Assert.Equal(s.rightColorIndex, Peelette_BattleGameManager.selectedColorId);
        Assert.Equal(s.leftColorIndex, Peelette_BattleGameManager.opponentSelectedColorId);
        // The chosen side's doll becomes the player's and the other side's the opponent's, just as
        // with the colours above.
        Assert.Equal((s.rightDollIndex, s.leftDollIndex), (s.playersSelectedIndex, s.opponentSelectedIndex));
        Assert.Same(s.rightScoreParticles, s.targetDollParticle);
        Assert.Same(s.leftScoreParticles, s.otherDollParticle);
        Assert.Equal(Peelette_RandomScreenScript.YouText, s.rightDollNameText.text);
        // The searching text is up after one second; the opponent's name is checked only after six
        // more.
        run.Host.Advance(1);
        Assert.Equal(Peelette_RandomScreenScript.FindingText, s.tutorialText!.text);
        run.Host.Advance(6);
        Assert.Contains(PeeletteBattleScene.OpponentNames, n => n == s.leftDollNameText!.text);
        var bm = PeeletteBattle.Bm;
        // The dolls are children of the side's holder in index order, so the shared index must
        // lead to the same component the controller holds.
        Assert.Same(s.dollRight!.transform.GetChild(s.rightDollIndex).GetComponent<Peelette_ModelScript>(), bm.modelScript);
        Assert.Same(s.dollLeft!.transform.GetChild(s.leftDollIndex).GetComponent<Peelette_ModelScript>(), bm.opponentModel);
        // one book, of the player's colour
        Assert.Single(EngineObject.FindAll<Peelette_CurrentDataScript>());
        // The book's data object is named after the colour index, so colour 4 gives Battle_4, and
        // the enum value below follows the same index.
        Assert.Equal("Battle_" + s.rightColorIndex, bm.currentItemData!.name);
        Assert.Equal((Peelette_BattleGamePlayStates)s.rightColorIndex, Peelette_BattleGameManager.battleGameColor);
    }

    /// <summary>
    /// Rows hold the player's score, the opponent's score, whether the player wins, and whether the
    /// coin counter is removed. The last row repeats the win without the counter and expects the
    /// same coins, so the payout must not depend on that component.
    /// </summary>
    [Theory]
    [InlineData(31, 30, true, false)]
    [InlineData(30, 31, false, false)]
    [InlineData(31, 30, true, true)]
    public void TheResultShowsItsPanelAndAWinPaysTwoHundredCoinsAfterItsSound(int player, int opponent, bool won, bool noCounter)
    {
        using var run = PeeletteBattle.Open(p => p.SetInt(Foldella.CoinsManager.CoinsKey, 50));
        PeeletteBattle.ToSides(run);
        var bm = PeeletteBattle.Bm;
        if (noCounter) EngineObject.Destroy(bm.TopUi!.GetComponent<Foldella.CoinsManager>());
        // Lets the removal of the counter take effect before the result is declared.
        run.Host.Step();
        bm.DeclareResult(player, opponent);
        Assert.Equal(won, PeeletteDay.Active(bm.winnerPanel));
        Assert.Equal(!won, PeeletteDay.Active(bm.defeatPanel));
        Assert.Contains(PeeletteBattle.GameData(), e => e.Contains("BattleMode") && e.Contains("Complete"));
        var sounds = run.Sound.gameSoundSFX;
        if (won)
        {
            // Brackets the payout: still 50 coins at 4.1 seconds, 50 + 200 = 250 at 4.25. Three
            // more seconds show that it is paid once.
            run.Host.Advance(4.1);
            Assert.Equal(50, PeeletteBattle.Coins);
            run.Host.Advance(0.15);
            Assert.Equal(250, PeeletteBattle.Coins);
            Assert.Contains(sounds.WinSound!, Effects(run));
            run.Host.Advance(3);
            Assert.Equal(250, PeeletteBattle.Coins);
        }
        else
        {
            // Brackets the losing sound between 2.1 and 2.25 seconds; the coins stay at 50 long
            // after.
            run.Host.Advance(2.1);
            Assert.DoesNotContain(sounds.loseSound!, Effects(run));
            run.Host.Advance(0.15);
            Assert.Contains(sounds.loseSound!, Effects(run));
            run.Host.Advance(6);
            Assert.Equal(50, PeeletteBattle.Coins);
        }
        // The final screen must be up by 9.25 seconds after a win and 10.25 after a loss, the sums
        // of the waits above.
        run.Host.Advance(2);
        Assert.True(PeeletteDay.Active(bm.FinalScreen));
    }

    [Fact]
    public void AnOpponentWithNothingThatScoresStillEndsTheDuel()
    {
        using var run = PeeletteBattle.Open();
        PeeletteBattle.ToSides(run);
        PeeletteBattle.ChooseSide(run, right: false);
        var bm = PeeletteBattle.Bm;
        var s = PeeletteBattle.Screens;
        // the opponent wears only her own hair taken away: not one scoring piece
        var opponent = bm.opponentModel!;
        // Scoring is called directly, without the dress-up and make-up steps, so the test
        // activates the opponent's doll itself.
        opponent.sceneObject.SetActive(true);
        Peelette_ModelScript.SetSprite(opponent.wearableItemsSpr.HairSpr, null);
        s.CalculateScores();
        run.Host.Advance(12);
        Assert.Equal(0, opponent.totalScore);
        // No sticker was dragged on, so the player's points come from what the doll already wears.
        Assert.True(bm.modelScript!.totalScore > 0);
        Assert.True(bm.hasResultBeenDeclared);
        Assert.True(PeeletteDay.Active(bm.winnerPanel));
    }

    [Fact]
    public void AnOpponentWearsOneDrawnGarmentBesideHerSevenPiecesAndNothingElseScores()
    {
        using var run = PeeletteBattle.Open();
        PeeletteBattle.ToSides(run);
        // These two arrays split the scoring types: exactly one of the garments and all seven
        // pieces must be counted, which gives the 8 below.
        Peelette_BookItemType[] garments = [Peelette_BookItemType.OnePieceDress, Peelette_BookItemType.TopsLarge,
            Peelette_BookItemType.TopsSmall, Peelette_BookItemType.Pants, Peelette_BookItemType.Short];
        Peelette_BookItemType[] pieces = [Peelette_BookItemType.Hair, Peelette_BookItemType.EyeShades, Peelette_BookItemType.EyeLashes,
            Peelette_BookItemType.EyeLenses, Peelette_BookItemType.FaceBlush, Peelette_BookItemType.Lipstick, Peelette_BookItemType.Shoes];
        var drawn = new HashSet<Peelette_BookItemType>();
        for (int side = 0; side < 2; side++)
            for (int style = 0; style < 3; style++)
            {
                var holder = side == 0 ? PeeletteBattle.Screens.dollLeft! : PeeletteBattle.Screens.dollRight!;
                var doll = holder.transform.GetChild(style).GetComponent<Peelette_ModelScript>()!;
                // Cleared before each update so that the list holds only what the doll wears now.
                doll.appliedItemsSprList.Clear();
                doll.UpdateAppliedItems();
                // the template wears nothing that scores but her own hair, which the draw replaces
                Assert.All(doll.appliedItemsSprList, r => Assert.Equal(Peelette_BookItemType.Hair, doll.GetItemTypeFromSprite(r)));
                var w = doll.wearableItemsSpr;
                for (int seed = 0; seed < 12; seed++)
                {
                    // as the template came: no garment yet
                    foreach (var layer in new[] { w.LongDressSpr, w.TopsLargeSpr, w.TopsSmallSpr, w.PantsSpr, w.ShortSpr })
                        Peelette_ModelScript.SetSprite(layer, null);
                    // Styles run from 0 to 2, below the factor 7, so no two pairs of seed and
                    // style share a state: seed 2 with style 1 gives 15. Both sides use the same
                    // states.
                    Rand.InitState(seed * 7 + style);
                    doll.PrepareCharacterRandomly();
                    doll.appliedItemsSprList.Clear();
                    doll.UpdateAppliedItems();
                    var counted = doll.appliedItemsSprList.Select(doll.GetItemTypeFromSprite).ToList();
                    Assert.Equal(8, counted.Count);
                    Assert.Single(counted, garments.Contains);
                    // Sorting both sides ignores order but still catches a missing or doubled
                    // piece.
                    Assert.Equal(pieces.Order(), counted.Where(t => !garments.Contains(t)).Order());
                    drawn.Add(counted.Single(garments.Contains));
                }
            }
        // the garment draw reaches more than the dress
        Assert.True(drawn.Count >= 3);
    }

    [Fact]
    public void AnOpponentDressCountsAsAOnePieceAndABareBlushIsNotCounted()
    {
        using var run = PeeletteBattle.Open();
        PeeletteBattle.ToSides(run);
        var bm = PeeletteBattle.Bm;
        var doll = PeeletteBattle.Screens.dollLeft!.transform.GetChild(0).GetComponent<Peelette_ModelScript>()!;
        // Tries seeds in turn until the draw lands on a long dress, since the garment is random.
        for (int seed = 0; doll.wearableItemsSpr.LongDressSpr!.sprite is null; seed++)
        {
            Rand.InitState(seed);
            doll.PrepareCharacterRandomly();
        }
        var blush = doll.wearableItemsSpr.FaceBlushSpr!;
        var counted = new List<Peelette_BookItemType>();
        // Both colours have alpha 0, yet only the all-zero one counts as bare. White with alpha 0
        // is counted, so the rule cannot rest on alpha alone.
        foreach (var colour in new[] { new Color(0, 0, 0, 0), new Color(1, 1, 1, 0) })
        {
            blush.color = colour;
            doll.appliedItemsSprList.Clear();
            doll.UpdateAppliedItems();
            counted = [.. doll.appliedItemsSprList.Select(doll.GetItemTypeFromSprite)];
            Assert.Equal(colour.a > 0 || colour.r > 0, counted.Contains(Peelette_BookItemType.FaceBlush));
        }
        // The list is the one from the second colour, the last pass of the loop.
        Assert.Contains(Peelette_BookItemType.OnePieceDress, counted);
        Assert.Contains(bm.dressesSOsList[Peelette_BattleGameManager.opponentSelectedColorId].LongDressSpr, sp => ReferenceEquals(sp, doll.wearableItemsSpr.LongDressSpr.sprite));
        // in scoring order: hair first, shoes last
        Assert.Equal(Peelette_BookItemType.Hair, counted[0]);
        Assert.Equal(Peelette_BookItemType.Shoes, counted[^1]);
    }

    [Fact]
    public void TheBattleKeepsNoDiaryPictureAndPauseAndQuitAreReported()
    {
        using var run = PeeletteBattle.Open(p => p.SetString("SavedSprite_1", "kept"));
        PeeletteBattle.ToSides(run);
        // Raises the event by hand; the battle must answer with its log line only. The seeded
        // first picture and the absent second key show that nothing was overwritten or added.
        Peelette_BattleGameManager.OnStoryPlacementStarts?.Invoke();
        Assert.True(run.Logged(Peelette_BattleGameManager.NoDiaryLog));
        Assert.Equal("kept", Prefs.GetString("SavedSprite_1"));
        Assert.False(Prefs.HasKey("SavedSprite_2"));
        run.Host.Runtime.SetPaused(true);
        run.Host.Runtime.SetPaused(false);
        Assert.Contains(PeeletteBattle.GameData(), e => e.Contains("BattleMode") && e.Contains("Paused"));
        Assert.Contains(PeeletteBattle.GameData(), e => e.Contains("BattleMode") && e.Contains("Resumed"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ThreeKindsOfMakeUpOfferTheTickShownUnlessTheGreyTestIsOn(int greyTest, bool shown)
    {
        using var run = PeeletteBattle.Open(p => p.SetInt(Peelette_GameManager.TickTestKey, greyTest));
        PeeletteBattle.ToSides(run);
        var bm = PeeletteBattle.Bm;
        // The repeated lashes must not count twice: if calls were counted instead of kinds, the
        // lenses would already make three and return true.
        Assert.False(bm.IsMakeUpCompleted(Peelette_BookItemTypeMain.EyeLashes));
        Assert.False(bm.IsMakeUpCompleted(Peelette_BookItemTypeMain.EyeLashes));
        Assert.False(bm.IsMakeUpCompleted(Peelette_BookItemTypeMain.EyeLenses));
        Assert.True(bm.IsMakeUpCompleted(Peelette_BookItemTypeMain.Lipstick));
        // The tick can be pressed in both rows; the grey test only changes whether this step is
        // what makes it visible.
        Assert.True(bm.makeUpBtn!.interactable);
        Assert.Equal(shown, bm.makeUpBtn.sceneObject.activeSelf);
        // the tissue stays away in a battle
        Assert.False(PeeletteDay.Active(bm.tissueCleanerTr!.sceneObject));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMenuShowsTheBattleButtonOnlyWhenSwitchedOnAndReversesTheRowWithout(bool show)
    {
        using var run = new PeeletteRun(p => p.SetInt(Peelette_GameManager.StateKey, 1));
        // Set before Enter because the menu must already follow the switch when it opens.
        Peelette_AppConstants.ShowBattleMode = show;
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        var row = run.Find<HorizontalLayoutGroup>("ButtonsLayout");
        // A button that is not found counts as hidden, so the check holds whether it is inactive
        // or absent.
        Assert.Equal(show, SceneObject.Find("BattleButton")?.activeSelf ?? false);
        Assert.Equal(!show, row.reverseArrangement);
    }

    [Fact]
    public void AnUnwiredBattleSwitchSaysSoAndDoesNothing()
    {
        // The component is added with none of its references set; two steps give it time to start,
        // and it must log instead of throwing.
        using var run = new PeeletteRun();
        var o = new SceneObject("Row");
        o.AddComponent<Peelette_AbTestForBattleMode>();
        run.Host.Step(2);
        Assert.True(run.Logged(Peelette_AbTestForBattleMode.UnwiredLog));
    }
}
