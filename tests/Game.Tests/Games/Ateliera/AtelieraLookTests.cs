/*
 * Tests what the battle scene does with the finished look: preview and submit, the random outfit,
 * and the background change. The constructor opens the scene before each test, and the tests then
 * press the controller's buttons through its static instance. Zooms, fades and some screen changes
 * take time, so the host is advanced between a press and its check. Videos end early or in full
 * according to the presenter's CloseAfterSeconds.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;
using St = Glamourette.Game.Ateliera_GameController.GameplayStates;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The preview, the warnings, the random look and the background shuffle, in the battle scene with the ad networks up.</summary>
public sealed class AtelieraLookTests : IDisposable
{
    private readonly AtelieraRun run = new(live: true);

    public AtelieraLookTests()
    {
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1.5);
    }

    public void Dispose() => run.Dispose();

    private static Ateliera_GameController Gc => Ateliera_GameController.instance!;

    [Fact]
    public void PreviewFromTheFaceZoomAndBackReturnsToTheFace()
    {
        var music = run.Audio.musicAudioSource!;
        Gc.MakeUpButton();
        run.Host.Advance(1.5);
        // Read only after the zoom has had its 1.5 seconds; a position taken midway would not
        // match the one the back button returns to.
        var face = Gc.currentCharacter!.position;
        Gc.PreviewButton();
        Assert.Equal(St.PreviewScreen, Gc._gamePlayStates);
        Assert.Equal(ScreenStates.PreviewScreen, run.Ui_.screenStates);
        run.Host.Advance(1.5);
        Assert.Equal(0.3f, music.volume, 2);
        Assert.Equal(Gc.zoomOutObj!.position, Gc.currentCharacter.position);
        // During the preview the panel may be hidden or not found at all; after going back it must
        // exist and be active.
        Assert.False(SceneObject.Find("BottomPanel") is { } p && p.activeSelf);
        Gc.PreviewScreen_BackButton();
        run.Host.Advance(1.5);
        Assert.Equal(St.MakeUpScreen, Gc._gamePlayStates);
        Assert.Equal(face, Gc.currentCharacter.position);
        Assert.Equal(1f, music.volume, 2);
        Assert.True(SceneObject.Find("BottomPanel")!.activeSelf);
    }

    [Fact]
    public void SubmittingWarnsAboutTheDressThenTheMakeUpAndTheAnswersOpenThePhase()
    {
        Gc.PreviewButton();
        Gc.PreviewScreen_SubmitLook(true);
        Assert.True(SceneObject.Find("DressWarning") is { } d && d.activeSelf);
        // The dress is checked first, so the make-up warning can only appear once this flag is
        // set.
        Gc.isCharacterWearingDress = true;
        Gc.PreviewScreen_SubmitLook(true);
        Assert.True(SceneObject.Find("MakeUpWarning") is { } m && m.activeSelf);
        Gc.OpenMakeUpDirectly();
        Assert.Equal("MakeUpAgain", GameManager_Gen.Instance!.InterStatialStr);
        // The make-up screen opens after a delay: not yet at 0.4 seconds, but there at 0.6.
        run.Host.Advance(0.4);
        Assert.NotEqual(St.MakeUpScreen, Gc._gamePlayStates);
        run.Host.Advance(0.2);
        Assert.Equal(St.MakeUpScreen, Gc._gamePlayStates);
        Assert.True(Gc.isCharacterWearingMakeUp);
    }

    [Fact]
    public void TheRandomLookIsFreeOnceThenAVideoGivesOneMoreUseWithoutDressing()
    {
        Assert.Equal("1", Gc.shuffleCharacterCountText!.text);
        Gc.GetRandomOutFitBtn();
        var dress = Gc._mainCharacterManager!._dressObj!;
        Assert.True(dress.isThisOutFitApplied);
        Assert.True(Gc.isCharacterWearingDress && Gc.isCharacterWearingMakeUp);
        // The stored count goes from 1 to -1 when the free use is spent, and the button then shows
        // the video icon. A video watched to its end sets it back to 1.
        Assert.Equal(-1, Prefs.GetInt(K.CharacterShuffleCount));
        Assert.True(Gc.videoIconText!.activeSelf);

        run.Presenter.CloseAfterSeconds = 2;
        Gc.GetRandomOutFitBtn();
        // Pressing again while a video is running starts no second one. The early close leaves the
        // count at -1 and clears rewardedBtnClicked, so the next press can ask again.
        Gc.GetRandomOutFitBtn();
        run.Host.Advance(3);
        Assert.Single(run.Presenter.Sessions);
        Assert.Equal(-1, Prefs.GetInt(K.CharacterShuffleCount));
        Assert.False(Gc.rewardedBtnClicked);

        run.Presenter.CloseAfterSeconds = null;
        // The dress is taken off first, so the later check proves that the video only grants a use
        // and does not dress the character itself.
        dress.SetSkin(0, false);
        Gc.GetRandomOutFitBtn();
        run.Host.Advance(6);
        Assert.Equal(1, Prefs.GetInt(K.CharacterShuffleCount));
        Assert.False(dress.isThisOutFitApplied);
        Assert.False(Gc.videoIconText.activeSelf);
    }

    [Fact]
    public void NothingShufflesDuringTheTutorial()
    {
        // The flag changes after the scene has opened, which shows that both buttons read it when
        // pressed.
        Prefs.SetInt(K.GuideCompleted, 0);
        Gc.GetRandomOutFitBtn();
        Gc.GetShuffledBackgroundBtn();
        Assert.Equal((1, 1), (Prefs.GetInt(K.CharacterShuffleCount), Prefs.GetInt(K.ShuffleBgCount)));
        Assert.False(Gc._mainCharacterManager!._dressObj!.isThisOutFitApplied);
    }

    [Fact]
    public void BackgroundsFollowTheirOrderAndTwoQuickPressesChangeOnce()
    {
        var seen = new List<Sprite?> { Gc.backGroundImg!.sprite };
        for (int i = 0; i < 3; i++)
        {
            Gc.SetBackground();
            // The second press comes while the first change is still running and is ignored;
            // otherwise each round would skip a picture. The 0.8 seconds let the change finish,
            // and after the third picture the order returns to the first.
            Gc.SetBackground();
            run.Host.Advance(0.8);
            seen.Add(Gc.backGroundImg.sprite);
        }
        var list = Gc.Backgrounds;
        Assert.Equal(new[] { list[0], list[1], list[2], list[0] }, seen);
        Assert.Equal(1f, Gc.backGroundImg.color.a, 2);
    }
}
