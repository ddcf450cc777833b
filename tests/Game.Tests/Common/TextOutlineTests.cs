/*
 * Builds the title of each of five games in a scene of its own and checks the one outline found
 * under its canvas. Titles gives a row per game, Build turns the row's name into that kit's title
 * call, and the theory hands Build to the host as part of the scene's construction. The host sits
 * in a field so that Dispose can end it once the assertions are done.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// The games' outlined titles, one outline: each kit's title keeps its own outline colour and
/// distance (offset right and down by the same amount), on the title's text.
/// </summary>
public sealed class TextOutlineTests : IDisposable
{
    private GameHost? host;

    public void Dispose() => host?.Dispose();

    public static TheoryData<string, Color, float> Titles => new()
    {
        { "Manicura", Palette.Berry, 4f },
        { "Peelette", Palette.Plum, 3f },
        { "Tressory", Palette.Plum, 3f },
        { "Plaitory", Palette.Plum, 4f },
        { "Tottie", Palette.Gold, 4f },
    };

    private static void Build(string game, RectTransform root)
    {
        switch (game)
        {
            case "Manicura": ManicuraSplashScene.Title(root, Vector2.zero); break;
            case "Peelette": PeeletteSceneKit.Title(root, "Title", Palette.Pink, -100); break;
            case "Tressory": TressorySceneKit.Title(root, "Title", Palette.Pink); break;
            case "Plaitory": PlaitorySceneKit.Title(root, "Title", Vector2.zero, 100); break;
            // Tottie has no case of its own and lands here, as would a new or misspelt name, so a
            // row added to Titles needs its own case.
            default: TottieScene.Heading(root, "Title", "Title", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 150), 90, Color.white, Palette.Gold); break;
        }
    }

    [Theory]
    [MemberData(nameof(Titles))]
    public void EachKitsTitleKeepsItsOutlineColourAndDistance(string game, Color colour, float distance)
    {
        // Assigned inside the scene callback, so it must not be read before the host has built the
        // scene.
        RectTransform root = null!;
        host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register("TitleStage", () =>
            {
                Ui.MainCamera(Color.black);
                root = (RectTransform)Ui.Canvas("Canvas").transform;
                Build(game, root);
            }),
            FirstScene = "TitleStage",
        });
        host.Step(1);
        var outline = Assert.Single(root.GetComponentsInChildren<Outline>());
        Assert.Equal(colour, outline.effectColor);
        Assert.Equal(new Vector2(distance, -distance), outline.effectDistance);
        Assert.NotNull(outline.sceneObject.GetComponent<Text>());
    }
}
