using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Plaitory_FreeStyle": the model with a long hair piece taken through five stages — wash with two
/// shampoos, rinse, style (scissors, grower, curler, waver, straightener), gel and dry; the dryer's
/// end goes on to the treatment the spa offered.
/// </summary>
public static class PlaitoryFreeStyleScene
{
    public const int ToolOrder = 16, TrayOrder = 12, CaseOrder = 14;

    /// <summary>World height of the tool tray's middle; the tools rest on it.</summary>
    public const float TrayY = -2.5f;

    /// <summary>Seconds a stage's row takes to slide onto the tray.</summary>
    public const float SlideSeconds = 0.45f;

    /// <summary>UI height of the tray's middle above the bottom edge, and its height.</summary>
    public const float TrayUiY = 460, TrayUiHeight = 240;

    public static void Build()
    {
        var root = PlaitorySceneKit.Common(RoomKind.Salon, 0);
        PlaitorySceneKit.Halo(new Vector3(0, -0.2f, 0), 6.5f, Palette.White);
        var title = PlaitorySceneKit.Title(root, "Free style", new Vector2(0, -250), 90, new Vector2(0.5f, 1f));
        var step = Ui.Label(Ui.Rect(root, "StepName", new Vector2(0.5f, 1f), new Vector2(0, -345), new Vector2(900, 70)), "Wash her hair", 46, Palette.Plum, bold: true);
        _ = title;

        new SceneObject("FreeStyle").AddComponent<FreeStyle>();
        var model = new SceneObject("Model");
        model.transform.position = new Vector3(0, -0.3f, 0);
        // the hair piece
        var hairSr = PlaitorySceneKit.WorldSprite(model.transform, "HairPiece", PlaitoryArt.FreeHair(2, 0), Vector3.zero, 0);
        var hair = hairSr.sceneObject.AddComponent<Plaitory_HairBehaviour>();
        hairSr.sceneObject.AddComponent<Plaitory_FreeStyleLook>().hair = hair;
        Sprite S(int l, int st) => Sprite.Create(PlaitoryArt.FreeHair(l, st), PlaitoryArt.PixelsPerUnit);
        hair.SmallHair = [S(0, 0), S(0, 1), S(0, 2), S(0, 3)];
        hair.MedHair = [S(1, 0), S(1, 1), S(1, 2), S(1, 3)];
        hair.LargeHair = [S(2, 0), S(2, 1), S(2, 2), S(2, 3)];
        hair.CurlHair = [S(0, 1), S(1, 1), S(2, 1)];
        hair.WaveHair = [S(0, 2), S(1, 2), S(2, 2)];
        hair.StrightHair = [S(0, 3), S(1, 3), S(2, 3)];
        var hairBox = hairSr.sceneObject.AddComponent<BoxCollider2D>();
        // the hair's lower edge stays clear of the tools resting on the tray
        (hairBox.size, hairBox.offset) = (new Vector2(4.2f, 3.8f), new Vector2(0, 0.5f));
        hairBox.isTrigger = true;
        // the wash target lies on the hair piece, and the piece changes as it is styled
        hairSr.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var face = PlaitorySceneKit.BlinkingFace(model.transform);
        PlaitorySceneKit.WorldSprite(model.transform, "Fringe", HairArt.Style(HairStyle.Bob, HairColor.Blonde, PlaitoryArt.ModelSize).Front, Vector3.zero, 4);
        face.sceneObject.AddComponent<BoxCollider2D>().size = new Vector2(1.6f, 1.6f);
        var headPanel = Ui.Rect(root, "StyleTips", new Vector2(0.5f, 1f), new Vector2(0, -450), new Vector2(820, 96));
        Ui.Picture(headPanel, UiArt.Panel(410, 55, Palette.Peach, Palette.Cream, 0f));
        Ui.Label(Ui.Stretch(headPanel, "Text", 30, 10, 30, 10), "Drag each tool onto her hair", 40, Palette.Plum, bold: true);
        var tips = Ui.Rect(root, "StyleTips2", new Vector2(0.5f, 1f), new Vector2(0, -450), new Vector2(820, 96));
        Ui.Picture(tips, UiArt.Panel(410, 55, Palette.Mint, Palette.Cream, 0f));
        Ui.Label(Ui.Stretch(tips, "Text", 30, 10, 30, 10), "Cut, grow, curl, wave or straighten", 40, Palette.Plum, bold: true);
        tips.sceneObject.SetActive(false);
        var pops = face.sceneObject.AddComponent<Headpops>();
        (pops.mypanal, pops.nextpanal) = (headPanel.sceneObject, tips.sceneObject);

        // the wash target: the wet look, the gel's sheen and the bars
        var wet = PlaitorySceneKit.WorldSprite(model.transform, "WetHair", null, Vector3.zero, 1);
        var change = wet.sceneObject.AddComponent<ChangeOnCollision>();
        change.changehair = change.changeHairMulti = S(2, 0);
        var wetBox = wet.sceneObject.AddComponent<BoxCollider2D>();
        (wetBox.size, wetBox.offset) = (new Vector2(4.2f, 3.8f), new Vector2(0, 0.5f));
        wetBox.isTrigger = true;
        var sheen = PlaitorySceneKit.WorldSprite(model.transform, "GelHair", PlaitoryArt.GelSheen(), Vector3.zero, 3);
        sheen.color = new Color(1, 1, 1, 0);
        sheen.sceneObject.SetActive(false);
        change.gelhair = sheen.sceneObject;

        Image Bar(string name, Color color)
        {
            // along the bottom of the tray, under the tools
            var bar = Ui.Rect(root, name, new Vector2(0.5f, 0f), new Vector2(0, 362), new Vector2(720, 36));
            Ui.Picture(bar, UiArt.BarFrame(720, 36));
            var fill = Ui.Picture(Ui.Stretch(bar, "Fill"), UiArt.BarFill(color, 720, 36));
            fill.type = Image.Type.Filled;
            fill.fillMethod = Image.FillMethod.Horizontal;
            fill.fillAmount = 0;
            bar.sceneObject.SetActive(false);
            return fill;
        }
        var shampooBar = Bar("ShampooBar", Palette.SkyDeep);
        var showerBar = Bar("ShowerBar", Palette.MintDeep);
        var gelBar = Bar("GelBar", Palette.LilacDeep);
        var dryBar = Bar("DryerBar", Palette.PeachDeep);
        change.Showerloading = showerBar;
        change.gelloading = gelBar;
        change.Dryerloading = dryBar;

        // eight bubble spots
        var spots = new SceneObject("Spots");
        spots.transform.SetParent(model.transform, false);
        var spotPlaces = new[] { (-1.5f, 1.4f), (-0.5f, 1.9f), (0.6f, 1.9f), (1.5f, 1.3f), (-1.8f, 0.1f), (1.8f, 0.1f), (-1.7f, -1.2f), (1.7f, -1.2f) };
        foreach (var (x, y) in spotPlaces)
        {
            var spot = PlaitorySceneKit.WorldSprite(spots.transform, "Spot_" + (spots.transform.childCount + 1), null, new Vector3(x, y, 0), 5, 130);
            spot.enabled = false;
            var box = spot.sceneObject.AddComponent<BoxCollider2D>();
            box.size = new Vector2(0.6f, 0.6f);
            box.isTrigger = true;
            // the spots lie on the hair piece's own trigger and go with it as it is styled
            spot.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var b = spot.sceneObject.AddComponent<Bubbles>();
            (b.parentObj, b.bubble1, b.bubble2, b.bubblebar) = (spots, Sprite.Create(PlaitoryArt.Foam(0), 130), Sprite.Create(PlaitoryArt.Foam(1), 130), shampooBar);
            // the spot's first contact is only a touch
            b.trigger = true;
        }

        // the tool tray: a shelf across the bottom, each stage's row of tools on it under a scroller
        PlaitorySceneKit.WorldSprite(null, "ToolTray", UiArt.Panel(1080, 250, Palette.Pink, Palette.Cream, 0f), new Vector3(0, TrayY - 0.1f, 0), TrayOrder, 192);
        TrayHandle(root);

        // the stages: each holds its row of tools and its bar
        var wash = Stage(root, "WashStage", shampooBar, Tool("Shampoo_1", "Shampoo1", ToolArt.Tool(ToolKind.SprayBottle, Palette.Sky), -0.8f), Tool("Shampoo_2", "Shampoo2", ToolArt.Tool(ToolKind.SprayBottle, Palette.Pink), 0.8f));
        var rinse = Stage(root, "RinseStage", showerBar, Tool("Shower", "Shower", ToolArt.Tool(ToolKind.ShowerHead), 0));
        var style = Stage(root, "StyleStage", null,
            Tool("Scissors", "reduce", ToolArt.Tool(ToolKind.Scissors), -2.1f),
            Cased(Tool("Grower", "increase", ToolArt.Tool(ToolKind.CreamTube, Palette.Mint), -0.85f)),
            Cased(Tool("Curler", "Curl", ToolArt.Tool(ToolKind.HairDryer, Palette.Pink), 0.4f)),
            Cased(Tool("Waver", "Wave", ToolArt.Tool(ToolKind.Comb, Palette.Lilac), 1.65f)),
            Cased(Tool("Straightener", "Stright", ToolArt.Tool(ToolKind.NailFile, Palette.Sky), 2.9f)));
        var gel = Stage(root, "GelStage", gelBar, Tool("Gel", "Gel", ToolArt.Tool(ToolKind.CreamTube, Palette.Lilac), 0));
        var dry = Stage(root, "DryStage", dryBar, Tool("Dryer", "Dryer", ToolArt.Tool(ToolKind.HairDryer), 0));

        var cutHint = Ui.Rect(root, "HairCutHint", new Vector2(0.5f, 0f), new Vector2(-400, 640), new Vector2(160, 160));
        Ui.Picture(cutHint, PlaitoryArt.Hand());
        cutHint.sceneObject.SetActive(false);
        style.GetComponentInChildren<Plaitory_DragObj>(true)!.HairCutHint = cutHint.sceneObject;

        var styleNext = PlaitorySceneKit.Pill(root, "StyleNext", "Next", new Vector2(1f, 0f), new Vector2(-170, 660), new Vector2(240, 110), Palette.Mint,
            () => style.SetActive(false), () => gel.SetActive(true), () => step.text = "A little gel for shine");
        styleNext.sceneObject.SetActive(false);

        Watch(shampooBar, wash, rinse, step, "Rinse with the shower");
        Watch(showerBar, rinse, style, step, "Style it your way", styleNext.sceneObject);
        Watch(gelBar, gel, dry, step, "Dry it");
        Watch(dryBar, dry, null, step, "All done!");
        var shown = style.AddComponent<Plaitory_EnableBehave>();
        shown.Enables = [styleNext.sceneObject];
        var gone = style.AddComponent<Plaitory_DisableBehaviour>();
        gone.Disables = [styleNext.sceneObject, cutHint.sceneObject];

        var select = new SceneObject("Plaitory_SelectBraidScene").AddComponent<Plaitory_SelectBraidScene>();
        select.SceneName = Plaitory_Scenes.ModeSelection;
        var spaBtn = PlaitorySceneKit.Pill(root, "SpaTreatment", "Spa treatment", new Vector2(0.5f, 0f), new Vector2(0, TrayUiY), new Vector2(520, 130), Palette.PinkDeep, select.SelectScene);
        spaBtn.sceneObject.SetActive(false);
        var end = dry.AddComponent<DryerBehaviour>();
        (end.nextscene, end.automat) = (spaBtn, select);

        rinse.SetActive(false);
        style.SetActive(false);
        gel.SetActive(false);
        dry.SetActive(false);
        _ = wash;
    }

    /// <summary>
    /// A stage: its row of tools on the tray and its bar, shown together. The row slides in from the
    /// right; at the end of the slide its tools take presses and its scroller swipes (when the row is
    /// wider than the screen), the row following the scroller's content.
    /// </summary>
    private static SceneObject Stage(RectTransform root, string name, Image? bar, params SceneObject[] tools)
    {
        var stage = new SceneObject(name);
        foreach (var t in tools) t.transform.SetParent(stage.transform, false);
        var boxes = new List<BoxCollider2D?>();
        foreach (var t in tools)
            foreach (var box in t.GetComponentsInChildren<BoxCollider2D>(true)) boxes.Add(box);

        // the scroller: an invisible strip over the tray, as wide as the screen, its content as wide as the row
        var strip = Ui.Rect(root, name + "Scroller", new Vector2(0.5f, 0f), new Vector2(0, TrayUiY), new Vector2(1080, TrayUiHeight));
        Ui.Picture(strip, null, new Color(1, 1, 1, 0), raycast: true);
        float right = 0;
        foreach (var d in stage.GetComponentsInChildren<Plaitory_DragObj>(true)) right = Math.Max(right, d.startposition.x);
        float overflow = Math.Max(0, (right + 0.6f - HalfWidth) * UiPerUnit);
        var content = Ui.Rect(strip, "Content", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(1080 + overflow, TrayUiHeight), new Vector2(0f, 0.5f));
        var scroll = strip.sceneObject.AddComponent<ScrollRect>();
        (scroll.content, scroll.viewport, scroll.horizontal, scroll.vertical, scroll.movementType) = (content, strip, true, false, ScrollRect.MovementType.Elastic);
        scroll.enabled = false;
        foreach (var drag in stage.GetComponentsInChildren<Plaitory_DragObj>(true)) drag.scroll = scroll;

        var slide = new AnimationClip(name + "In", SlideSeconds)
            .Position("", new(0, new Vector3(HalfWidth + 1.5f, 0, 0)), new(SlideSeconds, Vector3.zero))
            .Event(SlideSeconds, nameof(Plaitory_StopAnimation.stopanimate));
        var controller = new AnimatorController(name + "Tray");
        controller.AddState("In", slide);
        stage.AddComponent<Animator>().controller = controller;
        var stop = stage.AddComponent<Plaitory_StopAnimation>();
        (stop.scroll, stop.AllBoxOn, stop.CanAllBoxOn) = (scroll, boxes.ToArray(), true);
        stage.AddComponent<Plaitory_TrayFollow>().content = content;

        var showList = new List<SceneObject?> { strip.sceneObject };
        if (bar is not null) showList.Add(bar.transform.parent!.sceneObject);
        var show = stage.AddComponent<Plaitory_EnableBehave>();
        show.Enables = [.. showList];
        var hide = stage.AddComponent<Plaitory_DisableBehaviour>();
        hide.Disables = [.. showList];
        strip.sceneObject.SetActive(false);
        return stage;
    }

    private const float HalfWidth = 2.8125f, UiPerUnit = 192f;

    /// <summary>A draggable tool on the tray with its tag; its collider waits for its row to arrive.</summary>
    private static SceneObject Tool(string name, string tag, Texture2D picture, float x)
    {
        var place = new Vector3(x, TrayY, 0);
        var sr = PlaitorySceneKit.WorldSprite(null, name, picture, place, ToolOrder, 240);
        sr.sceneObject.tag = tag;
        var box = sr.sceneObject.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1f, 1f);
        box.isTrigger = true;
        box.enabled = false;
        sr.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var drag = sr.sceneObject.AddComponent<Plaitory_DragObj>();
        (drag.startposition, drag.SpRendere, drag.freestyle, drag.CanNotProgression) = (place, sr, true, true);
        return sr.sceneObject;
    }

    /// <summary>
    /// A tool kept in its case on the tray: the case (a round slot showing the tool faintly) brings the
    /// tool out at its place when tapped, and the tool comes back to it after each use.
    /// </summary>
    private static SceneObject Cased(SceneObject tool)
    {
        var place = tool.transform.localPosition;
        var holder = new SceneObject(tool.name + "Holder");
        var slot = PlaitorySceneKit.WorldSprite(holder.transform, tool.name + "Case", UiArt.RoundButton(Palette.Cream, 128), place, CaseOrder, 128);
        var ghost = PlaitorySceneKit.WorldSprite(slot.transform, "Picture", null, Vector3.zero, CaseOrder + 1);
        ghost.sprite = tool.GetComponent<SpriteRenderer>()!.sprite;
        ghost.transform.localScale = new Vector3(0.75f, 0.75f, 1);
        ghost.color = new Color(1, 1, 1, 0.55f);
        var box = slot.sceneObject.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1f, 1f);
        box.enabled = false;
        slot.sceneObject.AddComponent<Plaitory_EnableTool>().tool = tool;
        tool.transform.SetParent(holder.transform, false);
        tool.SetActive(false);
        return holder;
    }

    /// <summary>The tray's grip tab: it can be tugged and springs back when let go.</summary>
    private static void TrayHandle(RectTransform root)
    {
        var slot = Ui.Rect(root, "TrayHandleSlot", new Vector2(0.5f, 0f), new Vector2(0, TrayUiY + TrayUiHeight / 2 + 14), new Vector2(200, 48));
        var rest = new SceneObject("Rest", ui: true);
        rest.transform.SetParent(slot, false);
        var handle = Ui.Rect(slot, "TrayHandle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 48));
        Ui.Picture(handle, UiArt.Button(Palette.PinkDeep, 200, 48), raycast: true);
        Ui.Label(Ui.Stretch(handle, "Grip"), "• • •", 30, Color.white, bold: true);
        var drag = handle.sceneObject.AddComponent<Plaitory_GuiDrag>();
        (drag.Destination, drag.Canvas) = (rest.transform, root.GetComponent<Canvas>());
    }

    /// <summary>When a bar is full: the stage goes, the next shows and the step's line changes.</summary>
    private static void Watch(Image bar, SceneObject stage, SceneObject? next, Text step, string line, SceneObject? extra = null)
    {
        var w = new SceneObject(stage.name + "Watcher").AddComponent<Plaitory_LoadingScript>();
        w.loading = bar;
        w.Disables = [stage];
        w.Enables = next is null ? [] : extra is null ? [next] : [next, extra];
        var relabel = w.sceneObject.AddComponent<Plaitory_StepLine>();
        (relabel.bar, relabel.label, relabel.line) = (bar, step, line);
    }
}
