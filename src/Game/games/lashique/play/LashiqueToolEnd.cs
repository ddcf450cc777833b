using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The ring of stars "ToolEnd" throws out with its sparkle ("Burst"): it shows for three seconds each time a step ends.</summary>
public static class LashiqueToolEnd
{
    public const string BurstName = "Burst";

    public static void BuildBurst(SceneObject toolEnd)
    {
        var burst = LashiqueLevelKit.Empty(toolEnd.transform, BurstName, Vector3.zero);
        burst.SetActive(false);
        var ps = burst.AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.texture = SparkleArt.Star(64, true, Palette.GoldLight);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = 0.4f;
        ps.duration = 0.8f;
        ps.rateOverTime = 0;
        ps.AddBurst(new ParticleBurst(0f, 14));
        ps.startLifetime = 0.9f;
        ps.startSpeed = new FloatRange(2f, 3.5f);
        ps.startSize = new FloatRange(0.25f, 0.45f);
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sortingOrder = 81;
        LashiqueScenes.Sound(burst, LashiqueSounds.Pop);
        burst.AddComponent<Lashique_ParticlesWorking>();
    }

    /// <summary>Shows the burst afresh (its sound and its three seconds start again).</summary>
    public static void Pop(SceneObject? toolEnd)
    {
        if (!EngineObject.Alive(toolEnd)) return;
        var burst = toolEnd.transform.Find(BurstName)?.sceneObject;
        if (!EngineObject.Alive(burst)) return;
        burst.SetActive(false);
        burst.SetActive(true);
    }
}
