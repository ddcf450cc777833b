/*
 * Runs one strand from its own sprite renderer and the hair level's manager, which holds the
 * counts the strands share. OnStart fetches the renderer first, since picking the sprite and the
 * first drawing order both need it. OnUpdate then does the frame's work and ends in Register,
 * which compares the strand's length, visibility, tint, shape and colour with the selected tool.
 * Register flags keep a strand from adding to HairsRegister again on each frame, and they clear
 * when the tool or the strand's state no longer fits. With no living manager or renderer the frame
 * does nothing.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One hair strand of a hair level: a sprite hanging from its root, whose length is its local
/// vertical scale. Each frame it keeps the level's hidden-strand count, sets its drawing order from
/// its layer group and angle, drips while wet and counts itself once toward the selected tool's
/// completion (playing the register cue when it completes the count).
/// </summary>
public sealed partial class Tressory_HairPropertyScript : Behaviour
{
    public enum HairLayer { BackHairs = 0, LeftHairs = 1, RightHair = 2, CenterHairs = 3, CharacterBehind = 4 }

    /// <summary>
    /// Values 1 to 13 are used as numbers: less one they index the level's sprite lists, and they
    /// match the level's UserSelectedColour plus one, so reordering them changes both the picture
    /// and the colour count.
    /// </summary>
    public enum HairColours
    {
        None = 0, DarkBrown = 1, Grey = 2, LightBrown = 3, unclehairs = 4, Yellow = 5, Skyblue = 6, YellowBrown = 7,
        BluePurple = 8, GreenYellowBrown = 9, lightpurpleblue = 10, pinkblue = 11, redyellow = 12, yelloworange = 13,
    }

    public enum HairShape { straight = 0, Twisted = 1 }

    /// <summary>The tint of a wet strand; white is dry.</summary>
    public static readonly Color WetTint = new(0.6f, 0.6f, 0.6f, 1f);

    public Transform? WorldAnchor;
    public Camera? mainCamera;
    public float cameraZdistance;
    public Vector3 initialscale;
    public Vector3 current_position;
    public Vector3 last_position;
    public bool enter;
    public SpriteRenderer? HairSpriteRenderer;
    public int snapdegrees = 20;
    public float baseAngle = -90f;
    public float haircolour;
    public HairLayer hairLayer;
    public HairColours HairColour = HairColours.DarkBrown;
    public HairShape Hairshape;
    public bool shower;
    public float Hairlengthdefault;
    public float HairshortLimit = 0.25f;
    public float brushshortninglimit = 0.5f;
    public float HairGrownlimit = 1.6f;
    public float hairbrushSensitivity = 2f;
    public float HairGrowspeed = 0.05f;
    public float tutorialTowelValue;
    /// <summary>
    /// True while this strand is included in the level's disableHairsNumber, so hiding it adds one
    /// and showing it takes one away, however many frames it stays that way.
    /// </summary>
    public bool disablehaircheck;
    public bool cut, haircomp_added;
    /// <summary>
    /// Set when the strand has been counted for that tool. Clearing a flag lets the strand count
    /// again but does not lower HairsRegister.
    /// </summary>
    public bool Growregister, cuttingregister, MachineRegister, TowelRegister, StraightnerRegister, CurlerRegister, ShowerResgister, ShampooResgister;
    public bool DarkBrownRegister, LightBrownRegister, GreyRegister, uncleregister, yellowregister, skyblueregister, yellowbrownregister,
        bluepurpleregister, greenyellowbrownregister, lightpurpleblueregister, pinkblueregister, redyellowregister, yelloworangeregister;
    public bool razerregister;
    public bool dropletbool;
    public Vector3 posInput;
    public float distsnse;
    /// <summary>
    /// Steers LayerValue(0): 1 or more asks for an order worked out from the pointer's distance, 0
    /// only becomes 1, and a negative value is the base the distance is taken from.
    /// </summary>
    public int layer;
    /// <summary>The strand's local rotation when the level began: where hair that grows back from nothing falls.</summary>
    public Quaternion restRotation = Quaternion.identity;

    private static Tressory_HairControllManager? Level => Alive(Tressory_HairControllManager._instance) ? Tressory_HairControllManager._instance : null;

    protected override void OnStart()
    {
        HairSpriteRenderer = GetComponent<SpriteRenderer>();
        if (HairSpriteRenderer is not null) HairsShapeOrColour(Hairshape, HairColour);
        Hairlengthdefault = transform.localScale.y;
        restRotation = transform.localRotation;
        LayerValue(0);
    }

    /// <summary>Chooses the strand's sprite for a shape and colour (the caller stores them first).</summary>
    public void HairsShapeOrColour(HairShape shape, HairColours colour)
    {
        var level = Level;
        // None and numbers outside 1 to 13 keep the present sprite. The Hairshape and HairColour
        // fields are not touched here, yet the register rules read them, so a picture changed
        // without them would not be counted.
        if (level is null || colour == HairColours.None || (int)colour is < 1 or > 13) return;
        var list = shape switch
        {
            HairShape.Twisted => level.TwistedColours,
            HairShape.straight => level.StraightColours,
            _ => null,
        };
        if (list is null || !Alive(HairSpriteRenderer)) return;
        // The lists have no entry for None: Yellow, 5, takes item 4.
        int i = (int)colour - 1;
        if (i >= list.Count)
        {
            Log.Warning($"Tressory: the level has {list.Count} {shape} strand pictures; colour {colour} needs {i + 1}");
            return;
        }
        HairSpriteRenderer.sprite = list[i];
    }

    /// <summary>The initial drawing order (0) or the stored one (1).</summary>
    public void LayerValue(int value)
    {
        if (!Alive(HairSpriteRenderer)) return;
        if (value == 0)
        {
            var cam = Alive(mainCamera) ? mainCamera : Camera.main;
            var p = Input.mousePosition;
            posInput = Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0)) : Vector3.zero;
            var here = transform.position;
            distsnse = 10f * new Vector2(posInput.x - here.x, posInput.y - here.y).magnitude;
            if (layer >= 1)
            {
                // A pointer 2.5 units away gives a distsnse of 25 and an order of 40. The result
                // replaces layer, so a later LayerValue(1) brings the same order back.
                HairSpriteRenderer.sortingOrder = 65 - (int)distsnse;
                layer = HairSpriteRenderer.sortingOrder;
            }
            else if (layer == 0) layer = 1;
            else HairSpriteRenderer.sortingOrder = layer - (int)distsnse;
        }
        else if (value == 1) HairSpriteRenderer.sortingOrder = layer;
    }

    /// <summary>Turns the strand's sprite over sideways (the dryer makes it flutter).</summary>
    public void flip()
    {
        if (Alive(HairSpriteRenderer)) HairSpriteRenderer.flipX = !HairSpriteRenderer.flipX;
    }

    /// <summary>A wet strand drops water now and then: one chance in 50 every 2 seconds, never while the pointer is held.</summary>
    public IEnumerator droplet()
    {
        dropletbool = true;
        // The draw comes before the wait, but tint, visibility and pointer are tested after it, so
        // a strand that dries or is hidden within the 2 seconds drops nothing.
        int draw = Rand.Range(0, 50);
        yield return new WaitSeconds(2f);
        var level = Level;
        if (draw == 0 && level is not null && Alive(HairSpriteRenderer) && HairSpriteRenderer.color.r < 0.9f
            && !level.mouseisdown && HairSpriteRenderer.enabled && Alive(level.HairDrop))
        {
            var drop = Instantiate(level.HairDrop, transform.position, transform.rotation);
            drop.SetActive(true);
        }
        dropletbool = false;
    }

    /// <summary>The drawing order for a layer group at a local angle (degrees); null keeps the current order.</summary>
    public static int? OrderFor(HairLayer group, float z)
    {
        // Settled before the angle test, so this group gets -41 at every angle, below the -25 and
        // -27 of the others.
        if (group == HairLayer.CharacterBehind) return -41;
        // The borders left out below give null too: 180 in the three groups, 160 for CenterHairs,
        // 90 and 275 for the others, and 300 for RightHair.
        if (z <= 0 || z >= 360) return null;
        switch (group)
        {
            // Only the band between 160 and 180 comes forward: 170 gives -25, while 150 and 200
            // give -27.
            case HairLayer.CenterHairs:
                if (z < 160) return -27;
                if (z > 160 && z < 180) return -25;
                if (z > 180) return -27;
                return null;
            case HairLayer.BackHairs:
            case HairLayer.LeftHairs:
                if (z < 90) return -25;
                if (z > 90 && z < 180) return -27;
                if (z > 180 && z < 275) return -27;
                // The two groups part only here: at 280 BackHairs gives -25 and LeftHairs -27.
                if (z > 275) return group == HairLayer.BackHairs ? -25 : -27;
                return null;
            case HairLayer.RightHair:
                if (z < 90) return -27;
                if (z > 90 && z < 180) return -27;
                if (z > 180 && z < 275) return -27;
                if (z > 275 && z < 300) return -25;
                if (z > 300) return -27;
                return null;
        }
        return null;
    }

    /// <summary>An angle in degrees brought into 0 up to 360.</summary>
    public static float Angle360(float z)
    {
        // The remainder keeps the sign of z, so a negative needs one more turn: -30 becomes 330,
        // while 725 becomes 5.
        z %= 360f;
        return z < 0 ? z + 360f : z;
    }

    protected override void OnUpdate()
    {
        var level = Level;
        if (level is null || !Alive(HairSpriteRenderer)) return;
        var sr = HairSpriteRenderer;
        bool vis = sr.enabled;

        // 1. hidden count
        if (vis && disablehaircheck)
        {
            level.disableHairsNumber--;
            disablehaircheck = false;
        }
        else if (!vis && !disablehaircheck)
        {
            level.disableHairsNumber++;
            disablehaircheck = true;
        }

        // 2. drawing order
        if (OrderFor(hairLayer, Angle360(transform.localEulerAngles.z)) is int order) sr.sortingOrder = order;

        // 3. drip
        if (sr.color.r < 0.9f && hairLayer != HairLayer.CharacterBehind && !dropletbool) StartRoutine(droplet(), nameof(droplet));

        // 4. register rules
        Register(level, vis);
    }

    /// <summary>
    /// Tests the selected tool's rule and counts the strand once per match. Except for shampoo, the
    /// cue needs the count to equal its target exactly: with a target of 40 the fortieth count can
    /// play it and the next cannot.
    /// </summary>
    private void Register(Tressory_HairControllManager level, bool vis)
    {
        var T = level.selectedcontroller;
        float N = level.allHairs.Count;
        float length = transform.localScale.y;
        var sr = HairSpriteRenderer!;
        // False once HairsRegister equals the number of strands, which stops even a matching
        // strand from adding more.
        bool room = level.HairsRegister != N;

        // razor
        if (T == Tressory_HairControllManager.Controller.Razer && !razerregister && !vis && Prefs.GetInt("RazerRegister") == 0 && room)
        {
            razerregister = true;
            // Count stands first, so the strand is counted in any case, and ShaveLineWorked is
            // asked only when the count has reached N.
            if (Count(level) == N && level.ShaveLineWorked())
            {
                Cue(level);
                // The razor rule needs this key at 0, so it counts no more while the key stays 1.
                Prefs.SetInt("RazerRegister", 1);
            }
        }
        if (vis || T != Tressory_HairControllManager.Controller.Razer) razerregister = false;

        // grow spray
        room = level.HairsRegister != N;
        if (T == Tressory_HairControllManager.Controller.Growing && !Growregister && length >= HairGrownlimit && room)
        {
            Growregister = true;
            if (Count(level) == N) Cue(level);
        }
        if (length < HairGrownlimit || T != Tressory_HairControllManager.Controller.Growing) Growregister = false;

        // scissors
        room = level.HairsRegister != N;
        // A hidden strand does not count as cut, and the target is Haircomparison, where the grow
        // spray uses N and ignores visibility.
        if (T == Tressory_HairControllManager.Controller.Cutting && !cuttingregister && vis && length <= HairshortLimit && room)
        {
            cuttingregister = true;
            if (Count(level) == level.Haircomparison) Cue(level);
        }
        if (length > HairshortLimit || T != Tressory_HairControllManager.Controller.Cutting) cuttingregister = false;

        // trimmer
        room = level.HairsRegister != N;
        // For the trimmer, as for the razor, the hidden strand is the finished one, but no shave
        // line is asked for.
        if (T == Tressory_HairControllManager.Controller.machine && !MachineRegister && !vis && Prefs.GetInt("MachineRegister") == 0 && room)
        {
            MachineRegister = true;
            if (Count(level) == N)
            {
                Cue(level);
                Prefs.SetInt("MachineRegister", 1);
            }
        }
        if (vis || T != Tressory_HairControllManager.Controller.machine) MachineRegister = false;

        // towel
        room = level.HairsRegister != N;
        if (T == Tressory_HairControllManager.Controller.Toweling && !TowelRegister && enter && vis && room)
        {
            TowelRegister = true;
            // Strands are counted whatever the tutorial key holds; only the cue depends on it.
            if (Count(level) == level.Haircomparison && Prefs.GetInt("Towel_Use_tut") == 1 && vis) Cue(level);
        }
        if (!enter || T != Tressory_HairControllManager.Controller.Toweling) TowelRegister = false;

        // straightener and curler
        bool shaping = T == Tressory_HairControllManager.Controller.HairShape;
        room = level.HairsRegister != N;
        // The stored Hairshape is compared with the chosen shape, so a visible strand that already
        // has it counts without being worked.
        if (shaping && level.UserSelectedShape == Tressory_HairControllManager.selectedHairShape.straight
            && !StraightnerRegister && Hairshape == HairShape.straight && vis && room)
        {
            StraightnerRegister = true;
            if (Count(level) == level.Haircomparison) Cue(level);
        }
        if (Hairshape != HairShape.straight || !shaping || level.UserSelectedShape != Tressory_HairControllManager.selectedHairShape.straight)
            StraightnerRegister = false;
        room = level.HairsRegister != N;
        if (shaping && level.UserSelectedShape == Tressory_HairControllManager.selectedHairShape.Twisted
            && !CurlerRegister && Hairshape == HairShape.Twisted && vis && room)
        {
            CurlerRegister = true;
            if (Count(level) == level.Haircomparison && vis) Cue(level);
        }
        if (Hairshape != HairShape.Twisted || !shaping || level.UserSelectedShape != Tressory_HairControllManager.selectedHairShape.Twisted)
            CurlerRegister = false;

        // shower: only the exact wet tint counts
        room = level.HairsRegister != N;
        // An exact float test: red must be the very value in WetTint. A strand at 0.7 drips, being
        // below 0.9, but is not counted here.
        if (T == Tressory_HairControllManager.Controller.shower && !ShowerResgister && sr.color.r == WetTint.r && vis && room)
        {
            ShowerResgister = true;
            Count(level);
            if (level.Haircomparison > 0 && Alive(level.fill_bar)) level.fill_bar.fillAmount = level.HairsRegister / level.Haircomparison;
            if (level.HairsRegister == level.Haircomparison && vis)
            {
                Cue(level);
                if (Alive(level.fill_bar)) level.fill_bar.fillAmount = 1f;
                Prefs.SetInt("Shower_Use_tut", 1);
            }
        }
        if (sr.color.r > WetTint.r || T != Tressory_HairControllManager.Controller.shower) ShowerResgister = false;

        // shampoo: counted from the lather on the hair
        int bubbles = level.shampoo_bubblesList.Count;
        room = level.HairsRegister != N;
        // The level's bubble list decides, not the strand's own state: from 100 bubbles on the
        // strand counts once, and fewer than 100 clears the flag whatever the tool. The cue needs
        // exactly 100 and a visible strand.
        if (T == Tressory_HairControllManager.Controller.Shampoo && !ShampooResgister && bubbles >= 100 && room)
        {
            ShampooResgister = true;
            Count(level);
            if (bubbles == 100 && vis)
            {
                Cue(level);
                if (Alive(level.fill_bar)) level.fill_bar.fillAmount = 1f;
                Prefs.SetInt("Shampoo_Use_tut", 1);
            }
        }
        if (bubbles < 100) ShampooResgister = false;

        // colour
        RegisterColour(level, vis);
    }

    private void RegisterColour(Tressory_HairControllManager level, bool vis)
    {
        bool colouring = level.selectedcontroller == Tressory_HairControllManager.Controller.HairColours;
        // UserSelectedColour runs one lower than the strand's number for the same colour: 4
        // becomes 5, which matches Yellow.
        int chosen = (int)level.UserSelectedColour + 1;
        for (int k = 1; k <= 13; k++)
        {
            bool flag = ColourFlag(k);
            if (colouring && chosen == k && !flag && (int)HairColour == k && vis && level.HairsRegister != level.allHairs.Count)
            {
                SetColourFlag(k, true);
                if (Count(level) == level.Haircomparison && vis) Cue(level);
            }
            // Checked for all 13 numbers, so a flag left from an earlier colour clears when the
            // user picks another or the strand is recoloured.
            if (flag && ((int)HairColour != k || !colouring || chosen != k)) SetColourFlag(k, false);
        }
    }

    /// <summary>
    /// SetColourFlag must pair numbers and flags the same way, or a counted strand would count
    /// again on the next frame. The last arm stands for 13, because the loop passes only 1 to 13.
    /// </summary>
    private bool ColourFlag(int k) => k switch
    {
        1 => DarkBrownRegister, 2 => GreyRegister, 3 => LightBrownRegister, 4 => uncleregister, 5 => yellowregister,
        6 => skyblueregister, 7 => yellowbrownregister, 8 => bluepurpleregister, 9 => greenyellowbrownregister,
        10 => lightpurpleblueregister, 11 => pinkblueregister, 12 => redyellowregister, _ => yelloworangeregister,
    };

    private void SetColourFlag(int k, bool on)
    {
        switch (k)
        {
            case 1: DarkBrownRegister = on; break;
            case 2: GreyRegister = on; break;
            case 3: LightBrownRegister = on; break;
            case 4: uncleregister = on; break;
            case 5: yellowregister = on; break;
            case 6: skyblueregister = on; break;
            case 7: yellowbrownregister = on; break;
            case 8: bluepurpleregister = on; break;
            case 9: greenyellowbrownregister = on; break;
            case 10: lightpurpleblueregister = on; break;
            case 11: pinkblueregister = on; break;
            case 12: redyellowregister = on; break;
            default: yelloworangeregister = on; break;
        }
    }

    /// <summary>
    /// Adds first and returns the new value, so callers compare a count that already includes this
    /// strand.
    /// </summary>
    private static float Count(Tressory_HairControllManager level) => ++level.HairsRegister;

    private static void Cue(Tressory_HairControllManager level)
    {
        if (Alive(level.registerpartical)) level.registerpartical.Play();
        var sound = Tressory_ToolsSoundsManager.instance;
        if (Alive(sound)) sound.RegisterOneShotSound(sound.register);
    }
}
