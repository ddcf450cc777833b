using Glamourette.Engine;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>
/// What the player sees around a level: one settings gear, the title only while the character is
/// in place, the exit dialog dimming the settings under it, the tray clear of the banner, the level
/// list's sounds, and two scene requests in one frame.
/// </summary>
public sealed class CleanScreenTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private GameplayScript Ctl => GameplayScript.instance!;

    private SceneObject HubGear => run.Manager.Settings_Button!;

    private void OpenGirl(int firstTimeDone = 1)
    {
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, firstTimeDone);
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        loadingScene.sceneToBeLoad = "GameplayScene (Girl)";
        run.Open(GlamfixLevels.Loading);
        run.Host.Advance(3.4);
    }

    [Theory]
    // a returning player sees the level's gear only; on the very first play the level hides its own, and the top bar's is the one
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void ALevelShowsOneSettingsGear(int firstTimeDone, bool hubGear)
    {
        OpenGirl(firstTimeDone);
        Assert.Equal(!hubGear, Ctl.settingsBtn!.sceneObject.activeInHierarchy);
        Assert.Equal(hubGear, HubGear.activeSelf);
        // the level's gear hidden at the level's end: the top bar's comes back; and so it does in the hub
        if (!hubGear)
        {
            Ctl.settingsBtn.sceneObject.SetActive(false);
            Assert.True(HubGear.activeSelf);
            Ctl.settingsBtn.sceneObject.SetActive(true);
            Assert.False(HubGear.activeSelf);
        }
        run.Open(ShellScenes.Hub);
        Assert.True(HubGear.activeSelf);
    }

    [Theory]
    [InlineData(GlamfixLevels.Selection)]
    [InlineData(GlamfixLevels.MainMenu)]
    public void TheMenusShowOneSettingsGear(string scene)
    {
        run.Open(scene);
        Assert.True(SceneObject.FindAllNamed("SettingsBtn").Single().activeInHierarchy);
        Assert.False(HubGear.activeSelf);
    }

    [Fact]
    public void TheTitleGoesWhileTheCharacterIsFramedAndComesBackWhenItIsInPlace()
    {
        OpenGirl();
        var title = SceneObject.FindAllNamed("LevelName").Single().GetComponent<Text>()!;
        Assert.True(title.enabled);
        var holder = Ctl.parentObj!.transform;
        var (at, size) = (holder.localPosition, holder.localScale);
        var towel = holder.Find(GlamfixTitleWhileFramed.TowelName)!.sceneObject;
        Assert.False(towel.activeSelf);
        Ctl.StartTheMakeUpProcess();
        run.Host.Advance(1.2);
        Assert.False(title.enabled);
        // framed, her body would end inside the screen: a towel lies across its lower edge
        Assert.True(towel.activeSelf);
        holder.localPosition = at;
        holder.localScale = size;
        run.Host.Step();
        Assert.True(title.enabled);
        Assert.False(towel.activeSelf);
        // the complete screen puts her in its own frame, with its own towel
        holder.localScale = size * 0.5f;
        Ctl.showLevelCompleteScreen();
        run.Host.Advance(1.2);
        Assert.False(towel.activeSelf);
    }

    [Fact]
    public void TheExitDialogOpenedOverTheSettingsDimsThem()
    {
        run.Enter();
        var panel = run.Panel;
        var layer = panel.settingsBlackLayer!.transform;
        panel.openGameSettings();
        run.Host.Advance(0.6);
        // the settings alone: the layer under them
        Assert.Equal(panel.settingsPanel!.transform.GetSiblingIndex() - 1, layer.GetSiblingIndex());
        panel.exitBtnFun();
        run.Host.Advance(0.6);
        // the exit dialog over them: the layer between the two
        Assert.True(layer.GetSiblingIndex() > panel.settingsPanel.transform.GetSiblingIndex());
        Assert.Equal(panel.exitPanel!.transform.GetSiblingIndex() - 1, layer.GetSiblingIndex());
        Assert.True(layer.sceneObject.activeInHierarchy);
        panel.exitCloseBtnFun();
        run.Host.Advance(0.6);
        panel.openGameSettings();
        Assert.Equal(panel.settingsPanel.transform.GetSiblingIndex() - 1, layer.GetSiblingIndex());
    }

    [Fact]
    public void TheCompleteScreenPutsTheRibbonUnderTheRectangleAndTheTowelOverTheFinishedCharacter()
    {
        OpenGirl();
        Ctl.showLevelCompleteScreen();
        run.Host.Advance(1.2);
        var ribbon = (RectTransform)SceneObject.FindAllNamed("ribbon").Single().transform;
        // the ribbon's top edge lies under the medium rectangle's 250 points at the screen's top
        float top = -ribbon.anchoredPosition.y - ribbon.sizeDelta.y / 2;
        Assert.True(top >= GlamfixLevelEndUi.MrecBottom, $"ribbon top {top}");
        var after = Ctl.afterGameobject!.transform;
        Assert.Same(after, Ctl.gameplayObject!.transform.parent);
        Assert.Equal(GlamfixLevelEndUi.TowelName, after.GetChild(after.childCount - 1).sceneObject.name);
    }

    [Theory]
    // banner height, the tray's bottom above the screen's bottom → how far the tray's plate rises
    [InlineData(150f, 115f, 41f)]
    [InlineData(0f, 115f, 0f)]
    [InlineData(100f, 115f, 0f)]
    public void TheTrayPlateRisesAboveAShownBanner(float banner, float trayBottom, float inset) =>
        Assert.Equal(inset, GlamfixTrayClearOfBanner.Inset(banner, trayBottom), 2);

    [Fact]
    public void TheLevelListPlaysNoMusicAndItsButtonsClick()
    {
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        run.Open(GlamfixLevels.Selection);
        run.Host.Advance(2.5);
        // the list's own objects (the hub's kept music is the hub's to fade)
        var music = EngineObject.FindAll<AudioSource>(true).Where(s => s.sceneObject.scene.name == GlamfixLevels.Selection && s.isPlaying && s.loop).Select(s => s.name).ToList();
        Assert.True(music.Count == 0, string.Join(", ", music));
        var click = EngineObject.FindFirst<selectionUI>()!.GetComponent<AudioSource>()!;
        Assert.False(click.isPlaying);
        run.Tap("Level_Girl");
        Assert.True(click.isPlaying);
    }

    [Fact]
    public void OfTwoSceneRequestsInOneFrameTheLaterOpensAndTheReplacementIsLogged()
    {
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        run.Enter();
        run.Host.Advance(1);
        Assert.Equal("GameplayScene (Girl)", run.Scene);
        // two ways out of the level at once, both through the loading scene: one load, the later target
        Ctl.nextBtnClick();
        run.Panel.replayBtnFun();
        run.Host.Step();
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
        Assert.Equal("GameplayScene (Girl)", loadingScene.sceneToBeLoad);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("in the same frame", StringComparison.Ordinal));
        // two different scenes in one frame: the later request replaces the earlier, and says so
        SceneLoader.LoadScene(GlamfixLevels.MainMenu);
        SceneLoader.LoadScene(GlamfixLevels.Selection);
        run.Host.Step();
        Assert.Equal(GlamfixLevels.Selection, run.Scene);
        Assert.Single(run.Host.Logs.Entries, e => e.Level == LogLevel.Warning
            && e.Message == $"Scene '{GlamfixLevels.MainMenu}' was asked for and replaced by '{GlamfixLevels.Selection}' in the same frame");
    }
}
