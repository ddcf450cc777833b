/*
 * Assembles the whole bath room in one call to Build: the pony with its mud and hair layers first,
 * then the tub, bars and tools, and last the watchers that chain the steps. A tool's tip meets the
 * trigger box on the pony, whose collision component holds the four bar fills. Each bar's watcher
 * holds the same fill, plus the next bar and a hidden button whose click brings in the next tool.
 * Fills, bars, tools and buttons are parallel arrays indexed in the order of Tools, so a
 * reordering must be carried through the wiring too. Siblings built later draw on top, which makes
 * the build order matter.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_04 Bath": the muddy pony stands in the tub; the shower, the towel, the dryer and the
/// comb come one after another, each filling its bar while it is rubbed over the pony. The shower
/// washes the mud away, the towel and the dryer change the mane, the comb finishes it; then the
/// coin reward and on to the hair salon.
/// </summary>
public static class TottiePetBathScene
{
    /// <summary>The tools in their order: object name, contact tag, picture, bar label and bar colour.</summary>
    public static readonly IReadOnlyList<(string Name, string Tag, ToolKind Kind, string Label, Color Bar)> Tools =
    [
        ("Shower", "Shower", ToolKind.ShowerHead, "Shower", Palette.SkyDeep),
        ("Towel", "towel", ToolKind.Towel, "Towel", Palette.PinkDeep),
        ("Dryer", "Dryer", ToolKind.HairDryer, "Dry", Palette.PeachDeep),
        ("Comb", "Comb", ToolKind.Comb, "Comb", Palette.LilacDeep),
    ];

    /// <summary>The bar objects, in tool order.</summary>
    public static readonly string[] BarNames = ["ShowerBar", "TowelBar", "DryerBar", "CombBar"];

    /// <summary>Where the mud spots sit on the pony (design units of its box).</summary>
    public static readonly (float X, float Y, float Size)[] Mud =
        [(190, 270, 120), (262, 330, 100), (140, 330, 90), (330, 292, 80), (346, 130, 80), (404, 212, 70), (226, 248, 70)];

    /// <summary>
    /// Side of the pony's square box in canvas units. Mud, drop positions and the body box are
    /// scaled by PetSize over the design size and follow a change here; the tub, the suds and the
    /// size of a drop are fixed canvas units and do not.
    /// </summary>
    public const float PetSize = 760;
    /// <summary>
    /// Offset of the pony from the canvas centre. The final glow is placed relative to it, but the
    /// tub front has its own numbers and must be moved separately.
    /// </summary>
    public static readonly Vector2 PetAt = new(-40, -20);
    /// <summary>
    /// Shared by the tray, the tools, their hints and the drag component's target, so all of them
    /// move together when it changes.
    /// </summary>
    public static readonly Vector2 ToolRest = new(-720, -40);

    /// <summary>A design point of the pony's box in the scene's canvas units (from the pet's centre).</summary>
    public static Vector2 OnPet(float x, float y) =>
        new((x - TottiePetArt.Design / 2) * PetSize / TottiePetArt.Design, (TottiePetArt.Design / 2 - y) * PetSize / TottiePetArt.Design);

    public static void Build()
    {
        var frame = TottieScene.Build(Palette.SkyLight);
        TottiePetBannerOff.Place();
        var root = frame.Root;
        TottieScene.Backdrop(root, TottiePetSceneArt.Bathroom());

        // ---- the pony in the tub ----
        var doll = TottiePetDoll.Build(root, "BathPet", new Vector2(0.5f, 0.5f), PetAt, PetSize);
        var pet = doll.Root;
        // Read before the stages are inserted, because it anchors them directly above the doll's
        // own hair and below whatever the doll draws over that hair.
        var hairAt = doll["hair"].transform.GetSiblingIndex();
        var stages = new Image[3];
        for (int i = 0; i < stages.Length; i++)
        {
            // A stage starts without a sprite, transparent and disabled, so it shows nothing until
            // a watcher puts a mane on it.
            stages[i] = Ui.Picture(Ui.Stretch(pet, "HairStage" + (i + 1)), null, Tint.Alpha(Color.white, 0f));
            stages[i].enabled = false;
            // With the hair at index 5, for example, the stages land at 6, 7 and 8, so a later
            // mane covers an earlier one.
            stages[i].transform.SetSiblingIndex(hairAt + 1 + i);
        }
        var dirt = new List<Image>();
        for (int i = 0; i < Mud.Length; i++)
        {
            var (x, y, size) = Mud[i];
            // The spot's size is scaled by the same ratio as its position, which keeps it covering
            // the same patch of coat at another PetSize.
            var rt = Ui.Rect(pet, "Dirt" + i, new Vector2(0.5f, 0.5f), OnPet(x, y), new Vector2(size, size) * PetSize / TottiePetArt.Design);
            dirt.Add(Ui.Picture(rt, TottiePetSceneArt.Dirt(i)));
            rt.sceneObject.AddComponent<Tottie_BoundWithShower>();
        }
        var drops = Ui.Stretch(pet, "WetDrops");
        foreach (var (x, y) in new[] { (180f, 240f), (300f, 300f), (250f, 380f), (400f, 110f), (320f, 90f), (130f, 300f) })
            Ui.Picture(Ui.Rect(drops, "Drop", new Vector2(0.5f, 0.5f), OnPet(x, y), new Vector2(46, 46)), TottiePetSceneArt.Drop());
        drops.sceneObject.SetActive(false);

        // In design units the box spans x 90 to 470 and y 80 to 400 (280 ± 190, 240 ± 160), which
        // takes in the centre of every mud spot. A spot added outside that range would lie off the
        // rubbing area.
        var bodyRt = Ui.Rect(pet, "PetBody", new Vector2(0.5f, 0.5f), OnPet(280, 240), new Vector2(380, 320) * PetSize / TottiePetArt.Design);
        var box = bodyRt.sceneObject.AddComponent<BoxCollider2D>();
        // As a trigger it reports contact without pushing the tool away.
        box.isTrigger = true;
        box.size = bodyRt.sizeDelta;
        var body = bodyRt.sceneObject.AddComponent<Tottie_BodyCollision>();
        body.dust = dirt.ToArray();
        body.towel = TottiePetScene.Sound(bodyRt.sceneObject, SoundSynth.Brush());
        var brushSound = new SceneObject("BrushSound");
        brushSound.transform.SetParent(bodyRt, false);
        body.brush = TottiePetScene.Sound(brushSound, SoundSynth.Zip());

        // Added to the root after the pony, so the tub's front wall hides the lower part of the
        // pony and makes it stand inside.
        Ui.Picture(Ui.Rect(root, "TubFront", new Vector2(0.5f, 0.5f), new Vector2(-40, -380), new Vector2(1000, 400)), TottiePetSceneArt.TubFront());
        foreach (var (x, y) in new[] { (-520f, -190f), (430f, -170f), (-300f, -150f) })
            Ui.Picture(Ui.Rect(root, "Suds", new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(180, 180)), TottiePetSceneArt.Suds());

        // ---- the tray, the bars and the tools ----
        var tray = Ui.Rect(root, "ToolTray", new Vector2(0.5f, 0.5f), ToolRest, new Vector2(330, 330));
        Ui.Picture(tray, TottieArt.Plate(Palette.Cream, 256));
        var bars = Ui.Rect(root, "Bars", new Vector2(0f, 1f), new Vector2(450, -290), new Vector2(620, 110));
        var fills = new Image[Tools.Count];
        var barObjects = new SceneObject[Tools.Count];
        for (int i = 0; i < Tools.Count; i++) (fills[i], barObjects[i]) = Bar(bars, BarNames[i], Tools[i].Kind, Tools[i].Label, Tools[i].Bar);
        // These four lines tie the fills to tools by position: 0 shower, 1 towel, 2 dryer, 3 comb.
        // The watchers below use the same numbers.
        body.Showerfill = fills[0];
        body.Towelfill = fills[1];
        body.Dryerfill = fills[2];
        body.Cumbfill = fills[3];

        var tools = new SceneObject[Tools.Count];
        for (int i = 0; i < Tools.Count; i++) tools[i] = Tool(root, Tools[i].Name, Tools[i].Tag, Tools[i].Kind, i);
        var nexts = new Button[Tools.Count];
        // Starts at 1 because the shower has no step before it: it is switched on directly after
        // the loop, and nexts[0] stays null.
        for (int i = 1; i < Tools.Count; i++)
        {
            // The local copy is needed by the listener. A lambda using tools[i] would read i when
            // clicked, by then 4, and run past the end of the array.
            var tool = tools[i];
            // Gets no picture, so there is nothing to see; it exists to carry the listener that
            // the preceding watcher reaches through nextbtn.
            var n = new SceneObject("Next" + Tools[i].Name, ui: true);
            n.transform.SetParent(root, false);
            nexts[i] = n.AddComponent<Button>();
            var chime = TottiePetScene.Sound(n, SoundSynth.Chime(1.2f));
            nexts[i].onClick.AddAuthoredListener(() =>
            {
                tool.SetActive(true);
                // The tool pops in from a fifth of its size; OutBack overshoots full size slightly
                // before settling.
                tool.transform.localScale = new Vector3(0.2f, 0.2f, 1);
                tool.transform.Scale(Vector3.one, 0.4f).SetEase(Ease.OutBack);
                Tottie_AppController.soundCheck(chime.sceneObject);
            });
        }
        tools[0].SetActive(true);

        // ---- the watchers, chained (their sounds live beside them: a full bar hides itself as it plays) ----
        var sounds = new SceneObject("BathSounds");
        sounds.transform.SetParent(root, false);
        // One sparkle object is shared by the first three watchers; the comb's step has its own
        // larger glow.
        var burst = Burst(root, "BarSparkle", new Vector2(-40, 60));
        // Watchers are added while their bars are still inactive, so their fields are filled in
        // before they start running. Keep the activation of the first bar after all of this
        // wiring.
        var shower = barObjects[0].AddComponent<Tottie_fillShowerBar>();
        shower.bar = fills[0];
        shower.nextbar = barObjects[1];
        shower.nextbtn = nexts[1];
        // The same spots, in the same order, that the body holds as images; here they are passed
        // as scene objects.
        shower.dust = dirt.Select(d => d.sceneObject).ToArray();
        shower.disables = [tools[0]];
        shower.enables = [burst];
        shower.partical_Sound = TottiePetScene.Sound(sounds, SoundSynth.Sparkle());

        var towel = barObjects[1].AddComponent<Tottie_FullBar>();
        towel.bar = fills[1];
        towel.nextbar = barObjects[2];
        towel.nextbtn = nexts[2];
        // One mane picture goes with one stage: damp on stages[0], fluffy on stages[1], shiny on
        // stages[2]. The towel and dryer use tinted manes, the comb the default colours.
        towel.hairs = [ArtKit.ToSprite(TottiePetArt.Hair(Color.Hex("#8F5CC8"), Color.Hex("#D9649F")), "HairDamp")];
        towel.replace = [stages[0]];
        towel.due = [drops.sceneObject];
        towel.disables = [tools[1]];
        towel.enables = [burst];
        towel.partical_Sound = TottiePetScene.Sound(sounds, SoundSynth.Sparkle());

        var dryer = barObjects[2].AddComponent<Tottie_FullBar>();
        dryer.bar = fills[2];
        dryer.nextbar = barObjects[3];
        dryer.nextbtn = nexts[3];
        dryer.hairs = [ArtKit.ToSprite(TottiePetArt.Hair(Color.Hex("#D4AEFF"), Color.Hex("#FFB6DC")), "HairFluffy")];
        dryer.replace = [stages[1]];
        dryer.disables = [tools[2]];
        dryer.enables = [burst];
        dryer.partical_Sound = TottiePetScene.Sound(sounds, SoundSynth.Sparkle());

        var glow = Burst(root, "BathDone", PetAt + new Vector2(0, 40), 900);
        // Replaces the 1 set by Burst. The component is certain to be there, since Burst adds it,
        // hence the null-forgiving mark.
        glow.GetComponent<Tottie_ParticlesWorking>()!.RestartTime = 3;
        // Taking the pony's index pushes the pony one place up, so the glow shines from behind it
        // instead of covering it.
        glow.transform.SetSiblingIndex(pet.GetSiblingIndex());
        var reward = TottieCoinPanels.BuildReward(root, TottiePetScenes.Hair);
        var final = barObjects[3].AddComponent<Tottie_FinalBar>();
        final.bar = fills[3];
        final.hairs = [ArtKit.ToSprite(TottiePetArt.Hair(), "HairShiny")];
        final.replace = [stages[2]];
        // the finished pony smiles, in a glow
        final.disables = [tools[3], bars.sceneObject, doll["closeMouth"].sceneObject];
        final.enables = [glow, doll["openyourmouth"].sceneObject];
        final.darkBg = reward.darkBg;
        final.homeDialog = reward.Panel.sceneObject;
        final.partical_Sound = TottiePetScene.Sound(sounds, SoundSynth.Success());
        barObjects[0].SetActive(true);
        // once the comb's bar is full the tools' tray is put away, and kept away while it stays full
        var away = new SceneObject("TrayAway", ui: true);
        // Parented to the root and not to the bars, because the final step disables the whole bars
        // object and would switch off anything living under it.
        away.transform.SetParent(root, false);
        away.AddComponent<CanvasGroup>();
        var trayAway = away.AddComponent<Tottie_CloseAfterFill>();
        trayAway.bar = fills[3];
        trayAway.disables = [tray.sceneObject];

        // ---- home: back to the map (the bath's reward comes with its end, not with home) ----
        var home = TottieScene.RoundButton(root, "HomeButton", new Vector2(0f, 1f), new Vector2(300, -110), Palette.SkyDeep, IconKind.Home, 150);
        var relay = home.sceneObject.AddComponent<Tottie_AnimationFunctionCalling>();
        relay.pataNai = true;
        relay.particals = reward.Panel.sceneObject;
        TottiePetScene.Sound(home.sceneObject, SoundSynth.Click());
        var finished = Ui.Stretch(home.transform, "homeActive");
        Ui.Picture(finished, UiArt.RoundButton(Palette.MintDeep, 160, IconKind.Check), raycast: true);
        finished.sceneObject.SetActive(false);
        Ui.OnClick(home.transform, relay.Home);

        // The order of these two calls counts: the dark background goes to the top first, then the
        // panel above it. Both must come after the home button, which would otherwise draw over
        // them.
        reward.darkBg.transform.SetAsLastSibling();
        reward.Panel.transform.SetAsLastSibling();
    }

    /// <summary>
    /// All four bars are centred on the same place, so they overlap and only one should be visible
    /// at a time.
    /// </summary>
    private static (Image Fill, SceneObject Bar) Bar(RectTransform bars, string name, ToolKind kind, string label, Color color)
    {
        var rt = Ui.Rect(bars, name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(560, 80));
        // Activating a bar is not enough to show it: its group starts at alpha 0 and has to be
        // raised as well.
        rt.sceneObject.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Picture(rt, UiArt.BarFrame(560, 80));
        var fill = Ui.Picture(Ui.Stretch(rt, "Fill"), UiArt.BarFill(color, 560, 80));
        // Filled horizontally, the picture shows the share given by fillAmount: 0 is empty, 0.5
        // shows half the width, 1 is full.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        var icon = Ui.Rect(rt, "Icon", new Vector2(0f, 0.5f), new Vector2(-30, 0), new Vector2(120, 120));
        Ui.Picture(icon, TottieArt.Plate(Palette.Cream, 128));
        Ui.Picture(Ui.Stretch(icon, "Tool", 14, 14, 14, 14), ToolArt.Tool(kind, null, 128));
        TottieScene.Heading(rt, "Label", label, new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(440, 70), 44, Color.white, Palette.Plum);
        rt.sceneObject.SetActive(false);
        return (fill, rt.sceneObject);
    }

    private static SceneObject Tool(RectTransform root, string name, string tag, ToolKind kind, int index)
    {
        var rt = Ui.Rect(root, name, new Vector2(0.5f, 0.5f), ToolRest, new Vector2(260, 260));
        Ui.Picture(rt, ToolArt.Tool(kind, null, 256));
        var press = rt.sceneObject.AddComponent<BoxCollider2D>();
        // The grab area nearly fills the 260-unit picture, while the tip's contact area below is
        // only 150, so a tool can be held by its edge without that edge touching the pony.
        press.size = new Vector2(240, 240);
        // child 0: the working tip; child 1: what shows while the tool is held
        var tip = Ui.Rect(rt, "Tip", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(150, 150));
        // The tag tells the tools apart on contact and comes from the Tools table. Its letter case
        // matters: the towel's tag is "towel" although its object is named "Towel".
        tip.sceneObject.tag = tag;
        tip.sceneObject.layer = 2;
        var tipBox = tip.sceneObject.AddComponent<BoxCollider2D>();
        tipBox.isTrigger = true;
        tipBox.size = new Vector2(150, 150);
        // A 2D trigger contact needs a rigid body on one side. A kinematic one gives that without
        // gravity or forces moving the tip off its tool.
        tip.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var held = Ui.Rect(rt, "Held", new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(220, 160));
        if (kind == ToolKind.ShowerHead)
            for (int i = 0; i < 7; i++)
            {
                // Seven drops step 27 units to the right and cycle through three heights, 40, -5
                // and -50. The fifth (i = 4) sits at x 28, y -5.
                var d = Ui.Rect(held, "Spray", new Vector2(0.5f, 0.5f), new Vector2(-80 + i * 27, 40 - (i % 3) * 45), new Vector2(34, 34));
                Ui.Picture(d, TottiePetSceneArt.Drop());
            }
        else
        {
            var puff = Ui.Rect(held, "Puff", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(140, 140));
            Ui.Picture(puff, kind == ToolKind.HairDryer ? SparkleArt.Glow(128, Palette.PeachLight) : TottiePetSceneArt.Suds());
        }
        held.sceneObject.SetActive(false);

        // A child of the root, not of the tool, so the tool's pop-in scaling does not distort it.
        // It also keeps the tip and the held effect as the tool's first two children.
        var hint = Ui.Rect(root, name + "_Hint", new Vector2(0.5f, 0.5f), ToolRest + new Vector2(120, -120), new Vector2(120, 120));
        Ui.Picture(hint, TottieArt.Pointer());
        TottiePetScene.Pulse(hint.sceneObject, 1.15f, 0.5f);

        var drag = rt.sceneObject.AddComponent<Tottie_NewDrag>();
        // The same point the tool is built at, so its drag target matches the tray.
        drag.toposition = new Vector3(ToolRest.x, ToolRest.y, 0);
        drag.partical = true;
        drag.thisindicator = hint.sceneObject;
        var clip = kind switch
        {
            ToolKind.ShowerHead => SoundSynth.Spray(),
            ToolKind.HairDryer => SoundSynth.DryerHum(),
            _ => SoundSynth.Pop(),
        };
        TottiePetScene.Sound(rt.sceneObject, clip);
        // Only the shower's hint starts on, as its tool is the one Build activates straight away.
        hint.sceneObject.SetActive(index == 0);
        rt.sceneObject.SetActive(false);
        // the hint rides with its tool: shown and hidden with it
        rt.sceneObject.AddComponent<TottieHintFollower>().hint = hint.sceneObject;
        return rt.sceneObject;
    }

    /// <summary>
    /// Makes a pulsing burst of rays that stays hidden until a watcher lists it in its enables.
    /// </summary>
    private static SceneObject Burst(RectTransform root, string name, Vector2 at, float size = 520)
    {
        var rt = Ui.Rect(root, name, new Vector2(0.5f, 0.5f), at, new Vector2(size, size));
        Ui.Picture(rt, SparkleArt.Rays(512, Palette.GoldLight), Tint.Alpha(Color.white, 0.75f));
        rt.sceneObject.AddComponent<Tottie_ParticlesWorking>().RestartTime = 1;
        TottiePetScene.Pulse(rt.sceneObject, 1.15f, 0.5f);
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }
}
