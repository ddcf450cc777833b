/*
 * Plays one sparkle burst in a bare scene and follows its live particle count from before Play,
 * through the burst, to after the last piece has died.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Common;

/// <summary>The shared one-shot sparkle burst: quiet until played, all its pieces at once, gone after their life, never again by itself.</summary>
public sealed class SparkleBurstTests : IDisposable
{
    private GameHost? host;

    public void Dispose() => host?.Dispose();

    [Fact]
    public void APlayedBurstSendsItsPiecesAtOnceAndTheyAreGoneAfterTheirLife()
    {
        ParticleSystem ps = null!;
        host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register("BurstStage", () =>
            {
                Ui.MainCamera(Color.black);
                ps = SparkleBurst.Add(new SceneObject("Burst"), SparkleArt.Sparkle(32, Palette.Gold), radius: 1f, duration: 0.5f, count: 12, lifetime: 0.4f,
                    speed: new FloatRange(1f, 2f), size: new FloatRange(0.2f, 0.3f), new ColorRange(Palette.Gold, Palette.Pink), sortingOrder: 10);
            }),
            FirstScene = "BurstStage",
        });
        host.Step(3);
        // Frames pass without Play, so a burst that started by itself would show up here.
        Assert.Equal(0, ps.particleCount);

        ps.Play();
        host.Step(2);
        // All 12 pieces from count are alive together after two frames, well within their 0.4
        // second lifetime.
        Assert.Equal(12, ps.particleCount);

        // 1.5 seconds outlasts the 0.5 duration plus the 0.4 lifetime, so a burst that repeated
        // would still have pieces or be playing.
        host.Advance(1.5);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }
}
