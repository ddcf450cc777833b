/*
 * Taps and drags through a GameHost and checks which collider object gets the pointer calls, and
 * in what order next to the UI. MakeHost sets up the camera, Piece puts a collider with a
 * Touchable at a world point, and the Touchables of a test write into one shared list, so the
 * order of the list is the order of the calls. Presses then drops the hover entries before the
 * comparison. Screen points follow from the camera: world (0, 0) is pixel (540, 960), and one unit
 * is 100 pixels with y upwards.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class ColliderPointerTests
{
    /// <summary>Writes every collider pointer call its object gets.</summary>
    private sealed class Touchable : Behaviour, IColliderPointerHandler, IColliderHoverHandler
    {
        public List<string> Sink = new();
        public void OnPointerPressed() => Sink.Add($"{name}:pressed");
        public void OnPointerDragged() => Sink.Add($"{name}:dragged");
        public void OnPointerReleased() => Sink.Add($"{name}:released");
        public void OnPointerClicked() => Sink.Add($"{name}:clicked");
        public void OnPointerEntered() => Sink.Add($"{name}:entered");
        public void OnPointerExited() => Sink.Add($"{name}:exited");
    }

    /// <summary>A host whose main camera shows 100 screen pixels per world unit, world (0, 0) at the screen centre.</summary>
    private static GameHost MakeHost()
    {
        var host = new GameHost();
        var cam = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
        cam.transform.position = new Vector3(0, 0, -10);
        // The orthographic size is half the view height in world units: 2 * 9.6 = 19.2 units over
        // 1920 pixels gives 100 pixels per unit.
        cam.AddComponent<Camera>().orthographicSize = 9.6f;
        // The pointer is parked in a corner, away from the pieces the tests place around the
        // centre, so no piece is hovered before the test moves it.
        host.Input = host.Input with { Pointer = new Vector2(5, 5) };
        host.Step();
        return host;
    }

    /// <summary>
    /// Makes a collider 2 units wide and high, which covers 200 by 200 pixels around its centre. A
    /// 3D piece gets no sprite renderer, so its order is ignored.
    /// </summary>
    private static Touchable Piece(string name, Vector3 at, int order, List<string> log, bool threeD = false)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        if (threeD) o.AddComponent<BoxCollider>().size = new Vector3(2, 2, 2);
        else
        {
            o.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
            o.AddComponent<SpriteRenderer>().sortingOrder = order;
        }
        var t = o.AddComponent<Touchable>();
        t.Sink = log;
        return t;
    }

    /// <summary>
    /// Keeps whatever is not a hover entry, including lines a test adds itself such as
    /// "button:click".
    /// </summary>
    private static string Presses(List<string> log) =>
        string.Join(" ", log.Where(l => !l.EndsWith("entered", StringComparison.Ordinal) && !l.EndsWith("exited", StringComparison.Ordinal)));

    /// <summary>
    /// The higher sorting order wins first, whatever the z. With equal orders the smaller z wins,
    /// as it is nearer to the camera at z = -10. With both equal, B wins, the piece made last.
    /// </summary>
    [Theory]
    // order of A and B, z of A and B -> who takes the tap
    [InlineData(5, 1, 0f, 0f, "A")]
    [InlineData(0, 1, 0f, 0f, "B")]
    [InlineData(1, 1, 1f, 0f, "B")]
    [InlineData(1, 1, -1f, 0f, "A")]
    [InlineData(1, 1, 0f, 0f, "B")]
    public void TheFrontMostColliderTakesThePress(int orderA, int orderB, float zA, float zB, string expected)
    {
        using var host = MakeHost();
        var log = new List<string>();
        Piece("A", new Vector3(0, 0, zA), orderA, log);
        Piece("B", new Vector3(0.5f, 0, zB), orderB, log);
        // Pixel 560 is world x 0.2, inside both A (-1 to 1) and B (-0.5 to 1.5), so only the
        // front-most rule decides.
        host.TapAt(new Vector2(560, 960));
        Assert.Equal($"{expected}:pressed {expected}:released {expected}:clicked", Presses(log));
    }

    [Fact]
    public void DraggingOffTheColliderReleasesWithoutAClick()
    {
        using var host = MakeHost();
        var log = new List<string>();
        Piece("A", Vector3.zero, 0, log);
        // The right edge of the collider is at pixel 640, so the path from 540 to 900 leaves it
        // part way. The pressed piece goes on getting drag calls after the exit, and the release
        // outside gives no click.
        host.DragPoints(new Vector2(540, 960), new Vector2(900, 960), 0.1);
        // Runs of equal entries shrink to one, so the string shows the order alone; the number of
        // drag calls is checked on the full log below.
        var collapsed = log.Where((l, i) => i == 0 || log[i - 1] != l);
        Assert.Equal("A:entered A:pressed A:dragged A:exited A:dragged A:released", string.Join(" ", collapsed));
        Assert.Equal(6, log.Count(l => l == "A:dragged"));
    }

    [Fact]
    public void UIOverTheColliderDoesNotBlockIt()
    {
        using var host = MakeHost();
        var log = new List<string>();
        Piece("A", Vector3.zero, 0, log);
        var canvas = new SceneObject("Canvas", ui: true).AddComponent<Canvas>();
        var img = new SceneObject("Cover", ui: true);
        img.transform.SetParent(canvas.transform, false);
        img.rectTransform!.sizeDelta = new Vector2(600, 600);
        var b = img.AddComponent<Image>().sceneObject.AddComponent<Button>();
        b.onClick.AddListener(() => log.Add("button:click"));
        // Logged while the pointer is still in its corner, hence the leading False. After the tap
        // the pointer rests on the cover, so the same question gives true at the end.
        log.Add(EventSystem.current.IsPointerOverUI().ToString());
        host.TapAt(new Vector2(540, 960));
        // in one frame the UI goes first, then the colliders
        Assert.Equal("False A:pressed button:click A:released A:clicked", Presses(log));
        Assert.True(EventSystem.current.IsPointerOverUI());
    }

    [Fact]
    public void ThreeDimensionalCollidersArePickedAlongTheLineOfSight()
    {
        using var host = MakeHost();
        var log = new List<string>();
        // The camera is orthographic, so the depth of 5 does not shift the box on screen: x = 540
        // + 3 * 100 = 840.
        Piece("Box", new Vector3(3, 0, 5), 0, log, threeD: true);
        host.TapAt(new Vector2(840, 960));
        Assert.Equal("Box:pressed Box:released Box:clicked", Presses(log));
    }

    [Fact]
    public void ScriptsTapCollidersByName()
    {
        using var host = MakeHost();
        var log = new List<string>();
        Piece("Bottle", new Vector3(-2, 3, 0), 0, log);
        Assert.True(GameHost.Locator!.TryGetScreenCenter(SceneObject.Find("Bottle")!, out var c));
        // x = 540 - 2 * 100 and y = 960 + 3 * 100.
        Assert.Equal(new Vector2(340, 1260), c);
        Assert.Contains("Bottle", GameHost.Locator.Interactables().Select(o => o.name));
        var w = new StringWriter();
        Assert.Equal(0, new ScriptRunner(host, w).Run(new[] { "tap Bottle" }));
        Assert.Equal("Bottle:pressed Bottle:released Bottle:clicked", Presses(log));
    }

    [Fact]
    public void ACollidingOverlayImageIsInFrontOfWorldSprites()
    {
        using var host = MakeHost();
        var log = new List<string>();
        // The order of 500 would win among world sprites, so the brush can only win by being on an
        // overlay canvas. The piece covers pixels 490 to 690 in x.
        Piece("World", new Vector3(0.5f, 0, 0), 500, log);
        var canvas = new SceneObject("Canvas", ui: true).AddComponent<Canvas>();
        var tool = new SceneObject("Brush", ui: true);
        tool.transform.SetParent(canvas.transform, false);
        tool.rectTransform!.sizeDelta = new Vector2(200, 200);
        var img = tool.AddComponent<Image>();
        // The image takes no UI raycast, so its collider is what the tap has to find.
        img.raycastTarget = false;
        tool.AddComponent<BoxCollider2D>().size = new Vector2(200, 200);
        tool.AddComponent<Touchable>().Sink = log;
        host.TapAt(new Vector2(560, 960));
        Assert.Equal("Brush:pressed Brush:released Brush:clicked", Presses(log));
        log.Clear();
        // The brush ends at pixel 640 and the world piece at 690, so 670 hits the world piece
        // alone.
        host.TapAt(new Vector2(670, 960));
        Assert.Equal("World:pressed World:released World:clicked", Presses(log));
    }
}
