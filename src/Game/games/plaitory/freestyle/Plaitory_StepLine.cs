using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Names the free-style step that follows once its bar is full.</summary>
public sealed class Plaitory_StepLine : Behaviour
{
    public Image? bar;
    public Text? label;
    public string line = "";

    protected override void OnUpdate()
    {
        if (Alive(bar) && Alive(label) && bar.fillAmount >= Plaitory_LoadingScript.Full && label.text != line) label.text = line;
    }
}
