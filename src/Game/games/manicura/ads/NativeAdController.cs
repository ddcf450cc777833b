using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A native ad slot; no native ads are served, so it switches itself off when it starts.</summary>
public sealed class NativeAdController : Behaviour
{
    protected override void OnStart() => sceneObject.SetActive(false);
}
