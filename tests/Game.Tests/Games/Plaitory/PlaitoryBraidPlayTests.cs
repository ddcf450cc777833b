/*
 * Plays braid designs through simulated pointer input, from the comb on its rail to the decoration
 * stage and the finishing screen, and checks the strand markers and the model's blinking. Outside
 * the first play the comb has to be dragged onto the rail before swipes can move it, so
 * CombOntoRail comes before Swipe. The progress of a design is read from the scene's
 * indicatorController and, after Next, from the playedbraid keys in Prefs. PlaitoryBraidTests uses
 * the two input helpers as well.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitoryBraidPlayTests
{
    /// <summary>Swipes up and down on the left of the screen (no UI there) for a while.</summary>
    internal static void Swipe(SalonHost s, double seconds)
    {
        var a = new Vector2(260, 700);
        var b = new Vector2(260, 1100);
        // The host runs 60 frames a second, so 0.6 s makes 36 moves.
        int frames = (int)(seconds * 60);
        s.Host.Input = s.Host.Input with { Pointer = a, Left = true };
        s.Host.Step();
        for (int i = 1; i <= frames; i++)
        {
            // One up-and-down stroke takes 40 frames: frame 10 is halfway, frame 20 at the top,
            // frame 40 back at the start. That is 400 pixels in 20 frames, or 20 a frame, so the
            // finger does not rest, which would stop the comb.
            float t = (i % 40) / 40f;
            s.Host.Input = s.Host.Input with { Pointer = Vector2.Lerp(a, b, t < 0.5f ? t * 2 : 2 - t * 2), Left = true };
            s.Host.Step();
        }
        s.Host.Input = s.Host.Input with { Left = false };
        s.Host.Step();
    }

    /// <summary>Drags the drag comb onto the rail entry.</summary>
    internal static void CombOntoRail(SalonHost s)
    {
        var cam = Camera.main!;
        var comb = SceneObject.Find("DragComb")!.transform.position;
        var rail = SceneObject.Find("RailEnter")!.transform.position;
        // The drag works in screen pixels, so both world positions go through the camera first.
        var from = cam.WorldToScreenPoint(comb);
        var to = cam.WorldToScreenPoint(rail);
        s.Host.DragPoints(new Vector2(from.x, from.y), new Vector2(to.x, to.y), 0.8);
        s.Host.Step(5);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 1)]
    public void Each_design_plaits_to_its_end(int style, int firstDone)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, firstDone);
        Prefs.SetInt(Plaitory_Keys.AfterCompletionABTest, 1);
        s.Open(Plaitory_Scenes.PlaitoryScene);
        s.Host.Advance(2.5);
        // On the first play no drag is made, and the swipes alone have to carry the braid to its
        // end.
        if (firstDone == 1) CombOntoRail(s);
        var counter = EngineObject.FindFirst<indicatorController>()!;
        // The cap of 40 rounds, about a second each, makes a braid that gets stuck fail with the
        // message below instead of looping forever.
        for (int round = 0; round < 40 && SceneObject.Find("DecorationStage") is null; round++)
        {
            Swipe(s, 0.6);
            s.Host.Advance(0.4);
        }
        var f = SceneObject.Find("DragComb")!.GetComponent<Plaitory_SplineFollow>()!;
        var ac = SceneObject.Find("actual_Comb");
        // The message is built even when the check passes, so its lookups must also work on the
        // finished scene, hence the null-conditional steps.
        Assert.True(SceneObject.Find("DecorationStage") is not null, $"style {style}: {counter.currSplines} of {counter.totalSplines} strands; follow {f.enabled} d {f.distance} speed {f.speed} at {f.transform.position} spline {f.spline?.sceneObject.transform.parent?.name}; actual {ac?.transform.position} teeth {ac?.transform.GetChild(0).GetComponent<BoxCollider2D>()!.enabled} done {EngineObject.FindAll<Plaitory_IndicatorCollidor>(true).Count(d => d.Done)} sections {EngineObject.FindAll<Plaitory_TweenFade>(true).Count(t => t.sceneObject.activeSelf)}\n" + string.Join("\n", s.Host.Logs.Entries.TakeLast(12).Select(e => e.Message)));
        Assert.Equal(counter.totalSplines, counter.currSplines);
        // the dots, the rail and the comb are authored so a braid makes no bodiless overlaps
        Assert.DoesNotContain(s.Host.Logs.Entries, e => e.Message.Contains("overlap but neither has a rigidbody"));
        s.Host.Advance(0.5);
        // Finishing the braid alone marks nothing as played; the flags must still be 0 until Next
        // is tapped.
        Assert.All(Enumerable.Range(1, 6), n => Assert.Equal(0, Prefs.GetInt("playedbraid" + n)));
        s.Tap("DecorationNext");
        s.Host.Step();
        Assert.True(SceneObject.Find("EarringGrid") is not null, "the finishing screen opens on its earrings");
        s.Tap("FinishNext");
        Assert.True(s.ReachScene(Plaitory_Scenes.BreadedSelection, 6));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.FirstTimePlaying));
        // Next marks every strand of the design as played, and no other
        Assert.All(Enumerable.Range(1, 6), n => Assert.Equal(n <= counter.totalSplines ? 1 : 0, Prefs.GetInt("playedbraid" + n)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    public void A_strand_plaited_before_shows_its_swipe_badge_in_place_of_the_hand(int style, int played)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.AfterCompletionABTest, 1);
        Prefs.SetInt("playedbraid1", played);
        s.Open(Plaitory_Scenes.PlaitoryScene);
        s.Host.Advance(2.5);
        var strand = SceneObject.Find("Strand_1")!;
        Assert.True(strand.activeInHierarchy);
        // The search includes inactive objects, so the marker is found whatever its state.
        var marker = strand.GetComponentInChildren<Plaitory_Plaitory1>(true)!;
        Assert.Equal(played == 1, marker.forward!.activeInHierarchy);
        Assert.Equal(played == 0, marker.hand!.activeInHierarchy);
        // each strand of the design carries the marker of its number, the sixth with the scene's cover
        var markers = EngineObject.FindAll<Plaitory_PlayedMarker>(true);
        Assert.Equal(EngineObject.FindFirst<indicatorController>()!.totalSplines, markers.Count);
        // Only a design with a sixth strand has this marker, so for the others the check is
        // skipped.
        if (markers.OfType<Plaitory_plaitory6>().FirstOrDefault() is { } six) Assert.Equal("Plaitory_Loading", six.Loading!.name);
    }
    [Theory]
    [InlineData(Plaitory_Scenes.PlaitoryScene)]
    [InlineData(Plaitory_Scenes.FreeStyle)]
    public void The_models_eyes_blink_while_she_shows(string scene)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 1);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        s.Open(scene);
        s.Host.Advance(1.5);
        var blink = EngineObject.FindFirst<Plaitory_EyeBlink>()!;
        var closed = blink.CloseEye_Parts.Single()!;
        Assert.Same(blink.transform, closed.transform.parent);
        // A blink gives two changes, one shut and one open. A cycle lasts 1.5 to 2.3 s, so 8 s
        // should hold roughly 7 to 11 changes, inside the accepted range of 6 to 12.
        int shut = 0, open = 0, changes = 0;
        bool was = closed.activeSelf;
        for (int i = 0; i < 60 * 8; i++)
        {
            s.Host.Step();
            if (closed.activeSelf) shut++; else open++;
            if (closed.activeSelf != was) { changes++; was = closed.activeSelf; }
        }
        // open 1 to 1.7 s, shut 0.5 to 0.6 s: over 8 s at least four blinks, mostly open
        Assert.InRange(changes, 6, 12);
        // The shut share lies between 0.5 / 2.2 = 0.23 and 0.6 / 1.6 = 0.38, and the bounds leave
        // a little room for cycles cut off at the ends. The cast avoids integer division.
        Assert.InRange(shut / (double)(shut + open), 0.2, 0.4);
    }
}
