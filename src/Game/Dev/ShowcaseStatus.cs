/*
 * Rebuilds the label's text in each late update from whichever sources are alive, counting a
 * missing or destroyed one as zero and doing nothing without a live label.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Writes the showcase's live figures (particles alive, trail points, frame) into a label.</summary>
public class ShowcaseStatus : Behaviour
{
    public Text? label;
    public ParticleSystem? fountain;
    public ParticleSystem? hearts;
    public TrailRenderer? trail;

    protected override void OnLateUpdate()
    {
        if (!Alive(label)) return;
        int particles = (Alive(fountain) ? fountain.particleCount : 0) + (Alive(hearts) ? hearts.particleCount : 0);
        int points = Alive(trail) ? trail.positionCount : 0;
        // The invariant culture keeps the text independent of the machine's locale.
        label.text = string.Create(CultureInfo.InvariantCulture, $"particles {particles}   trail points {points}   frame {Time.frameCount}");
    }
}
