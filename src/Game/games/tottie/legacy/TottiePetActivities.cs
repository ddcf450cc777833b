using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet doll's item activities (hair, make-up, dress-up, feeding and photo): registers their
/// pictures and scenes, and resets the statics of their components and of the season path.
/// </summary>
public static class TottiePetActivities
{
    public static void Register(Runtime runtime)
    {
        TottiePetItemArt.Register(runtime);
        TottiePetActivityScene.Register(runtime);
    }
}
