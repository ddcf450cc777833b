using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Pieces every scene of the stylist game carries: the game type, the fader, the audio manager, sprites in the world.</summary>
public static class AtelieraSceneKit
{
    /// <summary>Announces the stylist game to the hub when the scene starts.</summary>
    public static void GameType()
    {
        var obj = new SceneObject("GameTypeManager");
        obj.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Ateliera;
    }

    /// <summary>A full-screen fader over everything: fades in when the scene opens, out on "FadeOut".</summary>
    public static Ateliera_FadeSceneLoader Fader()
    {
        var canvas = Ui.Canvas("FadeCanvas", 900);
        var rt = Ui.Stretch(canvas.transform, "Fader");
        Ui.Picture(rt, null, Palette.Plum);
        var group = rt.sceneObject.AddComponent<CanvasGroup>();
        group.alpha = 1f;
        group.blocksRaycasts = false;
        static void Alpha(SceneObject o, float v)
        {
            var g = o.GetComponent<CanvasGroup>();
            if (g is not null) g.alpha = v;
        }
        var fadeIn = new AnimationClip("FadeIn", 0.4f).Float("", "alpha", Alpha, new(0, 1f), new(0.4f, 0f));
        var fadeOut = new AnimationClip("FadeOut", 0.8f).Float("", "alpha", Alpha, new(0, 0f), new(0.8f, 1f));
        var ctl = new AnimatorController("AtelieraFader").AddTrigger("FadeOut");
        ctl.AddState("FadeIn", fadeIn);
        var outState = ctl.AddState("FadeOut", fadeOut);
        ctl.AddAnyStateTransition(outState).When("FadeOut").NotToSelf();
        var animator = rt.sceneObject.AddComponent<Animator>();
        animator.controller = ctl;
        var fader = rt.sceneObject.AddComponent<Ateliera_FadeSceneLoader>();
        fader.animator = animator;
        return fader;
    }

    /// <summary>A sprite in the world, from a texture, at a position and sorting order.</summary>
    public static SpriteRenderer Sprite(Transform? parent, string name, Texture2D texture, Vector3 position, float pixelsPerUnit, int order, Vector2? pivot = null)
    {
        var obj = new SceneObject(name);
        if (parent is not null) obj.transform.SetParent(parent, false);
        obj.transform.localPosition = position;
        var r = obj.AddComponent<SpriteRenderer>();
        r.sprite = Engine.Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit);
        r.sortingOrder = order;
        return r;
    }

    /// <summary>A backdrop filling the portrait view (10.8 x 19.2 units).</summary>
    public static SpriteRenderer Backdrop(string name, Texture2D texture) =>
        Sprite(null, name, texture, Vector3.zero, texture.height / 19.2f, -100);
}
