using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class EveryScreenTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Taps the button where it shows (a hub card is scrolled to first), as a player does.</summary>
    private void Press(string path)
    {
        var obj = SceneObject.Find(path) ?? throw new InvalidOperationException($"no active '{path}' in {run.Scene}");
        run.Host.ScrollIntoView(obj);
        run.Host.TapButton(obj);
    }

    /// <summary>Paints the level's five fingers as a player would (automatic picks after the first).</summary>
    private void PaintHand(string level)
    {
        var topBar = SceneObject.Find(level + "/TopBar")!.transform;
        for (int finger = 0; finger < 5; finger++)
        {
            for (int step = 1; step <= 2; step++)
            {
                PlayThroughTests.PaintCurrentNail(run.Host);
                run.Advance(step == 1 ? 1.2 : 0.2);
            }
            if (finger < 4) run.Advance(2.4);
        }
        Assert.Equal(5, Enumerable.Range(0, 5).Count(i => topBar.GetChild(i).sceneObject.activeSelf));
        run.Advance(1.2);
    }

    [Fact]
    public void FromAFreshInstallEveryNailScreenOpensAndLeadsOnWithoutAnErrorLine()
    {
        // the hub card and the first hand
        run.Open(ShellScenes.Hub);
        run.Advance(2);
        Press("Manicura_Button");
        run.Advance(4.2);
        Assert.Equal(ManicuraScenes.Play, run.Scene);
        run.Advance(1.6);
        PaintHand("01 candynine");
        Press("01 candynine/SharePanel/Share/cross");
        run.Advance(1.2);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
        // the first day's gift covers the modes until it is claimed
        Press("Claim");
        run.Advance(6);

        // a matching level to its end, with its coins
        Press("MatchingMode");
        run.Advance(1.2);
        Assert.Equal(ManicuraScenes.MatchingList, run.Scene);
        Press("Level1");
        run.Advance(4);
        Assert.Equal(ManicuraScenes.Play, run.Scene);
        string level = Manicura_AppController.levelName!;
        Press(level + "/Hand/thumb");
        run.Advance(1.6);
        PaintHand(level);
        int coins = Prefs.GetInt("totalCoin");
        Press(level + "/SharePanel/Share/Collect");
        Press(level + "/SharePanel/CoinPanel/NoThanks");
        run.Advance(8);
        Assert.Equal(coins + 150, Prefs.GetInt("totalCoin"));
        // on to the next design (or its list), then back to the modes
        Assert.True(run.Scene != ManicuraScenes.Play || Manicura_AppController.levelName != level, run.Scene + " " + Manicura_AppController.levelName);
        Press(run.Scene == ManicuraScenes.Play ? "Canvas/Back" : "Back");
        run.Advance(1.5);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);

        // the special list and one of its levels
        Press("SpecialMode");
        run.Advance(1.2);
        Assert.Equal(ManicuraScenes.SpecialList, run.Scene);
        Press("Level1");
        run.Advance(4);
        Assert.Equal(ManicuraScenes.Play, run.Scene);
        Assert.True(Manicura_AppController.specialLevel);
        Press("Canvas/Back");
        run.Advance(1.5);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);

        // the free hand: five fingers to its share screen, a new hand, back to the modes
        Prefs.SetInt("levelName", 10);
        run.Open(ManicuraScenes.ScreenSelection);
        run.Advance(1.2);
        Press("FreeHandMode");
        run.Advance(0.5);
        Assert.Equal(ManicuraScenes.FreeHand, run.Scene);
        run.Advance(1);
        foreach (var finger in NailFinger<Manicura_NailClick>.ObjectNames)
        {
            Press("FreeHandLevel/Hand/" + finger);
            run.Advance(1.5);
            Press("FreeHandLevel/ToolBars/Bars/Colors/pink");
            run.Advance(1.1);
            Manicura_ColorAppear.ca!.EatIt(540, 1000);
            Press("Canvas/DoneHolder/Done_" + finger);
            run.Advance(2.2);
        }
        Assert.True(SceneObject.Find("Canvas/FreeShare/Panel")!.activeSelf);
        Press("Canvas/FreeShare/Panel/Card/ReStart");
        run.Advance(5);
        Assert.Equal(ManicuraScenes.FreeHand, run.Scene);
        Press("Canvas/Back");
        run.Advance(5);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);

        // the menu through the map, and home to the hub
        Press("Back");
        run.Advance(4.5);
        Assert.Equal(ManicuraScenes.Menu, run.Scene);
        GameManager_Gen.Instance!.Home_Button_Click();
        run.Advance(4);
        Assert.StartsWith("SelectionGeneral", run.Scene);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }
}
