using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The nail scenes' authored effects: the tap bursts and celebration of <see cref="ShowParticles"/>,
/// the cheer badge that visits three places over a finished hand with its voice, and the hand hint.
/// </summary>
public static class ManicuraEffects
{
    public const string TapCanvas = "TapBursts";
    public const string CheerHolder = "Cheers";

    /// <summary>Eight tap bursts and a celebration, drawn over the scene's UI.</summary>
    public static ShowParticles TapBursts()
    {
        var canvas = Ui.Canvas(TapCanvas, 60, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight);
        var root = (RectTransform)canvas.transform;
        Color[] tints = [Palette.Gold, Palette.PinkDeep, Palette.Lilac, Palette.Mint, Palette.Sky, Palette.Coral, Palette.Rose, Palette.Lemon];
        var list = new SceneObject[9];
        for (int i = 0; i < 9; i++)
        {
            bool big = i == 8;
            var rt = Ui.Rect(root, big ? "Celebration" : "Burst" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
            var burst = rt.sceneObject.AddComponent<UiBurst>();
            burst.PlayOnEnable = true;
            burst.Count = big ? 18 : 8;
            burst.Distance = big ? 320f : 110f;
            burst.PieceSize = big ? 64f : 40f;
            burst.Seconds = big ? 1.2f : 0.5f;
            burst.Tint = big ? Color.white : tints[i];
            if (big) burst.Textures = [SparkleArt.Star(64, true, Palette.Gold), SparkleArt.Sparkle(64, Palette.PinkDeep)];
            ManicuraScenes.Sound(rt.sceneObject, big ? ManicuraSounds.Chime : ManicuraSounds.Sparkle);
            rt.sceneObject.AddComponent<Manicura_SoundCallingOnAwake>();
            rt.sceneObject.SetActive(false);
            list[i] = rt.sceneObject;
        }
        var holder = new SceneObject("ShowParticles").AddComponent<ShowParticles>();
        holder.particles = list;
        return holder;
    }

    /// <summary>A tap burst where the button is, on each press.</summary>
    public static void BurstOnTap(Transform button) => Ui.OnClick(button, () => ShowParticles.ClickCall(button.position));

    /// <summary>The cheer: a "Wow!" badge that pops up at three places over the hand in turn, and the voice that may cheer with it.</summary>
    public static SceneObject Cheer()
    {
        var obj = new SceneObject("Cheer");
        var r = obj.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(CheerBadge(), 150f);
        r.sortingOrder = 45;
        obj.transform.localScale = Vector3.zero;
        var pop = new AnimationClip("Cheer", 0.9f)
            .Scale("", new(0f, Vector3.zero), new(0.25f, new Vector3(1.2f, 1.2f, 1)), new(0.4f, Vector3.one), new(0.75f, Vector3.one), new(0.9f, Vector3.zero))
            .Event(0.9f, "end");
        var c = new AnimatorController("Cheer").AddTrigger(trigerAnim.StartTrigger);
        var rest = c.AddState("Rest", new AnimationClip("Rest", 1f, loop: true));
        var cheer = c.AddState("Cheer", pop);
        c.defaultState = rest;
        c.AddAnyStateTransition(cheer).When(trigerAnim.StartTrigger);
        cheer.AddTransition(rest).ExitTime(1f);
        obj.AddComponent<Animator>().controller = c;
        var cheerAnim = obj.AddComponent<trigerAnim>();
        cheerAnim.position = [new Vector3(-1.9f, 3.2f, 0), new Vector3(1.9f, 3.6f, 0), new Vector3(0f, 4.6f, 0)];

        var voiceObj = new SceneObject("VoiceOver");
        var source = ManicuraScenes.Sound(voiceObj, ManicuraSounds.Chime);
        source.volume = 0.8f;
        voiceObj.AddComponent<Manicura_RandomVoiceOver>().VoiceOver = [ManicuraSounds.Cheer(0), ManicuraSounds.Cheer(1), ManicuraSounds.Cheer(2)];

        var holder = new SceneObject(CheerHolder);
        var call = new SceneObject("CheerCall");
        call.transform.SetParent(holder.transform, false);
        call.AddComponent<NailCheerOnShow>();
        call.SetActive(false);
        return call;
    }

    private static Texture2D CheerBadge() => StickerArt.Sticker(StickerKind.Star, Palette.Gold, 192);

    /// <summary>
    /// The hand hint over the resting hand: a soft glow with a pointing hand that pulses; it shows
    /// after a hand-colour choice and its pointer goes at the first finger pick.
    /// </summary>
    public static Manicura_BlinkingEffect HandHint(Vector3 at)
    {
        const float Rest = 180f;
        float ppu = 128f * Rest / 1.5f;
        var obj = new SceneObject("HandHint");
        obj.SetActive(false);
        obj.transform.position = at;
        obj.transform.localScale = new Vector3(Rest, Rest, 1);
        var glow = obj.AddComponent<SpriteRenderer>();
        glow.sprite = Sprite.Create(SparkleArt.Glow(128, Palette.White), ppu);
        glow.color = Tint.Alpha(Palette.White, 0.8f);
        glow.sortingOrder = 14;
        var pointer = new SceneObject("Pointer");
        pointer.transform.SetParent(obj.transform, false);
        pointer.transform.localPosition = new Vector3(0.35f * 1.5f / Rest * ppu / 128f, -0.3f * 1.5f / Rest * ppu / 128f, 0);
        pointer.transform.localScale = new Vector3(0.85f, 0.85f, 1);
        pointer.AddComponent<SpriteRenderer>().sprite = Sprite.Create(HintArt.PointingHand(128), ppu);
        var blink = obj.AddComponent<Manicura_BlinkingEffect>();
        blink.isHandIndicator = true;
        obj.SetActive(true);
        return blink;
    }
}
