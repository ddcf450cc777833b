/*
 * Applies the selected hair tool to the strands, once per frame. OnUpdate dispatches on
 * selectedcontroller; except for the dryer and the shower, it first moves the touch trigger under
 * the pointer and then calls the tool's method. Most tools share the cycle in Stroke: a press sets
 * mouseisdown, the strands in selected are worked each frame, and a release empties that list
 * before any further work. The dryer walks allHairs instead. The per-strand methods change a
 * strand's scale, rotation, picture or tint, and Hairlengthdefault carries its dry length between
 * tools: cutting and growing rewrite it, the towel is capped by it and the dryer restores it.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hair level's manager, one per hair scene. Its frame update runs the selected tool on the
/// strands (this file); its set-up, tool buttons, locks, bottles and faces are in the other half
/// (<c>Tressory_HairControllManager.Buttons.cs</c>).
/// </summary>
public sealed partial class Tressory_HairControllManager : Behaviour
{
    public enum Controller { None = 0, brushing = 1, Cutting = 2, Growing = 3, Toweling = 4, dryer = 5, shower = 6, HairColours = 7, HairShape = 8, machine = 9, Razer = 10, Shampoo = 11 }

#pragma warning disable CS8981 // the salon's own lower-case name
    /// <summary>
    /// ColourStrand casts these values plus one to the strand's own HairColours, so Yellow (4)
    /// becomes 5 there. Reordering or inserting a member here shifts the colours unless the
    /// strand's enum changes in step.
    /// </summary>
    public enum selectedcolour
    {
        darkbrown = 0, Grey = 1, lightbrown = 2, UncleHair = 3, Yellow = 4, Skyblue = 5, YellowBrown = 6, BluePurple = 7,
        GreenYellowBrown = 8, lightpurpleblue = 9, pinkblue = 10, redyellow = 11, yelloworange = 12, None = 13,
    }
#pragma warning restore CS8981

    public enum selectedHairShape { straight = 0, Twisted = 1, None = 2 }

    /// <summary>The level's single manager.</summary>
    public static Tressory_HairControllManager? _instance;

    /// <summary>The live manager under the name the rest of the salon used for it first.</summary>
    public static Tressory_HairControllManager? Instance => _instance;

    // ---- tool state ----
    public List<SceneObject> allHairs = [];
    public List<Sprite> StraightColours = [], TwistedColours = [];
    public Camera? mainCamera;
    public float cameraZdistance;
    public SceneObject? Hairsparents;
    /// <summary>
    /// The strands of the current stroke. Each strand's enter flag is lowered when the list is
    /// emptied on release, so the two have to be changed together.
    /// </summary>
    public List<SceneObject> selected = [];
    /// <summary>
    /// Set by the tool methods on press and cleared on release. OnUpdate reads it after the tool
    /// has run, so the touch trigger is already on in the frame of the press and off in the frame
    /// of the release.
    /// </summary>
    public bool mouseisdown;
    public Controller selectedcontroller;
    /// <summary>
    /// Steps per full turn, not an angle: 20 gives steps of 360 / 20 = 18 degrees.
    /// </summary>
    public float HairDryerdegrees = 20f;
    /// <summary>
    /// Subtracted from the pointer's angle, so -90 adds a quarter turn: a pointer straight below
    /// the strand (-90) gives rotation 0, and one to its right (0) gives 90.
    /// </summary>
    public float HairDryerbaseAngle = -90f;
    public SceneObject? Shower;
    public SceneObject? HairDrop;
    public List<SceneObject> shampoo_bubblesList = [];
    public SceneObject? PaintSmokeParticalGrey, PaintSmokeParticalDarkBrown, PaintSmokeParticalLightBrown, smokeuncle, smokeyellow, smokeskyblue,
        smokeyellowbrown, smokebluepurple, smokegreenyellowbrown, smokelightpurpleblue, smokepinkblue, smokeredyellow, smokeyelloworange;
    public SceneObject? HairSteamParticals, HairGrowParticals;
    public Animator? CharacterAnimator;
    public Sprite? HairLineSprite;
    public PagedScrollView? pagemanager;
    public selectedcolour UserSelectedColour = selectedcolour.None;
    public selectedHairShape UserSelectedShape = selectedHairShape.None;
    public Vector3 eyeposition;
    public SceneObject? Touch_trigger;
    public SceneObject? shampoo_bubbles;
    public SceneObject? handTutorial, handTutorialShower, handTutorialHairdryer, HandHairGrowtut;
    public bool Photoshot;
    public Tressory_DrawLines? HairBlackLine;
    public float HairsRegister;
    /// <summary>
    /// Follows strand visibility: down by one when trimming or shaving hides a strand, up by one
    /// when growing shows it again.
    /// </summary>
    public float Haircomparison;
    public int disableHairsNumber;
    public ParticleSystem? registerpartical;
    public Image? fill_bar;
    /// <summary>
    /// True once Growing has restored the shave line. A razor press sets it back to false, so the
    /// line is rebuilt once after shaving and not on every growing frame.
    /// </summary>
    public bool hairline;

    private bool warnedNoShaveLine;

    protected override void OnWake()
    {
        // The slot is taken only when no live manager holds it, so a second manager waking in the
        // same scene does not displace the first.
        if (!Alive(_instance)) _instance = this;
    }

    protected override void OnDestroyed()
    {
        // The identity check keeps a manager that never held the slot from clearing another one's
        // registration.
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    // ---- the frame ----

    protected override void OnUpdate()
    {
        switch (selectedcontroller)
        {
            case Controller.None: break;
            case Controller.dryer: Hairdryer(); break;
            case Controller.shower: HairShower(); break;
            // These tools need the trigger in place before their own step, so it is moved first.
            // The dryer reaches strands through allHairs and the shower only shows its object, so
            // both bypass it.
            default:
                touchtriggerpos();
                switch (selectedcontroller)
                {
                    case Controller.brushing: hair_brush(); break;
                    case Controller.Cutting: Cutting(); break;
                    case Controller.Growing: Growing(); break;
                    case Controller.Toweling: Toweling(); break;
                    case Controller.HairColours: HairsColour(); break;
                    case Controller.HairShape: HairsShape(); break;
                    case Controller.machine: Machine(); break;
                    case Controller.Razer: shave(); break;
                    case Controller.Shampoo: Shampoo(); break;
                }
                break;
        }
        eyepositionsetting();
        if (!mouseisdown && Alive(Touch_trigger)) Touch_trigger.SetActive(false);
        // The strands' parent is switched off when disableHairsNumber equals the strand count.
        // Growing is the exception: the parent has to be active for the strands to grow back.
        if (Alive(Hairsparents)) Hairsparents.SetActive(allHairs.Count != disableHairsNumber || selectedcontroller == Controller.Growing);
    }

    private Camera? Cam => Alive(mainCamera) ? mainCamera : Camera.main;

    /// <summary>
    /// Runs parallel to allHairs by index. It spares the dryer, which visits the whole list every
    /// frame, two component lookups per strand.
    /// </summary>
    private readonly List<(SceneObject Obj, Tressory_HairPropertyScript? Strand, BoxCollider2D? Box)> strandCache = [];

    /// <summary>Strand i of <see cref="allHairs"/> with its collider, looked up once per strand object.</summary>
    private (Tressory_HairPropertyScript? Strand, BoxCollider2D? Box) StrandAt(int i)
    {
        var obj = allHairs[i];
        if (!Alive(obj)) return (null, null);
        while (strandCache.Count <= i) strandCache.Add((null!, null, null));
        var cached = strandCache[i];
        // An entry is trusted only while its slot still holds the same object and the strand
        // component is alive, so replacing or reordering items in allHairs leads to a fresh lookup
        // instead of a stale strand.
        if (!ReferenceEquals(cached.Obj, obj) || !Alive(cached.Strand))
        {
            cached = (obj, obj.GetComponent<Tressory_HairPropertyScript>(), obj.GetComponent<BoxCollider2D>());
            strandCache[i] = cached;
        }
        return (cached.Strand, cached.Box);
    }

    /// <summary>True when a UI element lies under the pointer.</summary>
    public static bool IsPointerOverUIObject() => EventSystem.current.IsPointerOverUI();

    private static bool Pressed => Input.GetMouseButtonDown(0);
    private static bool Released => Input.GetMouseButtonUp(0);

    /// <summary>Puts the touch trigger under the pointer, at the manager's screen depth, and wakes it.</summary>
    public void touchtriggerpos()
    {
        var cam = Cam;
        if (!Alive(cam) || !Alive(Touch_trigger)) return;
        // ScreenToWorldPoint reads z as the distance from the camera, so the manager's own depth
        // is measured first; that puts the trigger on the manager's plane.
        cameraZdistance = cam.WorldToScreenPoint(transform.position).z;
        var p = Input.mousePosition;
        var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, cameraZdistance));
        Touch_trigger.transform.position = new Vector3(w.x, w.y, w.z);
        Touch_trigger.SetActive(true);
    }

    /// <summary>The eye target follows the pointer while it is not over the UI.</summary>
    public void eyepositionsetting()
    {
        // Over the UI the last target is kept, so the eyes do not follow the pointer to the
        // buttons.
        if (IsPointerOverUIObject()) return;
        var cam = Cam;
        if (!Alive(cam)) return;
        var p = Input.mousePosition;
        eyeposition = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, cam.WorldToScreenPoint(transform.position).z));
    }

    /// <summary>The shave line counts as fully worked; a level without one says so once and counts it worked.</summary>
    public bool ShaveLineWorked()
    {
        if (Alive(HairBlackLine)) return HairBlackLine.pixelCount >= HairBlackLine.totalPixel;
        if (!warnedNoShaveLine)
        {
            warnedNoShaveLine = true;
            Log.Warning($"Tressory: {SceneLoader.ActiveSceneName} has no shave line; it counts as fully worked");
        }
        // With no line to measure, false would never turn true, so anything waiting for the line
        // to be finished would wait forever.
        return true;
    }

    // ---- one stroke ----

    /// <summary>What a stroke tool does around its per-strand work.</summary>
    private sealed record StrokeTool(string Key, string? Pose, Action? Face, Action? Press, Action<bool> Release, string? SecondKey = null);

    /// <summary>
    /// One frame of a press, work and release cycle. Press and release are handled before the early
    /// return, so they take effect even when no strand was touched. A release empties the list, so
    /// no strand is worked in that frame.
    /// </summary>
    private void Stroke(StrokeTool tool, Action<Tressory_HairPropertyScript> work, bool skipHidden = true)
    {
        if (Pressed)
        {
            mouseisdown = true;
            tool.Press?.Invoke();
            ShrinkBubbles();
        }
        if (Released)
        {
            // Read before the list is cleared, since Release needs to know whether the stroke
            // touched anything.
            bool had = selected.Count > 0;
            if (had)
            {
                foreach (var obj in selected)
                    if (Alive(obj) && obj.GetComponent<Tressory_HairPropertyScript>() is { } s) s.enter = false;
                selected.Clear();
            }
            tool.Release(had);
            mouseisdown = false;
        }
        if (selected.Count == 0) return;
        FirstUse(tool.Key, handTutorial);
        if (tool.SecondKey is not null) FirstUse(tool.SecondKey, handTutorial);
        if (tool.Pose is not null)
        {
            Pose("movement1", false);
            Pose(tool.Pose, true);
        }
        tool.Face?.Invoke();
        for (int i = 0; i < selected.Count; i++)
        {
            var obj = selected[i];
            if (!Alive(obj) || obj.GetComponent<Tressory_HairPropertyScript>() is not { } strand) continue;
            // Hidden strands are passed over, so a strand that was just shaved or trimmed away is
            // not removed and counted a second time while it is still selected.
            if (skipHidden && !Visible(strand)) continue;
            work(strand);
        }
    }

    /// <summary>
    /// Hides the hint on the first use of a tool and stores 1 under the key. Later calls return at
    /// once and leave the hint as it is.
    /// </summary>
    private static void FirstUse(string key, SceneObject? hint)
    {
        if (Prefs.GetInt(key) == 1) return;
        if (Alive(hint)) hint.SetActive(false);
        Prefs.SetInt(key, 1);
    }

    private void Pose(string name, bool on)
    {
        if (Alive(CharacterAnimator)) CharacterAnimator.SetBool(name, on);
    }

    private static bool Visible(Tressory_HairPropertyScript s) => Alive(s.HairSpriteRenderer) && s.HairSpriteRenderer.enabled;

    private void ShrinkBubbles()
    {
        // Walks a copy, so the list may change while the shrink routines are being started.
        foreach (var bubble in shampoo_bubblesList.ToArray())
        {
            if (!Alive(bubble)) continue;
            // The target depends on the present size: a bubble at scale 0.8 is sent to 0.5, and
            // one at 0.5 or below to 0. A large bubble therefore takes two presses to go.
            float t = bubble.transform.localScale.x > 0.5f ? 0.5f : 0f;
            // one shrink per bubble: a bubble already on its way out is left to its routine
            if (bubble.GetComponent<Tressory_bubbleRemover>() is { deleted: false } remover) StartRoutine(remover.bubbledecrease(t));
        }
    }

    private static Tressory_ToolsSoundsManager? Sound => Alive(Tressory_ToolsSoundsManager.instance) ? Tressory_ToolsSoundsManager.instance : null;

    private static void StopTool()
    {
        if (Sound?.ToolSound is { } s && Alive(s)) s.Stop();
    }

    private static void StopToolIfPlaying()
    {
        if (Sound?.ToolSound is { } s && Alive(s) && s.isPlaying) s.Stop();
    }

    /// <summary>A looping tool sound while the pointer is held off the UI and the tool channel is silent.</summary>
    private void HoldSound(AudioClip? clip)
    {
        var sound = Sound;
        // The silence check below restarts the clip once it has ended, so calling this each frame
        // keeps the sound going for as long as the pointer is held.
        if (sound is null || !mouseisdown || IsPointerOverUIObject()) return;
        if (Alive(sound.ToolSound) && !sound.ToolSound.isPlaying) sound.ToolSoundPlay(clip);
    }

    private void EndPose(string pose)
    {
        Pose("movement1", true);
        Pose(pose, false);
        startexpressions();
    }

    // ---- the tools ----

    public void hair_brush() => Stroke(new("HairBrushing", "HairBrush", HairBrushexpressions, null, had =>
    {
        if (had) EndPose("HairBrush");
        StopTool();
    }), s => RotateToPointer(s, s.baseAngle, s.snapdegrees));

    public void Cutting() => Stroke(new("cutting_Tut", "Cutting", cuttingexpressions, null, had =>
    {
        if (had && Sound?.OneShot is { } o && Alive(o)) o.Stop();
        EndPose("Cutting");
    }), CutStrand);

    /// <summary>
    /// Follows the same cycle as Stroke but is written out, because it must also work on hidden
    /// strands: growing is what makes them visible again.
    /// </summary>
    public void Growing()
    {
        if (Pressed)
        {
            mouseisdown = true;
            Show(HairGrowParticals, true);
            Show(HandHairGrowtut, false);
            ShrinkBubbles();
        }
        if (Released)
        {
            ClearStroke();
            StopTool();
            Pose("movement1", true);
            Show(HairGrowParticals, false);
            Pose("Growing", false);
            startexpressions();
            mouseisdown = false;
        }
        // Placed before the empty-list return, so the spray is heard while the pointer is held
        // even if it touches no strand.
        HoldSound(Sound?.HairGrow);
        if (selected.Count == 0) return;
        Prefs.SetInt("MachineRegister", 0);
        Prefs.SetInt("RazerRegister", 0);
        if (!hairline)
        {
            if (Alive(HairBlackLine))
            {
                if (HairBlackLine.GetComponent<SpriteRenderer>() is { } line) line.sprite = HairLineSprite;
                HairBlackLine.setTexture();
            }
            hairline = true;
        }
        FirstUse("GrowingController", handTutorial);
        Pose("movement1", false);
        Pose("Growing", true);
        Growingexpressions();
        for (int i = 0; i < selected.Count; i++)
            if (Alive(selected[i]) && selected[i].GetComponent<Tressory_HairPropertyScript>() is { } s) GrowStrand(s);
    }

    private void ClearStroke()
    {
        foreach (var obj in selected)
            if (Alive(obj) && obj.GetComponent<Tressory_HairPropertyScript>() is { } s) s.enter = false;
        selected.Clear();
    }

    public void Toweling() => Stroke(new("Toweling_Tut", "Towel", Towelexpressions, null, had =>
    {
        if (had) HairsRegister = 0;
        StopTool();
        startexpressions();
        Pose("movement1", true);
        Pose("Towel", false);
    }), TowelStrand);

    public void HairsColour()
    {
        Stroke(new("HairColour_tut", "Colouring", HairColourexpressions, () => Show(SmokeOf(UserSelectedColour), true), had =>
        {
            if (had)
            {
                Pose("movement1", true);
                Pose("Colouring", false);
            }
            StopTool();
            startexpressions();
            // Hides all of Smokes rather than just the selected colour's, so the result does not
            // depend on UserSelectedColour being the same as at the press.
            foreach (var smoke in Smokes) Show(smoke, false);
        }), ColourStrand);
        HoldSound(Sound?.HairColour);
    }

    /// <summary>
    /// Both shape keys are marked on the first stroke, whichever shape is selected.
    /// </summary>
    public void HairsShape() => Stroke(new("TwistedHair_Tut", "Ironing", Ironingexpressions, () => Show(HairSteamParticals, true), _ =>
    {
        Pose("movement1", true);
        Show(HairSteamParticals, false);
        Pose("Ironing", false);
        StopTool();
        startexpressions();
    }, "StraightHair_Tut"), ShapeStrand);

    public void Machine()
    {
        Stroke(new("Machine", "Machine", Machinexpressions, null, _ =>
        {
            Pose("movement1", true);
            Pose("Machine", false);
            startexpressions();
            StopTool();
        }), TrimStrand);
        HoldSound(Sound?.Machine);
    }

    /// <summary>
    /// Pose and face are set in the press action, not through the tool's Pose and Face, so the
    /// character reacts at once, before any strand is touched.
    /// </summary>
    public void shave() => Stroke(new("Shaving", null, null, () =>
    {
        hairline = false;
        Machinexpressions();
        Pose("movement1", false);
        Pose("Machine", true);
    }, _ =>
    {
        Pose("movement1", true);
        Pose("Machine", false);
        startexpressions();
        StopToolIfPlaying();
    }), ShaveStrand);

    /// <summary>The dryer works on every visible strand while the pointer is held off the UI.</summary>
    public void Hairdryer()
    {
        if (Pressed)
        {
            mouseisdown = true;
            ShrinkBubbles();
        }
        if (Released)
        {
            mouseisdown = false;
            startexpressions();
            Pose("movement1", true);
            Pose("Hairdryer", false);
            StopTool();
        }
        // mouseisdown stays true when the press began over the UI, so drying starts as soon as the
        // held pointer slides off it.
        if (!mouseisdown || IsPointerOverUIObject()) return;
        FirstUse("DryerController", handTutorialHairdryer);
        var sound = Sound;
        if (sound is not null && Alive(sound.ToolSound) && !sound.ToolSound.isPlaying) sound.ToolSoundPlay(sound.HairDryer);
        Pose("movement1", false);
        Pose("Hairdryer", true);
        hairdryerexpressions();
        var cam = Cam;
        var pointer = Input.mousePosition;
        for (int i = 0; i < allHairs.Count; i++)
        {
            var (s, box) = StrandAt(i);
            if (s is null || !Visible(s)) continue;
            s.initialscale = s.transform.localScale;
            if (Alive(cam))
            {
                var screen = cam.WorldToScreenPoint(s.transform.position);
                float angle = SnappedAngle(pointer.y - screen.y, pointer.x - screen.x, HairDryerbaseAngle, HairDryerdegrees);
                // a strand already at its snapped angle is left as it is (the same rotation, no change to pass on)
                if (MathF.Abs(Mathx.DeltaAngle(s.transform.eulerAngles.z, angle)) > 0.001f)
                    s.transform.rotation = Quaternion.Euler(0, 0, angle);
            }
            // Undoes the towel's shortening. The exact comparison works because SetLength stores
            // this very value, so a restored strand is not written again.
            if (s.transform.localScale.y != s.Hairlengthdefault) SetLength(s, s.Hairlengthdefault);
            TintTowardWhite(s);
            s.Invoke(nameof(Tressory_HairPropertyScript.flip), 0.1f);
            if (box is not null && !box.enabled) box.enabled = true;
        }
    }

    /// <summary>The shower head does the washing; the step keeps it shown.</summary>
    public void HairShower() => Show(Shower, true);

    /// <summary>
    /// Handles just the character's pose, face and sound, borrowing the Cutting pose. Unlike the
    /// stroke tools and the dryer, a press here does not shrink the bubbles.
    /// </summary>
    public void Shampoo()
    {
        if (Pressed)
        {
            mouseisdown = true;
            cuttingexpressions();
            Pose("movement1", false);
            Pose("Cutting", true);
        }
        if (Released)
        {
            Pose("movement1", true);
            Pose("Cutting", false);
            mouseisdown = false;
            startexpressions();
            if (Sound?.OneShot is { } o && Alive(o) && o.isPlaying) o.Stop();
        }
    }

    // ---- per-strand work ----

    /// <summary>Turns a strand toward the pointer, snapped to its rotation steps (negative angles snap toward zero).</summary>
    public void RotateToPointer(Tressory_HairPropertyScript s, float baseAngle, float steps)
    {
        var cam = Cam;
        if (!Alive(cam)) return;
        var screen = cam.WorldToScreenPoint(s.transform.position);
        var p = Input.mousePosition;
        s.transform.rotation = Quaternion.Euler(0, 0, SnappedAngle(p.y - screen.y, p.x - screen.x, baseAngle, steps));
    }

    /// <summary>atan2 in degrees less the base, snapped down to a multiple of 360 / steps with the sign kept.</summary>
    public static float SnappedAngle(float dy, float dx, float baseAngle, float steps)
    {
        float angle = MathF.Atan2(dy, dx) * 57.29578f - baseAngle;
        float step = 360f / steps;
        return angle - angle % step;
    }

    /// <summary>The touch point P at the strand's depth and the length L the tools read from it.</summary>
    private (Vector3 P, float L) TouchPoint(Tressory_HairPropertyScript s)
    {
        var cam = Cam;
        s.mainCamera = cam;
        var p = Input.mousePosition;
        var world = Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y, s.cameraZdistance)) : Vector3.zero;
        s.last_position = new Vector3(p.x, p.y, s.cameraZdistance);
        s.initialscale = s.transform.localScale;
        var anchor = Alive(s.WorldAnchor) ? s.WorldAnchor.position : s.transform.position;
        float d = (anchor - world).magnitude;
        return (world, s.hairbrushSensitivity == 0 ? 0 : d / s.hairbrushSensitivity);
    }

    private static void SetLength(Tressory_HairPropertyScript s, float length)
    {
        var scale = s.transform.localScale;
        s.transform.localScale = new Vector3(scale.x, length, scale.z);
    }

    /// <summary>A copy of the strand falling from P: collider off, a falling body, gone after 2 s; a cut piece keeps only its picture.</summary>
    public SceneObject FallingCopy(Tressory_HairPropertyScript s, Vector3 at, float? pieceLength)
    {
        var copy = Instantiate(s.sceneObject, at, s.transform.rotation);
        copy.name = s.sceneObject.name + (pieceLength is null ? " (shaved)" : " (cut)");
        if (copy.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        var body = copy.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Dynamic;
        Destroy(copy, 2f);
        // A null length means the whole strand falls: the copy keeps its scale and its strand
        // component. With a length, only the copy's y scale is changed.
        if (pieceLength is float length)
        {
            if (copy.GetComponent<Tressory_HairPropertyScript>() is { } strand) Destroy(strand);
            var scale = copy.transform.localScale;
            copy.transform.localScale = new Vector3(scale.x, length, scale.z);
        }
        return copy;
    }

    private static void CutSound()
    {
        var sound = Sound;
        if (sound is not null && Alive(sound.OneShot) && !sound.OneShot.isPlaying) sound.OneshotSound(sound.Scissor);
    }

    /// <summary>
    /// Cuts only when the pointer is nearer the root than the tip is. With length 1 and limit 0.2,
    /// L = 0.6 drops a piece of 0.4 and leaves 0.6; L = 0.1 drops 0.9 and leaves 0.2. A strand
    /// already at the limit stays there and drops nothing.
    /// </summary>
    public void CutStrand(Tressory_HairPropertyScript s)
    {
        float length = s.transform.localScale.y;
        var (p, l) = TouchPoint(s);
        if (length > l)
        {
            float piece = s.initialscale.y - l;
            if (l >= s.HairshortLimit)
            {
                FallingCopy(s, p, piece);
                CutSound();
                SetLength(s, l);
            }
            else if (length > s.HairshortLimit)
            {
                // Pieces shorter than 0.03 are not spawned, though the strand is still shortened.
                if (piece >= 0.03f) FallingCopy(s, p, piece);
                CutSound();
                SetLength(s, s.HairshortLimit);
            }
            else SetLength(s, s.HairshortLimit);
        }
        // The new length becomes the dry length; otherwise the dryer would stretch the strand back
        // to what it was before the cut.
        s.Hairlengthdefault = s.transform.localScale.y;
    }

    /// <summary>
    /// Works in two stages. With length 1, limit 0.2 and L = 0.1, the first frame cuts the strand
    /// to 0.2; if it is still selected in the next frame, it is at the limit, so the whole strand
    /// falls and is hidden.
    /// </summary>
    public void TrimStrand(Tressory_HairPropertyScript s)
    {
        float length = s.transform.localScale.y;
        var (p, l) = TouchPoint(s);
        if (length <= s.HairshortLimit)
        {
            // The copy is made before the renderer is switched off, so that the falling strand is
            // visible.
            FallingCopy(s, p, null);
            Haircomparison -= 1;
            s.HairSpriteRenderer!.enabled = false;
            if (length < s.HairshortLimit) SetLength(s, s.HairshortLimit);
        }
        else if (length > l)
        {
            if (s.initialscale.y - l >= 0.03f) FallingCopy(s, p, s.initialscale.y - l);
            SetLength(s, l);
            if (s.transform.localScale.y < s.HairshortLimit) SetLength(s, s.HairshortLimit);
        }
        // A removed strand loses its tint here, so it is white when it grows back.
        if (!Visible(s)) s.HairSpriteRenderer!.color = Color.white;
        s.Hairlengthdefault = s.transform.localScale.y;
    }

    /// <summary>
    /// Removes the strand at the first touch whatever its length, and leaves it at HairshortLimit,
    /// the length from which it regrows. It needs a live HairSpriteRenderer, which Stroke's
    /// visibility check ensures.
    /// </summary>
    public void ShaveStrand(Tressory_HairPropertyScript s)
    {
        var (p, _) = TouchPoint(s);
        FallingCopy(s, p, null);
        Haircomparison -= 1;
        s.HairSpriteRenderer!.enabled = false;
        SetLength(s, s.HairshortLimit);
        s.HairSpriteRenderer.color = Color.white;
    }

    /// <summary>
    /// Length follows the pointer between brushshortninglimit and Hairlengthdefault: with 0.3 and
    /// 0.8, L = 0.1 gives 0.3 and L = 1.2 gives 0.8. Hairlengthdefault itself is not changed, so
    /// the shortening lasts only until the dryer runs.
    /// </summary>
    public void TowelStrand(Tressory_HairPropertyScript s)
    {
        var (_, l) = TouchPoint(s);
        float length = l;
        if (length < s.brushshortninglimit) length = s.brushshortninglimit;
        if (length > s.Hairlengthdefault) length = s.Hairlengthdefault;
        SetLength(s, length);
        TintTowardWhite(s);
        RotateToPointer(s, s.baseAngle, s.snapdegrees);
    }

    public void GrowStrand(Tressory_HairPropertyScript s)
    {
        s.initialscale = s.transform.localScale;
        float length = s.transform.localScale.y;
        if (length < s.HairGrownlimit)
        {
            if (Alive(s.HairSpriteRenderer) && !s.HairSpriteRenderer.enabled)
            {
                // a shaved strand grows back from its root as it first grew, not at the angle the
                // brush, towel or dryer last left it
                s.transform.localRotation = s.restRotation;
                s.HairSpriteRenderer.enabled = true;
                Haircomparison += 1;
            }
            // The limit is tested before the step, so the target can pass it by less than one
            // HairGrowspeed: length 0.95, limit 1 and speed 0.1 ask for 1.05.
            s.transform.ScaleY(length + s.HairGrowspeed, 0.2f);
        }
        s.Hairlengthdefault = s.transform.localScale.y;
    }

    public void ColourStrand(Tressory_HairPropertyScript s)
    {
        if (UserSelectedColour != selectedcolour.None) s.HairColour = (Tressory_HairPropertyScript.HairColours)((int)UserSelectedColour + 1);
        // Shape and colour are passed together, so a new colour keeps the strand's shape. With
        // None selected, its present look is applied again.
        s.HairsShapeOrColour(s.Hairshape, s.HairColour);
    }

    public void ShapeStrand(Tressory_HairPropertyScript s)
    {
        if (UserSelectedShape == selectedHairShape.straight) s.Hairshape = Tressory_HairPropertyScript.HairShape.straight;
        else if (UserSelectedShape == selectedHairShape.Twisted) s.Hairshape = Tressory_HairPropertyScript.HairShape.Twisted;
        s.HairsShapeOrColour(s.Hairshape, s.HairColour);
    }

    /// <summary>The towel and the dryer dry a strand a hundredth per frame until it is white.</summary>
    public static void TintTowardWhite(Tressory_HairPropertyScript s)
    {
        if (!Alive(s.HairSpriteRenderer)) return;
        var c = s.HairSpriteRenderer.color;
        float dr = c.r - 1, dg = c.g - 1, db = c.b - 1, da = c.a - 1;
        // Squared distance from opaque white over all four channels; the cut-off corresponds to a
        // distance of about 0.00001, which absorbs rounding from the repeated additions.
        if (dr * dr + dg * dg + db * db + da * da < 9.9999994e-11f) return;
        // The step is per call, not per second, so a grey of 0.5 needs about 50 frames. Alpha goes
        // to 1 in the first step.
        s.HairSpriteRenderer.color = new Color(c.r + 0.01f, c.g + 0.01f, c.b + 0.01f, 1f);
    }

    /// <summary>The grow-first prompt: the tool buttons send the player to the grow spray when every strand is gone.</summary>
    public void GrowHairtextActive()
    {
        var sound = Sound;
        // When sound is null, the null-conditional call skips its argument as well, so
        // sound.indicator is not read.
        sound?.RegisterOneShotSound(sound.indicator);
        if (Alive(pagemanager)) pagemanager.GoToScreen(1);
        HideHands();
        // Shown after HideHands, so that clearing the other hints does not take this one with it.
        Show(HandHairGrowtut, true);
        NothingSelected_btn();
    }

    private static void Show(SceneObject? obj, bool on)
    {
        if (Alive(obj)) obj.SetActive(on);
    }
}
