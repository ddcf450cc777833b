using Glamourette.Engine;

namespace PAWSPA;

/// <summary>Keeps a picture's alpha the complement of another's (the nose blood fading as the cotton takes it up).</summary>
public sealed class PawspaMirrorFade : Behaviour
{
    public Graphic? source, target;

    protected override void OnUpdate()
    {
        if (!Alive(source) || !Alive(target)) return;
        var c = target.color;
        target.color = new Color(c.r, c.g, c.b, 1f - source.color.a);
    }
}
