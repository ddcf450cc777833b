using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Pieces the pet-doll game's scenes share: a pulsing tween, a message card, a sound source.</summary>
public static class TottiePetScene
{
    /// <summary>A looping scale pulse on an object (started now unless <paramref name="play"/> is false).</summary>
    public static TweenAnimation Pulse(SceneObject o, float scale = 1.08f, float seconds = 0.6f, bool play = true)
    {
        var pulse = TottieScene.Yoyo(o, TweenAnimationKind.Scale, new Vector3(scale, scale, 1), seconds, -1, ease: Ease.InOutSine);
        pulse.autoPlay = play;
        return pulse;
    }

    /// <summary>An audio source with a clip that does not play by itself.</summary>
    public static AudioSource Sound(SceneObject o, AudioClip clip)
    {
        var s = o.AddComponent<AudioSource>();
        s.clip = clip;
        s.playOnAwake = false;
        return s;
    }

    /// <summary>A hidden message card with a title, a text and an OK button that hides it (and <paramref name="backdrop"/>).</summary>
    public static SceneObject Message(RectTransform parent, string name, string title, string text, Color header, SceneObject? backdrop)
    {
        var holder = Ui.Stretch(parent, name);
        var card = Ui.Rect(holder, "Card", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(780, 520));
        Ui.Picture(card, UiArt.Panel(390, 260, header, Palette.Cream, 0.22f), raycast: true);
        TottieScene.Heading(card, "Title", title, new Vector2(0.5f, 1f), new Vector2(0, -58), new Vector2(700, 100), 58, Color.white, Palette.Plum);
        Ui.Label(Ui.Rect(card, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(660, 200)), text, 44, Palette.Plum);
        TottieScene.Pill(card, "OkButton", "OK", new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(280, 120), Palette.PinkDeep, () =>
        {
            holder.sceneObject.SetActive(false);
            if (EngineObject.Alive(backdrop)) backdrop.SetActive(false);
        }, 56);
        holder.sceneObject.SetActive(false);
        return holder.sceneObject;
    }

    /// <summary>A full-screen veil that takes presses (hidden).</summary>
    public static SceneObject Veil(RectTransform parent, string name)
    {
        var bg = Ui.Stretch(parent, name);
        Ui.Picture(bg, null, HubArt.Veil, raycast: true);
        bg.sceneObject.SetActive(false);
        return bg.sceneObject;
    }
}
