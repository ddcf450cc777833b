/*
 * Checks the hair tools of the free-style scene: cutting, styling, washing, gel, drying, dragging
 * and the hint. Most tests open that scene, build a small object with the component under test,
 * fill its fields by hand and then feed it contacts. The contacts do not come from physics:
 * Contact calls the trigger handlers directly with a collider whose tag names the tool, so each
 * test decides exactly how many arrive. Waits, fades and bar movements are driven by advancing the
 * host's clock.
 */
using System.Reflection;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitoryHairToolTests
{
    private static SalonHost Scene()
    {
        var s = new SalonHost(fetchPack: false);
        s.Open(Plaitory_Scenes.FreeStyle);
        return s;
    }

    /// <summary>
    /// The handlers are found by name among the non-public methods, for example OnTriggerEnter2D
    /// for "Enter". Renaming one, making it public or moving it as a private method to a base class
    /// makes the lookup return null, and the test then fails with a null reference.
    /// </summary>
    private static void Contact(Behaviour b, string phase, Collider2D other) =>
        b.GetType().GetMethod("OnTrigger" + phase + "2D", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(b, [other]);

    /// <summary>
    /// The tag is all that tells one tool from another here; the object's name only helps when
    /// reading a failure.
    /// </summary>
    private static Collider2D Tool(string tag)
    {
        var o = new SceneObject("Tool_" + tag) { tag = tag };
        return o.AddComponent<BoxCollider2D>();
    }

    /// <summary>
    /// Every sprite is a separate object, so a check with Assert.Same can tell both the row and the
    /// position it came from.
    /// </summary>
    private static Sprite?[] Sprites(int n) => Enumerable.Range(0, n).Select(_ => (Sprite?)Sprite.Create(new Texture2D(2, 2))).ToArray();

    /// <summary>
    /// The levels run small, Medium, large, and both ends hold: cutting small leaves small, and
    /// growing large leaves large. The spelling, capital M included, is the value the component
    /// compares and stores.
    /// </summary>
    [Theory]
    [InlineData("large", "reduce", "Medium")]
    [InlineData("Medium", "reduce", "small")]
    [InlineData("small", "reduce", "small")]
    [InlineData("small", "increase", "Medium")]
    [InlineData("Medium", "increase", "large")]
    [InlineData("large", "increase", "large")]
    public void Scissors_and_grower_change_one_length_level_per_contact(string from, string tag, string to)
    {
        using var s = Scene();
        var hair = new SceneObject("HairPiece").AddComponent<SpriteRenderer>().sceneObject.AddComponent<Plaitory_HairBehaviour>();
        (hair.SmallHair, hair.MedHair, hair.LargeHair) = (Sprites(4), Sprites(4), Sprites(4));
        hair.size = from;
        var tool = Tool(tag);
        Contact(hair, "Enter", tool);
        // Ten more contacts while the tool rests on the hair must not cut again. Starting from
        // large, the result has to be Medium and not small.
        for (int i = 0; i < 10; i++) Contact(hair, "Stay", tool);
        Assert.Equal(to, hair.size);
        // At either end the length does not change, so no new picture is expected and only the
        // size is checked.
        if (to != from)
        {
            var row = to switch { "small" => hair.SmallHair, "Medium" => hair.MedHair, _ => hair.LargeHair };
            Assert.Same(row[0], hair.GetComponent<SpriteRenderer>()!.sprite);
        }
        Contact(hair, "Exit", tool);
        Assert.Equal("", hair.tool);
        Assert.Equal(Color.white, hair.GetComponent<SpriteRenderer>()!.color);
    }

    [Theory]
    [InlineData("Curl", "Curly")]
    [InlineData("Wave", "Wavy")]
    [InlineData("Stright", "Stright")]
    public void A_style_tool_changes_the_style_once(string tag, string style)
    {
        using var s = Scene();
        var sr = new SceneObject("HairPiece").AddComponent<SpriteRenderer>();
        var hair = sr.sceneObject.AddComponent<Plaitory_HairBehaviour>();
        (hair.CurlHair, hair.WaveHair, hair.StrightHair) = (Sprites(3), Sprites(3), Sprites(3));
        // The size picks the place in the style's row: Medium is the middle one, so index 1 is
        // expected whichever style is applied.
        hair.size = "Medium";
        var tool = Tool(tag);
        Contact(hair, "Stay", tool);
        Assert.Equal(style, hair.style);
        var row = style switch { "Curly" => hair.CurlHair, "Wavy" => hair.WaveHair, _ => hair.StrightHair };
        Assert.Same(row[1], sr.sprite);
        s.Host.Advance(0.5);
        // The alpha is read half a second after the change. If the second contact applied the
        // style again and restarted its fade, the alpha would differ from this value.
        float alpha = sr.color.a;
        Contact(hair, "Stay", tool);
        Assert.Equal(alpha, sr.color.a);
    }

    [Fact]
    public void Bubbles_ignore_the_first_contact_foam_once_per_spot_whichever_shampoo_and_rinse_once()
    {
        using var s = Scene();
        // the spots report to the scene's wash target
        var target = EngineObject.FindFirst<ChangeOnCollision>()!;
        // Emptied first, so what the bar shows at the end comes from these spots alone.
        target.Showerloading!.fillAmount = 0;
        var parent = new SceneObject("Spots");
        var spots = new List<Bubbles>();
        for (int i = 0; i < 4; i++)
        {
            var spot = new SceneObject("Spot" + i);
            spot.transform.SetParent(parent.transform, false);
            spot.AddComponent<SpriteRenderer>();
            spot.AddComponent<BoxCollider2D>();
            var b = spot.AddComponent<Bubbles>();
            (b.parentObj, b.bubble1, b.bubble2) = (parent, Sprite.Create(new Texture2D(2, 2)), Sprite.Create(new Texture2D(2, 2)));
            spots.Add(b);
        }
        // The spots need a frame to work out their share before any contact. With four under one
        // parent each is worth 1 / 4 = 0.25.
        s.Host.Step();
        Assert.Equal(0.25f, spots[0].increaseAmount);
        var one = Tool("Shampoo1");
        var two = Tool("Shampoo2");
        Contact(spots[0], "Enter", one);
        Assert.Equal(0f, target.sum);
        // The first touch added nothing and this second one adds the 0.25. The other shampoo and a
        // further touch then leave the sum unchanged, because the spot already has its foam.
        Contact(spots[0], "Enter", one);
        Contact(spots[0], "Enter", two);
        Contact(spots[0], "Enter", one);
        Assert.Equal(0.25f, target.sum);
        var shower = Tool("Shower");
        // Rinsing keeps its own sum: two touches of the shower add one share of 0.25 to it.
        Contact(spots[0], "Enter", shower);
        Contact(spots[0], "Enter", shower);
        Assert.Equal(0.25f, target.sum_water);
        // The bar follows the sum over time instead of jumping, so it is read only after 0.6 s, to
        // two decimals.
        s.Host.Advance(0.6);
        Assert.Equal(0.25f, target.Showerloading!.fillAmount, 2);
    }

    [Theory]
    [InlineData("Gel")]
    [InlineData("Dryer")]
    public void Gel_and_dryer_fill_their_bars_in_about_84_steps(string tag)
    {
        using var s = Scene();
        var target = new SceneObject("Target").AddComponent<ChangeOnCollision>();
        var bar = new SceneObject("Bar", ui: true).AddComponent<Image>();
        bar.fillAmount = 0;
        // Only the bar of the tool under test is assigned, so the steps counted belong to that
        // tool.
        if (tag == "Gel") target.gelloading = bar; else target.Dryerloading = bar;
        var gel = new SceneObject("GelHair").AddComponent<SpriteRenderer>();
        gel.color = new Color(1, 1, 1, 0);
        gel.sceneObject.SetActive(false);
        target.gelhair = gel.sceneObject;
        var tool = Tool(tag);
        Contact(target, "Enter", tool);
        int steps = 0;
        // Filling in 84 steps means about 0.012 per step. The limit of 200 ends the loop if the
        // bar never fills, and the range check then fails.
        while (bar.fillAmount < 1f && steps < 200) { Contact(target, "Stay", tool); steps++; }
        Assert.InRange(steps, 83, 85);
        // The gel hair was hidden at the start: the gel must bring it up and the dryer must leave
        // it hidden.
        Assert.Equal(tag == "Gel", gel.sceneObject.activeSelf);
    }

    [Fact]
    public void A_tool_returns_a_quarter_second_after_release_and_reports_its_start_and_end()
    {
        using var s = Scene();
        var toolObj = new SceneObject("Scissors") { tag = "reduce" };
        // Kept inactive while the component is put together, so its start is reported only when it
        // is switched on with its name, tag and fields in place.
        toolObj.SetActive(false);
        toolObj.transform.position = new Vector3(1, -2, 0);
        var sr = toolObj.AddComponent<SpriteRenderer>();
        toolObj.AddComponent<BoxCollider2D>();
        var drag = toolObj.AddComponent<Plaitory_DragObj>();
        (drag.startposition, drag.SpRendere, drag.orignal, drag.replace) = (new Vector3(1, -2, 0), sr, Sprite.Create(new Texture2D(2, 2)), Sprite.Create(new Texture2D(2, 2)));
        toolObj.SetActive(true);
        Assert.Contains("PlaitorySalon/BraidStyle1/Plaitory_FreeStyle/_Scissors/Start", s.Reports);
        Assert.Equal(1, s.GameAnalytics("Plaitory_FreeStyle_Scissors_Start"));
        s.Host.Step();

        drag.OnPointerPressed();
        Assert.Same(drag.replace, sr.sprite);
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.HairCutClicked));
        // The pointer is moved and a frame is run before the drag call, so the tool has a new
        // position to follow.
        s.Host.Input = s.Host.Input with { Pointer = new Vector2(300, 1500) };
        s.Host.Step();
        drag.OnPointerDragged();
        Assert.True(Vector3.Distance(toolObj.transform.position, new Vector3(1, -2, 0)) > 1);
        drag.OnPointerReleased();
        Assert.Same(drag.orignal, sr.sprite);
        s.Host.Advance(0.3);
        Assert.True(Vector3.Distance(toolObj.transform.localPosition, new Vector3(1, -2, 0)) < 0.01f);

        // With this flag set, switching the tool off reports the stage as complete. Unlike the
        // start report, this path has no BraidStyle1 part.
        drag.CanNotProgression = true;
        toolObj.SetActive(false);
        Assert.Contains("PlaitorySalon/Plaitory_FreeStyle/_Scissors/Complete", s.Reports);
    }

    [Fact]
    public void The_hair_cut_hint_shows_at_two_and_a_half_seconds_for_four_then_every_five_until_a_tool_is_picked_up()
    {
        using var s = Scene();
        var hint = new SceneObject("CutHint");
        hint.SetActive(false);
        var drag = new SceneObject("Tool").AddComponent<Plaitory_DragObj>();
        drag.HairCutHint = hint;
        // The hint is up from 2.5 s to 6.5 s and again from 7.5 s. The looks fall at 2.45, 2.55,
        // 6.55 and 7.55 s, just beside those changes.
        s.Host.Advance(2.45);
        Assert.False(hint.activeSelf);
        s.Host.Advance(0.1);
        Assert.True(hint.activeSelf);
        s.Host.Advance(4.0);
        Assert.False(hint.activeSelf);
        s.Host.Advance(1.0);
        Assert.True(hint.activeSelf);
        drag.OnPointerPressed();
        Assert.False(hint.activeSelf);
        // Ten seconds covers two more rounds of the hint, so the pick-up must have stopped the
        // cycle and not just hidden the hint once.
        s.Host.Advance(10);
        Assert.False(hint.activeSelf);
    }

    [Fact]
    public void The_end_of_drying_shows_the_dried_hair_and_moves_on_three_seconds_later()
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.FreeStyle);
        // The static scene name tells the end of drying where to go, so it must be set before the
        // stage is switched off.
        Plaitory_GameManager.SceneName = Plaitory_Scenes.LipCare;
        var dryer = new SceneObject("DryStage");
        var target = new SceneObject("DriedHair").AddComponent<SpriteRenderer>();
        target.sprite = Sprite.Create(new Texture2D(2, 2));
        target.sceneObject.SetActive(false);
        var end = dryer.AddComponent<DryerBehaviour>();
        (end.target, end.normalhair, end.automat) = (target.sceneObject, Sprite.Create(new Texture2D(2, 2)), EngineObject.FindFirst<Plaitory_SelectBraidScene>());
        s.Host.Step();
        // Switching the stage off is itself the signal that drying has ended; no other call is
        // made.
        dryer.SetActive(false);
        Assert.True(target.sceneObject.activeSelf);
        Assert.Same(end.normalhair, target.sprite);
        s.Host.Advance(2.9);
        Assert.Equal(Plaitory_Scenes.FreeStyle, s.Scene);
        Assert.True(s.ReachScene(Plaitory_Scenes.LipCare, 1.5));
    }
}
