using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The gamer room's cut-scene: the desk computer with the runner on its screen.</summary>
public static class PeeletteGamerRoomScene
{
    /// <summary>The room's template; for now the day's card stands in.</summary>
    public static SceneObject Build() => PeeletteGameplayScene.CardEnvironment("Gamer Room");
}
