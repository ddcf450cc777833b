using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps its video panels across scenes (placed nowhere: each salon scene carries its own panels).</summary>
public sealed class Plaitory_dntdstry : Behaviour
{
    public SceneObject? video;

    protected override void OnWake()
    {
        if (Alive(video)) KeepAcrossScenes(video);
    }
}
