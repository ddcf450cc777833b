/*
 * Plays the free-hand nail scene through simulated taps, drags and clock advances, then reads back
 * pixels, coins, reported events and the active scene. The tests open the scene and tap a finger,
 * which zooms it; the painting tests then tap a colour and take the painting engine from the
 * static `Manicura_ColorAppear.ca`. That order matters, because the engine is looked up only after
 * a finger and a colour have been picked. Some tests paint by calling `EatIt` directly, while
 * others drag the brush with a held pointer and so also cover the stroke history. xUnit builds a
 * new instance per test case, so each one gets its own `run`.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class FreeHandTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    private const string Level = "FreeHandLevel";

    /// <summary>
    /// A finger hangs under `Hand` at rest and under `FingerZoom` while it is being painted, so
    /// both places are tried and callers can use one name throughout. A name found in neither gives
    /// null, which the `!` hides until the result is used.
    /// </summary>
    private static SceneObject Finger(string name) =>
        (SceneObject.Find(Level + "/Hand/" + name) ?? SceneObject.Find(Level + "/FingerZoom/" + name))!;

    private static Transform? Find(string path) => ManicuraPlayScene.FindIn(SceneObject.Find(Level)!.transform, path);

    private void Open()
    {
        run.Open(ManicuraScenes.FreeHand);
        run.Advance(1.2);
    }

    /// <summary>Picks the finger, chooses the colour and paints the whole nail box.</summary>
    private Manicura_ColorAppear PaintFinger(string finger, string color)
    {
        // The finger has to be zoomed before a colour is tapped, and 1.5 seconds are allowed for
        // that. The parent's name is then checked to prove that `ca` belongs to this finger and
        // not to the one painted before it.
        run.Host.TapButton(Finger(finger));
        run.Advance(1.5);
        run.Host.TapButton(SceneObject.Find(Level + "/ToolBars/Bars/Colors/" + color)!);
        run.Advance(0.2);
        var engine = Manicura_ColorAppear.ca!;
        Assert.Equal(finger, engine.transform.parent!.name);
        Assert.True(engine.burshDrag!.activeSelf);
        var cam = Camera.main!;
        var box = engine.MyCollider2d!.bounds;
        Vector3 a = cam.WorldToScreenPoint(box.min), b = cam.WorldToScreenPoint(box.max);
        // Sweeps the nail's collider box in steps of 8 screen pixels, starting and ending up to 10
        // pixels outside it. A box from x 100 to 140 is visited at 90, 98 and so on up to 146. The
        // overshoot matters: it offers paint beyond the nail, which the mask has to refuse.
        for (float y = a.y - 10; y <= b.y + 10; y += 8)
            for (float x = a.x - 10; x <= b.x + 10; x += 8)
                engine.EatIt(x, y);
        return engine;
    }

    [Fact]
    public void FiveFreeFingersArePaintedOnTheirNailsOnlyAndTheFifthOpensTheShareScreen()
    {
        Open();
        var share = SceneObject.Find("Canvas/FreeShare")!;
        string[] fingers = ["middle", "thumb", "small", "index", "ring"];
        for (int n = 0; n < 5; n++)
        {
            var engine = PaintFinger(fingers[n], n % 2 == 0 ? "red" : "gold");
            var px = engine.maskedSprite!.Pixels;
            // The mask is chosen by the finger's position in `ObjectNames`, not by `n`, since the
            // painting order here differs. Mask and painted picture are compared index by index,
            // so both need the same pixel layout.
            var nail = ManicuraToolArt.NailMask(Array.IndexOf(NailFinger<Manicura_NailClick>.ObjectNames, fingers[n])).Pixels;
            int onNail = 0, offNail = 0;
            for (int i = 0; i < px.Length; i++)
            {
                if (px[i].a == 0) continue;
                if (nail[i].a > 0) onNail++;
                else offNail++;
            }
            // Without this check an engine that painted nothing would pass the test for stray
            // paint below.
            Assert.True(onNail > 0);
            Assert.Equal(0, offNail);

            var doneBtn = Finger(fingers[n]).GetComponent<Manicura_NailClick>()!.doneBtn!.sceneObject;
            Assert.Equal("DoneHolder", doneBtn.transform.parent!.name);
            Assert.True(doneBtn.activeInHierarchy);
            // Checked in all five rounds before Done is tapped, so on the fifth it shows that the
            // tap opens the share panel and the painting alone does not.
            Assert.False(share.transform.GetChild(0).sceneObject.activeSelf);
            run.Host.TapButton(doneBtn);
            run.Advance(2.2);
            // The finger must be back under `Hand` before the next round picks another one.
            Assert.Equal("Hand", Finger(fingers[n]).transform.parent!.name);
        }
        Assert.True(share.transform.GetChild(0).sceneObject.activeSelf);
        Assert.True(share.GetComponent<Animator>()!.enabled);
        Assert.Contains("{\"Manicura\":{\"Modes\":{\"Free_Mode\":{\"Gameplay\":\"Start\"}}}}", ManicuraRun.Typed("GameData"));
        Assert.Contains("{\"Manicura\":{\"Modes\":{\"Free_Mode\":{\"Gameplay\":\"Complete\"}}}}", ManicuraRun.Typed("GameData"));
        Assert.False(run.Host.Logs.Entries.Any(e => e.Level == LogLevel.Error), string.Join("\n", run.Host.Logs.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message)));

        // the photo, then a new hand
        run.Host.TapButton(SceneObject.Find("Canvas/FreeShare/Panel/Card/Photo")!);
        run.Advance(1.5);
        run.Host.TapButton(SceneObject.Find("Canvas/FreeShare/Panel/Card/ReStart")!);
        // Read straight after the tap, before the clock moves on, so the reset is seen to come
        // from the button and not from the scene that loads later.
        Assert.Equal(0, Manicura_NextFingerClick.freeShare);
        run.Advance(1.5);
        Assert.Equal(ManicuraScenes.FreeHand, run.Scene);
        Assert.Contains("{\"Manicura\":{\"Modes\":{\"Free_Mode\":{\"Gameplay\":\"Restart\"}}}}", ManicuraRun.Typed("GameData"));
    }

    [Fact]
    public void UndoTakesBackTheLastStrokeOfTheNailBeingPaintedAndClearEmptiesIt()
    {
        Open();
        var engine = PaintFinger("index", "red");
        var cam = Camera.main!;
        // a stroke is a press and a release over the nail with the brush
        var centre = cam.WorldToScreenPoint(engine.MyCollider2d!.bounds.center);
        // `PaintFinger` paints without a pointer press, so the finished stroke is recorded by hand
        // here. That single entry is what Undo then takes back, leaving a count of 0 and an empty
        // nail.
        engine.Snapshot();
        int painted = engine.maskedSprite!.Pixels.Count(p => p.a > 0);
        Assert.True(painted > 0);
        run.Host.TapButton(SceneObject.Find("Canvas/Undo")!);
        Assert.Equal(0, engine.maskedSprite.Pixels.Count(p => p.a > 0));
        Assert.Equal("0", SceneObject.Find("Canvas/Undo/Count")!.GetComponent<Text>()!.text);
        // A single dab at the centre gives Clear something to remove.
        engine.EatIt(centre.x, centre.y);
        Assert.Contains(engine.maskedSprite.Pixels, p => p.a > 0);
        run.Host.TapButton(SceneObject.Find("Canvas/Clear")!);
        Assert.Equal(0, engine.maskedSprite.Pixels.Count(p => p.a > 0));
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(700, true)]
    public void AGoldStickerOpensForFiveHundredCoinsAndIsThenPlacedLikeAnyOther(int coins, bool bought)
    {
        // Stored before the scene opens. With 700 coins the purchase leaves 200; with 300 the
        // balance is untouched.
        Prefs.SetInt("totalCoin", coins);
        Open();
        run.Host.TapButton(Finger("thumb"));
        run.Advance(1.5);
        var gold = SceneObject.Find("Canvas/GoldStickers/goldstar")!;
        run.Host.TapButton(gold);
        var sale = SceneObject.Find("Canvas/CoinSale")!;
        Assert.True(sale.activeSelf && Manicura_AppController.IsDialog);
        var buy = SceneObject.Find("Canvas/CoinSale/Buy")!;
        EventSystem.current.SetSelectedObject(buy);
        run.Host.TapButton(buy);
        Assert.Equal(bought ? 1 : 0, Prefs.GetInt(ManicuraFreeHandScene.StickerKeyPath + "goldstar"));
        Assert.Equal(bought ? coins - 500 : coins, Prefs.GetInt("totalCoin"));
        // A refused purchase leaves the sale dialog open and the sticker's first child showing; a
        // successful one switches both off.
        Assert.Equal(!bought, sale.activeSelf);
        Assert.Equal(!bought, gold.transform.GetChild(0).sceneObject.activeSelf);
        if (!bought) return;
        // The same tap that opened the sale before the purchase now places the sticker on the
        // level.
        run.Host.TapButton(gold);
        run.Advance(0.2);
        Assert.NotNull(Find("Sticker goldstar"));
    }

    [Fact]
    public void ABrushStrokeOverTheZoomedNailPaintsIt()
    {
        Open();
        run.Host.TapButton(Finger("middle"));
        run.Advance(1.5);
        run.Host.TapButton(SceneObject.Find(Level + "/ToolBars/Bars/Colors/red")!);
        run.Advance(1.2);
        var engine = Manicura_ColorAppear.ca!;
        var cam = Camera.main!;
        var brush = cam.WorldToScreenPoint(engine.burshDrag!.transform.position);
        var nail = cam.WorldToScreenPoint(engine.MyCollider2d!.bounds.center);
        // the held brush sits up and to the left of the pointer
        var offset = cam.WorldToScreenPoint(new Vector3(0.7f, -0.7f, 0)) - cam.WorldToScreenPoint(Vector3.zero);
        var target = new Vector2(nail.x + offset.x, nail.y + offset.y);
        // The press lands on the brush itself, which is then dragged while held.
        run.Host.PressAt(new Vector2(brush.x, brush.y));
        run.Host.MoveHeld(target, 0.4);
        run.Host.MoveHeld(target + new Vector2(0, 30), 0.3);

        run.Host.Release();
        Assert.Contains(engine.maskedSprite!.Pixels, p => p.a > 0);
    }

    [Fact]
    public void TwoUndoTapsTakeBackTwoStrokesOneEach()
    {
        Open();
        run.Host.TapButton(Finger("middle"));
        run.Advance(1.5);
        run.Host.TapButton(SceneObject.Find(Level + "/ToolBars/Bars/Colors/red")!);
        run.Advance(1.2);
        var engine = Manicura_ColorAppear.ca!;
        var cam = Camera.main!;
        var nail = cam.WorldToScreenPoint(engine.MyCollider2d!.bounds.center);
        var offset = cam.WorldToScreenPoint(new Vector3(0.7f, -0.7f, 0)) - cam.WorldToScreenPoint(Vector3.zero);
        var target = new Vector2(nail.x + offset.x, nail.y + offset.y);
        var count = SceneObject.Find("Canvas/Undo/Count")!.GetComponent<Text>()!;
        // One complete stroke: press on the brush, drag it over the nail, release, then wait 0.6
        // seconds. The brush's position is read anew each time because the previous stroke has
        // moved it.
        void Stroke(float dy)
        {
            var brush = cam.WorldToScreenPoint(engine.burshDrag!.transform.position);
            run.Host.PressAt(new Vector2(brush.x, brush.y));
            run.Host.MoveHeld(target + new Vector2(0, dy), 0.4);
            run.Host.Release();
            run.Advance(0.6);
        }
        // The two strokes run at different heights, 30 pixels below and above the target, so the
        // second one changes pixels that the first left alone.
        Stroke(-30);
        // Copied, so later painting cannot alter the picture that the undo is compared with.
        var afterFirst = engine.maskedSprite!.Pixels.ToArray();
        Assert.Contains(afterFirst, p => p.a > 0);
        Stroke(30);
        Assert.Equal("2", count.text);
        Assert.NotEqual(afterFirst, engine.maskedSprite.Pixels);

        // each tap on Undo goes one stroke back; the tap itself is no stroke
        run.Host.TapButton(SceneObject.Find("Canvas/Undo")!);
        Assert.Equal("1", count.text);
        Assert.Equal(afterFirst, engine.maskedSprite.Pixels);
        run.Host.TapButton(SceneObject.Find("Canvas/Undo")!);
        Assert.Equal("0", count.text);
        Assert.DoesNotContain(engine.maskedSprite.Pixels, p => p.a > 0);
    }
}
