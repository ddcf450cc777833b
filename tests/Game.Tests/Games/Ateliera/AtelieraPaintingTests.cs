/*
 * Paints make-up in the real battle scene and measures the result on the painted surface. Choose
 * opens a make-up slot, picks a colour and returns that slot's surface; Stroke then holds the tool
 * and moves its nib through world points, one frame each. Results are read as the painted share of
 * the surface or as the alpha of one mask pixel. The constructor has to bring the scene to its
 * make-up step first, since the tests use its tools and slots.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>Make-up painting in the battle scene: the held tool's nib reveals its slot's colour.</summary>
public sealed class AtelieraPaintingTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public AtelieraPaintingTests()
    {
        Prefs.SetInt(K.GuideCompleted, 1);
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1.5);
        Gc.MakeUpButton();
        run.Host.Advance(1.5);
    }

    public void Dispose() => run.Dispose();

    private static Ateliera_GameController Gc => Ateliera_GameController.instance!;

    /// <summary>
    /// Side button 1 leads to the lips, 2 to the left eye shade and any other number to the left
    /// blush. The wait between the scroller and the colour gives the side change time to finish
    /// before the item is picked.
    /// </summary>
    private Ateliera_newColoring Choose(int sideButton, int colour)
    {
        Gc.ActivateMakeUpScroller(sideButton);
        run.Host.Advance(1.5);
        Gc.ChangeCharacterItem(colour);
        run.Host.Step();
        var slot = sideButton switch
        {
            1 => Gc._mainCharacterManager!._lipstickObj!,
            2 => Gc._mainCharacterManager!._leftEyeShadeObj!,
            _ => Gc._mainCharacterManager!._leftFaceBlushObj!,
        };
        return slot.GetComponent<Ateliera_newColoring>()!;
    }

    /// <summary>Holds the tool and moves its nib through the points, one frame each.</summary>
    private void Stroke(Ateliera_ToolDrag tool, params Vector3[] points)
    {
        var m = Ateliera_Managers.instance!;
        // Both flags and the nib are set before the button goes down, so the first held frame
        // already finds the tool ready to paint.
        m.paintService = m.colliders = true;
        m.currentToolNib = tool.mynib;
        run.Host.Input = run.Host.Input with { Left = true };
        run.Host.Step();
        foreach (var p in points)
        {
            // Shifts the whole tool by the gap between nib and target, so that the nib lands on
            // the point and not the tool's origin.
            tool.transform.position += p - tool.mynib!.transform.position;
            run.Host.Step();
        }
        // Button and flags are cleared before the last step, so one frame runs with the tool
        // released and the next stroke starts separately.
        run.Host.Input = run.Host.Input with { Left = false };
        m.paintService = m.colliders = false;
        run.Host.Step();
    }

    /// <summary>
    /// World positions of the character's lip points in list order; the tests below use their
    /// indices as places along the lips.
    /// </summary>
    private static Vector3[] Across(Ateliera_CharacterManager ch) =>
        ch.collidersList.Select(p => p.transform.position).ToArray();

    [Fact]
    public void TheLipstickRevealsItsColourAlongTheStrokeAndKeepsItForTheNextColour()
    {
        var lips = Choose(1, 2);
        var tool = Gc.lipstickTool!.GetComponent<Ateliera_ToolDrag>()!;
        Assert.True(Gc.lipstickTool.activeSelf);
        Assert.Equal(0f, lips.PaintedShare());
        var points = Across(Gc._mainCharacterManager!);
        // The first seven points must paint part of the lips but not all, which leaves the second
        // stroke something to add.
        Stroke(tool, points.Take(7).ToArray());
        float half = lips.PaintedShare();
        Assert.InRange(half, 0.05f, 0.95f);
        Stroke(tool, points.Skip(7).ToArray());
        float more = lips.PaintedShare();
        Assert.True(more > half);

        Gc.ChangeCharacterItem(5);
        run.Host.Advance(0.3);
        // Changing the colour must not wipe the mask: the painted share stays the same to three
        // decimals.
        Assert.Equal(more, lips.PaintedShare(), 3);
    }

    private static bool PaintedAt(Ateliera_newColoring surface, Vector3 world)
    {
        // The world point is turned into mask coordinates and cut down to whole pixels; any alpha
        // above 0 counts as painted.
        var texel = surface.TexelOf(world);
        return surface.maskedSpriteTexture!.GetPixel((int)texel.x, (int)texel.y).a > 0;
    }

    /// <summary>Lip points far enough apart that their stamps do not touch.</summary>
    [Theory]
    [InlineData(new[] { 2, 8 }, new[] { 2 }, new[] { 8 })]
    [InlineData(new[] { 8, 2 }, new[] { 8, 2 }, new int[0])]
    [InlineData(new[] { 12, 6, 0 }, new[] { 12, 6, 0 }, new[] { 9, 3 })]
    public void ARightwardStrokeStampsAtThePreviousPointALeftwardOneAtTheCurrentWithGapsWhenFast(int[] path, int[] painted, int[] clear)
    {
        var lips = Choose(1, 2);
        var tool = Gc.lipstickTool!.GetComponent<Ateliera_ToolDrag>()!;
        var points = Across(Gc._mainCharacterManager!);
        // Going right from 2 to 8 stamps at 2 and leaves 8 clear, as the stamp falls on the point
        // before. Going left from 8 to 2 paints both. From 12 over 6 to 0, points 9 and 3 stay
        // clear, because nothing is filled in between frames.
        Stroke(tool, path.Select(i => points[i]).ToArray());
        foreach (int i in painted) Assert.True(PaintedAt(lips, points[i]), $"point {i} unpainted");
        foreach (int i in clear) Assert.False(PaintedAt(lips, points[i]), $"point {i} painted");
    }

    [Fact]
    public void ANewStrokeStartsAtItsOwnFirstPoint()
    {
        var lips = Choose(1, 2);
        var tool = Gc.lipstickTool!.GetComponent<Ateliera_ToolDrag>()!;
        var points = Across(Gc._mainCharacterManager!);
        Stroke(tool, points[1]);
        Stroke(tool, points[11]);
        Assert.True(PaintedAt(lips, points[11]));
        // Point 6 lies halfway between the two strokes, so paint there would mean that the second
        // stroke had been joined to the first.
        Assert.False(PaintedAt(lips, points[6]));
    }

    [Fact]
    public void AHeldEyeShadeBrushLeavesTheLipsAlone()
    {
        var lips = Choose(1, 1);
        // Choosing the eye shade second makes its brush the current tool while the lips keep their
        // chosen colour, so only the slot check can keep them clean.
        Choose(2, 1);
        var brush = Gc.eyeShadeTool!.GetComponent<Ateliera_ToolDrag>()!;
        Stroke(brush, Across(Gc._mainCharacterManager!));
        Assert.Equal(0f, lips.PaintedShare());
    }

    [Fact]
    public void AHeldLipstickLeavesTheEyeShadeAlone()
    {
        var shade = Choose(2, 1);
        var lips = Choose(1, 1);
        var tool = Gc.lipstickTool!.GetComponent<Ateliera_ToolDrag>()!;
        var eye = Gc._mainCharacterManager!._leftEyeShadeObj!.transform.position;
        // The lipstick moves over the eye, away from the lips: the shade must ignore the foreign
        // tool, and the lips must not be painted from afar.
        Stroke(tool, eye, eye + new Vector3(0.05f, 0, 0), eye + new Vector3(0.1f, 0, 0));
        Assert.Equal(0f, shade.PaintedShare());
        Assert.Equal(0f, lips.PaintedShare());
    }

    [Fact]
    public void AStampOutsideTheSurfaceChangesNothingAndSaysSo()
    {
        var lips = Choose(1, 3);
        lips.PaintIt(new Vector3(50, 50, 0));
        Assert.Equal(0f, lips.PaintedShare());
        Assert.Contains(run.Host.Logs.Entries, e => e.Message.Contains("lies outside"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void TheToolShowsTheColourOfItsIndex(int index, bool shown)
    {
        var tool = Gc.lipstickTool!.GetComponent<Ateliera_ToolDrag>()!;
        // Starts from a known valid colour, so the refused indices 0 and 9 can be seen to leave
        // the sprite unchanged.
        tool.UpdateMyTool(2);
        var before = tool._spriteRenderer!.sprite;
        tool.UpdateMyTool(index);
        // Tool indices count from 1 while the array counts from 0, so index 8 shows
        // toolsSprite[7].
        if (shown) Assert.Same(tool.toolsSprite[index - 1], tool._spriteRenderer.sprite);
        else
        {
            Assert.Same(before, tool._spriteRenderer.sprite);
            Assert.Contains(run.Host.Logs.Entries, e => e.Message == "Invalid toolIndex: " + index);
        }
    }

    [Fact]
    public void TheRandomLookShowsItsMakeUpInFull()
    {
        Gc.GetRandomOutFitBtn();
        var lips = Gc._mainCharacterManager!._lipstickObj!.GetComponent<Ateliera_newColoring>()!;
        // No stroke is made here, so the full share must come from the random look itself.
        Assert.Equal(1f, lips.PaintedShare(), 3);
    }

    [Fact]
    public void TheLipsticksTipSwitchesTheLipPointsItTouchesOff()
    {
        Choose(1, 2);
        var tool = Gc.lipstickTool!.GetComponent<Ateliera_ToolDrag>()!;
        var ch = Gc._mainCharacterManager!;
        ch.ActivateColliders(true);
        var points = Across(ch);
        // Every point is visited for three frames in a row, which gives the touch with the tip
        // time to register before the nib moves on.
        var slow = points.SelectMany(p => new[] { p, p, p }).ToArray();
        Stroke(tool, slow);
        Assert.True(ch.collidersList.Count(p => !p.activeSelf) >= 10);
    }
}
