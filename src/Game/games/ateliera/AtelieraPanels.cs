using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The stylist game's dialogs: a card that pops in on "IN" and shrinks away on "OUT", and the dimmed backdrop behind them.</summary>
public static class AtelieraPanels
{
    private static void Alpha(SceneObject o, float v)
    {
        var g = o.GetComponent<CanvasGroup>();
        if (g is not null) g.alpha = v;
    }

    private static void Blocks(SceneObject o, bool v)
    {
        var g = o.GetComponent<CanvasGroup>();
        if (g is not null) g.blocksRaycasts = v;
    }

    /// <summary>A full-screen dim that fades in on "IN" and out on "OUT" (taps pass through while it is clear).</summary>
    public static SceneObject Backdrop(RectTransform root, string name = "DialogueBackdrop")
    {
        var rt = Ui.Stretch(root, name);
        Ui.Picture(rt, null, new Color(0.16f, 0.05f, 0.2f, 0.6f), raycast: true);
        var g = rt.sceneObject.AddComponent<CanvasGroup>();
        g.alpha = 0f;
        g.blocksRaycasts = false;
        var ctl = new AnimatorController("AtelieraBackdrop").AddTrigger("IN").AddTrigger("OUT");
        ctl.AddState("Hidden", new AnimationClip("Hidden", 0.01f).Float("", "alpha", Alpha, new AnimationKey<float>(0, 0f)).Bool("", "blocks", Blocks, new AnimationKey<bool>(0, false)));
        var inState = ctl.AddState("IN", new AnimationClip("BackdropIn", 0.25f).Float("", "alpha", Alpha, new(0, 0f), new(0.25f, 1f)).Bool("", "blocks", Blocks, new AnimationKey<bool>(0, true)));
        var outState = ctl.AddState("OUT", new AnimationClip("BackdropOut", 0.25f).Float("", "alpha", Alpha, new(0, 1f), new(0.25f, 0f)).Bool("", "blocks", Blocks, new AnimationKey<bool>(0, false)));
        ctl.AddAnyStateTransition(inState).When("IN");
        ctl.AddAnyStateTransition(outState).When("OUT");
        rt.sceneObject.AddComponent<Animator>().controller = ctl;
        return rt.sceneObject;
    }

    /// <summary>The card a dialog of <paramref name="size"/> is drawn on (drawn at half size), its header in <paramref name="header"/>.</summary>
    public static Texture2D DialogCard(Vector2 size, Color header) =>
        UiArt.Panel((int)size.x / 2, (int)size.y / 2, header, Palette.Cream, 145f / size.y);

    /// <summary>A dialog card with a title; hidden until switched on, then it pops in and on "OUT" it shrinks and hides.</summary>
    public static RectTransform Dialog(RectTransform root, string name, string title, Vector2 size, Color header, bool pop = true)
    {
        // dialogs sit between the medium rectangle at the top and the banner at the bottom
        var rt = Ui.Rect(root, name, new Vector2(0.5f, 0f), new Vector2(0, 170 + size.y / 2), size);
        Ui.Picture(rt, DialogCard(size, header), raycast: true);
        rt.sceneObject.AddComponent<CanvasGroup>();
        Ui.Label(Ui.Rect(rt, "Title", new Vector2(0.5f, 1f), new Vector2(0, -72), new Vector2(size.x - 260, 110)), title, 62, Color.white, bold: true);
        var ctl = new AnimatorController("AtelieraDialog").AddTrigger("IN").AddTrigger("OUT");
        ctl.AddState("Shown", new AnimationClip("Shown", 0.01f));
        // a card with things flying across it only fades in, so their targets hold still
        var inClip = new AnimationClip("DialogIn", 0.3f).Float("", "alpha", Alpha, new(0, 0f), new(pop ? 0.15f : 0.3f, 1f));
        if (pop) inClip.Scale("", new(0, new Vector3(0.6f, 0.6f, 1)), new(0.2f, new Vector3(1.05f, 1.05f, 1)), new(0.3f, Vector3.one));
        var inState = ctl.AddState("IN", inClip);
        var outState = ctl.AddState("OUT", new AnimationClip("DialogOut", 0.22f)
            .Scale("", new(0, Vector3.one), new(0.22f, new Vector3(0.6f, 0.6f, 1)))
            .Float("", "alpha", Alpha, new(0, 1f), new(0.22f, 0f))
            .Event(0.22f, nameof(Ateliera_AnimatorDeactivator.CloseGameobject)));
        ctl.AddAnyStateTransition(inState).When("IN");
        ctl.AddAnyStateTransition(outState).When("OUT");
        rt.sceneObject.AddComponent<Animator>().controller = ctl;
        rt.sceneObject.AddComponent<Ateliera_AnimatorDeactivator>().isDialogueAnimtor = true;
        rt.sceneObject.SetActive(false);
        return rt;
    }

    /// <summary>A round close button at the card's top right.</summary>
    public static Button CloseButton(RectTransform card, string name, Action onClick)
    {
        var rt = Ui.Rect(card, name, new Vector2(1f, 1f), new Vector2(-30, -30), new Vector2(120, 120));
        var img = Ui.Picture(rt, UiArt.RoundButton(Palette.Rose, 128, IconKind.Close), raycast: true);
        var b = rt.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        Ui.OnClick(rt, onClick);
        return b;
    }

    /// <summary>A message dialog with a body text and one button.</summary>
    public static RectTransform Message(RectTransform root, string name, string title, string body, string buttonLabel, Action onButton)
    {
        var card = Dialog(root, name, title, new Vector2(880, 620), Palette.LilacDeep);
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(720, 220)), body, 46, Palette.PlumSoft);
        var b = Ui.PillButton(card, name + "_Ok", buttonLabel, new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(420, 140), Palette.PinkDeep);
        Ui.OnClick(b.transform, onButton);
        return card;
    }

    /// <summary>An icon button with a label under it (the menu's side column).</summary>
    public static Button SideButton(RectTransform parent, string name, Texture2D icon, string label, Vector2 anchor, Vector2 position, Action onClick)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(170, 170));
        var img = Ui.Picture(rt, UiArt.RoundButton(Palette.Lilac, 160), raycast: true);
        var b = rt.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        Ui.Picture(Ui.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(110, 110)), icon);
        var text = Ui.Label(Ui.Rect(rt, "Label", new Vector2(0.5f, 0f), new Vector2(0, -20), new Vector2(220, 60)), label, 38, Color.white, bold: true);
        text.WithOutline(Palette.Plum);
        Ui.OnClick(rt, onClick);
        rt.sceneObject.AddComponent<Ateliera_ButtonEvent>();
        return b;
    }

    private static void WithOutline(this Text text, Color colour)
    {
        TextOutline.Add(text, colour, 3);
    }
}
