/*
 * Passes toasts to the presenter, directly on the main thread and otherwise through the scheduler
 * with no delay, so that the presenter is not called from the caller's thread.
 */
namespace Glamourette.Platform;

public sealed class PresenterToast : IToast
{
    private readonly PlatformServices services;

    internal PresenterToast(PlatformServices services) { this.services = services; }

    public void Show(string text, bool longDuration = false)
    {
        text ??= "";
        if (services.Runtime.IsMainThread) services.Presenter.ShowToast(text, longDuration);
        else services.Scheduler.After(0, () => services.Presenter.ShowToast(text, longDuration));
    }
}
