using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The loading scene's animation: the chosen doll's silhouette fills from her feet up over
/// <see cref="Duration"/> seconds while sparkles twinkle; its end opens the pending scene.
/// </summary>
public sealed partial class Tottie_LoadingAnimation : Behaviour
{
    public Image? Fill;
    public Image? Bar;
    public Text? Percent;
    public Tottie_loadingScene? Loader;
    public float Duration = 2.5f;

    protected override void OnStart()
    {
        if (!Alive(Fill))
        {
            Invoke(nameof(End), Duration);
            return;
        }
        Fill.fillAmount = 0f;
        Fill.FillTo(1f, Duration).SetEase(Ease.InOutSine).OnUpdate(ShowPercent).OnComplete(End);
    }

    private void ShowPercent()
    {
        if (!Alive(Fill)) return;
        if (Alive(Bar)) Bar.fillAmount = Fill.fillAmount;
        if (Alive(Percent)) Percent.text = Mathx.RoundToInt(Fill.fillAmount * 100) + "%";
    }

    public void End()
    {
        ShowPercent();
        if (Alive(Loader)) Loader.loadTheScene();
    }
}
