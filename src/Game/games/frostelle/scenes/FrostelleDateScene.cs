/*
 * Builds the whole restaurant screen in code and hands its pieces to one Frostelle_RestaurentDate
 * component, which the buttons then call. Build makes that component's object inactive, adds the
 * characters, mouths, table, category row, bars and shelf, then the buttons, blockers and cover,
 * and activates the object last, when its fields are filled. World pictures and interface share
 * one range of sorting orders, so a new picture needs an order that fits between its neighbours.
 * Pictures lists much of the same art in batches, with sizes and colours that have to be kept
 * equal to those used while building.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The restaurant date: a candle-lit room, the princess (wearing the whole story) and the boy at a
/// table, the table's places for the meal, the glass and the flowers, the glass's three marks, the
/// mouths' contacts, the category row with its three bars (food, drinks, flowers), the eat button
/// with its bite marks, the table-item shelf, the hints, the next and home buttons, the sound toggle,
/// the cover and the banner strip.
/// </summary>
public static class FrostelleDateScene
{
    /// <summary>
    /// World positions of the two figures; the mouth positions, and through them the glass marks
    /// and hints, are worked out from these, so moving a figure moves its contacts too.
    /// </summary>
    public static readonly Vector3 PrincessAt = new(-1.35f, 3.75f, 0f), BoyAt = new(1.35f, 3.75f, 0f);

    /// <summary>
    /// The princess's rig is scaled by this directly. The boy gets the same reduction through his
    /// pixels per unit, 64 / 0.42, or about 152, so both change size together.
    /// </summary>
    public const float Scale = 0.42f;

    /// <summary>
    /// Items is the number of choices in each bar and also sets the content's width; TableItems is
    /// split evenly between the two edges of the table.
    /// </summary>
    public const int Items = 6, TableItems = 6;

    /// <summary>
    /// Each place is shared by everything that belongs there: the plate, meal and bites use Meal,
    /// and the glass and its return mark use TableGlass.
    /// </summary>
    public static readonly Vector3 TableGlass = new(1.1f, 0.55f, 0f), Meal = new(-0.4f, 0.3f, 0f), Flowers = new(-1.75f, 0.75f, 0f);

    public static string CategoryName(int num) => "DateCategory" + num;

    /// <summary>
    /// Only 1 and 3 are tested, so any other number falls through to the drinks.
    /// </summary>
    public static string BarName(int num) => num == 3 ? "FlowerScroller" : num == 1 ? "FoodScroller" : "DrinkScroller";

    /// <summary>The princess's mouth, in the world.</summary>
    public static Vector3 GirlMouth => PrincessAt + FrostellePrincessArt.Lips.Local * Scale;

    /// <summary>The boy's mouth, in the world.</summary>
    public static Vector3 BoyMouth => BoyAt + new Vector3(0f, -(DollArt.HeadY + 370 * DollArt.HeadScale) / (64f / Scale) * 1f, 0f);

    /// <summary>
    /// The restaurant's table, its dishes and buttons (the princess's pictures are the rig's, the boy
    /// and the room are drawn beside them), for drawing them ahead of the scene.
    /// </summary>
    public static IEnumerable<Action> Pictures()
    {
        // Nothing is drawn while the list is walked; each batch draws only when its action is
        // called, so a caller can spread the work out.
        yield return () =>
        {
            FrostelleDateArt.Table();
            FrostelleDateArt.Plate();
            FrostelleDateArt.Fizz();
            FrostelleDateArt.Vase();
            FrostelleDateArt.Cutlery();
            for (int k = 0; k < 6; k++) FrostelleDateArt.Bite(k);
        };
        yield return () =>
        {
            for (int k = 0; k < Items; k++)
            {
                FrostelleDateArt.Meal(k);
                FrostelleDateArt.Drink(k);
                FrostelleDateArt.Bouquet(k);
            }
            for (int k = 0; k < TableItems; k++) FrostelleDateArt.TableItem(k);
        };
        yield return () =>
        {
            // These calls repeat the sizes, colours and icons used by Categories, Shelf, the eat
            // button and the hints; a change there has to be made here as well.
            UiArt.Panel(640, 210, Palette.Berry, Palette.Cream, 0.08f);
            foreach (var c in new[] { Palette.PeachLight, Palette.SkyLight, Palette.PinkLight }) UiArt.RoundButton(c, 170);
            UiArt.RoundButton(Palette.Rose, 96, IconKind.Close);
            UiArt.RoundButton(Palette.Gold, 150);
            UiArt.RoundButton(Palette.PinkLight, 105);
            foreach (int size in new[] { 120, 130, 160 }) HintArt.PointingHand(size);
            SparkleArt.Glow(96, Palette.Plum);
            SparkleArt.Sparkle(64, Palette.GoldLight);
        };
        yield return () =>
        {
            // Takes every second bright colour, 0, 2 and 4, with the remainder keeping the index
            // inside the palette. Bars uses the same formula for its frames.
            for (int b = 0; b < 3; b++) UiArt.Panel(1060, 210, Palette.Brights[b * 2 % Palette.Brights.Length], Palette.Cream, 0.08f);
            UiArt.RoundButton(Palette.Cream, 150);
            FrostelleArt.LockBadge(60);
        };
    }

    public static void Build()
    {
        FrostellePrewarm.DrawDate();
        var root = FrostelleSceneKit.Stage(FrostelleDateArt.Backdrop());
        // the table and its places are world pictures drawn above the princess; the interface stays on top
        root.sceneObject.GetComponent<Canvas>()!.sortingOrder = 50;

        // Switched off before the component is added, so its start-up waits until the last line of
        // Build, when the fields below have been set.
        var h = new SceneObject("Frostelle_RestaurentDate");
        h.SetActive(false);
        var d = h.AddComponent<Frostelle_RestaurentDate>();
        // An inactive parent that keeps its children out of sight while their sprites stay
        // available; Build never switches it on.
        var tables = new SceneObject("Tables");
        tables.SetActive(false);

        var p = new SceneObject("Princess").transform;
        p.position = PrincessAt;
        p.localScale = new Vector3(Scale, Scale, 1f);
        d.TakeRig(FrostellePrincessRig.Build(p, tables.transform, "Frostelle date"), "inner_Cloth");
        // The pivot is the middle of the top edge, so BoyAt is the top of his picture and BoyMouth
        // is measured downwards from it.
        var boy = WorldSprite(null, "Boy", FrostelleDateArt.Boy(), 5, 64f / Scale, BoyAt, new Vector2(0.5f, 1f));
        _ = boy;
        Mouth("GirlCollider", GirlMouth);
        Mouth("BoyCollider", BoyMouth);

        Table(d);

        // The buttons start switched off, and everything parented here stays hidden and untappable
        // until the canvas is activated.
        var buttons = Ui.Stretch(root, "button_canvas");
        buttons.sceneObject.SetActive(false);
        d.button_canvas = buttons.sceneObject;
        Categories(buttons, d);
        Bars(buttons, d);
        Shelf(buttons, d, tables.transform);

        var eat = Ui.Rect(buttons, "MaskButton", new Vector2(0.5f, 0.5f), new Vector2(-300, -120), new Vector2(150, 150));
        var eatImage = Ui.Picture(eat, UiArt.RoundButton(Palette.Gold, 150), raycast: true);
        Ui.Picture(Ui.Rect(eat, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(110, 110)), FrostelleDateArt.Cutlery()).preserveAspect = true;
        var eatButton = eat.sceneObject.AddComponent<Button>();
        eatButton.targetGraphic = eatImage;
        // Off at first: the eat button can be seen but does nothing until something enables it.
        eatButton.enabled = false;
        Ui.OnClick(eat, () =>
        {
            var b = eat.sceneObject.GetComponent<Button>();
            // The button is looked up and tested at each tap, so the tap handler itself keeps to
            // the enabled switch.
            if (!EngineObject.Alive(b) || !b.enabled) return;
            d.MaskButton();
            Frostelle_SoundManager.Instance?.Play_EatingSound(0f);
        });
        d.MaskButtonButton = eat.sceneObject;
        var eatHint = Ui.Rect(eat, "MaskButton_Indication", new Vector2(0.5f, 0f), new Vector2(40, -60), new Vector2(130, 130));
        Ui.Picture(eatHint, HintArt.PointingHand(130));
        eatHint.sceneObject.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        eatHint.sceneObject.SetActive(false);
        d.MaskButton_Indication = eatHint.sceneObject;

        var next = Ui.PillButton(buttons, "NextButton", "Next", new Vector2(1f, 1f), new Vector2(-200, -FrostelleSceneKit.TopBarRoom - 110), new Vector2(320, 130), Palette.PinkDeep, 56);
        // The completion event is passed along as the extra action for the tap that leads to
        // MapSelection.
        FrostelleSceneKit.LeaveOnTap(next.transform, "MapSelection", 0.5f, () =>
        {
            d.ResturauntSceneCompleteEvent();
        });
        next.sceneObject.SetActive(false);
        d.NextButton = next.sceneObject;

        // Parented to the root and not to the button canvas, so it doesn't depend on that canvas
        // being switched on.
        var home = Ui.Rect(root, "DateHomeButton", new Vector2(0f, 1f), new Vector2(110, -FrostelleSceneKit.TopBarRoom - 110), new Vector2(140, 140));
        var homeImage = Ui.Picture(home, UiArt.RoundButton(Palette.Sky, 140, IconKind.Home), raycast: true);
        home.sceneObject.AddComponent<Button>().targetGraphic = homeImage;
        Ui.OnClick(home, () =>
        {
            // The back event is sent before HomeButton gets to run.
            d.ResturauntSceneBackEvent();
            d.HomeButton();
        });
        SoundToggle(root, d);

        var strip = FrostelleSceneKit.BannerStrip(root);
        d.BannerBlackImage = strip.sceneObject;

        // Made after the buttons, because later children of a canvas lie over earlier ones and
        // take their taps; the loading cover follows for the same reason.
        d.BlockingCollider = FrostelleSceneKit.Blocker(root, "BlockingCollider");

        d.Blocking = FrostelleSceneKit.Blocker(root);

        var loading = FrostelleSceneKit.LoadingCover(root, "Dinner date!", d.tap_to_continue);
        var candle = Ui.Rect(loading, "Candles", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(320, 320));
        Ui.Picture(candle, FrostelleDateArt.TableItem(0)).preserveAspect = true;
        d.Loading = loading.sceneObject;

        // The music object isn't made here but looked up by name among those already in the scene.
        d.BgSound = SceneObject.Find("BgSound");
        FrostellePopups.Build();
        // Must stay last: this wakes the component, which can then rely on all the references
        // given above.
        h.SetActive(true);
    }

    private static SceneObject WorldSprite(Transform? parent, string name, Texture2D? picture, int order, float ppu, Vector3 local, Vector2? pivot = null) =>
        FrostellePrincessRig.WorldSprite(parent, name, picture, order, ppu, local, pivot);

    private static Sprite Sprite(Texture2D t, float ppu) => FrostellePrincessRig.Sprite(t, ppu);

    /// <summary>
    /// An invisible trigger box, 0.5 by 0.4 units, that reports contact without pushing the glass
    /// away.
    /// </summary>
    private static void Mouth(string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        var box = o.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(0.5f, 0.4f, 1f);
    }

    /// <summary>
    /// The picture is active but fully transparent, so showing it means raising its colour's alpha,
    /// not activating the object.
    /// </summary>
    private static SpriteRenderer Place(string name, Texture2D? t, int order, float ppu, Vector3 at, Transform? parent = null)
    {
        var r = WorldSprite(parent, name, t, order, ppu, at).GetComponent<SpriteRenderer>()!;
        r.color = new Color(1, 1, 1, 0);
        return r;
    }

    /// <summary>
    /// An empty object used only for its position.
    /// </summary>
    private static SceneObject Marker(string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        return o;
    }

    /// <summary>
    /// Layers rise from the table at 30, through candles, plate, meal and bites at 34, to the glass
    /// at 35 and its fizz at 36. The hints are at 45, still under the interface canvas at 50.
    /// </summary>
    private static void Table(Frostelle_RestaurentDate d)
    {
        // The pivot is at the top edge, so 0.75 is the height of the table's upper rim and the
        // picture hangs down from there.
        WorldSprite(null, "Table", FrostelleDateArt.Table(), 30, 100f, new Vector3(0f, 0.75f, 0f), new Vector2(0.5f, 1f));
        WorldSprite(null, "TableCandles", FrostelleDateArt.TableItem(0), 31, 200f, new Vector3(0.35f, 0.85f, 0f));

        // the meal on its plate, with the bites it loses
        d.InnerItem2aa = Place("InnerItem2aa", FrostelleDateArt.Plate(), 32, 140f, Meal);
        d.InnerItem2a = Place("InnerItem2a", FrostelleDateArt.Meal(0), 33, 140f, Meal);
        // All six bites share the meal's position and pixels per unit, so each falls where its own
        // picture has it. They start inactive, and bite k is stored at index k under the name
        // "Bite" plus k + 1.
        d.MaskArray = [.. Enumerable.Range(0, 6).Select(k =>
        {
            var bite = WorldSprite(null, "Bite" + (k + 1), FrostelleDateArt.Bite(k), 34, 140f, Meal);
            bite.SetActive(false);
            return (SceneObject?)bite;
        })];

        // the glass: filled by a drink, dragged to a mouth, back on its mark
        var glass = Place("InnerItem4a", FrostelleDateArt.Drink(0), 35, 200f, TableGlass);
        // Trigger contacts need a rigidbody on one side, and the mouths have none. Kinematic and
        // without gravity, the glass stays wherever it is put.
        var body = glass.sceneObject.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        glass.sceneObject.AddComponent<Frostelle_Frostelle_RestaurentDate_Collider>();
        d.juiceButtonButton = glass.sceneObject;
        // A child of the glass at zero offset, so the fizz travels with it to a mouth and back.
        d.InnerItem4aa = Place("InnerItem4aa", FrostelleDateArt.Fizz(), 36, 200f, Vector3.zero, glass.transform);
        d.Table_Glass_pos = Marker("Table_Glass_pos", TableGlass);
        // The glass stops beside each mouth on the side facing the other person: to the right of
        // hers and to the left of his.
        d.Girl_Face_Glass_pos = Marker("Girl_Face_Glass_pos", GirlMouth + new Vector3(0.45f, -0.35f, 0f));
        d.Boy_Face_Glass_pos = Marker("Boy_Face_Glass_pos", BoyMouth + new Vector3(-0.45f, -0.35f, 0f));

        // the flowers' vase
        Place("InnerItem6aa", FrostelleDateArt.Vase(), 32, 150f, Flowers);
        // Vase and bouquet aren't handed to the component, so their object names are the way to
        // reach them.
        Place("InnerItem6a", FrostelleDateArt.Bouquet(0), 33, 150f, Flowers);

        // Each hint is a pulsing hand that starts inactive; the two calls below place one under
        // each mouth.
        SceneObject Hint(string name, Vector3 at)
        {
            var hint = WorldSprite(null, name, HintArt.PointingHand(160), 45, 220f, at);
            hint.AddComponent<Frostelle_ScaleButtonEffectSlow>();
            hint.SetActive(false);
            return hint;
        }
        d.juiceButton_Indication = Hint("juiceButton_Indication", GirlMouth + new Vector3(0.55f, -0.8f, 0f));
        d.juiceButton_Indication_boy = Hint("juiceButton_Indication_boy", BoyMouth + new Vector3(-0.2f, -0.8f, 0f));
    }

    /// <summary>
    /// Builds the row of three tabs and its close button. A tab's number, 1 to 3, is what the
    /// component receives to choose a bar.
    /// </summary>
    private static void Categories(RectTransform buttons, Frostelle_RestaurentDate d)
    {
        var holder = Ui.Rect(buttons, "MainScrollerObj", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(640, 210));
        var scroller = Ui.Rect(holder, "MainScroller", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(640, 210));
        var inner = Ui.Stretch(scroller, "Inner");
        Ui.Picture(inner, UiArt.Panel(640, 210, Palette.Berry, Palette.Cream, 0.08f), raycast: true);
        var content = Ui.Rect(inner, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 190));
        (Texture2D Icon, Color Frame)[] looks =
        [
            (FrostelleDateArt.Meal(0), Palette.PeachLight),
            (FrostelleDateArt.Drink(3), Palette.SkyLight),
            (FrostelleDateArt.Bouquet(0), Palette.PinkLight),
        ];
        var items = new List<SceneObject?>();
        for (int i = 0; i < looks.Length; i++)
        {
            // A copy made inside the loop, so each tab's handler keeps its own number; the loop
            // variable itself would be shared and read 3 for all of them.
            int num = i + 1;
            // Centres fall at -200, 0 and 200; with tabs 170 wide that leaves gaps of 30.
            var tab = Ui.Rect(content, CategoryName(num), new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 200, 0), new Vector2(170, 170));
            var frame = Ui.Picture(tab, UiArt.RoundButton(looks[i].Frame, 170), raycast: true);
            tab.sceneObject.AddComponent<Button>().targetGraphic = frame;
            tab.sceneObject.AddComponent<Frostelle_ScaleDownEffectSlow>();
            var icon = Ui.Rect(tab, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(130, 130));
            Ui.Picture(icon, looks[i].Icon).preserveAspect = true;
            items.Add(tab.sceneObject);
            Ui.OnClick(tab, () =>
            {
                // The icon is made the current selection first, so it is already selected when the
                // bar function runs.
                EventSystem.current.SetSelectedObject(icon.sceneObject);
                d.RestaurentDate_Bar_Func(num);
            });
        }
        d.MainScroller_Items = [.. items];
        var close = Ui.Rect(scroller, "DateCategoryClose", new Vector2(1f, 1f), new Vector2(-20, -10), new Vector2(96, 96));
        Ui.Picture(close, UiArt.RoundButton(Palette.Rose, 96, IconKind.Close), raycast: true);
        close.sceneObject.AddComponent<Button>();
        Ui.OnClick(close, () =>
        {
            // All the bars are hidden before the ad call, whichever of them was open.
            foreach (var bar in d.RestaurentDate_Bars) bar?.SetActive(false);
            d.ShowVideoAd();
        });
        // Closed in two ways, zero width and inactive, so opening the row takes both activating it
        // and widening it.
        scroller.localScale = new Vector3(0f, 1f, 1f);
        scroller.sceneObject.SetActive(false);
        d.MainScroller = scroller.sceneObject;
    }

    private static void Bars(RectTransform buttons, Frostelle_RestaurentDate d)
    {
        // The array order is fixed: food, drinks, flowers. Tab number minus one is the index, and
        // the kinds below must keep the same order.
        var bars = new SceneObject?[3];
        var locks = new List<SceneObject?>();
        // A 150 wide button plus a gap of 15. Six of them and a margin of 20 make 1010, which fits
        // the 1060 wide bar.
        const float step = 165f;
        (string Item, Func<int, Texture2D> Art, Action<int, string> Click)[] kinds =
        [
            ("InnerItem2", FrostelleDateArt.Meal, (n, item) => { d.FoodItemUsedWithIndexEvent(item + "_" + n); d.ResetMasks(); }),
            ("InnerItem4", FrostelleDateArt.Drink, (n, item) => d.DrinkItemUsedWithIndexEvent(item + "_" + n)),
            ("InnerItem6", FrostelleDateArt.Bouquet, (n, item) => { d.FlowerItemUsedWithIndexEvent(item + "_" + n); d.MakinBooltrue(3); }),
        ];
        for (int b = 0; b < 3; b++)
        {
            int num = b + 1;
            var bar = Ui.Rect(buttons, BarName(num), new Vector2(0.5f, 0f), new Vector2(0, 520), new Vector2(1060, 210));
            var inner = Ui.Stretch(bar, "Inner");
            Ui.Picture(Ui.Stretch(inner, "Frame"), UiArt.Panel(1060, 210, Palette.Brights[b * 2 % Palette.Brights.Length], Palette.Cream, 0.08f), raycast: true);
            inner.sceneObject.AddComponent<RectMask>();
            var content = Ui.Rect(inner, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(Items * step + 20, 180));
            var scroll = inner.sceneObject.AddComponent<ScrollRect>();
            scroll.content = content;
            scroll.viewport = inner;
            // Both directions are off, so the bar doesn't slide; the six items fit without it.
            scroll.vertical = false;
            scroll.horizontal = false;
            var (item, art, click) = kinds[b];
            for (int k = 0; k < Items; k++)
            {
                // Copied for the click handler, which would otherwise see the loop's final value;
                // it also gives names and events numbers starting at 1.
                int n = k + 1;
                // Centres start at 10 + 82.5 = 92.5 and go up by 165, so the sixth lies at 917.5.
                var button = Ui.Rect(content, item + "Button" + n, new Vector2(0f, 0.5f), new Vector2(10 + step / 2 + k * step, 0), new Vector2(150, 150));
                var image = Ui.Picture(button, UiArt.RoundButton(Palette.Cream, 150), raycast: true);
                button.sceneObject.AddComponent<Button>().targetGraphic = image;
                Ui.OnClick(button, () => click(n, item));
                // the served item itself: a picture on the button that lands on the table when let go
                var served = new SceneObject(item);
                served.transform.SetParent(button, false);
                var r = served.AddComponent<SpriteRenderer>();
                r.sprite = Sprite(art(k), 160f);
                // Above the canvas's 50, otherwise the button's own face would hide this world
                // sprite.
                r.sortingOrder = 60;
                // Scales the picture to 126 canvas units wide whatever its pixel size: one of 320
                // pixels at 160 per unit is 2 units wide, so the scale is 63.
                float s = 126f / r.sprite.bounds.size.x;
                served.transform.localScale = new Vector3(s, s, 1f);
                var box = served.AddComponent<BoxCollider>();
                // Measured in the sprite's unscaled units, because the object's scale already
                // enlarges the box along with the picture.
                box.size = new Vector3(r.sprite.bounds.size.x, r.sprite.bounds.size.y, 1f);
                served.AddComponent<Frostelle_DragDistance_Frostelle_RestaurentDate>();
                // The last two items of each bar, numbers 5 and 6, carry a badge, which makes six
                // in all. The badge has to be a direct child of the button, since FrostelleCover's
                // unlocking looks for the button on the badge's parent.
                if (k >= Items - 2)
                {
                    var badge = Ui.Rect(button, "Lock", new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(60, 60));
                    Ui.Picture(badge, FrostelleArt.LockBadge(60));
                    locks.Add(badge.sceneObject);
                }
            }
            var done = Ui.Rect(bar, "Done", new Vector2(1f, 1f), new Vector2(-50, 0), new Vector2(110, 110));
            Ui.Picture(done, UiArt.RoundButton(Palette.Mint, 110, IconKind.Check), raycast: true);
            done.sceneObject.AddComponent<Button>();
            // Hides only its own bar, which the handler has captured; the category row is left as
            // it is.
            Ui.OnClick(done, () =>
            {
                Frostelle_SoundManager.Instance?.Play_PopUpHide(0f);
                bar.sceneObject.SetActive(false);
            });
            bar.sceneObject.SetActive(false);
            bars[b] = bar.sceneObject;
        }
        d.RestaurentDate_Bars = bars;
        (d.FoodScroller, d.DrinkScroller, d.FlowerScroller) = (bars[0], bars[1], bars[2]);
        // One slot for each bar, all zero at this point.
        d.StartPosition_Array = new Vector2[bars.Length];
        d.Locks_Array = [.. locks];
        // Unlike the other hints it isn't switched off, so it appears together with the button
        // canvas.
        var foodHint = Ui.Rect(buttons, "food_indicator", new Vector2(0.5f, 0f), new Vector2(-150, 330), new Vector2(120, 120));
        Ui.Picture(foodHint, HintArt.PointingHand(120));
        foodHint.sceneObject.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        d.food_indicator = foodHint.sceneObject;
    }

    /// <summary>The table items: three small buttons down each edge of the table; each tap puts a copy on the table to drag anywhere.</summary>
    private static void Shelf(RectTransform buttons, Frostelle_RestaurentDate d, Transform tables)
    {
        // Collects one picture for each item, with item n at index n - 1, matching the number its
        // button passes on.
        var items = new List<SceneObject?>();
        for (int k = 0; k < TableItems; k++)
        {
            int n = k + 1;
            bool left = k < TableItems / 2;
            // Items 1 to 3 go up the left edge and 4 to 6 up the right, at heights 700, 815 and
            // 930; buttons of 105 leave gaps of 10.
            var b = Ui.Rect(buttons, "TableItem" + n, new Vector2(left ? 0f : 1f, 0f), new Vector2(left ? 75 : -75, 700 + (k % 3) * 115), new Vector2(105, 105));
            var image = Ui.Picture(b, UiArt.RoundButton(Palette.PinkLight, 105), raycast: true);
            b.sceneObject.AddComponent<Button>().targetGraphic = image;
            Ui.Picture(Ui.Rect(b, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(84, 84)), FrostelleDateArt.TableItem(k)).preserveAspect = true;
            Ui.OnClick(b, () => d.TableItemsButton_Func(n));
            // Kept under the inactive parent, so these are never seen themselves and only hold the
            // look of each item.
            items.Add(WorldSprite(tables, "TablePicture" + n, FrostelleDateArt.TableItem(k), 0, 200f, Vector3.zero));
        }
        d.TableItems_Array = [.. items];
        // The pattern for items put on the table. Its orders matter: shadow 36, picture 37, shine
        // 38, which puts it over the meal and the glass.
        var template = WorldSprite(null, "OriginalItem", FrostelleDateArt.TableItem(0), 37, 200f, new Vector3(10f, 10f, 0f));
        var shadow = WorldSprite(template.transform, "Shadow", SparkleArt.Glow(96, Palette.Plum), 36, 240f, new Vector3(0f, -0.3f, 0f));
        shadow.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.35f);
        WorldSprite(template.transform, "Shine", SparkleArt.Sparkle(64, Palette.GoldLight), 38, 300f, new Vector3(0.25f, 0.25f, 0f));
        var box = template.AddComponent<BoxCollider>();
        box.size = new Vector3(0.8f, 0.8f, 1f);
        // Kept inactive as well as far off to the side; a copy of an inactive object is inactive
        // too, so it has to be switched on after copying.
        template.SetActive(false);
        d.OriginalItem = template;
    }

    private static void SoundToggle(RectTransform root, Frostelle_RestaurentDate d)
    {
        // Sits 160 below the home button's centre, leaving 20 between the two 140 wide buttons.
        // The two faces come back separately so that the component can show the one that matches
        // the sound setting.
        FrostelleSceneKit.SoundButton(root, new Vector2(0f, 1f), new Vector2(110, -FrostelleSceneKit.TopBarRoom - 270), 140, 1, d.SoundOnOffButton, out var onFace, out var offFace);
        d.SoundOnButton = onFace;
        d.SoundOffButton = offFace;
    }
}
