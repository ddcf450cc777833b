/*
 * Lights the palette images one after another in a coroutine, then opens the cover in the colour
 * it landed on. StartRandomSelection fades the cover out first and runs Shuffle only when that
 * fade ends. The fades work through a CanvasGroup on each image, which OnStart adds where it is
 * missing; an image without one is still punched but not faded. Shuffle leaves its result in
 * selectedIndex.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One side's colour shuffle: the palette lights up image by image five times round, lands on the
/// side's colour, then the chosen colour's picture zooms up out of the cover and the palette fades away.
/// </summary>
public sealed partial class Peelette_RandomColorSelector : Behaviour
{
    public SceneObject[] colorImages = [];
    public float animationDuration = 3f;
    public Image? coverImage;
    public int selectedIndex = -1;
    public CanvasGroup? canvasGroup;

    /// <summary>Full rounds of the palette before it lands.</summary>
    public const int Rounds = 5;

    protected override void OnStart()
    {
        canvasGroup = GetComponent<CanvasGroup>();
        foreach (var image in colorImages)
            if (Alive(image) && image.GetComponent<CanvasGroup>() is null) image.AddComponent<CanvasGroup>();
        Invoke(nameof(TapToPlayVoiceOver), 1.5f);
    }

    public void TapToPlayVoiceOver() => PeeletteBattleFx.Play(s => s.TapToPlayVoiceOverSound);

    public void PlayPickYourStyleVO() => PeeletteBattleFx.Play(s => s.pickYourStyleVoiceOverSound);

    private static CanvasGroup? Group(SceneObject image) => Alive(image) ? image.GetComponent<CanvasGroup>() : null;

    /// <summary>Starts the shuffle towards a colour (-1: any colour).</summary>
    public void StartRandomSelection(int _childIndex)
    {
        if (Alive(coverImage))
            PeeletteBattleFx.Fade(coverImage, 0f, 1f).OnComplete(() => StartRoutine(Shuffle(_childIndex)));
        else StartRoutine(Shuffle(_childIndex));
    }

    private static void Highlight(SceneObject image, float seconds)
    {
        if (Group(image) is { } g) PeeletteBattleFx.Fade(g, 1f, seconds);
        image.transform.PunchScale(new Vector3(0.05f, 0.05f, 0f), seconds, 10, 0.5f).SetEase(Ease.OutQuad).SetTarget(image.transform);
    }

    private IEnumerator Shuffle(int requested)
    {
        int count = colorImages.Length;
        // An empty palette ends here with selectedIndex unchanged; further down, Math.Clamp with
        // an upper bound of -1 would throw.
        if (count == 0) yield break;
        int steps = Rounds * count;
        // The total time is fixed, so more images flash faster: nine give 45 steps of 3 / 45,
        // about 0.067 s each.
        float step = animationDuration / steps;
        int current = 0;
        for (int i = 0; i < steps; i++)
        {
            var image = colorImages[current];
            Highlight(image, step);
            yield return WaitFor.Seconds(step);
            if (Group(image) is { } g) PeeletteBattleFx.Fade(g, 0f, step);
            PeeletteBattleFx.Play(s => s.colorShuffleSound);
            current = (current + 1) % count;
        }
        // A request past the end is pulled back to the last image, so 12 becomes 8 with nine
        // images; a negative one is drawn at random.
        int target = requested < 0 ? Rand.Range(0, count) : Math.Clamp(requested, 0, count - 1);
        selectedIndex = target;
        Highlight(colorImages[target], 1f);
        PeeletteBattleFx.Play(s => s.VipDressUnlocked);
        yield return WaitFor.Seconds(1f);

        PeeletteBattleFx.Play(s => s.bgZoomInSound);
        foreach (var image in colorImages)
            if (Group(image) is { } g) PeeletteBattleFx.Fade(g, 0f, 1f);
        if (Alive(coverImage))
        {
            var first = colorImages[target].transform.childCount > 0 ? colorImages[target].transform.GetChild(0).GetComponent<Image>() : null;
            if (first is not null) coverImage.sprite = first.sprite;
            // The fade in StartRandomSelection left the cover's alpha at 0; white sets it back to
            // 1, so the zoom is visible while the cover fades again.
            coverImage.color = Color.white;
            PeeletteBattleFx.Fade(coverImage, 0f, 2f);
            coverImage.transform.Scale(8f, 1.5f).SetEase(Ease.OutQuint).SetTarget(coverImage.transform);
        }
        if (Alive(canvasGroup)) PeeletteBattleFx.Fade(canvasGroup, 0f, 0.7f);
        Invoke(nameof(PlayPickYourStyleVO), 1f);
    }
}
