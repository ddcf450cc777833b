using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One of the girl's nails: filed once, its rough tip fades away with a sparkle.</summary>
public sealed partial class Peelette_NailScript : Behaviour
{
    public bool isShown;
    public SpriteRenderer? myChildSpriterRenderer;
    public ParticleSystem? particleSystem;

    protected override void OnStart()
    {
        var p = transform.position;
        transform.position = new Vector3(p.x, p.y, 0);
    }

    public void FileNail()
    {
        if (isShown) return;
        isShown = true;
        if (Alive(myChildSpriterRenderer))
        {
            var r = myChildSpriterRenderer;
            Tweens.ToAlpha(() => r.color, c => r.color = c, 0f, 0.7f).SetTarget(r);
        }
        if (Alive(particleSystem)) particleSystem.Play();
    }
}
