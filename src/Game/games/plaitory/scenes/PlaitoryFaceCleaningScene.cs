/*
 * Builds the face close-up for plain and for oil cleaning from one method with a flag. Build lays
 * the grime, wet and oil layers over the face, places three spots and ten foam dots, makes the
 * tools, and hands the references to the step component from SpaStep. Parts that meet later are
 * wired here: the towel's onShown callback arms a target made near the top of Build, and the
 * cream's contact handler holds the oil layer. OnFace and several of the small factories also
 * serve the eye mask scene, so a change to them shows in both.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Plaitory_FaceCleaning" and "Plaitory_FaceOilCleaning": the model's face close up with its grime
/// and three blocked-pore spots, the tube, soap, shower and towel coming in one after another on the
/// tray (and, for oil, the face cream), the bar at the top, hints on each target, Next and Back.
/// </summary>
public static class PlaitoryFaceCleaningScene
{
    /// <summary>
    /// OnFace maps the picture's pixel (256, 256) to this point. Picture y grows downward and world
    /// y upward, so the chin spot at y 408 lands below it.
    /// </summary>
    public static readonly Vector3 ModelAt = new(0, 0.9f, 0);
    /// <summary>
    /// OnFace multiplies pixel offsets by this, so the face has to be drawn at the same scale;
    /// otherwise targets drift off its features, more so the further they are from the middle.
    /// </summary>
    public const float ModelScale = 1.05f;
    public static readonly Vector3 TrayAt = new(0, -3.45f, 0);

    /// <summary>Spot places on the face picture (pixels, from its top left): both cheeks and the chin.</summary>
    public static readonly Vector2[] Spots = [new(172, 346), new(340, 346), new(256, 408)];

    /// <summary>The ten foam dots: over the cheeks, nose and chin.</summary>
    public static readonly Vector2[] Dots =
    [
        new(150, 320), new(196, 372), new(206, 316), new(256, 300), new(256, 352),
        new(306, 316), new(316, 372), new(362, 320), new(226, 404), new(286, 404),
    ];

    /// <summary>A point of the face picture in the world.</summary>
    public static Vector3 OnFace(Vector2 px) =>
        ModelAt + new Vector3((px.x - 256) / PlaitoryArt.PixelsPerUnit * ModelScale, (256 - px.y) / PlaitoryArt.PixelsPerUnit * ModelScale, 0);

    /// <summary>
    /// With oil set, the face gains an oil layer, a glow and a cream film, a face cream joins the
    /// tools, and the title changes. The rest is built the same way in both cases.
    /// </summary>
    public static void Build(bool oil)
    {
        var (root, face, step) = PlaitorySceneKit.SpaStep<Plaitory_CleanConteroller>();

        // the face's layers, between the face (2) and the front hair (4)
        var grime = Layer(face, "Grime", PlaitorySpaArt.Grime(), 1f);
        // Ends up with seven renderers: the grime, plus a spot and its cleanser blob for each of
        // the three places.
        var dirt = new List<SpriteRenderer?> { grime };
        // Alpha 0 hides the sheen while its object stays active, so the towel's target can sit on
        // the same object.
        var wet = Layer(face, "towlapplied", PlaitorySpaArt.WetSheen(), 0f);
        step.waterSp = wet;
        var towelTarget = Target(wet.sceneObject, new Vector2(3.0f, 3.0f), Vector2.zero);
        towelTarget.Spotrenere2 = wet;
        // armed when the towel comes out: the tube's contact row takes any target it touches
        towelTarget.Collider!.enabled = false;

        // Declared outside the block because the cream tool near the end of Build needs it too. It
        // stays null without oil, where nothing reads it.
        SpriteRenderer? oilLayer = null;
        if (oil)
        {
            oilLayer = Layer(face, "Oil Face Skin Sprite", PlaitorySpaArt.Oil(), 1f);
            // This box has no contact handler beside it; the handler sits on the cream's pressed
            // child and holds the oil renderer.
            var box = oilLayer.sceneObject.AddComponent<BoxCollider2D>();
            (box.size, box.isTrigger) = (new Vector2(3.0f, 3.0f), true);
            var glow = Layer(face, "Glow", PlaitorySpaArt.Glow(), 0f);
            var cream = Layer(face, "CreamFilm", PlaitorySpaArt.CreamFilm(), 0f);
            step.FaceCream_toFade = cream;
            _ = glow;
        }

        // the three spots, each a target for the tube; the first shows at the start
        var spotObjects = new SceneObject[3];
        // boxes, hints and spotObjects share the spot index, so entry i of each belongs to the
        // same place on the face.
        var boxes = new BoxCollider2D?[3];
        var hints = new SceneObject?[3];
        for (int i = 0; i < 3; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            // A pixels-per-unit of 96 / 0.55 makes a picture 96 pixels wide come out 0.55 units
            // wide. The other divisions of this form set world sizes the same way.
            var spot = PlaitorySceneKit.WorldSprite(null, "FaceSpot_0" + n, PlaitorySpaArt.DirtSpot(), OnFace(Spots[i]), 3, 96 / 0.55f);
            var handler = Target(spot.sceneObject, new Vector2(0.5f, 0.5f), Vector2.zero);
            var blob = PlaitorySceneKit.WorldSprite(spot.transform, "Cleanser", PlaitorySpaArt.Cleanser(), Vector3.zero, 5, 96 / 0.5f);
            // Zero scale keeps the blob out of sight without switching it off.
            blob.transform.localScale = Vector3.zero;
            handler.Spotrenere = blob;
            // the soap's end washes the spots and their cleanser away with the grime
            dirt.Add(spot);
            dirt.Add(blob);
            var tip = new SceneObject("Destination");
            tip.transform.SetParent(spot.transform, false);
            // These are offsets from the spot, so the destination lies up and to the right of it,
            // tilted by 35 degrees.
            tip.transform.localPosition = new Vector3(0.35f, 0.6f, 0);
            tip.transform.localEulerAngles = new Vector3(0, 0, 35);
            handler.Destination = tip.transform;
            // The first spot alone starts armed, with its arrow showing and its object active; the
            // other two wait.
            handler.Collider!.enabled = i == 0;
            boxes[i] = handler.Collider;
            spotObjects[i] = spot.sceneObject;
            // The arrow is not a child of the spot, so it needs a world position and an active
            // flag of its own.
            hints[i] = Arrow("SpotHint_" + n, OnFace(Spots[i]) + new Vector3(0, 0.6f, 0));
            hints[i]!.SetActive(i == 0);
            if (i > 0) spot.sceneObject.SetActive(false);
        }
        (step.FaceSpot_01, step.FaceSpot_02, step.FaceSpot_03) = (spotObjects[0], spotObjects[1], spotObjects[2]);
        (step.Spotbox, step.SpotPos, step.ToolIndi) = (boxes, spotObjects.Select(o => (Transform?)o.transform).ToArray(), hints);
        // One value per spot, in thirds, ending at 1 with the last.
        step.fillValue = [0.33f, 0.66f, 1f];
        // ToArray copies the list, so this has to follow the loop; a renderer added to dirt
        // afterwards would be missing.
        step.hideSp = dirt.ToArray();

        // the foam dots, waiting for the soap
        var dots = new BoxCollider2D?[Dots.Length];
        for (int i = 0; i < Dots.Length; i++)
        {
            var dot = new SceneObject("soap");
            dot.transform.position = OnFace(Dots[i]);
            // i % 2 alternates two foam pictures. The foam is a child, so its zero scale leaves
            // the dot's own 0.3 box at full size.
            var foam = PlaitorySceneKit.WorldSprite(dot.transform, "Foam", PlaitoryArt.Foam(i % 2), Vector3.zero, 5, 128 / 0.5f);
            foam.transform.localScale = Vector3.zero;
            var box = dot.AddComponent<BoxCollider2D>();
            (box.size, box.isTrigger) = (new Vector2(0.3f, 0.3f), true);
            dots[i] = box;
            dot.SetActive(false);
        }
        step.DotScrabFace = dots;

        // the tray and its tools, one out at a time
        var trayPicture = UiArt.Panel(450, 130, Palette.MintDeep, Palette.Cream, 0.18f);
        // Dividing the width by 4.6 makes the tray 4.6 units wide whatever the picture's pixel
        // size. Order 20 puts it behind the tools, which use 30.
        PlaitorySceneKit.WorldSprite(null, "Tray", trayPicture, TrayAt + new Vector3(0, -0.1f, 0), 20, trayPicture.width / 4.6f);
        // The one tool shown from the start. The last line of Build calls its boxOn after a delay
        // of 0.1 seconds.
        var tube = Tool<Plaitory_DragObj5>("cleanTube", ToolArt.Tool(ToolKind.CreamTube, Palette.Mint), TrayAt, true);
        // Over half a second the tube swells to 1.08 wide and 0.9 high, then returns to its
        // starting scale, so a replay begins without a jump.
        var squeeze = new AnimationClip("Squeeze", 0.5f).Scale("", new(0, Vector3.one), new(0.25f, new Vector3(1.08f, 0.9f, 1)), new(0.5f, Vector3.one));
        var squeezeController = new AnimatorController("Squeeze");
        squeezeController.AddState("Squeeze", squeeze);
        // Starts disabled, so the squeeze does not play until the animator is enabled.
        var anim = tube.sceneObject.AddComponent<Animator>();
        (anim.controller, anim.enabled) = (squeezeController, false);
        step.ToolDrag = tube;
        step.TubeTool = tube.transform;

        var soap = Tool<Plaitory_DragObj6>("soapDot", ToolArt.Tool(ToolKind.Soap, Palette.Pink), TrayAt, false);
        soap.MyRender = soap.GetComponent<SpriteRenderer>();
        soap.EndColor = Color.white;
        soap.CanSpotPos = true;
        // The tube's contact handlers sit on the spots it treats; the soap and the shower each
        // carry one themselves, tied to their own box.
        var soapHandler = soap.sceneObject.AddComponent<Plaitory_ExtracSpotTrigger>();
        soapHandler.Collider = soap.Collider2d;
        step.ToolDrag2 = soap;
        // The hand is a child of the soap, so it stays hidden as long as the soap does. The step
        // and the soap hold the same object.
        step.ToolIndiScrab = Hand(soap.transform, "SoapHint");
        soap.indicator = [step.ToolIndiScrab];

        var shower = Tool<Plaitory_DragObj5>("showar", ToolArt.Tool(ToolKind.ShowerHead, Palette.Sky), TrayAt, false);
        var showerHandler = shower.sceneObject.AddComponent<Plaitory_ExtracSpotTrigger>();
        showerHandler.Collider = shower.Collider2d;
        var spray = SparkleBurst.Sparkles(shower.transform, "Spray", Palette.SkyLight, new Vector3(-0.3f, -0.5f, 0), 12);
        spray.sceneObject.SetActive(false);
        shower.particals = spray.sceneObject;
        step.ToolDrag3 = shower;
        step.ToolIndi3 = Hand(shower.transform, "ShowerHint");
        shower.indicator = [step.ToolIndi3];

        var towel = Tool<Plaitory_DragObj7>("towl", ToolArt.Tool(ToolKind.Towel, Palette.Lilac), TrayAt, false);
        (towel.MySp, towel.UpSp) = (towel.GetComponent<SpriteRenderer>(), towel.GetComponent<SpriteRenderer>()!.sprite);
        // Uses the same pixels-per-unit as Tool, so for pictures of equal pixel size a swap
        // between the two sprites changes the colour and not the size.
        towel.DownSp = Sprite.Create(ToolArt.Tool(ToolKind.Towel, Palette.LilacDeep), 256 / 1.15f);
        step.ToolDrag4 = towel;
        // Undoes the disabling of the towel target's collider above. The Alive test covers a
        // target destroyed before the towel is shown.
        towel.onShown = () => { if (EngineObject.Alive(towelTarget.Collider)) towelTarget.Collider.enabled = true; };
        step.ToolIndi4 = Hand(towel.transform, "TowelHint");
        towel.indicator = [step.ToolIndi4];

        if (oil)
        {
            var cream = Tool<Plaitory_DragObj7>("FaceCream", ToolArt.Tool(ToolKind.CreamTube, Palette.Peach), TrayAt, false);
            (cream.MySp, cream.UpSp) = (cream.GetComponent<SpriteRenderer>(), cream.GetComponent<SpriteRenderer>()!.sprite);
            cream.DownSp = Sprite.Create(ToolArt.Tool(ToolKind.CreamTube, Palette.PeachDeep), 256 / 1.15f);
            // A separate contact point with its own body. Its box spans local y from 0.2 to 0.7,
            // while the cream's own box stops at 0.5, so it reaches past the top of the tube.
            var pressed = new SceneObject("FaceCreamMouseDownSprite");
            pressed.transform.SetParent(cream.transform, false);
            pressed.transform.localPosition = new Vector3(0, 0.45f, 0);
            var pbox = pressed.AddComponent<BoxCollider2D>();
            (pbox.size, pbox.isTrigger) = (new Vector2(0.5f, 0.5f), true);
            pressed.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var creamHandler = pressed.AddComponent<Plaitory_ExtracSpotTrigger>();
            (creamHandler.Collider, creamHandler.Spotrenere2, creamHandler.Spotrenere3) = (pbox, oilLayer, step.FaceCream_toFade);
            step.FaceCream = cream;
            step.FaceCream_Indi4 = Hand(cream.transform, "CreamHint");
            // The inactive cream already hides its hand; this keeps the hand off when the cream is
            // switched on, until it is turned on itself.
            step.FaceCream_Indi4.SetActive(false);
            cream.indicator = [step.FaceCream_Indi4];
        }

        step.Tool1particel = SparkleBurst.Sparkles(null, "ToolDoneSparkle", Palette.Gold, ModelAt, 24);
        step.Tool1particel.sortingOrder = 60;

        // the bar across the top
        var fill = PlaitorySceneKit.StepBar(root, Palette.MintDeep);
        step.fillAmount = fill;
        (step.NextBtn, step.BackBtn) = PlaitorySceneKit.StepHeader(root, oil ? "Oil cleaning" : "Face cleaning", step.LoadNextScene);

        // the tube is out from the start
        tube.Invoke(tube.boxOn, 0.1f);
    }

    internal static SpriteRenderer Layer(Transform face, string name, Texture2D picture, float alpha)
    {
        // A zero offset lines the layer up with the face's centre, and order 3 puts it under the
        // front hair.
        var sr = PlaitorySceneKit.WorldSprite(face, name, picture, Vector3.zero, 3);
        sr.color = new Color(1, 1, 1, alpha);
        return sr;
    }

    /// <summary>A treated target: its trigger box (armed) and the contact handler.</summary>
    internal static Plaitory_ExtracSpotTrigger Target(SceneObject obj, Vector2 size, Vector2 centre)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        (box.size, box.offset, box.isTrigger) = (size, centre, true);
        var h = obj.AddComponent<Plaitory_ExtracSpotTrigger>();
        // The handler keeps the box so that callers can arm or disarm the target through it, as
        // Build does with the spots and the towel.
        h.Collider = box;
        return h;
    }

    /// <summary>
    /// Makes a draggable tool whose start position is the place it is created at. The kinematic
    /// body lets its trigger box report contacts without the tool falling, and activation is set
    /// last, after the fields are filled in.
    /// </summary>
    internal static T Tool<T>(string name, Texture2D picture, Vector3 at, bool shown) where T : Plaitory_SpaDragTool, new()
    {
        var sr = PlaitorySceneKit.WorldSprite(null, name, picture, at, 30, 256 / 1.15f);
        var box = sr.sceneObject.AddComponent<BoxCollider2D>();
        (box.size, box.isTrigger) = (new Vector2(0.9f, 1.0f), true);
        sr.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var t = sr.sceneObject.AddComponent<T>();
        (t.startposition, t.Collider2d) = (at, box);
        sr.sceneObject.SetActive(shown);
        return t;
    }

    internal static SceneObject Arrow(string name, Vector3 at)
    {
        var sr = PlaitorySceneKit.WorldSprite(null, name, PlaitorySpaArt.Arrow(), at, 40, 128 / 0.55f);
        // With no parent, local y equals world y, so at.y can be used directly. The arrow rises
        // 0.2 in 0.45 seconds and returns, without end.
        sr.transform.LocalMoveY(at.y + 0.2f, 0.45f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        return sr.sceneObject;
    }

    /// <summary>A pointing hand bobbing on a tool.</summary>
    internal static SceneObject Hand(Transform tool, string name)
    {
        // A child of the tool, so it follows a drag; order 45 draws it over the tools.
        var sr = PlaitorySceneKit.WorldSprite(tool, name, PlaitoryArt.Hand(), new Vector3(0.45f, -0.45f, 0), 45, 192 / 0.9f);
        // Local y goes from -0.45 to -0.3 and back, a bob of 0.15 that takes half a second each
        // way.
        sr.transform.LocalMoveY(-0.3f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        return sr.sceneObject;
    }
}
