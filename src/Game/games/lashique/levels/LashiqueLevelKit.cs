using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The pieces both level templates are made of: the template's canvas (a 720 x 1280 world canvas over
/// the camera's view, so one reference pixel is 0.01 world units) with its world part, sprites with
/// colliders, tools with their drag, tilt, glow, apply particle and sound, the step bar with its icon,
/// gift and trail templates, step bars and rings, and the level caption.
/// </summary>
public static class LashiqueLevelKit
{
    public const float TrayY = -4.6f;
    public const float PixelsToWorld = 0.01f;
    public const int LayerOrder = 10, ToolOrder = 40, BarCanvasOrder = 60;

    public static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The template's root: a world canvas the size of the screen, drawn behind the level's sprites.</summary>
    public static RectTransform Root(string name)
    {
        var obj = new SceneObject(name, ui: true) { layer = 5 };
        var canvas = obj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = 0;
        var rt = (RectTransform)obj.transform;
        rt.sizeDelta = new Vector2(LashiqueScenes.RefWidth, LashiqueScenes.RefHeight);
        rt.localScale = Vector3.one * PixelsToWorld;
        rt.localPosition = Vector3.zero;
        return rt;
    }

    /// <summary>The template's world part (world units under the canvas).</summary>
    public static Transform World(RectTransform root)
    {
        var world = new SceneObject("World");
        world.transform.SetParent(root, false);
        world.transform.localScale = Vector3.one / PixelsToWorld;
        return world.transform;
    }

    public static SceneObject Empty(Transform parent, string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(parent, false);
        o.transform.localPosition = at;
        return o;
    }

    /// <summary>A sprite at a local place with its order; <paramref name="collider"/> adds a box over the picture.</summary>
    public static SpriteRenderer SpriteAt(Transform parent, string name, Texture2D? texture, Vector3 at, int order, bool collider = false, float scale = 1f)
    {
        var o = Empty(parent, name, at);
        o.transform.localScale = new Vector3(scale, scale, 1f);
        var sr = o.AddComponent<SpriteRenderer>();
        if (texture is not null) sr.sprite = ArtKit.ToSprite(texture);
        sr.sortingOrder = order;
        if (collider && texture is not null)
            o.AddComponent<BoxCollider2D>().size = new Vector2(texture.width / 100f, texture.height / 100f);
        return sr;
    }

    /// <summary>A looping sparkle of make-up at a tool's tip, hidden until the tool is over its target.</summary>
    public static SceneObject ApplyParticle(Transform parent, Vector3 at, Color color)
    {
        var o = Empty(parent, "MakeUpParticle", at);
        var ps = o.AddComponent<ParticleSystem>();
        ps.texture = SparkleArt.Sparkle(64, Color.Lerp(color, Palette.White, 0.4f));
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = 0.25f;
        ps.rateOverTime = 22f;
        ps.startLifetime = new FloatRange(0.4f, 0.8f);
        ps.startSpeed = new FloatRange(0.3f, 1.1f);
        ps.startSize = new FloatRange(0.12f, 0.3f);
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sortingOrder = ToolOrder + 2;
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// A step's tool resting in the tray: 0 its glow (hidden while held), then its apply particle and
    /// sound; it pops up into the tray when it shows and is dragged by <see cref="Lashique_DragAnim"/>.
    /// </summary>
    public static Lashique_DragAnim Tool(Transform parent, string name, Texture2D picture, float scale, float x, SceneObject target,
        AudioClip apply, Color tint, bool tilt, SceneObject? circle = null, Texture2D? laserLight = null)
    {
        var o = Empty(parent, name, new Vector3(x, TrayY - 1f, 0f));
        o.transform.localScale = new Vector3(scale, scale, 1f);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.sprite = ArtKit.ToSprite(picture);
        sr.sortingOrder = ToolOrder;
        // the tip: the top part of the picture
        float w = picture.width / 100f, h = picture.height / 100f;
        var box = o.AddComponent<BoxCollider2D>();
        box.size = new Vector2(w * 0.8f, h * 0.6f);
        box.offset = new Vector2(0f, h * 0.2f);

        var glow = SpriteAt(o.transform, "Glow", LashiqueLevelArt.HintGlow(), Vector3.zero, ToolOrder - 1, scale: MathF.Max(w, h) / 1.28f * 1.1f);
        glow.color = new Color(1, 1, 1, 0.8f);
        if (laserLight is not null)
        {
            var holder = Empty(o.transform, "Laser", Vector3.zero);
            var light = SpriteAt(holder.transform, "laserLight", laserLight, new Vector3(0f, h * 0.5f + 0.7f, 0f), ToolOrder + 1);
            light.sceneObject.SetActive(false);
        }
        var particle = ApplyParticle(o.transform, new Vector3(0f, h * 0.45f, 0f), tint);
        var sound = Empty(o.transform, "ColorApplySound", Vector3.zero);
        var source = LashiqueScenes.Sound(sound, apply);
        source.loop = true;
        source.volume = 0.6f;
        LashiqueScenes.Sound(o, LashiqueSounds.Click);

        var tween = o.AddComponent<TweenAnimation>();
        tween.kind = TweenAnimationKind.LocalMove;
        tween.endValue = new Vector3(x, TrayY, 0f);
        tween.duration = 1f;
        tween.ease = Ease.OutBack;
        var drag = o.AddComponent<Lashique_DragAnim>();
        drag.x = drag.y = scale * 1.12f;
        drag.offset = new Vector2(0f, 1.2f);
        drag.myCollider = target;
        drag.makeUpParticle = particle;
        drag.ColorApplySound = sound;
        drag.myCircle = circle;
        tween.onComplete.AddListener(drag.DelayPosition);
        if (tilt) o.AddComponent<Lashique_Rotate>();
        o.SetActive(false);
        return drag;
    }

    /// <summary>Where a painting tool is held: near the top of its picture, where it paints.</summary>
    public const float TipPivot = 0.85f;

    /// <summary>
    /// A painting step's tool, driven by its layer's engine: its place is its tip (the engine stamps
    /// there), it rests in the tray with its picture over the tray, 0 its glow (hidden while held),
    /// 1 the laser holder with "laserLight" when it is a laser; its click sounds when it is taken.
    /// </summary>
    public static SceneObject PaintTool(Transform parent, string name, Texture2D picture, float scale, float x, bool tilt, Texture2D? laserLight = null)
    {
        float w = picture.width / 100f, h = picture.height / 100f;
        var o = Empty(parent, name, new Vector3(x, TrayY + (TipPivot - 0.5f) * h * scale, 0f));
        o.transform.localScale = new Vector3(scale, scale, 1f);
        var sr = o.AddComponent<SpriteRenderer>();
        var sprite = Sprite.Create(picture, new Rect(0, 0, picture.width, picture.height), new Vector2(0.5f, TipPivot), 100f);
        sprite.name = picture.name[(picture.name.LastIndexOf('/') + 1)..];
        sr.sprite = sprite;
        sr.sortingOrder = ToolOrder;
        var box = o.AddComponent<BoxCollider2D>();
        box.size = new Vector2(w * 0.6f, h * 0.4f);
        box.offset = new Vector2(0f, -h * 0.12f);
        var centre = new Vector3(0f, (0.5f - TipPivot) * h, 0f);
        var glow = SpriteAt(o.transform, "Glow", HintGlow(), centre, ToolOrder - 1, scale: MathF.Max(w, h) / 1.28f * 1.1f);
        glow.color = new Color(1, 1, 1, 0.8f);
        if (laserLight is not null)
        {
            var holder = Empty(o.transform, "Laser", Vector3.zero);
            var light = SpriteAt(holder.transform, "laserLight", laserLight, new Vector3(0f, 0.7f, 0f), ToolOrder + 1);
            light.sceneObject.SetActive(false);
        }
        LashiqueScenes.Sound(o, LashiqueSounds.Click);
        if (tilt) o.AddComponent<Lashique_Rotate>();
        o.SetActive(false);
        return o;
    }

    private static Texture2D HintGlow() => LashiqueLevelArt.HintGlow();

    /// <summary>
    /// The level's completion bar at the right edge, shared by its painting steps: the frame (the end
    /// design: the steps send it "LipComplete"), its fill (the bar) and the fill's done mark.
    /// </summary>
    public static (SceneObject Holder, Image Fill) SharedBar(RectTransform root, bool lips)
    {
        var (holder, fill) = Bar(root, 0, lips);
        holder.name = "EndDesign";
        holder.SetActive(true);
        return (holder, fill);
    }

    /// <summary>The looping sound a painting layer plays while its tool works on it.</summary>
    public static void LayerSound(SceneObject layer, AudioClip clip)
    {
        var source = LashiqueScenes.Sound(layer, clip);
        source.loop = true;
        source.volume = 0.6f;
    }

    /// <summary>A step's vertical progress bar at the right edge: the holder (shown while the step runs), its fill and done mark.</summary>
    public static (SceneObject Holder, Image Fill) Bar(RectTransform root, int step, bool lips)
    {
        var holder = Ui.Rect(root, "Bar " + Num(step), new Vector2(0.5f, 0.5f), new Vector2(318, 20), new Vector2(52, 250));
        Ui.Picture(holder, LashiqueLevelArt.BarBack());
        var fill = Ui.Picture(Ui.Stretch(holder, "Fill"), LashiqueLevelArt.BarFill(lips));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Vertical;
        fill.fillAmount = 0f;
        var done = Ui.Rect(fill.rectTransform, "Done", new Vector2(0.5f, 1f), new Vector2(0, 10), new Vector2(70, 70));
        Ui.Picture(done, LashiqueLevelArt.DoneMark());
        done.sceneObject.SetActive(false);
        holder.sceneObject.SetActive(false);
        return (holder.sceneObject, fill);
    }

    /// <summary>A scratch step's ring (a <see cref="Lashique_CircleFill"/> that follows the scratch progress) with the look it brings.</summary>
    public static SceneObject Ring(RectTransform root, int step, Texture2D look)
    {
        var holder = Ui.Rect(root, "CircleHolder " + Num(step), new Vector2(0.5f, 0.5f), new Vector2(-280, -250), new Vector2(80, 80));
        Ui.Picture(holder, LashiqueLevelArt.RingBack(look));
        var ring = Ui.Picture(Ui.Stretch(holder, "Circle"), LashiqueLevelArt.Ring());
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        ring.fillAmount = 0f;
        ring.sceneObject.AddComponent<Lashique_CircleFill>();
        // a sparkle on the ring's rim that stays upright
        var sparkle = Ui.Rect(holder, "Sparkle", new Vector2(1f, 1f), new Vector2(-8, -8), new Vector2(34, 34));
        Ui.Picture(sparkle, SparkleArt.Sparkle(64, Palette.GoldLight));
        sparkle.sceneObject.AddComponent<Lashique_RotationLock>();
        return ring.sceneObject;
    }

    /// <summary>The round level badge in the corner; its caption comes from the caption template.</summary>
    public static void TopCircle(RectTransform root)
    {
        var holder = Ui.Rect(root, "CaptionHolder", new Vector2(0.5f, 0.5f), new Vector2(0, 420), new Vector2(230, 72));
        var circle = Ui.Rect(holder, "TopCircle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(230, 72));
        var canvas = circle.sceneObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        circle.sceneObject.AddComponent<Lashique_CircleFill>().MainCamrea = true;
    }

    /// <summary>The caption template: a pink badge with "Level n".</summary>
    public static SceneObject Caption()
    {
        var rt = (RectTransform)new SceneObject("LevelNumber", ui: true) { layer = 5 }.transform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(230, 72);
        Ui.Picture(rt, LashiqueLevelArt.CaptionBadge());
        var text = Ui.Label(Ui.Stretch(rt, "Text", 14, 8, 14, 12), "Level", 36, Color.white, bold: true);
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = 36;
        text.resizeTextMinSize = 18;
        return rt.sceneObject;
    }

    /// <summary>The step bar across the top, with its icon, gift and trail templates.</summary>
    public static Lashique_TaskManager StepBar(RectTransform root, LashiqueLevelPlan plan) => StepBar(root, plan, new Vector2(0, 322));

    public static Lashique_TaskManager StepBar(RectTransform parent, LashiqueLevelPlan plan, Vector2 at)
    {
        var bar = Ui.Rect(parent, "StepBar", new Vector2(0.5f, 0.5f), at, new Vector2(560, 90));
        var canvas = bar.sceneObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = BarCanvasOrder;
        var row = bar.sceneObject.AddComponent<HorizontalLayoutGroup>();
        row.childAlignment = TextAnchor.MiddleCenter;
        row.spacing = -4f;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        var steps = bar.sceneObject.AddComponent<Lashique_TaskManager>();
        steps.totalTasksNum = plan.Count;
        steps.isGiftLevel = plan.Gift;
        steps.gamePlayName = plan.Lips ? "Poutique" : "Lashique";
        steps.ratHealthUiPrefab = new Prefab("StepIcon", () => Icon("StepIcon", LashiqueLevelArt.StepIcon(plan.Lips), LashiqueLevelArt.DoneMark(), 84));
        // the bar keeps the gift's own scale as it takes it in: the gift is made at the step icons' size in the world
        float giftScale = bar.lossyScale.x * 0.8f;
        steps.giftObjPrefab = new Prefab("GiftIcon", () =>
        {
            var gift = Icon("GiftIcon", LashiqueLevelArt.Gift(), LashiqueLevelArt.GiftOpen(), 84);
            gift.transform.localScale = new Vector3(giftScale, giftScale, 1f);
            return gift;
        });
        steps.trailParticleOnCompletion = new Prefab("TrailParticle", Trail);
        return steps;
    }

    private static SceneObject Icon(string name, Texture2D picture, Texture2D mark, float size)
    {
        var rt = (RectTransform)new SceneObject(name, ui: true) { layer = 5 }.transform;
        rt.sizeDelta = new Vector2(size, size);
        Ui.Picture(rt, picture);
        var done = Ui.Stretch(rt, "Done");
        Ui.Picture(done, mark);
        done.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>The flying sparkle with its trail of glitter.</summary>
    private static SceneObject Trail()
    {
        var o = new SceneObject("TrailParticle");
        var sr = o.AddComponent<SpriteRenderer>();
        sr.sprite = ArtKit.ToSprite(LashiqueLevelArt.TrailSparkle());
        sr.sortingOrder = 90;
        o.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        var ps = o.AddComponent<ParticleSystem>();
        ps.texture = SparkleArt.Sparkle(64, Palette.GoldLight);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = 0.15f;
        ps.rateOverTime = 40f;
        ps.startLifetime = new FloatRange(0.3f, 0.6f);
        ps.startSpeed = new FloatRange(0.1f, 0.5f);
        ps.startSize = new FloatRange(0.15f, 0.35f);
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sortingOrder = 89;
        return o;
    }

    /// <summary>A round button of the level (its click sound on itself).</summary>
    public static Button RoundButton(RectTransform parent, string name, Vector2 at, IconKind icon, Color color)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(110, 110));
        var image = Ui.Picture(rt, UiArt.RoundButton(color, 110, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Click);
        var obj = rt.sceneObject;
        Ui.OnClick(rt, () => Lashique_AppController.soundCheck(obj));
        return button;
    }

    /// <summary>A touch sticker: hidden picture with a collider, its first child the glow that shows where to touch.</summary>
    public static Lashique_StickerClick TouchSticker(Transform parent, string name, Texture2D picture, Vector3 at, int order)
    {
        var sr = SpriteAt(parent, name, picture, at, order, collider: true);
        sr.enabled = false;
        // picked by its place in front of the layers, even while its picture is hidden
        sr.sceneObject.AddComponent<SortingGroup>().sortingOrder = order;
        var hint = SpriteAt(sr.transform, "Hint", LashiqueLevelArt.HintGlow(), Vector3.zero, order - 1, scale: MathF.Max(picture.width, picture.height) / 128f * 0.85f);
        var pulse = hint.sceneObject.AddComponent<TweenAnimation>();
        pulse.kind = TweenAnimationKind.Scale;
        pulse.endValue = hint.transform.localScale * 1.2f;
        pulse.duration = 0.6f;
        pulse.loops = -1;
        pulse.loopType = LoopType.Yoyo;
        pulse.ease = Ease.InOutSine;
        var sticker = sr.sceneObject.AddComponent<Lashique_StickerClick>();
        sr.sceneObject.SetActive(false);
        return sticker;
    }
}
