using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Shows an item button's picture close up on its plate: the worn items are drawn where they lie
/// on the pet, so the plate shows the part of the picture around the item, enlarged (the button's
/// own image stays in place, clear, to take the presses).
/// </summary>
public sealed class TottieIconMirror : Behaviour
{
    public Image? source;
    public Image? target;

    protected override void OnLateUpdate()
    {
        if (!Alive(source) || !Alive(target)) return;
        if (target.sprite != source.sprite) target.sprite = source.sprite;
        target.enabled = source.sprite is not null && source.isActiveAndEnabled;
    }
}
