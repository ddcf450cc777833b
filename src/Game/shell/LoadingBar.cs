using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The loading scene's bar: fills from empty to full over the scene's stay and shows the percentage.</summary>
public sealed partial class LoadingBar : Behaviour
{
    public Image? fill;
    public Text? percent;
    public float seconds = LoadingGeneral.HubDelay;

    protected override void OnStart()
    {
        if (!Alive(fill)) return;
        fill.fillAmount = 0f;
        HubTweens.Fill(fill, 1f, seconds).SetEase(Ease.InOutSine).OnUpdate(ShowPercent);
    }

    private void ShowPercent()
    {
        if (Alive(fill) && Alive(percent))
            percent.text = ((int)MathF.Round(fill.fillAmount * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }
}
