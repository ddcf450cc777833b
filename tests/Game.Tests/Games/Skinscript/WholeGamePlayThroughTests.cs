using Glamourette.Engine;
using Glamourette.Game;
using Zarnel;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

/// <summary>
/// The whole tattoo studio from the hub card on a fresh data folder: studio days with the shop,
/// the decor store, a small tattoo and a flag, then the drawing scene's emoji tabs (a merge, a
/// whole timed find-match play to the board, a spin of the wheel) and back through drawing and
/// the studio to the hub.
/// </summary>
public sealed class WholeGamePlayThroughTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    private static mainMenu_Skinscript Menu => mainMenu_Skinscript.instance ?? throw new InvalidOperationException("no studio");

    private int Coins => Prefs.GetInt("coins");

    private void InDrawing() =>
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay && Skinscript_GameplayScript.instance is not null, 12), "no drawing scene");

    /// <summary>Finishes the open drawing scene's tattoo and waits for the studio's return to settle.</summary>
    private mainMenu_Skinscript FinishTheTattoo()
    {
        InDrawing();
        run.Host.Advance(1.1);
        DrawingRun.Gameplay.SkipReward();
        var screen = DrawingRun.Gameplay.levelComplete!;
        Assert.True(run.Host.RunUntil(() => screen.Paid, 4));
        screen.NoThanksBtnFun();
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Studio && mainMenu_Skinscript.instance is not null, 12));
        run.Host.Advance(6);
        return Menu;
    }

    private void Through(string scene) =>
        Assert.True(run.Host.RunUntil(() => run.Scene == scene, 12), "did not reach " + scene);

    [Fact]
    public void FromTheHubCardThroughStudioDaysAndTheEmojiGamesBackToTheHub()
    {
        Prefs.SetInt("ForceWorking", 1);
        run.Tap("Skinscript_Button");
        Through(Skinscript_Scenes.Splash);

        // day 1 is drawn first; day 2 in the studio: the tool shop and the decor store
        var m = FinishTheTattoo();
        Assert.Equal(1, Prefs.GetInt("topLevelNumber"));
        m.openShopPanel();
        run.Host.Advance(3.2);
        Assert.NotNull(shopController.instance);
        shopController.instance!.openSprayTab();
        shopController.instance.closeShopPanel();
        run.Host.Advance(2);
        m.storeBtnFun();
        run.Host.Advance(2.2);
        Assert.True(m.storeSelectionPanel!.sceneObject.activeSelf);
        m.closeStorePanelBG_Fun();
        run.Host.Advance(2);
        m.playBtnFun();

        // day 3 is a special day: its free small tattoo
        m = FinishTheTattoo();
        Assert.True(run.Host.RunUntil(() => m.specialTattoosPanel!.sceneObject.activeSelf, 8));
        string small = m.specialTattoo_1!.sprite!.name;
        m.smallLevelFun(m.specialTattoo_1);
        InDrawing();
        Assert.True(Skinscript_GameManager.isSmallLevelStart);

        // day 4: a flag from the flags panel
        m = FinishTheTattoo();
        Assert.Equal(1, Prefs.GetInt(small));
        m.flagsBtnFun();
        run.Host.Advance(1.6);
        m.flagsDrawingBtnFun(0);
        InDrawing();
        Assert.True(Skinscript_GameManager.isFlagsLevel);

        // day 5: the drawing scene's mix tab, a merge
        m = FinishTheTattoo();
        Assert.Equal((4, 2, 1), (Prefs.GetInt("topLevelNumber"), Prefs.GetInt("SkinscriptCurrentLevel"), Prefs.GetInt("isFlagsButtonDropped")));
        m.playBtnFun();
        InDrawing();
        run.Host.Advance(1.1);
        EngineObject.FindFirst<Skinscript_tattoUI>()!.mixTabFun();
        Through(Skinscript_Scenes.MixEmoji);
        var mix = Skinscript_MixEmojieController.Instance!;
        Assert.True(run.Host.RunUntil(() => mix.snappingDemoLeft!.stopped && mix.snappingDemoRight!.stopped && !mix.snappingDemoRight.spinning, 20));
        int coins = Coins;
        mix.PreMirgEmojiCaller();
        Assert.True(run.Host.RunUntil(() => Coins == coins + 10, 30), "the merge paid no coins");

        // the find tab: the tutorial turn, then the whole clock to the board
        Assert.True(run.Host.RunUntil(() => !mix.merging, 10));
        mix.LoadFindEmoji();
        Through(Skinscript_Scenes.FindMatch);
        var f = Skinscript_MixEmojieFindMatchController.Instance!;
        Assert.True(run.Host.RunUntil(() => f.LeftRandomValue.Count > 0 && !f.IsOnCompaireCheck, 8));
        Assert.True(f.isTutorial);
        coins = Coins;
        f.leftBtnClickFun(f.LeftCorrectTransform!.sceneObject);
        f.RighBtnClickFun(f.RightCorrectTransFrom!.sceneObject);
        int matches = 1;
        for (double t = 0; t < 75 && !f.timeUp; t += 0.1)
        {
            run.Host.Advance(0.1);
            if (f.IsOnCompaireCheck || f.timeUp) continue;
            f.leftBtnClickFun(f.LeftCorrectTransform!.sceneObject);
            f.RighBtnClickFun(f.RightCorrectTransFrom!.sceneObject);
            if (f.IsOnCompaireCheck) matches++;
        }
        Assert.True(f.timeUp);
        Assert.True(run.Host.RunUntil(() => Skinscript_DontDestroyCanvasScript.instance!.videoPanel!.activeSelf, 3));
        run.Host.Advance(0.6);
        run.Tap("CloseVideoPanel");
        Assert.True(run.Host.RunUntil(() => f.boardRows.Count == f.RandomUserShown && !f.boardBuilding, 4));
        Assert.Equal(matches * 10, f.Score);
        run.Host.Advance(1.5);
        Assert.Equal(coins + matches * 5, Coins);
        Assert.Equal(1, Prefs.GetInt("isAllTutorialDone_FindEmoji"));

        // a spin of the wheel
        coins = Coins;
        f.ShowSpinWheel();
        run.Host.Step();
        run.Tap("SpinButton");
        var wheel = Skinscript_DontDestroyCanvasScript.instance!.spinWheel!.GetComponent<Skinscript_SpinWheelController>()!;
        Assert.True(run.Host.RunUntil(() => wheel.lastResult > 0, 20));
        run.Host.Advance(1.2);
        Assert.Equal(coins + wheel.CoinTable[wheel.lastResult - 1], Coins);
        run.Tap("Collect");

        // the draw tab, the level finished, the studio, home to the hub
        int cash = Prefs.GetInt("myWalletPoints");
        f.LoadDrawEmoji();
        m = FinishTheTattoo();
        Assert.Equal(cash + 200, Prefs.GetInt("myWalletPoints"));
        Assert.Equal((5, 3), (Prefs.GetInt("topLevelNumber"), Prefs.GetInt("SkinscriptCurrentLevel")));
        m.Home_Button_Func();
        Through(ShellScenes.Hub);
        // five tattoos finished: the first, the second day's, the small one, the flag and the last
        Assert.Equal(5 * 200, Prefs.GetInt("myWalletPoints"));
        Assert.Empty(run.Errors);
    }
}
