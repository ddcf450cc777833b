/*
 * Checks two small make-up components on bare scene objects, without loading a game scene. The
 * lipstick counter is fed contacts by hand and watched through its static flags and the points it
 * hides; the tint components get a colour and time to apply it. The GameHost must exist first and
 * is disposed after each test.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Ateliera;

public sealed class AtelieraLipCounterTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThirteenLipPointsGoOffTheFourteenthFinishesAndStaysOnLaterOnesOnlyGoOff()
    {
        // The done flags are static and outlive the host, so a value left by an earlier test would
        // spoil this one.
        Ateliera_VibrationShake.ResetStaticFields();
        var particles = new SceneObject("Done");
        particles.SetActive(false);
        var counter = new SceneObject("LipstickNib").AddComponent<Ateliera_VibrationShake>();
        counter.particleObj = particles;
        var points = Enumerable.Range(0, 16).Select(i => new SceneObject("Lip" + i) { tag = "Lip" }).ToArray();
        var cheek = new SceneObject("Cheek") { tag = "Cheek" };
        // A contact with another tag is neither hidden nor counted; if it were counted, the finish
        // would come one lip point early.
        counter.Contact(cheek);
        for (int i = 0; i < 14; i++) counter.Contact(points[i]);
        Assert.Equal(13, points.Take(13).Count(p => !p.activeSelf));
        Assert.True(points[13].activeSelf);
        Assert.True(particles.activeSelf);
        Assert.True(Ateliera_VibrationShake.doneLipstick && Ateliera_VibrationShake.lipstickDoneFirstTime);
        // The count returns to zero at the finish, while the done flags stay set. Points 14 and 15
        // are therefore just hidden.
        Assert.Equal(0, counter.count);
        counter.Contact(points[14]);
        counter.Contact(points[15]);
        Assert.False(points[14].activeSelf || points[15].activeSelf);
        Assert.True(cheek.activeSelf);
    }

    [Fact]
    public void TheTintsFollowThePickedColourOutsideTheBattle()
    {
        var canvas = Ui.Canvas("C");
        Image Tinted(string name) => Ui.Picture(Ui.Rect(canvas.transform, name, Vector2.zero, Vector2.zero, new Vector2(10, 10)), null);
        var withLights = new SceneObject("A").AddComponent<Ateliera_RandomColor>();
        withLights.sr = Tinted("ImgA");
        var plain = new SceneObject("B").AddComponent<Ateliera_GetRandomColor>();
        plain.sr = Tinted("ImgB");
        var inPlay = new SceneObject("C2").AddComponent<Ateliera_GetRandomColor>();
        inPlay.sr = Tinted("ImgC");
        inPlay.isGameplayScene = true;
        // One array holds both kinds because Ateliera_GetRandomColor derives from
        // Ateliera_RandomColor. The same red ends at alpha 0.6 or 0.7 by type, and isGameplayScene
        // leaves the image white.
        foreach (var t in new Ateliera_RandomColor[] { withLights, plain, inPlay }) t.ChangeColor(Color.red);
        host.Advance(0.4);
        Assert.Equal(new Color(1, 0, 0, 0.6f), withLights.sr.color);
        Assert.Equal(new Color(1, 0, 0, 0.7f), plain.sr.color);
        Assert.Equal(Color.white, inPlay.sr.color);
    }
}
