/*
 * Tests the decoration stage that follows braiding: bows and their counter, side panels, clips,
 * shine gel, and the sprites chosen by style. Stage opens the braiding scene with style 0, which
 * leads straight to that stage, and waits until it is up. Other tests open the free style scene
 * and build small components by hand, filling in their references before a step or an activation
 * makes them run. The number of bows is shared through Plaitory_GameManager.instance: placing
 * raises it, hiding or closing a bow lowers it, and the counter sprite follows.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitoryDecorationTests
{
    /// <summary>The braiding scene of free style, which opens on the decoration stage.</summary>
    private static SalonHost Stage()
    {
        var s = new SalonHost(fetchPack: false);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 0);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        s.Open(Plaitory_Scenes.PlaitoryScene);
        s.Host.Advance(1.2);
        return s;
    }

    /// <summary>
    /// Despite its name the field counts the bows now placed, running from 0 up to 10.
    /// </summary>
    private static int Bows => Plaitory_GameManager.instance!.Instantiate_Limit;

    [Fact]
    public void Bows_up_to_ten_with_the_counter_and_the_note_at_five_and_removal_never_below_none()
    {
        using var s = Stage();
        var counter = EngineObject.FindFirst<Plaitory_BowBehaviorChange>()!;
        // Find skips hidden objects, and the note starts hidden, so the fallback searches the
        // inactive ones too.
        var note = SceneObject.Find("FiveBows") ?? EngineObject.FindAll<RectTransform>(true).First(r => r.name == "FiveBows").sceneObject;
        var placed = new List<SceneObject>();
        for (int i = 0; i < 12; i++)
        {
            // The index cycles through six buttons: i = 5 taps Bows_6 and i = 6 taps Bows_1 again.
            s.Tap("Bows_" + (i % 6 + 1));
            s.Host.Step();
            // Taps eleven and twelve must leave the count at 10. The counter has one sprite for
            // each count, and the note stays on from the fifth bow, where i is 4.
            Assert.Equal(Math.Min(10, i + 1), Bows);
            Assert.Same(counter.curent[Bows], counter.Counter_Curent!.sprite);
            Assert.Equal(i >= 4, note.activeSelf);
        }
        placed.AddRange(EngineObject.FindAll<Plaitory_BowBehaviour>().Select(b => b.sceneObject));
        Assert.Equal(10, placed.Count);
        // New bows must land on the braid, within the same right-hand limit of 0.6 that later
        // holds a dragged bow.
        Assert.All(placed, b => Assert.InRange(b.transform.position.x, -1f, 0.6f));

        var first = placed[0];
        // The close button is hidden until its bow is pressed, so it is switched on by hand before
        // its handler is called.
        first.transform.Find("CloseBtn")!.sceneObject.SetActive(true);
        first.transform.Find("CloseBtn")!.GetComponent<Plaitory_CloseBtn>()!.OnPointerPressed();
        s.Host.Step();
        Assert.Equal(9, Bows);
        Assert.Same(counter.curent[9], counter.Counter_Curent!.sprite);

        // The count is forced to 0 while bows remain, so hiding one would take it to -1 if removal
        // did not stop at none.
        Plaitory_GameManager.instance!.Instantiate_Limit = 0;
        placed[1].SetActive(false);
        Assert.Equal(0, Bows);
    }

    [Fact]
    public void A_bows_close_button_shows_on_press_and_fades_away_after_release_ignoring_presses_meanwhile()
    {
        using var s = Stage();
        s.Tap("Bows_1");
        s.Host.Step();
        var bow = EngineObject.FindFirst<Plaitory_BowBehaviour>()!;
        var close = bow.closeBtn!;
        bow.OnPointerPressed();
        Assert.True(close.sceneObject.activeSelf);
        bow.OnPointerReleased();
        // 1.5 s after release the fade is still under way. The press that follows must not bring
        // the button back to full, and by 2.1 s it is gone.
        s.Host.Advance(1.5);
        Assert.InRange(close.color.a, 0.2f, 0.8f);
        bow.OnPointerPressed();
        Assert.InRange(close.color.a, 0.2f, 0.8f);
        s.Host.Advance(0.6);
        Assert.False(close.sceneObject.activeSelf);
        Assert.True(bow.Check_Drag);

        // the bow area holds it
        bow.transform.position = new Vector3(3, -5, 2);
        s.Host.Step();
        Assert.Equal(new Vector3(0.6f, -2f, 0), bow.transform.position);
    }

    [Fact]
    public void Side_panels_switch_and_three_used_panels_show_the_camera_button()
    {
        using var s = Stage();
        var camera = new SceneObject("CameraButton");
        camera.SetActive(false);
        // The panels share one camera object, so it does not matter which of them makes the last
        // switch.
        foreach (var p in EngineObject.FindAll<Plaitory_SidePanal>(true)) p.CameraButton = camera;
        // With 1 stored, the first switch leaves the camera hidden, and the second shows it and
        // puts the key back to 0.
        Prefs.SetInt(Plaitory_Keys.ActivateCamera, 1);
        s.Tap("ClipsButton");
        s.Host.Step();
        Assert.NotNull(SceneObject.Find("ClipsPanel"));
        Assert.Null(SceneObject.Find("BowsPanel"));
        Assert.False(camera.activeSelf);
        s.Tap("FlowersButton");
        s.Host.Step();
        Assert.True(camera.activeSelf);
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.ActivateCamera));

        // a clip dresses both spots on the braid, and the chosen button glows
        s.Tap("Flowers_2");
        var slot = EngineObject.FindAll<SpriteRenderer>(true).First(r => r.name == "HairSlot_1");
        Assert.NotNull(slot.sprite);
        var glow = EngineObject.FindAll<Plaitory_currentItemPlayAnim>(true).First(a => a.sceneObject.name == "FlowersPanel");
        // Button names count from 1 and the arrays from 0, so Flowers_2 is index 1.
        Assert.True(glow.outline[1]!.enabled);
        Assert.Contains("PlaitorySalon/BraidStyle1/Plaitory_PlaitoryScene/Flowers2", s.Reports);
        // The shift imitates an animation caught midway. Choosing another item must put the
        // earlier one back at its initial place, or it would stay 40 units off.
        glow.AnimRect[1]!.anchoredPosition += new Vector2(40, 0);
        glow.PlayCurrentSelectedItems(3);
        Assert.Equal(glow.InitialPosition[1].x, glow.AnimRect[1]!.anchoredPosition.x, 2);
        Assert.False(glow.outline[1]!.enabled);
    }

    /// <summary>
    /// Styles 1 and 2 use the multi hair with braids 6 and 7. The rows from 3 up use yellow hair
    /// and braid style - 3, so 8 gives 5. Style 0 sets neither a braid nor a front; the front
    /// column counts from 1.
    /// </summary>
    [Theory]
    [InlineData(0, "yellow", -1, null)]
    [InlineData(1, "multi", 6, "4")]
    [InlineData(2, "multi", 7, "4")]
    [InlineData(3, "yellow", 0, "2")]
    [InlineData(4, "yellow", 1, "1")]
    [InlineData(6, "yellow", 3, "3")]
    [InlineData(8, "yellow", 5, "3")]
    public void The_style_chooses_the_braid_sprite_and_the_front_hair(int style, string hair, int braid, string? front)
    {
        using var s = new SalonHost(fetchPack: false);
        s.Open(Plaitory_Scenes.FreeStyle);
        // The style is stored before the step below, in which the two components read it and pick
        // their sprites.
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        var sprites = Enumerable.Range(0, 8).Select(i => Sprite.Create(new Texture2D(4, 4))).ToArray();
        var yellow = Sprite.Create(new Texture2D(4, 4));
        var multi = Sprite.Create(new Texture2D(4, 4));
        var target = new SceneObject("Braid").AddComponent<SpriteRenderer>();
        var hairSr = new SceneObject("Hair").AddComponent<SpriteRenderer>();
        var hb = new SceneObject("HairBow").AddComponent<Plaitory_HairBow>();
        (hb.Braid, hb.target, hb.HairSprite, hb.YellowHair, hb.MultiHair) = (sprites, target.sceneObject, hairSr, yellow, multi);
        var fronts = Enumerable.Range(0, 4).Select(i => Sprite.Create(new Texture2D(4, 4))).ToArray();
        var frontSr = new SceneObject("Front").AddComponent<SpriteRenderer>();
        var fh = frontSr.sceneObject.AddComponent<Plaitory_FrontHair>();
        (fh.style1, fh.style2, fh.style3, fh.style4) = (fronts[0], fronts[1], fronts[2], fronts[3]);
        s.Host.Step();
        Assert.Same(hair == "multi" ? multi : yellow, hairSr.sprite);
        if (braid >= 0) Assert.Same(sprites[braid], target.sprite);
        else Assert.Null(target.sprite);
        if (front is null) Assert.Null(frontSr.sprite);
        else Assert.Same(fronts[int.Parse(front, System.Globalization.CultureInfo.InvariantCulture) - 1], frontSr.sprite);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Played_markers_show_their_badge_once_their_part_was_played(int stored, bool shown)
    {
        using var s = new SalonHost(fetchPack: false);
        s.Open(Plaitory_Scenes.FreeStyle);
        Prefs.SetInt("playedbraid6", stored);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 0);
        var forward = new SceneObject("Forward");
        forward.SetActive(false);
        var hand = new SceneObject("Hand6");
        var loading = new SceneObject("Loading6");
        var marker = new SceneObject("Marker");
        // The marker stays inactive until its three references are set, because it makes its
        // choice when it is activated.
        marker.SetActive(false);
        var m = marker.AddComponent<Plaitory_plaitory6>();
        (m.forward, m.hand, m.Loading) = (forward, hand, loading);
        marker.SetActive(true);
        // Exactly one of badge and hand shows, and the cover goes away in both rows.
        Assert.Equal((shown, !shown, false), (forward.activeSelf, hand.activeSelf, loading.activeSelf));
        var one = new SceneObject("One").AddComponent<Plaitory_Plaitory1>();
        // Works on a marker without references, as it only writes the played flag of its own
        // number.
        one.enableplayed();
        Assert.Equal(1, Prefs.GetInt("playedbraid1"));
    }

    [Fact]
    public void The_shine_gel_comes_out_at_its_rest_place_and_fills_its_bar_over_the_braid()
    {
        using var s = Stage();
        s.Tap("ShineButton");
        s.Host.Step();
        var gel = SceneObject.Find("ShineGel")!;
        Assert.Equal(Plaitory_ToolBehaviour.RestPlace, gel.transform.position);
        var shine = SceneObject.Find("BraidShine")!.GetComponent<Plaitory_SpaGelHairScript>()!;
        // The trigger handlers are private and are called by reflection, so the number of contacts
        // is exact and does not depend on physics steps.
        var stay = typeof(Plaitory_SpaGelHairScript).GetMethod("OnTriggerStay2D", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        var enter = typeof(Plaitory_SpaGelHairScript).GetMethod("OnTriggerEnter2D", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        var col = gel.GetComponent<BoxCollider2D>()!;
        enter.Invoke(shine, [col]);
        Assert.True(shine.hair!.sceneObject.activeSelf);
        // Fifty contacts bring the bar to 0.6 and the hair's alpha to 0.5. If both start at zero,
        // that is 0.012 and 0.01 a contact.
        for (int i = 0; i < 50; i++) stay.Invoke(shine, [col]);
        Assert.Equal(0.6f, shine.loading!.fillAmount, 2);
        Assert.Equal(0.5f, shine.hair.color.a, 2);
        // Moving to another panel has to put the gel away, or it would lie over the bows.
        s.Tap("BowsButton");
        s.Host.Step();
        Assert.False(gel.activeSelf);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void After_free_style_the_stage_dresses_the_hair_the_player_styled_with_no_comb_about(int length, int style)
    {
        using var s = new SalonHost(fetchPack: false);
        s.Open(Plaitory_Scenes.FreeStyle);
        var hair = SceneObject.Find("HairPiece")!.GetComponent<Plaitory_HairBehaviour>()!;
        // The two arrays must keep the order FreeHair expects for its numbers: the row (0, 1) is
        // small and curly, (2, 3) is large and Stright.
        hair.size = new[] { Plaitory_HairBehaviour.Small, Plaitory_HairBehaviour.Medium, Plaitory_HairBehaviour.Large }[length];
        hair.style = new[] { Plaitory_HairBehaviour.Normal, Plaitory_HairBehaviour.Curly, Plaitory_HairBehaviour.Wavy, Plaitory_HairBehaviour.Stright }[style];
        // One step with the new size and style, before the scene that held the hair is replaced.
        s.Host.Step();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 0);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        s.Open(Plaitory_Scenes.PlaitoryScene);
        s.Host.Advance(1.2);

        var model = SceneObject.Find("FreeStyleModel");
        Assert.NotNull(model);
        var picture = model!.transform.Find("HairPiece")!.GetComponent<SpriteRenderer>()!.sprite!.texture;
        // Compares the texture object itself, so FreeHair has to hand out the same one again for
        // the same pair.
        Assert.Same(PlaitoryArt.FreeHair(length, style), picture);
        Assert.NotNull(model.GetComponentInChildren<Plaitory_EyeBlink>());
        Assert.True(SceneObject.Find("DecorationStage")!.activeInHierarchy);
        foreach (var name in new[] { "DragComb", "RailEnter" })
            Assert.True(SceneObject.Find(name) is null, name + " is out");
    }

    [Fact]
    public void Bad_input_twenty_taps_on_bows_and_removal_with_the_counter_hidden_never_throw()
    {
        using var s = Stage();
        for (int i = 0; i < 20; i++)
        {
            s.Host.Tap("BowsButton");
            s.Tap("Bows_" + (i % 6 + 1));
        }
        Assert.Equal(10, Bows);
        var counter = EngineObject.FindFirst<Plaitory_BowBehaviorChange>()!;
        // Hidden first, so the removals below have to update a counter that is not showing.
        counter.Counter_Curent!.sceneObject.SetActive(false);
        // Hiding a bow takes one off the count, so ten of them bring it from 10 to 0.
        foreach (var bow in EngineObject.FindAll<Plaitory_BowBehaviour>()) bow.sceneObject.SetActive(false);
        s.Host.Step();
        Assert.Equal(0, Bows);
        Assert.DoesNotContain(s.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }
}
