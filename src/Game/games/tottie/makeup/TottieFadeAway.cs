using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A paint sparkle: it pops, fades out over 0.6 s and removes itself.</summary>
public sealed class TottieFadeAway : Behaviour
{
    protected override void OnStart()
    {
        var img = GetComponent<Image>();
        transform.localScale = Vector3.one * 0.5f;
        transform.Scale(1.3f, 0.3f).SetEase(Ease.OutQuad);
        if (Alive(img)) img.FadeTo(0f, 0.6f).SetEase(Ease.InQuad);
        Destroy(sceneObject, 0.7f);
    }
}
