/*
 * Tests the pet tools that take things out: insects, glass, worms and pimples. Picker builds a
 * three-step stage whose first tool has the contact script, and Hole builds the touched object
 * with the children a row needs. Tests call PetContact, advance past each stage of the animation,
 * then check the shared static iteration counter, the sprite layers and whether the step ends on
 * the button or moves straight on.
 */
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The pet forms of the insect, picker and pimple rows: counts, layers and the steps' ends.</summary>
public sealed class PawspaExtractionTests
{
    /// <summary>
    /// Each child string is a path: WORM/body makes a WORM child with a body inside it. A part that
    /// already exists is reused, so two paths with the same start share their parent.
    /// </summary>
    private static SceneObject Hole(string name, params string[] children)
    {
        var t = new SceneObject(name);
        t.AddComponent<CircleCollider2D>().isTrigger = true;
        foreach (var c in children)
        {
            var parent = t.transform;
            foreach (var p in c.Split('/'))
            {
                var child = parent.Find(p) ?? new SceneObject(p).transform;
                child.SetParent(parent, false);
                parent = child;
            }
        }
        return t;
    }

    /// <summary>A stage whose first step's tool carries the pet contact effects under the given name, with a skin sprite at layer 50.</summary>
    private static (PawspaStage Stage, PAWSPA_collisionScript Fx, List<int> Shown) Picker(string toolName, int total, bool hand = false)
    {
        PAWSPA_collisionScript fx = null!;
        var shown = new List<int>();
        var stage = new PawspaStage(s =>
        {
            // The hand form flips the level flags and, below, moves each step from the face list
            // to the hand list, so the sequence runs from GameTools_GirlHand.
            if (hand)
            {
                s.Seq.isGirlFaceLevel = false;
                s.Seq.isGirlHandLevel = true;
            }
            // Three steps leave something to advance to, but only the first one's tool is renamed
            // and given the script and skin.
            for (int i = 0; i < 3; i++)
            {
                var step = s.Step(toolName + i);
                step.totalData = total;
                if (hand)
                {
                    s.Seq.GameTools.Remove(step);
                    s.Seq.GameTools_GirlHand.Add(step);
                }
                if (i > 0) continue;
                step.tool!.name = toolName;
                fx = step.tool.AddComponent<PAWSPA_collisionScript>();
                var skin = new SceneObject("skin");
                skin.transform.SetParent(step.tool.transform, false);
                skin.AddComponent<SpriteRenderer>().sortingOrder = 50;
            }
        });
        // Records the step current at the moment the button shows, so a list of just 0 means it
        // appeared once and before the sequence moved on.
        stage.Seq.NextButtonShown = () => shown.Add(stage.Seq.currentTool);
        stage.Host.Advance(2.5);
        // The stage is returned undisposed; each caller takes ownership with its using
        // declaration.
        return (stage, fx, shown);
    }

    private static int SkinOrder(PAWSPA_collisionScript fx) => fx.transform.Find("skin")!.sceneObject.GetComponent<SpriteRenderer>()!.sortingOrder;

    [Fact]
    public void InsectsOnAHandStepEndTwoShortOfTheCountAndTheRestShrinkAway()
    {
        var (stage, fx, shown) = Picker("Rust_Remover", 6, hand: true);
        using var _ = stage;
        var insects = new List<SceneObject>();
        for (int i = 0; i < 6; i++)
        {
            var insect = Hole("insectIMG_" + i);
            // Gravity starts at 0, so a value of 1 after a contact shows that the insect was
            // dropped.
            insect.AddComponent<Rigidbody2D>().gravityScale = 0f;
            insects.Add(insect);
            stage.Seq.GameTools_GirlHand[0].data.Add(insect);
        }
        var d = fx.GetComponent<PAWSPA_ObjectSettings>()!;
        // With a total of 6 the step ends at the fourth contact. Three leave the counter at 3 and
        // the tool free; the next resets it to 0 and marks the tool as busy.
        for (int i = 0; i < 3; i++) fx.PetContact(insects[i]);
        Assert.Equal(3, PAWSPA_GameManager.totatIterations);
        Assert.False(d.isCollided);
        Assert.Equal(1f, insects[0].GetComponent<Rigidbody2D>()!.gravityScale);
        fx.PetContact(insects[3]);
        Assert.Equal(0, PAWSPA_GameManager.totatIterations);
        Assert.True(d.isCollided);
        // The button appears between 0.9 and 1.1 seconds after the last contact, with the tool at
        // x 827 and switched off.
        stage.Host.Advance(0.9);
        Assert.Empty(shown);
        stage.Host.Advance(0.2);
        Assert.Equal([0], shown);
        Assert.Equal(827f, fx.transform.localPosition.x, 1);
        Assert.False(fx.sceneObject.activeSelf);
        // the last insect is let go of; the others still on the pet shrank and went
        Assert.True(insects[5].IsAlive);
        Assert.False(insects[4].IsAlive);
    }

    [Fact]
    public void AGlassStepOfTwoPiecesStaysForTheSecondAndEndsWithTheCounterClear()
    {
        var (stage, fx, shown) = Picker("PickerTool", 2);
        using var _ = stage;
        var d = fx.GetComponent<PAWSPA_ObjectSettings>()!;
        var img = fx.GetComponent<Image>()!;
        var first = Hole("glass-CUT-Hole_10,20", "bone/Glass_CUT_BONE", "GlassCutPiece");
        fx.PetContact(first);
        Assert.False(img.raycastTarget);
        // The skin's layer rises from 50 to 250 for the pull and is back at 50 once the tool
        // returns to the hole.
        Assert.Equal(250, SkinOrder(fx));
        // approach 0.5, jaws 0.3, tug 0.5, out 1, back to the hole 0.5
        stage.Host.Advance(2.35);
        Assert.True(img.raycastTarget);
        Assert.Equal(1, PAWSPA_GameManager.totatIterations);
        Assert.Null(first.GetComponent<CircleCollider2D>());
        stage.Host.Advance(0.6);
        // The resting place is read from the hole's name, where 10,20 gives x 10 and y 20.
        Assert.Equal(new Vector3(10, 20, 0), fx.transform.localPosition);
        Assert.False(d.isCollided);
        Assert.Equal(50, SkinOrder(fx));
        Assert.Empty(shown);
        Assert.Equal(0, stage.Seq.currentTool);
        // The second hole has a negative x in its name. Its pull reaches the total of 2, so the
        // button shows once the piece is out and the counter returns to 0.
        fx.PetContact(Hole("glass-CUT-Hole_-30,40", "bone/Glass_CUT_BONE", "GlassCutPiece"));
        stage.Host.Advance(2.4);
        Assert.Equal([0], shown);
        Assert.Equal(0, PAWSPA_GameManager.totatIterations);
        Assert.Equal(0, stage.Seq.currentTool);
        Assert.True(stage.Logged("IterationsCount: 0"));
    }

    [Fact]
    public void TheWormPullLayersThePickerUnderTheWormAndEndsOnTheButtonAtItsCount()
    {
        var (stage, fx, shown) = Picker("PickerTool (DOG)", 2);
        using var _ = stage;
        var bg = new SceneObject("bg").AddComponent<AudioSource>();
        bg.volume = 1f;
        stage.Ctl.insectsBGSound = bg;
        var d = fx.GetComponent<PAWSPA_ObjectSettings>()!;
        SceneObject WormHole(string name)
        {
            var hole = Hole(name, "WORM/body", "wormBone");
            // The worm's body gets layer 120 and is drawn only inside its mask, giving the test a
            // layer to compare with and a setting to see changed.
            hole.transform.Find("WORM/body")!.sceneObject.AddComponent<SpriteRenderer>().sortingOrder = 120;
            hole.transform.Find("WORM/body")!.sceneObject.GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            return hole;
        }
        var first = WormHole("SnakeHole_-40,210");
        var body = first.transform.Find("WORM/body")!.sceneObject.GetComponent<SpriteRenderer>()!;
        fx.PetContact(first);
        // 119 is one below the worm's 120, so the picker is drawn just behind it.
        Assert.Equal(119, SkinOrder(fx));
        Assert.True(d.isCollided);
        stage.Host.Advance(2.35);
        // Once pulled out, the worm drops its mask setting so that it can be seen outside the
        // hole.
        Assert.Equal(SpriteMaskInteraction.None, body.maskInteraction);
        Assert.Equal(1, PAWSPA_GameManager.totatIterations);
        stage.Host.Advance(0.6);
        Assert.Equal(new Vector3(-40, 210, 0), fx.transform.localPosition);
        Assert.Equal(50, SkinOrder(fx));
        Assert.False(d.isCollided);
        Assert.Empty(shown);
        // The insect background sound stays at full volume while a worm remains and is silent only
        // after the last.
        Assert.Equal(1f, bg.volume);
        fx.PetContact(WormHole("SnakeHole_60,-20"));
        stage.Host.Advance(2.9);
        Assert.Equal([0], shown);
        Assert.Equal(0, PAWSPA_GameManager.totatIterations);
        // Here the finished tool is destroyed, not just deactivated as the insect tool is.
        Assert.False(fx.IsAlive);
        Assert.InRange(bg.volume, 0f, 0.01f);
    }

    [Theory]
    [InlineData("PickerTool", "SnakeHole")]
    [InlineData("PickerTool", "glass-CUT-Hole_x")]
    [InlineData("cutter-TOOL", "glass-CUT-Hole")]
    public void AHoleWithoutAPositionIsLoggedAndTheToolGivenBack(string tool, string hole)
    {
        // The total is 1, so a contact wrongly counted as a pull would end the step and show the
        // button. The cases cover names with no position at all and one whose suffix is not a pair
        // of numbers.
        var (stage, fx, shown) = Picker(tool, 1);
        using var _ = stage;
        var d = fx.GetComponent<PAWSPA_ObjectSettings>()!;
        var at = fx.transform.localPosition;
        fx.PetContact(Hole(hole));
        Assert.Contains(stage.Host.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(hole, StringComparison.Ordinal));
        Assert.False(d.isCollided);
        Assert.True(fx.GetComponent<Image>()!.raycastTarget);
        // Three seconds outlast a whole pull, so an animation started in spite of the error would
        // have moved the tool.
        stage.Host.Advance(3);
        Assert.Equal(at, fx.transform.localPosition);
        Assert.Empty(shown);
    }

    [Fact]
    public void TheNeedleGoesStraightOnAndThePusRemoverEndsOnTheButtonWithoutGoingBack()
    {
        var (stage, needle, shown) = Picker("pimpleRemover", 1);
        using var _ = stage;
        // One pimple serves both tools in turn, so it carries the children for the needle and for
        // the pus remover.
        var pimple = Hole("LARGE_Pimple_1", "dummyOBJ", "pimple_Hole", "PussEffect", "AFTER_PUS");
        needle.PetContact(pimple);
        Assert.False(needle.GetComponent<Image>()!.raycastTarget);
        // The sequence moves on between 1.9 and 2.1 seconds after the needle's contact.
        stage.Host.Advance(1.9);
        Assert.Equal(0, stage.Seq.currentTool);
        stage.Host.Advance(0.2);
        Assert.Equal(1, stage.Seq.currentTool);
        Assert.False(needle.sceneObject.activeSelf);
        Assert.True(stage.Ctl.isLargePimpleBlast_1st);

        // The pus remover is a loose object outside the step list, used while step 1 is current,
        // and gets one frame before its contact.
        var pusObj = new SceneObject("pimplePusRemover");
        pusObj.AddComponent<PAWSPA_ObjectSettings>();
        var pus = pusObj.AddComponent<PAWSPA_collisionScript>();
        stage.Host.Step();
        pus.PetContact(pimple);
        stage.Host.Advance(2.1);
        // A single entry of 1 proves two things: the pus remover ended on the button, and the
        // needle before it never showed one.
        Assert.Equal([1], shown);
        Assert.Equal(1, stage.Seq.currentTool);
        Assert.True(stage.Ctl.is1stPussPimpleBlast);
        Assert.False(stage.Ctl.isLargePimplePUSSed_1st);
        Assert.True(pimple.transform.Find("AFTER_PUS")!.sceneObject.activeSelf);
    }
}
