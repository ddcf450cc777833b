/*
 * Builds one short-lived image per item and animates it from a screen point to a target inside the
 * layer. Fly checks its input, converts both ends to the layer's local space, then gives each item
 * its own tween sequence: an optional first move chosen by EffectKind, then the flight to the
 * target. The sequence's last callback lowers InFlight, destroys the image and reports the
 * arrival.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Items flying to a counter: "coin", "coin_diamond", "diamond" and "equipment" pictures burst
/// out, jump away or fly straight from a start point to the target (the cash counter unless told
/// otherwise). An unknown kind flies nothing.
/// </summary>
public sealed partial class Skinscript_ItemFlyEffect : Behaviour
{
    public enum EffectKind { ExplosionFirst = 0, JumpAwayFirst = 1, FlyAway = 2 }

    public static Skinscript_ItemFlyEffect? instance;

    public static readonly string[] Kinds = ["coin", "coin_diamond", "diamond", "equipment"];

    /// <summary>The layer the items fly in (a full-screen rect of the wallet's canvas).</summary>
    public RectTransform? layer;
    public RectTransform? defaultTarget;
    public float seconds = 0.9f;

    /// <summary>Items now in the air.</summary>
    public int InFlight { get; private set; }

    protected override void OnWake()
    {
        // The first living instance keeps the role; a later one does not replace it.
        if (!Alive(instance)) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public static Texture2D? Picture(string kind) => kind switch
    {
        "coin" => IconArt.Icon(IconKind.Coin, 96),
        "coin_diamond" => IconArt.Icon(IconKind.Coin, 96, Palette.Sky),
        "diamond" => IconArt.Icon(IconKind.Star, 96, Palette.Sky),
        "equipment" => IconArt.Icon(IconKind.Gift, 96),
        _ => null,
    };

    /// <summary>Flies <paramref name="count"/> items from a screen point; returns how many took off.</summary>
    public int Fly(string kind, int count, Vector2 fromScreen, EffectKind effect, RectTransform? target = null, Action? onArrive = null)
    {
        var picture = Picture(kind);
        // Only a null target falls back to the default. One that was passed but is no longer alive
        // ends in the return of 0 below.
        target ??= defaultTarget;
        if (picture is null || count <= 0 || !Alive(layer) || !Alive(target)) return 0;
        // Start and target become local points of the same layer, because the anchor tweens below
        // work in that space.
        if (!ScreenGeometry.ScreenPointToLocalPointInRectangle(layer, fromScreen, ScreenGeometry.CameraFor(layer), out var from)) return 0;
        if (!ScreenGeometry.TryGetScreenCenter(target.sceneObject, out var targetScreen) ||
            !ScreenGeometry.ScreenPointToLocalPointInRectangle(layer, targetScreen, ScreenGeometry.CameraFor(layer), out var to)) return 0;
        var sprite = Sprite.Create(picture);
        // The seed depends only on count and start x, so equal launches scatter alike: 17 items
        // from x = 100.4 give 17 * 31 + 100 = 627.
        var rng = new System.Random(count * 31 + (int)from.x);
        for (int i = 0; i < count; i++)
        {
            var rt = Ui.Rect(layer, kind, new Vector2(0.5f, 0.5f), from, new Vector2(84, 84));
            var img = rt.sceneObject.AddComponent<Image>();
            img.sprite = sprite;
            // Keeps the flying pictures from catching clicks meant for the buttons under them.
            img.raycastTarget = false;
            // Any direction, at a distance from 90 up to 240 units from the start.
            float a = (float)(rng.NextDouble() * Math.PI * 2), d = 90 + (float)rng.NextDouble() * 150;
            var spread = from + new Vector2(MathF.Cos(a) * d, MathF.Sin(a) * d);
            float delay = i * 0.03f;
            InFlight++;
            var seq = Tweens.Sequence().SetTarget(rt);
            // FlyAway has no case because it needs no first move; its sequence begins with the
            // flight below.
            switch (effect)
            {
                case EffectKind.ExplosionFirst:
                    seq.Append(HubTweens.AnchorX(rt, spread.x, 0.3f).SetEase(Ease.OutQuad)).Join(HubTweens.AnchorY(rt, spread.y, 0.3f).SetEase(Ease.OutQuad));
                    break;
                case EffectKind.JumpAwayFirst:
                    seq.Append(HubTweens.AnchorY(rt, from.y + 160, 0.25f).SetEase(Ease.OutQuad)).Join(HubTweens.AnchorX(rt, spread.x, 0.25f));
                    break;
            }
            // The delay goes in front of the whole sequence, first move included. With 17 items
            // exploding, the last starts at 16 * 0.03 = 0.48 s and arrives after 0.3 + 0.9 s more,
            // at 1.68 s. The different eases on x and y bend the path.
            seq.PrependInterval(delay)
                .Append(HubTweens.AnchorX(rt, to.x, seconds).SetEase(Ease.InQuad))
                .Join(HubTweens.AnchorY(rt, to.y, seconds).SetEase(Ease.InCubic))
                .Join(rt.Scale(0.6f, seconds))
                .AppendCallback(() =>
                {
                    InFlight--;
                    Destroy(rt.sceneObject);
                    // Runs once for each item that lands, not once per launch.
                    onArrive?.Invoke();
                });
        }
        return count;
    }
}
