/*
 * Builds the studio's changeable decor and the panels that slide over the menu. Each public
 * builder creates its objects under the stage, the root or a button; the decor and panel builders
 * also store references in fields of mainMenu_Skinscript and wire taps to its handlers, so the
 * menu does the showing, moving and choosing later. Decor layers and panels therefore start
 * inactive, and the panels wait at the menu's hidden position. Wall, floor and table keep the
 * order 0, 1, 2 throughout the store, starting from Rows. The private helpers build the repeated
 * pieces: filled layers, bursts, the pulse and the special day's slots.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The studio's decor on its stage (walls, floors and the side table with their change effects) and
/// the panels that slide up over the menu: the flags scroller under its arrow, the special day's
/// three tattoos and the decor store with its three rows.
/// </summary>
public static class Skinscript_StudioPanels
{
    /// <summary>
    /// Pitch is the distance between the centres of neighbouring entries: 280 with entries 260 wide
    /// leaves a gap of 20. FlagsPanel derives the content's width and the side margins from these
    /// three, so change them together.
    /// </summary>
    public const float FlagEntryWidth = 260f, FlagEntryPitch = 280f, FlagViewportWidth = 920f;
    /// <summary>
    /// Zero-based indices into Skinscript_Designs.Flags, so 3 and 5 are the fourth and sixth
    /// entries. FlagsPanel tests each entry against this list; an index past the last flag would
    /// simply match nothing.
    /// </summary>
    public static readonly int[] LockedFlags = [3, 5];
    /// <summary>
    /// Names the third special slot; Slot appends "_Tattoo" for the picture inside it, giving
    /// "smallTattooVideoSlot_Tattoo".
    /// </summary>
    public const string SmallVideoSlot = "smallTattooVideoSlot";

    /// <summary>
    /// The position in this list is the kind's index, shared with the parallel arrays in
    /// StorePanel. Each kind has three prices for four designs, because design 0 gets no upgrade
    /// button: the prices pair up with the buttons of designs 1 to 3. Key becomes the row's
    /// DecorName and the start of its button names.
    /// </summary>
    public static readonly (string Key, string Title, int[] Prices)[] Rows =
    [
        ("decor_wall", "Walls", [300, 600, 900]),
        ("decor_floor", "Floors", [250, 500, 800]),
        ("decor_table", "Table", [200, 450, 700]),
    ];

    // ---- decor on the stage ----

    /// <summary>The wall and floor layers just above the room picture (call right after it is placed).</summary>
    public static void WallsAndFloors(mainMenu_Skinscript menu, RectTransform stage, Camera camera)
    {
        // The two holders meet without a gap: the wall reaches from 3.6 - 5.2 = -1.6 upwards, and
        // the floor's top edge is at -5.0 + 3.4 = -1.6. Moving or resizing one means adjusting the
        // other.
        var wallHolder = Ui.Rect(stage, "Walls", new Vector2(0.5f, 0.5f), new Vector2(0, 3.6f), new Vector2(8.2f, 10.4f));
        // The array index is the design number. Since all four layers start hidden, the room
        // picture shows through until the menu reveals one; walls reveal from the top down, floors
        // from the left.
        menu.walls = Enumerable.Range(0, 4).Select(i => Filled(wallHolder, "Wall_" + i, Skinscript_DecorArt.Wall(i), Image.FillMethod.Vertical, (int)Image.OriginVertical.Top)).ToArray();
        var floorHolder = Ui.Rect(stage, "Floors", new Vector2(0.5f, 0.5f), new Vector2(0, -5.0f), new Vector2(8.2f, 6.8f));
        menu.floors = Enumerable.Range(0, 4).Select(i => Filled(floorHolder, "Floor_" + i, Skinscript_DecorArt.Floor(i), Image.FillMethod.Horizontal, (int)Image.OriginHorizontal.Left)).ToArray();
        menu.colorsAccoringToWall = Skinscript_DecorArt.WallCameraColours;
        menu.cameraColor = camera;
    }

    /// <summary>
    /// Makes one layer that covers its holder and is revealed by its fill. The origin is a plain
    /// int whose meaning depends on the method, so the caller must cast the enum that belongs to
    /// it; a vertical fill with a horizontal origin would still compile.
    /// </summary>
    private static Image Filled(RectTransform holder, string name, Texture2D picture, Image.FillMethod method, int origin)
    {
        var img = Ui.Picture(Ui.Stretch(holder, name), picture);
        img.type = Image.Type.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        // To show a layer, its object must be activated and its fillAmount raised; either one
        // alone leaves nothing to see.
        img.fillAmount = 0f;
        img.sceneObject.SetActive(false);
        return img;
    }

    /// <summary>The side table (four designs) in front of the customers, at its place on the stage.</summary>
    public static void Tables(mainMenu_Skinscript menu, RectTransform stage, Vector2 at)
    {
        // pixels inside: the store lifts and bounces the table by a few pixels
        var space = Ui.Rect(stage, "TableSpace", new Vector2(0.5f, 0.5f), at, new Vector2(320, 300));
        // One unit inside is a hundredth of a stage unit, so the 320 by 300 table covers 3.2 by 3
        // on the stage and a move of 5 shifts it by 0.05.
        space.localScale = new Vector3(0.01f, 0.01f, 1f);
        // The base is shifted down by the rest height and the object inside it up by the same
        // amount, so the two cancel. The table stays at the centre of its space while the object's
        // own y equals TableObjectRestY. With a rest of 50, for example, -50 + 50 = 0.
        var tableBase = Ui.Rect(space, "TableBase", new Vector2(0.5f, 0.5f), new Vector2(0, -mainMenu_Skinscript.TableObjectRestY), new Vector2(320, 300));
        var tableObject = Ui.Rect(tableBase, "TableObject", new Vector2(0.5f, 0.5f), new Vector2(0, mainMenu_Skinscript.TableObjectRestY), new Vector2(320, 300));
        // The same cancelling pair again for TableRestY. As it is nested in the table object, a
        // move of the outer node and a move of the inner one add up instead of overwriting each
        // other.
        var lift = Ui.Rect(tableObject, "TableLift", new Vector2(0.5f, 0.5f), new Vector2(0, -mainMenu_Skinscript.TableRestY), new Vector2(320, 300));
        var parent = Ui.Rect(lift, "TableParent", new Vector2(0.5f, 0.5f), new Vector2(0, mainMenu_Skinscript.TableRestY), new Vector2(320, 300));
        menu.tableObject = tableObject;
        menu.tableParentObj = parent;
        // Tables are kept as whole objects to switch on and off, not as filled pictures like the
        // walls and floors, so the array holds scene objects.
        menu.tables = Enumerable.Range(0, 4).Select(i =>
        {
            var t = Ui.Picture(Ui.Stretch(parent, "Table_" + i), Skinscript_DecorArt.Table(i));
            t.sceneObject.SetActive(false);
            return t.sceneObject;
        }).ToArray();
        // A sibling of the base, not its child, so the sparkles stay in place while the table is
        // lifted; being created later, they are drawn over it.
        var fx = Ui.Rect(space, "TableChangingParticles", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(10, 10));
        menu.tableChangingParticles = fx;
        Burst(fx, 10, 200f, Palette.Gold, 1f);
    }

    /// <summary>The sweeps of sparkles over a wall or a floor being changed (screen space, above the store).</summary>
    public static void DecorFx(mainMenu_Skinscript menu, RectTransform root)
    {
        // The layer takes its place in the drawing order from when it is made, so it lies above
        // the store only if this runs after StorePanel. Both holders hang from the top edge, so
        // their rest heights are measured from there.
        var layer = Ui.Stretch(root, "DecorFx");
        var wall = Ui.Rect(layer, "WallChangingParticles", new Vector2(0.5f, 1f), new Vector2(0, mainMenu_Skinscript.WallFxRestY), new Vector2(10, 10));
        Burst(wall, 14, 420f, Palette.Lilac, 0.2f);
        menu.wallChangingParticles = wall;
        var floor = Ui.Rect(layer, "FloorChangingParticles", new Vector2(0.5f, 1f), new Vector2(0, mainMenu_Skinscript.FloorFxRestY), new Vector2(10, 10));
        Burst(floor, 14, 420f, Palette.Gold, 0.2f);
        menu.floorChangingParticles = floor;
    }

    /// <summary>
    /// Piece size and duration are the same for all decor bursts; the callers vary the count,
    /// reach, tint and interval, with 0.2 for the wall and floor sweeps against 1 for the table.
    /// </summary>
    private static void Burst(RectTransform at, int count, float distance, Color tint, float every)
    {
        var b = at.sceneObject.AddComponent<Skinscript_LoopBurst>();
        b.Count = count;
        b.Distance = distance;
        b.Seconds = 0.7f;
        b.Every = every;
        b.PieceSize = 54f;
        b.Tint = tint;
    }

    // ---- the flags panel ----

    public static void FlagsPanel(mainMenu_Skinscript menu, RectTransform root)
    {
        // Anchored to the bottom of the screen but with its pivot on its own top edge, so y is the
        // height of the panel's top: at 0 or below the panel is out of sight, and at 600 it shows
        // in full.
        var panel = Ui.Rect(root, "FlagsPanel", new Vector2(0.5f, 0f), new Vector2(0, mainMenu_Skinscript.PanelHiddenY), new Vector2(1000, 600), new Vector2(0.5f, 1f));
        // The backing takes raycasts, so a tap between the controls stops here instead of reaching
        // the menu behind.
        Ui.Picture(panel, UiArt.Panel(500, 300, Skinscript_Art.InkLight, Palette.Cream, 0.12f), raycast: true);
        Ui.Label(Ui.Rect(panel, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -58), new Vector2(700, 90)), "Pick a flag", 60, Color.white, bold: true);
        var close = Skinscript_SceneKit.RoundButton(panel, "FlagsPanelClose", new Vector2(1f, 1f), new Vector2(-40, -30), Palette.Rose, IconKind.Close, 120);
        Ui.OnClick(close.transform, menu.closeflagsBtnFun);
        // The close button is switched off separately from the panel, so activating the panel
        // alone does not bring it up.
        close.sceneObject.SetActive(false);
        menu.flagsPanelCloseBtn = close.sceneObject;

        var view = Ui.Rect(panel, "FlagsScroller", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(FlagViewportWidth, 400), new Vector2(0.5f, 0f));
        Ui.Picture(view, null, Tint.Alpha(Palette.LilacLight, 0.9f));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Elastic;
        var viewport = Ui.Stretch(view, "Viewport", 10, 10, 10, 10);
        viewport.sceneObject.AddComponent<RectMask>();
        // Fully transparent, but it takes raycasts, so a drag that starts in a gap between entries
        // still reaches the scroller.
        Ui.Picture(viewport, null, new Color(1, 1, 1, 0), raycast: true);
        // The loop below indexes Flags up to this count, so Flags must hold at least as many
        // designs.
        int n = Skinscript_Designs.FlagCount;
        // With the viewport 920 - 20 = 900 wide, the margin is 450 - 130 = 320. That puts the
        // first entry's centre at 320 + 130 = 450, the middle of the viewport, and lets the last
        // entry be scrolled there too, so both ends can come under the arrow.
        float pad = (FlagViewportWidth - 20) / 2 - FlagEntryWidth / 2;
        // Two margins plus n pitches, less the gap after the last entry. With 8 flags that is 640
        // + 2240 - 20 = 2860, which leaves exactly 320 to the right of the last entry.
        var content = Ui.Rect(viewport, "Content", new Vector2(0f, 0.5f), new Vector2(mainMenu_Skinscript.FlagsContentStartX, 0), new Vector2(pad * 2 + n * FlagEntryPitch - (FlagEntryPitch - FlagEntryWidth), 380), new Vector2(0f, 0.5f));
        scroll.viewport = viewport;
        scroll.content = content;
        // Dragging stays off until the scroller is enabled through the reference stored in the
        // menu.
        scroll.enabled = false;
        menu.falgs_scroll_rect = scroll;
        menu.falgs_scroll_content = content;

        var draws = new SceneObject[n];
        for (int i = 0; i < n; i++)
        {
            // The tap handler runs after the loop has ended and a for loop has one shared
            // variable, so capturing i would make every button pass n.
            int k = i;
            var design = Skinscript_Designs.Flags[i];
            var entry = Ui.Rect(content, "FlagEntry_" + i, new Vector2(0f, 0.5f), new Vector2(pad + FlagEntryWidth / 2 + i * FlagEntryPitch, 0), new Vector2(FlagEntryWidth, 360));
            // The tag marks the object as a flag entry and flagsIndex says which design it stands
            // for, so code that meets the entry's collider can identify it without going through
            // the menu's arrays.
            entry.sceneObject.tag = flagsTupleData.Tag;
            entry.sceneObject.AddComponent<flagsTupleData>().flagsIndex = i;
            var box = entry.sceneObject.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            // Boxes are 276 wide at a pitch of 280, leaving 4 between neighbours. The arrow's
            // trigger is 16 wide, so between the first and last entry it touches at least one box,
            // and near a border it touches two at once.
            box.size = new Vector2(FlagEntryPitch - 4, 360);
            Ui.Picture(entry, UiArt.Panel(130, 180, Palette.Lilac, Palette.White, 0.16f));
            Ui.Picture(Ui.Rect(entry, "Flag", new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(210, 210)), Skinscript_DecorArt.Painted(design));
            var draw = Ui.PillButton(entry, "flagDrawing_" + i, "Draw", new Vector2(0.5f, 0f), new Vector2(0, 62), new Vector2(200, 90), Palette.PinkDeep, 44);
            Ui.OnClick(draw.transform, () => menu.flagsDrawingBtnFun(k));
            var pulse = draw.sceneObject.AddComponent<Animator>();
            pulse.controller = Pulse();
            pulse.enabled = false;
            // A locked entry keeps the same tap handler as the others. Its lock is the marker on
            // the button's object, and the gold layer, as large as the button, covers "Draw" with
            // "Free".
            if (LockedFlags.Contains(i))
            {
                var lockLayer = Ui.Rect(draw.transform, "VideoLock", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 90));
                Ui.Picture(lockLayer, UiArt.Button(Palette.Gold, 100, 45));
                Ui.Picture(Ui.Rect(lockLayer, "VideoIcon", new Vector2(0f, 0.5f), new Vector2(46, 0), new Vector2(64, 64)), IconArt.Icon(IconKind.Video, 96));
                Ui.Label(Ui.Rect(lockLayer, "Text", new Vector2(0.5f, 0.5f), new Vector2(26, 2), new Vector2(120, 70)), "Free", 40, Color.white, bold: true);
                var marker = draw.sceneObject.AddComponent<Skinscript_unlockedColorScript>();
                marker.isNotColor = true;
                marker.isItemLocked = true;
                marker.watchAdImg = lockLayer.sceneObject;
            }
            draws[i] = draw.sceneObject;
        }
        menu.flagsDrawingBtn = draws;

        // the fixed arrow over the middle of the scroller; its trigger reaches down over the entries
        var arrow = Ui.Rect(panel, flagsArrowPointer.ObjectName, new Vector2(0.5f, 0f), new Vector2(0, 440), new Vector2(90, 105));
        Ui.Picture(arrow, Skinscript_DecorArt.Arrow());
        var trigger = arrow.sceneObject.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        // Offset from the arrow at 440, the trigger is centred at 220 and spans 120 to 320 above
        // the panel's bottom. The entries span 60 to 420, so it crosses them while the arrow
        // itself sits above.
        trigger.size = new Vector2(16, 200);
        trigger.offset = new Vector2(0, -220);
        // 2D trigger contacts need a rigid body on one side, and the entries have none. Kinematic
        // keeps gravity from pulling the arrow away.
        var body = arrow.sceneObject.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        arrow.sceneObject.AddComponent<flagsArrowPointer>();
        panel.sceneObject.SetActive(false);
        menu.flagsPanel = panel;
    }

    /// <summary>The flags button's face: a flag waving, the next flag on every beat.</summary>
    public static void FlagsButtonFace(Button button)
    {
        var rt = (RectTransform)button.transform;
        var flagRt = Ui.Rect(rt, "FlagImage", new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(86, 86));
        var img = Ui.Picture(flagRt, Skinscript_DecorArt.Painted(Skinscript_Designs.Flags[0]));
        var face = button.sceneObject.AddComponent<flagsBtnAnim>();
        face.flagImage = img;
        face.flags = Skinscript_Designs.Flags.Select(d => Sprite.Create(Skinscript_DecorArt.Painted(d))).ToArray();
        // The clip finds its target by the child's name, so "FlagImage" must match the name given
        // above. The event fires once per 1.2 second loop, midway between the keys of 7 and -7
        // degrees, and calls changeFlagAnim by name, which is why flagsBtnAnim sits on the same
        // object as the Animator.
        var clip = new AnimationClip("Wave", 1.2f, loop: true)
            .Rotation("FlagImage", new AnimationKey<Vector3>(0f, Vector3.zero), new AnimationKey<Vector3>(0.3f, new Vector3(0, 0, 7)),
                new AnimationKey<Vector3>(0.9f, new Vector3(0, 0, -7)), new AnimationKey<Vector3>(1.2f, Vector3.zero))
            .Event(0.6f, nameof(flagsBtnAnim.changeFlagAnim));
        var c = new AnimatorController("Skinscript_FlagsWave");
        c.AddState("Wave", clip);
        var anim = button.sceneObject.AddComponent<Animator>();
        anim.controller = c;
        // Neither the wave nor the change of flags runs until this is enabled.
        anim.enabled = false;
        var sound = button.sceneObject.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.clip = Skinscript_Sounds.Coming;
    }

    /// <summary>
    /// Swells by a tenth and returns within 0.8 seconds; the first and last keys are equal, so the
    /// loop has no jump. Each call builds a new controller, one per draw button.
    /// </summary>
    private static AnimatorController Pulse()
    {
        var clip = new AnimationClip("Pulse", 0.8f, loop: true)
            .Scale("", new AnimationKey<Vector3>(0f, Vector3.one), new AnimationKey<Vector3>(0.4f, new Vector3(1.1f, 1.1f, 1f)), new AnimationKey<Vector3>(0.8f, Vector3.one));
        var c = new AnimatorController("Skinscript_DrawPulse");
        c.AddState("Pulse", clip);
        return c;
    }

    // ---- the special day's panel ----

    public static void SpecialPanel(mainMenu_Skinscript menu, RectTransform root)
    {
        var panel = Ui.Rect(root, "SpecialTattoosPanel", new Vector2(0.5f, 0f), new Vector2(0, mainMenu_Skinscript.PanelHiddenY), new Vector2(1000, 560), new Vector2(0.5f, 1f));
        Ui.Picture(panel, UiArt.Panel(500, 280, Skinscript_Art.InkLight, Palette.Cream, 0.12f), raycast: true);
        Ui.Label(Ui.Rect(panel, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -58), new Vector2(760, 90)), "Special day: pick one!", 56, Color.white, bold: true);
        var cross = Skinscript_SceneKit.RoundButton(panel, "CrossBtnSpecialLevel", new Vector2(1f, 1f), new Vector2(-40, -30), Palette.Rose, IconKind.Close, 120);
        Ui.OnClick(cross.transform, menu.crossBtnSpecialLevel_fun);
        cross.sceneObject.SetActive(false);
        menu.crossBtnSpecialLevel = cross.sceneObject;

        // Each sprite is named after its design because a tapped small slot hands over just its
        // Image; without the name, the sprite would not tell which design it shows.
        menu.smallTattoos = Skinscript_Designs.Smalls.Select(d =>
        {
            var s = Sprite.Create(Skinscript_DecorArt.Painted(d));
            s.name = d.Name;
            return s;
        }).ToArray();
        menu.mainTattoos = Skinscript_Designs.Main.Select(d =>
        {
            var s = Sprite.Create(Skinscript_DecorArt.Painted(d));
            s.name = d.Name;
            return s;
        }).ToArray();

        // Cards 290 wide stand 315 apart, leaving 25 between them. The outer two pass their own
        // picture to the handler, while the middle one ignores it, as specialMainLevelFun takes no
        // argument.
        menu.specialTattoo_1 = Slot(panel, "SpecialTattooLeft", -315, "Small", Palette.LilacLight, false, img => menu.smallLevelFun(img));
        menu.specialTattoo_2 = Slot(panel, "SpecialTattooMain", 0, "Today's wish", Palette.PinkLight, false, _ => menu.specialMainLevelFun());
        menu.specialTattoo_3 = Slot(panel, SmallVideoSlot, 315, "Small", Palette.LilacLight, true, img => menu.smallLevelFun(img));
        panel.sceneObject.SetActive(false);
        menu.specialTattoosPanel = panel;
    }

    /// <summary>
    /// Returns the tattoo picture inside the card, not the card, so the menu can change the sprite
    /// directly. The card is that picture's parent.
    /// </summary>
    private static Image Slot(RectTransform panel, string name, float x, string caption, Color card, bool video, Action<Image> tap)
    {
        var slot = Ui.Rect(panel, name, new Vector2(0.5f, 0f), new Vector2(x, 235), new Vector2(290, 370));
        Ui.Picture(slot, UiArt.Panel(145, 185, Palette.Lilac, card, 0.16f));
        Ui.Label(Ui.Rect(slot, "Caption", new Vector2(0.5f, 0f), new Vector2(0, 42), new Vector2(260, 60)), caption, 40, Palette.Plum, bold: true);
        var imgRt = Ui.Rect(slot, name + "_Tattoo", new Vector2(0.5f, 0.5f), new Vector2(0, 26), new Vector2(320, 320));
        // 320 times 0.72 is about 230, which fits the 290 wide card.
        imgRt.localScale = new Vector3(0.72f, 0.72f, 1f);
        // Built without a picture; the menu has to assign one through the returned Image.
        var img = Ui.Picture(imgRt, null, null, raycast: true);
        var b = imgRt.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        imgRt.sceneObject.AddComponent<Skinscript_ButtonCickAnim>();
        // The Image itself is captured, not its sprite, so the handler sees whatever is shown at
        // the moment of the tap.
        Ui.OnClick(imgRt, () => tap(img));
        if (video)
        {
            var badge = Ui.Rect(slot, "VideoBadge", new Vector2(1f, 1f), new Vector2(-40, -40), new Vector2(96, 96));
            Ui.Picture(badge, UiArt.RoundButton(Palette.Rose, 128, IconKind.Video));
            // The marker goes on the card, whereas a locked flag has it on the button. Starting
            // from the returned Image, look for it on the parent.
            var marker = slot.sceneObject.AddComponent<Skinscript_unlockedColorScript>();
            marker.isNotColor = true;
            marker.isItemLocked = true;
            marker.watchAdImg = badge.sceneObject;
        }
        return img;
    }

    // ---- the decor store ----

    public static void StorePanel(mainMenu_Skinscript menu, RectTransform root)
    {
        // The pivot here is the bottom edge, unlike the flags and special panels, so y places the
        // panel's foot: at the same y this panel sits a full height higher than the flags panel.
        var panel = Ui.Rect(root, "StoreSelectionPanel", new Vector2(0.5f, 0f), new Vector2(0, mainMenu_Skinscript.PanelHiddenY), new Vector2(1000, 600), new Vector2(0.5f, 0f));
        Ui.Picture(panel, UiArt.Panel(500, 300, Skinscript_Art.InkLight, Palette.Cream, 0.12f), raycast: true);
        panel.sceneObject.AddComponent<CanvasGroup>();
        Ui.Label(Ui.Rect(panel, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -56), new Vector2(700, 90)), "Decor", 62, Color.white, bold: true);
        var close = Skinscript_SceneKit.RoundButton(panel, "StoreClose", new Vector2(1f, 1f), new Vector2(-40, -30), Palette.Rose, IconKind.Close, 120);
        Ui.OnClick(close.transform, menu.closeStorePanelBG_Fun);
        close.sceneObject.SetActive(false);
        menu.storeCloseBtn = close.sceneObject;

        var body = Ui.Rect(panel, "StoreBody", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(940, 470), new Vector2(0.5f, 1f));
        // Clips to the body, so a row waiting at SubPanelHiddenY stays unseen wherever it lies
        // outside these 470 units.
        body.sceneObject.AddComponent<RectMask>();
        var options = Ui.Rect(body, "OptionsPanel", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(940, 470), new Vector2(0.5f, 1f));
        menu.optionsPanel = options;
        // These arrays run parallel to Rows; a different order here would open the wrong row for a
        // title.
        Action[] choose = [menu.wallSelectionFun, menu.floorSelectionFun, menu.tableSelectionFun];
        Texture2D[] faces = [Skinscript_DecorArt.Wall(1), Skinscript_DecorArt.Floor(1), Skinscript_DecorArt.Table(1)];
        for (int i = 0; i < 3; i++)
        {
            var b = Ui.Rect(options, Rows[i].Title + "Option", new Vector2(0.5f, 0.5f), new Vector2(-305 + i * 305, 0), new Vector2(280, 400));
            var face = Ui.Picture(b, UiArt.Panel(140, 200, Palette.Lilac, Palette.White, 0.16f), raycast: true);
            var button = b.sceneObject.AddComponent<Button>();
            button.targetGraphic = face;
            b.sceneObject.AddComponent<Skinscript_ButtonCickAnim>();
            // The array is read now, inside the loop, so no copy of i is needed as it is for a
            // lambda.
            Ui.OnClick(b, choose[i]);
            Ui.Picture(Ui.Rect(b, "Picture", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(210, 210)), faces[i]);
            Ui.Label(Ui.Rect(b, "Title", new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(260, 70)), Rows[i].Title, 48, Palette.Plum, bold: true);
        }

        var tick = Skinscript_SceneKit.RoundButton(panel, "TickBtnScroller", new Vector2(0f, 1f), new Vector2(70, -56), Palette.MintDeep, IconKind.Check, 100);
        Ui.OnClick(tick.transform, menu.scrollerTickBtnFun);
        tick.sceneObject.SetActive(false);
        menu.tickBtn_scroller = tick.sceneObject;

        var rows = new storeTupleData[3];
        Image[][] markers = new Image[3][];
        // Indexed by kind like Rows. Adding a kind means extending these arrays, the earlier
        // choose and faces, the fixed sizes of 3 and both loops.
        Func<int, Texture2D>[] pictures = [Skinscript_DecorArt.Wall, Skinscript_DecorArt.Floor, Skinscript_DecorArt.Table];
        string[][] names = [Skinscript_DecorArt.WallNames, Skinscript_DecorArt.FloorNames, Skinscript_DecorArt.TableNames];
        Action<int>[] apply = [menu.wallBtnsFun, menu.floorBtnsFun, menu.tableBtnFun];
        var subs = new RectTransform[3];
        for (int r = 0; r < 3; r++)
        {
            var sub = Ui.Rect(body, Rows[r].Title + "Panel", new Vector2(0.5f, 1f), new Vector2(0, mainMenu_Skinscript.SubPanelHiddenY), new Vector2(940, 380), new Vector2(0.5f, 1f));
            subs[r] = sub;
            var row = sub.sceneObject.AddComponent<storeTupleData>();
            row.DecorName = Rows[r].Key;
            row.levelBucks = Rows[r].Prices;
            Ui.Label(Ui.Rect(sub, "Title", new Vector2(0f, 0f), new Vector2(130, 60), new Vector2(220, 70)), Rows[r].Title, 46, Skinscript_Art.InkLight, TextAnchor.MiddleLeft, bold: true);
            row.lvlText = Ui.Label(Ui.Rect(sub, "LvlText", new Vector2(0f, 0f), new Vector2(340, 60), new Vector2(200, 70)), "LVL 1", 46, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
            markers[r] = new Image[4];
            var buttons = new Button[3];
            for (int d = 0; d < 4; d++)
            {
                // Copies for the lambda below, which runs long after the loops: the shared
                // variables would by then be 4 and 3, and apply[3] is out of range.
                int design = d, kind = r;
                var thumb = Ui.Rect(sub, "Design_" + d, new Vector2(0.5f, 1f), new Vector2(-345 + d * 230, -120), new Vector2(210, 210));
                Ui.Picture(thumb, UiArt.Panel(105, 105, Palette.Lilac, Palette.White, 0.14f));
                Ui.Picture(Ui.Rect(thumb, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(176, 176)), pictures[r](d));
                Ui.Label(Ui.Rect(thumb, "Name", new Vector2(0.5f, 0f), new Vector2(0, -24), new Vector2(220, 44)), names[r][d], 30, Palette.PlumSoft, bold: true);
                var mark = Ui.Picture(Ui.Rect(thumb, "Selected", new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(64, 64)), Skinscript_DecorArt.Tick());
                mark.type = Image.Type.Filled;
                mark.fillMethod = Image.FillMethod.Radial360;
                mark.fillAmount = 0f;
                mark.sceneObject.SetActive(false);
                markers[r][d] = mark;
                // Design 0 has a thumbnail and a tick but nothing to press. Buttons are therefore
                // stored one lower than their design, 1 to 3 at 0 to 2, which lines them up with
                // the prices.
                if (d == 0) continue;
                // the decor button an upgrade presses (not tappable itself)
                var press = thumb.sceneObject.AddComponent<Button>();
                // Invoking onClick from code is enough to apply the design: the third floor
                // thumbnail calls floorBtnsFun(2).
                press.onClick.AddAuthoredListener(() => apply[kind](design));
                buttons[d - 1] = press;
            }
            row.upgradableBtns = buttons;

            // The cash and video buttons share one place and size, and both are left active here,
            // so the row must hide one of them. Both call the same upgradeFun, which gets no hint
            // of which was tapped.
            var cash = Ui.PillButton(sub, Rows[r].Key + "_Cash", "", new Vector2(1f, 0f), new Vector2(-190, 60), new Vector2(300, 100), Palette.Gold, 46);
            Ui.Picture(Ui.Rect(cash.transform, "Coin", new Vector2(0f, 0.5f), new Vector2(52, 2), new Vector2(66, 66)), IconArt.Icon(IconKind.Coin, 96));
            // Relies on PillButton naming its label "Text"; under another name the lookup would
            // find nothing and fail here.
            row.BucksBtnText = cash.transform.Find("Text")!.GetComponent<Text>();
            ((RectTransform)cash.transform.Find("Text")!).offsetMin = new Vector2(80, 14);
            Ui.OnClick(cash.transform, row.upgradeFun);
            row.bucksPanel = cash.sceneObject;
            var video = Ui.PillButton(sub, Rows[r].Key + "_Video", "Free", new Vector2(1f, 0f), new Vector2(-190, 60), new Vector2(300, 100), Palette.PinkDeep, 46);
            ((RectTransform)video.transform.Find("Text")!).offsetMin = new Vector2(80, 14);
            var icon = Ui.Picture(Ui.Rect(video.transform, "VideoIcon", new Vector2(0f, 0.5f), new Vector2(52, 2), new Vector2(66, 66)), IconArt.Icon(IconKind.Video, 96));
            var up = Ui.Picture(Ui.Rect(video.transform, "UpIcon", new Vector2(1f, 1f), new Vector2(-10, -6), new Vector2(48, 48)), IconArt.Icon(IconKind.Star, 64));
            Ui.OnClick(video.transform, row.upgradeFun);
            row.upgradeBtn = video;
            row.upgradeBtn_icon = up.sceneObject;
            row.upgradeBtn_videoIcon = icon.sceneObject;
            rows[r] = row;
        }
        // All rows get the same array, themselves included, so each can reach the others.
        foreach (var row in rows) row.storeTupleData_BTNs = rows;
        menu.walls_selected = markers[0];
        menu.floors_selected = markers[1];
        menu.tables_selected = markers[2];
        menu.wallPanel = subs[0];
        menu.floorPanel = subs[1];
        menu.tablePanel = subs[2];
        panel.sceneObject.SetActive(false);
        menu.storeSelectionPanel = panel;
    }
}
