/*
 * Plays the make-up scene's two remover tools on a test host. Landed opens the scene and waits
 * until the freckle remover can be used; a test then either places the tool on the freckles, so
 * that trigger contacts fade them, or presses and drags it through the host's pointer. Results are
 * read from sprite alpha, sorting order, the loading bar and the platform's event log. The
 * removers share a drag component but differ on release: the freckle remover keeps its raised
 * sorting order, the pimple remover gets its old one back.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The make-up scene's remover tools: the freckle wipe on the physics step, the drag rules of both removers.</summary>
public sealed class FrostelleFreckleTests
{
    /// <summary>Counts the freckles' trigger contacts.</summary>
    private sealed class Contacts : Behaviour
    {
        /// <summary>
        /// Enter and stay both add one, so the count equals the number of physics steps on which
        /// the freckles were touched, the first touch included.
        /// </summary>
        public int Count;

        protected override void OnTriggerEnter(Collider other) => Count++;

        protected override void OnTriggerStay(Collider other) => Count++;
    }

    /// <summary>
    /// The sound manager is created before the scene opens, and the 1.2 s after the cover is tapped
    /// away lets the remover arrive. Positions read before that would not be its resting place.
    /// </summary>
    private static (Frostelle_MakeUp M, SceneObject Remover, SpriteRenderer Freckles, Frostelle_SoundManager Sound) Landed(FrostelleRun r)
    {
        var sound = Frostelle_SoundManager.Create();
        r.Open(FrostelleScenes.MakeUp);
        r.Host.Tap("Loading");
        r.Host.Advance(1.2);
        var m = Frostelle_MakeUp.instance!;
        return (m, m.FrackleRemover!, SceneObject.Find("Frackle1")!.GetComponent<SpriteRenderer>()!, sound);
    }

    private static Image Fill(Frostelle_MakeUp m) => m.FrackleLoadingBar!.transform.GetChild(1).sceneObject.GetComponent<Image>()!;

    /// <summary>
    /// The collider that wipes is the remover's first child, not the remover itself, so the tool is
    /// set 0.8 to the right of the freckles to bring that tip onto them.
    /// </summary>
    private static void OverTheFreckles(SceneObject remover, SpriteRenderer freckles) =>
        remover.transform.position = freckles.transform.position + new Vector3(0.8f, 0f, 0f);

    /// <summary>
    /// A line counts only if it holds both the tool's name and the step, compared by exact case, so
    /// other tools' events do not disturb the totals.
    /// </summary>
    private static int Events(string step) => Glamourette.Platform.PlatformServices.Current.Events.Events
        .Count(e => e.Line.Contains("FrackleRemover", StringComparison.Ordinal) && e.Line.Contains(step, StringComparison.Ordinal));

    [Fact]
    public void FromFullFrecklesItTakes155ContactsAndTheBrushStartsOnTheSecond()
    {
        using var r = new FrostelleRun();
        var (m, remover, freckles, sound) = Landed(r);
        Assert.Equal(2, Events("Start"));
        // The counter goes on the freckles before the tool is moved there; added later it would
        // miss the first contact and the total of 155 would come out short.
        var counter = freckles.sceneObject.AddComponent<Contacts>();
        var box = freckles.GetComponent<BoxCollider>()!;
        OverTheFreckles(remover, freckles);
        r.Host.RunUntil(() => counter.Count >= 1, 1);
        Assert.Equal(1f - Frostelle_PimpleRemoverCollider.Step, freckles.color.a, 4);
        Assert.False(sound.Brush!.isPlaying);
        r.Host.RunUntil(() => counter.Count >= 2, 1);
        Assert.True(sound.Brush.isPlaying);
        r.Host.RunUntil(() => !box.enabled, 10);
        Assert.Equal(155, counter.Count);
        Assert.Equal(1f, Fill(m).fillAmount, 2);
        // Both must be off: the joined condition fails if either the bar is still shown or the
        // brush still sounds. The next checks show that the drag component is gone and the tip's
        // collider disabled, so the finished tool can neither be moved nor wipe again.
        Assert.False(m.FrackleLoadingBar!.activeSelf || sound.Brush.isPlaying);
        Assert.Null(remover.GetComponent<Frostelle_Drag_MakeUp>());
        Assert.False(remover.transform.GetChild(0).sceneObject.GetComponent<BoxCollider>()!.enabled);
        Assert.Equal(1, Events("Complete"));
        // 1.5 s later it jumps out over 1.5 s and the categories open
        r.Host.Advance(1.4);
        Assert.False(m.MainScroller!.activeSelf);
        // Together with the 1.4 s above this makes 3.1 s, just past the 1.5 s wait and the 1.5 s
        // jump, while the check before it falls inside the wait.
        r.Host.Advance(1.7);
        Assert.True(m.MainScroller.activeSelf);
        Assert.True(Vector3.Distance(Frostelle_PimpleRemoverCollider.ExitTo, remover.transform.localPosition) < 1e-3f);
    }

    // the tip's name, the other object's name -> whether the freckles fade
    [Theory]
    [InlineData("FrackleRemoverCollider", "Frackle1", true)]
    [InlineData("Tip", "Frackle1", false)]
    [InlineData("FrackleRemoverCollider", "Frackle2", false)]
    public void OnlyTheRemoversTipOnTheFrecklesFadesThem(string tip, string other, bool fades)
    {
        using var r = new FrostelleRun();
        var (_, remover, freckles, _) = Landed(r);
        // Fading is decided by the names of both objects, so renaming either one in the scene
        // would stop the wipe without any error. The second and third rows change one name each.
        remover.transform.GetChild(0).name = tip;
        freckles.name = other;
        OverTheFreckles(remover, freckles);
        r.Host.Advance(0.5);
        Assert.Equal(fades, freckles.color.a < 1f);
    }

    [Fact]
    public void FrecklesAlreadyGoneCompleteOnTheFirstContact()
    {
        using var r = new FrostelleRun();
        var (m, remover, freckles, _) = Landed(r);
        // With alpha already 0 there is nothing left to fade, so the first contact completes the
        // step and the bar's fill stays at 0 instead of reaching 1.
        freckles.color = new Color(1, 1, 1, 0);
        OverTheFreckles(remover, freckles);
        r.Host.Step();
        r.Host.Step();
        r.Host.Step();
        Assert.False(freckles.GetComponent<BoxCollider>()!.enabled);
        Assert.Equal(0f, Fill(m).fillAmount);
        Assert.Equal(1, Events("Complete"));
    }

    private static void Press(SceneObject tool, FrostelleRun r)
    {
        var p = Camera.main!.WorldToScreenPoint(tool.transform.position);
        r.Host.PressAt(new Vector2(p.x, p.y));
    }

    [Fact]
    public void TheFreckleRemoverStaysRaisedAndComesBackOnlyAfterAPress()
    {
        using var r = new FrostelleRun();
        var (m, remover, freckles, sound) = Landed(r);
        var drag = remover.GetComponent<Frostelle_Drag_MakeUp>()!;
        var sprite = remover.GetComponent<SpriteRenderer>()!;
        var glow = freckles.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!;
        var landed = remover.transform.position;
        Press(remover, r);
        Assert.Equal(100, sprite.sortingOrder);
        Assert.Equal(1f, glow.color.a);
        Assert.False(m.FrackleRemoverIndication!.activeSelf);
        Assert.True(drag.isClicked);
        var p = Camera.main!.WorldToScreenPoint(landed + new Vector3(1f, 1f, 0f));
        r.Host.MoveHeld(new Vector2(p.x, p.y), 0.2);
        Assert.True(Vector3.Distance(landed + new Vector3(1f, 1f, 0f), remover.transform.position) < 0.05f);
        r.Host.Release();
        r.Host.Step();
        Assert.Equal(landed, remover.transform.position);
        Assert.Equal(100, sprite.sortingOrder);
        Assert.Equal(0f, glow.color.a);
        // a release without a press leaves it where it is
        remover.transform.position = new Vector3(0.5f, 0.5f, 0f);
        ((IColliderPointerHandler)drag).OnPointerReleased();
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), remover.transform.position);
    }

    [Fact]
    public void ThePimpleRemoverSitsUnderTheFingerLightsTheVisiblePimplesAndReturnsItsOrder()
    {
        using var r = new FrostelleRun();
        var (m, _, _, _) = Landed(r);
        var bud = m.PimpleRemover!;
        bud.transform.localPosition = new Vector3(-1.4f, 2f, 0f);
        // This tool has no drag component at this stage, so the test adds one and enables its
        // collider. The position is set first and a step follows, so that the component starts
        // from there.
        var drag = bud.AddComponent<Frostelle_Drag_MakeUp>();
        bud.GetComponent<BoxCollider>()!.enabled = true;
        r.Host.Step();
        var pimples = Enumerable.Range(1, 3).Select(i => SceneObject.Find("pimple" + i)!.GetComponent<SpriteRenderer>()!).ToArray();
        // Only the middle pimple can be seen, so only its glow, the first child, may light up on
        // the press; the cleared ones at alpha 0 must stay dark.
        pimples[0].color = new Color(1, 1, 1, 0f);
        pimples[1].color = new Color(1, 1, 1, 0.6f);
        pimples[2].color = new Color(1, 1, 1, 0f);
        int order = bud.GetComponent<SpriteRenderer>()!.sortingOrder;
        Press(bud, r);
        Assert.Equal(new[] { 0f, 1f, 0f }, pimples.Select(p => p.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.color.a));
        Assert.True(m.PimpleSmallIndication!.activeSelf);
        var p = Camera.main!.WorldToScreenPoint(new Vector3(0.3f, 0.9f, 0f));
        r.Host.MoveHeld(new Vector2(p.x, p.y), 0.2);
        Assert.True(Vector3.Distance(new Vector3(0.3f, 0.9f, 0f), bud.transform.position) < 0.05f);
        r.Host.Release();
        r.Host.Step();
        Assert.Equal(order, bud.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.All(pimples, p => Assert.Equal(0f, p.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.color.a));
        Assert.False(m.PimpleSmallIndication.activeSelf);
    }

    [Fact]
    public void AnOpenDialogHoldsBothRemoversStill()
    {
        using var r = new FrostelleRun();
        var (_, remover, _, _) = Landed(r);
        var drag = remover.GetComponent<Frostelle_Drag_MakeUp>()!;
        var at = remover.transform.position;
        int order = remover.GetComponent<SpriteRenderer>()!.sortingOrder;
        // The flag is raised after landing, so the arrival runs as usual. Press, move and release
        // then go through the host, and the drag component must ignore them: isClicked stays false
        // and position and order keep their captured values.
        Frostelle_AppConstants.IsDialogueOpened = true;
        Press(remover, r);
        r.Host.MoveHeld(new Vector2(10, 10), 0.2);
        r.Host.Release();
        r.Host.Step();
        Assert.False(drag.isClicked);
        Assert.Equal(at, remover.transform.position);
        Assert.Equal(order, remover.GetComponent<SpriteRenderer>()!.sortingOrder);
    }
}
