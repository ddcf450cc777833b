using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays its sprite animation along its line: every frame the line's texture is the sprite currently shown.</summary>
public sealed class AnimatedLine : Behaviour
{
    public SpriteRenderer? rend;
    public LineRenderer? line;

    protected override void OnStart()
    {
        rend = GetComponent<SpriteRenderer>();
        line = GetComponent<LineRenderer>();
    }

    protected override void OnUpdate()
    {
        if (!Alive(rend) || !Alive(line)) return;
        var sprite = rend.sprite;
        if (!Alive(sprite)) return;
        var material = line.material;
        if (!ReferenceEquals(material.mainTexture, sprite.texture)) material.mainTexture = sprite.texture;
    }
}
