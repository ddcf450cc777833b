/*
 * Plays the nail bar with the pointer and checks that its stages open in order: cutting, filing,
 * then polish and decorations. Work carries a tool to one nail, Paint brushes the polish canvas,
 * Open brings in a category's bar and DragOnto drops an item on its slot. The long test runs from
 * the map to the date scene, while the short one confirms that input during a cut changes nothing.
 * Progress is read from the shared game manager's nail count, and waits between steps let the
 * cutting and filing animations end.
 */
using FreeDraw;
using Glamourette.Engine;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The nail bar played from the map with the pointer: cutting, filing, a polish, a design, a ring, a gem, a sticker.</summary>
public sealed class FrostelleManicuraPlayTests
{

    /// <summary>Takes the tool and brings its tip onto the nail (the tool rides 200 pixels above the finger), then lets go.</summary>
    private static void Work(FrostelleRun r, SceneObject tool, SceneObject nail)
    {
        // The tool's first child is its tip, and the tip is what must meet the nail. If the tip
        // sits 1 unit above the tool, the tool is aimed 1 unit below the nail and the finger 200
        // pixels below that.
        var tipOffset = tool.transform.GetChild(0).position - tool.transform.position;
        r.Host.PressAt(Screen(tool.transform.position));
        var target = Screen(nail.transform.position - tipOffset) - new Vector2(0f, 200f);
        r.Host.MoveHeld(target, 0.3);
        // The tool is held still for four frames so that the contact is noticed before the release
        // sends it away.
        for (int i = 0; i < 4; i++) r.Host.Step();
        r.Host.Release();
    }

    /// <summary>Brushes the canvas row by row.</summary>
    private static void Paint(FrostelleRun r, SceneObject canvas)
    {
        var size = canvas.GetComponent<BoxCollider2D>()!.size;
        var c = canvas.transform.position;
        // the stroke starts on the canvas, or it paints nothing
        float top = c.y + size.y / 2f - 0.05f, bottom = c.y - size.y / 2f, left = c.x - size.x / 2f + 0.05f, right = c.x + size.x / 2f - 0.05f;
        r.Host.PressAt(Screen(new Vector3(left, top, 0f)));
        bool toRight = true;
        // Rows are 0.12 apart. Each pass crosses at y and then drops a row on the same side, so
        // the next stroke starts where this one ended and no gap is left between them.
        for (float y = top; y >= bottom; y -= 0.12f)
        {
            r.Host.MoveHeld(Screen(new Vector3(toRight ? right : left, y, 0f)), 0.1);
            r.Host.MoveHeld(Screen(new Vector3(toRight ? right : left, y - 0.12f, 0f)), 0.02);
            toRight = !toRight;
        }
        r.Host.Release();
        // The frame after the release gives the canvas time to act on its progress before the
        // caller looks.
        r.Host.Step();
    }

    private static void Open(FrostelleRun r, int category)
    {
        r.Host.Tap(FrostelleManicuraScene.CategoryName(category));
        // The bar needs this time to slide in; its items can't be pressed reliably before it
        // rests.
        r.Host.Advance(1.3);
    }

    private static void DragOnto(FrostelleRun r, string item, string slot)
    {
        r.Host.PressAt(Screen(SceneObject.Find(item)!.transform.position));
        r.Host.MoveHeld(Screen(SceneObject.Find(slot)!.transform.position), 0.4);
        r.Host.Release();
        // The drop is given one frame to settle on the slot before its picture is read.
        r.Host.Step();
    }

    [Fact]
    public void FromTheMapTheNailsAreCutFiledPaintedAndDecoratedThenNextOpensTheDate()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        r.EnterSplash();
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Map, 10);
        r.Host.Advance(1);
        r.Host.Tap("SelectionButton4");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Manicura, 5);
        r.Host.Advance(0.3);
        var m = Frostelle_Manicura.instance!;
        var g = Frostelle_GameManager.Instance;
        r.Host.Tap("Loading");
        r.Host.Advance(1.2);
        Assert.True(m.NailCutterIndication!.activeSelf && m.NailCutterLoadingbar!.activeSelf);

        var nails = m.Original_Nail_Array.Select(n => n!).ToArray();
        int cut = 0;
        // The nails are cut out of order, so the count has to follow how many are done and not
        // which finger was worked.
        foreach (int k in new[] { 2, 0, 4, 1, 3 })
        {
            Work(r, m.NailCutter!, nails[k]);
            // While a nail is cut the tool is shrunk to nothing and the animated cutter stands on
            // that nail in its place.
            Assert.Equal(Vector3.zero, m.NailCutter!.transform.localScale);
            Assert.True(Vector3.Distance(nails[k].transform.position, m.NailCutterAnimation!.transform.position) < 1e-3f);
            r.Host.Advance(3.0);
            cut++;
            Assert.Equal(1f, nails[k].transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.color.a);
            // The count runs 1 to 4 and returns to 0 with the fifth cut, so the last nail is left
            // out here and checked after the loop.
            if (cut < 5) Assert.Equal(cut, g.NailCount);
        }
        Assert.Equal(0, g.NailCount);
        Assert.Equal(Frostelle_NailCutterCollider.Parked, m.NailCutterAnimation!.transform.position);
        r.Host.Advance(1);
        Assert.True(m.NailFillerIndication!.activeSelf);
        foreach (int k in new[] { 4, 3, 2, 1, 0 })
        {
            Work(r, m.NailFiller!, nails[k]);
            r.Host.Advance(3.0);
            // Each nail must take the filed picture of its own index, which the reversed order
            // would expose if pictures were handed out in turn.
            Assert.Same(m.NewNails_Cutted[k]!.sprite, nails[k].GetComponent<SpriteRenderer>()!.sprite);
        }
        r.Host.Advance(1.5);
        Assert.True(m.MainScroller!.activeSelf);
        // Shaping the nails isn't enough to move on: Next stays hidden until a polish has been
        // applied.
        Assert.False(m.NextButton!.activeSelf);

        // a polish painted to its end
        Open(r, 1);
        r.Host.Tap("PolishItem2");
        var canvas = m.NailPaintSprite!.GetComponent<Frostelle_Drawable>()!;
        Assert.True(canvas.enabled && m.NailBrush!.activeSelf && m.Blocking!.activeSelf);
        Assert.False(m.MainScrollerObj!.activeSelf);
        Paint(r, m.NailPaintSprite);
        // The message reports the share reached, which tells a stroke that missed the canvas from
        // one that fell just short.
        Assert.True(canvas.percentage >= Frostelle_Drawable.NailThreshold, $"painted {canvas.percentage}% of {canvas.totalNumOfPixels}");
        Assert.False(canvas.enabled || m.Blocking.activeSelf || m.NailBrush.activeSelf);
        Assert.True(m.NextButton.activeSelf && m.MainScrollerObj.activeSelf && m.NailPolishScrollerObj!.activeSelf);

        // a design from the list's far end, then back to the painted nails
        var list = SceneObject.Find(FrostelleManicuraScene.BarName(1))!.transform.position;
        // The drag pulls the list 4.2 units to the left to bring the design button within reach,
        // and the pause below lets it come to rest.
        r.Host.PressAt(Screen(list + new Vector3(2f, 0f, 0f)));
        r.Host.MoveHeld(Screen(list + new Vector3(-2.2f, 0f, 0f)), 0.3);
        r.Host.Release();
        r.Host.Advance(0.8);
        r.Host.Tap("DesignItem3");
        // A design is drawn on one picture of all the nails, so that picture replaces the five
        // separate ones, which must all be hidden.
        Assert.True(m.OriginalNails!.activeSelf);
        Assert.Same(m.NailPattern_Array[2]!.sprite, m.OriginalNails.GetComponent<SpriteRenderer>()!.sprite);
        Assert.All(nails, n => Assert.False(n.activeSelf));

        // a ring and a gem onto the fingers, a sticker onto the hand
        Open(r, 5);
        DragOnto(r, "ListRing2", "Rings3a");
        var ringSlot = SceneObject.Find("Rings3a")!;
        // The slot's first child wears the chosen ring and its second child is switched on, while
        // the slot's own picture turns fully transparent. List item 2 is element 1.
        Assert.Same(m.NailRings_Array[1]!.sprite, ringSlot.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        Assert.True(ringSlot.transform.GetChild(1).sceneObject.activeSelf);
        Assert.Equal(0f, ringSlot.GetComponent<SpriteRenderer>()!.color.a);
        Open(r, 4);
        DragOnto(r, "ListGem1", "Gems2a");
        Assert.Same(m.NailGems_Array[0]!.sprite, SceneObject.Find("Gems2a")!.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        Open(r, 2);
        r.Host.Tap("StickerItem3");
        // The new sticker is named after the story's counter, so it can be looked up only after
        // the tap has created it.
        var sticker = SceneObject.Find("Sticker" + g.Counter)!;
        Assert.Same(m.NailStickers_Array[2]!.sprite, sticker.GetComponent<SpriteRenderer>()!.sprite);
        r.Host.DragPoints(Screen(sticker.transform.position), Screen(new Vector3(-0.6f, 0.4f, 0f)), 0.4);
        // The drop point passes through screen coordinates and back, so a small distance is
        // allowed.
        Assert.True(Vector3.Distance(new Vector3(-0.6f, 0.4f, 0f), sticker.transform.position) < 0.05f);
        Assert.Equal(100, sticker.GetComponent<SpriteRenderer>()!.sortingOrder);

        r.Host.Tap("NextButton");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Date, 5);
        Assert.True(g.Play_Manicura);
        Assert.Equal(1, Prefs.GetInt("Play_Manicura"));
    }

    [Fact]
    public void TheHiddenCutterAndTheCategoriesDoNothingWhileTheNailsAreWorked()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        r.EnterSplash();
        r.Open(FrostelleScenes.Manicura);
        r.Host.Tap("Loading");
        r.Host.Advance(1.2);
        var m = Frostelle_Manicura.instance!;
        var nails = m.Original_Nail_Array.Select(n => n!).ToArray();
        // Work returns without waiting, so the cut on the first nail is still running for
        // everything up to the three-second wait.
        Work(r, m.NailCutter!, nails[0]);
        // during the snip the cutter has no drag: pressing where it went and pulling it onto the next nail does nothing
        var at = m.NailCutter!.transform.position;
        r.Host.PressAt(Screen(at));
        r.Host.MoveHeld(Screen(nails[1].transform.position) - new Vector2(0f, 200f), 0.3);
        r.Host.Release();
        Assert.Equal(at, m.NailCutter.transform.position);
        Assert.Equal(Frostelle_NailCutterCollider.NailTag, nails[1].tag);
        // the category row is not open yet: a tap where it will be opens nothing
        r.Host.Tap("MainScrollerObj");
        Assert.All(m.NailPaint_Bars, b => Assert.False(b!.activeSelf));
        Assert.False(m.NailPaintSprite!.activeSelf);
        r.Host.Advance(3);
        // One nail counted shows that the attempted pull didn't start a second cut.
        Assert.Equal(1, Frostelle_GameManager.Instance.NailCount);
        // The drag component returns once the cut is over, so the cutter can be taken to the next
        // nail.
        Assert.True(m.NailCutter.GetComponent<Frostelle_Drag_Manicura>() is not null);
    }
}
