using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// The games' loading and progress bars, one builder: each keeps its fill's name, its inset, the
/// size its frame and fill are drawn at, and (the princess tools) a frame of its own; every fill
/// fills from the left and starts empty, drawn over the frame.
/// </summary>
public sealed class FilledBarTests : IDisposable
{
    private GameHost? host;

    public void Dispose() => host?.Dispose();

    public static TheoryData<string, string, float, int, int, int?, int?, string?> Bars => new()
    {
        // the nail splash: a plain fill at the frame's size
        { "Manicura splash", "Fill", 0f, 520, 64, null, null, null },
        // the sticker-doll splash: an inset fill named as the splash looks it up
        { "Peelette splash", "LoadingBar", 6f, 800, 100, null, null, null },
        // the hub's download indicator: a smaller fill inside its frame
        { "Download", "Download_Fill", 6f, 350, 24, 344, 18, null },
        // the princess tools' bars: the frame is a child of its own
        { "Frostelle tool", "Fill", 8f, 620, 70, 600, 54, "Frame" },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void EachBarKeepsItsFillNameInsetAndDrawnSizes(string bar, string fillName, float inset, int width, int height, int? fillWidth, int? fillHeight, string? frameName)
    {
        Image fill = null!;
        RectTransform frameRt = null!;
        host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register("BarStage", () =>
            {
                Ui.MainCamera(Color.black);
                var root = (RectTransform)Ui.Canvas("Canvas").transform;
                frameRt = Ui.Rect(root, bar, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(width, height));
                fill = FilledBar.Add(frameRt, fillName, Palette.PinkDeep, width, height, inset, fillWidth, fillHeight, frameName);
            }),
            FirstScene = "BarStage",
        });
        host.Step(1);

        var frame = frameName is null ? frameRt.sceneObject.GetComponent<Image>() : frameRt.Find(frameName)!.sceneObject.GetComponent<Image>();
        Assert.NotNull(frame);
        Assert.Equal(width, frame!.sprite!.texture.width);
        Assert.Equal(height, frame.sprite.texture.height);
        Assert.Equal(frameName is null ? 1 : 2, frameRt.childCount);
        Assert.Same(fill.transform, frameRt.GetChild(frameRt.childCount - 1));

        Assert.Equal(fillName, fill.sceneObject.name);
        var fillRt = (RectTransform)fill.transform;
        Assert.Equal(new Vector2(inset, inset), fillRt.offsetMin);
        Assert.Equal(new Vector2(-inset, -inset), fillRt.offsetMax);
        Assert.Equal(fillWidth ?? width, fill.sprite!.texture.width);
        Assert.Equal(fillHeight ?? height, fill.sprite.texture.height);
        Assert.Equal(Image.Type.Filled, fill.type);
        Assert.Equal(Image.FillMethod.Horizontal, fill.fillMethod);
        Assert.Equal(0f, fill.fillAmount);
    }
}
