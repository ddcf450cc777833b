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
        var animator = CanvasFader.Build("Fader", Palette.Plum, "AtelieraFader", 0.4f, 0.8f);
        var fader = animator.sceneObject.AddComponent<Ateliera_FadeSceneLoader>();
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
