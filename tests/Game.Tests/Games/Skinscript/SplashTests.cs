/*
 * Follows the splash scene from opening to the scene it hands over to, and the preferences it
 * prepares on the way. Each test builds its own StudioRun, because one of them passes in a remote
 * configuration, and stores its preferences before the splash opens. The cases cover absent, valid
 * and unusable values, checking what ends up stored and how many warnings are logged.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class SplashTests : IDisposable
{
    /// <summary>
    /// Null until a test has built its run, so Dispose has to allow for that.
    /// </summary>
    private StudioRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// An absent day count behaves like 0 and goes straight to the gameplay scene with the play
    /// flag set; 3 goes to the studio with the flag clear.
    /// </summary>
    [Theory]
    [InlineData(null, Skinscript_Scenes.Gameplay, true)]
    [InlineData(0, Skinscript_Scenes.Gameplay, true)]
    [InlineData(3, Skinscript_Scenes.Studio, false)]
    public void TheFullBarOpensTheFirstTattooOnTheFirstDayAndTheStudioLater(int? day, string next, bool playClicked)
    {
        var r = run = new StudioRun();
        if (day is { } d) Prefs.SetInt("topLevelNumber", d);
        // a previous visit left a level kind behind
        Skinscript_GameManager.isFlagsLevel = true;
        Skinscript_GameManager.flagsLevel_index = 4;
        Skinscript_GameManager.isSmallLevelStart = true;
        Skinscript_GameManager.smallLevel_levelIndex = 2;
        Skinscript_GameManager.isPlayBtnClicked = true;
        Skinscript_GameManager.unlockItemString = "unlockFlagsItem";
        characterData.posses_index = 5;
        // The clock is left frozen as well; the splash has to set the scale back to 1.
        Time.timeScale = 0f;

        r.Tap("Skinscript_Button");
        r.Host.Step(2);
        Assert.Equal(Skinscript_Scenes.Splash, r.Scene);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, Prefs.GetInt("directGameplay"));
        Assert.Equal(0, characterData.posses_index);
        Assert.False(Skinscript_GameManager.isFlagsLevel);
        Assert.False(Skinscript_GameManager.isSmallLevelStart);
        Assert.Equal(-1, Skinscript_GameManager.flagsLevel_index);
        Assert.Equal(-1, Skinscript_GameManager.smallLevel_levelIndex);
        Assert.False(Skinscript_GameManager.isPlayBtnClicked);
        Assert.Equal("", Skinscript_GameManager.unlockItemString);
        Assert.NotNull(Skinscript_GameManager.Instance);
        Assert.NotNull(Skinscript_SoundManager.Instance);
        Assert.NotNull(dontDestroyScript.instance);

        // The bar is about half full after 1.25 s, which puts a full bar near 2.5 s; the further
        // 1.35 s passes that point.
        r.Host.Advance(1.25);
        var fill = SceneObject.Find("LoadingBar")!.transform.Find("Fill")!.GetComponent<Image>()!;
        Assert.InRange(fill.fillAmount, 0.45f, 0.55f);
        Assert.Equal(Skinscript_Scenes.Splash, r.Scene);
        r.Host.Advance(1.35);
        Assert.Equal(next, r.Scene);
        Assert.Equal(playClicked, Skinscript_GameManager.isPlayBtnClicked);
        Assert.True(Skinscript_GameManager.Instance is not null && EngineObject.Alive(Skinscript_GameManager.Instance));
    }

    [Theory]
    [InlineData(null, null, 0, 0)]
    [InlineData(1, null, 1, 0)]
    [InlineData(null, 1, 0, 1)]
    [InlineData(5, 1, 5, 1)]
    public void TheSoundSwitchesAreSetUpOnlyWhenAbsent(int? sfx, int? bg, int sfxAfter, int bgAfter)
    {
        var r = run = new StudioRun();
        if (sfx is { } s) Prefs.SetInt("soundSfx", s);
        if (bg is { } b) Prefs.SetInt("soundBgSfx", b);
        r.Open(Skinscript_Scenes.Splash);
        // The default of -1 tells a key that is absent from one stored as 0, so an expected 0
        // proves that the splash wrote it.
        Assert.Equal(sfxAfter, Prefs.GetInt("soundSfx", -1));
        Assert.Equal(bgAfter, Prefs.GetInt("soundBgSfx", -1));
    }

    /// <summary>
    /// Without usable values the results are 2, 4 and 0. A stored ForceWorking of 1 is kept when no
    /// configuration has arrived, but a remote "3" is refused with a warning and gives 2, even over
    /// that stored 1. A timer of "x" likewise falls back to 4.
    /// </summary>
    public static TheoryData<string?, int?, int, int, int, int> AbCases => new()
    {
        // remote configuration (null: not arrived), stored ForceWorking, then the three stored values and warnings
        { null, null, 2, 4, 0, 0 },
        { null, 1, 1, 4, 0, 0 },
        { """ "ForceWorking": "1", "adsABTestTimer": "2", "buttonPositions": "1" """, null, 1, 2, 1, 0 },
        { """ "ForceWorking": "3" """, 1, 2, 4, 0, 1 },
        { """ "adsABTestTimer": "x" """, null, 2, 4, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(AbCases))]
    public void TheAbKeysComeFromTheGameAnalyticsConfigurationWhenItHasArrived(string? configs, int? storedForce, int force, int timer, int positions, int warnings)
    {
        // The two dollar signs make single braces literal and double ones a placeholder, so the
        // fragment lands inside the JSON object.
        var r = run = new StudioRun(remoteJson: configs is null ? null : $$"""{ "gameanalytics": { {{configs}} } }""");
        // The configuration has to be in before the splash opens, or the case would test the path
        // without it.
        if (configs is not null) Assert.True(r.Host.RunUntil(() => r.Services.GameAnalytics.IsRemoteConfigsReady, 5));
        if (storedForce is { } f) Prefs.SetInt("ForceWorking", f);
        r.Open(Skinscript_Scenes.Splash);
        r.Host.Step(2);
        Assert.Equal((force, timer, positions), (Prefs.GetInt("ForceWorking"), Prefs.GetInt("adsABTestTimer"), Prefs.GetInt("buttonPositions")));
        Assert.Equal(warnings, r.Warnings("A/B value"));
    }

    [Fact]
    public void StoredSwitchesOfTheWrongTypeReadAsTheirDefaultWithOneLogLine()
    {
        var r = run = new StudioRun();
        Prefs.SetString("soundSfx", "loud");
        Prefs.SetString("ForceWorking", "yes");
        r.Open(Skinscript_Scenes.Splash);
        // Several frames pass so that a warning repeated on each read would push the counts below
        // above one.
        r.Host.Step(5);
        Assert.True(Skinscript_Switches.IsOn("soundSfx"));
        // The text has been replaced by a whole number, so later reads find the default 2.
        Assert.Equal(2, Prefs.GetInt("ForceWorking"));
        Assert.Equal(1, r.Warnings("Stored 'soundSfx' is not a whole number"));
        Assert.Equal(1, r.Warnings("Stored 'ForceWorking' is not a whole number"));
        Assert.False(SceneObject.Find("Skinscript_SoundManager")!.transform.Find("ButtonClick")!.GetComponent<AudioSource>()!.mute);
    }
}
