using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The nail game's finger (and zoom container): the reference finger component.</summary>
public sealed partial class Manicura_NailClick : NailFinger<Manicura_NailClick>
{
    /// <summary>Less than a frame: the request goes out in the next frame.</summary>
    public const float NextFrame = 0.001f;

    protected override void PickInterstitial() => Invoke(nameof(ShowInterstitial_Coroutine), NextFrame);

    protected override void ResetReturning(SceneObject finger) => finger.GetComponent<Manicura_NailClick>()?.ResetScale();
}
