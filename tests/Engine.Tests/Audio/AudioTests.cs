/*
 * Checks audio sources and the mixer without a sound device, by stepping the host and pulling
 * mixed samples into a buffer. Constant makes clips in which every sample has one value, so the
 * expected mix is plain arithmetic; Source makes a silent speaker and Pull asks the current
 * runtime's mixer for stereo output. Time passes only through host.Step, at 60 frames a second, so
 * lengths are checked to the frame, with one step short of the end still playing and the next one
 * not.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    private static AudioClip Constant(float value, float seconds, int frequency = 44100, int channels = 1)
    {
        // Samples are interleaved, so the array holds sample frames times channels: 0.25 s at
        // 44100 Hz in mono is 11025 values.
        var data = new float[(int)Math.Round(seconds * frequency) * channels];
        Array.Fill(data, value);
        return new AudioClip("Level", data, channels, frequency);
    }

    private static AudioSource Source(AudioClip? clip = null)
    {
        var s = new SceneObject("Speaker").AddComponent<AudioSource>();
        // Cleared before a clip is given, so that a source plays only when a test says so.
        s.playOnAwake = false;
        s.clip = clip;
        return s;
    }

    private static float[] Pull(int frames = 64)
    {
        var buffer = new float[frames * 2];
        Runtime.Current.Audio!.Mix(buffer, 44100);
        return buffer;
    }

    // frames are 1/60 s and playback follows real time: a clip of n/60 s plays for exactly n frames
    [Theory]
    [InlineData(0.25f, 1f, false, 15)]
    [InlineData(0.5f, 2f, false, 15)]
    [InlineData(0.5f, 0.5f, false, 60)]
    [InlineData(0.25f, 1f, true, -1)]
    public void PlayingEndsWhenTheClipLengthHasPassedWithoutAnyoneMixing(float seconds, float pitch, bool loop, int frames)
    {
        var s = Source(Constant(0.1f, seconds));
        s.pitch = pitch;
        s.loop = loop;
        Assert.Equal(seconds, s.clip!.length);
        Assert.Same(AudioMixer.Current, host.Runtime.Audio);
        Time.timeScale = 0; // sound keeps real time
        s.Play();
        Assert.True(s.isPlaying);
        // A negative count marks the looping case, which has no end to wait for; 200 frames are
        // many times its 15-frame clip.
        if (frames < 0)
        {
            host.Step(200);
            Assert.True(s.isPlaying);
            return;
        }
        // The frames due are seconds / pitch * 60: 0.5 s at pitch 2 is 15 frames, and at pitch 0.5
        // it is 60.
        host.Step(frames - 1);
        Assert.True(s.isPlaying);
        host.Step();
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void PlayDelayedWaitsSilentlyThenPlaysItsLength()
    {
        var s = Source(Constant(0.5f, 0.25f));
        s.PlayDelayed(0.5f);
        host.Step(29);
        // A source waiting out its delay already counts as playing, though its time stays 0 and it
        // adds nothing to the mix. The delay of 0.5 s ends on the 30th frame.
        Assert.True(s.isPlaying);
        Assert.Equal(0f, s.time);
        Assert.All(Pull(), v => Assert.Equal(0f, v));
        host.Step();
        Assert.Equal(0.5f, Pull()[0], 5);
        host.Step(14);
        Assert.True(s.isPlaying);
        host.Step();
        Assert.False(s.isPlaying);
    }

    [Theory]
    [InlineData(1f, 1f, false, 0.5f)]
    [InlineData(0.5f, 0.5f, false, 0.125f)]
    [InlineData(0.5f, 0f, false, 0f)]
    [InlineData(1f, 1f, true, 0f)]
    public void MixScalesByVolumeAndTheOneListenerVolume(float volume, float listener, bool mute, float expected)
    {
        var s = Source(Constant(0.5f, 1f));
        s.volume = volume;
        s.mute = mute;
        AudioListener.volume = listener;
        Assert.Equal(listener, AudioListener.volume);
        s.Play();
        float[] mix = Pull();
        // Sample, source volume and listener volume are multiplied: 0.5 * 0.5 * 0.5 = 0.125.
        Assert.All(mix, v => Assert.Equal(expected, v, 5));
        Assert.True(s.isPlaying); // muted sound still plays
    }

    [Fact]
    public void ListenerVolumeIsOneValueForTheWholeGame()
    {
        AudioListener.volume = 0;
        host.Runtime.Scenes.Register("Other", () => new SceneObject("x"));
        host.Runtime.Scenes.LoadNow("Other");
        // Loading another scene leaves the listener volume alone; it belongs to no scene object.
        Assert.Equal(0f, AudioListener.volume);
        AudioListener.volume = 1;
        Assert.True(AudioListener.volume == 1);
        AudioListener.volume = 7;
        Assert.Equal(1f, AudioListener.volume);
    }

    [Fact]
    public void OneShotsOverlapEachOtherAndTheClipAndAreClamped()
    {
        var s = Source(Constant(0.3f, 1f));
        var shot = Constant(0.4f, 0.1f);
        s.Play();
        s.PlayOneShot(shot);
        s.PlayOneShot(shot, 0.5f);
        // The clip and both shots add up to 0.9, just under the limit. One more shot would make
        // 1.3, which is held at 1.
        Assert.Equal(0.3f + 0.4f + 0.2f, Pull()[0], 5);
        s.PlayOneShot(shot);
        Assert.Equal(1f, Pull()[0]);
        Assert.Equal(4, AudioMixer.Current.VoiceCount);
        // The clip's voice comes first and then the shots in the order they were played, each with
        // its own scale; the limit on the sum does not alter them.
        Assert.Equal([(false, 1f), (true, 1f), (true, 0.5f), (true, 1f)], AudioMixer.Current.VoicesOf(s).Select(v => (v.OneShot, v.Scale)));
        Assert.Empty(AudioMixer.Current.VoicesOf(Source()));

        // one-shots end on their own; the clip plays on
        host.Step(6);
        Assert.Equal(1, AudioMixer.Current.VoiceCount);
        Assert.True(s.isPlaying);
        s.Stop();
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void OneShotAloneKeepsTheSourcePlayingUntilItEnds()
    {
        var s = Source();
        s.PlayOneShot(Constant(0.2f, 0.1f));
        Assert.True(s.isPlaying);
        host.Step(6);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void MixResamplesByLinearInterpolationAndMovesStereoApart()
    {
        // a stereo ramp at half the output rate: every other output sample lies half-way
        var data = new float[8 * 2];
        for (int i = 0; i < 8; i++) { data[2 * i] = i * 0.1f; data[2 * i + 1] = -i * 0.1f; }
        var s = Source(new AudioClip("Ramp", data, 2, 22050));
        s.Play();
        float[] mix = Pull(6);
        // Each output frame moves half a source frame. Output frame 5 reads position 2.5, between
        // 0.2 and 0.3, which gives 0.25 on the left and -0.25 on the right.
        Assert.Equal([0f, 0f, 0.05f, -0.05f, 0.1f, -0.1f, 0.15f, -0.15f, 0.2f, -0.2f, 0.25f, -0.25f], mix.Select(v => MathF.Round(v, 5)));
    }

    [Fact]
    public void PauseTimeAndDisable()
    {
        var s = Source(Constant(0.5f, 1f));
        s.Play();
        host.Step(30);
        Assert.Equal(0.5f, s.time, 4);
        s.Pause();
        Assert.False(s.isPlaying);
        host.Step(30);
        s.UnPause();
        // The 30 frames spent paused do not count, so playback resumes at 0.5 s.
        Assert.Equal(0.5f, s.time, 4);
        // Moving to 0.75 s of a 1 s clip leaves 0.25 s, so it ends on the 15th frame from here.
        s.time = 0.75f;
        host.Step(14);
        Assert.True(s.isPlaying);
        host.Step();
        Assert.False(s.isPlaying);

        s.Play();
        s.enabled = false;
        Assert.False(s.isPlaying);
        // Cleared so that the message looked for below can only come from the Play on the disabled
        // source.
        host.Logs.Clear();
        s.Play();
        Assert.False(s.isPlaying);
        Assert.True(host.Logs.Contains("cannot play a disabled audio source"));
        s.playOnAwake = true;
        s.enabled = true;
        // Enabling starts the clip without a call to Play, because playOnAwake was set first.
        Assert.True(s.isPlaying);
    }
}
