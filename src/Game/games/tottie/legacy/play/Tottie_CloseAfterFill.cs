namespace Glamourette.Game;

/// <summary>A watcher that swaps its objects on every frame while its bar stays full.</summary>
public sealed class Tottie_CloseAfterFill : TottieBarWatcher
{
    protected override void WhenFull() => Swap();
}
