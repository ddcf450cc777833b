/*
 * Builds the whole scene in one synchronous pass of Build, which DevScenes registers under Name.
 * World objects come first, because the fountain, the hearts and the trail they return are
 * captured by the widgets' listeners and handed to the status object. World helpers work in units
 * around the screen's centre, while the panel's contents are mostly placed in reference pixels
 * from its bottom left corner; ScreenOf bridges the two for captions. Nothing but constants and
 * the colour table is static, so the running state lives in the components.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// A developer's scene for checking the renderer by eye (not reachable from the game's menus;
/// open it with <c>--scene EngineShowcase</c>). The top half is the world seen by an
/// orthographic camera at 100 pixels a unit: sprites tinted, flipped, turned and sorted; a
/// sprite mask showing one picture inside it and another outside it; a particle fountain and a
/// heart burst; a line and a trail. The bottom half is an overlay canvas with every widget
/// (button, toggle, slider, dropdown, input field, a scroll view of a grid) and text at
/// several sizes. The widgets drive the world: the button bursts hearts, the toggle switches
/// the trail, the slider sets the fountain's rate and the dropdown its colour.
/// </summary>
public static class EngineShowcaseScene
{
    public const string Name = "EngineShowcase";

    // the reference screen is 1080 x 1920 and the camera shows 100 of its pixels a unit
    private const float PixelsPerUnit = 100f;

    /// <summary>
    /// The order is the contract: names go into the dropdown in this order, and the chosen index
    /// looks up the colour here. Gold comes first to agree with the colour Fountain starts with.
    /// </summary>
    private static readonly (string Name, Color Color)[] FountainColours =
    [
        ("Gold", Palette.Gold), ("Pink", Palette.PinkDeep), ("Mint", Palette.MintDeep), ("Sky", Palette.SkyDeep),
    ];

    public static void Build()
    {
        // Half the height is 9.6 units, so on the 1080 x 1920 reference screen x runs from -5.4 to
        // 5.4 and y from -9.6 to 9.6. The positions below are chosen for that range.
        var cam = Ui.MainCamera(Palette.LilacLight, 9.6f);
        cam.sceneObject.name = "Main Camera";

        Backdrop();
        SpriteRow();
        Masks();
        var fountain = Fountain();
        var hearts = HeartBurst();
        Line();
        var trail = Trail();

        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        Captions(root);
        var panel = Panel(root);
        Widgets(panel, fountain, hearts, trail);
        ScrollGrid(panel);
        Texts(panel);

        // The status object takes references to things built above, so it is made last. Its label
        // starts empty and is centred 135 pixels below the top edge, under the title, which is
        // centred at 70.
        var status = new SceneObject("Status").AddComponent<ShowcaseStatus>();
        status.label = Ui.Label(Ui.Rect(root, "Status Text", new Vector2(0.5f, 1f), new Vector2(0, -135), new Vector2(1000, 40)),
            "", 26, Palette.PlumSoft);
        status.fountain = fountain;
        status.hearts = hearts;
        status.trail = trail;
    }

    // ---- world ----------------------------------------------------------------------------------

    private static SpriteRenderer SpriteAt(string name, Texture2D texture, Vector3 position, float widthUnits, int order = 0)
    {
        var o = new SceneObject(name);
        o.transform.position = position;
        var r = o.AddComponent<SpriteRenderer>();
        // Pixels per unit are worked out from the wanted width, so the picture's resolution does
        // not change its size in the world: 300 pixels at 1.5 units gives 200 a unit. The height
        // follows the picture's proportions.
        r.sprite = Sprite.Create(texture, texture.width / widthUnits);
        r.sortingOrder = order;
        return r;
    }

    /// <summary>A renderer showing the middle square of a tall picture, <paramref name="widthUnits"/> wide.</summary>
    private static SpriteRenderer SquareAt(string name, Texture2D texture, Vector3 position, float widthUnits, int order)
    {
        // SpriteAt supplies the object, place and order; its full-picture sprite is replaced below
        // by the cropped one.
        var r = SpriteAt(name, texture, position, widthUnits, order);
        // The shorter side sets the square and the surplus is split between both ends. A 1080 x
        // 1920 picture is cut to 1080 x 1080 starting at y 420; an odd surplus is rounded down.
        int side = Math.Min(texture.width, texture.height);
        r.sprite = Sprite.Create(texture, new Rect((texture.width - side) / 2, (texture.height - side) / 2, side, side),
            new Vector2(0.5f, 0.5f), side / widthUnits);
        return r;
    }

    /// <summary>
    /// The width of 10.8 units is the full reference width, and order -100 keeps the picture behind
    /// the other sprites, whose orders start at 0.
    /// </summary>
    private static void Backdrop()
    {
        // the room fills the screen; a soft veil keeps the pictures in front readable
        var room = SpriteAt("Backdrop", BackgroundArt.Room(RoomKind.Bedroom), Vector3.zero, 10.8f, -100);
        // The veil is no object of its own: at alpha 0.45 the camera's lilac background shows
        // through the picture.
        room.color = new Color(1, 1, 1, 0.45f);
    }

    private static void SpriteRow()
    {
        const float y = 6.9f;
        var heart = SpriteAt("Sprite Heart", StickerArt.Sticker(StickerKind.Heart), new Vector3(-4, y, 0), 1.5f);
        heart.sceneObject.AddComponent<ShowcaseSpin>().degreesPerSecond = 0;

        var star = SpriteAt("Sprite Star Tinted", StickerArt.Sticker(StickerKind.Star), new Vector3(-2.1f, y, 0), 1.5f);
        star.color = Palette.MintDeep;
        star.sceneObject.AddComponent<ShowcaseSpin>().degreesPerSecond = 40;

        var left = SpriteAt("Sprite Butterfly", StickerArt.Sticker(StickerKind.Butterfly), new Vector3(-0.6f, y, 0), 1.5f);
        var right = SpriteAt("Sprite Butterfly Flipped", StickerArt.Sticker(StickerKind.Butterfly), new Vector3(0.6f, y, 0), 1.5f);
        // The same picture is mirrored by the renderer alone. With centres at -0.6 and 0.6 and a
        // width of 1.5, the two overlap by 0.3 units around the middle.
        right.flipX = true;
        left.sceneObject.AddComponent<ShowcaseSpin>().degreesPerSecond = 0;

        // three overlapping stickers: the sorting order, not the creation order, decides which is on top
        var back = SpriteAt("Sprite Order 3", StickerArt.Sticker(StickerKind.Crown), new Vector3(2.4f, y + 0.2f, 0), 1.3f, 3);
        // Creation runs 3, 1, 2 in sorting order, so the cherry, made second, lies under both
        // neighbours, and the crown, made first, comes out on top despite its variable's name.
        var mid = SpriteAt("Sprite Order 1", StickerArt.Sticker(StickerKind.Cherry), new Vector3(3.1f, y - 0.25f, 0), 1.3f, 1);
        var front = SpriteAt("Sprite Order 2", StickerArt.Sticker(StickerKind.Lollipop), new Vector3(3.9f, y + 0.1f, 0), 1.3f, 2);
        back.transform.eulerAngles = new Vector3(0, 0, -15);
        front.transform.eulerAngles = new Vector3(0, 0, 20);
        // The cherry is left unturned, so the discard is the only use of its variable.
        _ = mid;
    }

    /// <summary>
    /// Each mask and its picture share a centre. The pairs are kept apart in x, the beach ending at
    /// -2.0 and the spa starting at -1.55, so neither mask reaches into the other's picture. Keep
    /// that gap when moving or widening them.
    /// </summary>
    private static void Masks()
    {
        const float y = 4.35f;
        // inside: the beach shows only through the heart
        var insideMask = new SceneObject("Mask Heart");
        insideMask.transform.position = new Vector3(-3.3f, y, 0);
        var heartTex = StickerArt.Sticker(StickerKind.Heart);
        insideMask.AddComponent<SpriteMask>().sprite = Sprite.Create(heartTex, heartTex.width / 2.4f);
        // At 2.6 units the beach is wider than the 2.4 unit heart, so the mask and not the
        // picture's edge gives the visible outline at the sides.
        var beach = SquareAt("Masked Inside", BackgroundArt.Room(RoomKind.Beach), new Vector3(-3.3f, y, 0), 2.6f, 5);
        beach.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        // outside: the spa shows everywhere but through the star
        var outsideMask = new SceneObject("Mask Star");
        outsideMask.transform.position = new Vector3(-0.4f, y, 0);
        var starTex = StickerArt.Sticker(StickerKind.Star);
        outsideMask.AddComponent<SpriteMask>().sprite = Sprite.Create(starTex, starTex.width / 2.0f);
        // The spa at 2.3 units is wider than the 2.0 unit star, which leaves a rim of picture
        // around the hole.
        var spa = SquareAt("Masked Outside", BackgroundArt.Room(RoomKind.Spa), new Vector3(-0.4f, y, 0), 2.3f, 5);
        spa.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
    }

    private static ParticleSystem Fountain()
    {
        var o = new SceneObject("Particle Fountain");
        o.transform.position = new Vector3(3.1f, 3.3f, 0);
        var ps = o.AddComponent<ParticleSystem>();
        ps.texture = SparkleArt.Sparkle(64);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Cone;
        ps.shapeAngle = 18;
        ps.shapeRadius = 0.25f;
        // Widgets reads this rate as the slider's starting value, so it has to stay within the
        // slider's 0 to 80. At 30 a second and a mean life of 1.35 seconds, about 40 sparkles are
        // alive at once; at 80 it is about 108.
        ps.rateOverTime = 30;
        ps.startLifetime = new FloatRange(1.1f, 1.6f);
        ps.startSpeed = new FloatRange(2.2f, 3.4f);
        ps.startSize = new FloatRange(0.22f, 0.5f);
        ps.startRotation = new FloatRange(0, 360);
        ps.rotationSpeed = new FloatRange(-120, 120);
        ps.startColor = new ColorRange(Palette.Gold, Palette.GoldLight);
        ps.gravityModifier = 0.25f;
        // White keeps the start colour as it is, so a colour picked in the dropdown shows
        // unchanged until 70 percent of the life; after that only the alpha falls.
        ps.colorOverLifetime = new Gradient((0f, Color.white), (0.7f, Color.white), (1f, new Color(1, 1, 1, 0)));
        // The curve scales the start size: a sparkle of 0.5 is born at 0.15, reaches 0.5 after a
        // fifth of its life and ends at 0.3.
        ps.sizeOverLifetime = new Curve((0f, 0.3f), (0.2f, 1f), (1f, 0.6f));
        ps.sortingOrder = 20;
        return ps;
    }

    private static ParticleSystem HeartBurst()
    {
        var o = new SceneObject("Particle Hearts");
        o.transform.position = new Vector3(0, 2.05f, 0);
        var ps = o.AddComponent<ParticleSystem>();
        ps.texture = StickerArt.Sticker(StickerKind.Heart, size: 64);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = 0.2f;
        ps.duration = 2f;
        // With no steady rate, hearts come only from the burst below and from the button, which
        // calls Emit directly.
        ps.rateOverTime = 0;
        // The 12 hearts start at 0.1 seconds and live 1.4, so they are gone at 1.5, before the
        // duration of 2 runs out.
        ps.AddBurst(new ParticleBurst(0.1f, 12));
        ps.startLifetime = 1.4f;
        ps.startSpeed = new FloatRange(1.2f, 2.2f);
        ps.startSize = new FloatRange(0.3f, 0.45f);
        ps.startRotation = new FloatRange(-25, 25);
        ps.startColor = new ColorRange(Palette.PinkDeep, Palette.Rose);
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sizeOverLifetime = Curve.Linear(1f, 0.5f);
        // Just above the fountain's 20 and below the trail's 30, so the trail and its star stay
        // visible across a burst.
        ps.sortingOrder = 21;
        return ps;
    }

    private static void Line()
    {
        var o = new SceneObject("Line Wave");
        var line = o.AddComponent<LineRenderer>();
        const int n = 48;
        // The count comes before the loop because SetPosition fills points that must already
        // exist.
        line.positionCount = n;
        for (int i = 0; i < n; i++)
        {
            // Dividing by n - 1 puts the last point exactly on the right end: i = 47 gives 4.8,
            // where dividing by 48 would stop at 4.6.
            float x = -4.8f + 9.6f * i / (n - 1);
            // The wave swings between 1.6 and 2.5 around the height shared with the hearts and the
            // trail's centre. One wave is about 3.9 units long, so roughly two and a half fit
            // across the line.
            line.SetPosition(i, new Vector3(x, 2.05f + MathF.Sin(x * 1.6f) * 0.45f, 0));
        }
        line.startWidth = 0.16f;
        line.endWidth = 0.05f;
        line.startColor = Palette.PinkDeep;
        line.endColor = Palette.SkyDeep;
        line.sortingOrder = 10;
    }

    /// <summary>
    /// The star and the trail sit on one object, so whatever moves the carrier moves both. The
    /// trail is returned for the toggle and the status object.
    /// </summary>
    private static TrailRenderer Trail()
    {
        var o = new SceneObject("Trail Carrier");
        var orbit = o.AddComponent<ShowcaseOrbit>();
        orbit.centre = new Vector3(0, 2.05f, 0);
        orbit.reach = new Vector2(3.9f, 0.75f);
        orbit.speed = 0.22f;
        var star = o.AddComponent<SpriteRenderer>();
        var tex = SparkleArt.Star(64, color: Palette.Gold);
        star.sprite = Sprite.Create(tex, tex.width / 0.42f);
        // One above the trail's 30, so the star covers the place where its trail begins.
        star.sortingOrder = 31;
        var trail = o.AddComponent<TrailRenderer>();
        trail.time = 0.9f;
        trail.minVertexDistance = 0.06f;
        trail.widthCurve = new Curve((0f, 0.26f), (1f, 0f));
        // The last key keeps lilac's red, green and blue and drops only the alpha, so the trail
        // fades out without shifting towards another hue.
        trail.colorGradient = new Gradient((0f, Palette.Gold), (0.5f, Palette.Pink), (1f, new Color(Palette.Lilac.r, Palette.Lilac.g, Palette.Lilac.b, 0)));
        trail.sortingOrder = 30;
        return trail;
    }

    // ---- interface ------------------------------------------------------------------------------

    /// <summary>A world point on the reference screen (for captions over world things).</summary>
    private static Vector2 ScreenOf(float x, float y) => new(540 + x * PixelsPerUnit, 960 + y * PixelsPerUnit);

    /// <summary>
    /// The anchor is the canvas's bottom left corner, because ScreenOf counts from there: world
    /// (-3.3, 2.95) becomes pixel (210, 1255). This matches the camera's view at the 9:16 shape of
    /// the reference screen.
    /// </summary>
    private static void Caption(RectTransform root, string name, string text, Vector2 world, float width = 320)
    {
        var rt = Ui.Rect(root, name, Vector2.zero, ScreenOf(world.x, world.y), new Vector2(width, 44));
        var t = Ui.Label(rt, text, 30, Palette.Plum, bold: true);
        t.sceneObject.AddComponent<Shadow>().effectColor = new Color(1, 1, 1, 0.8f);
    }

    /// <summary>
    /// The world positions here are written out by hand to sit under what the world methods place:
    /// the sprites at 6.9, the masks at 4.35 and the line at 2.05. Moving one of those means moving
    /// its caption too.
    /// </summary>
    private static void Captions(RectTransform root)
    {
        var title = Ui.Label(Ui.Rect(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(1000, 100)),
            "Engine showcase", 72, Palette.Plum, bold: true);
        title.sceneObject.AddComponent<Outline>().effectColor = Palette.White;
        Caption(root, "Caption Sprites", "tint, turn, flip and sorting order", new Vector2(0, 5.85f), 700);
        Caption(root, "Caption Inside", "visible inside", new Vector2(-3.3f, 2.95f));
        Caption(root, "Caption Outside", "visible outside", new Vector2(-0.4f, 2.95f));
        Caption(root, "Caption Particles", "particles", new Vector2(3.1f, 2.95f));
        Caption(root, "Caption Line", "line, trail and a burst", new Vector2(0, 1.05f), 600);
    }

    /// <summary>
    /// Centred 520 above the bottom edge and 1000 high, the panel covers pixels 20 to 1020. The
    /// lowest caption starts at about 1043, so there is little room to grow upwards.
    /// </summary>
    private static RectTransform Panel(RectTransform root)
    {
        var rt = Ui.Rect(root, "Widget Panel", new Vector2(0.5f, 0f), new Vector2(0, 520), new Vector2(1040, 1000));
        var img = Ui.Picture(rt, UiArt.Panel(1040, 1000, Palette.Pink, Palette.Cream, 0.09f));
        img.type = Image.Type.Simple;
        Ui.Label(Ui.Rect(rt, "Panel Title", new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(900, 70)),
            "Widgets", 52, Palette.White, bold: true);
        return rt;
    }

    /// <summary>A widget's place in the panel's left column, by its centre's height above the panel's bottom.</summary>
    private static RectTransform LeftSlot(RectTransform panel, string name, float y, Vector2 size) =>
        Ui.Rect(panel, name, Vector2.zero, new Vector2(70 + size.x / 2, y), size);

    /// <summary>
    /// Each widget is put together in the same order: rectangles and pictures, then the component
    /// and its references, then the starting value or options, and the listener last. Setting
    /// values before listening keeps the setup from running the handlers. The column starts 70 from
    /// the panel's left edge and its widgets are 400 wide, hence the centres at 270.
    /// </summary>
    private static void Widgets(RectTransform panel, ParticleSystem fountain, ParticleSystem hearts, TrailRenderer trail)
    {
        // button: a burst of hearts from the middle of the line
        var button = Ui.PillButton(panel, "Burst Button", "Burst!", Vector2.zero, new Vector2(70 + 200, 820), new Vector2(400, 120), Palette.PinkDeep, 52);
        Ui.OnClick(button.transform, () => hearts.Emit(24));

        // toggle: the trail lays points while on
        var toggleRt = LeftSlot(panel, "Trail Toggle", 710, new Vector2(400, 80));
        // The box fills 0 to 80 from the left edge and the label 100 to 400, leaving a gap of 20
        // between them.
        var box = Ui.Rect(toggleRt, "Background", new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(80, 80));
        var boxImg = Ui.Picture(box, UiArt.RoundButton(Palette.White, 128), raycast: true);
        var check = Ui.Picture(Ui.Stretch(box, "Checkmark", 14, 14, 14, 14), IconArt.Icon(IconKind.Check, 96, Palette.MintDeep));
        Ui.Label(Ui.Rect(toggleRt, "Label", new Vector2(0, 0.5f), new Vector2(100 + 150, 0), new Vector2(300, 70)),
            "Trail on", 40, Palette.Plum, TextAnchor.MiddleLeft);
        var toggle = toggleRt.sceneObject.AddComponent<Toggle>();
        toggle.targetGraphic = boxImg;
        toggle.graphic = check;
        // The listener is not bound yet, so this ticks the box without touching the trail's
        // emitting flag.
        toggle.isOn = true;
        toggle.onValueChanged.AddListener(on => trail.emitting = on);

        // slider: the fountain's rate
        var sliderRt = LeftSlot(panel, "Rate Slider", 610, new Vector2(400, 48));
        // The frame takes raycasts so that a press on the bar, and not only on the handle, can
        // reach the slider.
        Ui.Picture(sliderRt, UiArt.BarFrame(400, 48), raycast: true);
        var fillArea = Ui.Stretch(sliderRt, "Fill Area", 6, 6, 6, 6);
        var fill = Ui.Stretch(fillArea, "Fill");
        Ui.Picture(fill, UiArt.BarFill(Palette.Gold, 400, 48));
        // Insets of 20 at both ends keep the handle's travel to 360 of the bar's 400 units.
        var handleArea = Ui.Stretch(sliderRt, "Handle Slide Area", 20, 0, 20, 0);
        var handle = Ui.Rect(handleArea, "Handle", Vector2.zero, Vector2.zero, new Vector2(76, 28));
        var handleImg = Ui.Picture(handle, UiArt.RoundButton(Palette.GoldDeep, 128), raycast: true);
        var slider = sliderRt.sceneObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = handleImg;
        // The range is set before the value, so that the fountain's 30 is judged against 0 to 80
        // and not against whatever range the slider starts with.
        slider.minValue = 0;
        slider.maxValue = 80;
        slider.wholeNumbers = true;
        slider.value = fountain.rateOverTime;
        // The label is created ahead of the listener that rewrites it, and its first text comes
        // from the fountain, so both agree before the slider is touched.
        var rateLabel = Ui.Label(Ui.Rect(panel, "Rate Label", Vector2.zero, new Vector2(70 + 200, 660), new Vector2(400, 44)),
            $"rate {fountain.rateOverTime:0} a second", 30, Palette.PlumSoft);
        slider.onValueChanged.AddListener(v =>
        {
            // The new rate governs particles born from now on; at 0 no more appear, while those in
            // flight live out their time.
            fountain.rateOverTime = v;
            rateLabel.text = $"rate {v:0} a second";
        });

        // dropdown: the fountain's colour
        var dropRt = LeftSlot(panel, "Colour Dropdown", 500, new Vector2(400, 100));
        var dropImg = Ui.Picture(dropRt, UiArt.Button(Palette.Lilac, 400, 100), raycast: true);
        // The text starts empty because the dropdown writes the chosen option into it. The wider
        // right inset, 60 against 40, makes room for the arrow.
        var caption = Ui.Label(Ui.Stretch(dropRt, "Label", 40, 10, 60, 10), "", 40, Palette.White, TextAnchor.MiddleLeft, bold: true);
        Ui.Label(Ui.Rect(dropRt, "Arrow", new Vector2(1, 0.5f), new Vector2(-50, 2), new Vector2(50, 60)), "v", 40, Palette.White, bold: true);
        var dropdown = dropRt.sceneObject.AddComponent<Dropdown>();
        dropdown.targetGraphic = dropImg;
        dropdown.captionText = caption;
        dropdown.itemHeight = 76;
        dropdown.itemFontSize = 38;
        dropdown.AddOptions(FountainColours.Select(c => c.Name));
        dropdown.onValueChanged.AddListener(i =>
        {
            // The clamp keeps the lookup inside the table: -1 would give Gold and 4 would give
            // Sky.
            Color c = FountainColours[Math.Clamp(i, 0, FountainColours.Length - 1)].Color;
            // Start colours run from the chosen colour to halfway towards white. Only sparkles
            // born afterwards take them, so the old colour lingers for up to 1.6 seconds.
            fountain.startColor = new ColorRange(c, Color.Lerp(c, Color.white, 0.5f));
        });

        // input field
        var fieldRt = LeftSlot(panel, "Name Field", 380, new Vector2(400, 90));
        var fieldImg = Ui.Picture(fieldRt, UiArt.BarFrame(400, 90), raycast: true);
        // The typed text and the hint fill the same insets, so typing begins where the hint stood.
        var text = Ui.Label(Ui.Stretch(fieldRt, "Text", 30, 8, 30, 8), "", 38, Palette.Plum, TextAnchor.MiddleLeft);
        var hint = Ui.Label(Ui.Stretch(fieldRt, "Placeholder", 30, 8, 30, 8), "Type a name...", 38, Palette.SilverDeep, TextAnchor.MiddleLeft);
        hint.fontStyle = FontStyle.Italic;
        // Once focused, this field can also be filled by the script command 'type', which looks
        // for the InputField that has the focus.
        var field = fieldRt.sceneObject.AddComponent<InputField>();
        field.targetGraphic = fieldImg;
        field.textComponent = text;
        field.placeholder = hint;
        field.characterLimit = 14;
    }

    private static void ScrollGrid(RectTransform panel)
    {
        // a vertical scroll view at the right: a masked viewport over a grid of icons and stickers
        var view = Ui.Rect(panel, "Scroll View", Vector2.zero, new Vector2(770, 600), new Vector2(440, 500));
        // The frame takes raycasts so that a drag starting in a gap between cells still lands on
        // the scroll view.
        Ui.Picture(view, UiArt.Panel(440, 500, Palette.Sky, Palette.SkyLight, 0.1f), raycast: true);
        // The right inset of 52 leaves a strip for the scrollbar, which covers 18 to 42 from that
        // edge. The viewport comes out 366 wide and 456 high.
        var viewport = Ui.Stretch(view, "Viewport", 22, 22, 52, 22);
        viewport.sceneObject.AddComponent<RectMask>();
        var content = Ui.Rect(viewport, "Content", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(0, 0), new Vector2(0.5f, 1f));
        // Rect pins both anchors to one point, so they are spread here along the viewport's top
        // edge. With a size delta of 0 the width then follows the viewport, and the pivot at the
        // top makes added height grow downwards.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.sizeDelta = new Vector2(0, 0);
        var grid = content.sceneObject.AddComponent<GridLayoutGroup>();
        // Three cells, two gaps and the padding take 318 + 24 + 20 = 362 of the 366 available; a
        // larger cell or gap would overflow the width.
        grid.cellSize = new Vector2(106, 106);
        grid.spacing = new Vector2(12, 12);
        grid.padding = new RectOffset(10, 10, 10, 10);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        var fitter = content.sceneObject.AddComponent<ContentSizeFitter>();
        // Only the height is fitted, as the anchors already give the width. Ten cells make four
        // rows, so 424 + 36 + 20 = 480, which is more than the viewport's 456 and can be scrolled.
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        // The index runs on through both loops, which keeps object names distinct even where an
        // icon and a sticker share a kind's name.
        int index = 0;
        foreach (IconKind kind in Enum.GetValues<IconKind>())
            Cell(content, $"Cell {index++} {kind}", IconArt.Icon(kind, 96));
        foreach (StickerKind kind in Enum.GetValues<StickerKind>())
            Cell(content, $"Cell {index++} {kind}", StickerArt.Sticker(kind, size: 128));

        // The height of 456 equals the viewport's, so the bar lines up with the visible part of
        // the grid.
        var barRt = Ui.Rect(view, "Scrollbar Vertical", new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(24, 456));
        Ui.Picture(barRt, null, new Color(Palette.SkyDeep.r, Palette.SkyDeep.g, Palette.SkyDeep.b, 0.35f), raycast: true);
        var handle = Ui.Stretch(barRt, "Handle");
        var handleImg = Ui.Picture(handle, null, Palette.SkyDeep, raycast: true);
        var bar = barRt.sceneObject.AddComponent<Scrollbar>();
        bar.handleRect = handle;
        bar.targetGraphic = handleImg;
        bar.direction = Scrollbar.Direction.BottomToTop;

        // The scroll component goes on last, once the content, the viewport and the bar it links
        // together exist.
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = viewport;
        scroll.horizontal = false;
        scroll.vertical = true;
        scroll.movementType = ScrollRect.MovementType.Elastic;
        scroll.verticalScrollbar = bar;
    }

    /// <summary>
    /// The grid decides each cell's place and size, so the anchor and the 106 given here only agree
    /// with its cellSize and do not control the layout.
    /// </summary>
    private static void Cell(RectTransform content, string name, Texture2D picture)
    {
        var rt = Ui.Rect(content, name, new Vector2(0, 1), Vector2.zero, new Vector2(106, 106));
        Ui.Picture(rt, UiArt.RoundButton(Palette.White, 128), raycast: true);
        var icon = Ui.Picture(Ui.Stretch(rt, "Picture", 20, 20, 20, 20), picture);
        // The inset leaves 66 x 66 for the picture; a picture that is not square is fitted inside
        // it instead of being stretched.
        icon.preserveAspect = true;
    }

    private static void Texts(RectTransform panel)
    {
        // text at several sizes, bottom of the panel
        float y = 322;
        // The step of half the size plus 8 is taken before and after each label, so y stands at
        // its centre when it is placed and gaps suit both neighbours. From 322 the centres fall at
        // 304, 264, 216, 158 and 86, and the last step ends at 46, still inside the panel.
        foreach (int size in new[] { 20, 28, 36, 48, 64 })
        {
            y -= size * 0.5f + 8;
            Ui.Label(Ui.Rect(panel, $"Text {size}", Vector2.zero, new Vector2(70 + 250, y), new Vector2(500, size * 1.3f)),
                $"Text {size} px", size, Palette.Plum, TextAnchor.MiddleLeft);
            y -= size * 0.5f + 8;
        }
        var rich = Ui.Label(Ui.Rect(panel, "Text Rich", Vector2.zero, new Vector2(770, 250), new Vector2(440, 110)),
            "<b>Bold</b>, <i>italic</i> and <color=#F2609F>pink</color> text, wrapped inside its box", 30, Palette.Plum);
        // The tags in the text above are meant as markup; with rich text off they would appear as
        // plain characters.
        rich.supportRichText = true;
        // This shares the scroll view's column, centred at 770, and spans 90 to 190, just below
        // the rich text, whose box ends at 195.
        Ui.Label(Ui.Rect(panel, "Text Bold Big", Vector2.zero, new Vector2(770, 140), new Vector2(440, 100)),
            "Glamourette", 64, Palette.PinkDeep, bold: true);
    }
}
