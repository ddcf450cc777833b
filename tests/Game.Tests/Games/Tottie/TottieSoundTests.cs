/*
 * Checks the sound manager by triggering effects, voices and loops, then reading the state of the
 * audio sources behind them. Play maps a short name to one manager call and the channel it should
 * sound on, which lets a single theory cover all the effects. The switches are stored integers
 * where 0 is on and 1 is off, and they are written before the call that should obey them. Delayed
 * voices are followed by advancing the host's clock in small parts.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieSoundTests
{
    /// <summary>
    /// Each name needs its own case in Play, except "winlose", which is served by the default
    /// branch; a misspelt name would silently test that sound instead.
    /// </summary>
    public static TheoryData<string> Players => new() { "click", "panel", "pick", "drop", "rub", "celebration", "voice", "winlose" };

    /// <summary>
    /// Pick and drop return the same source, as both are expected on the brush-pick channel.
    /// </summary>
    private static AudioSource Play(Tottie_SoundManager s, string player)
    {
        switch (player)
        {
            case "click": s.PlayButtonClickSound(); return s.ClickAudioSource!;
            case "panel": s.PlayPanelOpen(); return s.PanalAudioSource!;
            case "pick": s.PlayPick(); return s.BrushPickAudioSource!;
            case "drop": s.PlayDrop(); return s.BrushPickAudioSource!;
            case "rub": s.PlayBrushRubbing(); return s.BrushRubbingAudioSource!;
            case "celebration": s.PlayWithClipCelebration(s.CelebrationParticle); return s.CelebrationAudioSource!;
            case "voice": s.PlayWithClipVoiceOver(s.Wow, 0f); return s.VoiceOverAudioSource!;
            default: s.PlayWithClipLvlWinOrLose(s.LvlComplete, 0f); return s.LvlWinOrLoseAudioSource!;
        }
    }

    [Theory]
    [MemberData(nameof(Players))]
    public void EachEffectPlaysOnlyWhileSoundEffectsAreOn(string player)
    {
        using var r = new TottieRun();
        r.Enter();
        r.Manager.SfxSound = 0.7f;
        // The off case goes first, while the channel is still silent; in the other order an effect
        // left playing would spoil the check.
        Prefs.SetInt(TottieKeys.SoundSfx, 1);
        var channel = Play(r.Sound, player);
        Assert.False(channel.isPlaying);
        Prefs.SetInt(TottieKeys.SoundSfx, 0);
        channel = Play(r.Sound, player);
        Assert.True(channel.isPlaying);
        Assert.Equal(0.7f, channel.volume);
        r.Sound.stopAllSound();
        Assert.False(channel.isPlaying);
    }

    [Fact]
    public void ALaterVoiceReplacesAPendingOneTheRubGoesOnAndTheLoopsFollowTheMusicSwitch()
    {
        using var r = new TottieRun();
        r.Enter();
        var s = r.Sound;
        // The first voice is due at 1.0 s. The second is asked for at 0.5 s and so is due at 1.5
        // s. Silence at 1.2 s shows that the first was dropped, and at 1.6 s the second is
        // playing.
        s.PlayWithClipVoiceOver(s.Wow, 1f);
        r.Host.Advance(0.5);
        s.PlayWithClipVoiceOver(s.Perfect, 1f);
        r.Host.Advance(0.7);
        Assert.False(s.VoiceOverAudioSource!.isPlaying);
        r.Host.Advance(0.4);
        Assert.True(s.VoiceOverAudioSource.isPlaying);
        Assert.Same(s.Perfect, s.VoiceOverAudioSource.clip);

        s.PlayBrushRubbing();
        r.Host.Advance(0.2);
        float at = s.BrushRubbingAudioSource!.time;
        s.PlayBrushRubbing();
        // A restart would put the play position back to 0, below the one noted after 0.2 s.
        Assert.True(s.BrushRubbingAudioSource.time >= at);
        s.stopBrushRubbing();
        Assert.False(s.BrushRubbingAudioSource.isPlaying);

        Assert.True(s.inGameLoopAudioSource!.isPlaying);
        s.lowBgVolume();
        Assert.Equal(s.lessbgVolume, s.inGameLoopAudioSource.volume);
        s.hightBgVolume();
        Assert.Equal(s.bgVolume, s.inGameLoopAudioSource.volume);
        // The loops are stopped before the switch goes off, so this checks that PlayLoops does not
        // start them again.
        s.StopLoops();
        Prefs.SetInt(TottieKeys.SoundBgSfx, 1);
        s.PlayLoops();
        Assert.False(s.inGameLoopAudioSource.isPlaying);

        // in the hub the kept manager's loops stop
        Prefs.SetInt(TottieKeys.SoundBgSfx, 0);
        // The loops are asked to play with the switch on, so the silence below has to come from
        // opening the hub.
        s.PlayLoops();
        r.Open(ShellScenes.Hub);
        Assert.False(s.inGameLoopAudioSource.isPlaying);
    }

    // stored value (null: absent) | reads on
    [Theory]
    [InlineData(null, true, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(7, true, true)]
    [InlineData("off", true, true)]
    public void SoundSwitchesReadAbsentAndOddValuesAsOn(object? stored, bool on, bool warns)
    {
        using var r = new TottieRun();
        // Removing the key first makes the null row truly absent, since null matches neither type
        // test below.
        Prefs.DeleteKey("soundSfx");
        if (stored is int i) Prefs.SetInt("soundSfx", i);
        if (stored is string t) Prefs.SetString("soundSfx", t);
        Assert.Equal(on, GameSoundManager.SwitchOn("soundSfx"));
        Assert.Equal(warns, r.Warned("The stored switch \"soundSfx\""));
    }
}
