/*
 * Runs the particle player on a test host and reads the result of a burst from which systems are
 * playing and where the transforms ended up. Each test makes its own FrostelleRun, then calls the
 * Player helper, which hands the same list of systems to both the medium and the big array.
 * Because the lists match, a test can call either size of burst and look at one set of systems.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

public sealed class FrostelleParticleTests
{
    private static (Frostelle_Particles_Brelvo Player, ParticleSystem[] Systems) Player(FrostelleRun r, int systems)
    {
        var player = new SceneObject("Player").AddComponent<Frostelle_Particles_Brelvo>();
        var all = Enumerable.Range(0, systems).Select(i =>
        {
            var ps = new SceneObject("PS" + i).AddComponent<ParticleSystem>();
            // With autoplay and looping off, a system that reports isPlaying was started by the
            // burst under test.
            ps.playOnAwake = false;
            ps.loop = false;
            return ps;
        }).ToArray();
        player.MediumParticles_Array = all.Cast<ParticleSystem?>().ToArray();
        player.BigParticles_Array = all.Cast<ParticleSystem?>().ToArray();
        r.Host.Step();
        return (player, all);
    }

    [Fact]
    public void EachBurstPicksOneSystemUniformlyFromTheSharedRandomSource()
    {
        using var r = new FrostelleRun();
        var (player, systems) = Player(r, 3);
        Assert.Same(player, Frostelle_Particles_Brelvo.instance);
        // The shared source and a private Rng get the same seed, so the private one predicts every
        // pick. This holds only while a burst draws exactly one number; a second draw would shift
        // all later picks.
        Rand.InitState(11);
        var expected = new Rng(11);
        for (int k = 0; k < 8; k++)
        {
            player.PlayBig_Particles_Only();
            int want = expected.Range(0, 3);
            Assert.Equal([want], systems.Select((s, i) => (s, i)).Where(p => p.s.isPlaying).Select(p => p.i));
            // Without this stop, a system from an earlier round would still count as playing
            // beside the new pick.
            foreach (var s in systems) s.Stop(true, true);
        }
    }

    [Fact]
    public void AnEmptyArrayFailsQuietlyAndTheVoiceLineIsStillAsked()
    {
        using var r = new FrostelleRun();
        var sound = Frostelle_SoundManager.Create();
        var (player, _) = Player(r, 0);
        player.PlayBig_Particles();
        player.PlayMedium_Particles(1, 2);
        player.PlayBig_Particles_Only();
        Assert.Equal(1, sound.num); // two voice lines asked: -1 -> 0 -> 1
        Assert.Equal(3, r.Count("skipped (IndexOutOfRangeException)"));
    }

    // which operation, whether the drawn system exists -> the player moved to (4, 5)
    [Theory]
    [InlineData("medium", true, true)]
    [InlineData("medium", false, false)]
    [InlineData("only", true, true)]
    [InlineData("only", false, true)]
    public void TheVoicedBurstMovesOnlyAfterPlayingWhileTheSilentOneMovesFirst(string op, bool exists, bool moved)
    {
        using var r = new FrostelleRun();
        var (player, systems) = Player(r, 1);
        // A null entry lets the draw succeed and the play fail, which shows whether the move came
        // before or after it.
        if (!exists) player.MediumParticles_Array = [null];
        if (op == "medium") player.PlayMedium_Particles(4, 5);
        else player.PlayMedium_Particles_Only(4, 5);
        Assert.Equal(moved, player.transform.position == new Vector3(4, 5, 0));
        Assert.Equal(exists, systems[0].isPlaying);
    }

    [Fact]
    public void TheWithPositionBurstMovesTheSystemItselfToTheObjectsLocalPoint()
    {
        using var r = new FrostelleRun();
        var (player, systems) = Player(r, 1);
        var at = new SceneObject("At");
        at.transform.localPosition = new Vector3(-2, 3, 7);
        player.PlayMedium_Particles_Only_WithPosition(at);
        // Only x and y are taken from the object: (-2, 3, 7) becomes (-2, 3, 0).
        Assert.Equal(new Vector3(-2, 3, 0), systems[0].transform.position);
        Assert.Equal(Vector3.zero, player.transform.position);
    }
}
