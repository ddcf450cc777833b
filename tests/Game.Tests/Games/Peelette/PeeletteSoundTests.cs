/*
 * Compares Peelette's clips sample by sample with what the synthesiser returns, and checks that
 * repeated reads give back the same clip object. Samples copies a clip's data out for those
 * comparisons.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteSoundTests
{
    /// <summary>
    /// The buffer holds samples times channels values, because the sample count is per channel.
    /// </summary>
    private static float[] Samples(AudioClip clip)
    {
        var data = new float[clip.samples * clip.channels];
        clip.GetData(data, 0);
        return data;
    }

    [Fact]
    public void TheLoopsAreTheSynthesisersLoopEachAsAClipOfItsOwnName()
    {
        PeeletteSounds.MakeAll();
        var loop = Samples(SoundSynth.MusicLoop());
        var clips = new[]
        {
            ("Peelette/MenuMusic", PeeletteSounds.MenuMusic),
            ("Peelette/GameplayMusic", PeeletteSounds.GameplayMusic),
            ("Peelette/GameplayMusicNew", PeeletteSounds.GameplayMusicNew),
            ("Peelette/DanceMusicSound", PeeletteSounds.Clip("DanceMusicSound")),
        };
        foreach (var (name, clip) in clips)
        {
            Assert.Equal(name, clip.name);
            Assert.Equal(loop, Samples(clip));
        }
        // One clip shared under all the entries would pass the sample check, so the four are also
        // counted as separate objects.
        Assert.Equal(clips.Length, clips.Select(c => c.Item2).Distinct().Count());
        Assert.Same(PeeletteSounds.MenuMusic, PeeletteSounds.MenuMusic);
    }

    [Fact]
    public void AVoiceLineIsMadeOnceAndKeepsItsName()
    {
        var look = PeeletteDollArt.Girls[0];
        var line = PeeletteGameplayScene.Line(look, 0);
        Assert.Same(line, PeeletteGameplayScene.Line(look, 0));
        Assert.Equal("Peelette/" + look.Name + "Line", line.name);
        // The expected line is synthesised anew from the same name, length and last argument, so
        // this holds as long as Babble gives equal output for equal input.
        Assert.Equal(Samples(SoundSynth.Babble("Peelette/" + look.Name + "Line", 1.8f, 1)), Samples(line));
        Assert.Equal("Peelette/NewStoryLine", PeeletteGameplayScene.NewStoryLine().name);
    }
}
