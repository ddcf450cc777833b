/*
 * Checks the level panel of the drawing scene: which of its eight buttons are locked, starred or
 * animated for a given number of drawn levels, and what a tap on them does. Progress goes in
 * through stored keys before the scene opens, the host's clock is advanced so the panel can set
 * itself up, and the panel's own state is then read back.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class LevelPanelTests : IDisposable
{
    private readonly StudioRun run = new();

    public void Dispose() => run.Dispose();

    private static Skinscript_levelScripts Panel => SceneObject.Find("Skinscript_levelScripts")!.GetComponent<Skinscript_levelScripts>()!;

    [Theory]
    // levels done, the button opened, buttons with all stars, the button with the star animation
    [InlineData(0, 0, 0, -1)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 2, 1, 1)]
    [InlineData(8, 8, 7, 7)]
    public void TheNextLevelAfterTheDrawnOnesIsOpenAndTheDrawnOnesShowTheirStars(int done, int opened, int starred, int animated)
    {
        // Stored keys count from 1 while buttons count from 0, so done = 2 writes level1 and
        // level2, which belong to buttons 0 and 1.
        for (int k = 1; k <= done; k++) Prefs.SetInt("level" + k, 1);
        run.Open(Skinscript_Scenes.Gameplay);
        run.Host.Advance(0.2);
        var p = Panel;
        Assert.Equal(opened, p.lastActiveLvl);
        for (int i = 0; i < 8; i++)
        {
            Assert.Equal(i > opened && i >= done, p.IsLocked(i));
            Assert.Equal(i < starred, p.starOfObjects[i].star.All(s => s.activeSelf));
        }
        for (int i = 0; i < 8; i++) Assert.Equal(i == animated, p.starAnim[i].enabled);
        // With eight levels done, opened is 8, one past the last button, so there is no next
        // button to look at.
        if (opened < 8) Assert.True(p.starAnim[opened].sceneObject.activeSelf);
    }

    [Fact]
    public void ALockedTapOnlySoundsAndAnOpenTapDrawsThatLevel()
    {
        Prefs.SetInt("level1", 1);
        run.Open(Skinscript_Scenes.Gameplay);
        run.Host.Advance(0.2);
        var p = Panel;
        p.LevelpanalOpen();
        run.Host.Advance(0.6);
        Assert.Equal(Skinscript_LevelPanel.OpenY, p.levelPanalTopDown!.anchoredPosition.y, 1);
        p.levelBtnClickFun(4);
        run.Host.Step(2);
        Assert.Equal(Skinscript_Scenes.Gameplay, run.Scene);
        Assert.Equal(0, Skinscript_GameManager.currentLevel);
        p.levelBtnClickFun(1);
        // A second tap in the same frame must not replace the level already chosen: currentLevel
        // stays 1.
        p.levelBtnClickFun(0);
        Assert.Equal(1, Skinscript_GameManager.currentLevel);
        Assert.True(Skinscript_GameManager.isShowTimerInterstitial);
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Loading, 2));
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 8), run.Scene);
        run.Host.Advance(0.5);
        Assert.Equal(Skinscript_Designs.Main[1].Name, Skinscript_GameplayScript.instance!.template!.levelName);
    }
}
