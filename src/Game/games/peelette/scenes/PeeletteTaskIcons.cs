using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The day's task bars at the top of the screen (a row of round task icons on a ribbon), the drag
/// hand that holds the stickers and tools, and the holding hand of a doll card that pulls its sheet.
/// </summary>
public static class PeeletteTaskIcons
{
    public const float IconSize = 104f;

    public static Sprite GreenSprite => Sprite.Create(UiArt.RoundButton(Palette.MintDeep, 128));

    public static Sprite GraySprite => Sprite.Create(UiArt.RoundButton(Palette.Silver, 128));

    /// <summary>The step's task bullets: a hidden holder with the bar (and its icons) inside.</summary>
    public static SceneObject Bar(RectTransform root, string name, bool dressUp)
    {
        // five make-up tools need a longer ribbon than the two or three dress-up tasks
        int width = dressUp ? 600 : 740;
        var holder = Ui.Rect(root, name, new Vector2(0.5f, 1f), new Vector2(0, -PeeletteSceneKit.TopBarRoom - 75), new Vector2(width, 130));
        var bar = Ui.Rect(holder, dressUp ? "DressUpTaskBar" : "MakeUpTaskBar", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(width, 130));
        Ui.Picture(bar, UiArt.Button(dressUp ? Palette.PinkLight : Palette.LilacLight, width, 130), new Color(1, 1, 1, 0.92f));
        var row = bar.sceneObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 20f;
        row.childAlignment = TextAnchor.MiddleCenter;
        row.childForceExpandWidth = row.childForceExpandHeight = false;
        var tasks = bar.sceneObject.AddComponent<Peelette_GameTasksManager>();
        tasks.isDressUpTasks = dressUp;
        tasks.greenSprite = GreenSprite;
        tasks.graySprite = GraySprite;
        if (dressUp)
        {
            tasks.DressUpIconObjPrefab =
            [
                Icon("DressUpIcon", ClothesArt.Icon(ClothingSlot.Dress, 0, 128)),
                Icon("TreasureIcon", IconArt.Icon(IconKind.Gift, 128)),
                Icon("MakeUpIcon", ToolArt.Tool(ToolKind.MakeupBrush, null, 128)),
            ];
        }
        else
        {
            tasks.makeUpTasksUiObjsPrefab =
            [
                Icon("LipstickIcon", ToolArt.Tool(ToolKind.Lipstick, null, 128)),
                Icon("FaceBlushIcon", MakeupArt.Item(MakeupKind.Blush, null, 128)),
                Icon("EyeShadesIcon", ToolArt.Tool(ToolKind.EyeShadowPalette, null, 128)),
                Icon("EyeLashIcon", MakeupArt.Item(MakeupKind.LashSet, null, 128)),
                Icon("EyeLensIcon", Lens()),
            ];
        }
        holder.sceneObject.SetActive(false);
        return holder.sceneObject;
    }

    /// <summary>A task icon: the round look (green or grey), the tool's picture, and a hidden tick.</summary>
    private static Prefab Icon(string name, Texture2D picture) => new(name, () =>
    {
        var rt = (RectTransform)new SceneObject(name, ui: true) { layer = 5 }.transform;
        rt.sizeDelta = new Vector2(IconSize, IconSize);
        rt.sceneObject.AddComponent<LayoutElement>().preferredWidth = IconSize;
        Ui.Picture(rt, UiArt.RoundButton(Palette.Silver, 128));
        Ui.Picture(Ui.Rect(rt, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(IconSize * 0.72f, IconSize * 0.72f)), picture);
        var tick = Ui.Rect(rt, "Tick", new Vector2(1f, 0f), new Vector2(-12, 12), new Vector2(48, 48));
        Ui.Picture(tick, UiArt.RoundButton(Palette.MintDeep, 64, IconKind.Check));
        tick.sceneObject.SetActive(false);
        return rt.sceneObject;
    });

    /// <summary>A coloured contact lens on its fingertip case.</summary>
    public static Texture2D Lens() => ArtCache.Get("PeeletteLensIcon", () =>
    {
        const int s = 128;
        var c = new VectorCanvas(s, s);
        var cas = VectorPath.RoundRect(14, 40, 100, 62, 28);
        c.Shadow(cas, Tint.Alpha(Palette.Plum, 0.3f), 6, 0, 4);
        c.FillOutlined(cas, Paint.Vertical(40, 102, Palette.SkyLight, Palette.Sky), Palette.SkyDeep, 4);
        foreach (float cx in new[] { 42f, 86f })
        {
            c.FillOutlined(VectorPath.Circle(cx, 62, 21), Paint.Vertical(40, 84, Palette.LilacLight, Palette.LilacDeep), Palette.White, 4);
            c.FillCircle(cx, 62, 8, Palette.Plum);
            c.FillCircle(cx - 6, 55, 4, Tint.Alpha(Palette.White, 0.9f));
        }
        return c.ToTexture("Peelette/LensIcon");
    });

    /// <summary>
    /// The drag hand: it waits off the bottom right corner, comes in to hold a picked item and goes
    /// back when it is placed. Its picture squeezes on "Hold" and opens on "Release".
    /// </summary>
    public static Peelette_HandDragManager DragHand()
    {
        var root = new SceneObject("HandDragManager");
        root.transform.position = new Vector3(6.8f, -11.5f, -1f);
        var inner = new SceneObject("Hand");
        inner.transform.SetParent(root.transform, false);
        var picture = new SceneObject("HandPicture");
        picture.transform.SetParent(inner.transform, false);
        // the finger tip sits on the item
        picture.transform.localPosition = new Vector3(0.25f, -0.95f, 0);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Create(PeeletteArt.PointingHand(), 100f);
        sprite.sortingOrder = 120;
        var ctl = new AnimatorController("PeeletteDragHand").AddTrigger("Hold").AddTrigger("Release");
        ctl.AddState("Open", null);
        var hold = ctl.AddState("Hold", Squeeze("HandHold", 1f, 0.88f, 0f, -12f));
        var release = ctl.AddState("Release", Squeeze("HandRelease", 0.88f, 1f, -12f, 0f));
        ctl.AddAnyStateTransition(hold).When("Hold").NotToSelf();
        ctl.AddAnyStateTransition(release).When("Release").NotToSelf();
        picture.AddComponent<Animator>().controller = ctl;
        return root.AddComponent<Peelette_HandDragManager>();
    }

    private static AnimationClip Squeeze(string name, float from, float to, float angleFrom, float angleTo) =>
        new AnimationClip(name, 0.15f)
            .Float("", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f), new(0f, from), new(0.15f, to))
            .Float("", "angle", (o, v) => o.transform.localEulerAngles = new Vector3(0, 0, v), new(0f, angleFrom), new(0.15f, angleTo));

    /// <summary>
    /// A doll card's holding hand: hidden until "Hold", then it grips the sheet's curled corner and
    /// pulls it down with the peel; the end of the pull reports the selection done and hides it.
    /// </summary>
    public static Animator HoldingHand(Transform card)
    {
        var hand = new SceneObject("HoldingHand");
        hand.transform.SetParent(card, false);
        var sprite = hand.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Create(PeeletteArt.PointingHand(), 100f);
        sprite.sortingOrder = 12;
        sprite.color = new Color(1, 1, 1, 0);
        // the peel runs 1.5 s from the swipe; the hand takes hold 0.45 s in and rides the curled corner to its end
        const float length = 1.05f;
        void Alpha(SceneObject o, float v)
        {
            var r = o.GetComponent<SpriteRenderer>();
            if (r is not null) r.color = new Color(1, 1, 1, v);
        }
        var pull = new AnimationClip("PullSticker", length)
            .Float("", "x", (o, v) => o.transform.localPosition = new Vector3(0.76f + 0.01f * v, -1.8f - 2.28f * v, 0), new(0f, 0f), new(length, 1f))
            .Float("", "angle", (o, v) => o.transform.localEulerAngles = new Vector3(0, 0, 160f - 20f * v), new(0f, 0f), new(length, 1f))
            .Float("", "alpha", Alpha, new(0f, 0f), new(0.15f, 1f), new(0.85f, 1f), new(length, 0f));
        pull.Event(length, nameof(Peelette_HandAnimationEventReceiver.OnAnimationComplete));
        var ctl = new AnimatorController("PeeletteHoldingHand").AddTrigger("Hold");
        ctl.AddState("Idle", null);
        var held = ctl.AddState("Hold", pull);
        ctl.AddAnyStateTransition(held).When("Hold").NotToSelf();
        var animator = hand.AddComponent<Animator>();
        animator.controller = ctl;
        hand.AddComponent<Peelette_HandAnimationEventReceiver>();
        hand.transform.localPosition = new Vector3(0.76f, -1.8f, 0);
        hand.transform.localEulerAngles = new Vector3(0, 0, 160f);
        return animator;
    }
}
