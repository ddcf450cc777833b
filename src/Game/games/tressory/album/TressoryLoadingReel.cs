using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The film reel that turns over an album slot while the slot shows its loading picture.</summary>
public sealed class TressoryLoadingReel : Behaviour
{
    public const float DegreesPerSecond = 200f;

    public SpriteRenderer? Slot;
    public Sprite? Loading;

    private SpriteRenderer? own;

    protected override void OnStart() => own = GetComponent<SpriteRenderer>();

    protected override void OnUpdate()
    {
        bool on = Alive(Slot) && Slot.enabled && Loading is not null && ReferenceEquals(Slot.sprite, Loading);
        if (Alive(own)) own.enabled = on;
        if (on) transform.Rotate(0, 0, -DegreesPerSecond * Time.deltaTime);
    }
}
