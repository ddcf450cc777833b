/*
 * Turns the hair level's button presses into one selected tool, colour or shape, and keeps the
 * locks that decide which tools may be picked. At the start it gathers the strands, applies the
 * locks from the stored keys and may shuffle the colour bottles. A tool button tests its lock, the
 * press and whether strands are left, then NothingSelected_btn clears the old selection and Select
 * sets the new one. The old selection has to be read before that clearing, because comparing it is
 * how a second press puts a tool down.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The hair level's set-up, tool buttons, locks, colour bottles, faces, trails and particles.</summary>
public sealed partial class Tressory_HairControllManager
{
    public const string LockedToast = "Item will unlock level wise";

    /// <summary>The unlock counts the level uses when no flow controller carries them.</summary>
    public static readonly int[] DefaultPhotosToUnlockTools = [1, 3, 4, 5, 7];

    // ---- lockable tool buttons ----
    public List<SceneObject?> Razer_Btn_items = [], Machine_Btn_items = [], HairDryer_Btn_items = [], Straigtner_Btn_items = [], curler_Btn_items = [];
    /// <summary>
    /// PartsOf pairs each of these with its item list above; LooksLocked calls a tool locked while
    /// its object here is active or one of its items is still greyed.
    /// </summary>
    public SceneObject? Razer_Btn_Lock, Machine_Btn_Lock, HairDryer_Btn_Lock, Straigtner_Btn_Lock, curler_Btn_Lock;

    // ---- trails, faces, animators ----
    public SceneObject? CuttingTrail, HairBrushTrail, TowelTrail, MachineTrial;
    /// <summary>
    /// Face switches these seven as one set, so a face changed on its own lasts only until the next
    /// expression call.
    /// </summary>
    public SceneObject? SmileFace, SimpleFace, CloseFace, OpenFace, FullclosedEyes, fullOpeneye, midcloseeye;
    public SceneObject? Avatar;
    public Animator? ToolsAnimator;

    // ---- hints ----
    public SceneObject? HandRazertut, HandMachinetut, HandHairDryertut, HandStarightnertut, HandCurlertut, ShampooBtnHand_tut;
    public SceneObject? camera_btn;

    // ---- colour bottles ----
    public List<Button?> HairColourBtns = [];
    /// <summary>
    /// Indexed like HairColourBtns; BottleLook hides an entry when its bottle opens and does not
    /// show it again when the bottle is closed.
    /// </summary>
    public List<SceneObject?> HairColourBtns_Rewarded = [];
    /// <summary>
    /// The bottles are split into a group of seven and a group of six, and a shuffle trades places
    /// only within a group.
    /// </summary>
    public List<SceneObject?> HairColourBtns_01_Demo = [], HairColourBtns_02_Demo = [];
    public List<Vector3> HairColourBtns_Positions_01 = [], HairColourBtns_Positions_02 = [];

    public SceneObject? ProgressBar;
    public int CurrentlyPlayingCharacterNumber = 1;

    /// <summary>The colour (zero-based) last picked after a rewarded video; -1 before any.</summary>
    public int appliedColour = -1;

    /// <summary>A lockable tool: its lock key, shown key, unlock-table entry, notice entry, notice text and button parts.</summary>
    public sealed record LockableTool(string Key, string ShownKey, int CountEntry, int NoticeEntry, string Text);

    /// <summary>
    /// The two entry numbers index different arrays: the first the table of photo counts, the
    /// second the flow controller's locked and unlocked notices. The curler, for example, has count
    /// entry 1 (3 photos by default) but notice entry 2. The text starts with a space because
    /// LockedNotice puts a number before it.
    /// </summary>
    public static readonly LockableTool RazorLock = new("Razer_Unlocked", "Razer_UnlockedUsed", 0, 0, " Pictures to Unlock Razor");
    public static readonly LockableTool CurlerLock = new("Curler_Unlocked", "Curler_UnlockedUsed", 1, 2, " Pictures to Unlock Hair Curler");
    public static readonly LockableTool TrimmerLock = new("Machine_Unlocked", "Machine_UnlockedUsed", 2, 3, " Pictures to Unlock Trimmer");
    public static readonly LockableTool DryerLock = new("HairDryer_Unlocked", "HairDryer_UnlockedUsed", 3, 4, " Pictures to Unlock Hair Dryer");
    public static readonly LockableTool StraightenerLock = new("Straightner_Unlocked", "Straightner_UnlockedUsed", 4, 6, " Pictures to Unlock Hair Straightener");

    /// <summary>The five lockable tools in the order the locks show them unlocked.</summary>
    public static readonly LockableTool[] LockOrder = [RazorLock, CurlerLock, TrimmerLock, DryerLock, StraightenerLock];

    /// <summary>A bottle: its chosen colour, tools-animator flag and event suffix, by bottle index.</summary>
    public static readonly (selectedcolour Colour, string Flag, string Suffix)[] Bottles =
    [
        (selectedcolour.darkbrown, "BrownColourBottle", "_DarkBrownColour"),
        (selectedcolour.lightbrown, "LightBrownBottle", "_lightbrownColour"),
        (selectedcolour.Grey, "GreyColourBottle", "_GreyColour"),
        (selectedcolour.UncleHair, "uncleColour", "_UncleHairColour"),
        (selectedcolour.Yellow, "YellowColour", "_YellowColour"),
        (selectedcolour.Skyblue, "skybluecolour", "_SkyblueColour"),
        (selectedcolour.YellowBrown, "yellowbrowncolour", "_YellowBrownClr"),
        (selectedcolour.BluePurple, "bluepurplecolour", "_BluePurpleClrr"),
        (selectedcolour.GreenYellowBrown, "greenyellowbrowncolour", "_GrnYelowBrownClr"),
        (selectedcolour.lightpurpleblue, "lightpurplebluecolour", "_lightpurplbluClr"),
        (selectedcolour.pinkblue, "pinkbluecolour", "_pinkColour"),
        (selectedcolour.redyellow, "redyellowcolour", "_redyellowColour"),
        (selectedcolour.yelloworange, "yelloworangecolour", "_yelloworangeClr"),
    ];

    /// <summary>The tools-animator flags every deselect clears.</summary>
    public static readonly string[] ToolFlags = ["Dryer", "Towel", "HairBrush", "HairGrow", "Sessor", "HairStraightner", "HairCurler", "Machine", "Razer", "Shampoo", "Shower"];

    /// <summary>The bottle indexes whose colours are always free.</summary>
    public static readonly int[] FreeColourKeys = [1, 4, 7, 8, 11];

    /// <summary>
    /// Null when no live flow controller exists, so callers either skip the flow step or fall back
    /// to a default of their own.
    /// </summary>
    private static Tressory_GameManager? Flow => Alive(Tressory_GameManager._instance) ? Tressory_GameManager._instance : null;

    // ---- set-up ----

    protected override void OnStart()
    {
        // These numbers are one-based key suffixes, while bottles are counted from zero:
        // HairColor1 opens bottle 0 and HairColor11 opens bottle 10. They are stored before
        // lockingUnlockingFunc runs below, because it reads them.
        foreach (int n in FreeColourKeys) Prefs.SetInt("HairColor" + n, 1);
        // Has to be read before the key is set to 1 further down; after that the shampoo hand no
        // longer appears at the start.
        if (Prefs.GetInt("Shampoo_Use_tut") == 0)
        {
            HideHands();
            Show(ShampooBtnHand_tut, true);
        }
        // The direct children of the parent are the strands; their number is the total that
        // AllGone and the razor step compare against, so the list must be full before a tool is
        // used.
        if (Alive(Hairsparents))
            for (int i = 0; i < Hairsparents.transform.childCount; i++) allHairs.Add(Hairsparents.transform.GetChild(i).sceneObject);
        startexpressions();
        Haircomparison = allHairs.Count;
        Prefs.SetInt("Shampoo_Use_tut", 1);
        Prefs.SetInt("Towel_Use_tut", 1);
        Prefs.SetInt("Shower_Use_tut", 1);
        if (Alive(pagemanager))
        {
            StopAnimation(pagemanager.NextButton);
            StopAnimation(pagemanager.PrevButton);
        }
        lockingUnlockingFunc();
        Flow?.bubble.Clear();
        Design("");
        // The authored places have to be recorded before a shuffle moves the bottles, hence the
        // recording here and the half-second delay on the shuffles below.
        RecordPositions(HairColourBtns_01_Demo, HairColourBtns_Positions_01, 7);
        RecordPositions(HairColourBtns_02_Demo, HairColourBtns_Positions_02, 6);
        // The first start only stores the key and returns, so the bottles keep their authored
        // order once; later starts reach the two shuffles.
        if (Prefs.GetInt("StartShufflingColorBottles") != 1)
        {
            Prefs.SetInt("StartShufflingColorBottles", 1);
            return;
        }
        Invoke(nameof(ShuffleButtonPositions_01), 0.5f);
        Invoke(nameof(ShuffleButtonPositions_02), 0.5f);
    }

    private static void StopAnimation(SceneObject? button)
    {
        if (!Alive(button)) return;
        if (button.GetComponent<Animator>() is { } a) a.enabled = false;
        if (button.GetComponent<SimpleAnimation>() is { } s) s.enabled = false;
    }

    private static void RecordPositions(List<SceneObject?> bottles, List<Vector3> positions, int count)
    {
        while (positions.Count < count) positions.Add(Vector3.zero);
        // The list is padded to the full count first because the loop assigns by index; slot i
        // then holds the place of bottle i.
        for (int i = 0; i < count && i < bottles.Count; i++)
            if (Alive(bottles[i])) positions[i] = bottles[i]!.transform.position;
    }

    /// <summary>
    /// Takes no arguments because Invoke calls it by name; the same holds for its twin below.
    /// </summary>
    public void ShuffleButtonPositions_01() => Shuffle(HairColourBtns_01_Demo, HairColourBtns_Positions_01);

    public void ShuffleButtonPositions_02() => Shuffle(HairColourBtns_02_Demo, HairColourBtns_Positions_02);

    private static void Shuffle(List<SceneObject?> bottles, List<Vector3> recorded)
    {
        // Works on a copy, so the recorded places stay as authored and a later shuffle starts from
        // them again.
        var spots = new List<Vector3>(recorded);
        int n = spots.Count;
        while (n > 1)
        {
            // Drawn before n drops, so the last open slot can also be picked and keep its place.
            // With seven places the first round swaps slot 6 with the drawn slot, the next round
            // slot 5, and so on down to slot 1.
            int k = Rand.Range(0, n);
            n--;
            (spots[n], spots[k]) = (spots[k], spots[n]);
        }
        for (int i = 0; i < bottles.Count && i < spots.Count; i++)
            if (Alive(bottles[i])) bottles[i]!.transform.position = spots[i];
    }

    // ---- locks ----

    /// <summary>
    /// Applies the tool and colour locks from the stored keys. A first play opens everything; the
    /// next start stores the tools the photo count has earned; every later start shows each tool
    /// and bottle whose key is set as open; variant B opens everything.
    /// </summary>
    public void lockingUnlockingFunc()
    {
        // Three cases: 0 opens everything and is left at 0 here, 1 stores the earned tools and
        // becomes 2, and any other value only shows what the keys say.
        int f = Prefs.GetInt("Tressory_FirstTime_Playing");
        if (f == 0)
        {
            // The keys are written as well as the look, because the buttons test the key through
            // Unlocked and not the lock picture.
            foreach (var tool in LockOrder) Prefs.SetInt(tool.Key, 1);
            foreach (var tool in LockOrder) ShowUnlocked(tool);
            ShampooHint();
            // Changes the look only: no HairColor key is written, so a later start opens just the
            // bottles whose keys were set in some other way.
            for (int i = 0; i < 13; i++) BottleLook(i, unlocked: true);
        }
        else
        {
            if (f == 1)
            {
                // Moved on to 2 at once, so the keys are computed from the photo count a single
                // time and later starts keep what is stored.
                Prefs.SetInt("Tressory_FirstTime_Playing", 2);
                int photos = Prefs.GetInt("PhotoId");
                // The flow controller's table counts only with five entries or more, since the
                // tools' count entries run from 0 to 4.
                var counts = Flow?.Photos_to_Unlock_tools is { Length: >= 5 } table ? table : DefaultPhotosToUnlockTools;
                // Overwrites the keys that the first play opened. With 4 photos and the default
                // table 1, 3, 4, 5, 7, the razor, curler and trimmer get 1, while the dryer and
                // straightener get 0.
                foreach (var tool in LockOrder) Prefs.SetInt(tool.Key, counts[tool.CountEntry] <= photos ? 1 : 0);
                ShampooHint();
                // Closes all thirteen first; the loop over the HairColor keys below then reopens
                // those that are set, so the order of the two matters.
                for (int i = 0; i < 13; i++) BottleLook(i, unlocked: false);
            }
            // Also runs right after the keys were computed above. It only takes lock marks away,
            // so a tool whose key is 0 keeps the look the scene gave it.
            foreach (var tool in LockOrder)
                if (Prefs.GetInt(tool.Key) == 1) ShowUnlocked(tool);
            for (int n = 1; n <= 13; n++)
                if (Prefs.GetInt("HairColor" + n) == 1) BottleLook(n - 1, unlocked: true);
        }
        // Comes last so that it overrides whatever the cases above closed. The tool keys it stores
        // stay at 1 afterwards, while the bottles change only in look.
        if (Prefs.GetInt("Tressory_VarientB") == 1)
        {
            foreach (var tool in LockOrder) Prefs.SetInt(tool.Key, 1);
            foreach (var tool in LockOrder) ShowUnlocked(tool);
            ShampooHint();
            for (int i = 0; i < 13; i++) BottleLook(i, unlocked: true);
        }
    }

    private void ShampooHint()
    {
        if (Prefs.GetInt("Shampoo_Use_tut") != 0) return;
        HideHands();
        Show(ShampooBtnHand_tut, true);
    }

    private (List<SceneObject?> Items, SceneObject? Lock) PartsOf(LockableTool tool) => tool.Key switch
    {
        "Razer_Unlocked" => (Razer_Btn_items, Razer_Btn_Lock),
        "Curler_Unlocked" => (curler_Btn_items, curler_Btn_Lock),
        "Machine_Unlocked" => (Machine_Btn_items, Machine_Btn_Lock),
        "HairDryer_Unlocked" => (HairDryer_Btn_items, HairDryer_Btn_Lock),
        _ => (Straigtner_Btn_items, Straigtner_Btn_Lock),
    };

    /// <summary>Removes a tool's lock marks: its greyscale effects off and its lock hidden.</summary>
    public void ShowUnlocked(LockableTool tool)
    {
        // PartsOf matches on the lock key text and its last arm catches everything else, so a new
        // tool without an arm of its own would get the straightener's parts.
        var (items, lockObj) = PartsOf(tool);
        foreach (var item in items)
            if (Alive(item) && item.GetComponent<Tressory_GreyScale>() is { } grey) grey.enabled = false;
        Show(lockObj, false);
    }

    /// <summary>True when a tool's button shows its lock.</summary>
    public bool LooksLocked(LockableTool tool)
    {
        var (items, lockObj) = PartsOf(tool);
        // Either sign is enough: an active lock object, or one item whose greyscale component is
        // both enabled and On.
        return (Alive(lockObj) && lockObj.activeSelf) || items.Any(i => Alive(i) && i.GetComponent<Tressory_GreyScale>() is { enabled: true, On: true });
    }

    /// <summary>A bottle's locked look (not pressable, dimmed) or its open look (its video badge hidden).</summary>
    public void BottleLook(int i, bool unlocked)
    {
        // The length test lets a scene list fewer than thirteen bottles; an index past the end or
        // a missing button is passed over.
        if (i < HairColourBtns.Count && Alive(HairColourBtns[i]))
        {
            var button = HairColourBtns[i]!;
            button.interactable = unlocked;
            // The dimming goes on the image of the button's first child, so the order of the
            // children under a bottle matters.
            if (button.transform.childCount > 0 && button.transform.GetChild(0).sceneObject.GetComponent<Image>() is { } img)
                img.color = unlocked ? Color.white : new Color(0.75f, 0.75f, 0.75f, 1f);
        }
        if (unlocked && i < HairColourBtns_Rewarded.Count) Show(HairColourBtns_Rewarded[i], false);
    }

    // ---- tool buttons ----

    private bool AllGone => disableHairsNumber == allHairs.Count;

    private static void PickUpSound()
    {
        var sound = Sound;
        sound?.ButtonClickSound(sound.ToolPickUp);
    }

    /// <summary>Clears the stroke state before a tool is picked.</summary>
    public void BeforeAllFunctions()
    {
        // Progress counts per stroke of one tool, so the number of strands done so far must not
        // carry over to the next.
        HairsRegister = 0;
        foreach (var obj in allHairs)
        {
            // With the held state dropped, the shave-line mask and the client's pupils, which both
            // test it, stop until it is set again.
            mouseisdown = false;
            if (Alive(obj) && obj.GetComponent<Tressory_HairPropertyScript>() is { } s) s.enter = false;
        }
    }

    private bool Unlocked(LockableTool? tool)
    {
        // A null tool stands for one without a lock. A refusal has side effects: LockedNotice also
        // puts down the tool in hand.
        if (tool is null || Prefs.GetInt(tool.Key) == 1) return true;
        LockedNotice(tool);
        return false;
    }

    private void Select(Controller tool, SceneObject? trail, string[] flagsOn, string[] flagsOff, SceneObject? hint, string hintKey, string suffix)
    {
        // Relies on NothingSelected_btn having run just before: it sets only what the new tool
        // needs and does not clear an earlier tool's hints or bottle flags.
        selectedcontroller = tool;
        // Tools without a trail pass null and leave the trails as they are, which after a deselect
        // means hidden.
        if (trail is not null) TrailAlone(trail);
        foreach (var f in flagsOff) ToolFlag(f, false);
        foreach (var f in flagsOn) ToolFlag(f, true);
        // The hint shows at each selection until its key holds 1; this method reads the key but
        // does not write it.
        if (Prefs.GetInt(hintKey) != 1) Show(hint, true);
        Design(suffix);
    }

    /// <summary>The common steps of a tool button; false when it stopped before selecting.</summary>
    private bool CommonSteps(Controller tool, LockableTool? lockKey, bool allGoneTest = true)
    {
        // The lock is tested before the press, so a locked tool gives its notice whatever Pressed
        // says.
        if (!Unlocked(lockKey)) return false;
        if (!Pressed) return false;
        Show(ShampooBtnHand_tut, false);
        // With no strands left there is nothing to work on, so the player is told to grow hair and
        // the present selection stays as it was.
        if (allGoneTest && AllGone)
        {
            GrowHairtextActive();
            return false;
        }
        PickUpSound();
        // Saved first because the next call resets the selection to None. If it equals the pressed
        // tool, this was a second press, and the method stops with nothing selected.
        var before = selectedcontroller;
        NothingSelected_btn();
        if (before == tool) return false;
        BeforeAllFunctions();
        return true;
    }

    public void HairBrushController_Btn()
    {
        if (CommonSteps(Controller.brushing, null)) Select(Controller.brushing, HairBrushTrail, ["HairBrush"], [], handTutorial, "HairBrushing", "_HairBrushTool");
    }

    public void CuttingController_Btn()
    {
        if (CommonSteps(Controller.Cutting, null)) Select(Controller.Cutting, CuttingTrail, ["Sessor"], [], handTutorial, "cutting_Tut", "_CuttingTool");
    }

    public void GrowingController_Btn()
    {
        // Skips the test for missing strands: growing has to stay selectable when they are all
        // gone, since that is what the other buttons then ask for.
        if (CommonSteps(Controller.Growing, null, allGoneTest: false)) Select(Controller.Growing, null, ["HairGrow"], [], handTutorial, "GrowingController", "_GrowingSprayTool");
    }

    public void TowelingController_Btn()
    {
        // Spells its steps out instead of using CommonSteps, where a second press would put the
        // towel down.
        if (!Pressed) return;
        Show(ShampooBtnHand_tut, false);
        if (AllGone)
        {
            GrowHairtextActive();
            return;
        }
        // the towel stays in hand: a second press keeps it selected
        if (selectedcontroller == Controller.Toweling) return;
        PickUpSound();
        NothingSelected_btn();
        BeforeAllFunctions();
        Select(Controller.Toweling, TowelTrail, ["Towel"], [], handTutorial, "Toweling_Tut", "_TowelTool");
    }

    public void dryerController_Btn()
    {
        // Uses a hint object of its own rather than the shared handTutorial; NothingSelected_btn
        // hides both.
        if (CommonSteps(Controller.dryer, DryerLock)) Select(Controller.dryer, null, ["Dryer"], [], handTutorialHairdryer, "DryerController", "_dryerTool");
    }

    public void Shower_btn()
    {
        if (!Pressed) return;
        Show(ShampooBtnHand_tut, false);
        if (AllGone)
        {
            GrowHairtextActive();
            return;
        }
        // The shower sets no controller: selectedcontroller stays None, and the object being
        // active is what marks it as in use. That has to be read here, because NothingSelected_btn
        // hides the object.
        bool wasShown = Alive(Shower) && Shower.activeSelf;
        PickUpSound();
        NothingSelected_btn();
        BeforeAllFunctions();
        if (!wasShown)
        {
            Show(Shower, true);
            ToolFlag("Shower", true);
            // A press while the shower was hidden opens it and shows the hint until its key holds
            // 1; a press while it was showing ends with everything deselected.
            if (Prefs.GetInt("Shower_Tut") != 1) Show(handTutorialShower, true);
            Design("_ShowerTool");
        }
        else
        {
            Show(Shower, false);
            ToolFlag("Shower", false);
        }
    }

    /// <summary>
    /// Curler and straightener share one controller value, so each names the other's animator flag
    /// to be switched off.
    /// </summary>
    public void TwistedHairs_Btn() => ShapeButton(selectedHairShape.Twisted, CurlerLock, "HairCurler", "HairStraightner", "TwistedHair_Tut", "_CurlerTool");

    public void StraightHairs_Btn() => ShapeButton(selectedHairShape.straight, StraightenerLock, "HairStraightner", "HairCurler", "StraightHair_Tut", "_StraightnerTool");

    private void ShapeButton(selectedHairShape shape, LockableTool lockKey, string flagOn, string flagOff, string hintKey, string suffix)
    {
        if (!Unlocked(lockKey) || !Pressed) return;
        Show(ShampooBtnHand_tut, false);
        if (AllGone)
        {
            GrowHairtextActive();
            return;
        }
        PickUpSound();
        BeforeAllFunctions();
        if (shape == selectedHairShape.straight) HairsRegister = 0;
        // Compares the shape and not the controller, because HairShape is selected for the curler
        // and the straightener alike. Going from one to the other therefore switches tools, and
        // only a repeat of the same shape deselects.
        if (UserSelectedShape == shape)
        {
            selectedcontroller = Controller.None;
            UserSelectedShape = selectedHairShape.None;
            NothingSelected_btn();
            return;
        }
        NothingSelected_btn();
        Select(Controller.HairShape, null, [flagOn], [flagOff], handTutorial, hintKey, suffix);
        // Set after NothingSelected_btn, which resets the shape to None; set earlier, it would be
        // lost.
        UserSelectedShape = shape;
    }

    public void machine_Btn()
    {
        if (CommonSteps(Controller.machine, TrimmerLock)) Select(Controller.machine, MachineTrial, ["Machine"], [], handTutorial, "Machine", "_MachineTool");
    }

    public void shaving_btn()
    {
        if (!Unlocked(RazorLock) || !Pressed) return;
        PickUpSound();
        // Missing strands alone do not stop the razor: ShaveLineWorked must hold too. Until then
        // it can still be picked on a bare scalp, where the shave line is its work.
        if (AllGone && ShaveLineWorked())
        {
            Show(Hairsparents, false);
            GrowHairtextActive();
            return;
        }
        var before = selectedcontroller;
        // The same second-press rule as in CommonSteps, written out because the razor's test for
        // missing strands differs.
        NothingSelected_btn();
        if (before == Controller.Razer) return;
        BeforeAllFunctions();
        Select(Controller.Razer, null, ["Razer"], [], handTutorial, "Shaving", "_ShavingTool");
    }

    public void Shampoo_btn()
    {
        if (!Pressed) return;
        Show(ShampooBtnHand_tut, false);
        if (AllGone)
        {
            GrowHairtextActive();
            return;
        }
        // A second press puts the shampoo down before the pick-up sound is reached, so deselecting
        // it is silent here.
        if (selectedcontroller == Controller.Shampoo)
        {
            NothingSelected_btn();
            return;
        }
        PickUpSound();
        NothingSelected_btn();
        BeforeAllFunctions();
        Select(Controller.Shampoo, null, ["Shampoo"], [], handTutorial, "Shampootut", "_ShampooTool");
    }

    /// <summary>The notice for a locked tool: how many more photos it needs (at least one), a toast and a buzz.</summary>
    public void LockedNotice(LockableTool tool)
    {
        // Pressing a locked tool also puts down whatever was in hand.
        NothingSelected_btn();
        var flow = Flow;
        var counts = flow?.Photos_to_Unlock_tools is { Length: >= 5 } table ? table : DefaultPhotosToUnlockTools;
        // With 2 photos and the default 4 for the trimmer, the text reads "Capture & Save 2
        // Pictures to Unlock Trimmer". The floor of 1 covers a tool whose count is already reached
        // while its stored key is still 0.
        int more = Math.Max(1, counts[tool.CountEntry] - Prefs.GetInt("PhotoId"));
        string text = "Capture & Save " + more.ToString(System.Globalization.CultureInfo.InvariantCulture) + tool.Text;
        if (flow is not null && Alive(flow.Locked_dialogue_texts)) flow.Locked_dialogue_texts.text = text;
        var sound = Sound;
        sound?.OneshotSound(sound.lockedSelection);
        if (flow is not null)
        {
            // The length test allows a notice array shorter than the highest notice entry; the
            // shared dialogue still opens, without the picture of the tool.
            if (tool.NoticeEntry < flow.things_locked_Dialogue.Length) Show(flow.things_locked_Dialogue[tool.NoticeEntry], true);
            Show(flow.Locked_dialogue, true);
        }
        // The toast and the buzz need no flow controller, so the player gets an answer without one
        // too.
        MobileToast.Show(LockedToast, true);
        Tressory_Vibration.Vibrate(Tressory_Vibration.Short);
    }

    // ---- colour bottles ----

    public void hairColour(int selectedcolourNumber)
    {
        if (!Pressed) return;
        PickColour(selectedcolourNumber);
    }

    /// <summary>Picks the colour just opened by a rewarded video.</summary>
    public void hairColourAutoAfterRewardedAd(int selectedcolourNumber)
    {
        // Goes on without the Pressed test of hairColour, because the pick follows a video and not
        // a press on the bottle.
        appliedColour = selectedcolourNumber;
        PickColour(selectedcolourNumber);
    }

    private void PickColour(int i)
    {
        Show(ShampooBtnHand_tut, false);
        if (AllGone)
        {
            GrowHairtextActive();
            return;
        }
        PickUpSound();
        BeforeAllFunctions();
        // Valid bottles run from 0 to 12. Any other number ends here, after the stroke state was
        // cleared but before the selection in hand is touched.
        if (i is < 0 or > 12) return;
        // Read before the deselect, which sets the colour to None; picking the same colour again
        // then leaves nothing selected.
        var before = UserSelectedColour;
        NothingSelected_btn();
        var bottle = Bottles[i];
        if (before == bottle.Colour) return;
        selectedcontroller = Controller.HairColours;
        // The shared HairColours controller says only that a bottle is in hand; this value says
        // which one, so the two are set together.
        UserSelectedColour = bottle.Colour;
        ToolFlag(bottle.Flag, true);
        if (Prefs.GetInt("HairColour_tut") != 1) Show(handTutorial, true);
        Design(bottle.Suffix);
    }

    /// <summary>A locked bottle's video badge: remembers the colour key and asks for a rewarded video.</summary>
    public void Show_Rewarded_Video_Hairs(string key)
    {
        var flow = Flow;
        if (flow is null) return;
        // Stored ahead of the video request so that the colour it is for can still be looked up
        // when the video ends.
        Prefs.SetString("HairColor_Name", key);
        flow.AddCallingIndux = 0;
        flow.Watch_video_Btn();
    }

    public void Show_Rewarded_Video()
    {
        var flow = Flow;
        if (flow is null) return;
        flow.AddCallingIndux = 0;
        flow.Watch_video_Btn();
    }

    // ---- deselect ----

    public void NothingSelected_btn()
    {
        // The common reset behind each change of tool. It takes no account of what was selected,
        // so callers that need the former tool, colour, shape or shower state must save it
        // beforehand.
        Show(handTutorialHairdryer, false);
        Show(handTutorial, false);
        Show(handTutorialShower, false);
        // The razor step needs this to equal the number of strands, so changing tools makes that
        // count start again from zero.
        HairsRegister = 0;
        selectedcontroller = Controller.None;
        TrailsFalse();
        UserSelectedColour = selectedcolour.None;
        UserSelectedShape = selectedHairShape.None;
        Show(Shower, false);
        // Lets the shave line register again: its mask reports completion only while this is
        // false.
        if (Alive(HairBlackLine)) HairBlackLine.registered = false;
        HairColourFalse();
        HairGrowParticalsFalse();
        HairSteamParticalsFalse();
        // Tool flags and bottle flags sit in two tables, and both are cleared here. A new flag has
        // to be in one of them, or it would stay on after a deselect.
        foreach (var f in ToolFlags) ToolFlag(f, false);
        // The seated pose leans the head back while this flag is set, so clearing it brings the
        // client upright again.
        if (Alive(CharacterAnimator)) CharacterAnimator.SetBool("Shower", false);
        foreach (var b in Bottles) ToolFlag(b.Flag, false);
        foreach (var smoke in Smokes) Show(smoke, false);
        Show(ProgressBar, false);
        Show(HandRazertut, false);
        Show(HandCurlertut, false);
        Show(HandMachinetut, false);
        Show(HandHairDryertut, false);
        Show(HandStarightnertut, false);
        // The camera button comes back with each deselect, including the one made while switching
        // tools.
        Show(camera_btn, true);
    }

    private void ToolFlag(string name, bool on)
    {
        // The parameter test lets a scene's animator lack some of the flags; those are passed
        // over.
        if (Alive(ToolsAnimator) && ToolsAnimator.HasParameter(name)) ToolsAnimator.SetBool(name, on);
    }

    /// <summary>The thirteen colour smokes in chosen-colour order.</summary>
    public SceneObject?[] Smokes =>
    [
        PaintSmokeParticalDarkBrown, PaintSmokeParticalGrey, PaintSmokeParticalLightBrown, smokeuncle, smokeyellow, smokeskyblue, smokeyellowbrown,
        smokebluepurple, smokegreenyellowbrown, smokelightpurpleblue, smokepinkblue, smokeredyellow, smokeyelloworange,
    ];

    /// <summary>
    /// Indexes by the colour's enum value, so Smokes must keep the enum's order. That is not the
    /// order of Bottles, where index 1 is light brown while Smokes has grey there; a bottle number
    /// must not be used here. None has no smoke and is caught first.
    /// </summary>
    private SceneObject? SmokeOf(selectedcolour c) => c == selectedcolour.None ? null : Smokes[(int)c];

    // ---- faces ----

    private void Face(bool mid, bool smile, bool open, bool simple, bool fullOpen, bool fullClosed, bool close)
    {
        // The argument order follows these seven lines and not the field declaration; since all
        // are plain booleans, a swapped pair would still compile.
        Show(midcloseeye, mid);
        Show(SmileFace, smile);
        Show(OpenFace, open);
        Show(SimpleFace, simple);
        Show(fullOpeneye, fullOpen);
        Show(FullclosedEyes, fullClosed);
        Show(CloseFace, close);
    }

    /// <summary>
    /// Each of the ten expressions lights exactly two objects: one of midcloseeye, fullOpeneye and
    /// FullclosedEyes, and one of SmileFace, SimpleFace, OpenFace and CloseFace. This one gives
    /// fullOpeneye with SimpleFace. A new one should keep that pairing, or faces would overlap or
    /// be missing.
    /// </summary>
    public void startexpressions() => Face(false, false, false, true, true, false, false);
    public void hairdryerexpressions() => Face(true, false, true, false, false, false, false);
    public void cuttingexpressions() => Face(false, false, false, false, false, true, true);
    public void Towelexpressions() => Face(true, false, false, true, false, false, false);
    public void HairColourexpressions() => Face(true, false, false, true, false, false, false);
    public void HairBrushexpressions() => Face(true, true, false, false, false, false, false);
    public void Showerexpressions() => Face(false, false, false, false, false, true, true);
    public void Machinexpressions() => Face(false, false, true, false, true, false, false);
    public void Ironingexpressions() => Face(false, false, false, true, true, false, false);
    public void Growingexpressions() => Face(false, true, false, false, true, false, false);

    // ---- trails and particles ----

    private void TrailAlone(SceneObject? trail)
    {
        // Compares by reference, so at most the given trail stays on; null matches no assigned
        // trail and hides all four.
        foreach (var t in new[] { HairBrushTrail, CuttingTrail, TowelTrail, MachineTrial }) Show(t, ReferenceEquals(t, trail));
    }

    public void BrushTrailFunc() => TrailAlone(HairBrushTrail);
    public void CuttingTrailFunc() => TrailAlone(CuttingTrail);
    public void TowelTrailFunc() => TrailAlone(TowelTrail);
    public void MachineTrailFunc() => TrailAlone(MachineTrial);
    public void TrailsFalse() => TrailAlone(null);

    public void HairColourFalse()
    {
        // Covers three of the thirteen smokes; NothingSelected_btn hides the rest through Smokes.
        Show(PaintSmokeParticalLightBrown, false);
        Show(PaintSmokeParticalGrey, false);
        Show(PaintSmokeParticalDarkBrown, false);
    }

    public void HairGrowParticalsFalse() => Show(HairGrowParticals, false);

    public void HairSteamParticalsFalse() => Show(HairSteamParticals, false);

    public void HideHands()
    {
        // Covers the hands of the lockable tools and of growing, but neither the shampoo hand nor
        // the shared handTutorial objects.
        Show(HandCurlertut, false);
        Show(HandHairDryertut, false);
        Show(HandHairGrowtut, false);
        Show(HandMachinetut, false);
        Show(HandRazertut, false);
        Show(HandStarightnertut, false);
    }

    // ---- the level's entrance and the tool-unlock notice ----

    /// <summary>A tool's unlock notice: the photo count that opens it, its keys, notice entry and text, pager page and hint.</summary>
    private (int Photos, LockableTool Tool, string Text, int Page, SceneObject? Hint)[] UnlockNotices =>
    [
        (1, RazorLock, "Razor is Unlocked", 1, HandRazertut),
        (3, CurlerLock, "Curler is Unlocked", 2, HandCurlertut),
        (4, TrimmerLock, "Trimmer is Unlocked", 1, HandMachinetut),
        (5, DryerLock, "Hair Dryer is Unlocked", 0, HandHairDryertut),
        (7, StraightenerLock, "Hair Straightener is Unlocked", 2, HandStarightnertut),
    ];

    /// <summary>The client sits down (1 s), settles (1 s), then the tool-unlock notice; a failing step is logged and the routine goes on.</summary>
    public System.Collections.IEnumerator AnimationSittingDelay()
    {
        // C# does not allow a yield return inside a try block that has a catch, so each step has
        // its own try and the waits stand between them.
        try
        {
            if (Alive(Avatar)) Avatar.SetActive(true);
            // While this flag is set the client's pose script moves her down by 0.3 from her
            // resting height; clearing it lets her rise back.
            if (Alive(CharacterAnimator)) CharacterAnimator.SetBool("Gamestart", true);
        }
        catch (Exception e) { Log.Exception(e, "Tressory: the client's entrance"); }
        yield return new WaitSeconds(1f);
        try
        {
            if (Alive(CharacterAnimator))
            {
                // Has to be cleared for the sway to start, because the pose script tests
                // "Gamestart" before "movement1".
                CharacterAnimator.SetBool("Gamestart", false);
                CharacterAnimator.SetBool("movement1", true);
            }
        }
        catch (Exception e) { Log.Exception(e, "Tressory: the client's entrance"); }
        yield return new WaitSeconds(1f);
        try { SetUnlockDialogue(); }
        catch (Exception e) { Log.Exception(e, "Tressory: the tool-unlock notice"); }
    }

    public void AnimationSitting()
    {
        // Jumps straight to the settled state, with neither the waits nor the unlock notice of the
        // routine above.
        if (!Alive(CharacterAnimator)) return;
        CharacterAnimator.SetBool("Gamestart", false);
        CharacterAnimator.SetBool("movement1", true);
    }

    /// <summary>When the photo count has just reached a tool's count and the tool is open, says so once.</summary>
    public void SetUnlockDialogue()
    {
        int photos = Prefs.GetInt("PhotoId");
        foreach (var (count, tool, text, page, hint) in UnlockNotices)
        {
            // The count must match exactly: the curler's notice comes at 3 photos, not at 4. The
            // key must be open and the notice not yet shown. The counts in UnlockNotices are
            // written apart from the unlock table, so a change to one does not reach the other.
            if (photos != count || Prefs.GetInt(tool.Key) != 1 || Prefs.GetInt(tool.ShownKey) != 0) continue;
            var flow = Flow;
            if (flow is not null)
            {
                // The notice pictures share one dialogue, so all are hidden before the matching
                // one is shown.
                foreach (var item in flow.things_Unlocked_Dialogue) Show(item, false);
                if (tool.NoticeEntry < flow.things_Unlocked_Dialogue.Length) Show(flow.things_Unlocked_Dialogue[tool.NoticeEntry], true);
                if (Alive(flow.Unlocked_dialogue_texts)) flow.Unlocked_dialogue_texts.text = text;
                Show(flow.UnLocked_dialogue, true);
            }
            // Turns the tool pager to the page given for the tool, so that the hint shown next
            // points at a visible button.
            if (Alive(pagemanager)) pagemanager.GoToScreen(page);
            HideHands();
            Show(hint, true);
            // Stored last: if an earlier step throws, the notice is not marked as shown and can
            // come up again at the next entrance.
            Prefs.SetInt(tool.ShownKey, 1);
            // The counts differ from one another, so no other notice could match the same number
            // of photos.
            return;
        }
    }

    public void checktoshowAd() { }

    public void ShowAd() { }

    // ---- level buttons ----

    public const string AlbumEmpty = "Album is empty , play complete level and save picture";

    public void Album_Gallery()
    {
        // The album opens only with at least one saved picture; otherwise the player gets a buzz
        // and a toast, and the scene stays.
        if (Prefs.GetInt("PhotoId") < 1)
        {
            Tressory_Vibration.Vibrate(Tressory_Vibration.Short);
            MobileToast.Show(AlbumEmpty, true);
            Log.Info(AlbumEmpty);
            return;
        }
        Tressory_ToolsSoundsManager.Click();
        var flow = Flow;
        // Without a flow controller the scene does not change, yet the event below is still sent.
        if (flow is not null)
        {
            flow.SceneShiftFunc(3f, 0.2f, TressoryScenes.Album);
            flow.RemoveBubbles();
        }
        Design("_Album");
    }

    public void frameBack()
    {
        Tressory_ToolsSoundsManager.Click();
        startexpressions();
        Flow?.bubble.Clear();
    }

    /// <summary>Opens every tool and colour (its notices counted as shown) and runs the colour reward.</summary>
    public void Unlock_All()
    {
        // Marking the notices as shown keeps SetUnlockDialogue quiet about tools that were opened
        // all at once.
        foreach (var tool in LockOrder) Prefs.SetInt(tool.ShownKey, 1);
        foreach (var tool in LockOrder) Prefs.SetInt(tool.Key, 1);
        // Stores the thirteen one-based colour keys; this loop leaves the bottles' look alone,
        // which lockingUnlockingFunc derives from the keys when it runs.
        for (int n = 1; n <= 13; n++) Prefs.SetInt("HairColor" + n, 1);
        Flow?.RewardReceivedAfterVideoComplete();
    }

    public void Home()
    {
        Tressory_ToolsSoundsManager.Click();
        Flow?.SceneShiftFunc(3f, 0.2f, TressoryScenes.Selection);
        Design("_Home");
    }

    /// <summary>A design event named by the flow controller's prefix, the scene and the suffix.</summary>
    internal static void Design(string suffix)
    {
        // Without a flow controller or a prefix, "Tressory" is used: in a scene called Hair the
        // suffix "_Home" gives "Tressory_Hair_Home". An empty suffix, as sent at the start, names
        // just the scene.
        string name = (Flow?.EventSrt ?? "Tressory") + "_" + SceneLoader.ActiveSceneName + suffix;
        Tressory_GameEvents.Design(name);
        Tressory_MetricsCustomFunc.ReportCustomEvent(name, "", "");
    }
}
