/*
 * Checks that the component picks its clip from a stored integer: the new track for 1 and 2, the
 * old one for 0 or an absent key.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Hub;

public sealed class BgMusicAbTestTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    // key's name | stored value (null: none) | new track chosen
    [Theory]
    [InlineData("Manicura_BgMusic", null, false)]
    [InlineData("Manicura_BgMusic", 0, false)]
    [InlineData("Manicura_BgMusic", 1, true)]
    [InlineData("Manicura_BgMusic", 2, true)]
    [InlineData("", null, false)]
    public void TheStoredKeyPicksTheTrackAndOnlyTheNewOneIsStartedHere(string key, int? stored, bool newTrack)
    {
        if (stored is int v) Prefs.SetInt(key, v);
        var obj = new SceneObject("Music");
        var source = obj.AddComponent<AudioSource>();
        // With automatic play off, a playing source can only have been started by the component,
        // which does so for the new track alone.
        source.playOnAwake = false;
        var ab = obj.AddComponent<Bg_Music_AB_Test>();
        ab.PrefName = key;
        ab.Bg_Music_Obj = source;
        ab.Old_Bg_Music = SoundSynth.Tone("Old", 440, 2);
        ab.New_Bg_Music = SoundSynth.Tone("New", 660, 2);
        // The key, source and clips must be assigned before this first frame.
        host.Step();
        Assert.Same(newTrack ? ab.New_Bg_Music : ab.Old_Bg_Music, source.clip);
        Assert.Equal(newTrack, source.isPlaying);
    }
}
