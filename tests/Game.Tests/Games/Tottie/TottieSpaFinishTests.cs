using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Games.Tottie.TottieSpaFinishRun;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieSpaFinishTests
{
    private const string Prefix = "TottieDoll/Summer/Spa/";

    private static int Expression => Tottie_SpaScene.Instance!.ExpressionAnim!.GetInteger(Tottie_SpaScene.ExpressionParameter);

    private static int Count(TottieRun r, string item) => r.Paths().Count(p => p == Prefix + item);

    [Fact]
    public void TheLastStepsColourTheHairSpreadHoneyAndCreamAndLeaveWithTheMakeUpCardOpen()
    {
        using var r = AtHairColour();
        var back = SceneObject.Find("HairBack")!.GetComponent<Image>()!.sprite;
        CreamOnHair(r);
        Assert.Null(SceneObject.Find(Tottie_colorcollider.CreamName)!.GetComponent<Tottie_haircolor>());
        Assert.NotNull(SceneObject.Find("HairBrush"));
        Brush(r, Cells(Tottie_colorbrush.CellsToPaint));
        Assert.NotNull(SceneObject.Find("HairColourClock"));
        r.Host.Advance(8.5);
        Assert.Equal(1, Count(r, "haircolor_tool"));
        Assert.NotSame(back, SceneObject.Find("HairBack")!.GetComponent<Image>()!.sprite);
        Assert.True(SceneObject.Find("HoneyJar")!.GetComponent<Tottie_DragHunny>()!.enabled);

        HoneyPoured(r);
        Assert.NotNull(SceneObject.Find("HoneyMask"));
        Swipe(r, "HoneyMask", 143);
        r.Host.Advance(3.2);
        Assert.Equal(1, Count(r, "hunny_tool/Complete"));
        Assert.True(SceneObject.Find("CreamTub")!.GetComponent<Tottie_DragObj>()!.enabled);

        Swipe(r, "CreamMask", 143);
        Assert.Equal(1, Count(r, "faceCream_mask/Complete"));
        r.Host.Advance(8);
        r.Host.Tap("SpaNextButton");
        Assert.Equal(1, Prefs.GetInt(TottieKeys.CardKey(0, 2)));
        Assert.Contains((TottieKeys.Bundle, TottieKeys.Loading), r.Switches);
        Assert.DoesNotContain(r.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }
}
