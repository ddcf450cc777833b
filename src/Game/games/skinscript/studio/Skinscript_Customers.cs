using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The studio's customer templates ("Tatto Characters/0" to "/4"): a look, the pose to serve,
/// the turns of the poses and, per pose, the body part that carries the tattoo. <see cref="Make"/>
/// builds one, inactive: the picture with its forearm, shoulder and upper-back points, the tattoo
/// canvas with the previews of every main and flag design, the lips, the voice, the animator.
/// </summary>
public static class Skinscript_Customers
{
    public enum BodyPart { Forearm, Shoulder, UpperBack }

    public sealed record Template(int Look, string Name, int PoseToPlay, float[] Poses, BodyPart[] Parts);

    public static readonly Template[] All =
    [
        new(0, "Young woman", 0, [180, 90, 0], [BodyPart.Forearm, BodyPart.Shoulder, BodyPart.UpperBack]),
        new(1, "Bearded man", 2, [180, 90, 0], [BodyPart.Forearm, BodyPart.Shoulder, BodyPart.UpperBack]),
        new(2, "Woman with a bob", 1, [180, -90, 0], [BodyPart.Forearm, BodyPart.Shoulder, BodyPart.UpperBack]),
        new(3, "Young man with a cap", 0, [180, 90, 0], [BodyPart.Forearm, BodyPart.Shoulder, BodyPart.UpperBack]),
        new(4, "Older woman", 2, [180, -90, 0], [BodyPart.Forearm, BodyPart.Shoulder, BodyPart.UpperBack]),
    ];

    /// <summary>The picture's size in stage units (scaled by the customer's 5.3).</summary>
    public static readonly Vector2 BodySize = new(0.7f, 1.4f);
    /// <summary>The tattoo canvas's scale on a body part: a 140-unit design shows about a fifth of a unit wide.</summary>
    public const float CanvasScale = 0.0014f;
    public const float PreviewSize = 140f;
    /// <summary>How far the close-up camera comes forward (z): twice as near.</summary>
    public const float CloseUpZ = 5f;

    // the drawing scene's skin of each look: tone, hair and the top's colour as in the studio
    private static readonly (SkinTone Skin, HairColor Hair, int Outfit)[] DrawingLooks =
    [
        (SkinTone.Fair, HairColor.Ginger, 0),
        (SkinTone.Tan, HairColor.Blonde, 2),
        (SkinTone.Bronze, HairColor.Blonde, 5),
        (SkinTone.Beige, HairColor.Honey, 4),
        (SkinTone.Porcelain, HairColor.Platinum, 1),
    ];

    public static TattooArea AreaOf(BodyPart part) => part switch
    {
        BodyPart.Forearm => TattooArea.Arm,
        BodyPart.Shoulder => TattooArea.Shoulder,
        _ => TattooArea.Back,
    };

    /// <summary>
    /// The skin the drawing scene shows for a customer: the body part of its served pose in its
    /// tone. A stored index beyond the templates draws customer 0's.
    /// </summary>
    public static TattooStyle DrawingStyle(int character)
    {
        var t = All[character >= 0 && character < All.Length ? character : 0];
        var part = t.Parts[Math.Clamp(t.PoseToPlay, 0, t.Parts.Length - 1)];
        var look = DrawingLooks[t.Look % DrawingLooks.Length];
        return new TattooStyle(AreaOf(part), look.Skin, look.Hair, look.Outfit, 512);
    }

    /// <summary>The body part the stored customer ("SkinscriptCurrentCharacter") is served on.</summary>
    public static BodyPart StoredDrawingPart()
    {
        int character = Skinscript_Switches.ReadInt(mainMenu_Skinscript.CharacterKey, 0);
        var t = All[character >= 0 && character < All.Length ? character : 0];
        return t.Parts[Math.Clamp(t.PoseToPlay, 0, t.Parts.Length - 1)];
    }

    /// <summary>The skin for the stored customer ("SkinscriptCurrentCharacter").</summary>
    public static TattooStyle StoredDrawingStyle() => DrawingStyle(Skinscript_Switches.ReadInt(mainMenu_Skinscript.CharacterKey, 0));

    public static void Register(ResourceRegistry resources)
    {
        for (int i = 0; i < All.Length; i++) { int k = i; resources.Register(mainMenu_Skinscript.CharactersFolder + k, () => All[k]); }
    }

    /// <summary>Where a body part sits on the picture in a view, in picture units from the feet.</summary>
    public static Vector2 PartPosition(BodyPart part, Skinscript_CustomerView view)
    {
        // in the 256 x 512 picture, as a share of its width and height from the feet
        var p = part switch
        {
            BodyPart.Forearm => view switch { Skinscript_CustomerView.Front => new Vector2(-0.226f, 0.4f), Skinscript_CustomerView.Side => new Vector2(0f, 0.4f), _ => new Vector2(0.226f, 0.4f) },
            BodyPart.Shoulder => view == Skinscript_CustomerView.Side ? new Vector2(0.03f, 0.625f) : new Vector2(0.21f, 0.625f),
            _ => view == Skinscript_CustomerView.Side ? new Vector2(-0.07f, 0.55f) : new Vector2(0f, 0.55f),
        };
        return new Vector2(p.x * BodySize.x, p.y * BodySize.y);
    }

    /// <summary>Whether a body part faces the viewer in a view.</summary>
    public static bool Faces(BodyPart part, Skinscript_CustomerView view) => part switch
    {
        BodyPart.Forearm => true,
        BodyPart.Shoulder => view != Skinscript_CustomerView.Back,
        _ => view != Skinscript_CustomerView.Front,
    };

    /// <summary>The template at an index; one beyond the templates reads 0 with a log line.</summary>
    public static Template Load(int index)
    {
        var t = index >= 0 ? Resources.Load<Template>(mainMenu_Skinscript.CharactersFolder + index) : null;
        if (t is not null) return t;
        Log.Warning($"Skinscript customer not found: {mainMenu_Skinscript.CharactersFolder}{index}; using 0");
        return All[0];
    }

    public static SceneObject Make(int index, Transform? parent)
    {
        var t = Load(index);
        var root = new SceneObject("Customer_" + t.Look, ui: true);
        root.SetActive(false);
        var rt = root.rectTransform!;
        if (parent is not null) rt.SetParent(parent, false);
        rt.sizeDelta = BodySize;
        rt.pivot = new Vector2(0.5f, 0f);

        var bodyRt = Ui.Rect(rt, "Body", new Vector2(0.5f, 0f), Vector2.zero, BodySize, new Vector2(0.5f, 0f));
        var body = Ui.Picture(bodyRt, Skinscript_CustomerArt.Picture(t.Look, Skinscript_CustomerView.Back, Skinscript_CustomerArt.Stand));
        var board = root.AddComponent<Skinscript_CustomerBillboard>();
        board.look = t.Look;
        board.body = body;
        var points = new Transform[3];
        foreach (var part in Enum.GetValues<BodyPart>())
        {
            var p = Ui.Rect(bodyRt, part.ToString(), new Vector2(0.5f, 0f), Vector2.zero, new Vector2(0.01f, 0.01f));
            points[(int)part] = p;
        }
        board.forearm = points[0];
        board.shoulder = points[1];
        board.upperBack = points[2];

        var data = root.AddComponent<characterData>();
        var seq = root.AddComponent<LevelTattooSequence>();
        data.levelTattooSequence_OBJ = seq;
        data.poseToPlay = t.PoseToPlay;
        data.differentCharacterPoses = t.Poses;

        // the tattoo canvas and the previews of the wanted tattoos
        var served = t.Parts[Math.Clamp(t.PoseToPlay, 0, t.Parts.Length - 1)];
        var canvas = Ui.Rect(points[(int)served], "TattooCanvas", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(PreviewSize, PreviewSize));
        data.Canvas_Obj = canvas;
        var previews = Ui.Stretch(canvas, "TattooObj");
        data.tattoObj = previews.sceneObject;
        var main = Ui.Stretch(previews, "MainLevels");
        seq.mainLevelObj = main.sceneObject;
        seq.mainLevels = Skinscript_Designs.Main.Select(d => Preview(main, d)).ToArray();
        var flags = Ui.Stretch(previews, "FlagLevels");
        seq.flagLevelObj = flags.sceneObject;
        seq.flagLevels = Skinscript_Designs.Flags.Select(d => Preview(flags, d, d.Palette)).ToArray();
        var small = Ui.Stretch(previews, "SmallLevels");
        seq.smallLevelObj = small.sceneObject;
        previews.sceneObject.SetActive(false);

        // the recolourable entry: the wanted design's preview
        int level = Math.Clamp(Skinscript_Switches.ReadInt(mainMenu_Skinscript.LevelKey, 0), 0, seq.mainLevels.Length - 1);
        var wanted = seq.mainLevels[level];
        var group = wanted.AddComponent<CanvasGroup>();
        group.alpha = 0.85f;
        wanted.AddComponent<Animator>();
        data.gameLevels =
        [
            new levelData
            {
                levelName = Skinscript_Designs.Main[level].Name,
                canvasGroup = wanted,
                coloredparts = Enumerable.Range(1, Skinscript_Designs.Main[level].Parts.Length)
                    .Select(i => wanted.transform.Find("part_" + i)?.GetComponent<Image>()).Where(i => i is not null).Select(i => i!).ToArray(),
            },
        ];

        data.tatto_pos_rot = t.Parts.Select((part, i) =>
        {
            var view = Skinscript_CustomerBillboard.ViewFor(t.Poses[i]);
            var at = PartPosition(part, view);
            float k = Skinscript_CustomerBillboard.Depth / (Skinscript_CustomerBillboard.Depth - 0.57f) * 5.3f;
            bool mirrored = view == Skinscript_CustomerView.Side && t.Poses[i] < 0;
            return new tattoPositionAndRotation
            {
                bodyPart = points[(int)part],
                after_tattoPosition = Vector3.zero,
                after_tattoRotation = Vector3.zero,
                after_tattoScale = new Vector3(CanvasScale, CanvasScale, 1f),
                cameraZoomPosition = new Vector3(0.15f + (mirrored ? -at.x : at.x) * k, -2.171f + at.y * k, CloseUpZ),
            };
        }).ToArray();

        // the lips move while the customer speaks; the voice is a babble of its own
        var lips = new SceneObject("Lips");
        lips.transform.SetParent(rt, false);
        var lipsAnim = lips.AddComponent<Animator>();
        lipsAnim.enabled = false;
        data.lipsAnim = lipsAnim;
        board.lips = lipsAnim;
        var voice = root.AddComponent<AudioSource>();
        voice.playOnAwake = false;
        voice.clip = Skinscript_Sounds.Voice(t.Look);
        data.voiceOverSound = voice;
        data.lipAnimDuration = Skinscript_Sounds.VoiceSeconds;

        var animator = root.AddComponent<Animator>();
        board.animator = animator;
        return root;
    }

    // the wanted tattoo shows pale (still to be painted); a flag shows in its own colours
    private static SceneObject Preview(RectTransform parent, Skinscript_Designs.Design d, Color[]? palette = null)
    {
        var colours = d.Parts.Select((_, i) => palette is null ? new Color(0.93f, 0.9f, 0.97f, 1f) : palette[i % palette.Length]).ToArray();
        var view = Skinscript_TattooView.Build(d, colours, parent, PreviewSize);
        view.sceneObject.SetActive(false);
        return view.sceneObject;
    }

    /// <summary>The walk controller ("isIdle") and the three happy reactions ("goAfterReaction" walks out).</summary>
    public static AnimatorController WalkController()
    {
        var c = new AnimatorController(Skinscript_CustomerBillboard.WalkController).AddBool("isIdle", true);
        c.AddState("Walk", null);
        return c;
    }

    public static AnimatorController[] HappyControllers() => Enumerable.Range(0, 3).Select(i =>
    {
        var c = new AnimatorController(Skinscript_CustomerBillboard.HappyController + i).AddBool("goAfterReaction");
        c.AddState("Happy", null);
        return c;
    }).ToArray();
}
