using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// The scene kits' full-screen faders, one builder for both games: each keeps its object name,
/// colour, controller and fade lengths, starts opaque, clears over its fade-in, lets taps through,
/// and comes back over its fade-out on "FadeOut".
/// </summary>
public sealed class CanvasFaderTests : IDisposable
{
    private GameHost? host;

    public void Dispose() => host?.Dispose();

    public static TheoryData<string, string, Color, string, float, float> Kits => new()
    {
        { "Ateliera", "Fader", Palette.Plum, "AtelieraFader", 0.4f, 0.8f },
        { "Peelette", "FadeOut", Palette.LilacDeep, "PeeletteFader", 0.5f, 1f },
    };

    [Theory]
    [MemberData(nameof(Kits))]
    public void EachKitsFaderKeepsItsNameColourAndFadeLengths(string game, string objectName, Color colour, string controller, float fadeIn, float fadeOut)
    {
        Animator animator = null!;
        host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register("FaderStage", () =>
            {
                Ui.MainCamera(Color.black);
                animator = game == "Ateliera" ? AtelieraSceneKit.Fader().animator! : PeeletteSceneKit.Fader().fadingAnimator!;
            }),
            FirstScene = "FaderStage",
        });
        host.Step(1);
        var obj = animator.sceneObject;
        Assert.Equal(objectName, obj.name);
        Assert.Equal("FadeCanvas", obj.transform.parent!.sceneObject.name);
        Assert.Equal(controller, animator.controller!.name);
        Assert.Equal(colour, obj.GetComponent<Image>()!.color);
        var group = obj.GetComponent<CanvasGroup>()!;
        Assert.False(group.blocksRaycasts);
        Assert.True(group.alpha > 0.8f);

        host.Advance(fadeIn + 0.1);
        Assert.Equal(0f, group.alpha, 3);

        animator.SetTrigger("FadeOut");
        host.Advance(fadeOut * 0.5);
        Assert.InRange(group.alpha, 0.3f, 0.7f);
        host.Advance(fadeOut * 0.5 + 0.1);
        Assert.Equal(1f, group.alpha, 3);
    }
}
