/*
 * Plays the studio's day cycle with instant ads: FinishTheTattoo takes the run from a drawing
 * scene back to the studio, and the tests then check what happens on the return. Progress is read
 * from Prefs, while the menu and the level holder are fetched again from their static instances.
 * The waits after a return add up, so the checks between them depend on their order.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

/// <summary>Three day cycles from a fresh data folder: each tattoo finished (skipped to its end), the studio's return, the next customer.</summary>
public sealed class StudioPlayThroughTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Needs a drawing scene open or on its way. It skips the tattoo to its end, waits until the
    /// level-complete screen reports Paid, and only then declines and leaves. It stops as soon as
    /// the studio's menu exists, so the return is still playing and the caller's timings count from
    /// there.
    /// </summary>
    private void FinishTheTattoo()
    {
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay && Skinscript_GameplayScript.instance is not null, 10));
        run.Host.Advance(1.1);
        DrawingRun.Gameplay.SkipReward();
        var screen = DrawingRun.Gameplay.levelComplete!;
        Assert.True(run.Host.RunUntil(() => screen.Paid, 4));
        screen.NoThanksBtnFun();
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Studio && mainMenu_Skinscript.instance is not null, 10));
    }

    [Fact]
    public void ThreeDaysServeThreeCustomersAndAdvanceTheStoredProgress()
    {
        run.Open(Skinscript_Scenes.Splash);
        for (int day = 1; day <= 3; day++)
        {
            FinishTheTattoo();
            var m = mainMenu_Skinscript.instance!;
            var holder = Skinscript_dontDestroyLevelScript.instance!;
            run.Host.Advance(0.05);
            // Kept because the menu moves on to another customer: later checks compare chr_data
            // with this one and expect this one to be destroyed.
            var served = m.chr_data_stand_backup!;
            // the close-up of the worn tattoo: the pose before the served one, the camera come forward
            Assert.Equal(Skinscript_Customers.CloseUpZ, m.cameraObj!.localPosition.z, 2);
            Assert.True(m.ThankYouText!.activeSelf);
            Assert.True(holder.levelObject!.activeSelf);
            Assert.Equal(0.25f, holder.levelObject.transform.localScale.x, 3);
            var part = served.tatto_pos_rot[served.poseToPlay].bodyPart;
            Assert.Same(part, holder.transform.parent);
            Assert.False(Skinscript_GameManager.isPlayBtnClicked);
            Assert.True(m.happyParticles!.emitting);
            // Level and character are remainders of the day, by 8 and by 5. Day 3 gives 3 and 3,
            // so neither wraps within this test.
            Assert.Equal((day, day % 8, day % 5, day), (Prefs.GetInt("topLevelNumber"), Prefs.GetInt("SkinscriptCurrentLevel"), Prefs.GetInt("SkinscriptCurrentCharacter"), Prefs.GetInt("currentLevelForCatalog")));
            // the next customer walks in while the served one walks out; the holder goes 0.5 s after
            run.Host.Advance(1.2);
            Assert.NotSame(served, m.chr_data);
            // This makes about 3.55 s since the return (0.05 + 1.2 + 2.3): the served customer
            // must be gone and the particles stopped. The holder is checked 0.6 s later.
            run.Host.Advance(2.3);
            Assert.False(EngineObject.Alive(served));
            Assert.False(m.happyParticles.emitting);
            run.Host.Advance(0.6);
            Assert.False(EngineObject.Alive(holder));
            // The index goes round in threes: 1 after the first day, 2 after the second, back to 0
            // after the third.
            Assert.Equal(day % 3, Prefs.GetInt("happyCustomerAnimIndex"));
            // day 3 is a special day: its panel of three tattoos shows instead of the play button
            Assert.True(run.Host.RunUntil(() => (day == 2 ? m.specialTattoosPanel! : m.playBtn!.transform).sceneObject.activeSelf, 8));
            // Called directly and not tapped, so it also starts the next drawing scene on day 2,
            // when the special panel shows instead of the play button. After day 3 the run stays
            // in the studio for the closing checks.
            if (day < 3) m.playBtnFun();
        }
        Assert.Equal((3, 3, 3, 3, 0), (Prefs.GetInt("topLevelNumber"), Prefs.GetInt("SkinscriptCurrentLevel"), Prefs.GetInt("SkinscriptCurrentCharacter"), Prefs.GetInt("currentLevelForCatalog"), Prefs.GetInt("happyCustomerAnimIndex")));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void LeavingForTheHubDuringTheReturnLeavesNoHolderAndAFlagLevelKeepsTheWantedTattoo()
    {
        run.Open(Skinscript_Scenes.Splash);
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 10));
        // Set once the drawing scene is already open, so it bears on the finish: topLevelNumber
        // goes to 1 while SkinscriptCurrentLevel stays at 0. The stored 1 in soundSfx below means
        // effects off.
        Skinscript_GameManager.isFlagsLevel = true;
        Prefs.SetInt("soundSfx", 1);
        FinishTheTattoo();
        run.Host.Advance(0.3);
        // effect sounds off: no hearts either
        Assert.Equal(0, mainMenu_Skinscript.instance!.happyParticles!.Plays);
        Assert.Equal((1, 0, 1), (Prefs.GetInt("topLevelNumber"), Prefs.GetInt("SkinscriptCurrentLevel"), Prefs.GetInt("isFlagsButtonDropped")));
        // Pressed about 0.3 s into the return, long before the 4.15 s at which the other test
        // expects the holder gone, so leaving must itself clear the holder away.
        mainMenu_Skinscript.instance!.Home_Button_Func();
        Assert.True(run.Host.RunUntil(() => run.Scene == ShellScenes.Hub, 8));
        Assert.Null(Skinscript_dontDestroyLevelScript.instance);
        Assert.Empty(SceneObject.FindAllNamed("Skinscript_LevelHolder"));
    }
}
