/*
 * Adds the scenes' small effect components to bare objects and checks angles, scales, offsets and
 * alphas at chosen moments of host time. A test creates its objects, calls Step so that the
 * components start, then advances by fractions of a second and compares. Most expected values
 * follow from a speed multiplied by the elapsed time, so the tolerances leave room for a frame
 * either way. The dial test differs in that it opens a real scene and drives the pointer.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The princess scenes' tween and frame-driven effects.</summary>
public sealed class FrostelleTweenComponentTests
{
    /// <summary>
    /// Turns the 0 to 360 reading into a signed angle, so 355 becomes -5 and swings around zero can
    /// be compared as plain ranges.
    /// </summary>
    private static float Z(SceneObject o)
    {
        float z = o.transform.eulerAngles.z;
        return z > 180 ? z - 360 : z;
    }

    [Fact]
    public void TheSpinsAndWobblesTurnAtTheirSpeeds()
    {
        using var r = new FrostelleRun();
        var wobble = new SceneObject("Wobble");
        wobble.AddComponent<Frostelle_ButtonEffect>();
        var loop = new SceneObject("Loop");
        loop.AddComponent<Frostelle_LoopRotate>();
        var slow = new SceneObject("Slow");
        slow.AddComponent<Frostelle_Rotation>();
        var arrow = new SceneObject("Arrow");
        arrow.AddComponent<Frostelle_ArrowEffect>();
        r.Host.Step();
        Assert.Equal(5f, Z(wobble), 0);
        r.Host.Advance(10 / 45.0);             // +5 to -5 at 45 degrees a second (give or take a frame)
        Assert.InRange(Z(wobble), -5.01f, -3.9f);
        Assert.Equal(0.98f, arrow.transform.localScale.x, 2); // 0.02 at 0.1 a second: 0.2 s
        r.Host.Advance(10 / 45.0);
        Assert.InRange(Z(wobble), 3.9f, 5.01f);
        // Brings the total to two seconds: the loop has turned about -90 degrees, 45 a second, and
        // the slow one has gone from 5 to about -35, 20 a second.
        r.Host.Advance(2 - 20 / 45.0);
        Assert.InRange(Z(loop), -92f, -89f);
        Assert.InRange(Z(slow), 5f - 41.5f, 5f - 39f);
    }

    [Fact]
    public void TheSpringyPulseReachesItsSizeInHalfASecondAndComesBack()
    {
        using var r = new FrostelleRun();
        var o = new SceneObject("Pulse");
        o.AddComponent<Frostelle_ScaleBtnEffect>();
        r.Host.Step();
        // Half a second takes the scale from 1 to 1.1 and the next half brings it back.
        r.Host.Advance(0.5);
        Assert.Equal(1.1f, o.transform.localScale.x, 2);
        r.Host.Advance(0.5);
        Assert.Equal(1f, o.transform.localScale.y, 2);
    }

    [Fact]
    public void TheConfigurableTweensTakeFieldsSetInTheFrameTheyAreAdded()
    {
        using var r = new FrostelleRun();
        var grow = new SceneObject("Grow");
        grow.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        // The fields are set after AddComponent but before the first Step, so this passes only if
        // the tweens read them when they start and not when they are added.
        var scale = grow.AddComponent<ScaleTweenHelperSplash>();
        scale.toTransform = ScaleTweenHelperSplash.ToTransform.ScaleFrom;
        scale.EndPoint = Vector3.zero;
        scale.time = 0.35f;
        var turn = new SceneObject("Turn");
        var rotate = turn.AddComponent<RotateTweenHelperSplash>();
        rotate.EndingRotation = new Vector3(0, 0, 90);
        rotate.time = 0.5f;
        rotate.delay = 0.2f;
        var back = new SceneObject("Back");
        back.transform.eulerAngles = new Vector3(0, 0, 30);
        var from = back.AddComponent<RotateTweenHelperSplash>();
        from.toTransform = RotateTweenHelperSplash.ToTransform.RotateFrom;
        from.EndingRotation = new Vector3(0, 0, 80);
        r.Host.Step();
        r.Host.Step();
        // The From variants jump to the given end point and travel back to the object's own value:
        // the scale from 0 to 0.6, the angle from 80 to 30.
        Assert.True(grow.transform.localScale.x < 0.1f);
        Assert.InRange(Z(back), 78f, 80.01f);
        // At 0.4 seconds the 0.35-second scale is over, but the turn, delayed by 0.2 and lasting
        // 0.5, needs 0.7 and is still short of 90. The next 0.4 passes that.
        r.Host.Advance(0.4);
        Assert.Equal((0.6f, 0.6f, 1f), (grow.transform.localScale.x, grow.transform.localScale.y, grow.transform.localScale.z));
        Assert.True(Z(turn) < 90f);
        r.Host.Advance(0.4);
        Assert.Equal(90f, Z(turn), 0);
        r.Host.Advance(0.3);
        Assert.Equal(30f, Z(back), 0);
    }

    [Fact]
    public void TheScrollsSlideDriftAndRestoreTheSharedPicture()
    {
        using var r = new FrostelleRun();
        var spark = new SceneObject("partical1").AddComponent<ParticleSystem>();
        spark.playOnAwake = false;
        var bg = new SceneObject("Clouds");
        var sprite = bg.AddComponent<SpriteRenderer>();
        // The starting offset is deliberately not zero, so its return at the end can be told from
        // a plain reset.
        var shared = new Material(name: "Shared") { mainTextureOffset = new Vector2(0.3f, 0.1f) };
        sprite.sharedMaterial = shared;
        bg.AddComponent<Frostelle_bgScrollling>().speed = 0.25f;
        var tile = new SceneObject("Tile");
        tile.transform.position = new Vector3(1, 2, 0);
        var tiler = tile.AddComponent<Frostelle_Done_BGScroller>();
        tiler.scrollSpeed = 2f;
        tiler.tileSizeZ = 3f;
        var drift = new SceneObject("Drift");
        drift.AddComponent<Frostelle_ScrollScript>();
        r.Host.Step();
        // With playOnAwake off the particles would stay idle by themselves, so other code must
        // have started them within the first frame.
        Assert.Equal(50, spark.sortingOrder);
        Assert.True(spark.isPlaying);
        // The drift adds up from its first frame and is measured from here; the picture and the
        // tile follow Time.time itself.
        float t0 = Time.time;
        r.Host.Advance(1);
        float t = Time.time;
        // Keeps the fraction only: at t = 5 the product is 1.25 and the offset 0.25.
        float expected = t * 0.25f - MathF.Floor(t * 0.25f);
        Assert.Equal(expected, shared.mainTextureOffset.x, 3);
        Assert.Equal(0f, shared.mainTextureOffset.y);
        // The tile starts at x = 1 and wraps every 3 units: at t = 2 it has gone 4, which repeats
        // to 1, so x is 0.
        Assert.Equal(1f - Mathx.Repeat(t * 2f, 3f), tile.transform.position.x, 3);
        Assert.Equal(-3f * (t - t0), drift.transform.position.x, 1);
        // The scroll writes into the shared material, so switching the object off has to put the
        // old offset back for other users of it.
        bg.SetActive(false);
        Assert.Equal(new Vector2(0.3f, 0.1f), shared.mainTextureOffset);
    }

    [Fact]
    public void TheBlinksShowAndHideOnTheirTimes()
    {
        using var r = new FrostelleRun();
        var canvas = (RectTransform)Ui.Canvas("C").transform;
        var quick = Ui.Picture(Ui.Rect(canvas, "Quick", Vector2.zero, Vector2.zero, Vector2.one), null);
        quick.sceneObject.AddComponent<Frostelle_BlinkEffect_Brelvo>();
        var pair = Ui.Rect(canvas, "Pair", Vector2.zero, Vector2.zero, Vector2.one);
        var own = Ui.Picture(pair, null);
        var kids = Enumerable.Range(0, 6).Select(i => Ui.Picture(Ui.Rect(pair, "K" + i, Vector2.zero, Vector2.zero, Vector2.one), null)).ToArray();
        pair.sceneObject.AddComponent<Frostelle_BlinkEffect_Brelvo_2>();
        var hint = Ui.Picture(Ui.Rect(canvas, "Hint", Vector2.zero, Vector2.zero, Vector2.one), null);
        var blink = hint.sceneObject.AddComponent<Frostelle_BlinkEffect>();
        r.Host.Step();
        Assert.Equal(0f, quick.color.a);
        // The pair component runs two groups in opposite phase: its own picture is hidden with
        // child 2 while child 3 shows.
        Assert.Equal((0f, 0f, 1f), (own.color.a, kids[2].color.a, kids[3].color.a));
        r.Host.Advance(0.27);
        Assert.Equal(1f, quick.color.a);
        r.Host.Advance(0.25);
        Assert.Equal(0f, quick.color.a);
        r.Host.Advance(0.5);
        Assert.Equal((1f, 1f, 0f), (own.color.a, kids[0].color.a, kids[5].color.a));
        // The picture seen at 1.02 seconds is gone by 1.12, so its visible spell is short.
        r.Host.Advance(0.1);
        Assert.Equal(0f, own.color.a);

        var waits = new List<(float Alpha, float Wait)>();
        for (int i = 0; i < 600; i++)
        {
            r.Host.Step();
            // A changed wait marks a new blink phase, so each phase is noted once with the alpha
            // it began with.
            if (waits.Count == 0 || waits[^1].Wait != blink.time) waits.Add((hint.color.a, blink.time));
        }
        Assert.True(waits.Count > 4);
        // Hidden phases last 0.7 to 3 seconds and visible ones 0.1 to 0.15, so the alpha picks the
        // range.
        Assert.All(waits, w => Assert.InRange(w.Wait, w.Alpha == 0f ? 0.7f : 0.1f, w.Alpha == 0f ? 3f : 0.15f));
    }

    [Fact]
    public void DraggingTurnsTheDialAroundItsCentreKeepingItsGrabOffset()
    {
        using var r = new FrostelleRun();
        r.Open(FrostelleScenes.SchoolChat);
        r.Host.Advance(0.2);
        var dial = new SceneObject("Dial");
        dial.transform.position = new Vector3(0, -1, 0);
        // The collider gives the press an area to hit.
        dial.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        var rot = dial.AddComponent<Frostelle_RotateAxix>();
        r.Host.Step();
        var centre = (Vector2)Camera.main!.WorldToScreenPoint(dial.transform.position);
        // Right of the centre the pointer's angle is 0 and the dial is unturned, so the grab
        // offset is 0. Moving straight above the centre makes the angle 90, and the dial must
        // follow by the same amount.
        r.Host.PressAt(centre + new Vector2(40, 0));
        Assert.Equal(0f, rot.baseAngle, 1);
        r.Host.MoveHeld(centre + new Vector2(0, 40), 0.3);
        Assert.Equal(90f, Z(dial), 0);
        r.Host.Release();
    }
}
