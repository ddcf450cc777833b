/*
 * Enters the hair salon by way of a first play and compares the canvas of the chosen style, then
 * those of the other styles as they are activated, with the pictures that
 * FrostelleHairSceneArt.Styled gives for them.
 */
using FreeDraw;
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>
/// The salon draws only the chosen style's canvas as it loads; any other style's canvas gets the same
/// pictures when it first shows.
/// </summary>
public sealed class FrostelleHairCanvasArtTests
{
    /// <summary>
    /// The canvas must hold its own copy of the bare picture, equal in pixels but another object,
    /// while the default and reference images are the very textures Styled returns. The collider
    /// covers half the picture's height in world units.
    /// </summary>
    private static void AssertStyled(SceneObject o, int style)
    {
        var d = o.GetComponent<Frostelle_Drawable>()!;
        var bare = FrostelleHairSceneArt.Styled(style, FrostelleHairTable.DefaultColor);
        var own = o.GetComponent<SpriteRenderer>()!.sprite!.texture;
        Assert.NotSame(bare, own);
        Assert.Equal(bare.Pixels, own.Pixels);
        Assert.Same(bare, d.defaultImage!.texture);
        Assert.Equal(4, d.referenceImage.Length);
        for (int k = 0; k < 3; k++) Assert.Same(FrostelleHairSceneArt.Styled(style, FrostelleHairTable.Dyes[k]), d.referenceImage[k]!.texture);
        Assert.Same(bare, d.referenceImage[3]!.texture);
        Assert.Equal(bare.width, d.defaultImageColorsArray.Length / bare.height);
        var box = o.GetComponent<BoxCollider2D>()!;
        Assert.Equal(bare.height / 2f / FrostelleHairSalonScene.PixelsPerUnit, box.size.y, 3);
    }

    [Fact]
    public void EveryStylesCanvasHasItsPicturesWhenItShows()
    {
        using var r = new FrostelleRun();
        Prefs.SetInt("Frostelle_FirstTime_Playing", 0);
        r.EnterSplash();
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.HairScene, 10);
        r.Host.Step();
        int chosen = Frostelle_GameManager.Instance.HairBarNumber;
        var shown = SceneObject.Find(FrostelleHairSalonScene.CanvasName(chosen + 1))!;
        Assert.True(shown.activeInHierarchy);
        AssertStyled(shown, chosen);
        for (int s = 0; s < FrostelleHairTable.Styles.Length; s++)
        {
            if (s == chosen) continue;
            // The other canvases are still inactive, so they are looked up with inactive objects
            // included. SetActive alone must bring the pictures, as no host step runs before the
            // check.
            var o = EngineObject.FindAll<Transform>(true).First(t => t.name == FrostelleHairSalonScene.CanvasName(s + 1)).sceneObject;
            Assert.False(o.activeSelf);
            o.SetActive(true);
            AssertStyled(o, s);
        }
    }
}
