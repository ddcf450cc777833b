using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// A burst drawn in the UI (pop-in sparkles, coin showers, confetti): each play sends
/// <see cref="Count"/> pieces outward from the object's centre, growing and fading over
/// <see cref="Seconds"/>. The pieces take the <see cref="Textures"/> in turn (sparkles when none).
/// </summary>
public partial class UiBurst : Behaviour
{
    public int Count = 12;
    public float Distance = 260f;
    public float Seconds = 0.9f;
    public Color Tint = Color.white;
    public float PieceSize = 56f;
    public Texture2D[] Textures = [];

    /// <summary>Plays each time the object is shown.</summary>
    public bool PlayOnEnable;

    /// <summary>How many times it was played (tests and the log read it).</summary>
    public int Plays;

    private readonly List<Image> sparks = new();

    public bool isPlaying { get; private set; }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    public void Play()
    {
        Plays++;
        isPlaying = true;
        if (sparks.Count == 0) Build();
        for (int i = 0; i < sparks.Count; i++)
        {
            var img = sparks[i];
            var rt = (RectTransform)img.transform;
            double a = i * Math.PI * 2 / sparks.Count;
            Tweens.Kill(rt);
            Tweens.Kill(img);
            rt.anchoredPosition = Vector2.zero;
            rt.localScale = Vector3.one * 0.4f;
            img.color = Tint;
            img.sceneObject.SetActive(true);
            var to = new Vector2((float)Math.Cos(a), (float)Math.Sin(a)) * Distance * (0.7f + 0.3f * (i % 3) / 2f);
            Tweens.To(() => rt.anchoredPosition, v => rt.anchoredPosition = v, to, Seconds).SetEase(Ease.OutQuad).SetTarget(rt);
            rt.Scale(1.1f, Seconds * 0.5f).SetEase(Ease.OutQuad);
            img.FadeTo(0f, Seconds * 0.5f).SetDelay(Seconds * 0.5f).SetEase(Ease.InQuad);
        }
        Invoke(nameof(Done), Seconds);
    }

    public void Done()
    {
        isPlaying = false;
        foreach (var s in sparks)
            if (Alive(s)) s.sceneObject.SetActive(false);
    }

    private void Build()
    {
        var sparkle = Textures.Length == 0 ? SparkleArt.Sparkle(64) : null;
        for (int i = 0; i < Count; i++)
        {
            var rt = Ui.Rect(transform, "Spark" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(PieceSize, PieceSize));
            var img = Ui.Picture(rt, sparkle ?? Textures[i % Textures.Length], Tint);
            rt.sceneObject.SetActive(false);
            sparks.Add(img);
        }
    }
}
