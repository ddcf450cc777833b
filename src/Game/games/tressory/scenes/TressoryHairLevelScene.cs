/*
 * Builds a complete playable hair level in code and checks it before play starts. The manager
 * component made in Build is the shared state: each step creates objects and stores them in its
 * fields, and later steps read them back. The character comes first, because the trigger step
 * needs the shave line and looks the head up by name; the interface step returns the canvas that
 * the check and the photo set work on. Girls and pets get different bodies but meet again in
 * ShaveLineAndStrands, which plants what StrandLayout yields. Strand positions are world
 * coordinates around Crown, so head, hair and face pictures must keep the same centre.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.TressorySceneKit;

namespace Glamourette.Game;

/// <summary>
/// Builds a hair level from its client's record: the salon mirror in the client's room, the client
/// seated in the chair under a cape with her seven face parts, her strands in their layer groups,
/// the touch trigger with the tool props and trails, the tool pager and the 13 colour bottles.
/// Every lockable tool and bottle is authored in its locked look. The built level is checked (13
/// strand pictures a shape, strands under their parent, the pager's three pages, the number, unique
/// names) and a broken record fails with what is wrong.
/// </summary>
public static class TressoryHairLevelScene
{
    /// <summary>
    /// Half the height the camera sees, so the view is 10 units tall; the room picture's density in
    /// Build is worked out from it to fill that height.
    /// </summary>
    public const float OrthographicSize = 5f;

    /// <summary>
    /// Drawing orders: the head and its parts stand between the strands' two worked orders, so a
    /// strand at -25 falls in front of the face and one at -27 behind it; the fringe and side locks
    /// start in front, the back hair behind, the long hair behind the shoulders at -41.
    /// </summary>
    public const int FaceOrder = -26, FrontOrder = -25;

    /// <summary>Design-box pixels of the 512 head picture per world unit, and the head picture's centre.</summary>
    public const float HeadPixelsPerUnit = 150.6f;
    /// <summary>
    /// The picture's centre lies 0.03 above Crown: this one places the head picture, while Crown is
    /// what strands, shave line and sparkle are measured from.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 1.9f, 0);

    /// <summary>The head's centre in world units (the middle of the face outline).</summary>
    public static readonly Vector3 Crown = new(0, 1.87f, 0);

    /// <summary>
    /// Order matters here: the pictures are finished before objects use them, the manager exists
    /// before the steps that fill it, and the check runs before the photo set is added. A failed
    /// check throws, which leaves a half-built scene behind and no level entrance.
    /// </summary>
    public static void Build(TressoryHairClient client)
    {
        // what the splash or the loading panel before has not drawn ahead is drawn side by side now
        if (TressoryPrewarm.Level(client) is { Finished: false } drawing) drawing.Now();
        var cam = LevelCamera(OrthographicSize, client.Track);

        var room = BackgroundArt.Room(client.Room, 540, 960);
        // A room 960 px high gives 960 / 10 = 96 px a unit, so the backdrop covers the view from
        // top to bottom.
        var backdrop = Sprite(null, "Background", room, Vector3.zero, -100, room.height / (OrthographicSize * 2));
        Sprite(null, "Mirror", TressoryHairArt.Mirror(), new Vector3(0, 1.55f, 0), -90, 150);

        var managerObj = new SceneObject("HairControllManager");
        var m = managerObj.AddComponent<Tressory_HairControllManager>();
        m.mainCamera = cam;
        m.CurrentlyPlayingCharacterNumber = client.Number;
        m.HairDryerdegrees = 20;
        m.HairDryerbaseAngle = -90;
        for (int k = 1; k <= 13; k++)
        {
            // Colours are numbered from 1 but the lists from 0, so colour k stands at index k - 1
            // in both.
            m.StraightColours.Add(StrandSprite(k, false));
            m.TwistedColours.Add(StrandSprite(k, true));
        }

        // Must stay ahead of BuildTrigger, which ties the eraser to m.HairBlackLine and aims the
        // dryer's air at the object named Head. The check below also reads the Avatar and
        // Hairsparents set here.
        BuildCharacter(m, client);
        BuildTrigger(m);
        BuildWorldExtras(m);
        var levelCanvas = BuildUi(m);
        // The child count is compared with the plan's own Count, so Count has to agree with
        // StrandLayout, where one step of Sides yields two strands. Names are gathered from the
        // avatar and the canvas; tool props and trails hang elsewhere and are not compared.
        var problems = Check(client.Number, m.StraightColours.Count, m.TwistedColours.Count,
            Names(m.Avatar!).Concat(Names(levelCanvas)), m.Hairsparents!.transform.childCount == client.Plan.Count, m.pagemanager!.ScreenCount);
        if (problems.Count > 0) throw new InvalidOperationException($"Tressory: the level {client.Scene} is broken: {string.Join("; ", problems)}");
        m.camera_btn = TressoryPhotoSet.Build(levelCanvas, backdrop, room, m.frameBack).CameraButton;

        // the client comes in and sits down once the level has started
        m.Avatar!.SetActive(false);
        // Sits on the manager's object and not on the avatar, because the avatar has just been
        // switched off and the entrance has to run while it is.
        managerObj.AddComponent<Tressory_LevelEntrance>();
        LevelEvents(client.Scene);
    }

    // ---- world ----


    [KeepAcrossRuns("pictures drawn from constants: the same in every run, drawn once per process")]
    private static readonly Dictionary<(int, bool), Sprite> strandSprites = [];

    /// <summary>A strand picture as a sprite hanging from its root (pivot at the top middle).</summary>
    public static Sprite StrandSprite(int colour, bool twisted)
    {
        // The texture is asked for on each call and compared with the one in the cached sprite. If
        // the art class hands out a new texture for the same colour and shape, a new sprite
        // replaces the old entry, so strands do not keep a picture that is no longer in use.
        var tex = TressoryHairArt.Strand(colour, twisted);
        if (strandSprites.TryGetValue((colour, twisted), out var s) && ReferenceEquals(s.texture, tex)) return s;
        // The pivot at the top middle makes a strand grow downwards from its root when its y scale
        // changes. The full type name is needed because plain Sprite is also the drawing helper
        // imported from TressorySceneKit.
        s = global::Glamourette.Engine.Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), new Vector2(0.5f, 1f), TressoryHairArt.StrandPixelsPerUnit);
        s.name = tex.name;
        strandSprites[(colour, twisted)] = s;
        return s;
    }


    /// <summary>
    /// Walks the tree depth first, parent before children, and yields repeated names as often as
    /// they occur, which is what lets Check count them.
    /// </summary>
    private static IEnumerable<string> Names(SceneObject root)
    {
        yield return root.name;
        for (int i = 0; i < root.transform.childCount; i++)
            foreach (var n in Names(root.transform.GetChild(i).sceneObject)) yield return n;
    }

    /// <summary>
    /// What is wrong with a built level: the client number outside 1 to 12, other than 13 strand
    /// pictures a shape, strands not all under their parent, a pager without the three pages the
    /// page turns expect, or a strand or face name used twice. Empty when the level is sound.
    /// </summary>
    public static List<string> Check(int number, int straight, int twisted, IEnumerable<string> names, bool strandsUnderParent, int pages)
    {
        // Works on plain values and touches no scene object, so it can be called with made-up
        // numbers. It collects all problems instead of stopping at the first, and Build joins them
        // into one message.
        var problems = new List<string>();
        if (number is < 1 or > 12) problems.Add($"client number {number} is not 1 to 12");
        if (straight != 13 || twisted != 13) problems.Add($"{straight} straight and {twisted} twisted strand pictures, 13 of each expected");
        if (!strandsUnderParent) problems.Add("the strands are not all under Hairsparents");
        if (pages != 3) problems.Add($"the tool pager has {pages} pages, 3 expected");
        // names the level's components look up or that name a strand must be unique
        var twice = names.Where(n => n.Contains("Hair", StringComparison.Ordinal) || n is "Face" or "fullOpeneye" or "midcloseeye" or "FullclosedEyes"
                or "SimpleFace" or "SmileFace" or "OpenFace" or "CloseFace")
            .GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        // The name filter matches "Hair" with exact case anywhere in a name, so it covers buttons
        // such as HairDryer_Btn as well as strands. Names outside the filter may repeat: each tool
        // button has its own child called Icon.
        if (twice.Count > 0) problems.Add("names used twice: " + string.Join(", ", twice));
        return problems;
    }

    /// <summary>
    /// Fills the manager's face fields, the pose and the strands. A pet leaves early through
    /// BuildPet, which sets the same fields from its own art, so code using the manager need not
    /// know which kind of client sits there.
    /// </summary>
    private static void BuildCharacter(Tressory_HairControllManager m, TressoryHairClient client)
    {
        var look = client.Face;
        var avatar = new SceneObject("Avatar");
        m.Avatar = avatar;
        m.CharacterAnimator = BoolAnimator(avatar, "TressoryGirl",
            ["Gamestart", "movement1", "HairBrush", "Cutting", "Growing", "Towel", "Colouring", "Ironing", "Machine", "Hairdryer", "Shower"], "movement1");
        if (client.Pet is null)
        {
            Sprite(avatar.transform, "ChairBack", TressoryHairArt.ChairBack(), new Vector3(0, -0.2f, 0), -60, 128);
            // Order -30 puts the cape over the long hair at -41 and the chair at -60, yet under
            // the back hair at -27 and the face at -26. Moving it past one of these numbers
            // changes which hair falls over the cape.
            Sprite(avatar.transform, "Cape", TressoryHairArt.Cape(client.Cape), new Vector3(0, -1.11f, 0), -30, HeadPixelsPerUnit);
        }
        else Sprite(avatar.transform, "Seat", TressoryPetArt.Seat(client.Pet.Value), new Vector3(0, -1.35f, 0), -60, 150);

        var headObj = new SceneObject("Head");
        headObj.transform.SetParent(avatar.transform, false);
        // Everything under Head is offset by this 0.6: the face picture has it subtracted and
        // Hairsparents moves down by it. Changing the neck height means changing those as well.
        headObj.transform.localPosition = new Vector3(0, 0.6f, 0); // the neck: the head tilts about it
        var pose = avatar.AddComponent<Tressory_CharacterPose>();
        pose.CharacterAnimator = m.CharacterAnimator;
        pose.Head = headObj.transform;

        var headPicture = HeadCentre - new Vector3(0, 0.6f, 0);
        if (client.Pet is { } pet)
        {
            BuildPet(m, client, pet, headObj);
            return;
        }
        var head = Sprite(headObj.transform, "Face", TressoryHairArt.GirlHead(look), headPicture, FaceOrder, HeadPixelsPerUnit);
        // Each part hangs from the face with no offset and at the same density, so its picture has
        // to be drawn in the head's own 512 box to land in the right place.
        SceneObject Part(string name, Texture2D tex) => Sprite(head.transform, name, tex, Vector3.zero, FaceOrder, HeadPixelsPerUnit).sceneObject;
        m.fullOpeneye = Part("fullOpeneye", TressoryHairArt.EyeWhites(look));
        for (int side = -1; side <= 1; side += 2)
        {
            // each iris hangs from its eye's centre, so the pupil follower can move it about that point
            float ex = 256 + side * HeadPainter.EyeX, ey = HeadPainter.EyeY;
            // Picture pixels become units from the box's centre with y turned upwards: an eye 50
            // px right of the middle sits 50 / 150.6 = 0.33 units out.
            var centre = new Vector3((ex - 256) / HeadPixelsPerUnit, (256 - ey) / HeadPixelsPerUnit, 0);
            // A fixed marker beside the iris, not its child or parent, so it stays put as the
            // point the pupil is measured from while the iris moves.
            var eyeball = new SceneObject(side < 0 ? "LeftEyeball" : "RightEyeball");
            eyeball.transform.SetParent(m.fullOpeneye.transform, false);
            eyeball.transform.localPosition = centre;
            // The iris's pivot is the eye centre as a fraction of the box, with y counted from the
            // bottom. Position and pivot name the same point, so the picture lines up with the
            // whites even though it is not hung by its middle.
            var iris = Sprite(m.fullOpeneye.transform, side < 0 ? "LeftPupil" : "RightPupil", TressoryHairArt.Iris(side, look), centre, FaceOrder, HeadPixelsPerUnit,
                new Vector2(ex / 512f, 1 - ey / 512f));
            var follow = iris.sceneObject.AddComponent<Tressory_FollowTouch>();
            follow.Pupil = iris.transform;
            follow.Eyeball = eyeball.transform;
            follow.eyeballPos = eyeball.transform;
            follow.EyeRadius = 0.045f;
        }
        // Lashes and irises are children of fullOpeneye, so hiding the open eyes hides them too,
        // and no separate switch is needed for a blink.
        Sprite(m.fullOpeneye.transform, "Lashes", TressoryHairArt.EyeLashes(look), Vector3.zero, FaceOrder, HeadPixelsPerUnit);
        m.midcloseeye = Part("midcloseeye", TressoryHairArt.EyesHalf(look));
        m.FullclosedEyes = Part("FullclosedEyes", TressoryHairArt.EyesClosed());
        m.SimpleFace = Part("SimpleFace", TressoryHairArt.MouthOf(TressoryHairArt.Mouth.Simple, look));
        m.SmileFace = Part("SmileFace", TressoryHairArt.MouthOf(TressoryHairArt.Mouth.Smile, look));
        m.OpenFace = Part("OpenFace", TressoryHairArt.MouthOf(TressoryHairArt.Mouth.Open, look));
        m.CloseFace = Part("CloseFace", TressoryHairArt.MouthOf(TressoryHairArt.Mouth.Closed, look));
        // Takes its object name from the enum value. No manager field refers to it, so it simply
        // follows the head.
        if (client.Extra != TressoryHairClient.Touch.None) Part(client.Extra.ToString(), TressoryHairArt.TouchOf(client.Extra));

        ShaveLineAndStrands(m, client, head.transform, headObj);
    }

    /// <summary>A pet client: the sitting pet as one picture on its seat, its face parts over it.</summary>
    private static void BuildPet(Tressory_HairControllManager m, TressoryHairClient client, PetKind pet, SceneObject headObj)
    {
        // the pet's head centre (256, 216 of its box) sits where a client's head does
        const float ppu = 170f;
        // Crown minus the neck is 1.27 up; the pet's head centre is 40 px above the middle of its
        // box, so the body drops 40 / 170 = 0.235 to 1.035. The pet's head then lands exactly on
        // Crown, where the strands expect it.
        var at = Crown - headObj.transform.position + new Vector3(0, -40 / ppu, 0);
        // Named Face like a girl's head, so the uniqueness check covers it too.
        var body = Sprite(headObj.transform, "Face", TressoryPetArt.Body(pet, client.Coat), at, FaceOrder, ppu);
        SceneObject Part(string name, TressoryPetArt.Part part) =>
            Sprite(body.transform, name, TressoryPetArt.FacePart(pet, client.Coat, part), Vector3.zero, FaceOrder, ppu).sceneObject;
        m.fullOpeneye = Part("fullOpeneye", TressoryPetArt.Part.EyesOpen);
        m.midcloseeye = Part("midcloseeye", TressoryPetArt.Part.EyesHalf);
        m.FullclosedEyes = Part("FullclosedEyes", TressoryPetArt.Part.EyesClosed);
        m.SimpleFace = Part("SimpleFace", TressoryPetArt.Part.MouthSimple);
        m.SmileFace = Part("SmileFace", TressoryPetArt.Part.MouthSmile);
        m.OpenFace = Part("OpenFace", TressoryPetArt.Part.MouthOpen);
        m.CloseFace = Part("CloseFace", TressoryPetArt.Part.MouthClosed);
        ShaveLineAndStrands(m, client, body.transform, headObj);
    }

    private static void ShaveLineAndStrands(Tressory_HairControllManager m, TressoryHairClient client, Transform head, SceneObject headObj)
    {
        // ShaveLineY is an offset from Crown in world units; the point is converted to the head's
        // local space because a girl's face and a pet's body have different origins.
        var line = Sprite(head, "HairBlackLine", TressoryHairArt.ShaveLine(), head.InverseTransformPoint(Crown + new Vector3(0, client.ShaveLineY, 0)) , FaceOrder, 100);
        line.sceneObject.tag = "shave";
        var lineBox = line.sceneObject.AddComponent<BoxCollider2D>();
        lineBox.size = new Vector2(2f, 0.8f);
        var mask = line.sceneObject.AddComponent<Tressory_DrawLines>();
        mask.erSize = 10;
        m.HairBlackLine = mask;
        m.HairLineSprite = line.sprite;

        var hair = new SceneObject("Hairsparents");
        hair.transform.SetParent(headObj.transform, false);
        // Cancels the neck's 0.6, which puts this parent's origin at the avatar's origin, while
        // the strands still tilt with the head.
        hair.transform.localPosition = new Vector3(0, -0.6f, 0);
        m.Hairsparents = hair;
        // Seeded with the client's number, so a client's hair leans the same way each time the
        // level is built. One value is drawn per strand in layout order: adding or reordering
        // strands changes the lean of the ones that follow.
        var lean = new Random(client.Number);
        foreach (var (name, group, root, length, order) in StrandLayout(client.Plan))
        {
            // Spreads the lean between -Lean and +Lean degrees: with a Lean of 6, a draw of 0.75
            // gives 6 × 0.5 = 3. A Lean of 0 leaves the strands upright.
            float tilt = client.Plan.Lean * (float)(lean.NextDouble() * 2 - 1);
            Strand(hair.transform, name, group, root, length, order, client.Colour, client.Twisted, tilt);
        }
    }

    /// <summary>Where the strands of a plan grow: name, layer group, root (world, head upright), length and drawing order.</summary>
    public static IEnumerable<(string Name, Tressory_HairPropertyScript.HairLayer Group, Vector3 Root, float Length, int Order)> StrandLayout(TressoryStrandPlan p)
    {
        // Angles below run anticlockwise around the crown with 0 at the right and 90 at the top.
        // The index in each name keeps names unique within a group, and the prefix keeps the
        // groups apart, which Check relies on. A count of 0 yields nothing for that group.
        var c = Crown;
        // long hair behind the shoulders, either side of the neck
        float pairs = Math.Max(1, p.Behind / 2 - 1);
        for (int i = 0; i < p.Behind; i++)
        {
            int side = i % 2 == 0 ? -1 : 1;
            int k = i / 2;
            // Strands come in left and right pairs, k being the pair. With Behind at 8 the divisor
            // is 3 and the pairs stand at 100, 126, 152 and 178 degrees, from beside the top down
            // to ear height. The divisor is at least 1, so two strands do not divide by zero.
            float a = (100 + 78 * k / pairs) * MathF.PI / 180;
            float x = side * -0.92f * MathF.Cos(a), y = 1.0f * MathF.Sin(a);
            yield return ("BehindHair" + i, Tressory_HairPropertyScript.HairLayer.CharacterBehind, c + new Vector3(x, y, 0), p.BehindLength + (k % 4) * 0.04f, -41);
        }
        // the back of the head, along the crown, hanging behind the face
        for (int i = 0; i < p.Back; i++)
        {
            // Spreads the strands evenly from 6 to 174 degrees: five of them stand at 6, 48, 90,
            // 132 and 174. The lower bound of 1 on the divisor lets a single strand stand at 6
            // without a division by zero.
            float a = (6 + 168 * i / (float)Math.Max(1, p.Back - 1)) * MathF.PI / 180;
            yield return ("BackHair" + i, Tressory_HairPropertyScript.HairLayer.BackHairs, c + new Vector3(1.02f * MathF.Cos(a), 1.1f * MathF.Sin(a), 0), p.BackLength + (i % 3) * 0.04f, -27);
        }
        // the locks either side of the face
        for (int i = 0; i < p.Sides; i++)
        {
            float t = i / (float)Math.Max(1, p.Sides - 1);
            float a = (146 + 40 * t) * MathF.PI / 180;
            float x = 1.0f * MathF.Cos(a), y = 1.08f * MathF.Sin(a);
            // Locks lower down are shorter, and the step over i % 3 roughens the edge. With three
            // locks a side the offsets from SideLength are 0, -0.03 and -0.06; the right side
            // mirrors x and is 0.02 longer, so the two sides are not exact copies.
            float length = p.SideLength - 0.12f * t + (i % 3) * 0.03f;
            yield return ("LeftHair" + i, Tressory_HairPropertyScript.HairLayer.LeftHairs, c + new Vector3(x, y, 0), length, FrontOrder);
            yield return ("RightHair" + i, Tressory_HairPropertyScript.HairLayer.RightHair, c + new Vector3(-x, y, 0), length + 0.02f, FrontOrder);
        }
        // the fringe over the forehead
        float mid = Math.Max(0.5f, (p.Fringe - 1) / 2f);
        for (int i = 0; i < p.Fringe; i++)
        {
            float a = (32 + 116 * i / (float)Math.Max(1, p.Fringe - 1)) * MathF.PI / 180;
            // Runs from 0 at the ends of the fringe to 1 at its middle, adding up to 0.1 of length
            // there. With seven strands mid is 3, so strand 0 gets nothing and strand 3 the full
            // 0.1; the floor of 0.5 on mid keeps a single strand from dividing by zero.
            float middle = 1 - MathF.Abs(i - mid) / mid;
            yield return ("FringeHair" + i, Tressory_HairPropertyScript.HairLayer.CenterHairs, c + new Vector3(0.98f * MathF.Cos(a), 1.06f * MathF.Sin(a), 0), p.FringeLength + 0.1f * middle, FrontOrder);
        }
        // a pet's chest fur, in rows under its chin
        int perRow = 10;
        for (int i = 0; i < p.Chest; i++)
        {
            // Ten strands a row; odd rows shift by 0.07 so that strands do not line up, and each
            // row is narrower by 8 per cent of the first. Strand 13 is row 1, column 3: x = (-0.75
            // + 0.5 + 0.07) × 0.92 = -0.166, and y is 1.17 below Crown.
            int row = i / perRow, col = i % perRow;
            float x = -0.75f + 1.5f * col / (perRow - 1) + (row % 2) * 0.07f;
            var root = c + new Vector3(x * (1 - 0.08f * row), -0.95f - 0.22f * row, 0);
            yield return ("ChestHair" + i, Tressory_HairPropertyScript.HairLayer.CenterHairs, root, p.ChestLength + (i % 3) * 0.04f, FrontOrder);
        }
        // a beard along the jaw, hanging over the chin
        for (int i = 0; i < p.Beard; i++)
        {
            // From 198 to 342 degrees is the lower arc, ear to ear under the chin, around a centre
            // 0.26 below Crown.
            float a = (198 + 144 * i / (float)Math.Max(1, p.Beard - 1)) * MathF.PI / 180;
            float middle = 1 - MathF.Abs(i - (p.Beard - 1) / 2f) / Math.Max(0.5f, (p.Beard - 1) / 2f);
            var root = c + new Vector3(0, -0.26f, 0) + new Vector3(0.86f * MathF.Cos(a), 0.62f * MathF.Sin(a), 0);
            // The beard tapers: end strands get 60 per cent of BeardLength and the middle one all
            // of it, before the small i % 3 step is added. It counts as CenterHairs, so Strand
            // gives it the fringe's cutting limits.
            yield return ("BeardHair" + i, Tressory_HairPropertyScript.HairLayer.CenterHairs, root, p.BeardLength * (0.6f + 0.4f * middle) + (i % 3) * 0.03f, FrontOrder);
        }
    }

    /// <summary>
    /// Plants one strand. The root is a world position and is set after parenting, so it holds
    /// whatever the parents' offsets are, provided the head is upright while the level is built.
    /// </summary>
    private static void Strand(Transform parent, string name, Tressory_HairPropertyScript.HairLayer group, Vector3 root, float length, int order,
        int colour, bool twisted, float tilt)
    {
        var obj = new SceneObject(name) { tag = "hairs" };
        obj.transform.SetParent(parent, false);
        obj.transform.position = root;
        // Length is a factor on the picture's height and not a measure in units: 1.2 makes the
        // strand 1.2 × StrandLength long. The collider sits on the same object and stretches with
        // it.
        obj.transform.localScale = new Vector3(1, length, 1);
        if (tilt != 0) obj.transform.localEulerAngles = new Vector3(0, 0, tilt);
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.sprite = StrandSprite(colour, twisted);
        sr.sortingOrder = order;
        var box = obj.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.16f, TressoryHairArt.StrandLength);
        // Half the length downwards, to match the sprite's top pivot; a centred box would reach
        // above the root and leave the lower half of the strand untouchable.
        box.offset = new Vector2(0, -TressoryHairArt.StrandLength / 2);
        var s = obj.AddComponent<Tressory_HairPropertyScript>();
        s.WorldAnchor = obj.transform;
        s.hairLayer = group;
        // The client's colour number is used directly as the enum value, so the enum's numbering
        // and the strand pictures' numbering have to stay the same.
        s.HairColour = (Tressory_HairPropertyScript.HairColours)colour;
        s.Hairshape = twisted ? Tressory_HairPropertyScript.HairShape.Twisted : Tressory_HairPropertyScript.HairShape.straight;
        // This pair repeats the 20 and -90 that Build gives the manager for the dryer; change them
        // together.
        s.snapdegrees = 20;
        s.baseAngle = -90;
        // The centre group, which takes in fringe, chest and beard, can go down to lower limits
        // than the other groups, both here and for the brush.
        s.HairshortLimit = group == Tressory_HairPropertyScript.HairLayer.CenterHairs ? 0.2f : 0.25f;
        s.brushshortninglimit = group == Tressory_HairPropertyScript.HairLayer.CenterHairs ? 0.3f : 0.5f;
        s.HairGrownlimit = 1.6f;
        s.hairbrushSensitivity = TressoryHairArt.StrandLength;
        s.HairGrowspeed = 0.05f;
        s.layer = 0;
    }

    /// <summary>
    /// Sets up the touch point that carries the tools. Props, trails and sprays are children of the
    /// trigger, so moving it moves them all; the dryer alone hangs from its own holder.
    /// </summary>
    private static void BuildTrigger(Tressory_HairControllManager m)
    {
        var trigger = new SceneObject("Touch_trigger");
        var circle = trigger.AddComponent<CircleCollider2D>();
        circle.radius = Tressory_triggertouch.Radius;
        circle.isTrigger = true;
        var body = trigger.AddComponent<Rigidbody2D>();
        // Kinematic, so gravity leaves it alone and code decides where it goes. The strands have
        // colliders but no body of their own, so the body for a contact is on this side.
        body.bodyType = RigidbodyType2D.Kinematic;
        trigger.AddComponent<Tressory_triggertouch>();
        m.Touch_trigger = trigger;
        if (m.HairBlackLine is { } lineMask) lineMask.Tool = trigger.transform;

        // The flags join the animator to the props: each name passed to Prop below has to be one
        // of these for its picture to have a flag to follow.
        m.ToolsAnimator = BoolAnimator(m.sceneObject, "TressoryTools",
            Tressory_HairControllManager.ToolFlags.Concat(Tressory_HairControllManager.Bottles.Select(b => b.Flag)));
        var props = m.sceneObject.AddComponent<Tressory_ToolPropSwitch>();
        props.ToolsAnimator = m.ToolsAnimator;
        // Stands at the scene's root, so the dryer does not inherit the trigger's movement; the
        // follows mark in the prop list tells the switch that this one is different.
        var dryerHolder = new SceneObject("HairDryerHolder");
        dryerHolder.AddComponent<Tressory_Rotate>();
        void Prop(string flag, Texture2D tex, float size = 1.1f, bool follows = false)
        {
            // Width is size units, and the picture's centre is moved right and down by 0.42 of it.
            // At 1.1 that is 0.462 against a half width of 0.55, so the pointer lies slightly
            // inside the corner and not on its very tip.
            var parent = follows ? dryerHolder.transform : trigger.transform;
            // the working end of a tool picture is its top-left corner: that corner sits on the pointer
            var sr = Sprite(parent, "Prop_" + flag, tex, new Vector3(size * 0.42f, -size * 0.42f, 0), 30, tex.width / size);
            sr.sceneObject.SetActive(false);
            props.props.Add((flag, sr.sceneObject, follows));
        }
        Prop("HairBrush", TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Brush));
        Prop("Sessor", TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Scissors));
        Prop("HairGrow", TressoryHairArt.ToolPicture(TressoryHairArt.Tool.GrowSpray));
        Prop("Towel", TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Towel), 1.3f);
        Prop("Shampoo", TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Shampoo));
        Prop("Machine", TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Trimmer));
        Prop("Razer", TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Razor));
        Prop("HairCurler", TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Curler));
        Prop("HairStraightner", TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Straightener));
        Prop("Dryer", TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Dryer), 1.5f, follows: true);
        // Takes the prop added last, so this line has to stay directly behind the Dryer call and
        // ahead of the bottles, which add to the same list.
        var dryer = props.props[^1].Prop;
        var air = new SceneObject("HairDryerAir");
        air.transform.SetParent(dryer.transform, false);
        air.transform.localPosition = new Vector3(-0.55f, 0.55f, 0);
        var airPs = air.AddComponent<ParticleSystem>();
        airPs.texture = SparkleArt.Glow(64, Palette.White);
        // Particles live in world space: air already blown out keeps its path while the dryer
        // moves or turns. Their order of 29 keeps them behind the tool pictures at 30.
        airPs.simulationSpace = ParticleSimulationSpace.World;
        airPs.shape = ParticleShape.Cone;
        airPs.shapeAngle = 14;
        airPs.rateOverTime = 30;
        airPs.startLifetime = new FloatRange(0.3f, 0.5f);
        airPs.startSpeed = new FloatRange(2f, 3.5f);
        airPs.startSize = new FloatRange(0.1f, 0.25f);
        airPs.startColor = new ColorRange(Tint.Alpha(Palette.SkyLight, 0.8f), Tint.Alpha(Palette.White, 0.6f));
        airPs.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        airPs.sortingOrder = 29;
        // Finds the head by name in the scene; if there is none, the target stays null and the
        // build goes on.
        air.AddComponent<Tressory_HairDryerParticals>().target = SceneObject.Find("Head")?.transform;
        // Bottles are props like the tools, each under its own flag. The list's order is the same
        // one the colour buttons use, so index i means one colour in both places.
        for (int i = 0; i < 13; i++)
            Prop(Tressory_HairControllManager.Bottles[i].Flag, TressoryHairArt.Bottle((int)Tressory_HairControllManager.Bottles[i].Colour), 0.9f);

        // Makes a ribbon that follows the trigger, thinning to nothing and fading out within 0.35
        // s. It starts inactive and is drawn just behind the tool.
        SceneObject Trail(string name, Color color, float width)
        {
            var o = new SceneObject(name);
            o.transform.SetParent(trigger.transform, false);
            var t = o.AddComponent<TrailRenderer>();
            t.time = 0.35f;
            t.startWidth = width;
            t.endWidth = 0;
            t.startColor = color;
            t.endColor = Tint.Alpha(color, 0);
            t.minVertexDistance = 0.03f;
            t.sortingOrder = 29;
            o.SetActive(false);
            return o;
        }
        m.HairBrushTrail = Trail("HairBrushTrail", Tint.Alpha(Palette.Pink, 0.7f), 0.16f);
        m.CuttingTrail = Trail("CuttingTrail", Tint.Alpha(Palette.SilverLight, 0.8f), 0.1f);
        m.TowelTrail = Trail("TowelTrail", Tint.Alpha(Palette.Sky, 0.6f), 0.3f);
        m.MachineTrial = Trail("MachineTrial", Tint.Alpha(Palette.Lilac, 0.7f), 0.2f);

        // Makes a cloud at the given parent, inactive until it is wanted. Particles start at
        // between 0.2 and the given speed, so speed has to stay above 0.2; order 31 draws them in
        // front of the tool, unlike the trails.
        SceneObject Spray(string name, Color color, Transform parent, float speed = 1.6f, int order = 31)
        {
            var o = new SceneObject(name);
            o.transform.SetParent(parent, false);
            var ps = o.AddComponent<ParticleSystem>();
            ps.texture = SparkleArt.Glow(64, Palette.White);
            ps.simulationSpace = ParticleSimulationSpace.World;
            ps.shape = ParticleShape.Circle;
            ps.shapeRadius = 0.12f;
            ps.rateOverTime = 40;
            ps.startLifetime = new FloatRange(0.4f, 0.8f);
            ps.startSpeed = new FloatRange(0.2f, speed);
            ps.startSize = new FloatRange(0.15f, 0.35f);
            ps.startColor = new ColorRange(color, Tint.Lighten(color, 0.35f));
            ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
            ps.sortingOrder = order;
            o.SetActive(false);
            return o;
        }
        var smokes = new SceneObject?[13];
        for (int i = 0; i < 13; i++) smokes[i] = Spray("Smoke" + i, TressoryHairArt.BottleColour(i), trigger.transform);
        // Position is the sole link between a field and its colour, since smokes[i] was tinted
        // with BottleColour(i). The field names do not decide the tint, so swapping two lines or
        // reordering the colours sends the wrong cloud to a bottle.
        m.PaintSmokeParticalDarkBrown = smokes[0];
        m.PaintSmokeParticalGrey = smokes[1];
        m.PaintSmokeParticalLightBrown = smokes[2];
        m.smokeuncle = smokes[3];
        m.smokeyellow = smokes[4];
        m.smokeskyblue = smokes[5];
        m.smokeyellowbrown = smokes[6];
        m.smokebluepurple = smokes[7];
        m.smokegreenyellowbrown = smokes[8];
        m.smokelightpurpleblue = smokes[9];
        m.smokepinkblue = smokes[10];
        m.smokeredyellow = smokes[11];
        m.smokeyelloworange = smokes[12];
        m.HairSteamParticals = Spray("HairSteamParticals", Palette.SilverLight, trigger.transform, 0.8f);
        m.HairGrowParticals = Spray("HairGrowParticals", Palette.Mint, trigger.transform);
    }

    private static void BuildWorldExtras(Tressory_HairControllManager m)
    {
        m.registerpartical = RegisterSparkle(Crown + new Vector3(0, 0.6f, 0), 1.2f, 40);

        var drop = Sprite(null, "HairDrop", TressoryArt.Drop(), Vector3.zero, 32, 400);
        drop.sceneObject.AddComponent<Rigidbody2D>().gravityScale = 0.6f;
        drop.sceneObject.AddComponent<Tressory_Object_destroyer>().destroy_time = 1f;
        // Switched off so that it does not fall while it waits in the manager's HairDrop field.
        drop.sceneObject.SetActive(false);
        m.HairDrop = drop.sceneObject;

        var rest = new Vector3(1.75f, 2.6f, 0);
        var shower = Sprite(null, "Shower", TressoryArt.ShowerHead(), rest, 28, 260);
        var showerBox = shower.sceneObject.AddComponent<BoxCollider2D>();
        // Height and offset come from the shower's own component, so the grab area and the code
        // that works with it share one definition.
        showerBox.size = new Vector2(0.7f, Tressory_showertrigger.RestHeight);
        showerBox.offset = new Vector2(0, Tressory_showertrigger.RestOffset);
        shower.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var head = shower.sceneObject.AddComponent<Tressory_showertrigger>();
        // The same point the sprite was placed at, so the shower's idea of its starting place
        // matches where it is first seen.
        head.startposition = rest;
        head.mainCamera = Camera.main;
        var water = new SceneObject("ShowerParticals");
        water.transform.SetParent(shower.transform, false);
        water.transform.localPosition = new Vector3(0, -0.2f, 0);
        var waterPs = water.AddComponent<ParticleSystem>();
        waterPs.texture = TressoryArt.Drop();
        waterPs.simulationSpace = ParticleSimulationSpace.World;
        waterPs.shape = ParticleShape.Cone;
        waterPs.shapeAngle = 12;
        waterPs.shapeRotation = 180;
        waterPs.rateOverTime = 60;
        waterPs.startLifetime = new FloatRange(0.35f, 0.6f);
        waterPs.startSpeed = new FloatRange(2.5f, 4f);
        waterPs.startSize = new FloatRange(0.06f, 0.12f);
        waterPs.startColor = new ColorRange(Tint.Alpha(Palette.Sky, 0.9f), Tint.Alpha(Palette.SkyLight, 0.8f));
        waterPs.sortingOrder = 27;
        // The water has its own switch, separate from the shower head's, so showing the head does
        // not set it running. The cone is turned by 180 degrees, and order 27 keeps the drops
        // behind the head at 28.
        water.SetActive(false);
        head.ShowerParticals = water;
        shower.sceneObject.SetActive(false);
        m.Shower = shower.sceneObject;

        // one lather bubble, copied where the shampoo touches the hair (out of the casts' way on the ignore layer)
        var bubble = Sprite(null, "shampoo_bubbles", TressoryHairArt.Bubble(), Vector3.zero, 26, 64 / 0.32f);
        bubble.sceneObject.tag = "bubbles";
        bubble.sceneObject.layer = 2;
        var bubbleCircle = bubble.sceneObject.AddComponent<CircleCollider2D>();
        // Slightly inside the picture, which is 0.32 units across for a 64 px bubble, so a touch
        // has to reach the bubble itself and not its faint rim.
        bubbleCircle.radius = 0.14f;
        bubbleCircle.isTrigger = true;
        bubble.sceneObject.AddComponent<Tressory_bubbleRemover>();
        bubble.sceneObject.SetActive(false);
        m.shampoo_bubbles = bubble.sceneObject;
    }

    // ---- the tool bar and bottles ----

    private static SceneObject BuildUi(Tressory_HairControllManager m)
    {
        // Builds the level's canvas and returns it for the name check and the photo set. Buttons
        // are made before locks and hands, since both look their button up by name.
        var canvas = Ui.Canvas("Canvas", 10);
        var root = (RectTransform)canvas.transform;

        var (progress, fill) = TressorySceneKit.ProgressBar(root, "fill_bar", 0, below: 60, 620);
        m.fill_bar = fill;
        m.ProgressBar = progress.sceneObject;
        progress.sceneObject.SetActive(false);

        // back to the client selection (the top bar's own home goes to the hub)
        var home = Ui.PillButton(root, "Home", "Clients", new Vector2(0f, 1f), new Vector2(150, -TressorySceneKit.TopBarRoom - 70), new Vector2(250, 110), Palette.LilacDeep, 46);
        home.onClick.AddAuthoredListener(m.Home);
        var album = Ui.PillButton(root, "Album", "Album", new Vector2(0f, 1f), new Vector2(150, -TressorySceneKit.TopBarRoom - 190), new Vector2(250, 110), Palette.PinkDeep, 46);
        album.onClick.AddAuthoredListener(m.Album_Gallery);

        // the tool bar stands on the banner's strip (170 high at the bottom)
        var bar = Ui.Rect(root, "ToolBar", new Vector2(0.5f, 0f), new Vector2(0, 325), new Vector2(1060, 290));
        // The panel takes touches itself, so a press between two buttons does not fall through to
        // the hair behind.
        Ui.Picture(bar, UiArt.Panel(530, 145, Palette.PinkDeep, Palette.Cream, 0.12f), raycast: true);

        var pagerRt = Ui.Rect(bar, "ToolPager", new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(840, 230));
        // Invisible, yet it receives touches, so the pager can be dragged from the gaps between
        // the buttons. The mask on the same object clips the two pages that are not in view.
        Ui.Picture(pagerRt, null, new Color(1, 1, 1, 0), raycast: true);
        pagerRt.sceneObject.AddComponent<RectMask>();
        var pager = pagerRt.sceneObject.AddComponent<PagedScrollView>();
        var content = Ui.Rect(pagerRt, "Content", new Vector2(0, 0.5f), Vector2.zero, new Vector2(840 * 3, 230), new Vector2(0, 0.5f));
        pager.content = content;
        content.sceneObject.AddComponent<Tressory_Moveandrotateontouch>();
        m.pagemanager = pager;
        var pages = new RectTransform[3];
        // Pages lie side by side from the content's left edge at 0, 840 and 1680. Their number is
        // tied to the content's width of 840 × 3, to Check's three pages and to the Page column of
        // the table below.
        for (int i = 0; i < 3; i++) pages[i] = Ui.Rect(content, "Page" + i, new Vector2(0, 0.5f), new Vector2(840 * i, 0), new Vector2(840, 230), new Vector2(0, 0.5f));
        pager.NextButton = PagerArrow(bar, "NextBtn", 1);
        pager.PrevButton = PagerArrow(bar, "PrevBtn", -1);

        var T = TressoryHairArt.Tool.Brush;
        (string Name, TressoryHairArt.Tool Tool, Action Handler, int Page, int Slot, int Slots, Color Plate)[] tools =
        [
            ("HairBrush_Btn", T, m.HairBrushController_Btn, 0, 0, 6, Palette.Pink),
            ("Cutting_Btn", TressoryHairArt.Tool.Scissors, m.CuttingController_Btn, 0, 1, 6, Palette.Lilac),
            ("Towel_Btn", TressoryHairArt.Tool.Towel, m.TowelingController_Btn, 0, 2, 6, Palette.Sky),
            ("Shower_Btn", TressoryHairArt.Tool.Shower, m.Shower_btn, 0, 3, 6, Palette.Mint),
            ("Shampoo_Btn", TressoryHairArt.Tool.Shampoo, m.Shampoo_btn, 0, 4, 6, Palette.Peach),
            ("HairDryer_Btn", TressoryHairArt.Tool.Dryer, m.dryerController_Btn, 0, 5, 6, Palette.Gold),
            ("Razer_Btn", TressoryHairArt.Tool.Razor, m.shaving_btn, 1, 0, 3, Palette.Sky),
            ("Machine_Btn", TressoryHairArt.Tool.Trimmer, m.machine_Btn, 1, 1, 3, Palette.Lilac),
            ("GrowSpray_Btn", TressoryHairArt.Tool.GrowSpray, m.GrowingController_Btn, 1, 2, 3, Palette.Mint),
            ("Curler_Btn", TressoryHairArt.Tool.Curler, m.TwistedHairs_Btn, 2, 0, 2, Palette.Peach),
            ("Straightner_Btn", TressoryHairArt.Tool.Straightener, m.StraightHairs_Btn, 2, 1, 2, Palette.Pink),
        ];
        // Keeps each button under its table name for the locks and hands below; a name that is not
        // in the table throws while the level is built.
        var buttons = new Dictionary<string, RectTransform>();
        foreach (var t in tools)
        {
            // Each page is shared out evenly among its own number of slots: with three, a slot is
            // 280 wide and the buttons stand at 140, 420 and 700. Adding a tool means raising
            // Slots in all rows of that page.
            float slot = 840f / t.Slots;
            var rt = Ui.Rect(pages[t.Page], t.Name, new Vector2(0, 0.5f), new Vector2(slot * (t.Slot + 0.5f), 0), new Vector2(150, 150));
            var plate = Ui.Picture(rt, UiArt.RoundButton(t.Plate, 150), raycast: true);
            Ui.Picture(Ui.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(118, 118)), TressoryHairArt.ToolPicture(t.Tool));
            rt.sceneObject.AddComponent<Tressory_ButtonPress>().Add(t.Handler);
            buttons[t.Name] = rt;
        }

        // Gives a tool its locked look: the button and its icon go into the manager's list and are
        // greyed. The list has to be empty on entry, because the loop adds a grey component to
        // whatever it holds. The padlock is made afterwards and kept out of the list, so it stays
        // in colour; setLock stores it in the right field.
        void Lockable(string button, List<SceneObject?> items, Action<SceneObject> setLock)
        {
            var rt = buttons[button];
            items.Add(rt.sceneObject);
            items.Add(rt.Find("Icon")!.sceneObject);
            foreach (var item in items) item!.AddComponent<Tressory_GreyScale>().Set(true);
            var lockRt = Ui.Rect(rt, "Lock", new Vector2(1f, 0f), new Vector2(-22, 26), new Vector2(70, 70));
            Ui.Picture(lockRt, IconArt.Icon(IconKind.Lock, 128));
            setLock(lockRt.sceneObject);
        }
        Lockable("Razer_Btn", m.Razer_Btn_items, o => m.Razer_Btn_Lock = o);
        Lockable("Machine_Btn", m.Machine_Btn_items, o => m.Machine_Btn_Lock = o);
        Lockable("HairDryer_Btn", m.HairDryer_Btn_items, o => m.HairDryer_Btn_Lock = o);
        Lockable("Straightner_Btn", m.Straigtner_Btn_items, o => m.Straigtner_Btn_Lock = o);
        Lockable("Curler_Btn", m.curler_Btn_items, o => m.curler_Btn_Lock = o);

        // Makes a pulsing hint hand, hidden at first. As a later child of its parent it is drawn
        // over the icon and the padlock.
        SceneObject Hand(RectTransform parent, string name, Vector2 at)
        {
            var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(120, 120));
            Ui.Picture(rt, TressoryHairArt.Hand());
            rt.sceneObject.AddComponent<Tressory_breathingeffects>();
            rt.sceneObject.SetActive(false);
            return rt.sceneObject;
        }
        var below = new Vector2(40, -70);
        m.HandRazertut = Hand(buttons["Razer_Btn"], "HandRazertut", below);
        m.HandMachinetut = Hand(buttons["Machine_Btn"], "HandMachinetut", below);
        m.HandHairGrowtut = Hand(buttons["GrowSpray_Btn"], "HandHairGrowtut", below);
        m.HandHairDryertut = Hand(buttons["HairDryer_Btn"], "HandHairDryertut", below);
        m.HandCurlertut = Hand(buttons["Curler_Btn"], "HandCurlertut", below);
        m.HandStarightnertut = Hand(buttons["Straightner_Btn"], "HandStarightnertut", below);
        m.ShampooBtnHand_tut = Hand(buttons["Shampoo_Btn"], "ShampooBtnHand_tut", below);
        // These three hang from the canvas and not from a button, so they neither scroll with the
        // pager nor get clipped by its mask.
        m.handTutorial = Hand(root, "handTutorial", new Vector2(150, 240));
        m.handTutorialHairdryer = Hand(root, "handTutorialHairdryer", new Vector2(-150, 240));
        m.handTutorialShower = Hand(root, "handTutorialShower", new Vector2(330, 700));

        BuildBottles(m, root);
        return canvas.sceneObject;
    }


    private static void BuildBottles(Tressory_HairControllManager m, RectTransform root)
    {
        // Centred at 630 and 300 high, the shelf starts at 480, just above the tool bar, whose top
        // edge is at 325 + 145 = 470.
        var shelf = Ui.Rect(root, "ColourBottles", new Vector2(0.5f, 0f), new Vector2(0, 630), new Vector2(1000, 300));
        Ui.Picture(Ui.Rect(shelf, "Shelf1", new Vector2(0.5f, 0.5f), new Vector2(0, 92), new Vector2(940, 26)), UiArt.Button(Palette.WoodDeep, 470, 13));
        Ui.Picture(Ui.Rect(shelf, "Shelf2", new Vector2(0.5f, 0.5f), new Vector2(0, -58), new Vector2(840, 26)), UiArt.Button(Palette.WoodDeep, 420, 13));
        for (int i = 0; i < 13; i++)
        {
            bool first = i < 7;
            int slot = first ? i : i - 7, slots = first ? 7 : 6;
            float width = first ? 910 : 800;
            // Seven bottles share 910 on the upper shelf and six share 800 on the lower one.
            // Bottle 0 stands at -455 + 65 = -390 and bottle 7, the first below, at -400 + 66.7 =
            // -333.3.
            var at = new Vector2(-width / 2 + width / slots * (slot + 0.5f), first ? 155 : 5);
            var rt = Ui.Rect(shelf, "HairColourBtn" + i, new Vector2(0.5f, 0.5f), at, new Vector2(100, 130));
            // The touch area is a clear picture of its own, so greying the bottle picture does not
            // affect where a press is felt.
            var hit = Ui.Picture(rt, null, new Color(1, 1, 1, 0), raycast: true);
            var picture = Ui.Picture(Ui.Stretch(rt, "Bottle"), TressoryHairArt.Bottle((int)Tressory_HairControllManager.Bottles[i].Colour));
            picture.color = new Color(0.75f, 0.75f, 0.75f, 1f);
            var button = rt.sceneObject.AddComponent<Button>();
            button.targetGraphic = hit;
            button.interactable = false;
            // A copy for the handler: the loop variable is shared by all passes, so without it
            // each bottle would report 13 once the loop is over.
            int index = i;
            rt.sceneObject.AddComponent<Tressory_ButtonPress>().Add(() => m.hairColour(index));
            m.HairColourBtns.Add(button);
            (first ? m.HairColourBtns_01_Demo : m.HairColourBtns_02_Demo).Add(rt.sceneObject);

            // Covers the whole bottle and is added after its picture, so while the badge is shown
            // it takes the press in the bottle's place.
            var badgeRt = Ui.Rect(rt, "Rewarded", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 130));
            var badgeHit = Ui.Picture(badgeRt, null, new Color(1, 1, 1, 0.01f), raycast: true);
            Ui.Picture(Ui.Rect(badgeRt, "Video", new Vector2(0.5f, 0f), new Vector2(0, 26), new Vector2(64, 64)), IconArt.Icon(IconKind.Video, 128));
            var badge = badgeRt.sceneObject.AddComponent<Button>();
            badge.targetGraphic = badgeHit;
            // Keys count from 1 while buttons count from 0, so HairColourBtn0 asks for HairColor1.
            // Being declared inside the loop, each key belongs to its own handler.
            string key = "HairColor" + (i + 1);
            badge.onClick.AddAuthoredListener(() => m.Show_Rewarded_Video_Hairs(key));
            // Filled in the same pass as HairColourBtns, so one index finds both a bottle and its
            // badge.
            m.HairColourBtns_Rewarded.Add(badgeRt.sceneObject);
        }
    }
}
