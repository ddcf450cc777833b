/*
 * Counts the suds spots as they wash out and, at the last one, raises OnSoapAppliedComplete, which
 * sends the soap home and offers the file. The spots and the file reach this hand through the
 * static instance, the file only when the collider it hit has no hand script.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The girl's hand in the salon: it counts the suds washed away and, once filed at, shows the animated filer.</summary>
public sealed partial class Peelette_NailHandScript : Behaviour
{
    public static Peelette_NailHandScript? instance;

    public Transform? fileTranform;
    public SpriteRenderer? handDustLayer;
    public int sudsParticlesCount = 5;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void UpdateSoapProgress()
    {
        // With the default 5, the fifth call reaches 0 and raises the event; later calls stop
        // here. Each spot reports once, so a count above the number of spots would never reach 0.
        if (sudsParticlesCount <= 0) return;
        sudsParticlesCount--;
        if (sudsParticlesCount != 0) return;
        Peelette_Environment_NailSalon.OnSoapAppliedComplete?.Invoke();
        RemoveHandDust();
    }

    public void RemoveHandDust()
    {
        if (!Alive(handDustLayer)) return;
        var r = handDustLayer;
        Tweens.ToAlpha(() => r.color, c => r.color = c, 0f, 0.5f).SetTarget(r);
    }

    public void StartFiling() => Peelette_CutSceneMoves.Show(fileTranform, true);
}
