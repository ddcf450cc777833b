/*
 * Builds a small stage by hand, with a colour tool, its tip collider and a hint, and checks the
 * tool without loading the salon. Masks are wiped by physics contact with the tip and counted in
 * Frostelle_GameManager, whereas the pointer rules are tested by calling the drag handlers
 * directly.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The drag-and-mask colour tool, on a test stage.</summary>
public sealed class FrostelleHairColorDragTests
{
    /// <summary>
    /// The tip is a kinematic trigger half a unit above the tool, so it moves with its parent and
    /// still reports contacts. The closing step lets the components start before a test touches
    /// them.
    /// </summary>
    private static (SceneObject Tool, Frostelle_HairColorDrag Drag, SceneObject Tip, SceneObject Hint) Stage(FrostelleRun r)
    {
        var hair = new SceneObject("HairScene").AddComponent<Frostelle_HairScene>();
        hair.HairColorIndication = new SceneObject("HairColorIndication");
        hair.HairColorIndication.AddComponent<Animator>();
        var tool = new SceneObject("HairColor");
        tool.transform.position = new Vector3(1, -2, 0);
        tool.AddComponent<SpriteRenderer>().sortingOrder = 7;
        tool.AddComponent<BoxCollider>().size = new Vector3(1, 1, 1);
        var drag = tool.AddComponent<Frostelle_HairColorDrag>();
        var tip = new SceneObject("HairColorCollider");
        tip.transform.SetParent(tool.transform, false);
        tip.transform.localPosition = new Vector3(0, 0.5f, 0);
        var box = tip.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(0.2f, 0.2f, 1f);
        tip.AddComponent<Rigidbody>().isKinematic = true;
        tip.AddComponent<Frostelle_HairColorCollider>();
        r.Host.Step();
        return (tool, drag, tip, hair.HairColorIndication);
    }

    private static SceneObject Mask(Vector3 at)
    {
        var m = new SceneObject("Mask") { tag = "HairSpriteMask" };
        m.transform.position = at;
        var box = m.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(0.3f, 0.3f, 1f);
        return m;
    }

    [Theory]
    [InlineData(402, true)]
    [InlineData(403, false)]
    public void TheLastMaskPieceTakesTheToolAway(int wipedBefore, bool kept)
    {
        using var r = new FrostelleRun();
        var (tool, _, tip, hint) = Stage(r);
        // Setting the counter saves wiping hundreds of pieces. From 402 the one mask makes 403 and
        // the tool stays; from 403 it makes 404, and the tool loses its drag component and
        // collider and is put off to the left.
        Frostelle_GameManager.Instance.HairMaskCounter = wipedBefore;
        var mask = Mask(tip.transform.position);
        r.Host.Step(3);
        Assert.False(mask.activeSelf);
        Assert.False(hint.activeSelf);
        Assert.Equal(wipedBefore + 1, Frostelle_GameManager.Instance.HairMaskCounter);
        Assert.Equal(kept, tool.GetComponent<Frostelle_HairColorDrag>() is not null);
        Assert.Equal(kept, tool.GetComponent<BoxCollider>() is not null);
        if (!kept) Assert.Equal(new Vector3(-10f, -1.4f, 0f), tool.transform.localPosition);
    }

    [Fact]
    public void TheToolLiftsFollowsAndGoesBackUnlessADialogIsOpen()
    {
        using var r = new FrostelleRun();
        var (tool, drag, _, hint) = Stage(r);
        Frostelle_AppConstants.IsDialogueOpened = true;
        drag.OnPointerPressed();
        drag.OnPointerDragged();
        Assert.Equal(new Vector3(1, -2, 0), tool.transform.position);
        Assert.True(hint.activeSelf);
        Frostelle_AppConstants.IsDialogueOpened = false;

        drag.OnPointerPressed();
        Assert.Equal(250, tool.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.False(hint.activeSelf);
        // No pointer position is set, so the test only asks that the tool has left its place and
        // that its z is 0, not where it went.
        drag.OnPointerDragged();
        Assert.NotEqual(new Vector3(1, -2, 0), tool.transform.position);
        Assert.Equal(0f, tool.transform.position.z);
        drag.OnPointerReleased();
        Assert.Equal(new Vector3(1, -2, 0), tool.transform.position);
        Assert.Equal(7, tool.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.True(hint.activeSelf);
    }
}
