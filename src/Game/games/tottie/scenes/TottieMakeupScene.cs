/*
 * Assembles the make-up scene and the data its controller works on. Build creates one face rig per
 * season, then the swatch grid, then the brush; this order matters because the grid reads the
 * controller's doll list and the brush needs its PartChild. Painting rests on three things made
 * here: a full paint layer that is not drawn itself, cells that each show a piece of it, and a
 * trigger on the brush tip that meets the cells. Colours are matched by index across swatches,
 * paint sprites and brush pictures. Where the other scenes hold one picture per item, a rig holds
 * many stacked layers, so the order of calls in Rig is also the drawing order.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_MakeupScene": the salon backdrop, the selected doll's face close up on the right (the
/// rig: face layers, closed lids, eye shade, brows, irises, lips and blush with their paint
/// cells), the swatch grid with five tabs on the left, the brush, the tool indicators and hand
/// hints, the auto-fill and pupils-reset buttons, back and (after three tabs) next.
/// </summary>
public static class TottieMakeupScene
{
    /// <summary>
    /// Side of the square face box on screen. Art coordinates are turned into this size by FaceSize
    /// / TottieFaceArt.Size in both the eye and the cell code.
    /// </summary>
    public const float FaceSize = 800f;
    public static readonly Vector2 RestPos = new(330, -60);
    /// <summary>
    /// The brush is created at the first point; the second becomes an empty marker that the
    /// controller receives as the brush's destination.
    /// </summary>
    public static readonly Vector2 BrushStart = new(-760, -640), BrushRest = new(-120, -180);

    /// <summary>
    /// Upper limits on how many colours the grid takes for a tab; a shorter colour table simply
    /// gives fewer swatches.
    /// </summary>
    private static readonly int[] SwatchCounts = [8, 8, 6, 6, 6];

    public static void Build()
    {
        // every doll's pictures draw side by side on worker threads (already under way when the loading cover started them)
        _ = TottiePrewarm.Makeup();
        var frame = TottieScene.Build(Palette.PinkLight, "MakeUp");
        var root = frame.Root;
        TottieScene.Backdrop(root, BackgroundArt.Room(RoomKind.Salon, 960, 540));
        var body = Ui.Stretch(root, "Body");
        var ctrl = new SceneObject("Tottie_MakeUpController").AddComponent<Tottie_MakeUpController>();
        ctrl.Canvas = root.GetComponentInParent<Canvas>();
        new SceneObject("Tottie_MakeUpUiClicks").AddComponent<Tottie_MakeUpUiClicks>();

        // Created before the rigs and passed on to the brush tip's counter in BuildBrush, so it
        // has to be assigned to the controller before that call.
        var partChild = Ui.Stretch(body, "PartChild");
        ctrl.PartChild = partChild;
        int n = TottieKeys.Seasons.Length;
        // Rig writes its pointers to position doll in these arrays, so they need their full length
        // before the first rig is built.
        ctrl.IndiEyeBrush = new SceneObject?[n];
        ctrl.IndiLips = new SceneObject?[n];
        ctrl.IndiBlush = new SceneObject?[n];
        // Adding in season order makes the list position equal to the doll index, which BuildGrid
        // and the lines below rely on.
        for (int d = 0; d < n; d++) ctrl.charDat.Add(Rig(body, ctrl, d));
        // only the selected doll is shown (the controller confirms it when it starts)
        int chosen = EngineObject.Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance!.SelectedChar : 0;
        // The clamp keeps one rig visible even for a selection out of range: -1 shows the first
        // doll, and n or more shows the last.
        for (int d = 0; d < n; d++) ctrl.charDat[d].CharacterRect!.sceneObject.SetActive(d == Math.Clamp(chosen, 0, n - 1));
        ctrl.SummerCharacterRect = ctrl.charDat[0].CharacterRect;
        ctrl.makeupeyeGirsSummer = ctrl.charDat[0].Makeupeye;

        var grid = BuildGrid(body, ctrl);
        var brushSpark = BuildBrush(body, ctrl);
        _ = brushSpark;

        var indicators = new SceneObject("Tottie_IndicatorHendler").AddComponent<Tottie_IndicatorHendler>();
        // Flattened only after the rigs have filled the arrays. With n dolls the eye pointers come
        // first, then lips, then blush, so doll d's lips pointer is at n + d.
        indicators.Indicator = [.. ctrl.IndiEyeBrush, .. ctrl.IndiLips, .. ctrl.IndiBlush];

        ctrl.nextBtn = TottieScene.NextButton(body, frame.Settings, "MakeUp_Next", frame.Settings.LoadDressUpSene);
        TottieScene.BackButton(body, frame.Settings.loadSceneSelectionScene);
        var fill = TottieScene.RoundButton(body, "AutoFillButton", new Vector2(1f, 0.5f), new Vector2(-110, 120), Palette.Gold, IconKind.Star, 130);
        Ui.OnClick(fill.transform, ctrl.FillAutioCollierMaskAllOtherButton);
        var reset = TottieScene.RoundButton(body, "ResetEyesButton", new Vector2(1f, 0.5f), new Vector2(-110, -40), Palette.Sky, IconKind.Heart, 130);
        Ui.OnClick(reset.transform, ctrl.reseteyePos);

        // the 3-second cover while the scene settles; the body and grid show when it lifts
        TottieScene.LoadingCover(root, body, "Opening the make-up studio…", loading => loading.mainBar = SceneObject.Find("Tabs"));
    }

    // ---- the doll rig ----

    private static Tottie_CharData Rig(RectTransform parent, Tottie_MakeUpController ctrl, int doll)
    {
        // Makes the whole rig for one doll and returns the record that describes it, while its
        // three pointers go directly into the controller's arrays. Moving a Layer call moves that
        // layer in front of or behind its neighbours.
        var face = TottieFaceArt.Face(doll);
        var style = TottieFaceArt.StyleOf(doll);
        var (_, deep) = TottieArt.SeasonColors[doll];
        var data = new Tottie_CharData { CharName = TottieKeys.Seasons[doll] };
        var rig = Ui.Rect(parent, "CharacterRect" + doll, new Vector2(0.5f, 0.5f), RestPos, new Vector2(FaceSize, FaceSize));
        data.CharacterRect = rig;
        // Adds a picture stretched over the whole face box, so layers drawn to the same art size
        // line up without offsets. It goes under the rig unless another parent is given.
        Image Layer(string name, Texture2D? tex, Transform? under = null)
        {
            var rt = Ui.Stretch((RectTransform)(under ?? rig), name);
            return Ui.Picture(rt, tex);
        }
        Layer("HairBack", face.HairBack);
        Layer("Skin", face.Skin);
        Layer("Outfit", face.Outfit);
        Layer("Cheeks", face.Cheeks);
        var blushPaint = Layer("BlushPaint", TottieFaceArt.Blush(TottieFaceArt.BlushColors[0]));
        // The layer holds the full blush picture but is not drawn; the cells use it as their
        // source and show it piece by piece.
        blushPaint.enabled = false;
        data.blushSpRender = blushPaint;
        data.BlushColliderMask = Cells(rig, "BlushCell", 2, blushPaint);
        Layer("Lids", face.Lids);

        // Groups shade, whites, irises and lashes under one parent, so opening or closing the eyes
        // is a single switch.
        var open = Ui.Stretch(rig, "OpenEyes");
        var openShade = Layer("OpenEyeShade", TottieFaceArt.OpenEyeShade(TottieFaceArt.EyeShadeColors[0]), open);
        openShade.sceneObject.SetActive(false);
        // Both fields refer to the same image, so a change made through one shows in the other.
        data.OpenEyeImage = openShade;
        data.OpenEyes = openShade;
        Layer("EyeWhites", face.EyeWhites, open);
        var irisTex = TottieFaceArt.Irises(style.Eyes);
        var eyeballs = new List<Image?>();
        var pupils = new List<Tottie_MovingEyesWithAngle?>();
        // one eyeball image per eye, each the whole face box (a swatch's picture holds both irises)
        float k = FaceSize / TottieFaceArt.Size;
        foreach (var (side, sign) in new[] { ("EyeBallLeft", -1), ("EyeBallRight", 1) })
        {
            var img = Layer(side, irisTex, open);
            eyeballs.Add(img);
            var pupil = img.sceneObject.AddComponent<Tottie_MovingEyesWithAngle>();
            pupil.InitialPos = img.transform;
            // An eyeball image spans the whole face, so its own centre is the middle of the face
            // and not the eye. The offset leads to the eye: left or right by the sign, and with y
            // turned over because art y is measured from the top.
            pupil.eyeOffset = new Vector2(sign * HeadPainter.EyeX * k, (TottieFaceArt.Size / 2f - HeadPainter.EyeY) * k);
            pupils.Add(pupil);
        }
        data.EyeBallImage = [.. eyeballs];
        data.movingEyesWiths = [.. pupils];
        Layer("Lashes", face.Lashes, open);

        var closed = Layer("ClosedEyes", TottieFaceArt.ClosedEyes(doll, null));
        // The rig starts with open eyes. Whatever hangs under this object, including the lid paint
        // and its cells, is inactive along with it.
        closed.sceneObject.SetActive(false);
        var closedPaint = Layer("ClosedEyePaint", TottieFaceArt.ClosedEyes(doll, TottieFaceArt.EyeShadeColors[0]), closed.transform);
        closedPaint.enabled = false;
        data.CloseSpRender = closedPaint;
        // the lid cells belong to the closed eyes: their paint shows only while the eyes are shut
        data.EyesColliderMask = Cells((RectTransform)closed.transform, "EyeCell", 0, closedPaint);
        TottieFaceExpressions.AddLids(rig, doll);

        data.EyeBrowImage = Layer("Brows", face.Brows);
        Layer("Nose", face.Nose);
        Layer("Lips", face.Lips);
        var lipsPaint = Layer("LipsPaint", TottieFaceArt.Lips(TottieFaceArt.LipColors[0]));
        lipsPaint.enabled = false;
        data.LipsRender = lipsPaint;
        data.LipsColliderMask = Cells(rig, "LipsCell", 1, lipsPaint);
        // Added after the lips and their cells, so mouths cover painted lips, and before the front
        // hair, which stays over the face.
        TottieFaceExpressions.AddMouths(rig);
        Layer("HairFront", face.HairFront);

        var eyes = rig.sceneObject.AddComponent<Tottie_makeupeye>();
        eyes.Anim = TottieFaceExpressions.Attach(rig);
        // Attached once the lids and mouths have been added to the rig.
        eyes.eyeopen = [open.sceneObject];
        eyes.eyeclose = [closed.sceneObject];
        data.Makeupeye = eyes;

        // the swatch pictures: paint layers per colour, brow and eye colours, brush tips
        data.OpenEyeSp = [.. TottieFaceArt.EyeShadeColors.Select(c => (Sprite?)Sprite.Create(TottieFaceArt.OpenEyeShade(c)))];
        data.CloseEyeSp = [.. TottieFaceArt.EyeShadeColors.Select(c => (Sprite?)Sprite.Create(TottieFaceArt.ClosedEyes(doll, c)))];
        data.EyesBrush = [.. TottieFaceArt.EyeShadeColors.Select(c => (Sprite?)Sprite.Create(ToolArt.Tool(ToolKind.MakeupBrush, c, 256)))];
        data.LipsSp = [.. TottieFaceArt.LipColors.Select(c => (Sprite?)Sprite.Create(TottieFaceArt.Lips(c)))];
        data.LipsBrush = [.. TottieFaceArt.LipColors.Select(c => (Sprite?)Sprite.Create(ToolArt.Tool(ToolKind.Lipstick, c, 256)))];
        data.blushSp = [.. TottieFaceArt.BlushColors.Select(c => (Sprite?)Sprite.Create(TottieFaceArt.Blush(c)))];
        data.blushBrush = [.. TottieFaceArt.BlushColors.Select(c => (Sprite?)Sprite.Create(ToolArt.Tool(ToolKind.MakeupBrush, c, 256)))];
        // Brows and closed eyes are drawn for the particular doll, while lips, blush and irises
        // come from the colour alone.
        data.EyebrowSp = [.. TottieFaceArt.BrowColors.Select(c => (Sprite?)Sprite.Create(TottieFaceArt.Brows(doll, c)))];
        data.EyeBallSp = [.. TottieFaceArt.EyeColors.Select(c => (Sprite?)Sprite.Create(TottieFaceArt.Irises(c)))];

        var bursts = new List<Tottie_UiBurst?>();
        // The order here is eye shade, lips, brows, blush, eye colour. The tabs put blush before
        // brows, so a tab index and a burst index differ for those two.
        foreach (var (name, pos) in new[] { ("EyeShadeDone", new Vector2(0, 60)), ("LipsDone", new Vector2(0, -180)), ("BrowDone", new Vector2(0, 150)), ("BlushDone", new Vector2(0, -90)), ("EyeColourDone", new Vector2(0, 60)) })
        {
            var b = Ui.Rect(rig, name, new Vector2(0.5f, 0.5f), pos, new Vector2(10, 10)).sceneObject.AddComponent<Tottie_UiBurst>();
            b.Count = 14;
            b.Distance = 300;
            b.Tint = Tint.Lighten(deep, 0.3f);
            bursts.Add(b);
        }
        data.ParticleSystems = [.. bursts];

        // The pointers are children of the rig, so they move with the face and disappear when that
        // doll is hidden.
        ctrl.IndiEyeBrush[doll] = Indicator(rig, "IndiEyeBrush" + doll, new Vector2(0, 150));
        ctrl.IndiLips[doll] = Indicator(rig, "IndiLips" + doll, new Vector2(0, -110));
        ctrl.IndiBlush[doll] = Indicator(rig, "IndiBlush" + doll, new Vector2(150, -20));
        return data;
    }

    private static SceneObject Indicator(RectTransform rig, string name, Vector2 pos)
    {
        var rt = Ui.Rect(rig, name, new Vector2(0.5f, 0.5f), pos, new Vector2(90, 90));
        Ui.Picture(rt, TottieArt.Pointer());
        var bob = rt.sceneObject.AddComponent<HubMotion>();
        bob.kind = HubMotion.Kind.Bob;
        bob.amount = -14;
        bob.seconds = 0.45f;
        // tapping the pointer hides it; it comes back a little later while the tool is unfinished
        var img = rt.GetComponent<Image>()!;
        // The button below needs a graphic that takes touches, and the picture was made without
        // the raycast flag.
        img.raycastTarget = true;
        rt.sceneObject.AddComponent<Button>().targetGraphic = img;
        var off = rt.sceneObject.AddComponent<Tottie_IndiOff>();
        Ui.OnClick(rt, off.IndiOffCaller);
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>The paint cells of one kind, each showing its piece of the paint layer when its mask is on.</summary>
    private static SceneObject?[] Cells(RectTransform rig, string prefix, int kind, Image paint)
    {
        var list = new List<SceneObject?>();
        float k = FaceSize / TottieFaceArt.Size;
        int i = 0;
        foreach (var r in TottieFaceArt.Cells(kind))
        {
            var pos = new Vector2((r.x + r.width / 2 - TottieFaceArt.Size / 2f) * k, (TottieFaceArt.Size / 2f - (r.y + r.height / 2)) * k);
            var rt = Ui.Rect(rig, prefix + i++, new Vector2(0.5f, 0.5f), pos, new Vector2(r.width * k, r.height * k));
            // The same tag is used for lids, lips and blush; what keeps the tools apart is which
            // colliders are switched on.
            rt.sceneObject.tag = "Eyemask";
            var img = Ui.Picture(rt, null);
            // Starts unpainted: the image is off, and its part of the paint layer is therefore not
            // seen.
            img.enabled = false;
            var cell = rt.sceneObject.AddComponent<Tottie_PaintCell>();
            cell.source = paint;
            // The cell keeps its rectangle in art coordinates, unscaled, next to the scaled box on
            // screen.
            cell.cell = r;
            var box = rt.sceneObject.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            // a painting pass switches on the cells of its own tool
            box.enabled = false;
            // a hair smaller than the cell, so neighbouring cells do not touch
            box.size = new Vector2(r.width * k - 1, r.height * k - 1);
            list.Add(rt.sceneObject);
        }
        return [.. list];
    }

    // ---- the grid ----

    private static RectTransform BuildGrid(RectTransform body, Tottie_MakeUpController ctrl)
    {
        // Builds the tab bar, the eight reusable swatch cells and the swatch tables. It reads
        // charDat for each season, so calling it before the rigs exist would throw.
        var gridObj = new SceneObject("Tottie_GridObjects");
        var grid = gridObj.AddComponent<Tottie_GridObjects>();
        var tabs = Ui.Rect(body, "Tabs", new Vector2(0f, 1f), new Vector2(470, -270), new Vector2(640, 130));
        Ui.Picture(tabs, UiArt.Button(Palette.Cream, 320, 65));
        IconKind[] icons = [IconKind.Star, IconKind.Heart, IconKind.Gift, IconKind.Music, IconKind.Check];
        Texture2D[] tabArt =
        [
            ToolArt.Tool(ToolKind.EyeShadowPalette, null, 128), ToolArt.Tool(ToolKind.Lipstick, null, 128), MakeupArt.Item(MakeupKind.Blush, null, 128),
            ToolArt.Tool(ToolKind.MakeupBrush, Palette.WoodDeep, 128), TottieFaceArt.Swatch(Palette.Sky, 128),
        ];
        _ = icons;
        for (int t = 0; t < 5; t++)
        {
            var rt = Ui.Rect(tabs, "Tab" + t, new Vector2(0f, 0.5f), new Vector2(70 + 125 * t, 0), new Vector2(112, 112));
            var img = Ui.Picture(rt, TottieArt.Plate(Palette.PinkLight, 128), raycast: true);
            Ui.Picture(Ui.Stretch(rt, "Icon", 14, 14, 14, 14), tabArt[t]);
            var b = rt.sceneObject.AddComponent<Button>();
            b.targetGraphic = img;
            b.transition = SelectableTransition.Scale;
            // Gives each handler its own number; the loop variable itself would read 5 in all of
            // them after the loop.
            int tab = t;
            Ui.OnClick(rt, () =>
            {
                // Clears the hand hints before the tab changes.
                ctrl.Hand_Indications_Disables();
                grid.changedGridItems(tab);
            });
        }
        // first-play hand hints over the eye-shade, lips and blush tabs
        var hints = new List<SceneObject?>();
        for (int h = 0; h < 3; h++)
        {
            var rt = Ui.Rect(tabs, "HandHint" + h, new Vector2(0f, 0.5f), new Vector2(70 + 125 * h, 95), new Vector2(80, 80));
            Ui.Picture(rt, TottieArt.Pointer());
            var bob = rt.sceneObject.AddComponent<HubMotion>();
            bob.kind = HubMotion.Kind.Bob;
            bob.amount = -12;
            bob.seconds = 0.4f;
            // At most the eye-shade hint shows at the start, and only while both stored values
            // read 0; the lips and blush hints begin hidden.
            rt.sceneObject.SetActive(h == 0 && Prefs.GetInt(TottieKeys.FirstTimePlaying) == 0 && Prefs.GetInt("EyeShade_OTP") == 0);
            hints.Add(rt.sceneObject);
        }
        ctrl.Hand_Indications_Bar = [.. hints];

        var panel = Ui.Rect(body, "GridPanal", new Vector2(0f, 0.5f), new Vector2(400, -60), new Vector2(480, 600));
        Ui.Picture(panel, UiArt.Panel(240, 310, Palette.Pink, Palette.Cream, 0.1f), raycast: true);
        var cells = new List<Button?>();
        for (int i = 0; i < 8; i++)
        {
            // Two columns and four rows: cell 0 is at (-100, -130), cell 1 at (100, -130) and cell
            // 7 at (100, -520).
            int col = i % 2, row = i / 2;
            var rt = Ui.Rect(panel, "Cell" + i, new Vector2(0.5f, 1f), new Vector2(-100 + 200 * col, -130 - 130 * row), new Vector2(120, 120));
            var img = Ui.Picture(rt, null, raycast: true);
            var b = rt.sceneObject.AddComponent<Button>();
            b.targetGraphic = img;
            b.transition = SelectableTransition.Scale;
            var badge = Ui.Rect(rt, "Video", new Vector2(1f, 0f), new Vector2(-16, 16), new Vector2(64, 64));
            Ui.Picture(badge, UiArt.RoundButton(Palette.PinkDeep, 96, IconKind.Video), raycast: true);
            var badgeButton = badge.sceneObject.AddComponent<Button>();
            badge.sceneObject.SetActive(false);
            // Cells 1, 3, 5 and 7 can be locked behind a video. The even ones have a badge object
            // as well, but it is not linked to a lock and stays off.
            if (i % 2 == 1)
            {
                var lockComp = rt.sceneObject.AddComponent<Tottie_RewardedVideoAdScript>();
                lockComp.videoicon = badge.sceneObject;
                lockComp.StrForReward = "MakeupItemReward";
                badgeButton.onClick.AddAuthoredListener(lockComp.WatchRewardedVideo);
            }
            rt.sceneObject.SetActive(false);
            cells.Add(b);
        }
        grid.GridPanal = panel;
        grid.cells = [.. cells];
        // One panel height per tab, equal to the y the panel is created with.
        grid.PanalYPos = [-60, -60, -60, -60, -60];
        for (int d = 0; d < TottieKeys.Seasons.Length; d++)
        {
            var data = ctrl.charDat[d];
            Sprite?[] Swatches(Color[] colors, int count) => [.. colors.Take(count).Select(c => (Sprite?)Sprite.Create(TottieFaceArt.Swatch(c)))];
            // Indexed as doll, then tab, then colour, in the order of the tab pictures. The first
            // three tabs are capped by SwatchCounts; brows and eyes take their whole tables.
            grid.swatches.Add(
            [
                Swatches(TottieFaceArt.EyeShadeColors, SwatchCounts[0]),
                Swatches(TottieFaceArt.LipColors, SwatchCounts[1]),
                Swatches(TottieFaceArt.BlushColors, SwatchCounts[2]),
                [.. TottieFaceArt.BrowColors.Select(c => (Sprite?)Sprite.Create(TottieFaceArt.Swatch(Palette.Hair[(int)c])))],
                [.. TottieFaceArt.EyeColors.Select(c => (Sprite?)Sprite.Create(TottieFaceArt.Swatch(Palette.Iris[(int)c])))],
            ]);
            _ = data;
        }
        panel.sceneObject.SetActive(false);
        return panel;
    }

    // ---- the brush ----

    private static RectTransform BuildBrush(RectTransform body, Tottie_MakeUpController ctrl)
    {
        // Created after the faces and the grid, so the brush is drawn over both. The controller
        // gets the root for moving it, and the tip's collider for painting.
        var brush = Ui.Rect(body, "BrushEyes", new Vector2(0.5f, 0.5f), BrushStart, new Vector2(260, 260));
        // Nearly invisible, but a raycast target, so the full 260 by 260 area can be grabbed and
        // not just the drawn tool.
        var grab = Ui.Picture(brush, null, new Color(1, 1, 1, 0.001f), raycast: true);
        _ = grab;
        // The contact point is a fixed offset inside the brush. It does not follow a change to the
        // brush size or to the 45-degree turn of the heads, so those have to be adjusted together.
        var tip = Ui.Rect(brush, "Tip", new Vector2(0.5f, 0.5f), new Vector2(-107.7f, -3.4f), new Vector2(40, 40));
        var heads = new List<SceneObject?>();
        // The heads follow the first three tabs: eye shade, lips, blush. Brows and eye colour have
        // no head of their own.
        foreach (var (name, kind) in new[] { ("EyeBrushHead", ToolKind.MakeupBrush), ("LipsHead", ToolKind.Lipstick), ("BlushHead", ToolKind.MakeupBrush) })
        {
            var h = Ui.Stretch(brush, name);
            Ui.Picture(h, ToolArt.Tool(kind, null, 256));
            h.localEulerAngles = new Vector3(0, 0, 45);
            h.sceneObject.SetActive(false);
            heads.Add(h.sceneObject);
        }
        ctrl.brushObject = [.. heads];
        // Runs parallel to brushObject, so entry i is the image on head i and the colour pictures
        // can be set on it.
        ctrl.colorOfBrush = [.. heads.Select(h => h!.GetComponent<Image>())];
        ctrl.targetAlpha = 0.6f;
        var circle = tip.sceneObject.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;
        circle.radius = 26;
        // Off until painting begins, so moving the brush into place does not touch any cell.
        circle.enabled = false;
        // The cells have colliders but no body, and 2D trigger contacts need a body on one side.
        // Kinematic keeps the tip from falling or being pushed, so it goes where the brush goes.
        var body2d = tip.sceneObject.AddComponent<Rigidbody2D>();
        body2d.bodyType = RigidbodyType2D.Kinematic;
        // Sits on the same object as the collider and the body, which is where the trigger
        // contacts are reported.
        var counter = tip.sceneObject.AddComponent<Tottie_TriggerMaskCount>();
        var sparkle = Ui.Rect(body, "PaintSparkle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(40, 40));
        Ui.Picture(sparkle, SparkleArt.Sparkle(64, Color.white));
        sparkle.sceneObject.AddComponent<TottieFadeAway>();
        // The sparkle is a switched-off pattern object beside the brush, not under it, and the
        // counter holds the reference to it.
        sparkle.sceneObject.SetActive(false);
        counter.ParticleSpown = sparkle;
        counter.PartChild = ctrl.PartChild;
        ctrl.BrushCollider = circle;
        ctrl.BrushEyes = brush;
        var dest = Ui.Rect(body, "brushEyeDestination", new Vector2(0.5f, 0.5f), BrushRest, new Vector2(10, 10));
        ctrl.brushEyeDestination = dest;
        ctrl.pulseTween = TottieScene.Yoyo(brush.sceneObject, TweenAnimationKind.Scale, new Vector3(1.08f, 1.08f, 1), 0.5f, -1, ease: Ease.InOutSine);
        return brush;
    }
}
