/*
 * Builds a battle model in code as a tree of sprite layers, all placed from the model's feet.
 * Template wraps Build in a prefab; Build stacks the layers and slots by sorting order, then wires
 * up eyes, particles, lip points and score origins, and finally calls Tags. The parts are handed
 * over through the fields of one Ateliera_CharacterManager on the root, so other code reaches them
 * there. Slots are created before the steps that collect them, and parts that appear later, such
 * as tags and particle templates, are built inactive.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using C = Glamourette.Game.Ateliera_OutfitsManager.OutFitItemsList;

namespace Glamourette.Game;

/// <summary>
/// A battle model ("Prefabs/Models/1" to "5"): the model's own layers with its 24 item slots
/// between them, blinking eyes with their closed-eye item layers, the dress and bag sway, the
/// particle templates, name and winner tags and the 14 lip points.
/// </summary>
public static class AtelieraBattleModel
{
    private const float Ppu = AtelieraModelView.PixelsPerUnit;

    /// <summary>The lip points: how many, how far they spread across the mouth, and each strip's size (model units).</summary>
    public const int LipPoints = 14;
    /// <summary>
    /// The 14 centres lie 0.5 / 13, about 0.0385, apart, so strips 0.028 wide leave gaps of about
    /// 0.01. Raising the number of points or the strip width past that spacing would make
    /// neighbours touch.
    /// </summary>
    public const float LipPointsWidth = 0.5f, LipPointWidth = 0.028f, LipPointHeight = 0.14f;

    /// <summary>Brushes sized for lips, lids, cheeks and lashes (in texels of the make-up pictures).</summary>
    private static readonly Dictionary<C, Texture2D> Brushes = new()
    {
        [C.Lipstick] = Ateliera_newColoring.RoundBrush(16),
        [C.EyeShade] = Ateliera_newColoring.RoundBrush(18),
        [C.FaceBlush] = Ateliera_newColoring.RoundBrush(24),
        [C.EyeLashes] = Ateliera_newColoring.RoundBrush(12),
    };

    /// <summary>
    /// The model index counts from 0 while the names count from 1: index 0 gives "Model1". The
    /// lambda leaves the building to the prefab.
    /// </summary>
    public static Prefab Template(int model) => new("Model" + (model + 1), () => Build(model));

    /// <summary>
    /// Parenting without keeping the world position leaves the new object at its parent's origin,
    /// which is what lines the layers up with one another.
    /// </summary>
    private static SpriteRenderer Layer(Transform parent, string name, Sprite? sprite, int order)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(parent, false);
        var r = o.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>
    /// The pivot is the middle of the bottom edge, so a whole-body picture stands on the model's
    /// origin with its feet.
    /// </summary>
    private static Sprite Whole(Texture2D t) => Sprite.Create(t, new Rect(0, 0, t.width, t.height), new Vector2(0.5f, 0f), Ppu);

    /// <summary>
    /// Makes a layer that can hold an item. A slot without a default picture starts empty. A
    /// mirrored slot is flipped by a negative x scale, so a picture drawn for the left side shows
    /// on the right. A painted slot also gets a collider and a painting surface, and its kind must
    /// have an entry in Brushes, or the lookup throws.
    /// </summary>
    private static Ateliera_OutfitsManager Slot(Transform parent, string name, C kind, int order, bool mirrored = false, Sprite? def = null, bool painted = false)
    {
        var r = Layer(parent, name, def, order);
        if (mirrored) r.transform.localScale = new Vector3(-1, 1, 1);
        var s = r.sceneObject.AddComponent<Ateliera_OutfitsManager>();
        s._outFitItems = kind;
        // Records whether the slot had a picture of its own from the start, such as the shift,
        // rather than being empty.
        s.hasDefaultSpriteObj = def is not null;
        s.isMakeUpItem = painted;
        s.dressEaseType = Ease.OutBack;
        if (painted)
        {
            // the painting area: only asked whether the nib is over it, never a trigger (the slots'
            // areas lie over each other on the face, and no contact is wanted from them)
            var box = r.sceneObject.AddComponent<BoxCollider2D>();
            box.isTrigger = false;
            box.enabled = false;
            var surface = r.sceneObject.AddComponent<Ateliera_newColoring>();
            surface.brushTexture = Brushes[kind];
        }
        return s;
    }

    /// <summary>
    /// Adds a parent for a slot that swings about the model's origin. The keys go from 0 to +sway
    /// at 0.6 s, to -sway at 1.8 s and back to 0 at 2.4 s, so the loop joins without a jump.
    /// </summary>
    private static Transform Pivot(Transform parent, string name, float sway)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(parent, false);
        var clip = new AnimationClip(name + "Sway", 2.4f, loop: true)
            .Rotation("", new(0, Vector3.zero), new(0.6f, new Vector3(0, 0, sway)), new(1.8f, new Vector3(0, 0, -sway)), new(2.4f, Vector3.zero));
        var ctl = new AnimatorController(name);
        ctl.AddState("Sway", clip);
        var a = o.AddComponent<Animator>();
        a.controller = ctl;
        // The sway is off to begin with; it needs the animator to be enabled.
        a.enabled = false;
        return o.transform;
    }

    /// <summary>
    /// Makes a ring of spinning sparks as a template. Each spark carries its own timed destroyer,
    /// so the template must stay inactive and copies of it be shown instead.
    /// </summary>
    private static SceneObject Particles(string name, Color colour, int count)
    {
        var root = new SceneObject(name);
        // Comes before the sparks are added, so that their components never start under an active
        // root and the 0.8 s destroyer does not run on the template.
        root.SetActive(false);
        var sparkle = SparkleArt.Sparkle(64, colour);
        for (int i = 0; i < count; i++)
        {
            // Spreads the sparks evenly round an upright ellipse centred 4.5 units above the feet,
            // 1.2 to each side and 2.2 up and down. With 8 sparks, number 2 is at a quarter turn,
            // at (0, 6.7).
            float a = i * MathF.PI * 2 / count;
            var s = new SceneObject("Spark" + i);
            s.transform.SetParent(root.transform, false);
            s.transform.localPosition = new Vector3(MathF.Cos(a) * 1.2f, 4.5f + MathF.Sin(a) * 2.2f, 0);
            var r = s.AddComponent<SpriteRenderer>();
            r.sprite = Sprite.Create(sparkle, 120f);
            // Above the body's layers, which end at 18, and below the flying score at 70.
            r.sortingOrder = 60;
            s.AddComponent<Ateliera_Rotator>().rotateSpeed = 180f;
            s.AddComponent<Ateliera_AutoDestroyer>().destroyTime = 0.8f;
        }
        root.AddComponent<SpriteMask>();
        return root;
    }

    /// <summary>
    /// Sorting orders run from the back hair at 0 to the front hair at 18, and a new layer has to
    /// find its place among them. Left and right slots of a pair share an order and differ in
    /// mirroring.
    /// </summary>
    private static SceneObject Build(int model)
    {
        var layers = AtelieraArt.Model(model);
        var root = new SceneObject("Model" + (model + 1));
        var t = root.transform;
        var cm = root.AddComponent<Ateliera_CharacterManager>();

        cm._hairBacklayerObj = Slot(t, "HairBackLayer", C.None, 0, def: Whole(layers.HairBack));
        Layer(t, "Body", Whole(layers.Body), 1);
        Layer(t, "Underwear", Whole(layers.Underwear), 2);
        cm._leftShoesObj = Slot(t, "LeftShoe", C.Shoes, 3);
        cm._rightShoesObj = Slot(t, "RightShoe", C.Shoes, 3, mirrored: true);
        // The dress hangs under its own pivot, so the sway turns the dress and leaves the body
        // still. The model's shift is the default picture here.
        cm._dressObj = Slot(Pivot(t, "DressPivot", 1.2f), "Dress", C.Dresses, 4, def: Whole(layers.Shift));
        cm._leftbrecletObj = Slot(t, "LeftBracelet", C.Breclet, 5);
        cm._rightbrecletObj = Slot(t, "RightBracelet", C.Breclet, 5, mirrored: true);
        cm._bagsObj = Slot(Pivot(t, "BagPivot", 3f), "Bag", C.Bags, 6);
        cm._necklaceObj = Slot(t, "Necklace", C.Necklace, 7);
        Layer(t, "FaceBase", Whole(layers.FaceBase), 8);
        var eyes = new SceneObject("Eyes");
        eyes.transform.SetParent(t, false);
        eyes.transform.localPosition = new Vector3(0, AtelieraModelView.EyeHeight, 0);
        // The pivot is moved from the feet to row 185 of 1024 counted from the top, about 0.82 of
        // the height from the bottom, because the parent object sits at eye height. Order 9 puts
        // the irises over the face base and under the lenses at 10 and the face top at 11.
        var irises = Layer(eyes.transform, "Irises", Sprite.Create(layers.Irises, new Rect(0, 0, layers.Irises.width, layers.Irises.height), new Vector2(0.5f, 1f - 185f / 1024f), Ppu), 9);
        cm._leftEyeLensObj = Slot(t, "LeftEyeLens", C.EyeLens, 10);
        cm._rightEyeLensObj = Slot(t, "RightEyeLens", C.EyeLens, 10, mirrored: true);
        Layer(t, "FaceTop", Whole(layers.FaceTop), 11);
        // The painted make-up lies above the face top and below the closed eyes at 14, so closed
        // lids hide the make-up of the open eye.
        cm._leftEyeShadeObj = Slot(t, "LeftEyeShade", C.EyeShade, 12, painted: true);
        cm._rightEyeShadeObj = Slot(t, "RightEyeShade", C.EyeShade, 12, mirrored: true, painted: true);
        cm._leftFaceBlushObj = Slot(t, "LeftFaceBlush", C.FaceBlush, 12, painted: true);
        cm._rightFaceBlushObj = Slot(t, "RightFaceBlush", C.FaceBlush, 12, mirrored: true, painted: true);
        cm._lipstickObj = Slot(t, "Lipstick", C.Lipstick, 12, painted: true);
        cm._leftEyeLashObj = Slot(t, "LeftEyeLash", C.EyeLashes, 13, painted: true);
        cm._rightEyeLashObj = Slot(t, "RightEyeLash", C.EyeLashes, 13, mirrored: true, painted: true);
        var closed = Layer(t, "ClosedEyes", Whole(layers.Closed), 14);
        // The closed-eye slots come above the lids, shade at 15 and lashes at 16. Their kind is
        // None, unlike the open-eye slots they belong with.
        cm._leftEyeShadeCloseObj = Slot(t, "LeftEyeShadeClose", C.None, 15);
        cm._rightEyeShadeCloseObj = Slot(t, "RightEyeShadeClose", C.None, 15, mirrored: true);
        cm._leftEyeLashCloseObj = Slot(t, "LeftEyeLashClose", C.None, 16);
        cm._rightEyeLashCloseObj = Slot(t, "RightEyeLashClose", C.None, 16, mirrored: true);
        cm._leftearringsObj = Slot(t, "LeftEarring", C.Earrings, 17);
        cm._rightearringsObj = Slot(t, "RightEarring", C.Earrings, 17, mirrored: true);
        cm._hairObj = Slot(t, "Hair", C.Hair, 18, def: Whole(layers.HairFront));

        // The point the eyes follow starts at the same height as the eyes, so the gaze begins
        // level. Eye movement and blinking are given the same target.
        var target = new SceneObject("LookTarget");
        target.transform.SetParent(t, false);
        target.transform.localPosition = new Vector3(0, AtelieraModelView.EyeHeight, 0);
        var follow = irises.sceneObject.AddComponent<Ateliera_EyeMovement>();
        follow.target = target.transform;
        follow.power = 0.08f;
        follow.maxDistance = 0.07f;
        var blink = root.AddComponent<Ateliera_EyeBlink>();
        // Must come after the four slots have been created, since their scene objects are read on
        // the next line. The lids and the closed-eye items go into one array, so they can be
        // switched together.
        var closedSlots = new[] { cm._leftEyeShadeCloseObj, cm._rightEyeShadeCloseObj, cm._leftEyeLashCloseObj, cm._rightEyeLashCloseObj };
        blink.closeObject = [closed.sceneObject, .. closedSlots.Select(s => s.sceneObject)];
        blink.eyeMovementTarget = target.transform;

        var particles = new SceneObject("ParticleTemplates");
        particles.transform.SetParent(t, false);
        // Parents the templates to an inactive object, which keeps them inactive in the scene even
        // if one of them is switched on in place.
        particles.SetActive(false);
        SceneObject P(string n, Color c, int k)
        {
            var p = Particles(n, c, k);
            p.transform.SetParent(particles.transform, false);
            return p;
        }
        cm.outFitParticlesObj = P("Shine", Palette.GoldLight, 8);
        cm.necklaceParticlesObj = P("NecklaceShine", Palette.White, 6);
        cm.hairParticlesObj = P("HairShine", Palette.PinkLight, 6);
        cm.lensParticlesObj = P("LensShine", Palette.SkyLight, 4);
        cm.itemsParticle = P("Burst", Palette.Lemon, 6);

        // the lips' 14 contact points for the lipstick: side by side across the mouth, each a narrow
        // upright strip as tall as the lips, so one stroke along the lips crosses every one of them;
        // neighbours leave a gap between them and the strips end below the cheeks' tap band (no two
        // of these triggers ever touch)
        float lipsY = (1024f - (10 + 0.6f * HeadPainter.LipsY)) / Ppu;
        // The height above turns a design row, counted down from the top, into units up from the
        // feet: row 1024 gives 0. Here u runs from 0 to 1, so x runs from -0.25 at point 0 to 0.25
        // at point 13, and the sine lifts one half of the row and lowers the other by up to 0.01.
        for (int i = 0; i < LipPoints; i++)
        {
            float u = i / (LipPoints - 1f);
            var p = new SceneObject("LipPoint" + i) { tag = "Lip" };
            p.transform.SetParent(t, false);
            p.transform.localPosition = new Vector3((u - 0.5f) * LipPointsWidth, lipsY + 0.01f * MathF.Sin(u * MathF.PI * 2), 0);
            // Only the collider's size sets the strip, as the object has no picture. The tag "Lip"
            // and the collidersList entry are the two ways to find the point.
            var col = p.AddComponent<BoxCollider2D>();
            col.isTrigger = true;
            col.size = new Vector2(LipPointWidth, LipPointHeight);
            cm.collidersList.Add(p);
        }

        // where each item's score takes off: its place on the model (mirrored slots mirror it)
        (Ateliera_OutfitsManager? Slot, float X, float Y)[] origins =
        [
            (cm._dressObj, 0, 3.0f), (cm._bagsObj, 1.7f, 3.4f), (cm._leftbrecletObj, 1.9f, 3.0f), (cm._rightbrecletObj, 1.9f, 3.0f),
            (cm._necklaceObj, 0, 6.4f), (cm._leftearringsObj, 1.25f, 8.4f), (cm._rightearringsObj, 1.25f, 8.4f),
            (cm._leftShoesObj, 0.6f, 0.4f), (cm._rightShoesObj, 0.6f, 0.4f), (cm._hairObj, 0, 10.6f), (cm._lipstickObj, 0, 8.35f),
            (cm._leftEyeShadeObj, 0.55f, 9.2f), (cm._rightEyeShadeObj, 0.55f, 9.2f), (cm._leftEyeLensObj, 0.55f, 9.0f),
            (cm._rightEyeLensObj, 0.55f, 9.0f), (cm._leftEyeLashObj, 0.6f, 9.15f), (cm._rightEyeLashObj, 0.6f, 9.15f),
            (cm._leftFaceBlushObj, 0.8f, 8.55f), (cm._rightFaceBlushObj, 0.8f, 8.55f),
        ];
        // Slots not listed above, such as the back hair and the closed-eye slots, keep their
        // default origin, so a new slot that scores needs a row in the table.
        foreach (var (slot, x, y) in origins)
            if (slot is not null) slot.scoreOrigin = new Vector3(x, y, 0);
        // Makes the model sort as one unit, so the layers of two overlapping models do not mix
        // although their orders are the same.
        root.AddComponent<SortingGroup>();

        Tags(t, cm, model);
        return root;
    }

    /// <summary>The name tag over the head (avatar and name), the winner tag and the flying score.</summary>
    private static void Tags(Transform t, Ateliera_CharacterManager cm, int model)
    {
        var canvasObj = new SceneObject("ProfileTag", ui: true) { layer = 5 };
        canvasObj.transform.SetParent(t, false);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = 40;
        var rt = (RectTransform)canvasObj.transform;
        rt.sizeDelta = new Vector2(420, 120);
        // Canvas units become hundredths of a model unit, so the 420 x 120 plate measures 4.2 x
        // 1.2. The winner tag below uses the same scale.
        rt.localScale = Vector3.one * 0.01f;
        rt.localPosition = new Vector3(0, 11.4f, 0);
        Ui.Picture(Ui.Stretch(rt, "Plate"), UiArt.Button(Palette.Plum, 210, 60));
        var avatar = Ui.Rect(rt, "Avatar", new Vector2(0f, 0.5f), new Vector2(60, 0), new Vector2(110, 110));
        cm.playerTagImage = Ui.Picture(avatar, AtelieraArt.Avatar(model, 128));
        var name = Ui.Label(Ui.Rect(rt, "Name", new Vector2(0.5f, 0.5f), new Vector2(50, 0), new Vector2(280, 80)), "", 44, Color.white, bold: true);
        // A player's name may hold markup characters; they are shown as typed. The text is left
        // empty here and reached through playerTagNameText.
        name.supportRichText = false;
        // A long name shrinks from 44 down to 24 to fit its box.
        name.resizeTextForBestFit = true;
        name.resizeTextMinSize = 24;
        name.resizeTextMaxSize = 44;
        cm.playerTagNameText = name;
        cm.playerProfileTagObj = canvasObj;
        canvasObj.SetActive(false);

        var winObj = new SceneObject("WinnerTag", ui: true) { layer = 5 };
        winObj.transform.SetParent(t, false);
        var winCanvas = winObj.AddComponent<Canvas>();
        winCanvas.renderMode = RenderMode.WorldSpace;
        winCanvas.sortingOrder = 41;
        var wrt = (RectTransform)winObj.transform;
        wrt.sizeDelta = new Vector2(520, 160);
        wrt.localScale = Vector3.one * 0.01f;
        // With central pivots the 1.6 high ribbon begins at 12.0, just where the 1.2 high name tag
        // at 11.4 ends, so both tags can show at once.
        wrt.localPosition = new Vector3(0, 12.8f, 0);
        Ui.Picture(Ui.Stretch(wrt, "Ribbon"), UiArt.Ribbon(Palette.Gold, 520, 160));
        cm.winText = Ui.Label(Ui.Rect(wrt, "WinText", new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(400, 100)), "WINNER!", 64, Color.white, bold: true).sceneObject;
        cm.loseText = Ui.Label(Ui.Rect(wrt, "LoseText", new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(400, 100)), "RIVAL WINS!", 52, Color.white, bold: true).sceneObject;
        // The two texts share one place, so only one may be active at a time; the win text is the
        // one left on.
        cm.loseText.SetActive(false);
        cm.playerWinnerTagObj = winObj;
        winObj.SetActive(false);

        var fly = new SceneObject("FlyingScore");
        fly.transform.SetParent(t, false);
        var fr = fly.AddComponent<SpriteRenderer>();
        fr.sprite = Sprite.Create(SparkleArt.Star(96, true, Palette.Gold), 120f);
        fr.sortingOrder = 70;
        var trail = new SceneObject("Trail");
        // The trail is a child of the star and so is drawn out by the star's movement. It narrows
        // and fades to nothing within 0.25 s, one order behind the star.
        trail.transform.SetParent(fly.transform, false);
        var tr = trail.AddComponent<TrailRenderer>();
        tr.time = 0.25f;
        tr.minVertexDistance = 0.05f;
        tr.startWidth = 0.45f;
        tr.endWidth = 0f;
        tr.startColor = Tint.Alpha(Palette.GoldLight, 0.9f);
        tr.endColor = Tint.Alpha(Palette.PinkLight, 0f);
        tr.sortingOrder = 69;
        fly.AddComponent<Ateliera_ParticlesPath>();
        // Inactive until a score flies; the manager keeps the reference.
        fly.SetActive(false);
        cm.flyingParticleObj = fly;
    }
}
