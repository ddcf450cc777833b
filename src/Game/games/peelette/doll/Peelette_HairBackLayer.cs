using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The back of a doll's own hair, behind her body: shown only while she wears her own hair (a hair
/// sticker, the special dress or the disgusting dress replace all of it).
/// </summary>
public sealed class Peelette_HairBackLayer : Behaviour
{
    public Peelette_ModelScript? model;
    private SpriteRenderer? back;

    protected override void OnWake() => back = GetComponent<SpriteRenderer>();

    protected override void OnLateUpdate()
    {
        if (!Alive(model) || !Alive(back)) return;
        var hair = model.wearableItemsSpr.HairSpr;
        back.enabled = Alive(hair) && hair.sprite is not null && ReferenceEquals(hair.sprite, model.defaultHairSprite);
    }
}
