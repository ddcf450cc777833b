/*
 * Exercises the sound manager that the splash scene brings up: its stored mute switches, its
 * single surviving instance, its start rules and the static PlaySFX helper. The helper Open loads
 * the splash scene and steps one frame, so a preference read at start-up has to be stored before
 * it. The mute switches are stored after it and take effect with one more Step.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class SoundManagerTests : IDisposable
{
    private readonly StudioRun run = new();

    public void Dispose() => run.Dispose();

    private Skinscript_SoundManager Open()
    {
        run.Open(Skinscript_Scenes.Splash);
        run.Host.Step();
        return Skinscript_SoundManager.Instance!;
    }

    [Theory]
    [InlineData(0, 0, false, false, 0, 0)]
    [InlineData(5, 0, true, false, 1, 0)]
    [InlineData(0, 2, false, true, 0, 1)]
    public void TheStoredSwitchesMuteTheirChannelsWithinAFrameAndFlipAsStored(int sfx, int bg, bool effectsMuted, bool musicMuted, int sfxFlipped, int bgFlipped)
    {
        var sm = Open();
        // Zero leaves a channel audible and a stored 5 or 2 mutes it.
        Prefs.SetInt("soundSfx", sfx);
        Prefs.SetInt("soundBgSfx", bg);
        run.Host.Step();
        Assert.Equal(effectsMuted, sm.ButtonClikcAudioSource!.mute);
        Assert.Equal(effectsMuted, sm.PlayWithClipCelebrationAudioSource!.mute);
        Assert.Equal(musicMuted, sm.inGameLoopAudioSource!.mute);
        Assert.Equal(musicMuted, sm.gameplayBGSound!.mute);

        // These calls leave a stored 0 at 0 and turn 5 or 2 into 1, so the expected values are not
        // the opposites of the stored ones.
        sm.MuteUnMuteSound();
        sm.MuteUnMuteBg();
        Assert.Equal((sfxFlipped, bgFlipped), (Prefs.GetInt("soundSfx"), Prefs.GetInt("soundBgSfx")));
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndTheFirstPlaysOn()
    {
        var sm = Open();
        Assert.True(sm.inGameLoopAudioSource!.isPlaying);
        var second = new SceneObject("Another").AddComponent<Skinscript_SoundManager>();
        run.Host.Step();
        Assert.False(EngineObject.Alive(second));
        Assert.Same(sm, Skinscript_SoundManager.Instance);
        // Opening another scene must neither replace the manager nor stop its loop.
        run.Open(Skinscript_Scenes.Studio);
        Assert.Same(sm, Skinscript_SoundManager.Instance);
        Assert.True(sm.inGameLoopAudioSource.isPlaying);
    }

    [Fact]
    public void TheStartRulesFollowTheStoredLoopSwitchAndTheSoundFlag()
    {
        Prefs.SetInt("isBgOnOff", 1);
        var sm = Open();
        Assert.False(sm.inGameLoopAudioSource!.enabled);
        sm.isSound = false;
        run.Host.Step();
        Assert.True(sm.inGameLoopAudioSource.mute);
    }

    [Fact]
    public void PlaySfxWithoutASourceDoesNothingAndADelayedSoundWaits()
    {
        // Runs before a scene is open; getting past this line without an exception is the check.
        Skinscript_Utilities.PlaySFX(null, SoundSynth.Click(), 1f, 0f, false);
        var sm = Open();
        var src = sm.PlayWithClipCelebrationAudioSource!;
        Skinscript_GameManager.SfxSound = 0.4f;
        Skinscript_Utilities.PlaySFX(src, SoundSynth.Chime(), Skinscript_GameManager.SfxSound, 0.5f, true);
        Assert.True(src.loop);
        Assert.Equal(0.4f, src.volume);
        // The delay is 0.5 s: after 0.3 s the position is still 0, after 0.7 s it has moved.
        run.Host.Advance(0.3);
        Assert.Equal(0f, src.time);
        run.Host.Advance(0.4);
        Assert.True(src.time > 0f);

        // The coin sound uses the same source, so it replaces the chime and clears its loop flag.
        sm.playCoinSound();
        Assert.Equal(sm.coinsSound, src.clip);
        Assert.False(src.loop);
        sm.hightBgVolume();
        Assert.Equal(sm.fullBgVolume, sm.inGameLoopAudioSource!.volume);
        sm.fadeOutBGMusic();
        Assert.Equal(0f, sm.inGameLoopAudioSource.volume);
        sm.enableBGMusic();
        Assert.Equal(sm.BgVolume, sm.inGameLoopAudioSource.volume);
        Assert.Empty(run.Errors);
    }
}
