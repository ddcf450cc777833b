using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The pet doll's item activities as scenes: the hair, make-up, dress-up, feeding and photo rooms.
/// Each shows the pet (redrawn with the carried look), its home button with the finish control
/// and the coin reward panel, the coin counter, a bar of category buttons on the right and the
/// item lists that slide up from the bottom (a "none" button first, then the items with their coin
/// and video badges), with the coin-sale set on top.
/// </summary>
public static class TottiePetActivityScene
{
    /// <summary>What the scene's parts are, for its lists and the tests.</summary>
    public sealed class Parts
    {
        public required RectTransform Root;
        public required TottiePetDoll Doll;
        public required SceneObject Home, HomeActive;
        public required TottieCoinPanels.Sale Sale;
        public required TottieCoinPanels.Reward Reward;
        public SceneObject? Bar;
        public SceneObject? Camera;
        public SceneObject? Music;
        public readonly List<SceneObject> Lists = new();
    }

    /// <summary>How a list's items are pressed and what they change.</summary>
    private enum Press { Hair, Tail, Accessory, EyeShade, Lashes, Blush, EyeBall, Dress, NecklaceOrShoes, Horn, Wings, Food, PhotoBg, PhotoProp }

    public static void Register(Runtime runtime)
    {
        TottieScene.Register(runtime, TottiePetScenes.Hair, BuildHair);
        TottieScene.Register(runtime, TottiePetScenes.MakeUp, BuildMakeUp);
        TottieScene.Register(runtime, TottiePetScenes.DressUp, BuildDressUp);
        TottieScene.Register(runtime, TottiePetScenes.Feeding, BuildFeeding);
        TottieScene.Register(runtime, TottiePetScenes.Photo, BuildPhoto);
    }

    // ------------------------------------------------------------------ the five rooms

    public static void BuildHair()
    {
        var p = Frame("Hair & Tail", 1);
        var bar = Bar(p);
        AddList(p, bar, TottiePetItems.Hair, Press.Hair, p.Doll["hair"].sceneObject);
        AddList(p, bar, TottiePetItems.Tail, Press.Tail, p.Doll["tail"].sceneObject);
        AddList(p, bar, TottiePetItems.HairAccessories, Press.Accessory, p.Doll["hairAccessories"].sceneObject);
        Finish(p);
    }

    public static void BuildMakeUp()
    {
        var p = Frame("Make-up", 4);
        var bar = Bar(p);
        var d = p.Doll;
        // blush and eyes pop in from the face
        GrowFrom(d, "blush", 362, 204);
        GrowFrom(d, "eye", 362, 164);
        // the reveal surface and the guides over the eyes, which the eye-shade and blush lists use
        // (the chosen shade is painted in over the closed eyes with the finger)
        var surface = Ui.Stretch(d.Root, "RevealSurface");
        var surfaceImage = Ui.Picture(surface, null, raycast: true);
        surfaceImage.enabled = false;
        var reveal = surface.sceneObject.AddComponent<Tottie_ColorAppear>();
        reveal.blush = true;
        reveal.myRenderer = surfaceImage;
        reveal.dummyTexture = RoundBrush(44);
        reveal.enabled = false;
        surface.sceneObject.AddComponent<TottieShadeBrush>().reveal = reveal;
        var hint = Ui.Rect(d.Root, "ShadeHint", new Vector2(0.7f, 0.72f), Vector2.zero, new Vector2(160, 160));
        Ui.Picture(hint, SparkleArt.Glow(128, Palette.LilacLight));
        hint.sceneObject.SetActive(false);
        var blushHint = Ui.Rect(d.Root, "BlushHint", new Vector2(0.7f, 0.6f), Vector2.zero, new Vector2(300, 120));
        Ui.Picture(blushHint, SparkleArt.Glow(128, Palette.PinkLight));
        blushHint.sceneObject.SetActive(false);
        SceneObject S(string slot) => d[slot].sceneObject;
        // the shade goes on the reveal surface, over the pet's own closed eyes; closing the list hides the surface
        SceneObject?[] shade = [surface.sceneObject, S("OpenShade"), hint.sceneObject, surface.sceneObject, S("closeeyeshade"), S("eye"), S("closelash")];
        SceneObject?[] lashes = [S("closelash"), S("openlash"), hint.sceneObject, surface.sceneObject, S("closeeyeshade"), S("eye"), S("closeeyeshade")];
        SceneObject?[] blush = [S("blush"), blushHint.sceneObject];
        SceneObject?[] eyeCross = [S("closeeyeshade"), surface.sceneObject, hint.sceneObject, surface.sceneObject];
        AddList(p, bar, TottiePetItems.EyeShade, Press.EyeShade, null, shade, cross: c => { c.bodyColor = eyeCross; return c.CrossBackToMainItemBarForOpenCloseEyeShadeOnly; });
        AddList(p, bar, TottiePetItems.Lashes, Press.Lashes, null, lashes, cross: c => { c.bodyColor = eyeCross; return c.CrossBackToMainItemBarForOpenCloseEyeShadeOnly; });
        AddList(p, bar, TottiePetItems.Blush, Press.Blush, null, blush, cross: c => { c.bodyColor = [blushHint.sceneObject]; return c.CrossBackToMainItemBarForBlushTatooOnly; });
        AddList(p, bar, TottiePetItems.EyeBall, Press.EyeBall, S("eye"));
        Finish(p);
    }

    public static void BuildDressUp()
    {
        var p = Frame("Dress-up", 0);
        var bar = Bar(p);
        // a dress stays at 1.4 and a horn grows to 1.5 once put on; necklaces and shoes pop in from their place
        GrowFrom(p.Doll, "dress", TottiePetArt.BodyX, TottiePetArt.BodyY, 1.4f);
        GrowFrom(p.Doll, "horn", 372, 94, 1.5f);
        GrowFrom(p.Doll, "necklace", 357, 280);
        GrowFrom(p.Doll, "shoes", 236, TottiePetArt.HoofBottom - 24);
        AddList(p, bar, TottiePetItems.Dress, Press.Dress, p.Doll["dress"].sceneObject);
        AddList(p, bar, TottiePetItems.Necklace, Press.NecklaceOrShoes, p.Doll["necklace"].sceneObject);
        AddList(p, bar, TottiePetItems.Shoes, Press.NecklaceOrShoes, p.Doll["shoes"].sceneObject);
        AddList(p, bar, TottiePetItems.Horn, Press.Horn, p.Doll["horn"].sceneObject);
        AddList(p, bar, TottiePetItems.Wings, Press.Wings, p.Doll["wings"].sceneObject);
        Finish(p);
    }

    public static void BuildFeeding()
    {
        var p = Frame("Feeding", 3);
        // the food put before the pet (dragged to its mouth), the hand that shows the way, the mouth
        var food = Ui.Rect(p.Root, "Food", new Vector2(0.5f, 0.5f), new Vector2(260, -120), new Vector2(220, 220));
        var foodImage = Ui.Picture(food, null, raycast: true);
        foodImage.enabled = false;
        food.sceneObject.AddComponent<BoxCollider2D>().size = new Vector2(160, 160);
        food.sceneObject.AddComponent<TottieFoodDrag>();
        var hand = Ui.Rect(p.Root, "DragHint", new Vector2(0.5f, 0.5f), new Vector2(320, -210), new Vector2(170, 170));
        Ui.Picture(hand, HintArt.PointingHand(192));
        hand.sceneObject.AddComponent<TottieSlideHint>().to = new Vector2(-230, 140);
        hand.sceneObject.SetActive(false);
        var mouth = Ui.Rect(p.Doll.Root, "Mouth", new Vector2(362f / 512, 1 - 236f / 512), Vector2.zero, new Vector2(110, 80));
        mouth.sceneObject.AddComponent<BoxCollider2D>().size = new Vector2(110, 80);
        mouth.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Pop();
        var hearts = Ui.Rect(p.Doll.Root, "AfterEat", new Vector2(0.7f, 0.75f), Vector2.zero, new Vector2(300, 300));
        Ui.Picture(hearts, StickerArt.Sticker(StickerKind.Heart, null, 256));
        hearts.sceneObject.AddComponent<TottieSlideHint>().to = new Vector2(0, 60);
        hearts.sceneObject.SetActive(false);
        // the mouth eats the food brought over it: it chews, the blinking pauses, hearts come up
        var eating = mouth.sceneObject.AddComponent<Tottie_Eating>();
        eating.myBounder = food.sceneObject.GetComponent<BoxCollider2D>();
        eating.Eater = food.sceneObject;
        eating.blinking = p.Doll.Blink;
        eating.particalAfterEat = hearts.sceneObject;
        var chew = mouth.sceneObject.AddComponent<Animator>();
        chew.controller = TottiePetEating.Controller(p.Doll);
        chew.enabled = false;
        var panel = AddList(p, null, TottiePetItems.Food, Press.Food, food.sceneObject, props: [hand.sceneObject]);
        panel.SetActive(true);
        Finish(p);
    }

    public static void BuildPhoto()
    {
        var p = Frame("Photo", -1);
        var music = new SceneObject("PhotoMusic");
        var source = music.AddComponent<AudioSource>();
        source.clip = SoundSynth.MusicLoop();
        source.loop = true;
        source.volume = 1;
        if (Tottie_AppController.isSound) source.Play();
        p.Music = music;
        // the backdrop the backgrounds go on (its first child shows the new one filling in)
        var backdrop = p.Root.Find("Backdrop")!.sceneObject;
        var front = Ui.Stretch(backdrop.transform, "Front");
        Ui.Picture(front, null).enabled = false;
        // the props that stand round the pet
        var propsHolder = Ui.Stretch(p.Root, "Props");
        propsHolder.SetSiblingIndex(p.Doll.Root.GetSiblingIndex());
        Vector2[] spots = [new(-620, 250), new(180, 300), new(-640, -250), new(200, -300), new(-700, 20), new(220, 20)];
        var props = new SceneObject?[TottiePetItems.PhotoProps.Names.Length];
        for (int i = 0; i < props.Length; i++)
        {
            var rt = Ui.Rect(propsHolder, "Prop" + (i + 1), new Vector2(0.5f, 0.5f), spots[i], new Vector2(230, 230));
            Ui.Picture(rt, TottiePetItemArt.Prop(i));
            rt.sceneObject.SetActive(false);
            props[i] = rt.sceneObject;
        }
        var bar = Bar(p);
        AddList(p, bar, TottiePetItems.PhotoBg, Press.PhotoBg, backdrop);
        AddList(p, bar, TottiePetItems.PhotoProps, Press.PhotoProp, propsHolder.sceneObject, props: props);
        PhotoCamera(p);
        Finish(p);
    }

    /// <summary>A round brush: fully opaque inside its circle, clear outside.</summary>
    private static Texture2D RoundBrush(int size)
    {
        var px = new Color32[size * size];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                px[y * size + x] = dx * dx + dy * dy <= r * r ? new Color32(255, 255, 255, 255) : new Color32(255, 255, 255, 0);
            }
        var brush = new Texture2D(size, size, px, "shade brush");
        brush.Apply();
        return brush;
    }

    /// <summary>
    /// Makes a doll slot grow from a point of the pet (in layer-box units) and, for an item that
    /// stays scaled up once put on, sizes it so that at <paramref name="wornScale"/> it lies exactly
    /// on the pet.
    /// </summary>
    private static void GrowFrom(TottiePetDoll doll, string slot, float x, float y, float wornScale = 1)
    {
        var rt = doll[slot].rectTransform;
        var p = new Vector2(x / TottiePetArt.Design, 1 - y / TottiePetArt.Design);
        float size = doll.Root.sizeDelta.x;
        rt.anchorMin = rt.anchorMax = rt.pivot = p;
        rt.anchoredPosition = Vector2.zero;
        rt.sizeDelta = new Vector2(size, size) / wornScale;
    }

    // ------------------------------------------------------------------ the frame

    private static readonly Color[] Floors = [Palette.PinkLight, Palette.LilacLight, Palette.MintLight, Palette.PeachLight, Palette.SkyLight];

    private static Parts Frame(string title, int backdrop)
    {
        var frame = TottieScene.Build(Palette.PinkLight);
        TottiePetBannerOff.Place();
        var root = frame.Root;
        var bg = Ui.Stretch(root, "Backdrop");
        Ui.Picture(bg, TottiePetItemArt.PhotoBackground(Math.Max(0, backdrop)));
        if (backdrop >= 0)
        {
            // a soft stage under the pet
            var stage = Ui.Rect(root, "Stage", new Vector2(0.5f, 0.5f), new Vector2(-200, -330), new Vector2(820, 170));
            Ui.Picture(stage, SparkleArt.Glow(128, Floors[backdrop % Floors.Length]), Tint.Alpha(Color.white, 0.9f));
        }
        var doll = TottiePetDoll.Build(root, "Pet", new Vector2(0.5f, 0.5f), new Vector2(-200, 20), 760);
        TottieScene.Heading(root, "Title", title, new Vector2(0.5f, 1f), new Vector2(-200, -90), new Vector2(900, 120), 80, Color.white, Palette.PinkDeep);
        TottiePetDoll.CoinCounter(root, "CoinBar", new Vector2(1f, 1f), new Vector2(-560, -110));

        // the home button: its single child is the finish control the completion check shows
        var home = TottieScene.RoundButton(root, "HomeButton", new Vector2(0f, 1f), new Vector2(300, -110), Palette.SkyDeep, IconKind.Home, 150);
        var done = Ui.Rect(home.transform, "homeActive", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(170, 170));
        // it takes the presses once it stands in for the button's own (hidden) picture
        Ui.Picture(done, UiArt.RoundButton(Palette.MintDeep, 160, IconKind.Check), raycast: true);
        done.sceneObject.AddComponent<TottieSlideHint>().pulse = true;
        done.sceneObject.SetActive(false);
        home.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Click();
        var relay = home.sceneObject.AddComponent<Tottie_AnimationFunctionCalling>();
        relay.pataNai = true;
        var reward = TottieCoinPanels.BuildReward(root, TottiePetScenes.Map);
        relay.particals = reward.Panel.sceneObject;
        relay.hide = [reward.darkBg];
        Ui.OnClick(home.transform, () => relay.SendMessage("Home"));

        // the praise that an applied item calls now and then
        var voice = new SceneObject("VoiceOver");
        voice.AddComponent<AudioSource>().playOnAwake = false;
        voice.AddComponent<Tottie_RandomVoiceOver>().VoiceOver =
            [TottieSounds.Voice("Wow"), TottieSounds.Voice("Beautiful"), TottieSounds.Voice("Perfect"), TottieSounds.Voice("Fantastic"), TottieSounds.Voice("Nice")];

        var sale = TottieCoinPanels.BuildSale(root);
        return new Parts { Root = root, Doll = doll, Home = home.sceneObject, HomeActive = done.sceneObject, Sale = sale, Reward = reward };
    }

    /// <summary>Puts the coin panels back on top of everything built after them.</summary>
    private static void Finish(Parts p)
    {
        foreach (var o in new[] { p.Reward.darkBg, p.Reward.Panel.sceneObject, p.Sale.commomBg, p.Sale.CoinDialog.sceneObject, p.Sale.notEnoughCoin })
            o.transform.SetAsLastSibling();
    }

    /// <summary>The bar of category buttons on the right; its first child is the glow the category press hides.</summary>
    private static SceneObject Bar(Parts p)
    {
        var bar = Ui.Rect(p.Root, "MainItemBar", new Vector2(1f, 0.5f), new Vector2(-170, -40), new Vector2(260, 900));
        var glow = Ui.Stretch(bar, "BarGlow");
        Ui.Picture(glow, UiArt.Panel(130, 450, Palette.PinkDeep, Palette.Cream, 0.08f), Tint.Alpha(Color.white, 0.92f));
        bar.sceneObject.AddComponent<TottieSlideHint>().slideIn = new Vector2(400, 0);
        p.Bar = bar.sceneObject;
        return bar.sceneObject;
    }

    // ------------------------------------------------------------------ lists

    private const float Cell = 204, Gap = 206;

    /// <summary>
    /// One item list: its category button on the bar (none for a list without a bar), its panel
    /// (title, the plates and buttons, the close button) and the items. Returns the panel.
    /// </summary>
    private static SceneObject AddList(Parts p, SceneObject? bar, TottiePetItems.List items, Press press, SceneObject? target,
        SceneObject?[]? layers = null, SceneObject?[]? props = null, Func<Tottie_UiClicks, Action>? cross = null)
    {
        var panel = Ui.Rect(p.Root, items.Category, new Vector2(0.5f, 0f), new Vector2(-190, 170), new Vector2(1480, 300));
        p.Lists.Add(panel.sceneObject);
        var title = Ui.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0, 10), new Vector2(520, 110));
        Ui.Picture(title, UiArt.Ribbon(Palette.PinkDeep, 520, 110));
        Ui.Label(Ui.Rect(title, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 8), new Vector2(460, 80)), items.Category, 50, Color.white, bold: true);
        var view = Ui.Rect(panel, "View", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(1480, 250));
        Ui.Picture(view, UiArt.Panel(370, 62, Palette.Cream, Palette.Cream, 0.01f), Tint.Alpha(Color.white, 0.93f));
        var plates = Ui.Stretch(view, "Plates");
        var list = Ui.Stretch(view, "List");
        bool photo = press is Press.PhotoBg or Press.PhotoProp;

        // the "none" button first: it takes its category from the panel's name
        bool noneUseful = press is Press.Tail or Press.Accessory or Press.Dress or Press.NecklaceOrShoes or Press.Horn or Press.Wings or Press.PhotoProp;
        var nonePos = new Vector2(130, 0);
        if (noneUseful) Place(plates, 0, out nonePos);
        var none = Ui.Rect(list, "0", new Vector2(0f, 0.5f), nonePos, new Vector2(Cell, Cell));
        none.sceneObject.SetActive(false);
        Ui.Picture(none, IconArt.Icon(IconKind.Close, 128, Palette.PinkDeep), Tint.Alpha(Color.white, 0.75f), raycast: true);
        none.sceneObject.AddComponent<Button>().transition = SelectableTransition.Scale;
        none.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Whoosh();
        var noneButton = none.sceneObject.AddComponent<Tottie_UiClicks>();
        noneButton.nullBtn = true;
        noneButton.photoScene = photo;
        noneButton.CoinDialog = photo ? p.Music : null;
        noneButton.myImage = target;
        Ui.OnClick(none.transform, noneButton.DoItemNone);
        none.sceneObject.SetActive(true);
        if (!noneUseful) none.sceneObject.SetActive(false);

        for (int i = 0; i < items.Names.Length; i++)
        {
            var plate = Place(plates, noneUseful ? i + 1 : i, out var pos);
            var rt = Ui.Rect(list, items.Names[i], new Vector2(0f, 0.5f), pos, new Vector2(Cell, Cell));
            rt.sceneObject.SetActive(false);
            var img = Ui.Picture(rt, null, raycast: true);
            img.preserveAspect = true;
            if (TottiePetItemArt.FocusOf(items) is var (fx, fy, side))
            {
                // the plate shows the item close up; the button's own picture stays clear
                float zoom = Cell / side, full = TottiePetItemArt.Design * zoom;
                plate.sceneObject.AddComponent<RectMask>();
                var close = Ui.Rect(plate, "Icon", new Vector2(0.5f, 0.5f),
                    new Vector2((TottiePetItemArt.Design / 2 - fx) * zoom, (fy - TottiePetItemArt.Design / 2) * zoom), new Vector2(full, full));
                var mirror = close.sceneObject.AddComponent<TottieIconMirror>();
                mirror.source = img;
                mirror.target = Ui.Picture(close, null);
                img.color = Tint.Alpha(Color.white, 0);
            }
            var button = rt.sceneObject.AddComponent<Button>();
            button.transition = SelectableTransition.Scale;
            rt.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Pop();
            // the coin badge (its first child the price) and the video badge
            var badge = Ui.Rect(rt, "CoinBadge", new Vector2(0.5f, 0f), new Vector2(0, 18), new Vector2(150, 56));
            var priceText = Ui.Label(Ui.Rect(badge, "Price", new Vector2(0.5f, 0.5f), new Vector2(22, 0), new Vector2(100, 56)), "", 38, Palette.GoldLight, bold: true);
            priceText.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
            Ui.Picture(badge, UiArt.Button(Palette.Plum, 150, 56));
            priceText.transform.SetAsLastSibling();
            priceText.transform.SetAsFirstSibling();
            Ui.Picture(Ui.Rect(badge, "Coin", new Vector2(0f, 0.5f), new Vector2(22, 0), new Vector2(58, 58)), IconArt.Icon(IconKind.Coin, 64));
            Ui.Picture(Ui.Rect(badge, "Lock", new Vector2(1f, 1f), new Vector2(-6, 6), new Vector2(54, 54)), IconArt.Icon(IconKind.Lock, 64));
            var video = Ui.Stretch(rt, "VideoBadge");
            Ui.Picture(video, null, Tint.Alpha(Palette.Plum, 0.35f), raycast: true);
            Ui.Picture(Ui.Rect(video, "Play", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(110, 110)), IconArt.Icon(IconKind.Video, 128));
            var videoButton = video.sceneObject.AddComponent<Button>();
            var rewarded = rt.sceneObject.AddComponent<Tottie_RewardedVideoAdScript>();
            rewarded.keyPrefix = items.Path;
            rewarded.videoicon = video.sceneObject;
            rewarded.StrForReward = "Pet_" + items.Stem;
            Ui.OnClick(video.transform, rewarded.WatchRewardedVideo);
            _ = videoButton;

            TottieItemButton b = press is Press.Hair or Press.Tail or Press.Accessory or Press.Food or Press.PhotoBg or Press.PhotoProp
                ? rt.sceneObject.AddComponent<Tottie_HairAndTailUiClicks>()
                : rt.sceneObject.AddComponent<Tottie_UiClicks>();
            b.path = items.Path;
            b.coin = items.IsCoin(i);
            b.isLock = items.IsLocked(i);
            b.myCoinValue = items.Prices[i];
            b.myImage = target;
            b.homeActive = p.HomeActive;
            b.CoinDialog = p.Sale.CoinDialog.sceneObject;
            b.notEnoughCoin = p.Sale.notEnoughCoin;
            b.commomBg = p.Sale.commomBg;
            b.cameraa = p.Camera;
            b.partical = Sparkle(p);
            Action handler;
            if (b is Tottie_UiClicks u)
            {
                u.bodyColor = layers ?? [];
                u.myParent = panel.sceneObject;
                u.randoming = i % 2;
                handler = press switch
                {
                    Press.EyeShade => u.OpenCloseEyeShade,
                    Press.Lashes => u.OpenCloseEyeLashes,
                    Press.Blush => u.Blush,
                    Press.EyeBall => u.EyeBall,
                    Press.Dress => u.Dress,
                    Press.NecklaceOrShoes => u.NecklaceAndShoes,
                    Press.Horn => u.horn,
                    _ => u.Wings,
                };
            }
            else
            {
                var h = (Tottie_HairAndTailUiClicks)b;
                h.PhotoScene = photo;
                h.props = props ?? [];
                h.bgSound = p.Music;
                h.soundDim = press == Press.PhotoProp && i == 4;
                handler = press switch
                {
                    Press.Hair => h.HairChange,
                    Press.Tail => h.TailChange,
                    Press.Accessory => h.HairAccessories,
                    Press.Food => h.Props,
                    Press.PhotoBg => h.Photo,
                    _ => h.Props,
                };
            }
            Ui.OnClick(rt, handler);
            rt.sceneObject.SetActive(true);
        }

        if (bar is not null)
        {
            // the close button slides the list away and brings the bar back
            var close = TottieScene.RoundButton(panel, "CloseButton", new Vector2(1f, 1f), new Vector2(-40, -20), Palette.Rose, IconKind.Close, 110);
            close.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Whoosh();
            var closer = close.sceneObject.AddComponent<Tottie_UiClicks>();
            closer.enabled = false;
            closer.chara = true;
            closer.myParent = panel.sceneObject;
            closer.myImage = bar;
            closer.photoScene = photo;
            closer.CoinDialog = photo ? p.Music : null;
            Ui.OnClick(close.transform, cross?.Invoke(closer) ?? closer.CrossBackToMainItemBar);
            closer.enabled = true;

            // its category button on the bar
            int index = bar.transform.childCount - 1;
            var rt = Ui.Rect(bar.transform, items.Category + "Button", new Vector2(0.5f, 1f), new Vector2(0, -130 - index * 200), new Vector2(180, 180));
            rt.sceneObject.SetActive(false);
            Ui.Picture(rt, TottiePetItemArt.CategoryPlate(false), raycast: true).sprite = Resources.Load<Sprite>("pet/ui/category");
            rt.sceneObject.AddComponent<Button>();
            rt.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Click();
            var icon = Ui.Picture(Ui.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150)), null);
            icon.preserveAspect = true;
            var cat = rt.sceneObject.AddComponent<Tottie_UiClicks>();
            cat.mainItem = true;
            cat.path = items.IconPrefix;
            cat.myImage = panel.sceneObject;
            cat.myParent = bar;
            cat.partical = Sparkle(p);
            Ui.OnClick(rt, cat.MainItemBar);
            rt.sceneObject.SetActive(true);
        }
        panel.sceneObject.AddComponent<TottieSlideHint>().slideIn = new Vector2(0, -420);
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }

    /// <summary>Lays a plate for the button at <paramref name="index"/> and gives its position.</summary>
    private static RectTransform Place(RectTransform plates, int index, out Vector2 position)
    {
        position = new Vector2(130 + index * Gap, 0);
        var plate = Ui.Rect(plates, "Plate" + index, new Vector2(0f, 0.5f), position, new Vector2(Cell - 6, Cell - 6));
        Ui.Picture(plate, TottiePetItemArt.Plate());
        return plate;
    }

    /// <summary>A press sparkle (hidden) over the pet.</summary>
    private static SceneObject Sparkle(Parts p)
    {
        var existing = p.Root.Find("PressSparkle");
        if (existing is not null) return existing.sceneObject;
        var rt = Ui.Rect(p.Root, "PressSparkle", new Vector2(0.5f, 0.5f), new Vector2(-200, 80), new Vector2(520, 520));
        Ui.Picture(rt, SparkleArt.Rays(256, Palette.GoldLight), Tint.Alpha(Color.white, 0.55f));
        rt.sceneObject.AddComponent<TottieSlideHint>().fadeAfter = 0.8f;
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    // ------------------------------------------------------------------ the photo's camera and frame

    private static void PhotoCamera(Parts p)
    {
        var cam = TottieScene.RoundButton(p.Root, "CameraButton", new Vector2(0.5f, 0.5f), new Vector2(380, 300), Palette.GoldDeep, IconKind.Camera, 180);
        cam.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Spray();
        var relay = cam.sceneObject.AddComponent<Tottie_AnimationFunctionCalling>();
        relay.pataNai = true;
        cam.sceneObject.SetActive(false);
        p.Camera = cam.sceneObject;
        foreach (var list in p.Lists)
            foreach (var b in list.GetComponentsInChildren<TottieItemButton>(true)) b.cameraa = cam.sceneObject;

        var black = Ui.Stretch(p.Root, "BlackPanel");
        Ui.Picture(black, null, Tint.Alpha(Palette.Plum, 0.7f), raycast: true);
        black.sceneObject.SetActive(false);
        var frame = Ui.Rect(p.Root, "PhotoFrame", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(1280, 720));
        var frameImage = Ui.Picture(frame, null);
        var border = Ui.Rect(frame, "Border", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1360, 800));
        // only the frame's rim: the picture inside stays as it was taken
        Ui.Picture(border, TottiePetSceneArt.PhotoFrame());
        border.SetAsFirstSibling();
        // the close sits at the frame's lower corner: the upper one lies under the settings gear
        var crossRt = TottieScene.RoundButton(frame, "FrameClose", new Vector2(1f, 0f), new Vector2(20, -20), Palette.Rose, IconKind.Close, 120);
        Ui.OnClick(crossRt.transform, () => relay.SendMessage("CameraEnd"));
        frameImage.enabled = true;
        frame.sceneObject.SetActive(false);
        var share = TottieScene.Pill(p.Root, "ShareButton", "Share", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(380, 130), Palette.MintDeep, () => relay.SendMessage("Share"));
        share.sceneObject.SetActive(false);
        relay.particals = frame.sceneObject;
        relay.share = share.sceneObject;
        relay.blackpanal = black.sceneObject;
        relay.coinbar = p.Root.Find("CoinBar")?.sceneObject;
        // the camera hides only its own picture: its routine takes the photo
        var hide = new List<SceneObject> { p.Home };
        if (p.Bar is not null) hide.Add(p.Bar);
        hide.AddRange(p.Lists);
        relay.hide = hide.ToArray();
        relay.show = [p.Home, p.Bar!];
        Ui.OnClick(cam.transform, () => relay.SendMessage("Photo"));
    }
}
