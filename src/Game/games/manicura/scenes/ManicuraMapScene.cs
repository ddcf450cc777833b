namespace Glamourette.Game;

/// <summary>"Manicura_03 Map": the salon's backdrop while it forwards to the menu.</summary>
public static class ManicuraMapScene
{
    public static void Build()
    {
        ManicuraScenes.Stage(1, music: false);
        new Glamourette.Engine.SceneObject("MapForwarder").AddComponent<Manicura_MapForwarder>();
    }
}
