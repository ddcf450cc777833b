/*
 * Builds the dressing scene from code and wires its components by reference. Build makes one rig
 * per season in the stage, and Data turns each rig into a record of slots, item sprites, bursts
 * and copy templates. Those records go into the controller's list and the matching targets into
 * the applier's list, so one doll index has to serve both. BuildGrid then makes the tabs and item
 * cells and hands the panel back for the hand indicator. Tabs are known by index 0 to 5
 * throughout, so the per-tab arrays have to keep the same order. The loading cover comes last
 * because its callback looks up tab objects by name.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_DressUpScene": the boutique, the selected doll standing on the right with the make-up
/// just carried in, the item grid with six tabs on the left (dress, necklace, earrings, hair,
/// glasses, bags), the hand indicator that flies from the grid to the part a tab dresses, back to
/// the make-up and (after three tabs) next to the magazine cover.
/// </summary>
public static class TottieDressUpScene
{
    /// <summary>
    /// Sizes the stage, the rigs and the dragged items together. The width used with it is half the
    /// height, so 1000 gives a stage of 500 by 1000.
    /// </summary>
    public const float DollHeight = 1000f;
    /// <summary>
    /// Offset of the stage from the centre of the body; Framing positions are a separate set,
    /// handed over in each doll's record.
    /// </summary>
    public static readonly Vector2 StagePos = new(250, -20);

    /// <summary>Per tab: the doll's framing (scale, anchored position) and the drop radius (the doll's units).</summary>
    public static readonly (float Scale, Vector2 Pos, float Radius)[] Framing =
    [
        (1.0f, new Vector2(0, 0), 260),
        (1.6f, new Vector2(120, -260), 160),
        (1.9f, new Vector2(160, -420), 140),
        (1.4f, new Vector2(80, -300), 220),
        (1.9f, new Vector2(160, -440), 150),
        (1.0f, new Vector2(-40, 60), 220),
    ];

    /// <summary>
    /// Report names in tab order, handed to the grid as its LogEventGamestartTool; a tab that moves
    /// has to move here too.
    /// </summary>
    public static readonly string[] TabReports = ["Dress_tool", "Necklace_tool", "Earrings_tool", "Hair_tool", "Glasses_tool", "Bags_tool"];

    /// <summary>
    /// Order matters here: the dolls are added before ShowSelectedDoll runs, and the grid exists
    /// before the indicator marker is parented to it.
    /// </summary>
    public static void Build()
    {
        // every doll's pictures draw side by side on worker threads (already under way when the loading cover started them)
        _ = TottiePrewarm.DressUp();
        // The frame supplies the root for the visuals and the Settings object whose methods the
        // next and back buttons call.
        var frame = TottieScene.Build(Palette.PinkLight, "DressUp");
        var root = frame.Root;
        TottieScene.Backdrop(root, TottieArt.Boutique());
        var body = Ui.Stretch(root, "Body");
        var ctrl = new SceneObject("Tottie_DressUpController").AddComponent<Tottie_DressUpController>();

        var stage = Ui.Rect(body, "DollStage", new Vector2(0.5f, 0.5f), StagePos, new Vector2(DollHeight / 2, DollHeight));
        var templates = Ui.Stretch(body, "Templates");
        var applier = new SceneObject("Tottie_PreviuseDataAppliedScripts").AddComponent<Tottie_PreviuseDataAppliedScripts>();
        for (int d = 0; d < TottieKeys.Seasons.Length; d++)
        {
            // All the dolls are built at the same spot on the stage, one over another, so showing
            // one means hiding the others; ShowSelectedDoll is called for that after the loop.
            var doll = TottieDollRig.Build(stage, "CharacterRect" + d, d, new Vector2(0.5f, 0.5f), Vector2.zero, DollHeight);
            // the doll's pedestal zooms with her
            var floor = Ui.Rect(doll.Rect, "Pedestal", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(420, 120));
            Ui.Picture(floor, TottieArt.Pedestal(TottieArt.SeasonColors[d].Deep));
            // The pedestal is added after the rig's own parts and would draw over them; moving it
            // to first sibling puts it behind the doll. Being a child of her rect, it also follows
            // her framing.
            floor.SetAsFirstSibling();
            // Position in this list is the doll index. The applier's list below is filled in the
            // same pass, so both stay aligned.
            ctrl.charDataDressUps.Add(Data(doll, d, (RectTransform)templates.transform));
            applier.CharacterImagesOrSpToAppliedPreviouseData.Add(doll.Targets());
        }
        // Switching off the parent hides all the copy templates at once, while the templates
        // themselves stay active and keep their references usable.
        templates.sceneObject.SetActive(false);
        ctrl.ShowSelectedDoll();
        // Takes the third value of each Framing row, giving 260, 160, 140, 220, 150, 220 for tabs
        // 0 to 5.
        ctrl.distanceToPlaceItemsonChar = [.. Framing.Select(f => f.Radius)];
        var final = Ui.Rect(stage, "FinalParticle", new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(10, 10)).sceneObject.AddComponent<Tottie_UiBurst>();
        final.Count = 18;
        final.Distance = 420;
        final.Tint = Palette.Gold;
        // One burst for the whole stage, apart from the per-slot bursts that Data creates.
        ctrl.FinalParticel = final;

        // Also fills the controller's panel, canvas group, hint and cover fields; the returned
        // panel is needed just below for the indicator's marker.
        var grid = BuildGrid(body, ctrl, frame);

        // the hand indicator: from the grid to the slot the open tab dresses
        var indicator = Ui.Rect(body, "DressIndicator", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(120, 120));
        Ui.Picture(indicator, TottieArt.Pointer());
        indicator.sceneObject.SetActive(false);
        ctrl.Indicator = indicator;
        // An empty 10 by 10 rect that serves as a position marker. As a child of the panel it
        // moves with the panel when that slides.
        ctrl.PanalForIndi = Ui.Rect(grid, "PanalForIndi", new Vector2(0.5f, 0.5f), new Vector2(60, 40), new Vector2(10, 10));
        new SceneObject("Tottie_IndicatorHendler").AddComponent<Tottie_IndicatorHendler>().Indicator = [indicator.sceneObject];

        ctrl.nextBtn = TottieScene.NextButton(body, frame.Settings, "DressUp_Next", frame.Settings.LoadMagazineLayout);
        TottieScene.BackButton(body, frame.Settings.LoadMakeUpScene);

        // The callback finds objects by name, so "DressTabs" and "DressTab0" have to match the
        // names given in BuildGrid.
        TottieScene.LoadingCover(root, body, "Opening the wardrobe…", loading =>
        {
            loading.mainBar = SceneObject.Find("DressTabs");
            // the cover lifting opens the dress tab
            loading.firstobj = SceneObject.Find("DressTab0");
        });
    }

    // ---- one doll's record ----

    private static Tottie_CharDataDressUp Data(TottieDoll doll, int d, RectTransform templates)
    {
        // Slot references point into the rig just built, so changing a picture through this record
        // changes the standing doll. Framing is copied into new arrays for each doll, with z set
        // to 0, so a change to one doll's arrays leaves the shared table alone.
        var data = new Tottie_CharDataDressUp
        {
            CharName = TottieKeys.Seasons[d],
            CharacterRect = doll.Rect,
            DessupImage = doll.Dress,
            NeclessImage = doll.Necklace,
            EarningImage = doll.Earrings,
            HairImage = doll.HairFront,
            HairBackImage = doll.HairBack,
            GlassImages = doll.Glasses,
            BagsImages = doll.Bag,
            movingEyesWiths = [.. doll.Pupils],
            Pos = [.. Framing.Select(f => new Vector3(f.Pos.x, f.Pos.y, 0))],
            scale = [.. Framing.Select(f => f.Scale)],
        };
        // Makes one sprite per item of a tab, for this doll, so the array's length is Counts[tab]
        // and its index is the item number. The icons in BuildGrid use the same counts and
        // numbering, which lets a grid item and its worn picture share an index.
        Sprite?[] Items(int tab) => [.. Enumerable.Range(0, TottieDressArt.Counts[tab]).Select(i => (Sprite?)Sprite.Create(TottieDressArt.Item(d, tab, i)))];
        data.DressUpSp = Items(0);
        data.NeclessSp = Items(1);
        data.EariningSp = Items(2);
        data.HiarSP = Items(3);
        // Uses the hair tab's count again, so back picture i belongs with front picture i in
        // HiarSP.
        data.HiarSPBack = [.. Enumerable.Range(0, TottieDressArt.Counts[3]).Select(i => (Sprite?)Sprite.Create(TottieDressArt.HairBack(d, i)))];
        data.GlassSp = Items(4);
        data.BagsSp = Items(5);

        var (_, deep) = TottieArt.SeasonColors[d];
        Tottie_UiBurst Burst(Image slot)
        {
            // Parented to the slot and centred in it, so the sparkles appear where the item is
            // worn and follow the doll's zoom.
            var b = Ui.Rect((RectTransform)slot.transform, "Sparkles", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10)).sceneObject.AddComponent<Tottie_UiBurst>();
            b.Count = 14;
            b.Distance = 240;
            b.Tint = Tint.Lighten(deep, 0.35f);
            return b;
        }
        data.DressParticle = Burst(doll.Dress);
        data.NeclessParticle = Burst(doll.Necklace);
        data.EarningParticle = Burst(doll.Earrings);
        data.HairParticle = Burst(doll.HairFront);
        data.GlasParticle = Burst(doll.Glasses);
        data.BagsParticle = Burst(doll.Bag);

        // templates of the previews and flying copies, each the size of its slot on the standing doll
        SceneObject Template(string name, Image slot, bool withFront = false)
        {
            // Reads the size from the slot itself, so a change to the rig's layout carries over to
            // the copies without a second table of sizes.
            var size = ((RectTransform)slot.transform).sizeDelta;
            var rt = Ui.Rect(templates, name + d, new Vector2(0.5f, 0.5f), Vector2.zero, size);
            Ui.Picture(rt, null);
            // The child is drawn over its parent, so the parent's picture can hold the back of an
            // item and "Front" the part before it.
            if (withFront) Ui.Picture(Ui.Stretch(rt, "Front"), null);
            return rt.sceneObject;
        }
        data.SpownObjectDressUp = Template("DressCopy", doll.Dress);
        data.SpownObjectNecless = Template("NecklaceCopy", doll.Necklace);
        data.SpownObjectEarning = Template("EarringsCopy", doll.Earrings);
        // Hair is the one item in two pieces: the template takes the size of the back slot and
        // gets the extra front picture.
        data.SpownObjectHair = Template("HairCopy", doll.HairBack, withFront: true);
        data.SpownObjectGlass = Template("GlassesCopy", doll.Glasses);
        data.SpownObjectBags = Template("BagCopy", doll.Bag);
        return data;
    }

    // ---- the grid ----

    private static RectTransform BuildGrid(RectTransform body, Tottie_DressUpController ctrl, TottieScene.Frame frame)
    {
        // Fills the grid component, the controller's panel fields and the six reusable cells, then
        // returns the panel switched off. Cells are shared by all the tabs; what differs per tab
        // sits in arrays indexed by tab.
        var grid = new SceneObject("Tottie_GridObjects").AddComponent<Tottie_GridObjects>();
        grid.LogEventGamestartTool = TabReports;
        var tabs = Ui.Rect(body, "DressTabs", new Vector2(0f, 1f), new Vector2(580, -140), new Vector2(760, 130));
        Ui.Picture(tabs, UiArt.Button(Palette.Cream, 380, 65));
        // Needs a picture for each of TottieDressArt.Tabs, since the loop below indexes it by tab;
        // a missing one would throw while the scene is built.
        Texture2D[] tabArt =
        [
            ClothesArt.Icon(ClothingSlot.Dress, 0, 128), TottieDressArt.Icon(0, 1, 1, 128), TottieDressArt.Icon(0, 2, 2, 128),
            TottieDressArt.Icon(0, 3, 1, 128), TottieDressArt.Icon(0, 4, 1, 128), ClothesArt.Icon(ClothingSlot.Bag, 0, 128),
        ];
        for (int t = 0; t < TottieDressArt.Tabs; t++)
        {
            // Tabs step by 125 and are 112 wide, leaving a gap of 13: tab 0 sits at 68 and tab 5
            // at 68 + 625 = 693 on the 760-wide bar.
            var rt = Ui.Rect(tabs, "DressTab" + t, new Vector2(0f, 0.5f), new Vector2(68 + 125 * t, 0), new Vector2(112, 112));
            var img = Ui.Picture(rt, TottieArt.Plate(Palette.PinkLight, 128), raycast: true);
            Ui.Picture(Ui.Stretch(rt, "Icon", 12, 12, 12, 12), tabArt[t]);
            var b = rt.sceneObject.AddComponent<Button>();
            b.targetGraphic = img;
            b.transition = SelectableTransition.Scale;
            // The loop variable is shared by all the click handlers; without this copy each tab
            // would open the index left after the loop ends.
            int tab = t;
            Ui.OnClick(rt, () => grid.changedGridItemsDressUp(tab));
        }
        // first-play hand hints over the first three tabs
        var hints = new List<SceneObject?>();
        for (int h = 0; h < 3; h++)
        {
            var rt = Ui.Rect(tabs, "DressHint" + h, new Vector2(0f, 0.5f), new Vector2(68 + 125 * h, -95), new Vector2(80, 80));
            Ui.Picture(rt, TottieArt.Pointer());
            // The hints sit below the bar at y -95, so the pointer is turned half round.
            rt.localEulerAngles = new Vector3(0, 0, 180);
            var bob = rt.sceneObject.AddComponent<HubMotion>();
            bob.kind = HubMotion.Kind.Bob;
            bob.amount = 12;
            bob.seconds = 0.4f;
            rt.sceneObject.SetActive(false);
            hints.Add(rt.sceneObject);
        }
        ctrl.Hand_Indications_Bar = [.. hints];

        var panel = Ui.Rect(body, "DressGridPanal", new Vector2(0f, 0.5f), new Vector2(380, -90), new Vector2(560, 700));
        Ui.Picture(panel, UiArt.Panel(280, 350, Palette.Pink, Palette.Cream, 0.1f), raycast: true);
        ctrl.canvasGroup = panel.sceneObject.AddComponent<CanvasGroup>();
        ctrl.CanvauseParent = panel;
        grid.panelTween = TottieScene.Yoyo(panel.sceneObject, TweenAnimationKind.Scale, new Vector3(1.03f, 1.03f, 1), 0.12f, 2);
        var cells = new List<Tottie_ItemDragHandeler?>();
        // Six cells start switched off and all at the panel's centre; the grid receives the sizes,
        // spacing and columns for laying them out further down.
        for (int i = 0; i < 6; i++)
        {
            var rt = Ui.Rect(panel, "DressCell" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 200));
            // the cell itself only catches the finger; its plate and picture stay in the grid while it is dragged
            Ui.Picture(rt, null, new Color(1, 1, 1, 0.001f), raycast: true);
            var holder = Ui.Rect(rt, "InstanceHolder", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 200));
            // Scale zero keeps the holder out of sight while it remains active.
            holder.localScale = Vector3.zero;
            var look = Ui.Stretch(rt, "Look");
            Ui.Picture(look, TottieArt.Plate(Palette.PinkLight, 128));
            Ui.Picture(Ui.Stretch(look, "Icon", 14, 14, 14, 14), null);
            var handler = rt.sceneObject.AddComponent<Tottie_ItemDragHandeler>();
            // The plate and icon live under "Look" rather than on the cell, so they can be
            // switched off without switching off the object that handles the drag.
            handler.itemToHideOnDrag = look.sceneObject;
            // the lock: the item's picture with a video badge, tapped to watch a video
            var video = Ui.Stretch(rt, "Video", 8, 8, 8, 8);
            var videoImg = Ui.Picture(video, null, new Color(1, 1, 1, 0.55f), raycast: true);
            Ui.Picture(Ui.Rect(video, "Badge", new Vector2(1f, 0f), new Vector2(-24, 24), new Vector2(72, 72)), UiArt.RoundButton(Palette.PinkDeep, 96, IconKind.Video));
            var videoButton = video.sceneObject.AddComponent<Button>();
            videoButton.targetGraphic = videoImg;
            video.sceneObject.SetActive(false);
            // The lock sits on the cell and not on the video child, so it stays in place when that
            // child is switched off.
            var lockComp = rt.sceneObject.AddComponent<Tottie_RewardedVideoAdScript>();
            lockComp.videoicon = video.sceneObject;
            lockComp.StrForReward = "DressUpItemReward";
            videoButton.onClick.AddAuthoredListener(lockComp.WatchRewardedVideo);
            rt.sceneObject.SetActive(false);
            cells.Add(handler);
        }
        grid.dragCells = [.. cells];
        grid.GridPanal = panel;
        // These tables hold one entry per tab. Adding a tab means extending all of them, along
        // with Framing, TabReports and tabArt.
        grid.PanalYPos = [-90, -90, -90, -90, -90, -90];
        grid.cellSize = [new(180, 180), new(180, 180), new(180, 180), new(180, 180), new(210, 210), new(210, 210)];
        grid.spacing = [new(40, 22), new(40, 22), new(40, 22), new(40, 22), new(36, 40), new(36, 40)];
        grid.columns = [2, 2, 2, 2, 2, 2];
        // Works out the item's size on the standing doll from its art region, at a doll width of
        // 1000 / 2 = 500, so that a dragged piece can match the worn one.
        grid.dragSize = [.. Enumerable.Range(0, TottieDressArt.Tabs).Select(t => TottieDollRig.Place(TottieDressArt.Region(t), DollHeight / 2).Size)];
        for (int d = 0; d < TottieKeys.Seasons.Length; d++)
        {
            int doll = d;
            // Indexed as doll, then tab, then item, with the same item count per tab as the
            // sprites made in Data.
            grid.dressIcons.Add([.. Enumerable.Range(0, TottieDressArt.Tabs).Select(t =>
                (Sprite?[])[.. Enumerable.Range(0, TottieDressArt.Counts[t]).Select(i => (Sprite?)Sprite.Create(TottieDressArt.Icon(doll, t, i)))])]);
        }
        // a see-through cover over the panel while it slides in
        var top = Ui.Stretch(panel, "TopPanal");
        // Almost transparent but still a raycast target, and created after the cells, so while
        // active it lies over them and takes the touches.
        Ui.Picture(top, null, new Color(1, 1, 1, 0.001f), raycast: true);
        top.sceneObject.SetActive(false);
        ctrl.TopPanal = top.sceneObject;
        panel.sceneObject.SetActive(false);
        _ = frame;
        return panel;
    }
}
