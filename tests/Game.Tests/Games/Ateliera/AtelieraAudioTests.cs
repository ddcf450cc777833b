using Glamourette.Engine;
using Glamourette.Game;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

public sealed class AtelieraAudioTests : IDisposable
{
    private readonly AtelieraRun run = new(gameplayStandIn: true);

    public AtelieraAudioTests()
    {
        // past the tutorial, so the menu does not press play by itself
        Prefs.SetInt(K.ResetTut, 1);
        Prefs.SetInt(K.GuideCompleted, 1);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A total for the whole run, which is why tests that expect one more vibration first take the
    /// count.
    /// </summary>
    private int Vibrations => run.Count("Vibrate 40 ms");

    [Fact]
    public void TheMenuPlaysItsFirstClipAt04AndTheBattleItsVenueLoopFadingTo08()
    {
        run.EnterMainMenu();
        var music = run.Audio.musicAudioSource!;
        Assert.Same(run.Audio.mainMenuMusic[0], music.clip);
        Assert.Equal(0.4f, music.volume, 3);
        Assert.True(music.isPlaying);

        // Set before the scene opens, because the venue decides which loop the battle starts.
        Ateliera_Managers.CURRENT_THEME_INDEX = Ateliera_Managers.Indian_Wedding;
        run.Open(AtelieraRun.GameplayStandIn);
        Assert.Same(run.Audio.gameplay_Indian_Wedding, music.clip);
        run.Host.Advance(0.5);
        // Still above 0.8 after half a second, so the fade comes down from a louder start and does
        // not climb from the menu's 0.4.
        Assert.InRange(music.volume, 0.81f, 0.99f);
        run.Host.Advance(0.6);
        Assert.Equal(0.8f, music.volume, 3);
        // One live manager after two scenes: the menu's manager is carried over and the battle
        // adds no second one.
        Assert.Equal(1, run.Live(Ateliera_AudioManager.ObjectName));
    }

    [Theory]
    [InlineData(S.BackgroundChange, 0.3f, 1f)]
    [InlineData(S.OutfitWear, 0.2f, 1f)]
    [InlineData(S.Cheer, 0.4f, 0.4f)]
    [InlineData(S.TrophyDown, 0.7f, 0.7f)]
    public void EffectsPlayOnceAtTheirVolumeAndVibrate(S sound, float asked, float played)
    {
        run.EnterMainMenu();
        int before = Vibrations;
        // The volume asked for counts only for some sounds: BackgroundChange asked at 0.3 plays at
        // 1, while Cheer asked at 0.4 stays at 0.4.
        run.Audio.PlaySound(sound, asked);
        var shot = Assert.Single(AudioMixer.Current.VoicesOf(run.Audio.soundsAudioSource!), v => v.OneShot);
        Assert.Same(run.Audio.ClipOf(sound), shot.Clip);
        Assert.Equal(played, shot.Scale, 3);
        Assert.Equal(before + 1, Vibrations);
    }

    [Fact]
    public void EveryEffectButTheLipstickHasAClipAndTheLipstickStillVibrates()
    {
        run.EnterMainMenu();
        var silent = Enum.GetValues<S>().Where(s => run.Audio.ClipOf(s) is null).ToArray();
        Assert.Equal(new[] { S.LipstickApply }, silent);
        int before = Vibrations;
        run.Audio.PlaySound(S.LipstickApply, 1f);
        Assert.Empty(AudioMixer.Current.VoicesOf(run.Audio.soundsAudioSource!));
        Assert.Equal(before + 1, Vibrations);
    }

    [Fact]
    public void VibrationOffStopsTheBuzzButNotTheSound()
    {
        Prefs.SetInt(K.Vibration, 0);
        run.EnterMainMenu();
        run.Audio.PlaySound(S.ButtonClick, 1f);
        Assert.NotEmpty(AudioMixer.Current.VoicesOf(run.Audio.soundsAudioSource!));
        // Compared with zero and not with an earlier count, so entering the menu must not vibrate
        // either.
        Assert.Equal(0, Vibrations);
    }

    [Fact]
    public void StoredMutesApplyAtCreationAndAfterEveryLoad()
    {
        Prefs.SetInt(K.Music, 0);
        run.EnterMainMenu();
        Assert.True(run.Audio.musicAudioSource!.mute);
        Assert.False(run.Audio.soundsAudioSource!.mute);

        // Changed while the manager is already alive, so it is the scene opened next that has to
        // apply the new values.
        Prefs.SetInt(K.Music, 1);
        Prefs.SetInt(K.Sounds, 0);
        run.Open(AtelieraRun.GameplayStandIn);
        Assert.False(run.Audio.musicAudioSource!.mute);
        Assert.True(run.Audio.soundsAudioSource!.mute);
    }

    [Fact]
    public void TheLipstickLoopPlaysOnTheEffectsSourceUntilStopped()
    {
        run.EnterMainMenu();
        var fx = run.Audio.soundsAudioSource!;
        run.Audio.LipstickSoundON();
        Assert.Same(run.Audio.lipstickApply, fx.clip);
        run.Host.Advance(2);
        Assert.True(fx.isPlaying);
        run.Audio.LipstickSoundOFF();
        Assert.False(fx.isPlaying);
    }
}
