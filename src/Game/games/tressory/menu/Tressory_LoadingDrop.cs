using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The loading panel's bar: every falling "drop" that reaches it adds 0.08 to the fill (thirteen
/// fill it) and is destroyed; the fill starts again from 0 each time the panel is hidden.
/// </summary>
public sealed class Tressory_LoadingDrop : Behaviour
{
    public const string DropTag = "drop";
    public const float PerDrop = 0.08f;

    public Image? LoadingFill;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.sceneObject.tag != DropTag) return;
        if (Alive(LoadingFill)) LoadingFill.fillAmount = Mathx.Clamp01(LoadingFill.fillAmount + PerDrop);
        Destroy(other.sceneObject);
    }

    protected override void OnDisabled()
    {
        if (Alive(LoadingFill)) LoadingFill.fillAmount = 0f;
    }
}
