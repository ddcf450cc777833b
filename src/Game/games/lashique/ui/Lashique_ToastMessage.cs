using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A short platform toast from a UI button (on Android only; elsewhere nothing). The latest one
/// started is <see cref="Instance"/>.
/// </summary>
public sealed partial class Lashique_ToastMessage : Behaviour
{
    public static Lashique_ToastMessage? Instance;

    public string toastString = "";
    /// <summary>The activity the toast was asked for (the platform's own).</summary>
    public object? currentActivity;

    protected override void OnStart() => Instance = this;

    public void ShowToastMessage(string text)
    {
        if (!App.isAndroid) return;
        showToastOnUiThread(text);
    }

    public void showToastOnUiThread(string text)
    {
        currentActivity = App.identifier;
        toastString = text ?? "";
        showToast();
    }

    public void showToast()
    {
        Log.Info("Running on UI thread");
        MobileToast.Show(toastString, false);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);
}
