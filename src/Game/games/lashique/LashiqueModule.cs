using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The eye and lip make-up game: scenes and statics.</summary>
public sealed class LashiqueModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
        Lashique_FadeSceneLoader.instance = null;
        Lashique_SaveScrollPosition.instance = null;
        Lashique_AppController.ResetStatics();
    }
}
