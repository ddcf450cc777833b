using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The nail-salon day's scene: the salon card, the large hand and the nail book.</summary>
public static class PeeletteSalonScene
{
    /// <summary>The salon's template; for now the day's card stands in.</summary>
    public static SceneObject Build() => PeeletteGameplayScene.CardEnvironment("Nail Salon");
}
