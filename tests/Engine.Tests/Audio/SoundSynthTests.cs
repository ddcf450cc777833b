/*
 * Checks the sounds that SoundSynth computes in code. Sounds lists names with allowed lengths and
 * Make turns a name into its clip, so one test can hold every listed sound to the same rules:
 * loudness, finite samples, a clean end and equal samples on each run. The other tests cover
 * pitch, exact lengths, clips that must not share their data, and work that may be spread over
 * threads.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Audio;

public sealed class SoundSynthTests
{
    /// <summary>
    /// Each row is a name with its shortest and longest length in seconds. A new row needs a
    /// matching case in Make, which throws for a name it does not know.
    /// </summary>
    public static TheoryData<string, float, float> Sounds => new()
    {
        { "Click", 0.02f, 0.1f },
        { "Pop", 0.05f, 0.3f },
        { "Chime", 0.3f, 1.5f },
        { "Whoosh", 0.2f, 0.8f },
        { "Spray", 0.2f, 1f },
        { "Sparkle", 0.3f, 1f },
        { "Coin", 0.15f, 0.6f },
        { "Success", 0.6f, 2f },
        { "Fail", 0.3f, 1.2f },
        { "Brush", 0.15f, 0.8f },
        { "Zip", 0.15f, 0.6f },
        { "Pour", 0.5f, 2.5f },
        { "DryerHum", 1f, 4f },
        { "MusicLoop", 2f, 8f },
    };

    private static AudioClip Make(string name) => name switch
    {
        "Click" => SoundSynth.Click(),
        "Pop" => SoundSynth.Pop(),
        "Chime" => SoundSynth.Chime(),
        "Whoosh" => SoundSynth.Whoosh(),
        "Spray" => SoundSynth.Spray(),
        "Sparkle" => SoundSynth.Sparkle(),
        "Coin" => SoundSynth.Coin(),
        "Success" => SoundSynth.Success(),
        "Fail" => SoundSynth.Fail(),
        "Brush" => SoundSynth.Brush(),
        "Zip" => SoundSynth.Zip(),
        "Pour" => SoundSynth.Pour(),
        "DryerHum" => SoundSynth.DryerHum(),
        "MusicLoop" => SoundSynth.MusicLoop(),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void EachSoundIsNamedSizedAudibleAndTheSameEveryRun(string name, float minLength, float maxLength)
    {
        AudioClip clip = Make(name);
        Assert.Equal(name, clip.name);
        Assert.InRange(clip.length, minLength, maxLength);
        Assert.Equal(1, clip.channels);
        // One value per sample is enough because the clip was just found to have one channel.
        var data = new float[clip.samples];
        clip.GetData(data, 0);
        float peak = data.Max(MathF.Abs);
        Assert.InRange(peak, 0.3f, 1f);
        // Needed beside the peak check, because Max passes over NaN and a broken sample could
        // otherwise go unseen.
        Assert.True(data.All(float.IsFinite));
        var again = new float[clip.samples];
        Make(name).GetData(again, 0);
        Assert.Equal(data, again);

        // one-off sounds end in silence; the loops join their end to their start without a jump
        bool loops = name is "DryerHum" or "MusicLoop";
        float step = MathF.Abs(data[^1] - data[0]);
        if (loops) Assert.True(step < 0.05f, $"{name} jumps by {step} at its loop point");
        else Assert.True(MathF.Abs(data[^1]) < 0.01f, $"{name} ends at {data[^1]}");
    }

    [Fact]
    public void ChimePitchAndVoiceStandInsOfExactLengths()
    {
        static int Crossings(AudioClip c)
        {
            var d = new float[c.samples];
            c.GetData(d, 0);
            int n = 0;
            // Counts upward passes through zero in the first quarter of the clip, a number that
            // grows with pitch. Both chimes are measured over a quarter of their own length, so
            // the ratio is about 2 when the pitch doubles.
            for (int i = 1; i < d.Length / 4; i++) if (d[i - 1] < 0 && d[i] >= 0) n++;
            return n;
        }
        int low = Crossings(SoundSynth.Chime(1)), high = Crossings(SoundSynth.Chime(2));
        Assert.InRange(high / (double)low, 1.8, 2.2);

        var line = SoundSynth.Babble("Tottie_Hello", 1.37f, seed: 4);
        Assert.Equal("Tottie_Hello", line.name);
        // A clip holds whole samples, so its length may miss 1.37 s by a fraction of one; hence
        // the tolerance.
        Assert.Equal(1.37f, line.length, 4);
        Assert.Equal(2.5f, SoundSynth.Silence("PageFlipSound", 2.5f).length);
        var flip = SoundSynth.Silence("PageFlipSound", 0.3f);
        flip.designLength = 1.2f;
        Assert.Equal(1.2f, flip.designLength);
        // designLength is a separate note on the clip: setting it to 1.2 s leaves the real length
        // at 0.3 s.
        Assert.Equal(0.3f, flip.length, 4);
    }

    [Fact]
    public void AKeptSoundIsANewClipEachTimeAndWritingOneLeavesTheOthersAlone()
    {
        var first = SoundSynth.Sparkle();
        var second = SoundSynth.Sparkle();
        Assert.NotSame(first, second);
        // Taken before the first clip is overwritten, as the reference for both the second clip
        // and one made afterwards.
        var before = new float[second.samples];
        second.GetData(before, 0);

        first.name = "Renamed";
        first.SetData(new float[first.samples], 0);

        Assert.Equal("Sparkle", second.name);
        var after = new float[second.samples];
        second.GetData(after, 0);
        Assert.Equal(before, after);
        var third = new float[first.samples];
        // A clip made after the write must still have the untouched samples, so whatever is kept
        // between calls cannot be the array that SetData changed.
        SoundSynth.Sparkle().GetData(third, 0);
        Assert.Equal(before, third);
        var written = new float[first.samples];
        first.GetData(written, 0);
        // Shows that the write really took effect; without this the equal samples above would
        // prove nothing.
        Assert.All(written, v => Assert.Equal(0f, v));

        // the same name with other parameters is another sound
        Assert.NotEqual(SoundSynth.Tone("Beep", 440, 0.2f).samples, SoundSynth.Tone("Beep", 440, 0.3f).samples);
        var chimeLow = new float[SoundSynth.Chime(1).samples];
        var chimeHigh = new float[chimeLow.Length];
        SoundSynth.Chime(1).GetData(chimeLow, 0);
        SoundSynth.Chime(2).GetData(chimeHigh, 0);
        Assert.NotEqual(chimeLow, chimeHigh);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(8191)]
    [InlineData(8192)]
    [InlineData(8193)]
    [InlineData(176400)]
    public void InBlocksVisitsEverySampleOnce(int count)
    {
        var visits = new int[count];
        // The callback may run on several threads, and a plain ++ could lose an update and hide a
        // double visit. For count 0 the array is empty, so any call at all would fail on its
        // index.
        SoundSynth.InBlocks(count, i => Interlocked.Increment(ref visits[i]));
        Assert.All(visits, v => Assert.Equal(1, v));
    }

    [Fact]
    public void TheMusicLoopIsTheSameEveryTimeItIsMade()
    {
        // its samples are worked out side by side: two clips made at once still agree sample for sample
        var clips = new AudioClip[2];
        // Each run writes only its own slot, and Parallel.For returns after both are done, so the
        // array is complete when it is read.
        Parallel.For(0, 2, i => clips[i] = SoundSynth.MusicLoop());
        var a = new float[clips[0].samples];
        var b = new float[clips[1].samples];
        clips[0].GetData(a, 0);
        clips[1].GetData(b, 0);
        Assert.Equal(a, b);
        // Two silent clips would also be equal, so at least one sample must be non-zero.
        Assert.Contains(a, v => v != 0);
    }
}
