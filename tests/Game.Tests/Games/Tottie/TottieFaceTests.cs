/*
 * Checks how the doll's face moves and how its brows are drawn, mostly in the running make-up
 * scene. Expressions are set through an animator integer and read back from the parts of the face
 * that are shown or shifted. For the pupils, the tests hold the pointer down or set the manager's
 * drag flag, run some steps and compare the position with the one at rest. Poses and pupils need
 * steps to settle, so the input must stay in place while the host runs. The brow test needs no
 * scene and compares pixels.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The doll face's expressions and the pupils that follow the brush or a dragged item.</summary>
public sealed class TottieFaceTests
{
    private static Tottie_MakeUpController Ctrl => Tottie_MakeUpController.Instance!;
    private static Tottie_GridObjects Grid => EngineObject.FindFirst<Tottie_GridObjects>()!;

    private static TottieRun InMakeup(int doll = 0)
    {
        var r = TottieRun.InScene(TottieKeys.Makeup, doll, firstTime: 1);
        r.Host.Advance(3.2);
        return r;
    }

    /// <summary>
    /// A path that does not exist throws here instead of counting as hidden, so a renamed part
    /// cannot pass unnoticed.
    /// </summary>
    private static bool Shown(RectTransform rig, string path) => rig.Find(path)!.sceneObject.activeSelf;

    [Fact]
    public void EachExpressionPosesTheMouthBrowsAndLidsWhateverCameBefore()
    {
        using var r = InMakeup(1);
        var d = Ctrl.Doll;
        var rig = d.CharacterRect!;
        var anim = d.Makeupeye!.Anim!;
        // the resting face is the smile
        Assert.Equal(1, anim.GetInteger("exp"));
        Assert.True(Shown(rig, "MouthSmile"));
        // mouth shown (-1 none: 0 smile, 1 "oh", 2 grin) | brow lift | lids shut, in an order that leaves every part to undo
        (int Exp, int Mouth, float Brows, bool Lids)[] table =
        [
            (5, 1, 6, false), (7, 0, -8, true), (0, -1, 0, false), (3, 2, 4, false),
            (4, 0, -6, false), (6, 2, 3, false), (2, 0, 3, false),
        ];
        // Each row has to undo the one before. After 5 shows mouth 1 with the brows at 6, 7 must
        // swap the mouth, lower the brows to -8 and shut the lids; then 0 must clear all of that.
        foreach (var (exp, mouth, brows, lids) in table)
        {
            anim.SetInteger("exp", exp);
            r.Host.Step(3);
            // For expression 0 the expected mouth is -1, which equals no index, so the loop
            // requires all the mouths to be hidden.
            for (int m = 0; m < TottieFaceExpressions.MouthPaths.Length; m++)
                Assert.Equal(m == mouth, Shown(rig, TottieFaceExpressions.MouthPaths[m]));
            Assert.Equal(brows, d.EyeBrowImage!.transform.localPosition.y, 2);
            Assert.Equal(lids, Shown(rig, TottieFaceExpressions.LidsPath));
        }
        // The last row left the brows at 3, so the return to 0 shows that the reset undoes the
        // pose as well as the mouth.
        d.Makeupeye.ResetExpression();
        r.Host.Step(3);
        Assert.True(Shown(rig, "MouthSmile"));
        Assert.Equal(0, d.EyeBrowImage!.transform.localPosition.y, 2);
    }

    [Fact]
    public void ThePupilsLookTowardsTheHeldLipsBrushAndTheDraggedItemAndComeBack()
    {
        using var r = InMakeup(0);
        var pupil = Ctrl.Doll.movingEyesWiths[0]!;
        var rest = pupil.transform.localPosition;

        // eye shade: the pupils stay put while the brush is held
        Grid.changedGridItems(0);
        r.Host.Advance(0.2);
        Grid.ClickedFun(Tottie_GridObjects.TabKinds[0], 1);
        r.Host.Advance(1.3);
        var brushAt = r.Host.ScreenPointOf("BrushEyes");
        r.Host.Input = r.Host.Input with { Pointer = brushAt, Left = true };
        r.Host.Step();
        r.Host.Input = r.Host.Input with { Pointer = brushAt + new Vector2(0, -200), Left = true };
        r.Host.Step(20);
        // Shows that the brush really was held during those 20 steps; otherwise pupils at rest
        // would prove nothing about eye shade.
        Assert.True(Ctrl.isDragUp);
        Assert.Equal(rest, pupil.transform.localPosition);
        r.Host.Input = r.Host.Input with { Left = false };
        // The release needs its own steps, so that the next press is seen as a new grab and not as
        // the old one continuing.
        r.Host.Step(2);

        // lips: held low under the face, the pupils look down; let go, they come back
        Grid.changedGridItems(1);
        r.Host.Advance(0.2);
        Grid.ClickedFun(Tottie_GridObjects.TabKinds[1], 1);
        r.Host.Advance(1.3);
        brushAt = r.Host.ScreenPointOf("BrushEyes");
        r.Host.Input = r.Host.Input with { Pointer = brushAt, Left = true };
        r.Host.Step();
        // The pointer is 60 above where the brush was grabbed but still below the eyes, so the
        // pupils must go down even though the brush moved up.
        r.Host.Input = r.Host.Input with { Pointer = new Vector2(brushAt.x, brushAt.y + 60), Left = true };
        r.Host.Step(20);
        Assert.True(pupil.transform.localPosition.y < rest.y - 3, $"pupil at {pupil.transform.localPosition}, rest {rest}");
        // The shift must be visible yet stay within the pupil's reach; the extra 0.01 only absorbs
        // rounding.
        Assert.InRange((pupil.transform.localPosition - rest).magnitude, 3f, pupil.reach + 0.01f);
        r.Host.Input = r.Host.Input with { Left = false };
        r.Host.Step(30);
        // The way back is gradual, so after 30 steps the test accepts a small remainder instead of
        // demanding the exact rest position.
        Assert.True((pupil.transform.localPosition - rest).magnitude < 0.1f);
    }

    [Fact]
    public void WithoutAMakeUpControllerThePupilsFollowThePointerOnlyWhileAnItemIsDragged()
    {
        using var r = InMakeup(0);
        var pupil = Ctrl.Doll.movingEyesWiths[1]!;
        var rest = pupil.transform.localPosition;
        // With no controller there is no brush to follow, which leaves the manager's CanEyeMove
        // flag to decide whether the pupils move.
        Tottie_MakeUpController.Instance = null;
        var eye = ScreenGeometry.WorldToScreenPoint(null, pupil.transform.position);
        // The target lies level with the eye and 600 to its right, so the shift should show in x
        // while y stays within reach.
        r.Host.Input = r.Host.Input with { Pointer = new Vector2(eye.x + 600, eye.y), Left = false };
        r.Host.Step(20);
        Assert.Equal(rest, pupil.transform.localPosition);
        r.Manager.CanEyeMove = true;
        r.Host.Step(20);
        Assert.True(pupil.transform.localPosition.x > rest.x + 3, $"pupil at {pupil.transform.localPosition}, rest {rest}");
        Assert.True(MathF.Abs(pupil.transform.localPosition.y - rest.y) < pupil.reach);
        r.Manager.CanEyeMove = false;
        r.Host.Step(30);
        Assert.True((pupil.transform.localPosition - rest).magnitude < 0.1f);
    }

    [Theory]
    [InlineData(0, Glamourette.Game.Art.HairColor.Brown)]
    [InlineData(2, Glamourette.Game.Art.HairColor.Pink)]
    [InlineData(3, Glamourette.Game.Art.HairColor.Platinum)]
    public void BrowsInAColourAreTheBrowsOfTheDollsFaceInThatColour(int doll, Glamourette.Game.Art.HairColor color)
    {
        var whole = Glamourette.Game.Art.FaceArt.Face(TottieFaceArt.StyleOf(doll) with { HairColor = color }).Brows;
        var alone = TottieFaceArt.Brows(doll, color);
        Assert.Equal((whole.width, whole.height), (alone.width, alone.height));
        // Compared pixel by pixel because the two textures are separate objects. The last assert
        // is about identity instead: asking again for the same doll and colour must return the
        // texture already made.
        Assert.Equal(whole.GetPixels32(), alone.GetPixels32());
        Assert.Same(alone, TottieFaceArt.Brows(doll, color));
    }
}
