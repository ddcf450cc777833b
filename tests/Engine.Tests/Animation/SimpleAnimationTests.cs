/*
 * Checks SimpleAnimation, which plays clips by itself or by name without a state machine. Album
 * builds one clip with several kinds of track, whose setters write into a Probe on the animated
 * object, and the tests step the host and compare the Probe with the values due at that frame. The
 * step that starts a clip evaluates it at time 0, so a frame count always means frames after that
 * one.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Animation;

public sealed class SimpleAnimationTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();


    /// <summary>
    /// Clips need a Probe on the object they play on, since the setters assume one, and the "Glow"
    /// track looks for a child of that name.
    /// </summary>
    private static AnimationClip Album() => new AnimationClip("AlbumStart", 0.5f)
        .Float("", "alpha", (o, v) => o.GetComponent<Probe>()!.alpha = v, new(0, 0), new(0.5f, 1))
        .Float("", "level", (o, v) => o.GetComponent<Probe>()!.level = v, new(0, 5, step: true), new(0.3f, 9))
        .Swap("", "sprite", (o, v) => o.GetComponent<Probe>()!.sprite = v, new(0, "a"), new(0.2f, "b"), new(0.4f, "c"))
        .Colour("", "tint", (o, v) => o.GetComponent<Probe>()!.tint = v, new(0, Color.black), new(0.5f, Color.white))
        .Active("Glow", new(0, false), new(0.25f, true))
        .Event(0.1f, "Say", "hi");

    // Frames after the one that starts the clip, and what every track reads then.
    [Theory]
    [InlineData(0, 0f, 5f, "a", false)]
    [InlineData(6, 0.2f, 5f, "a", false)]
    [InlineData(12, 0.4f, 5f, "b", false)]
    [InlineData(15, 0.5f, 5f, "b", true)]
    [InlineData(24, 0.8f, 9f, "c", true)]
    [InlineData(30, 1f, 9f, "c", true)]
    [InlineData(45, 1f, 9f, "c", true)]
    public void TracksBlendStepAndSwapAtExactFrames(int frames, float alpha, float level, string sprite, bool glowOn)
    {
        var obj = new SceneObject("Album");
        var probe = obj.AddComponent<Probe>();
        var glow = new SceneObject("Glow");
        glow.transform.SetParent(obj.transform, false);
        var anim = obj.AddComponent<SimpleAnimation>();
        anim.clip = Album();
        host.Step(1 + frames);
        Assert.Equal(alpha, probe.alpha, 4);
        // Compared exactly because the first key is a step: level stays 5 right up to 0.3 s and
        // then becomes 9, with no values between.
        Assert.Equal(level, probe.level);
        Assert.Equal(sprite, probe.sprite);
        Assert.Equal(glowOn, glow.activeSelf);
        // Black to white over the same 0.5 s as alpha, so the green channel must equal alpha.
        Assert.Equal(alpha, probe.tint.g, 4);
        Assert.Equal(frames < 30, anim.isPlaying);
    }

    [Fact]
    public void PlaysNamedClipsEventsOnceAndStops()
    {
        var obj = new SceneObject("Pager");
        var probe = obj.AddComponent<Probe>();
        new SceneObject("Glow").transform.SetParent(obj.transform, false);
        var anim = obj.AddComponent<SimpleAnimation>();
        anim.playAutomatically = false;
        anim.AddClip(Album());
        anim.AddClip(new AnimationClip("Spin", 1f, loop: true).Rotation("", new(0, Vector3.zero), new(1, new Vector3(0, 0, 360))), "Spin");
        host.Step(5);
        Assert.False(anim.isPlaying);
        // -1 is the Probe's starting value, which no key writes, so it proves that the clip has
        // not touched it.
        Assert.Equal(-1f, probe.alpha);

        Assert.True(anim.Play("AlbumStart"));
        long start = Time.frameCount + 1;
        host.Step(40);
        // The event at 0.1 s is 6 frames after the start. The 40 steps run past the end of the
        // clip, and the single entry shows it fired once.
        Assert.Equal([$"{start + 6}:hi"], probe.Said);
        Assert.False(anim.IsPlaying("AlbumStart"));

        Assert.False(anim.Play("Missing"));
        Assert.True(host.Logs.Contains("no animation clip 'Missing'"));
        anim.Play("Spin");
        host.Step(16);
        Assert.True(anim.IsPlaying("Spin"));
        // 15 frames after the start are a quarter of the 1 s turn, so 90 degrees; Stop then leaves
        // that pose in place.
        Assert.Equal(90f, obj.transform.localEulerAngles.z, 3);
        anim.Stop();
        host.Step(5);
        Assert.Equal(90f, obj.transform.localEulerAngles.z, 3);
    }
}
