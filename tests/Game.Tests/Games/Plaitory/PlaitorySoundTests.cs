/*
 * Runs the salon's sound manager inside a hosted game and checks its audio sources after calls to
 * its operations. The tests open a scene first, because the manager comes from a static Instance,
 * then act on it and read clip, volume, mute and playing state. Two data tables feed the theories
 * with method and field names, which reflection resolves on the manager. The later tests cover
 * looping channels, the stored mute switches, the background loops that change with the scene, the
 * on/off toggle of the home scene, and the manager's survival across scene changes.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitorySoundTests
{
    /// <summary>
    /// Reads Instance anew at each use, so a test can compare the object before and after scene
    /// changes. A scene that brings the manager must have been opened first; otherwise the
    /// null-forgiving mark only hides a null.
    /// </summary>
    private static Plaitory_SoundManager Manager => Plaitory_SoundManager.Instance!;

    /// <summary>
    /// Operations are tied to the code by nameof, but channels and clips are plain strings looked
    /// up as public fields. Renaming such a field still compiles and fails here at run time, when
    /// GetField returns null.
    /// </summary>
    public static TheoryData<string, string, string> Fixed => new()
    {
        // operation, channel, clip field
        { nameof(Plaitory_SoundManager.PlayButtonClickSound), "ClickAudioSource", "buttonClickSound" },
        { nameof(Plaitory_SoundManager.PlayButtonClickSoundMain), "ClickAudioSource", "buttonClickSoundMain" },
        { nameof(Plaitory_SoundManager.PlayCoinsSound), "PlayWithAudioLoop", "CoinsClip" },
        { nameof(Plaitory_SoundManager.PlaypopUpOpen), "PlayWithAudioSource", "popupopen" },
        { nameof(Plaitory_SoundManager.PlaypopupClose), "PlayWithAudioSource", "popupClose" },
        { nameof(Plaitory_SoundManager.PlayGameWinSound), "GameOverAudioSource", "GameWinClip" },
        { nameof(Plaitory_SoundManager.PlayGameOverSound), "GameOverAudioSource", "GameOverClip" },
    };

    [Theory]
    [MemberData(nameof(Fixed))]
    public void Each_fixed_sound_plays_on_its_channel_at_the_effects_volume_and_only_with_its_clip(string operation, string channel, string clipField)
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.ModeSelection);
        var sm = Manager;
        var source = (AudioSource)typeof(Plaitory_SoundManager).GetField(channel)!.GetValue(sm)!;
        var clip = typeof(Plaitory_SoundManager).GetField(clipField)!;
        var play = typeof(Plaitory_SoundManager).GetMethod(operation)!;
        // The null here means an empty argument list, as these operations take no parameters.
        play.Invoke(sm, null);
        Assert.Same(clip.GetValue(sm), source.clip);
        Assert.True(source.isPlaying);
        Assert.Equal(Plaitory_GameManager.instance!.SfxSoundLevel, source.volume);
        Assert.False(source.loop);

        // The channel is stopped and emptied before the second call, so a playing source could
        // only come from that call. With the manager's clip field nulled, the operation has to
        // leave the channel silent rather than throw.
        source.Stop();
        source.clip = null;
        clip.SetValue(sm, null);
        play.Invoke(sm, null);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// Operations that share a channel replace each other's clip: PlayClapingSound uses the same
    /// source as PlaySoundWithClip2, and PlayFireSound the same one as PlaySoundWithClip3.
    /// </summary>
    public static TheoryData<string, string> WithClip => new()
    {
        { nameof(Plaitory_SoundManager.PlaySoundWithClip), "PlayWithClipAudioSource" },
        { nameof(Plaitory_SoundManager.PlaySoundWithClip2), "PlayWithClipAudioSource2" },
        { nameof(Plaitory_SoundManager.PlayClapingSound), "PlayWithClipAudioSource2" },
        { nameof(Plaitory_SoundManager.PlaySoundWithClip3), "PlayWithClipAudioSource3" },
        { nameof(Plaitory_SoundManager.PlayFireSound), "PlayWithClipAudioSource3" },
        { nameof(Plaitory_SoundManager.PlaySoundWithClip5), "PlayWithClipAudioSource5" },
    };

    [Theory]
    [MemberData(nameof(WithClip))]
    public void Clip_operations_play_the_given_clip_on_their_channel_and_the_second_of_a_frame_wins(string operation, string channel)
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.ModeSelection);
        var sm = Manager;
        var source = (AudioSource)typeof(Plaitory_SoundManager).GetField(channel)!.GetValue(sm)!;
        var play = typeof(Plaitory_SoundManager).GetMethod(operation)!;
        // The array holds one null argument, which passes a missing clip; a bare null would
        // instead mean a call without arguments.
        play.Invoke(sm, [null]);
        Assert.False(source.isPlaying);
        // No host step runs between these two calls, so both fall in one frame and the later clip,
        // TimerClip, must be the one left on the source.
        play.Invoke(sm, [sm.SwipClip]);
        play.Invoke(sm, [sm.TimerClip]);
        Assert.Same(sm.TimerClip, source.clip);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void A_loop_does_not_restart_while_its_channel_plays_and_stops_on_request()
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.ModeSelection);
        var sm = Manager;
        sm.PlaySoundWithClipAndLoop(sm.TimerClip, true);
        // This call is refused as a whole while TimerClip plays: neither the clip nor the loop
        // flag, passed as false here, may change.
        sm.PlaySoundWithClipAndLoop(sm.SwipClip, false);
        Assert.Same(sm.TimerClip, sm.PlayWithClipAudioSource!.clip);
        Assert.True(sm.PlayWithClipAudioSource.loop);
        // The second loop has its own source, PlayWithClipAudioSource4, so it starts even though
        // the first loop's channel is busy.
        sm.PlaySoundWithClipAndLoop2(sm.FoumRubingFaceClip, true);
        Assert.True(sm.PlayWithClipAudioSource4!.isPlaying);
        sm.StopSoundWithClipAndLoop();
        sm.StopSoundWithClipAndLoop2();
        Assert.False(sm.PlayWithClipAudioSource.isPlaying);
        Assert.False(sm.PlayWithClipAudioSource4.isPlaying);
        // The request refused above is accepted once the channel has been stopped, which shows
        // that the refusal depends on the source playing.
        sm.PlaySoundWithClipAndLoop(sm.SwipClip, false);
        Assert.Same(sm.SwipClip, sm.PlayWithClipAudioSource.clip);
    }

    [Fact]
    public void Mutes_follow_the_stored_switches_and_the_background_loop_switches_by_scene_group()
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.ModeSelection);
        s.Host.Step(2);
        var sm = Manager;
        Assert.True(sm.BgAudioSource!.sceneObject.activeSelf);
        Assert.Equal(1f, sm.BgAudioSource.volume);
        Assert.True(sm.BgAudioSource.isPlaying);

        // A stored 1 means muted and 0 means audible. The two apply methods are called after the
        // write to carry the stored values over to the sources.
        Prefs.SetInt(Plaitory_Keys.SoundMute, 1);
        Prefs.SetInt(Plaitory_Keys.MusicMute, 1);
        sm.AudioSoundOfOn();
        sm.AudioMusicOfOn();
        Assert.All(sm.EffectChannels, c => Assert.True(c!.mute));
        Assert.True(sm.BgAudioSource.mute);
        Prefs.SetInt(Plaitory_Keys.SoundMute, 0);
        Prefs.SetInt(Plaitory_Keys.MusicMute, 0);
        sm.AudioSoundOfOn();
        sm.AudioMusicOfOn();
        Assert.All(sm.EffectChannels, c => Assert.False(c!.mute));
        Assert.False(sm.BgAudioSource.mute);

        // MuteSound works without the stored switch, which is still 0 at this point, and also
        // clears isSound.
        sm.MuteSound();
        Assert.False(sm.isSound);
        Assert.All(sm.ClickAudioSources, c => Assert.True(c!.mute));
        sm.UnMuteSound();
        Assert.All(sm.ClickAudioSources, c => Assert.False(c!.mute));
        sm.BackgroundSoundOf();
        Assert.All(sm.bgSounds, c => Assert.True(c!.mute));
        sm.BackgroundSoundOn();
        sm.BgSoundLow();
        Assert.Equal(0.3f, sm.BgAudioSource.volume);
        sm.BgSoundHigh();
        Assert.Equal(1f, sm.BgAudioSource.volume);

        // a treatment scene plays the spa ambience instead of the salon loop
        s.Open(Plaitory_Scenes.FaceCleaning);
        s.Host.Step(2);
        Assert.False(sm.bgSounds[0]!.sceneObject.activeSelf);
        Assert.True(sm.bgSounds[1]!.isPlaying);
        sm.SoundSceneObject(0);
        Assert.True(sm.bgSounds[0]!.sceneObject.activeSelf);
        Assert.False(sm.bgSounds[1]!.sceneObject.activeSelf);
        // An index with no loop behind it must be reported in the log and not throw.
        sm.SoundSceneObject(5);
        Assert.True(s.Logged("Plaitory_SoundManager: no background loop 5"));
    }

    /// <summary>
    /// Stored 0 gives the on face and full volume, and 1 gives the off face and silence. Another
    /// value such as 5 shows the on face but leaves the listener as it was, hence the expected 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1f)]
    [InlineData(1, false, 0f)]
    [InlineData(5, true, 0.5f)]
    public void The_toggle_shows_its_face_and_sets_the_listener_by_the_stored_switch(int stored, bool onFace, float volume)
    {
        using var s = new SalonHost();
        // Half volume differs from both 0 and 1, so a listener that the toggle did not touch can
        // be told apart from one it set.
        AudioListener.volume = 0.5f;
        Prefs.SetInt(Plaitory_Keys.Sound, stored);
        s.Open(Plaitory_Scenes.HomeScene);
        var toggle = EngineObject.FindFirst<Plaitory_SoundBehaviour>()!;
        Assert.Equal(volume, AudioListener.volume);
        Assert.Equal(onFace, toggle.soundonn!.activeSelf);
        Assert.Equal(!onFace, toggle.soundofff!.activeSelf);
        // The stored value is inverted against the button's name: soundoff writes 1 and soundon
        // writes 0.
        toggle.soundoff();
        Assert.Equal((0f, 1), (AudioListener.volume, Prefs.GetInt(Plaitory_Keys.Sound)));
        toggle.soundon();
        Assert.Equal((1f, 0), (AudioListener.volume, Prefs.GetInt(Plaitory_Keys.Sound)));
        Assert.True(toggle.soundonn!.activeSelf);
    }

    [Fact]
    public void A_second_visit_keeps_one_manager_and_the_hubs_home_silences_it_without_destroying()
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.ModeSelection);
        var first = Manager;
        var holder = Plaitory_GameManager.instance;
        // Going away and back reopens the scene that first gave the manager. Both singletons must
        // be the same objects as before, and no second copy may be left beside them.
        s.Open(Plaitory_Scenes.BreadedSelection);
        s.Open(Plaitory_Scenes.ModeSelection);
        Assert.Same(first, Manager);
        Assert.Same(holder, Plaitory_GameManager.instance);
        Assert.Single(EngineObject.FindAll<Plaitory_SoundManager>(true));
        Assert.Single(EngineObject.FindAll<Plaitory_GameManager>(true));

        AdsManager.Instance!.Gametype = GameTypeForAds.PlaitorySalon;
        GameManager_Gen.Instance!.Home_Button_Click();
        // The music drops to zero volume within the click itself, while the click sound is still
        // heard. The loops' objects are checked for being inactive later, after the hub scene has
        // been reached.
        Assert.Equal(0f, first.BgAudioSource!.volume);
        Assert.True(first.ClickAudioSource!.isPlaying);
        Assert.True(s.ReachScene("SelectionGeneral", 2));
        s.Host.Step();
        Assert.True(EngineObject.Alive(Plaitory_SoundManager.Instance));
        Assert.Same(first, Manager);
        Assert.True(EngineObject.Alive(Plaitory_GameManager.instance));
        Assert.All(first.bgSounds, c => Assert.False(c!.sceneObject.activeSelf));
    }
}
