using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A radial fill that empties over <see cref="waitTime"/> seconds while <see cref="coolingDown"/> is set.</summary>
public sealed class Lashique_Cooldown : Behaviour
{
    public Image? cooldown;
    public bool coolingDown;
    public float waitTime = 30f;

    protected override void OnUpdate()
    {
        if (!coolingDown || !Alive(cooldown) || waitTime <= 0f) return;
        cooldown.fillAmount -= Time.deltaTime / waitTime;
    }
}
